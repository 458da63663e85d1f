using System.Numerics;
using nkast.Aether.Physics2D.Dynamics;

namespace Vorlix.Engine;

/// <summary>
/// A box or circle on a scene object, solid or trigger. It belongs to the nearest live <see cref="PhysicsBody"/>
/// on its object or above it; without one it is a fixed solid that follows its object.
/// </summary>
public abstract class Collider : Component
{
    static int s_nextId;

    bool _isTrigger;
    Vector2 _offset;
    PhysicsMaterial _material = PhysicsMaterial.Default;

    internal readonly int Id = ++s_nextId;
    internal PhysicsWorld? World;
    internal PhysicsBody? Host;
    internal Body? HostBody;
    internal Body? OwnBody;
    internal Fixture? Fixture;
    internal int GeometryVersion;
    internal bool FixtureDirty;
    internal int HostVersion = -1;
    internal Vector2 BodyCenter;
    internal float BodyAngle;
    internal Vector2 BodyHalf;
    WorldShape _shape;
    int _shapeTransformVersion = -1, _shapeGeometryVersion = -1;

    /// <summary>A trigger reports overlaps and never pushes.</summary>
    public bool IsTrigger
    {
        get => _isTrigger;
        set { if (_isTrigger != value) { _isTrigger = value; FixtureDirty = true; } }
    }

    /// <summary>Centre in the object's own space. Moving it keeps the contacts and the body's mass.</summary>
    public Vector2 Offset
    {
        get => _offset;
        set { if (_offset != value) { _offset = value; GeometryVersion++; } }
    }

    public PhysicsMaterial Material
    {
        get => _material;
        set { if (_material != value) { _material = value ?? PhysicsMaterial.Default; FixtureDirty = true; } }
    }

    /// <summary>Breaks ray ties between colliders at the same distance and depth: higher wins.</summary>
    public int Priority { get; set; }

    /// <summary>The body this collider moves with, if any.</summary>
    public PhysicsBody? AttachedBody => Host;

    /// <summary>World depth of the object: smaller is nearer the camera.</summary>
    internal float Depth => Owner.Position.Z;

    internal abstract WorldShape ComputeShape(in Matrix4x4 world);

    internal ref readonly WorldShape Shape
    {
        get
        {
            var owner = Owner;
            if (_shapeTransformVersion != owner.TransformVersion || _shapeGeometryVersion != GeometryVersion)
            {
                var m = owner.WorldMatrix;
                _shape = ComputeShape(m);
                _shapeTransformVersion = owner.TransformVersion;
                _shapeGeometryVersion = GeometryVersion;
            }
            return ref _shape;
        }
    }

    /// <summary>
    /// The centre's offset from the object's origin in world axes, without adding the (possibly large) position,
    /// so it stays exact high up the level.
    /// </summary>
    internal Vector2 CenterFromOrigin()
    {
        var m = Owner.WorldMatrix;
        return new Vector2(m.M11 * _offset.X + m.M21 * _offset.Y, m.M12 * _offset.X + m.M22 * _offset.Y);
    }

    /// <summary>Whether the point lies inside this collider.</summary>
    public bool OverlapPoint(Vector2 point) => IsLive && Shape.Contains(point);

    protected internal sealed override void OnShow() => Runtime.Current.Physics.Add(this);
    protected internal sealed override void OnHide() => World?.Remove(this);

    // The scale of each world axis of the object, for shapes that grow with it.
    private protected static (Vector2 AxisX, float ScaleX, float ScaleY) Axes(in Matrix4x4 m)
    {
        var ax = new Vector2(m.M11, m.M12);
        var ay = new Vector2(m.M21, m.M22);
        float sx = ax.Length(), sy = ay.Length();
        return (sx > 1e-6f ? ax / sx : Vector2.UnitX, sx, sy);
    }

    private protected static Vector2 Transform2D(Vector2 local, in Matrix4x4 m)
    {
        var p = Vector3.Transform(new Vector3(local, 0), m);
        return new Vector2(p.X, p.Y);
    }
}
