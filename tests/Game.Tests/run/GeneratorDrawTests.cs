/*
 * Checks how Platform2d.GetRandomPlatformType picks the next kind of platform from a weighted list
 * that depends on the generator level. The rules look at the previous kind, so most runs feed each
 * result back in. The rest of the state is static: the list, the level it was built for, the
 * forced floors still due and the draws since the last lift. Each test therefore boots an engine
 * at a known level first, and runs that chain draws clear the forced floors every time.
 */
using Vorlix.Engine;
using static Vorlix.Game.Defs;

namespace Vorlix.Game.Tests.run;

public class GeneratorDrawTests
{
    const PLATFORM_TYPE N = PLATFORM_TYPE.NORMAL;

    /// <summary>
    /// Rows give the level, the length of its list and the kinds it must yield. A length above the
    /// number of kinds means repeated entries: level 1 has 7 entries for 2 kinds, which is how the
    /// weighting works.
    /// </summary>
    [Theory]
    [InlineData(0, 1, "NORMAL")]
    [InlineData(1, 7, "NORMAL SMALL")]
    [InlineData(2, 15, "NORMAL SMALL SOLID BUMPER BUMPER_VERTICAL")]
    [InlineData(3, 17, "NORMAL SMALL SOLID BUMPER BUMPER_VERTICAL DESTROYABLE MOVABLE_VERTICAL")]
    [InlineData(4, 18, "NORMAL SMALL SOLID BUMPER BUMPER_VERTICAL DESTROYABLE MOVABLE_VERTICAL GRAVITY")]
    [InlineData(5, 19, "NORMAL SMALL SOLID BUMPER BUMPER_VERTICAL DESTROYABLE MOVABLE_VERTICAL MOVABLE_HORIZONTAL GRAVITY")]
    [InlineData(6, 20, "NORMAL SMALL SOLID BUMPER BUMPER_VERTICAL DESTROYABLE MOVABLE_VERTICAL MOVABLE_HORIZONTAL MOVABLE_V_H GRAVITY")]
    [InlineData(7, 22, "NORMAL SMALL SOLID BUMPER BUMPER_VERTICAL DESTROYABLE MOVABLE_VERTICAL MOVABLE_HORIZONTAL MOVABLE_V_H GRAVITY DOOR_SPIKES ELECTRIC")]
    [InlineData(8, 22, "NORMAL SMALL SOLID BUMPER BUMPER_VERTICAL DESTROYABLE MOVABLE_VERTICAL MOVABLE_HORIZONTAL MOVABLE_V_H GRAVITY DOOR_SPIKES ELECTRIC")]
    public void Each_level_draws_from_its_own_weighted_list(int _iLevel, int _iEntries, string _sKinds)
    {
        using var engine = new PlatformEngine().Boot(_iLevel);
        var oDrawn = new Dictionary<PLATFORM_TYPE, int>();
        var eLast = N;
        // Enough draws for the rarest kinds: with 22 entries, one entered once is expected about
        // 181 times.
        for (int i = 0; i < 4000; i++)
        {
            eLast = Platform2d.GetRandomPlatformType(eLast);
            // Stops a forced run of floors, as after a bumper, from taking the place of the next
            // random draw.
            Platform2d.m_iNumPlatformsNormal = 0;
            oDrawn[eLast] = oDrawn.GetValueOrDefault(eLast) + 1;
        }

        Assert.Equal(_iEntries, Platform2d.oList.Count);
        Assert.Equal(_iLevel, Platform2d.m_iDifList);
        var oKinds = _sKinds.Split(' ').Select(Enum.Parse<PLATFORM_TYPE>).ToHashSet();
        // Lifts are left out of the rows and join from level 6; 4000 draws leave ample room for
        // the wait between them.
        if (_iLevel >= 6) oKinds.Add(PLATFORM_TYPE.ELEVATOR);
        // Sorted sets are compared whole, so an extra kind fails as well as a missing one.
        Assert.Equal(oKinds.Order(), oDrawn.Keys.Order());
        // A kind entered once comes about once per list length.
        if (_iLevel >= 2) Assert.InRange(oDrawn[PLATFORM_TYPE.SOLID], 4000 / _iEntries / 2, 4000 / _iEntries * 2);
    }

    [Fact]
    public void Draws_never_repeat_the_singular_kinds_and_spike_doors_come_only_after_flat_ground()
    {
        using var engine = new PlatformEngine().Boot(8);
        var eLast = N;
        int iDoors = 0, iWooden = 0;
        for (int i = 0; i < 20000; i++)
        {
            var eType = Platform2d.GetRandomPlatformType(eLast);
            Platform2d.m_iNumPlatformsNormal = 0;
            // These three kinds may never follow themselves.
            if (eLast is PLATFORM_TYPE.DESTROYABLE or PLATFORM_TYPE.DOOR_SPIKES or PLATFORM_TYPE.ELECTRIC) Assert.NotEqual(eLast, eType);
            if (eType == PLATFORM_TYPE.DOOR_SPIKES)
            {
                Assert.Contains(eLast, new[] { N, PLATFORM_TYPE.SMALL, PLATFORM_TYPE.SOLID, PLATFORM_TYPE.MOVABLE_HORIZONTAL });
                iDoors++;
            }
            if (eLast == PLATFORM_TYPE.ELEVATOR) Assert.Equal(N, eType);
            if (eType == PLATFORM_TYPE.DESTROYABLE) iWooden++;
            eLast = eType;
        }
        // Keeps the checks above from passing idle because the kinds never came up.
        Assert.True(iDoors > 100 && iWooden > 100);

        // INITIAL, METTERS and RECORD are not among the kinds level 8 draws, so the chain above
        // cannot have them as its previous kind; here they are handed in directly.
        foreach (var eBefore in new[] { PLATFORM_TYPE.GRAVITY, PLATFORM_TYPE.INITIAL, PLATFORM_TYPE.METTERS, PLATFORM_TYPE.RECORD })
            for (int i = 0; i < 2000; i++)
                Assert.NotEqual(PLATFORM_TYPE.DOOR_SPIKES, Platform2d.GetRandomPlatformType(eBefore));
    }

    [Fact]
    public void After_a_bumper_the_forced_kinds_come_and_after_a_lift_a_plain_platform()
    {
        using var engine = new PlatformEngine().Boot(8);
        // With the draw pinned to SOLID, any other result must come from a rule and not from
        // chance.
        PlatformEngine.ForceKind(PLATFORM_TYPE.SOLID);

        Platform2d.m_iNumPlatformsNormal = Platform2d.NUM_PLATFORMS_AFTER_BUMPER;
        var oForced = Enumerable.Range(0, 5).Select(_ => Platform2d.GetRandomPlatformType(PLATFORM_TYPE.BUMPER)).ToArray();
        // The count drives this, not the previous kind, which is BUMPER on all five calls: one
        // wide floor, three plain ones, then the count is used up and the pinned kind returns.
        Assert.Equal([PLATFORM_TYPE.INITIAL, N, N, N, PLATFORM_TYPE.SOLID], oForced);

        Platform2d.m_iLastElevator = 7;
        Assert.Equal(N, Platform2d.GetRandomPlatformType(PLATFORM_TYPE.ELEVATOR));
        // The floor after a lift is given without counting a draw, so 7 stays 7.
        Assert.Equal(7, Platform2d.m_iLastElevator);
    }

    [Fact]
    public void A_random_lift_comes_only_from_level_6_after_51_draws_and_the_count_carries_over_to_the_next_run()
    {
        using var engine = new PlatformEngine().Boot(5);
        var eLast = N;
        // Far more draws than the 51 that suffice from level 6, so it is the level that holds the
        // lift back.
        for (int i = 0; i < 3000; i++)
        {
            eLast = Platform2d.GetRandomPlatformType(eLast);
            Platform2d.m_iNumPlatformsNormal = 0;
            Assert.NotEqual(PLATFORM_TYPE.ELEVATOR, eLast);
        }

        DataCache.SetLevelGenerator(6);
        int iLifts = 0;
        for (int i = 0; i < 20000; i++)
        {
            // Read before the draw, because a draw that yields a lift starts the count again.
            int iBefore = Platform2d.m_iLastElevator;
            eLast = Platform2d.GetRandomPlatformType(eLast);
            Platform2d.m_iNumPlatformsNormal = 0;
            if (eLast != PLATFORM_TYPE.ELEVATOR) continue;
            iLifts++;
            Assert.True(iBefore >= 51, $"a lift after {iBefore} draws");
            // 1, or 2 when the lift came from a redraw, which counts twice.
            Assert.InRange(Platform2d.m_iLastElevator, 1, 2);
        }
        // With some 51 draws between lifts, 20000 draws have room for about 390 at most.
        Assert.InRange(iLifts, 100, 400);

        // A retry loads the scene again and keeps the generator's count and list.
        var oList = Platform2d.oList;
        // Below 51, so the next draw cannot be a lift and must simply add one, giving 34.
        Platform2d.m_iLastElevator = 33;
        Runtime.Current.LoadScene("Test");
        PlatformEngine.Frames(1);
        // The state matters to the draw: left at START it would use level 0 and rebuild the list,
        // as the last checks show.
        DataCache.GAME_STATE = GAME_STATE.RUNNING;
        Platform2d.GetRandomPlatformType(N);
        Assert.Equal(34, Platform2d.m_iLastElevator);
        Assert.Same(oList, Platform2d.oList);

        // The first push draws at level 0, so the list is built again for it.
        DataCache.GAME_STATE = GAME_STATE.START;
        Assert.Equal(N, Platform2d.GetRandomPlatformType(N));
        Assert.Equal((0, 1), (Platform2d.m_iDifList, Platform2d.oList.Count));
    }
}
