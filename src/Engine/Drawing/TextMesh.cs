namespace Vorlix.Engine;

/// <summary>A text drawn with the game's lettering, with inline colour codes. The drawing module fills this in.</summary>
public class TextMesh : Renderer
{
    public string Text { get; set; } = "";
    /// <summary>Height of one em in world units.</summary>
    public float Size { get; set; } = 1f;

    public override void Draw(DrawList list, int camera) { _ = list; _ = camera; }
}

/// <summary>A plain UI label whose text can be replaced.</summary>
public class UiText : TextMesh
{
}
