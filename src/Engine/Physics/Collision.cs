using System.Numerics;

namespace Vorlix.Engine;

/// <summary>
/// A contact between two solids, delivered after the step. <see cref="RelativeVelocity"/> is the other body's
/// velocity minus this one's, both from before the step; <see cref="Normal"/> points from the other toward this.
/// </summary>
public readonly record struct Collision(
    Collider Collider, Collider OtherCollider, Vector2 RelativeVelocity, Vector2 Point, Vector2 Normal)
{
    public SceneObject Other => OtherCollider.Owner;
    public PhysicsBody? OtherBody => OtherCollider.AttachedBody;
}

/// <summary>One ray hit; <see cref="Collider"/> is null when the ray met nothing.</summary>
public readonly record struct RaycastHit(Collider? Collider, Vector2 Point, Vector2 Normal, float Distance)
{
    public bool IsHit => Collider is not null;
    public SceneObject? Object => Collider?.Owner;
}
