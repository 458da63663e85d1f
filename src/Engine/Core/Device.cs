namespace Vorlix.Engine;

/// <summary>What the game asks of the system it runs on, through the host.</summary>
public static class Device
{
    static IHost Host => Runtime.Current.Host;

    /// <summary>The system clock, local time.</summary>
    public static DateTime Now => Host.Now;
    /// <summary>Two-letter system language ("en", "es", ...).</summary>
    public static string Language => Host.Language;
    public static bool IsSpanish => string.Equals(Host.Language, "es", StringComparison.OrdinalIgnoreCase);
    /// <summary>Whether the system's region measures in metres.</summary>
    public static bool UsesMetric => Host.IsMetric;
    public static void OpenBrowser(string url) => Host.OpenBrowser(url);
}
