/*
 * Checks the mapping between world and screen for the three camera setups, and the anchor that
 * pins an object to a place in a camera's view. Make boots a scene with one camera and hands it
 * back, and the tests then call its conversions directly. The expected values assume a 720 x 1280
 * screen whose origin is the bottom-left corner. WorldToScreen is compared with its inverse, with
 * the view-projection matrix and with the projection onto a plane, so that all of them must agree.
 */
using System.Numerics;
using static Vorlix.Engine.Tests.Drawing.DrawWorld;

namespace Vorlix.Engine.Tests.Drawing;

public class CameraTests
{
    static Camera Make(string kind, float y = 0f, float zoom = 0f)
    {
        Camera? cam = null;
        Boot(s =>
        {
            cam = AddCamera(kind, kind switch
            {
                "game" => CameraSetups.Game,
                "hud" => CameraSetups.Hud,
                _ => CameraSetups.Windows,
            });
            // Added, not assigned, so the z chosen by the setup survives; likewise a zoom of 0
            // below means the setup's own zoom stays.
            cam.Owner.Position += new Vector3(0, y, 0);
            if (zoom > 0) cam.Zoom = zoom;
        });
        return cam!;
    }

    // The screen's top-right corner shows half the camera's area up and right of its centre, at depth.
    [Theory]
    [InlineData("game", 5f, 0f, 10.125f, 18f, 0f)]
    [InlineData("game", 5f, 1f, 5.0625f, 9f, 0f)]
    [InlineData("hud", 0f, 0f, 7.2f, 12.8f, 0f)]
    [InlineData("windows", 0f, 0f, 9f, 16f, 0f)]
    [InlineData("windows", 0f, 0f, 18f, 32f, 25f)]
    public void Each_camera_shows_its_area_and_screen_points_go_back_where_they_came_from(
        string kind, float y, float zoom, float width, float height, float z)
    {
        var cam = Make(kind, y, zoom);
        float depth = z - cam.Owner.Position.Z;

        var corner = cam.WorldToScreen(new Vector3(width / 2, y + height / 2, z));
        Near(new Vector3(720, 1280, depth), corner, 1e-2f);
        Near(new Vector3(360, 640, depth), cam.WorldToScreen(new Vector3(0, y, z)), 1e-2f);

        // Off centre by different amounts in x and y, so a mirrored or swapped axis would show.
        var p = new Vector3(1.3f, y - 2.1f, z);
        Near(p, cam.ScreenToWorld(cam.WorldToScreen(p)), 1e-3f);

        // The window draws through the matrix: it must put the point where WorldToScreen says.
        var clip = Vector4.Transform(new Vector4(p, 1), cam.ViewProjection);
        // Dividing by W gives -1 to 1 across the view; adding one and halving turns that into a
        // fraction of the screen.
        var ndc = new Vector2(clip.X, clip.Y) / clip.W;
        Near(new Vector2(cam.WorldToScreen(p).X, cam.WorldToScreen(p).Y), (ndc + Vector2.One) / 2 * new Vector2(720, 1280), 1e-2f);
        Assert.InRange(clip.Z / clip.W, 0f, 1f);
    }

    [Theory]
    [InlineData(100f, 900f)]
    [InlineData(720f, 1280f)]
    [InlineData(360f, 10f)]
    public void A_screen_point_projected_onto_the_windows_plane_lands_where_world_to_screen_says(float x, float y)
    {
        var cam = Make("windows");
        Assert.True(cam.TryScreenToPlane(new Vector2(x, y), 0f, out var onPlane));
        Assert.Equal(0f, onPlane.Z, 5);
        var back = cam.WorldToScreen(onPlane);
        Near(new Vector2(x, y), new Vector2(back.X, back.Y), 1e-2f);

        var ray = cam.ScreenPointToRay(new Vector2(x, y));
        Near(cam.EyePosition, ray.Origin);
        // This camera's area doubles from z = 0 to z = 25 in the cases above, which puts its eye
        // at z = -25.
        Assert.False(cam.TryScreenToPlane(new Vector2(x, y), -30f, out _)); // behind the eye
    }

    [Fact]
    public void An_anchor_keeps_its_object_on_a_corner_of_the_view()
    {
        Camera? hud = null;
        CameraAnchor? anchor = null;
        Boot(s =>
        {
            hud = AddCamera("hud", CameraSetups.Hud);
            anchor = new SceneObject("topRight").AddComponent<CameraAnchor>();
            anchor.Camera = hud;
            anchor.Viewport = new Vector2(1, 1);
            anchor.Depth = 10;
        });
        TestEngine.Frames(1);
        // Half of the hud's 7.2 x 12.8 area is 3.6 x 6.4, and a depth of 10 from z = -10 gives z =
        // 0.
        Near(new Vector3(3.6f, 6.4f, 0f), anchor!.Owner.Position);

        hud!.Owner.Position = new Vector3(0, 5, -10);
        TestEngine.Frames(1);
        Near(new Vector3(3.6f, 11.4f, 0f), anchor.Owner.Position);
    }
}
