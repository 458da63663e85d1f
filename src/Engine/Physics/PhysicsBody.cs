using System.Numerics;
using nkast.Aether.Physics2D.Dynamics;
using AVector2 = nkast.Aether.Physics2D.Common.Vector2;

namespace Vorlix.Engine;

/// <summary>
/// Makes its object and the colliders on it and below it one rigid body. A dynamic body writes its pose to the
/// object after each step; a kinematic or static one follows the object when something else moves it.
/// </summary>
public sealed class PhysicsBody : Component
{
    /// <summary>The step length that a force is spread over: a force applied for one step gives force x this.</summary>
    public const float ForceStep = 0.02f;

    BodyKind _kind = BodyKind.Dynamic;
    BodyFreeze _freeze;
    float _mass = 1f;
    Vector2 _velocity;
    float _angularVelocity;
    bool _asleep;

    internal PhysicsWorld? World;
    internal Body? Body;
    // The solver body of the last use, kept while hidden: a pooled object shown again takes it back instead of
    // building a new one.
    internal Body? SpareBody;
    internal int SyncedTransformVersion = -1;
    internal Vector2 PendingImpulse;
    internal float PendingAngularImpulse;
    internal Vector2 VelocityBefore;
    internal Vector2 PositionBefore;

    public BodyKind Kind
    {
        get => _kind;
        set { if (_kind != value) { _kind = value; World?.Retype(this); } }
    }

    public BodyFreeze Constraints
    {
        get => _freeze;
        set { if (_freeze != value) { _freeze = value; World?.Retype(this); } }
    }

    /// <summary>Mass of a dynamic body, whatever its colliders' sizes.</summary>
    public float Mass
    {
        get => _mass;
        set { _mass = MathF.Max(value, 1e-4f); World?.ApplyMass(this); }
    }

    public float GravityScale { get; set; } = 1f;

    /// <summary>Each time the body joins the world (its object shown), it joins asleep.</summary>
    public bool StartAsleep { get; set; }

    public Vector2 Velocity
    {
        get => Body is null ? _velocity : ToNumerics(Body.LinearVelocity);
        set
        {
            // Frozen axes keep their speed at zero, as the solver would.
            _velocity = _kind == BodyKind.Dynamic ? Masked(value) : value;
            if (Body is not null) Body.LinearVelocity = ToAether(_velocity);
        }
    }

    /// <summary>Degrees per second, counter-clockwise.</summary>
    public float AngularVelocity
    {
        get => Body is null ? _angularVelocity : Body.AngularVelocity * MathUtil.Rad2Deg;
        set
        {
            _angularVelocity = value;
            if (Body is not null) Body.AngularVelocity = value * MathUtil.Deg2Rad;
        }
    }

    public bool IsAwake => Body is null ? !_asleep : Body.Awake;

    /// <summary>Stops simulating the body until something touches or pushes it (or, if hidden, once it is shown).</summary>
    public void Sleep()
    {
        if (Body is not null) Body.Awake = false;
        else _asleep = true;
    }

    public void WakeUp()
    {
        _asleep = false;
        if (Body is not null) Body.Awake = true;
    }

    /// <summary>Pushes the body: a force acts in the next step, an impulse now. Static and kinematic bodies ignore it.</summary>
    public void AddForce(Vector2 force, ForceMode mode = ForceMode.Force)
    {
        if (_kind != BodyKind.Dynamic) return;
        WakeUp();
        if (mode == ForceMode.Force) PendingImpulse += force * ForceStep;
        else Velocity += Masked(force / _mass);
    }

    /// <summary>Turns the body counter-clockwise in the next step, as a force does in <see cref="AddForce"/>.</summary>
    public void AddTorque(float torque)
    {
        if (_kind != BodyKind.Dynamic || (_freeze & BodyFreeze.Rotation) != 0) return;
        WakeUp();
        PendingAngularImpulse += torque * ForceStep;
    }

    /// <summary>Zeroes the parts of a velocity change that the constraints forbid.</summary>
    internal Vector2 Masked(Vector2 v) => new(
        (_freeze & BodyFreeze.PositionX) != 0 ? 0 : v.X,
        (_freeze & BodyFreeze.PositionY) != 0 ? 0 : v.Y);

    /// <summary>Whether the body should join the world asleep; asked once, as it joins.</summary>
    internal bool TakeAsleep()
    {
        bool asleep = _asleep || StartAsleep;
        _asleep = false;
        return asleep;
    }
    internal Vector2 StoredVelocity => _velocity;
    internal float StoredAngularVelocity => _angularVelocity;

    internal void Detach()
    {
        if (Body is not null)
        {
            _velocity = ToNumerics(Body.LinearVelocity);
            _angularVelocity = Body.AngularVelocity * MathUtil.Rad2Deg;
        }
        SpareBody = Body;
        Body = null;
        World = null;
        PendingImpulse = default;
        PendingAngularImpulse = 0;
    }

    protected internal override void OnShow() => Runtime.Current.Physics.Add(this);
    protected internal override void OnHide() => World?.Remove(this);

    internal static Vector2 ToNumerics(AVector2 v) => new(v.X, v.Y);
    internal static AVector2 ToAether(Vector2 v) => new(v.X, v.Y);
}
