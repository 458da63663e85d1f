using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;
using Vorlix.Engine;

namespace Vorlix.Desktop;

/// <summary>
/// The atlas pages of the baked content as textures, plus a white texel for quads that draw flat colour.
/// A page loads the first time a frame draws from it, so a player past the first-run story never waits for the
/// story's pictures, and goes again once a new scene has settled without drawing it (<see cref="AtlasPageUse"/>),
/// so a player past the story doesn't keep them either.
/// </summary>
public sealed class AtlasPages : IDisposable
{
    /// <summary>Texels inflated and uploaded at a time: a page goes up in bands, never whole in managed memory.</summary>
    const int BandBytes = 1 << 20;

    readonly GraphicsDevice _device;
    readonly string[] _files;
    readonly PageSize[] _sizes;
    readonly Texture2D?[] _pages;
    readonly bool[] _tried;
    readonly AtlasPageUse _use;
    readonly Action<int> _release;
    byte[]? _band;

    public AtlasPages(GraphicsDevice device, ContentStore content)
    {
        _device = device;
        _files = content.Manifest.Pages.Select(file => Path.Combine(content.Folder, file)).ToArray();
        _sizes = Enumerable.Range(0, _files.Length).Select(i => i < content.Manifest.PageSizes.Count ? content.Manifest.PageSizes[i] : default).ToArray();
        _pages = new Texture2D?[_files.Length];
        _tried = new bool[_files.Length];
        _use = new AtlasPageUse(_files.Length);
        _release = Release;
        White = new Texture2D(device, 1, 1);
        White.SetData([Microsoft.Xna.Framework.Color.White]);
    }

    /// <summary>Stands in for page numbers that have no texture: a negative page draws flat colour.</summary>
    public Texture2D White { get; }

    public int Count => _pages.Length;

    /// <summary>Texels of the pages loaded so far at four bytes each.</summary>
    public long LoadedBytes => _pages.Sum(page => page == null ? 0L : (long)page.Width * page.Height * 4);

    /// <summary>Time spent decoding and uploading the pages loaded so far.</summary>
    public TimeSpan LoadTime { get; private set; }

    public Texture2D this[int page]
    {
        get
        {
            if (page < 0 || page >= _pages.Length) return White;
            _use.Drawn(page);
            if (!_tried[page])
            {
                _tried[page] = true;
                long start = System.Diagnostics.Stopwatch.GetTimestamp();
                _pages[page] = Load(_device, _files[page], _sizes[page]);
                LoadTime += System.Diagnostics.Stopwatch.GetElapsedTime(start);
            }
            return _pages[page] ?? White;
        }
    }

    /// <summary>Ends a frame drawn of <paramref name="scene"/>: pages a settled new scene doesn't draw are given back.</summary>
    public void EndFrame(object? scene) => _use.EndFrame(scene, _release);

    void Release(int page)
    {
        if (_pages[page] is not { } texture) return;
        texture.Dispose();
        _pages[page] = null;
        _tried[page] = false;
    }

    Texture2D? Load(GraphicsDevice device, string path, PageSize size)
    {
        Texture2D? texture = null;
        try
        {
            texture = new Texture2D(device, size.Width, size.Height);
            _band ??= new byte[BandBytes];
            var band = _band;
            AtlasPageFile.ReadBands(path, size.Width, size.Height, band, (row, rows) =>
                texture.SetData(0, new Rectangle(0, row, size.Width, rows), band, 0, rows * size.Width * 4));
            return texture;
        }
        catch (Exception e) when (e is FileNotFoundException or DirectoryNotFoundException)
        {
            texture?.Dispose();
            ContentStore.Missing("atlas page", Path.GetFileName(path));
            return null;
        }
        catch (Exception e)
        {
            // A page the decoder rejects draws flat white; the log says which and why.
            texture?.Dispose();
            Log.Error($"atlas page '{Path.GetFileName(path)}' could not be read: {e.Message}");
            return null;
        }
    }

    public void Dispose()
    {
        foreach (var page in _pages) page?.Dispose();
        White.Dispose();
    }
}
