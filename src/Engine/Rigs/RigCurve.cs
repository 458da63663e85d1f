namespace Vorlix.Engine;

/// <summary>How a key eases toward the next one. Stepped holds the key's value until the next key.</summary>
public enum RigCurve
{
    Linear, Stepped,
    QuadIn, QuadOut, QuadInOut,
    CubicIn, CubicOut, CubicInOut,
    SineIn, SineOut, SineInOut,
    BackOut,
}

public static class RigCurves
{
    /// <summary>The names rig files use, one per curve.</summary>
    public static readonly IReadOnlyDictionary<string, RigCurve> ByName = new Dictionary<string, RigCurve>
    {
        ["linear"] = RigCurve.Linear,
        ["stepped"] = RigCurve.Stepped,
        ["quadIn"] = RigCurve.QuadIn,
        ["quadOut"] = RigCurve.QuadOut,
        ["quadInOut"] = RigCurve.QuadInOut,
        ["cubicIn"] = RigCurve.CubicIn,
        ["cubicOut"] = RigCurve.CubicOut,
        ["cubicInOut"] = RigCurve.CubicInOut,
        ["sineIn"] = RigCurve.SineIn,
        ["sineOut"] = RigCurve.SineOut,
        ["sineInOut"] = RigCurve.SineInOut,
        ["backOut"] = RigCurve.BackOut,
    };

    // The overshoot of the usual back curve (about 10%).
    const float BackOvershoot = 1.70158f;

    /// <summary>Eased fraction for a linear fraction <paramref name="t"/> in 0..1.</summary>
    public static float Apply(RigCurve curve, float t) => curve switch
    {
        RigCurve.Linear => t,
        RigCurve.Stepped => 0f,
        RigCurve.QuadIn => t * t,
        RigCurve.QuadOut => t * (2f - t),
        RigCurve.QuadInOut => t < 0.5f ? 2f * t * t : 1f - 2f * (1f - t) * (1f - t),
        RigCurve.CubicIn => t * t * t,
        RigCurve.CubicOut => 1f - Cube(1f - t),
        RigCurve.CubicInOut => t < 0.5f ? 4f * t * t * t : 1f - 4f * Cube(1f - t),
        RigCurve.SineIn => 1f - MathF.Cos(t * MathF.PI / 2f),
        RigCurve.SineOut => MathF.Sin(t * MathF.PI / 2f),
        RigCurve.SineInOut => 0.5f - 0.5f * MathF.Cos(t * MathF.PI),
        RigCurve.BackOut => 1f + (BackOvershoot + 1f) * Cube(t - 1f) + BackOvershoot * (t - 1f) * (t - 1f),
        _ => t,
    };

    static float Cube(float v) => v * v * v;
}
