namespace Vorlix.Engine;

/// <summary>
/// One animation played on a track of a <see cref="Rig"/>. A handle kept after the entry was replaced is harmless:
/// it just stops advancing.
/// </summary>
public sealed class TrackEntry
{
    internal TrackEntry(AnimationData animation, int track, bool loop, float mix)
    {
        Data = animation;
        TrackIndex = track;
        Loop = loop;
        MixDuration = mix;
    }

    internal AnimationData Data { get; }
    internal TrackEntry? Next { get; set; }
    /// <summary>For a queued entry: seconds to wait after the one before it completes.</summary>
    internal float Delay { get; init; }
    int _completions;

    public string Animation => Data.Name;
    public int TrackIndex { get; }
    public bool Loop { get; }
    public float Duration => Data.Duration;
    /// <summary>Seconds played, growing past the duration (the rig's time scale applied).</summary>
    public float Time { get; internal set; }
    /// <summary>Crossfade from the track's previous animation, in seconds; change it right after starting the entry.</summary>
    public float MixDuration { get; set; }
    /// <summary>True once the animation has played to its end (for a loop, its first cycle).</summary>
    public bool IsComplete => Time >= Data.Duration;

    /// <summary>Raised when the animation reaches its end: once for a one-shot, at every cycle for a loop.</summary>
    public event Action<TrackEntry>? Complete;

    /// <summary>The time within the animation that the pose shows: wrapped for a loop, held at the end otherwise.</summary>
    internal float PoseTime =>
        !Loop || Data.Duration <= 0f ? Math.Min(Time, Data.Duration) : Time % Data.Duration;

    /// <summary>Advances the entry; true when it completed (again) in this step.</summary>
    internal bool Advance(float dt)
    {
        Time += dt;
        float d = Data.Duration;
        int reached = !Loop || d <= 0f ? (Time >= d ? 1 : 0) : (int)(Time / d);
        if (reached <= _completions) return false;
        _completions = reached;
        return true;
    }

    internal void RaiseComplete() => Complete?.Invoke(this);
}
