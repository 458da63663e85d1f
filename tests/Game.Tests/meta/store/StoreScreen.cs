using System.Numerics;
using Vorlix.Engine;
using Vorlix.Game.Tests.run;
using Vorlix.Services;
using static Vorlix.Game.Defs;
using HUD_WINDOW = Vorlix.Game.HudManager.HUD_WINDOW;

namespace Vorlix.Game.Tests.meta.store;

/// <summary>The menu brought in, the store opened by its button, and the taps that shop in it.</summary>
static class StoreScreen
{
    const int INTRO_FRAMES = 60 * 4;
    /// <summary>The window's slide and its last buttons' flight, with margin.</summary>
    const int OPEN_FRAMES = 120;
    const int CLOSE_FRAMES = 120;

    public static HudManager Hub => GameSceneRun.Manager.hudManager!;
    public static HUDStore Store => Hub.m_oHUDStore!;
    public static Camera WindowCamera => GameSceneRun.Manager.windowCamera!;
    public static int Coins => GameSceneRun.Controller.GetCoins();

    /// <summary>A fresh scene with the menu's intro played out, on a first start's save.</summary>
    public static GameSceneRun Boot(string _sLanguage = "en", bool _bVideos = true)
    {
        var oRun = GameSceneRun.Boot(_sLanguage: _sLanguage);
        if (!_bVideos)
        {
            ServiceHub.Current!.LocalPrimary.Availability = VideoAvailability.Unready;
            ServiceHub.Current.LocalFallback.Availability = VideoAvailability.Unready;
        }
        GameSceneRun.Frames(INTRO_FRAMES);
        return oRun;
    }

    /// <summary>The store opened with these coins, all the way in, its buttons at rest.</summary>
    public static void Open(int _iCoins)
    {
        GameSceneRun.Controller.SetCoins(_iCoins);
        TouchDriver.TapObject("ButtonWeapons");
        GameSceneRun.RunUntil(() => Store.m_bActiveEnd && ButtonsAtRest(), OPEN_FRAMES, "the store to open");
    }

    static bool ButtonsAtRest()
    {
        for (int i = 0; i < Store.m_oButtons.Length; i++)
            if (Store.m_oButtons[i].LocalPosition.X != HUDStore.ButtonX(i)) return false;
        return true;
    }

    /// <summary>The weapon's button tapped, and the name typed out.</summary>
    public static void Select(WEAPON _eWeapon)
    {
        TouchDriver.TapObject(HUDStore.WeaponButtonName((int)_eWeapon));
        GameSceneRun.Frames(60);
        Assert.Equal((int)_eWeapon, Store.m_iWeaponSelected);
    }

    public static void Tap(string _sName)
    {
        TouchDriver.TapObject(_sName);
        GameSceneRun.Frames(2);
    }

    public static void UntilMenuIdle() =>
        GameSceneRun.RunUntil(() => Hub.m_oHUDWindowEnable == HUD_WINDOW.NONE && !Hub.m_bActionEnabled, CLOSE_FRAMES, "the menu to be idle");

    public static int Level(PlayerData.DATA _eBlock, WEAPON _eWeapon) => PlayerData.GetWeaponLvl(_eBlock, _eWeapon);

    public static void SetLevels(WEAPON _eWeapon, int _iTime, int _iPower, int _iReload)
    {
        PlayerData.SetWeaponLvl(PlayerData.DATA.WEAPON_LVL_TIME, _eWeapon, _iTime);
        PlayerData.SetWeaponLvl(PlayerData.DATA.WEAPON_LVL_POWER, _eWeapon, _iPower);
        PlayerData.SetWeaponLvl(PlayerData.DATA.WEAPON_LVL_RELOAD, _eWeapon, _iReload);
    }

    /// <summary>The saved data as the next process would find it on disk.</summary>
    public static int[] SavedOnDisk()
    {
        PlayerData.m_bInitialized = false;
        PlayerData.m_iDataArray = null;
        PlayerData.Initialize(false);
        return PlayerData.m_iDataArray!.ToArray();
    }

    /// <summary>The figures on a buy button.</summary>
    public static TextMesh PriceOf(string _sButton) => Part(_sButton).GetComponentInChildren<TextMesh>(true)!;

    public static SpriteRenderer[] Bars(PlayerData.DATA _eBlock) => _eBlock switch
    {
        PlayerData.DATA.WEAPON_LVL_TIME => Store.m_oLvlAmmo,
        PlayerData.DATA.WEAPON_LVL_POWER => Store.m_oLvlCadence,
        _ => Store.m_oLvlReload,
    };

    public static SceneObject Part(string _sName)
    {
        var oColliders = new List<Collider>();
        Store.Owner.GetComponentsInChildren(oColliders, true);
        return oColliders.Select(c => c.Owner).First(o => o.Name == _sName);
    }

    public static Vector2 ScreenOf(SceneObject _oPart, Vector2 _vLocal)
    {
        var vScreen = WindowCamera.WorldToScreen(_oPart.TransformPoint(new Vector3(_vLocal, 0f)));
        return new Vector2(vScreen.X, vScreen.Y);
    }
}
