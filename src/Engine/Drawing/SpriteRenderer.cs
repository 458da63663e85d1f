namespace Vorlix.Engine;

/// <summary>A sprite chosen by name from the baked content. The drawing module fills this in.</summary>
public class SpriteRenderer : Renderer
{
    public string SpriteName { get; set; } = "";
    public bool FlipX { get; set; }
    public bool FlipY { get; set; }

    public override void Draw(DrawList list, int camera) { _ = list; _ = camera; }
}
