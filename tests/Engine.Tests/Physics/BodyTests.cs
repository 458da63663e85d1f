/*
 * Checks how a PhysicsBody answers pushes, torque, sleep, outside moves, hiding and child
 * colliders, and what a busy step allocates. Simple cases take one body from FreeBody, which has
 * no gravity unless asked, so a change of velocity comes from the test's own push. The others
 * build a scene with PhysicsScene inside Boot. In both, the test changes the body between calls to
 * TestEngine.Frames and then compares its state with worked numbers; 60 frames make one second of
 * simulated time.
 */
using System.Numerics;

namespace Vorlix.Engine.Tests.Physics;

public class BodyTests
{
    /// <summary>
    /// Adds up the callbacks of the objects that carry it in one static total, so a test has to
    /// zero Heard just before the stretch it wants to count.
    /// </summary>
    sealed class Counter : Component
    {
        public static int Heard;
        protected internal override void OnCollisionEnter(Collision collision) => Heard++;
        protected internal override void OnTriggerStay(Collider other) => Heard++;
    }

    const float Mass = 0.9f;

    static PhysicsBody FreeBody(BodyFreeze freeze = BodyFreeze.None, bool startAsleep = false, float gravityScale = 0f)
    {
        PhysicsBody? body = null;
        TestEngine.Boot(s =>
        {
            var o = new SceneObject("body");
            o.AddComponent(new BoxCollider { Size = new Vector2(0.5f, 1f) });
            body = o.AddComponent(new PhysicsBody { Mass = Mass, Constraints = freeze, StartAsleep = startAsleep, GravityScale = gravityScale });
        });
        TestEngine.Frames(1);
        return body!;
    }

    /// <summary>
    /// Both modes give the same result because the forces are scaled to one step: 9 / 0.9 = 10 for
    /// the impulse, and 450 held for a step of 0.02 s is the same 9. A change of the fixed step
    /// breaks the Force rows but not the Impulse rows. A frozen axis loses its share while the
    /// other keeps its own.
    /// </summary>
    [Theory]
    // mode, freeze, push x, push y, velocity x, velocity y after the step
    [InlineData(ForceMode.Impulse, BodyFreeze.None, 9f, 4.5f, 10f, 5f)]
    [InlineData(ForceMode.Force, BodyFreeze.None, 450f, 225f, 10f, 5f)]
    [InlineData(ForceMode.Impulse, BodyFreeze.PositionX, 9f, 4.5f, 0f, 5f)]
    [InlineData(ForceMode.Force, BodyFreeze.PositionX, 450f, 225f, 0f, 5f)]
    [InlineData(ForceMode.Force, BodyFreeze.Position, 450f, 225f, 0f, 0f)]
    public void A_push_changes_the_velocity_by_impulse_over_mass_except_on_frozen_axes(
        ForceMode mode, BodyFreeze freeze, float px, float py, float vx, float vy)
    {
        var body = FreeBody(freeze);
        var start = body.Owner.Plane();
        body.AddForce(new Vector2(px, py), mode);
        TestEngine.Frames(60);

        Assert.Equal(vx, body.Velocity.X, 3);
        // With no gravity the velocity stays constant, so after one second the distance moved
        // equals the velocity in number.
        Assert.Equal(vy, body.Velocity.Y, 3);
        // A force acts only in the step after it is added, an impulse at once: both move the same.
        Assert.Equal(vx, body.Owner.Plane().X - start.X, 2);
        Assert.Equal(vy, body.Owner.Plane().Y - start.Y, 2);
    }

    [Theory]
    [InlineData(BodyFreeze.None, true)]
    [InlineData(BodyFreeze.Rotation, false)]
    public void A_torque_turns_the_body_unless_its_rotation_is_frozen(BodyFreeze freeze, bool turns)
    {
        var body = FreeBody(freeze);
        body.AddTorque(0.5f);
        TestEngine.Frames(10);
        // Comparing with the flag covers both rows: the free body has to pass the two thresholds,
        // and the frozen one has to stay under them.
        Assert.Equal(turns, body.AngularVelocity > 1f);
        Assert.Equal(turns, body.Owner.EulerAngles.Z > 0.5f);
    }

    [Fact]
    public void A_body_that_starts_asleep_hangs_until_woken()
    {
        var body = FreeBody(startAsleep: true, gravityScale: 1f);
        TestEngine.Frames(30);
        Assert.False(body.IsAwake);
        // Exact equality is meant here: a sleeping body is not moved at all, although its gravity
        // scale is 1.
        Assert.Equal(0f, body.Owner.Position.Y);

        body.WakeUp();
        TestEngine.Frames(30);
        Assert.True(body.Owner.Position.Y < -1f);
    }

    [Fact]
    public void A_kinematic_body_follows_its_object_when_something_else_moves_it()
    {
        var body = FreeBody();
        body.Kind = BodyKind.Kinematic;
        body.Owner.Position = new Vector3(4, 2, 1);
        TestEngine.Frames(1);
        // The new place was written to the object, so the solver's body has to take it over within
        // one frame. Depth is not part of the 2D simulation, and Z must come through unchanged.
        Assert.Equal(new Vector2(4, 2), PhysicsBody.ToNumerics(body.Body!.Position));
        Assert.Equal(1f, body.Owner.Position.Z);
    }

    [Fact]
    public void A_collider_on_a_child_object_moves_with_the_body_above_it()
    {
        PhysicsBody? body = null;
        TestEngine.Boot(s =>
        {
            PhysicsScene.Floor(0f);
            var o = new SceneObject("body") { Position = new Vector3(0, 2, 0) };
            body = o.AddComponent(new PhysicsBody { Constraints = BodyFreeze.Rotation });
            var foot = new SceneObject("foot", o) { LocalPosition = new Vector3(0, -0.5f, 0) };
            foot.AddComponent(new BoxCollider { Size = new Vector2(0.4f, 0.2f) });
        });
        TestEngine.Frames(90);

        // The foot's bottom rests on the floor: the body stands 0.6 above it.
        Assert.Equal(0.6f, body!.Owner.Position.Y, 0.01f);
        // The foot now fills 0 to 0.2 in height, so a ray going down from 0.45 meets it before the
        // floor. The hit names the child that owns the collider, not the parent that owns the
        // body.
        Assert.Equal("foot", PhysicsWorld.Current.Raycast(new Vector2(0, 0.45f), -Vector2.UnitY).Object?.Name);
    }

    [Fact]
    public void A_body_hidden_and_shown_again_starts_afresh_where_its_object_now_is()
    {
        PhysicsBody? hero = null;
        TestEngine.Boot(s =>
        {
            PhysicsScene.Floor(0f);
            PhysicsScene.Floor(5f, x: 20f, name: "far floor");
            hero = PhysicsScene.Hero(new Vector2(0f, 2f));
            hero.Owner.AddComponent<Counter>();
        });
        TestEngine.Frames(120);
        Assert.Equal(0f, hero!.Owner.Position.Y, 0.01f);

        // As a pool relaunches an object: hidden, moved, given a throw, shown.
        hero.Owner.SetActive(false);
        TestEngine.Frames(1);
        // Clears the count of the first landing, so the total at the end belongs to the relaunch
        // alone.
        Counter.Heard = 0;
        hero.Owner.Position = new Vector3(20f, 7f, 0f);
        // Set while the object is hidden; the throw has to survive until it is shown, or the body
        // would not rise above 7 in the next frame.
        hero.Velocity = new Vector2(0f, 3f);
        hero.Owner.SetActive(true);
        TestEngine.Frames(1);
        Assert.True(hero.Owner.Position.Y > 7f, $"it should rise from its new place, at {hero.Owner.Position.Y}");
        Assert.Equal(20f, hero.Owner.Position.X, 0.01f);

        TestEngine.Frames(180);
        Assert.Equal(5f, hero.Owner.Position.Y, 0.01f);
        Assert.Equal(20f, hero.Owner.Position.X, 0.01f);
        // One landing on the far floor and nothing else: a second count would mean that a contact
        // was told twice or that one from the old place came back.
        Assert.Equal(1, Counter.Heard);
    }

    [Theory]
    [InlineData(0f)]
    [InlineData(2500f)]
    public void A_busy_step_allocates_next_to_nothing_however_high_up(float height)
    {
        Counter.Heard = 0;
        TestEngine.Boot(s =>
        {
            PhysicsScene.Floor(height, width: 8f);
            for (int i = 0; i < 20; i++)
            {
                // Neighbours stand 0.37 apart but are 0.5 wide, so they land on each other and
                // stay in contact. The last starts at -3.5 + 19 * 0.37 = 3.53, still above the
                // floor, which ends at 4.
                var hero = PhysicsScene.Hero(new Vector2(-3.5f + i * 0.37f, height + 1f + i * 0.4f), "box" + i);
                hero.Constraints = BodyFreeze.None;
                hero.Owner.AddComponent(new CircleCollider { Radius = 0.3f, IsTrigger = true });
                hero.Owner.AddComponent<Counter>();
            }
        });
        // Lets the boxes fall together and one-time allocations happen before the measuring
        // starts.
        TestEngine.Frames(30);
        var physics = Runtime.Current.Physics;
        Counter.Heard = 0;
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < 30; i++)
        {
            // Stepping by hand keeps the other work of a frame out of the measured bytes. The
            // callbacks that raise Heard come with this pair of calls.
            physics.Step(Time.FixedDeltaTime);
            physics.DeliverContacts();
        }
        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;
        // Guards the measurement: without more than 300 callbacks in 30 steps, a low byte count
        // would prove nothing about a busy scene.
        Assert.True(Counter.Heard > 30 * 10, "the boxes should sit in each other's triggers");
        Assert.True(allocated < 30 * 256, $"{allocated} bytes in 30 steps");
    }
}
