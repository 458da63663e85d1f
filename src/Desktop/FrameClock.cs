using Vorlix.Engine;

namespace Vorlix.Desktop;

/// <summary>
/// Turns wall-clock time between window ticks into whole engine frames of exactly 1/60 s.
/// A vsync interval close to 1/60 s counts as exactly one frame, so a 60 Hz monitor never doubles or drops one
/// to drift; after a stall at most a few frames are caught up and the rest is let go.
/// </summary>
public sealed class FrameClock
{
    public const double FrameSeconds = Time.FrameSeconds;
    /// <summary>How far from 1/60 s an interval may be and still count as one vsync of a 60 Hz monitor.</summary>
    public const double SnapSeconds = 0.002;
    public const int MaxCatchUp = 5;

    double _accumulated;

    /// <summary>Adds the time since the last tick and returns how many frames to step now.</summary>
    public int Advance(double elapsedSeconds)
    {
        if (Math.Abs(elapsedSeconds - FrameSeconds) < SnapSeconds) elapsedSeconds = FrameSeconds;
        _accumulated += Math.Max(0, elapsedSeconds);
        int frames = (int)Math.Floor(_accumulated / FrameSeconds + 1e-6);
        if (frames > MaxCatchUp)
        {
            _accumulated = 0;
            return MaxCatchUp;
        }
        _accumulated = Math.Max(0, _accumulated - frames * FrameSeconds);
        return frames;
    }

    /// <summary>Time left until the next frame is due.</summary>
    public double SecondsToNextFrame => Math.Max(0, FrameSeconds - _accumulated);

    /// <summary>Forgets the time so far: after the window comes back from being minimised.</summary>
    public void Reset() => _accumulated = 0;
}
