/*
 * Checks that a one-way surface lets a body through from below and holds it from above, while a
 * solid arc blocks it both ways. Build makes a platform with its top at 0, optionally turned into
 * a moving lift, and starts the hero with a given place and velocity. The tests then run frames
 * and compare the hero's height with the platform's top, and the contact logs with what should
 * have been heard. A passage from below has to leave both logs empty.
 */
using System.Numerics;

namespace Vorlix.Engine.Tests.Physics;

public class OneWayTests
{
    const float Top = 0f;
    /// <summary>
    /// How far the feet may be from the surface, above or below, and still count as standing on it.
    /// </summary>
    const float Sinking = 0.02f;

    static (PhysicsBody Hero, ContactLog HeroLog, ContactLog PlatformLog) Build(float arc, Vector2 heroFeet, Vector2 velocity, float liftSpeed = 0f)
    {
        PhysicsBody? hero = null;
        SceneObject? platform = null;
        TestEngine.Boot(s =>
        {
            platform = PhysicsScene.Floor(Top, name: "platform");
            platform.AddComponent(new OneWaySurface { SurfaceArc = arc });
            if (liftSpeed != 0)
            {
                // A lift: a heavy dynamic body driven up a rail.
                var body = platform.RequireComponent<PhysicsBody>();
                // Floor builds a kinematic body, which a joint's motor cannot push, so it has to
                // become dynamic before the slider can drive it.
                body.Kind = BodyKind.Dynamic;
                body.Mass = 100f;
                body.GravityScale = 0f;
                body.Constraints = BodyFreeze.Rotation;
                platform.AddComponent(new SliderJoint { Angle = 90f, MotorSpeed = liftSpeed, UseMotor = true });
            }
            hero = PhysicsScene.Hero(heroFeet);
        });
        hero!.Velocity = velocity;
        return (hero, hero.Owner.AddComponent<ContactLog>(), platform!.AddComponent<ContactLog>());
    }

    /// <summary>
    /// The platform is 0.25 thick with its position at the centre, so the top is half of that
    /// higher. It is read from the live position because a lift moves.
    /// </summary>
    static float PlatformTop(ContactLog platformLog) => platformLog.Owner.Position.Y + 0.125f;

    [Theory]
    [InlineData(160f, 9f, true)]
    [InlineData(160f, 18f, true)]
    [InlineData(OneWaySurface.Solid, 9f, false)]
    [InlineData(OneWaySurface.Solid, 18f, false)]
    public void A_body_rising_from_below_passes_a_one_way_surface_unheard_but_not_a_solid_one(float arc, float speed, bool passes)
    {
        var (hero, heroLog, platformLog) = Build(arc, new Vector2(0, -1.5f), new Vector2(0, speed));
        // Stops when the hero no longer rises: at the peak of a free flight, or at the blow
        // against a solid underside.
        for (int i = 0; i < 120 && hero.Velocity.Y > 0; i++) TestEngine.Frames(1);

        if (passes)
        {
            Assert.True(hero.Owner.Position.Y > Top + 1f);
            Assert.Empty(heroLog.Calls);
            Assert.Empty(platformLog.Calls);
            TestEngine.Frames(120);
            // Coming back down it holds.
            Assert.Equal(["enter:platform"], heroLog.Calls);
            Assert.Equal(Top, hero.Owner.Position.Y, Sinking);
        }
        else
        {
            // The hero is 1 high and the underside lies at -0.25, so the head stops the feet near
            // -1.25.
            Assert.True(hero.Owner.Position.Y < Top - 0.9f);
            Assert.Equal(["enter:platform"], heroLog.Calls);
        }
    }

    /// <summary>
    /// The surface reaches from 0 down to -0.25 with its middle at -0.125. Feet that peak at -0.04
    /// or -0.1 are past it and get held; at -0.2 they are not, and the hero drops back unheard.
    /// </summary>
    [Theory]
    // feet at the peak of the jump below the top, lands on the surface
    [InlineData(0.04f, true)]
    [InlineData(0.1f, true)]
    [InlineData(0.2f, false)]
    public void A_jump_from_below_that_peaks_past_the_middle_of_a_one_way_surface_lands_on_it(float peakBelowTop, bool lands)
    {
        const float StartFeet = -1.5f;
        float rise = Top - peakBelowTop - StartFeet;
        // Speed whose stepped rise (v^2 / 2g less half a step of v) reaches the peak.
        float g = -PhysicsWorld.DefaultGravity.Y, dt = Time.FixedDeltaTime;
        // Solves rise = v^2 / 2g - v * dt / 2 for v, taking the positive root. For a peak 0.1
        // below the top the rise is 0 - 0.1 + 1.5 = 1.4. The plain formula without b would peak
        // slightly too low.
        float b = g * dt / 2, speed = b + MathF.Sqrt(b * b + 2 * g * rise);
        var (hero, heroLog, _) = Build(160f, new Vector2(0, StartFeet), new Vector2(0, speed));
        TestEngine.Frames(120);

        if (lands)
        {
            Assert.Equal(Top, hero.Owner.Position.Y, Sinking);
            Assert.Equal(["enter:platform"], heroLog.Calls);
        }
        else
        {
            Assert.True(hero.Owner.Position.Y < StartFeet);
            Assert.Empty(heroLog.Calls);
        }
    }

    /// <summary>
    /// At speed 40 a step of 0.02 s covers 0.8, more than three times the platform's thickness, so
    /// these rows also catch a body that jumps right over the surface. The last two run against a
    /// rising lift.
    /// </summary>
    [Theory]
    [InlineData(160f, 6f, 0f)]
    [InlineData(160f, 18f, 0f)]
    [InlineData(160f, 40f, 0f)]
    [InlineData(OneWaySurface.Solid, 18f, 0f)]
    [InlineData(160f, 18f, 2f)]
    [InlineData(OneWaySurface.Solid, 40f, 2f)]
    public void A_body_falling_fast_onto_a_surface_stops_on_its_top_without_sinking(float arc, float speed, float liftSpeed)
    {
        // Started between whole steps above the top, so the last step before the landing ends deep inside.
        var (hero, heroLog, platformLog) = Build(arc, new Vector2(0.3f, 2.13f), new Vector2(0, -speed), liftSpeed);
        float lowest = float.PositiveInfinity;
        for (int i = 0; i < 90; i++)
        {
            TestEngine.Frames(1);
            // Keeps the deepest point of the run relative to the moving top, so a brief sinking
            // that is corrected later still fails the test.
            lowest = MathF.Min(lowest, hero.Owner.Position.Y - PlatformTop(platformLog));
        }

        Assert.Equal(["enter:platform"], heroLog.Calls);
        Assert.InRange(lowest, -Sinking, Sinking);
        Assert.Equal(0f, hero.Owner.Position.Y - PlatformTop(platformLog), Sinking);
        // A hero at rest moves with what carries it: 0 on a fixed platform, 2 on the lift.
        Assert.Equal(liftSpeed, hero.Velocity.Y, 1);
    }
}
