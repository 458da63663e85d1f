using System.Numerics;

namespace Vorlix.Engine;

/// <summary>The three views of the logical 720 x 1280 screen, as the design fixes them.</summary>
public static class CameraSetups
{
    /// <summary>The play field: 10.125 x 18 units, i.e. half a height of 4.5 at zoom 1, seen at zoom 0.5.</summary>
    public const float GameHalfHeightAtZoom1 = 4.5f;
    public const float GameZoom = 0.5f;
    /// <summary>The HUD: 7.2 x 12.8 units, 100 logical pixels a unit.</summary>
    public const float HudHalfHeight = 6.4f;
    /// <summary>The windows: 9 x 16 units on the plane z = 0, seen in true perspective from this far.</summary>
    public const float WindowsDistance = 25f;
    public const float WindowsPlaneHalfHeight = 8f;
    /// <summary>Flat cameras stand back from the art so that depth reads the same for every camera.</summary>
    public const float FlatCameraZ = -10f;

    public static void Game(Camera camera)
    {
        camera.Orthographic = true;
        camera.OrthographicSize = GameHalfHeightAtZoom1;
        camera.Zoom = GameZoom;
        PlaceAt(camera, FlatCameraZ);
    }

    public static void Hud(Camera camera)
    {
        camera.Orthographic = true;
        camera.OrthographicSize = HudHalfHeight;
        camera.Zoom = 1f;
        PlaceAt(camera, FlatCameraZ);
    }

    public static void Windows(Camera camera)
    {
        camera.Orthographic = false;
        camera.FieldOfView = 2f * MathF.Atan(WindowsPlaneHalfHeight / WindowsDistance) * MathUtil.Rad2Deg;
        camera.Zoom = 1f;
        PlaceAt(camera, -WindowsDistance);
    }

    static void PlaceAt(Camera camera, float z)
    {
        var p = camera.Owner.Position;
        camera.Owner.Position = new Vector3(p.X, p.Y, z);
    }
}
