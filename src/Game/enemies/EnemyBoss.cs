using System.Numerics;

namespace Vorlix.Game;

/// <summary>Don Pulpo's ship with its three cannons, riding an elevator.</summary>
public sealed partial class EnemyBoss : BaseObject
{
    public EnemyBoss Launch(Vector3 _vPosition, Platform2d _oPlatform2D) => this;

    public void Hurt(int _iDamage) { }

    /// <summary>Hides the boss and everything it drives, with no death and no effects.</summary>
    public void OnlyDisable() { }
}
