using System.Numerics;
using nkast.Aether.Physics2D.Dynamics;
using nkast.Aether.Physics2D.Dynamics.Joints;
using AJoint = nkast.Aether.Physics2D.Dynamics.Joints.Joint;

namespace Vorlix.Engine;

/// <summary>
/// Keeps the body on a straight rail along <see cref="Joint2D.Angle"/>; a motor drives it along the rail and
/// limits bound its travel, each switched on and off. Turning the angle half round runs the motor backwards.
/// </summary>
public sealed class SliderJoint : Joint2D
{
    bool _useMotor, _useLimits;
    float _motorSpeed, _maxMotorForce = 10000f, _lower, _upper;

    public bool UseMotor { get => _useMotor; set { _useMotor = value; Apply(); } }
    /// <summary>Units per second along the rail's direction.</summary>
    public float MotorSpeed { get => _motorSpeed; set { _motorSpeed = value; Apply(); } }
    public float MaxMotorForce { get => _maxMotorForce; set { _maxMotorForce = value; Apply(); } }
    public bool UseLimits { get => _useLimits; set { _useLimits = value; Apply(); } }
    /// <summary>Travel bounds along the rail, measured from the connected anchor.</summary>
    public float LowerLimit { get => _lower; set { _lower = value; Apply(); } }
    public float UpperLimit { get => _upper; set { _upper = value; Apply(); } }

    /// <summary>Where the anchor stands along the rail, from the connected anchor.</summary>
    public float Translation => Joint is PrismaticJoint p ? p.JointTranslation : 0f;

    internal override AJoint Create(Body a, Body b, Vector2 worldAnchorA, Vector2 worldAnchorB) =>
        new PrismaticJoint(a, b, PhysicsBody.ToAether(worldAnchorA), PhysicsBody.ToAether(worldAnchorB),
            PhysicsBody.ToAether(AxisDirection), useWorldCoordinates: true);

    internal override void Apply()
    {
        if (Joint is not PrismaticJoint p) return;
        p.MotorEnabled = _useMotor;
        p.MotorSpeed = _motorSpeed;
        p.MaxMotorForce = _maxMotorForce;
        p.LimitEnabled = _useLimits;
        p.SetLimits(MathF.Min(_lower, _upper), MathF.Max(_lower, _upper));
        p.BodyB.Awake = true;
    }
}
