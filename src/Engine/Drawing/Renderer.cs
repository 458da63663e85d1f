namespace Vorlix.Engine;

/// <summary>Something that adds quads to the draw list: a sprite, a text, a rig, a trail.</summary>
public abstract class Renderer : Component
{
    public int SortingLayer { get; set; }
    public int OrderInLayer { get; set; }
    public Color Color { get; set; } = Color.White;

    public string SortingLayerName
    {
        get => SortingLayers.NameOf(SortingLayer);
        set => SortingLayer = SortingLayers.IndexOf(value);
    }

    /// <summary>Adds this renderer's quads for the camera that sees it.</summary>
    public abstract void Draw(DrawList list, int camera);
}
