/*
 * Checks where the Figure rig puts its bones and what it draws, from the setup pose, animations,
 * gauges, skins and slot colours. Tests boot the rig through RigTestContent.Boot, in some cases
 * placing its object first, and compare bones in world space with values worked out from
 * FigureJson. The drawing tests run a frame, let the rig fill a DrawList, call Finish and then
 * read the batches or vertices.
 */
using System.Numerics;

namespace Vorlix.Engine.Tests.Rigs;

public class RigPoseTests
{
    const float Tolerance = 0.001f;

    /// <summary>
    /// The hand rests at (0.5, 2) in the rig's own space. A quarter turn of the object takes it to
    /// (-2, 0.5) and its direction from 90 to 180; mirrored on an object at x = 1 it lands at 1 -
    /// 0.5 = 0.5, and an upward direction stays upward.
    /// </summary>
    [Theory]
    // parent y, object position, turn about z, scale x  ->  hand in the world, its direction
    [InlineData(0f, 0f, 0f, 0f, 1f, 0.5f, 2f, 90f)]
    [InlineData(0f, 2f, 3f, 0f, 1f, 2.5f, 5f, 90f)]
    [InlineData(0f, 0f, 0f, 90f, 1f, -2f, 0.5f, 180f)]
    [InlineData(0f, 1f, 0f, 0f, -1f, 0.5f, 2f, 90f)]
    [InlineData(0f, 0f, 0f, 0f, 2f, 1f, 2f, 90f)]
    [InlineData(10f, 0f, 0f, 0f, 1f, 0.5f, 12f, 90f)]
    public void A_bone_is_found_in_the_world_through_its_parents_and_the_object(
        float parentY, float x, float y, float turn, float scaleX, float wantX, float wantY, float wantAngle)
    {
        var (_, rig) = RigTestContent.Boot(o =>
        {
            o.SetParent(new SceneObject("holder") { LocalPosition = new Vector3(0, parentY, 0) }, false);
            o.LocalPosition = new Vector3(x, y, 0);
            o.LocalEulerAngles = new Vector3(0, 0, turn);
            o.LocalScale = new Vector3(scaleX, 1, 1);
        });
        // No frame has run yet, so the bones must already be posed once the scene has loaded.
        var hand = rig.FindBone("hand")!;
        Assert.Equal(wantX, hand.WorldPosition.X, Tolerance);
        Assert.Equal(wantY, hand.WorldPosition.Y, Tolerance);
        Assert.Equal(wantAngle, MathUtil.Wrap360(hand.WorldRotation), Tolerance);
    }

    [Fact]
    public void An_animated_parent_carries_its_children()
    {
        var (_, rig) = RigTestContent.Boot();
        rig.SetAnimation(0, "Low", true);
        TestEngine.Frames(1);
        var hand = rig.FindBone("hand")!.WorldPosition;
        // Low turns the arm to 90 - 20 = 70 degrees, and the hand lies one unit along it from
        // (0.5, 1).
        Assert.Equal(0.5f + MathF.Cos(70f * MathUtil.Deg2Rad), hand.X, Tolerance);
        Assert.Equal(1f + MathF.Sin(70f * MathUtil.Deg2Rad), hand.Y, Tolerance);
    }

    /// <summary>
    /// Look Around goes from 10 to 50 degrees, so a half gives 10 + 0.5 * 40 = 30, and a fraction
    /// above 1 is held at the end. Over the Low track the gauge adds to the head's 10 degrees
    /// instead of replacing them.
    /// </summary>
    [Theory]
    [InlineData(0f, false, 10f)]
    [InlineData(0.5f, false, 30f)]
    [InlineData(1f, false, 50f)]
    [InlineData(3f, false, 50f)]
    [InlineData(0.5f, true, 40f)] // on top of a track that turns the head by 10
    public void A_gauge_poses_the_rig_at_a_fraction_of_its_animation(float percent, bool withTrack, float head)
    {
        var (_, rig) = RigTestContent.Boot();
        if (withTrack) rig.SetAnimation(0, "Low", true);
        var gauge = rig.FindGauge("Look Around")!;
        Assert.Same(gauge, rig.FindGauge("Look Around"));
        gauge.Percent = percent;
        TestEngine.Frames(1);
        Assert.Equal(head, RigTestContent.Angle(rig, "head"), Tolerance);

        // Clearing the tracks takes away Low's 10 degrees but must leave the gauge in force.
        rig.ClearTracks();
        TestEngine.Frames(10);
        Assert.Equal(head - (withTrack ? 10f : 0f), RigTestContent.Angle(rig, "head"), Tolerance);
    }

    /// <summary>
    /// A skin without an entry falls back to the default one, which is how B still draws Body and
    /// Arm, while an explicit null, as C has for the body, hides the part. Without B no hat is
    /// drawn, because the default skin defines none.
    /// </summary>
    [Theory]
    [InlineData(null, null, new[] { "Body", "HeadA", "Arm" })]
    [InlineData("B", null, new[] { "Body", "HeadB", "Hat", "Arm" })]
    [InlineData("C", null, new[] { "HeadA", "Arm" })]
    [InlineData("B", "HatOff", new[] { "Body", "HeadB", "Arm" })]
    public void The_skin_and_attachment_keys_choose_what_each_slot_draws(string? skin, string? animation, string[] drawn)
    {
        var (_, rig) = RigTestContent.Boot();
        if (skin is not null) rig.SetSkin(skin);
        if (animation is not null) rig.SetAnimation(0, animation, false);
        TestEngine.Frames(1);
        var list = new DrawList();
        rig.Draw(list, 0);
        list.Finish();
        // Each sprite lies on a page of its own and so gets its own batch, which makes the list of
        // pages the drawing order of the slots.
        Assert.Equal(drawn.Select(n => RigTestContent.Pages[n]), list.Batches.Select(b => b.Page));
    }

    [Fact]
    public void A_slot_is_drawn_through_its_bone_and_the_object_with_its_colour_times_the_tint()
    {
        var (_, rig) = RigTestContent.Boot(o => o.LocalPosition = new Vector3(2, 0, 0));
        rig.Color = new Color(1, 1, 1, 0.5f);
        TestEngine.Frames(1);
        var list = new DrawList();
        rig.Draw(list, 0);
        list.Finish();

        var head = list.Batches.Single(b => b.Page == RigTestContent.Pages["HeadA"]);
        var v = list.Vertices.Slice(head.FirstQuad * 4, 4);
        // HeadA: 0.4 x 0.5 with its pivot at the bottom centre, on the head bone at (0, 1.5); pixels (100, 200) 40 x 50.
        Assert.Equal(new Vector3(1.8f, 1.5f, 0), v[0].Position);
        // Vertex 2 is the corner opposite vertex 0. With the object at x = 2 and a width of 0.4,
        // they lie at 2 - 0.2 = 1.8 and 2 + 0.2 = 2.2.
        Assert.Equal(new Vector3(2.2f, 2.0f, 0), v[2].Position);
        // V grows downwards on the page, so the bottom edge is at (200 + 50) / 1000 = 0.25 and the
        // top edge at 0.2.
        Assert.Equal(new Vector2(0.1f, 0.25f), v[0].Uv);
        Assert.Equal(new Vector2(0.14f, 0.2f), v[2].Uv);
        Assert.Equal(new Color(1, 0, 0, 0.5f).ToPremultipliedRgba(), v[0].Color);

        var slot = rig.FindSlot("head")!;
        // No animation is playing that keys this colour, so the value set by hand must outlast the
        // next frame and not fall back to the slot's red.
        slot.Color = Color.White;
        TestEngine.Frames(1);
        list.Clear();
        rig.Draw(list, 0);
        list.Finish();
        Assert.Equal(new Color(1, 1, 1, 0.5f).ToPremultipliedRgba(), list.Vertices[head.FirstQuad * 4].Color);
        Assert.True(slot.HasAttachment);
        // The slot names a hat, but the skin in use has none to give it.
        Assert.False(rig.FindSlot("hat")!.HasAttachment);
    }
}
