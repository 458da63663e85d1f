namespace Vorlix.SoundCheck;

/// <summary>
/// A run of shots as the mixer plays them: a variation picked at random each shot, at most
/// <see cref="MaxVoices"/> voices of the group at once, the oldest cut dead when a fifth starts.
/// </summary>
static class Burst
{
    public const int MaxVoices = 4;

    public sealed record Result(float[] Mix, float PeakDb, float DipDb, float CutDb);

    /// <param name="volume">The group's volume, so the peak is what the output hears.</param>
    public static Result Render(IReadOnlyList<Clip> variations, float volume, float interval, int shots, int seed = 1)
    {
        var rate = variations[0].Rate;
        var step = (int)(interval * rate);
        var rng = new Random(seed);
        var picks = Enumerable.Range(0, shots).Select(_ => variations[rng.Next(variations.Count)]).ToArray();
        var total = step * (shots - 1) + picks.Max(p => p.Samples.Length);
        var mix = new float[total];
        var cutWorst = float.NegativeInfinity;
        for (var n = 0; n < shots; n++)
        {
            var s = picks[n].Samples;
            var start = n * step;
            // The voice is stolen when the shot MaxVoices later starts.
            var end = n + MaxVoices < shots ? Math.Min(s.Length, MaxVoices * step) : s.Length;
            for (var i = 0; i < end; i++) mix[start + i] += s[i] * volume;
            if (end < s.Length) cutWorst = Math.Max(cutWorst, CutLevel(s, end));
        }
        var peak = mix.Max(MathF.Abs);
        return new Result(mix, Measure.Db(peak), MedianDip(mix, step, shots, rate), cutWorst);
    }

    /// <summary>Loudness around the cut point against the clip's peak, in dB.</summary>
    static float CutLevel(float[] s, int at)
    {
        var peak = s.Max(MathF.Abs);
        var near = 0f;
        for (var i = Math.Max(0, at - 64); i < Math.Min(s.Length, at + 64); i++) near = Math.Max(near, MathF.Abs(s[i]));
        return Measure.Db(near / peak);
    }

    /// <summary>
    /// The median fall of the 2 ms envelope just before each shot, against the peak just after it: near 0 dB
    /// the shots smear into one noise, 10 dB or more and each stands apart.
    /// </summary>
    static float MedianDip(float[] mix, int step, int shots, int rate)
    {
        var w = rate / 500;
        var dips = new List<float>();
        for (var n = 1; n < shots; n++)
        {
            var at = n * step;
            var before = Envelope(mix, at - w, w);
            var after = 0f;
            for (var i = at; i < Math.Min(mix.Length, at + step / 2); i += w) after = Math.Max(after, Envelope(mix, i, w));
            dips.Add(Measure.Db(after / Math.Max(before, 1e-9f)));
        }
        dips.Sort();
        return dips.Count == 0 ? 0 : dips[dips.Count / 2];
    }

    static float Envelope(float[] s, int start, int w)
    {
        double e = 0;
        for (var i = Math.Max(0, start); i < Math.Min(s.Length, start + w); i++) e += s[i] * s[i];
        return (float)Math.Sqrt(e / w);
    }
}
