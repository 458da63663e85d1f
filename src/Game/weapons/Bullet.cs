using System.Numerics;
using static Vorlix.Game.Defs;

namespace Vorlix.Game;

/// <summary>
/// The one projectile of every shooter, and the fixed damage area of laser rays, spikes, trap lasers and
/// explosions; its weapon id and three flags say which.
/// </summary>
public sealed partial class Bullet : BaseObject
{
    public WEAPON m_eWeapon;
    public bool m_bEnemyBullet;
    public bool m_bLaser;
    public bool m_bExplosion;
    public Vector3 m_vDirection;

    public Bullet Launch(Vector3 _vPosition, Vector3 _vDirection, WEAPON _eWeapon, bool _bEnemyBullet) => this;

    public void SetLaser(LaserWeapon _oLaserWeapon, bool _bEnemy) { }

    public void SetTrapLaser() { }

    public void SetSpikes() { }

    public void SetExplosion() { }

    public void Rebound() { }

    public int GetDamage() => 1;
}
