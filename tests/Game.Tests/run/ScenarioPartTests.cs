/*
 * Checks the background parts of the shaft: how ScenarioPartStack places and frees them, and how
 * each ScenarioPart picks its decoration and silhouette and moves them. BootParts builds a
 * LavaScene with fresh pools, and the tests then steer it through the camera height and the lava's
 * position. Stack tests compare the heights of busy parts with an expected ladder in steps of 11.
 * Part tests call Launch or SetupDecoration directly on pool slots. The last decoration number,
 * the sway and the random table are static, so tests set them before relying on them.
 */
using System.Numerics;
using Vorlix.Engine;
using static Vorlix.Game.ObjectFactory;

namespace Vorlix.Game.Tests.run;

public class ScenarioPartTests
{
    /// <summary>The lava scene with every pool built, the background parts from their real template.</summary>
    static LavaScene BootParts()
    {
        var scene = new LavaScene().Boot();
        // Clearing the flag first makes Initialize build the pools for this scene, even if an
        // earlier test has already built them.
        m_bInitialized = false;
        Initialize();
        ResetAllObjects();
        return scene;
    }

    static ScenarioPart[] Parts() => GetPool(POOL.SCENARIO_PART)!.m_oObjects.Cast<ScenarioPart>().ToArray();

    static float[] BusyHeights() =>
        Parts().Where(p => p.m_bIsActive).Select(p => p.Owner.Position.Y).Order().ToArray();

    /// <summary>
    /// The ladder from one height to another in steps of 11, both ends included: -11 to 33 gives
    /// -11, 0, 11, 22 and 33. The distance should be a multiple of 11, otherwise the last step
    /// falls short of the upper end.
    /// </summary>
    static float[] Heights(float from, float to) =>
        Enumerable.Range(0, (int)((to - from) / 11f) + 1).Select(i => from + 11f * i).ToArray();

    static void SetLava(LavaScene scene, float y) => scene.Lava.Owner.Position = new Vector3(0f, y, 0f);

    [Fact]
    public void Parts_stack_every_11_up_to_30_above_the_camera_and_are_freed_30_below_the_lava_but_stay_drawn_until_reused()
    {
        using var scene = BootParts();
        var stack = new ScenarioPartStack();

        stack.Start();
        // With the camera at its starting height the stack ends at 33, the first step past the 30
        // it must reach above the camera.
        Assert.Equal(Heights(-11f, 33f), BusyHeights());
        Assert.Equal(33f, stack.m_fLastScenarioPartY);
        Assert.False(stack.CheckToAddScenarioPart());

        // Lava at 52 puts the freeing line at 22. The parts at -11, 0 and 11 lie below it and are
        // freed, while the part exactly at 22 stays busy.
        SetLava(scene, 52f);
        stack.TopUp();
        // Freed parts are no longer active in the pool, but their objects still are, so they
        // remain visible until they are placed again.
        var freed = Parts().Where(p => !p.m_bIsActive && p.Owner.ActiveSelf).ToArray();
        Assert.Equal(Heights(-11f, 11f), freed.Select(p => p.Owner.Position.Y).Order());
        Assert.Equal(Heights(22f, 33f), BusyHeights());

        scene.CameraY = 100f;
        stack.TopUp();
        // The camera at 100 needs parts up to 130, so the ladder grows to 132.
        Assert.Equal(Heights(22f, 132f), BusyHeights());
        // The freed parts were the first handed out again, higher up.
        Assert.All(freed, p => Assert.True(p.m_bIsActive && p.Owner.Position.Y > 33f));
    }

    [Fact]
    public void A_full_pool_ends_the_top_up_without_placing_anything()
    {
        using var scene = BootParts();
        var stack = new ScenarioPartStack();
        // Far more height than the pool can fill: the 16 parts reach from -11 to 154. The top-up
        // must then stop, and the last height must stay that of the last part really placed.
        scene.CameraY = 1000f;

        stack.Start();

        Assert.Equal(Heights(-11f, -11f + 15 * 11f), BusyHeights());
        Assert.Equal(-11f + 15 * 11f, stack.m_fLastScenarioPartY);
        Assert.False(stack.CheckToAddScenarioPart());
    }

    [Fact]
    public void Parts_of_the_start_area_are_bare_and_no_two_parts_in_a_row_show_the_same_decoration()
    {
        using var scene = BootParts();
        var part = Parts()[0];
        SceneObject decoration = part.backgroundDecoration!.Owner;

        // The start area ends at 15: a part at 14.9 is still bare, and the loop below launches at
        // exactly 15 to get decorations.
        foreach (float y in new[] { -11f, 0f, 11f, 14.9f })
            for (int i = 0; i < 20; i++)
            {
                part.Launch(y);
                Assert.False(decoration.ActiveSelf);
                Assert.Equal(0, ScenarioPart.m_iLastDecorationID);
            }

        var seen = new HashSet<string>();
        string last = "";
        for (int i = 0; i < 400; i++)
        {
            part.Launch(15f);
            string shown = decoration.ActiveSelf ? part.backgroundDecoration.SpriteName : "";
            // A bare launch resets the comparison, so the same sprite may return after one; only
            // two equal sprites directly in a row are refused.
            Assert.True(shown == "" || shown != last, $"'{shown}' twice in a row");
            if (shown != "") seen.Add(shown);
            last = shown;
        }
        Assert.Equal(14, seen.Count);
    }

    [Theory]
    // number, sprite ("" none), x spread (NaN: a side placement), collider size (0: off), collider offset y, fan, lamp glow
    [InlineData(0, "", 0f, 0f, 0f, 0f, false, false)]
    [InlineData(5, "", 0f, 0f, 0f, 0f, false, false)]
    [InlineData(1, "BackgroundDecorativeFlag02", 0f, 2.5f, 4.25f, 0f, false, false)]
    [InlineData(2, "BackgroundDecorativeGrid", 0f, 1.5f, 1f, 0.5f, false, false)]
    [InlineData(3, "BackgroundDecorativeOctopus", 0f, 0f, 0f, 0f, false, false)]
    [InlineData(10, "BackgroundDecorativeQOVALogo", 0f, 3.5f, 2.5f, 0f, false, false)]
    [InlineData(11, "BackgroundDecorativeElectricalBox", 1f, 0f, 0f, 0f, false, false)]
    [InlineData(12, "BackgroundDecorativeFanBack", 0f, 2f, 2f, 0f, true, false)]
    [InlineData(13, "BackgroundDecorativePipe01", 1f, 0f, 0f, 0f, false, false)]
    [InlineData(14, "BackgroundDecorativePipe02", float.NaN, 0f, 0f, 0f, false, false)]
    [InlineData(16, "BackgroundDecorativePoster02", 2f, 1.5f, 2.2f, 0f, false, false)]
    [InlineData(18, "BackgroundDecorativeTRexSkeleton", 0f, 0f, 0f, 0f, false, false)]
    [InlineData(19, "DecorationLamp", float.NaN, 0.8f, 0.8f, 0f, false, true)]
    public void Each_decoration_number_shows_its_sprite_in_its_place_with_its_collider(int deco, string sprite, float spread,
        float colliderWidth, float colliderHeight, float colliderY, bool fan, bool glow)
    {
        using var scene = BootParts();
        var part = Parts()[0];
        var decoration = part.backgroundDecoration!.Owner;
        var sides = new HashSet<float>();

        // Place and side are drawn at random, so each number is set up 40 times to let both sides
        // turn up.
        for (int i = 0; i < 40; i++)
        {
            // Left by a part with the lamp, its glow and a mirrored place; a platform hid it.
            ScenarioPart.m_iLastDecorationID = -1;
            part.SetupDecoration(19);
            decoration.SetActive(false);
            // No decoration has the number -1, so the lamp just set up cannot count as the
            // previous one. This matters most for the row that asks for 19 again.
            ScenarioPart.m_iLastDecorationID = -1;
            part.SetupDecoration(deco);

            Assert.Equal(deco, ScenarioPart.m_iLastDecorationID);
            Assert.Equal(sprite != "", decoration.ActiveSelf);
            Assert.Equal(fan, part.m_oFanDecoration!.Owner.ActiveSelf);
            Assert.Equal(fan, part.m_oFanDecorationTop!.Owner.ActiveSelf);
            Assert.Equal(glow, part.m_oLampDecorationGlow!.Owner.ActiveSelf);
            if (sprite == "") continue;

            Assert.Equal(sprite, part.backgroundDecoration.SpriteName);
            var position = decoration.LocalPosition;
            Assert.Equal((0f, 0f), (position.Y, position.Z));
            float flip = decoration.LocalScale.X;
            if (float.IsNaN(spread))
            {
                // Drawn for one wall, mirrored for the other.
                Assert.Equal(glow ? position.X > 0f : position.X < 0f, flip < 0f);
                if (glow) Assert.Equal(3.15f, MathF.Abs(position.X));
                else Assert.InRange(MathF.Abs(position.X), 1.3f, 4f);
                sides.Add(MathF.Sign(position.X));
            }
            else
            {
                Assert.Equal(1f, flip);
                Assert.InRange(position.X, -spread, spread);
                if (spread > 0f) sides.Add(MathF.Sign(position.X));
            }

            var collider = part.m_oBoxCollider2D!;
            Assert.Equal(colliderWidth > 0f, collider.Enabled);
            Assert.Same(decoration, collider.Owner);
            if (colliderWidth > 0f)
                Assert.Equal((new Vector2(colliderWidth, colliderHeight), new Vector2(0f, colliderY)), (collider.Size, collider.Offset));
        }
        // NaN is unequal to 0, so side placements are included here along with the spread ones:
        // both must have appeared on the left and on the right.
        if (spread != 0f) Assert.Equal(2, sides.Count);
    }

    [Fact]
    public void The_silhouette_and_its_side_come_from_the_cosmetic_table()
    {
        using var scene = BootParts();
        // Read from the top down: hidden; shown on the right; shown on the left, mirrored.
        int[] draws = [1, 0, 0, 0, 1];
        RandomClass.Initialize();
        // Written after Initialize, so that it cannot overwrite them, and from the top index down,
        // because the table is read in that order.
        for (int i = 0; i < draws.Length; i++) RandomClass.m_iRandom0_1[RandomClass.MAX_ARRAY - 1 - i] = draws[i];
        RandomClass.m_iIndex = RandomClass.MAX_ARRAY - 1;
        var parts = Parts();
        scene.CameraY = 4f;

        ScenarioPart.m_iLastDecorationID = -1;
        parts[0].Launch(11f);
        parts[1].Launch(22f);
        parts[2].Launch(33f);

        Assert.True(parts[0].m_bParallaxDisabled);
        Assert.False(parts[0].parallax!.Owner.ActiveSelf);
        // A silhouette's height is twice the part's height less the camera's: with the camera at
        // 4, the part at 22 gives 44 - 4 = 40 and the part at 33 gives 66 - 4 = 62.
        var expected = new[] { (parts[1], 5.25f, false, 40f), (parts[2], -5.25f, true, 62f) };
        foreach (var (part, x, flipped, y) in expected)
        {
            var silhouette = part.parallax!;
            Assert.False(part.m_bParallaxDisabled);
            Assert.True(silhouette.Owner.ActiveSelf);
            Assert.Equal((x, flipped), (part.m_fParallaxPositionX, silhouette.FlipX));
            Assert.Equal(new Vector3(x, y, 0f), silhouette.Owner.Position);
            Assert.Matches("^ForegroundStuff0[123]$", silhouette.SpriteName);
        }
        // Exactly five draws were used: one for the hidden silhouette and two for each shown one.
        // Decorations and silhouette sprites therefore take nothing from this table.
        Assert.Equal(RandomClass.MAX_ARRAY - 1 - draws.Length, RandomClass.m_iIndex);
    }

    /// <summary>
    /// The wall follows the sway but stops at 0.3 either way, so 0.5 gives 0.3 and -2 gives -0.3,
    /// while -0.1 passes unchanged.
    /// </summary>
    [Theory]
    // sway, wall's shift
    [InlineData(0.5f, 0.3f)]
    [InlineData(-0.1f, -0.1f)]
    [InlineData(-2f, -0.3f)]
    public void The_wall_sways_with_the_tilt_and_the_silhouettes_the_other_way_passing_twice_as_fast(float sway, float shift)
    {
        using var scene = BootParts();
        var stack = new ScenarioPartStack();
        stack.Start();
        var shown = Parts().Where(p => p.m_bIsActive && !p.m_bParallaxDisabled).ToArray();
        Assert.NotEmpty(shown);

        ScenarioPart.m_fBackgroundSway = sway;
        scene.CameraY = 7f;
        LavaScene.Frames(1);

        Assert.All(Parts().Where(p => p.m_bIsActive), p => Assert.Equal(new Vector3(shift, 0f, 0f), p.m_oBackground!.LocalPosition));
        foreach (var part in shown)
        {
            float y = part.Owner.Position.Y;
            // Sideways the silhouette moves against the wall: a place of 5.25 with a shift of 0.3
            // gives 4.95. Measured from the camera, its height is 2 * (y - 7), double the part's
            // own distance, which makes it pass twice as fast.
            var expected = new Vector3(part.m_fParallaxPositionX - shift, 2f * y - 7f, 0f);
            Assert.True(Vector3.Distance(expected, part.parallax!.Owner.Position) < 1e-4f);
        }
    }
}
