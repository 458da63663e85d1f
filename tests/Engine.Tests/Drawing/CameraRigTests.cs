/*
 * Tests how a camera rig moves its camera: smooth following of a target, and shaking. Both tests
 * start from Follow, which boots a scene and lets the rig come to rest on a hero object, so that
 * later movement comes from the test alone. Following changes the position of the camera's object,
 * while shaking shows only in the camera's ViewOffset, and the tests hold the two apart.
 */
using System.Numerics;
using static Vorlix.Engine.Tests.Drawing.DrawWorld;

namespace Vorlix.Engine.Tests.Drawing;

public class CameraRigTests
{
    static (Camera Cam, CameraRig Rig, SceneObject Hero) Follow()
    {
        Camera? cam = null;
        CameraRig? rig = null;
        SceneObject? hero = null;
        Boot(s =>
        {
            cam = AddCamera("game", CameraSetups.Game);
            rig = cam.Owner.AddComponent<CameraRig>();
            hero = new SceneObject("hero");
        });
        rig!.FollowHorizontal = false;
        // The goal lies 2 above the hero, and 120 steps give the camera time to settle there
        // before a test reads it.
        rig.AddTarget(hero!).TargetOffset = new Vector2(0, 2);
        TestEngine.Frames(120);
        return (cam!, rig, hero!);
    }

    /// <summary>
    /// Steps before each reading, so the first entry is the height after one frame, not the
    /// starting height.
    /// </summary>
    static List<float> TrackY(Camera cam, int frames)
    {
        var ys = new List<float>();
        for (int i = 0; i < frames; i++) { TestEngine.Frames(1); ys.Add(cam.Owner.Position.Y); }
        return ys;
    }

    [Fact]
    public void The_rig_glides_after_its_target_without_a_jerk_and_only_on_the_axes_it_follows()
    {
        var (cam, rig, hero) = Follow();
        Assert.Equal(2f, cam.Owner.Position.Y, 3);

        hero.Position = new Vector3(3, 10, 0);
        var ys = TrackY(cam, 120);
        // Prepending the settled height 2 gives one step per frame, the first being ys[0] - 2.
        var steps = ys.Prepend(2f).Zip(ys, (a, b) => b - a).ToList();
        Assert.InRange(steps[0], 0f, 0.5f);                              // no jump on the first frame
        Assert.All(steps, s => Assert.True(s >= 0f));                    // never turns back
        Assert.True(ys.Max() <= 12f + 1e-4f);                            // never overshoots
        // The speed changes by under 2.5 % of the gap a frame: a plain lerp would leap a tenth of it at once.
        Assert.True(steps.Zip(steps.Skip(1), (a, b) => MathF.Abs(b - a)).Max() < 0.25f);
        Assert.Equal(12f, ys[^1], 2);
        Assert.Equal(0f, cam.Owner.Position.X);                          // x is left alone
        Assert.Equal(CameraSetups.FlatCameraZ, cam.Owner.Position.Z);

        rig.FollowVertical = false;
        hero.Position = new Vector3(0, 30, 0);
        TestEngine.Frames(30);
        // Compared exactly: with the axis switched off the camera may not creep at all, though the
        // hero is now 20 higher.
        Assert.Equal(ys[^1], cam.Owner.Position.Y);
    }

    [Fact]
    public void A_shake_moves_the_view_within_its_strength_dies_away_and_leaves_the_rig_in_place()
    {
        var (cam, rig, _) = Follow();
        var rest = cam.Owner.Position;
        var point = new Vector3(1, 3, 0);
        float restX = cam.WorldToScreen(point).X;

        // At 60 steps a second 0.3 s is 18 frames, so the 17 sampled below fall within the shake
        // and the 3 after them carry it past its end.
        rig.Shake(0.3f, new Vector2(1, 0), vibrato: 10, randomness: 20);
        var offsets = new List<Vector3>();
        var screenX = new List<float>();
        for (int i = 0; i < 17; i++)
        {
            TestEngine.Frames(1);
            offsets.Add(cam.ViewOffset);
            screenX.Add(cam.WorldToScreen(point).X);
            // The position must stay exactly at rest during the shake, or the rig would go on
            // following from a displaced place.
            Assert.Equal(rest, cam.Owner.Position);
        }
        Assert.Contains(offsets, o => MathF.Abs(o.X) > 0.3f);
        Assert.All(offsets, o => { Assert.InRange(o.X, -1.0001f, 1.0001f); Assert.Equal(0f, o.Y); });
        Assert.Contains(screenX, x => MathF.Abs(x - restX) > 10f); // the picture shakes, not just a number
        // It dies away rather than stopping dead.
        Assert.True(offsets.TakeLast(6).Max(o => MathF.Abs(o.X)) < 0.6f * offsets.Take(6).Max(o => MathF.Abs(o.X)));
        TestEngine.Frames(3);
        Assert.Equal(Vector3.Zero, cam.ViewOffset);
        Assert.False(rig.IsShaking);

        rig.Shake(5f, new Vector2(1, 1));
        TestEngine.Frames(5);
        Assert.True(rig.IsShaking);
        // Stopping clears the offset at once, without a step; the five steps that follow show that
        // the 5 s shake doesn't resume.
        rig.StopShake();
        Assert.Equal(Vector3.Zero, cam.ViewOffset);
        TestEngine.Frames(5);
        Assert.Equal(Vector3.Zero, cam.ViewOffset);
        Assert.False(rig.IsShaking);
    }
}
