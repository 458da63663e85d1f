using Vorlix.Engine;
using static Vorlix.Game.Defs;

namespace Vorlix.Game;

/// <summary>
/// The way into a run while the modifier offer is still to come, and out of it: the scene opens ready for the
/// launch gesture, and a run that is over hands over to the end-of-run screen.
/// </summary>
public partial class GameSceneController
{
    protected override void OnStart()
    {
        // With no modifier offer to wait for, the launch gesture is taken from the first frame.
        if (DataCache.GAME_STATE == GAME_STATE.START) DataCache.GAME_STATE = GAME_STATE.START_WAIT;
    }

    /// <summary>The run ended with no checkpoint to come back from.</summary>
    void OnRunOver(bool _bFirstKill) => Manager.m_oHUDGameOver?.Launch(_bFirstKill);
}
