using System.Numerics;
using Vorlix.Engine;
using Vorlix.Game.Tests.run;
using HUD_WINDOW = Vorlix.Game.HudManager.HUD_WINDOW;

namespace Vorlix.Game.Tests.hud;

/// <summary>The menu before a run, brought in, and the taps that open and close its options window.</summary>
static class MenuScreen
{
    /// <summary>The logo's drop and the buttons' rise, with margin.</summary>
    const int INTRO_FRAMES = 60 * 4;
    const int WINDOW_FRAMES = 120;

    public static HudManager Hub => GameSceneRun.Manager.hudManager!;
    public static HUDOption Options => Hub.m_oHUDOptions!;
    public static Camera WindowCamera => GameSceneRun.Manager.windowCamera!;

    /// <summary>A fresh scene with the menu's intro played out.</summary>
    public static GameSceneRun Boot()
    {
        var oRun = GameSceneRun.Boot();
        GameSceneRun.Frames(INTRO_FRAMES);
        return oRun;
    }

    /// <summary>The options button pressed, and the window all the way in.</summary>
    public static void OpenOptions()
    {
        TouchDriver.TapObject("ButtonOptions");
        GameSceneRun.RunUntil(() => Options.m_bActiveEnd, WINDOW_FRAMES, "the options window to open");
    }

    /// <summary>Until the window has gone and the menu takes taps again.</summary>
    public static void UntilMenuIdle() =>
        GameSceneRun.RunUntil(() => Hub.m_oHUDWindowEnable == HUD_WINDOW.NONE && !Hub.m_bActionEnabled, WINDOW_FRAMES, "the menu to be idle");

    public static bool IsOpen => Options.Owner.ActiveSelf;

    public static SceneObject Part(string _sName)
    {
        var oColliders = new List<Collider>();
        Options.Owner.GetComponentsInChildren(oColliders, true);
        return oColliders.Select(c => c.Owner).First(o => o.Name == _sName);
    }

    /// <summary>The screen point of a spot on a window part, in the part's own units from its centre.</summary>
    public static Vector2 ScreenOf(SceneObject _oPart, Vector2 _vLocal)
    {
        var vScreen = WindowCamera.WorldToScreen(_oPart.TransformPoint(new Vector3(_vLocal, 0f)));
        return new Vector2(vScreen.X, vScreen.Y);
    }

    public static void Tap(Vector2 _vScreen) => TouchDriver.Tap(_vScreen);
}
