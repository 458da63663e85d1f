using Vorlix.Engine;

namespace Vorlix.Game;

/// <summary>
/// Builds "Prefabs/ParticleWithGravity": a sprite on a falling body with a small box. The box bounces off the
/// level on the layer "ParticleGravity", which meets the walls, the floors and the platforms but not the hero, the
/// shots, nor other debris.
/// </summary>
public static class ParticleWithGravityTemplate
{
    public const string PATH = "Prefabs/ParticleWithGravity";

    const string SORTING_LAYER = "Effects01";
    /// <summary>Chips and cases skitter a little when they land.</summary>
    static readonly PhysicsMaterial BOUNCY = new(Friction: 0.4f, Bounce: 0.35f);

    public static void Register() => Templates.Register(PATH, Build);

    static SceneObject Build()
    {
        var oRoot = new SceneObject("ParticleWithGravity") { Layer = Layers.NameToLayer(ParticleWithGravity.LAYER_PARTICLE_GRAVITY) };
        var oSprite = TemplateParts.Sprite(oRoot, "", SORTING_LAYER, 0);
        var oBody = oRoot.AddComponent(new PhysicsBody { Mass = ParticleWithGravity.DEFAULT_MASS, GravityScale = 1f });
        var oBox = oRoot.AddComponent(new BoxCollider { Material = BOUNCY });
        oRoot.AddComponent(new ParticleWithGravity { m_oSprite = oSprite, m_oRigidBody = oBody, m_oBoxCollider = oBox });
        return oRoot;
    }
}
