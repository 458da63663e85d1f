namespace Vorlix.Engine;

/// <summary>
/// One playing sound. A handle kept after the voice has ended is harmless: it reads as not playing and its
/// operations do nothing.
/// </summary>
public sealed class Voice
{
    readonly Mixer _mixer;
    readonly SoundDef? _def;
    float _volume;
    float _fadeSpeed;

    internal float Fade = 1f;
    internal float Pushed;
    internal float SilentLeft;
    internal long StartFrame;

    internal Voice(Mixer mixer, int id, string group, string file, SoundDef? def, Bus? bus, float volume, float pitch)
    {
        _mixer = mixer;
        _def = def;
        Id = id;
        Group = group;
        File = file;
        Bus = bus;
        _volume = volume;
        Pitch = pitch;
        IsPlaying = def is not null;
    }

    internal static Voice Dead(Mixer mixer, string group) => new(mixer, 0, group, "", null, null, 0f, 1f);

    /// <summary>The mixer's id for this voice, as the audio out knows it; 0 for a voice that never played.</summary>
    public int Id { get; }
    public string Group { get; }
    /// <summary>The variation chosen for this play.</summary>
    public string File { get; }
    public Bus? Bus { get; }
    public float Pitch { get; }
    public bool Loop => _def?.Loop ?? false;
    public bool IsPlaying { get; private set; }
    public bool IsFading => _fadeSpeed > 0f;

    /// <summary>The voice's own volume, before the group, the fade and the bus.</summary>
    public float Volume
    {
        get => _volume;
        set => _volume = Math.Max(0f, value);
    }

    internal float OutputVolume =>
        MathUtil.Clamp01((_def?.Volume ?? 0f) * _volume * Fade * (Bus?.Output ?? 0f));

    public void Stop()
    {
        if (!IsPlaying) return;
        IsPlaying = false;
        Mixer.Out?.Stop(Id);
    }

    /// <summary>Fades the voice to silence over <paramref name="seconds"/>, then stops it.</summary>
    public void FadeOut(float seconds)
    {
        if (!IsPlaying) return;
        if (seconds <= 0f) { Stop(); return; }
        _fadeSpeed = Fade / seconds;
    }

    /// <summary>The sound played out on its own.</summary>
    internal void End() => IsPlaying = false;

    internal void TickFade(float dt)
    {
        if (_fadeSpeed <= 0f) return;
        Fade -= _fadeSpeed * dt;
        if (Fade > 1e-5f) return;
        Fade = 0f;
        Stop();
    }

    public override string ToString() => $"{Group}#{Id}";
}
