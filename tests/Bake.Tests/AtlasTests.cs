/*
 * Tests AtlasPacker.Pack directly on blank bitmaps, without a bake. The first test packs random
 * sizes and checks the geometry of the result; the second packs equal squares from different
 * source paths and checks which of them share a page.
 */
using SkiaSharp;
using Vorlix.Bake.Art;

namespace Vorlix.Bake.Tests;

public class AtlasTests
{
    [Theory]
    [InlineData(300, 1)]
    [InlineData(1200, 2)]
    public void Packed_sprites_and_their_padding_never_overlap_and_stay_on_the_page(int count, int seed)
    {
        // The fixed seed gives the same sizes on every run, each side from 1 to 199 pixels.
        var rng = new Random(seed);
        var sprites = Enumerable.Range(0, count)
            .Select(i => new SpriteImage($"S{i}", "test", new SKBitmap(rng.Next(1, 200), rng.Next(1, 200))))
            .ToList();

        var layout = AtlasPacker.Pack(sprites);

        // A placement's X and Y are the sprite's own corner, so the box is grown by Extrude on all
        // four sides to take in the padding.
        var boxes = layout.Placements
            .Select(p => (p.Page, Rect: SKRectI.Create(p.X - AtlasPacker.Extrude, p.Y - AtlasPacker.Extrude, p.Sprite.Bitmap.Width + 2 * AtlasPacker.Extrude, p.Sprite.Bitmap.Height + 2 * AtlasPacker.Extrude)))
            .ToList();
        // Checked first because a sprite missing from the layout would slip through the checks
        // below.
        Assert.Equal(count, boxes.Count);
        Assert.All(boxes, b => Assert.True(b.Rect.Left >= 0 && b.Rect.Top >= 0 && b.Rect.Right <= layout.PageSizes[b.Page].Width && b.Rect.Bottom <= layout.PageSizes[b.Page].Height));
        // Each page ends just below its lowest sprite: no band of empty texels at the bottom.
        Assert.All(boxes.GroupBy(b => b.Page), page =>
            Assert.InRange(layout.PageSizes[page.Key].Height - page.Max(b => b.Rect.Bottom), 0, AtlasPacker.Gap + AtlasPacker.HeightStep));
        foreach (var page in boxes.GroupBy(b => b.Page))
        {
            // Compares each pair once, within a page only, as boxes on different pages may share
            // coordinates.
            var list = page.ToList();
            for (var i = 0; i < list.Count; i++)
                for (var j = i + 1; j < list.Count; j++)
                    Assert.False(SKRectI.Intersect(list[i].Rect, list[j].Rect) is { IsEmpty: false }, $"{i} overlaps {j}");
        }
        foreach (var s in sprites) s.Bitmap.Dispose();
    }

    [Fact]
    public void World_screen_and_backdrop_art_each_get_pages_of_their_own()
    {
        string[] sources = ["assets/art/level/platforms/a.svg", "assets/art/hud/life/b.svg", "assets/art/story/c.svg",
            "assets/art/level/background/d.svg", "assets/art/enemies/octopus/e.svg", "assets/font/Round.font"];
        // Three 64 x 64 sprites per source, 18 in all, named by source and copy: S4_2 is the last
        // one of the enemy path.
        var sprites = sources.SelectMany((src, i) => Enumerable.Range(0, 3).Select(k => new SpriteImage($"S{i}_{k}", src, new SKBitmap(64, 64)))).ToList();

        var layout = AtlasPacker.Pack(sprites);

        var pageOf = layout.Placements.ToDictionary(p => p.Sprite.Name, p => p.Page);
        int Page(int source) => pageOf[$"S{source}_0"];
        // Platform and enemy art share a page, and so do HUD art and the font. Story and
        // background art each have their own, which makes four distinct pages from six sources.
        Assert.Equal(Page(0), Page(4));
        Assert.Equal(Page(1), Page(5));
        Assert.Equal(4, new[] { Page(0), Page(1), Page(2), Page(3) }.Distinct().Count());
        // Small sheets get small pages: the narrowest width, as high as their one shelf.
        Assert.All(layout.PageSizes, size => Assert.Equal((1024, 80), (size.Width, size.Height)));
        foreach (var s in sprites) s.Bitmap.Dispose();
    }
}
