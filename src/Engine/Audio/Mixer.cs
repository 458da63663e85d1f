namespace Vorlix.Engine;

/// <summary>Buses, sound groups and voices. The audio module fills this in.</summary>
public sealed class Mixer
{
    internal void Tick(float dt) { _ = dt; }
    internal void Clear() { }
}
