using System.Numerics;
using Vorlix.Engine;
using static Vorlix.Game.AudioDefs;
using static Vorlix.Game.Defs;
using HUD_WINDOW = Vorlix.Game.HudManager.HUD_WINDOW;

namespace Vorlix.Game;

/// <summary>
/// The missions window behind the menu's MISSIONS button: the rows come in with their taps on, under a title that
/// slides in from the right; the exit button or the back key closes it.
/// </summary>
public partial class HudMissionManager
{
    public static readonly Vector3 TITLE_OUT = new(8f, 1.2f, 0f), TITLE_IN = new(0f, 1.2f, 0f), TITLE_GONE = new(8f, 1.5f, 0f);
    const float CAMERA_GLIDE = 0.01f;

    static HudManager? Hub => GameSceneManager.Instance?.hudManager;
    static GameSceneController? Controller => GameSceneManager.Instance?.gameSceneController;

    public void Launch()
    {
        Owner.SetActive(true);
        if (m_bActive) return;
        var oHub = Hub;
        oHub?.m_oHudCoinsManager?.Show(false);
        if (oHub != null) oHub.m_bActionEnabled = true;
        m_bActive = true;
        ShowAllMissions(true, false, true);
        if (m_oTitleTransform is { } oTitle)
        {
            oTitle.SetActive(true);
            oTitle.LocalPosition = TITLE_OUT;
            Tween.StopAll(oTitle);
            Tweens.PositionTo(oTitle, TITLE_IN, TIME_TRANSITION, _ => Opened(), EASE_TYPE.BackEaseIn, true);
        }
        else Opened();
        oHub?.RaiseLogo();
        oHub?.m_oHudBuffManager?.Hide(false, false);
        oHub?.HideButtons(false);
        Controller?.SetCameraDistance(CAMERA_Y_NORMAL, CAMERA_GLIDE);
    }

    void Opened()
    {
        if (Hub is { } oHub) oHub.m_bActionEnabled = false;
        m_bActiveEnd = true;
        m_oExitMenu?.SetActive(true);
    }

    /// <summary>The exit button's.</summary>
    public void Hide() => Hide(true, HUD_WINDOW.NONE);

    /// <summary>Closes to the menu (<paramref name="_bDisableBack"/>) or on to the next window; taps stay open meanwhile.</summary>
    public void Hide(bool _bDisableBack, HUD_WINDOW _eHUDWindow)
    {
        if (!m_bActiveEnd) return;
        var oHub = Hub;
        m_oExitMenu?.SetActive(false);
        if (_eHUDWindow is not (HUD_WINDOW.SKINS or HUD_WINDOW.WEAPONS)) oHub?.m_oHudCoinsManager?.Hide(false);
        AudioController.PlayFX(FX_SOUND.SFX_CLICK);
        m_bActiveEnd = false;
        HideAllMissions();
        if (m_oTitleTransform is { } oTitle)
        {
            Tween.StopAll(oTitle);
            Tweens.PositionTo(oTitle, TITLE_GONE, TIME_TRANSITION_HIDE, _ => Closed(_bDisableBack, _eHUDWindow), EASE_TYPE.BackEaseIn, true);
        }
        oHub?.ShowButtons();
        if (m_oTitleTransform == null) Closed(_bDisableBack, _eHUDWindow);
    }

    void Closed(bool _bDisableBack, HUD_WINDOW _eHUDWindow)
    {
        var oHub = Hub;
        if (_bDisableBack)
        {
            // The backdrop's fade-out ends the hub's busy time.
            if (oHub != null)
                oHub.LowerLogo(0f, () =>
                {
                    Controller?.HideBlackBacground();
                    Hub?.m_oHudBuffManager?.Show();
                });
        }
        else if (oHub != null) oHub.m_bActionEnabled = false;
        if (m_oTitleTransform is { } oTitle)
        {
            oTitle.LocalPosition = TITLE_GONE;
            oTitle.SetActive(false);
        }
        m_bActive = false;
        oHub?.OpenWindow(_eHUDWindow);
    }
}
