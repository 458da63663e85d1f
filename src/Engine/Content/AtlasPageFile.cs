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
}
