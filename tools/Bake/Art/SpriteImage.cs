using SkiaSharp;

namespace Vorlix.Bake.Art;

/// <summary>A rendered sprite waiting for its place on an atlas page. Sizes in world units, pivot as a fraction.</summary>
sealed class SpriteImage(string name, string source, SKBitmap bitmap)
{
    public string Name { get; } = name;
    /// <summary>The asset file it came from, for error messages.</summary>
    public string Source { get; } = source;
    public SKBitmap Bitmap { get; } = bitmap;
    public float Width { get; init; }
    public float Height { get; init; }
    public float PivotX { get; init; } = 0.5f;
    public float PivotY { get; init; } = 0.5f;
    public float[]? Slice { get; init; }
}
