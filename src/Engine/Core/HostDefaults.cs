namespace Vorlix.Engine;

/// <summary>A host with no window and no sound, on a clock the caller sets: tests and tools build on it.</summary>
public class HeadlessHost : IHost
{
    public DateTime Now { get; set; } = new(2026, 1, 15, 12, 0, 0);
    public string Language { get; set; } = "en";
    public bool IsMetric { get; set; } = true;
    /// <summary>A folder of its own for each host, so no two runs share a save.</summary>
    public string SaveFolder { get; set; } = Path.Combine(Path.GetTempPath(), "vorlix-headless", Guid.NewGuid().ToString("N"));
    public string ContentFolder { get; set; } = "";
    public int Seed { get; set; } = 1;
    public IAudioOut? Audio { get; set; }
    public List<string> Opened { get; } = [];
    public List<(LogLevel Level, string Message)> Messages { get; } = [];

    public virtual void Log(LogLevel level, string message) => Messages.Add((level, message));
    public virtual void OpenBrowser(string url) => Opened.Add(url);
}
