using System.Numerics;
using Vorlix.Engine;

namespace Vorlix.Game;

/// <summary>The hero's object: a body held upright, its box with the feet at the object's position, the rig and the weapon's pivot.</summary>
static class GameSceneHero
{
    const string RIG = "Hero";
    const string SORTING_LAYER = "Objects01";
    static readonly Vector2 BOX_SIZE = new(0.5f, 1f);
    static readonly Vector2 BOX_OFFSET = new(0f, 0.5f);
    /// <summary>The aim arrow turns about the hero's middle.</summary>
    static readonly Vector3 ARROW_POSITION = new(0f, 0.5f, 0f);
    /// <summary>The motion trail streams from the hero's middle: warm, short and fading.</summary>
    static readonly Vector3 TRAIL_POSITION = new(0f, 0.6f, 0.01f);
    const float TRAIL_LIFETIME = 0.25f, TRAIL_WIDTH = 0.45f;
    static readonly Color TRAIL_COLOR = Color.FromBytes(255, 214, 150, 0.55f);

    public static Player Build()
    {
        var oHero = new SceneObject("Player") { Layer = Layers.NameToLayer(Player.LAYER_PLAYER) };
        var oBody = oHero.AddComponent(new PhysicsBody { Mass = Player.MASS, Constraints = BodyFreeze.Rotation });
        var oBox = oHero.AddComponent(new BoxCollider { Size = BOX_SIZE, Offset = BOX_OFFSET });
        var oRig = new SceneObject("Body", oHero).AddComponent(new Rig { RigName = RIG });
        oRig.SortingLayerName = SORTING_LAYER;
        var oWeapon = new SceneObject("NodeWeapon", oHero);
        var oArrow = new SceneObject("LaunchArrow", oHero) { LocalPosition = ARROW_POSITION };
        var oArrowSprite = oArrow.AddComponent(new SpriteRenderer { SpriteName = HUDPlayerLaunch.SPRITE });
        oArrowSprite.SortingLayerName = SORTING_LAYER;
        oArrowSprite.OrderInLayer = 1;
        var oLaunch = oArrow.AddComponent(new HUDPlayerLaunch { m_oArrowSprite = oArrowSprite });

        // The launch pad that springs up under the feet at a jump; its last frame is empty.
        var oSpringObject = new SceneObject("Spring", oHero);
        var oSpringSprite = oSpringObject.AddComponent(new SpriteRenderer());
        oSpringSprite.SortingLayerName = SORTING_LAYER;
        oSpringSprite.OrderInLayer = -1;
        var oSpring = oSpringObject.AddComponent(new ClipAnimator { PlayOnStart = false, Target = oSpringSprite });

        var oTrail = new SceneObject("Trail", oHero) { LocalPosition = TRAIL_POSITION }.AddComponent(new TrailRenderer
        {
            Lifetime = TRAIL_LIFETIME,
            StartWidth = TRAIL_WIDTH,
            StartColor = TRAIL_COLOR,
            EndColor = TRAIL_COLOR.WithAlpha(0f),
            Emitting = false,
        });
        oTrail.SortingLayerName = SORTING_LAYER;
        oTrail.OrderInLayer = -2;
        return oHero.AddComponent(new Player
        {
            m_oHUDPlayerLaunch = oLaunch,
            m_oAnimationSpring = oSpring,
            m_oTrailRenderer = oTrail,
            m_oSkeletonAnimation = oRig,
            m_oRigidbody = oBody,
            m_oBoxCollider = oBox,
            m_oNodeWeapon = oWeapon,
        });
    }
}
