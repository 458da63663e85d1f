/*
 * Supplies box geometry to Collider.Shape, which calls ComputeShape again once the size, offset or
 * transform has changed.
 */
using System.Numerics;

namespace Vorlix.Engine;

/// <summary>A box that turns, scales and mirrors with its object.</summary>
public sealed class BoxCollider : Collider
{
    Vector2 _size = Vector2.One;

    public Vector2 Size
    {
        get => _size;
        set { if (_size != value) { _size = value; GeometryVersion++; } }
    }

    internal override WorldShape ComputeShape(in Matrix4x4 world)
    {
        var (axisX, sx, sy) = Axes(world);
        // Size (2, 1) at scale (3, 1) gives half extents (3, 0.5).
        return WorldShape.Box(Transform2D(Offset, world), axisX, new Vector2(_size.X * sx, _size.Y * sy) * 0.5f);
    }
}
