using System.Numerics;
using static Vorlix.Game.Defs;

namespace Vorlix.Game;

/// <summary>An octopus, the flying saucer or the elevator's pilot.</summary>
public sealed partial class Enemy : BaseObject
{
    public Enemy Launch(Vector3 _vPosition, ITEM_TYPE _eType) => this;

    public void Hurt(WEAPON _eWeapon, Vector3 _vDirection, float _fMultiplier) { }
}
