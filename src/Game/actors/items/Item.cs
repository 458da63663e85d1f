using System.Numerics;
using Vorlix.Engine;
using static Vorlix.Game.Defs;

namespace Vorlix.Game;

/// <summary>
/// A pick-up or trap of the level: coins, weapon boxes, saws, laser traps, fire rocks, lava jets and checkpoint
/// TVs. One pooled object serves every kind; <see cref="Launch"/> resets it and sets up the kind asked for. This
/// file holds the parts the template gives and the state; each subject has its own partial file.
/// </summary>
public partial class Item : BaseObject
{
    /// <summary>Half the small saw's travel.</summary>
    public const float DISTANCE_PLATFORM_SAW = 1.9f;
    /// <summary>Seconds per leg of the small saw's motion.</summary>
    public const float TIME_PLATFORM_SAW = 3.0f;

    // --- parts of the template, set when it is built -----------------------------------------------

    public SpriteRenderer m_oSprite = null!;
    public ClipAnimator m_oAnimation = null!;
    public BulletDetector m_oItemBulletDetector = null!;
    /// <summary>The laser trap's emitters, left and right.</summary>
    public SpriteRenderer m_oSpriteDecoration01 = null!;
    public SpriteRenderer m_oSpriteDecoration02 = null!;
    public SceneObject m_oSpriteDecoration01BulletDetector = null!;
    public SceneObject m_oSpriteDecoration02BulletDetector = null!;
    public BoxCollider m_oBoxCollider = null!;
    public CircleCollider m_oCircleCollider = null!;
    public SceneObject m_oLavaSkeleton = null!;
    public SpriteRenderer m_oSpriteDecorationLava = null!;
    public SpriteRenderer m_oCheckpointDecoration = null!;
    public SpriteRenderer m_oCheckpointDecorationWingL = null!;
    public SpriteRenderer m_oCheckpointDecorationWingR = null!;
    public QOVAScale m_oQOVAScale = null!;
    public QOVARotation m_oQOVARotation = null!;
    /// <summary>The sign that announces a falling fire rock.</summary>
    public Warning? m_oWarning;

    // --- state ----------------------------------------------------------------------------------------

    public ITEM_TYPE m_eItemType = ITEM_TYPE.COIN;
    /// <summary>Coins a coin gives, and the damage a trap deals.</summary>
    public int m_iValue = 1;
    public WEAPON m_eWeaponType = WEAPON.REVOLVER;
    /// <summary>The launch point; the small saw swings about it.</summary>
    public Vector3 m_vInitialPos;
    /// <summary>Hits a checkpoint TV still takes; 0 marks a broken laser trap.</summary>
    public int m_iLife = 1;
    /// <summary>Still reacts to the hero and has not shown its death effects.</summary>
    public bool m_bAvailable = true;
    /// <summary>Still takes bullet hits; the hit boxes ask this too.</summary>
    public bool m_bEnable = true;
    public bool m_bSparkEnable;
    /// <summary>The one timer of the per-frame effects; it carries over from the item's last use.</summary>
    public float m_fTimeSparkle;
    public Tween m_oTween;

    /// <summary>Whether a pre-run modifier is on in this run.</summary>
    static bool BuffEnabled(BUFF_TYPE _eBuff) => HudBuffManager.BuffEnabled(_eBuff);

    static Player? Hero => GameSceneManager.Instance?.m_oPlayer;

    static GameSceneController? Controller => GameSceneManager.Instance?.gameSceneController;
}
