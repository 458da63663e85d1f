using System.Numerics;
using Vorlix.Engine;
using static Vorlix.Game.Defs;

namespace Vorlix.Game;

/// <summary>
/// The hit box of an item or a door switch, apart from its touch collider, so that what a shot hits and what the
/// hero touches can differ.
/// </summary>
public sealed partial class BulletDetector : Component
{
    public const string SWITCH_OFF_SPRITE = "InterruptorOff";
    const string SWITCH_OFF_LAYER = "Plaftorms01";
    const int SWITCH_OFF_ORDER = -1;
    const float SWITCH_OFF_SCALE = 0.5f;
    const int SWITCH_DUST = 5;

    public Item? m_oParentItem;
    public Platform2d? m_oParentPlaftorm;
    public BoxCollider? m_oBoxCollider2D;
    public CircleCollider? m_oCircleCollider;

    /// <summary>Shows the hit box as a box of this size and offset.</summary>
    public void InitBoxCollider(Vector2 _vSize, Vector2 _vOffset)
    {
        Owner.SetActive(true);
        if (m_oCircleCollider != null) m_oCircleCollider.Enabled = false;
        if (m_oBoxCollider2D == null) return;
        m_oBoxCollider2D.Enabled = true;
        m_oBoxCollider2D.Size = _vSize;
        m_oBoxCollider2D.Offset = _vOffset;
    }

    /// <summary>Shows the hit box as a circle of this radius and offset.</summary>
    public void InitCircleCollider(float _fRadius, Vector2 _vOffset)
    {
        Owner.SetActive(true);
        if (m_oBoxCollider2D != null) m_oBoxCollider2D.Enabled = false;
        if (m_oCircleCollider == null) return;
        m_oCircleCollider.Enabled = true;
        m_oCircleCollider.Radius = _fRadius;
        m_oCircleCollider.Offset = _vOffset;
    }

    /// <summary>A shot reached the hit box: an enabled item takes its damage; a door switch blows and opens its door.</summary>
    public void Hit(Bullet _oBullet)
    {
        if (m_oParentItem != null && m_oParentItem.m_bEnable && !m_oParentItem.IsOwnBlast(_oBullet)) m_oParentItem.Hit(_oBullet.GetDamage());

        var oPlatform = m_oParentPlaftorm;
        if (oPlatform == null || oPlatform.m_bActiveElevator) return;
        var vPosition = Owner.Position;
        ObjectFactory.LaunchExplosion(vPosition, 1f, true);
        for (int i = 0; i < SWITCH_DUST; i++) ObjectFactory.LaunchFXSprite(vPosition, FXSprite.FX_TYPE.DUST, 0, 0f);
        oPlatform.ActiveDoorSpike();
        Owner.SetActive(false);
        var oDeco = ObjectFactory.LaunchDecoSprite(vPosition, SWITCH_OFF_SPRITE, SWITCH_OFF_LAYER, SWITCH_OFF_ORDER);
        if (oDeco != null)
            oDeco.Owner.LocalScale = new Vector3(vPosition.X < 0f ? -SWITCH_OFF_SCALE : SWITCH_OFF_SCALE, SWITCH_OFF_SCALE, 1f);
    }
}
