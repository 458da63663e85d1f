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
        return oHero.AddComponent(new Player
        {
            m_oHUDPlayerLaunch = oLaunch,
            m_oSkeletonAnimation = oRig,
            m_oRigidbody = oBody,
            m_oBoxCollider = oBox,
            m_oNodeWeapon = oWeapon,
        });
    }
}
