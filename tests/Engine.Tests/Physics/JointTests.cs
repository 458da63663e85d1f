/*
 * Checks slider and wheel joints by the motion they cause. Platform builds a heavy, weightless
 * body on a motor-driven rail that points up; the slider tests use it as a lift or turn its rail
 * sideways, while the wheel test builds its own body. Each test runs the motor for a known time
 * and compares speed and place with the worked values, and two of them then switch the motor off
 * to see that nothing goes on pushing.
 */
using System.Numerics;

namespace Vorlix.Engine.Tests.Physics;

public class JointTests
{
    const float LiftSpeed = 2f;

    static PhysicsBody Platform(Vector2 at, out SliderJoint rail)
    {
        var o = new SceneObject("lift") { Position = new Vector3(at, 0) };
        // The offset of half the height puts the top face at the object's position, so a rider
        // standing on it has the same Y as the lift.
        o.AddComponent(new BoxCollider { Size = new Vector2(2.9f, 0.3f), Offset = new Vector2(0, -0.15f) });
        var body = o.AddComponent(new PhysicsBody { Mass = 100f, GravityScale = 0f, Constraints = BodyFreeze.Rotation });
        rail = o.AddComponent(new SliderJoint { Angle = 90f, MotorSpeed = LiftSpeed, MaxMotorForce = 10000f, UseMotor = true });
        return body;
    }

    [Fact]
    public void A_rider_on_a_platform_driven_up_a_slider_keeps_its_speed_without_sinking()
    {
        PhysicsBody? lift = null, rider = null;
        TestEngine.Boot(s =>
        {
            lift = Platform(Vector2.Zero, out _);
            rider = PhysicsScene.Hero(new Vector2(0.2f, 0.5f));
        });
        // Gives the rider time to fall the half unit and settle before each frame is checked.
        TestEngine.Frames(60);

        for (int i = 0; i < 120; i++)
        {
            TestEngine.Frames(1);
            Assert.Equal(LiftSpeed, lift!.Velocity.Y, 2);
            Assert.InRange(rider!.Velocity.Y, LiftSpeed - 0.1f, LiftSpeed + 0.1f);
            Assert.InRange(rider.Owner.Position.Y - lift.Owner.Position.Y, -0.02f, 0.02f);
        }
        // Three seconds at speed 2 give a height of 6.
        Assert.InRange(lift!.Owner.Position.Y, 5.5f, 6.5f);
    }

    [Fact]
    public void Limits_bound_the_travel_and_a_half_turn_of_the_angle_runs_the_motor_back()
    {
        PhysicsBody? mover = null;
        SliderJoint? rail = null;
        TestEngine.Boot(s =>
        {
            mover = Platform(new Vector2(1f, 3f), out rail);
            rail.Angle = 0f;
            rail.LowerLimit = -1.2f;
            rail.UpperLimit = 1.2f;
            rail.UseLimits = true;
        });
        TestEngine.Frames(90);
        // The motor could cover 3 units in these 1.5 seconds, but the upper limit stops it at 1 +
        // 1.2 = 2.2.
        Assert.InRange(mover!.Owner.Position.X, 2.19f, 2.21f);
        Assert.Equal(3f, mover.Owner.Position.Y, 3);

        rail!.Angle = 180f;
        TestEngine.Frames(120);
        // The travel is still measured from the starting place at X 1, so the far stop is 1 - 1.2
        // = -0.2. Measured from where the angle was changed it would be 2.2 - 1.2 = 1.
        Assert.InRange(mover.Owner.Position.X, -0.21f, -0.19f);

        rail.UseMotor = false;
        rail.UseLimits = false;
        // Clears what speed is left, so any later movement could come only from a joint that is
        // still driving.
        mover.Velocity = Vector2.Zero;
        float stopped = mover.Owner.Position.X;
        TestEngine.Frames(30);
        Assert.Equal(stopped, mover.Owner.Position.X, 4);
    }

    [Fact]
    public void A_wheel_motor_turns_its_wheel_at_the_motor_speed()
    {
        const float DegreesPerSecond = 90f;
        PhysicsBody? wheel = null;
        WheelJoint? axle = null;
        TestEngine.Boot(s =>
        {
            var o = new SceneObject("wheel") { Position = new Vector3(0, 2, 0) };
            o.AddComponent(new CircleCollider { Radius = 0.4f });
            wheel = o.AddComponent(new PhysicsBody { Mass = 2f, GravityScale = 0f });
            axle = o.AddComponent(new WheelJoint { MotorSpeed = DegreesPerSecond, MaxMotorTorque = 1000f, UseMotor = true });
        });
        TestEngine.Frames(60);
        // The motor speed and the body's angular velocity share one unit and one sign, degrees per
        // second.
        Assert.Equal(DegreesPerSecond, wheel!.AngularVelocity, 1);
        Assert.Equal(new Vector2(0, 2), wheel.Owner.Plane());

        axle!.UseMotor = false;
        wheel.AngularVelocity = 0;
        float angle = wheel.Owner.EulerAngles.Z;
        TestEngine.Frames(30);
        Assert.Equal(angle, wheel.Owner.EulerAngles.Z, 2);
    }
}
