/*
 * Tests the pre-drawn random tables of RandomClass, whose state is static and so outlives a test.
 * Boot therefore puts the drawn flag and the read index back to their starting values before each
 * test acts. The tests then cover the lazy first draw, the index that the five getters share, and
 * a redraw in the middle of reading.
 */
namespace Vorlix.Game.Tests.core;

public class RandomClassTests
{
    static CoreEngine Boot()
    {
        var engine = new CoreEngine().Boot();
        RandomClass.m_bInitialized = false;
        RandomClass.m_iIndex = RandomClass.MAX_ARRAY - 1;
        return engine;
    }

    [Fact]
    public void A_first_read_draws_the_tables_in_their_ranges_and_returns_the_top_entry()
    {
        using var engine = Boot();
        Array.Clear(RandomClass.m_iRandom0_360);

        int value = RandomClass.GetRandom0_360();

        Assert.True(RandomClass.m_bInitialized);
        Assert.Equal(RandomClass.m_iRandom0_360[127], value);
        Assert.All(RandomClass.m_iRandom0_1, v => Assert.InRange(v, 0, 1));
        Assert.All(RandomClass.m_iRandom0_10, v => Assert.InRange(v, 0, 10));
        Assert.All(RandomClass.m_iRandom0_360, v => Assert.InRange(v, 0, 360));
        Assert.All(RandomClass.m_iRandomFloat0_1, v => Assert.InRange(v, 0f, 1f));
        Assert.All(RandomClass.m_iRandomFloat0_360, v => Assert.InRange(v, 0f, 360f));
        // Equality with the sorted distinct values demands that both 0 and 1 turn up, so a draw
        // that excludes its upper end fails here.
        Assert.Equal([0, 1], RandomClass.m_iRandom0_1.Distinct().Order());
    }

    [Fact]
    public void Reads_from_any_table_walk_one_shared_index_down_and_wrap()
    {
        using var engine = Boot();
        RandomClass.Initialize();
        // The int getters need lambdas because a method group returning int does not convert to
        // Func<float>. The order must match tables below, as n % 5 picks from both.
        var reads = new Func<float>[]
        {
            () => RandomClass.GetRandom0_1(),
            () => RandomClass.GetRandom0_10(),
            () => RandomClass.GetRandom0_360(),
            RandomClass.GetRandomFloat0_1,
            RandomClass.GetRandomFloat0_360,
        };
        var tables = new Func<int, float>[]
        {
            i => RandomClass.m_iRandom0_1[i],
            i => RandomClass.m_iRandom0_10[i],
            i => RandomClass.m_iRandom0_360[i],
            i => RandomClass.m_iRandomFloat0_1[i],
            i => RandomClass.m_iRandomFloat0_360[i],
        };

        // Read 0 takes entry 127, read 127 takes entry 0, and read 128 wraps to 127 again, which
        // leaves the index at 126.
        for (int n = 0; n < 129; n++)
        {
            int expected = n < 128 ? 127 - n : 127;
            Assert.Equal(tables[n % 5](expected), reads[n % 5]());
        }
        Assert.Equal(126, RandomClass.m_iIndex);
    }

    [Fact]
    public void Drawing_the_tables_again_keeps_the_read_position()
    {
        using var engine = Boot();
        RandomClass.Initialize();
        for (int n = 0; n < 40; n++) RandomClass.GetRandomFloat0_360();
        // A copy, so that a redraw into the same array cannot change the values compared below.
        var before = RandomClass.m_iRandomFloat0_360.ToArray();

        RandomClass.Initialize();

        // 40 reads down from 127 leave 87 as the next entry.
        Assert.Equal(87, RandomClass.m_iIndex);
        Assert.NotEqual(before, RandomClass.m_iRandomFloat0_360);
        Assert.Equal(RandomClass.m_iRandomFloat0_360[87], RandomClass.GetRandomFloat0_360());
    }
}
