using System.Numerics;

namespace Vorlix.Engine.Tests.Physics;

/// <summary>The level's gaps are cut for these rises: pushes applied in one step to a body of mass 0.9.</summary>
public class RiseTests
{
    const float HeldSpeed = 18f;

    public enum Push { Jump, FirstPush, VerticalBumper, SideBumper }

    // Holds each velocity component to the hero's speed limit in the frame step, as the hero does after a bumper.
    sealed class SpeedLimit : Component
    {
        public bool On;
        public float Highest = float.NegativeInfinity;
        protected internal override void OnFrame()
        {
            var body = Owner.RequireComponent<PhysicsBody>();
            if (On) body.Velocity = Vector2.Clamp(body.Velocity, new Vector2(-HeldSpeed), new Vector2(HeldSpeed));
            Highest = MathF.Max(Highest, Owner.Position.Y);
        }
    }

    [Theory]
    [InlineData(Push.Jump, 8.95f)]
    [InlineData(Push.FirstPush, 36.0f)]
    [InlineData(Push.VerticalBumper, 16.9f)]
    [InlineData(Push.SideBumper, 12.7f)]
    public void A_push_of_one_step_rises_as_far_as_the_level_expects(Push push, float expected)
    {
        PhysicsBody? hero = null;
        SpeedLimit? limit = null;
        TestEngine.Boot(s =>
        {
            hero = PhysicsScene.Hero(new Vector2(0, 0));
            limit = hero.Owner.AddComponent<SpeedLimit>();
        });
        TestEngine.Frames(1);
        hero!.Velocity = Vector2.Zero;
        float start = hero.Owner.Position.Y;
        limit!.Highest = start;

        switch (push)
        {
            case Push.Jump: hero.AddForce(new Vector2(0, 1) * 600f); limit.On = true; break;
            case Push.FirstPush: hero.AddForce(new Vector2(0, 1200f)); break;
            case Push.VerticalBumper: hero.AddForce(new Vector2(0, 1) * 1500f); limit.On = true; break;
            case Push.SideBumper: hero.AddForce(new Vector2(-0.5f, 0.65f) * 1100f); limit.On = true; break;
        }
        TestEngine.Frames(300);

        float rise = limit.Highest - start;
        Assert.InRange(rise, expected * 0.97f, expected * 1.03f);
    }
}
