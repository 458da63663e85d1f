namespace Vorlix.Engine;

/// <summary>
/// Where the mixer's voices sound: the window's sound device, or nothing in tests. Ids are the mixer's own.
/// </summary>
public interface IAudioOut
{
    /// <summary>Starts a voice of a baked sound file (path relative to the content folder).</summary>
    void Start(int voice, string file, float volume, float pitch, bool loop);
    void SetVolume(int voice, float volume);
    void Stop(int voice);
    /// <summary>False once a one-shot voice has played out.</summary>
    bool IsPlaying(int voice);
    /// <summary>Pauses or resumes every voice (window minimised).</summary>
    void SetPaused(bool paused);
}
