namespace Vorlix.Bake.Art;

/// <summary>
/// Which sheet a sprite is packed on. The world camera draws its art from one sheet and the screens from another,
/// so a frame's quads meet few page changes; the story's full-screen pictures only appear before the first run.
/// </summary>
static class AtlasSheets
{
    public const int World = 0, Screens = 1, Story = 2;

    /// <summary>Art folders drawn among the level, by the world camera. Everything else is a screen's.</summary>
    static readonly string[] WorldFolders =
        ["enemies", "fx", "game", "hero", "heroes", "items", "level", "weapons", "words"];

    /// <summary>Folders inside world ones that belong to the screens: drawn behind, over or apart from the level.</summary>
    static readonly string[] ScreenFolders =
        ["enemies/hud", "level/background", "level/foreground", "level/curtain"];

    public static int Of(string source)
    {
        string path = source.Replace('\\', '/');
        int art = path.LastIndexOf("/art/", StringComparison.Ordinal);
        if (art < 0) return Screens;
        string relative = path[(art + "/art/".Length)..];
        if (relative.StartsWith("story/", StringComparison.Ordinal)) return Story;
        if (ScreenFolders.Any(f => relative.StartsWith(f + "/", StringComparison.Ordinal))) return Screens;
        return WorldFolders.Any(f => relative.StartsWith(f + "/", StringComparison.Ordinal)) ? World : Screens;
    }
}
