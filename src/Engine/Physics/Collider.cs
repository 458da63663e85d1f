namespace Vorlix.Engine;

// Placeholder shapes of the physics contract; the physics module fills these in.

/// <summary>A box or circle on a scene object, solid or trigger.</summary>
public abstract class Collider : Component
{
    public bool IsTrigger { get; set; }
}

/// <summary>A contact between two solids, delivered after the step with the velocity from before it.</summary>
public readonly record struct Collision(Collider Collider, Collider OtherCollider, System.Numerics.Vector2 RelativeVelocity)
{
    public SceneObject Other => OtherCollider.Owner;
}
