using SkiaSharp;
using Vorlix.Bake.Art;
using Vorlix.Engine;

namespace Vorlix.Bake.Font;

/// <summary>
/// Strokes each glyph with round caps and joins into two sprite sets: NAME (white, for tinting) and
/// NAMEOutline (white on a plum outline that drops a little, as on the HUD). Sprite sizes are in ems, and each
/// pivot sits on the baseline at the pen position, so a glyph is drawn at the pen scaled by the text size.
/// Outlined text reads best drawn in two passes, outlines first, so a neighbour's outline never covers a fill.
/// </summary>
sealed class Lettering
{
    public const string OutlineSuffix = "Outline";

    public required string Name { get; init; }
    public required FontDef Def { get; init; }
    public required List<SpriteImage> Glyphs { get; init; }
    public required float Density { get; init; }

    public static List<Lettering> Load(string fontDir)
    {
        if (!Directory.Exists(fontDir)) return [];
        var result = new List<Lettering>();
        foreach (var file in Directory.GetFiles(fontDir, "*.font").Order(StringComparer.Ordinal))
        {
            result.AddRange(BakeError.For(file, () =>
            {
                var source = FontSource.Parse(file);
                return new[] { Render(source, outlined: false), Render(source, outlined: true) };
            }));
        }
        return result;
    }

    public void AddTo(Dictionary<string, FontDef> fonts) => fonts[Name] = Def;

    static Lettering Render(FontSource font, bool outlined)
    {
        var name = outlined ? font.Name + OutlineSuffix : font.Name;
        var def = new FontDef { LineHeight = font.Line / font.Em, CapHeight = font.Cap / font.Em, Kerning = new(font.Kerning) };
        var glyphs = new List<SpriteImage>();
        foreach (var g in font.Glyphs.Values)
        {
            var key = char.ConvertFromUtf32(g.Code);
            string? sprite = null;
            if (g.Strokes.Count > 0)
            {
                sprite = $"{name}_{g.Code:X4}";
                glyphs.Add(Glyph(font, g, sprite, outlined));
            }
            def.Glyphs[key] = new GlyphDef { Sprite = sprite, Advance = (g.Advance + font.Tracking) / font.Em };
        }
        return new Lettering { Name = name, Def = def, Glyphs = glyphs, Density = font.Density };
    }

    static SpriteImage Glyph(FontSource font, GlyphSource g, string sprite, bool outlined)
    {
        // Parts are stroked one by one (a composed mark sits at its own offset); round ends make the seams vanish.
        var parts = g.Strokes.Select(st => (Path: SKPath.ParseSvgPathData(st.Data), st.Dx, st.Dy)).ToList();
        var ink = SKRect.Empty;
        foreach (var (p, dx, dy) in parts)
        {
            var b = p.Bounds;
            b.Offset(dx, dy);
            ink = ink.IsEmpty ? b : SKRect.Union(ink, b);
        }
        var weight = g.Weight ?? font.Weight;
        var reach = weight / 2 + (outlined ? font.Outline : 0);
        var drop = outlined ? font.Shadow : 0;
        var k = font.Density / font.Em;
        // Pixel box in em-grid units (y up) around the ink, a pixel spare on each side.
        var left = MathF.Floor((ink.Left - reach) * k) - 1;
        var right = MathF.Ceiling((ink.Right + reach) * k) + 1;
        var bottom = MathF.Floor((ink.Top - reach - drop) * k) - 1;
        var top = MathF.Ceiling((ink.Bottom + reach) * k) + 1;
        int w = (int)(right - left), h = (int)(top - bottom);

        var bitmap = new SKBitmap(new SKImageInfo(w, h, SKColorType.Rgba8888, SKAlphaType.Premul));
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear(SKColors.Transparent);
            canvas.Translate(-left, top);
            canvas.Scale(k, -k);
            using var pen = new SKPaint
            {
                IsAntialias = true,
                Style = SKPaintStyle.Stroke,
                StrokeCap = SKStrokeCap.Round,
                StrokeJoin = SKStrokeJoin.Round,
                Color = SKColors.White,
            };
            if (outlined)
            {
                using var ink2 = pen.Clone();
                ink2.Color = Derive.Ink;
                ink2.StrokeWidth = weight + 2 * font.Outline;
                Stroke(canvas, parts, ink2, -drop);
                Stroke(canvas, parts, ink2, 0);
            }
            pen.StrokeWidth = weight;
            Stroke(canvas, parts, pen, 0);
        }
        foreach (var part in parts) part.Path.Dispose();
        return new SpriteImage(sprite, font.File, bitmap)
        {
            Width = w / font.Density,
            Height = h / font.Density,
            PivotX = -left / w,
            PivotY = -bottom / h,
        };
    }

    static void Stroke(SKCanvas canvas, List<(SKPath Path, float Dx, float Dy)> parts, SKPaint paint, float lift)
    {
        foreach (var (path, dx, dy) in parts)
        {
            canvas.Save();
            canvas.Translate(dx, dy + lift);
            canvas.DrawPath(path, paint);
            canvas.Restore();
        }
    }
}
