/*
 * Checks how the three mission rows are drawn, sized, refilled and worded. Each test boots a run
 * with a chosen clock, stored rows or number of runs played, lets the scene start, and reads the
 * rows shown and the values stored. What the scene uses at its start, the clock and the region
 * included, has to be set before the first frames run.
 */
using Vorlix.Game.Tests.run;
using static Vorlix.Game.Defs;
using static Vorlix.Game.PlayerData;
using static Vorlix.Game.Tests.meta.missions.MissionScene;

namespace Vorlix.Game.Tests.meta.missions;

public class MissionDrawTests
{
    /// <summary>What each kind asks of, and pays, a player who has not played ten runs.</summary>
    static readonly Dictionary<MISSION_TYPE, (int iTarget, int iReward)> NEW_PLAYER = new()
    {
        [MISSION_TYPE.X_METTERS] = (200, 100),
        [MISSION_TYPE.X_COINS] = (10, 10),
        [MISSION_TYPE.X_METTERS_WITHOUT_TOUCH_WALL] = (100, 50),
        [MISSION_TYPE.KILL_X_ENEMIES] = (10, 50),
        [MISSION_TYPE.X_BUMPERS] = (10, 50),
        [MISSION_TYPE.x_PEPPERS] = (10, 10),
        [MISSION_TYPE.DESTROY_X_SAWS] = (10, 10),
        [MISSION_TYPE.DESTROY_X_METEORS] = (10, 10),
        [MISSION_TYPE.KILL_BOSS] = (1, 250),
        [MISSION_TYPE.KILL_ENEMY_ELEVATOR] = (1, 100),
    };

    /// <summary>
    /// Each row is a kind, a multiplier and the progress so far. For a complete row the second
    /// number is the coin reward instead.
    /// </summary>
    static readonly (MISSION_TYPE, int, int)[] EMPTY = [(MISSION_TYPE.NONE, 0, 0), (MISSION_TYPE.NONE, 0, 0), (MISSION_TYPE.NONE, 0, 0)];

    /// <summary>A first start fills all three rows, whatever the hour, midnight's included.</summary>
    [Theory]
    [InlineData(0, 30, 1)]
    [InlineData(12, 0, 2)]
    [InlineData(23, 59, 3)]
    public void A_first_start_fills_every_row_with_a_different_mission_sized_for_a_new_player(int _iHour, int _iMinute, int _iSeed)
    {
        var oNow = new DateTime(2026, 3, 9, _iHour, _iMinute, 0);
        var oRun = GameSceneRun.Boot(_iSeed);
        // Set after the boot but before the first frame, in which the rows are filled and the time
        // is noted.
        oRun.Host.Now = oNow;
        GameSceneRun.Frames(1);

        var eKinds = Kinds();
        Assert.Equal(3, eKinds.Distinct().Count());
        foreach (var oRow in Missions.m_oHudMission)
        {
            // Looked up with TryGetValue so that a kind outside the table fails by name.
            Assert.True(NEW_PLAYER.TryGetValue(oRow.m_eMissionType, out var oExpected), $"{oRow.m_eMissionType} is a kind to draw");
            Assert.Equal(oExpected, (oRow.m_iEndValue, oRow.m_iCoinValue));
            Assert.Equal(1, oRow.m_iMult);
        }
        Assert.Equal(eKinds.Select(e => (e, 1, 0)).ToArray(), Slots());
        // The refill time is stored as three separate numbers, with midnight's hour as a plain 0.
        Assert.Equal((9, 3, _iHour), (GetData(DATA.DAY_MISSIONS), GetData(DATA.MONTH_MISSIONS), GetData(DATA.HOUR_MISSIONS)));
        Assert.Empty(oRun.Errors());
    }

    /// <summary>
    /// One save on a clock stepped from scene load to scene load: empty rows refill only when the day, the month
    /// and the hour all differ from the last refill's.
    /// </summary>
    [Fact]
    public void Empty_rows_refill_only_when_day_month_and_hour_all_differ_from_the_last_refill()
    {
        // The boot fills all three rows and notes day 15, month 1, hour 0, which the first steps
        // are compared with. The three refused steps leave that mark alone: had the third moved it
        // to day 16 of month 2, the fourth, on the same day, would be refused too.
        var oRun = MissionScene.Boot(EMPTY, new DateTime(2026, 1, 15, 0, 30, 0), _bEverRefilled: false);
        (DateTime oNow, bool bRefills)[] oSteps =
        [
            (new DateTime(2026, 1, 16, 1, 30, 0), false), // same month
            (new DateTime(2026, 2, 15, 1, 30, 0), false), // same day
            (new DateTime(2026, 2, 16, 0, 10, 0), false), // same hour
            (new DateTime(2026, 2, 16, 5, 0, 0), true),
            (new DateTime(2026, 2, 16, 23, 0, 0), false), // same day and month as the refill just made
            (new DateTime(2026, 3, 17, 6, 0, 0), true),
        ];
        Assert.Equal(3, Kinds().Distinct().Count());
        foreach (var (oNow, bRefills) in oSteps)
        {
            // The middle row is emptied, as a claim would leave it, and the scene loads again.
            var eKept = Kinds();
            WriteRows([(eKept[0], 1, 0), (MISSION_TYPE.NONE, 0, 0), (eKept[2], 1, 0)]);
            oRun.Host.Now = oNow;
            Vorlix.Engine.Scenes.Load(GameScene.NAME);
            GameSceneRun.Frames(2);

            Assert.Equal(bRefills, Row(1).m_eMissionType != MISSION_TYPE.NONE);
            Assert.Equal(eKept[0], Row(0).m_eMissionType);
            Assert.Equal(eKept[2], Row(2).m_eMissionType);
            // NONE counts as a kind of its own here, so three distinct kinds hold either way;
            // after a refill it also means the new mission repeats neither kept one.
            Assert.Equal(3, Kinds().Distinct().Count());
        }
        Assert.Equal((17, 3, 6), (GetData(DATA.DAY_MISSIONS), GetData(DATA.MONTH_MISSIONS), GetData(DATA.HOUR_MISSIONS)));
    }

    [Fact]
    public void The_multiplier_of_a_new_mission_grows_by_one_every_five_runs_from_the_tenth()
    {
        // A height mission draws 6 to 16 before the cap, every other kind at least 1: the cap decides.
        foreach (var (iRuns, iCap) in new[] { (0, 1), (9, 1), (10, 2), (14, 2), (15, 3), (100, 20) })
        {
            // The cap is the runs divided by five and rounded down, but at least 1: 9 gives 1, 14
            // gives 2, 15 gives 3.
            MissionScene.Boot(EMPTY, NOON, _iTimesPlayed: iRuns);
            foreach (var oRow in Missions.m_oHudMission)
            {
                Assert.InRange(oRow.m_iMult, 1, iCap);
                if (oRow.m_eMissionType == MISSION_TYPE.X_METTERS) Assert.Equal(iCap, oRow.m_iMult);
            }
        }
    }

    [Fact]
    public void A_stored_multiplier_is_used_as_it_stands_and_a_complete_row_keeps_its_reward()
    {
        // With no runs played a new draw is capped at 1, so the stored 14 shows that the cap does
        // not touch rows already saved.
        MissionScene.Boot([(MISSION_TYPE.X_METTERS, 14, 0), (MISSION_TYPE.X_METTERS_WITHOUT_TOUCH_WALL, 3, 0), (MISSION_TYPE.COMPLETE, 150, 0)], NOON,
            _iTimesPlayed: 0);
        // Both values grow in step with the multiplier: 14 times 200 meters and 14 times 100
        // coins.
        Assert.Equal((2800, 1400), (Row(0).m_iEndValue, Row(0).m_iCoinValue));
        // Here the target grows more slowly: multiplier 3 doubles the 100 meters to 200, while the
        // reward triples from 50 to 150.
        Assert.Equal((200, 150), (Row(1).m_iEndValue, Row(1).m_iCoinValue));
        Assert.Equal("Climb 2800 meters", Row(0).m_oText!.Text);
        Assert.Equal("Climb 200 meters without touch walls", Row(1).m_oText!.Text);
        Assert.True(Row(2).isComplete());
        Assert.Equal(150, Row(2).m_iCoinValue);
        Assert.Equal("150", Row(2).m_oCoinText!.Text);
        Assert.True(GameSceneRun.Manager.hudManager!.m_oNotificationMission!.ActiveSelf);
    }

    [Theory]
    [InlineData("es", true, "Escala 200 metros sin tocar las paredes", "Coge 4/10 monedas")]
    [InlineData("en", false, "Climb 200 feets without touch walls", "Get 4/10 coins")]
    [InlineData("en", true, "Climb 200 meters without touch walls", "Get 4/10 coins")]
    public void The_words_follow_the_language_and_the_region_but_the_height_is_never_converted(string _sLanguage, bool _bMetric, string _sWalls,
        string _sCoins)
    {
        var oRun = GameSceneRun.Boot(1, _sLanguage);
        oRun.Host.IsMetric = _bMetric;
        WriteRows([(MISSION_TYPE.X_METTERS_WITHOUT_TOUCH_WALL, 3, 0), (MISSION_TYPE.X_COINS, 1, 4), (MISSION_TYPE.KILL_BOSS, 1, 0)]);
        SetData(DATA.DAY_MISSIONS, NOON.Day);
        GameSceneRun.Frames(1);
        Assert.Equal(_sWalls, Row(0).m_oText!.Text);
        // The 4 is the row's stored progress, and the 10 is the target for multiplier 1.
        Assert.Equal(_sCoins, Row(1).m_oText!.Text);
        Assert.True(Row(0).m_oText!.LineCount <= 2, "the longest words fit the row");
    }
}
