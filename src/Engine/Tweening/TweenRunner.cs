namespace Vorlix.Engine;

/// <summary>All running tweens. The tween module fills this in.</summary>
public sealed class TweenRunner
{
    internal void Tick(float dt) { _ = dt; }
    internal void KillOwnedBy(SceneObject owner) { _ = owner; }
    internal void Clear() { }
}
