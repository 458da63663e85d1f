using SkiaSharp;
using Vorlix.Engine;

[assembly: CollectionBehavior(DisableTestParallelization = true)]

namespace Vorlix.Bake.Tests;

/// <summary>A throwaway assets/ folder written file by file, baked into a content/ folder beside it.</summary>
public sealed class AssetFolder : IDisposable
{
    readonly string _root = Path.Combine(Path.GetTempPath(), "vorlix-bake-" + Guid.NewGuid().ToString("N"));

    public string Assets => Path.Combine(_root, "assets");
    public string Content => Path.Combine(_root, "content");

    public AssetFolder Write(string relative, string text)
    {
        var path = Path.Combine(Assets, relative);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllText(path, text);
        return this;
    }

    public Manifest Bake()
    {
        _pages.Clear();
        Baker.Bake(Assets, Content);
        // Read back from disk: the game sees the file, not the object.
        return Manifest.Read(Path.Combine(Content, "manifest.json"));
    }

    /// <summary>The straight-alpha colour of an atlas pixel, as the window will load it.</summary>
    public SKColor Pixel(Manifest m, int page, int x, int y)
    {
        if (!_pages.TryGetValue(page, out var bitmap)) _pages[page] = bitmap = Page(m, page);
        return bitmap.GetPixel(x, y);
    }

    /// <summary>An atlas page as a premultiplied bitmap, read back from its file.</summary>
    public SKBitmap Page(Manifest m, int page)
    {
        var size = m.PageSizes[page];
        var texels = AtlasPageFile.Read(Path.Combine(Content, m.Pages[page]), size.Width, size.Height);
        var bitmap = new SKBitmap(new SKImageInfo(size.Width, size.Height, SKColorType.Rgba8888, SKAlphaType.Premul));
        System.Runtime.InteropServices.Marshal.Copy(texels, 0, bitmap.GetPixels(), texels.Length);
        return bitmap;
    }

    readonly Dictionary<int, SKBitmap> _pages = [];

    public void Dispose()
    {
        foreach (var page in _pages.Values) page.Dispose();
        if (Directory.Exists(_root)) Directory.Delete(_root, recursive: true);
    }

    /// <summary>A small valid asset set; broken cases add or replace one file.</summary>
    public static AssetFolder Minimal() => new AssetFolder()
        .Write("art/game/Bar.svg", Svg("""viewBox="0 0 100 50" data-size="1 0.5" data-pivot="0.5 0.5" """, """<rect width="100" height="50" fill="#ff0000"/>"""))
        .Write("font/Tiny.font", TinyFont)
        .Write("audio/Beep.json", """{ "voices": [ { "osc": "sine", "freq": 440, "length": 0.2 } ] }""")
        .Write("clips/Bar.json", """{ "BarIdle": { "frames": ["Bar"], "fps": 8 } }""");

    public static string Svg(string rootAttributes, string body) =>
        $"""<svg xmlns="http://www.w3.org/2000/svg" {rootAttributes}>{body}</svg>""";

    public const string TinyFont = """
        font Tiny
        weight 10
        require AV
        glyph space 25
        glyph A 60 : M5 0 L30 70 L55 0
        glyph V 60 : M5 70 L30 0 L55 70
        glyph ´ 30 : M10 62 L20 73
        compose Á A ´ 0 16
        kern A V -5
        """;
}
