namespace Vorlix.Engine;

public static class Log
{
    static readonly HashSet<string> s_once = [];

    public static void Info(string message) => Write(LogLevel.Info, message);
    public static void Warning(string message) => Write(LogLevel.Warning, message);
    public static void Error(string message) => Write(LogLevel.Error, message);

    /// <summary>Logs a message the first time it is seen this process (missing assets and the like).</summary>
    public static void Once(LogLevel level, string message)
    {
        if (s_once.Add(message)) Write(level, message);
    }

    /// <summary>Raised for every message; tests and tools watch it for failures.</summary>
    public static event Action<LogLevel, string>? Written;

    static void Write(LogLevel level, string message)
    {
        Runtime.CurrentOrNull?.Host.Log(level, message);
        Written?.Invoke(level, message);
    }

    internal static void Reset() { s_once.Clear(); Written = null; }
}
