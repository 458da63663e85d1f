/*
 * Places the characters of the text as glyph rectangles that drawing and bounds queries then read.
 * Layout makes one pass in ems, collecting glyphs, line starts and line widths and wrapping at
 * spaces; Place then needs the widest line, so it runs last to align, anchor and scale. The arrays
 * are kept between layouts and only grow, so just the entries below _glyphCount and _lineCount are
 * valid. Each BeginLine must be matched by an EndLine, which alone advances the line count.
 */
using System.Numerics;

namespace Vorlix.Engine;

public partial class TextMesh
{
    struct PlacedGlyph
    {
        public Vector2 Min, Max;   // local units once laid out; pen-relative ems before
        public float Pen;          // pen x in ems on its line
        public UvRect Uv;
        public int Page;
        public Color Color;
    }

    const float WrapTolerance = 1e-4f; // ems: a line that fits exactly stays whole

    PlacedGlyph[] _glyphs = new PlacedGlyph[16];
    int _glyphCount;
    int[] _lineStart = new int[4];
    float[] _lineWidth = new float[4];
    int _lineCount;
    Rect2 _block, _ink;

    /// <summary>Lays the text out again if anything that shapes it changed; the result is kept between frames.</summary>
    void Layout()
    {
        if (!_dirty) return;
        _dirty = false;
        _glyphCount = 0;
        _lineCount = 0;
        var face = _fontName.Length == 0 ? null : FontFace.Find(_fontName);
        if (face is null)
        {
            // Without a font there is still one empty line, so LineCount reads 1.
            BeginLine(0);
            EndLine(0f);
            _block = _ink = default;
            return;
        }

        // Pens are in ems, so the limit is too: width 50 at size 10 gives 5 ems.
        float maxEm = _maxWidth > 0f && _size > 0f ? _maxWidth / _size : float.PositiveInfinity;
        var colour = Color.White;
        float pen = 0f, ink = 0f;
        char prev = '\0';
        // The last space on this line: where a wrap would cut, and how wide the line is before it.
        int breakGlyph = -1;
        float penAfterBreak = 0f, inkBeforeBreak = 0f;

        BeginLine(0);
        var text = _text.AsSpan();
        for (int i = 0; i < text.Length; i++)
        {
            char c = text[i];
            if (c == '^' && IsColourCode(text, i))
            {
                colour = Color.FromHex4(text.Slice(i + 2, 4));
                // The loop's own increment skips the sixth character. prev is left alone, so
                // kerning still applies across a colour code.
                i += ColourCodeLength - 1;
                continue;
            }
            if (c == '\n')
            {
                // ink, unlike pen, leaves out trailing spaces, so they don't shift aligned lines.
                EndLine(ink);
                BeginLine(_glyphCount);
                pen = ink = 0f;
                prev = '\0';
                breakGlyph = -1;
                continue;
            }
            if (c == '\r' || !face.TryGet(c, out var glyph)) continue;

            if (prev != '\0') pen += face.Kerning(prev, c);
            prev = c;
            if (c == ' ')
            {
                inkBeforeBreak = ink;
                pen += glyph.Advance;
                // A space adds no glyph, so this is the index of the next word's first glyph. In a
                // run of spaces ink stays put and the last space wins, so a wrap drops the whole
                // run.
                breakGlyph = _glyphCount;
                penAfterBreak = pen;
                continue;
            }

            // With no space on the line, an overlong word runs past the limit unbroken.
            if (pen + glyph.Advance > maxEm + WrapTolerance && breakGlyph >= 0)
            {
                // The word in progress moves down whole: the line ends at the last space.
                EndLine(inkBeforeBreak);
                BeginLine(breakGlyph);
                // If the space ended at 3.5 ems, a glyph at 4.0 moves to 0.5 on the new line.
                for (int k = breakGlyph; k < _glyphCount; k++) _glyphs[k].Pen -= penAfterBreak;
                pen -= penAfterBreak;
                ink -= penAfterBreak;
                breakGlyph = -1;
            }

            if (glyph.Sprite is { } s) Add(s, glyph.Uv, pen, colour);
            pen += glyph.Advance;
            ink = pen;
        }
        EndLine(ink);
        Place(face.Def);
    }

    void Add(SpriteDef s, UvRect uv, float pen, Color colour)
    {
        if (_glyphCount == _glyphs.Length) Array.Resize(ref _glyphs, _glyphs.Length * 2);
        // Taken after the resize, which replaces the array. Slots are reused, so every field must
        // be written.
        ref var g = ref _glyphs[_glyphCount++];
        g.Pen = pen;
        g.Min = new Vector2(-s.PivotX * s.Width, -s.PivotY * s.Height);
        g.Max = g.Min + new Vector2(s.Width, s.Height);
        g.Uv = uv;
        g.Page = s.Page;
        g.Color = colour;
    }

    void BeginLine(int firstGlyph)
    {
        // Both arrays grow together because EndLine writes without checking.
        if (_lineCount == _lineStart.Length)
        {
            Array.Resize(ref _lineStart, _lineCount * 2);
            Array.Resize(ref _lineWidth, _lineCount * 2);
        }
        _lineStart[_lineCount] = firstGlyph;
    }

    void EndLine(float width) => _lineWidth[_lineCount++] = width;

    /// <summary>Moves the glyphs from pen space to local units: lines stacked, aligned, the block anchored.</summary>
    void Place(FontDef font)
    {
        float blockWidth = 0f;
        for (int l = 0; l < _lineCount; l++) blockWidth = MathF.Max(blockWidth, _lineWidth[l]);
        float advance = font.LineHeight + _lineSpacing;
        // Three lines with capitals of 0.7 and an advance of 1.2 make 0.7 + 2 * 1.2 = 3.1 ems.
        float blockHeight = font.CapHeight + (_lineCount - 1) * advance;

        // Relies on TextAnchor's order, three to a row: MiddleRight is 5, so column 2, row 1.
        int column = (int)_anchor % 3, row = (int)_anchor / 3;
        float left = column switch { 0 => 0f, 1 => -blockWidth * 0.5f, _ => -blockWidth };
        float top = row switch { 0 => 0f, 1 => blockHeight * 0.5f, _ => blockHeight };

        var inkMin = new Vector2(float.MaxValue);
        var inkMax = new Vector2(float.MinValue);
        for (int l = 0; l < _lineCount; l++)
        {
            float slack = blockWidth - _lineWidth[l];
            float x = left + _alignment switch { TextAlignment.Left => 0f, TextAlignment.Center => slack * 0.5f, _ => slack };
            float baseline = top - font.CapHeight - l * advance;
            int end = l + 1 < _lineCount ? _lineStart[l + 1] : _glyphCount;
            for (int k = _lineStart[l]; k < end; k++)
            {
                ref var g = ref _glyphs[k];
                var origin = new Vector2(x + g.Pen, baseline);
                // Overwrites the pen-relative corners, so Place can run only once per layout.
                g.Min = (origin + g.Min) * _size;
                g.Max = (origin + g.Max) * _size;
                inkMin = Vector2.Min(inkMin, g.Min);
                inkMax = Vector2.Max(inkMax, g.Max);
            }
        }
        _block = new Rect2(new Vector2(left, top - blockHeight) * _size, new Vector2(left + blockWidth, top) * _size);
        // With no glyphs the ink corners still hold their inverted starting extremes.
        _ink = _glyphCount > 0 ? new Rect2(inkMin, inkMax) : _block;
    }
}
