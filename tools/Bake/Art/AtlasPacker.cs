using System.Runtime.InteropServices;
using SkiaSharp;
using Vorlix.Engine;

namespace Vorlix.Bake.Art;

/// <summary>
/// Packs sprites onto square pages: shelves of sprites sorted by height, each surrounded by an extruded
/// border (copies of its edge pixels, so filtering never pulls in a neighbour) and a clear gap.
/// Each sheet (<see cref="AtlasSheets"/>) gets pages of its own, the smallest size that holds it on one page,
/// else 4096 pages, to keep draw calls few.
/// </summary>
static class AtlasPacker
{
    public const int Extrude = 2;
    public const int Gap = 2;
    static readonly int[] PageSizes = [1024, 2048, 4096];

    public sealed record Placement(SpriteImage Sprite, int Page, int X, int Y);

    public sealed class Layout(List<int> pageSizes, List<Placement> placements)
    {
        /// <summary>The side of each page, in pixels.</summary>
        public List<int> PageSizes { get; } = pageSizes;
        public List<Placement> Placements { get; } = placements;
        public int Pages => PageSizes.Count;
    }

    public static Layout Pack(IReadOnlyList<SpriteImage> sprites)
    {
        var layout = new Layout([], []);
        foreach (var sheet in sprites.GroupBy(s => AtlasSheets.Of(s.Source)).OrderBy(g => g.Key))
        {
            var order = sheet.OrderByDescending(s => s.Bitmap.Height).ThenByDescending(s => s.Bitmap.Width)
                .ThenBy(s => s.Name, StringComparer.Ordinal).ToList();
            var packed = Shelves(order, PageSizes[0]);
            foreach (var size in PageSizes.Skip(1))
            {
                if (packed.pages <= 1) break;
                packed = Shelves(order, size);
            }
            int first = layout.Pages;
            layout.PageSizes.AddRange(Enumerable.Repeat(packed.size, packed.pages));
            layout.Placements.AddRange(packed.placements.Select(p => p with { Page = first + p.Page }));
        }
        return layout;
    }

    static (int size, List<Placement> placements, int pages) Shelves(List<SpriteImage> order, int size)
    {
        const int cell = 2 * Extrude + Gap;
        var placements = new List<Placement>(order.Count);
        int page = 0, x = 0, y = 0, shelf = 0;
        foreach (var s in order)
        {
            int w = s.Bitmap.Width + cell, h = s.Bitmap.Height + cell;
            if (w > size || h > size)
            {
                if (size < PageSizes[^1]) return (size, placements, int.MaxValue);
                throw new BakeError(s.Source, $"sprite {s.Name} is {s.Bitmap.Width}x{s.Bitmap.Height} px, larger than a {size} page");
            }
            if (x + w > size) (x, y, shelf) = (0, y + shelf, 0);
            if (y + h > size) (page, x, y, shelf) = (page + 1, 0, 0, 0);
            placements.Add(new Placement(s, page, x + Extrude, y + Extrude));
            x += w;
            shelf = Math.Max(shelf, h);
        }
        return (size, placements, placements.Count == 0 ? 0 : page + 1);
    }

    /// <summary>Composes each page, premultiplied as the sprites were rendered, and writes it as a page file.</summary>
    public static void WritePages(Layout layout, string contentDir, Manifest manifest)
    {
        var files = Enumerable.Range(0, layout.Pages).Select(i => $"atlas{i}{AtlasPageFile.Extension}").ToList();
        manifest.Pages.AddRange(files);
        manifest.PageSizes.AddRange(layout.PageSizes.Select(size => new PageSize(size, size)));
        Parallel.For(0, layout.Pages, p =>
        {
            int size = layout.PageSizes[p];
            var pixels = new uint[size * size];
            foreach (var pl in layout.Placements.Where(pl => pl.Page == p)) Blit(pixels, size, pl);
            AtlasPageFile.Write(Path.Combine(contentDir, files[p]), MemoryMarshal.AsBytes(pixels.AsSpan()));
        });
        foreach (var pl in layout.Placements)
        {
            var s = pl.Sprite;
            manifest.Sprites[s.Name] = new SpriteDef
            {
                Page = pl.Page,
                X = pl.X,
                Y = pl.Y,
                W = s.Bitmap.Width,
                H = s.Bitmap.Height,
                Width = s.Width,
                Height = s.Height,
                PivotX = s.PivotX,
                PivotY = s.PivotY,
                Slice = s.Slice,
            };
        }
    }

    static void Blit(uint[] page, int size, Placement pl)
    {
        var bmp = pl.Sprite.Bitmap;
        int w = bmp.Width, h = bmp.Height;
        var src = MemoryMarshal.Cast<byte, uint>(bmp.GetPixelSpan());
        for (var y = -Extrude; y < h + Extrude; y++)
        {
            var sy = Math.Clamp(y, 0, h - 1);
            var row = (pl.Y + y) * size + pl.X;
            for (var x = -Extrude; x < w + Extrude; x++)
                page[row + x] = src[sy * w + Math.Clamp(x, 0, w - 1)];
        }
    }
}
