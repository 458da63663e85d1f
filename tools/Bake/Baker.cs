using Vorlix.Bake.Art;
using Vorlix.Bake.Audio;
using Vorlix.Bake.Font;
using Vorlix.Engine;

namespace Vorlix.Bake;

/// <summary>assets/ in, content/ out: atlas pages, lettering, WAVs, rigs and the manifest that names them all.</summary>
public static class Baker
{
    public sealed record Result(Manifest Manifest, IReadOnlyList<PageSize> PageSizes)
    {
        public string Summary => $"{Manifest.Sprites.Count} sprites on {PageSizes.Count} page(s) of {string.Join(", ", PageSizes.Select(p => $"{p.Width}x{p.Height}"))}, {Manifest.Fonts.Count} font(s), " +
                                 $"{Manifest.Clips.Count} clip(s), {Manifest.Sounds.Count} sound(s), {Manifest.Rigs.Count} rig(s)";
    }

    public static Result Bake(string assetsDir, string contentDir, bool preview = false)
    {
        try
        {
            return Run(assetsDir, contentDir, preview);
        }
        catch (AggregateException e) when (e.Flatten().InnerExceptions.OfType<BakeError>().FirstOrDefault() is { } first)
        {
            // Parallel work wraps its failures; report the asset, not the thread.
            throw first;
        }
    }

    static Result Run(string assetsDir, string contentDir, bool preview)
    {
        if (!Directory.Exists(assetsDir)) throw new BakeError(assetsDir, "assets folder not found");
        // Start clean so a removed asset never lingers in content/.
        if (Directory.Exists(contentDir)) Directory.Delete(contentDir, recursive: true);
        Directory.CreateDirectory(contentDir);

        var manifest = new Manifest();
        var sounds = Task.Run(() => Sounds.Bake(Path.Combine(assetsDir, "audio"), contentDir, manifest.Sounds));

        AtlasPacker.Layout layout;
        try
        {
            var sprites = Sprites.Load(Path.Combine(assetsDir, "art"));
            var fonts = Lettering.Load(Path.Combine(assetsDir, "font"));
            foreach (var font in fonts) Sprites.AddUnique(sprites, font.Glyphs);
            foreach (var font in fonts) font.AddTo(manifest.Fonts);

            layout = AtlasPacker.Pack(sprites);
            AtlasPacker.WritePages(layout, contentDir, manifest);
            Clips.Load(Path.Combine(assetsDir, "clips"), manifest);
            Rigs.Copy(Path.Combine(assetsDir, "rigs"), contentDir, manifest);
            Pages.Copy(Path.Combine(assetsDir, "pages"), contentDir);
            Icon.Bake(Path.Combine(assetsDir, "icon"), contentDir);

            if (preview)
            {
                var previewDir = Path.Combine(contentDir, "preview");
                Directory.CreateDirectory(previewDir);
                LetteringSheet.Write(fonts, Path.Combine(previewDir, "lettering.png"));
            }

            foreach (var s in sprites) s.Bitmap.Dispose();
        }
        catch
        {
            // Let the sounds finish before reporting, so nothing is still writing into content/.
            try { sounds.Wait(); } catch (AggregateException) { }
            throw;
        }
        sounds.Wait();

        // Written last: its presence is what tells the build that the bake finished.
        manifest.Write(Path.Combine(contentDir, "manifest.json"));
        return new Result(manifest, layout.PageSizes);
    }
}
