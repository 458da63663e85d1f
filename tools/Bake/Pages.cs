namespace Vorlix.Bake;

/// <summary>pages/*.html, pages the game opens in the system browser, go through as they are.</summary>
static class Pages
{
    public static void Copy(string pagesDir, string contentDir)
    {
        if (!Directory.Exists(pagesDir)) return;
        var target = Path.Combine(contentDir, "pages");
        Directory.CreateDirectory(target);
        foreach (var file in Directory.GetFiles(pagesDir, "*.html").Order(StringComparer.Ordinal))
            File.Copy(file, Path.Combine(target, Path.GetFileName(file)), overwrite: true);
    }
}
