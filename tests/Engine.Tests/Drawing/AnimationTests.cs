/*
 * Checks two components over simulated time: a clip animator that swaps the sprite of the renderer
 * beside it, and a trail that draws a ribbon behind a moving object. Each test boots a scene
 * through DrawWorld, steps it with TestEngine.Frames and compares state or drawn quads. The
 * expected numbers rest on steps of 1/60 second, so one frame of the 10 fps clip lasts six steps.
 */
using System.Numerics;
using static Vorlix.Engine.Tests.Drawing.DrawWorld;

namespace Vorlix.Engine.Tests.Drawing;

public class AnimationTests
{
    [Fact]
    public void A_clip_swaps_sprites_at_its_pace_completes_once_and_restarts()
    {
        SpriteRenderer? sprite = null;
        ClipAnimator? clip = null;
        Boot(s =>
        {
            var o = new SceneObject("fx");
            sprite = o.AddComponent<SpriteRenderer>();
            clip = o.AddComponent<ClipAnimator>();
            clip.ClipName = "Blink"; // Box, Panel, Other at 10 fps, once
        });
        int completions = 0;
        clip!.Completed += _ => completions++;

        TestEngine.Frames(1);
        Assert.Equal("Box", sprite!.SpriteName);
        // Nine steps so far make 0.15 s, or 1.5 clip frames: the middle of the second one, where
        // rounding can't tip the result.
        TestEngine.Frames(8);
        Assert.Equal("Panel", sprite.SpriteName);
        TestEngine.Frames(6);
        Assert.Equal("Other", sprite.SpriteName);
        Assert.Equal(0, completions);
        TestEngine.Frames(10);
        Assert.Equal((1, false, "Other"), (completions, clip.IsPlaying, sprite.SpriteName));
        TestEngine.Frames(20);
        Assert.Equal(1, completions);

        clip.Restart();
        Assert.Equal(("Box", true), (sprite.SpriteName, clip.IsPlaying));
        clip.Loop = true;
        TestEngine.Frames(27); // 4.5 frames of the clip: round once and on to the second
        Assert.Equal(("Panel", 1), (sprite.SpriteName, completions));
    }

    [Fact]
    public void A_trail_narrows_and_fades_toward_its_tail_and_dies_out_when_it_stops_emitting()
    {
        TrailRenderer? trail = null;
        Boot(s =>
        {
            AddCamera("game", CameraSetups.Game);
            trail = new SceneObject("bullet").AddComponent<TrailRenderer>();
            trail.Lifetime = 0.5f;
            trail.StartWidth = 0.4f;
            trail.EndWidth = 0f;
        });
        for (int i = 0; i < 10; i++) { trail!.Owner.Position = new Vector3(0, i * 0.2f, 0); TestEngine.Frames(1); }

        var list = Draw();
        // Ten recorded points make nine segments, and after 10/60 s none has outlived the 0.5 s
        // lifetime.
        Assert.Equal(9, list.QuadCount);
        var head = Quad(list, list.QuadCount - 1);
        var tail = Quad(list, 0);
        float Width(Vertex a, Vertex b) => Vector3.Distance(a.Position, b.Position);
        // Quads run from tail to head; vertices 1 and 2 are a segment's newer end, 0 and 3 its
        // older one.
        Assert.True(Width(head[1], head[2]) > Width(tail[0], tail[3]));
        Assert.Equal(0.4f, Width(head[1], head[2]), 3);
        Assert.True(head[2].Color >> 24 > tail[3].Color >> 24); // alpha
        Assert.All(head, v => Assert.Equal(0f, v.Position.Z));

        trail!.Emitting = false;
        // 31 steps last just over 0.5 s, so even the newest point has expired.
        TestEngine.Frames(31);
        Assert.Equal(0, Draw().QuadCount);
    }
}
