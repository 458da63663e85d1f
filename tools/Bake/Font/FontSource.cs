/*
 * Turns a .font text file into the glyph strokes, advances and kerning that lettering is rendered
 * from. Parse hands each line to Directive, which sets a measure or calls the method for that
 * directive. Lines take effect in order: compose and kern may name only glyphs defined above them,
 * and stroke checks and kerning use the em size known at that point. Required characters are the
 * exception, gathered along the way and checked at the end. Errors carry their line number through
 * Fail.
 */
using System.Globalization;
using SkiaSharp;

namespace Vorlix.Bake.Font;

/// <summary>One stroke skeleton: SVG path data in em-grid units, moved by an offset (a composed mark).</summary>
sealed record Stroke(string Data, float Dx, float Dy);

/// <summary>
/// Advance and weight are in em-grid units and code is a Unicode code point. A null weight means
/// the font's own weight applies.
/// </summary>
sealed class GlyphSource(int code, float advance, float? weight, int line)
{
    public int Code { get; } = code;
    public float Advance { get; } = advance;
    public float? Weight { get; } = weight;
    public int Line { get; } = line;
    public List<Stroke> Strokes { get; } = [];
}

/// <summary>
/// A .font file under font/: stroke skeletons per glyph on a small em grid (the file's header says how).
/// Parsing checks every stroke, so a bad one fails the bake at its line.
/// </summary>
sealed class FontSource
{
    public required string File { get; init; }
    public string Name { get; private set; } = "";
    public float Em { get; private set; } = 100;
    public float Weight { get; private set; } = 12;
    public float Outline { get; private set; } = 6;
    public float Shadow { get; private set; } = 4;
    public float Cap { get; private set; } = 70;
    public float Line { get; private set; } = 120;
    /// <summary>
    /// Pixels to the em, where the measures above are in grid units.
    /// </summary>
    public float Density { get; private set; } = 160;
    /// <summary>Added to every advance, to loosen or tighten the whole face at once.</summary>
    public float Tracking { get; private set; }
    /// <summary>
    /// Sorted by code point, so glyphs come out in the same order however the file arranges them.
    /// </summary>
    public SortedDictionary<int, GlyphSource> Glyphs { get; } = [];
    /// <summary>
    /// The key is the left character followed by the right one; the value is in ems, already
    /// divided by Em.
    /// </summary>
    public Dictionary<string, float> Kerning { get; } = [];

    public static FontSource Parse(string file)
    {
        var font = new FontSource { File = file };
        var required = new List<(int Code, int Line)>();
        var lines = System.IO.File.ReadAllLines(file);
        for (var n = 1; n <= lines.Length; n++)
        {
            var text = lines[n - 1].Trim();
            if (text.Length == 0 || text.StartsWith('#')) continue;
            var space = text.IndexOf(' ');
            var word = space < 0 ? text : text[..space];
            var rest = space < 0 ? "" : text[(space + 1)..].Trim();
            font.Directive(word, rest, n, required);
        }
        if (font.Name.Length == 0) throw new BakeError(file, "missing 'font NAME'");
        // Checked only after the last line, so a require may stand above the glyphs it asks for.
        foreach (var (code, line) in required)
            if (!font.Glyphs.ContainsKey(code))
                throw new BakeError(file, $"line {line}: required glyph '{char.ConvertFromUtf32(code)}' (U+{code:X4}) is not defined");
        return font;
    }

    void Directive(string word, string rest, int n, List<(int, int)> required)
    {
        switch (word)
        {
            case "font": Name = rest; break;
            case "em": Em = Number(rest, n); break;
            case "weight": Weight = Number(rest, n); break;
            case "outline": Outline = Number(rest, n); break;
            case "shadow": Shadow = Number(rest, n); break;
            case "cap": Cap = Number(rest, n); break;
            case "line": Line = Number(rest, n); break;
            case "density": Density = Number(rest, n); break;
            case "tracking": Tracking = Number(rest, n); break;
            case "require": Require(rest, n, required); break;
            case "glyph": Glyph(rest, n); break;
            case "compose": Compose(rest, n); break;
            case "kern": Kern(rest, n); break;
            default: throw Fail(n, $"unknown directive '{word}'");
        }
    }

    void Glyph(string rest, int n)
    {
        // The character is split off before the colon is looked for, so a line such as 'glyph : 30
        // : PATH' can define the colon itself.
        var (charToken, tail) = SplitFirst(rest);
        var code = Char(charToken, n);
        var colon = tail.IndexOf(':');
        var head = (colon < 0 ? tail : tail[..colon]).Split(' ', StringSplitOptions.RemoveEmptyEntries);
        if (head.Length == 0) throw Fail(n, $"glyph '{charToken}' needs an advance");
        float? weight = null;
        foreach (var option in head.Skip(1))
            weight = option.StartsWith("w=") ? Number(option[2..], n) : throw Fail(n, $"unknown glyph option '{option}'");
        var glyph = new GlyphSource(code, Number(head[0], n), weight, n);
        // Without a colon the glyph has no strokes and only moves the pen, as a space does.
        if (colon >= 0)
        {
            var data = tail[(colon + 1)..].Trim();
            CheckStroke(data, charToken, n);
            glyph.Strokes.Add(new Stroke(data, 0, 0));
        }
        Add(glyph, n);
    }

    void Compose(string rest, int n)
    {
        var parts = rest.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        if (parts.Length is not (3 or 5)) throw Fail(n, "compose needs CHAR BASE MARK [DX DY]");
        var code = Char(parts[0], n);
        var baseGlyph = Known(parts[1], n);
        var mark = Known(parts[2], n);
        float dx = parts.Length == 5 ? Number(parts[3], n) : 0, dy = parts.Length == 5 ? Number(parts[4], n) : 0;
        var glyph = new GlyphSource(code, baseGlyph.Advance, baseGlyph.Weight, n);
        glyph.Strokes.AddRange(baseGlyph.Strokes);
        // Centres the mark over the base, then nudges it: base advance 60, mark advance 40 and DX
        // 5 give 30 - 20 + 5 = 15. The shift is added to each stroke's own offset, so a composed
        // glyph can serve as a mark in turn.
        var shift = baseGlyph.Advance / 2 - mark.Advance / 2 + dx;
        glyph.Strokes.AddRange(mark.Strokes.Select(s => s with { Dx = s.Dx + shift, Dy = s.Dy + dy }));
        Add(glyph, n);
    }

    void Kern(string rest, int n)
    {
        var parts = rest.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        if (parts.Length != 3) throw Fail(n, "kern needs LEFTS RIGHTS ADJUST");
        // Grid units become ems here: -5 on a 100 grid is -0.05. An em line further down does not
        // rescale it.
        var adjust = Number(parts[2], n) / Em;
        // Every left pairs with every right, so 'AV' and 'o' set Ao and Vo; a later line overrides
        // an earlier pair.
        foreach (var l in Codes(parts[0], n))
            foreach (var r in Codes(parts[1], n))
                Kerning[char.ConvertFromUtf32(l) + char.ConvertFromUtf32(r)] = adjust;
    }

    IEnumerable<int> Codes(string set, int n)
    {
        for (var i = 0; i < set.Length; i += char.IsSurrogatePair(set, i) ? 2 : 1)
        {
            var c = char.ConvertToUtf32(set, i);
            if (!Glyphs.ContainsKey(c)) throw Fail(n, $"kerning names '{char.ConvertFromUtf32(c)}', which has no glyph yet");
            yield return c;
        }
    }

    void Require(string rest, int n, List<(int, int)> required)
    {
        foreach (var part in rest.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            var dash = part.IndexOf('-');
            // Two decimal numbers joined by a dash are a code point range: 48-57 requires the ten
            // digits. Anything else is taken character by character, so a-z requires a, the dash
            // and z.
            if (dash > 0 && int.TryParse(part[..dash], out var from) && int.TryParse(part[(dash + 1)..], out var to))
                for (var c = from; c <= to; c++) required.Add((c, n));
            else
                for (var i = 0; i < part.Length; i++) required.Add((part[i], n));
        }
    }

    void CheckStroke(string data, string glyph, int n)
    {
        using var path = SKPath.ParseSvgPathData(data);
        if (path is null || path.PointCount == 0) throw Fail(n, $"glyph '{glyph}' has a bad stroke: '{data}' is not path data");
        var b = path.Bounds;
        // Allows one em of slack around the grid, -100 to 200 when Em is 100. Bounds takes in
        // curve control points, so a curve can fail by a control point alone.
        if (b.Left < -Em || b.Right > 2 * Em || b.Top < -Em || b.Bottom > 2 * Em)
            throw Fail(n, $"glyph '{glyph}' has a bad stroke: it leaves the em grid ({b.Left:0},{b.Top:0})-({b.Right:0},{b.Bottom:0})");
    }

    void Add(GlyphSource glyph, int n)
    {
        if (!Glyphs.TryAdd(glyph.Code, glyph)) throw Fail(n, $"glyph U+{glyph.Code:X4} is defined twice");
    }

    GlyphSource Known(string token, int n) =>
        Glyphs.TryGetValue(Char(token, n), out var g) ? g : throw Fail(n, $"compose uses '{token}', which has no glyph yet");

    int Char(string token, int n)
    {
        // Directives are split at spaces, so the space character needs a word to stand for it.
        if (token == "space") return ' ';
        if (token.StartsWith("U+") && int.TryParse(token[2..], NumberStyles.HexNumber, CultureInfo.InvariantCulture, out var code)) return code;
        if (token.Length == 1 || (token.Length == 2 && char.IsSurrogatePair(token, 0))) return char.ConvertToUtf32(token, 0);
        throw Fail(n, $"'{token}' is not one character, U+XXXX or space");
    }

    /// <summary>
    /// The invariant culture keeps 1.5 the same number on a machine whose locale writes decimals
    /// with a comma.
    /// </summary>
    float Number(string text, int n) =>
        float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var v) ? v : throw Fail(n, $"'{text}' is not a number");

    static (string, string) SplitFirst(string text)
    {
        var space = text.IndexOf(' ');
        return space < 0 ? (text, "") : (text[..space], text[(space + 1)..].Trim());
    }

    BakeError Fail(int line, string reason) => new(File, $"line {line}: {reason}");
}
