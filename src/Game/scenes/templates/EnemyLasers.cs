using System.Numerics;
using Vorlix.Engine;

namespace Vorlix.Game;

/// <summary>The lasers the pilot and the boss carry: a pivot turned to the ray's direction, the laser on it.</summary>
static class EnemyLasers
{
    /// <summary>
    /// A laser under <paramref name="_oParent"/> at <paramref name="_vPosition"/>: its pivot turned by
    /// <paramref name="_fAngle"/> degrees, the ray (along its own x) turned by <paramref name="_fRayTurn"/> more.
    /// </summary>
    public static LaserWeapon Build(SceneObject _oParent, string _sName, Vector3 _vPosition, float _fAngle, float _fRayTurn = 0f)
    {
        var oNode = new SceneObject(_sName, _oParent) { LocalPosition = _vPosition, LocalEulerAngles = new Vector3(0f, 0f, _fAngle) };
        var oLaser = new SceneObject("Laser", oNode) { LocalEulerAngles = new Vector3(0f, 0f, _fRayTurn) };
        return oLaser.AddComponent(new LaserWeapon());
    }
}
