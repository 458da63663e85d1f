/*
 * Renders the SVG files in parallel and merges the results into one list with unique sprite names.
 * Load leaves each file's images in its own array slot, then AddUnique joins them one after
 * another in sorted path order, so the order of the list does not depend on which thread finishes
 * first.
 */
using Vorlix.Bake.Art;

namespace Vorlix.Bake;

/// <summary>Every SVG under art/, rendered with its derivations; sprite names are unique across folders.</summary>
static class Sprites
{
    public static List<SpriteImage> Load(string artDir)
    {
        if (!Directory.Exists(artDir)) return [];
        var files = Directory.GetFiles(artDir, "*.svg", SearchOption.AllDirectories).Order(StringComparer.Ordinal).ToArray();
        var rendered = new List<SpriteImage>[files.Length];
        Parallel.For(0, files.Length, i =>
        {
            rendered[i] = BakeError.For(files[i], () =>
            {
                var art = SvgArt.Load(files[i], Path.GetRelativePath(artDir, files[i]));
                var main = art.Image(art.Name, art.Render());
                return (List<SpriteImage>)[main, .. Derive.All(art, main)];
            });
        });
        var all = new List<SpriteImage>();
        foreach (var group in rendered) AddUnique(all, group);
        return all;
    }

    public static void AddUnique(List<SpriteImage> all, IEnumerable<SpriteImage> more)
    {
        var seen = all.ToDictionary(s => s.Name, s => s.Source, StringComparer.Ordinal);
        foreach (var s in more)
        {
            if (seen.TryGetValue(s.Name, out var other))
                throw new BakeError(s.Source, $"duplicate sprite name '{s.Name}' (also made by {other})");
            // Recorded as it goes, so two equal names within the new batch clash too.
            seen[s.Name] = s.Source;
            all.Add(s);
        }
    }
}
