using SkiaSharp;
using Vorlix.Engine;

namespace Vorlix.Bake.Tests;

/// <summary>Pieces cut from a sprite add up to it exactly; tints and markers come out where and how they should.</summary>
public class DerivationTests
{
    [Theory]
    [InlineData("""data-shards="5" """, "Ring_Shard")]
    [InlineData("""data-pixels="3" """, "Ring_Px")]
    public void Debris_pieces_share_out_every_pixel_of_the_sprite_once(string attribute, string prefix)
    {
        using var assets = new AssetFolder().Write("art/game/Ring.svg", AssetFolder.Svg(
            $"""viewBox="0 0 100 100" data-size="1 1" data-pivot="0.5 0.5" {attribute}""",
            """<circle cx="50" cy="50" r="40" fill="none" stroke="#ff8800" stroke-width="16"/>"""));
        var m = assets.Bake();
        using var page = assets.Page(m, 0);

        var pieces = m.Sprites.Where(s => s.Key.StartsWith(prefix, StringComparison.Ordinal)).Select(s => s.Value).ToList();

        Assert.True(pieces.Count > 1);
        Assert.Equal(Ink(page, m.Sprites["Ring"]), pieces.Sum(p => Ink(page, p)));
        Assert.All(pieces, p => Assert.Equal(p.W / Art.Density.Game, p.Width, 4));
    }

    [Fact]
    public void A_tint_multiplies_and_a_marker_is_small_and_outlined_in_ink()
    {
        using var assets = new AssetFolder().Write("art/game/Gem.svg", AssetFolder.Svg(
            """viewBox="0 0 100 100" data-size="1 1" data-pivot="0.5 0" data-tint="GemDim: #808080" data-marker="0.4" """,
            """<rect x="20" y="20" width="60" height="60" fill="#ffffff"/>"""));
        var m = assets.Bake();

        var dim = m.Sprites["GemDim"];
        var centre = assets.Pixel(m, dim.Page, dim.X + dim.W / 2, dim.Y + dim.H / 2);
        Assert.InRange(centre.Red, 0x7e, 0x82);

        var marker = m.Sprites["Gem_Marker"];
        Assert.InRange(marker.Width, 0.4f, 0.5f);
        // The source stands on its foot, and so does its marker, just inside the outline's margin.
        Assert.InRange(marker.PivotY, 0.01f, 0.15f);
        // Coming down the middle from outside, the first solid pixel is the dark outline, then the white square.
        var column = Enumerable.Range(0, marker.H).Select(y => assets.Pixel(m, marker.Page, marker.X + marker.W / 2, marker.Y + y)).ToList();
        var first = column.FindIndex(c => c.Alpha == 255);
        Assert.True(first >= 0 && column[first].Red < 0x40, "no dark outline above the square");
        Assert.Contains(column.Skip(first), c => c.Red == 255);
    }

    static int Ink(SKBitmap page, SpriteDef s)
    {
        var count = 0;
        for (var y = s.Y; y < s.Y + s.H; y++)
            for (var x = s.X; x < s.X + s.W; x++)
                count += page.GetPixel(x, y).Alpha;
        return count;
    }
}
