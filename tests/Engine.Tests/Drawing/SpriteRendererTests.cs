/*
 * Checks the quads a sprite renderer adds to the draw list: where they sit, which part of the
 * texture they show, and when there are none. Each test builds a small scene under the hud camera,
 * draws it and compares vertices with values worked out from DrawWorld's sprites. Plain,
 * nine-sliced and tiled drawing each have a test, as do a nearly clear colour and an unknown
 * sprite name. The checks rely on the vertex order of an unmirrored quad, with vertex 0 at the
 * bottom left, 1 at the bottom right and 2 at the top right.
 */
using System.Numerics;
using static Vorlix.Engine.Tests.Drawing.DrawWorld;

namespace Vorlix.Engine.Tests.Drawing;

public class SpriteRendererTests
{
    // "Box" is 2 x 1 units with its pivot at the bottom middle; the child sits at local (1, 2, 3) under the parent.
    // The last pair is where the texture's bottom-left corner lands, which shows mirroring.
    [Theory]
    [InlineData(0, 0, false, false, 1, 0, 0, 2, 2, 3, 0, 2)]
    [InlineData(0, 0, true, false, 1, 0, 0, 2, 2, 3, 2, 2)]
    [InlineData(0, 0, false, true, 1, 0, 0, 1, 2, 2, 0, 2)]
    [InlineData(4, 2, false, false, 1, 0, -1, 2, 3, 4, -1, 2)]
    [InlineData(0, 0, false, false, -2, 0, -4, 2, 0, 3, 0, 2)]
    [InlineData(0, 0, true, false, -2, 0, -4, 2, 0, 3, -4, 2)]
    [InlineData(0, 0, false, false, 1, 90, -3, 0, -2, 2, -2, 0)]
    [InlineData(0, 0, true, false, 1, 0, 0.5f, 2, 1.5f, 2.5f, 1.5f, 2, 0.5f)]
    public void A_sprite_quad_sits_on_its_pivot_and_follows_size_flips_and_parents(
        float sizeX, float sizeY, bool flipX, bool flipY, float parentScaleX, float parentTurn,
        float minX, float minY, float maxX, float maxY, float texelX, float texelY, float spriteScale = 1)
    {
        // The turned case shows the path: unturned, the quad spans (0, 2) to (2, 3). A quarter
        // turn of the parent takes (x, y) to (-y, x), so it then spans (-3, 0) to (-2, 2), and the
        // texture corner moves from (0, 2) to (-2, 0).
        Boot(s =>
        {
            AddCamera("hud", CameraSetups.Hud);
            var parent = new SceneObject("parent")
            {
                LocalScale = new Vector3(parentScaleX, 1, 1),
                LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, parentTurn * MathUtil.Deg2Rad),
            };
            var child = new SceneObject("child", parent) { LocalPosition = new Vector3(1, 2, 3) };
            var sprite = child.AddComponent<SpriteRenderer>();
            sprite.SpriteName = "Box";
            sprite.FlipX = flipX;
            sprite.FlipY = flipY;
            // A size of 0 in the data means Size is never set, and the sprite then draws at its
            // own 2 x 1 units.
            if (sizeX > 0) sprite.Size = new Vector2(sizeX, sizeY);
            sprite.Scale = new Vector2(spriteScale);
        });

        var list = Draw();
        Assert.Equal(1, list.QuadCount);
        var quad = Quad(list, 0);
        // Taken per component over all four vertices, because flips, turns and negative scales
        // change which vertex is the lowest.
        var min = quad.Select(v => v.Position).Aggregate(Vector3.Min);
        var max = quad.Select(v => v.Position).Aggregate(Vector3.Max);
        Near(new Vector3(minX, minY, 3), min);
        Near(new Vector3(maxX, maxY, 3), max);
        // Box fills the top 32 rows of a 256-pixel page and V grows downward, so its bottom-left
        // texel corner is (0, 0.125). Single also demands that exactly one vertex carries it.
        var texelCorner = quad.Single(v => Vector2.Distance(v.Uv, new Vector2(0, 32 / 256f)) < 1e-6f);
        Near(new Vector3(texelX, texelY, 3), texelCorner.Position);
        Assert.All(quad, v => Assert.Equal(Color.White.ToPremultipliedRgba(), v.Color));
    }

    // Premultiplied, a corner whose bytes round to 0 changes no pixel; the faintest that rounds above it does.
    [Theory]
    [InlineData(0f, 0)]
    [InlineData(0.001f, 0)]
    [InlineData(0.01f, 1)]
    [InlineData(1f, 1)]
    public void A_sprite_faded_to_clear_adds_no_quad(float alpha, int quads)
    {
        Boot(s =>
        {
            AddCamera("hud", CameraSetups.Hud);
            var sprite = new SceneObject("ink").AddComponent<SpriteRenderer>();
            sprite.SpriteName = "Box";
            // Alpha 0.001 is 0.255 of 255 and rounds to 0, while 0.01 is 2.55 and rounds to 3,
            // which is enough to draw.
            sprite.Color = new Color(1, 1, 1, alpha);
            new SceneObject("under").AddComponent<SpriteRenderer>().SpriteName = "Panel";
        });

        var list = Draw();
        // The Panel sprite adds one quad in every case, so a skipped sprite must not take its
        // neighbour along. The sum over the batches shows that they count no skipped quad either.
        Assert.Equal(quads + 1, list.QuadCount);
        Assert.Equal(quads + 1, list.Batches.Sum(b => b.QuadCount));
    }

    [Fact]
    public void A_nine_sliced_sprite_keeps_its_borders_and_stretches_the_middle()
    {
        Boot(s =>
        {
            AddCamera("hud", CameraSetups.Hud);
            var panel = new SceneObject("panel").AddComponent<SpriteRenderer>();
            panel.SpriteName = "Panel"; // 1 x 1 with 0.25 borders, pivot in the middle
            panel.DrawMode = SpriteDrawMode.Sliced;
            panel.Size = new Vector2(3, 2);
        });

        var list = Draw();
        Assert.Equal(9, list.QuadCount);
        var sizes = Enumerable.Range(0, 9).Select(q =>
        {
            var v = Quad(list, q);
            // Vertex 2 minus vertex 0 gives the size. V is subtracted the other way round, since
            // it falls as y rises.
            return (Size: new Vector2(v[2].Position.X - v[0].Position.X, v[2].Position.Y - v[0].Position.Y),
                UvSize: new Vector2(v[2].Uv.X - v[0].Uv.X, v[0].Uv.Y - v[2].Uv.Y), Min: v[0].Position);
        }).ToList();
        // Corners stay 0.25 units and a quarter of the texture; the middle takes the rest.
        Assert.Equal(4, sizes.Count(s => Vector2.Distance(s.Size, new Vector2(0.25f)) < 1e-5f
                                         && Vector2.Distance(s.UvSize, new Vector2(0.25f * 64 / 256f)) < 1e-6f));
        // The middle is what the borders leave: 3 - 0.5 by 2 - 0.5. The edge pieces stretch along
        // one axis only, so just one quad has this size.
        Assert.Single(sizes, s => Vector2.Distance(s.Size, new Vector2(2.5f, 1.5f)) < 1e-5f);
        // With the pivot in the middle, a 3 x 2 panel starts at (-1.5, -1).
        Near(new Vector2(-1.5f, -1f), new Vector2(sizes.Min(s => s.Min.X), sizes.Min(s => s.Min.Y)));
    }

    [Fact]
    public void A_tiled_sprite_repeats_at_its_own_size_and_cuts_the_last_tile()
    {
        Boot(s =>
        {
            AddCamera("hud", CameraSetups.Hud);
            var floor = new SceneObject("floor").AddComponent<SpriteRenderer>();
            floor.SpriteName = "Box"; // 2 x 1
            floor.DrawMode = SpriteDrawMode.Tiled;
            floor.Size = new Vector2(5, 1);
        });

        var list = Draw();
        Assert.Equal(3, list.QuadCount);
        var widths = Enumerable.Range(0, 3).Select(q => Quad(list, q)).Select(v => (v[1].Position.X - v[0].Position.X, v[1].Uv.X - v[0].Uv.X)).ToList();
        // A width of 5 holds two whole tiles of 2 and half a tile. The last tile's texture span is
        // halved with it, from 64/256 to 32/256, so the picture is cut and not squeezed.
        Assert.Equal([(2f, 0.25f), (2f, 0.25f), (1f, 0.125f)], widths);
    }

    [Fact]
    public void A_missing_sprite_is_logged_once_and_the_rest_still_draws()
    {
        var host = Boot(s =>
        {
            AddCamera("hud", CameraSetups.Hud);
            new SceneObject("a").AddComponent<SpriteRenderer>().SpriteName = "Nowhere";
            new SceneObject("b").AddComponent<SpriteRenderer>().SpriteName = "Nowhere";
            new SceneObject("c").AddComponent<SpriteRenderer>().SpriteName = "Box";
        });

        DrawList? list = null;
        // Two renderers over three frames make six chances to log the same name, yet one message
        // is expected.
        for (int i = 0; i < 3; i++) { TestEngine.Frames(1); list = Draw(); }
        Assert.Equal(1, list!.QuadCount);
        Assert.Single(host.Messages, m => m.Message.Contains("Nowhere"));
        Assert.Equal(LogLevel.Error, host.Messages.Single(m => m.Message.Contains("Nowhere")).Level);
    }
}
