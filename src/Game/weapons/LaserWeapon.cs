using System.Numerics;
using Vorlix.Engine;

namespace Vorlix.Game;

/// <summary>A ray from its emitter to the first wall ahead, with a damage area along it; on for a time, refreshed by each shot.</summary>
public sealed partial class LaserWeapon : Component
{
    public void Enable(float _fTimeEnable, bool _bEnemy) { }

    public void Disable() { }

    /// <summary>The per-frame update of an enemy's or the boss's laser, along <paramref name="_vDirection"/>.</summary>
    public void UpdateWeapon(Vector3 _vDirection) { }

    /// <summary>The ray's end point, where its hits show.</summary>
    public Vector3 GetEndPoint() => Owner.Position;
}
