/*
 * Checks where the controller's generator puts platforms and how far it moves its own level,
 * m_fLastPlatformY, with each step. A test boots an engine, sets that level just below the height
 * of interest, usually pins the random kind with ForceKind, and then calls Step, which runs
 * AddPlatform2d and picks out the newly active platforms. The last kind and the record flag live
 * on the controller, while the forced-floor count and the boss flag are static, so they are set
 * after the boot. The plain gap is 2 to 4 at level 1 and grows by 0.3 a level.
 */
using System.Numerics;
using Vorlix.Engine;
using static Vorlix.Game.Defs;

namespace Vorlix.Game.Tests.run;

public class GeneratorPlacementTests
{
    const PLATFORM_TYPE N = PLATFORM_TYPE.NORMAL;

    /// <summary>The selected hero's record, as the hero reads it from the save at the run's start.</summary>
    static void SetRecord(int _iRecord) => Player.m_iDistanceRecord = _iRecord;

    /// <summary>One generator step; answers the platforms it placed, lowest first.</summary>
    static Platform2d[] Step(GameSceneController _oController, out PLATFORM_TYPE _eResult)
    {
        // AddPlatform2d answers only with a kind, so the new platforms are found as those that
        // were not active before the call.
        var oBefore = PlatformEngine.Busy().ToHashSet();
        _eResult = _oController.AddPlatform2d();
        return PlatformEngine.Busy().Where(p => !oBefore.Contains(p)).ToArray();
    }

    /// <summary>
    /// Boots a generator that is already under way, so that a single step tests a single rule: the
    /// first step is an ordinary one, the boss lift is out of reach at 100000 and there is no
    /// record unless one is given. The fields can only be set after Boot, which supplies the
    /// controller.
    /// </summary>
    static PlatformEngine BootAt(float _fLastY, int _iLevel = 1, int _iSeed = 1, int _iRecord = 0)
    {
        var engine = new PlatformEngine().Boot(_iLevel, _iSeed);
        SetRecord(_iRecord);
        engine.m_oController.m_fLastPlatformY = _fLastY;
        engine.m_oController.bFirstTime = false;
        engine.m_oController.I_BOSS_DISTANCE = 100000;
        return engine;
    }

    [Theory]
    [InlineData(1)]
    [InlineData(4)]
    [InlineData(7)]
    public void A_climb_keeps_every_gap_and_rule_of_its_level(int _iLevel)
    {
        // The allowed gap by level: 2 to 4 at level 1, 2.9 to 4.9 at level 4, 3.8 to 5.8 at level
        // 7.
        float fMin = 2f + 0.3f * (_iLevel - 1), fMax = 4f + 0.3f * (_iLevel - 1);
        int iSeedsWithRecord = 0;
        var oMarks = new HashSet<float>();
        // Random gaps decide whether a climb happens to meet the record, so twelve seeds are
        // judged together.
        for (int iSeed = 1; iSeed <= 12; iSeed++)
        {
            using var engine = new PlatformEngine().Boot(_iLevel, iSeed);
            SetRecord(300);
            var oController = engine.m_oController;
            oController.m_fLastPlatformY = 16f;
            oController.I_BOSS_DISTANCE = 650;
            var oLifts = new List<Platform2d>();
            int iRecords = 0;
            bool bFirst = true, bBoss = false;

            while (oController.m_fLastPlatformY < 1600f)
            {
                float fPrev = oController.m_fLastPlatformY;
                var oNew = Step(oController, out var eResult);
                // The kind is taken from the controller, not from the step's result, since the two
                // can differ: a flat bumper's step answers INITIAL, the floor placed above it.
                var eUnit = oController.m_eLastPlatform;
                float fLast = oController.m_fLastPlatformY;
                // COUNT is the answer of a step that failed, for example on a full pool.
                Assert.NotEqual(PLATFORM_TYPE.COUNT, eResult);
                Assert.NotEmpty(oNew);
                Assert.All(oNew, p => Assert.True(p.Owner.Position.Y > fPrev, $"{p.m_ePlatformType} at {p.Owner.Position.Y} under {fPrev}"));
                float fGap = oNew[0].Owner.Position.Y - fPrev;

                if (bFirst) Assert.Equal((PLATFORM_TYPE.INITIAL, 0f), (eUnit, oNew[0].Owner.Position.X));
                bFirst = false;
                // The boss lift is the first step that would end above its height.
                if (!bBoss && oNew[0].Owner.Position.Y > 650f)
                {
                    // A step whose first platform lies above 650 must be the boss lift, whatever
                    // was drawn.
                    Assert.Equal((PLATFORM_TYPE.ELEVATOR, 1), (eUnit, DataCache.m_iBossLaunched));
                    bBoss = true;
                }

                switch (eUnit)
                {
                    case PLATFORM_TYPE.METTERS:
                        // The next multiple of 500 above the old level: from 498.6 it is 500 * (0
                        // + 1) = 500, from 997 it is 500 * (1 + 1) = 1000.
                        Assert.Equal(500f * ((int)fPrev / 500 + 1), fLast);
                        oMarks.Add(fLast);
                        break;
                    case PLATFORM_TYPE.RECORD:
                        Assert.Equal(300f, fLast);
                        iRecords++;
                        break;
                    case PLATFORM_TYPE.ELEVATOR:
                        var oLift = Assert.Single(oNew);
                        oLifts.Add(oLift);
                        Assert.InRange(fGap, fMin, fMax + 4f);
                        // The level moves to the end of the ride, so the next gap is measured from
                        // where the lift lets the hero off.
                        Assert.Equal(oLift.Owner.Position.Y + oLift.m_iDistanceElevator, fLast);
                        break;
                    case PLATFORM_TYPE.DOOR_SPIKES:
                        Assert.Equal(3, oNew.Length);
                        Assert.Equal([-4.2f, 0f, 4.2f], oNew.Select(p => MathF.Round(p.Owner.Position.X, 2)).Order());
                        // Spike doors keep 4 extra units clear below them, and the level is set 4
                        // above them for the same room on top.
                        Assert.InRange(fGap, fMin + 4f, fMax + 4f);
                        Assert.Equal(oNew[0].Owner.Position.Y + 4f, fLast);
                        break;
                    case PLATFORM_TYPE.BUMPER:
                        Assert.InRange(oNew.Length, 3, 4);
                        Assert.InRange(fGap, fMin, fMax);
                        for (int i = 1; i < oNew.Length; i++)
                        {
                            // Each bumper stands 6.5 above the one before and on the opposite side
                            // at the same distance from the centre.
                            Assert.Equal(oNew[i - 1].Owner.Position.Y + 6.5f, oNew[i].Owner.Position.Y, 3);
                            Assert.Equal(-oNew[i - 1].Owner.Position.X, oNew[i].Owner.Position.X);
                        }
                        break;
                    case PLATFORM_TYPE.BUMPER_VERTICAL:
                        // The bumper and its wide floor are one unit, and the level ends at that
                        // floor.
                        Assert.Equal([PLATFORM_TYPE.BUMPER_VERTICAL, PLATFORM_TYPE.INITIAL], oNew.Select(p => p.m_ePlatformType));
                        Assert.InRange(fGap, fMin, fMax);
                        Assert.Equal(oNew[0].Owner.Position.Y + 15f, fLast);
                        break;
                    default:
                        // Among the remaining kinds only the vertical mover may place more than
                        // one platform.
                        Assert.True(oNew.Length == 1 || eUnit == PLATFORM_TYPE.MOVABLE_VERTICAL);
                        Assert.All(oNew, p => Assert.Equal(eUnit, p.m_ePlatformType));
                        Assert.InRange(fGap, fMin + GetExtraDistancePlatform(eUnit), fMax + GetExtraDistancePlatform(eUnit));
                        Assert.Equal(oNew[^1].Owner.Position.Y, fLast);
                        break;
                }
                // Gives platforms far below back to the pool; without it the climb would run out
                // of slots and a step would fail.
                engine.CullBelow(fLast - 80f);
            }

            Assert.True(bBoss);
            Assert.Equal(1, DataCache.m_iBossLaunched);
            // Random lifts start at level 6, so below that the boss lift is the only one.
            if (_iLevel < 6) Assert.Single(oLifts);
            // A climb can pass 300 without the record floor, which is why only half of the seeds
            // have to show it.
            Assert.InRange(iRecords, 0, 1);
            iSeedsWithRecord += iRecords;
        }
        Assert.True(iSeedsWithRecord >= 6, $"record floor in {iSeedsWithRecord} of 12 climbs");
        Assert.Equal([500f, 1000f, 1500f], oMarks.Order());
    }

    /// <summary>
    /// Rows give the record, the last level and whether the floor comes. From 298.6 a gap of 2 to 4
    /// passes 300, from 290 it cannot, and 301 is already beyond. From 598.6 the step passes 600, a
    /// multiple of the record, which must not count. A record of 149 gets no floor where 150 does.
    /// </summary>
    [Theory]
    [InlineData(300, 297.0f, true)]
    [InlineData(300, 298.6f, true)]
    [InlineData(300, 290.0f, false)]
    [InlineData(300, 598.6f, false)]
    [InlineData(300, 301.0f, false)]
    [InlineData(149, 147.5f, false)]
    [InlineData(150, 149.0f, true)]
    public void The_record_floor_comes_only_from_a_step_that_reaches_the_record_itself(int _iRecord, float _fLastY, bool _bRecord)
    {
        for (int iSeed = 1; iSeed <= 5; iSeed++)
        {
            using var engine = BootAt(_fLastY, _iSeed: iSeed, _iRecord: _iRecord);
            PlatformEngine.ForceKind(N);

            var oNew = Step(engine.m_oController, out var eResult);

            var oPlatform = Assert.Single(oNew);
            Assert.Equal(_bRecord, eResult == PLATFORM_TYPE.RECORD);
            Assert.Equal(_bRecord, engine.m_oController.m_bLaunchedRecordPlatform);
            // The record floor ignores the random gap and lies centred at the exact record height.
            if (_bRecord) Assert.Equal((0f, (float)_iRecord), (oPlatform.Owner.Position.X, oPlatform.Owner.Position.Y));
            else Assert.InRange(oPlatform.Owner.Position.Y, _fLastY + 2f, _fLastY + 4f);
        }
    }

    [Fact]
    public void The_record_floor_comes_once_per_scene()
    {
        using var engine = BootAt(297f, _iRecord: 300);
        PlatformEngine.ForceKind(N);
        Step(engine.m_oController, out var eFirst);
        // Putting the level back offers the same crossing again, and this time the pinned plain
        // kind must come.
        engine.m_oController.m_fLastPlatformY = 297f;
        Step(engine.m_oController, out var eSecond);
        Assert.Equal((PLATFORM_TYPE.RECORD, N), (eFirst, eSecond));
    }

    [Theory]
    [InlineData(N, true)]
    [InlineData(PLATFORM_TYPE.SMALL, true)]
    [InlineData(PLATFORM_TYPE.DOOR_SPIKES, false)]
    [InlineData(PLATFORM_TYPE.INITIAL, false)]
    [InlineData(PLATFORM_TYPE.RECORD, false)]
    public void A_step_across_500_places_the_height_mark_unless_the_last_floor_forbids_it(PLATFORM_TYPE _eLast, bool _bMark)
    {
        // Even the smallest gap, 2, leads from 498.6 to 500.6, so each row is sure to cross 500.
        using var engine = BootAt(498.6f);
        PlatformEngine.ForceKind(N);
        engine.m_oController.m_eLastPlatform = _eLast;
        Platform2d.m_iNumPlatformsNormal = 2;

        var oPlatform = Assert.Single(Step(engine.m_oController, out var eResult));

        // Zero in every row: crossing 500 drops the forced floors still due, even where the last
        // floor forbids the mark.
        Assert.Equal(0, Platform2d.m_iNumPlatformsNormal);
        Assert.Equal(_bMark ? PLATFORM_TYPE.METTERS : N, eResult);
        if (_bMark) Assert.Equal((0f, 500f), (oPlatform.Owner.Position.X, oPlatform.Owner.Position.Y));
        else Assert.InRange(oPlatform.Owner.Position.Y, 500.6f, 502.6f);
    }

    [Fact]
    public void The_boss_lift_comes_at_the_first_step_past_its_height_once_per_scene()
    {
        // With a gap of 2 to 4, the step from 648 ends between 650 and 652, past the boss height.
        using var engine = BootAt(648f);
        engine.m_oController.I_BOSS_DISTANCE = 650;
        // Pinning SMALL shows that the boss lift overrides the draw, and the count of 3 that it
        // also clears forced floors.
        PlatformEngine.ForceKind(PLATFORM_TYPE.SMALL);
        Platform2d.m_iNumPlatformsNormal = 3;

        var oLift = Assert.Single(Step(engine.m_oController, out var eResult));
        Assert.Equal(PLATFORM_TYPE.ELEVATOR, eResult);
        Assert.InRange(oLift.Owner.Position.Y, 650f, 652f);
        Assert.Equal(0f, oLift.Owner.Position.X);
        Assert.Equal((1, 0), (DataCache.m_iBossLaunched, Platform2d.m_iNumPlatformsNormal));
        Assert.Equal(oLift.Owner.Position.Y + oLift.m_iDistanceElevator, engine.m_oController.m_fLastPlatformY);

        engine.m_oController.m_fLastPlatformY = 648f;
        // After a lift a plain floor is forced, so the last kind is replaced; otherwise the step
        // would give N and say nothing about the boss rule.
        engine.m_oController.m_eLastPlatform = N;
        Step(engine.m_oController, out var eAgain);
        Assert.Equal(PLATFORM_TYPE.SMALL, eAgain);
    }

    [Fact]
    public void An_ordinary_lift_raises_the_level_by_its_ride_and_a_plain_platform_follows()
    {
        using var engine = BootAt(100f);
        PlatformEngine.ForceKind(PLATFORM_TYPE.ELEVATOR);

        var oLift = Assert.Single(Step(engine.m_oController, out var eResult));
        Assert.Equal(PLATFORM_TYPE.ELEVATOR, eResult);
        Assert.Equal(oLift.Owner.Position.Y + oLift.m_iDistanceElevator, engine.m_oController.m_fLastPlatformY);

        var oNext = Assert.Single(Step(engine.m_oController, out var eNext));
        // The draw is still pinned to ELEVATOR, so this plain platform comes from the rule that
        // follows a lift.
        Assert.Equal(N, eNext);
        Assert.InRange(oNext.Owner.Position.Y - oLift.Owner.Position.Y - oLift.m_iDistanceElevator, 2f, 4f);
    }

    [Fact]
    public void A_bumper_chain_rises_from_side_to_side_and_the_floors_after_it_are_forced()
    {
        var oLengths = new HashSet<int>();
        // The chain length is random, so ten seeds are run to meet both 3 and 4.
        for (int iSeed = 1; iSeed <= 10; iSeed++)
        {
            using var engine = BootAt(100f, 2, iSeed);
            PlatformEngine.ForceKind(PLATFORM_TYPE.BUMPER);
            var oChain = Step(engine.m_oController, out var eResult);
            Assert.Equal(PLATFORM_TYPE.BUMPER, eResult);
            oLengths.Add(oChain.Length);
            Assert.All(oChain, b => Assert.Equal(3.4f, MathF.Abs(b.Owner.Position.X)));
            Assert.Equal(oChain[^1].Owner.Position.Y, engine.m_oController.m_fLastPlatformY);

            var oAfter = Enumerable.Range(0, 5).Select(_ => Step(engine.m_oController, out var e)[0].m_ePlatformType).ToArray();
            // Four floors are forced, and the fifth step is a free draw again, which the pin turns
            // into another chain.
            Assert.Equal([PLATFORM_TYPE.INITIAL, N, N, N, PLATFORM_TYPE.BUMPER], oAfter);
        }
        Assert.Equal([3, 4], oLengths.Order());
    }

    [Fact]
    public void A_flat_bumper_has_its_own_wide_floor_15_above_and_three_plain_floors_follow()
    {
        using var engine = BootAt(100f, 2);
        PlatformEngine.ForceKind(PLATFORM_TYPE.BUMPER_VERTICAL);

        var oUnit = Step(engine.m_oController, out var eResult);

        // The result names the floor above the bumper, the last thing the step placed.
        Assert.Equal(PLATFORM_TYPE.INITIAL, eResult);
        Assert.Equal((0f, oUnit[0].Owner.Position.Y + 15f), (oUnit[1].Owner.Position.X, oUnit[1].Owner.Position.Y));
        var oAfter = Enumerable.Range(0, 4).Select(_ => Step(engine.m_oController, out var e)[0].m_ePlatformType).ToArray();
        // The unit's own wide floor takes the place of the first forced one, so only three plain
        // floors follow here, not a wide one and three.
        Assert.Equal([N, N, N, PLATFORM_TYPE.BUMPER_VERTICAL], oAfter);
    }

    [Fact]
    public void A_vertical_mover_sometimes_comes_as_a_pair_moving_against_each_other()
    {
        int iPairs = 0, iSingles = 0;
        using var engine = BootAt(100f, 3);
        PlatformEngine.ForceKind(PLATFORM_TYPE.MOVABLE_VERTICAL);
        for (int i = 0; i < 100; i++)
        {
            float fPrev = 100f;
            // Put back on every pass, so that all 100 gaps are measured from the same height.
            engine.m_oController.m_fLastPlatformY = fPrev;
            var oUnit = Step(engine.m_oController, out _);
            // Level 3 allows 2.6 to 4.6, and this kind adds 4, which gives 6.6 to 8.6.
            Assert.InRange(oUnit[0].Owner.Position.Y - fPrev, 6.6f, 8.6f);
            if (oUnit.Length == 1) iSingles++;
            else
            {
                iPairs++;
                var oByX = oUnit.OrderBy(p => p.Owner.Position.X).ToArray();
                Assert.Equal([-2f, 2f], oByX.Select(p => p.Owner.Position.X));
                Assert.Equal(oUnit[0].Owner.Position.Y, oUnit[1].Owner.Position.Y);
                // Sorted by X, so the left mover must be the one with the Down sprite and the
                // right one the Up sprite.
                Assert.Equal(["PlatformElevatorSmallDown", "PlatformElevatorSmallUp"], oByX.Select(p => p.m_oSpritePlatform.SpriteName));
            }
            // Frees the slots again; 100 rounds would not fit into the pool of 64 otherwise.
            foreach (var oPlatform in oUnit) oPlatform.KillAndDisable();
        }
        // Pairs come by chance, so the bounds are wide, but singles must outnumber them.
        Assert.InRange(iPairs, 8, 35);
        Assert.True(iSingles > iPairs);
    }

    [Fact]
    public void A_full_pool_ends_the_frames_top_up_and_leaves_the_generator_where_it_was()
    {
        using var engine = BootAt(16f);
        var oCamera = new SceneObject("Camera") { Position = new Vector3(0f, 100f, 0f) }.AddComponent<Camera>();
        engine.m_oController.m_oMainCamera = oCamera;
        // 64 platforms take up the whole pool, parked at -50, below the height that is culled
        // later.
        for (int i = 0; i < 64; i++) PlatformEngine.Launch(PLATFORM_TYPE.SMALL, 0f, -50f);

        // Counts the steps that succeeded, so 0 means the very first one failed. The limit of 100
        // ends the loop should the top-up never report that it is done.
        int iTries = 0;
        while (engine.m_oController.CheckToAddMorePlatforms2d() && iTries < 100) iTries++;

        Assert.Equal(0, iTries);
        // A failed step must leave the level and last kind alone, or the retry would begin from a
        // floor that does not exist.
        Assert.Equal((16f, PLATFORM_TYPE.INITIAL), (engine.m_oController.m_fLastPlatformY, engine.m_oController.m_eLastPlatform));
        var oWarnings = engine.Logged(LogLevel.Warning);
        Assert.Contains("oPlatform2d == null defaut case", oWarnings);
        Assert.Contains("PLATFORM ERROR", oWarnings);

        // Once the lava frees the slots, the next frame's top-up builds up to 25 above the camera.
        engine.CullBelow(0f);
        while (engine.m_oController.CheckToAddMorePlatforms2d() && iTries < 100) iTries++;
        // The camera is at 100, so steps go on until 125 is reached, and the last one can
        // overshoot by no more than one level 1 gap of 4.
        Assert.InRange(engine.m_oController.m_fLastPlatformY, 125f, 125f + 4f);
    }

    [Fact]
    public void A_chain_cut_short_by_a_full_pool_keeps_its_placed_bumpers_and_fails()
    {
        using var engine = BootAt(100f, 2);
        // Leaves two free slots, while a chain needs at least three.
        for (int i = 0; i < 62; i++) PlatformEngine.Launch(PLATFORM_TYPE.SMALL, 0f, -50f);
        PlatformEngine.ForceKind(PLATFORM_TYPE.BUMPER);

        var oPlaced = Step(engine.m_oController, out var eResult);

        Assert.Equal(PLATFORM_TYPE.COUNT, eResult);
        Assert.Equal(2, oPlaced.Length);
        // The level stays at 100 although two bumpers now stand above it, so the next step
        // measures its gap from 100 again.
        Assert.Equal(100f, engine.m_oController.m_fLastPlatformY);
        Assert.Contains("oPlatform2d == null bumper vertical 2", engine.Logged(LogLevel.Warning));
    }
}
