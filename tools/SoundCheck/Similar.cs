namespace Vorlix.SoundCheck;

/// <summary>
/// How alike every pair of groups sounds over its first half second: log-mel spectrograms and their cepstra, frame
/// by frame from each sound's onset, level taken out, beside each sound's length and pitch. Two sounds of different
/// names that come out near each other are the ones to listen to side by side.
/// </summary>
static class Similar
{
    const float Seconds = 0.5f;
    const int Fft = 1024, Hop = 256;
    const int MelBands = 40;
    const int Cepstra = 12;
    const float LowHz = 40f, HighHz = 16000f;
    /// <summary>Cells quieter than this below the loudest count as silence, so hiss floors do not decide.</summary>
    const float FloorDb = 60f;
    /// <summary>A sound starts where a frame first comes within this of its loudest.</summary>
    const float OnsetDb = 30f;

    /// <summary>The fingerprint of one sound.</summary>
    public sealed record Print(string Name, float[][] Mel, float[][] Mfcc, float LengthS, float PitchHz);

    public sealed record Pair(string A, string B, float MelDb, float Mfcc, float LengthRatio, float PitchSemitones, float Score);

    public static Print Of(string name, Clip c)
    {
        var mel = LogMel(c);
        var start = 0;
        var top = mel.Max(f => f.Max());
        while (start < mel.Length - 1 && mel[start].Max() < top - OnsetDb) start++;
        var frames = (int)(Seconds * c.Rate / Hop);
        var cut = new float[frames][];
        for (var f = 0; f < frames; f++)
            cut[f] = start + f < mel.Length ? mel[start + f].Select(x => Math.Max(x - top, -FloorDb)).ToArray() : Silence();
        return new Print(name, cut, cut.Select(Dct).ToArray(), Measure.Of(c).TailS, Pitch(c));
    }

    /// <summary>Every pair, closest first.</summary>
    public static List<Pair> Pairs(IReadOnlyList<Print> prints)
    {
        var pairs = new List<Pair>();
        for (var i = 0; i < prints.Count; i++)
            for (var j = i + 1; j < prints.Count; j++) pairs.Add(Compare(prints[i], prints[j]));
        return pairs.OrderBy(p => p.Score).ToList();
    }

    /// <summary>
    /// The score adds the mean cell difference in dB, a length gap (a doubling counts 6) and, when both are
    /// pitched, a pitch gap (an octave counts 6): two sounds need all three near to read as one.
    /// </summary>
    public static Pair Compare(Print a, Print b)
    {
        double mel = 0, mfcc = 0;
        var frames = 0;
        for (var f = 0; f < a.Mel.Length; f++)
        {
            // Only where either sounds: two short clicks are not alike for the silence after them.
            if (a.Mel[f].Max() <= -FloorDb && b.Mel[f].Max() <= -FloorDb) continue;
            frames++;
            for (var k = 0; k < MelBands; k++) mel += Math.Abs(a.Mel[f][k] - b.Mel[f][k]);
            double d = 0;
            for (var k = 0; k < Cepstra; k++) d += (a.Mfcc[f][k] - b.Mfcc[f][k]) * (a.Mfcc[f][k] - b.Mfcc[f][k]);
            mfcc += Math.Sqrt(d);
        }
        frames = Math.Max(frames, 1);
        var cells = (float)(mel / (frames * MelBands));
        var ratio = Math.Max(a.LengthS, b.LengthS) / Math.Max(1e-3f, Math.Min(a.LengthS, b.LengthS));
        var semis = a.PitchHz > 0 && b.PitchHz > 0 ? MathF.Abs(12 * MathF.Log2(a.PitchHz / b.PitchHz)) : float.NaN;
        var score = cells + 6 * MathF.Log2(ratio) + (float.IsNaN(semis) ? 0 : MathF.Min(semis, 24) / 2);
        return new Pair(a.Name, b.Name, cells, (float)(mfcc / frames), ratio, semis, score);
    }

    static float[] Silence() => Enumerable.Repeat(-FloorDb, MelBands).ToArray();

    static float[][] LogMel(Clip c)
    {
        var filters = MelFilters(c.Rate);
        var frames = Spectrum.Frames(c.Samples, Fft, Hop);
        return frames.Select(p =>
        {
            var m = new float[MelBands];
            for (var b = 0; b < MelBands; b++)
            {
                double e = 0;
                foreach (var (k, w) in filters[b]) e += p[k] * w;
                m[b] = (float)(10 * Math.Log10(Math.Max(e, 1e-12)));
            }
            return m;
        }).ToArray();
    }

    static double Mel(double hz) => 2595 * Math.Log10(1 + hz / 700);
    static double Hz(double mel) => 700 * (Math.Pow(10, mel / 2595) - 1);

    /// <summary>Triangular filters evenly spaced in mel, as (bin, weight) lists.</summary>
    static List<(int, float)>[] MelFilters(int rate)
    {
        var edges = Enumerable.Range(0, MelBands + 2).Select(i => Hz(Mel(LowHz) + i * (Mel(HighHz) - Mel(LowHz)) / (MelBands + 1))).ToArray();
        var filters = new List<(int, float)>[MelBands];
        for (var b = 0; b < MelBands; b++)
        {
            filters[b] = [];
            for (var k = 1; k <= Fft / 2; k++)
            {
                var hz = Spectrum.BinHz(k, rate, Fft);
                var w = hz < edges[b + 1] ? (hz - edges[b]) / (edges[b + 1] - edges[b]) : (edges[b + 2] - hz) / (edges[b + 2] - edges[b + 1]);
                if (w > 0) filters[b].Add((k, (float)w));
            }
            // A band narrower than a bin still hears its nearest bin.
            if (filters[b].Count == 0) filters[b].Add(((int)Math.Round(edges[b + 1] * Fft / rate), 1f));
        }
        return filters;
    }

    /// <summary>Cepstral coefficients 1..12 of a log-mel frame (coefficient 0, the level, left out).</summary>
    static float[] Dct(float[] mel)
    {
        var c = new float[Cepstra];
        for (var n = 1; n <= Cepstra; n++)
        {
            double s = 0;
            for (var k = 0; k < MelBands; k++) s += mel[k] * Math.Cos(Math.PI * n * (k + 0.5) / MelBands);
            c[n - 1] = (float)(s * Math.Sqrt(2.0 / MelBands));
        }
        return c;
    }

    /// <summary>
    /// The fundamental of the loudest 80 ms by autocorrelation, 50 Hz to 2 kHz; 0 when no lag repeats the
    /// sound well enough (noise, a click).
    /// </summary>
    static float Pitch(Clip c)
    {
        var s = c.Samples;
        var n = Math.Min(s.Length, c.Rate * 8 / 100);
        var best = 0;
        double loud = -1;
        for (var at = 0; at + n <= s.Length; at += n / 4)
        {
            double e = 0;
            for (var i = at; i < at + n; i++) e += s[i] * s[i];
            if (e > loud) (loud, best) = (e, at);
        }
        if (loud <= 0) return 0;
        int minLag = c.Rate / 2000, maxLag = Math.Min(n / 2, c.Rate / 50);
        var (bestLag, bestR) = (0, 0.0);
        var r = new double[maxLag + 1];
        for (var lag = minLag; lag <= maxLag; lag++)
        {
            double ab = 0, aa = 0, bb = 0;
            for (var i = best; i < best + n - lag; i++)
            {
                ab += s[i] * s[i + lag];
                aa += s[i] * s[i];
                bb += s[i + lag] * s[i + lag];
            }
            r[lag] = aa > 0 && bb > 0 ? ab / Math.Sqrt(aa * bb) : 0;
        }
        // Past the lags where the sound still looks like itself (a dull noise does for a while), then the first
        // strong peak, so an octave below does not win on a near tie.
        var from = minLag;
        while (from < maxLag && r[from] > 0) from++;
        if (from >= maxLag) return 0;
        var top = r[from..].Max();
        for (var lag = from + 1; lag < maxLag; lag++)
            if (r[lag] >= r[lag - 1] && r[lag] >= r[lag + 1] && r[lag] > 0.9 * top) { (bestLag, bestR) = (lag, r[lag]); break; }
        return bestR > 0.6 ? (float)c.Rate / bestLag : 0;
    }
}
