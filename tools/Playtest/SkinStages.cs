using Vorlix.Engine;
using Vorlix.Game;

namespace Vorlix.Playtest;

/// <summary>The hero window open over the menu, with an owned, a freed and a locked or kept hero picked.</summary>
public static class SkinStages
{
    const int IntroFrames = 60 * 4;
    const int WindowFrames = 120;
    /// <summary>The pick's hop and the name's typing, played out.</summary>
    const int PickFrames = 90;
    const int Coins = 2300;
    const int OpeningFrames = 24;

    public static IEnumerable<Stage> All() =>
    [
        new("skins-owned", Picked(Defs.SKIN.BARBARA)),
        new("skins-buyable", Picked(Defs.SKIN.BILL)),
        new("skins-too-dear", Picked(Defs.SKIN.HALVEK)),
        new("skins-locked", Picked(Defs.SKIN.BRIDE)),
        new("skins-daily", Picked(Defs.SKIN.Brox)),
        new("skins-opening", Opening),
        // The longest name, the longest description and the longest favourite weapon, over six-digit coins and a
        // five-digit record.
        new("skins-widest-name", Widest(Defs.SKIN.BARBARA)),
        new("skins-widest-story", Widest(Defs.SKIN.BILL)),
        new("skins-widest-weapon", Widest(Defs.SKIN.MADRIDER)),
    ];

    /// <summary>Halfway in: the shelves across, the figures still sliding in one after another.</summary>
    static void Opening(Stager s)
    {
        MenuStages.NotATenthStart(s);
        s.Frames(IntroFrames);
        TouchDriver.TapObject("ButtonSkins");
        s.Frames(OpeningFrames);
    }

    /// <summary>
    /// A save well into the game: three heroes owned with records, three freed and waiting to be bought, the two
    /// kept for the calendar and two still locked. The picked hero is tapped on its card.
    /// </summary>
    static Action<Stager> Picked(Defs.SKIN _eSkin) => s =>
    {
        // The stages share one save: the one the next stage finds is the one this one found.
        PlayerData.Initialize(false);
        int[] iBefore = PlayerData.m_iDataArray!.ToArray();
        OwnSome();
        PickInWindow(s, _eSkin);
        iBefore.CopyTo(PlayerData.m_iDataArray!, 0);
        PlayerData.SaveData();
    };

    /// <summary>Every hero owned with a five-digit record, six-digit coins, and the picked hero tapped.</summary>
    static Action<Stager> Widest(Defs.SKIN _eSkin) => s =>
    {
        PlayerData.Initialize(false);
        int[] iBefore = PlayerData.m_iDataArray!.ToArray();
        for (int i = 0; i < (int)Defs.SKIN.COUNT; i++)
        {
            PlayerData.SetSkinUnlocked((Defs.SKIN)i);
            PlayerData.SetData(PlayerData.DATA.DISTANCE_RECORD + i, HudStages.WidestHeight);
        }
        PlayerData.SetData(PlayerData.DATA.COINS, HudStages.WidestCoins);
        PickInWindow(s, _eSkin);
        iBefore.CopyTo(PlayerData.m_iDataArray!, 0);
        PlayerData.SaveData();
    };

    static void OwnSome()
    {
        foreach (var eOwned in (Defs.SKIN[])[Defs.SKIN.BARRY, Defs.SKIN.BARBARA, Defs.SKIN.MADRIDER])
            PlayerData.SetSkinUnlocked(eOwned);
        foreach (var eFreed in (Defs.SKIN[])[Defs.SKIN.BILL, Defs.SKIN.REDSHORTS, Defs.SKIN.HALVEK])
            PlayerData.SetSkinAvailableToBuy(eFreed);
        PlayerData.SetData(PlayerData.DATA.DISTANCE_RECORD + (int)Defs.SKIN.BARRY, 412);
        PlayerData.SetData(PlayerData.DATA.DISTANCE_RECORD + (int)Defs.SKIN.BARBARA, 1385);
        PlayerData.SetData(PlayerData.DATA.COINS, Coins);
        PlayerData.SetData(PlayerData.DATA.SKIN_SELECTED, (int)Defs.SKIN.MADRIDER);
    }

    static void PickInWindow(Stager s, Defs.SKIN _eSkin)
    {
        MenuStages.NotATenthStart(s);
        s.Frames(IntroFrames);
        TouchDriver.TapObject("ButtonSkins");
        var skins = GameSceneManager.Instance!.hudManager!.m_oHUDSkin!;
        GameStages.RunUntil(s, () => skins.m_bActiveEnd, WindowFrames);
        TouchDriver.TapObject(HUDSkin.FigureName(_eSkin));
        s.Frames(PickFrames);
    }
}
