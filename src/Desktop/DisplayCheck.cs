namespace Vorlix.Desktop;

/// <summary>
/// Refuses to run unseen. Without a display SDL quietly falls back to a driver that draws nowhere, so the game would
/// run with nobody able to see it; better to say so and stop.
/// </summary>
public static class DisplayCheck
{
    static readonly string[] s_unseenDrivers = ["offscreen", "dummy"];

    /// <summary>Before SDL starts: a reason there can be no window, or null.</summary>
    public static string? BeforeStart()
    {
        if (OperatingSystem.IsWindows() || OperatingSystem.IsMacOS()) return null;
        bool x11 = !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"));
        bool wayland = !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY"));
        return x11 || wayland ? null : "no display: neither DISPLAY nor WAYLAND_DISPLAY is set";
    }

    /// <summary>Once SDL has started: a reason its video driver shows nothing, or null.</summary>
    public static string? AfterStart()
    {
        string? driver = Sdl.CurrentVideoDriver;
        if (string.IsNullOrEmpty(driver)) return "no display: SDL started no video driver";
        return s_unseenDrivers.Contains(driver, StringComparer.OrdinalIgnoreCase)
            ? $"no display: SDL fell back to its '{driver}' video driver, which shows nothing"
            : null;
    }
}
