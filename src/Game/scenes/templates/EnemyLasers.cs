using System.Numerics;
using Vorlix.Engine;

namespace Vorlix.Game;

/// <summary>The lasers the pilot and the boss carry: the hero's laser on a pivot of their own, its ray tinted hot.</summary>
static class EnemyLasers
{
    const string RAY = "LaserRay";
    const string RAY_END = "LaserRayEnd";
    static readonly Color HOSTILE = Color.FromBytes(255, 96, 84);

    /// <summary>
    /// A laser under <paramref name="_oParent"/> at <paramref name="_vPosition"/>. Its pivot points the ray down at
    /// rest and is turned by <paramref name="_fAngle"/> degrees.
    /// </summary>
    public static LaserWeapon Build(SceneObject _oParent, string _sName, Vector3 _vPosition, float _fAngle)
    {
        var oNode = new SceneObject(_sName, _oParent) { LocalPosition = _vPosition, LocalEulerAngles = new Vector3(0f, 0f, _fAngle) };
        var oLaser = GameSceneHero.Laser(oNode, RAY, RAY_END);
        var oSprites = new List<SpriteRenderer>();
        oLaser.Owner.GetComponentsInChildren(oSprites, true);
        foreach (var oSprite in oSprites) oSprite.Color = HOSTILE;
        return oLaser;
    }
}
