/*
 * Lays out and paints a PNG for judging baked lettering by eye. Write first collects every line
 * with its font and size, because the sheet's height must be known before the bitmap is made, then
 * draws them downwards. Wrap breaks text to the sheet's width and Draw sets one line; both walk it
 * through Elements, whose strings match the keys of the font's glyph table.
 */
using SkiaSharp;
using Vorlix.Bake.Art;

namespace Vorlix.Bake.Font;

/// <summary>
/// A proof sheet 540 px wide, the width of a small window: every glyph of every variant, then a Spanish
/// sentence from the smallest size the menus use (13 px to the em) up to title size, set with kerning.
/// </summary>
static class LetteringSheet
{
    public const string Sample = "¿Quién salvará al volcán? ¡Ñandú, pingüino y cigüeña!";
    const string Pangram = "AVATAR LTo To Te Yo VA P. F. r. 247M  «Vorlix» ®";
    const int Width = 540;
    const int Margin = 12;
    static readonly SKColor Background = new(0x2a, 0x1c, 0x3c);
    /// <summary>Outlined lettering sits on bright art in the game; a lighter band shows its outline.</summary>
    static readonly SKColor OutlinedBand = new(0xe0, 0x7a, 0x3a);
    static readonly float[] SampleSizes = [13, 16, 20, 28, 44];
    const float ChartSize = 30;

    public static void Write(IReadOnlyList<Lettering> fonts, string file)
    {
        var lines = new List<(Lettering Font, string Text, float Size)>();
        foreach (var font in fonts)
        {
            // The space is left out because its presence would make Wrap break at words instead of
            // anywhere.
            var all = string.Concat(font.Def.Glyphs.Keys.Where(k => k != " "));
            lines.AddRange(Wrap(font, all, ChartSize).Select(t => (font, t, ChartSize)));
        }
        foreach (var size in SampleSizes)
            foreach (var font in fonts)
                lines.AddRange(Wrap(font, Sample, size).Select(t => (font, t, size)));
        // This text is not wrapped, so anything wider than the sheet would be cut off at the
        // right.
        foreach (var font in fonts) lines.Add((font, Pangram, 20));

        // Must add up to what the loop below moves y by, one LineHeight per line, or the last
        // lines fall off the sheet.
        var height = (int)(lines.Sum(l => l.Size * l.Font.Def.LineHeight) + 2 * Margin);
        using var sheet = new SKBitmap(new SKImageInfo(Width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
        using (var canvas = new SKCanvas(sheet))
        {
            canvas.Clear(Background);
            float y = Margin;
            foreach (var (font, text, size) in lines)
            {
                var lineHeight = size * font.Def.LineHeight;
                if (font.Name.EndsWith(Lettering.OutlineSuffix, StringComparison.Ordinal))
                    using (var band = new SKPaint { Color = OutlinedBand })
                        canvas.DrawRect(0, y, Width, lineHeight, band);
                // Centres the capitals in the line. With size 20, LineHeight 1.2 and CapHeight
                // 0.7, the baseline lies 14 + 5 = 19 px below the line's top, and the 5 px added
                // after drawing complete the 24.
                y += size * font.Def.CapHeight + size * (font.Def.LineHeight - font.Def.CapHeight) / 2;
                Draw(canvas, font, text, Margin, y, size);
                y += size * (font.Def.LineHeight - font.Def.CapHeight) / 2;
            }
        }
        using var image = SKImage.FromBitmap(sheet);
        using var data = image.Encode(SKEncodedImageFormat.Png, 100);
        using var stream = File.Create(file);
        data.SaveTo(stream);
    }

    /// <summary>Sets one line at the baseline y, size in px per em, as the game's text does.</summary>
    static void Draw(SKCanvas canvas, Lettering font, string text, float x, float baseline, float size)
    {
        var sprites = font.Glyphs.ToDictionary(g => g.Name);
        var sampling = new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear);
        string? previous = null;
        foreach (var ch in Elements(text))
        {
            // A character the font lacks takes no room and leaves previous as it was, so its
            // neighbours kern with each other.
            if (!font.Def.Glyphs.TryGetValue(ch, out var glyph)) continue;
            if (previous != null && font.Def.Kerning.TryGetValue(previous + ch, out var kern)) x += kern * size;
            if (glyph.Sprite is { } name && sprites.TryGetValue(name, out var s))
            {
                float w = s.Width * size, h = s.Height * size;
                // PivotY counts up from the sprite's foot while the canvas counts down: with h 40
                // and PivotY 0.25, the top lies 30 px above the baseline.
                var dest = SKRect.Create(x - s.PivotX * w, baseline - (1 - s.PivotY) * h, w, h);
                using var image = SKImage.FromBitmap(s.Bitmap);
                canvas.DrawImage(image, dest, sampling);
            }
            x += glyph.Advance * size;
            previous = ch;
        }
    }

    /// <summary>Breaks at spaces; a run with no space (the glyph chart) breaks anywhere.</summary>
    static IEnumerable<string> Wrap(Lettering font, string text, float size)
    {
        float room = Width - 2 * Margin;
        // Kerning is not counted, so a drawn line may differ a little in width from its measure.
        float Measure(string t) => Elements(t).Sum(ch => font.Def.Glyphs.TryGetValue(ch, out var g) ? g.Advance : 0) * size;
        var line = "";
        foreach (var word in text.Contains(' ') ? text.Split(' ') : Elements(text))
        {
            var next = line.Length == 0 ? word : text.Contains(' ') ? line + " " + word : line + word;
            // The length test lets a word wider than the sheet take a line of its own without an
            // empty line before it.
            if (Measure(next) > room && line.Length > 0)
            {
                yield return line;
                line = word;
            }
            else line = next;
        }
        if (line.Length > 0) yield return line;
    }

    static IEnumerable<string> Elements(string text)
    {
        for (var i = 0; i < text.Length; i += char.IsSurrogatePair(text, i) ? 2 : 1)
            yield return char.ConvertFromUtf32(char.ConvertToUtf32(text, i));
    }
}
