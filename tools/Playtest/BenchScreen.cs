using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;
using Vorlix.Desktop;
using Vorlix.Engine;

namespace Vorlix.Playtest;

/// <summary>
/// The game's own renderer drawing into the back buffer of a hidden 540 x 960 window with vsync off, so a
/// present costs what the driver makes it cost and never waits for a monitor.
/// </summary>
public sealed class BenchScreen : IDisposable
{
    public const int Width = 540, Height = 960;

    readonly OffscreenGraphics _graphics;
    readonly AtlasPages _pages;
    readonly Letterbox _box = Letterbox.Fit(Width, Height);

    public BenchScreen(ContentStore content)
    {
        _graphics = OffscreenGraphics.Open(vsync: false);
        var manager = (GraphicsDeviceManager)_graphics.Services.GetService(typeof(IGraphicsDeviceManager))!;
        manager.PreferredBackBufferWidth = Width;
        manager.PreferredBackBufferHeight = Height;
        manager.SynchronizeWithVerticalRetrace = false;
        manager.ApplyChanges();
        Device = _graphics.GraphicsDevice;
        var pp = Device.PresentationParameters;
        if (pp.BackBufferWidth != Width || pp.BackBufferHeight != Height)
            throw new PlaytestFailure($"the back buffer is {pp.BackBufferWidth} x {pp.BackBufferHeight}, not {Width} x {Height}");
        _pages = new AtlasPages(Device, content);
        Renderer = new QuadRenderer(Device, _pages);
    }

    public GraphicsDevice Device { get; }

    /// <summary>How long decoding and uploading the atlas pages took; a page loads when a frame first draws from it.</summary>
    public double PagesLoadMs => _pages.LoadTime.TotalMilliseconds;

    /// <summary>Texels of every atlas page at four bytes each: software GL keeps them in this process's memory.</summary>
    public long PageBytes => _pages.LoadedBytes;
    public QuadRenderer Renderer { get; }

    /// <summary>Draws as the game's window does, pages given back as it gives them back.</summary>
    public void Draw(DrawList list)
    {
        Renderer.Draw(list, _box);
        _pages.EndFrame(Runtime.CurrentOrNull?.Scene);
    }

    public void Present() => Device.Present();

    public void Dispose()
    {
        Renderer.Dispose();
        _pages.Dispose();
        _graphics.Dispose();
    }
}
