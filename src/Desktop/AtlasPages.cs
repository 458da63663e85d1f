using Microsoft.Xna.Framework.Graphics;
using Vorlix.Engine;

namespace Vorlix.Desktop;

/// <summary>
/// The atlas pages of the baked content as textures, plus a white texel for quads that draw flat colour.
/// The bake writes ordinary straight-alpha PNGs; they are premultiplied here as they load.
/// </summary>
public sealed class AtlasPages : IDisposable
{
    readonly List<Texture2D?> _pages = [];

    public AtlasPages(GraphicsDevice device, ContentStore content)
    {
        White = new Texture2D(device, 1, 1);
        White.SetData([Microsoft.Xna.Framework.Color.White]);
        foreach (string file in content.Manifest.Pages)
            _pages.Add(Load(device, Path.Combine(content.Folder, file)));
    }

    /// <summary>Stands in for page numbers that have no texture: a negative page draws flat colour.</summary>
    public Texture2D White { get; }

    public int Count => _pages.Count;

    public Texture2D this[int page] => page >= 0 && page < _pages.Count ? _pages[page] ?? White : White;

    static Texture2D? Load(GraphicsDevice device, string path)
    {
        try
        {
            using var stream = File.OpenRead(path);
            return Texture2D.FromStream(device, stream, DefaultColorProcessors.PremultiplyAlpha);
        }
        catch (Exception e) when (e is FileNotFoundException or DirectoryNotFoundException)
        {
            ContentStore.Missing("atlas page", Path.GetFileName(path));
            return null;
        }
        catch (Exception e)
        {
            // A page the decoder rejects draws flat white; the log says which and why.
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
