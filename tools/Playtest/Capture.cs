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

    public void Write(DrawList list, string path)
    {
        _device.SetRenderTarget(_target);
        Renderer.Draw(list, Letterbox.Fit(Width, Height));
        _device.SetRenderTarget(null);
        using var file = File.Create(path);
        _target.SaveAsPng(file, Width, Height);
    }

    public void Dispose()
    {
        _target.Dispose();
        Renderer.Dispose();
        Pages.Dispose();
    }
}
