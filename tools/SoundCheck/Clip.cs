namespace Vorlix.SoundCheck;

/// <summary>A baked mono WAV as floats in -1..1.</summary>
sealed class Clip(string name, float[] samples, int rate)
{
    public string Name { get; } = name;
    public float[] Samples { get; } = samples;
    public int Rate { get; } = rate;
    public float Seconds => (float)Samples.Length / Rate;

    /// <summary>Reads the 16-bit PCM WAVs the bake writes; walks the chunks so a longer header still reads.</summary>
    public static Clip Read(string path)
    {
        var data = File.ReadAllBytes(path);
        var rate = 44100;
        var at = 12;
        while (at + 8 <= data.Length)
        {
            var id = System.Text.Encoding.ASCII.GetString(data, at, 4);
            var size = BitConverter.ToInt32(data, at + 4);
            if (id == "fmt ") rate = BitConverter.ToInt32(data, at + 12);
            if (id == "data")
            {
                var count = Math.Min(size, data.Length - at - 8) / 2;
                var samples = new float[count];
                for (var i = 0; i < count; i++) samples[i] = BitConverter.ToInt16(data, at + 8 + i * 2) / 32768f;
                return new Clip(Path.GetFileNameWithoutExtension(path), samples, rate);
            }
            at += 8 + size + (size & 1);
        }
        throw new InvalidDataException($"{path}: no data chunk");
    }
}
