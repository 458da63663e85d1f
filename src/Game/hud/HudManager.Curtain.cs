using System.Numerics;
using Vorlix.Engine;
using static Vorlix.Game.Defs;

namespace Vorlix.Game;

/// <summary>The lava curtain's passes: it rises from below the screen to cover it, and sinks away to uncover it.</summary>
public partial class HudManager
{
    static readonly Vector3 CURTAIN_BELOW = new(0f, -10f, 0f);
    static readonly Vector3 CURTAIN_COVERING = new(0f, 10f, 0f);
    const float CURTAIN_SLIDE_TIME = 0.3f;

    public LavaTransition? m_oLavaTransition;

    /// <summary>The curtain rises over the screen and stays.</summary>
    public void ShowLavaTransition()
    {
        Time.TimeScale = 1f;
        RaiseCurtain(null);
    }

    /// <summary>
    /// The pause screen's retry: time runs again, the save is written, the curtain rises, and once it covers the
    /// screen its fade-out reloads the run.
    /// </summary>
    public void ShowLavaTransitionAndRetry()
    {
        Time.TimeScale = 1f;
        SaveMissionsAndData();
        RaiseCurtain(_ => m_oLavaTransition?.HideDecoBack(true, false));
    }

    /// <summary>The curtain covers the screen, waits <paramref name="_fDelay"/> seconds, then sinks away and is put away.</summary>
    public void HideLavaTransition(float _fDelay)
    {
        if (m_oLavaTransition == null) return;
        var oCurtain = m_oLavaTransition.Owner;
        oCurtain.LocalPosition = CURTAIN_COVERING;
        if (B_SHOW_TRANSITION) m_oLavaTransition.ShowDecoBack();
        else m_oLavaTransition.ShowInstantDecoBack();
        Tweens.PositionTo(oCurtain, CURTAIN_BELOW, CURTAIN_SLIDE_TIME, _ => oCurtain.SetActive(false), _bLocalPosition: true, _fDelay: _fDelay);
    }

    /// <summary>The mission rows into their slots and the save written; the missions save the data themselves.</summary>
    public void SaveMissionsAndData()
    {
        if (m_oHudMissionManager != null) m_oHudMissionManager.SaveMissionsData();
        else PlayerData.SaveData();
    }

    void RaiseCurtain(Action<Tween>? _eCovered)
    {
        if (m_oLavaTransition == null) return;
        var oCurtain = m_oLavaTransition.Owner;
        oCurtain.SetActive(true);
        m_oLavaTransition.ShowInstantDecoBack();
        oCurtain.LocalPosition = CURTAIN_BELOW;
        Tweens.PositionTo(oCurtain, CURTAIN_COVERING, CURTAIN_SLIDE_TIME, _eCovered, _bLocalPosition: true);
    }
}
