using System.Numerics;
using static Vorlix.Game.Defs;

namespace Vorlix.Game;

/// <summary>The hot pepper that heals, on a platform or a wall.</summary>
public sealed partial class ItemLife : BaseObject
{
    public ItemLife Launch(Vector3 _vPosition, ITEM_TYPE _eType) => this;
}
