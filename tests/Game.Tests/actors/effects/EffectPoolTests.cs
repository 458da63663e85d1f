/*
 * Checks how the effect pools hand out slots and get them back. One test fills a pool and frees
 * chosen slots, one floods the pools on the menu and waits until they are empty, and one follows
 * wall chips during a run. Boot, Slots, Busy and LaunchAny come from EffectScene.
 * DataCache.GAME_STATE is static and decides how debris ages, so the tests that depend on it set
 * it after Boot and before launching.
 */
using System.Numerics;
using Vorlix.Engine;
using Vorlix.Game.Tests.run;
using static Vorlix.Game.Defs;
using static Vorlix.Game.Tests.actors.effects.EffectScene;

namespace Vorlix.Game.Tests.actors.effects;

public class EffectPoolTests
{
    /// <summary>
    /// The pools the burst test waits on and then inspects slot by slot.
    /// </summary>
    static readonly ObjectFactory.POOL[] EffectPools =
        [ObjectFactory.POOL.FX_SPRITE, ObjectFactory.POOL.PARTICLE_WITH_GRAVITY, ObjectFactory.POOL.EFFECT_ANIMATION, ObjectFactory.POOL.DECO_SPRITE];

    /// <summary>
    /// The expected size comes from the factory's own constants, so a changed pool size needs no
    /// edit here.
    /// </summary>
    [Theory]
    [InlineData(ObjectFactory.POOL.FX_SPRITE, ObjectFactory.m_iNumOfFXSprite)]
    [InlineData(ObjectFactory.POOL.PARTICLE_WITH_GRAVITY, ObjectFactory.m_iNumOfParticleWithGravity)]
    [InlineData(ObjectFactory.POOL.EFFECT_ANIMATION, ObjectFactory.m_iNumOfEffectAnimation)]
    [InlineData(ObjectFactory.POOL.DECO_SPRITE, ObjectFactory.m_iNumOfDecoSprite)]
    public void Launches_take_the_lowest_free_slot_and_a_full_pool_gives_none(ObjectFactory.POOL pool, int size)
    {
        var oRun = Boot();
        var oSlots = Slots(pool);
        Assert.Equal(size, oSlots.Length);
        var vAt = ViewCentre;

        for (int i = 0; i < size; i++) Assert.Same(oSlots[i], LaunchAny(pool, vAt));
        Assert.All(oSlots, o => Assert.True(o.m_bIsActive && o.Owner.ActiveSelf));
        var vPositions = oSlots.Select(o => o.Owner.Position).ToArray();

        // Launched one unit off to the side, so that a busy slot reused by mistake would show as a
        // changed position below.
        Assert.Null(LaunchAny(pool, vAt + new Vector3(1f, 1f, 0f)));
        Assert.Equal(vPositions, oSlots.Select(o => o.Owner.Position));

        // Frees a middle slot and the last one. With a size of 10 these are slots 5 and 9, and the
        // next two launches must return 5, then 9.
        int iFreed = size / 2;
        oSlots[iFreed].KillAndDisable();
        oSlots[size - 1].KillAndDisable();
        Assert.Same(oSlots[iFreed], LaunchAny(pool, vAt));
        Assert.Same(oSlots[size - 1], LaunchAny(pool, vAt));
        Assert.Empty(oRun.Errors());
    }

    /// <summary>Every kind of sprite particle, debris and clip, with the sub-types the game passes them.</summary>
    static void LaunchEveryEffect(Vector3 _vAt, int _iRound)
    {
        // Launch results are ignored, because a full pool returning null is expected during the
        // burst.
        foreach (var eKind in Enum.GetValues<FXSprite.FX_TYPE>())
        {
            // The round number walks through the sub-types. Round 5 gives look 3 for the deck
            // pieces (1 + 5 % 3), piece 6 for the pixels (1 + 5 % 24) and side 1 for confetti (5 %
            // 3 - 1).
            int iType = eKind switch
            {
                >= FXSprite.FX_TYPE.DESTROYABLE_01 and <= FXSprite.FX_TYPE.DESTROYABLE_04 => 1 + _iRound % 3,
                FXSprite.FX_TYPE.BLOOD or FXSprite.FX_TYPE.BLOOD_SPLASH => _iRound % (int)ENEMY_TYPE.COUNT,
                FXSprite.FX_TYPE.WEAPON => _iRound % (int)WEAPON.COUNT,
                >= FXSprite.FX_TYPE.PIXEL_ENEMY_JUMPER and <= FXSprite.FX_TYPE.PIXEL_ENEMY_OVNI => 1 + _iRound % 24,
                FXSprite.FX_TYPE.CONFFETTI => _iRound % 3 - 1,
                _ => 0,
            };
            ObjectFactory.LaunchFXSprite(_vAt, eKind, new Vector3(_iRound % 2, 1f, 0f), iType, 0.3f);
        }
        foreach (var eKind in Enum.GetValues<PARTICLE_WITH_GRAVITY_TYPE>())
            ObjectFactory.LaunchParticleWithGravity(eKind, _iRound % (int)WEAPON.COUNT, _vAt, new Vector2(_iRound % 5 - 2, 3f), 1f);
        foreach (var eKind in Enum.GetValues<EFFECT_TYPE>())
            ObjectFactory.LaunchEffectAnimation(_vAt, new Vector3(1f, _iRound % 3, 0f), eKind);
    }

    [Fact]
    public void After_a_long_burst_of_every_effect_on_the_menu_every_effect_pool_is_free_again()
    {
        var oRun = Boot();
        // On the menu, debris that bounces off the level ages too.
        DataCache.GAME_STATE = GAME_STATE.START;
        var vAt = ViewCentre;
        int iPeak = 0;
        // Two seconds of every kind every few frames: more than the pools hold, so full pools are met on the way.
        for (int iRound = 0; iRound < 40; iRound++)
        {
            LaunchEveryEffect(vAt, iRound);
            GameSceneRun.Frames(3);
            iPeak = Math.Max(iPeak, Busy(ObjectFactory.POOL.FX_SPRITE));
        }
        // Shows that the burst really filled the sprite pool, so launches into a full pool were
        // part of the test.
        Assert.Equal(ObjectFactory.m_iNumOfFXSprite, iPeak);

        // Ink is the longest lived: a splash's delay, 10 s on the wall, its fade and its shrink.
        GameSceneRun.RunUntil(() => EffectPools.All(p => Busy(p) == 0), 60 * 14, "every effect to give its slot back");

        // Busy reads m_bIsActive alone; this checks that the scene objects were switched off as
        // well.
        Assert.All(EffectPools, p => Assert.All(Slots(p), o => Assert.False(o.Owner.ActiveSelf)));
        // The only art asked for and missing is the one the item, enemy and weapon art brings.
        Assert.All(oRun.Errors(), e => Assert.Contains(ArtDrawnElsewhere, a => e.Contains(a)));
    }

    [Fact]
    public void Wall_chips_of_a_run_outlast_their_life_and_go_when_the_view_leaves_them()
    {
        Boot();
        DataCache.GAME_STATE = GAME_STATE.RUNNING;
        var vAt = ViewCentre;
        // Sideways speeds run from -3 to 3 as i % 7 cycles, which spreads the chips.
        var oChips = Enumerable.Range(0, 30)
            .Select(i => ObjectFactory.LaunchParticleWithGravity(PARTICLE_WITH_GRAVITY_TYPE.WALL, vAt, new Vector2(i % 7 - 3, 4f), 0.5f)!)
            .ToArray();
        // 90 frames are 1.5 s, three times the 0.5 s of life given at launch. Some chips may
        // already be gone, so the test asks for survivors, and for those to be unfaded.
        GameSceneRun.Frames(90);
        var oLeft = oChips.Where(c => c.m_bIsActive).ToArray();
        Assert.NotEmpty(oLeft);
        Assert.All(oLeft, c => Assert.Equal(1f, c.m_oSprite!.Color.A));

        // Moving the view 40 up leaves the chips outside it, and two frames must be enough to free
        // their slots.
        LeaveWithTheCamera(40f);
        GameSceneRun.Frames(2);
        Assert.Equal(0, Busy(ObjectFactory.POOL.PARTICLE_WITH_GRAVITY));
    }
}
