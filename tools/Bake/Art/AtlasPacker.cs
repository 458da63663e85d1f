using System.Runtime.InteropServices;
using SkiaSharp;
using Vorlix.Engine;

namespace Vorlix.Bake.Art;

/// <summary>
/// Packs sprites onto pages, tallest first, each where its top ends lowest (<see cref="Skyline"/>), each
/// surrounded by an extruded border (copies of its edge pixels, so filtering never pulls in a neighbour) and a
/// clear gap.
/// Each sheet (<see cref="AtlasSheets"/>) gets pages of its own: one page when the sheet fits on one, of the width
/// that leaves the fewest texels, else as many 4096 pages as it takes, to keep draw calls few. A sheet's last page
/// ends below its highest sprite, since every texel costs memory in the driver whether drawn or not.
/// </summary>
static class AtlasPacker
{
    public const int Extrude = 2;
    public const int Gap = 2;
    public const int MaxSide = 4096;
    static readonly int[] Widths = [1024, 2048, MaxSide];
    /// <summary>A trimmed page's height is a multiple of this.</summary>
    public const int HeightStep = 16;

    public sealed record Placement(SpriteImage Sprite, int Page, int X, int Y);

    public sealed class Layout(List<PageSize> pageSizes, List<Placement> placements)
    {
        /// <summary>Each page's size, in pixels.</summary>
        public List<PageSize> PageSizes { get; } = pageSizes;
        public List<Placement> Placements { get; } = placements;
        public int Pages => PageSizes.Count;
    }

    sealed record Packed(int Width, List<Placement> Placements, int Pages, int LastHeight)
    {
        public long Texels => (long)Width * ((Pages - 1) * MaxSide + LastHeight);
    }

    public static Layout Pack(IReadOnlyList<SpriteImage> sprites)
    {
        var layout = new Layout([], []);
        foreach (var sheet in sprites.GroupBy(s => AtlasSheets.Of(s.Source)).OrderBy(g => g.Key))
        {
            var order = sheet.OrderByDescending(s => s.Bitmap.Height).ThenByDescending(s => s.Bitmap.Width)
                .ThenBy(s => s.Name, StringComparer.Ordinal).ToList();
            var packed = Widths.Select(width => Skylines(order, width)).OfType<Packed>().Where(p => p.Pages == 1)
                .OrderBy(p => p.Texels).ThenBy(p => p.Width).FirstOrDefault() ?? Skylines(order, MaxSide)!;
            int first = layout.Pages;
            for (int page = 0; page < packed.Pages; page++)
                layout.PageSizes.Add(new PageSize(packed.Width, page == packed.Pages - 1 ? packed.LastHeight : MaxSide));
            layout.Placements.AddRange(packed.Placements.Select(p => p with { Page = first + p.Page }));
        }
        return layout;
    }

    /// <summary>Skylines on pages <paramref name="width"/> wide and up to <see cref="MaxSide"/> high; null when a sprite is wider.</summary>
    static Packed? Skylines(List<SpriteImage> order, int width)
    {
        const int cell = 2 * Extrude + Gap;
        var placements = new List<Placement>(order.Count);
        var left = order;
        int page = 0, lastHeight = 0;
        while (left.Count > 0)
        {
            var skyline = new Skyline(width, MaxSide);
            var next = new List<SpriteImage>();
            foreach (var s in left)
            {
                int w = s.Bitmap.Width + cell, h = s.Bitmap.Height + cell;
                if (w > width || h > MaxSide)
                {
                    if (width < MaxSide) return null;
                    throw new BakeError(s.Source, $"sprite {s.Name} is {s.Bitmap.Width}x{s.Bitmap.Height} px, larger than a {MaxSide} page");
                }
                if (skyline.TryPlace(w, h, out int x, out int y)) placements.Add(new Placement(s, page, x + Extrude, y + Extrude));
                else next.Add(s);
            }
            lastHeight = Math.Min(MaxSide, (skyline.Height + HeightStep - 1) / HeightStep * HeightStep);
            left = next;
            page++;
        }
        return new Packed(width, placements, page, lastHeight);
    }

    /// <summary>Composes each page, premultiplied as the sprites were rendered, and writes it as a page file.</summary>
    public static void WritePages(Layout layout, string contentDir, Manifest manifest)
    {
        var files = Enumerable.Range(0, layout.Pages).Select(i => $"atlas{i}{AtlasPageFile.Extension}").ToList();
        manifest.Pages.AddRange(files);
        manifest.PageSizes.AddRange(layout.PageSizes);
        Parallel.For(0, layout.Pages, p =>
        {
            var size = layout.PageSizes[p];
            var pixels = new uint[size.Width * size.Height];
            foreach (var pl in layout.Placements.Where(pl => pl.Page == p)) Blit(pixels, size.Width, pl);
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

    static void Blit(uint[] page, int pageWidth, Placement pl)
    {
        var bmp = pl.Sprite.Bitmap;
        int w = bmp.Width, h = bmp.Height;
        var src = MemoryMarshal.Cast<byte, uint>(bmp.GetPixelSpan());
        for (var y = -Extrude; y < h + Extrude; y++)
        {
            var sy = Math.Clamp(y, 0, h - 1);
            var row = (pl.Y + y) * pageWidth + pl.X;
            for (var x = -Extrude; x < w + Extrude; x++)
                page[row + x] = src[sy * w + Math.Clamp(x, 0, w - 1)];
        }
    }
}
