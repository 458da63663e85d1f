/*
 * Builds the parts for the different looks of a projectile and hands them to one Bullet component
 * on the root. The plain image sits on the root itself, with the flame, trail and missile rig as
 * children. Flame and missile start switched off, so a new bullet has only its image and trail
 * active. Bullet goes on last because it takes references to the parts made before it.
 */
using System.Numerics;
using Vorlix.Engine;

namespace Vorlix.Game;

/// <summary>
/// Builds "Prefabs/Bullet": a kinematic body with a trigger box, the bullet's image, the flame clip, a short trail,
/// and the boss missile's rig with the point its smoke comes out of.
/// </summary>
public static class BulletTemplate
{
    public const string PATH = "Prefabs/Bullet";
    public const string MISSILE_RIG = "Missile";
    const string SORTING_LAYER = "Objects01";
    const int ORDER = 6;
    const float TRAIL_LIFETIME = 0.12f, TRAIL_WIDTH = 0.14f;
    static readonly Vector3 MISSILE_SMOKE = new(-0.35f, 0f, 0f);

    public static void Register() => Templates.Register(PATH, Build);

    static SceneObject Build()
    {
        var oRoot = new SceneObject("Bullet") { Layer = Layers.NameToLayer(Bullet.LAYER) };
        // Kinematic and without gravity, so forces and collisions do not move the bullet; code has
        // to. The trigger box reports overlaps without pushing anything.
        var oBody = oRoot.AddComponent(new PhysicsBody { Kind = BodyKind.Kinematic, GravityScale = 0f });
        var oBox = oRoot.AddComponent(new BoxCollider { Size = new Vector2(0.3f, 0.3f), IsTrigger = true });
        var oSprite = TemplateParts.Sprite(oRoot, "BulletGun02", SORTING_LAYER, ORDER);

        var oFlameObject = new SceneObject("Flame", oRoot) { Layer = oRoot.Layer };
        var oFlameSprite = TemplateParts.Sprite(oFlameObject, "", SORTING_LAYER, ORDER);
        // The sprite has no image and its clip player no clip yet, so both stay disabled until one
        // is chosen.
        oFlameSprite.Enabled = false;
        var oFlame = oFlameObject.AddComponent(new ClipAnimator { PlayOnStart = false, Target = oFlameSprite, Enabled = false });

        var oTrail = new SceneObject("Trail", oRoot) { Layer = oRoot.Layer, LocalPosition = new Vector3(0f, 0f, 0.01f) }
            .AddComponent(new TrailRenderer { Lifetime = TRAIL_LIFETIME, StartWidth = TRAIL_WIDTH });
        oTrail.SortingLayerName = SORTING_LAYER;
        // One step under the bullet's own 6, so the trail passes behind it.
        oTrail.OrderInLayer = ORDER - 1;

        var oMissileObject = new SceneObject("Missile", oRoot) { Layer = oRoot.Layer };
        var oMissile = oMissileObject.AddComponent(new Rig { RigName = MISSILE_RIG });
        oMissile.SortingLayerName = SORTING_LAYER;
        oMissile.OrderInLayer = ORDER;
        // Deactivating this object hides the rig. The smoke point below hangs from the root
        // instead, so it stays active.
        oMissileObject.SetActive(false);
        var oSmoke = new SceneObject("MissileSmoke", oRoot) { LocalPosition = MISSILE_SMOKE };

        oRoot.AddComponent(new Bullet
        {
            m_oRigidBody = oBody,
            m_oBoxCollider2D = oBox,
            m_oSprite = oSprite,
            m_oAnimator = oFlame,
            m_oTrailRenderer = oTrail,
            m_oMissile = oMissile,
            m_oParticleMissileGO = oSmoke,
        });
        return oRoot;
    }
}
