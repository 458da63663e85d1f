namespace Vorlix.Bake.Audio;

/// <summary>
/// A room for a dry sound: eight damped feedback combs in parallel, then four allpasses to smear their echoes
/// into a tail. The comb lengths are mutually prime-ish so no single echo rings out as a pitch.
/// </summary>
static class Reverb
{
    static readonly int[] Combs = [1116, 1188, 1277, 1356, 1422, 1491, 1557, 1617];
    static readonly int[] Allpasses = [556, 441, 341, 225];
    const float AllpassGain = 0.5f;
    /// <summary>Brings the summed combs to about the level of the dry sound at mix 1.</summary>
    const float WetGain = 0.25f;

    /// <param name="decay">Seconds for the tail to fall 60 dB.</param>
    /// <param name="size">Scales every delay: the room's size.</param>
    /// <param name="damp">Cut-off of the lowpass inside each comb: lower is a softer, duller room.</param>
    /// <param name="mix">Wet level added to the dry signal.</param>
    public static void Apply(float[] s, int rate, float decay, float size, float damp, float mix)
    {
        var scale = size * rate / 44100f;
        var wet = new float[s.Length];
        var a = MathF.Exp(-2 * MathF.PI * damp / rate);
        foreach (var length in Combs)
        {
            var d = Math.Max(1, (int)(length * scale));
            var g = MathF.Pow(10, -3f * d / (decay * rate));
            var line = new float[d];
            var low = 0f;
            for (int i = 0, at = 0; i < s.Length; i++, at = at + 1 == d ? 0 : at + 1)
            {
                var y = line[at];
                low = (1 - a) * y + a * low;
                line[at] = s[i] + low * g;
                wet[i] += y;
            }
        }
        foreach (var length in Allpasses)
        {
            var d = Math.Max(1, (int)(length * scale));
            var line = new float[d];
            for (int i = 0, at = 0; i < s.Length; i++, at = at + 1 == d ? 0 : at + 1)
            {
                var held = line[at];
                var x = wet[i];
                line[at] = x + held * AllpassGain;
                wet[i] = held - x * AllpassGain;
            }
        }
        for (var i = 0; i < s.Length; i++) s[i] += wet[i] * WetGain * mix;
    }
}
