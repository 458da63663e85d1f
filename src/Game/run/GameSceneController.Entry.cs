using Vorlix.Engine;
using static Vorlix.Game.Defs;

namespace Vorlix.Game;

/// <summary>
/// The shortest way into and out of a run while the menus, the modifier offer and the end-of-run screen are still
/// to come: the scene opens ready for the launch gesture, and after a death a tap anywhere starts the next run.
/// </summary>
public partial class GameSceneController
{
    /// <summary>The hero's sink into the lava plays out before a tap is taken as a retry.</summary>
    public const float RETRY_TAP_DELAY = 1.2f;

    bool m_bRunOver;
    float m_fRunOverTime;

    /// <summary>A run that is over with no revive to come: the next tap, once lifted, retries.</summary>
    public bool IsRunOver => m_bRunOver;

    protected override void OnStart()
    {
        // With no modifier offer to wait for, the launch gesture is taken from the first frame.
        if (DataCache.GAME_STATE == GAME_STATE.START) DataCache.GAME_STATE = GAME_STATE.START_WAIT;
    }

    void UpdateEntry()
    {
        if (!m_bRunOver) return;
        m_fRunOverTime += Time.DeltaTime;
        if (m_fRunOverTime < RETRY_TAP_DELAY) return;
        // On the lift, so the next run never sees the end of the finger that asked for it.
        foreach (var oTouch in Input.Touches)
        {
            if (oTouch.Phase != TouchPhase.Ended) continue;
            m_bRunOver = false;
            Retry();
            return;
        }
    }

    /// <summary>The run ended with no checkpoint to come back from.</summary>
    void OnRunOver(bool _bFirstKill)
    {
        m_bRunOver = true;
        m_fRunOverTime = 0f;
    }
}
