namespace Vorlix.Engine;

/// <summary>The curve a tween follows from its start (0) to its end (1).</summary>
public enum Ease
{
    Linear,
    /// <summary>Settles on the end value with a few dying bounces.</summary>
    Bounce,
    /// <summary>Overshoots the end and swings back into it.</summary>
    Spring,
    BackIn, BackOut, BackInOut,
    CircIn, CircOut, CircInOut,
    CubicIn, CubicOut, CubicInOut,
    ExpoIn, ExpoOut, ExpoInOut,
    QuadIn, QuadOut, QuadInOut,
    QuartIn, QuartOut, QuartInOut,
    QuintIn, QuintOut, QuintInOut,
    SineIn, SineOut, SineInOut,
}

/// <summary>The standard easing equations. Every curve gives 0 at t = 0 and 1 at t = 1.</summary>
public static class Easing
{
    /// <summary>How far past the end the back curves swing.</summary>
    const float BackOvershoot = 1.70158f;
    const float BackInOutOvershoot = BackOvershoot * 1.525f;

    public static float Evaluate(Ease ease, float t)
    {
        t = MathUtil.Clamp01(t);
        return ease switch
        {
            Ease.Linear => t,
            Ease.Bounce => BounceOut(t),
            Ease.Spring => Spring(t),

            Ease.BackIn => t * t * ((BackOvershoot + 1f) * t - BackOvershoot),
            Ease.BackOut => 1f + Sq(t - 1f) * ((BackOvershoot + 1f) * (t - 1f) + BackOvershoot),
            Ease.BackInOut => t < 0.5f
                ? Sq(2f * t) * ((BackInOutOvershoot + 1f) * 2f * t - BackInOutOvershoot) / 2f
                : (Sq(2f * t - 2f) * ((BackInOutOvershoot + 1f) * (2f * t - 2f) + BackInOutOvershoot) + 2f) / 2f,

            Ease.CircIn => 1f - MathF.Sqrt(1f - t * t),
            Ease.CircOut => MathF.Sqrt(1f - Sq(t - 1f)),
            Ease.CircInOut => t < 0.5f
                ? (1f - MathF.Sqrt(1f - Sq(2f * t))) / 2f
                : (MathF.Sqrt(1f - Sq(2f - 2f * t)) + 1f) / 2f,

            Ease.ExpoIn => t == 0f ? 0f : MathF.Pow(2f, 10f * t - 10f),
            Ease.ExpoOut => t == 1f ? 1f : 1f - MathF.Pow(2f, -10f * t),
            Ease.ExpoInOut => t == 0f ? 0f : t == 1f ? 1f : t < 0.5f
                ? MathF.Pow(2f, 20f * t - 10f) / 2f
                : (2f - MathF.Pow(2f, 10f - 20f * t)) / 2f,

            Ease.QuadIn => PowerIn(t, 2),
            Ease.QuadOut => PowerOut(t, 2),
            Ease.QuadInOut => PowerInOut(t, 2),
            Ease.CubicIn => PowerIn(t, 3),
            Ease.CubicOut => PowerOut(t, 3),
            Ease.CubicInOut => PowerInOut(t, 3),
            Ease.QuartIn => PowerIn(t, 4),
            Ease.QuartOut => PowerOut(t, 4),
            Ease.QuartInOut => PowerInOut(t, 4),
            Ease.QuintIn => PowerIn(t, 5),
            Ease.QuintOut => PowerOut(t, 5),
            Ease.QuintInOut => PowerInOut(t, 5),

            Ease.SineIn => 1f - MathF.Cos(t * MathF.PI / 2f),
            Ease.SineOut => MathF.Sin(t * MathF.PI / 2f),
            Ease.SineInOut => (1f - MathF.Cos(t * MathF.PI)) / 2f,

            _ => throw new ArgumentOutOfRangeException(nameof(ease), ease, null),
        };
    }

    static float Sq(float v) => v * v;

    static float PowerIn(float t, int power) => MathF.Pow(t, power);
    static float PowerOut(float t, int power) => 1f - MathF.Pow(1f - t, power);
    static float PowerInOut(float t, int power) => t < 0.5f
        ? MathF.Pow(2f, power - 1) * MathF.Pow(t, power)
        : 1f - MathF.Pow(2f - 2f * t, power) / 2f;

    static float BounceOut(float t)
    {
        // Four parabolic arcs, each lower than the last, landing on 1.
        const float k = 7.5625f, w = 2.75f;
        if (t < 1f / w) return k * t * t;
        if (t < 2f / w) { t -= 1.5f / w; return k * t * t + 0.75f; }
        if (t < 2.5f / w) { t -= 2.25f / w; return k * t * t + 0.9375f; }
        t -= 2.625f / w;
        return k * t * t + 0.984375f;
    }

    static float Spring(float t)
    {
        // A sine swing whose frequency rises as its amplitude dies away, over a slight overshoot of the line.
        float swing = MathF.Sin(t * MathF.PI * (0.2f + 2.5f * t * t * t)) * MathF.Pow(1f - t, 2.2f);
        return (swing + t) * (1f + 1.2f * (1f - t));
    }
}
