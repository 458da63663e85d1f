/*
 * Launches one-shot effect clips and level decorations in a booted game scene and checks how they
 * look and when they give their slot back. Each test calls Boot first, because the factory, the
 * camera view and the manager are static state that the launches draw on. A test then launches
 * through ObjectFactory, steps frames with GameSceneRun and reads the returned object. Slot reuse
 * is shown by launching again and comparing references.
 */
using System.Numerics;
using Vorlix.Engine;
using Vorlix.Game.Tests.run;
using static Vorlix.Game.Defs;
using static Vorlix.Game.Tests.actors.effects.EffectScene;

namespace Vorlix.Game.Tests.actors.effects;

public class OneShotAndDecorationTests
{
    static float TurnOf(SceneObject _oObject) => Helpers.GetAngle0_360(MathF.Round(_oObject.EulerAngles.Z) % 360f);

    /// <summary>
    /// The expected turn is the angle of the direction plus 90 for GUN_SHOOT_HIT, so (0, 1) at 90
    /// degrees gives 180, and plus 180 for ENEMY_HIT. The zero direction of GET_COIN counts as
    /// angle 0 and gives 90.
    /// </summary>
    [Theory]
    [InlineData(EFFECT_TYPE.GUN_SHOOT_HIT, 1f, 0f, 90f)]
    [InlineData(EFFECT_TYPE.GUN_SHOOT_HIT, 0f, 1f, 180f)]
    [InlineData(EFFECT_TYPE.GUN_SHOOT_HIT, -1f, 0f, 270f)]
    [InlineData(EFFECT_TYPE.ENEMY_HIT, 1f, 0f, 180f)]
    [InlineData(EFFECT_TYPE.ENEMY_HIT, 0f, 1f, 270f)]
    [InlineData(EFFECT_TYPE.GET_COIN, 0f, 0f, 90f)]
    public void A_clip_turns_to_its_direction_shows_at_half_scale_and_goes_when_its_last_frame_is_over(EFFECT_TYPE type, float x, float y, float turn)
    {
        var oRun = Boot();
        var oEffect = ObjectFactory.LaunchEffectAnimation(ViewCentre, new Vector3(x, y, 0f), type)!;

        Assert.Equal(turn, TurnOf(oEffect.Owner));
        Assert.Equal(new Vector3(0.5f), oEffect.Owner.LocalScale);
        var oAnimator = oEffect.m_oSpriteAnimator!;
        Assert.Equal(EffectAnimation.GetClipName(type), oAnimator.CurrentClip);
        var oClip = Runtime.Current.Content.Clip(oAnimator.CurrentClip!)!;
        Assert.False(oClip.Loop);

        int iLastFrame = -1;
        int iFrames = GameSceneRun.RunUntil(() =>
        {
            // The frame is read only while the effect is active, so iLastFrame keeps the last one
            // shown before the slot was given back.
            if (!oEffect.m_bIsActive) return true;
            iLastFrame = oAnimator.Frame;
            return false;
        }, 120, "the clip to end");
        Assert.Equal(oClip.Frames.Count - 1, iLastFrame);
        // Clip length in steps of 1/60 s: 6 frames at 12 fps would take 30, with up to 2 more
        // allowed.
        Assert.InRange(iFrames, (int)(oClip.Frames.Count / oClip.Fps * 60f), (int)(oClip.Frames.Count / oClip.Fps * 60f) + 2);
        Assert.False(oEffect.Owner.ActiveSelf);
        Assert.Empty(oRun.Errors());
    }

    [Fact]
    public void The_clip_kind_with_no_clip_gives_its_slot_back_at_once()
    {
        Boot();
        var oEffect = ObjectFactory.LaunchEffectAnimation(ViewCentre, Vector3.UnitX, EFFECT_TYPE.EXTRA_LIFE_FEATHER)!;
        Assert.False(oEffect.m_bIsActive);
        Assert.Same(oEffect, ObjectFactory.LaunchEffectAnimation(ViewCentre, Vector3.UnitX, EFFECT_TYPE.GET_COIN));
    }

    [Theory]
    [InlineData(10f, true)]
    [InlineData(10.01f, false)]
    public void A_decoration_stays_down_to_10_below_the_lava_and_goes_past_it(float below, bool stays)
    {
        Boot();
        float fLava = GameSceneRun.Manager.lava!.Position.Y;
        var oDeco = ObjectFactory.LaunchDecoSprite(new Vector3(2.28f, fLava - below, 0f), "PlatformElevatorGuideMid", "Background02", 0)!;
        GameSceneRun.Frames(1);
        // The lava must not have moved during the frame, or the hundredth between 10 and 10.01
        // would decide nothing.
        Assert.Equal(fLava, GameSceneRun.Manager.lava.Position.Y);
        Assert.Equal(stays, oDeco.m_bIsActive);
        Assert.Equal(stays, oDeco.Owner.ActiveSelf);
    }

    [Fact]
    public void A_decoration_reused_after_a_flipped_guide_end_shows_at_unit_scale_in_its_new_layer()
    {
        Boot();
        var vAt = ViewCentre;
        var oEnd = ObjectFactory.LaunchDecoSprite(vAt, "PlatformElevatorGuideEnd", "Background02", 0)!;
        // The flip stays on the owner when the slot is freed, so the next launch has to undo it.
        oEnd.Owner.LocalScale = new Vector3(1f, -1f, 1f);
        oEnd.KillAndDisable();

        var oPlate = ObjectFactory.LaunchDecoSprite(vAt, "InterruptorOff", "Plaftorms01", -1)!;
        Assert.Same(oEnd, oPlate);
        Assert.Equal(Vector3.One, oPlate.Owner.LocalScale);
        Assert.Equal(("InterruptorOff", "Plaftorms01", -1), (oPlate.m_oSprite!.SpriteName, oPlate.m_oSprite.SortingLayerName, oPlate.m_oSprite.OrderInLayer));
        Assert.NotNull(oPlate.m_oSprite.Sprite);
    }
}
