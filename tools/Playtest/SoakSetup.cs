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
public sealed record SoakSetup(string Language, SoakSave Save, DateTime Now, VideoAvailability Videos, bool BuysCards, bool BrowsesWindows, bool Skilled,
    bool Deep = false)
{
    /// <summary>
    /// Every this many seeds climbs deep: the harness holds the lava back (<see cref="SoakDeepClimb"/>) so the climb
    /// reaches the boss lift, the prisoner and the heights beyond, which the lava's clock keeps the bot from.
    /// </summary>
    const int DEEP_EVERY = 5;
    /// <summary>The saves deep seeds take in turn: mostly some way in, so the prisoner's cage comes on the way up.</summary>
    static readonly SoakSave[] DEEP_SAVES = [SoakSave.Midway, SoakSave.New, SoakSave.Midway, SoakSave.Everything];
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
        bool deep = seed % DEEP_EVERY == 0;
        // Drawn in this order whatever the profile, so the other seeds meet the same game as ever.
        string language = random.Next(2) == 0 ? "en" : "es";
        var save = (SoakSave)random.Next(3);
        var now = FIRST_DAY.AddDays(random.Next(DAYS_SPREAD)).AddMinutes(random.Next(24 * 60));
        var videos = VIDEOS[random.Next(VIDEOS.Length)];
        bool buysCards = random.Next(2) == 0, browses = random.Next(3) != 0, skilled = random.Next(5) != 0;
        if (!deep) return new SoakSetup(language, save, now, videos, buysCards, browses, skilled);
        // A deep climb plays well and takes every revive the videos offer.
        return new SoakSetup(language, DEEP_SAVES[seed / DEEP_EVERY % DEEP_SAVES.Length], now, VideoAvailability.Ready, buysCards, browses,
            Skilled: true, Deep: true);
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
        $"{(BuysCards ? ", buys cards" : "")}{(BrowsesWindows ? ", opens windows" : "")}{(Skilled ? "" : ", clumsy")}" +
        $"{(Deep ? ", deep climb (lava held back, lives topped up, a hand up when stuck)" : "")}";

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
