using Vorlix.Engine;
using Vorlix.Game.Tests.meta.store;
using Vorlix.Game.Tests.run;
using static Vorlix.Game.Defs;

namespace Vorlix.Game.Tests.meta.skins;

/// <summary>The hero window opened by the heroes button over a menu brought in, and the taps that pick and buy.</summary>
static class SkinsScreen
{
    /// <summary>The window's opening, the figures' slide and the panel's, with margin.</summary>
    const int OPEN_FRAMES = 120;
    /// <summary>The longest name typed out, with margin.</summary>
    const int TYPE_FRAMES = 60;

    /// <summary>A fresh scene with the menu in, on a first start's save, as the store's tests boot it.</summary>
    public static GameSceneRun Boot(string _sLanguage = "en", bool _bVideos = true) => StoreScreen.Boot(_sLanguage, _bVideos);

    public static int[] SavedOnDisk() => StoreScreen.SavedOnDisk();

    public static void UntilMenuIdle() => StoreScreen.UntilMenuIdle();

    public static HudManager Hub => GameSceneRun.Manager.hudManager!;
    public static Camera WindowCamera => GameSceneRun.Manager.windowCamera!;
    public static HUDSkin Skins => Hub.m_oHUDSkin!;
    public static HUDSkinInfo Info => Hub.m_oHUDSkinInfo!;
    public static int Coins => GameSceneRun.Controller.GetCoins();
    public static bool Badge => Hub.m_oNotificationSkins!.ActiveSelf;

    public static void SetState(SKIN _eSkin, int _iState) => PlayerData.SetData(PlayerData.DATA.SKIN_UNLOCK + (int)_eSkin, _iState);

    public static int StateOf(SKIN _eSkin) => PlayerData.GetData(PlayerData.DATA.SKIN_UNLOCK + (int)_eSkin);

    /// <summary>The window opened with these coins, all the way in, with its figures at their places and the name typed.</summary>
    public static void Open(int _iCoins)
    {
        GameSceneRun.Controller.SetCoins(_iCoins);
        TouchDriver.TapObject("ButtonSkins");
        UntilOpen();
    }

    public static void UntilOpen() =>
        GameSceneRun.RunUntil(() => Skins.m_bActiveEnd && Info.m_bActiveEnd && FiguresAtRest() && !Info.m_oTypewriter!.IsTyping, OPEN_FRAMES,
            "the hero window to open");

    static bool FiguresAtRest()
    {
        for (int i = 0; i < Skins.m_oCard.Length; i++)
            if (Skins.m_oCard[i]!.LocalPosition != HUDSkin.FigureRest(i)) return false;
        return true;
    }

    /// <summary>The hero's card tapped, and its name typed out.</summary>
    public static void Pick(SKIN _eSkin)
    {
        TouchDriver.TapObject(HUDSkin.FigureName(_eSkin));
        GameSceneRun.Frames(TYPE_FRAMES);
        Assert.Equal(_eSkin, Skins.m_eSkinSelected);
    }

    public static void Tap(string _sName)
    {
        TouchDriver.TapObject(_sName);
        GameSceneRun.Frames(2);
    }

    public static Color BoxColor(SKIN _eSkin) => Skins.m_oSkinAnim[(int)_eSkin]!.FindSlot(HUDSkin.SLOT_SELECT_BOX)!.Color;

    /// <summary>The use button is up and takes taps.</summary>
    public static bool UseButtonShown => Skins.m_bButtonSkinEnable && Skins.m_oButtonSkin!.ActiveInHierarchy;
}
