using System.Numerics;

namespace Vorlix.Engine;

/// <summary>
/// Hangs its object from a point of a camera's view: (0, 0) the bottom-left corner, (1, 1) the top right, at
/// <see cref="Depth"/> ahead of the camera. Children laid out around it stay glued to that corner or edge.
/// </summary>
public sealed class CameraAnchor : Component
{
    public Camera? Camera { get; set; }
    public Vector2 Viewport { get; set; } = new(0.5f, 0.5f);
    /// <summary>Distance ahead of the camera, along its view.</summary>
    public float Depth { get; set; } = 10f;

    protected internal override void OnStart() => Place();
    protected internal override void OnLateFrame() => Place();

    /// <summary>Puts the object on its anchor now.</summary>
    public void Place()
    {
        if (Camera is not { IsAttached: true } cam) return;
        var p = cam.ScreenToWorld(new Vector3(Viewport.X * Camera.ScreenWidth, Viewport.Y * Camera.ScreenHeight, Depth));
        if (p != Owner.Position) Owner.Position = p;
    }
}
