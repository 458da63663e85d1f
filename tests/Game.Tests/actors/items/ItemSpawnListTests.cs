/*
 * Checks what the item generator can hand out: which kinds each launch type's list holds at a
 * level under given modifiers, how often each kind is drawn, and what a weapon box contains. The
 * lists are static on Item and are refilled in the course of a draw, so a test boots the scene,
 * sets level and modifiers with AtLevel, draws, and reads a list only after that. A kind's weight
 * is the number of times it is repeated in its list, which is why the expectations are written as
 * counts such as "COIN*8". The last test stands apart and checks weapon names by language.
 */
using Vorlix.Game.Tests.meta.buffs;
using Vorlix.Game.Tests.run;
using static Vorlix.Game.Defs;
using static Vorlix.Game.Tests.actors.items.ItemRun;
using static Vorlix.Game.Tests.run.GameSceneRun;

namespace Vorlix.Game.Tests.actors.items;

public class ItemSpawnListTests
{
    /// <summary>
    /// Gives the live static list behind a launch type, so the result is only meaningful after a
    /// draw at the wanted level. The discard arm serves DISTANCE_PLAYER, and a launch type added
    /// later would land there too until it gets an arm of its own.
    /// </summary>
    static List<ITEM_TYPE> ListOf(ITEM_LAUNCH_TYPE _eLaunch) => _eLaunch switch
    {
        ITEM_LAUNCH_TYPE.ALL => Item.oList,
        ITEM_LAUNCH_TYPE.FLY => Item.oListFly,
        ITEM_LAUNCH_TYPE.WALL => Item.oListWall,
        ITEM_LAUNCH_TYPE.FLOOR => Item.oListFloor,
        ITEM_LAUNCH_TYPE.ELEVATOR => Item.oListElevator,
        ITEM_LAUNCH_TYPE.DISTANCE => Item.oListDistance,
        _ => Item.oListDistancePlayer,
    };

    /// <summary>
    /// An empty string gives an empty array, because empty pieces are dropped before Enum.Parse,
    /// which would throw on them.
    /// </summary>
    static BUFF_TYPE[] Buffs(string _sBuffs) =>
        _sBuffs.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(Enum.Parse<BUFF_TYPE>).ToArray();

    /// <summary>
    /// Each row reads: launch type, level, modifiers on, and the exact content of the list. FLOOR
    /// at level 3 with SAW_MADNESS and OCTO_REVENGE holds 34 + 2 + 1 = 37 entries, so a saw comes
    /// with a chance of 2 in 37.
    /// </summary>
    [Theory]
    [InlineData(ITEM_LAUNCH_TYPE.ALL, 0, "", "NONE*1")]
    [InlineData(ITEM_LAUNCH_TYPE.ALL, 1, "", "NONE*1 COIN*3 WEAPON*1")]
    [InlineData(ITEM_LAUNCH_TYPE.ALL, 2, "SAW_MADNESS", "NONE*1 COIN*8 WEAPON*3")]
    [InlineData(ITEM_LAUNCH_TYPE.ALL, 3, "SAW_MADNESS TONS_OF_COINS", "NONE*1 SAW*1 COIN*13 WEAPON*3")]
    [InlineData(ITEM_LAUNCH_TYPE.ALL, 5, "", "NONE*1 COIN*8 WEAPON*3 LASER*1")]
    [InlineData(ITEM_LAUNCH_TYPE.ALL, 6, "", "NONE*1 COIN*8 WEAPON*3 LASER*1 SAW*1")]
    [InlineData(ITEM_LAUNCH_TYPE.ALL, 8, "PACEFULL_RIDE TEMPORAL_WEAPONS", "NONE*1 COIN*8")]
    [InlineData(ITEM_LAUNCH_TYPE.FLY, 6, "", "NONE*1 COIN*8 WEAPON*3 SAW*1")]
    [InlineData(ITEM_LAUNCH_TYPE.WALL, 6, "", "NONE*1 LASER*1")]
    [InlineData(ITEM_LAUNCH_TYPE.FLOOR, 0, "", "NONE*40")]
    [InlineData(ITEM_LAUNCH_TYPE.FLOOR, 3, "SAW_MADNESS OCTO_REVENGE", "NONE*34 SAW*2 ENEMY_L_R*1")]
    [InlineData(ITEM_LAUNCH_TYPE.FLOOR, 4, "", "NONE*32 LIFE_PLATFORM*2")]
    [InlineData(ITEM_LAUNCH_TYPE.FLOOR, 5, "", "NONE*20 LIFE_PLATFORM*2 SAW*2")]
    [InlineData(ITEM_LAUNCH_TYPE.FLOOR, 7, "", "NONE*16 LIFE_PLATFORM*2 SAW*2 ENEMY_L_R*8")]
    [InlineData(ITEM_LAUNCH_TYPE.FLOOR, 8, "NO_PEPPERS", "NONE*14 SAW*2 ENEMY_L_R*9")]
    [InlineData(ITEM_LAUNCH_TYPE.ELEVATOR, 0, "", "NONE*5 COIN*10 SAW*10 WEAPON*2")]
    [InlineData(ITEM_LAUNCH_TYPE.ELEVATOR, 1, "SAW_MADNESS", "NONE*5 COIN*10 SAW*15 WEAPON*2")]
    [InlineData(ITEM_LAUNCH_TYPE.DISTANCE, 3, "DANGEORUS_WALLS", "NONE*17")]
    [InlineData(ITEM_LAUNCH_TYPE.DISTANCE, 6, "SAW_MADNESS DANGEORUS_WALLS", "NONE*14 LAVA_WALL*9 SAW_WALL*20 LIFE_WALL*7")]
    [InlineData(ITEM_LAUNCH_TYPE.DISTANCE, 8, "PACEFULL_RIDE", "NONE*12 LIFE_WALL*9")]
    [InlineData(ITEM_LAUNCH_TYPE.DISTANCE_PLAYER, 3, "", "NONE*17")]
    [InlineData(ITEM_LAUNCH_TYPE.DISTANCE_PLAYER, 4, "OCTO_REVENGE", "NONE*16 METEOR*5 ENEMY_FOLLOW*7")]
    [InlineData(ITEM_LAUNCH_TYPE.DISTANCE_PLAYER, 8, "PACEFULL_RIDE", "NONE*12")]
    public void Each_list_holds_its_kinds_by_level_and_modifier_and_draws_only_from_them(ITEM_LAUNCH_TYPE _eLaunch, int _iLevel, string _sBuffs, string _sEntries)
    {
        GameSceneRun.Boot();
        AtLevel(_iLevel, Buffs(_sBuffs));

        // The draw comes before the list is read, since drawing is what brings the list up to this
        // level and these modifiers.
        var oDrawn = Draw(_eLaunch, 2000);

        var oExpected = Parse(_sEntries);
        // Both sides are sorted by kind because a dictionary promises no order, and the comparison
        // goes pair by pair.
        Assert.Equal(oExpected.OrderBy(p => p.Key), Count(ListOf(_eLaunch)).OrderBy(p => p.Key));
        // The expected kinds are the superset: a kind outside the row fails, while a rare kind
        // that chance left out does not.
        Assert.Subset(oExpected.Keys.ToHashSet(), oDrawn.Keys.ToHashSet());
        Assert.DoesNotContain(ITEM_TYPE.BARREL, oDrawn.Keys);
    }

    [Theory]
    [InlineData(ITEM_LAUNCH_TYPE.ELEVATOR, 0)]
    [InlineData(ITEM_LAUNCH_TYPE.FLOOR, 6)]
    [InlineData(ITEM_LAUNCH_TYPE.DISTANCE, 8)]
    public void Draws_come_in_proportion_to_the_weights(ITEM_LAUNCH_TYPE _eLaunch, int _iLevel)
    {
        GameSceneRun.Boot();
        AtLevel(_iLevel);
        const int DRAWS = 30000;

        var oDrawn = Draw(_eLaunch, DRAWS);

        var oWeights = Count(ListOf(_eLaunch));
        // Kept as a float so that the division below is not a whole-number one, which would make
        // the shares 0.
        float fTotal = oWeights.Values.Sum();
        foreach (var (eType, iWeight) in oWeights)
        {
            double fP = iWeight / fTotal, fExpected = DRAWS * fP;
            // Four standard deviations of a binomial count, plus one. For the elevator at level 0
            // a coin has 10 of 27 entries: 11111 expected, a deviation of about 84, so roughly
            // 10776 to 11447 passes. Fewer draws widen the band relative to the expected count and
            // make the test blunter.
            double fTolerance = 4 * Math.Sqrt(DRAWS * fP * (1 - fP)) + 1;
            Assert.InRange(oDrawn.GetValueOrDefault(eType), fExpected - fTolerance, fExpected + fTolerance);
        }
    }

    [Fact]
    public void The_first_push_draws_at_level_zero_and_a_list_is_rebuilt_when_the_level_moves_on()
    {
        GameSceneRun.Boot();
        AtLevel(5);
        // While the initial push lasts, the level of 5 set above must not count: the list is the
        // one for level 0, which holds NONE alone.
        Hero.m_bInitialPush = true;
        Assert.Equal([ITEM_TYPE.NONE], Draw(ITEM_LAUNCH_TYPE.ALL, 200).Keys);
        Assert.Equal(0, Item.m_iGenerateList);

        Hero.m_bInitialPush = false;
        // One draw is enough to rebuild the list for level 5, the first level in the table above
        // at which ALL holds a laser.
        Draw(ITEM_LAUNCH_TYPE.ALL, 1);
        Assert.Equal(5, Item.m_iGenerateList);
        Assert.Contains(ITEM_TYPE.LASER, Item.oList);
        Assert.Equal(ITEM_TYPE.NONE, Item.GetRandomItemType((ITEM_LAUNCH_TYPE)7));
    }

    /// <summary>
    /// Which of the two runs has SAW_MADNESS on. Both orders are needed: one shows that the
    /// modifier does not linger in the next run, the other that it is not missed there.
    /// </summary>
    public enum RUN_ORDER { MODIFIER_FIRST, MODIFIER_SECOND }

    [Theory]
    [InlineData(RUN_ORDER.MODIFIER_FIRST)]
    [InlineData(RUN_ORDER.MODIFIER_SECOND)]
    public void Every_run_builds_its_spawn_lists_afresh_with_its_own_modifiers(RUN_ORDER _eOrder)
    {
        GameSceneRun.Boot();
        bool bFirstHasIt = _eOrder == RUN_ORDER.MODIFIER_FIRST;
        // Both runs use level 3, so a list kept merely because the level has not changed would
        // still hold the first run's saws and fail the second check.
        DrawEveryList(3, bFirstHasIt);
        AssertSawMadness(bFirstHasIt);

        // The next run is a fresh scene at the same level, with the other set of modifiers.
        Controller.Retry();
        Frames(3);
        // The retry must have reached the new scene's start before the next draws, or they would
        // still belong to the first run.
        Assert.Equal(GAME_STATE.START, State);
        DrawEveryList(3, !bFirstHasIt);
        AssertSawMadness(!bFirstHasIt);
    }

    /// <summary>
    /// Draws once from every launch type so that each list is built under this setting. AtLevel
    /// must come first, as the lists take up the modifiers when they are built.
    /// </summary>
    static void DrawEveryList(int _iLevel, bool _bSawMadness)
    {
        AtLevel(_iLevel, _bSawMadness ? [BUFF_TYPE.SAW_MADNESS] : []);
        foreach (var eLaunch in Enum.GetValues<ITEM_LAUNCH_TYPE>()) Draw(eLaunch, 1);
    }

    /// <summary>
    /// These counts hold for level 3 only. At level 6, for example, ALL has a saw and the floor has
    /// saws without the modifier.
    /// </summary>
    static void AssertSawMadness(bool _bOn)
    {
        Assert.Equal(_bOn ? 15 : 10, Item.oListElevator.Count(e => e == ITEM_TYPE.SAW));
        Assert.Equal(_bOn ? 1 : 0, Item.oList.Count(e => e == ITEM_TYPE.SAW));
        Assert.Equal(_bOn ? 2 : 0, Item.oListFloor.Count(e => e == ITEM_TYPE.SAW));
    }

    [Fact]
    public void A_weapon_box_holds_an_owned_weapon_other_than_the_revolver_or_nothing_is_launched()
    {
        GameSceneRun.Boot();
        // The filter keeps COUNT, and anything valued above it, from being used as a weapon.
        // Afterwards the revolver is the only weapon owned.
        foreach (var eWeapon in Enum.GetValues<WEAPON>().Where(w => w < WEAPON.COUNT))
            PlayerData.SetWeaponLvl(PlayerData.DATA.WEAPON_LVL_TIME, eWeapon, eWeapon == WEAPON.REVOLVER ? 1 : 0);
        Assert.Equal(WEAPON.REVOLVER, Item.GetRandomWeapon());
        // Calls the factory directly, because the LaunchItem helper asserts an active item and
        // here an inactive one is expected.
        Assert.False(ObjectFactory.LaunchItem(new(0f, 2f, 0f), ITEM_TYPE.WEAPON, 0)!.m_bIsActive);

        PlayerData.SetWeaponLvl(PlayerData.DATA.WEAPON_LVL_TIME, WEAPON.SHOTGUN, 2);
        PlayerData.SetWeaponLvl(PlayerData.DATA.WEAPON_LVL_TIME, WEAPON.GATLING, 1);
        // With 400 draws, both weapons should turn up while the owned revolver must not, so the
        // sets can be compared for equality.
        var oDrawn = Enumerable.Range(0, 400).Select(_ => Item.GetRandomWeapon()).ToHashSet();
        Assert.Equal(new HashSet<WEAPON> { WEAPON.SHOTGUN, WEAPON.GATLING }, oDrawn);

        // The weapon just bought comes in the next box only, whatever is owned.
        Defs.m_eLastWeaponUnlocked = WEAPON.BAZOOKA;
        // The bazooka's level is still 0, so it can only have come from the unlocked weapon. The
        // launch uses that up and sets the field back to COUNT, which stands for none waiting.
        var oBox = LaunchItem(new(0f, 2f, 0f), ITEM_TYPE.WEAPON);
        Assert.Equal(WEAPON.BAZOOKA, oBox.m_eWeaponType);
        Assert.Equal("WeaponBoxBazooka", oBox.m_oSprite.SpriteName);
        Assert.Equal(WEAPON.COUNT, Defs.m_eLastWeaponUnlocked);
        Assert.Contains(LaunchItem(new(0f, 4f, 0f), ITEM_TYPE.WEAPON).m_eWeaponType, new[] { WEAPON.SHOTGUN, WEAPON.GATLING });

        // The random look hides what is inside, and changes nothing of it.
        Modifiers.Enable(BUFF_TYPE.RANDOM_WEAPONS);
        // Forcing the sniper makes the content known beforehand, so the test can tell a changed
        // look from a changed weapon.
        Defs.m_eLastWeaponUnlocked = WEAPON.SNIPER;
        var oHidden = LaunchItem(new(0f, 6f, 0f), ITEM_TYPE.WEAPON);
        Assert.Equal("WeaponBoxRandom", oHidden.m_oSprite.SpriteName);
        Assert.Equal(WEAPON.SNIPER, oHidden.m_eWeaponType);
    }

    [Theory]
    [InlineData("en", WEAPON.SNIPER, "SNIPER")]
    [InlineData("es", WEAPON.SNIPER, "FRANCOTIRADOR")]
    [InlineData("es", WEAPON.ARCADE_GUN, "PISTOLA DE JUGUETE")]
    [InlineData("en", WEAPON.GRENADE_LAUNCHER, "GRENADE LAUNCHER")]
    [InlineData("es", WEAPON.ENEMY_BOSS, "Revolver")]
    public void Weapon_names_follow_the_language(string _sLanguage, WEAPON _eWeapon, string _sName)
    {
        // Cleared before the boot, so that a row does not start with player data an earlier test
        // left marked as initialised.
        PlayerData.m_bInitialized = false;
        TestGame.Boot(_sLanguage);
        Assert.Equal(_sName, Item.GetWeaponName(_eWeapon));
    }
}
