namespace Vorlix.Bake.Art;

/// <summary>
/// Which sheet a sprite is packed on. The world camera draws its art from one sheet and the screens from another,
/// so a frame's quads meet few page changes; the shaft's backdrop and the curtain, drawn behind or over everything
/// else, have a third; the story's pictures, seen only before the first run, a fourth.
/// </summary>
static class AtlasSheets
{
    public const int World = 0, Screens = 1, Backdrops = 2, Story = 3;

    /// <summary>Art folders drawn among the level, by the world camera. Everything else is a screen's.</summary>
    static readonly string[] WorldFolders =
        ["enemies", "fx", "game", "hero", "heroes", "items", "level", "weapons", "words", "cards/fx"];

    /// <summary>Folders inside world ones that belong to the screens.</summary>
    static readonly string[] ScreenFolders = ["enemies/hud"];

    static readonly string[] BackdropFolders = ["level/background", "level/foreground", "level/curtain"];

    public static int Of(string source)
    {
        string path = source.Replace('\\', '/');
        int art = path.LastIndexOf("/art/", StringComparison.Ordinal);
        if (art < 0) return Screens;
        string relative = path[(art + "/art/".Length)..];
        bool In(string[] folders) => folders.Any(f => relative.StartsWith(f + "/", StringComparison.Ordinal));
        if (relative.StartsWith("story/", StringComparison.Ordinal)) return Story;
        if (In(BackdropFolders)) return Backdrops;
        if (In(ScreenFolders)) return Screens;
        return In(WorldFolders) ? World : Screens;
    }
}
