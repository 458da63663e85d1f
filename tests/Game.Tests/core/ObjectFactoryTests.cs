/*
 * Checks the object pools: how they are built, which slot a launch takes, how objects are freed
 * and what a scene change does to them. BootPools registers templates for a few kinds, boots a
 * scene and builds the pools, and Launch and Objects give the tests short access to them. The
 * factory's state is static and outlives a scene, so its flag must be cleared before Initialize
 * builds pools for a new one. The last tests cover the item-to-pool mapping and the random entry
 * position of an enemy.
 */
using System.Numerics;
using Vorlix.Engine;
using static Vorlix.Game.Defs;
using static Vorlix.Game.ObjectFactory;

namespace Vorlix.Game.Tests.core;

public class ObjectFactoryTests
{
    /// <summary>
    /// Only these kinds get a template. The rest stay empty, which the first test relies on for the
    /// bullet pool.
    /// </summary>
    static readonly string[] TestKinds = ["ScenarioPart", "Onomatopeia", "Item", "ItemLife", "ItemPig", "PlayerUnlock"];

    /// <summary>Boots with small templates for a few kinds and builds the pools as the game-scene start-up does.</summary>
    static CoreEngine BootPools()
    {
        var engine = new CoreEngine();
        foreach (var kind in TestKinds)
            engine.Templates["Prefabs/" + kind] = () =>
            {
                var o = new SceneObject(kind);
                o.AddComponent<TestPooled>();
                return o;
            };
        engine.Boot(_ => new SceneObject("Manager").AddComponent<GameSceneManager>());
        // Clearing the flag makes Initialize build the pools for the scene just loaded, and
        // ResetAllObjects then leaves the objects free and hidden.
        m_bInitialized = false;
        Initialize();
        ResetAllObjects();
        return engine;
    }

    /// <summary>
    /// Gives null when no slot is free. Otherwise TestPooled.Launch marks the object active, which
    /// is what keeps its slot taken.
    /// </summary>
    static TestPooled? Launch(POOL pool, float y = 0f) => GetFree<TestPooled>(pool)?.Launch(new Vector3(0, y, 0));

    /// <summary>
    /// Copies the slots in pool order, so a test can still hold the old objects after the pools are
    /// rebuilt. The pool must exist and hold only TestPooled objects.
    /// </summary>
    static TestPooled[] Objects(POOL pool) => GetPool(pool)!.m_oObjects.Cast<TestPooled>().ToArray();

    [Fact]
    public void The_pools_are_built_from_their_templates_under_the_pool_master_and_start_free_and_hidden()
    {
        using var engine = BootPools();

        Assert.Equal("[ POOLMASTER ]", poolMaster!.Name);
        // Compares the order as well as the names: the children of the pool master follow POOLS.
        Assert.Equal(POOLS.Select(p => "[POOL] " + p.sName), poolMaster.Children.Select(c => c.Name));
        Assert.Equal(981, POOLS.Sum(p => p.iSize));
        // Every POOL name needs one entry in POOLS, so a new kind without an entry fails here.
        Assert.Equal(Enum.GetNames<POOL>().Length, POOLS.Length);
        var onomatopeia = poolMaster.ChildNamed("[POOL] Onomatopeia")!;
        Assert.Equal(8, onomatopeia.Children.Count);
        Assert.All(onomatopeia.Children, c => Assert.Equal("Onomatopeia", c.Name));
        foreach (var kind in new[] { POOL.SCENARIO_PART, POOL.ONOMATOPEIA, POOL.ITEM, POOL.PLAYER_UNLOCK })
            Assert.All(Objects(kind), o => Assert.Equal((false, false, false), (o.m_bIsAlive, o.m_bIsActive, o.Owner.ActiveSelf)));

        // Kinds without a template are empty pools, named once in the log; their launches yield nothing.
        Assert.Contains("missing template 'Prefabs/Bullet'", engine.Logged(LogLevel.Error));
        Assert.Equal(0, GetPool(POOL.BULLET)!.Count);
        Assert.Null(GetFree<TestPooled>(POOL.BULLET));
    }

    [Fact]
    public void Launches_take_the_lowest_free_slot_and_a_full_pool_yields_nothing()
    {
        using var engine = BootPools();
        var objects = Objects(POOL.ONOMATOPEIA);

        var launched = Enumerable.Range(0, 8).Select(_ => Launch(POOL.ONOMATOPEIA)).ToArray();
        Assert.Equal(objects, launched);
        Assert.Null(Launch(POOL.ONOMATOPEIA));
        Assert.All(objects, o => Assert.True(o.m_bIsActive && o.Owner.ActiveSelf));

        // Slot 5 is freed before slot 3, yet 3 is handed out first, so slot order decides and not
        // the order of release.
        objects[5].KillAndDisable();
        objects[3].KillAndDisable();
        Assert.Same(objects[3], Launch(POOL.ONOMATOPEIA));
        Assert.Same(objects[5], Launch(POOL.ONOMATOPEIA));
        Assert.Null(Launch(POOL.ONOMATOPEIA));

        // This pool has a single slot, so the second launch already finds it full.
        Assert.Same(Objects(POOL.PLAYER_UNLOCK)[0], Launch(POOL.PLAYER_UNLOCK));
        Assert.Null(Launch(POOL.PLAYER_UNLOCK));
    }

    [Fact]
    public void A_background_part_freed_below_a_height_stays_drawn_in_place_until_launched_again()
    {
        using var engine = BootPools();
        var low = Launch(POOL.SCENARIO_PART, -11f)!;
        var high = Launch(POOL.SCENARIO_PART, 30f)!;

        DisableScenarioPart(0f);

        // The part is free for reuse while its object stays visible, so being active in the pool
        // and being shown are separate states.
        Assert.Equal((false, true), (low.m_bIsActive, low.Owner.ActiveSelf));
        Assert.Equal(-11f, low.Position.Y);
        Assert.True(high.m_bIsActive);
        Assert.Same(low, Launch(POOL.SCENARIO_PART, 41f));
    }

    [Fact]
    public void Clearing_the_items_hides_and_frees_them_without_their_release_but_the_prisoner_goes_through_its_own()
    {
        using var engine = BootPools();
        var items = new[] { Launch(POOL.ITEM)!, Launch(POOL.ITEM_LIFE)!, Launch(POOL.ITEM_PIG)! };
        var prisoner = Launch(POOL.PLAYER_UNLOCK)!;

        DisableAllItems();
        DisableAllPlayerUnclok();

        // Items are freed without KillAndDisable, so their release count stays 0 and m_bIsAlive
        // stays true. The prisoner goes through KillAndDisable once.
        Assert.All(items, o => Assert.Equal((0, false, false, true), (o.m_iReleases, o.m_bIsActive, o.Owner.ActiveSelf, o.m_bIsAlive)));
        Assert.Equal((1, false, false), (prisoner.m_iReleases, prisoner.m_bIsActive, prisoner.Owner.ActiveSelf));
        // The cleared items are handed out again although m_bIsAlive is still true, so a free slot
        // is judged by m_bIsActive.
        Assert.Equal(items, new[] { GetFree<TestPooled>(POOL.ITEM), GetFree<TestPooled>(POOL.ITEM_LIFE), GetFree<TestPooled>(POOL.ITEM_PIG) });
    }

    [Fact]
    public void A_reload_builds_new_pools_that_start_all_free()
    {
        using var engine = BootPools();
        for (int i = 0; i < 8; i++) Launch(POOL.ONOMATOPEIA);
        var old = Objects(POOL.ONOMATOPEIA);
        // Leaves one old slot free. Without it, the null launch after the scene change could just
        // mean a full pool.
        old[0].KillAndDisable();
        Scenes.Register("Next", _ => { });
        Scenes.Load("Next");
        // The requested scene is in place only after a frame has run.
        CoreEngine.Frames(1);

        // The old scene's objects are gone with it and are never handed out.
        Assert.Null(Launch(POOL.ONOMATOPEIA));

        m_bInitialized = false;
        Initialize();
        ResetAllObjects();

        Assert.Single(Runtime.Current.Scene.Objects, o => o.Name == "[ POOLMASTER ]");
        // No object may be carried over from the old pools, since those went with their scene.
        Assert.Empty(Objects(POOL.ONOMATOPEIA).Intersect(old));
        Assert.All(Objects(POOL.ONOMATOPEIA), o => Assert.False(o.m_bIsActive));
        Assert.NotNull(Launch(POOL.ONOMATOPEIA));
    }

    /// <summary>
    /// Enemies, life items and the pig have pools of their own; the other kinds, NONE included,
    /// share the ITEM pool.
    /// </summary>
    [Theory]
    [InlineData(ITEM_TYPE.ENEMY_L_R, POOL.ENEMY)]
    [InlineData(ITEM_TYPE.ENEMY_FOLLOW, POOL.ENEMY)]
    [InlineData(ITEM_TYPE.ENEMY_ELEVATOR, POOL.ENEMY)]
    [InlineData(ITEM_TYPE.LIFE_PLATFORM, POOL.ITEM_LIFE)]
    [InlineData(ITEM_TYPE.LIFE_WALL, POOL.ITEM_LIFE)]
    [InlineData(ITEM_TYPE.PIG, POOL.ITEM_PIG)]
    [InlineData(ITEM_TYPE.NONE, POOL.ITEM)]
    [InlineData(ITEM_TYPE.COIN, POOL.ITEM)]
    [InlineData(ITEM_TYPE.WEAPON, POOL.ITEM)]
    [InlineData(ITEM_TYPE.SAW, POOL.ITEM)]
    [InlineData(ITEM_TYPE.BARREL, POOL.ITEM)]
    [InlineData(ITEM_TYPE.SAW_WALL, POOL.ITEM)]
    [InlineData(ITEM_TYPE.LASER, POOL.ITEM)]
    [InlineData(ITEM_TYPE.METEOR, POOL.ITEM)]
    [InlineData(ITEM_TYPE.LAVA_WALL, POOL.ITEM)]
    [InlineData(ITEM_TYPE.CHECKPOINT, POOL.ITEM)]
    public void Each_item_kind_is_launched_from_its_own_pool(ITEM_TYPE type, POOL pool) =>
        Assert.Equal(pool, GetPoolOfItem(type));

    [Fact]
    public void A_flying_saucer_never_comes_in_at_the_asked_height()
    {
        using var engine = new CoreEngine().Boot();
        // The asked height of 1000 is far from either result, 40 + 18 = 58 or 40 + 5 = 45, so
        // using it by mistake would show at once.
        var asked = new Vector3(1.25f, 1000f, 0.5f);
        const float hero = 40f;
        int kept = 0, sides = 0, spread = 0;

        for (int n = 0; n < 400; n++)
        {
            var at = GetEnemyFollowPosition(asked, hero);
            Assert.Equal(asked.Z, at.Z);
            // The asked x of 1.25 also lies within the spread of -3 to 3, so the exact match has
            // to be tested first.
            if (at.X == asked.X) { kept++; Assert.Equal(hero + 18f, at.Y); }
            else if (MathF.Abs(at.X) == 6f) { sides++; Assert.Equal(hero + 5f, at.Y); }
            else { spread++; Assert.InRange(at.X, -3f, 3f); Assert.Equal(hero + 18f, at.Y); }
        }

        // Two draws in eight keep x, two come from a side, four spread: every road is taken.
        Assert.InRange(kept, 60, 140);
        Assert.InRange(sides, 60, 140);
        Assert.InRange(spread, 150, 250);
    }
}
