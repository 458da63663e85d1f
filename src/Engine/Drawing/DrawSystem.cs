namespace Vorlix.Engine;

/// <summary>Turns the scene's renderers into the draw list through the cameras. The drawing module fills this in.</summary>
public sealed class DrawSystem
{
    internal void UpdateVisibility(Scene scene) { _ = scene; }
    internal void Draw(Scene scene, DrawList list) { _ = scene; list.Clear(); list.Finish(); }
}
