/*
 * Checks the finished draw list: the order of its quads, how they are grouped into batches, and
 * that filling it again costs no memory. The Sprite helper makes renderers with a chosen layer,
 * order and colour tag, and the first test reads those tags back from the vertices to see who was
 * drawn when. The second test fills one list repeatedly and measures the bytes allocated.
 */
using System.Numerics;
using static Vorlix.Engine.Tests.Drawing.DrawWorld;

namespace Vorlix.Engine.Tests.Drawing;

public class DrawOrderTests
{
    /// <summary>
    /// The tag becomes the red channel, so tag 3 is red 0.3 and a quad can be traced back to the
    /// object that drew it.
    /// </summary>
    static Color Tag(int k) => new(k / 10f, 0, 0);

    static void Sprite(string name, string sprite, string layer, int order, int tag, string objectLayer = "Default")
    {
        var o = new SceneObject(name) { Layer = Layers.NameToLayer(objectLayer) };
        var r = o.AddComponent<SpriteRenderer>();
        r.SpriteName = sprite;
        r.SortingLayerName = layer;
        r.OrderInLayer = order;
        r.Color = Tag(tag);
    }

    [Fact]
    public void Quads_sort_by_camera_then_layer_then_order_and_batch_by_page_with_text()
    {
        Camera? hud = null;
        Boot(s =>
        {
            AddCamera("game", CameraSetups.Game, drawOrder: 0, mask: Layers.Mask("Default"));
            hud = AddCamera("hud", CameraSetups.Hud, drawOrder: 1, mask: Layers.Mask("UI"));
            Sprite("ui", "Box", "Back", -100, 7, "UI");
            Sprite("a", "Box", "Back", 5, 1);
            Sprite("b", "Box", "Front", -3, 2);
            Sprite("c", "Other", "Back", 1, 3); // the only one on page 1
            Sprite("d", "Panel", "Back", 7, 4);
            var text = new SceneObject("text").AddComponent<TextMesh>();
            text.FontName = "Round";
            text.Text = "AB";
            text.SortingLayerName = "Front";
            text.Color = Tag(5);
        });

        var list = Draw();
        var tags = Enumerable.Range(0, list.QuadCount).Select(q => list.Vertices[q * 4].Color).ToArray();
        uint T(int k) => Tag(k).ToPremultipliedRgba();
        // Back comes first with orders 1, 5 and 7, then Front with b at -3 before the two letters.
        // The UI sprite is last despite its order of -100, because its camera draws second.
        Assert.Equal([T(3), T(1), T(4), T(2), T(5), T(5), T(7)], tags);
        // A batch holds camera, page, first quad and quad count. Sprites a, d, b and both letters
        // share page 0, so five quads join across sorting layers; the change of camera starts a
        // new batch even on the same page.
        Assert.Equal([new DrawBatch(0, 1, 0, 1), new DrawBatch(0, 0, 1, 5), new DrawBatch(1, 0, 6, 1)], list.Batches);
        Assert.Equal(hud!.ViewProjection, list.ViewProjection(1));
    }

    [Fact]
    public void Drawing_a_busy_frame_again_allocates_nothing()
    {
        Boot(s =>
        {
            AddCamera("game", CameraSetups.Game);
            for (int i = 0; i < 50; i++) Sprite("s" + i, i % 2 == 0 ? "Box" : "Panel", "Default", i, 1);
            var sliced = new SceneObject("sliced").AddComponent<SpriteRenderer>();
            sliced.SpriteName = "Panel";
            sliced.DrawMode = SpriteDrawMode.Sliced;
            sliced.Size = new Vector2(3, 2);
            var text = new SceneObject("text").AddComponent<TextMesh>();
            text.FontName = "Round";
            text.Text = "^cF00FAB VA";
            var trail = new SceneObject("trail").AddComponent<TrailRenderer>();
        });
        // One list serves the whole test, so whatever it grows during the 30 warm-up frames is
        // there to reuse when measuring.
        var list = new DrawList();
        var trailObject = Runtime.Current.Scene.Find("trail")!;
        for (int i = 0; i < 30; i++)
        {
            trailObject.Position = new Vector3(0, i * 0.2f, 0);
            TestEngine.Frames(1);
            Runtime.Current.Draw(list);
        }

        // No frame is stepped from here on, so the count covers drawing alone, and only on this
        // thread.
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < 10; i++) Runtime.Current.Draw(list);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        // Guards against a cheap pass on an empty list: 50 sprites, 9 sliced quads and 4 letters
        // already make 63.
        Assert.True(list.QuadCount > 60);
    }
}
