/*
 * Write puts a fixed 44-byte header before the samples, and Read skips exactly that many bytes
 * without parsing them, so the two must change together.
 */
namespace Vorlix.Bake.Audio;

/// <summary>16-bit PCM mono WAV files.</summary>
static class Wav
{
    public static void Write(string path, float[] samples, int rate)
    {
        using var w = new BinaryWriter(File.Create(path));
        var bytes = samples.Length * 2;
        w.Write("RIFF"u8);
        // The RIFF size leaves out its own first 8 bytes, hence 36 of the 44.
        w.Write(36 + bytes);
        w.Write("WAVEfmt "u8);
        w.Write(16);
        w.Write((short)1);
        w.Write((short)1);
        w.Write(rate);
        w.Write(rate * 2);
        w.Write((short)2);
        w.Write((short)16);
        w.Write("data"u8);
        w.Write(bytes);
        // Without the clamp, samples beyond full scale would overflow the 16-bit range.
        foreach (var s in samples) w.Write((short)Math.Round(Math.Clamp(s, -1f, 1f) * short.MaxValue));
    }

    public static short[] Read(string path)
    {
        var data = File.ReadAllBytes(path);
        var samples = new short[(data.Length - 44) / 2];
        Buffer.BlockCopy(data, 44, samples, 0, samples.Length * 2);
        return samples;
    }
}
