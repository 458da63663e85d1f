using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;
using Vorlix.Desktop;

namespace Vorlix.Playtest;

/// <summary>
/// A graphics device for drawing into render targets: MonoGame makes one only with a window, so this opens one,
/// hides it, and never runs the game loop.
/// </summary>
public sealed class OffscreenGraphics : Microsoft.Xna.Framework.Game
{
    readonly GraphicsDeviceManager _graphics;

    OffscreenGraphics(bool vsync)
    {
        _graphics = new GraphicsDeviceManager(this)
        {
            GraphicsProfile = GraphicsProfile.HiDef,
            SynchronizeWithVerticalRetrace = vsync,
            PreferredBackBufferWidth = 64,
            PreferredBackBufferHeight = 64,
        };
        IsFixedTimeStep = false;
    }

    /// <summary>Opens the device, or says why there can be none (no display, no OpenGL).</summary>
    public static OffscreenGraphics Open(bool vsync = false)
    {
        if (DisplayCheck.BeforeStart() is { } reason) throw new PlaytestFailure(reason);
        X11ErrorGuard.Install();
        var graphics = new OffscreenGraphics(vsync);
        if (DisplayCheck.AfterStart() is { } unseen)
        {
            graphics.Dispose();
            throw new PlaytestFailure(unseen);
        }
        graphics.RunOneFrame(); // brings the device up
        X11ErrorGuard.Remove();
        return graphics;
    }

    protected override void Initialize()
    {
        Sdl.HideWindow(Window.Handle);
        base.Initialize();
    }
}
