using System.Runtime.CompilerServices;

namespace Vorlix.Engine;

/// <summary>One glyph ready to lay out: its sprite (null for a space) and advance, in ems.</summary>
internal readonly record struct Glyph(SpriteDef? Sprite, UvRect Uv, float Advance);

/// <summary>
/// A font with its glyphs and kerning keyed by character, so laying out a text needs no strings. Built once per
/// font of the loaded content; a missing glyph is logged once and skipped.
/// </summary>
internal sealed class FontFace
{
    static readonly ConditionalWeakTable<FontDef, FontFace> s_faces = [];

    readonly string _name;
    readonly Dictionary<char, Glyph?> _glyphs = [];
    readonly Dictionary<int, float> _kerning = [];

    FontFace(string name, FontDef def)
    {
        _name = name;
        Def = def;
        foreach (var (pair, adjust) in def.Kerning)
            if (pair.Length == 2) _kerning[Key(pair[0], pair[1])] = adjust;
    }

    public FontDef Def { get; }

    /// <summary>The face of a font by name, or null when the content has no such font (logged once).</summary>
    public static FontFace? Find(string name)
    {
        var def = Runtime.Current.Content.Font(name);
        if (def is null) return null;
        if (!s_faces.TryGetValue(def, out var face))
        {
            face = new FontFace(name, def);
            s_faces.Add(def, face);
        }
        return face;
    }

    public bool TryGet(char c, out Glyph glyph)
    {
        if (!_glyphs.TryGetValue(c, out var found))
        {
            found = Resolve(c);
            _glyphs[c] = found;
        }
        glyph = found.GetValueOrDefault();
        return found.HasValue;
    }

    Glyph? Resolve(char c)
    {
        if (!Def.Glyphs.TryGetValue(c.ToString(), out var g))
        {
            ContentStore.Missing("glyph", $"{_name}/{c}");
            return null;
        }
        if (string.IsNullOrEmpty(g.Sprite)) return new Glyph(null, default, g.Advance);
        var sprite = Runtime.Current.Content.Sprite(g.Sprite);
        return sprite is null ? new Glyph(null, default, g.Advance) : new Glyph(sprite, UvRect.Of(sprite), g.Advance);
    }

    public float Kerning(char left, char right) => _kerning.TryGetValue(Key(left, right), out var k) ? k : 0f;

    static int Key(char a, char b) => a << 16 | b;
}
