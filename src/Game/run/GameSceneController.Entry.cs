using Vorlix.Engine;
using static Vorlix.Game.Defs;

namespace Vorlix.Game;

/// <summary>The way out of a run: a run that is over hands over to the end-of-run screen.</summary>
public partial class GameSceneController
{
    /// <summary>The run ended with no checkpoint to come back from.</summary>
    void OnRunOver(bool _bFirstKill) => Manager.m_oHUDGameOver?.Launch(_bFirstKill);
}
