using System.Collections;
using System.Numerics;
using Vorlix.Engine;
using static Vorlix.Game.Defs;

namespace Vorlix.Game;

/// <summary>
/// The menu's intro: the daily calendar when a reward is due, else the logo drops in and plays its spawn; then the
/// buttons follow, and a first missions or store tutorial may start.
/// </summary>
public partial class HudManager
{
    const float LOGO_STEP_TIME = 1.5f;
    const float LOGO_MOVE_TIME = 0.3f;
    public const string LOGO_SPAWN = "Spawn", LOGO_IDLE = "Idle";
    const int LOGO_TRACK = 0;
    /// <summary>The store tutorial waits for a player who has had a few runs.</summary>
    const int SHOP_TUTORIAL_AFTER_RUNS = 5;
    public static readonly Vector3 LOGO_REST = new(0f, 2.5f, 0f);
    public static readonly Vector3 LOGO_RAISED = new(0f, 9f, 0f);
    static readonly Vector3 LOGO_GONE = new(0f, 9f, 1f);

    /// <summary>The logo's rig; null once it is gone for the run.</summary>
    public Rig? m_oLogo;
    Routine? m_oLogoRoutine;
    bool m_bLogoHandlerAttached;

    /// <summary>Held still, out of view, until the intro drops it.</summary>
    void FreezeLogo()
    {
        if (m_oLogo == null) return;
        m_oLogo.TimeScale = 0f;
        if (m_bLogoHandlerAttached) return;
        m_oLogo.Complete += OnLogoComplete;
        m_bLogoHandlerAttached = true;
    }

    /// <summary>The daily calendar, when it is due, comes before the logo; it calls this again when it closes.</summary>
    public void ShowLogo(bool _bCompareDailyReward)
    {
        StopRoutine(m_oLogoRoutine);
        m_oLogoRoutine = null;
        // The calendar's close or the fly-by's end can come after GO: the menu has left, and the intro's menu
        // tutorial would take over the modifier pages and hold the run in TUTORIAL for good.
        if (m_bButtonsLeaving) return;
        m_oLogoRoutine = StartRoutine(LogoRoutine(_bCompareDailyReward));
    }

    IEnumerator LogoRoutine(bool _bCompareDailyReward)
    {
        yield return Helpers.WaitForSeconds(LOGO_STEP_TIME);
        // A window opened early keeps the intro waiting: the calendar's or the logo's moves would cut the close's own.
        while (IsMenuBusy) yield return null;
        if (_bCompareDailyReward && m_oHUDDailyReward?.Launch() == true) yield break;
        if (m_oLogo != null)
        {
            Tweens.PositionTo(m_oLogo.Owner, LOGO_REST, LOGO_MOVE_TIME, null, EASE_TYPE.BackEaseIn, true);
            m_oLogo.TimeScale = 1f;
            m_oLogo.SetAnimation(LOGO_TRACK, LOGO_SPAWN, false);
        }
        yield return Helpers.WaitForSeconds(LOGO_STEP_TIME);
        while (IsMenuBusy) yield return null;
        ShowAll();
        LaunchFirstMenuTutorial();
    }

    bool IsMenuBusy => m_oHUDWindowEnable != HUD_WINDOW.NONE || m_bActionEnabled;

    /// <summary>A run launched before the intro has played out ends it: its buttons and tutorials are the menu's.</summary>
    void EndMenuIntro()
    {
        StopRoutine(m_oLogoRoutine);
        m_oLogoRoutine = null;
    }

    void OnLogoComplete(TrackEntry _oEntry)
    {
        if (_oEntry.Animation == LOGO_SPAWN) m_oLogo?.SetAnimation(LOGO_TRACK, LOGO_IDLE, true);
    }

    /// <summary>At most one: the missions tutorial while the missions have news, else the store's after a few runs.</summary>
    void LaunchFirstMenuTutorial()
    {
        if (PlayerData.GetData(PlayerData.DATA.TUTORIAL_MISSION) == 0 && m_oNotificationMission is { ActiveSelf: true })
            m_oHudTutorial?.LaunchPlayerTutoMission();
        else if (PlayerData.GetData(PlayerData.DATA.TUTORIAL_SHOP) == 0
            && PlayerData.GetData(PlayerData.DATA.TIMES_PLAYED) > SHOP_TUTORIAL_AFTER_RUNS)
            m_oHudTutorial?.LaunchPlayerTutoShop();
    }

    /// <summary>The GO button's: the logo flies up and is gone for the run.</summary>
    public void HideLogo()
    {
        if (m_oLogo == null) return;
        var oLogo = m_oLogo;
        Tween.StopAll(oLogo.Owner);
        Tweens.PositionTo(oLogo.Owner, LOGO_GONE, LOGO_MOVE_TIME, _ =>
        {
            oLogo.Owner.Destroy();
            m_oLogo = null;
        }, EASE_TYPE.BackEaseOut, true);
    }

    /// <summary>A window coming in lifts the logo out of its way.</summary>
    public void RaiseLogo(EASE_TYPE _eEase = EASE_TYPE.BackEaseOut)
    {
        if (m_oLogo == null) return;
        Tween.StopAll(m_oLogo.Owner);
        Tweens.PositionTo(m_oLogo.Owner, LOGO_RAISED, TIME_TRANSITION, null, _eEase, true);
    }

    /// <summary>A window gone back to the menu lowers the logo again; <paramref name="_eDone"/> runs when it is down.</summary>
    public void LowerLogo(float _fDelay, Action _eDone)
    {
        if (m_oLogo == null)
        {
            _eDone();
            return;
        }
        Tween.StopAll(m_oLogo.Owner);
        Tweens.PositionTo(m_oLogo.Owner, LOGO_REST, TIME_TRANSITION_HIDE, _ => _eDone(), EASE_TYPE.BackEaseIn, true, false, _fDelay);
    }
}
