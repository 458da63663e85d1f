/*
 * Moves a mission row through its showing: Show slides it in, ShowEnded either leaves it there,
 * sends it out after a pause or celebrates a completion first, and Hide slides it out and parks it
 * on the left. Both slides share m_oTween, so starting one cancels the other. A tap enters at
 * ClickButton, where m_eMissionType chooses between GetReward and a video. Claiming empties the
 * row, refreshes its look and saves the missions.
 */
using System.Collections;
using System.Numerics;
using Vorlix.Engine;
using static Vorlix.Game.AudioDefs;
using static Vorlix.Game.Defs;

namespace Vorlix.Game;

/// <summary>A row's slides in and out, its celebration when it completes, and its tap: a claim or a video.</summary>
public partial class HudMission
{
    const float SLIDE_TIME = 0.3f;
    const float SHOWN_Z = 1f;
    const float HIDE_AFTER_SHOW = 3.5f;
    const float BADGE_FADE_DELAY = 2.5f, BADGE_FADE_TIME = 0.3f, HIDE_AFTER_BADGE = 1.5f;
    const float PULSE_SCALE = 0.95f, PULSE_TIME = 0.05f;

    const int CONFETTI_WAITS = 50, CONFETTI_BURST_EVERY = 4;
    const float CONFETTI_WAIT = 0.05f;

    const int CLAIM_COINS = 3;
    const float CLAIM_COIN_X = 0.5f, CLAIM_COIN_SPREAD = 0.3f;

    /// <summary>A reward waiting for its claim beckons with a slow throb of its pill.</summary>
    const float CLAIM_THROB = 0.05f, CLAIM_THROB_SPEED = 5f;

    Routine? m_oConfettiRoutine;
    /// <summary>
    /// Phase of the throb. It grows only while the claim pill is active and is not reset here, so
    /// the pill resumes where it left off.
    /// </summary>
    float m_fClaimTime;

    protected override void OnFrame()
    {
        if (m_oClaim is not { ActiveSelf: true } oClaim) return;
        m_fClaimTime += Time.DeltaTime;
        // The sine keeps the scale between 0.95 and 1.05, one full throb taking 2π / 5, about 1.26
        // seconds.
        oClaim.LocalScale = new Vector3(1f + CLAIM_THROB * MathF.Sin(m_fClaimTime * CLAIM_THROB_SPEED));
    }

    public void Show(float _fDelay, bool _bOnlyShow, bool _bShowTitle, bool _bEnableButtons)
    {
        if (m_oIButton != null) m_oIButton.Enabled = _bEnableButtons;
        m_oVideoEnable?.SetActive(false);
        if (m_eMissionType is MISSION_TYPE.NONE or MISSION_TYPE.COUNT or MISSION_TYPE.COMPLETE)
        {
            if (_bEnableButtons) RefreshVideoIcon();
            m_oComplete?.SetActive(true);
            SetBadgeAlpha(1f);
            // Cleared so that ShowEnded takes its plain path: a row with no mission under way
            // slides in without confetti or badge fade.
            m_bComplete = false;
            m_oCoinText?.Owner.SetActive(false);
            if (m_oCompleteText != null) m_oCompleteText.Owner.LocalPosition = BADGE_TEXT_CENTRE;
            if (m_eMissionType == MISSION_TYPE.COMPLETE)
            {
                m_oCoinText?.Owner.SetActive(true);
                if (m_oCompleteText != null) m_oCompleteText.Owner.LocalPosition = BADGE_TEXT_LEFT;
            }
            RefreshLook();
        }
        m_oDailyMissionTitle?.SetActive(_bShowTitle && m_iIndex == 0);

        // Also drops a Hide still waiting out its delay, which would otherwise carry the row off
        // again.
        m_oTween.Stop();
        var vTo = new Vector3(0f, Owner.LocalPosition.Y, SHOWN_Z);
        m_oTween = Tweens.PositionTo(Owner, vTo, SLIDE_TIME, _ => ShowEnded(_bOnlyShow), EASE_TYPE.BackEaseOut, true, false, _fDelay);
    }

    void ShowEnded(bool _bOnlyShow)
    {
        if (_bOnlyShow) return;
        if (!m_bComplete)
        {
            Hide(HIDE_AFTER_SHOW, false);
            return;
        }
        LaunchParticles();
        m_oComplete?.SetActive(true);
        // The badge starts transparent because the fades below bring it up to 1, after the
        // confetti has had its 2.5 seconds.
        SetBadgeAlpha(0f);
        // The reward stays in view beside the badge's words.
        if (m_oCompleteText != null) m_oCompleteText.Owner.LocalPosition = BADGE_TEXT_LEFT;
        if (m_oCompleteText != null) Helpers.FadeItemTo(m_oCompleteText, 1f, BADGE_FADE_TIME, BADGE_FADE_DELAY);
        // Leaving hangs on the end of the sprite's fade. Without a sprite the same wait is added
        // up by hand: 2.5 + 0.3 + 1.5 = 4.3 seconds.
        if (m_oCompleteSprite != null) Helpers.FadeItemTo(m_oCompleteSprite, 1f, BADGE_FADE_TIME, _ => Hide(HIDE_AFTER_BADGE, false), BADGE_FADE_DELAY);
        else Hide(BADGE_FADE_DELAY + BADGE_FADE_TIME + HIDE_AFTER_BADGE, false);
    }

    void SetBadgeAlpha(float _fAlpha)
    {
        var oOpaque = Color.White;
        if (m_oCompleteSprite != null) m_oCompleteSprite.Color = oOpaque with { A = _fAlpha };
        if (m_oCompleteText != null) m_oCompleteText.Color = oOpaque with { A = _fAlpha };
    }

    /// <summary>Out to the right, then back to wait on the left; a forced hide of a row at rest does nothing.</summary>
    public void Hide(float _fDelay, bool _bForce)
    {
        if (_bForce && !m_oTween.IsRunning) return;
        m_oTween.Stop();
        var vTo = new Vector3(OUT_RIGHT_X, Owner.LocalPosition.Y, SHOWN_Z);
        m_oTween = Tweens.PositionTo(Owner, vTo, SLIDE_TIME,
            _ => Owner.LocalPosition = new Vector3(OUT_LEFT_X, Owner.LocalPosition.Y, SHOWN_Z), EASE_TYPE.BackEaseIn, true, false, _fDelay);
    }

    public void ClickButton()
    {
        Helpers.ButtonAnimDif(Owner, PULSE_SCALE, PULSE_TIME, 0f);
        AudioController.PlayFX(FX_SOUND.SFX_CLICK);
        // GetReward sets the type to NONE, so the else matters: the tap that claims can't go on to
        // launch a video.
        if (m_eMissionType == MISSION_TYPE.COMPLETE) GetReward();
        else if (m_eMissionType == MISSION_TYPE.NONE && m_bVideoEnabled && GameSceneManager.Instance is { } oManager && oManager.IsVideoLoaded())
            oManager.LaunchVideo(GameSceneManager.VIDEO_TYPE.MISSION_1 + m_iIndex);
        HudMissionManager.ShowNotification();
    }

    /// <summary>The claim: coins fly to the coin box, the reward is paid without mission progress, the row empties and is saved.</summary>
    public void GetReward()
    {
        if (m_eMissionType != MISSION_TYPE.COMPLETE) return;
        var oManager = GameSceneManager.Instance;
        if (m_oCoinText != null)
        {
            var vFrom = WindowToHud(m_oCoinText.Owner.Position, oManager);
            // These coins are only for show and their number is unrelated to the sum paid. Each
            // starts 0.2 to 0.8 right of the text and up to 0.3 above or below it.
            for (int i = 0; i < CLAIM_COINS; i++)
            {
                var vSpread = new Vector3(CLAIM_COIN_X + Rand.Range(-CLAIM_COIN_SPREAD, CLAIM_COIN_SPREAD), Rand.Range(-CLAIM_COIN_SPREAD, CLAIM_COIN_SPREAD), 0f);
                ObjectFactory.LaunchFXSprite(vFrom + vSpread, FXSprite.FX_TYPE.COIN_HUD_ORTO, 0, 0f);
            }
        }
        oManager?.gameSceneController?.AddCoinsWithoutAchieve(m_iCoinValue);
        // Set before the refreshes and the save, so they work on an emptied row; a second call
        // then stops at the guard above.
        m_eMissionType = MISSION_TYPE.NONE;
        RefreshVideoIcon();
        m_oCoinText?.Owner.SetActive(false);
        if (m_oCompleteText != null) m_oCompleteText.Owner.LocalPosition = BADGE_TEXT_CENTRE;
        RefreshLook();
        HudMissionManager.Current?.SaveMissionsData();
    }

    /// <summary>The rows stand on the windows camera and the flying coins on the HUD's: the same spot on screen.</summary>
    static Vector3 WindowToHud(Vector3 _vWindow, GameSceneManager? _oManager)
    {
        // With either camera missing the position comes back unconverted.
        if (_oManager?.windowCamera is not { } oWindows || _oManager.hudCamera is not { } oHud) return _vWindow;
        var vScreen = oWindows.WorldToScreen(_vWindow);
        var vHud = oHud.ScreenToWorld(new Vector3(vScreen.X, vScreen.Y, 0f));
        return vHud with { Z = 0f };
    }

    public void LaunchParticles()
    {
        // Ends a shower still running, so two never overlap.
        StopRoutine(m_oConfettiRoutine);
        m_oConfettiRoutine = StartRoutine(Confetti());
    }

    /// <summary>Thirteen bursts over the hero, a fifth of a second apart.</summary>
    IEnumerator Confetti()
    {
        // Bursts fall on i = 0, 4, ... 48, the first after 0.05 seconds and the last after about
        // 2.45.
        for (int i = 0; i < CONFETTI_WAITS; i++)
        {
            yield return Helpers.WaitForSeconds(CONFETTI_WAIT);
            if (i % CONFETTI_BURST_EVERY == 0) NewRecord.LaunchConfettiBurst();
        }
    }
}
