using System.Numerics;
using nkast.Aether.Physics2D.Dynamics;
using AJoint = nkast.Aether.Physics2D.Dynamics.Joints.Joint;
using AWheelJoint = nkast.Aether.Physics2D.Dynamics.Joints.WheelJoint;

namespace Vorlix.Engine;

/// <summary>A wheel on a springy axle along <see cref="Joint2D.Angle"/>, with a motor that turns it.</summary>
public sealed class WheelJoint : Joint2D
{
    bool _useMotor;
    float _motorSpeed, _maxMotorTorque = 10000f, _frequency = 2f, _damping = 0.7f;

    public WheelJoint() => Angle = 90f;

    public bool UseMotor { get => _useMotor; set { _useMotor = value; Apply(); } }
    /// <summary>Degrees per second, counter-clockwise.</summary>
    public float MotorSpeed { get => _motorSpeed; set { _motorSpeed = value; Apply(); } }
    public float MaxMotorTorque { get => _maxMotorTorque; set { _maxMotorTorque = value; Apply(); } }
    /// <summary>Spring of the axle, in cycles per second, and its damping ratio.</summary>
    public float Frequency { get => _frequency; set { _frequency = value; Apply(); } }
    public float DampingRatio { get => _damping; set { _damping = value; Apply(); } }

    internal override AJoint Create(Body a, Body b, Vector2 worldAnchorA, Vector2 worldAnchorB) =>
        new AWheelJoint(a, b, PhysicsBody.ToAether(worldAnchorB), PhysicsBody.ToAether(AxisDirection), useWorldCoordinates: true);

    internal override void Apply()
    {
        if (Joint is not AWheelJoint w) return;
        w.MotorEnabled = _useMotor;
        w.MotorSpeed = _motorSpeed * MathUtil.Deg2Rad;
        w.MaxMotorTorque = _maxMotorTorque;
        w.Frequency = _frequency;
        w.DampingRatio = _damping;
        w.BodyB.Awake = true;
    }
}
