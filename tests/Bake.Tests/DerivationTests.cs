/*
 * Bakes a single white sprite with a tint and reads the derived sprite's centre pixel back from
 * the atlas page.
 */
using SkiaSharp;
using Vorlix.Engine;

namespace Vorlix.Bake.Tests;

/// <summary>Sprites derived from another come out as asked.</summary>
public class DerivationTests
{
    [Fact]
    public void A_tint_multiplies_the_rendered_colours()
    {
        using var assets = new AssetFolder().Write("art/game/Gem.svg", AssetFolder.Svg(
            """viewBox="0 0 100 100" data-size="1 1" data-pivot="0.5 0" data-tint="GemDim: #808080" """,
            """<rect x="20" y="20" width="60" height="60" fill="#ffffff"/>"""));
        var m = assets.Bake();

        var dim = m.Sprites["GemDim"];
        var centre = assets.Pixel(m, dim.Page, dim.X + dim.W / 2, dim.Y + dim.H / 2);
        // White times #808080 gives 0x80; two steps either way leave room for rounding.
        Assert.InRange(centre.Red, 0x7e, 0x82);
    }
}
