using System.Numerics;
using Vorlix.Engine;

namespace Vorlix.Game;

/// <summary>The lasers the pilot and the boss carry: the hero's laser on a pivot of their own, with the hot ray drawn for enemies.</summary>
static class EnemyLasers
{
    const string RAY = "LaserRayEnemy";
    const string RAY_END = "LaserRayEnemyEnd";

    /// <summary>
    /// A laser under <paramref name="_oParent"/> at <paramref name="_vPosition"/>. Its pivot points the ray down at
    /// rest and is turned by <paramref name="_fAngle"/> degrees.
    /// </summary>
    public static LaserWeapon Build(SceneObject _oParent, string _sName, Vector3 _vPosition, float _fAngle)
    {
        var oNode = new SceneObject(_sName, _oParent) { LocalPosition = _vPosition, LocalEulerAngles = new Vector3(0f, 0f, _fAngle) };
        return GameSceneHero.Laser(oNode, RAY, RAY_END);
    }
}
