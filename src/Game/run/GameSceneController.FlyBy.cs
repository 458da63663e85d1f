using System.Collections;

namespace Vorlix.Game;

/// <summary>
/// Every tenth run, the first included, opens with the boss flying in over the start floor; the door stays open
/// until the fly-by shuts it behind the hero.
/// </summary>
public partial class GameSceneController
{
    /// <summary>The fly-by comes on the runs whose count of runs played is a multiple of this.</summary>
    const int FLY_BY_EVERY_RUNS = 10;
    const float FLY_BY_DOOR_DELAY = 2f;

    void StartFlyBy() => StartRoutine(FlyBy());

    IEnumerator FlyBy()
    {
        yield return Helpers.WaitForSeconds(FLY_BY_DOOR_DELAY);
        Manager.m_oDoorIntro?.Close();
    }
}
