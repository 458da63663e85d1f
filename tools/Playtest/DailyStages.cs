using Vorlix.Engine;
using Vorlix.Game;

namespace Vorlix.Playtest;

/// <summary>The daily calendar as it opens on a new day: the first day, a day mid-week, the seventh with each prize, and a collection.</summary>
public static class DailyStages
{
    /// <summary>The calendar waits a step of the menu's intro, then slides and turns in; this sees it settled.</summary>
    const int OpenFramesMax = 60 * 5;
    const int SettleFrames = 20;
    /// <summary>Into the collection: the tile has flipped and the coins or the confetti are on their way.</summary>
    const int CollectFrames = 36;
    /// <summary>The seventh day's coins, so that they fill the box to the widest count.</summary>
    const int SeventhDayCoins = 500;
    /// <summary>The collected coins' flight to the box and its count-up.</summary>
    const int LandFrames = 45;

    /// <summary>The calendar open on day <paramref name="day"/> (1 to 7) of a week whose prize is <paramref name="special"/>.</summary>
    public static Action<Stager> Open(int day, int special) => s =>
    {
        OpenOn(s, day, special);
        s.Frames(SettleFrames);
    };

    /// <summary>The seventh day's coins over six-digit coins, and the moment they land in the box.</summary>
    public static Action<Stager> Widest(bool collected) => s =>
    {
        int coins = PlayerData.GetData(PlayerData.DATA.COINS);
        PlayerData.SetData(PlayerData.DATA.COINS, HudStages.WidestCoins - SeventhDayCoins);
        OpenOn(s, 7, HUDDailyReward.SPECIAL_COINS);
        s.Frames(SettleFrames);
        if (collected)
        {
            var daily = Daily;
            s.Tap(360, 640);
            GameStages.RunUntil(s, () => daily.m_bMarkedComplete[6], 60);
            s.Frames(LandFrames);
        }
        // The stages after this one share the save.
        PlayerData.SetData(PlayerData.DATA.COINS, coins);
        PlayerData.SaveData();
    };

    /// <summary>Day <paramref name="day"/>'s reward a moment after the tap that takes it.</summary>
    public static Action<Stager> Collecting(int day, int special) => s =>
    {
        OpenOn(s, day, special);
        var daily = Daily;
        s.Tap(360, 640);
        GameStages.RunUntil(s, () => daily.m_bMarkedComplete[day - 1], 60);
        s.Frames(CollectFrames);
        KeepPrizesReserved();
    };

    /// <summary>The stages after this one share the save: the heroes and weapons won here are kept for the calendar again.</summary>
    static void KeepPrizesReserved()
    {
        foreach (var hero in (Defs.SKIN[])[Defs.SKIN.Brox, Defs.SKIN.UNKNOWN])
            PlayerData.SetData(PlayerData.DATA.SKIN_UNLOCK + (int)hero, PlayerData.SKIN_SPECIAL_BLOCK);
        foreach (var weapon in (Defs.WEAPON[])[Defs.WEAPON.GATLING, Defs.WEAPON.BAZOOKA])
            foreach (var level in (PlayerData.DATA[])[PlayerData.DATA.WEAPON_LVL_TIME, PlayerData.DATA.WEAPON_LVL_POWER, PlayerData.DATA.WEAPON_LVL_RELOAD])
                PlayerData.SetWeaponLvl(level, weapon, PlayerData.WEAPON_SPECIAL_BLOCK);
        PlayerData.SaveData();
    }

    static HUDDailyReward Daily => GameSceneManager.Instance!.hudManager!.m_oHUDDailyReward!;

    /// <summary>The save as it stands the day after day <paramref name="day"/> - 1 was opened, and a start that isn't a tenth.</summary>
    static void OpenOn(Stager s, int day, int special)
    {
        PlayerData.SetData(PlayerData.DATA.DAILY_REWARD, 0);
        PlayerData.SetData(PlayerData.DATA.DAILY_REWARD_INDEX, day - 2);
        PlayerData.SetData(PlayerData.DATA.DAILY_REWARD_SPECIAL, special);
        PlayerData.SetData(PlayerData.DATA.TIMES_PLAYED, 1);
        Scenes.Load(GameScene.NAME);
        s.Frames(1);
        PlayerData.SetData(PlayerData.DATA.TIMES_PLAYED, 0);
        var daily = Daily;
        GameStages.RunUntil(s, () => daily.m_bActiveEnd, OpenFramesMax);
        // The stages after this one share the save: for them today's calendar has been opened.
        PlayerData.SetData(PlayerData.DATA.DAILY_REWARD, Device.Now.DayOfYear);
        PlayerData.SaveData();
    }
}
