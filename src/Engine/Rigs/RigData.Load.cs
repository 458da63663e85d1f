using System.Runtime.CompilerServices;

namespace Vorlix.Engine;

public sealed partial class RigData
{
    // Keyed by the content store, so a fresh boot with other content reads its own files.
    static readonly ConditionalWeakTable<ContentStore, Dictionary<string, RigData?>> s_loaded = new();

    /// <summary>
    /// The rig of that name from the current content, read once and shared; null (logged once) when the manifest
    /// lacks it.
    /// </summary>
    public static RigData? Load(string name)
    {
        var content = Runtime.Current.Content;
        var cache = s_loaded.GetOrCreateValue(content);
        if (cache.TryGetValue(name, out var data)) return data;
        string? file = content.RigFile(name);
        data = file is null ? null : Parse(File.ReadAllText(file), file);
        cache[name] = data;
        return data;
    }
}
