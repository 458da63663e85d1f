using System.Numerics;
using Vorlix.Engine;

namespace Vorlix.Services;

/// <summary>
/// The local rewarded video: a five-second interlude with a countdown and a close button. The game stands still
/// under it; it is watched to the end when the countdown runs out, and closing early earns nothing.
/// </summary>
public sealed class VideoInterlude
{
    public const float Length = 5f;

    /// <summary>The close button, in screen pixels (720 x 1280, y up): the top-right corner.</summary>
    public static readonly Rect2 CloseButton = new(new Vector2(Input.ScreenWidth - 120f, Input.ScreenHeight - 120f), new Vector2(Input.ScreenWidth - 20f, Input.ScreenHeight - 20f));

    Action<bool>? _finished;
    float _savedTimeScale = 1f;

    public bool IsPlaying { get; private set; }
    public float SecondsLeft { get; private set; }

    /// <summary>Starts playing; <paramref name="finished"/> hears true when watched to the end, false when closed early.</summary>
    public void Play(Action<bool> finished)
    {
        if (IsPlaying) return;
        _finished = finished;
        IsPlaying = true;
        SecondsLeft = Length;
        _savedTimeScale = Time.TimeScale;
        Time.TimeScale = 0f;
    }

    public void Tick(float unscaledDt)
    {
        if (!IsPlaying) return;
        SecondsLeft = MathF.Max(0f, SecondsLeft - unscaledDt);
        if (SecondsLeft <= 0f) End(true);
    }

    /// <summary>The close button or the back key: ends the video now, watched to the end only if the countdown had run out.</summary>
    public void Close() => End(IsPlaying && SecondsLeft <= 0f);

    public static bool HitsClose(Vector2 screen) =>
        screen.X >= CloseButton.Min.X && screen.X <= CloseButton.Max.X && screen.Y >= CloseButton.Min.Y && screen.Y <= CloseButton.Max.Y;

    void End(bool watched)
    {
        if (!IsPlaying) return;
        IsPlaying = false;
        Time.TimeScale = _savedTimeScale;
        var finished = _finished;
        _finished = null;
        finished?.Invoke(watched);
    }
}
