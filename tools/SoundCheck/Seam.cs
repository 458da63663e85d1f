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
    /// <param name="ClickDb">The crackle at the join: the sharpest 1 ms there against its own 50 ms around, in dB.</param>
    /// <param name="ClickWorstDb">The same at the sharpest place inside the loop, so a loop with drums or crackles
    /// has its own yardstick: a join that clicks stands out above it.</param>
    public sealed record Result(float Jump, float LevelDb, float MiddleLevelDb, float LevelRank, float SpectrumDb, float MiddleSpectrumDb,
        float ClickDb, float ClickWorstDb);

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
        var sharp = Sharpness(twice, c.Rate);
        var ms = c.Rate / 1000;
        var atJoin = sharp.Skip(s.Length / ms - 2).Take(4).Max();
        // Inside one turn, clear of the join at either end.
        var inside = sharp.Skip(10).Take(s.Length / ms - 20).Max();
        return new Result(jump, level, middleLevel, 100f * below / Places, across, middle, atJoin, inside);
    }

    /// <summary>
    /// Per millisecond, the energy of the second difference (what a click is made of: a kink in the wave) against
    /// the median of the same over the 50 ms around it, in dB.
    /// </summary>
    public static float[] Sharpness(float[] s, int rate)
    {
        var ms = rate / 1000;
        var e = new float[s.Length / ms];
        for (var w = 0; w < e.Length; w++)
        {
            double sum = 0;
            for (var i = Math.Max(2, w * ms); i < (w + 1) * ms; i++)
            {
                var d = s[i] - 2 * s[i - 1] + s[i - 2];
                sum += d * d;
            }
            e[w] = (float)sum;
        }
        const int Around = 25;
        var r = new float[e.Length];
        var near = new float[2 * Around + 1];
        for (var w = 0; w < e.Length; w++)
        {
            var n = 0;
            for (var k = Math.Max(0, w - Around); k <= Math.Min(e.Length - 1, w + Around); k++) near[n++] = e[k];
            Array.Sort(near, 0, n);
            r[w] = 10 * MathF.Log10(Math.Max(e[w], 1e-20f) / Math.Max(near[n / 2], 1e-20f));
        }
        return r;
    }

    /// <summary>
    /// A song's join against its own bar lines: the band change across the join, and the median and largest band
    /// change across the other bar lines, which carry the same kind of downbeat.
    /// </summary>
    public static (float Join, float Median, float Largest) AgainstBars(Clip c, float barSeconds)
    {
        var s = c.Samples;
        var twice = s.Concat(s).ToArray();
        var join = Change(twice, s.Length, c.Rate);
        var bars = new List<float>();
        for (var t = barSeconds; t < c.Seconds - barSeconds / 2; t += barSeconds) bars.Add(Change(twice, (int)(t * c.Rate), c.Rate));
        bars.Sort();
        return (join, bars[bars.Count / 2], bars[^1]);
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
