/*
 * Answers the engine's questions about the machine it runs on. The constructor settles the folders
 * and the seed once, while clock, language and metric flag are asked of the system at each read.
 * Logging goes to standard output, and opening a page hands the address to the system's own
 * opener. A browser that won't start ends as a warning there, not as a failure of the game.
 */
using System.Diagnostics;
using System.Globalization;
using Vorlix.Engine;

namespace Vorlix.Desktop;

/// <summary>The game's host on a desktop: the system's clock, language, region, folders and browser.</summary>
public sealed class DesktopHost : IHost
{
    const string GameFolder = "Vorlix";

    public DesktopHost(string? contentFolder, IAudioOut? audio = null, string? saveFolder = null)
    {
        ContentFolder = contentFolder ?? "";
        Audio = audio;
        SaveFolder = saveFolder ?? DefaultSaveFolder();
        // Keeps the low 32 bits of the 64-bit tick count, so the seed may be negative; it stays
        // the same for the life of the host.
        Seed = unchecked((int)DateTime.UtcNow.Ticks);
    }

    public DateTime Now => DateTime.Now;
    public string Language => CultureInfo.CurrentUICulture.TwoLetterISOLanguageName;
    public bool IsMetric => RegionIsMetric();
    public string SaveFolder { get; }
    public string ContentFolder { get; }
    public int Seed { get; }
    public IAudioOut? Audio { get; set; }

    /// <summary>Where the save lives: Vorlix under the user's local application data.</summary>
    public static string DefaultSaveFolder()
    {
        string root;
        if (OperatingSystem.IsLinux())
        {
            // An empty XDG_DATA_HOME counts as unset. With home /home/ann the save then lands in
            // /home/ann/.local/share/Vorlix.
            root = Environment.GetEnvironmentVariable("XDG_DATA_HOME") is { Length: > 0 } xdg ? xdg
                : Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.UserProfile), ".local", "share");
        }
        else
        {
            root = Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData);
        }
        return Path.Combine(root, GameFolder);
    }

    static bool RegionIsMetric()
    {
        try
        {
            return RegionInfo.CurrentRegion.IsMetric;
        }
        catch (ArgumentException)
        {
            return true; // a culture that names no region
        }
    }

    public void Log(LogLevel level, string message)
    {
        string prefix = level switch { LogLevel.Warning => "[warn] ", LogLevel.Error => "[error] ", _ => "[game] " };
        Console.Out.WriteLine(prefix + message);
    }

    public void OpenBrowser(string url)
    {
        // The address goes as one argument of its own, never through a shell.
        var start = new ProcessStartInfo { UseShellExecute = false };
        if (OperatingSystem.IsWindows())
        {
            // Replaces the start info above: a URL is no program file, so Windows needs shell
            // execution to find its handler.
            start = new ProcessStartInfo(url) { UseShellExecute = true };
        }
        else
        {
            start.FileName = OperatingSystem.IsMacOS() ? "open" : "xdg-open";
            start.ArgumentList.Add(url);
        }
        try
        {
            // Disposing gives up our handle only; the browser runs on.
            using var process = Process.Start(start);
        }
        catch (Exception e) when (e is System.ComponentModel.Win32Exception or InvalidOperationException)
        {
            Log(LogLevel.Warning, $"could not open a browser for {url}: {e.Message}");
        }
    }
}
