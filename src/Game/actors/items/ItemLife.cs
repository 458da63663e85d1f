/*
 * Runs a pepper from launch to removal. Launch restores the flags, collider, pose and position, so
 * one object can be used again, and picks the wall or platform variant from the item type. When a
 * collider whose owner carries a Player enters, OnTriggerEnter grants the rewards and switches to
 * the eaten look. The two share m_bAvailable, which Launch sets and a bite or KillAndDisable
 * clears.
 */
using System.Numerics;
using Vorlix.Engine;
using static Vorlix.Game.Defs;

namespace Vorlix.Game;

/// <summary>
/// The hot pepper: it stands on a platform or hangs on a side wall, heals the hero by one when eaten, and stays
/// in place in its eaten form until the lava takes it.
/// </summary>
public sealed partial class ItemLife : BaseObject
{
    /// <summary>
    /// Passed to the rig as animation names, so the strings must match its own to the letter,
    /// "Eated" included.
    /// </summary>
    public const string ANIM_WALL_IDLE = "WallIdle";
    public const string ANIM_WALL_EAT = "WallEat";
    public const string ANIM_WALL_EATEN = "WallIdleEated";
    public const string ANIM_PLATFORM_IDLE = "PlatformIdle";
    public const string ANIM_PLATFORM_EAT = "PlatformEat";
    public const string ANIM_PLATFORM_EATEN = "PlatformIdleEated";

    const int HEAL = 1;
    const float WALL_X = 4.2f;
    static readonly Vector2 TOUCH_SIZE = new(0.7f, 0.8f);
    static readonly Vector2 WALL_TOUCH_OFFSET = new(-1.5f, 0.1f);
    static readonly Vector2 PLATFORM_TOUCH_OFFSET = new(-0.9f, 0.6f);
    static readonly Vector3 PLATFORM_DROP = new(0f, -0.33f, 0f);
    static readonly Vector3 MIRRORED = new(-1f, 1f, 1f);

    // --- parts of the template, set when it is built -----------------------------------------------

    public BoxCollider m_oBoxCollider = null!;
    public Rig m_oAnimationLife = null!;

    // --- state ----------------------------------------------------------------------------------------

    public ITEM_TYPE m_eItemType = ITEM_TYPE.COIN;
    /// <summary>Not eaten yet.</summary>
    public bool m_bAvailable = true;
    public bool m_bEnable = true;

    public ItemLife Launch(Vector3 _vPosition, ITEM_TYPE _eType)
    {
        Owner.SetActive(true);
        m_eItemType = _eType;
        m_bIsAlive = m_bIsActive = m_bEnable = m_bAvailable = true;
        Owner.Position = _vPosition;
        Owner.LocalScale = Vector3.One;
        // Draws 0 or 1, as the upper bound is exclusive: the side for a wall pepper, only the
        // facing for a platform one.
        bool bRight = Rand.Range(0, 2) == 1;
        m_oBoxCollider.Size = TOUCH_SIZE;
        m_oAnimationLife.ResetState();
        if (_eType == ITEM_TYPE.LIFE_WALL)
        {
            m_oBoxCollider.Offset = WALL_TOUCH_OFFSET;
            m_oAnimationLife.SetAnimation(0, ANIM_WALL_IDLE, true);
            // Only the height passed in counts: (1, 30, 0) becomes (4.2, 30, 0) or (-4.2, 30, 0).
            Owner.Position = new Vector3(bRight ? WALL_X : -WALL_X, _vPosition.Y, 0f);
        }
        else
        {
            m_oBoxCollider.Offset = PLATFORM_TOUCH_OFFSET;
            m_oAnimationLife.SetAnimation(0, ANIM_PLATFORM_IDLE, true);
            Owner.Position = _vPosition + PLATFORM_DROP;
        }
        Owner.LocalScale = bRight ? Vector3.One : MIRRORED;
        m_oAnimationLife.SortingLayerName = Item.LAYER_OBJECTS;
        return this;
    }

    protected override void OnFrame() => DisableDistance();

    protected override void OnTriggerEnter(Collider other)
    {
        if (!m_bAvailable) return;
        var oPlayer = other.Owner.GetComponent<Player>();
        if (oPlayer == null) return;
        if (HudBuffManager.BuffEnabled(BUFF_TYPE.EXTRA_HOT_PEPPERS)) oPlayer.ApplyHotPeppers();
        HudMissionManager.Current?.AddValue(MISSION_TYPE.x_PEPPERS, 1);
        oPlayer.Heal(HEAL, true);
        // The eaten pepper stays in place, so without this a second touch would heal and count
        // again.
        m_bAvailable = false;
        bool bWall = m_eItemType == ITEM_TYPE.LIFE_WALL;
        m_oAnimationLife.SetAnimation(0, bWall ? ANIM_WALL_EAT : ANIM_PLATFORM_EAT, false);
        m_oAnimationLife.AddAnimation(0, bWall ? ANIM_WALL_EATEN : ANIM_PLATFORM_EATEN, true);
    }

    /// <summary>Eaten or not, the pepper simply goes.</summary>
    public override void KillAndDisable()
    {
        // No early return when this is already false: an eaten pepper must still reach the base
        // call to be removed.
        m_bAvailable = false;
        base.KillAndDisable();
    }
}
