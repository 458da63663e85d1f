using Vorlix.Engine;
using Vorlix.Game;
using static Vorlix.Game.Defs;

namespace Vorlix.Playtest;

/// <summary>The weapon store open over the menu, on an owned, an unowned, a reserved and a maxed weapon.</summary>
public static class StoreStages
{
    const int IntroFrames = 60 * 4;
    /// <summary>The window's slide, its turn and the name's typing, with the pulses settled.</summary>
    const int SettleFrames = 90;
    const int OpeningFrames = 28;

    public static Stage[] All() =>
    [
        new("store-owned", s => Open(s, WEAPON.UZI, 1000, Levels(WEAPON.UZI, 4, 7, 2))),
        new("store-unowned", s => Open(s, WEAPON.SHOTGUN, 250, null)),
        new("store-unlockable", s => Open(s, WEAPON.GRENADE_LAUNCHER, 1200, null)),
        new("store-reserved", s => Open(s, WEAPON.GATLING, 1000, null)),
        new("store-maxed", s => Open(s, WEAPON.REVOLVER, 1000, Levels(WEAPON.REVOLVER, 10, 10, 10))),
        new("store-longest", Longest),
        new("store-opening", Opening),
    ];

    /// <summary>A third of a second after the tap: the window is in and turning, its buttons still flying to their rows.</summary>
    static void Opening(Stager s)
    {
        FreshSave();
        PlayerData.SetData(PlayerData.DATA.TIMES_PLAYED, 1);
        Scenes.Load(GameScene.NAME);
        s.Frames(1);
        PlayerData.SetData(PlayerData.DATA.TIMES_PLAYED, 0);
        s.Frames(IntroFrames);
        TouchDriver.TapObject("ButtonWeapons");
        s.Frames(OpeningFrames);
    }

    /// <summary>
    /// A first start's weapons, past the story, today's calendar and the tutorials, as every stage finds the save;
    /// the stages after this one share it.
    /// </summary>
    static void FreshSave()
    {
        PlayerData.Delete();
        foreach (var eSeen in (PlayerData.DATA[])[PlayerData.DATA.INTRO, PlayerData.DATA.TUTORIAL, PlayerData.DATA.TUTORIAL_BUFFS])
            PlayerData.SetData(eSeen, 1);
        PlayerData.SetData(PlayerData.DATA.DAILY_REWARD, Device.Now.DayOfYear);
        PlayerData.SaveData();
    }

    static Action Levels(WEAPON weapon, int time, int power, int reload) => () =>
    {
        PlayerData.SetWeaponLvl(PlayerData.DATA.WEAPON_LVL_TIME, weapon, time);
        PlayerData.SetWeaponLvl(PlayerData.DATA.WEAPON_LVL_POWER, weapon, power);
        PlayerData.SetWeaponLvl(PlayerData.DATA.WEAPON_LVL_RELOAD, weapon, reload);
    };

    /// <summary>The menu brought in with these coins and levels, the store opened by its button and a weapon tapped.</summary>
    static HUDStore Open(Stager s, WEAPON weapon, int coins, Action? levels)
    {
        // Each store stage starts from a first start's weapons, past the story and today's calendar, on a start
        // that isn't a tenth one.
        FreshSave();
        PlayerData.SetData(PlayerData.DATA.TIMES_PLAYED, 1);
        PlayerData.SetData(PlayerData.DATA.COINS, coins);
        levels?.Invoke();
        Scenes.Load(GameScene.NAME);
        s.Frames(1);
        PlayerData.SetData(PlayerData.DATA.TIMES_PLAYED, 0);
        s.Frames(IntroFrames);
        TouchDriver.TapObject("ButtonWeapons");
        var store = GameSceneManager.Instance!.hudManager!.m_oHUDStore!;
        GameStages.RunUntil(s, () => store.m_bActiveEnd, 60);
        // The last buttons are still flying in when the window is ready.
        s.Frames(SettleFrames);
        if (weapon != WEAPON.REVOLVER) TouchDriver.TapObject(HUDStore.WeaponButtonName((int)weapon));
        s.Frames(SettleFrames);
        return store;
    }

    /// <summary>
    /// The longest name of either language on an owned weapon, with six-digit figures written on the three tags to
    /// show that they fit.
    /// </summary>
    static void Longest(Stager s)
    {
        var store = Open(s, WEAPON.ARCADE_GUN, 999999, Levels(WEAPON.ARCADE_GUN, 3, 1, 5));
        foreach (var price in (TextMesh?[])[store.m_oTextCoinAmmo, store.m_oTextCoinCadence, store.m_oTextCoinReload])
        {
            if (price == null) continue;
            price.Text = ProcessIntValue(100000);
            price.Owner.LocalScale = new System.Numerics.Vector3(0.8f, 0.8f, 1f);
        }
        s.Frames(1);
    }
}
