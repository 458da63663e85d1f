using System.Numerics;
using static Vorlix.Game.Defs;

namespace Vorlix.Game;

/// <summary>A pick-up or trap of the level: coins, weapon boxes, saws, barrels, lasers, fire rocks, lava jets, checkpoints.</summary>
public partial class Item : BaseObject
{
    public ITEM_TYPE m_eItemType;

    /// <summary>Whether the item takes touches and hits; a disabled item ignores both.</summary>
    public bool m_bEnable;

    public Item Launch(Vector3 _vPosition, ITEM_TYPE _eType, int _iIndexAnim) => this;

    public void Hit(int _iDamage) { }
}
