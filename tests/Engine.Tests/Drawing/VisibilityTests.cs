using System.Numerics;
using static Vorlix.Engine.Tests.Drawing.DrawWorld;

namespace Vorlix.Engine.Tests.Drawing;

public class VisibilityTests
{
    sealed class Watcher : Component
    {
        public int Visible, Invisible;
        protected internal override void OnBecameVisible() => Visible++;
        protected internal override void OnBecameInvisible() => Invisible++;
    }

    [Fact]
    public void An_object_that_leaves_every_camera_that_sees_its_layer_is_told_once()
    {
        SceneObject? box = null;
        Boot(s =>
        {
            AddCamera("game", CameraSetups.Game, mask: Layers.Mask("Default"));
            // Looks where the box goes, but not at its layer.
            AddCamera("hud", c => { CameraSetups.Hud(c); c.Owner.Position = new Vector3(20, 0, -10); }, 1, Layers.Mask("UI"));
            box = new SceneObject("box");
            box.AddComponent<SpriteRenderer>().SpriteName = "Box"; // 2 wide
            box.AddComponent<Watcher>();
        });
        var w = box!.GetComponent<Watcher>()!;
        TestEngine.Frames(1);
        Assert.Equal((1, 0), (w.Visible, w.Invisible));

        box.Position = new Vector3(5.9f, 0, 0); // the middle is out of view, the left edge still in
        TestEngine.Frames(2);
        Assert.Equal((1, 0), (w.Visible, w.Invisible));

        box.Position = new Vector3(20, 0, 0);
        TestEngine.Frames(5);
        Assert.Equal((1, 1), (w.Visible, w.Invisible));
        Assert.False(box.GetComponent<SpriteRenderer>()!.IsVisible);

        box.Position = Vector3.Zero;
        TestEngine.Frames(3);
        Assert.Equal((2, 1), (w.Visible, w.Invisible));

        // Hidden while in view and shown out of view: it was never seen there, so nothing is said.
        box.SetActive(false);
        box.Position = new Vector3(20, 0, 0);
        TestEngine.Frames(1);
        box.SetActive(true);
        TestEngine.Frames(3);
        Assert.Equal((2, 1), (w.Visible, w.Invisible));
    }
}
