using Vorlix.Engine;
using static Vorlix.Game.Defs;

namespace Vorlix.Game;

/// <summary>
/// The background's top-up, kept by the run controller: parts stacked every 11 units up to 30 above the camera,
/// and given back to their pool 30 below the lava, where they stay drawn until relaunched higher up.
/// </summary>
public sealed class ScenarioPartStack
{
    /// <summary>How far below the lava surface a part is given back.</summary>
    public const float RELEASE_BELOW_LAVA = 30f;
    public const float FIRST_PART_Y = -SCENARIO_PART_DIST;

    /// <summary>The height of the last part placed.</summary>
    public float m_fLastScenarioPartY;

    /// <summary>The start of a run: the first part under the start floor, then the stack filled up to the camera.</summary>
    public void Start()
    {
        m_fLastScenarioPartY = FIRST_PART_Y;
        ObjectFactory.LaunchScenarioPart(FIRST_PART_Y);
        TopUp();
    }

    /// <summary>Every frame, in every run state.</summary>
    public void TopUp()
    {
        while (CheckToAddScenarioPart()) { }
    }

    /// <summary>Gives back the parts left under the lava; then places one more part if the stack is short of the camera.</summary>
    public bool CheckToAddScenarioPart()
    {
        var oManager = GameSceneManager.Instance;
        if (oManager?.lava is { } oLava) ObjectFactory.DisableScenarioPart(oLava.Position.Y - RELEASE_BELOW_LAVA);
        var oCamera = oManager?.mainCamera?.Owner ?? Camera.Main?.Owner;
        if (oCamera == null || m_fLastScenarioPartY >= oCamera.Position.Y + SCENARIO_PART_ADD_DIST) return false;
        return AddScenarioPart();
    }

    /// <summary>One part 11 above the last; false when every part is in use, which ends this frame's top-up.</summary>
    public bool AddScenarioPart()
    {
        var oPart = ObjectFactory.LaunchScenarioPart(m_fLastScenarioPartY + SCENARIO_PART_DIST);
        if (oPart == null) return false;
        m_fLastScenarioPartY = oPart.Owner.Position.Y;
        return true;
    }
}
