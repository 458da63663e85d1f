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
        var rng = new Random(seed);
        var sprites = Enumerable.Range(0, count)
            .Select(i => new SpriteImage($"S{i}", "test", new SKBitmap(rng.Next(1, 200), rng.Next(1, 200))))
            .ToList();

        var layout = AtlasPacker.Pack(sprites);

        var boxes = layout.Placements
            .Select(p => (p.Page, Rect: SKRectI.Create(p.X - AtlasPacker.Extrude, p.Y - AtlasPacker.Extrude, p.Sprite.Bitmap.Width + 2 * AtlasPacker.Extrude, p.Sprite.Bitmap.Height + 2 * AtlasPacker.Extrude)))
            .ToList();
        Assert.Equal(count, boxes.Count);
        Assert.All(boxes, b => Assert.True(b.Rect.Left >= 0 && b.Rect.Top >= 0 && b.Rect.Right <= layout.Size && b.Rect.Bottom <= layout.Size));
        foreach (var page in boxes.GroupBy(b => b.Page))
        {
            var list = page.ToList();
            for (var i = 0; i < list.Count; i++)
                for (var j = i + 1; j < list.Count; j++)
                    Assert.False(SKRectI.Intersect(list[i].Rect, list[j].Rect) is { IsEmpty: false }, $"{i} overlaps {j}");
        }
        foreach (var s in sprites) s.Bitmap.Dispose();
    }
}
