using System.Numerics;
using Vorlix.Engine;
using static Vorlix.Game.AudioDefs;
using static Vorlix.Game.Defs;
using HUD_WINDOW = Vorlix.Game.HudManager.HUD_WINDOW;

namespace Vorlix.Game;

/// <summary>
/// The weapon store: ten weapon buttons over the selected weapon's picture, name, stars and three upgrade tracks, an
/// unlock offer for a weapon not owned, and a video for 100 coins. It slides in from the right, turns to its resting
/// yaw and sways; a tap is read by the name of the tap area it meets. It spends and grants through the run
/// controller and saves after every purchase.
/// </summary>
public partial class HUDStore : Component, IHudWindow
{
    public const string BUTTON_WEAPON = "Button", BUTTON_UNLOCK = "ButtonBuy", BUTTON_BUY_TIME = "ButtonBuy01", BUTTON_BUY_POWER = "ButtonBuy02",
        BUTTON_BUY_RELOAD = "ButtonBuy03", BUTTON_VIDEO = "ButtonVideoCoin", BLOCK_EXIT = "BlockExit", EXIT = "Exit", BUTTON_MENU = "ButtonWeapons";
    public const string WEAPON_BOX_PREFIX = "WeaponBox";
    public const int WEAPON_COUNT = (int)WEAPON.COUNT;
    public const int BUTTONS_PER_ROW = 5;

    public static readonly Vector3 CLOSED_POSITION = new(8f, 0f, 0f);
    static readonly Vector3 OPEN_POSITION = Vector3.Zero;
    const float CAMERA_GLIDE_OPEN = 0.05f;
    /// <summary>The window turns to its resting yaw once it has slid in.</summary>
    const float TURN_DELAY = 0.3f;

    /// <summary>Weapon buttons wait off to the sides, the top row on the right and the bottom row on the left.</summary>
    const float BUTTON_OUT_X = 6f;
    const float BUTTON_STEP_X = 1.5f, BUTTON_FIRST_X = -3f;
    const float BUTTON_IN_DELAY = 0.1f, BUTTON_IN_STEP = 0.05f, BUTTON_OUT_DELAY = 0.05f, LAST_BUTTON_OUT_DELAY = 0.14f;
    const float PULSE_SCALE = 0.95f, PULSE_TIME = 0.05f;

    public int m_iWeaponSelected;
    public int m_iOldWeaponSelected = -1;
    public bool m_bActive;
    public bool m_bActiveEnd;
    public readonly WindowSway m_oSway = new(DIF_ANGLE_ROTATION_MENU);

    public SceneObject[] m_oButtons = [];
    /// <summary>The weapon box drawn on each button.</summary>
    public SpriteRenderer[] m_oButtonSprites = [];
    public SceneObject? m_oWeaponSelector;
    public Camera? cam;

    Tween m_oTweenRotation;

    static HudManager? Hub => GameSceneManager.Instance?.hudManager;
    static GameSceneController? Controller => GameSceneManager.Instance?.gameSceneController;

    protected override void OnCreate()
    {
        Owner.SetActive(false);
        Owner.LocalPosition = CLOSED_POSITION;
        if (m_oStringUnlockText != null) m_vUnlockLabelAt = m_oStringUnlockText.Owner.LocalPosition;
        for (int i = 0; i < m_oButtonSprites.Length; i++) m_oButtonSprites[i].SpriteName = WEAPON_BOX_PREFIX + GetWeaponString((WEAPON)i);
    }

    public void Launch()
    {
        Owner.SetActive(true);
        if (m_bActive) return;
        m_iOldWeaponSelected = -1;
        var oHub = Hub;
        oHub?.m_oHudCoinsManager?.Show(false);
        if (oHub != null) oHub.m_bActionEnabled = true;
        m_bActive = true;
        SetWeapon(VALUES.NONE);

        Tween.StopAll(Owner);
        Owner.LocalPosition = CLOSED_POSITION;
        Tweens.PositionTo(Owner, OPEN_POSITION, TIME_TRANSITION, _ =>
        {
            if (Hub is { } oOpenHub) oOpenHub.m_bActionEnabled = false;
            m_bActiveEnd = true;
        }, EASE_TYPE.BackEaseIn, true);
        oHub?.RaiseLogo();
        oHub?.m_oHudBuffManager?.Hide(false, false);
        oHub?.HideButtons(false);
        Controller?.SetCameraDistance(CAMERA_Y_MENU, CAMERA_GLIDE_OPEN);

        Owner.LocalEulerAngles = Vector3.Zero;
        m_oSway.Reset();
        m_oTweenRotation = Tweens.RotateTo(Owner, new Vector3(0f, DIF_ANGLE_ROTATION_MENU, 0f), TIME_TRANSITION,
            _ => m_oSway.m_bActiveRotation = true, EASE_TYPE.Linear, TURN_DELAY);

        for (int i = 0; i < m_oButtons.Length; i++)
        {
            var oButton = m_oButtons[i];
            oButton.SetActive(true);
            Tween.StopAll(oButton);
            oButton.LocalPosition = new Vector3(i < BUTTONS_PER_ROW ? BUTTON_OUT_X : -BUTTON_OUT_X, oButton.LocalPosition.Y, 0f);
            Tweens.PositionTo(oButton, oButton.LocalPosition with { X = ButtonX(i) }, TIME_TRANSITION, null, EASE_TYPE.BackEaseOut, true, false,
                BUTTON_IN_DELAY + BUTTON_IN_STEP * i);
        }
    }

    /// <summary>Where weapon button <paramref name="_iWeapon"/> rests in its row.</summary>
    public static float ButtonX(int _iWeapon) => _iWeapon % BUTTONS_PER_ROW * BUTTON_STEP_X + BUTTON_FIRST_X;

    public void Hide() => Hide(true, HUD_WINDOW.NONE);

    /// <summary>
    /// The buttons fly out one after the other, then the window slides away; closing to the menu brings the logo,
    /// the modifier offer and the menu's camera back, else the next window opens.
    /// </summary>
    public void Hide(bool _bDisableBack, HUD_WINDOW _eHUDWindow)
    {
        if (!m_bActiveEnd) return;
        var oHub = Hub;
        if (_eHUDWindow != HUD_WINDOW.SKINS && _eHUDWindow != HUD_WINDOW.MISSIONS) oHub?.m_oHudCoinsManager?.Hide(false);
        if (oHub != null) oHub.m_bActionEnabled = true;
        m_oTypewriter?.Stop();
        AudioController.PlayFX(FX_SOUND.SFX_CLICK);
        m_bActiveEnd = false;
        m_oTweenRotation.Stop();

        int iLast = m_oButtons.Length - 1;
        for (int k = 0; k < iLast; k++)
        {
            var oButton = m_oButtons[k];
            Tween.StopAll(oButton);
            Tweens.PositionTo(oButton, new Vector3(k < BUTTONS_PER_ROW ? BUTTON_OUT_X : -BUTTON_OUT_X, oButton.LocalPosition.Y, 0f), TIME_TRANSITION_HIDE,
                null, EASE_TYPE.BackEaseIn, true, false, BUTTON_OUT_DELAY + DELAY_HIDE_ITEMS_HUD * k);
        }
        if (iLast < 0)
        {
            SlideOut(_bDisableBack, _eHUDWindow);
            return;
        }
        var oLastButton = m_oButtons[iLast];
        Tween.StopAll(oLastButton);
        Tweens.PositionTo(oLastButton, new Vector3(-BUTTON_OUT_X, oLastButton.LocalPosition.Y, 0f), TIME_TRANSITION_HIDE,
            _ => SlideOut(_bDisableBack, _eHUDWindow), EASE_TYPE.BackEaseIn, true, false, LAST_BUTTON_OUT_DELAY);
    }

    void SlideOut(bool _bDisableBack, HUD_WINDOW _eHUDWindow)
    {
        foreach (var oButton in m_oButtons) oButton.SetActive(false);
        Tween.StopAll(Owner);
        Tweens.PositionTo(Owner, CLOSED_POSITION, TIME_TRANSITION_HIDE, _ => Closed(_bDisableBack, _eHUDWindow), EASE_TYPE.BackEaseIn, true);
    }

    void Closed(bool _bDisableBack, HUD_WINDOW _eHUDWindow)
    {
        var oHub = Hub;
        oHub?.WindowClosed(_bDisableBack);
        m_oSway.Reset();
        Owner.LocalPosition = CLOSED_POSITION;
        Owner.LocalEulerAngles = Vector3.Zero;
        Owner.SetActive(false);
        m_bActive = false;
        GameSceneManager.Instance?.m_oPlayer?.SetCurrentWeapon(WEAPON.REVOLVER, true);
        oHub?.OpenWindow(_eHUDWindow);
    }

    /// <summary>A run has started: the store is gone until the next scene.</summary>
    public void DestroyHUD()
    {
        if (Hub is { } oHub && oHub.m_oHUDStore == this) oHub.m_oHUDStore = null;
        Owner.Destroy();
    }

    protected override void OnFrame()
    {
        UpdateVideoButton();
        m_oSway.Step(Owner, Time.DeltaTime);
        if (Input.GetKeyDown(Key.Escape))
        {
            Hide(true, HUD_WINDOW.NONE);
            return;
        }
        if (!WindowTap.TryGetTapDown(out var vScreen)) return;
        TapOn(WindowTap.Pick(cam, vScreen));
    }

    /// <summary>Buttons answer even while the window comes in; anything off the panel closes it.</summary>
    void TapOn(string? _sName)
    {
        switch (_sName)
        {
            case BUTTON_UNLOCK: ButtonWeaponUnlock(); break;
            case BUTTON_BUY_TIME: ButtonWeaponUpgradeTime(); break;
            case BUTTON_BUY_POWER: ButtonWeaponUpgradePower(); break;
            case BUTTON_BUY_RELOAD: ButtonWeaponUpgradeReload(); break;
            case BUTTON_VIDEO: ButtonVideoCoin(); break;
            case BLOCK_EXIT: break;
            case EXIT or BUTTON_MENU or null: Hide(true, HUD_WINDOW.NONE); break;
            default:
                if (WeaponButtonId(_sName) is int iId) ButtonSelected(iId);
                break;
        }
    }

    /// <summary>"Button01" to "Button10" are the weapon buttons, by id 1 to 10; any other name is none of them.</summary>
    public static int? WeaponButtonId(string _sName)
    {
        if (!_sName.StartsWith(BUTTON_WEAPON, StringComparison.Ordinal) || _sName.Length != BUTTON_WEAPON.Length + 2) return null;
        if (!int.TryParse(_sName.AsSpan(BUTTON_WEAPON.Length), out int iId)) return null;
        return iId >= 1 && iId <= WEAPON_COUNT ? iId : null;
    }

    public static string WeaponButtonName(int _iWeapon) => $"{BUTTON_WEAPON}{_iWeapon + 1:00}";

    public void ButtonSelected(int id)
    {
        if (id - 1 == m_iWeaponSelected) return;
        AudioController.PlayFX(FX_SOUND.SFX_PAGE);
        m_iWeaponSelected = id - 1;
        SetWeapon(VALUES.NONE);
        if (m_iWeaponSelected < m_oButtons.Length) Helpers.ButtonAnim(m_oButtons[m_iWeaponSelected], PULSE_SCALE, PULSE_TIME, 0f);
    }

    public void Button01() => ButtonSelected(1);
    public void Button02() => ButtonSelected(2);
    public void Button03() => ButtonSelected(3);
    public void Button04() => ButtonSelected(4);
    public void Button05() => ButtonSelected(5);
    public void Button06() => ButtonSelected(6);
    public void Button07() => ButtonSelected(7);
    public void Button08() => ButtonSelected(8);
    public void Button09() => ButtonSelected(9);
    public void Button10() => ButtonSelected(10);
}
