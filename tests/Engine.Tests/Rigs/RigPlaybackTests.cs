/*
 * Plays the animations of the Figure rig on a headless engine and checks timing, completion
 * events, queueing, mixing and tracks. Each test boots its own rig through RigTestContent.Boot,
 * starts animations on numbered tracks, advances whole frames of a sixtieth of a second and then
 * reads bone angles, track entries or logged messages. Expected angles are sums: the arm stands at
 * 90 degrees in the setup pose, and a rotate key adds to that. Several frame counts stop one short
 * of or one past a boundary, so that rounding of the time can't decide the result.
 */
namespace Vorlix.Engine.Tests.Rigs;

public class RigPlaybackTests
{
    const float Tolerance = 0.01f;

    [Fact]
    public void A_loop_completes_at_each_cycle_and_a_fresh_state_drops_its_handlers()
    {
        var (_, rig) = RigTestContent.Boot();
        int onRig = 0, onEntry = 0;
        rig.Complete += _ => onRig++;
        var entry = rig.SetAnimation(0, "Spin", true)!;
        entry.Complete += _ => onEntry++;

        TestEngine.Frames(59);
        Assert.Equal(0, onRig);
        Assert.False(entry.IsComplete);
        // Brings the total to 181 frames, just past the end of the third one-second cycle.
        TestEngine.Frames(3 * 60 - 59 + 1);
        Assert.Equal(3, onRig);
        Assert.Equal(3, onEntry);
        // A looping entry counts as complete once it has finished a cycle, yet it stays the
        // current one.
        Assert.True(entry.IsComplete);
        Assert.Same(entry, rig.GetCurrent(0));

        rig.ResetState();
        Assert.Null(rig.GetCurrent(0));
        // No frame has run since the reset, so ResetState itself must put the arm back to its
        // setup angle.
        Assert.Equal(90f, RigTestContent.Angle(rig, "arm"), Tolerance);
        rig.SetAnimation(0, "Spin", true);
        // The new loop ends its first cycle at frame 60, so a count that is still 3 shows that the
        // reset dropped the rig's handler.
        TestEngine.Frames(61);
        Assert.Equal(3, onRig);
    }

    [Fact]
    public void A_one_shot_eases_completes_once_and_holds_its_last_pose()
    {
        var (_, rig) = RigTestContent.Boot();
        int completions = 0;
        rig.Complete += _ => completions++;
        var wave = rig.SetAnimation(0, "Wave", false)!;

        TestEngine.Frames(15); // half way, on a quadratic ease-in: a quarter of the 60 degrees
        Assert.Equal(90f + 15f, RigTestContent.Angle(rig, "arm"), Tolerance);
        // Wave gives no duration, so it ends at its last key, at 0.5 seconds or 30 frames; this
        // reaches frame 31.
        TestEngine.Frames(16);
        Assert.Equal(1, completions);
        Assert.True(wave.IsComplete);
        TestEngine.Frames(60);
        Assert.Equal(1, completions);
        Assert.Same(wave, rig.GetCurrent(0));
        Assert.Equal(90f + 60f, RigTestContent.Angle(rig, "arm"), Tolerance);
    }

    /// <summary>
    /// Wave ends at frame 30 and a delay of 0.25 seconds adds 15 frames, so the change falls at 30
    /// or 45 and is looked for one frame to either side.
    /// </summary>
    [Theory]
    [InlineData(0f, 29, 31)]
    [InlineData(0.25f, 44, 46)]
    public void A_queued_animation_follows_its_delay_after_the_one_before_completes(float delay, int before, int after)
    {
        var (_, rig) = RigTestContent.Boot();
        rig.SetAnimation(0, "Wave", false);
        var next = rig.AddAnimation(0, "Spin", true, delay)!;
        TestEngine.Frames(before);
        Assert.Equal("Wave", rig.GetCurrent(0)!.Animation);
        TestEngine.Frames(after - before);
        Assert.Same(next, rig.GetCurrent(0));
    }

    /// <summary>
    /// Low holds the arm at 70 degrees and High at 130, and the expected values come from a default
    /// mix of six frames: 70 + 60 / 6 = 80 after one, 100 after three, 130 from the sixth on. The
    /// head's lift of 0.2, which High keys and Low doesn't, comes in by the same fractions.
    /// </summary>
    [Theory]
    [InlineData(1, 80f, 1.5f + 0.2f / 6f)]
    [InlineData(3, 100f, 1.6f)]
    [InlineData(6, 130f, 1.7f)]
    [InlineData(20, 130f, 1.7f)]
    public void A_change_of_animation_crossfades_the_pose_for_the_mix(int frames, float arm, float headY)
    {
        var (_, rig) = RigTestContent.Boot();
        rig.SetAnimation(0, "Low", true);
        TestEngine.Frames(10);
        rig.SetAnimation(0, "High", true);
        TestEngine.Frames(frames);
        Assert.Equal(arm, RigTestContent.Angle(rig, "arm"), Tolerance);
        Assert.Equal(headY, rig.FindBone("head")!.WorldPosition.Y, 3);
    }

    [Fact]
    public void A_zero_mix_changes_at_once()
    {
        var (_, rig) = RigTestContent.Boot();
        rig.SetAnimation(0, "Low", true);
        TestEngine.Frames(10);
        // The mix is set on the entry after SetAnimation has returned, and must still count
        // because no frame has run in between.
        rig.SetAnimation(0, "High", true)!.MixDuration = 0f;
        TestEngine.Frames(1);
        Assert.Equal(130f, RigTestContent.Angle(rig, "arm"), Tolerance);
    }

    [Fact]
    public void A_higher_track_overrides_only_what_it_keys()
    {
        var (_, rig) = RigTestContent.Boot();
        rig.SetAnimation(0, "Low", true);
        rig.SetAnimation(1, "High", true);
        // Two frames are enough for the full angle: the first animation on an empty track isn't
        // mixed in over six frames as a replacement is.
        TestEngine.Frames(2);
        Assert.Equal(90f + 40f, RigTestContent.Angle(rig, "arm"), Tolerance);   // both key the arm: track 1 wins
        Assert.Equal(10f, RigTestContent.Angle(rig, "head"), Tolerance);       // only track 0 turns the head

        rig.ClearTrack(1);
        TestEngine.Frames(10);
        Assert.Equal(90f - 20f, RigTestContent.Angle(rig, "arm"), Tolerance);
    }

    [Fact]
    public void The_rig_time_scale_sets_the_speed_of_its_tracks()
    {
        var (_, rig) = RigTestContent.Boot();
        int completions = 0;
        rig.Complete += _ => completions++;
        rig.TimeScale = 0.5f;
        var spin = rig.SetAnimation(0, "Spin", true)!;

        TestEngine.Frames(15);
        Assert.Equal(90f + 45f, RigTestContent.Angle(rig, "arm"), Tolerance);
        // At half speed a cycle takes 120 frames; this stops at 119, and the next two go past it.
        TestEngine.Frames(119 - 15);
        Assert.Equal(0, completions);
        TestEngine.Frames(2);
        Assert.Equal(1, completions);
        // The entry's time runs on past the one-second cycle instead of wrapping to its start.
        Assert.Equal(121 / 120f, spin.Time, 3);

        rig.TimeScale = 0f;
        TestEngine.Frames(30);
        Assert.Equal(121 / 120f, spin.Time, 3);
    }

    [Fact]
    public void Missing_names_are_logged_once_and_play_goes_on()
    {
        var (host, rig) = RigTestContent.Boot();
        var spin = rig.SetAnimation(0, "Spin", true);
        // Three rounds with a frame in each show that a missing name isn't logged again on a later
        // frame.
        for (int i = 0; i < 3; i++)
        {
            Assert.Null(rig.SetAnimation(0, "Nope", true));
            Assert.Null(rig.FindBone("NoBone"));
            Assert.Null(rig.FindGauge("NoGauge"));
            rig.SetSkin("NoSkin");
            TestEngine.Frames(1);
        }
        Assert.Same(spin, rig.GetCurrent(0));
        Assert.Single(host.Messages, m => m.Message.Contains("'Figure/Nope'") && m.Message.Contains("animation"));
        Assert.Single(host.Messages, m => m.Message.Contains("'Figure/NoBone'") && m.Message.Contains("bone"));
        Assert.Single(host.Messages, m => m.Message.Contains("'Figure/NoGauge'"));
        Assert.Single(host.Messages, m => m.Message.Contains("'Figure/NoSkin'") && m.Message.Contains("skin"));
    }
}
