using Vorlix.Engine;
using static Vorlix.Game.Defs;

namespace Vorlix.Game;

/// <summary>
/// The shortest way into and out of a run while the menus, the modifier offer and the end-of-run screen are still
/// to come: the scene opens ready for the launch gesture, the lava's touch ends the run, and after a death a tap
/// anywhere starts the next run.
/// </summary>
public partial class GameSceneController
{
    /// <summary>The hero's sink into the lava plays out before a tap is taken as a retry.</summary>
    public const float RETRY_TAP_DELAY = 1.2f;
    const int LAVA_DAMAGE = 1000;

    Lava? m_oLava;
    GAME_STATE m_eLastState = GAME_STATE.START;
    bool m_bRunOver;
    float m_fRunOverTime;

    /// <summary>A run that is over with no revive to come: the next tap, once lifted, retries.</summary>
    public bool IsRunOver => m_bRunOver;

    void StartEntry()
    {
        m_oLava = Manager.lava?.GetComponent<Lava>();
        if (m_oLava != null) m_oLava.HeroBelowSurface += OnHeroBelowLava;
    }

    protected override void OnStart()
    {
        // With no modifier offer to wait for, the launch gesture is taken from the first frame.
        if (DataCache.GAME_STATE == GAME_STATE.START) DataCache.GAME_STATE = GAME_STATE.START_WAIT;
        m_eLastState = DataCache.GAME_STATE;
    }

    protected override void OnDestroyed()
    {
        if (m_oLava != null) m_oLava.HeroBelowSurface -= OnHeroBelowLava;
    }

    /// <summary>The lava burns whatever life is left, through invulnerability and shield, and that ends the run.</summary>
    void OnHeroBelowLava(Player _oPlayer)
    {
        bool bFirstKill = _oPlayer.m_bFirstKill;
        _oPlayer.Hurt(LAVA_DAMAGE, DEAD_TYPE.LAVA);
        if (_oPlayer.GetLife() <= 0 && DataCache.GAME_STATE != GAME_STATE.END) GameOver(DEAD_TYPE.LAVA, bFirstKill);
    }

    void UpdateEntry()
    {
        var eState = DataCache.GAME_STATE;
        // The launch: the camera rises to its running height above the hero.
        if (m_eLastState == GAME_STATE.START_WAIT && eState == GAME_STATE.RUNNING) SetCameraDistance(CAMERA_Y_NORMAL, 0.01f);
        m_eLastState = eState;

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
