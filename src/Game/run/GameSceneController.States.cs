using System.Collections;
using System.Numerics;
using Vorlix.Engine;
using static Vorlix.Game.Defs;

namespace Vorlix.Game;

/// <summary>
/// The run's phases the controller owns: pause and resume with the dimmed backdrop, the game over, the level
/// clean-up a revive relies on, the retry, and the coin and kill counters.
/// </summary>
public partial class GameSceneController
{
    const float BUTTON_SCALE = 0.55f;
    const float TITLE_SCALE = 0.75f;
    const float PAUSE_TWEEN_TIME = 0.3f;
    const float RETRY_BUTTON_DELAY = 0.05f;
    const float PAUSE_TITLE_DELAY = 0.21f;
    const float RESUME_TITLE_DELAY = 0.1f;
    const float RESUME_BUTTON_X = -1f;
    const float RETRY_BUTTON_X = 1f;
    /// <summary>Time stops once the pause title has scaled in.</summary>
    const float PAUSE_FREEZE_DELAY = PAUSE_TITLE_DELAY + PAUSE_TWEEN_TIME;
    /// <summary>The pause controls go once the title has scaled out.</summary>
    const float RESUME_HIDE_DELAY = RESUME_TITLE_DELAY + PAUSE_TWEEN_TIME;
    const float BACKGROUND_FADE_TIME = 0.3f;
    const float BACKGROUND_PAUSE_ALPHA = 0.3f;
    const float REVIVE_PLATFORM_HEIGHT = 10f;
    const float COIN_PIECE_FORCE = 1.5f;
    const float COIN_PIECE_LIFE_MIN = 0.5f, COIN_PIECE_LIFE_MAX = 1f;
    static readonly PARTICLE_WITH_GRAVITY_TYPE[] COIN_PIECES =
        [PARTICLE_WITH_GRAVITY_TYPE.PARTICLE_COIN_1, PARTICLE_WITH_GRAVITY_TYPE.PARTICLE_COIN_2, PARTICLE_WITH_GRAVITY_TYPE.PARTICLE_COIN_3];

    /// <summary>
    /// The pause's coming freeze or the resume's coming hide of the controls. Whatever follows (a resume, a new
    /// pause, a death, a retry) stops it, so a late freeze never lands on a running game.
    /// </summary>
    Routine? m_oPauseControlsRoutine;

    /// <summary>A pause's freeze or a resume's hide is still to come.</summary>
    public bool IsPauseControlsPending => m_oPauseControlsRoutine is { IsRunning: true };

    // --- pause ----------------------------------------------------------------------------------------

    /// <summary>Pauses a run under way once the first push is over: the controls come in, then time stops.</summary>
    public void Pause()
    {
        if (DataCache.GAME_STATE != GAME_STATE.RUNNING || m_oPlayer is { m_bInitialPush: true }) return;
        StopPauseControls();
        DataCache.GAME_STATE = GAME_STATE.PAUSED;

        var oManager = Manager;
        oManager.pauseButton?.SetActive(false);
        HudMissionManager.Current?.ShowAllMissions(true, true, false);
        ScaleIn(oManager.resumeButton, RESUME_BUTTON_X, BUTTON_SCALE, 0f);
        ScaleIn(oManager.retryButton, RETRY_BUTTON_X, BUTTON_SCALE, RETRY_BUTTON_DELAY);
        ScaleIn(oManager.m_oPauseTitle, 0f, TITLE_SCALE, PAUSE_TITLE_DELAY);
        m_oPauseControlsRoutine = StartRoutine(FreezeWhenPauseShown());

        ShowBlackBackground(BACKGROUND_PAUSE_ALPHA);
    }

    IEnumerator FreezeWhenPauseShown()
    {
        yield return Helpers.WaitForSeconds(PAUSE_FREEZE_DELAY);
        Time.TimeScale = 0f;
    }

    /// <summary>Back to the run at once; the controls scale out and go.</summary>
    public void Resume()
    {
        if (DataCache.GAME_STATE == GAME_STATE.END) return;
        StopPauseControls();
        DataCache.GAME_STATE = GAME_STATE.RUNNING;

        var oManager = Manager;
        oManager.pauseButton?.SetActive(true);
        Time.TimeScale = 1f;
        HudMissionManager.Current?.HideAllMissions();
        ScaleOut(oManager.resumeButton, 0f);
        ScaleOut(oManager.retryButton, RETRY_BUTTON_DELAY);
        ScaleOut(oManager.m_oPauseTitle, RESUME_TITLE_DELAY);
        m_oPauseControlsRoutine = StartRoutine(HideWhenPauseGone());

        HideBlackBacground();
    }

    IEnumerator HideWhenPauseGone()
    {
        yield return Helpers.WaitForSeconds(RESUME_HIDE_DELAY);
        SetPauseControlsActive(false);
    }

    /// <summary>Stops the coming freeze or hide, and the controls' scaling with it.</summary>
    void StopPauseControls()
    {
        StopRoutine(m_oPauseControlsRoutine);
        m_oPauseControlsRoutine = null;
        var oManager = Manager;
        foreach (var oControl in (ReadOnlySpan<SceneObject?>)[oManager.resumeButton, oManager.retryButton, oManager.m_oPauseTitle])
            if (oControl != null) Tween.StopAll(oControl);
    }

    void SetPauseControlsActive(bool _bActive)
    {
        var oManager = Manager;
        oManager.resumeButton?.SetActive(_bActive);
        oManager.retryButton?.SetActive(_bActive);
        oManager.m_oPauseTitle?.SetActive(_bActive);
    }

    static void ScaleIn(SceneObject? _oControl, float _fX, float _fScale, float _fDelay)
    {
        if (_oControl == null) return;
        _oControl.SetActive(true);
        _oControl.LocalScale = Vector3.Zero;
        _oControl.LocalPosition = new Vector3(_fX, _oControl.LocalPosition.Y, 0f);
        Tweens.ScaleTo(_oControl, new Vector3(_fScale), PAUSE_TWEEN_TIME, null, EASE_TYPE.Bounce, _fDelay);
    }

    static void ScaleOut(SceneObject? _oControl, float _fDelay)
    {
        if (_oControl == null) return;
        Tweens.ScaleTo(_oControl, Vector3.Zero, PAUSE_TWEEN_TIME, null, EASE_TYPE.Bounce, _fDelay);
    }

    // --- the dimmed backdrop -------------------------------------------------------------------------

    /// <summary>Fades the backdrop in to <paramref name="_fAlpha"/>, from where a fade-out left it.</summary>
    public void ShowBlackBackground(float _fAlpha)
    {
        if (m_bBackgroundEnable) return;
        var oBack = Manager.m_oPauseBack;
        bool bFading = m_oTweenBlackBackground.IsRunning;
        m_oTweenBlackBackground.Stop();
        m_bBackgroundEnable = true;
        if (oBack == null) return;
        if (!bFading) oBack.Color = new Color(0f, 0f, 0f, 0f);
        oBack.Owner.SetActive(true);
        m_oTweenBlackBackground = Tweens.FadeTo(oBack, _fAlpha, BACKGROUND_FADE_TIME);
    }

    /// <summary>Fades the backdrop out and puts it away.</summary>
    public void HideBlackBacground()
    {
        if (!m_bBackgroundEnable) return;
        m_oTweenBlackBackground.Stop();
        m_bBackgroundEnable = false;
        var oBack = Manager.m_oPauseBack;
        if (oBack == null) return;
        m_oTweenBlackBackground = Tweens.FadeTo(oBack, 0f, BACKGROUND_FADE_TIME, _ =>
        {
            oBack.Owner.SetActive(false);
            // The menu takes taps again once the backdrop is gone.
            if (Manager.hudManager is { } oHud) oHud.m_bActionEnabled = false;
        });
    }

    // --- the end of a run ----------------------------------------------------------------------------

    /// <summary>
    /// The hero's last life is spent: the camera stays where the hero died and the hero sinks. A hero holding a
    /// checkpoint comes back by itself; otherwise the run is over.
    /// </summary>
    public void GameOver(DEAD_TYPE _eType, bool _bFirstKill)
    {
        Manager.hudManager?.m_oHUDMetters?.Hide();
        DataCache.GAME_STATE = GAME_STATE.END;
        // A pause on its way in is over: its freeze must not land, and its controls go.
        if (IsPauseControlsPending || Manager.m_oPauseTitle is { ActiveSelf: true })
        {
            StopPauseControls();
            SetPauseControlsActive(false);
            HideBlackBacground();
        }
        RemovePlayerToCam();
        m_oPlayer?.Kill(_eType);
        if (m_oPlayer is { m_bCheckpoint: true }) return;

        Manager.pauseButton?.SetActive(false);
        OnRunOver(_bFirstKill);
    }

    /// <summary>
    /// Clears the level behind the end-of-run screen, so that a revive finds a fresh platform just above the
    /// hero. The background and the effects stay.
    /// </summary>
    public void RemoveAllPlatforms()
    {
        SetCameraDistance(CAMERA_Y_NORMAL, 0.01f);
        Manager.lava?.ResetLavaRespawn();
        ObjectFactory.DisableAllPlatforms2d();
        ObjectFactory.DisableAllItems();
        ObjectFactory.DisableAllEnemies();
        ObjectFactory.DisableAllEnemyBoss();
        ObjectFactory.DisableAllDecoSprite();
        ObjectFactory.DisableAllPlayerUnclok();
        bFirstTime = true;
        m_fLastPlatformY = (m_oPlayer?.Position.Y ?? 0f) + REVIVE_PLATFORM_HEIGHT;
    }

    /// <summary>Another run: the scene loads again, and its start-up lifts the curtain and restarts time.</summary>
    public void Retry()
    {
        StopPauseControls();
        B_SHOW_TRANSITION = true;
        Time.TimeScale = 0f;
        Manager.Reset();
        Scenes.Load(GameScene.NAME);
    }

    // --- coins and kills -----------------------------------------------------------------------------

    /// <summary>Coins won in the run; a negative amount lowers the total, which nothing clamps here.</summary>
    public void AddCoins(int _iValue, SceneObject? _oTransformCoin, bool _bBreak, bool _bAchieve)
    {
        if (_oTransformCoin != null) ShowCoinTaken(_oTransformCoin.Position, _bBreak);
        m_iCoins += _iValue;
        PlayerData.SetData(PlayerData.DATA.COINS, m_iCoins);
        Manager.hudManager?.SetCoins(m_iCoins);
        if (_bAchieve) HudMissionManager.Current?.AddValue(MISSION_TYPE.X_COINS, _iValue);
    }

    /// <summary>A coin shot to pieces breaks into three falling shards; one picked up flashes a golden ring.</summary>
    static void ShowCoinTaken(Vector3 _vPosition, bool _bBreak)
    {
        if (!_bBreak)
        {
            ObjectFactory.LaunchEffectAnimation(_vPosition, Vector3.Zero, EFFECT_TYPE.GET_COIN);
            return;
        }
        foreach (var ePiece in COIN_PIECES)
            ObjectFactory.LaunchParticleWithGravity(ePiece, _vPosition,
                new Vector2(Rand.Range(-COIN_PIECE_FORCE, COIN_PIECE_FORCE), Rand.Range(-COIN_PIECE_FORCE, COIN_PIECE_FORCE)),
                Rand.Range(COIN_PIECE_LIFE_MIN, COIN_PIECE_LIFE_MAX));
    }

    /// <summary>Coins from the menus and the videos: no mission counts them.</summary>
    public void AddCoinsWithoutAchieve(int _iValue) => AddCoins(_iValue, null, false, false);

    /// <summary>Spending never goes below zero; the callers check the price first.</summary>
    public void RemoveCoins(int _iValue)
    {
        m_iCoins = Math.Max(0, m_iCoins - _iValue);
        PlayerData.SetData(PlayerData.DATA.COINS, m_iCoins);
        Manager.hudManager?.SetCoins(m_iCoins);
    }

    public int GetCoins() => m_iCoins;

    public void SetCoins(int _iValue)
    {
        m_iCoins = _iValue;
        Manager.hudManager?.SetCoins(m_iCoins);
    }

    public void AddEnemiesDead()
    {
        m_iEnemiesDead++;
        HudMissionManager.Current?.AddValue(MISSION_TYPE.KILL_X_ENEMIES, 1);
    }
}
