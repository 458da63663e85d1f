using Microsoft.Xna.Framework.Graphics;
using Vorlix.Desktop;
using Vorlix.Engine;

namespace Vorlix.Playtest;

/// <summary>Draws a draw list through the game's own renderer into a logical-size picture and writes it as a PNG.</summary>
public sealed class Capture : IDisposable
{
    public const int Width = (int)Input.ScreenWidth, Height = (int)Input.ScreenHeight;

    readonly GraphicsDevice _device;
    readonly RenderTarget2D _target;

    public Capture(GraphicsDevice device, ContentStore content)
    {
        _device = device;
        Pages = new AtlasPages(device, content);
        Renderer = new QuadRenderer(device, Pages);
        _target = new RenderTarget2D(device, Width, Height, false, SurfaceFormat.Color, DepthFormat.None);
    }

    public AtlasPages Pages { get; }
    public QuadRenderer Renderer { get; }

    /// <summary>
    /// Draws the list, then <paramref name="over"/> into the same picture, and writes it; in a window of another
    /// size when one is given.
    /// </summary>
    public void Write(DrawList list, string path, Action? over = null, (int Width, int Height)? window = null)
    {
        var (width, height) = window ?? (Width, Height);
        using var other = window == null ? null : new RenderTarget2D(_device, width, height, false, SurfaceFormat.Color, DepthFormat.None);
        var target = other ?? _target;
        _device.SetRenderTarget(target);
        Renderer.Draw(list, Letterbox.Fit(width, height));
        over?.Invoke();
        _device.SetRenderTarget(null);
        using var file = File.Create(path);
        target.SaveAsPng(file, width, height);
    }

    public void Dispose()
    {
        _target.Dispose();
        Renderer.Dispose();
        Pages.Dispose();
    }
}
