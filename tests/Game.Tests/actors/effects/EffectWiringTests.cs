/*
 * Checks that events in the game set off the right effects. Each test boots the real scene, causes
 * an event such as a hit, a coin, a push or a crash, and then reads the pools to see what was
 * launched. BusySprites and BusyDebris pick active particles by the start of their sprite name,
 * since the tests never receive the launched objects themselves. Events that need a run in
 * progress set DataCache.GAME_STATE to RUNNING after Boot.
 */
using System.Numerics;
using Vorlix.Engine;
using Vorlix.Game.Tests.run;
using static Vorlix.Game.Defs;
using static Vorlix.Game.Tests.actors.effects.EffectScene;

namespace Vorlix.Game.Tests.actors.effects;

public class EffectWiringTests
{
    /// <summary>
    /// Returns a snapshot in slot order. A prefix such as "BurnedSmokeParticle0" gathers the
    /// numbered variants of a sprite, whichever were drawn.
    /// </summary>
    static FXSprite[] BusySprites(string _sPrefix) =>
        Slots(ObjectFactory.POOL.FX_SPRITE).Cast<FXSprite>().Where(p => p.m_bIsActive && p.m_oSprite!.SpriteName.StartsWith(_sPrefix)).ToArray();

    /// <summary>
    /// The same filter for the gravity pool. The pools are separate, so coin pieces and wall chips
    /// are found here and dust is found through BusySprites.
    /// </summary>
    static ParticleWithGravity[] BusyDebris(string _sPrefix) =>
        Slots(ObjectFactory.POOL.PARTICLE_WITH_GRAVITY).Cast<ParticleWithGravity>()
            .Where(p => p.m_bIsActive && p.m_oSprite!.SpriteName.StartsWith(_sPrefix)).ToArray();

    [Fact]
    public void A_wooden_deck_shot_a_third_time_breaks_into_the_four_pieces_of_its_own_look()
    {
        Boot();
        var oDeck = ObjectFactory.LaunchPlatform2d(ViewCentre, PLATFORM_TYPE.DESTROYABLE, false)!;
        oDeck.Hurt();
        oDeck.Hurt();
        // Two hits must leave the deck whole, so the pieces seen later belong to the third.
        Assert.Empty(BusySprites("PlatformDestroyable"));
        oDeck.Hurt();

        Assert.False(oDeck.m_bIsActive);
        // Boot leaves the sprite pool free, so slot order is launch order and the names can be
        // compared as a sequence. A deck of type 2 gives PlatformDestroyable02Part01 to
        // PlatformDestroyable02Part04.
        Assert.Equal(Enumerable.Range(1, 4).Select(n => $"PlatformDestroyable0{oDeck.m_iType}Part0{n}"),
            BusySprites("PlatformDestroyable").Select(p => p.m_oSprite!.SpriteName));
        Assert.All(BusySprites("PlatformDestroyable"), p => Assert.Equal(oDeck.Owner.Position, p.Owner.Position));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_coin_taken_flashes_its_golden_ring_and_a_coin_shot_breaks_into_three_pieces(bool broken)
    {
        Boot();
        var oCoin = new SceneObject("Coin") { Position = ViewCentre + new Vector3(1f, 2f, 0f) };
        // No frame is stepped after this call, so a clip or piece found below was launched within
        // it and the clip has not moved from the coin.
        GameSceneRun.Controller.AddCoins(1, oCoin, broken, true);

        var oClips = Slots(ObjectFactory.POOL.EFFECT_ANIMATION).Cast<EffectAnimation>().Where(e => e.m_bIsActive).ToArray();
        var oPieces = BusyDebris("CoinPart01");
        if (broken)
        {
            Assert.Empty(oClips);
            Assert.Equal(["CoinPart0101", "CoinPart0102", "CoinPart0103"], oPieces.Select(p => p.m_oSprite!.SpriteName));
            Assert.All(oPieces, p => Assert.InRange(p.m_fMaxLifeTime, 0.5f, 1f));
        }
        else
        {
            Assert.Empty(oPieces);
            var oClip = Assert.Single(oClips);
            Assert.Equal((EFFECT_TYPE.GET_COIN, oCoin.Position), (oClip.m_eEffectType, oClip.Owner.Position));
        }
    }

    [Fact]
    public void A_lift_gets_rails_up_both_sides_of_its_shaft_from_a_flipped_end_to_an_end_on_top()
    {
        Boot();
        var oLift = ObjectFactory.LaunchPlatform2d(new Vector3(0f, 20f, 0f), PLATFORM_TYPE.ELEVATOR, false)!;
        // Whole rail lengths of 1.25 that fit the lift's travel, rounded down. A travel of 10
        // gives 8 lengths: 8 middles and 2 ends a side, 20 guides in all.
        int iLengths = (int)(oLift.m_iDistanceElevator / 1.25f);
        var oGuides = Slots(ObjectFactory.POOL.DECO_SPRITE).Cast<DecoSprite>().Where(d => d.m_bIsActive).ToArray();

        Assert.Equal(2 * iLengths + 4, oGuides.Length);
        Assert.All(oGuides, d => Assert.Equal(("Background02", 0), (d.m_oSprite!.SortingLayerName, d.m_oSprite.OrderInLayer)));
        foreach (float fX in new[] { -2.28f, 2.28f })
        {
            // Sorted from the bottom up, so index 0 is the flipped lower end, the last index is
            // the upper end, and the middles lie between them at i + 1.
            var oSide = oGuides.Where(d => d.Owner.Position.X == fX).OrderBy(d => d.Owner.Position.Y).ToArray();
            Assert.Equal(iLengths + 2, oSide.Length);
            Assert.Equal(("PlatformElevatorGuideEnd", -1f), (oSide[0].m_oSprite!.SpriteName, oSide[0].Owner.LocalScale.Y));
            Assert.Equal(("PlatformElevatorGuideEnd", 1f), (oSide[^1].m_oSprite!.SpriteName, oSide[^1].Owner.LocalScale.Y));
            Assert.Equal(20f - 0.76f, oSide[0].Owner.Position.Y, 3);
            // The upper end sits 0.76 above the last middle. With 8 lengths and a base of 20 that
            // is 20 + 8.75 + 0.76 = 29.51.
            Assert.Equal(20f + 1.25f * (iLengths - 1) + 0.76f, oSide[^1].Owner.Position.Y, 3);
            for (int i = 0; i < iLengths; i++)
            {
                Assert.Equal("PlatformElevatorGuideMid", oSide[i + 1].m_oSprite!.SpriteName);
                Assert.Equal(20f + 1.25f * i, oSide[i + 1].Owner.Position.Y, 3);
            }
        }
        // Left first, each time.
        Assert.Equal(-2.28f, oGuides[0].Owner.Position.X);
    }

    [Theory]
    [InlineData(DEAD_TYPE.FIRE, 15)]
    [InlineData(DEAD_TYPE.LAVA, 15)]
    [InlineData(DEAD_TYPE.BULLET, 0)]
    public void A_burnt_hero_gives_off_dust_flames_and_smoke_every_tenth_of_a_second(DEAD_TYPE cause, int puffs)
    {
        Boot();
        DataCache.GAME_STATE = GAME_STATE.RUNNING;
        GameSceneRun.Hero.Hurt(1, cause);
        // One puff every six frames, with the first at the start, makes 15 in 85 frames. The count
        // is taken before 90 frames, the shortest life of a dust or smoke puff, so none has gone
        // yet.
        GameSceneRun.Frames(85);

        Assert.Equal(puffs, BusySprites("BurnedFireParticle").Length);
        Assert.Equal(puffs, BusySprites("BurnedSmokeParticle0").Length);
        Assert.Equal(puffs, BusySprites("Dust01").Length);
        var vHero = GameSceneRun.Hero.Owner.Position;
        // Each starts within reach of the hero and drifts at most 0.3 sideways.
        Assert.All(BusySprites("BurnedFireParticle"), p => Assert.InRange(p.Owner.Position.X - vHero.X, -0.6f, 0.6f));
    }

    [Theory]
    [InlineData(false, "Dust01")]
    [InlineData(true, "ExtraLifeParticleFeather0")]
    public void A_push_trails_dust_and_a_push_back_to_life_trails_feathers_one_every_tenth_of_a_second(bool respawn, string sprite)
    {
        Boot();
        GameSceneRun.Hero.Push(respawn);
        // 57 frames hold nine full steps of six, which with a first puff at the start makes ten.
        GameSceneRun.Frames(57);
        Assert.Equal(10, BusySprites(sprite).Length);
    }

    [Fact]
    public void A_real_fall_onto_the_floor_kicks_up_six_puffs_of_dust()
    {
        Boot();
        DataCache.GAME_STATE = GAME_STATE.RUNNING;
        GameSceneRun.Hero.Owner.Position = new Vector3(0f, 5f, 0f);
        // The floor flag still holds its old value right after the hero is moved. Without this
        // wait, the next one could end at once without any fall.
        GameSceneRun.RunUntil(() => !GameSceneRun.Hero.m_bIsOnFloor, 10, "the hero to leave the floor");
        GameSceneRun.RunUntil(() => GameSceneRun.Hero.m_bIsOnFloor, 120, "the hero to land");

        var oDust = BusySprites("Dust01");
        Assert.Equal(6, oDust.Length);
        Assert.All(oDust, d => Assert.InRange(d.Owner.Position.Y, -0.1f, 1f));
    }

    [Fact]
    public void A_crash_into_the_side_wall_throws_dust_and_chips_of_the_wall_off_the_point_of_contact()
    {
        Boot();
        DataCache.GAME_STATE = GAME_STATE.RUNNING;
        var oHero = GameSceneRun.Hero;
        oHero.Owner.Position = new Vector3(2f, 4f, 0f);
        // Sets the speed directly, mostly sideways, so the hero meets the wall without a sling.
        oHero.m_oRigidbody!.Velocity = new Vector2(12f, 2f);
        // Stops on the first frame that shows chips, so they are still close to the point of
        // contact when their positions are checked.
        GameSceneRun.RunUntil(() => BusyDebris("WallParticle0").Length > 0, 30, "the hero to crash into the wall");

        var oChips = BusyDebris("WallParticle0");
        Assert.InRange(oChips.Length, 2, 3);
        Assert.InRange(BusySprites("Dust01").Length, 2, 3);
        // Thrown from where the hero met the wall's inner face.
        Assert.All(oChips, c => Assert.InRange(c.Owner.Position.X, 3.3f, 3.8f));
        Assert.All(oChips, c => Assert.Equal(("Objects01", 20), (c.m_oSprite!.SortingLayerName, c.m_oSprite.OrderInLayer)));
    }
}
