namespace Vorlix.Engine;

/// <summary>
/// Buses, sound groups and voices. A sound group is a baked sound by name (one of its variations is picked at
/// random each play) and sends its voices through a named bus. A voice sounds at
/// group volume x voice volume x voice fade x bus volume, clamped to 0..1; the window's <see cref="IAudioOut"/>
/// hears of a change only when the figure changes. With no audio out the voices are tracked silently.
/// </summary>
public sealed class Mixer
{
    /// <summary>Voices of one group that may sound at once; a new one takes the place of the oldest.</summary>
    public const int MaxVoicesPerGroup = 4;

    readonly Dictionary<string, Bus> _buses = [];
    readonly List<Voice> _voices = [];
    readonly Dictionary<string, float> _lengths = [];
    int _nextId = 1;

    /// <summary>The voices of this frame, oldest first; one that ends leaves the list at the next mixer step.</summary>
    public IReadOnlyList<Voice> Voices => _voices;

    internal static IAudioOut? Out => Runtime.CurrentOrNull?.Host.Audio;

    /// <summary>The bus of that name, made at full volume on first use.</summary>
    public Bus GetBus(string name)
    {
        if (!_buses.TryGetValue(name, out var bus)) _buses[name] = bus = new Bus(this, name);
        return bus;
    }

    /// <summary>
    /// Plays a sound group once (or looping, as the group says). A missing group is logged once and gives a
    /// voice that has already ended.
    /// </summary>
    public Voice Play(string group, float volume = 1f, float pitch = 1f)
    {
        var content = Runtime.Current.Content;
        var def = content.Sound(group);
        if (def is null) return Voice.Dead(this, group);
        if (def.Files.Count == 0)
        {
            Log.Once(LogLevel.Error, $"sound '{group}' has no files");
            return Voice.Dead(this, group);
        }

        StealIfFull(group);
        // Leave the random sequence alone when there is nothing to choose.
        string file = def.Files.Count == 1 ? def.Files[0] : def.Files[Rand.Range(0, def.Files.Count)];
        var voice = new Voice(this, _nextId++, group, file, def, GetBus(def.Bus), volume, pitch)
        {
            SilentLeft = def.Loop ? float.PositiveInfinity : LengthOf(Path.Combine(content.Folder, file)),
            StartFrame = Time.Frame,
        };
        _voices.Add(voice);
        float level = voice.OutputVolume;
        voice.Pushed = level;
        Out?.Start(voice.Id, file, level, pitch, def.Loop);
        return voice;
    }

    /// <summary>Stops every voice at once.</summary>
    public void StopAll()
    {
        foreach (var v in _voices) v.Stop();
    }

    internal void StopBus(Bus bus)
    {
        foreach (var v in _voices)
            if (v.Bus == bus) v.Stop();
    }

    void StealIfFull(string group)
    {
        int count = 0;
        Voice? oldest = null;
        foreach (var v in _voices)
        {
            if (!v.IsPlaying || v.Group != group) continue;
            count++;
            oldest ??= v;
        }
        if (count >= MaxVoicesPerGroup) oldest!.Stop();
    }

    /// <summary>
    /// Runs fades and notices voices that played out. The caller passes unscaled frame time, so the music can
    /// still fade while the game is paused at time scale 0.
    /// </summary>
    internal void Tick(float dt)
    {
        foreach (var bus in _buses.Values) bus.Tick(dt);
        var output = Out;
        foreach (var v in _voices)
        {
            if (!v.IsPlaying) continue;
            v.TickFade(dt);
            if (!v.IsPlaying) continue;
            if (!v.Loop && Time.Frame > v.StartFrame)
            {
                v.SilentLeft -= dt;
                bool ended = output is null ? v.SilentLeft <= 0f : !output.IsPlaying(v.Id);
                if (ended) { v.End(); continue; }
            }
            float level = v.OutputVolume;
            if (level != v.Pushed)
            {
                v.Pushed = level;
                output?.SetVolume(v.Id, level);
            }
        }
        _voices.RemoveAll(static v => !v.IsPlaying);
    }

    /// <summary>Leaving the scene silences it; bus volumes stay as the player set them.</summary>
    internal void StopVoices()
    {
        StopAll();
        _voices.Clear();
    }

    internal void Clear()
    {
        StopVoices();
        _buses.Clear();
    }

    /// <summary>Seconds of sound in a baked WAV file, or 0 when it can't be read.</summary>
    float LengthOf(string path)
    {
        if (!_lengths.TryGetValue(path, out float seconds)) _lengths[path] = seconds = WavLength.Read(path);
        return seconds;
    }
}
