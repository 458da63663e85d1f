using Vorlix.Engine;

namespace Vorlix.Desktop;

/// <summary>
/// Finds the baked content: a <c>content</c> folder next to the program, or in a folder above it, which is the
/// repository root when the game runs from its build output.
/// </summary>
public static class ContentLocator
{
    public const string FolderName = "content";
    const string ManifestFile = "manifest.json";

    public static string? Find(string? start = null)
    {
        for (var dir = new DirectoryInfo(start ?? AppContext.BaseDirectory); dir is not null; dir = dir.Parent)
        {
            string candidate = Path.Combine(dir.FullName, FolderName);
            if (File.Exists(Path.Combine(candidate, ManifestFile))) return candidate;
        }
        return null;
    }

    /// <summary>The content store, or an empty one (said once through <paramref name="log"/>) when none is baked.</summary>
    public static ContentStore Load(string? folder, Action<string> log)
    {
        if (folder is null)
        {
            log($"no {FolderName}/{ManifestFile} found beside the program or above it: running with no content");
            return ContentStore.Empty();
        }
        return ContentStore.Load(folder);
    }
}
