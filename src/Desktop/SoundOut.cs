using Microsoft.Xna.Framework.Audio;
using Vorlix.Engine;

namespace Vorlix.Desktop;

/// <summary>
/// The mixer's voices on MonoGame's sound effects, which play through OpenAL. Each baked WAV is decoded once.
///
/// To record what the game really plays, point OpenAL at a config that sets <c>drivers=wave</c> and a
/// <c>[wave] file=...</c> through the ALSOFT_CONF environment variable: nothing here picks a device or touches
/// that variable, so the recording sees the same output a player hears.
/// </summary>
public sealed class SoundOut : IAudioOut, IDisposable
{
    readonly string _folder;
    readonly Dictionary<string, SoundEffect?> _effects = [];
    readonly Dictionary<int, SoundEffectInstance> _voices = [];
    bool _paused;

    SoundOut(string folder) => _folder = folder;

    /// <summary>Opens the sound device; null when there is none, and the game runs silent.</summary>
    public static SoundOut? TryOpen(string contentFolder, Action<string> log)
    {
        try
        {
            // The first sound effect brings OpenAL up, so a missing device shows here and not mid-game.
            using var probe = new SoundEffect(new byte[4], 44100, AudioChannels.Mono);
            return new SoundOut(contentFolder);
        }
        catch (Exception e) // NoAudioHardwareException without a sound card; any other OpenAL failure alike
        {
            log($"no sound device ({e.GetType().Name}): the game runs silent");
            return null;
        }
    }

    public void Start(int voice, string file, float volume, float pitch, bool loop)
    {
        Stop(voice);
        if (Effect(file) is not { } effect) return;
        var instance = effect.CreateInstance();
        instance.IsLooped = loop;
        instance.Volume = Math.Clamp(volume, 0f, 1f);
        instance.Pitch = PitchOf(pitch);
        _voices[voice] = instance;
        instance.Play();
        if (_paused) instance.Pause();
    }

    /// <summary>The mixer's pitch is a speed factor; MonoGame's is octaves, -1 to 1.</summary>
    public static float PitchOf(float factor) => factor > 0 ? Math.Clamp(MathF.Log2(factor), -1f, 1f) : 0f;

    public void SetVolume(int voice, float volume)
    {
        if (_voices.TryGetValue(voice, out var instance)) instance.Volume = Math.Clamp(volume, 0f, 1f);
    }

    public void Stop(int voice)
    {
        if (!_voices.Remove(voice, out var instance)) return;
        instance.Stop();
        instance.Dispose();
    }

    public bool IsPlaying(int voice) =>
        _voices.TryGetValue(voice, out var instance) && instance.State != SoundState.Stopped;

    public void SetPaused(bool paused)
    {
        if (_paused == paused) return;
        _paused = paused;
        foreach (var instance in _voices.Values)
        {
            if (paused && instance.State == SoundState.Playing) instance.Pause();
            else if (!paused && instance.State == SoundState.Paused) instance.Resume();
        }
    }

    SoundEffect? Effect(string file)
    {
        if (_effects.TryGetValue(file, out var effect)) return effect;
        try
        {
            effect = SoundEffect.FromFile(Path.Combine(_folder, file));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException
                                      or InvalidOperationException or NotSupportedException)
        {
            ContentStore.Missing("sound file", file);
            effect = null;
        }
        _effects[file] = effect;
        return effect;
    }

    public void Dispose()
    {
        foreach (var instance in _voices.Values) instance.Dispose();
        _voices.Clear();
        foreach (var effect in _effects.Values) effect?.Dispose();
        _effects.Clear();
    }
}
