using System.Globalization;
using System.Text.RegularExpressions;
using System.Xml.Linq;
using SkiaSharp;

namespace Vorlix.Bake.Art;

/// <summary>
/// Sprites made from another sprite instead of drawn again, asked for on the SVG root:
///   data-recolor="Name: #from>#to #from>#to; Name2: ..."   palette swap of the source colours
///   data-tint="Name: #rrggbb; ..."                          multiplies the rendered colours
///   data-spin="N" [data-spin-axis="z|y"] [data-spin-depth="D"]  N frames Base_0..Base_N-1 of one turn about the
///                                                          pivot; a y turn shows a rim D of the width thick
/// Derived sprites keep the base's density.
/// </summary>
static class Derive
{
    public static readonly SKColor Ink = new(0x1d, 0x10, 0x22);

    public static IEnumerable<SpriteImage> All(SvgArt art, SpriteImage main)
    {
        var list = new List<SpriteImage>();
        if (art.Attr("data-recolor") is { } recolor) list.AddRange(Recolours(art, recolor));
        if (art.Attr("data-tint") is { } tint) list.AddRange(Tints(art, main, tint));
        if (art.Attr("data-spin") is { } spin) list.AddRange(Spin(art, Count(art, spin, "data-spin"), art.Attr("data-spin-axis") ?? "z"));
        return list;
    }

    static int Count(SvgArt art, string text, string what) =>
        int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var n) && n is > 0 and <= 64
            ? n
            : throw new BakeError(art.File, $"{what} '{text}' must be a whole number from 1 to 64");

    static IEnumerable<(string Name, string Body)> Entries(SvgArt art, string text, string what)
    {
        foreach (var entry in text.Split(';', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries))
        {
            var colon = entry.IndexOf(':');
            if (colon <= 0) throw new BakeError(art.File, $"{what} entry '{entry}' needs 'Name: ...'");
            yield return (entry[..colon].Trim(), entry[(colon + 1)..].Trim());
        }
    }

    static IEnumerable<SpriteImage> Recolours(SvgArt art, string text)
    {
        // Match colours in the drawing only, not in the metadata that names them.
        var drawing = new XDocument(art.Document);
        foreach (var data in drawing.Root!.Attributes().Where(a => a.Name.LocalName.StartsWith("data-")).ToList()) data.Remove();
        var source = drawing.ToString(SaveOptions.DisableFormatting);
        foreach (var (name, body) in Entries(art, text, "data-recolor"))
        {
            var swapped = source;
            foreach (var pair in body.Split(' ', StringSplitOptions.RemoveEmptyEntries))
            {
                var ends = pair.Split('>');
                if (ends.Length != 2 || !IsHex(ends[0]) || !IsHex(ends[1]))
                    throw new BakeError(art.File, $"data-recolor pair '{pair}' must read #from>#to");
                var pattern = Regex.Escape(ends[0]) + "(?![0-9a-fA-F])";
                if (!Regex.IsMatch(source, pattern, RegexOptions.IgnoreCase))
                    throw new BakeError(art.File, $"data-recolor colour {ends[0]} does not occur in the file");
                swapped = Regex.Replace(swapped, pattern, ends[1], RegexOptions.IgnoreCase);
            }
            yield return art.Image(name, art.Render(swapped));
        }
    }

    static IEnumerable<SpriteImage> Tints(SvgArt art, SpriteImage main, string text)
    {
        foreach (var (name, body) in Entries(art, text, "data-tint"))
        {
            if (!IsHex(body) || !SKColor.TryParse(body, out var c)) throw new BakeError(art.File, $"data-tint colour '{body}' is not #rrggbb");
            var bitmap = new SKBitmap(main.Bitmap.Info);
            using (var canvas = new SKCanvas(bitmap))
            using (var paint = new SKPaint { ColorFilter = SKColorFilter.CreateBlendMode(c, SKBlendMode.Modulate) })
                Draw(canvas, main.Bitmap, 0, 0, paint);
            yield return art.Image(name, bitmap);
        }
    }

    /// <summary>Turns about the pivot: z spins in the picture plane, y turns like a coin on edge.</summary>
    static IEnumerable<SpriteImage> Spin(SvgArt art, int frames, string axis)
    {
        if (axis is not ("z" or "y")) throw new BakeError(art.File, $"data-spin-axis '{axis}' must be z or y");
        float px = art.PivotX * art.PixelWidth, py = (1 - art.PivotY) * art.PixelHeight;
        int w = art.PixelWidth, h = art.PixelHeight;
        float pivotX = art.PivotX, pivotY = art.PivotY, width = art.Width, height = art.Height;
        if (axis == "z")
        {
            // A square about the pivot that holds every corner in every turn.
            var r = MathF.Sqrt(MathF.Max(px, w - px) * MathF.Max(px, w - px) + MathF.Max(py, h - py) * MathF.Max(py, h - py));
            w = h = (int)MathF.Ceiling(2 * r);
            width = height = w / art.DensityPx;
            pivotX = pivotY = 0.5f;
        }
        var depth = art.Attr("data-spin-depth") is { } d ? SvgArt.Floats(d, 1, "data-spin-depth", art.File)[0] * art.PixelWidth : 0;
        for (var i = 0; i < frames; i++)
        {
            var angle = 360f * i / frames;
            var bitmap = axis == "z" ? Turn(art, w, h, px, py, angle) : Flip(art, px, angle, depth);
            yield return new SpriteImage($"{art.Name}_{i}", art.File, bitmap) { Width = width, Height = height, PivotX = pivotX, PivotY = pivotY };
        }
    }

    static SKBitmap Turn(SvgArt art, int w, int h, float px, float py, float angle) => art.Render(null, w, h, canvas =>
    {
        canvas.Translate(w / 2f, h / 2f);
        canvas.RotateDegrees(-angle);
        canvas.Translate(-px, -py);
    });

    /// <summary>
    /// A turn about the vertical axis: the face narrows by the cosine, and a shaded stack of copies behind it
    /// gives the rim its thickness as the face turns away. Past a quarter turn the face shows mirrored.
    /// </summary>
    static SKBitmap Flip(SvgArt art, float px, float angle, float depth)
    {
        var rad = angle * MathF.PI / 180f;
        var sx = MathF.Cos(rad);
        sx = MathF.CopySign(MathF.Max(MathF.Abs(sx), 0.02f), sx);
        var face = art.Render(null, null, null, canvas =>
        {
            canvas.Translate(px, 0);
            canvas.Scale(sx, 1);
            canvas.Translate(-px, 0);
        });
        var shift = depth * MathF.Sin(rad);
        if (MathF.Abs(shift) < 0.5f) return face;
        var result = new SKBitmap(face.Info);
        using (var canvas = new SKCanvas(result))
        using (var rim = new SKPaint { ColorFilter = SKColorFilter.CreateBlendMode(new SKColor(0x90, 0x90, 0x90), SKBlendMode.Modulate) })
        {
            canvas.Clear(SKColors.Transparent);
            var steps = (int)MathF.Ceiling(MathF.Abs(shift));
            for (var k = steps; k > -steps; k--) Draw(canvas, face, shift * k / steps / 2, 0, rim);
            Draw(canvas, face, -shift / 2, 0, null);
        }
        face.Dispose();
        return result;
    }

    static void Draw(SKCanvas canvas, SKBitmap bitmap, float x, float y, SKPaint? paint)
    {
        using var image = SKImage.FromBitmap(bitmap);
        canvas.DrawImage(image, x, y, SKSamplingOptions.Default, paint);
    }

    static bool IsHex(string s) => Regex.IsMatch(s, "^#[0-9a-fA-F]{6}$");
}
