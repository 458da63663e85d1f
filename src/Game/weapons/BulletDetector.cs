using System.Numerics;
using Vorlix.Engine;

namespace Vorlix.Game;

/// <summary>The hit box of an item or a door switch, apart from its touch collider.</summary>
public sealed partial class BulletDetector : Component
{
    public Item? m_oParentItem;
    public Platform2d? m_oParentPlaftorm;

    public void InitBoxCollider(Vector2 _vSize, Vector2 _vOffset) { }

    public void InitCircleCollider(float _fRadius, Vector2 _vOffset) { }

    public void Hit(Bullet _oBullet) { }
}
