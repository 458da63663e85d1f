using System.Text.Json;
using System.Text.Json.Serialization;

namespace Vorlix.Engine;

/// <summary>
/// content/manifest.json, written by the bake and read at boot: every name the game may ask for.
/// Pixel rectangles have a top-left origin; pivots and slices are in the sprite's own units, bottom-left origin.
/// </summary>
public sealed class Manifest
{
    public List<string> Pages { get; set; } = [];
    /// <summary>Pixel size of each page, in the order of <see cref="Pages"/>; UVs are the pixel rects over these.</summary>
    public List<PageSize> PageSizes { get; set; } = [];
    public Dictionary<string, SpriteDef> Sprites { get; set; } = [];
    public Dictionary<string, ClipDef> Clips { get; set; } = [];
    /// <summary>Rig name to its JSON file, relative to the content folder.</summary>
    public Dictionary<string, string> Rigs { get; set; } = [];
    public Dictionary<string, FontDef> Fonts { get; set; } = [];
    public Dictionary<string, SoundDef> Sounds { get; set; } = [];

    public static readonly JsonSerializerOptions Json = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        WriteIndented = true,
        DefaultIgnoreCondition = JsonIgnoreCondition.WhenWritingNull,
    };

    public static Manifest Read(string path) =>
        JsonSerializer.Deserialize<Manifest>(File.ReadAllText(path), Json)
        ?? throw new InvalidDataException($"{path}: empty manifest");

    public void Write(string path) => File.WriteAllText(path, JsonSerializer.Serialize(this, Json));
}

public readonly record struct PageSize(int Width, int Height);

public sealed class SpriteDef
{
    public int Page { get; set; }
    public int X { get; set; }
    public int Y { get; set; }
    public int W { get; set; }
    public int H { get; set; }
    /// <summary>Size in world units.</summary>
    public float Width { get; set; }
    public float Height { get; set; }
    /// <summary>Pivot as a fraction of the size, from the bottom-left corner.</summary>
    public float PivotX { get; set; } = 0.5f;
    public float PivotY { get; set; } = 0.5f;
    /// <summary>Nine-slice borders in world units: left, bottom, right, top; null when not sliced.</summary>
    public float[]? Slice { get; set; }
}

public sealed class ClipDef
{
    public List<string> Frames { get; set; } = [];
    public float Fps { get; set; } = 12f;
    public bool Loop { get; set; }
}

public sealed class FontDef
{
    /// <summary>Line advance in ems.</summary>
    public float LineHeight { get; set; } = 1.2f;
    /// <summary>Height of capitals in ems.</summary>
    public float CapHeight { get; set; } = 0.7f;
    public Dictionary<string, GlyphDef> Glyphs { get; set; } = [];
    /// <summary>Pair of characters ("AV") to an advance adjustment in ems.</summary>
    public Dictionary<string, float> Kerning { get; set; } = [];
}

public sealed class GlyphDef
{
    /// <summary>The sprite that draws the glyph; its pivot sits on the baseline at the pen position. Null for a space.</summary>
    public string? Sprite { get; set; }
    public float Advance { get; set; }
}

public sealed class SoundDef
{
    /// <summary>Variations; one is chosen at random each play.</summary>
    public List<string> Files { get; set; } = [];
    public bool Loop { get; set; }
    public float Volume { get; set; } = 1f;
    public string Bus { get; set; } = "SFX";
}
