using System.Numerics;

namespace Vorlix.Engine;

/// <summary>An axis-aligned box in world space around what a renderer draws.</summary>
public readonly record struct RenderBounds(Vector3 Min, Vector3 Max)
{
    public Vector3 Center => (Min + Max) * 0.5f;
    public Vector3 Size => Max - Min;

    public static RenderBounds Point(Vector3 p) => new(p, p);

    /// <summary>The box around a local rectangle (z = 0) carried into the world by <paramref name="world"/>.</summary>
    public static RenderBounds OfLocalRect(in Matrix4x4 world, Vector2 min, Vector2 max)
    {
        var a = Vector3.Transform(new Vector3(min.X, min.Y, 0), world);
        var b = Vector3.Transform(new Vector3(max.X, min.Y, 0), world);
        var c = Vector3.Transform(new Vector3(max.X, max.Y, 0), world);
        var d = Vector3.Transform(new Vector3(min.X, max.Y, 0), world);
        return new(Vector3.Min(Vector3.Min(a, b), Vector3.Min(c, d)), Vector3.Max(Vector3.Max(a, b), Vector3.Max(c, d)));
    }

    public RenderBounds Encapsulate(Vector3 p) => new(Vector3.Min(Min, p), Vector3.Max(Max, p));

    public RenderBounds Expand(float by) => new(Min - new Vector3(by), Max + new Vector3(by));
}

/// <summary>A rectangle in a renderer's own plane.</summary>
public readonly record struct Rect2(Vector2 Min, Vector2 Max)
{
    public float Width => Max.X - Min.X;
    public float Height => Max.Y - Min.Y;
    public Vector2 Size => Max - Min;
    public Vector2 Center => (Min + Max) * 0.5f;

    public Rect2 Union(Rect2 o) => new(Vector2.Min(Min, o.Min), Vector2.Max(Max, o.Max));
}
