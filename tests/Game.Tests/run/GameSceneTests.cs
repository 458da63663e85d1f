/*
 * Plays the real scene from start-up through launch, climb and death to the retry, checking the
 * state, the generated surroundings and the saved play count. Most input is given as touches and
 * frames, but the ladder and wall tests write controller or hero fields directly to reach a
 * situation at once. Manager, Hero and Controller look up the current manager on each use, so
 * after a retry they mean the new scene, while references saved earlier still point to the old
 * one.
 */
using System.Numerics;
using Vorlix.Engine;
using static Vorlix.Game.Defs;
using static Vorlix.Game.Tests.run.GameSceneRun;

namespace Vorlix.Game.Tests.run;

public class GameSceneTests
{
    [Fact]
    public void The_start_up_builds_the_run_before_the_first_frame_and_the_first_frame_waits_for_the_launch()
    {
        var oRun = GameSceneRun.Boot();

        // Start-up ran at creation, last of the scene: everything it takes from the manager was there.
        Assert.Equal(GAME_STATE.START, State);
        // No frame has run since the boot, so these links and positions must come from start-up
        // alone.
        Assert.Same(Controller, Runtime.Current.Scene.Find("GameSceneManager")!.GetComponent<GameSceneController>());
        Assert.Same(Hero, Controller.m_oPlayer);
        Assert.Same(GameCamera, Controller.m_oMainCamera);
        Assert.NotNull(Controller.m_oBorderLeft);
        Assert.Contains(Controller.I_BOSS_DISTANCE, new[] { 650, 750, 850 });
        Assert.Equal(Vector3.Zero, Hero.Position);
        Assert.Equal(new Vector3(0f, -9.5f, 0f), Manager.floorStart!.Position);
        Assert.Equal(PLATFORM_TYPE.START, Manager.floorStart.m_ePlatformType);
        Assert.NotNull(Manager.mainCameraRig!.GetTarget(Hero.Owner));
        Assert.Equal(1000, Controller.GetCoins());

        // Pools built and free; the background filled from under the floor to 30 above the camera.
        Assert.Equal(ObjectFactory.m_iNumOfPlatform2d, ObjectFactory.GetPool(ObjectFactory.POOL.PLATFORM_2D)!.Count);
        Assert.Empty(BusyPlatforms());
        Assert.Equal(-11f, BusyParts().Min(p => p.Position.Y));
        Assert.True(Controller.m_fLastScenarioPartY >= GameCamera.Position.Y + SCENARIO_PART_ADD_DIST);

        Frames(1);
        Assert.Equal(GAME_STATE.START, State);
        // Two seconds' worth of waiting at 60 frames a second must not start anything: the hero
        // settles on the floor and no platform is placed before the launch.
        Frames(120);
        Assert.True(Hero.m_bIsOnFloor, "the hero stands on the start floor");
        Assert.InRange(Hero.Position.Y, -0.05f, 0.05f);
        Assert.Empty(BusyPlatforms());
        Assert.Empty(oRun.Errors());
    }

    /// <summary>
    /// Rows give the touch's start, its end and whether it launches. Y grows upwards, so 420 to 220
    /// is a pull down. The second row does not move at all, so the lift alone is enough; the third
    /// moves the same 200 down but begins in the upper half and must be ignored.
    /// </summary>
    [Theory]
    [InlineData(360, 420, 360, 220, true)]
    [InlineData(200, 300, 200, 300, true)]
    [InlineData(360, 1000, 360, 800, false)]
    public void A_touch_begun_on_the_lower_half_and_lifted_launches_the_run(int _iFromX, int _iFromY, int _iToX, int _iToY, bool _bLaunches)
    {
        var oRun = GameSceneRun.Boot();
        UntilLaunchReady();
        TouchDriver.Drag(new Vector2(_iFromX, _iFromY), new Vector2(_iToX, _iToY), 6);
        Frames(30);

        Assert.Equal(_bLaunches ? GAME_STATE.RUNNING : GAME_STATE.START_WAIT, State);
        // The play count rises with the launch, not with the boot.
        Assert.Equal(_bLaunches ? 1 : 0, PlayerData.GetData(PlayerData.DATA.TIMES_PLAYED));
        if (_bLaunches) Assert.True(Hero.Position.Y > 3f, $"the first push carries the hero up, at {Hero.Position.Y}");
        Assert.Empty(oRun.Errors());
    }

    [Fact]
    public void A_climb_keeps_platforms_25_and_background_30_ahead_of_the_camera_with_the_walls_at_the_hero()
    {
        var oRun = GameSceneRun.Boot();
        Frames(2);
        LaunchAndClimb();

        // Four samples 30 frames apart, so the margins are checked while the camera moves and not
        // only once it has settled.
        for (int i = 0; i < 4; i++)
        {
            Frames(30);
            float fCamera = GameCamera.Position.Y;
            Assert.True(Controller.m_fLastPlatformY >= fCamera + PLAYER_PLATFORM_ADD_DIST, $"platforms end at {Controller.m_fLastPlatformY} under a camera at {fCamera}");
            // The field checked above is the generator's own record; this makes sure an active
            // platform really stands near that height, with 1 unit of slack.
            Assert.True(BusyPlatforms().Max(p => p.Position.Y) >= fCamera + PLAYER_PLATFORM_ADD_DIST - 1f);
            Assert.True(Controller.m_fLastScenarioPartY >= fCamera + SCENARIO_PART_ADD_DIST);
            Assert.Equal(Hero.Position.Y, Controller.m_oBorderLeft!.Position.Y, 0.5f);
            Assert.Equal(Hero.Position.Y, Controller.m_oBorderRight!.Position.Y, 0.5f);
            Assert.Equal(-3.65f, Controller.m_oBorderLeft.Position.X);
        }
        Assert.True(BusyPlatforms().Min(p => p.Position.Y) > 16f, "the first platform is 16 plus a gap up");
        // Whole metres are kept, so the hero's height is cut before comparing: at 37.8 a record of
        // 37 is enough.
        Assert.True(Controller.m_iMaxMeters >= (int)Hero.Position.Y);
        // Launched, the camera glides up to its running height above the hero.
        Frames(120);
        Assert.Equal(CAMERA_Y_NORMAL, Manager.mainCameraRig!.GetTarget(Hero.Owner)!.TargetOffset.Y, 0.011f);
        Assert.Equal(0f, GameCamera.Position.X);
        Assert.Empty(oRun.Errors());
    }

    /// <summary>
    /// Both values are worked out from height, not stepped: 5 falls back to 1 in the first row and
    /// 1 jumps to 8 in the third. The second row sits exactly on the thresholds 70 and 100. In the
    /// last row, past the tops, the earlier 7 and 5 are left alone.
    /// </summary>
    [Theory]
    [InlineData(69, 5, 1, 99.9f, 5, 1)]
    [InlineData(70, 1, 2, 100f, 1, 2)]
    [InlineData(209, 1, 8, 449.9f, 1, 8)]
    [InlineData(215, 7, 7, 450f, 5, 5)]
    public void The_ladders_follow_the_highest_metres_and_the_last_platform_and_hold_past_their_tops(
        int _iMaxMeters, int _iDifficultyBefore, int _iDifficulty, float _fLastPlatformY, int _iLevelBefore, int _iLevel)
    {
        var oRun = GameSceneRun.Boot();
        Frames(2);
        LaunchAndClimb();
        // Set after the climb, which moves these same fields itself.
        DataCache.DIFFICULTY = _iDifficultyBefore;
        DataCache.DIFFICULTY_GENERATOR = _iLevelBefore;
        Controller.m_iMaxMeters = _iMaxMeters;
        Controller.m_fLastPlatformY = _fLastPlatformY;
        // One frame only: the update must happen within it, and a longer wait would let the run
        // change the inputs.
        Frames(1);

        Assert.Equal(_iDifficulty, DataCache.DIFFICULTY);
        Assert.Equal(_iLevel, DataCache.DIFFICULTY_GENERATOR);
        Assert.Empty(oRun.Errors());
    }

    [Theory]
    [InlineData(1f)]
    [InlineData(-1f)]
    public void A_hero_flying_into_a_side_wall_bounces_back_off_its_inner_face(float _fSide)
    {
        var oRun = GameSceneRun.Boot();
        Frames(2);
        LaunchAndClimb();
        var oBody = Hero.m_oRigidbody!;
        // The side factor mirrors position and speed, so one set of numbers serves both walls.
        Hero.Position = new Vector3(1.5f * _fSide, Hero.Position.Y + 3f, 0f);
        oBody.Velocity = new Vector2(12f * _fSide, 2f);
        Hero.SetOnFloor(false);

        float fFarthest = 0f;
        RunUntil(() =>
        {
            // Tracked inside the condition because the hero is already on the way back when the
            // wait ends.
            fFarthest = MathF.Max(fFarthest, Hero.Position.X * _fSide);
            return oBody.Velocity.X * _fSide < 0f;
        }, 60, "the hero to bounce off the wall");

        // The walls stand at 3.65 and the turn is expected 0.25 before that, at 3.4. The range
        // runs from 3.3 to 3.42, looser on the near side because a sample per frame can miss the
        // farthest point.
        Assert.InRange(fFarthest, 3.65f - 0.25f - 0.1f, 3.65f - 0.25f + 0.02f);
        Assert.InRange(-oBody.Velocity.X * _fSide, 3f, 10f);
        Assert.Empty(oRun.Errors());
    }

    [Fact]
    public void The_lava_rises_in_a_run_and_takes_the_hero_then_a_tap_retries_with_fresh_pools()
    {
        var oRun = GameSceneRun.Boot();
        Frames(2);
        float fLavaStart = TheLava.surfaceY;
        Frames(60);
        // A second of frames before the launch leaves the lava where it was.
        Assert.Equal(fLavaStart, TheLava.surfaceY);

        LaunchAndClimb();
        Assert.True(TheLava.surfaceY > fLavaStart, "the lava rises while the run is under way");

        // Kept to prove that the retry replaces both the scene and the static pool master.
        var oOldScene = Runtime.Current.Scene;
        var oOldPools = ObjectFactory.m_oPoolMaster;
        // A hero who stays put is caught by the lava's own rise.
        RunUntil(() => State == GAME_STATE.END, 60 * 90, "the lava to end the run");
        Assert.True(TheLava.surfaceY > Hero.Position.Y - 1f);
        Assert.False(Hero.m_bIsAlive);
        Assert.Equal(0, Hero.GetLife());
        Assert.Empty(Manager.mainCameraRig!.Targets);
        Assert.True(Manager.m_oHUDGameOver!.Owner.ActiveSelf);

        // The end-of-run screen takes the hero's sink first: a tap on the way in changes nothing.
        TouchDriver.Tap(new Vector2(360, 640));
        Assert.Same(oOldScene, Runtime.Current.Scene);
        // Waits for full scale too, so the tap meets a button that has finished growing.
        RunUntil(() => Manager.m_oHUDGameOver.m_oButtonRetry is { ActiveInHierarchy: true, LocalScale.X: 1f }, 60 * 10, "the retry button");
        TouchDriver.TapObject(HUDGameOver.BUTTON_RETRY);
        RunUntil(() => Runtime.Current.Scene != oOldScene, 60, "the retry to load the scene");

        Assert.NotSame(oOldScene, Runtime.Current.Scene);
        Assert.Equal(GameScene.NAME, Runtime.Current.Scene.Name);
        Assert.NotSame(oOldPools, ObjectFactory.m_oPoolMaster);
        Assert.True(oOldPools!.IsDestroyed);
        Assert.Equal(1f, Time.TimeScale);
        Frames(1);
        Assert.Equal(GAME_STATE.START, State);
        Assert.Empty(BusyPlatforms());
        Assert.True(Hero.m_bIsAlive);
        // A frame has already run, so Y may have moved and is masked out.
        Assert.Equal(Vector3.Zero, Hero.Position with { Y = 0f });
        // Still 1: the retry itself is not counted, only the launch that follows it.
        Assert.Equal(1, PlayerData.GetData(PlayerData.DATA.TIMES_PLAYED));

        // The retry's tap is not a launch; the next drag, after GO, is.
        Frames(30);
        Assert.Equal(GAME_STATE.START, State);
        Launch();
        Assert.Equal(GAME_STATE.RUNNING, State);
        Assert.Equal(2, PlayerData.GetData(PlayerData.DATA.TIMES_PLAYED));
        Assert.Empty(oRun.Errors());
    }
}
