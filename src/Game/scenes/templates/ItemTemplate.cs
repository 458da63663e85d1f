using System.Numerics;
using Vorlix.Engine;

namespace Vorlix.Game;

/// <summary>
/// Builds "Prefabs/Item": one object that every item kind is made from. The touch areas sit on the root, on the
/// items' layer that only the hero meets; the hit boxes for bullets sit on children, apart from them. The laser's
/// emitters stand at the side walls, the lava jet's rig and decoration against the wall.
/// </summary>
public static class ItemTemplate
{
    public const string PATH = "Prefabs/Item";
    /// <summary>The touch areas' layer: only the hero meets it.</summary>
    public const string LAYER = "Items";
    /// <summary>The hit boxes' layer: bullets meet it.</summary>
    public const string LAYER_HIT_BOX = "Default";
    public const string RIG_LAVA_WALL = "TrapLavaWall";
    public const string ANIM_LAVA_WALL = "Idle";

    // The emitters stand just off the walls' inner faces; their hit boxes reach into the shaft.
    const float EMITTER_X = 3.45f;
    const float EMITTER_HIT_BOX_X = 3.3f;
    static readonly Vector2 EMITTER_HIT_BOX = new(0.6f, 0.6f);
    static readonly Vector3 WING_OFFSET = new(0.62f, -0.1f, 0.01f);
    const int ORDER_BEHIND = -1;
    const int ORDER_FRONT = 1;

    public static void Register() => Templates.Register(PATH, Build);

    static SceneObject Build()
    {
        var oRoot = new SceneObject("Item") { Layer = Layers.NameToLayer(LAYER) };
        var oBox = oRoot.AddComponent(new BoxCollider { IsTrigger = true });
        var oCircle = oRoot.AddComponent(new CircleCollider { IsTrigger = true, Enabled = false });

        var oSpriteObject = new SceneObject("Sprite", oRoot);
        var oSprite = TemplateParts.Sprite(oSpriteObject, Item.SPRITE_EMPTY, Item.LAYER_OBJECTS, 0);
        var oClip = oSpriteObject.AddComponent(new ClipAnimator { PlayOnStart = false, Target = oSprite });
        var oPulse = oSpriteObject.AddComponent(new QOVAScale { Enabled = false });
        var oSpin = oSpriteObject.AddComponent(new QOVARotation { Enabled = false });

        var oItem = new Item
        {
            m_oSprite = oSprite,
            m_oAnimation = oClip,
            m_oBoxCollider = oBox,
            m_oCircleCollider = oCircle,
            m_oQOVAScale = oPulse,
            m_oQOVARotation = oSpin,
        };
        oItem.m_oItemBulletDetector = HitBox(oRoot, "HitBox", Vector3.Zero, oItem);
        oItem.m_oSpriteDecoration01 = Emitter(oRoot, "EmitterLeft", -EMITTER_X, oItem, out oItem.m_oSpriteDecoration01BulletDetector);
        oItem.m_oSpriteDecoration02 = Emitter(oRoot, "EmitterRight", EMITTER_X, oItem, out oItem.m_oSpriteDecoration02BulletDetector);
        oItem.m_oSpriteDecoration02.FlipX = true;

        var oLava = new SceneObject("LavaSkeleton", oRoot);
        oLava.AddComponent(new Rig { RigName = RIG_LAVA_WALL, SortingLayerName = Item.LAYER_OBJECTS }).SetAnimation(0, ANIM_LAVA_WALL, true);
        oLava.SetActive(false);
        oItem.m_oLavaSkeleton = oLava;
        oItem.m_oSpriteDecorationLava = Part(oRoot, "LavaDecoration", "TrapLavaWallDecoration", Vector3.Zero, ORDER_BEHIND);

        oItem.m_oCheckpointDecoration = Part(oRoot, "CheckpointCrack", Item.SPRITE_EMPTY, new Vector3(0f, 0f, -0.01f), ORDER_FRONT);
        oItem.m_oCheckpointDecorationWingL = Part(oRoot, "CheckpointWingL", "CheckpointTVWing", new Vector3(-WING_OFFSET.X, WING_OFFSET.Y, WING_OFFSET.Z), ORDER_BEHIND);
        oItem.m_oCheckpointDecorationWingR = Part(oRoot, "CheckpointWingR", "CheckpointTVWing", WING_OFFSET, ORDER_BEHIND);
        oItem.m_oCheckpointDecorationWingR.FlipX = true;

        oItem.m_oWarning = WarningTemplate.Add(oRoot, oItem);
        oRoot.AddComponent(oItem);
        return oRoot;
    }

    static SpriteRenderer Part(SceneObject _oParent, string _sName, string _sSprite, Vector3 _vPosition, int _iOrder)
    {
        var oPart = new SceneObject(_sName, _oParent) { LocalPosition = _vPosition };
        oPart.SetActive(false);
        return TemplateParts.Sprite(oPart, _sSprite, Item.LAYER_OBJECTS, _iOrder);
    }

    /// <summary>A hidden hit box for bullets, a box and a circle of which the item's set-up turns one on.</summary>
    static BulletDetector HitBox(SceneObject _oParent, string _sName, Vector3 _vPosition, Item _oItem)
    {
        var oHitBox = new SceneObject(_sName, _oParent) { Layer = Layers.NameToLayer(LAYER_HIT_BOX), LocalPosition = _vPosition };
        var oDetector = oHitBox.AddComponent(new BulletDetector
        {
            m_oParentItem = _oItem,
            m_oBoxCollider2D = oHitBox.AddComponent(new BoxCollider { IsTrigger = true }),
            m_oCircleCollider = oHitBox.AddComponent(new CircleCollider { IsTrigger = true, Enabled = false }),
        });
        oHitBox.SetActive(false);
        return oDetector;
    }

    /// <summary>A laser emitter against a side wall, with its own hit box.</summary>
    static SpriteRenderer Emitter(SceneObject _oParent, string _sName, float _fX, Item _oItem, out SceneObject _oHitBox)
    {
        var oEmitter = Part(_oParent, _sName, "LaserOn", new Vector3(_fX, 0f, 0f), ORDER_FRONT);
        var oDetector = HitBox(_oParent, _sName + "HitBox", new Vector3(MathF.Sign(_fX) * EMITTER_HIT_BOX_X, 0f, 0f), _oItem);
        oDetector.m_oBoxCollider2D!.Size = EMITTER_HIT_BOX;
        _oHitBox = oDetector.Owner;
        return oEmitter;
    }
}
