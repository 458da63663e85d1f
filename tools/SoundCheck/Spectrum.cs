/*
 * Turns a clip into a spectrogram. Frames steps through the samples and has Power weight each
 * stretch, transform it with the in-place Fft and square the magnitudes. Window tables are built
 * once per size and shared under a lock. Sizes must be powers of two, because Fft works by
 * repeated halving.
 */
namespace Vorlix.SoundCheck;

/// <summary>Short-time power spectra: Hann windows, radix-2 FFT.</summary>
static class Spectrum
{
    public const int Size = 2048;
    public const int Hop = 512;
    static readonly Dictionary<int, float[]> Windows = [];

    /// <summary>
    /// Returns the cached array itself, so callers must only read it.
    /// </summary>
    static float[] Window(int size)
    {
        lock (Windows)
        {
            if (Windows.TryGetValue(size, out var w)) return w;
            w = new float[size];
            for (var i = 0; i < size; i++) w[i] = 0.5f - 0.5f * MathF.Cos(2 * MathF.PI * i / (size - 1));
            return Windows[size] = w;
        }
    }

    /// <summary>Power per bin (0..Size/2) of the window starting at <paramref name="start"/>; zero past the ends.</summary>
    public static float[] Power(float[] s, int start, int size = Size)
    {
        var window = Window(size);
        var re = new double[size];
        var im = new double[size];
        for (var i = 0; i < size; i++)
        {
            var j = start + i;
            re[i] = j >= 0 && j < s.Length ? s[j] * window[i] : 0;
        }
        Fft(re, im);
        // Real input makes the upper half mirror the lower, so 2048 samples give 1025 distinct
        // bins. Power is not divided by size.
        var p = new float[size / 2 + 1];
        for (var k = 0; k < p.Length; k++) p[k] = (float)(re[k] * re[k] + im[k] * im[k]);
        return p;
    }

    /// <summary>All frames of a clip, one every <see cref="Hop"/> samples.</summary>
    public static List<float[]> Frames(float[] s, int size = Size, int hop = Hop)
    {
        var frames = new List<float[]>();
        // Starting half a window early centres frame f on sample f * hop; an empty clip gives no
        // frames.
        for (var start = -size / 2; start < s.Length - size / 2; start += hop) frames.Add(Power(s, start, size));
        return frames;
    }

    /// <summary>
    /// The cast prevents integer division: bin 1 at 48000 Hz is 23.4375 Hz.
    /// </summary>
    public static float BinHz(int k, int rate, int size = Size) => (float)k * rate / size;

    static void Fft(double[] re, double[] im)
    {
        var n = re.Length;
        // Bit-reversed reordering: j counts with its carry running downwards, so for n = 8, i = 3
        // pairs with j = 6. Testing i < j swaps each pair once.
        for (int i = 1, j = 0; i < n; i++)
        {
            var bit = n >> 1;
            for (; (j & bit) != 0; bit >>= 1) j ^= bit;
            j ^= bit;
            if (i < j)
            {
                (re[i], re[j]) = (re[j], re[i]);
                (im[i], im[j]) = (im[j], im[i]);
            }
        }
        for (var len = 2; len <= n; len <<= 1)
        {
            var ang = -2 * Math.PI / len;
            double wr = Math.Cos(ang), wi = Math.Sin(ang);
            for (var i = 0; i < n; i += len)
            {
                double cr = 1, ci = 0;
                for (var k = 0; k < len / 2; k++)
                {
                    var a = i + k;
                    var b = a + len / 2;
                    var tr = re[b] * cr - im[b] * ci;
                    var ti = re[b] * ci + im[b] * cr;
                    // Write b first, while a still holds its old value.
                    re[b] = re[a] - tr;
                    im[b] = im[a] - ti;
                    re[a] += tr;
                    im[a] += ti;
                    (cr, ci) = (cr * wr - ci * wi, cr * wi + ci * wr);
                }
            }
        }
    }
}
