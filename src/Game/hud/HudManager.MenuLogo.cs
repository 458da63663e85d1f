using System.Collections;
using System.Numerics;
using Vorlix.Engine;
using static Vorlix.Game.Defs;

namespace Vorlix.Game;

/// <summary>The menu's intro: the logo drops in, then the buttons follow.</summary>
public partial class HudManager
{
    const float LOGO_STEP_TIME = 1.5f;
    const float LOGO_MOVE_TIME = 0.3f;
    /// <summary>The store tutorial waits until more runs than this have been played.</summary>
    const int SHOP_TUTORIAL_AFTER_RUNS = 5;
    public static readonly Vector3 LOGO_REST = new(0f, 2.5f, 0f);
    public static readonly Vector3 LOGO_RAISED = new(0f, 9f, 0f);
    static readonly Vector3 LOGO_GONE = new(0f, 9f, 1f);

    public MenuLogo? m_oLogo;
    Routine? m_oLogoRoutine;

    /// <summary>The daily calendar, when it is due, comes before the logo; it calls this again when it closes.</summary>
    public void ShowLogo(bool _bCompareDailyReward)
    {
        StopRoutine(m_oLogoRoutine);
        m_oLogoRoutine = StartRoutine(LogoRoutine(_bCompareDailyReward));
    }

    IEnumerator LogoRoutine(bool _bCompareDailyReward)
    {
        yield return Helpers.WaitForSeconds(LOGO_STEP_TIME);
        // With the daily calendar still to come, no reward is ever due and the logo always drops.
        if (m_oLogo != null)
        {
            Tweens.PositionTo(m_oLogo.Owner, LOGO_REST, LOGO_MOVE_TIME, null, EASE_TYPE.BackEaseIn, true);
            m_oLogo.Spawn();
        }
        yield return Helpers.WaitForSeconds(LOGO_STEP_TIME);
        ShowAll();
        StartMenuTutorial();
    }

    /// <summary>At most one menu tutorial: the missions one first, the store one once a few runs are behind.</summary>
    void StartMenuTutorial()
    {
        if (m_oHudTutorial == null) return;
        if (PlayerData.GetData(PlayerData.DATA.TUTORIAL_MISSION) == 0 && m_oNotificationMission is { ActiveSelf: true })
            m_oHudTutorial.LaunchPlayerTutoMission();
        else if (PlayerData.GetData(PlayerData.DATA.TUTORIAL_SHOP) == 0 && PlayerData.GetData(PlayerData.DATA.TIMES_PLAYED) > SHOP_TUTORIAL_AFTER_RUNS)
            m_oHudTutorial.LaunchPlayerTutoShop();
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
    public void RaiseLogo()
    {
        if (m_oLogo == null) return;
        Tween.StopAll(m_oLogo.Owner);
        Tweens.PositionTo(m_oLogo.Owner, LOGO_RAISED, TIME_TRANSITION, null, EASE_TYPE.BackEaseOut, true);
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

/// <summary>
/// The menu logo: still until it drops in, then it pops up and keeps swaying on its pivot like a hung sign, leaning
/// the way the device is tilted.
/// </summary>
public class MenuLogo : Component
{
    const float SPAWN_TIME = 0.45f, SPAWN_OVERSHOOT = 1.15f;
    const float SWAY_DEGREES = 2.5f, SWAY_PERIOD = 3.2f, BOB = 0.06f;
    const float TILT_DEGREES = 8f, TILT_FOLLOW = 4f;

    float m_fTimeScale;
    float m_fTime;
    float m_fLean;
    bool m_bIdle;

    /// <summary>Held at its first pose until the menu's intro wakes it.</summary>
    public void Freeze()
    {
        m_fTimeScale = 0f;
        m_bIdle = false;
    }

    /// <summary>The pop, then the idle sway.</summary>
    public void Spawn()
    {
        m_fTimeScale = 1f;
        m_fTime = 0f;
        m_bIdle = false;
        var oArt = Art;
        oArt.LocalScale = new Vector3(0.2f);
        Tweens.ScaleTo(oArt, new Vector3(SPAWN_OVERSHOOT), SPAWN_TIME * 0.6f, _ =>
            Tweens.ScaleTo(oArt, Vector3.One, SPAWN_TIME * 0.4f, _ => m_bIdle = true, EASE_TYPE.SineEaseOut), EASE_TYPE.BackEaseOut);
    }

    SceneObject Art => Owner.Children.Count > 0 ? Owner.Children[0] : Owner;

    protected override void OnFrame()
    {
        if (!m_bIdle) return;
        m_fTime += Time.DeltaTime * m_fTimeScale;
        float fPhase = m_fTime / SWAY_PERIOD * MathF.Tau;
        // The top swings down towards the low side, eased so that a shaking hand does not rattle it.
        m_fLean = MathUtil.Lerp(m_fLean, -Input.Acceleration.X * TILT_DEGREES, MathUtil.Clamp01(Time.DeltaTime * TILT_FOLLOW));
        var oArt = Art;
        oArt.LocalEulerAngles = new Vector3(0f, 0f, MathF.Sin(fPhase) * SWAY_DEGREES + m_fLean);
        oArt.LocalPosition = new Vector3(0f, MathF.Sin(fPhase * 2f) * BOB, 0f);
    }
}
