/*
 * Checks how single kinds of sprite particle look, move and end when launched directly through
 * ObjectFactory.LaunchFXSprite. A test boots the game scene, launches at a known point, checks the
 * first look, and then steps frames and compares position, scale and alpha with ranges. Follow
 * does the stepping when the whole life of one particle matters. Times are written as multiples of
 * SECOND, with a few frames of slack, and many ranges are wide because speed and direction vary
 * between launches.
 */
using System.Numerics;
using Vorlix.Engine;
using Vorlix.Game.Tests.run;
using static Vorlix.Game.Tests.actors.effects.EffectScene;

namespace Vorlix.Game.Tests.actors.effects;

public class FXSpriteTests
{
    /// <summary>
    /// Frames in one second of game time, so that lives can be written in seconds: 1.5f * SECOND is
    /// 90 frames.
    /// </summary>
    const int SECOND = 60;

    /// <summary>Steps a particle to its release, noting its largest scale and where it was last shown.</summary>
    static (int iFrames, float fMaxScale, Vector3 vLast) Follow(FXSprite _oParticle, int _iMaxFrames)
    {
        // The frame count starts at this call and not at the launch, so a test that has stepped
        // the particle before must add those frames itself.
        float fMaxScale = 0f;
        var vLast = _oParticle.Owner.Position;
        int iFrames = GameSceneRun.RunUntil(() =>
        {
            // Leaves before sampling, so vLast and fMaxScale hold values from frames in which the
            // particle was still active.
            if (!_oParticle.m_bIsActive) return true;
            fMaxScale = MathF.Max(fMaxScale, _oParticle.Owner.LocalScale.X);
            vLast = _oParticle.Owner.Position;
            return false;
        }, _iMaxFrames, "the particle to give its slot back");
        return (iFrames, fMaxScale, vLast);
    }

    [Theory]
    [InlineData(FXSprite.FX_TYPE.DUST)]
    [InlineData(FXSprite.FX_TYPE.BURNED_SMOKE)]
    [InlineData(FXSprite.FX_TYPE.FEATHER)]
    [InlineData(FXSprite.FX_TYPE.COIN_SPARKLE)]
    public void A_puff_pops_in_shrinks_away_and_goes_at_the_end_of_its_life(FXSprite.FX_TYPE type)
    {
        var oRun = Boot();
        var oPuff = ObjectFactory.LaunchFXSprite(ViewCentre, type, 0, 0f)!;
        Assert.Equal(0f, oPuff.Owner.LocalScale.X);
        Assert.NotNull(oPuff.m_oSprite!.Sprite);

        var (iFrames, fMaxScale, _) = Follow(oPuff, 2 * SECOND);
        Assert.InRange(fMaxScale, 0.5f, 1f);
        // The bounds come to 90 and 104 frames: a life of 1.5 to 1.7 s and two frames of slack.
        Assert.InRange(iFrames, (int)(1.5f * SECOND), (int)(1.7f * SECOND) + 2);
        Assert.Empty(oRun.Errors());
    }

    [Fact]
    public void A_broken_wooden_deck_shows_the_four_pieces_of_its_look_which_fall_and_fade_at_full_size()
    {
        var oRun = Boot();
        var vAt = ViewCentre;
        // Adding i to DESTROYABLE_01 steps through the four piece kinds, while the 2 selects the
        // look, hence "02" in the names below.
        var oPieces = Enumerable.Range(0, 4)
            .Select(i => ObjectFactory.LaunchFXSprite(vAt, FXSprite.FX_TYPE.DESTROYABLE_01 + i, 2, 0f)!)
            .ToArray();
        Assert.Equal(["PlatformDestroyable02Part01", "PlatformDestroyable02Part02", "PlatformDestroyable02Part03", "PlatformDestroyable02Part04"],
            oPieces.Select(p => p.m_oSprite!.SpriteName));

        // Stops at frame 28, just short of half a second, where the pieces must still be fully
        // opaque.
        GameSceneRun.Frames(SECOND / 2 - 2);
        Assert.All(oPieces, p => Assert.Equal(1f, p.m_oSprite!.Color.A));
        var (iFrames, fMaxScale, vLast) = Follow(oPieces[0], 3 * SECOND);
        Assert.Equal(1f, fMaxScale);
        // Still at full size after its release, so the piece went by fading and not by shrinking.
        Assert.Equal(1f, oPieces[0].Owner.LocalScale.X);
        Assert.True(vLast.Y < vAt.Y - 2.5f, $"fell only to {vLast.Y} from {vAt.Y}");
        // Adds back the 28 frames stepped before Follow, so the whole life is compared with 120 to
        // 134 frames.
        Assert.InRange(iFrames + SECOND / 2 - 2, (int)(2f * SECOND), (int)(2.2f * SECOND) + 2);
        Assert.Empty(oRun.Errors());
    }

    /// <summary>
    /// Columns are the direction, then the allowed X and Y offsets after one second. The length of
    /// the direction does not matter: (1, 0) and (0, -3) both carry the drop about 1.5. A zero
    /// direction lets it scatter up to 0.6 on each axis.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f, -0.6f, 0.6f, -0.6f, 0.6f)]
    [InlineData(1f, 0f, 1.35f, 1.65f, -0.15f, 0.15f)]
    [InlineData(0f, -3f, -0.15f, 0.15f, -1.65f, -1.35f)]
    public void A_drop_of_ink_drifts_along_its_direction_and_lies_on_the_wall_for_10_s(float dx, float dy, float minX, float maxX, float minY, float maxY)
    {
        Boot();
        var vAt = ViewCentre;
        var oDrop = ObjectFactory.LaunchFXSprite(vAt, FXSprite.FX_TYPE.BLOOD, new Vector3(dx, dy, 0f), (int)Defs.ENEMY_TYPE.SPIKY, 0f)!;
        Assert.Equal(FXSprite.GetBloodColor((int)Defs.ENEMY_TYPE.SPIKY).WithAlpha(0.3f), oDrop.m_oSprite!.Color);
        Assert.Equal(FXSprite.SORTING_BACKGROUND, oDrop.m_oSprite.SortingLayerName);

        GameSceneRun.Frames(SECOND);
        var vMoved = oDrop.Owner.Position - vAt;
        Assert.InRange(vMoved.X, minX, maxX);
        Assert.InRange(vMoved.Y, minY, maxY);
        // With the second already stepped this reaches frame 594, six short of 10 s, where the ink
        // must not have begun to fade.
        GameSceneRun.Frames(9 * SECOND - 6);
        Assert.Equal(0.3f, oDrop.m_oSprite.Color.A, 3);
        // Counts from frame 594, so the range of 36 to 80 frames covers the last six on the wall
        // and the ink's end.
        var (iFrames, _, _) = Follow(oDrop, 2 * SECOND);
        Assert.InRange(iFrames, (int)(0.6f * SECOND), (int)(1.2f * SECOND) + 8);
        Assert.True(oDrop.m_oSprite.Color.A < 0.01f);
    }

    [Fact]
    public void A_splash_pops_in_after_its_delay()
    {
        Boot();
        var oSplash = ObjectFactory.LaunchFXSprite(ViewCentre, FXSprite.FX_TYPE.BLOOD_SPLASH, Vector3.UnitX, 1, 0.3f)!;
        // The delay of 0.3 s is 18 frames. At frame 17 the splash is still at scale 0, and at
        // frame 25 it must be at least half grown.
        GameSceneRun.Frames(17);
        Assert.Equal(0f, oSplash.Owner.LocalScale.X);
        GameSceneRun.Frames(8);
        Assert.InRange(oSplash.Owner.LocalScale.X, 0.5f, 1f);
        Assert.Equal(FXSprite.GetBloodColor(1).WithAlpha(0.3f), oSplash.m_oSprite!.Color);
    }

    /// <summary>
    /// The sub-type is the side: 1 streams right, -1 streams left, and 0 bursts around the point to
    /// both sides.
    /// </summary>
    [Theory]
    [InlineData(1, 3.6f, 4.8f)]
    [InlineData(-1, -4.8f, -3.6f)]
    [InlineData(0, -2.25f, 2.25f)]
    public void Confetti_of_a_side_stream_flies_to_that_side_and_a_burst_spreads_around_its_point(int side, float minX, float maxX)
    {
        Boot();
        var vAt = ViewCentre;
        var oPieces = Enumerable.Range(0, 12).Select(_ => ObjectFactory.LaunchFXSprite(vAt, FXSprite.FX_TYPE.CONFFETTI, side, 0f)!).ToArray();
        var vLast = new Vector3[oPieces.Length];
        GameSceneRun.RunUntil(() =>
        {
            // Pieces end on different frames, so each keeps its own last position for as long as
            // it is active.
            for (int i = 0; i < oPieces.Length; i++)
                if (oPieces[i].m_bIsActive) vLast[i] = oPieces[i].Owner.Position;
            return oPieces.All(p => !p.m_bIsActive);
        }, 5 * SECOND, "the confetti to go");
        Assert.All(vLast, v => Assert.InRange(v.X - vAt.X, minX, maxX));
        if (side != 0) Assert.All(vLast, v => Assert.InRange(MathF.Abs(v.X - vAt.X), 3.3f, 4.8f));
    }

    [Theory]
    [InlineData(FXSprite.FX_TYPE.COIN_HUD_ORTO, FXSprite.LAYER_UI)]
    [InlineData(FXSprite.FX_TYPE.COIN_HUD_PERSP, FXSprite.LAYER_UI_PERSPECTIVE)]
    public void A_coin_flies_towards_the_coin_counter_and_vanishes_short_of_it(FXSprite.FX_TYPE type, string layer)
    {
        var oRun = Boot();
        // The HUD's coin box, shown as the menus show it.
        var oCounter = GameSceneManager.Instance!.hudManager!.m_oHudCoinsManager!;
        oCounter.Show(false);
        // Gives the counter a second to come to its place before its position is read, as the aim
        // of the coin is worked out from it.
        GameSceneRun.Frames(SECOND);
        var vCounter = oCounter.Owner.Position;
        var vFrom = vCounter - new Vector3(2f, 6f, 0f);
        var oCoin = ObjectFactory.LaunchFXSprite(vFrom, type, 0, 0f)!;
        Assert.Equal(layer, Layers.LayerToName(oCoin.Owner.Layer));

        var (iFrames, fMaxScale, vLast) = Follow(oCoin, 2 * SECOND);
        Assert.InRange(iFrames, (int)(1.5f * SECOND) - 4, (int)(1.8f * SECOND));
        Assert.InRange(fMaxScale, 0.8f, 1f);
        // Aimed at 1 above the counter, give or take 0.3, and speeding up all the way: it is gone in the last
        // twentieth of a second, with the final quarter of the way still to fly.
        var vAim = vCounter + new Vector3(0f, 1f, 0f);
        // From 2 left and 6 below the counter to 1 above it, the way is (2, 7), about 7.28 long.
        float fWay = Vector3.Distance(vFrom, vAim);
        // Projects the flown path onto the straight way, giving the progress towards the aim
        // without the sideways part. The range below then allows about 4.4 to 6.9 of the 7.28.
        float fFlown = Vector3.Dot(vLast - vFrom, Vector3.Normalize(vAim - vFrom));
        Assert.InRange(fFlown / fWay, 0.6f, 0.95f);
        // Measures how far the coin ended from the nearest point of the straight way. The scatter
        // of 0.3 in the aim makes a small offset normal.
        Assert.True(Vector3.Distance(vLast, vFrom + Vector3.Normalize(vAim - vFrom) * fFlown) < 0.4f, $"ended at {vLast}, off the way to {vAim}");
        Assert.Empty(oRun.Errors());
    }

    /// <summary>
    /// The number is padded to two digits, so piece 7 becomes "07". The pilot's pieces come from
    /// the jumper's set, so its piece 42 is FXEnemyPixelJumper42.
    /// </summary>
    [Theory]
    [InlineData(FXSprite.FX_TYPE.PIXEL_ENEMY_JUMPER, 1, "FXEnemyPixelJumper01")]
    [InlineData(FXSprite.FX_TYPE.PIXEL_ENEMY_PILOT, 42, "FXEnemyPixelJumper42")]
    [InlineData(FXSprite.FX_TYPE.PIXEL_ENEMY_OVNI, 46, "FXEnemyPixelOvni46")]
    [InlineData(FXSprite.FX_TYPE.PIXEL_ENEMY_INK, 7, "FXEnemyPixelInk07")]
    public void A_pixel_piece_is_taken_from_its_creatures_set_numbered_in_two_digits(FXSprite.FX_TYPE type, int piece, string sprite)
    {
        Boot();
        var oPixel = ObjectFactory.LaunchFXSprite(ViewCentre, type, Vector3.UnitX, piece, 0f)!;
        Assert.Equal(sprite, oPixel.m_oSprite!.SpriteName);
        Assert.Equal((FXSprite.SORTING_BACKGROUND, 10), (oPixel.m_oSprite.SortingLayerName, oPixel.m_oSprite.OrderInLayer));
    }
}
