/*
 * Runs small animation components in a booted test engine, one frame at a time, and checks the
 * colour, position, angle, scale or text they leave behind. Most tests build their component
 * through BootWith, set its public fields, step a known number of frames and read the result. The
 * exact frame counts matter, since the expected values are sums of fixed steps per frame.
 */
using System.Numerics;
using Vorlix.Engine;

namespace Vorlix.Game.Tests.core;

public class AnimatorTests
{
    /// <summary>
    /// Setup runs before the component is added, so the component finds its sprite or starting
    /// scale already in place. The instance is caught inside the boot callback and handed back for
    /// the test to adjust.
    /// </summary>
    static T BootWith<T>(Action<SceneObject>? setup = null, string language = "en") where T : Component, new()
    {
        T? component = null;
        TestEngine.Boot(_ =>
        {
            var obj = new SceneObject("animated");
            setup?.Invoke(obj);
            component = obj.AddComponent<T>();
        }, language);
        return component!;
    }

    [Fact]
    public void QOVAFade_swings_alpha_to_just_past_its_turning_points()
    {
        SpriteRenderer? sprite = null;
        // Starting at 0.95 and rising by 0.01, alpha peaks after about 6 frames and reaches its
        // low about 12 later, so 40 frames hold both turns.
        BootWith<QOVAFade>(o => sprite = o.AddComponent(new SpriteRenderer { Color = Color.White.WithAlpha(0.95f) }));
        var alphas = new List<float>();
        for (int i = 0; i < 40; i++)
        {
            TestEngine.Frames(1);
            alphas.Add(sprite!.Color.A);
        }
        Assert.Equal(1f, sprite!.Color.R);

        int peak = alphas.IndexOf(alphas.Max());
        // The low is sought only from the peak onwards, so the rising start cannot be taken for
        // it.
        int trough = alphas.IndexOf(alphas.Skip(peak).Min());
        // The turn comes after the limit is passed, so the peak may lie one step of 0.01 above 1.
        // The rest of the margin is for float rounding.
        Assert.InRange(alphas[peak], 1.0f, 1.0101f);
        Assert.InRange(alphas[trough], 0.8899f, 0.9f);
        Assert.Equal(0.96f, alphas[0], 4);
        Assert.True(alphas[trough + 1] > alphas[trough]);
        for (int i = 1; i < alphas.Count; i++)
            Assert.Equal(0.01f, MathF.Abs(alphas[i] - alphas[i - 1]), 4);
    }

    [Fact]
    public void QOVAMovement_swings_each_offset_to_about_plus_and_minus_1_01()
    {
        var movement = BootWith<QOVAMovement>();
        // A Y step of 0.02 makes Y overshoot 1 by 0.02 while X overshoots by 0.01, which shows
        // that each axis uses its own step.
        movement.m_fYAddValue = 0.02f;
        float minX = 0, maxX = 0, maxY = 0;
        for (int i = 0; i < 600; i++)
        {
            TestEngine.Frames(1);
            minX = Math.Min(minX, movement.GetAddPosition().X);
            maxX = Math.Max(maxX, movement.GetAddPosition().X);
            maxY = Math.Max(maxY, movement.GetAddPosition().Y);
        }
        Assert.Equal(-1.01f, minX, 2);
        Assert.Equal(1.01f, maxX, 2);
        Assert.Equal(1.02f, maxY, 2);
        Assert.Equal(0f, movement.GetAddPosition().Z);
    }

    [Theory]
    [InlineData(1f, 90f)]
    [InlineData(0.5f, 45f)]
    [InlineData(0f, 0f)]
    public void QOVARotation_shows_its_summed_angle_times_the_time_scale_of_the_moment(float scale, float shown)
    {
        var rotation = BootWith<QOVARotation>();
        // Changing the scale only for the last of 90 frames shows that it multiplies the whole
        // sum: at 0.5 the angle shown is 45, where scaling each step would give 89.5.
        TestEngine.Frames(89);
        Time.TimeScale = scale;
        TestEngine.Frames(1);
        Assert.Equal(90f, rotation.m_fRotation);
        Assert.Equal(shown, rotation.Owner.EulerAngles.Z, 2);
    }

    [Theory]
    [InlineData(false, false, 1.01f, 1.01f)]
    [InlineData(false, true, 1.01f, 1f)]
    [InlineData(true, false, 1f, 1.01f)]
    public void QOVAScale_steps_from_x_and_leaves_a_disabled_axis(bool disableX, bool disableY, float x, float y)
    {
        // Z starts at 3 so that a write to all three axes would be noticed.
        var scale = BootWith<QOVAScale>(o => o.LocalScale = new Vector3(1f, 1f, 3f));
        scale.m_bDisableX = disableX;
        scale.m_bDisableY = disableY;
        TestEngine.Frames(1);
        Assert.Equal(new Vector3(x, y, 3f), scale.Owner.LocalScale);
        if (!disableX) return;
        // x never moves, so every frame y comes out one step above it.
        TestEngine.Frames(30);
        Assert.Equal(new Vector3(1f, 1.01f, 3f), scale.Owner.LocalScale);
    }

    [Fact]
    public void QOVAScale_turns_back_after_passing_its_maximum()
    {
        var scale = BootWith<QOVAScale>();
        var xs = new List<float>();
        for (int i = 0; i < 60; i++)
        {
            TestEngine.Frames(1);
            xs.Add(scale.Owner.LocalScale.X);
        }
        // The limits 1.1 and 0.9 may each be passed by one step of 0.01.
        Assert.InRange(xs.Max(), 1.1f, 1.1101f);
        Assert.InRange(xs.Min(), 0.8899f, 0.9f);
    }

    [Theory]
    [InlineData("en", "PLAY", 1f)]
    [InlineData("es", "JUGAR", 0.8f)]
    public void A_text_swapper_changes_the_text_only_on_a_Spanish_device(string language, string text, float scale)
    {
        TextMesh? mesh = null;
        UiText? label = null;
        TestEngine.Boot(_ =>
        {
            var a = new SceneObject("mesh");
            mesh = a.AddComponent(new TextMesh { Text = "PLAY" });
            // The rescale belongs to the swap: in English the mesh must keep both its text and its
            // scale of 1.
            a.AddComponent(new QOVATranslate { m_oSpanishText = "JUGAR", m_bReescale = true, m_fScaleText = 0.8f });
            var b = new SceneObject("label");
            label = b.AddComponent(new UiText { Text = "PLAY" });
            b.AddComponent(new QOVATranslateUI { m_oSpanishText = "JUGAR" });
        }, language);
        Assert.Equal(text, mesh!.Text);
        Assert.Equal(new Vector3(scale), mesh.Owner.LocalScale);
        Assert.Equal(text, label!.Text);
    }

    [Theory]
    [InlineData(1.1f, 0f)]
    [InlineData(1.02f, 0f)]
    [InlineData(1.0f, 0.5f)]
    [InlineData(0.98f, 1f)]
    [InlineData(0.5f, 1f)]
    public void NotificationBack_blends_from_red_to_yellow_as_its_parent_shrinks(float parentScale, float towardsYellow)
    {
        // The blend runs from 0 at scale 1.02 to 1 at 0.98 and is held outside that range. At 1.0
        // it is (1.02 - 1.0) / 0.04 = 0.5, which gives a green of 0.46.
        SceneObject? parent = null;
        SpriteRenderer? sprite = null;
        var badge = BootWith<NotificationBack>(o =>
        {
            parent = new SceneObject("pulse") { LocalScale = new Vector3(parentScale) };
            sprite = o.AddComponent<SpriteRenderer>();
        });
        badge.m_oParent = parent;
        badge.m_oSprite = sprite;
        TestEngine.Frames(1);
        Assert.Equal(1f, sprite!.Color.R);
        Assert.Equal(0.92f * towardsYellow, sprite.Color.G, 3);
        Assert.Equal(0.016f * towardsYellow, sprite.Color.B, 3);
        Assert.Equal(1f, sprite.Color.A);
    }
}
