/*
 * Checks how player progress is loaded, repaired, changed and saved, as one integer array with a
 * separate version key. A test can write a save with Store before booting; the game then loads it,
 * and OnDisk opens a new store on the same folder to see what was really written. Booting clears
 * the static player data, so each test loads afresh. Changes live in memory until SaveData or
 * Delete writes them.
 */
using Vorlix.Engine;
using static Vorlix.Game.Defs;
using static Vorlix.Game.PlayerData;

namespace Vorlix.Game.Tests.core;

public class PlayerDataTests
{
    const string DataKey = "ZEW_DAX";
    const string VersionKey = "ZEW_DAX_V";

    /// <summary>Writes a save in the folder as an earlier run of the game would have left it.</summary>
    static void Store(CoreEngine engine, int[]? data, int[]? version)
    {
        var store = new SaveStore(engine.SaveFolder);
        if (data is not null) store.SaveInts(DataKey, data);
        if (version is not null) store.SaveInts(VersionKey, version);
        // A failed write would look like a missing save and make the reset tests pass for the
        // wrong reason.
        Assert.True(store.Flush());
    }

    /// <summary>What is on disk now, read as the next launch of the game would read it.</summary>
    static SaveStore OnDisk(CoreEngine engine) => new(engine.SaveFolder);

    /// <summary>
    /// Slots that aren't named stay 0. The length must exceed every slot used, or the write throws.
    /// </summary>
    static int[] Stored(int length, params (DATA slot, int value)[] values)
    {
        var data = new int[length];
        foreach (var (slot, value) in values) data[(int)slot] = value;
        return data;
    }

    [Fact]
    public void A_first_start_lays_down_the_defaults_and_puts_both_keys_on_disk_at_once()
    {
        using var engine = new CoreEngine().Boot();

        Assert.Equal(1000, GetData(DATA.COINS));
        Assert.Equal(1, GetData(DATA.SOUND));
        Assert.Equal(0, GetData(DATA.INTRO));
        Assert.Equal(-1, GetData(DATA.DAILY_REWARD_INDEX));
        Assert.Equal((int)SKIN.BARRY, GetData(DATA.SKIN_SELECTED));
        Assert.True(IsSkinUnlocked(SKIN.BARRY));
        Assert.True(IsSkinSpecialBlock(SKIN.Brox));
        Assert.True(IsSkinSpecialBlock(SKIN.UNKNOWN));
        foreach (var skin in new[] { SKIN.BILL, SKIN.BRIDE, SKIN.BUZZ, SKIN.BARBARA, SKIN.REDSHORTS, SKIN.MADRIDER, SKIN.HALVEK })
            Assert.Equal(0, GetData(DATA.SKIN_UNLOCK + (int)skin));

        // Lists time, power and reload in that order. On a first start, levels are -1 for GATLING
        // and BAZOOKA and 0 for the other locked weapons.
        int[] Levels(WEAPON w) =>
            [GetWeaponLvl(DATA.WEAPON_LVL_TIME, w), GetWeaponLvl(DATA.WEAPON_LVL_POWER, w), GetWeaponLvl(DATA.WEAPON_LVL_RELOAD, w)];
        Assert.Equal([10, 1, 1], Levels(WEAPON.REVOLVER));
        Assert.Equal([1, 1, 1], Levels(WEAPON.UZI));
        Assert.Equal([-1, -1, -1], Levels(WEAPON.GATLING));
        Assert.Equal([-1, -1, -1], Levels(WEAPON.BAZOOKA));
        Assert.True(IsWeaponSpecialBlock(WEAPON.BAZOOKA));
        foreach (var w in new[] { WEAPON.SHOTGUN, WEAPON.LASER, WEAPON.SNIPER, WEAPON.FLAMETHROWER, WEAPON.ARCADE_GUN, WEAPON.GRENADE_LAUNCHER })
            Assert.Equal([0, 0, 0], Levels(w));
        for (int slot = 0; slot < MISSION_QUANT; slot++)
            Assert.Equal((MISSION_TYPE.NONE, 0, 0), (GetMissionType(slot), GetMissionValueMult(slot), GetMissionValue(slot)));

        var disk = OnDisk(engine);
        // The test never calls SaveData, so laying down the defaults must have written both keys
        // itself.
        Assert.Equal(m_iDataArray, disk.LoadInts(DataKey));
        Assert.Equal([0], disk.LoadInts(VersionKey)!);
    }

    [Fact]
    public void A_save_of_this_version_is_used_as_stored()
    {
        using var engine = new CoreEngine();
        // The values differ from the defaults, such as 77 coins against 1000, and SOUND is left at
        // 0 where a first start gives 1. A reset or a patch with defaults would therefore show up.
        var data = Stored(1024, (DATA.COINS, 77), (DATA.INTRO, 1), (DATA.SKIN_SELECTED, (int)SKIN.HALVEK), (DATA.TIMES_PLAYED, 12));
        Store(engine, data, [0]);
        engine.Boot();
        // m_iDataArray is read directly below, so the data has to be loaded first.
        Initialize(false);

        Assert.Equal(data, m_iDataArray);
        Assert.Equal(77, GetData(DATA.COINS));
    }

    /// <summary>
    /// The rows are a different version, no version, an empty version array, and the right version
    /// without data. Each one discards the 77 coins or finds none, and ends with 1000.
    /// </summary>
    [Theory]
    [InlineData(true, new[] { 1 })]
    [InlineData(true, null)]
    [InlineData(true, new int[0])]
    [InlineData(false, new[] { 0 })]
    public void A_foreign_or_missing_version_or_missing_data_resets_to_the_defaults_and_saves_them(bool hasData, int[]? version)
    {
        using var engine = new CoreEngine();
        Store(engine, hasData ? Stored(1024, (DATA.COINS, 77)) : null, version);
        engine.Boot();

        Assert.Equal(1000, GetData(DATA.COINS));
        var disk = OnDisk(engine);
        Assert.Equal(1000, disk.LoadInts(DataKey)![(int)DATA.COINS]);
        Assert.Equal([0], disk.LoadInts(VersionKey)!);
    }

    [Theory]
    [InlineData(10)]
    [InlineData(363)]
    [InlineData(2000)]
    public void A_stored_array_of_another_length_is_cut_or_padded_with_zeros(int length)
    {
        using var engine = new CoreEngine();
        var data = Stored(length, (DATA.COINS, 42));
        // 1023 is the last slot that is kept, and 1500 lies beyond the cut. With 2000 stored
        // values the 9 survives, while lengths 10 and 363 read 0 there.
        if (length > 1023) data[1023] = 9;
        if (length > 1500) data[1500] = 5;
        Store(engine, data, [0]);
        engine.Boot();
        Initialize(false);

        Assert.Equal(1024, m_iDataArray!.Length);
        Assert.Equal(42, GetData(DATA.COINS));
        Assert.Equal(length > 1023 ? 9 : 0, GetData((DATA)1023));
        SaveData();
        Assert.Equal(1024, OnDisk(engine).LoadInts(DataKey)!.Length);
    }

    /// <summary>
    /// Heroes 0 to 9 and days -1 to 6 are valid, and the first two rows sit on those limits. One
    /// step outside, 10 or 7, already falls back to 0 and -1, while the coins keep their stored
    /// value.
    /// </summary>
    [Theory]
    // stored hero, stored calendar day, hero read, day read
    [InlineData(9, 6, 9, 6)]
    [InlineData(0, -1, 0, -1)]
    [InlineData(10, 7, 0, -1)]
    [InlineData(-1, -2, 0, -1)]
    [InlineData(int.MaxValue, int.MinValue, 0, -1)]
    public void A_stored_hero_or_calendar_day_out_of_range_falls_back_to_its_first_start_value(
        int hero, int day, int heroRead, int dayRead)
    {
        using var engine = new CoreEngine();
        Store(engine, Stored(1024, (DATA.SKIN_SELECTED, hero), (DATA.DAILY_REWARD_INDEX, day), (DATA.COINS, 5)), [0]);
        engine.Boot();

        Assert.Equal(heroRead, GetData(DATA.SKIN_SELECTED));
        Assert.Equal(dayRead, GetData(DATA.DAILY_REWARD_INDEX));
        Assert.Equal(5, GetData(DATA.COINS));
    }

    /// <summary>
    /// Values outside the hero range answer true to these tests, so true alone does not prove that
    /// a hero exists.
    /// </summary>
    [Fact]
    public void Hero_tests_read_true_for_values_that_name_no_hero()
    {
        using var engine = new CoreEngine().Boot();
        Assert.True(IsSkinUnlocked(SKIN.COUNT));
        Assert.True(IsSkinUnlocked((SKIN)(-1)));
        Assert.True(IsSkinAvailableToBuy((SKIN)10));
        Assert.True(IsSkinSpecialBlock((SKIN)(-5)));
        Assert.False(IsSkinUnlocked(SKIN.BILL));
        Assert.False(IsSkinAvailableToBuy(SKIN.BILL));

        SetSkinAvailableToBuy(SKIN.BILL);
        Assert.True(IsSkinAvailableToBuy(SKIN.BILL));
        SetSkinUnlocked(SKIN.BILL);
        Assert.True(IsSkinUnlocked(SKIN.BILL));
        // Unlocking ends the available-to-buy state, so a hero is never both.
        Assert.False(IsSkinAvailableToBuy(SKIN.BILL));
    }

    [Fact]
    public void Blocks_are_addressed_as_base_plus_offset()
    {
        using var engine = new CoreEngine().Boot();
        // 269 is the power block's base plus the UZI's offset, so a raw write must be readable
        // through the weapon accessor.
        SetData((DATA)269, 7);
        Assert.Equal(7, GetWeaponLvl(DATA.WEAPON_LVL_POWER, WEAPON.UZI));

        SetMissionType(7, MISSION_TYPE.KILL_BOSS);
        SetMissionValueMult(7, 3);
        SetMissionValue(7, 250);
        // Slot 7 lands at 341, 350 and 359, so the three mission blocks start at 334, 343 and 352,
        // nine apart. Moving a base would make existing saves read wrongly.
        Assert.Equal((int)MISSION_TYPE.KILL_BOSS, GetData((DATA)341));
        Assert.Equal(3, GetData((DATA)350));
        Assert.Equal(250, GetData((DATA)359));
    }

    [Fact]
    public void Writes_stay_in_memory_until_SaveData_which_reaches_the_disk_at_once()
    {
        using var engine = new CoreEngine().Boot();
        SetData(DATA.COINS, 55);
        AddData(DATA.COINS, 5);
        CoreEngine.Frames(2);
        // The disk still holds the 1000 coins saved with the defaults; neither the writes nor the
        // passing frames save anything.
        Assert.Equal(1000, OnDisk(engine).LoadInts(DataKey)![(int)DATA.COINS]);

        SaveData();

        Assert.Equal(60, OnDisk(engine).LoadInts(DataKey)![(int)DATA.COINS]);
    }

    [Fact]
    public void Only_Delete_forces_the_defaults_once_the_data_is_loaded()
    {
        using var engine = new CoreEngine().Boot();
        SetData(DATA.COINS, 3);
        // Once data is loaded, even a forced Initialize changes nothing, so the 3 coins stay.
        // Delete resets the data and saves the defaults in the same call.
        Initialize(true);
        Assert.Equal(3, GetData(DATA.COINS));

        Delete();

        Assert.Equal(1000, GetData(DATA.COINS));
        Assert.Equal(1000, OnDisk(engine).LoadInts(DataKey)![(int)DATA.COINS]);
    }
}
