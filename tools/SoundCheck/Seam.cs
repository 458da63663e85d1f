namespace Vorlix.SoundCheck;

/// <summary>How a loop's end flows into its head, against how the loop flows anywhere else.</summary>
static class Seam
{
    const int Window = 2048;

    /// <param name="Jump">The step from the last sample to the first, in units of the loop's median step.</param>
    /// <param name="LevelDb">The loudness change across the join (20 ms either side), and the same in the middle.</param>
    /// <param name="LevelRank">Where the join's loudness change ranks among the same at 300 places inside the loop,
    /// in percent: a join that cannot be heard ranks like any other place, one that can ranks near 100.</param>
    /// <param name="SpectrumDb">Mean band change across the join, and the same in the middle.</param>
    public sealed record Result(float Jump, float LevelDb, float MiddleLevelDb, float LevelRank, float SpectrumDb, float MiddleSpectrumDb);

    const int Places = 300;

    public static Result Of(Clip c)
    {
        var s = c.Samples;
        var steps = new float[s.Length - 1];
        for (var i = 1; i < s.Length; i++) steps[i - 1] = MathF.Abs(s[i] - s[i - 1]);
        Array.Sort(steps);
        var median = Math.Max(steps[steps.Length / 2], 1e-6f);
        var jump = MathF.Abs(s[0] - s[^1]) / median;
        var w = c.Rate / 50;
        var level = Measure.Db(Rms(s, s.Length - w, w) / Math.Max(Rms(s, 0, w), 1e-9f));
        var half = s.Length / 2;
        var middleLevel = Measure.Db(Rms(s, half - w, w) / Math.Max(Rms(s, half, w), 1e-9f));
        // The loop played twice, so windows can straddle its join.
        var twice = s.Concat(s).ToArray();
        var across = Change(twice, s.Length, c.Rate);
        var middle = Change(twice, half, c.Rate);
        var seam = Math.Abs(Measure.Db(Rms(twice, s.Length - w, w) / Math.Max(Rms(twice, s.Length, w), 1e-9f)));
        var rng = new Random(1);
        var below = 0;
        for (var i = 0; i < Places; i++)
        {
            var at = rng.Next(w, s.Length - w);
            if (Math.Abs(Measure.Db(Rms(s, at - w, w) / Math.Max(Rms(s, at, w), 1e-9f))) < seam) below++;
        }
        return new Result(jump, level, middleLevel, 100f * below / Places, across, middle);
    }

    static float Change(float[] s, int at, int rate)
    {
        var a = Bands(s, at - Window, rate);
        var b = Bands(s, at, rate);
        double d = 0;
        for (var i = 0; i < a.Length; i++) d += Math.Abs(a[i] - b[i]);
        return (float)(d / a.Length);
    }

    static double[] Bands(float[] s, int start, int rate)
    {
        var p = Spectrum.Power(s, start);
        var bands = Measure.BandPower(p.Select(x => (double)x).ToArray(), rate);
        return bands.Select(x => 10 * Math.Log10(Math.Max(x, 1e-20))).ToArray();
    }

    static float Rms(float[] s, int start, int n)
    {
        double e = 0;
        for (var i = start; i < start + n; i++) e += s[i] * s[i];
        return (float)Math.Sqrt(e / n);
    }
}
