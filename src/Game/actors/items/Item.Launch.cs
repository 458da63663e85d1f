/*
 * Prepares a pooled item for a new use. Launch first settles what a weapon box will hold and may
 * give up there; otherwise ResetItem puts the fields, colliders and child objects back to common
 * defaults, and SetupKind changes what the kind needs. The order matters: a reset after the set-up
 * would undo it, and each kind relies on the reset to clear what the last use left behind. The
 * warning sign is initialised last, once the position is final.
 */
using System.Numerics;
using Vorlix.Engine;
using static Vorlix.Game.Defs;

namespace Vorlix.Game;

/// <summary>Launch: a full reset of the pooled item, then the set-up of the kind asked for.</summary>
public partial class Item
{
    public const string LAYER_OBJECTS = "Objects01";
    public const string LAYER_BACKGROUND = "Background02";
    public const string CLIP_COIN = "Coin";
    public const string CLIP_CHECKPOINT = "ChekpointTV";
    public const string SPRITE_EMPTY = "EmptySprite";

    const float SPRITE_SCALE = 0.5f;
    const float WEAPON_BOX_SCALE = 0.25f;
    const int COIN_CLIP_FRAMES = 10;
    const int CHECKPOINT_LIFE = 4;

    const float COIN_RADIUS = 0.35f;
    static readonly Vector2 WEAPON_BOX_SIZE = new(1.2f, 1.2f);
    const float SAW_RADIUS = 0.35f;
    const float SAW_SPIN = 15f;
    static readonly Vector3 SAW_RAIL_SCALE = new(1f, 0.5f, 1f);
    const float SAW_WALL_RADIUS = 0.9f;
    const float SAW_WALL_X = 3.6f;
    const float SAW_WALL_SPIN = 7f;
    static readonly Vector2 LASER_SIZE = new(10f, 0.3f);
    const float LASER_ON_MIN = 0.3f, LASER_ON_MAX = 0.5f;
    /// <summary>
    /// Must stay above LASER_WARNING_TIME, since BlinkLaser waits for the off time less that
    /// amount.
    /// </summary>
    const float LASER_OFF_MIN = 2f, LASER_OFF_MAX = 3f;
    const float METEOR_RADIUS = 0.55f;
    const float METEOR_SPIN = 12f;
    const float METEOR_SIDE_X = 3.2f;
    /// <summary>
    /// At a METEOR_FALL of 0.2 a frame, a rock takes 110 frames at time scale 1 to come down to the
    /// height asked for.
    /// </summary>
    public const float METEOR_HEIGHT = 22f;
    static readonly Vector2 LAVA_WALL_SIZE = new(1f, 3f);
    const float LAVA_WALL_X = 4f;
    static readonly Vector2 CHECKPOINT_SIZE = new(1.3f, 0.9f);
    static readonly Vector2 CHECKPOINT_OFFSET = new(0f, -0.3f);

    /// <summary>
    /// Turns this free item into the kind asked for at the place asked for. A weapon box with nothing to hold is
    /// not launched at all: the item stays hidden and its slot free.
    /// </summary>
    public Item Launch(Vector3 _vPosition, ITEM_TYPE _eType, int _iIndexAnim)
    {
        // Settled before anything is reset, so a box that can't be filled leaves the item
        // untouched.
        if (_eType == ITEM_TYPE.WEAPON)
        {
            WEAPON eWeapon;
            // COUNT stands for no weapon waiting from the store.
            if (m_eLastWeaponUnlocked == WEAPON.COUNT)
            {
                eWeapon = GetRandomWeapon();
                // A draw of REVOLVER means there is nothing to put in the box. The caller still
                // gets the item back, so a returned item is no proof of a launch.
                if (eWeapon == WEAPON.REVOLVER) return this;
            }
            else
            {
                // The weapon just bought in the store comes in the next box only.
                eWeapon = m_eLastWeaponUnlocked;
                m_eLastWeaponUnlocked = WEAPON.COUNT;
            }
            m_eWeaponType = GetBoxWeapon(eWeapon);
        }

        ResetItem(_vPosition, _eType);
        SetupKind(_vPosition, _iIndexAnim);
        if (m_oWarning != null) m_oWarning.Init();
        else Log.Warning("ERROR" + Owner.Name);
        return this;
    }

    void ResetItem(Vector3 _vPosition, ITEM_TYPE _eType)
    {
        m_eItemType = _eType;
        m_bAvailable = true;
        m_bIsAlive = m_bIsActive = true;
        Owner.SetActive(true);

        // Keeps the place asked for, which the small saw's legs are measured from. Kinds that
        // SetupKind moves elsewhere change Owner.Position alone.
        m_vInitialPos = _vPosition;
        Owner.Position = _vPosition;
        Owner.LocalScale = Vector3.One;
        Owner.LocalRotation = Quaternion.Identity;
        m_oSprite.Owner.LocalScale = Vector3.One;

        // Above zero, this tells BlinkLaser that the trap is whole; DisableLaser sets it to 0 on a
        // break.
        m_iLife = 1;
        m_oTween.Stop();
        m_oTween = default;
        m_bEnable = true;
        m_iValue = 1;
        m_bSparkEnable = false;

        m_oItemBulletDetector.Owner.SetActive(false);
        m_oSpriteDecoration01.Owner.SetActive(false);
        m_oSpriteDecoration02.Owner.SetActive(false);
        m_oSpriteDecoration01BulletDetector.SetActive(false);
        m_oSpriteDecoration02BulletDetector.SetActive(false);
        m_oSpriteDecorationLava.Owner.SetActive(false);

        m_oBoxCollider.Size = Vector2.One;
        m_oBoxCollider.Offset = Vector2.Zero;
        m_oBoxCollider.IsTrigger = true;
        // The box is the default touch shape; round kinds swap it through UseCircle.
        m_oBoxCollider.Enabled = true;
        m_oCircleCollider.Enabled = false;

        m_oQOVAScale.Enabled = false;
        m_oQOVARotation.Enabled = false;
        m_oQOVARotation.m_fVelocity = 1f;
        m_oSprite.Owner.LocalRotation = Quaternion.Identity;

        m_oSprite.FlipX = false;
        m_oSprite.Color = Color.White;
        // Also brings back the height that DisableLaser squashes to zero when a ray goes out.
        m_oSprite.Scale = new Vector2(SPRITE_SCALE);
        m_oSprite.SortingLayerName = LAYER_OBJECTS;
        m_oSprite.OrderInLayer = 0;
        m_oSprite.Enabled = true;
        m_oAnimation.Stop();

        m_oLavaSkeleton.SetActive(false);
        m_oCheckpointDecoration.Owner.SetActive(false);
        m_oCheckpointDecorationWingL.Owner.SetActive(false);
        m_oCheckpointDecorationWingR.Owner.SetActive(false);
    }

    void SetupKind(Vector3 _vPosition, int _iIndexAnim)
    {
        switch (m_eItemType)
        {
            case ITEM_TYPE.COIN:
                UseCircle(COIN_RADIUS);
                // The index wraps into the clip's ten frames, so 23 gives 3; a negative index
                // would stay negative.
                m_oAnimation.Play(CLIP_COIN, _iIndexAnim % COIN_CLIP_FRAMES);
                m_oQOVAScale.Enabled = true;
                m_oItemBulletDetector.InitCircleCollider(COIN_RADIUS, Vector2.Zero);
                break;

            case ITEM_TYPE.WEAPON:
                m_oBoxCollider.Size = WEAPON_BOX_SIZE;
                // With random weapons on, the picture doesn't tell what is inside; m_eWeaponType
                // already holds the weapon that the hero's touch will give.
                string sToken = BuffEnabled(BUFF_TYPE.RANDOM_WEAPONS) ? WEAPON_BOX_RANDOM : GetWeaponBoxToken(m_eWeaponType);
                m_oSprite.SetSprite(WEAPON_BOX_SPRITE + sToken);
                m_oSprite.Scale = new Vector2(WEAPON_BOX_SCALE);
                m_oQOVAScale.Enabled = true;
                break;

            case ITEM_TYPE.SAW:
                UseCircle(SAW_RADIUS);
                m_oSprite.SetSprite("TrapSawSmall");
                Spin(SAW_SPIN);
                // The rail is a separate sprite at the middle of the saw's swing, so it doesn't
                // move with the saw.
                var oRail = ObjectFactory.LaunchDecoSprite(_vPosition, "PlatformMobileGuide", LAYER_BACKGROUND, 1);
                if (oRail != null) oRail.Owner.LocalScale = SAW_RAIL_SCALE;
                m_oItemBulletDetector.InitCircleCollider(SAW_RADIUS, Vector2.Zero);
                MoveLeft();
                break;

            case ITEM_TYPE.SAW_WALL:
                UseCircle(SAW_WALL_RADIUS);
                m_oSprite.SetSprite("TrapSawBig");
                m_oSprite.SortingLayerName = LAYER_BACKGROUND;
                bool bRight = Rand.Range(0, 2) == 1;
                // The X asked for is ignored: a random side is picked and only the height is kept.
                // The spin below is mirrored to match.
                Owner.Position = new Vector3(bRight ? SAW_WALL_X : -SAW_WALL_X, _vPosition.Y, 0f);
                Spin(bRight ? SAW_WALL_SPIN : -SAW_WALL_SPIN);
                break;

            case ITEM_TYPE.LASER:
                m_oBoxCollider.Size = LASER_SIZE;
                m_oSprite.SetSprite("LaserRayTrap");
                m_oSpriteDecoration01.Owner.SetActive(true);
                m_oSpriteDecoration02.Owner.SetActive(true);
                m_oSpriteDecoration01BulletDetector.SetActive(true);
                m_oSpriteDecoration02BulletDetector.SetActive(true);
                Owner.Position = new Vector3(0f, _vPosition.Y, 0f);
                if (Rand.Range(0, 2) == 1) EnableLaser();
                else
                {
                    // Drawn once per launch, so a trap keeps one rhythm. With 0.4 on and 2.5 off,
                    // the ray burns for 0.4, is dark for 2.4, then sparks for 0.1 before it lights
                    // again: a cycle of 2.9.
                    float fOn = Rand.Range(LASER_ON_MIN, LASER_ON_MAX);
                    float fOff = Rand.Range(LASER_OFF_MIN, LASER_OFF_MAX);
                    StartRoutine(BlinkLaser(fOn, fOff));
                }
                break;

            case ITEM_TYPE.METEOR:
                UseCircle(METEOR_RADIUS);
                m_oSprite.SetSprite("TrapFireRock");
                Spin(METEOR_SPIN);
                // The rock comes down in one of three columns, at -3.2, 0 or 3.2.
                float fX = Rand.Range(0, 3) switch { 0 => 0f, 1 => -METEOR_SIDE_X, _ => METEOR_SIDE_X };
                Owner.Position = new Vector3(fX, _vPosition.Y + METEOR_HEIGHT, 0f);
                m_oItemBulletDetector.InitCircleCollider(METEOR_RADIUS, Vector2.Zero);
                break;

            case ITEM_TYPE.LAVA_WALL:
                m_oBoxCollider.Size = LAVA_WALL_SIZE;
                m_oSprite.Enabled = false;
                m_oLavaSkeleton.SetActive(true);
                m_oSpriteDecorationLava.Owner.SetActive(true);
                bool bRightWall = Rand.Range(0, 2) == 1;
                Owner.Position = new Vector3(bRightWall ? LAVA_WALL_X : -LAVA_WALL_X, _vPosition.Y, 0f);
                // The right wall uses the lava as it is; the left one mirrors the skeleton by a
                // negative scale and the sprite by a flip.
                m_oLavaSkeleton.LocalScale = bRightWall ? Vector3.One : new Vector3(-1f, 1f, 1f);
                m_oSpriteDecorationLava.FlipX = !bRightWall;
                break;

            case ITEM_TYPE.CHECKPOINT:
                m_oBoxCollider.Size = CHECKPOINT_SIZE;
                m_oBoxCollider.Offset = CHECKPOINT_OFFSET;
                m_oSprite.Scale = Vector2.One;
                m_oSprite.SetSprite("CheckpointTV01");
                m_oAnimation.Play(CLIP_CHECKPOINT);
                // Clears any crack left by a TV that was put away half broken.
                m_oCheckpointDecoration.SetSprite(SPRITE_EMPTY);
                m_oCheckpointDecoration.Owner.SetActive(true);
                m_oCheckpointDecorationWingL.Owner.SetActive(true);
                m_oCheckpointDecorationWingR.Owner.SetActive(true);
                m_oItemBulletDetector.InitBoxCollider(CHECKPOINT_SIZE, CHECKPOINT_OFFSET);
                // Replaces the single life from ResetItem; at 4, hits of 1 give each of the three
                // crack pictures a turn.
                m_iLife = CHECKPOINT_LIFE;
                break;
        }
    }

    void UseCircle(float _fRadius)
    {
        // One shape at a time: with the box left on, the hero could touch the item outside its
        // circle.
        m_oBoxCollider.Enabled = false;
        m_oCircleCollider.Radius = _fRadius;
        m_oCircleCollider.IsTrigger = true;
        m_oCircleCollider.Enabled = true;
    }

    void Spin(float _fVelocity)
    {
        // The sign sets the direction of the turn, which is how wall saws on opposite sides spin
        // opposite ways.
        m_oQOVARotation.m_fVelocity = _fVelocity;
        m_oQOVARotation.Enabled = true;
    }
}
