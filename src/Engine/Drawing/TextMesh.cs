using System.Numerics;

namespace Vorlix.Engine;

/// <summary>Where the text block sits against the object's origin.</summary>
public enum TextAnchor
{
    UpperLeft, UpperCenter, UpperRight,
    MiddleLeft, MiddleCenter, MiddleRight,
    LowerLeft, LowerCenter, LowerRight,
}

/// <summary>How lines of different widths line up inside the block.</summary>
public enum TextAlignment { Left, Center, Right }

/// <summary>
/// A text drawn with the game's lettering. "^c" and four hex digits (red, green, blue, alpha, one digit each) colour
/// the characters after it, times the renderer's colour; the codes themselves are never drawn.
/// The block runs from the capitals' top on the first line to the last line's baseline.
/// </summary>
public partial class TextMesh : Renderer
{
    const string ColourCode = "^c";
    const int ColourCodeLength = 6;

    string _text = "";
    string _fontName = "";
    float _size = 1f;
    TextAnchor _anchor = TextAnchor.MiddleCenter;
    TextAlignment _alignment = TextAlignment.Center;
    float _lineSpacing;
    float _maxWidth;
    bool _dirty = true;

    public string Text { get => _text; set => Set(ref _text, value ?? ""); }
    public string FontName { get => _fontName; set => Set(ref _fontName, value ?? ""); }

    /// <summary>Height of one em in local units.</summary>
    public float Size { get => _size; set => Set(ref _size, value); }

    public TextAnchor Anchor { get => _anchor; set => Set(ref _anchor, value); }
    public TextAlignment Alignment { get => _alignment; set => Set(ref _alignment, value); }

    /// <summary>Extra space between lines, in ems, on top of the font's line height.</summary>
    public float LineSpacing { get => _lineSpacing; set => Set(ref _lineSpacing, value); }

    /// <summary>Lines break at spaces to stay within this width in local units; 0 never wraps.</summary>
    public float MaxWidth { get => _maxWidth; set => Set(ref _maxWidth, value); }

    void Set<T>(ref T field, T value)
    {
        if (EqualityComparer<T>.Default.Equals(field, value)) return;
        field = value;
        _dirty = true;
    }

    /// <summary>The laid-out block in local units (see the class summary for its top and bottom).</summary>
    public Rect2 TextBounds { get { Layout(); return _block; } }

    public int LineCount { get { Layout(); return _lineCount; } }

    /// <summary>The drawn glyphs' rectangle in local units, or the block when nothing is drawn.</summary>
    public Rect2 InkBounds { get { Layout(); return _ink; } }

    public override bool TryGetWorldBounds(out RenderBounds bounds)
    {
        Layout();
        var r = _block.Union(_ink);
        bounds = RenderBounds.OfLocalRect(Owner.WorldMatrix, r.Min, r.Max);
        return true;
    }

    public override void Draw(DrawList list, int camera)
    {
        Layout();
        if (_glyphCount == 0) return;
        var world = Owner.WorldMatrix;
        var tint = Color;
        for (int i = 0; i < _glyphCount; i++)
        {
            ref readonly var g = ref _glyphs[i];
            var c = g.Color * tint;
            if (c.A <= 0f) continue;
            Quads.Add(list, camera, this, g.Page, world, g.Min, g.Max, g.Uv, c.ToPremultipliedRgba());
        }
    }

    /// <summary>Whether <paramref name="text"/> has a colour code at <paramref name="i"/>.</summary>
    public static bool IsColourCode(ReadOnlySpan<char> text, int i)
    {
        if (i + ColourCodeLength > text.Length || !text[i..].StartsWith(ColourCode)) return false;
        for (int k = 2; k < ColourCodeLength; k++)
            if (!char.IsAsciiHexDigit(text[i + k])) return false;
        return true;
    }

    /// <summary>The text without its colour codes: what a reader sees.</summary>
    public static string StripColourCodes(string text)
    {
        if (!text.Contains(ColourCode, StringComparison.Ordinal)) return text;
        var sb = new System.Text.StringBuilder(text.Length);
        for (int i = 0; i < text.Length; i++)
        {
            if (IsColourCode(text, i)) { i += ColourCodeLength - 1; continue; }
            sb.Append(text[i]);
        }
        return sb.ToString();
    }
}

/// <summary>A plain UI label: a text mesh whose text the game replaces, for instance by its translation.</summary>
public class UiText : TextMesh
{
}
