using System.Globalization;

namespace Vorlix.Bake.Art;

/// <summary>
/// Pixels per world unit, so each camera's art stays sharp in a window 1920 px high.
/// A folder named after a camera (art/hud/, art/menu/) picks its density; data-density on the root overrides it.
/// </summary>
static class Density
{
    public const float Game = 1920f / 18f;
    public const float Hud = 1920f / 12.8f;
    public const float Menu = 1920f / 16f;

    static readonly Dictionary<string, float> Named = new(StringComparer.OrdinalIgnoreCase)
    {
        ["game"] = Game,
        ["hud"] = Hud,
        ["menu"] = Menu,
    };

    public static float ForFolder(string relativePath)
    {
        foreach (var part in relativePath.Split('/', '\\').SkipLast(1))
            if (Named.TryGetValue(part, out var d)) return d;
        return Game;
    }

    public static float Parse(string text, string file)
    {
        if (Named.TryGetValue(text, out var d)) return d;
        if (float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out d) && d > 0) return d;
        throw new BakeError(file, $"data-density '{text}' is neither game, hud, menu nor a positive number");
    }
}
