using System.Numerics;
using Vorlix.Engine;
using static Vorlix.Game.Defs;

namespace Vorlix.Game;

/// <summary>The rare coin pig: it trots straight across the shaft, walls or not, and pays 50 coins to a hero who catches it.</summary>
public sealed partial class ItemPig : BaseObject
{
    public const string ANIM_IDLE = "Idle";

    /// <summary>Walk per frame, not scaled by time.</summary>
    const float WALK_STEP = 0.1f;
    const int COINS = 50;
    static readonly Vector3 PLATFORM_DROP = new(0f, -0.33f, 0f);
    static readonly Vector3 MIRRORED = new(-1f, 1f, 1f);

    // --- parts of the template, set when it is built -----------------------------------------------

    public BoxCollider m_oBoxCollider = null!;
    public Rig m_oAnimationPig = null!;

    // --- state ----------------------------------------------------------------------------------------

    public ITEM_TYPE m_eItemType = ITEM_TYPE.PIG;
    /// <summary>Not caught yet.</summary>
    public bool m_bAvailable = true;
    public bool m_bEnable = true;
    public float m_fVelX = 0.05f;

    public ItemPig Launch(Vector3 _vPosition)
    {
        Owner.SetActive(true);
        m_eItemType = ITEM_TYPE.PIG;
        m_bIsAlive = m_bIsActive = m_bEnable = m_bAvailable = true;
        Owner.LocalScale = Vector3.One;
        m_oAnimationPig.ResetState();
        m_oAnimationPig.SetAnimation(0, ANIM_IDLE, true);
        bool bLeft = Rand.Range(0, 2) == 1;
        Owner.LocalScale = bLeft ? Vector3.One : MIRRORED;
        m_fVelX = bLeft ? -WALK_STEP : WALK_STEP;
        Owner.Position = _vPosition + PLATFORM_DROP;
        m_oAnimationPig.SortingLayerName = Item.LAYER_OBJECTS;
        return this;
    }

    protected override void OnFrame()
    {
        Owner.Position += new Vector3(m_fVelX, 0f, 0f);
        DisableDistance();
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (!m_bAvailable || m_eItemType != ITEM_TYPE.PIG || other.Owner.GetComponent<Player>() == null) return;
        GameSceneManager.Instance?.gameSceneController?.AddCoins(COINS, null, false, true);
        KillAndDisable();
    }

    public override void KillAndDisable()
    {
        if (!m_bAvailable) return;
        m_bAvailable = false;
        base.KillAndDisable();
    }
}
