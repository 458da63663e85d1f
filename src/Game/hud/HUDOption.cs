using System.Numerics;
using Vorlix.Engine;
using static Vorlix.Game.AudioDefs;
using static Vorlix.Game.Defs;
using HUD_WINDOW = Vorlix.Game.HudManager.HUD_WINDOW;

namespace Vorlix.Game;

/// <summary>
/// The options window: a panel that drops in from above and sways while open, with the music and effects steps,
/// the rankings, the achievements and the credits. A tap is read by the name of the tap area it meets.
/// </summary>
public partial class HUDOption : Component, IHudWindow
{
    public const string BUTTON_SOUND = "ButtonSound", BUTTON_FX = "ButtonFX", BUTTON_RANKING = "ButtonRanking",
        BUTTON_ACHIEVES = "ButtonAchieves", BUTTON_CREDITS = "ButtonCredits", BLOCK_EXIT = "BlockExit", EXIT = "Exit";

    public static readonly Vector3 CLOSED_POSITION = new(0f, 10f, 0f);
    public static readonly Vector3 OPEN_POSITION = Vector3.Zero;
    const float LOGO_RETURN_DELAY = 0.2f;
    const float CAMERA_GLIDE_OPEN = 0.05f, CAMERA_GLIDE_CLOSE = 0.01f;

    public SceneObject? m_oButtonGamesService, m_oButtonGamesServiceAchieve, m_oButtonSound, m_oButtonFX, m_oButtonCredits;
    public SpriteRenderer? m_oFXVolume, m_oSoundVolume;
    public Camera? cam;
    public bool m_bActive;
    public bool m_bActiveEnd;
    public readonly WindowSway m_oSway = new(0f);

    static HudManager? Hub => GameSceneManager.Instance?.hudManager;
    static GameSceneController? Controller => GameSceneManager.Instance?.gameSceneController;

    protected override void OnCreate()
    {
        Owner.LocalPosition = CLOSED_POSITION;
        Owner.SetActive(false);
    }

    public void Launch()
    {
        Owner.SetActive(true);
        if (m_bActive) return;
        var oHub = Hub;
        if (oHub != null) oHub.m_bActionEnabled = true;
        if (m_oFXVolume != null) m_oFXVolume.SpriteName = HudManager.VolumeSprite(AudioController.FX_PERCENT);
        if (m_oSoundVolume != null) m_oSoundVolume.SpriteName = HudManager.VolumeSprite(AudioController.AMBIENT_PERCENT);
        m_bActive = true;
        Tween.StopAll(Owner);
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
        m_oSway.m_fTimeRotation = WindowSway.TIME_MAX_ROTATION / 2f;
        m_oSway.m_bActiveRotation = true;
    }

    public void Hide() => Hide(true, HUD_WINDOW.NONE);

    /// <summary>Closes to the menu (<paramref name="_bDisableBack"/>) or on to the next window.</summary>
    public void Hide(bool _bDisableBack, HUD_WINDOW _eHUDWindow)
    {
        if (!m_bActiveEnd) return;
        var oHub = Hub;
        if (oHub != null) oHub.m_bActionEnabled = true;
        AudioController.PlayFX(FX_SOUND.SFX_CLICK);
        m_bActiveEnd = false;
        Tween.StopAll(Owner);
        Tweens.PositionTo(Owner, CLOSED_POSITION, TIME_TRANSITION_HIDE, _ => Closed(_bDisableBack, _eHUDWindow), EASE_TYPE.BackEaseIn, true);
        oHub?.ShowButtons();
    }

    void Closed(bool _bDisableBack, HUD_WINDOW _eHUDWindow)
    {
        var oHub = Hub;
        if (_bDisableBack)
        {
            // The backdrop's fade-out ends the hub's busy time.
            oHub?.LowerLogo(LOGO_RETURN_DELAY, () =>
            {
                Controller?.HideBlackBacground();
                oHub.m_oHudBuffManager?.Show();
            });
            Controller?.SetCameraDistance(CAMERA_Y_NORMAL, CAMERA_GLIDE_CLOSE);
        }
        else if (oHub != null) oHub.m_bActionEnabled = false;
        m_oSway.m_bActiveRotation = false;
        Owner.LocalPosition = CLOSED_POSITION;
        Owner.LocalEulerAngles = Vector3.Zero;
        Owner.SetActive(false);
        m_bActive = false;
        oHub?.OpenWindow(_eHUDWindow);
    }

    protected override void OnFrame()
    {
        m_oSway.Step(Owner, Time.DeltaTime);
        if (Input.GetKeyDown(Key.Escape)) Hide(true, HUD_WINDOW.NONE);
        // The primary pointer alone: a second finger, or one on a menu button, is not the window's.
        if (!WindowTap.TryGetTapDown(out var vScreen)) return;
        string? sName = WindowTap.Pick(cam, vScreen);
        Log.Info($"options tap: {sName ?? "nothing"}");
        TapOn(sName);
    }

    /// <summary>Buttons answer even while the window comes in; anything off the panel closes it.</summary>
    void TapOn(string? _sName)
    {
        var oHub = Hub;
        switch (_sName)
        {
            case BUTTON_SOUND: oHub?.ButtonSound(); break;
            case BUTTON_FX: oHub?.ButtonFX(); break;
            case BUTTON_RANKING: oHub?.ButtonGamesService(); break;
            case BUTTON_ACHIEVES: oHub?.ButtonGamesServiceAchieves(); break;
            case BUTTON_CREDITS: oHub?.ButtonCredits(); break;
            case BLOCK_EXIT: break;
            default: Hide(true, HUD_WINDOW.NONE); break;
        }
    }
}
