/*
 * Stages three crowded pictures of the game's visual effects, each built by one public method.
 * Each method begins with GameStages.QuietStart, reads Centre once and places its effects at world
 * offsets from that point. Effects are launched through ObjectFactory or the scene controller, and
 * s.Frames then advances the game. The closing frame count decides how far the last launched
 * effects have travelled when the method returns.
 */
using System.Numerics;
using Vorlix.Engine;
using Vorlix.Game;
using static Vorlix.Game.Defs;

namespace Vorlix.Playtest;

/// <summary>Bursts of every effect over the start floor, launched through the game's own pools and caught mid-flight.</summary>
public static class EffectStages
{
    /// <summary>
    /// The camera's position moved onto the plane z = 0. It is read afresh on each call, so the
    /// stages keep one copy and their layout holds together even if the camera moves while frames
    /// pass.
    /// </summary>
    static Vector3 Centre
    {
        get
        {
            var eye = GameSceneManager.Instance!.mainCamera!.EyePosition;
            return new Vector3(eye.X, eye.Y, 0f);
        }
    }

    /// <summary>
    /// Passes the round's index, from 0, which callers use to spread positions, speeds and kinds.
    /// The action may step frames itself, and then the rounds differ in age.
    /// </summary>
    static void Repeat(int times, Action<int> launch)
    {
        for (int i = 0; i < times; i++) launch(i);
    }

    /// <summary>Dust, sparkles, smoke and flames, sparks, wall chips and cartridge cases, each kind in its own corner.</summary>
    public static void Sparks(Stager s)
    {
        GameStages.QuietStart(s);
        var c = Centre;
        // Eight rounds three frames apart show each effect at several ages: with the 16 frames at
        // the end, the oldest is 40 frames old and the youngest 19.
        Repeat(8, i =>
        {
            ObjectFactory.LaunchFXSprite(c + new Vector3(-2.2f, 5f, 0f), FXSprite.FX_TYPE.DUST, 0, 0f);
            ObjectFactory.LaunchFXSprite(c + new Vector3(0f, 4.5f, 0f), FXSprite.FX_TYPE.DUST_UP, 0, 0f);
            ObjectFactory.LaunchFXSprite(c + new Vector3(2.2f, 5f, 0f), FXSprite.FX_TYPE.COIN_SPARKLE, 0, 0f);
            ObjectFactory.LaunchFXSprite(c + new Vector3(-2.2f, 1.5f, 0f), FXSprite.FX_TYPE.LASER_SPARKLE, 0, 0f);
            ObjectFactory.LaunchFXSprite(c + new Vector3(2.2f, 1.5f, 0f), FXSprite.FX_TYPE.LASER_SPARKLE_BLUE, 0, 0f);
            // The index shifts smoke and flames sideways from -0.4 to 0.3, so they form a row and
            // not a single column.
            ObjectFactory.LaunchFXSprite(c + new Vector3(i * 0.1f - 0.4f, 1f, 0f), FXSprite.FX_TYPE.BURNED_SMOKE, 0, 0f);
            ObjectFactory.LaunchFXSprite(c + new Vector3(i * 0.1f - 0.4f, 0.8f, 0f), FXSprite.FX_TYPE.BURNED_PARTICLE, 0, 0f);
            ObjectFactory.LaunchFXSprite(c + new Vector3(3.3f, -2f, 0f), FXSprite.FX_TYPE.SAW_WALL_PARTICLE, 0, 0f);
            ObjectFactory.LaunchFXSprite(c + new Vector3(-1.5f, -2.5f, 0f), FXSprite.FX_TYPE.FEATHER, 0, 0f);
            s.Frames(3);
        });
        // No frames pass between these rounds, so the pieces are all the same age and only their
        // speeds part them: the wall chips range from (4, 10) to (9, 15).
        Repeat(6, i =>
        {
            ObjectFactory.LaunchParticleWithGravity(PARTICLE_WITH_GRAVITY_TYPE.WALL, c + new Vector3(-3.3f, -1f, 0f), new Vector2(4f + i, 10f + i), 2f);
            // Adding to the enum value relies on the four shell kinds being declared in a row. Six
            // rounds give the offsets 0, 1, 2, 3, 0, 1.
            ObjectFactory.LaunchParticleWithGravity(PARTICLE_WITH_GRAVITY_TYPE.GUN_SHELL + i % 4, c + new Vector3(1f, -3f, 0f), new Vector2(-1f + i * 0.4f, 3f), 2f);
            // Three consecutive kinds appear twice each, with sideways speeds from -2.5 to 2.5
            // that open an even fan.
            ObjectFactory.LaunchParticleWithGravity(PARTICLE_WITH_GRAVITY_TYPE.PARTICLE_BULLET + i % 3, c + new Vector3(-0.5f, -3.5f, 0f), new Vector2(i - 2.5f, 2f), 2f);
        });
        s.Frames(16);
    }

    /// <summary>Creatures' ink in its three colours, a wooden deck in pieces, and confetti streaming in from both sides.</summary>
    public static void InkAndConfetti(Stager s)
    {
        GameStages.QuietStart(s);
        var c = Centre;
        // The creature's type goes to the ink effects as a plain integer.
        int[] creatures = [(int)ENEMY_TYPE.JUMPER, (int)ENEMY_TYPE.INK, (int)ENEMY_TYPE.SPIKY];
        for (int k = 0; k < creatures.Length; k++)
        {
            // Puts the three creatures at -2.4, 0 and 2.4 across the view.
            var at = c + new Vector3(-2.4f + 2.4f * k, 4.5f, 0f);
            // The directions run from (-2, 1) to (2, 1), so each creature's ink fans out to both
            // sides.
            Repeat(5, i => ObjectFactory.LaunchFXSprite(at, FXSprite.FX_TYPE.BLOOD, new Vector3(i - 2, 1f, 0f), creatures[k], 0f));
            Repeat(2, i => ObjectFactory.LaunchFXSprite(at + new Vector3(0f, 0.6f * i, 0f), FXSprite.FX_TYPE.BLOOD_SPLASH, new Vector3(1f, 0f, 0f), creatures[k], 0f));
        }
        var deck = c + new Vector3(0f, 1.5f, 0f);
        // Relies on the four deck pieces being consecutive enum values from DESTROYABLE_01.
        for (int n = 0; n < 4; n++) ObjectFactory.LaunchFXSprite(deck, FXSprite.FX_TYPE.DESTROYABLE_01 + n, 2, 0f);
        // The streams take 20 frames, so at the end their pieces are between 16 and 34 frames old.
        // The two sides pass opposite signs, 1 on the left and -1 on the right.
        Repeat(10, i =>
        {
            ObjectFactory.LaunchFXSprite(c + new Vector3(-4.5f, -1f, 0f), FXSprite.FX_TYPE.CONFFETTI, 1, 0f);
            ObjectFactory.LaunchFXSprite(c + new Vector3(4.5f, -1f, 0f), FXSprite.FX_TYPE.CONFFETTI, -1, 0f);
            s.Frames(2);
        });
        // Launched after the streams and all at once, so this burst is 14 frames old at the end.
        Repeat(15, _ => ObjectFactory.LaunchFXSprite(c + new Vector3(0f, -3f, 0f), FXSprite.FX_TYPE.CONFFETTI, 0, 0f));
        s.Frames(14);
    }

    /// <summary>The three clips turned to their directions, coins taken and broken, a saw's rail and a lift's shaft rails.</summary>
    public static void ClipsAndDecorations(Stager s)
    {
        GameStages.QuietStart(s);
        var c = Centre;
        // Must come before the elevator is launched, or it would be cleared away with the rest.
        ObjectFactory.DisableAllPlatforms2d();
        ObjectFactory.LaunchPlatform2d(c + new Vector3(0f, -6f, 0f), PLATFORM_TYPE.ELEVATOR, false);
        var rail = ObjectFactory.LaunchDecoSprite(c + new Vector3(0f, 4.8f, 0f), "PlatformMobileGuide", "Background02", 1);
        // The launch can return null, in which case there is no rail to shorten to half its
        // height.
        if (rail != null) rail.Owner.LocalScale = new Vector3(1f, 0.5f, 1f);
        Vector3[] directions = [Vector3.UnitX, -Vector3.UnitX, Vector3.UnitY, new(1f, -1f, 0f)];
        for (int i = 0; i < directions.Length; i++)
        {
            // The added 0.01 gives the straight-up direction, whose X is 0, a sign of 1; without
            // it that clip would land in the middle and not at 3.6. Each clip stands 1.3 below the
            // one before.
            ObjectFactory.LaunchEffectAnimation(c + new Vector3(3.6f * MathF.Sign(directions[i].X + 0.01f), 3f - i * 1.3f, 0f), directions[i], EFFECT_TYPE.GUN_SHOOT_HIT);
            ObjectFactory.LaunchEffectAnimation(c + new Vector3(-1.2f + 0.8f * i, 2.2f, 0f), directions[i], EFFECT_TYPE.ENEMY_HIT);
        }
        // A bare object that gives AddCoins a place in the world; it is moved and used again for
        // the broken coin.
        var coin = new SceneObject("ShotCoin") { Position = c + new Vector3(-1.5f, -1f, 0f) };
        var controller = GameSceneManager.Instance!.gameSceneController!;
        controller.AddCoins(1, coin, false, false);
        // A shot coin breaks into the coin's own pieces, drawn with the items' art.
        if (Runtime.Current.Content.HasSprite("CoinPart0101"))
        {
            coin.Position = c + new Vector3(1.5f, -1f, 0f);
            controller.AddCoins(1, coin, true, false);
        }
        ObjectFactory.LaunchFXSprite(c + new Vector3(0f, -2.5f, 0f), FXSprite.FX_TYPE.COIN, 0, 0f);
        // No frames pass between the launches above, so everything here is caught at the same age.
        s.Frames(7);
    }
}
