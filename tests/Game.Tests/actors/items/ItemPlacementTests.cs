/*
 * Checks where the generator puts items: the exact layout of groups, what platforms and lifts
 * carry, and what appears during a real run. The first class calls the launchers directly after a
 * boot and reads the active items back from the pools; the second lets the hero climb and watches
 * what the scene itself brings. Many draws are random, so those tests repeat them and check the
 * kinds seen or a range of counts. Pools and generator counters are static, so they are cleared or
 * set before each draw that must stand alone.
 */
using System.Numerics;
using Vorlix.Game.Tests.meta.buffs;
using Vorlix.Game.Tests.run;
using static Vorlix.Game.Defs;
using static Vorlix.Game.Tests.actors.items.ItemRun;
using static Vorlix.Game.Tests.run.GameSceneRun;

namespace Vorlix.Game.Tests.actors.items;

public class ItemPlacementTests
{
    /// <summary>
    /// Sorted by x and then y, because the order in the pool says nothing about the order in the
    /// layout.
    /// </summary>
    static Vector2[] Positions() =>
        BusyItems().Select(i => new Vector2(i.Position.X, i.Position.Y)).OrderBy(p => p.X).ThenBy(p => p.Y).ToArray();

    /// <summary>
    /// Sorts the expected points the same way and compares them pair by pair, so callers may list
    /// them in any order. The tolerance covers float rounding.
    /// </summary>
    static void AssertPositions(IEnumerable<(float, float)> _oExpected, Vector2[] _vActual)
    {
        var vExpected = _oExpected.Select(p => new Vector2(p.Item1, p.Item2)).OrderBy(p => p.X).ThenBy(p => p.Y).ToArray();
        Assert.Equal(vExpected.Length, _vActual.Length);
        for (int i = 0; i < vExpected.Length; i++)
            Assert.True(Vector2.Distance(vExpected[i], _vActual[i]) < 1e-3f, $"{vExpected[i]} against {_vActual[i]}");
    }

    [Theory]
    [InlineData(-1f, 1f)]
    [InlineData(1f, -1f)]
    public void A_diagonal_crosses_the_middle_and_rises_the_way_the_sign_of_x_says(float _fX, float _fRise)
    {
        GameSceneRun.Boot();
        Assert.True(GameSceneController.LaunchItem(_fX, 20f, ITEM_TYPE.COIN, 1, 1, 5, false));

        // The five coins run from i = 0 to 4 with offsets of -2.2 to 1.8. For x = -1 they go from
        // (-2.2, 17.8) to (1.8, 21.8); for x = 1 the x values change sign, so the line leans the
        // other way.
        AssertPositions(Enumerable.Range(0, 5).Select(i => (_fRise * (i - 2.2f), 20f + i - 2.2f)), Positions());
    }

    [Fact]
    public void A_row_is_centred_near_the_middle_whatever_x_and_a_column_keeps_its_x()
    {
        GameSceneRun.Boot();
        // The three numbers are the width of a row, the number of rows and the length of a
        // diagonal. The last argument holds the given height as the bottom of the group.
        GameSceneController.LaunchItem(2.5f, 20f, ITEM_TYPE.COIN, 5, 1, 1, false);
        var vRow = Positions();
        Assert.Equal(5, vRow.Length);
        // The given x of 2.5 plays no part: the row's left end falls in a span one unit wide, and
        // the others follow one unit apart.
        Assert.InRange(vRow[0].X, -2.7f, -1.7f);
        Assert.All(vRow, v => Assert.Equal(19.8f, v.Y, 3));
        for (int i = 1; i < 5; i++) Assert.Equal(vRow[0].X + i, vRow[i].X, 3);

        ObjectFactory.DisableAllItems();
        GameSceneController.LaunchItem(1.5f, 20f, ITEM_TYPE.COIN, 1, 3, 1, false);
        // Everything is shifted by -0.2, so x is 1.5 - 0.2 = 1.3 and the middle coin stands at
        // 19.8, with one above it and one below.
        AssertPositions([(1.3f, 18.8f), (1.3f, 19.8f), (1.3f, 20.8f)], Positions());

        // Rows rise from the given height when it is held.
        ObjectFactory.DisableAllItems();
        GameSceneController.LaunchItem(0f, 20f, ITEM_TYPE.COIN, 1, 4, 1, true);
        // Held, the first coin stays at exactly 20 and the shift of -0.2 applies to x only.
        AssertPositions([(-0.2f, 20f), (-0.2f, 21f), (-0.2f, 22f), (-0.2f, 23f)], Positions());

        Assert.False(GameSceneController.LaunchItem(0f, 20f, ITEM_TYPE.NONE, 1, 1, 1, false));
    }

    [Fact]
    public void Coins_of_a_group_start_their_spin_on_their_own_frames()
    {
        GameSceneRun.Boot();
        foreach (int iIndex in new[] { 0, 1, 2, 13 })
        {
            var oCoin = LaunchItem(new(0f, 10f + iIndex, 0f), ITEM_TYPE.COIN, iIndex);
            // The start frame repeats after ten coins, so index 13 begins on frame 3.
            Assert.Equal(iIndex % 10, oCoin.m_oAnimation.Frame);
        }
    }

    [Fact]
    public void Beside_a_bumper_coins_come_above_it_and_forced_platforms_carry_nothing_else()
    {
        GameSceneRun.Boot();
        AtLevel(6);
        var oBumper = ObjectFactory.LaunchPlatform2d(new(3f, 40f, 0f), PLATFORM_TYPE.BUMPER_VERTICAL, true)!;
        int iLaunched = 0;
        for (int i = 0; i < 40; i++)
        {
            ObjectFactory.DisableAllItems();
            // A refused launch is skipped here but not forgiven: the count after the loop must
            // still reach all 40.
            if (!Controller.LaunchRandomItem(40f, oBumper, ITEM_LAUNCH_TYPE.ALL)) continue;
            iLaunched++;
            var oItems = BusyItems();
            Assert.All(oItems, o => Assert.Equal(ITEM_TYPE.COIN, o.m_eItemType));
            // Columns and blocks rise from 3.5 above the bumper.
            Assert.Equal(43.5f, oItems.Min(o => o.Position.Y), 3);
        }
        Assert.Equal(40, iLaunched);

        // Plain platforms are still owed by the generator, and while that count is above zero a
        // random item is refused.
        Platform2d.m_iNumPlatformsNormal = 2;
        ObjectFactory.DisableAllItems();
        Assert.False(Controller.LaunchRandomItem(40f, null, ITEM_LAUNCH_TYPE.ALL));
        Assert.Empty(BusyItems());
    }

    [Fact]
    public void A_lift_is_lined_with_the_lift_list_whatever_launch_type_is_asked()
    {
        GameSceneRun.Boot();
        AtLevel(0);
        var oLift = ObjectFactory.LaunchPlatform2d(new(0f, 40f, 0f), PLATFORM_TYPE.ELEVATOR, false)!;
        var oKinds = new HashSet<ITEM_TYPE>();
        // A single draw shows only one group, so the kinds are gathered over 200 draws.
        for (int i = 0; i < 200; i++)
        {
            ObjectFactory.DisableAllItems();
            Controller.LaunchRandomItem(45f, oLift, ITEM_LAUNCH_TYPE.WALL);
            foreach (var oItem in BusyItems()) oKinds.Add(oItem.m_eItemType);
        }
        Assert.Contains(ITEM_TYPE.SAW, oKinds);
        Assert.Contains(ITEM_TYPE.COIN, oKinds);
        // The first set is the permitted one. A weapon may turn up but is not required, unlike the
        // saw and the coin above.
        Assert.Subset(new HashSet<ITEM_TYPE> { ITEM_TYPE.SAW, ITEM_TYPE.COIN, ITEM_TYPE.WEAPON }, oKinds);
    }

    [Fact]
    public void Plain_and_solid_platforms_carry_their_floor_item_above_them_and_tilted_ones_none()
    {
        GameSceneRun.Boot();
        AtLevel(5);
        int iCarried = 0, iTilted = 0;
        for (int i = 0; i < 400; i++)
        {
            ObjectFactory.DisableAllItems();
            ObjectFactory.DisableAllPlatforms2d();
            var eKind = i % 2 == 0 ? PLATFORM_TYPE.NORMAL : PLATFORM_TYPE.SOLID;
            var oPlatform = ObjectFactory.LaunchPlatform2d(new(1f, 60f, 0f), eKind, false)!;
            var oItems = BusyItems();
            var oPeppers = Busy<ItemLife>(ObjectFactory.POOL.ITEM_LIFE);
            if (oPlatform.Owner.LocalEulerAngles.Z != 0f) iTilted++;
            foreach (var oItem in oItems)
            {
                Assert.Equal(ITEM_TYPE.SAW, oItem.m_eItemType);
                // Compared with the stored launch position, which stays valid if the saw moves
                // afterwards.
                Assert.Equal(oPlatform.Position + new Vector3(0f, 0.65f, 0f), oItem.m_vInitialPos);
            }
            foreach (var oPepper in oPeppers) Assert.Equal(oPlatform.Position.Y + 0.32f, oPepper.Position.Y, 3);
            // The expected number is 400 * 4 / 24 = 66 in whole numbers, so the check below
            // accepts 33 to 132 and leaves room for chance.
            iCarried += oItems.Length + oPeppers.Length;
        }
        Assert.Equal(0, iTilted);
        // Four of the level's 24 entries are a saw or a pepper.
        Assert.InRange(iCarried, 400 * 4 / 24 / 2, 400 * 4 / 24 * 2);

        // High up, one plain platform in ten leans and carries nothing.
        AtLevel(8);
        for (int i = 0; i < 400; i++)
        {
            ObjectFactory.DisableAllItems();
            ObjectFactory.DisableAllPlatforms2d();
            var oPlatform = ObjectFactory.LaunchPlatform2d(new(1f, 60f, 0f), PLATFORM_TYPE.NORMAL, false)!;
            // Only leaning platforms matter here; the level ones may carry items, as the first
            // loop showed.
            if (oPlatform.Owner.LocalEulerAngles.Z == 0f) continue;
            iTilted++;
            Assert.Empty(BusyItems());
        }
        // One in ten of 400 is 40, and the wide range allows for chance. The count was still zero
        // after the first loop, so it holds this level's platforms only.
        Assert.InRange(iTilted, 10, 90);
    }
}

public class ItemGeneratorRunTests
{
    [Fact]
    public void High_up_the_timed_item_brings_fire_rocks_at_the_heros_height()
    {
        // A seed whose idle hero outlasts the lava for the whole wait.
        var oRun = GameSceneRun.Boot(4);
        Frames(2);
        LaunchAndClimb();
        Modifiers.Enable(BUFF_TYPE.TEMPORAL_SHIELD);
        // Near 450 the generator is at its top level; the timed item draws at the hero's height every 4 s.
        Controller.m_fLastPlatformY = 440f;
        Platform2d.m_iNumPlatformsNormal = 0;
        // The launch position is part of the key: a rock seen on many frames counts once, but a
        // pooled rock launched again elsewhere counts anew.
        var oRocks = new HashSet<(Item, Vector3)>();
        // 40 s of play with one draw every 4 s gives ten at the most, which is the upper limit
        // checked below. The loop stops early if the run ends, and the state check then fails.
        for (int i = 0; i < 60 * 40 && State == GAME_STATE.RUNNING; i++)
        {
            Frames(1);
            foreach (var oItem in BusyItems())
                if (oItem.m_eItemType == ITEM_TYPE.METEOR) oRocks.Add((oItem, oItem.m_vInitialPos));
        }

        Assert.Equal(GAME_STATE.RUNNING, State);
        Assert.InRange(oRocks.Count, 1, 10);
        // Launch heights are compared with the hero's height at the end, which works because he
        // stays idle at about the same height.
        foreach (var (_, vAt) in oRocks) Assert.InRange(vAt.Y - Hero.Position.Y, -3f, 3f);
        Assert.Empty(oRun.Errors());
    }

    [Fact]
    public void A_lifts_ride_is_lined_with_items_from_the_lift_list_and_the_next_platform_waits_above_it()
    {
        GameSceneRun.Boot();
        Frames(2);
        LaunchAndClimb();
        AtLevel(6);
        // The next kind drawn is a lift, well below the boss's.
        DataCache.m_iBossLaunched = 1;
        // The list and its level number are set together, matching the level chosen above, so that
        // the next draw comes from this list with a lift as its only entry.
        Platform2d.m_iDifList = 6;
        Platform2d.oList = [PLATFORM_TYPE.ELEVATOR];
        Platform2d.m_iNumPlatformsNormal = 0;
        Controller.m_eLastPlatform = PLATFORM_TYPE.NORMAL;
        // Cleared right before the call, so the items found afterwards came with the lift.
        ObjectFactory.DisableAllItems();

        Assert.Equal(PLATFORM_TYPE.ELEVATOR, Controller.AddPlatform2d());

        var oLift = BusyPlatforms().Single(p => p.m_ePlatformType == PLATFORM_TYPE.ELEVATOR);
        float fBottom = oLift.Position.Y, fTop = fBottom + oLift.m_iDistanceElevator;
        // The generator goes on from the top of the ride, not from the lift's starting height;
        // otherwise platforms would be placed in the lift's way.
        Assert.Equal(fTop, Controller.m_fLastPlatformY, 3);
        var oItems = BusyItems();
        Assert.NotEmpty(oItems);
        Assert.All(oItems, o => Assert.Contains(o.m_eItemType, new[] { ITEM_TYPE.COIN, ITEM_TYPE.SAW, ITEM_TYPE.WEAPON }));
        // A group launched near the top may reach past it, so up to 3 above the end of the ride is
        // accepted.
        Assert.All(oItems, o => Assert.InRange(o.m_vInitialPos.Y, fBottom, fTop + 3f));
    }
}
