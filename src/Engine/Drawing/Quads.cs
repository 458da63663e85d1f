using System.Numerics;

namespace Vorlix.Engine;

/// <summary>Texture coordinates of a rectangle on an atlas page: 0..1, top-left origin.</summary>
public readonly record struct UvRect(float Left, float Top, float Right, float Bottom)
{
    /// <summary>The part of this rectangle between two fractions of its width and height (y from the bottom).</summary>
    public UvRect Sub(float x0, float y0, float x1, float y1) => new(
        Left + (Right - Left) * x0, Bottom + (Top - Bottom) * y1,
        Left + (Right - Left) * x1, Bottom + (Top - Bottom) * y0);

    /// <summary>A sprite's pixel rectangle over its page's size.</summary>
    public static UvRect Of(SpriteDef sprite)
    {
        var page = Atlas.PageSize(sprite.Page);
        float w = page.Width, h = page.Height;
        return new(sprite.X / w, sprite.Y / h, (sprite.X + sprite.W) / w, (sprite.Y + sprite.H) / h);
    }
}

/// <summary>Page sizes of the baked atlas.</summary>
public static class Atlas
{
    /// <summary>Assumed when the manifest gives no size for a page; the missing size is logged once.</summary>
    public const int FallbackPageSize = 2048;

    public static PageSize PageSize(int page)
    {
        var sizes = Runtime.Current.Content.Manifest.PageSizes;
        if ((uint)page < (uint)sizes.Count && sizes[page].Width > 0 && sizes[page].Height > 0) return sizes[page];
        ContentStore.Missing("page size", page.ToString(System.Globalization.CultureInfo.InvariantCulture));
        return new PageSize(FallbackPageSize, FallbackPageSize);
    }
}

/// <summary>Writes rectangles of a renderer's plane into the draw list as world-space quads.</summary>
public static class Quads
{
    /// <summary>Adds the local rectangle <paramref name="min"/>..<paramref name="max"/> (z = 0) carried by <paramref name="world"/>.</summary>
    public static void Add(DrawList list, int camera, Renderer r, int page, in Matrix4x4 world,
        Vector2 min, Vector2 max, UvRect uv, uint color)
    {
        var bl = new Vertex(Vector3.Transform(new Vector3(min.X, min.Y, 0), world), new Vector2(uv.Left, uv.Bottom), color);
        var br = new Vertex(Vector3.Transform(new Vector3(max.X, min.Y, 0), world), new Vector2(uv.Right, uv.Bottom), color);
        var tr = new Vertex(Vector3.Transform(new Vector3(max.X, max.Y, 0), world), new Vector2(uv.Right, uv.Top), color);
        var tl = new Vertex(Vector3.Transform(new Vector3(min.X, max.Y, 0), world), new Vector2(uv.Left, uv.Top), color);
        list.AddQuad(camera, r.SortingLayer, r.OrderInLayer, page, bl, br, tr, tl);
    }
}
