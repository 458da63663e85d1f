namespace Vorlix.Engine;

/// <summary>Something that adds quads to the draw list: a sprite, a text, a rig, a trail.</summary>
public abstract class Renderer : Component
{
    // Visibility bookkeeping, kept by the draw system (see DrawSystem.UpdateVisibility).
    internal bool SeenByCamera;
    internal int VisibilityPass = int.MinValue;

    public int SortingLayer { get; set; }
    public int OrderInLayer { get; set; }
    public Color Color { get; set; } = Color.White;

    public string SortingLayerName
    {
        get => SortingLayers.NameOf(SortingLayer);
        set => SortingLayer = SortingLayers.IndexOf(value);
    }

    /// <summary>Whether some camera saw this renderer at the last visibility pass.</summary>
    public bool IsVisible => SeenByCamera && Runtime.CurrentOrNull?.Drawing.IsCurrentPass(VisibilityPass) == true;

    /// <summary>Adds this renderer's quads for the camera that sees it.</summary>
    public abstract void Draw(DrawList list, int camera);

    /// <summary>
    /// The world box around what <see cref="Draw"/> adds. A renderer that cannot say returns false: it is then
    /// always drawn, and counts as visible while its object's position is in view.
    /// </summary>
    public virtual bool TryGetWorldBounds(out RenderBounds bounds)
    {
        bounds = default;
        return false;
    }
}
