using SkiaSharp;
using Svg.Skia;

namespace Vorlix.Bake;

/// <summary>icon/Icon.svg becomes icon.png, the window's icon, as a square straight-alpha picture.</summary>
static class Icon
{
    /// <summary>Big enough for any task bar; a bigger icon is more than one X request holds and is dropped.</summary>
    public const int Size = 128;

    public static void Bake(string iconDir, string contentDir)
    {
        var file = Path.Combine(iconDir, "Icon.svg");
        if (!File.Exists(file)) return;
        using var svg = new SKSvg();
        var picture = svg.Load(file) ?? throw new BakeError(file, "the SVG renders nothing");
        using var bitmap = new SKBitmap(new SKImageInfo(Size, Size, SKColorType.Rgba8888, SKAlphaType.Premul));
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear(SKColors.Transparent);
            var bounds = picture.CullRect;
            canvas.Scale(Size / bounds.Width, Size / bounds.Height);
            canvas.Translate(-bounds.Left, -bounds.Top);
            canvas.DrawPicture(picture);
        }
        using var image = SKImage.FromBitmap(bitmap);
        using var data = image.Encode(SKEncodedImageFormat.Png, 100);
        using var stream = File.Create(Path.Combine(contentDir, "icon.png"));
        data.SaveTo(stream);
    }
}
