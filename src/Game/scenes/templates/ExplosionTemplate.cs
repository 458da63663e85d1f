using Vorlix.Engine;

namespace Vorlix.Game;

/// <summary>Builds "Prefabs/Explosion": the blast's rig over the level and its round damage area.</summary>
public static class ExplosionTemplate
{
    public const string PATH = "Prefabs/Explosion";
    public const string RIG = "Explosion";
    const string SORTING_LAYER = "Effects01";
    const int ORDER = 20;
    /// <summary>The reach of a blast of scale 1: about the fireball's size.</summary>
    const float DAMAGE_RADIUS = 1.1f;

    public static void Register() => Templates.Register(PATH, Build);

    static SceneObject Build()
    {
        var oRoot = new SceneObject("Explosion");
        var oRig = oRoot.AddComponent(new Rig { RigName = RIG });
        oRig.SortingLayerName = SORTING_LAYER;
        oRig.OrderInLayer = ORDER;

        var oArea = new SceneObject("Damage", oRoot) { Layer = Layers.NameToLayer(Bullet.LAYER) };
        oArea.AddComponent(new PhysicsBody { Kind = BodyKind.Kinematic, GravityScale = 0f });
        oArea.AddComponent(new CircleCollider { Radius = DAMAGE_RADIUS, IsTrigger = true });
        var oBullet = oArea.AddComponent(new Bullet());

        oRoot.AddComponent(new Explosion { m_oSkeletonAnimation = oRig, m_oBullet = oBullet });
        return oRoot;
    }
}
