namespace Vorlix.Game;

public static partial class ObjectFactory
{
    /// <summary>The lowest free background part, launched at this height; none when all 16 are in use.</summary>
    public static ScenarioPart? LaunchScenarioPart(float _fPositionY)
    {
        var oPart = GetFree<ScenarioPart>(POOL.SCENARIO_PART);
        oPart?.Launch(_fPositionY);
        return oPart;
    }
}
