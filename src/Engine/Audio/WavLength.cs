namespace Vorlix.Engine;

/// <summary>Reads how long a PCM WAV file plays from its header, without reading the samples.</summary>
internal static class WavLength
{
    /// <summary>Seconds of sound, or 0 when the file is missing or not a WAV it understands.</summary>
    public static float Read(string path)
    {
        try
        {
            using var stream = System.IO.File.OpenRead(path);
            using var reader = new BinaryReader(stream);
            if (stream.Length < 12 || reader.ReadUInt32() != Tag("RIFF")) return 0f;
            reader.ReadUInt32();
            if (reader.ReadUInt32() != Tag("WAVE")) return 0f;
            uint byteRate = 0;
            while (stream.Position + 8 <= stream.Length)
            {
                uint id = reader.ReadUInt32();
                uint size = reader.ReadUInt32();
                long next = stream.Position + size + (size & 1);
                if (id == Tag("fmt ") && size >= 12)
                {
                    reader.ReadUInt16(); // format
                    reader.ReadUInt16(); // channels
                    reader.ReadUInt32(); // sample rate
                    byteRate = reader.ReadUInt32();
                }
                else if (id == Tag("data"))
                {
                    return byteRate == 0 ? 0f : (float)((double)size / byteRate);
                }
                stream.Position = next;
            }
            return 0f;
        }
        catch (IOException) { return 0f; }
        catch (UnauthorizedAccessException) { return 0f; }
    }

    static uint Tag(string four) => (uint)(four[0] | four[1] << 8 | four[2] << 16 | four[3] << 24);
}
