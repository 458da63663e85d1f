/*
 * Pins down when components get their hooks, how routines and scene loads interact with them, and
 * on which frame timed waits and tweens end. Small components record their calls in lists or
 * counters; a test builds a scene, advances it with TestEngine.Frames and compares the record.
 * Some records are static, so they are cleared before use. Tests boot through TestEngine, or
 * through Runtime directly when they need to switch scenes. TimerLengthTests, at the end, relies
 * on 60 frames making one second.
 */
using System.Collections;

namespace Vorlix.Engine.Tests.Core;

public class LifecycleTests
{
    sealed class Probe : Component
    {
        public readonly List<string> Calls = [];
        /// <summary>
        /// Shared by all probes, because the order of creation across objects can't be seen in the
        /// per-instance list.
        /// </summary>
        public static readonly List<string> Woken = [];
        protected internal override void OnCreate() { Calls.Add("create"); Woken.Add(Name); }
        protected internal override void OnShow() => Calls.Add("show");
        protected internal override void OnStart() => Calls.Add("start");
        protected internal override void OnFrame() => Calls.Add("frame");
        protected internal override void OnHide() => Calls.Add("hide");
        protected internal override void OnDestroyed() => Calls.Add("destroyed");
    }

    [Fact]
    public void Hooks_run_in_frame_order_and_creation_follows_the_scene_order()
    {
        Probe.Woken.Clear();
        Probe? late = null, early = null;
        TestEngine.Boot(s =>
        {
            // Built first but given the higher Order, so the result shows that OnCreate waits
            // until the scene is built and then follows Order, not construction.
            late = new SceneObject("controller").AddComponent(new Probe { Order = 100 });
            early = new SceneObject("plain").AddComponent(new Probe());
        });
        Assert.Equal(["plain", "controller"], Probe.Woken);
        TestEngine.Frames(2);
        // Create and show come once, start comes ahead of the first frame, and the two frames
        // follow.
        Assert.Equal(["create", "show", "start", "frame", "frame"], early!.Calls);

        early.Owner.SetActive(false);
        early.Owner.SetActive(true);
        // Destruction is deferred: the object still gets its OnFrame in the next frame, then hide
        // and destroyed. Hiding and showing it beforehand does not bring a second start.
        early.Owner.Destroy();
        TestEngine.Frames(1);
        Assert.Equal(["create", "show", "start", "frame", "frame", "hide", "show", "frame", "hide", "destroyed"], early.Calls);
        Assert.True(early.Owner.IsDestroyed);
    }

    /// <summary>
    /// One log for several component types, so that the order between objects and between phases
    /// can be compared.
    /// </summary>
    static readonly List<string> s_hookLog = [];

    class StepAndLate : Component
    {
        protected internal override void OnPhysicsStep() => s_hookLog.Add($"{Name}.step");
        protected internal override void OnLateFrame() => s_hookLog.Add($"{Name}.late");
    }

    // Takes its hooks from its base only: they must still run.
    sealed class Inherits : StepAndLate { }

    sealed class FrameOnly : Component
    {
        protected internal override void OnFrame() => s_hookLog.Add($"{Name}.frame");
    }

    /// <summary>
    /// Placed between the others by its Order to show that a component without overrides leaves no
    /// trace and disturbs no neighbour.
    /// </summary>
    sealed class NoHooks : Component { }

    [Fact]
    public void Each_hook_reaches_the_components_that_override_it_inherited_or_not_in_scene_order()
    {
        s_hookLog.Clear();
        TestEngine.Boot(s =>
        {
            new SceneObject("c").AddComponent(new FrameOnly { Order = 30 });
            new SceneObject("a").AddComponent(new Inherits { Order = 10 });
            new SceneObject("n").AddComponent(new NoHooks { Order = 15 });
            new SceneObject("b").AddComponent(new FrameOnly { Order = 20 });
            new SceneObject("d").AddComponent(new StepAndLate { Order = 40 });
        });
        TestEngine.Frames(1);
        // Phases come first, Order second: all steps, then all frames, then all late frames, each
        // sorted by Order within its phase.
        Assert.Equal(["a.step", "d.step", "b.frame", "c.frame", "a.late", "d.late"], s_hookLog);

        // A hidden one drops out, and comes back in its place.
        var a = Runtime.Current.Scene.Find("a")!;
        a.SetActive(false);
        s_hookLog.Clear();
        TestEngine.Frames(1);
        Assert.Equal(["d.step", "b.frame", "c.frame", "d.late"], s_hookLog);
        // Back in first place, not appended at the end as a simple re-add would do.
        a.SetActive(true);
        s_hookLog.Clear();
        TestEngine.Frames(1);
        Assert.Equal(["a.step", "d.step", "b.frame", "c.frame", "a.late", "d.late"], s_hookLog);
    }

    sealed class Waiter : Component
    {
        public int Steps;
        public IEnumerator Body(float seconds)
        {
            // Steps is 1 once the body has begun and 2 once its wait is over.
            Steps++;
            yield return Wait.Seconds(seconds);
            Steps++;
        }
    }

    [Fact]
    public void A_routine_runs_to_its_first_wait_at_once_and_ends_when_its_object_hides()
    {
        Waiter? w = null;
        TestEngine.Boot(s => w = new SceneObject("w").AddComponent<Waiter>());
        TestEngine.Frames(1);
        // Checked before any further frame, so the body's first part runs inside StartRoutine
        // itself. The 0.5 s wait is 30 frames: still waiting after 29, done on the next.
        var r = w!.StartRoutine(w.Body(0.5f));
        Assert.Equal(1, w.Steps);
        TestEngine.Frames(29);
        Assert.Equal(1, w.Steps);
        TestEngine.Frames(1);
        Assert.Equal(2, w.Steps);
        Assert.False(r.IsRunning);

        var r2 = w.StartRoutine(w.Body(0.1f));
        w.Owner.SetActive(false);
        // No frame has run since the hide, so the routine ends at once rather than at its next
        // turn.
        Assert.False(r2.IsRunning);
        r2.Stop(); // a handle kept after its end is harmless
    }

    [Fact]
    public void A_reload_takes_the_old_scene_down_whole_and_starts_each_new_component_once()
    {
        var host = new HeadlessHost();
        var rt = Runtime.Boot(host);
        var old = new List<Probe>();
        Probe? fresh = null;
        Scenes.Register("Old", s =>
        {
            var root = new SceneObject("root");
            for (int i = 0; i < 3; i++)
            {
                // Boxes one unit wide stand at x = 0, 3 and 6, so the point (3, 0) lies inside
                // box1 alone.
                var child = new SceneObject($"box{i}", root) { Position = new System.Numerics.Vector3(i * 3f, 0f, 0f) };
                child.AddComponent(new PhysicsBody { Kind = BodyKind.Static });
                child.AddComponent(new BoxCollider { Size = System.Numerics.Vector2.One });
                old.Add(child.AddComponent<Probe>());
            }
        });
        Scenes.Register("New", s =>
        {
            fresh = new SceneObject("fresh").AddComponent<Probe>();
            // Hidden and shown again before its first frame: still one start.
            fresh.Owner.SetActive(false);
            fresh.Owner.SetActive(true);
        });
        rt.LoadScene("Old");
        TestEngine.Frames(2);
        // Proves that the probe point hits something now; without this, the null after the reload
        // would say nothing.
        Assert.NotNull(PhysicsWorld.Current.OverlapPoint(new System.Numerics.Vector2(3f, 0f)));

        rt.LoadScene("New");
        TestEngine.Frames(2);
        // The exact list also rules out a repeated hide or destroyed, which taking down both
        // parent and child could cause.
        Assert.All(old, p => Assert.Equal(["create", "show", "start", "frame", "frame", "hide", "destroyed"], p.Calls));
        Assert.All(old, p => Assert.True(p.Owner.IsDestroyed));
        Assert.Null(PhysicsWorld.Current.OverlapPoint(new System.Numerics.Vector2(3f, 0f)));
        Assert.Null(rt.Scene.Find("box1"));
        Assert.Equal(1, fresh!.Calls.Count(c => c == "start"));
    }

    [Fact]
    public void A_scene_load_asked_for_at_creation_replaces_the_scene_before_its_first_frame()
    {
        var host = new HeadlessHost();
        var rt = Runtime.Boot(host);
        Probe? abandoned = null, kept = null;
        // The load is requested while A is still being built, after its object already exists.
        Scenes.Register("A", s => { abandoned = new SceneObject("a").AddComponent<Probe>(); Scenes.Load("B"); });
        Scenes.Register("B", s => kept = new SceneObject("b").AddComponent<Probe>());
        rt.LoadScene("A");
        TestEngine.Frames(1);
        Assert.Equal("B", rt.Scene.Name);
        // Only start is ruled out; the test makes no claim about the earlier hooks.
        Assert.DoesNotContain("start", abandoned!.Calls);
        Assert.Contains("frame", kept!.Calls);
    }
}

public class TimerLengthTests
{
    sealed class Host : Component
    {
        /// <summary>
        /// -1 means the wait has not ended; the tween's variable below uses the same mark.
        /// </summary>
        public long EndFrame = -1;
        public System.Collections.IEnumerator WaitFor(float s)
        {
            yield return Wait.Seconds(s);
            // Reached in the frame in which the wait ends, so this is the number of that frame.
            EndFrame = Time.Frame;
        }
    }

    /// <summary>
    /// All are whole numbers of frames, from 6 to 3600. Values such as 0.1 and 1/60 have no exact
    /// float form, and long waits add up many steps, so a careless comparison could end one frame
    /// off.
    /// </summary>
    [Theory]
    [InlineData(0.1f)]
    [InlineData(1.2f)]
    [InlineData(2.5f)]
    [InlineData(3f)]
    [InlineData(20f)]
    [InlineData(60f)]
    public void Waits_and_tweens_made_of_whole_frames_end_on_their_last_frame(float seconds)
    {
        Host? h = null;
        TestEngine.Boot(s => h = new SceneObject("h").AddComponent<Host>());
        TestEngine.Frames(1);
        long start = Time.Frame;
        h!.StartRoutine(h.WaitFor(seconds));
        long tweenEnd = -1;
        Tween.Move(h.Owner, new System.Numerics.Vector3(1, 0, 0), seconds).OnComplete(_ => tweenEnd = Time.Frame);
        // Rounded rather than cut, so that a product just under a whole number does not lose a
        // frame.
        int frames = (int)MathF.Round(seconds * 60f);
        // Two spare frames let a late ending record its real frame, which makes the failure
        // readable instead of showing -1.
        TestEngine.Frames(frames + 2);
        Assert.Equal(start + frames, h.EndFrame);
        Assert.Equal(start + frames, tweenEnd);
    }
}
