using System.Numerics;

namespace Vorlix.Engine;

/// <summary>A circle; its radius grows with the larger scale of its object.</summary>
public sealed class CircleCollider : Collider
{
    float _radius = 0.5f;

    public float Radius
    {
        get => _radius;
        set { if (_radius != value) { _radius = value; GeometryVersion++; } }
    }

    internal override WorldShape ComputeShape(in Matrix4x4 world)
    {
        var (_, sx, sy) = Axes(world);
        return WorldShape.Circle(Transform2D(Offset, world), _radius * MathF.Max(sx, sy));
    }
}
