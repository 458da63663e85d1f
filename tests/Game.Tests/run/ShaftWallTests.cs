using System.Numerics;
using Vorlix.Engine;
using static Vorlix.Game.Tests.run.GameSceneRun;

namespace Vorlix.Game.Tests.run;

public class ShaftWallTests
{
    /// <summary>The stunning landing's jolt swings the view this far sideways.</summary>
    const float WIDEST_SWING = 2f;
    const int HEIGHT_SAMPLES = 40;

    /// <summary>
    /// Wherever the camera stands in the climb, the wall art covers each side of the view out to its edge pushed
    /// the widest jolt further, over the whole height: no strip of bare backdrop shows at the peak of a shake.
    /// </summary>
    [Theory]
    [InlineData(0f)]
    [InlineData(57.3f)]
    [InlineData(1234.5f)]
    public void The_walls_cover_both_edges_of_the_view_at_the_widest_jolt(float _fHeroY)
    {
        Boot();
        Frames(2);
        Hero.Position = Hero.Position with { Y = _fHeroY };
        GameCamera.Owner.Position = GameCamera.Owner.Position with { Y = _fHeroY };
        Frames(1);

        var oTiles = new List<SpriteRenderer>();
        Runtime.Current.Scene.FindObjectsOfType(oTiles);
        var oBounds = oTiles.Where(s => s.Owner.Name == "ShaftWall" && s.TryGetWorldBounds(out _))
            .Select(s => { s.TryGetWorldBounds(out var b); return b; }).ToList();
        var vCenter = GameCamera.Owner.Position;
        var vHalf = GameCamera.HalfSizeAt();
        float fReach = vHalf.X + WIDEST_SWING;
        for (int i = 0; i <= HEIGHT_SAMPLES; i++)
        {
            float fY = vCenter.Y - vHalf.Y + 2f * vHalf.Y * i / HEIGHT_SAMPLES;
            foreach (float fX in new[] { -fReach, -vHalf.X, vHalf.X, fReach })
                Assert.True(oBounds.Any(b => b.Min.X <= fX && fX <= b.Max.X && b.Min.Y <= fY && fY <= b.Max.Y),
                    $"nothing covers ({fX:0.00}, {fY:0.00}) with the camera at {vCenter.Y:0.00}");
        }
    }
}
