/*
 * Runs the end-of-run screen as a chain of flags and tweens. Launch wakes the owner and starts
 * LaunchSequence, which waits, resets the flags, fills in the records and sends the panels in.
 * When the background lands, m_bActive goes up and OnFrame begins calling UpdateCount, which steps
 * through height, kills and video coins and then calls Finish to pay and save. A finished video
 * comes back through CompleteVideo, whose flag OnFrame turns into a revive or into more coins to
 * count.
 */
using System.Collections;
using System.Numerics;
using Vorlix.Engine;

namespace Vorlix.Game;

/// <summary>
/// The end-of-run screen over the game scene: it counts up the run's height and kills beside the hero's records,
/// pays the run's coins, keeps the records and the lifetime totals, reports to the games service and offers a
/// video (a revive at the first death, 100 coins after) and a retry.
/// </summary>
public partial class HUDGameOver : Component
{
    public const float Y_BUTTON = -6.4f;
    public const string BUTTON_VIDEO = "ButtonVideo", BUTTON_RETRY = "ButtonRetry";
    public const string SPRITE_REVIVE = "HUDReviveButton", SPRITE_VIDEO_COINS = "HUDVideoCoinsButton";
    /// <summary>The hero's sink plays out under the curtain before the screen comes in.</summary>
    public const float LAUNCH_DELAY = 1.5f;
    const float REST_YAW = -14f, ENTRY_YAW = -20f;
    const float SLIDE_TIME = 0.3f;
    const float TITLE_FROM_X = 8f, GAME_TO_X = -0.4f, OVER_TO_X = 1.25f, OVER_DELAY = 0.1f;
    const float BACKGROUND_FROM_Y = -13f, BACKGROUND_TO_Y = 1.4f, BACKGROUND_DELAY = 0.5f;
    const float TURN_DELAY = 0.3f;
    const float LEAVE_X = 12f;
    const float BUTTON_PAIR_X = 1.2f, VIDEO_BUTTON_DELAY = 0.1f;
    const float SPARKLE_INTERVAL = 0.5f, SPARKLE_SPREAD = 0.3f;
    const int VIDEO_COINS = 100;

    public SceneObject? m_oParentGO;
    public SceneObject? m_oGame, m_oOver;
    public SceneObject? m_oBackground;
    public TextMesh? m_oDistanceRecordText, m_oDistanceText;
    public TextMesh? m_oEnemiesRecordText, m_oEnemiesText;
    public TextMesh? m_oTextScore1, m_oTextScore2;
    public TextMesh? m_oTextScoreCoin;
    public Camera? cam;
    public SceneObject? m_oButtonVideo, m_oButtonRetry;
    /// <summary>The video button's own sprite, which says which offer it makes.</summary>
    public SpriteRenderer? m_oButtonVideoSprite;

    public bool m_bEndDistance, m_bEndEnemies, m_bEndVideoCoins;
    public bool m_bActive;
    /// <summary>
    /// Lets Finish pay and save once per showing; the second Finish, after video coins have been
    /// counted, stops at this flag.
    /// </summary>
    public bool m_bFirsTime = true;
    public bool m_bVideoRevive = true;
    public bool m_bVideoComplete;
    public bool m_bUpdateEnable = true;
    public bool m_bLaunchVideoForce;

    public readonly WindowSway m_oSway = new(REST_YAW);
    bool m_bLaunched;
    bool m_bFirstKill;
    Routine? m_oLaunchRoutine, m_oParticleRoutine;

    static GameSceneController? Controller => GameSceneManager.Instance?.gameSceneController;
    static HudCoinsManager? CoinBox => GameSceneManager.Instance?.hudManager?.m_oHudCoinsManager;

    protected override void OnCreate()
    {
        if (!m_bLaunched) Owner.SetActive(false);
    }

    /// <summary>Opens the screen; <paramref name="_bFirstKill"/> (the run's first death) makes the offer a revive.</summary>
    public void Launch(bool _bFirstKill)
    {
        Log.Info(_bFirstKill ? "end of run: revive offered" : "end of run");
        // Set before the owner is activated, so an OnCreate that runs only after this point does
        // not switch the screen off again.
        m_bLaunched = true;
        m_bFirstKill = _bFirstKill;
        m_bLaunchVideoForce = false;
        Owner.SetActive(true);
        Owner.LocalPosition = Vector3.Zero;
        m_oParentGO?.SetActive(false);
        // Keeping the larger value protects the bonus: two modifiers at the first death and one at
        // the second still earn 50 percent.
        m_iModifiersSelected = Math.Max(m_iModifiersSelected, ModifiersEnabled());
        // A second Launch during the wait replaces the first sequence, so the two cannot both
        // reset the flags and start tweens.
        StopRoutine(m_oLaunchRoutine);
        m_oLaunchRoutine = StartRoutine(LaunchSequence());
    }

    /// <summary>A video of this screen ended with its reward; it is given on the next frame.</summary>
    public void CompleteVideo() => m_bVideoComplete = true;

    IEnumerator LaunchSequence()
    {
        yield return Helpers.WaitForSeconds(LAUNCH_DELAY);

        m_oParentGO?.SetActive(true);
        CoinBox?.Show(true);

        m_bEndDistance = m_bEndEnemies = m_bEndVideoCoins = m_bActive = false;
        // Raising m_bFirsTime again lets a revived run's next ending pay in full, since Revive has
        // taken the first award back.
        m_bUpdateEnable = m_bFirsTime = true;
        GameSceneManager.Instance?.hudManager?.ShowLavaTransition();

        ShowVideoOffer(m_bFirstKill);
        // Needs the modifier count taken in Launch: 850 metres with one modifier gives 850 / 100 =
        // 8, times 1.25, so 10 metres a frame.
        SetCountSteps();
        ShowRecords();
        SlideTitleIn();
        RaiseBackground();
        GameSceneManager.Instance?.hudManager?.HideHUD();
        TurnIn();
        SetButtonsScale(Vector3.Zero);
    }

    void ShowVideoOffer(bool _bRevive)
    {
        m_bVideoRevive = _bRevive;
        m_oButtonVideoSprite?.SetSprite(_bRevive ? SPRITE_REVIVE : SPRITE_VIDEO_COINS);
        if (m_oButtonVideo == null) return;
        // Children with other names are left as they are, so both offers share the rest of the
        // button.
        foreach (var oChild in m_oButtonVideo.Children)
        {
            if (oChild.Name is VIDEO_COIN_SPRITE or VIDEO_COIN_TEXT) oChild.SetActive(!_bRevive);
            else if (oChild.Name == VIDEO_REVIVE_TEXT) oChild.SetActive(_bRevive);
        }
    }

    void ShowRecords()
    {
        var eSkin = Hero?.m_eActualSkin ?? Defs.SKIN.BARRY;
        // Each record type has one slot per skin, found by adding the skin's number. The old bests
        // are copied here, and the count compares against these copies until KeepRecords raises
        // the stored ones.
        m_iRecordDistance = PlayerData.GetData(PlayerData.DATA.DISTANCE_RECORD + (int)eSkin);
        m_iRecordEnemies = PlayerData.GetData(PlayerData.DATA.ENEMIES_RECORD + (int)eSkin);
        m_iRecordScore = PlayerData.GetData(PlayerData.DATA.SCORE_RECORD + (int)eSkin);
        SetText(m_oDistanceRecordText, m_iRecordDistance.ToString(FORMAT_4));
        SetText(m_oDistanceText, 0.ToString(FORMAT_4));
        SetText(m_oEnemiesRecordText, m_iRecordEnemies.ToString(FORMAT_4));
        SetText(m_oEnemiesText, 0.ToString(FORMAT_3));
        SetText(m_oTextScore1, m_iRecordScore.ToString(FORMAT_4));
        SetText(m_oTextScore2, 0.ToString(FORMAT_4));
        SetText(m_oTextScoreCoin, "+ 0");
    }

    void SlideTitleIn()
    {
        if (m_oGame == null || m_oOver == null) return;
        m_oGame.SetActive(true);
        m_oOver.SetActive(true);
        m_oGame.LocalPosition = new Vector3(-TITLE_FROM_X, m_oGame.LocalPosition.Y, 0f);
        m_oOver.LocalPosition = new Vector3(TITLE_FROM_X, m_oOver.LocalPosition.Y, 0f);
        Tweens.PositionTo(m_oGame, m_oGame.LocalPosition with { X = GAME_TO_X }, SLIDE_TIME, null, EASE_TYPE.BackEaseIn, true);
        Tweens.PositionTo(m_oOver, m_oOver.LocalPosition with { X = OVER_TO_X }, SLIDE_TIME, null, EASE_TYPE.BackEaseIn, true, _fDelay: OVER_DELAY);
    }

    /// <summary>The panel rises into place; the count starts there, and the level behind it is cleared.</summary>
    void RaiseBackground()
    {
        // The count hangs on this object, because the tween that raises m_bActive is made only
        // when it exists.
        if (m_oBackground == null) return;
        m_oBackground.LocalPosition = new Vector3(0f, BACKGROUND_FROM_Y, 0f);
        Tweens.PositionTo(m_oBackground, new Vector3(0f, BACKGROUND_TO_Y, 0f), SLIDE_TIME, _ =>
        {
            m_bActive = true;
            Controller?.RemoveAllPlatforms();
        }, EASE_TYPE.SineEaseIn, true, _fDelay: BACKGROUND_DELAY);
    }

    void TurnIn()
    {
        Owner.LocalRotation = Quaternion.Identity;
        m_oSway.Reset();
        // The sway gets its active flag only when the entry turn has ended, so the turn runs its
        // course first.
        Tweens.RotateTo(Owner, new Vector3(0f, ENTRY_YAW, 0f), SLIDE_TIME, _ => m_oSway.m_bActiveRotation = true,
            EASE_TYPE.Linear, TURN_DELAY);
    }

    /// <summary>
    /// Zero scale hides the buttons during the count and is the size from which PopButton grows
    /// them.
    /// </summary>
    void SetButtonsScale(Vector3 _vScale)
    {
        if (m_oButtonRetry != null) m_oButtonRetry.LocalScale = _vScale;
        if (m_oButtonVideo != null) m_oButtonVideo.LocalScale = _vScale;
    }

    protected override void OnFrame()
    {
        m_oSway.Step(Owner, Time.DeltaTime);
        // After a retry tap the sway still steps while the screen slides out, but taps, counting
        // and rewards stop.
        if (!m_bUpdateEnable) return;

        switch (WindowTap.PickTapDown(cam))
        {
            case BUTTON_VIDEO: ButtonVideo(); break;
            case BUTTON_RETRY: ButtonRetry(); break;
        }
        // Tested again because ButtonRetry clears the flag inside the switch, and that same frame
        // must not go on to count or give a reward.
        if (!m_bUpdateEnable) return;

        if (m_bActive) UpdateCount(WindowTap.IsHeld());
        // LaunchReward lowers the flag itself, so one video pays once. Its coins start counting on
        // the next frame, as UpdateCount has already had its turn in this one.
        if (m_bVideoComplete) LaunchReward();
    }

    static void SetText(TextMesh? _oText, string _sText)
    {
        if (_oText != null) _oText.Text = _sText;
    }
}
