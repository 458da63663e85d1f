namespace Vorlix.SoundCheck;

/// <summary>The figures of one clip: level, timing, brightness and a fingerprint for comparing clips.</summary>
sealed class Measure
{
    /// <summary>Frames quieter than this below the loudest frame do not count as "sounding".</summary>
    const float ActiveFloorDb = 30f;
    const float TailFloorDb = 40f;
    const float EnvFrame = 0.02f;
    const int EnvFrames = 60;
    public const int Bands = 24;
    const float LowHz = 40f, HighHz = 16000f;

    public float PeakDb, RmsDb, ActiveRmsDb, OnsetMs, TailS, CentroidHz;
    /// <summary>Spectral flatness, 0 for a pure tone to 1 for white noise: what bands alone cannot tell apart.</summary>
    public float Flatness;
    /// <summary>Mean band power in dB (loudest band 0), over the sounding frames.</summary>
    public float[] BandDb = new float[Bands];
    /// <summary>Loudness in dB over the first <see cref="EnvFrames"/> x 20 ms, loudest 0, floored at -60.</summary>
    public float[] EnvDb = new float[EnvFrames];

    public static float Db(double x) => (float)(20 * Math.Log10(Math.Max(x, 1e-9)));

    public static Measure Of(Clip c)
    {
        var m = new Measure();
        var s = c.Samples;
        double sum = 0;
        var peak = 0f;
        var peakAt = 0;
        for (var i = 0; i < s.Length; i++)
        {
            sum += s[i] * s[i];
            if (MathF.Abs(s[i]) > peak) (peak, peakAt) = (MathF.Abs(s[i]), i);
        }
        m.PeakDb = Db(peak);
        m.RmsDb = Db(Math.Sqrt(sum / Math.Max(1, s.Length)));
        var onset = 0;
        while (onset < s.Length && MathF.Abs(s[onset]) < peak * 0.5f) onset++;
        m.OnsetMs = 1000f * onset / c.Rate;

        // 10 ms loudness frames: the active level and where the tail falls away.
        var frame = c.Rate / 100;
        var frames = Math.Max(1, s.Length / frame);
        var fr = new float[frames];
        for (var f = 0; f < frames; f++)
        {
            double e = 0;
            for (var i = f * frame; i < Math.Min(s.Length, (f + 1) * frame); i++) e += s[i] * s[i];
            fr[f] = (float)(e / frame);
        }
        var loud = fr.Max();
        double activeSum = 0;
        var active = 0;
        var last = 0;
        for (var f = 0; f < frames; f++)
        {
            var rel = Db(Math.Sqrt(fr[f] / loud));
            if (rel > -ActiveFloorDb) { activeSum += fr[f]; active++; }
            if (rel > -TailFloorDb) last = f;
        }
        m.ActiveRmsDb = Db(Math.Sqrt(activeSum / Math.Max(1, active)));
        m.TailS = (last + 1) * 0.01f;

        var env = c.Rate * EnvFrame;
        var envMax = 1e-12;
        var envE = new double[EnvFrames];
        for (var f = 0; f < EnvFrames; f++)
        {
            double e = 0;
            for (var i = (int)(f * env); i < (int)((f + 1) * env) && i < s.Length; i++) e += s[i] * s[i];
            envE[f] = e;
            envMax = Math.Max(envMax, e);
        }
        for (var f = 0; f < EnvFrames; f++) m.EnvDb[f] = Math.Max(-60f, Db(Math.Sqrt(envE[f] / envMax)));

        // Spectrum over the sounding part, power-weighted.
        var spectra = Spectrum.Frames(s);
        var weights = spectra.Select(p => p.Sum()).ToArray();
        var maxW = weights.Max();
        var avg = new double[Spectrum.Size / 2 + 1];
        for (var f = 0; f < spectra.Count; f++)
        {
            if (weights[f] < maxW * 1e-3) continue;
            for (var k = 0; k < avg.Length; k++) avg[k] += spectra[f][k];
        }
        double num = 0, den = 0;
        for (var k = 1; k < avg.Length; k++)
        {
            num += avg[k] * Spectrum.BinHz(k, c.Rate);
            den += avg[k];
        }
        m.CentroidHz = (float)(num / Math.Max(den, 1e-12));
        double logSum = 0, linSum = 0;
        var bins = 0;
        for (var k = 1; k < avg.Length; k++)
        {
            var hz = Spectrum.BinHz(k, c.Rate);
            if (hz < 100 || hz > 10000) continue;
            logSum += Math.Log(avg[k] + 1e-20);
            linSum += avg[k];
            bins++;
        }
        m.Flatness = (float)(Math.Exp(logSum / bins) / Math.Max(linSum / bins, 1e-20));
        var bands = BandPower(avg, c.Rate);
        var top = bands.Max();
        for (var b = 0; b < Bands; b++) m.BandDb[b] = Math.Max(-60f, (float)(10 * Math.Log10(Math.Max(bands[b], 1e-20) / top)));
        return m;
    }

    /// <summary>Power summed into log-spaced bands from 40 Hz to 16 kHz.</summary>
    public static double[] BandPower(double[] power, int rate)
    {
        var bands = new double[Bands];
        for (var k = 1; k < power.Length; k++)
        {
            var hz = Spectrum.BinHz(k, rate);
            if (hz < LowHz || hz >= HighHz) continue;
            var b = (int)(Bands * Math.Log(hz / LowHz) / Math.Log(HighHz / LowHz));
            bands[Math.Clamp(b, 0, Bands - 1)] += power[k];
        }
        return bands;
    }

    /// <summary>
    /// How far apart two sounds are, in dB: the mean band difference (what colour), half the mean loudness
    /// curve difference (what shape in time) and the flatness gap in tenths (a buzz against a hiss).
    /// </summary>
    public static float Distance(Measure a, Measure b)
    {
        double bands = 0, env = 0;
        for (var i = 0; i < Bands; i++) bands += Math.Abs(a.BandDb[i] - b.BandDb[i]);
        for (var i = 0; i < EnvFrames; i++) env += Math.Abs(a.EnvDb[i] - b.EnvDb[i]);
        return (float)(bands / Bands + 0.5 * env / EnvFrames + 10 * Math.Abs(a.Flatness - b.Flatness));
    }
}
