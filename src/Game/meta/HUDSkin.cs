using System.Collections;
using System.Numerics;
using Vorlix.Engine;
using static Vorlix.Game.AudioDefs;
using static Vorlix.Game.Defs;
using HUD_WINDOW = Vorlix.Game.HudManager.HUD_WINDOW;

namespace Vorlix.Game;

/// <summary>
/// The hero window: the ten heroes in two rows of five on their cards, sliding in from the sides, with the
/// information panel above. This file holds its coming and going, its sway and its taps; what a pick does is in
/// HUDSkin.Select.cs.
/// </summary>
public partial class HUDSkin : Component, IHudWindow
{
    public const string FIGURE_PREFIX = "SkeletonAnimation";
    public const string BUTTON_USE_SKIN = "ButtonUseSkin", BUTTON_VIDEO_COIN = "ButtonVideoCoin", EXIT = "Exit", BUTTON_SKINS = "ButtonSkins",
        BLOCK_EXIT = "BlockExit";
    public const string ANIMATION_IDLE = "HUDSelectHeroIdle", ANIMATION_SELECTED = "HUDSelectHeroSelected";
    public const string SLOT_SELECT_BOX = "HUDHeroSelectBox";

    /// <summary>The window's height on the windows camera; it comes in from the left along it.</summary>
    public const float WINDOW_Y = -1.85f;
    /// <summary>Far enough to the left that the whole width of the window or the file card is off the screen.</summary>
    public const float CLOSED_X = 10f;
    public static readonly Vector3 CLOSED_POSITION = new(-CLOSED_X, WINDOW_Y, 0f);
    public static readonly Vector3 OPEN_POSITION = new(0f, WINDOW_Y, 0f);
    public const float REST_YAW = -14f;

    public const int FIGURES_PER_ROW = 5;
    public const float FIGURE_SPACING = 1.5f, FIGURE_FIRST_X = -3f, ROW_Y = 0.75f;

    /// <summary>The top row waits off to the left, the bottom row off to the right.</summary>
    const float FIGURE_OUT_X = 6f;

    /// <summary>The opening ends when this timer does: the panel types its name as the window settles.</summary>
    const float OPEN_DELAY = 0.65f;
    const float STRIP_DOWN_DELAY = 0.05f;
    const float FIGURE_DELAY = 0.1f, FIGURE_DELAY_STEP = 0.05f;
    const float FIGURE_OUT_DELAY = 0.05f, FIGURE_OUT_DELAY_STEP = 0.01f, LAST_FIGURE_OUT_DELAY = 0.14f;
    const float IDLE_STAGGER_MAX = 0.1f;
    const float TURN_DELAY = 0.3f;
    const float PANEL_UNFOLD_TIME = 0.25f;
    const float CAMERA_GLIDE_OPEN = 0.05f;

    public SKIN m_eSkinSelected;
    public bool m_bActive;
    public bool m_bActiveEnd;
    /// <summary>The use button shows: a hero that is not owned is picked.</summary>
    public bool m_bButtonSkinEnable;
    public int m_iCoinLaunched;
    public readonly WindowSway m_oSway = new(REST_YAW);

    // --- set by the scene ------------------------------------------------------------------------------

    /// <summary>The ten figures by hero, and the cards they stand on, which slide, pulse and take the taps.</summary>
    public Rig?[] m_oSkinAnim = new Rig?[(int)SKIN.COUNT];
    public SceneObject?[] m_oCard = new SceneObject?[(int)SKIN.COUNT];
    /// <summary>The corner icon of each card: a padlock, a gift or a coin, by the hero's state.</summary>
    public SpriteRenderer?[] m_oStateIcon = new SpriteRenderer?[(int)SKIN.COUNT];
    public SceneObject? m_oCharSelection;
    public SceneObject? m_oBackUp, m_oBackDown;
    /// <summary>The panel's art, unfolded as the window opens; its tap area stays whole.</summary>
    public SceneObject? m_oPanelArt;
    public SceneObject? m_oButtonSkin;
    public SpriteRenderer? m_oButtonSkinSprite;
    public SceneObject? m_oButtonCoin;
    public TextMesh? m_oButtonTextSkin, m_oButtonTextLocked;
    /// <summary>Under "LOCKED", how such a hero is had: freed from its cage in a run.</summary>
    public TextMesh? m_oButtonTextHint;
    public SceneObject? m_oButtonVideo;
    /// <summary>In the use button's place while an owned hero is picked: the word that it is the one in use.</summary>
    public SceneObject? m_oInUse;
    public Camera? cam;

    Routine? m_oIdleRoutine;

    static HudManager? Hub => GameSceneManager.Instance?.hudManager;
    static GameSceneController? Controller => GameSceneManager.Instance?.gameSceneController;
    static HUDSkinInfo? Info => Hub?.m_oHUDSkinInfo is { IsDestroyed: false } oInfo ? oInfo : null;
    static SKIN SavedSkin => (SKIN)PlayerData.GetData(PlayerData.DATA.SKIN_SELECTED);

    /// <summary>Where a figure stands in the window when it is in.</summary>
    public static Vector3 FigureRest(int _iSkin) => new((_iSkin % FIGURES_PER_ROW) * FIGURE_SPACING + FIGURE_FIRST_X, RowY(_iSkin), 0f);

    static float RowY(int _iSkin) => _iSkin < FIGURES_PER_ROW ? ROW_Y : -ROW_Y;

    static Vector3 FigureOut(int _iSkin) => new(_iSkin < FIGURES_PER_ROW ? -FIGURE_OUT_X : FIGURE_OUT_X, RowY(_iSkin), 0f);

    /// <summary>The tap area's name of a hero's card: "SkeletonAnimation01" for the first.</summary>
    public static string FigureName(SKIN _eSkin) => FIGURE_PREFIX + ((int)_eSkin + 1).ToString("00", System.Globalization.CultureInfo.InvariantCulture);

    SceneObject? FigureOf(SKIN _eSkin) => (uint)_eSkin < (uint)m_oCard.Length ? m_oCard[(int)_eSkin] : null;

    protected override void OnCreate()
    {
        Owner.LocalPosition = CLOSED_POSITION;
        Owner.SetActive(false);
        for (int i = 0; i < m_oSkinAnim.Length; i++)
        {
            if (FigureOf((SKIN)i) is { } oFigure) oFigure.LocalPosition = FigureRest(i);
            m_oSkinAnim[i]?.SetSkin(Player.GetSkinNameFile(i));
            // The card is drawn by the window's animations alone: every figure stands in one from the start.
            m_oSkinAnim[i]?.SetAnimation(0, ANIMATION_IDLE, true);
            TintBox((SKIN)i, StateColor((SKIN)i));
        }
        SelectChar(SavedSkin, false, false);
    }

    public void Launch()
    {
        Owner.SetActive(true);
        if (!m_bActive) Open();
        Info?.Launch(m_eSkinSelected);
    }

    void Open()
    {
        var oHub = Hub;
        oHub?.m_oHudCoinsManager?.Show(false);
        if (oHub != null) oHub.m_bActionEnabled = true;
        if (m_oButtonSkin != null) m_oButtonSkin.LocalScale = Vector3.Zero;
        SelectChar(SavedSkin, true, true);
        m_bActive = true;

        Tween.StopAll(Owner);
        Owner.LocalPosition = OPEN_POSITION;
        Tweens.PositionTo(Owner, OPEN_POSITION, TIME_TRANSITION, _ =>
        {
            if (Hub is { } oOpenHub) oOpenHub.m_bActionEnabled = false;
            m_bActiveEnd = true;
        }, EASE_TYPE.Linear, true, false, OPEN_DELAY);
        oHub?.RaiseLogo(EASE_TYPE.BackEaseIn);
        oHub?.m_oHudBuffManager?.Hide(false, false);
        oHub?.HideButtons(false);

        UnfoldPanel();
        SlideIn(m_oBackUp, -FIGURE_OUT_X, ROW_Y, EASE_TYPE.Linear, 0f);
        SlideIn(m_oBackDown, FIGURE_OUT_X, -ROW_Y, EASE_TYPE.BackEaseOut, STRIP_DOWN_DELAY);
        for (int i = 0; i < m_oSkinAnim.Length; i++)
        {
            if (FigureOf((SKIN)i) is not { } oFigure) continue;
            oFigure.SetActive(true);
            Tween.StopAll(oFigure);
            oFigure.LocalPosition = FigureOut(i);
            Tweens.PositionTo(oFigure, FigureRest(i), TIME_TRANSITION, null, EASE_TYPE.BackEaseOut, true, false, FIGURE_DELAY + FIGURE_DELAY_STEP * i);
        }
        StopRoutine(m_oIdleRoutine);
        m_oIdleRoutine = StartRoutine(IdleRoutine());
        Controller?.SetCameraDistance(CAMERA_Y_MENU, CAMERA_GLIDE_OPEN);

        Owner.LocalEulerAngles = Vector3.Zero;
        m_oSway.Reset();
        Tweens.RotateTo(Owner, new Vector3(0f, REST_YAW, 0f), TIME_TRANSITION, _ => m_oSway.m_bActiveRotation = true, EASE_TYPE.Linear, TURN_DELAY);
    }

    void UnfoldPanel()
    {
        if (m_oPanelArt == null) return;
        Tween.StopAll(m_oPanelArt);
        m_oPanelArt.LocalScale = new Vector3(1f, 0f, 1f);
        Tweens.ScaleTo(m_oPanelArt, Vector3.One, PANEL_UNFOLD_TIME, null, EASE_TYPE.BackEaseOut);
    }

    static void SlideIn(SceneObject? _oStrip, float _fFromX, float _fY, EASE_TYPE _eEase, float _fDelay)
    {
        if (_oStrip == null) return;
        Tween.StopAll(_oStrip);
        _oStrip.LocalPosition = new Vector3(_fFromX, _fY, 0f);
        Tweens.PositionTo(_oStrip, new Vector3(0f, _fY, 0f), TIME_TRANSITION, null, _eEase, true, false, _fDelay);
    }

    /// <summary>Each figure starts its idle a moment after the one before, so the ten never breathe in step.</summary>
    IEnumerator IdleRoutine()
    {
        foreach (var oRig in m_oSkinAnim)
        {
            oRig?.SetAnimation(0, ANIMATION_IDLE, true);
            yield return Helpers.WaitForSeconds(Rand.Range(0f, IDLE_STAGGER_MAX));
        }
    }

    public void Hide() => Hide(true, HUD_WINDOW.NONE);

    /// <summary>Closes to the menu (<paramref name="_bDisableBack"/>) or on to the next window.</summary>
    public void Hide(bool _bDisableBack, HUD_WINDOW _eHUDWindow)
    {
        if (!m_bActiveEnd) return;
        var oHub = Hub;
        // The store and the missions show the coins too: the box stays for them.
        if (_eHUDWindow != HUD_WINDOW.WEAPONS && _eHUDWindow != HUD_WINDOW.MISSIONS) oHub?.m_oHudCoinsManager?.Hide(false);
        if (oHub != null) oHub.m_bActionEnabled = true;
        AudioController.PlayFX(FX_SOUND.SFX_CLICK);
        m_bActiveEnd = false;

        int iLast = m_oSkinAnim.Length - 1;
        for (int i = 0; i <= iLast; i++)
        {
            if (FigureOf((SKIN)i) is not { } oFigure) continue;
            Tween.StopAll(oFigure);
            float fDelay = i == iLast ? LAST_FIGURE_OUT_DELAY : FIGURE_OUT_DELAY + FIGURE_OUT_DELAY_STEP * i;
            Action<Tween>? eOut = i == iLast ? _ => FiguresOut(_bDisableBack, _eHUDWindow) : null;
            Tweens.PositionTo(oFigure, FigureOut(i), TIME_TRANSITION_HIDE, eOut, EASE_TYPE.BackEaseIn, true, false, fDelay);
        }
    }

    void FiguresOut(bool _bDisableBack, HUD_WINDOW _eHUDWindow)
    {
        StopRoutine(m_oIdleRoutine);
        for (int i = 0; i < m_oSkinAnim.Length; i++) FigureOf((SKIN)i)?.SetActive(false);
        Tween.StopAll(Owner);
        Tweens.PositionTo(Owner, CLOSED_POSITION, TIME_TRANSITION_HIDE, _ => Closed(_bDisableBack, _eHUDWindow), EASE_TYPE.BackEaseIn, true);
        Info?.Hide();
    }

    void Closed(bool _bDisableBack, HUD_WINDOW _eHUDWindow)
    {
        var oHub = Hub;
        oHub?.WindowClosed(_bDisableBack);
        m_oSway.m_bActiveRotation = false;
        Owner.LocalPosition = CLOSED_POSITION;
        Owner.LocalEulerAngles = Vector3.Zero;
        Owner.SetActive(false);
        m_bActive = false;
        oHub?.OpenWindow(_eHUDWindow);
    }

    /// <summary>The window outlives the start of a run: the run's HUD simply never opens it.</summary>
    public void DestroyHUD()
    {
    }

    protected override void OnFrame()
    {
        UpdateVideoButton();
        m_oSway.Step(Owner, Time.DeltaTime);
        if (m_oSway.m_bActiveRotation && Info is { } oInfo) oInfo.Owner.LocalEulerAngles = Owner.LocalEulerAngles;
        if (Input.GetKeyDown(Key.Escape)) Hide(true, HUD_WINDOW.NONE);
        if (!WindowTap.TryGetTapDown(out var vScreen)) return;
        TapOn(WindowTap.Pick(cam, vScreen));
    }

    void TapOn(string? _sName)
    {
        switch (_sName)
        {
            case BUTTON_USE_SKIN: ButtonSkinUpgrade(); break;
            case BUTTON_VIDEO_COIN: ButtonVideoCoin(); break;
            case BLOCK_EXIT: break;
            case null:
            case EXIT:
            case BUTTON_SKINS:
                Hide(true, HUD_WINDOW.NONE);
                break;
            default:
                if (FigureOfName(_sName) is { } eSkin) SelectChar(eSkin, false, true);
                break;
        }
    }

    static SKIN? FigureOfName(string _sName)
    {
        for (int i = 0; i < (int)SKIN.COUNT; i++)
            if (_sName == FigureName((SKIN)i)) return (SKIN)i;
        return null;
    }

    /// <summary>The video's coins are offered while a hero that is not owned is picked, with sparkles round the button.</summary>
    void UpdateVideoButton()
    {
        if (m_oButtonVideo == null) return;
        bool bShow = m_bButtonSkinEnable && MenuVideoCoins.IsReady;
        if (m_oButtonVideo.ActiveSelf != bShow) m_oButtonVideo.SetActive(bShow);
        if (bShow) MenuVideoCoins.Sparkle(m_oButtonVideo, ref m_iCoinLaunched, VIDEO_SPARKLE_SPREAD);
    }
}
