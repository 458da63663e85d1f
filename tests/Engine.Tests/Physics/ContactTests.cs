/*
 * Checks which contact callbacks reach the two sides of a collision, in what order and with what
 * data. DropOnFloor places the hero above a fixed floor and gives both a ContactLog, whose Calls
 * list the tests compare after running some frames. Because OnEnter runs inside the hero's own
 * callback, a test can also change the body in the middle of contact delivery. The remaining cases
 * hide the body or move its box during a contact and check that no false enter or exit appears.
 */
using System.Numerics;

namespace Vorlix.Engine.Tests.Physics;

public class ContactTests
{
    public enum InCallback { Hide, Destroy, MakeKinematic, MoveAway }

    /// <summary>
    /// The creation order can be swapped so that a test does not depend on which body the physics
    /// world knows first. The logs are added after Boot but before any further frame is run, in
    /// time for the landing.
    /// </summary>
    static (PhysicsBody Hero, ContactLog HeroLog, ContactLog FloorLog) DropOnFloor(float height = 1f, bool heroFirst = false)
    {
        PhysicsBody? hero = null;
        SceneObject? floor = null;
        TestEngine.Boot(s =>
        {
            if (heroFirst) hero = PhysicsScene.Hero(new Vector2(0, height));
            floor = PhysicsScene.Floor(0f);
            hero ??= PhysicsScene.Hero(new Vector2(0, height));
        });
        return (hero!, hero!.Owner.AddComponent<ContactLog>(), floor!.AddComponent<ContactLog>());
    }

    [Fact]
    public void A_landing_is_told_to_both_sides_once_with_the_speed_from_before_the_step()
    {
        var (hero, heroLog, floorLog) = DropOnFloor();
        float speed = 0;
        for (int i = 0; i < 120 && heroLog.Calls.Count == 0; i++)
        {
            // Read before each frame, so when the loop stops this holds the speed from just before
            // the landing, not the one the floor has already stopped. Falling is negative Y, hence
            // the sign.
            speed = -hero.Velocity.Y;
            TestEngine.Frames(1);
        }
        // Resting on the floor for another half second must not add a second enter to either log.
        TestEngine.Frames(30);

        Assert.Equal(["enter:floor"], heroLog.Calls);
        Assert.Equal(["enter:hero"], floorLog.Calls);
        // The other body's velocity minus this one's: the floor stands still, the hero fell.
        Assert.Equal(speed, heroLog.Collisions[0].RelativeVelocity.Y, 3);
        Assert.Equal(-speed, floorLog.Collisions[0].RelativeVelocity.Y, 3);
        // On the hero's side the normal points up, away from the floor and towards the hero.
        Assert.True(heroLog.Collisions[0].Normal.Y > 0.99f);
        Assert.Equal(0f, heroLog.Collisions[0].Point.Y, 1);
    }

    [Theory]
    [InlineData(InCallback.Hide, false)]
    [InlineData(InCallback.Hide, true)]
    [InlineData(InCallback.Destroy, false)]
    [InlineData(InCallback.Destroy, true)]
    [InlineData(InCallback.MakeKinematic, false)]
    [InlineData(InCallback.MoveAway, false)]
    public void A_body_changed_from_its_own_contact_callback_is_safe(InCallback change, bool heroFirst)
    {
        var (hero, heroLog, floorLog) = DropOnFloor(heroFirst: heroFirst);
        heroLog.OnEnter = _ =>
        {
            switch (change)
            {
                case InCallback.Hide: hero.Owner.SetActive(false); break;
                case InCallback.Destroy: hero.Owner.Destroy(); break;
                // The velocity is cleared because a kinematic body would carry on with it, and the
                // test expects the hero to stay at height 0.
                case InCallback.MakeKinematic: hero.Kind = BodyKind.Kinematic; hero.Velocity = Vector2.Zero; break;
                case InCallback.MoveAway: hero.Owner.Position = new Vector3(0, 5, 0); hero.Velocity = Vector2.Zero; break;
            }
        };
        TestEngine.Frames(90);

        Assert.Equal("enter:floor", heroLog.Calls[0]);
        switch (change)
        {
            case InCallback.Hide:
            case InCallback.Destroy:
                // Nothing more reaches the hero, and the floor still hears the landing that happened.
                Assert.Single(heroLog.Calls);
                Assert.Equal(["enter:hero"], floorLog.Calls);
                break;
            case InCallback.MakeKinematic:
                // Two bodies that the solver does not move make no contact, so the touch ends.
                Assert.Equal(["enter:floor", "exit:floor"], heroLog.Calls);
                Assert.Equal(0f, hero.Owner.Position.Y, 1);
                break;
            case InCallback.MoveAway:
                // The hero falls again from height 5 and may land a second time before the frames
                // run out, so just the start of the logs is compared.
                Assert.Equal("exit:floor", heroLog.Calls[1]);
                Assert.Equal(["enter:hero", "exit:hero"], floorLog.Calls[..2]);
                break;
        }
    }

    [Fact]
    public void A_hidden_body_rejoins_the_world_when_shown_again()
    {
        var (hero, heroLog, _) = DropOnFloor();
        TestEngine.Frames(60);
        hero.Owner.SetActive(false);
        hero.Owner.Position = new Vector3(0, 2, 0);
        TestEngine.Frames(10);
        // Hiding ends the contact without an exit callback, and nothing is heard while the body is
        // away from the world.
        Assert.Equal(["enter:floor"], heroLog.Calls);

        hero.Owner.SetActive(true);
        TestEngine.Frames(90);
        Assert.Equal(["enter:floor", "enter:floor"], heroLog.Calls);
        Assert.Equal(0f, hero.Owner.Position.Y, 1);
    }

    [Fact]
    public void Moving_a_collider_offset_keeps_its_contacts_and_its_body_mass()
    {
        // The hero lands with its box raised for the air and glides it down to its floor place, as it does in play.
        const float AirOffset = 0.65f, FloorOffset = 0.5f, GlidePerStep = 0.5f / 60f;
        var (hero, heroLog, floorLog) = DropOnFloor(0.2f);
        var box = hero.Owner.RequireComponent<BoxCollider>();
        // The box is 1 high, so with its centre at 0.65 its bottom lies 0.15 above the hero's
        // position. At rest the position is therefore -0.15, below the floor's top at 0.
        box.Offset = new Vector2(0, AirOffset);
        TestEngine.Frames(60);
        Assert.Equal(-0.15f, hero.Owner.Position.Y, 2);

        while (box.Offset.Y > FloorOffset)
        {
            // The Max makes the last step land exactly on FloorOffset, which ends the loop. The
            // glide of 0.15 takes about 18 frames, and the body has to rise by as much while it
            // stays in touch.
            box.Offset = new Vector2(0, MathF.Max(FloorOffset, box.Offset.Y - GlidePerStep));
            TestEngine.Frames(1);
        }
        TestEngine.Frames(30);

        Assert.Equal(["enter:floor"], heroLog.Calls);
        Assert.Equal(["enter:hero"], floorLog.Calls);
        // Moving the box must not make the body work out a new mass from its shape.
        Assert.Equal(PhysicsScene.HeroMass, hero.Body!.Mass, 5);
        Assert.Equal(0f, hero.Owner.Position.Y, 0.01f);
    }
}
