/*
 * Covers the two flying enemies: the saucer that follows the hero, and the pilot that rides above
 * a lift. The saucer tests hold the hero still, so that distances depend on the saucer alone, and
 * then set its position by hand to reach each range of its behaviour. The pilot is not launched by
 * itself but comes with an ELEVATOR platform, so its tests clear the level, launch the lift and
 * take the pilot from it. Hits are given through Hurt, with a wait for the hit clip between them.
 */
using System.Numerics;
using Vorlix.Game.Tests.run;
using static Vorlix.Game.Defs;

namespace Vorlix.Game.Tests.actors.enemies;

public class OvniAndPilotTests
{
    [Fact]
    public void A_saucer_waits_out_of_range_then_closes_in_slowing_near_the_hero_and_only_climbs_while_far_above_or_below()
    {
        EnemyScene.Running();
        var vHero = new Vector3(0f, GameSceneRun.Hero.Owner.Position.Y, 0f);
        EnemyScene.HoldHero(vHero);
        var oOvni = EnemyScene.Launch(ITEM_TYPE.ENEMY_FOLLOW, vHero + new Vector3(2f, 21f, 0f));
        Assert.Equal(5, oOvni.m_iValue);

        // At 21 above, the saucer stays exactly where it was put; at 19 it follows, so the range
        // ends somewhere between the two.
        GameSceneRun.Frames(30);
        Assert.False(oOvni.m_bActiveFollowing);
        Assert.Equal(vHero + new Vector3(2f, 21f, 0f), oOvni.Owner.Position);

        // In range: far above, it only comes down, 0.03 a frame.
        oOvni.Owner.Position = vHero + new Vector3(2f, 19f, 0f);
        GameSceneRun.Frames(2);
        Assert.True(oOvni.m_bActiveFollowing);
        var vBefore = oOvni.Owner.Position;
        GameSceneRun.Frames(1);
        // X must stay put although the hero is 2 to the side: this far above, only the height is
        // closed.
        Assert.Equal(2f, oOvni.Owner.Position.X, 4);
        Assert.Equal(vBefore.Y - 0.03f, oOvni.Owner.Position.Y, 4);

        // Level with the hero and near it, half as fast.
        oOvni.Owner.Position = vHero + new Vector3(3f, 0f, 0f);
        GameSceneRun.Frames(1);
        // Half of the 0.03 used far away. The hero is at the same height, so the step is all
        // sideways.
        Assert.Equal(3f - 0.015f, oOvni.Owner.Position.X - vHero.X, 4);
    }

    /// <summary>
    /// The multiplier scales the damage against a life of 5: at 2, three hits make 6 and two only
    /// 4.
    /// </summary>
    [Theory]
    // multiplier, hits that kill it
    [InlineData(1f, 5)]
    [InlineData(2f, 3)]
    public void A_saucer_takes_five_hits_from_the_side_or_three_from_below_and_then_falls_away_into_the_nearer_wall(float _fMult, int _iHits)
    {
        EnemyScene.Running();
        var vHero = GameSceneRun.Hero.Owner.Position;
        EnemyScene.HoldHero(vHero);
        var oOvni = EnemyScene.Launch(ITEM_TYPE.ENEMY_FOLLOW, vHero + new Vector3(-1f, 12f, 0f));
        for (int i = 0; i < _iHits; i++)
        {
            Assert.False(oOvni.m_bDead);
            oOvni.Hurt(WEAPON.REVOLVER, Vector3.UnitY, _fMult);
            // Letting the clip end keeps the hits apart, so the loop counts separate hits. After
            // the last one it also lets the death go on.
            GameSceneRun.RunUntil(() => !oOvni.m_bHit, 120, "the hit clip to end");
        }
        Assert.True(oOvni.m_bDead);
        Assert.Equal(1, GameSceneRun.Controller.GetTotalEnemiesDead());
        GameSceneRun.RunUntil(() => !oOvni.m_bIsActive, 600, "the saucer to fall away");
        // Launched at X -1, the saucer is nearer to the left wall, so it ends on the negative
        // side.
        Assert.Equal(-3.2f, oOvni.Owner.Position.X, 1);
    }

    [Fact]
    public void A_damaged_saucer_shows_its_damage_again_once_its_shot_has_played()
    {
        EnemyScene.Running();
        var vHero = GameSceneRun.Hero.Owner.Position;
        EnemyScene.HoldHero(vHero);
        var vAt = vHero + new Vector3(0f, 5f, 0f);
        var oOvni = EnemyScene.Launch(ITEM_TYPE.ENEMY_FOLLOW, vAt);
        var oRig = oOvni.m_oAnimationOvni;
        // The animation names are read from the rig and only compared with each other, so the test
        // does not depend on what they are called.
        string sIntact = oRig.GetCurrent(1)!.Animation;
        for (int i = 0; i < 2; i++)
        {
            oOvni.Hurt(WEAPON.REVOLVER, Vector3.UnitY, 1f);
            GameSceneRun.RunUntil(() => !oOvni.m_bHit, 120, "the hit clip to end");
        }
        string sDamaged = oRig.GetCurrent(1)!.Animation;
        Assert.NotEqual(sIntact, sDamaged);

        // The saucer has been following the hero during the waits, so it is put back to where it
        // was launched before it is expected to shoot.
        oOvni.Owner.Position = vAt;
        // Two waits, because the damaged animation has to be replaced by the shot before its
        // return means anything.
        GameSceneRun.RunUntil(() => oRig.GetCurrent(1)!.Animation != sDamaged, 3 * 60, "the saucer to shoot");
        GameSceneRun.RunUntil(() => oRig.GetCurrent(1)!.Animation == sDamaged, 2 * 60, "the damage to show again");
        Assert.True(oRig.GetCurrent(1)!.Loop);
    }

    [Fact]
    public void A_saucer_left_far_below_keeps_up_for_8_s_then_goes_quietly()
    {
        EnemyScene.Running();
        var vHero = GameSceneRun.Hero.Owner.Position;
        EnemyScene.HoldHero(vHero);
        var oOvni = EnemyScene.Launch(ITEM_TYPE.ENEMY_FOLLOW, vHero + new Vector3(0f, -17f, 0f));
        GameSceneRun.Frames(2);
        // Put 17 below, it is pulled up to 16 below: the saucer does not fall further behind than
        // that while its time lasts.
        Assert.Equal(GameSceneRun.Hero.Owner.Position.Y - 16f, oOvni.Owner.Position.Y, 3);

        // The pull has just brought it to 16 below, so it has to be put back out of reach. Setting
        // the life time just past 8 saves running those seconds.
        oOvni.Owner.Position = vHero + new Vector3(0f, -17f, 0f);
        oOvni.m_fLifeTime = 8.1f;
        GameSceneRun.Frames(1);
        Assert.False(oOvni.m_bIsActive);
        Assert.Equal(0, GameSceneRun.Controller.GetTotalEnemiesDead());
    }

    [Fact]
    public void The_pilot_rides_9_above_its_lift_and_sweeps_its_cannon_only_once_the_lift_starts()
    {
        EnemyScene.Running();
        float fY = GameSceneRun.Hero.Owner.Position.Y + 20f;
        // A platform left near the lift could get in its way, and where they stand changes with
        // the random draws.
        EnemyScene.ClearLevelAround(fY);
        var oLift = ObjectFactory.LaunchPlatform2d(new Vector3(0f, fY, 0f), PLATFORM_TYPE.ELEVATOR, false)!;
        var oPilot = oLift.m_oEnemyElevator!;
        Assert.Same(oLift, oPilot.m_oPlatformBossParent);
        Assert.False(oPilot.m_bEnableElevator);
        Assert.Equal(10, oPilot.m_iValue);

        float fSweep = oPilot.m_fPilotDirection;
        GameSceneRun.Frames(30);
        Assert.Equal(fSweep, oPilot.m_fPilotDirection);
        // The pilot bobs, so the offset of that movement is taken off before its height is
        // compared with the 9 above the lift.
        Assert.Equal(fY + 9f, oPilot.Owner.Position.Y - oPilot.m_oQOVAMovement.GetAddPosition().Y, 3);

        // Starts the lift directly, so the hero does not have to land on it.
        oLift.ActiveElevator();
        GameSceneRun.Frames(10);
        Assert.True(oPilot.m_bEnableElevator);
        Assert.NotEqual(fSweep, oPilot.m_fPilotDirection);
        Assert.Equal(oLift.Owner.Position.Y + 9f, oPilot.Owner.Position.Y - oPilot.m_oQOVAMovement.GetAddPosition().Y, 3);

        // Ten revolver hits, one per hit clip; the last blows it up.
        for (int i = 0; i < 10; i++)
        {
            // Ten hits at multiplier 1 use up the value of 10 checked above.
            oPilot.Hurt(WEAPON.REVOLVER, Vector3.UnitX, 1f);
            GameSceneRun.RunUntil(() => !oPilot.m_bHit, 120, "the pilot's hit clip to end");
        }
        Assert.False(oPilot.m_bIsActive);
        Assert.Equal(1, GameSceneRun.Controller.GetTotalEnemiesDead());
    }

    [Fact]
    public void A_reused_lift_slot_lets_its_pilot_go_without_an_effect_or_a_kill()
    {
        EnemyScene.Running();
        float fY = GameSceneRun.Hero.Owner.Position.Y + 20f;
        EnemyScene.ClearLevelAround(fY);
        var oLift = ObjectFactory.LaunchPlatform2d(new Vector3(0f, fY, 0f), PLATFORM_TYPE.ELEVATOR, false)!;
        var oPilot = oLift.m_oEnemyElevator!;
        // Launching the same object again as a NORMAL platform stands for the pool reusing the
        // slot. The pilot must be gone and the link cleared before any frame runs, or the new
        // platform would keep a pilot that is not its own.
        oLift.Launch(new Vector3(0f, fY, 0f), PLATFORM_TYPE.NORMAL, false);
        Assert.False(oPilot.m_bIsActive);
        Assert.Null(oLift.m_oEnemyElevator);
        Assert.Equal(0, GameSceneRun.Controller.GetTotalEnemiesDead());
    }
}
