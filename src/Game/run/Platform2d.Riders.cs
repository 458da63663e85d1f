using System.Numerics;
using static Vorlix.Game.Defs;

namespace Vorlix.Game;

/// <summary>What rides or stands on a platform: the lift's pilot or boss, and the caged prisoner on a plain floor.</summary>
public partial class Platform2d
{
    /// <summary>The pilot rides this far above where its lift was launched, until it takes its place above the lift.</summary>
    const float PILOT_LAUNCH_HEIGHT = 0.3f;
    const float PRISONER_HEIGHT = 0.27f;

    /// <summary>The pilot riding this lift.</summary>
    public Enemy? m_oEnemyElevator;
    /// <summary>The boss riding this lift.</summary>
    public EnemyBoss? m_oEnemyBoss;

    /// <summary>A reused slot lets go of the riders of its last use, without their effects.</summary>
    void DropRiders()
    {
        if (m_oEnemyElevator != null)
        {
            m_oEnemyElevator.OnlyDisable();
            m_oEnemyElevator = null;
        }
        if (m_oEnemyBoss != null)
        {
            m_oEnemyBoss.OnlyDisable();
            m_oEnemyBoss = null;
        }
    }

    /// <summary>The boss rides the special lift, a pilot any other.</summary>
    void LaunchRider(bool _bSpecial)
    {
        var vPosition = Owner.Position;
        if (_bSpecial)
        {
            m_oEnemyBoss = ObjectFactory.LaunchEnemyBoss(new Vector3(vPosition.X, vPosition.Y, 0f), this);
            return;
        }
        m_oEnemyElevator = ObjectFactory.LaunchEnemy(new Vector3(vPosition.X, vPosition.Y + PILOT_LAUNCH_HEIGHT, 0f), ITEM_TYPE.ENEMY_ELEVATOR);
        if (m_oEnemyElevator != null) m_oEnemyElevator.m_oPlatformBossParent = this;
    }

    /// <summary>
    /// The first plain floor above the prisoner's height gets the cage and nothing else; the prisoner is offered
    /// once, even when its pool gave none.
    /// </summary>
    void LaunchObjectPlatform()
    {
        var oController = GameSceneManager.Instance?.gameSceneController;
        var vPosition = Owner.Position;
        if (oController != null && oController.m_iDistanceToUnlockPlayer > 0 && vPosition.Y > oController.m_iDistanceToUnlockPlayer)
        {
            ObjectFactory.LaunchPlayerUnlock(new Vector3(vPosition.X, vPosition.Y + PRISONER_HEIGHT, 0f), oController.m_eNextSkinUnlock);
            oController.m_iDistanceToUnlockPlayer = -1;
            return;
        }
        LaunchFloorItem();
    }

    /// <summary>An item, or once in a long while the pig, on a floor that carries no prisoner.</summary>
    partial void LaunchFloorItem();
}
