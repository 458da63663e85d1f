namespace Vorlix.SoundCheck;

/// <summary>A baked mono WAV as floats in -1..1.</summary>
sealed class Clip(string name, float[] samples, int rate)
{
    public string Name { get; } = name;
    public float[] Samples { get; } = samples;
    public int Rate { get; } = rate;
    public float Seconds => (float)Samples.Length / Rate;

    /// <summary>
    /// Reads the 16-bit mono WAVs the bake writes, and the 16-bit or float multichannel files OpenAL's wave driver
    /// records (channels are averaged). Walks the chunks, so a longer header still reads; a recording cut off
    /// mid-write, with its sizes never filled in, reads to the end of the file.
    /// </summary>
    public static Clip Read(string path)
    {
        var data = File.ReadAllBytes(path);
        int rate = 44100, channels = 1, bits = 16;
        var at = 12;
        while (at + 8 <= data.Length)
        {
            var id = System.Text.Encoding.ASCII.GetString(data, at, 4);
            var size = BitConverter.ToInt32(data, at + 4);
            if (id == "fmt ")
            {
                channels = BitConverter.ToInt16(data, at + 10);
                rate = BitConverter.ToInt32(data, at + 12);
                bits = BitConverter.ToInt16(data, at + 22);
            }
            if (id == "data")
            {
                var bytes = size <= 0 || size > data.Length - at - 8 ? data.Length - at - 8 : size;
                var width = bits / 8;
                var frames = bytes / (width * channels);
                var samples = new float[frames];
                for (var f = 0; f < frames; f++)
                {
                    var sum = 0f;
                    for (var c = 0; c < channels; c++)
                    {
                        var o = at + 8 + (f * channels + c) * width;
                        sum += bits == 32 ? BitConverter.ToSingle(data, o) : BitConverter.ToInt16(data, o) / 32768f;
                    }
                    samples[f] = sum / channels;
                }
                return new Clip(Path.GetFileNameWithoutExtension(path), samples, rate);
            }
            at += 8 + size + (size & 1);
        }
        throw new InvalidDataException($"{path}: no data chunk");
    }
}
