using Vorlix.Engine;
using static Vorlix.Game.Defs;

namespace Vorlix.Game;

/// <summary>The lift: it waits for the hero, climbs its ride on the rail and stops; a released lift is retired.</summary>
public partial class Platform2d
{
    const float ELEVATOR_RAIL_ANGLE = 90f;
    /// <summary>The lift stops this far short of its full ride.</summary>
    const float ELEVATOR_END_MARGIN = 2f;
    public const string NAME_NEW = "NEW";
    public const string NAME_OLD_ELEVATOR = "OLD ELEVATOR";

    /// <summary>Starts the ride; the hero's floor test calls it every frame it stands on the lift, and only the first call acts.</summary>
    public void ActiveElevator()
    {
        if (m_bActiveElevator || m_bEndElevator) return;
        m_oEnemyElevator?.EnableElevator();
        m_oEnemyBoss?.Enable();
        m_bActiveElevator = true;
        m_oSliderJoint2D.Angle = ELEVATOR_RAIL_ANGLE;
        m_oSliderJoint2D.UseMotor = true;
    }

    void CheckEndElevator()
    {
        if (!m_bActiveElevator || m_bEndElevator) return;
        if (Owner.Position.Y + ELEVATOR_END_MARGIN >= m_fInitialPositionElevatorY + m_iDistanceElevator) StopElevator();
    }

    /// <summary>Ends the ride where the lift stands; a lift that never started is only marked as ended.</summary>
    public void StopElevator()
    {
        m_bEndElevator = true;
        if (!m_bActiveElevator) return;
        m_bActiveElevator = false;
        m_oSliderJoint2D.UseMotor = false;
        m_oBody.Sleep();
        m_oBody.Constraints = BodyFreeze.Position;
    }

    /// <summary>Whether the ride counts as over: never while its boss lives.</summary>
    public bool IsEndElevator() => m_oEnemyBoss is { m_bDead: false } ? false : m_bEndElevator;

    /// <summary>
    /// Hides the platform and frees its slot. A lift is never launched again: a fresh platform takes its slot, and
    /// the old one stays hidden in the scene, out of every pool.
    /// </summary>
    public void DisablePlatform()
    {
        StopElevator();
        m_bIsActive = false;
        Owner.SetActive(false);
        if (m_ePlatformType != PLATFORM_TYPE.ELEVATOR) return;

        var oPool = ObjectFactory.GetPool(ObjectFactory.POOL.PLATFORM_2D);
        if (oPool == null) return;
        var oSlots = oPool.m_oObjects;
        for (int i = 0; i < oSlots.Length; i++)
        {
            if (oSlots[i] != this) continue;
            var oParent = oSlots[i].Owner.Parent;
            var oCopy = Templates.Instantiate(Platform2dTemplate.PATH);
            var oFresh = oCopy.RequireComponent<Platform2d>();
            oFresh.Kill();
            oFresh.Disable();
            oSlots[i] = oFresh;
            oCopy.SetParent(oParent, false);
            oCopy.Name = NAME_NEW;
            Owner.Name = NAME_OLD_ELEVATOR;
        }
    }
}
