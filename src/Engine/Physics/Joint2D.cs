using System.Numerics;
using AJoint = nkast.Aether.Physics2D.Dynamics.Joints.Joint;

namespace Vorlix.Engine;

/// <summary>
/// A joint from the body on this object to <see cref="ConnectedBody"/>, or to a fixed point of the world when
/// there is none. The world point is taken where the anchor stands each time the joint is switched on.
/// </summary>
public abstract class Joint2D : Component
{
    PhysicsBody? _connected;
    Vector2 _anchor;
    float _angle;
    Vector2 _connectedAnchor;

    internal PhysicsWorld? World;
    internal AJoint? Joint;
    internal bool Dirty = true;
    internal bool ConnectedAnchorTaken;

    public PhysicsBody? ConnectedBody
    {
        get => _connected;
        set { _connected = value; Dirty = true; ConnectedAnchorTaken = false; }
    }

    /// <summary>Anchor in this object's space.</summary>
    public Vector2 Anchor
    {
        get => _anchor;
        set { _anchor = value; Dirty = true; ConnectedAnchorTaken = false; }
    }

    /// <summary>The other anchor: in the connected body's space, or a world point.</summary>
    public Vector2 ConnectedAnchor
    {
        get => _connectedAnchor;
        set { _connectedAnchor = value; Dirty = true; }
    }

    /// <summary>Whether switching the joint on puts <see cref="ConnectedAnchor"/> where the anchor stands.</summary>
    public bool AutoConnectedAnchor { get; set; } = true;

    /// <summary>Direction of the joint's axis in degrees, counter-clockwise from +x in the world.</summary>
    public float Angle
    {
        get => _angle;
        set { if (_angle != value) { _angle = value; Dirty = true; } }
    }

    internal Vector2 AxisDirection => new(MathF.Cos(_angle * MathUtil.Deg2Rad), MathF.Sin(_angle * MathUtil.Deg2Rad));

    /// <summary>Makes the solver's joint between the two bodies, anchors in world space.</summary>
    internal abstract AJoint Create(nkast.Aether.Physics2D.Dynamics.Body a, nkast.Aether.Physics2D.Dynamics.Body b,
        Vector2 worldAnchorA, Vector2 worldAnchorB);

    /// <summary>Copies motor and limit settings onto the live joint.</summary>
    internal abstract void Apply();

    protected internal sealed override void OnShow()
    {
        ConnectedAnchorTaken = false;
        Dirty = true;
        Runtime.Current.Physics.Add(this);
    }

    protected internal sealed override void OnHide() => World?.Remove(this);
}
