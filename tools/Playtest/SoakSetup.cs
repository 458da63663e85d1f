using Vorlix.Engine;
using Vorlix.Game;
using Vorlix.Services;
using static Vorlix.Game.Defs;

namespace Vorlix.Playtest;

/// <summary>The kind of player a seed plays as: a first start, one some way in, or one who owns everything.</summary>
public enum SoakSave { New, Midway, Everything }

/// <summary>
/// What a seed varies before the bot's first touch: the language, the save on disk, the host's clock, whether the
/// video services have anything to show, and what the bot does between runs. Drawn from the seed alone, so the same
/// seed always meets the same game.
/// </summary>
public sealed record SoakSetup(string Language, SoakSave Save, DateTime Now, VideoAvailability Videos, bool BuysCards, bool BrowsesWindows, bool Skilled)
{
    static readonly DateTime FIRST_DAY = new(2026, 1, 1);
    const int DAYS_SPREAD = 730;
    const int MIDWAY_COINS_MIN = 200, MIDWAY_COINS_MAX = 3000, MIDWAY_RUNS = 12;
    const int RICH_COINS = 250000, RICH_RUNS = 400, RICH_RECORD = 900;
    const int MIDWAY_MISSIONS = 3;
    /// <summary>Who owns everything plays the hero with the most life.</summary>
    const SKIN RICH_HERO = SKIN.UNKNOWN;
    static readonly SKIN[] MIDWAY_SKINS = [SKIN.BILL, SKIN.BUZZ];
    static readonly WEAPON[] MIDWAY_WEAPONS = [WEAPON.SHOTGUN, WEAPON.LASER];
    static readonly VideoAvailability[] VIDEOS = [VideoAvailability.Ready, VideoAvailability.Ready, VideoAvailability.Unready, VideoAvailability.Failing];

    public static SoakSetup For(int seed)
    {
        // A stream of its own, apart from the bot's and the game's; neighbouring seeds scattered apart.
        var random = new Random(Scatter(seed));
        return new SoakSetup(
            Language: random.Next(2) == 0 ? "en" : "es",
            Save: (SoakSave)random.Next(3),
            Now: FIRST_DAY.AddDays(random.Next(DAYS_SPREAD)).AddMinutes(random.Next(24 * 60)),
            Videos: VIDEOS[random.Next(VIDEOS.Length)],
            BuysCards: random.Next(2) == 0,
            BrowsesWindows: random.Next(3) != 0,
            Skilled: random.Next(5) != 0);
    }

    static int Scatter(int seed)
    {
        ulong z = (ulong)seed * 0x9E3779B97F4A7C15UL;
        z = (z ^ (z >> 30)) * 0xBF58476D1CE4E5B9UL;
        z = (z ^ (z >> 27)) * 0x94D049BB133111EBUL;
        return (int)((z ^ (z >> 31)) & int.MaxValue);
    }

    public override string ToString() =>
        $"{Language}, {Save.ToString().ToLowerInvariant()} save, {Now:yyyy-MM-dd HH:mm}, videos {Videos.ToString().ToLowerInvariant()}" +
        $"{(BuysCards ? ", buys cards" : "")}{(BrowsesWindows ? ", opens windows" : "")}{(Skilled ? "" : ", clumsy")}";

    /// <summary>The host's language and clock, and the save laid on disk before the game boots.</summary>
    public void ApplyBeforeBoot(HeadlessHost host)
    {
        host.Language = Language;
        host.Now = Now;
        if (Save == SoakSave.New) return;
        Runtime.Boot(host);
        PlayerData.Initialize(false);
        PlayerData.SetData(PlayerData.DATA.INTRO, 1);
        PlayerData.SetData(PlayerData.DATA.TUTORIAL, 1);
        if (Save == SoakSave.Midway) Midway(new Random(Now.DayOfYear)); else Everything();
        PlayerData.SaveData();
        GameProcess.Reset();
    }

    /// <summary>The video services as this seed has them, once the game has installed them.</summary>
    public void ApplyAfterBoot()
    {
        var hub = ServiceHub.Current ?? throw new PlaytestFailure("the game booted without its services");
        hub.LocalPrimary.Availability = Videos;
        hub.LocalFallback.Availability = Videos;
    }

    static void Midway(Random random)
    {
        PlayerData.SetData(PlayerData.DATA.COINS, random.Next(MIDWAY_COINS_MIN, MIDWAY_COINS_MAX));
        PlayerData.SetData(PlayerData.DATA.TIMES_PLAYED, MIDWAY_RUNS);
        PlayerData.SetData(PlayerData.DATA.TUTORIAL_SHOP, 1);
        foreach (var skin in MIDWAY_SKINS) PlayerData.SetSkinUnlocked(skin);
        foreach (var weapon in MIDWAY_WEAPONS) SetWeapon(weapon, random.Next(1, 5));
        for (int i = 0; i < MIDWAY_MISSIONS; i++)
        {
            var type = (MISSION_TYPE)random.Next(MISSION_FIRST_KIND, MISSION_LAST_KIND + 1);
            PlayerData.SetMissionType(i, type);
            PlayerData.SetMissionValueMult(i, 1);
            var rule = GetMissionRule(type);
            PlayerData.SetMissionValue(i, random.Next(0, rule.TargetPerMult + rule.TargetBase));
        }
    }

    static void Everything()
    {
        PlayerData.SetData(PlayerData.DATA.COINS, RICH_COINS);
        PlayerData.SetData(PlayerData.DATA.TIMES_PLAYED, RICH_RUNS);
        PlayerData.SetData(PlayerData.DATA.DISTANCE_RECORD, RICH_RECORD);
        foreach (var flag in new[] { PlayerData.DATA.TUTORIAL_SHOP, PlayerData.DATA.TUTORIAL_BUFFS, PlayerData.DATA.TUTORIAL_MISSION })
            PlayerData.SetData(flag, 1);
        for (var skin = (SKIN)0; skin < SKIN.COUNT; skin++) PlayerData.SetSkinUnlocked(skin);
        PlayerData.SetData(PlayerData.DATA.SKIN_SELECTED, (int)RICH_HERO);
        for (var weapon = (WEAPON)0; weapon < WEAPON.COUNT; weapon++) SetWeapon(weapon, HUDStore.MAX_LEVEL);
    }

    static void SetWeapon(WEAPON weapon, int level)
    {
        PlayerData.SetWeaponLvl(PlayerData.DATA.WEAPON_LVL_TIME, weapon, level);
        PlayerData.SetWeaponLvl(PlayerData.DATA.WEAPON_LVL_POWER, weapon, level);
        PlayerData.SetWeaponLvl(PlayerData.DATA.WEAPON_LVL_RELOAD, weapon, level);
    }
}
