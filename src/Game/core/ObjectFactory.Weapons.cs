/*
 * Fires bullets and sets off explosions from their fixed pools; with 64 bullets or 16 explosions
 * already busy, the launch returns null and nothing appears.
 */
using System.Numerics;
using static Vorlix.Game.Defs;

namespace Vorlix.Game;

/// <summary>The launches of bullets and explosions.</summary>
public static partial class ObjectFactory
{
    public static Bullet? LaunchBullet(Vector3 _vPositionInit, Vector3 _vDirection, WEAPON _eWeapon, bool _bEnemy) =>
        GetFree<Bullet>(POOL.BULLET)?.Launch(_vPositionInit, _vDirection, _eWeapon, _bEnemy);

    public static Explosion? LaunchExplosion(Vector3 _vPosition, float _fScale, bool _bSound) =>
        GetFree<Explosion>(POOL.EXPLOSION)?.Launch(_vPosition, _fScale, _bSound);
}
