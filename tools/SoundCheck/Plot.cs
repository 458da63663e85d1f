/*
 * Draws a clip as a PNG: its waveform in the top 120 rows and a spectrogram in the 240 rows below,
 * on the same time axis. Write picks the width and window sizes, lets DrawWave paint through a
 * canvas, then has DrawSpectrogram set the lower pixels one by one, coloured by Heat. That order
 * matters: a sample beyond full scale can draw past the wave's area, and the spectrogram then
 * covers it.
 */
using SkiaSharp;

namespace Vorlix.SoundCheck;

/// <summary>A waveform over a log-frequency spectrogram, one PNG per clip.</summary>
static class Plot
{
    const int PxPerSecond = 800;
    const int MinWidth = 300, MaxWidth = 2400;
    const int WaveHeight = 120, SpecHeight = 240;
    const float LowHz = 40f, HighHz = 20000f;
    const float FloorDb = -80f;
    /// <summary>Short windows: the pictures are for seeing attacks and gaps, not fine pitch.</summary>
    const int Fft = 512, Hop = 64;
    /// <summary>A whole song: wide, with windows long enough to tell its bass notes apart.</summary>
    const int WideWidth = 3200, WideFft = 4096, WideHop = 1024;

    public static void Write(Clip c, string path, bool wide = false)
    {
        // A 1 s clip gets 800 pixels; clips under 0.375 s are held at 300 and those over 3 s are
        // squeezed into 2400.
        var width = wide ? WideWidth : Math.Clamp((int)(c.Seconds * PxPerSecond), MinWidth, MaxWidth);
        using var bitmap = new SKBitmap(width, WaveHeight + SpecHeight);
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear(new SKColor(16, 16, 24));
            DrawWave(canvas, c, width);
        }
        DrawSpectrogram(bitmap, c, width, wide ? WideFft : Fft, wide ? WideHop : Hop);
        using var data = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        using var file = File.Create(path);
        data.SaveTo(file);
    }

    static void DrawWave(SKCanvas canvas, Clip c, int width)
    {
        using var grid = new SKPaint { Color = new SKColor(60, 60, 80), StrokeWidth = 1 };
        using var clip = new SKPaint { Color = new SKColor(255, 60, 60), StrokeWidth = 1 };
        using var wave = new SKPaint { Color = new SKColor(120, 220, 255), StrokeWidth = 1 };
        var mid = WaveHeight / 2f;
        canvas.DrawLine(0, mid, width, mid, grid);
        // Tenths of a second along the top, or whole seconds (tall every ten) on a long clip.
        var tick = c.Seconds > 10 ? 1f : 0.1f;
        for (var n = 1; n * tick < c.Seconds; n++)
        {
            var x = n * tick / c.Seconds * width;
            canvas.DrawLine(x, 0, x, tick == 1f && n % 10 == 0 ? 16 : 6, grid);
        }
        var s = c.Samples;
        for (var x = 0; x < width; x++)
        {
            // The product is taken in long because a column near 3200 times a million samples
            // overflows an int. The end stays at least a + 1, so a clip with fewer samples than
            // columns still shows one in each.
            var a = (int)((long)x * s.Length / width);
            var b = Math.Max(a + 1, (int)((long)(x + 1) * s.Length / width));
            float lo = 0, hi = 0;
            for (var i = a; i < b && i < s.Length; i++) (lo, hi) = (Math.Min(lo, s[i]), Math.Max(hi, s[i]));
            var paint = hi >= 0.999f || lo <= -0.999f ? clip : wave;
            canvas.DrawLine(x, mid - hi * mid, x, mid - lo * mid + 1, paint);
        }
    }

    static void DrawSpectrogram(SKBitmap bitmap, Clip c, int width, int fft, int hop)
    {
        var frames = Spectrum.Frames(c.Samples, fft, hop);
        // Colours run from the loudest bin of the clip down to FloorDb below it.
        var top = 10 * MathF.Log10(Math.Max(frames.Max(f => f.Max()), 1e-12f));
        for (var x = 0; x < width; x++)
        {
            var f = Math.Min(frames.Count - 1, x * frames.Count / width);
            var p = frames[f];
            for (var y = 0; y < SpecHeight; y++)
            {
                // Rows step by equal ratios from 20 kHz at the top, so the middle row, y = 120, is
                // sqrt(40 * 20000), about 894 Hz.
                var hz = LowHz * MathF.Pow(HighHz / LowHz, 1 - (float)y / SpecHeight);
                var k = Math.Clamp((int)(hz * fft / c.Rate), 1, p.Length - 1);
                var db = 10 * MathF.Log10(Math.Max(p[k], 1e-12f)) - top;
                // A bin 40 dB below the loudest gives 0.5; 80 dB or more below gives 0.
                bitmap.SetPixel(x, WaveHeight + y, Heat(Math.Clamp((db - FloorDb) / -FloorDb, 0, 1)));
            }
        }
    }

    /// <summary>
    /// Expects t in 0..1. Red fills over the first third, green over the second, blue over the
    /// last, with a faint blue added below the top: 0.5 gives (1, 0.5, 0.125).
    /// </summary>
    static SKColor Heat(float t)
    {
        var r = Math.Clamp(t * 3, 0, 1);
        var g = Math.Clamp(t * 3 - 1, 0, 1);
        var b = Math.Clamp(t * 3 - 2, 0, 1) + 0.25f * (1 - t) * Math.Clamp(t * 6, 0, 1);
        return new SKColor((byte)(r * 255), (byte)(g * 255), (byte)(Math.Min(1, b) * 255));
    }
}
