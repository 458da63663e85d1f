using System.IO.Compression;

namespace Vorlix.Engine;

/// <summary>
/// An atlas page on disk: its texels as premultiplied RGBA8 rows, top row first, in one zlib stream. It inflates
/// several times faster than a PNG decodes, and needs no premultiplying on load.
/// </summary>
public static class AtlasPageFile
{
    public const string Extension = ".page";

    public static void Write(string path, ReadOnlySpan<byte> rgba)
    {
        using var file = File.Create(path);
        using var zlib = new ZLibStream(file, CompressionLevel.Optimal);
        zlib.Write(rgba);
    }

    /// <summary>The page's texels; a file that holds fewer than <paramref name="width"/> x <paramref name="height"/> fails.</summary>
    public static byte[] Read(string path, int width, int height)
    {
        var rgba = new byte[checked(width * height * 4)];
        using var file = File.OpenRead(path);
        using var zlib = new ZLibStream(file, CompressionMode.Decompress);
        zlib.ReadExactly(rgba);
        return rgba;
    }

    /// <summary>
    /// The page's texels a band of whole rows at a time, each band in <paramref name="band"/> (reused), handed to
    /// <paramref name="take"/> with its first row and its row count. A page never sits whole in managed memory, so
    /// uploading one costs the driver's copy and nothing beside it. A file that holds too few texels fails.
    /// </summary>
    public static void ReadBands(string path, int width, int height, byte[] band, Action<int, int> take)
    {
        int rowBytes = checked(width * 4);
        int bandRows = band.Length / rowBytes;
        if (bandRows == 0) throw new ArgumentException($"a band of {band.Length} bytes holds no row of {rowBytes}", nameof(band));
        using var file = File.OpenRead(path);
        using var zlib = new ZLibStream(file, CompressionMode.Decompress);
        for (int row = 0; row < height; row += bandRows)
        {
            int rows = Math.Min(bandRows, height - row);
            zlib.ReadExactly(band, 0, rows * rowBytes);
            take(row, rows);
        }
    }
}
