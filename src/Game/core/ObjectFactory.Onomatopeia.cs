using System.Numerics;
using Vorlix.Engine;
using static Vorlix.Game.Defs;

namespace Vorlix.Game;

/// <summary>The comic words' launch.</summary>
public static partial class ObjectFactory
{
    /// <summary>The lowest free word shown as <paramref name="_eType"/>, or none when all 8 are busy.</summary>
    public static Onomatopeia? LaunchOnomatopeia(ONOMATOPEIA_TYPE _eType, Vector3 _vPosition, SceneObject? _oParent) =>
        GetFree<Onomatopeia>(POOL.ONOMATOPEIA)?.Launch(_eType, _vPosition, _oParent);
}
