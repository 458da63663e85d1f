using System.Numerics;
using Vorlix.Engine;
using Vorlix.Game.Tests.run;
using static Vorlix.Game.Tests.hud.MenuScreen;
using HUD_WINDOW = Vorlix.Game.HudManager.HUD_WINDOW;

namespace Vorlix.Game.Tests.hud;

/// <summary>
/// The menu's windows by taps on their buttons: from each open window, every button closes it and opens the
/// next (or goes back to the menu), through the protocol's states; and a tap on a window's blank panel is the
/// panel's. It covers every window the scene has built, so it grows as the windows come.
/// </summary>
public class WindowSwitchTests
{
    const int MAX_FRAMES = 240;

    static readonly (HUD_WINDOW eWindow, string sButton)[] BUTTONS =
    [
        (HUD_WINDOW.SKINS, "ButtonSkins"), (HUD_WINDOW.OPTIONS, "ButtonOptions"), (HUD_WINDOW.WEAPONS, "ButtonWeapons"),
        (HUD_WINDOW.MISSIONS, "ButtonMissions"),
    ];

    static readonly HUD_WINDOW[] SHOW_COINS = [HUD_WINDOW.SKINS, HUD_WINDOW.WEAPONS, HUD_WINDOW.MISSIONS];
    const float COIN_BOX_SHOWN_Y = -0.4f;

    static Component? Window(HUD_WINDOW _eWindow) => _eWindow switch
    {
        HUD_WINDOW.SKINS => Hub.m_oHUDSkin,
        HUD_WINDOW.OPTIONS => Hub.m_oHUDOptions,
        HUD_WINDOW.WEAPONS => Hub.m_oHUDStore,
        HUD_WINDOW.MISSIONS => Hub.m_oHudMissionManager,
        _ => null,
    };

    static HUD_WINDOW[] Built() => BUTTONS.Select(b => b.eWindow).Where(w => Window(w) is IHudWindow).ToArray();

    /// <summary>
    /// What shows while a window is open. The missions' own object stays up for the rows a run shows; their window
    /// is the panel and title that come with it.
    /// </summary>
    static SceneObject Shown(HUD_WINDOW _eWindow) =>
        _eWindow == HUD_WINDOW.MISSIONS ? Hub.m_oHudMissionManager!.m_oTitleTransform! : Window(_eWindow)!.Owner;

    static string ButtonOf(HUD_WINDOW _eWindow) => BUTTONS.First(b => b.eWindow == _eWindow).sButton;

    static (HUD_WINDOW, bool) State => (Hub.m_oHUDWindowEnable, Hub.m_bActionEnabled);

    static bool IsOpen(HUD_WINDOW _eWindow) => State == (_eWindow, false) && Shown(_eWindow).ActiveSelf;

    static void Open(HUD_WINDOW _eWindow)
    {
        TouchDriver.TapObject(ButtonOf(_eWindow));
        GameSceneRun.RunUntil(() => IsOpen(_eWindow), MAX_FRAMES, $"{_eWindow} to open");
        // The coin box's drop outlasts the window's coming.
        GameSceneRun.Frames(30);
    }

    /// <summary>Presses a menu button and keeps each change of the hub's (window, busy) pair until things settle.</summary>
    static List<(HUD_WINDOW, bool)> PressAndWatch(string _sButton, Func<bool> _bSettled)
    {
        var vAt = TouchDriver.ScreenPointOf(_sButton);
        var oStates = new List<(HUD_WINDOW, bool)>();
        Input.PushDown(TouchDriver.FirstFinger, vAt, 0);
        for (int i = 0; i < MAX_FRAMES; i++)
        {
            GameSceneRun.Frames(1);
            if (i == 0) Input.PushUp(TouchDriver.FirstFinger, vAt);
            if (oStates.Count == 0 || oStates[^1] != State) oStates.Add(State);
            if (i > 0 && _bSettled()) return oStates;
        }
        throw new TimeoutException($"the press on {_sButton} never settled; states {string.Join(", ", oStates)}");
    }

    /// <summary>Closing does not raise the busy flag for the missions window; the others hold it through their close.</summary>
    static bool BusyClosing(HUD_WINDOW _eWindow) => _eWindow != HUD_WINDOW.MISSIONS;

    /// <summary>Whichever hears the press first, the open window or the menu button, the protocol runs the same.</summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Every_menu_button_pressed_over_an_open_window_closes_it_then_opens_its_own_or_goes_back_to_the_menu(bool _bWindowsFirst)
    {
        var oRun = Boot();
        var aBuilt = Built();
        Assert.Contains(HUD_WINDOW.OPTIONS, aBuilt);
        foreach (var eWindow in aBuilt) Window(eWindow)!.Order = _bWindowsFirst ? int.MinValue / 2 : int.MaxValue / 2;
        foreach (var eOpen in aBuilt)
        {
            foreach (var eNext in aBuilt)
            {
                Open(eOpen);
                string sPair = $"{eOpen} then {eNext}";
                if (eOpen == eNext)
                {
                    var oStates = PressAndWatch(ButtonOf(eNext), () => State == (HUD_WINDOW.NONE, false));
                    (HUD_WINDOW, bool)[] aExpected = BusyClosing(eOpen)
                        ? [(eOpen, true), (HUD_WINDOW.NONE, true), (HUD_WINDOW.NONE, false)]
                        : [(eOpen, false), (HUD_WINDOW.NONE, false)];
                    Assert.True(aExpected.SequenceEqual(oStates), $"{sPair}: {string.Join(", ", oStates)}");
                    Assert.False(Shown(eOpen).ActiveSelf, sPair);
                    continue;
                }
                float fBackdrop = float.MaxValue, fCoinBoxTop = float.MinValue;
                var oCoinBox = Hub.m_oHudCoinsManager!.Owner;
                var oSwitch = PressAndWatch(ButtonOf(eNext), () =>
                {
                    fBackdrop = MathF.Min(fBackdrop, GameSceneRun.Manager.m_oPauseBack!.Color.A);
                    fCoinBoxTop = MathF.Max(fCoinBoxTop, oCoinBox.LocalPosition.Y);
                    return IsOpen(eNext);
                });
                (HUD_WINDOW, bool)[] aSwitch = [(eOpen, BusyClosing(eOpen)), (eNext, true), (eNext, false)];
                Assert.True(aSwitch.SequenceEqual(oSwitch), $"{sPair}: {string.Join(", ", oSwitch)}");
                Assert.False(Shown(eOpen).ActiveSelf, sPair);
                // The dimmed backdrop stays on from one window to the next.
                Assert.True(fBackdrop > 0f, $"{sPair}: the backdrop went out");
                // Between two windows that show coins the coin box stays down.
                if (SHOW_COINS.Contains(eOpen) && SHOW_COINS.Contains(eNext))
                    Assert.True(fCoinBoxTop <= COIN_BOX_SHOWN_Y + 0.01f, $"{sPair}: the coin box rose to {fCoinBoxTop}");
                // Its own button closes the new window to the menu.
                PressAndWatch(ButtonOf(eNext), () => State == (HUD_WINDOW.NONE, false));
            }
        }
        Assert.Empty(oRun.Errors());
    }

    /// <summary>
    /// Anywhere on a perspective window's drawn panel, a tap meets the panel's tap area unless it lands on a button
    /// drawn there. (The mission list takes taps on its rows' own buttons, not by the window's ray.)
    /// </summary>
    [Fact]
    public void A_tap_on_a_windows_blank_panel_never_reaches_a_button_above_it()
    {
        var oRun = Boot();
        int iPerspective = Layers.NameToLayer(WindowTap.LAYER);
        foreach (var eWindow in Built().Where(w => Window(w)!.Owner.Layer == iPerspective))
        {
            Open(eWindow);
            // Whatever still flies in settles.
            GameSceneRun.Frames(60);
            var oColliders = new List<BoxCollider>();
            Window(eWindow)!.Owner.GetComponentsInChildren(oColliders, false);
            var oPanelTap = oColliders.MaxBy(c => c.Size.X * c.Size.Y)!;
            var oSprites = new List<SpriteRenderer>();
            Window(eWindow)!.Owner.GetComponentsInChildren(oSprites, false);
            var oPanel = oSprites.MaxBy(r => r.DrawSize.X * r.DrawSize.Y)!;
            for (float fX = -0.45f; fX <= 0.451f; fX += 0.075f)
            {
                for (float fY = -0.45f; fY <= 0.451f; fY += 0.075f)
                {
                    var vScreen = ScreenOf(oPanel.Owner, oPanel.DrawSize * new Vector2(fX, fY));
                    string? sHit = WindowTap.Pick(WindowCamera, vScreen);
                    string sWhere = $"{eWindow}: a tap on the panel at ({fX:0.00}, {fY:0.00})";
                    Assert.True(sHit != null, $"{sWhere} met nothing and would close the window");
                    if (sHit == oPanelTap.Owner.Name) continue;
                    // Another tap area took it: the tap must be on that area's own drawn box.
                    Assert.True(oColliders.Any(c => c.Owner.Name == sHit && c != oPanelTap && IsOn(c, vScreen)), $"{sWhere} reached {sHit} above it");
                }
            }
            TouchDriver.TapObject(ButtonOf(eWindow));
            UntilMenuIdle();
        }
        Assert.Empty(oRun.Errors());
    }

    /// <summary>
    /// A tap area standing in front of its window is hit a few pixels off its drawing near its edges (the camera's
    /// perspective); this much is more than that and less than a fingertip would notice.
    /// </summary>
    const float EDGE_PIXELS = 8f;

    /// <summary>Whether a screen point falls on a box collider's rectangle as the window camera draws it, or by its edge.</summary>
    static bool IsOn(BoxCollider _oBox, Vector2 _vScreen)
    {
        var vHalf = _oBox.Size / 2f;
        Span<Vector2> aCorners = stackalloc Vector2[4];
        ReadOnlySpan<Vector2> aSigns = [new(-1, -1), new(1, -1), new(1, 1), new(-1, 1)];
        for (int i = 0; i < 4; i++) aCorners[i] = ScreenOf(_oBox.Owner, _oBox.Offset + vHalf * aSigns[i]);
        bool bPositive = false, bNegative = false;
        float fNearest = float.MaxValue;
        for (int i = 0; i < 4; i++)
        {
            var vA = aCorners[i];
            var vB = aCorners[(i + 1) % 4];
            float fCross = (vB.X - vA.X) * (_vScreen.Y - vA.Y) - (vB.Y - vA.Y) * (_vScreen.X - vA.X);
            bPositive |= fCross > 0f;
            bNegative |= fCross < 0f;
            var vEdge = vB - vA;
            float fT = Math.Clamp(Vector2.Dot(_vScreen - vA, vEdge) / vEdge.LengthSquared(), 0f, 1f);
            fNearest = MathF.Min(fNearest, Vector2.Distance(_vScreen, vA + vEdge * fT));
        }
        return !(bPositive && bNegative) || fNearest <= EDGE_PIXELS;
    }
}
