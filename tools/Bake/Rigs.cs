/*
 * Validates rig files and copies them unchanged into the content folder, recording each in the
 * manifest. The sprites must already be in the manifest, since each rig's sprite names are looked
 * up there before its file is copied.
 */
using Vorlix.Engine;

namespace Vorlix.Bake;

/// <summary>rigs/*.json are checked (format and every sprite they name) and go through as they are.</summary>
static class Rigs
{
    public static void Copy(string rigsDir, string contentDir, Manifest manifest)
    {
        if (!Directory.Exists(rigsDir)) return;
        var target = Path.Combine(contentDir, "rigs");
        Directory.CreateDirectory(target);
        foreach (var file in Directory.GetFiles(rigsDir, "*.json").Order(StringComparer.Ordinal))
        {
            var name = Path.GetFileNameWithoutExtension(file);
            var rig = BakeError.For(file, () => RigData.Parse(File.ReadAllText(file), Path.GetFileName(file)));
            // Gathers all missing names first, so one failed bake lists the whole set for that
            // rig.
            var missing = rig.SpriteNames.Where(s => !manifest.Sprites.ContainsKey(s)).Order(StringComparer.Ordinal).ToList();
            if (missing.Count > 0) throw new BakeError(file, $"no sprite named {string.Join(", ", missing.Select(m => $"'{m}'"))}");
            File.Copy(file, Path.Combine(target, name + ".json"), overwrite: true);
            manifest.Rigs[name] = $"rigs/{name}.json";
        }
    }
}
