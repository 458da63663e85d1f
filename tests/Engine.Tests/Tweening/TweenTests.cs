/*
 * Checks tweens through the values they change, on a headless engine stepped by whole frames, 60
 * to the second. A test starts one or more tweens, runs frames and reads the object, and between
 * them the tests cover a tween's course, its end and the ways it can be cut short. The tweens live
 * in the shared runner, Runtime.Current.Tweens, whose Count shows whether finished ones have been
 * given back. Boot makes a new engine with one object; the fade test boots its own scene because
 * it needs a renderer.
 */
using System.Numerics;

namespace Vorlix.Engine.Tests.Tweening;

public class TweenTests
{
    /// <summary>
    /// A fade works on a Renderer's Color, so this one draws nothing and just holds a colour.
    /// </summary>
    sealed class Sprite : Renderer
    {
        public override void Draw(DrawList list, int camera) { }
    }

    static SceneObject Boot()
    {
        SceneObject? obj = null;
        TestEngine.Boot(_ => obj = new SceneObject("target"));
        return obj!;
    }

    [Fact]
    public void A_tween_on_a_hidden_object_goes_on_and_completes_once()
    {
        var obj = Boot();
        var calls = new List<Tween>();
        // 0.5 seconds is 30 frames, so frame 15 finds the object at half of 3 and frame 30 exactly
        // on the target.
        var tween = Tween.Move(obj, new Vector3(3, 0, 0), 0.5f).OnComplete(calls.Add);
        obj.SetActive(false);

        TestEngine.Frames(15);
        Assert.Equal(1.5f, obj.Position.X, 3);
        Assert.True(tween.IsRunning);

        TestEngine.Frames(15);
        Assert.Equal(new Vector3(3, 0, 0), obj.Position);
        Assert.Equal([tween], calls);
        Assert.False(tween.IsRunning);

        TestEngine.Frames(5);
        Assert.Single(calls);
    }

    [Fact]
    public void Destroying_the_owner_ends_its_tweens_without_their_callbacks()
    {
        var obj = Boot();
        bool completed = false;
        var tween = Tween.Scale(obj, Vector3.Zero, 0.2f).OnComplete(_ => completed = true);
        TestEngine.Frames(2);
        obj.Destroy();
        // The tween would have ended at frame 12, so 30 frames give one that wrongly lived on the
        // time to call back.
        TestEngine.Frames(30);
        Assert.False(completed);
        Assert.False(tween.IsRunning);
        Assert.Equal(0, Runtime.Current.Tweens.Count);
    }

    [Fact]
    public void Leaving_the_scene_ends_every_tween()
    {
        var obj = Boot();
        bool completed = false;
        var tween = Tween.Move(obj, Vector3.One, 0.2f).OnComplete(_ => completed = true);
        // Loading the scene under the same name still counts as leaving it: the tween of the old
        // object must end with the old scene.
        Runtime.Current.LoadScene("Test");
        TestEngine.Frames(30);
        Assert.False(completed);
        Assert.False(tween.IsRunning);
    }

    /// <summary>
    /// From 350 to 10 the short way is +20, with its middle at 360, which reads as 0; the straight
    /// way is -340, with its middle at 180.
    /// </summary>
    [Theory]
    [InlineData(350f, 10f, true, 20f)]
    [InlineData(10f, 350f, true, -20f)]
    [InlineData(350f, 10f, false, -340f)]
    public void Rotation_turns_the_short_way_or_straight(float from, float to, bool shortest, float turn)
    {
        var obj = Boot();
        obj.EulerAngles = new Vector3(0, 0, from);
        var seen = new List<float>();
        Tween.Rotate(obj, new Vector3(0, 0, to), 1f, shortest: shortest);
        for (int i = 0; i < 60; i++)
        {
            TestEngine.Frames(1);
            seen.Add(obj.EulerAngles.Z);
        }
        // Halfway it stands at the midpoint of the turn it takes; at the end on the target.
        Assert.Equal(MathUtil.Wrap360(from + turn / 2f), seen[29], 2);
        Assert.Equal(to, seen[^1], 2);
    }

    [Fact]
    public void A_delay_holds_the_start_and_the_start_value_is_taken_at_the_call()
    {
        var obj = Boot();
        obj.LocalPosition = new Vector3(1, 0, 0);
        // The start is 1, taken at this call, though the object is moved to 5 afterwards. Nothing
        // is written until the delay ends at frame 30, so the 5 stays; at frame 45 the tween is
        // halfway from 1 to 2, at 1.5, where a start taken late would give 3.5.
        Tween.Move(obj, new Vector3(2, 0, 0), 0.5f, local: true).SetDelay(0.5f);
        obj.LocalPosition = new Vector3(5, 0, 0);

        TestEngine.Frames(29);
        Assert.Equal(5f, obj.LocalPosition.X);
        TestEngine.Frames(16);
        Assert.Equal(1.5f, obj.LocalPosition.X, 3);
        TestEngine.Frames(15);
        Assert.Equal(2f, obj.LocalPosition.X);
    }

    [Fact]
    public void A_relative_end_is_an_offset_from_the_start()
    {
        var obj = Boot();
        obj.Position = new Vector3(1, 2, 0);
        // SetRelative comes after Move and turns the vector already given into an offset, so y
        // ends at 2 - 15 = -13.
        Tween.Move(obj, new Vector3(0, -15, 0), 4f).SetRelative();
        TestEngine.Frames(240);
        Assert.Equal(new Vector3(1, -13, 0), obj.Position);
    }

    [Fact]
    public void Stopping_leaves_the_value_where_it_is_and_a_kept_handle_stays_harmless()
    {
        var obj = Boot();
        bool completed = false;
        var tween = Tween.Scale(obj, new Vector3(2, 2, 2), 1f).OnComplete(_ => completed = true);
        TestEngine.Frames(30);
        tween.Stop();
        float stoppedAt = obj.LocalScale.X;
        TestEngine.Frames(60);
        Assert.Equal(stoppedAt, obj.LocalScale.X);
        Assert.False(completed);

        // The stale handle must not reach the tween that now reuses its slot.
        var next = Tween.Scale(obj, Vector3.One, 0.5f);
        tween.Stop();
        // If this reached the new tween, it would be held back for ten seconds and miss its end 30
        // frames later.
        tween.SetDelay(10f);
        Assert.True(next.IsRunning);
        TestEngine.Frames(30);
        Assert.Equal(Vector3.One, obj.LocalScale);
    }

    [Fact]
    public void Time_scale_0_freezes_a_tween()
    {
        var obj = Boot();
        Tween.Move(obj, new Vector3(1, 0, 0), 0.5f);
        TestEngine.Frames(15);
        // The 100 frozen frames must not count, so the tween still needs its other 15 once the
        // scale is restored.
        Time.TimeScale = 0f;
        TestEngine.Frames(100);
        Assert.Equal(0.5f, obj.Position.X, 3);
        Time.TimeScale = 1f;
        TestEngine.Frames(15);
        Assert.Equal(1f, obj.Position.X);
    }

    [Fact]
    public void A_fade_keeps_the_colour_and_moves_only_its_alpha()
    {
        Sprite? sprite = null;
        TestEngine.Boot(_ => sprite = new SceneObject("s").AddComponent(new Sprite { Color = Color.Red }));
        Tween.Fade(sprite!, 0f, 0.5f);
        TestEngine.Frames(15);
        // Alpha is rounded before the comparison because a value in mid-fade carries float error,
        // while the other channels have to match exactly.
        Assert.Equal(new Color(1, 0, 0, 0.5f), sprite!.Color with { A = MathF.Round(sprite.Color.A, 3) });
        TestEngine.Frames(15);
        Assert.Equal(new Color(1, 0, 0, 0), sprite.Color);
    }

    [Fact]
    public void Stopping_all_of_an_object_s_tweens_clears_a_pooled_object_for_its_next_use()
    {
        var obj = Boot();
        var child = new SceneObject("child", obj);
        var own = Tween.Move(obj, Vector3.One, 1f);
        var childs = Tween.Scale(child, Vector3.Zero, 1f);
        var value = 0f;
        // This tween writes through its setter and not to the object, yet it belongs to obj and
        // must be stopped with it.
        var byName = Tween.Float(obj, () => value, v => value = v, 10f, 1f);
        Tween.StopAll(obj, children: true);
        Assert.False(own.IsRunning || childs.IsRunning || byName.IsRunning);
        // The tweens would have ended by now, so unchanged values show that none went on writing.
        TestEngine.Frames(60);
        Assert.Equal(0f, value);
        Assert.Equal(Vector3.One, child.LocalScale);
    }

    [Fact]
    public void A_callback_can_chain_the_next_tween_on_the_same_object()
    {
        var obj = Boot();
        obj.LocalScale = new Vector3(2, 2, 2);
        // 0.05 seconds is three frames. The callback starts the second tween during the third, and
        // that one takes its first step a frame later, which is why the scale still reads exactly
        // 0.5 in between.
        Tween.Scale(obj, new Vector3(0.5f, 0.5f, 0.5f), 0.05f)
            .OnComplete(_ => Tween.Scale(obj, Vector3.One, 0.05f));
        TestEngine.Frames(3);
        Assert.Equal(0.5f, obj.LocalScale.X);
        TestEngine.Frames(3);
        Assert.Equal(1f, obj.LocalScale.X);
        Assert.Equal(0, Runtime.Current.Tweens.Count);
    }

    [Fact]
    public void Running_and_restarting_tweens_allocates_nothing_once_warm()
    {
        var obj = Boot();
        var runner = Runtime.Current.Tweens;
        // The lambda below refers to this variable, so it needs a value first; it looks the
        // variable up when it runs and so finds itself. One delegate thus serves each restart, and
        // none is created while measuring.
        Action<Tween> again = _ => { };
        again = _ => Tween.Move(obj, Vector3.One, 0.1f).SetEase(Ease.SineOut).OnComplete(again);
        for (int i = 0; i < 50; i++) Tween.Scale(obj, new Vector3(i), 0.5f).OnComplete(again);
        // Ticks the runner directly to keep the rest of the frame out of the measurement. The
        // scale tweens end at tick 30, and the moves that follow end and restart every six ticks,
        // so first-time costs are paid here.
        for (int i = 0; i < 120; i++) runner.Tick(Time.FrameSeconds);

        long before = GC.GetAllocatedBytesForCurrentThread();
        // Takes in about twenty restarts of each of the 50 chains, so even one allocation per
        // restart would show.
        for (int i = 0; i < 120; i++) runner.Tick(Time.FrameSeconds);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        // Each finished tween is replaced by the one its callback starts, so the count must still
        // be 50.
        Assert.Equal(50, runner.Count);
    }
}
