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

    public const string RIG_GUNS = "Guns";
    /// <summary>The body's bone where a weapon's grip sits.</summary>
    const string BONE_WEAPON_HAND = "WeaponHand";
    /// <summary>The weapon pivot's place under its mount when the hero is not crouching.</summary>
    static readonly Vector3 WEAPON_REST = new(0f, HUDPlayerLaunch.WEAPON_REST_Y, 0f);
    public const string RIG_BAZOOKA = "Bazooka";
    /// <summary>
    /// The weapon rigs are drawn upright with the grip at the origin and the barrel along +x. Turned a quarter
    /// under the pivot (whose rest points down) they aim where it aims; their holder is mirrored upside down, so
    /// the weapon is upright aiming left as drawn and, flipped back by the aim, upright aiming right.
    /// </summary>
    static readonly Vector3 WEAPON_RIG_TURN = new(0f, 0f, -90f);
    static readonly Vector3 WEAPON_HOLDER_MIRROR = new(1f, -1f, 1f);
    /// <summary>In front of the hero's body, so the gun sits in the hand.</summary>
    const int WEAPON_ORDER = 3;
    /// <summary>The laser's emitter, out along the aim from the pivot: about where the laser gun's muzzle is.</summary>
    const float LASER_EMITTER = 0.55f;
    /// <summary>The ray image at scale 1: stretched along x by the laser, so its length is the ray's per unit of scale.</summary>
    static readonly Vector2 LASER_RAY_SIZE = new(0.0612f, 0.25f);
    static readonly Vector2 LASER_HIT_SIZE = new(0.0612f, 0.16f);

    public static Player Build()
    {
        var oHero = new SceneObject("Player") { Layer = Layers.NameToLayer(Player.LAYER_PLAYER) };
        var oBody = oHero.AddComponent(new PhysicsBody { Mass = Player.MASS, Constraints = BodyFreeze.Rotation });
        var oBox = oHero.AddComponent(new BoxCollider { Size = BOX_SIZE, Offset = BOX_OFFSET });
        var oRig = new SceneObject("Body", oHero).AddComponent(new Rig { RigName = RIG });
        oRig.SortingLayerName = SORTING_LAYER;
        // The pivot's own height is the aim arrow's to set (lowered in a crouch): its mount puts its rest in the hand.
        var vHand = oRig.FindBone(BONE_WEAPON_HAND)?.WorldPosition ?? Vector3.Zero;
        var oMount = new SceneObject("WeaponMount", oHero) { LocalPosition = vHand - WEAPON_REST };
        var oWeapon = new SceneObject("NodeWeapon", oMount) { LocalPosition = WEAPON_REST };
        var oGuns = WeaponRig(oWeapon, RIG_GUNS);
        var oBazooka = WeaponRig(oWeapon, RIG_BAZOOKA);
        var oLaser = Laser(oWeapon, "LaserRay", "LaserRayEnd");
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
            m_oSkeletonGuns = oGuns,
            m_oSkeletonBazooka = oBazooka,
            m_oLaser = oLaser,
        });
    }

    static Rig WeaponRig(SceneObject _oPivot, string _sRig)
    {
        var oHolder = new SceneObject(_sRig + "Holder", _oPivot) { LocalEulerAngles = WEAPON_RIG_TURN, LocalScale = WEAPON_HOLDER_MIRROR };
        var oObject = new SceneObject(_sRig, oHolder);
        var oRig = oObject.AddComponent(new Rig { RigName = _sRig });
        oRig.SortingLayerName = SORTING_LAYER;
        oRig.OrderInLayer = WEAPON_ORDER;
        return oRig;
    }

    /// <summary>
    /// A laser on a pivot that points down at rest: the ray's root turns to the pivot's aim, the stretched ray
    /// carries the damage area on a body of its own, and the end image marks where it stops.
    /// </summary>
    public static LaserWeapon Laser(SceneObject _oPivot, string _sRay, string _sRayEnd)
    {
        var oRoot = new SceneObject("Laser", _oPivot) { LocalPosition = new Vector3(0f, -LASER_EMITTER, 0f), LocalEulerAngles = WEAPON_RIG_TURN };
        var oRay = new SceneObject("Ray", oRoot) { Layer = Layers.NameToLayer(Bullet.LAYER) };
        // The slice is placed so that it is centred on the ray whatever its pivot: the laser stretches it about its middle.
        var oRayImage = new SceneObject("RayImage", oRay);
        var oRaySprite = TemplateParts.Sprite(oRayImage, _sRay, SORTING_LAYER, WEAPON_ORDER - 1);
        oRaySprite.Size = LASER_RAY_SIZE;
        float fPivot = oRaySprite.Sprite?.PivotX ?? 0.5f;
        oRayImage.LocalPosition = new Vector3((fPivot - 0.5f) * LASER_RAY_SIZE.X, 0f, 0f);
        oRay.AddComponent(new PhysicsBody { Kind = BodyKind.Kinematic, GravityScale = 0f });
        oRay.AddComponent(new BoxCollider { Size = LASER_HIT_SIZE, IsTrigger = true });
        oRay.AddComponent(new Bullet());
        var oEnd = new SceneObject("RayEnd", oRoot);
        TemplateParts.Sprite(oEnd, _sRayEnd, SORTING_LAYER, WEAPON_ORDER);
        var oLaser = oRoot.AddComponent(new LaserWeapon { m_oLaserRay = oRoot, m_oLaserRaySprite = oRay, m_oLaserRaySpriteEnd = oEnd });
        oRoot.SetActive(false);
        return oLaser;
    }
}
