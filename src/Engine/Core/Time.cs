namespace Vorlix.Engine;

/// <summary>Game time. One frame is exactly 1/60 s; the time scale stretches it.</summary>
public static class Time
{
    public const float FrameSeconds = 1f / 60f;

    /// <summary>
    /// Timers sum frame times in double precision and end within this much of their length, so a length made of
    /// whole frames ends on its last frame at any length.
    /// </summary>
    public const double EndSlack = 1e-6;

    /// <summary>This frame's game time: 1/60 s times the time scale.</summary>
    public static float DeltaTime { get; internal set; }
    public static float UnscaledDeltaTime => FrameSeconds;
    /// <summary>Game time of one physics step.</summary>
    public static float FixedDeltaTime => FrameSeconds;
    public static float TimeScale { get; set; } = 1f;
    /// <summary>Summed game time since boot.</summary>
    public static double Elapsed { get; internal set; }
    public static long Frame { get; internal set; }
    /// <summary>Kept for the game to set; the loop always runs at 60.</summary>
    public static int TargetFrameRate { get; set; } = 60;

    internal static void Reset()
    {
        DeltaTime = 0; TimeScale = 1; Elapsed = 0; Frame = 0; TargetFrameRate = 60;
    }
}
