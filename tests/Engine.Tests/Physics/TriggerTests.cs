/*
 * Checks how trigger colliders report contact, by stepping a small booted scene and reading the
 * strings that a ContactLog collects on an object. TriggerBox builds the boxes for the moving and
 * the layered case, while the shape test sets a small circle against a turned or scaled bar. Each
 * test creates its objects inside the TestEngine.Boot callback, keeps references to them, runs
 * some frames and then reads the log.
 */
using System.Numerics;

namespace Vorlix.Engine.Tests.Physics;

public class TriggerTests
{
    static SceneObject TriggerBox(string name, Vector2 at, Vector2 size, BodyKind kind)
    {
        var o = new SceneObject(name) { Position = new Vector3(at, 0) };
        o.AddComponent(new BoxCollider { Size = size, IsTrigger = true });
        o.AddComponent(new PhysicsBody { Kind = kind });
        o.AddComponent<ContactLog>();
        return o;
    }

    [Fact]
    public void Kinematic_triggers_meet_once_then_stay_each_step_and_both_sides_hear_it()
    {
        SceneObject? mover = null, still = null;
        TestEngine.Boot(s =>
        {
            mover = TriggerBox("mover", new Vector2(-2, 0), Vector2.One, BodyKind.Kinematic);
            still = TriggerBox("still", Vector2.Zero, Vector2.One, BodyKind.Kinematic);
        });
        mover!.RequireComponent<PhysicsBody>().Velocity = new Vector2(6, 0);
        var moverLog = mover.RequireComponent<ContactLog>();
        var stillLog = still!.RequireComponent<ContactLog>();

        // Six units a second closes the one-unit gap in ten steps, and the two stay overlapped for twenty.
        TestEngine.Frames(15);
        // The expected list takes its length from the log itself, so this checks the order, one
        // enter and then nothing but stays; the range below checks the number.
        Assert.Equal(["trigger-enter:still", .. Enumerable.Repeat("trigger-stay:still", moverLog.Calls.Count - 1)], moverLog.Calls);
        Assert.Equal(["trigger-enter:mover", .. Enumerable.Repeat("trigger-stay:mover", stillLog.Calls.Count - 1)], stillLog.Calls);
        // Contact starts at about step 10 of 15, which leaves about five entries; the range allows
        // one step either way.
        Assert.InRange(moverLog.Calls.Count, 4, 6);

        TestEngine.Frames(30);
        // The overlap ends after 10 + 20 steps, so by step 45 the exit has been raised and nothing
        // may follow it.
        Assert.Equal("trigger-exit:still", moverLog.Calls[^1]);
        Assert.Equal("trigger-exit:mover", stillLog.Calls[^1]);
        Assert.Single(moverLog.Calls, c => c.StartsWith("trigger-enter"));
    }

    [Theory]
    // angle, x scale, probe point, overlaps: a 2 x 0.2 bar turned, shrunk or mirrored about its centre
    [InlineData(0f, 1f, 0.9f, 0f, true)]
    [InlineData(90f, 1f, 0.9f, 0f, false)]
    [InlineData(90f, 1f, 0f, 0.9f, true)]
    [InlineData(0f, 0.5f, 0.9f, 0f, false)]
    [InlineData(0f, -1f, 0.9f, 0f, true)]
    [InlineData(45f, 1f, 0.6f, 0.6f, true)]
    [InlineData(45f, 1f, 0.6f, -0.6f, false)]
    [InlineData(-45f, -1f, 0.6f, -0.6f, true)]
    public void A_trigger_box_turns_scales_and_mirrors_with_its_object(float angle, float scaleX, float px, float py, bool overlaps)
    {
        ContactLog? probe = null;
        TestEngine.Boot(s =>
        {
            var bar = new SceneObject("bar")
            {
                LocalEulerAngles = new Vector3(0, 0, angle),
                LocalScale = new Vector3(scaleX, 1, 1),
            };
            // Turned by 90 degrees, the bar reaches 0.1 along x, so a dot at 0.9 with radius 0.05
            // misses it; at x scale 0.5 it reaches 0.5 and is missed too.
            bar.AddComponent(new BoxCollider { Size = new Vector2(2f, 0.2f), IsTrigger = true });
            var dot = new SceneObject("dot") { Position = new Vector3(px, py, 0) };
            dot.AddComponent(new CircleCollider { Radius = 0.05f });
            probe = dot.AddComponent<ContactLog>();
        });
        TestEngine.Frames(1);
        Assert.Equal(overlaps ? ["trigger-enter:bar"] : [], probe!.Calls);
    }

    [Fact]
    public void Layers_that_do_not_meet_raise_no_trigger()
    {
        ContactLog? log = null;
        TestEngine.Boot(s =>
        {
            Layers.Define("Default", "Bullet");
            Layers.Ignore("Bullet", "Bullet");
            var a = TriggerBox("a", Vector2.Zero, Vector2.One, BodyKind.Kinematic);
            var b = TriggerBox("b", Vector2.Zero, Vector2.One, BodyKind.Kinematic);
            // The layer must be defined before its name is looked up. Both boxes lie at the same
            // place, so if their layers met they would overlap from the first step.
            a.Layer = b.Layer = Layers.NameToLayer("Bullet");
            log = a.GetComponent<ContactLog>();
        });
        TestEngine.Frames(2);
        Assert.Empty(log!.Calls);
    }
}
