using Vorlix.Engine;

namespace Vorlix.Playtest;

/// <summary>
/// The tools' host: the real content, a fixed seed and clock, and a save folder of its own in the temp folder so
/// the player's save is never touched. An error in the log (a missing asset among them) fails the run.
/// </summary>
public sealed class PlaytestHost : HeadlessHost, IDisposable
{
    public PlaytestHost(string? contentFolder, string language)
    {
        ContentFolder = contentFolder ?? "";
        Language = language;
        SaveFolder = Path.Combine(Path.GetTempPath(), $"vorlix-playtest-{Environment.ProcessId}");
        Directory.CreateDirectory(SaveFolder);
    }

    public List<string> Errors { get; } = [];

    public override void Log(LogLevel level, string message)
    {
        if (level == LogLevel.Error || message.StartsWith("missing ", StringComparison.Ordinal)) Errors.Add(message);
        Console.Out.WriteLine((level == LogLevel.Error ? "[error] " : "[game] ") + message);
    }

    public void Dispose()
    {
        try
        {
            Directory.Delete(SaveFolder, recursive: true);
        }
        catch (IOException)
        {
            // A leftover temp folder harms nothing.
        }
    }
}
