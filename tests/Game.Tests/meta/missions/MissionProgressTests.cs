/*
 * Plays the real game with three chosen mission rows and checks which deeds move which row. A test
 * calls MissionScene.Boot first, because it writes the rows, as kind, multiplier and progress,
 * into the save before the first frame runs. The deed is then done in the running scene, by a coin
 * taken, a pilot hurt or a height reached, while Frames and RunUntil let the game step on. The
 * results are read back through Row(i), which looks into the current HUD, so a test holds no copy
 * of the mission state. Tests that need a run under way call Launch or LaunchAndClimb before the
 * deed.
 */
using System.Numerics;
using Vorlix.Engine;
using Vorlix.Game.Tests.actors.enemies;
using Vorlix.Game.Tests.run;
using static Vorlix.Game.Defs;
using static Vorlix.Game.Tests.actors.items.ItemRun;
using static Vorlix.Game.Tests.meta.missions.MissionScene;
using static Vorlix.Game.Tests.run.GameSceneRun;

namespace Vorlix.Game.Tests.meta.missions;

public class MissionProgressTests
{
    /// <summary>A row slides in, celebrates for 2.5 s, shows its badge and slides out: 5 s with margin.</summary>
    const int CELEBRATION_FRAMES = 60 * 6;

    [Fact]
    public void Coins_picked_up_count_for_the_coin_mission_and_complete_it_but_menu_coins_do_not()
    {
        // A multiplier of 1 asks for ten coins here, so progress 8 leaves two to take: the first
        // coin gives 9/10 and the second completes the row.
        MissionScene.Boot([(MISSION_TYPE.X_COINS, 1, 8), (MISSION_TYPE.KILL_X_ENEMIES, 1, 0), (MISSION_TYPE.X_BUMPERS, 1, 0)], NOON);
        Frames(30);
        var oCoins = Row(0);

        TakeCoin();
        Assert.Equal(9, oCoins.m_iActualValue);
        Assert.Equal("Get 9/10 coins", oCoins.m_oText!.Text);
        // One coin is missing at this point, so if these 100 counted at all, the row would be
        // complete at once.
        Controller.AddCoinsWithoutAchieve(100);
        Assert.Equal(9, oCoins.m_iActualValue);
        Assert.False(oCoins.isComplete());

        TakeCoin();
        Assert.True(oCoins.isComplete());
        // Completion replaces the row's kind, so from here on the row no longer says which mission
        // it was; the reward stays readable in m_iCoinValue.
        Assert.Equal(MISSION_TYPE.COMPLETE, oCoins.m_eMissionType);
        Assert.Equal(10, oCoins.m_iCoinValue);
        // Taken back by a revive, the coins leave a complete mission complete.
        Controller.AddCoins(-50, null, false, true);
        Assert.Equal(MISSION_TYPE.COMPLETE, oCoins.m_eMissionType);
        Assert.Equal(0, Row(1).m_iActualValue);
    }

    [Fact]
    public void A_completed_row_slides_in_celebrates_with_confetti_shows_its_badge_and_slides_away()
    {
        // Progress 9 of 10 means that a single coin completes the first row, while the other two
        // rows have nothing to celebrate.
        MissionScene.Boot([(MISSION_TYPE.X_COINS, 1, 9), (MISSION_TYPE.KILL_X_ENEMIES, 1, 0), (MISSION_TYPE.X_BUMPERS, 1, 0)], NOON);
        Frames(30);
        var oRow = Row(0);
        TakeCoin();
        RunUntil(() => InView(oRow), 60, "the row to come in");
        // The neighbouring row must stay at rest: a completed row comes in by itself, not with the
        // whole overview.
        Assert.False(Row(1).m_oTween.IsRunning);

        // A burst is fifteen pieces.
        int iBefore = BusySprites();
        // The pool may already have other sprites in use, so the burst is measured as a rise over
        // the earlier count and not as a fixed total.
        RunUntil(() => BusySprites() >= iBefore + 15, 30, "the confetti");
        var oBadge = oRow.m_oCompleteSprite!;
        Assert.True(oBadge.Owner.ActiveInHierarchy);
        Assert.True(oBadge.Color.A < 0.5f, "the badge waits while the confetti flies");
        RunUntil(() => oBadge.Color.A >= 1f, 60 * 3, "the badge to fade in");
        Assert.True(InView(oRow));
        // Leaving is judged by the parked position, at or beyond OUT_LEFT_X, because a row that
        // has merely moved off centre already fails InView.
        RunUntil(() => oRow.Owner.LocalPosition.X <= HudMission.OUT_LEFT_X, CELEBRATION_FRAMES, "the row to leave and wait out of view");
    }

    [Fact]
    public void A_run_start_shows_the_rows_under_their_heading_then_sends_them_away_and_the_pause_brings_them_back_without_taps()
    {
        // The third row is empty on purpose: the waits below cover all three rows, so an empty one
        // has to slide in and out with the others.
        MissionScene.Boot([(MISSION_TYPE.X_COINS, 1, 0), (MISSION_TYPE.KILL_X_ENEMIES, 1, 0), (MISSION_TYPE.NONE, 0, 0)], NOON);
        Launch();
        RunUntil(() => Missions.m_oHudMission.All(InView), 60, "the rows to come in");
        Assert.True(Row(0).m_oDailyMissionTitle!.ActiveSelf);
        Assert.False(Row(1).m_oDailyMissionTitle!.ActiveSelf);
        RunUntil(() => Missions.m_oHudMission.All(r => r.Owner.LocalPosition.X <= HudMission.OUT_LEFT_X), 60 * 5, "the rows to leave");

        TouchDriver.TapObject("ButtonPause");
        // InView accepts a row within 0.01 of the centre, which can be true just before its slide
        // ends, so the tween must have stopped as well.
        RunUntil(() => Missions.m_oHudMission.All(r => InView(r) && !r.m_oTween.IsRunning), 120, "the pause's overview");
        Assert.True(Row(0).m_oDailyMissionTitle!.ActiveSelf);
        Assert.All(Missions.m_oHudMission, r => Assert.False(r.m_oIButton!.Enabled));
        // The overview stays while the game is paused.
        Frames(60 * 5);
        // Five seconds is also the limit within which the run start's overview has to leave, so
        // rows still centred here show that the pause does not send them away on a timer.
        Assert.All(Missions.m_oHudMission, r => Assert.True(InView(r)));

        TouchDriver.TapObject("ButtonResume");
        RunUntil(() => Missions.m_oHudMission.All(r => r.Owner.LocalPosition.X <= HudMission.OUT_LEFT_X), 60, "the rows to leave");
    }

    [Fact]
    public void Killing_the_elevator_pilot_counts_for_the_kills_and_for_the_pilot_mission()
    {
        // The multiplier 2 makes the pilot mission need two pilots, so one kill can be seen as
        // progress without completing the row. The kill mission starts at 4, to show that the same
        // death adds to existing progress.
        MissionScene.Boot([(MISSION_TYPE.KILL_ENEMY_ELEVATOR, 2, 0), (MISSION_TYPE.KILL_X_ENEMIES, 1, 4), (MISSION_TYPE.KILL_BOSS, 1, 0)], NOON);
        LaunchAndClimb();
        float fY = Hero.Owner.Position.Y + 20f;
        EnemyScene.ClearLevelAround(fY);
        var oPilot = ObjectFactory.LaunchPlatform2d(new Vector3(0f, fY, 0f), PLATFORM_TYPE.ELEVATOR, false)!.m_oEnemyElevator!;
        // The pilot takes several hits, and each one waits for the last hit's flag to drop. The
        // cap of ten keeps a pilot that will not die from looping for ever; the assertion after
        // the loop then fails instead.
        for (int i = 0; i < 10 && oPilot.m_bIsActive; i++)
        {
            oPilot.Hurt(WEAPON.REVOLVER, Vector3.UnitX, 1f);
            RunUntil(() => !oPilot.m_bHit, 120, "the pilot's hit clip to end");
        }
        Assert.False(oPilot.m_bIsActive);
        Assert.Equal((1, 2, false), (Row(0).m_iActualValue, Row(0).m_iEndValue, Row(0).isComplete()));
        Assert.Equal(5, Row(1).m_iActualValue);
        // An elevator pilot is not a boss, so the boss row must not move.
        Assert.Equal(0, Row(2).m_iActualValue);
    }

    [Fact]
    public void A_height_mission_needs_its_height_in_one_run_and_the_wall_mission_counts_from_the_last_wall_touch()
    {
        // The two height rows have different rules: the first needs 200 m within one run, while
        // the second measures from the last wall touch and can therefore be completed at a lower
        // or greater height.
        var oRun = MissionScene.Boot([(MISSION_TYPE.X_METTERS, 1, 0), (MISSION_TYPE.X_METTERS_WITHOUT_TOUCH_WALL, 1, 0), (MISSION_TYPE.X_COINS, 1, 0)],
            NOON);
        LaunchAndClimb();
        ClimbTo(60f);
        Controller.AddStatisticWallTouches();
        ClimbTo(150f);
        // The wall was touched at 60 m, so 150 m is only 90 m of clean climb. At 161 m it is 101
        // m, which completes the row. Counted from the ground, 150 m would already have been
        // enough.
        Assert.False(Row(0).isComplete());
        Assert.False(Row(1).isComplete());
        ClimbTo(161f);
        Assert.True(Row(1).isComplete());
        Assert.False(Row(0).isComplete());

        // A run that reached 161 m keeps nothing towards 200 m: the next run starts from the bottom.
        Missions.SaveMissionsData();
        // Restart throws the running game away and reads the rows from disk, so they must have
        // been saved before this call.
        Restart(oRun.Host);
        Assert.Equal((MISSION_TYPE.X_METTERS, 0), (Row(0).m_eMissionType, Row(0).m_iActualValue));
        LaunchAndClimb();
        ClimbTo(199f);
        Assert.False(Row(0).isComplete());
        ClimbTo(201f);
        Assert.True(Row(0).isComplete());
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_boss_shot_down_completes_the_boss_mission_without_a_kill_and_one_cleared_away_counts_nothing(bool _bShotDown)
    {
        MissionScene.Boot([(MISSION_TYPE.KILL_BOSS, 1, 0), (MISSION_TYPE.KILL_X_ENEMIES, 1, 0), (MISSION_TYPE.X_COINS, 1, 0)], NOON);
        LaunchAndClimb();
        float fY = Hero.Owner.Position.Y + 20f;
        EnemyScene.ClearLevelAround(fY);
        var oBoss = ObjectFactory.LaunchPlatform2d(new Vector3(0f, fY, 0f), PLATFORM_TYPE.ELEVATOR, true)!.m_oEnemyBoss!;
        // Damage equal to the boss's whole life brings it down in one hit; OnlyDisable takes it
        // out of play with no hit at all, and that must not count.
        if (_bShotDown) oBoss.Hurt(oBoss.m_iLife);
        else oBoss.OnlyDisable();

        Assert.Equal(_bShotDown, Row(0).isComplete());
        Assert.Equal(_bShotDown ? MISSION_TYPE.COMPLETE : MISSION_TYPE.KILL_BOSS, Row(0).m_eMissionType);
        // The reward is the same 250 whether or not the mission is complete, so completing it does
        // not alter the amount.
        Assert.Equal(250, Row(0).m_iCoinValue);
        Assert.Equal(0, Row(1).m_iActualValue);
    }

    /// <summary>Each by its own road: a pepper eaten, a saw and a fire rock lost under the lava, a bumper ridden.</summary>
    [Theory]
    [InlineData(MISSION_TYPE.x_PEPPERS)]
    [InlineData(MISSION_TYPE.DESTROY_X_SAWS)]
    [InlineData(MISSION_TYPE.DESTROY_X_METEORS)]
    [InlineData(MISSION_TYPE.X_BUMPERS)]
    public void Peppers_saws_fire_rocks_and_bumpers_each_count_once_for_their_own_mission(MISSION_TYPE _eType)
    {
        // The tested kind sits between a kill row and a coin row, so a deed credited to the wrong
        // mission shows up as a number other than 0 beside it.
        MissionScene.Boot([(MISSION_TYPE.KILL_X_ENEMIES, 1, 0), (_eType, 1, 0), (MISSION_TYPE.X_COINS, 1, 0)], NOON);
        Frames(30);
        float fLava = Manager.lava!.Position.Y;
        switch (_eType)
        {
            case MISSION_TYPE.x_PEPPERS:
                var oPepper = ObjectFactory.LaunchItemLife(new(-1.5f, 0.65f, 0f), ITEM_TYPE.LIFE_PLATFORM)!;
                // The collider's offset is in the pepper's own units, so it is scaled before it is
                // added. The hero then starts 2 units above the middle of the collider and drops
                // onto it.
                HeroAt(oPepper.Position + new Vector3(oPepper.m_oBoxCollider.Offset.X * oPepper.Owner.LocalScale.X, 2f, 0f));
                RunUntil(() => !oPepper.m_bAvailable, 120, "the pepper to be eaten");
                Frames(30);
                break;
            case MISSION_TYPE.DESTROY_X_SAWS:
                // Launched 10.5 units below the lava's surface, the saw is already lost, so ten
                // frames are enough for it to be switched off.
                var oSaw = LaunchItem(new(0f, fLava - 10.5f, 0f), ITEM_TYPE.SAW);
                RunUntil(() => !oSaw.m_bIsActive, 10, "the saw to go under the lava");
                break;
            case MISSION_TYPE.DESTROY_X_METEORS:
                // A rock starts high above the height it is launched at, and falls.
                var oRock = LaunchItem(new(0f, fLava - 10.5f - Item.METEOR_HEIGHT, 0f), ITEM_TYPE.METEOR);
                RunUntil(() => !oRock.m_bIsActive, 10, "the rock to go under the lava");
                break;
            case MISSION_TYPE.X_BUMPERS:
                var oBumper = ObjectFactory.LaunchPlatform2d(new(1f, 6f, 0f), PLATFORM_TYPE.BUMPER_VERTICAL, false)!;
                HeroAt(oBumper.Owner.Position + new Vector3(0f, 2f, 0f));
                // An upward speed above 10 is taken as proof that the bumper threw the hero. The
                // 30 frames that follow leave time for a wrongly repeated count to appear.
                RunUntil(() => Hero.m_oRigidbody!.Velocity.Y > 10f, 120, "the bumper to throw the hero");
                Frames(30);
                break;
        }
        Assert.Equal((0, 1, 0), (Row(0).m_iActualValue, Row(1).m_iActualValue, Row(2).m_iActualValue));
    }

    /// <summary>The hero stands on a coin on the start floor.</summary>
    static void TakeCoin()
    {
        var oCoin = LaunchItem(new(1f, 0.4f, 0f), ITEM_TYPE.COIN);
        // The hero is let go above the coin at the same x and falls onto it; callers may read the
        // row as soon as the coin is inactive.
        HeroAt(new(1f, 3f, 0f));
        RunUntil(() => !oCoin.m_bIsActive, 120, "the coin to be taken");
    }

    /// <summary>The hero is carried to a height and the run controller's frame reads it.</summary>
    static void ClimbTo(float _fY)
    {
        // The hero jumps straight to the height with no climb between, so callers pick values on
        // either side of a threshold, such as 199 and 201.
        EnemyScene.HoldHero(new Vector3(0f, _fY, 0f));
        Frames(2);
    }

    /// <summary>
    /// Counts whatever is active in the shared sprite pool, not just confetti, so only a difference
    /// between two calls means anything.
    /// </summary>
    static int BusySprites() => ObjectFactory.GetPool(ObjectFactory.POOL.FX_SPRITE)!.m_oObjects.Count(o => o.m_bIsActive);
}
