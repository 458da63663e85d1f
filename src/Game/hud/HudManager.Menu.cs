using System.Numerics;
using Vorlix.Engine;
using static Vorlix.Game.AudioDefs;
using static Vorlix.Game.Defs;

namespace Vorlix.Game;

/// <summary>
/// The menu hub before a run: four buttons, each opening its window, and the busy flag that keeps taps out
/// while a window comes or goes.
/// </summary>
public partial class HudManager
{
    public enum HUD_WINDOW { NONE = 0, SKINS = 1, OPTIONS = 2, WEAPONS = 3, MISSIONS = 4 }

    const float BUTTON_Z = 2f;
    const float BUTTON_Y_PRESSED = -0.1f, BUTTON_Y_START = -1f, BUTTON_Y_RUN = -0.6f;
    const float BUTTON_MOVE_TIME = 0.3f;
    const float BLACK_BACKGROUND_ALPHA = 0.3f;
    const float PULSE_SCALE = 0.95f, PULSE_TIME = 0.05f;
    /// <summary>The in-run groups wait this far out to the sides until a run starts.</summary>
    const float HUD_GROUP_OUT_X = 6f;
    const float HUD_GROUP_TIME = 0.3f;
    const float OFFER_GROW_TIME = 0.3f;

    public float BUTTON_X_WEAPON = -0.69f;
    public float BUTTON_X_SKIN = 0.65f;
    public float BUTTON_Y = 0.65f;
    public float BUTTON_Y_CENTRAL = 0.55f;

    public SceneObject? m_oButtonWeapons, m_oButtonSkins, m_oButtonOptions, m_oButtonMissions;
    public SceneObject? m_oNotificationSkins, m_oNotificationWeapon, m_oNotificationMission;
    public SpriteRenderer? m_oFXVolumePause, m_oSoundVolumePause;
    public HUDOption? m_oHUDOptions;
    public HUD_WINDOW m_oHUDWindowEnable = HUD_WINDOW.NONE;
    public bool m_bActionEnabled;
    /// <summary>The run's start has sent the buttons away: a press on one on its way out is no longer the menu's.</summary>
    bool m_bButtonsLeaving;

    /// <summary>Where the in-run groups sit in a run; they wait off to the sides of it before.</summary>
    Vector3 m_vUpperLeftRun, m_vUpperRightRun;

    /// <summary>The menu's share of the scene start.</summary>
    void StartMenu()
    {
        if (m_oHUDUpperLeft != null)
        {
            m_vUpperLeftRun = m_oHUDUpperLeft.LocalPosition;
            m_oHUDUpperLeft.LocalPosition = m_vUpperLeftRun - new Vector3(HUD_GROUP_OUT_X, 0f, 0f);
        }
        if (m_oHUDUpperRight != null)
        {
            m_vUpperRightRun = m_oHUDUpperRight.LocalPosition;
            m_oHUDUpperRight.LocalPosition = m_vUpperRightRun + new Vector3(HUD_GROUP_OUT_X, 0f, 0f);
        }
        FreezeLogo();
        m_oHUDWindowEnable = HUD_WINDOW.NONE;
        m_oHudCoinsManager?.Hide(false);
    }

    /// <summary>The run groups slide back in from the sides.</summary>
    void SlideRunGroupsIn()
    {
        if (m_oHUDUpperLeft != null) Tween.StopAll(m_oHUDUpperLeft);
        if (m_oHUDUpperRight != null) Tween.StopAll(m_oHUDUpperRight);
        if (m_oHUDUpperLeft != null) Tweens.PositionTo(m_oHUDUpperLeft, m_vUpperLeftRun, HUD_GROUP_TIME, null, EASE_TYPE.BackEaseIn, true);
        if (m_oHUDUpperRight != null) Tweens.PositionTo(m_oHUDUpperRight, m_vUpperRightRun, HUD_GROUP_TIME, null, EASE_TYPE.BackEaseIn, true);
    }

    /// <summary>The in-run HUD leaves: its two groups slide out to the sides and the metres fade.</summary>
    public void HideHUD()
    {
        if (m_oHUDUpperLeft != null)
        {
            Tween.StopAll(m_oHUDUpperLeft);
            Tweens.PositionTo(m_oHUDUpperLeft, m_vUpperLeftRun - new Vector3(HUD_GROUP_OUT_X, 0f, 0f), HUD_GROUP_TIME, null, EASE_TYPE.BackEaseIn, true);
        }
        if (m_oHUDUpperRight != null)
        {
            Tween.StopAll(m_oHUDUpperRight);
            Tweens.PositionTo(m_oHUDUpperRight, m_vUpperRightRun + new Vector3(HUD_GROUP_OUT_X, 0f, 0f), HUD_GROUP_TIME, null, EASE_TYPE.BackEaseIn, true);
        }
        if (hudMetersText != null) Tweens.FadeTo(hudMetersText, 0f, HUD_GROUP_TIME);
    }

    /// <summary>The state a scene opens in: buttons below the screen, the modifier offer shrunk away, the coin box away.</summary>
    public void HideAll()
    {
        SetInitButtonPositions();
        if (m_oHudBuffManager is { Exists: true } oOffer) oOffer.Owner.LocalScale = Vector3.Zero;
        m_oHudCoinsManager?.Hide(true);
    }

    public void SetInitButtonPositions()
    {
        foreach (var eWindow in MENU_WINDOWS)
            if (ButtonOf(eWindow) is { } oButton) oButton.LocalPosition = ButtonAt(eWindow, BUTTON_Y_START);
    }

    public void ShowButtons()
    {
        foreach (var eWindow in MENU_WINDOWS) MoveButton(eWindow, RestY(eWindow));
    }

    /// <summary>The windows ask it with false and the buttons stay where they are; the run's start sends them away.</summary>
    public void HideButtons(bool _bDisable)
    {
        if (!_bDisable) return;
        m_bButtonsLeaving = true;
        // An intro still under way (held up by a window) must not raise the menu or start its tutorial over the run's.
        EndMenuIntro();
        foreach (var eWindow in MENU_WINDOWS)
        {
            var oButton = ButtonOf(eWindow);
            if (oButton == null) continue;
            Action<Tween>? eDone = eWindow == HUD_WINDOW.OPTIONS ? _ => DisableButtons() : null;
            Tween.StopAll(oButton);
            Tweens.PositionTo(oButton, ButtonAt(eWindow, BUTTON_Y_RUN), BUTTON_MOVE_TIME, eDone, EASE_TYPE.Linear, true);
        }
    }

    public void DisableButtons()
    {
        foreach (var eWindow in MENU_WINDOWS) ButtonOf(eWindow)?.SetActive(false);
    }

    /// <summary>The menu's buttons rise, and the modifier offer grows in over the hero while it is still there.</summary>
    public void ShowAll()
    {
        ShowButtons();
        if (m_oHudBuffManager is { Exists: true } oOffer)
            Tweens.ScaleTo(oOffer.Owner, HudBuffManager.SHOWN_SCALE, OFFER_GROW_TIME);
    }

    /// <summary>
    /// The last step of a window's close: the next window opens, or the menu's buttons come back. Back in the menu
    /// the run stays in START: only the GO bubble leads on to the launch.
    /// </summary>
    public void OpenWindow(HUD_WINDOW _eWindow)
    {
        m_oHUDWindowEnable = _eWindow;
        switch (_eWindow)
        {
            case HUD_WINDOW.NONE:
                ShowButtons();
                break;
            default:
                WindowOf(_eWindow)?.Launch();
                break;
        }
    }

    public void ButtonWeapons() => MenuButton(HUD_WINDOW.WEAPONS);
    public void ButtonSkins() => MenuButton(HUD_WINDOW.SKINS);
    public void ButtonOptions() => MenuButton(HUD_WINDOW.OPTIONS);
    public void ButtonMissions() => MenuButton(HUD_WINDOW.MISSIONS);

    void MenuButton(HUD_WINDOW _eWindow)
    {
        // A press would stop the leaving buttons' slide, whose end disables them, and open a window over the run.
        if (m_bActionEnabled || m_bButtonsLeaving) return;
        AudioController.PlayFX(FX_SOUND.SFX_CLICK);
        if (!IsBuilt(_eWindow))
        {
            if (ButtonOf(_eWindow) is { } oButton) Helpers.ButtonAnim(oButton, PULSE_SCALE, PULSE_TIME, 0f);
            WaitForFreshPress(GAME_STATE.START_WAIT);
            return;
        }
        if (m_oHUDWindowEnable == HUD_WINDOW.NONE)
        {
            m_oHUDWindowEnable = _eWindow;
            // The launch gesture waits while a window is up.
            if (DataCache.GAME_STATE == GAME_STATE.START_WAIT) DataCache.GAME_STATE = GAME_STATE.START;
            ForgetLaunchFinger();
            LaunchWindow(_eWindow);
            GameSceneManager.Instance?.gameSceneController?.ShowBlackBackground(BLACK_BACKGROUND_ALPHA);
        }
        else if (m_oHUDWindowEnable == _eWindow) HideWindow(_eWindow, true, HUD_WINDOW.NONE);
        else HideWindow(m_oHUDWindowEnable, false, _eWindow);

        foreach (var eWindow in MENU_WINDOWS) MoveButton(eWindow, eWindow == _eWindow ? BUTTON_Y_PRESSED : RestY(eWindow));
    }

    /// <summary>Whether one of the four menu buttons, shown, lies under a screen point.</summary>
    public bool IsMenuButtonUnder(Vector2 _vScreen)
    {
        foreach (var eWindow in MENU_WINDOWS)
            if (ButtonOf(eWindow) is { ActiveInHierarchy: true } oButton && oButton.GetComponent<TouchButton>()?.IsUnder(_vScreen) == true)
                return true;
        return false;
    }

    /// <summary>A button whose window is not in the scene just pulses.</summary>
    bool IsBuilt(HUD_WINDOW _eWindow) => WindowOf(_eWindow) != null;

    void LaunchWindow(HUD_WINDOW _eWindow) => WindowOf(_eWindow)?.Launch();

    void HideWindow(HUD_WINDOW _eOpen, bool _bDisableBack, HUD_WINDOW _eNext) => WindowOf(_eOpen)?.Hide(_bDisableBack, _eNext);

    /// <summary>
    /// A press on the menu is the menu's: the finger that made it, still down or just lifted, must not launch the
    /// hero. The launch gesture takes the next press that comes down.
    /// </summary>
    static void WaitForFreshPress(GAME_STATE _eFrom)
    {
        if (DataCache.GAME_STATE != _eFrom) return;
        DataCache.GAME_STATE = GAME_STATE.START_BUFF;
        ForgetLaunchFinger();
    }

    static void ForgetLaunchFinger()
    {
        if (GameSceneManager.Instance?.m_oPlayer is { } oHero) oHero.m_iFingerIDStickLeft = -1;
    }

    static readonly HUD_WINDOW[] MENU_WINDOWS = [HUD_WINDOW.SKINS, HUD_WINDOW.OPTIONS, HUD_WINDOW.WEAPONS, HUD_WINDOW.MISSIONS];

    SceneObject? ButtonOf(HUD_WINDOW _eWindow) => _eWindow switch
    {
        HUD_WINDOW.SKINS => m_oButtonSkins,
        HUD_WINDOW.OPTIONS => m_oButtonOptions,
        HUD_WINDOW.WEAPONS => m_oButtonWeapons,
        HUD_WINDOW.MISSIONS => m_oButtonMissions,
        _ => null,
    };

    float ButtonX(HUD_WINDOW _eWindow) => _eWindow switch
    {
        HUD_WINDOW.SKINS => BUTTON_X_SKIN,
        HUD_WINDOW.OPTIONS => 0f,
        _ => BUTTON_X_WEAPON,
    };

    /// <summary>The missions button hangs from the top of the screen, so its heights are the others' turned over.</summary>
    static float Side(HUD_WINDOW _eWindow) => _eWindow == HUD_WINDOW.MISSIONS ? -1f : 1f;

    float RestY(HUD_WINDOW _eWindow) => _eWindow == HUD_WINDOW.OPTIONS ? BUTTON_Y_CENTRAL : BUTTON_Y;

    Vector3 ButtonAt(HUD_WINDOW _eWindow, float _fY) => new(ButtonX(_eWindow), _fY * Side(_eWindow), BUTTON_Z);

    void MoveButton(HUD_WINDOW _eWindow, float _fY)
    {
        var oButton = ButtonOf(_eWindow);
        // Once sent away, nothing may stop their slide: its end disables them.
        if (oButton == null || !oButton.ActiveSelf || m_bButtonsLeaving) return;
        Tween.StopAll(oButton);
        Tweens.PositionTo(oButton, ButtonAt(_eWindow, _fY), BUTTON_MOVE_TIME, null, EASE_TYPE.Linear, true);
    }
}
