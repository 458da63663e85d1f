/*
 * Checks the arrow that shows a slingshot drag's direction and power, and the crouch that goes
 * with it on the floor. Each test boots a hero scene, lets it settle for five frames, holds a drag
 * through Hold and compares the arrow's angle, scale and colour with values worked out from the
 * pixels dragged. The crouch is read from the hero's animation and from how far his weapon has
 * dropped from its rest height of -0.23.
 */
using System.Numerics;
using Vorlix.Engine;
using Vorlix.Game.Tests.hero;
using Vorlix.Game.Tests.meta.buffs;
using static Vorlix.Game.Defs;

namespace Vorlix.Game.Tests.hud;

public class AimArrowTests
{
    const int First = TouchDriver.FirstFinger;

    /// <summary>Holds a slingshot drag from the lower left by the given pixels.</summary>
    static void Hold(Vector2 drag) => HeroScene.Press(First, HeroScene.LowerLeft, HeroScene.LowerLeft + drag / 2, HeroScene.LowerLeft + drag);

    [Theory]
    // pixels dragged straight down, the colours blended from and to, how far
    [InlineData(60f, 1, 1, 0f)]
    [InlineData(130f, 1, 2, 0.5025f)]
    [InlineData(190f, 4, 5, 0.5025f)]
    [InlineData(300f, 5, 5, 0f)]
    public void A_held_drag_shows_the_arrow_sized_and_warmed_by_its_power_and_crouches_the_hero(float pixels, int from, int to, float blend)
    {
        using var scene = HeroScene.Boot();
        HeroScene.Frames(5);
        Assert.False(scene.Arrow.m_bVisible);
        Assert.Equal(0f, scene.ArrowPose.Color.A);

        Hold(new Vector2(0, -pixels));
        HeroScene.Frames(10);

        // Power is left unclamped here because its two uses clamp it differently: the arrow's
        // scale stays within 0.6 to 1, the crouch within 0 to 1.
        float power = (pixels + 0.05f) * Player.POWER_DISTANCE_MAX;
        var (angle, scale, color) = scene.ArrowPose;
        var colors = new[] { scene.Arrow.m_cColor1, scene.Arrow.m_cColor2, scene.Arrow.m_cColor3, scene.Arrow.m_cColor4, scene.Arrow.m_cColor5 };
        // The theory's colour numbers start at 1, so the row 1, 2, 0.5025 blends the first colour
        // about halfway to the second. Where both numbers are the same the blend changes nothing.
        var expected = Color.Lerp(colors[from - 1], colors[to - 1], blend);
        Assert.True(scene.Arrow.m_bVisible);
        // Comparing the sine lets 0 and 360 degrees pass as the same turn.
        Assert.Equal(0f, MathF.Sin(angle * MathUtil.Deg2Rad), 4); // straight up, the jump's way
        Assert.Equal(Math.Clamp(power, 0.6f, 1f), scale, 1e-4f);
        Assert.Equal((expected.R, expected.G, expected.B, 1f), (color.R, color.G, color.B, color.A), new ColorComparer());
        Assert.Equal(PLAYER_ANIMATION.CHARGUE_JUMP, scene.Player.m_eCurrentAnimation);
        // The weapon sinks with the power: at half power it hangs at -0.34, and at full power or
        // beyond at -0.45.
        Assert.Equal(-0.23f - 0.22f * Math.Clamp(power, 0f, 1f), scene.Weapon.LocalPosition.Y, 1e-4f);

        // Let go: the hero jumps and the arrow fades out.
        HeroScene.Release(First, HeroScene.LowerLeft + new Vector2(0, -pixels));
        HeroScene.Frames(6);
        Assert.False(scene.Arrow.m_bVisible);
        Assert.Equal(0f, scene.ArrowPose.Color.A);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void No_arrow_and_no_crouch_for_a_drag_that_would_not_jump_or_under_the_no_hud_modifier(bool noHud)
    {
        using var scene = HeroScene.Boot();
        // The modifier is on before the drag begins, and that drag is one that could jump, so only
        // the modifier can be what hides the arrow.
        if (noHud) Modifiers.Enable(BUFF_TYPE.NO_HUD);
        HeroScene.Frames(5);

        // Without the modifier, a drag up and to the left (135 degrees) would throw the hero down.
        Hold(noHud ? new Vector2(0, -150) : new Vector2(-100, 100));
        HeroScene.Frames(10);

        Assert.False(scene.Arrow.m_bVisible);
        Assert.Equal(0f, scene.ArrowPose.Color.A);
        Assert.NotEqual(PLAYER_ANIMATION.CHARGUE_JUMP, scene.Player.m_eCurrentAnimation);
        // The weapon stays at its rest: no crouch.
        Assert.Equal(-0.23f, scene.Weapon.LocalPosition.Y, 1e-4f);
    }

    [Fact]
    public void In_the_air_the_arrow_shows_half_faded_and_the_hero_does_not_crouch()
    {
        using var scene = HeroScene.Boot();
        HeroScene.Frames(5);
        HeroScene.Sling(new Vector2(0, -100));
        Assert.False(scene.Player.m_bIsOnFloor);

        // A second drag, made while the first one's jump still has the hero in the air.
        Hold(new Vector2(50, -150));
        HeroScene.Frames(6); // past the fade in, which carries only the alpha

        var (angle, scale, color) = scene.ArrowPose;
        Assert.True(scene.Arrow.m_bVisible);
        Assert.Equal(0.5f, color.A);
        // The pull is the length of the whole drag, about 158.2 pixels for 50 across and 150.05
        // down.
        Assert.Equal(MathF.Sqrt(50 * 50 + 150.05f * 150.05f) * Player.POWER_DISTANCE_MAX, scale, 1e-4f);
        // The arrow points against the drag: the pull lies at about -71.6 degrees, and the quarter
        // turn added makes it 18.4 from straight up.
        Assert.Equal(MathF.Atan2(-150.05f, 50) * MathUtil.Rad2Deg + 90f, angle, 0.05f);
        Assert.NotEqual(PLAYER_ANIMATION.CHARGUE_JUMP, scene.Player.m_eCurrentAnimation);
        Assert.Equal(-0.23f, scene.Weapon.LocalPosition.Y, 1e-4f);
    }

    /// <summary>
    /// Compares colours channel by channel, each within 0.001, since blended floats seldom match
    /// exactly.
    /// </summary>
    sealed class ColorComparer : IEqualityComparer<(float, float, float, float)>
    {
        public bool Equals((float, float, float, float) a, (float, float, float, float) b) =>
            MathF.Abs(a.Item1 - b.Item1) < 1e-3f && MathF.Abs(a.Item2 - b.Item2) < 1e-3f &&
            MathF.Abs(a.Item3 - b.Item3) < 1e-3f && MathF.Abs(a.Item4 - b.Item4) < 1e-3f;

        /// <summary>
        /// Two colours that count as equal can differ in their bits, so a hash of the values could
        /// tell them apart. One constant keeps equal colours on equal hashes.
        /// </summary>
        public int GetHashCode((float, float, float, float) c) => 0;
    }
}
