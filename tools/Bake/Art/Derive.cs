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
///   data-shards="K"                                          K irregular debris pieces Base_Shard0..
///   data-pixels="N"                                          an N x N grid of pieces Base_Px0.. (empty cells skipped)
///   data-marker="S"                                          Base_Marker: an icon S units across with a thick ink outline
/// Derived sprites keep the base's density; pieces carry their own pivots at their centres.
/// </summary>
static class Derive
{
    public static readonly SKColor Ink = new(0x1d, 0x10, 0x22);
    const int ShardSeed = 7919;
    const float MarkerOutlinePx = 3f;

    public static IEnumerable<SpriteImage> All(SvgArt art, SpriteImage main)
    {
        var list = new List<SpriteImage>();
        if (art.Attr("data-recolor") is { } recolor) list.AddRange(Recolours(art, recolor));
        if (art.Attr("data-tint") is { } tint) list.AddRange(Tints(art, main, tint));
        if (art.Attr("data-spin") is { } spin) list.AddRange(Spin(art, Count(art, spin, "data-spin"), art.Attr("data-spin-axis") ?? "z"));
        if (art.Attr("data-shards") is { } shards) list.AddRange(Shards(art, main, Count(art, shards, "data-shards")));
        if (art.Attr("data-pixels") is { } pixels) list.AddRange(Pixels(art, main, Count(art, pixels, "data-pixels")));
        if (art.Attr("data-marker") is { } marker) list.Add(Marker(art, SvgArt.Floats(marker, 1, "data-marker", art.File)[0]));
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

    /// <summary>Voronoi cells around seeded points, so debris looks broken rather than diced.</summary>
    static IEnumerable<SpriteImage> Shards(SvgArt art, SpriteImage main, int count)
    {
        var src = main.Bitmap;
        var rng = new Random(ShardSeed + count);
        var seeds = new (float X, float Y)[count];
        for (var i = 0; i < count; i++) seeds[i] = ((float)rng.NextDouble() * src.Width, (float)rng.NextDouble() * src.Height);
        var owner = new int[src.Width * src.Height];
        for (var y = 0; y < src.Height; y++)
            for (var x = 0; x < src.Width; x++)
            {
                var best = 0;
                var bestD = float.MaxValue;
                for (var s = 0; s < count; s++)
                {
                    float dx = x - seeds[s].X, dy = y - seeds[s].Y, d = dx * dx + dy * dy;
                    if (d < bestD) (bestD, best) = (d, s);
                }
                owner[y * src.Width + x] = best;
            }
        return Pieces(art, main, owner, count, "Shard");
    }

    static IEnumerable<SpriteImage> Pixels(SvgArt art, SpriteImage main, int n)
    {
        var src = main.Bitmap;
        var owner = new int[src.Width * src.Height];
        for (var y = 0; y < src.Height; y++)
            for (var x = 0; x < src.Width; x++)
                owner[y * src.Width + x] = y * n / src.Height * n + x * n / src.Width;
        return Pieces(art, main, owner, n * n, "Px");
    }

    /// <summary>Cuts the image by an owner map into trimmed pieces, numbered in order, skipping empty ones.</summary>
    static List<SpriteImage> Pieces(SvgArt art, SpriteImage main, int[] owner, int count, string tag)
    {
        var src = main.Bitmap;
        var pixels = src.Pixels;
        var result = new List<SpriteImage>();
        for (var p = 0; p < count; p++)
        {
            int x0 = int.MaxValue, y0 = int.MaxValue, x1 = -1, y1 = -1;
            for (var i = 0; i < owner.Length; i++)
            {
                if (owner[i] != p || pixels[i].Alpha == 0) continue;
                int x = i % src.Width, y = i / src.Width;
                x0 = Math.Min(x0, x); y0 = Math.Min(y0, y); x1 = Math.Max(x1, x); y1 = Math.Max(y1, y);
            }
            if (x1 < 0) continue;
            int w = x1 - x0 + 1, h = y1 - y0 + 1;
            var piece = new SKBitmap(new SKImageInfo(w, h, SKColorType.Rgba8888, SKAlphaType.Premul));
            var cut = new SKColor[w * h];
            for (var y = 0; y < h; y++)
                for (var x = 0; x < w; x++)
                {
                    var i = (y0 + y) * src.Width + x0 + x;
                    cut[y * w + x] = owner[i] == p ? pixels[i] : SKColors.Transparent;
                }
            piece.Pixels = cut;
            result.Add(new SpriteImage($"{art.Name}_{tag}{result.Count}", art.File, piece)
            {
                Width = w / art.DensityPx,
                Height = h / art.DensityPx,
            });
        }
        return result;
    }

    static SpriteImage Marker(SvgArt art, float size)
    {
        if (size <= 0) throw new BakeError(art.File, "data-marker size must be positive");
        var scale = size / MathF.Max(art.Width, art.Height);
        var pad = (int)MathF.Ceiling(MarkerOutlinePx) + 1;
        int iw = (int)MathF.Ceiling(art.PixelWidth * scale), ih = (int)MathF.Ceiling(art.PixelHeight * scale);
        var inner = art.Render(null, iw, ih, c => c.Scale(scale));
        var bitmap = new SKBitmap(new SKImageInfo(iw + 2 * pad, ih + 2 * pad, SKColorType.Rgba8888, SKAlphaType.Premul));
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear(SKColors.Transparent);
            // A ring of ink copies makes a round outline (a dilation would square the corners off).
            using var outline = new SKPaint { ColorFilter = SKColorFilter.CreateBlendMode(Ink, SKBlendMode.SrcIn) };
            const int directions = 16;
            for (var k = 0; k < directions; k++)
            {
                var a = 2 * MathF.PI * k / directions;
                Draw(canvas, inner, pad + MarkerOutlinePx * MathF.Cos(a), pad + MarkerOutlinePx * MathF.Sin(a), outline);
            }
            Draw(canvas, inner, pad, pad, null);
        }
        inner.Dispose();
        return new SpriteImage($"{art.Name}_Marker", art.File, bitmap)
        {
            Width = bitmap.Width / art.DensityPx,
            Height = bitmap.Height / art.DensityPx,
            PivotX = (pad + art.PivotX * iw) / bitmap.Width,
            PivotY = (pad + art.PivotY * ih) / bitmap.Height,
        };
    }

    static void Draw(SKCanvas canvas, SKBitmap bitmap, float x, float y, SKPaint? paint)
    {
        using var image = SKImage.FromBitmap(bitmap);
        canvas.DrawImage(image, x, y, SKSamplingOptions.Default, paint);
    }

    static bool IsHex(string s) => Regex.IsMatch(s, "^#[0-9a-fA-F]{6}$");
}
