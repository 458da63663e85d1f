using System.Numerics;
using static Vorlix.Game.Defs;

namespace Vorlix.Game;

/// <summary>The caged prisoner: a hero to be freed on a platform.</summary>
public sealed partial class PlayerUnlock : BaseObject
{
    public PlayerUnlock Launch(Vector3 _vPosition, SKIN _eSkin) => this;
}
