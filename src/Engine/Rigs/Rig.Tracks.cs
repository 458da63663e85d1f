namespace Vorlix.Engine;

public sealed partial class Rig
{
    /// <summary>Tracks above this index are refused: a typo in game code, not a real layer.</summary>
    public const int MaxTracks = 16;

    sealed class Track
    {
        public TrackEntry? Current;
        /// <summary>The animation being faded out, still advancing, with no events.</summary>
        public TrackEntry? From;
        public float MixTime;
        /// <summary>Fade length when the track was cleared (no current entry to carry it).</summary>
        public float ClearMix;

        public float MixLength => Current?.MixDuration ?? ClearMix;
        public float MixAlpha => From is null ? 1f : MixLength <= 0f ? 1f : MathUtil.Clamp01(MixTime / MixLength);
    }

    readonly List<Track> _tracks = [];
    readonly List<TrackEntry> _completed = [];

    /// <summary>
    /// Raised when an animation on any track reaches its end: once for a one-shot (which then holds its last
    /// pose), at every cycle for a loop. Raised in the animation phase, after every track has advanced.
    /// </summary>
    public event Action<TrackEntry>? Complete;

    /// <summary>Plays the animation on the track now, fading from what the track showed; forgets its queue.</summary>
    public TrackEntry? SetAnimation(int track, string name, bool loop)
    {
        var anim = FindAnimation(name);
        var t = TrackAt(track);
        if (anim is null || t is null) return null;
        var entry = new TrackEntry(anim, track, loop, DefaultMix);
        Start(t, entry);
        return entry;
    }

    /// <summary>
    /// Queues the animation to start <paramref name="delay"/> seconds after the last one queued on the track
    /// completes (its first cycle, for a loop); on an empty track, after the delay.
    /// </summary>
    public TrackEntry? AddAnimation(int track, string name, bool loop, float delay = 0f)
    {
        var anim = FindAnimation(name);
        var t = TrackAt(track);
        if (anim is null || t is null) return null;
        var entry = new TrackEntry(anim, track, loop, DefaultMix) { Delay = Math.Max(0f, delay) };
        if (t.Current is null)
        {
            Start(t, entry);
            entry.Time = -entry.Delay;
            return entry;
        }
        var last = t.Current;
        while (last.Next is not null) last = last.Next;
        last.Next = entry;
        return entry;
    }

    /// <summary>The entry playing on the track, or null.</summary>
    public TrackEntry? GetCurrent(int track) => track >= 0 && track < _tracks.Count ? _tracks[track].Current : null;

    /// <summary>Stops the track and its queue; its animation fades out into the tracks below.</summary>
    public void ClearTrack(int track)
    {
        if (track < 0 || track >= _tracks.Count) return;
        var t = _tracks[track];
        if (t.Current is not null && t.Current.Time >= 0f)
        {
            if (t.From is null || t.MixAlpha >= 0.5f) t.From = t.Current;
            t.MixTime = 0f;
            t.ClearMix = DefaultMix;
        }
        t.Current = null;
    }

    public void ClearTracks()
    {
        for (int i = 0; i < _tracks.Count; i++) ClearTrack(i);
    }

    /// <summary>
    /// Gives the rig a fresh animation state: no tracks, the setup pose at once, and no completion handlers on
    /// <see cref="Complete"/> (attach them again to the new state). Skin, slot colours and gauges stay.
    /// </summary>
    public void ResetState()
    {
        _tracks.Clear();
        _completed.Clear();
        Complete = null;
        if (_data is not null) UpdatePose();
    }

    Track? TrackAt(int index)
    {
        if (_data is null) return null;
        if (index < 0 || index >= MaxTracks)
        {
            Log.Once(LogLevel.Error, $"rig '{_data.Name}': track {index} is out of range");
            return null;
        }
        while (_tracks.Count <= index) _tracks.Add(new Track());
        return _tracks[index];
    }

    void Start(Track t, TrackEntry entry)
    {
        if (t.Current is { } old && old.Time >= 0f)
        {
            // A change in the middle of a fade keeps whichever of the two shows more.
            if (t.From is null || t.MixAlpha >= 0.5f) t.From = old;
            t.MixTime = 0f;
        }
        t.Current = entry;
    }

    void AdvanceTracks(float dt)
    {
        foreach (var t in _tracks)
        {
            if (t.From is { } from)
            {
                from.Time += dt;
                t.MixTime += dt;
                if (t.MixTime >= t.MixLength) t.From = null;
            }
            var entry = t.Current;
            if (entry is null) continue;
            if (entry.Advance(dt)) _completed.Add(entry);
            // Hand over to queued entries whose time has come (a zero-length one may pass at once).
            while (entry.Next is { } next && entry.IsComplete)
            {
                float over = entry.Time - entry.Duration - next.Delay;
                if (over < 0f) break;
                entry.Next = null;
                Start(t, next);
                t.MixTime = over;
                if (next.Advance(over)) _completed.Add(next);
                entry = next;
            }
        }
    }

    void RaiseCompletions()
    {
        // Handlers may start other animations or reset the rig; they see each completion of this step.
        int n = _completed.Count;
        for (int i = 0; i < n && i < _completed.Count; i++)
        {
            var entry = _completed[i];
            entry.RaiseComplete();
            Complete?.Invoke(entry);
        }
        _completed.Clear();
    }

    protected internal override void OnHide()
    {
        // A hidden rig is not stepped; a fade left over would show on its next use.
        foreach (var t in _tracks) t.From = null;
    }
}
