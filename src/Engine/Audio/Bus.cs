namespace Vorlix.Engine;

/// <summary>A named mix bus: a volume, a fade and a mute shared by every voice sent through it.</summary>
public sealed class Bus
{
    readonly Mixer _mixer;
    float _volume = 1f;
    float _fadeFrom, _fadeTo, _fadeSeconds, _fadeElapsed;
    bool _fading;

    internal Bus(Mixer mixer, string name)
    {
        _mixer = mixer;
        Name = name;
    }

    public string Name { get; }

    /// <summary>0..1. Setting it ends a running fade.</summary>
    public float Volume
    {
        get => _volume;
        set
        {
            _fading = false;
            _volume = MathUtil.Clamp01(value);
        }
    }

    /// <summary>What the voices hear.</summary>
    internal float Output => _volume;

    /// <summary>Moves the volume linearly to <paramref name="volume"/> over <paramref name="seconds"/>.</summary>
    public void FadeTo(float volume, float seconds)
    {
        volume = MathUtil.Clamp01(volume);
        if (seconds <= 0f) { Volume = volume; return; }
        _fadeFrom = _volume;
        _fadeTo = volume;
        _fadeSeconds = seconds;
        _fadeElapsed = 0f;
        _fading = true;
    }

    /// <summary>Stops every voice sent through this bus.</summary>
    public void Stop() => _mixer.StopBus(this);

    internal void Tick(float dt)
    {
        if (!_fading) return;
        _fadeElapsed += dt;
        float t = MathUtil.Clamp01(_fadeElapsed / _fadeSeconds);
        _volume = MathUtil.Lerp(_fadeFrom, _fadeTo, t);
        if (t >= 1f) _fading = false;
    }
}
