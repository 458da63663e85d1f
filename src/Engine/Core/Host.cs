namespace Vorlix.Engine;

/// <summary>
/// What the place the game runs in provides: the window, a test, or a tool differ only in this.
/// </summary>
public interface IHost
{
    /// <summary>The system clock (local time).</summary>
    DateTime Now { get; }
    /// <summary>Two-letter ISO language of the system, such as "en" or "es".</summary>
    string Language { get; }
    /// <summary>Whether the system's region measures in metres (true where it names no region).</summary>
    bool IsMetric { get; }
    /// <summary>Folder that holds the save; created on demand.</summary>
    string SaveFolder { get; }
    /// <summary>Folder of baked content (manifest.json, atlas pages, sounds).</summary>
    string ContentFolder { get; }
    int Seed { get; }
    void Log(LogLevel level, string message);
    /// <summary>Opens a page in the system browser.</summary>
    void OpenBrowser(string url);
    /// <summary>Where voices play; null runs silent.</summary>
    IAudioOut? Audio { get; }
}

public enum LogLevel { Info, Warning, Error }
