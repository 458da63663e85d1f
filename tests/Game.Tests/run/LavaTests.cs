/*
 * Measures the height of the lava surface over simulated frames, and what that surface does to the
 * hero and the sound. Each test boots a LavaScene, sets the shared DataCache state, runs frames
 * and reads the result back from the scene. The state has to be set after Boot and before the
 * frames it should govern, because nothing moves between calls to Frames or RiseSpeed. RiseSpeed
 * runs frames itself, so every measurement also moves the lava on for the checks that follow it.
 */
using System.Numerics;
using Vorlix.Engine;
using Vorlix.Game.Tests.meta.buffs;
using static Vorlix.Game.Defs;

namespace Vorlix.Game.Tests.run;

public class LavaTests
{
    /// <summary>
    /// In units per second. Assert.Equal takes a float third argument as an absolute tolerance, but
    /// an int, as in the height checks, as a number of decimals.
    /// </summary>
    const float SPEED_TOLERANCE = 0.01f;

    [Theory]
    // state, difficulty, units per second
    [InlineData(GAME_STATE.RUNNING, 1, 0.55f)]
    [InlineData(GAME_STATE.RUNNING, 4, 0.7f)]
    [InlineData(GAME_STATE.RUNNING, 8, 0.9f)]
    [InlineData(GAME_STATE.START_WAIT, 8, 0f)]
    [InlineData(GAME_STATE.PAUSED, 8, 0f)]
    [InlineData(GAME_STATE.END, 8, 0f)]
    public void The_surface_rises_at_the_difficultys_pace_only_while_the_run_is_on(GAME_STATE state, int difficulty, float speed)
    {
        using var scene = new LavaScene().Boot();
        DataCache.DIFFICULTY = difficulty;
        DataCache.GAME_STATE = state;
        LavaScene.Frames(1);

        Assert.Equal(speed, scene.RiseSpeed(120), SPEED_TOLERANCE);
        Assert.Equal(Vector3.Zero with { Y = scene.LavaY }, scene.Lava.Owner.Position);
    }

    [Fact]
    public void The_surface_is_pulled_up_to_35_below_the_camera_and_never_sinks_until_a_respawn_resets_it()
    {
        using var scene = new LavaScene().Boot();
        DataCache.GAME_STATE = GAME_STATE.RUNNING;

        scene.CameraY = 100f;
        LavaScene.Frames(1);
        // The camera at 100 less the distance of 35 gives 65.
        Assert.Equal(65f, scene.LavaY, 4);

        // A camera that drops leaves the lava where it was, still rising on its own.
        scene.CameraY = 20f;
        Assert.Equal(0.55f, scene.RiseSpeed(60), SPEED_TOLERANCE);
        Assert.True(scene.LavaY > 65f);

        scene.Lava.ResetLavaRespawn();
        Assert.Equal((Vector3.Zero, 0f), (scene.Lava.Owner.Position, scene.Lava.m_fMaxY));
        scene.CameraY = 90f;
        LavaScene.Frames(1);
        // The camera at 90 gives 90 - 35 = 55, which is lower than the surface stood before the
        // reset. Reaching it shows that the old height no longer holds the lava up.
        Assert.Equal(55f, scene.LavaY, 4);
    }

    [Fact]
    public void Under_a_ridden_elevator_the_lava_closes_in_fast_then_creeps_and_stops_1_5_below_until_the_ride_ends()
    {
        TestElevator? elevator = null;
        // The elevator is created inside the boot callback, once the lava exists, and placed 10
        // units above START_Y to leave room for both the fast and the slow approach.
        using var scene = new LavaScene().Boot(() => elevator = TestElevator.At(LavaTemplate.START_Y + 10f));
        DataCache.GAME_STATE = GAME_STATE.RUNNING;
        float fElevatorY = elevator!.Owner.Position.Y;
        scene.Lava.SetPlatformMax(elevator);

        Assert.Equal(3f, scene.RiseSpeed(60), SPEED_TOLERANCE);
        LavaScene.Frames(90);
        Assert.True(scene.LavaY > fElevatorY - 3f);
        // The gap is now under 3 units, and the pace has dropped from 3 units per second to 1.
        Assert.Equal(1f, scene.RiseSpeed(30), SPEED_TOLERANCE);
        LavaScene.Frames(120);
        // Compared without a tolerance, since the surface must rest on the limit itself and then
        // stay there for the next 60 frames.
        Assert.Equal(fElevatorY - ELEVATOR_LAVA_MIN_DIST, scene.LavaY);
        Assert.Equal(0f, scene.RiseSpeed(60));

        elevator.m_bEndElevator = true;
        // The lava needs a frame to notice that the ride is over and let go of its platform. Only
        // then does the ordinary pace of 0.55 return.
        LavaScene.Frames(1);
        Assert.Null(scene.Lava.m_oPlatformMax);
        Assert.Equal(0.55f, scene.RiseSpeed(60), SPEED_TOLERANCE);
    }

    [Fact]
    public void A_released_elevator_lets_the_lava_go_even_with_a_living_boss_left_aboard()
    {
        TestElevator? elevator = null;
        using var scene = new LavaScene().Boot(() => elevator = TestElevator.At(LavaTemplate.START_Y + 2f));
        DataCache.GAME_STATE = GAME_STATE.RUNNING;
        scene.Lava.SetPlatformMax(elevator);

        // The boss lives on, so the ride never counts as over: the lava waits under the lift.
        LavaScene.Frames(300);
        Assert.Equal(0f, scene.RiseSpeed(60));

        // IsEndElevator still answers false here, so the lava has to let go because the elevator
        // was disabled, not because its ride ended.
        elevator!.KillAndDisable();
        Assert.Equal(0.55f, scene.RiseSpeed(60), SPEED_TOLERANCE);
        Assert.Null(scene.Lava.m_oPlatformMax);
    }

    [Theory]
    // state, hero's height against the surface, hero immune and shielded, burnt to death
    [InlineData(GAME_STATE.RUNNING, 0f, false, false)]
    [InlineData(GAME_STATE.RUNNING, -0.01f, false, true)]
    [InlineData(GAME_STATE.RUNNING, -0.01f, true, true)]
    [InlineData(GAME_STATE.RUNNING, 0.5f, false, false)]
    [InlineData(GAME_STATE.PAUSED, -2f, true, false)]
    public void The_lava_burns_a_hero_below_its_surface_to_death_in_a_running_frame(GAME_STATE state, float offset,
        bool guarded, bool dies)
    {
        TestElevator? elevator = null;
        using var scene = new LavaScene().Boot(() => elevator = TestElevator.At(LavaTemplate.START_Y + 1f));
        // Held under a lift whose ride goes on, the surface stands still at a known height.
        DataCache.GAME_STATE = GAME_STATE.RUNNING;
        scene.Lava.SetPlatformMax(elevator);
        LavaScene.Frames(60);
        float fSurface = elevator!.Owner.Position.Y - ELEVATOR_LAVA_MIN_DIST;
        // With the lift at START_Y + 1 and a gap of 1.5, the surface stands at START_Y - 0.5. The
        // match is exact because some rows place the hero only 0.01 below it.
        Assert.Equal(fSurface, scene.LavaY);

        var hero = scene.Hero;
        int iLife = hero.m_iLife;
        // With more than one life, a drop to 0 can't be mistaken for an ordinary hit that takes a
        // single life.
        Assert.True(iLife > 1);
        if (guarded)
        {
            // Immunity that outlasts the tested frame is combined with the shield, and the guarded
            // row in a running game still expects death.
            hero.m_bInmune = true;
            hero.m_fInmuneTime = 100f;
            Modifiers.Enable(BUFF_TYPE.TEMPORAL_SHIELD);
        }
        hero.Owner.Position = new Vector3(0f, fSurface + offset, 0f);
        // The tested state is set only now, because the lava had to be running to settle under the
        // lift.
        DataCache.GAME_STATE = state;
        LavaScene.Frames(1);

        Assert.Equal(dies ? 0 : iLife, hero.m_iLife);
        Assert.Equal(dies, !hero.m_bFirstKill);
        if (dies) Assert.Equal(PLAYER_ANIMATION.BURNED, hero.m_eCurrentAnimation);
    }

    [Fact]
    public void The_lava_keeps_its_sound_going_in_every_state_for_as_long_as_it_is_there()
    {
        using var scene = new LavaScene().Boot();
        static int Playing() => Runtime.Current.Mixer.Voices.Count(v => v.Group == "SND_Lava" && v.IsPlaying);

        foreach (var state in new[] { GAME_STATE.START, GAME_STATE.RUNNING, GAME_STATE.PAUSED, GAME_STATE.END })
        {
            DataCache.GAME_STATE = state;
            LavaScene.Frames(60);
            // Exactly one voice rules out both a loop that stopped and a second one started on top
            // of it.
            Assert.Equal(1, Playing());
        }

        // Gone, its loop lives out its quarter second and fades.
        scene.Lava.Owner.SetActive(false);
        LavaScene.Frames(22);
        Assert.Equal(0, Playing());
    }
}
