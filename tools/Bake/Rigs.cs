namespace Vorlix.Bake;

/// <summary>rigs/*.json go through as they are; the rig loader reads them at run time.</summary>
static class Rigs
{
    public static void Copy(string rigsDir, string contentDir, Dictionary<string, string> table)
    {
        if (!Directory.Exists(rigsDir)) return;
        var target = Path.Combine(contentDir, "rigs");
        Directory.CreateDirectory(target);
        foreach (var file in Directory.GetFiles(rigsDir, "*.json").Order(StringComparer.Ordinal))
        {
            var name = Path.GetFileNameWithoutExtension(file);
            File.Copy(file, Path.Combine(target, name + ".json"), overwrite: true);
            table[name] = $"rigs/{name}.json";
        }
    }
}
