namespace Vorlix.Engine;

/// <summary>
/// Looks up baked content by name. A name that is missing is logged once and yields null, so play goes on;
/// tests and tools treat that log line as a failure.
/// </summary>
public sealed class ContentStore
{
    public ContentStore(string folder, Manifest manifest)
    {
        Folder = folder;
        Manifest = manifest;
    }

    public string Folder { get; }
    public Manifest Manifest { get; }

    public static ContentStore Load(string folder) => new(folder, Manifest.Read(Path.Combine(folder, "manifest.json")));

    /// <summary>An empty store, for code that draws nothing.</summary>
    public static ContentStore Empty() => new("", new Manifest());

    public SpriteDef? Sprite(string name) => Find(Manifest.Sprites, name, "sprite");
    public ClipDef? Clip(string name) => Find(Manifest.Clips, name, "clip");
    public FontDef? Font(string name) => Find(Manifest.Fonts, name, "font");
    public SoundDef? Sound(string name) => Find(Manifest.Sounds, name, "sound");
    public string? RigFile(string name) => Find(Manifest.Rigs, name, "rig") is { } f ? Path.Combine(Folder, f) : null;

    public bool HasSprite(string name) => Manifest.Sprites.ContainsKey(name);

    static T? Find<T>(Dictionary<string, T> table, string name, string kind) where T : class
    {
        if (table.TryGetValue(name, out var v)) return v;
        Missing(kind, name);
        return null;
    }

    /// <summary>Reports a missing asset: once in the log, with its kind and name.</summary>
    public static void Missing(string kind, string name) => Log.Once(LogLevel.Error, $"missing {kind} '{name}'");
}
