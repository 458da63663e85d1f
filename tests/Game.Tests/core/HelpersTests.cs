/*
 * Checks the tween, wait, language and angle helpers against exact frame counts. Each engine test
 * boots a small scene, starts a helper and steps frames by hand, at 60 frames to the second, then
 * reads the object or the frame in which a routine ended.
 */
using System.Collections;
using System.Numerics;
using Vorlix.Engine;

namespace Vorlix.Game.Tests.core;

public class HelpersTests
{
    static SceneObject Boot()
    {
        SceneObject? obj = null;
        TestEngine.Boot(_ => obj = new SceneObject("item"));
        return obj!;
    }

    /// <summary>
    /// The object starts at scale 2 so that the two helpers differ. ButtonAnim ignores that scale,
    /// dipping to 0.95 and resting at 1, while ButtonAnimDif dips to 1.9 and returns to 2. Each
    /// half takes 0.05 seconds, or 3 frames.
    /// </summary>
    [Theory]
    [InlineData(false, 1f)]
    [InlineData(true, 2f)]
    public void The_press_pulse_dips_and_comes_back_to_one_or_to_the_object_s_own_scale(bool ownScale, float rest)
    {
        var button = Boot();
        button.LocalScale = new Vector3(2f);
        if (ownScale) Helpers.ButtonAnimDif(button, 0.95f, 0.05f, 0f);
        else Helpers.ButtonAnim(button, 0.95f, 0.05f, 0f);

        TestEngine.Frames(3);
        Assert.Equal(new Vector3(rest * 0.95f), button.LocalScale);
        TestEngine.Frames(3);
        Assert.Equal(new Vector3(rest), button.LocalScale);
        // A finished pulse must leave no tween behind.
        Assert.Equal(0, Runtime.Current.Tweens.Count);
    }

    sealed class Waiter : Component
    {
        /// <summary>
        /// Stays -1 until the wait is over; frame numbers can't be mistaken for it.
        /// </summary>
        public long EndedAt = -1;

        public IEnumerator Body(float seconds)
        {
            yield return Helpers.WaitForSeconds(seconds);
            EndedAt = Time.Frame;
        }
    }

    static Waiter BootWaiter()
    {
        Waiter? waiter = null;
        TestEngine.Boot(_ => waiter = new SceneObject("w").AddComponent<Waiter>());
        TestEngine.Frames(1);
        return waiter!;
    }

    /// <summary>
    /// The frame count is the wait times 60, so 1.2 seconds is 72 frames. The long rows show that
    /// summing 3600 frame times must not drift by even one frame, and zero or negative waits end in
    /// the starting frame.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 30)]
    [InlineData(1.2f, 72)]
    [InlineData(20f, 1200)]
    [InlineData(60f, 3600)]
    [InlineData(0f, 0)]
    [InlineData(-1f, 0)]
    public void WaitForSeconds_ends_in_the_first_frame_its_summed_frame_times_reach_the_wait(float seconds, int frames)
    {
        var waiter = BootWaiter();
        long start = Time.Frame;
        waiter.StartRoutine(waiter.Body(seconds));
        // One frame more than expected is run, so a wait that ends late leaves a different EndedAt
        // and fails.
        TestEngine.Frames(frames + 1);
        Assert.Equal(start + frames, waiter.EndedAt);
    }

    [Fact]
    public void WaitForSeconds_stands_still_at_time_scale_0()
    {
        var waiter = BootWaiter();
        waiter.StartRoutine(waiter.Body(0.5f));
        TestEngine.Frames(10);
        Time.TimeScale = 0f;
        TestEngine.Frames(200);
        Assert.Equal(-1, waiter.EndedAt);
        Time.TimeScale = 1f;
        // The 10 frames before the stop still count: with these 21 they make 31, just past the 30
        // that half a second needs.
        TestEngine.Frames(21);
        Assert.NotEqual(-1, waiter.EndedAt);
    }

    [Fact]
    public void RotateTo_turns_20_degrees_forwards_from_350_to_10()
    {
        var item = Boot();
        item.EulerAngles = new Vector3(0, 0, 350);
        Tweens.RotateTo(item, new Vector3(0, 0, 10), 1f);
        TestEngine.Frames(30);
        // Halfway the angle may read as 0 or as 360, so the difference is compared instead of the
        // raw value.
        Assert.Equal(0f, MathUtil.DeltaAngle(0f, item.EulerAngles.Z), 2);
        TestEngine.Frames(30);
        Assert.Equal(10f, item.EulerAngles.Z, 2);
    }

    [Fact]
    public void RotateItemTo_without_its_local_flag_interpolates_the_angles_straight()
    {
        var item = Boot();
        item.EulerAngles = new Vector3(0, 0, 350);
        Helpers.RotateItemTo(item, new Vector3(0, 0, 10), 1f, null);
        TestEngine.Frames(30);
        // Going straight from 350 down to 10 passes 180 halfway, where RotateTo would be at 0.
        Assert.Equal(180f, item.EulerAngles.Z, 2);
    }

    [Fact]
    public void FadeTo_on_a_red_text_keeps_it_red_while_it_fades()
    {
        TextMesh? text = null;
        TestEngine.Boot(_ => text = new SceneObject("t").AddComponent(new TextMesh { Color = Color.Red }));
        var seen = new List<Color>();
        Tweens.FadeTo(text!, 0f, 0.5f, _ => seen.Add(text!.Color), EASE_TYPE.SineEaseOut);
        for (int i = 0; i < 30; i++)
        {
            TestEngine.Frames(1);
            Assert.Equal((1f, 0f, 0f), (text!.Color.R, text.Color.G, text.Color.B));
        }
        // One entry means a single callback, and its zero alpha means the final colour was set
        // before the call.
        Assert.Equal([new Color(1, 0, 0, 0)], seen);
    }

    [Fact]
    public void PositionTo_moves_the_local_position_by_a_relative_offset_after_its_delay_and_calls_back_once()
    {
        SceneObject? parent = null, item = null;
        TestEngine.Boot(_ =>
        {
            // A scaled parent, so a local offset and a world offset end in different places.
            parent = new SceneObject("parent") { Position = new Vector3(10, 0, 0), LocalScale = new Vector3(2, 2, 1) };
            item = new SceneObject("item", parent) { LocalPosition = new Vector3(1, 1, 0) };
        });
        int calls = 0;
        Tweens.PositionTo(item!, new Vector3(0, 2, 0), 0.3f, _ => calls++, EASE_TYPE.BackEaseIn,
            _bLocalPosition: true, _bRelative: true, _fDelay: 0.1f);
        // The delay is 6 frames, so nothing has moved after 5. Delay and move together take 24
        // frames, which the next 30 complete.
        TestEngine.Frames(5);
        Assert.Equal(new Vector3(1, 1, 0), item!.LocalPosition);
        TestEngine.Frames(30);
        Assert.Equal(new Vector3(1, 3, 0), item.LocalPosition);
        // The parent scales by 2 from x 10, so local (1, 3) lands at 10 + 2 * 1 = 12 and 2 * 3 =
        // 6.
        Assert.Equal(new Vector3(12, 6, 0), item.Position);
        Assert.Equal(1, calls);
    }

    [Theory]
    [InlineData("es", true)]
    [InlineData("en", false)]
    [InlineData("ca", false)]
    public void Spanish_follows_the_system_language(string language, bool spanish)
    {
        TestEngine.Boot(language: language);
        Assert.Equal(spanish, Helpers.Spanish());
    }

    /// <summary>
    /// A negative angle gets 360 added once and others pass unchanged, so results can lie outside 0
    /// to 360: -400 gives -40 and 400 stays 400.
    /// </summary>
    [Theory]
    [InlineData(-10f, 350f)]
    [InlineData(-400f, -40f)]
    [InlineData(400f, 400f)]
    [InlineData(0f, 0f)]
    public void GetAngle0_360_makes_one_correction(float angle, float expected) =>
        Assert.Equal(expected, Helpers.GetAngle0_360(angle));
}
