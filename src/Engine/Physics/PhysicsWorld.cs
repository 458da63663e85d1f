namespace Vorlix.Engine;

/// <summary>The scene's physics: one step per frame at time scale 1.</summary>
public sealed class PhysicsWorld
{
    internal void Step(float dt) { _ = dt; }
    internal void DeliverContacts() { }
    internal void Clear() { }
}
