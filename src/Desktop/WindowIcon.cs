using Microsoft.Xna.Framework.Graphics;
using Vorlix.Engine;

namespace Vorlix.Desktop;

/// <summary>Gives the window the baked icon.png; a game without one keeps the system's default icon.</summary>
static class WindowIcon
{
    const string File = "icon.png";

    public static unsafe void Set(nint window, GraphicsDevice device, string? contentFolder)
    {
        if (contentFolder == null) return;
        string path = Path.Combine(contentFolder, File);
        if (!System.IO.File.Exists(path)) return;
        try
        {
            using var stream = System.IO.File.OpenRead(path);
            using var texture = Texture2D.FromStream(device, stream);
            var pixels = new uint[texture.Width * texture.Height];
            texture.GetData(pixels);
            fixed (uint* p = pixels)
            {
                nint surface = Sdl.CreateRGBSurfaceWithFormatFrom(p, texture.Width, texture.Height, 32, texture.Width * 4, Sdl.PixelFormatAbgr8888);
                if (surface == 0) return;
                // SDL copies the pixels into the window's icon, so the surface can go at once.
                Sdl.SetWindowIcon(window, surface);
                Sdl.FreeSurface(surface);
            }
        }
        catch (Exception e)
        {
            Log.Warning($"the window icon could not be read: {e.Message}");
        }
    }
}
