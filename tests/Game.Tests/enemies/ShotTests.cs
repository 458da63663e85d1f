/*
 * Runs fights in the full game scene, with bullets that fly and collide frame by frame. Each test
 * starts the run with EnemyScene.Running, places an enemy near the hero, then steps frames until a
 * condition holds or a frame limit is reached. Shots are found through the shared bullet pool, and
 * the hero's own are launched straight from ObjectFactory. Limits are written as seconds times 60
 * frames.
 */
using System.Numerics;
using Vorlix.Game.Tests.run;
using static Vorlix.Game.Defs;

namespace Vorlix.Game.Tests.enemies;

/// <summary>Real bullets, both ways: the enemies' shots at the hero and the hero's at them.</summary>
public class ShotTests
{
    /// <summary>
    /// The pool also holds idle bullets, hence the active check. The result is a snapshot: a bullet
    /// fired later is not in it, so callers ask again on each poll.
    /// </summary>
    static Bullet[] Flying(WEAPON _eWeapon) =>
        ObjectFactory.GetPool(ObjectFactory.POOL.BULLET)!.m_oObjects.Cast<Bullet>().Where(b => b.m_bIsActive && b.m_eWeapon == _eWeapon).ToArray();

    [Fact]
    public void A_saucer_near_the_hero_shoots_every_2_5_s_and_its_shot_hurts_the_hero()
    {
        EnemyScene.Running();
        var oHero = GameSceneRun.Hero;
        var vHero = oHero.Owner.Position;
        EnemyScene.HoldHero(vHero);
        var oOvni = EnemyScene.Launch(ITEM_TYPE.ENEMY_FOLLOW, vHero + new Vector3(0f, 4f, 0f));
        // Starts the shot timer from zero, so that the 3 s limit below covers a whole 2.5 s
        // interval.
        oOvni.m_fTimeSparkle = 0f;
        // Read before the shot is fired, as the life to compare with after the hit.
        int iLife = oHero.GetLife();

        GameSceneRun.RunUntil(() => Flying(WEAPON.ENEMY_FOLLOW).Length > 0, 3 * 60, "the saucer to shoot");
        var oShot = Flying(WEAPON.ENEMY_FOLLOW)[0];
        Assert.True(oShot.m_bEnemyBullet);
        // The saucer hangs 4 above the hero, so a shot aimed at him must head down.
        Assert.True(oShot.m_vDirection.Y < 0f);
        GameSceneRun.RunUntil(() => oHero.GetLife() < iLife, 4 * 60, "the shot to hit the hero");
        Assert.Equal(iLife - 1, oHero.GetLife());
    }

    [Fact]
    public void The_pilot_shoots_down_its_cannon_once_armed_and_its_side_lasers_burn_from_the_launch()
    {
        EnemyScene.Running();
        float fY = GameSceneRun.Hero.Owner.Position.Y + 4f;
        // The last argument picks the lift's enemy: false brings the pilot, and true, in the boss
        // test, brings the boss.
        var oLift = ObjectFactory.LaunchPlatform2d(new Vector3(0f, fY, 0f), PLATFORM_TYPE.ELEVATOR, false)!;
        var oPilot = oLift.m_oEnemyElevator!;
        GameSceneRun.Frames(2);
        Assert.True(oPilot.m_oLaserLeft!.IsOn && oPilot.m_oLaserRight!.IsOn);
        Assert.True(oPilot.m_oLaserLeft.GetEndPoint().X < -3f && oPilot.m_oLaserRight.GetEndPoint().X > 3f);

        oPilot.m_fTimeSparkle = 0f;
        // Waits 4 s, longer than the 3 s in which the armed pilot must fire, so the silence comes
        // from not being armed and not from a slow timer.
        GameSceneRun.Frames(4 * 60);
        Assert.Empty(Flying(WEAPON.ENEMY_PILOT));

        oLift.ActiveElevator();
        GameSceneRun.RunUntil(() => Flying(WEAPON.ENEMY_PILOT).Length > 0, 3 * 60, "the armed pilot to shoot");
        Assert.True(Flying(WEAPON.ENEMY_PILOT)[0].m_vDirection.Y < -0.4f);
    }

    [Fact]
    public void A_hero_shot_kills_an_octopus_and_five_bring_a_saucer_down()
    {
        EnemyScene.Running();
        var vHero = GameSceneRun.Hero.Owner.Position;
        EnemyScene.HoldHero(vHero);
        var oOctopus = EnemyScene.Octopus(ENEMY_TYPE.SPIKY, vHero + new Vector3(-2f, 8f, 0f));
        // Starts 3 to the right of the octopus and flies left into it. The final false marks it as
        // the hero's bullet.
        ObjectFactory.LaunchBullet(oOctopus.Owner.Position + new Vector3(3f, 0f, 0f), -Vector3.UnitX, WEAPON.REVOLVER, false);
        GameSceneRun.RunUntil(() => oOctopus.m_bDead, 60, "the shot to kill the octopus");
        Assert.Equal(1, GameSceneRun.Controller.GetTotalEnemiesDead());

        var oOvni = EnemyScene.Launch(ITEM_TYPE.ENEMY_FOLLOW, vHero + new Vector3(2f, 25f, 0f));
        for (int i = 0; i < 5; i++)
        {
            // Waits for the previous hit to play out before the next shot, so that each of the
            // five shots is counted by its own drop in m_iValue.
            GameSceneRun.RunUntil(() => !oOvni.m_bHit, 120, "the saucer's hit clip to end");
            int iLife = oOvni.m_iValue;
            ObjectFactory.LaunchBullet(oOvni.Owner.Position + new Vector3(-3f, 0.5f, 0f), Vector3.UnitX, WEAPON.REVOLVER, false);
            GameSceneRun.RunUntil(() => oOvni.m_iValue < iLife, 60, "the shot to hit the saucer");
        }
        Assert.True(oOvni.m_bDead);
        // The count runs on from the octopus, so the saucer is the second kill.
        Assert.Equal(2, GameSceneRun.Controller.GetTotalEnemiesDead());
    }

    [Fact]
    public void A_boss_fight_from_the_lifts_start_to_the_bosss_death_with_real_shots_and_a_missile_turned_back_then_the_ride_ends()
    {
        EnemyScene.Running();
        var oHero = GameSceneRun.Hero;
        // Enough life to outlast the boss's fire for the length of the fight.
        oHero.m_iLife = oHero.m_iMaxLife = 1000;
        float fY = oHero.Owner.Position.Y + 3f;
        // The lift alone under the hero: nothing the climb placed stands in between.
        ObjectFactory.DisableAllPlatforms2d();
        ObjectFactory.DisableAllItems();
        var oLift = ObjectFactory.LaunchPlatform2d(new Vector3(0f, fY, 0f), PLATFORM_TYPE.ELEVATOR, true)!;
        var oBoss = oLift.m_oEnemyBoss!;
        // Clears the speed left from the climb, so that the hero drops onto the lift 1 below him.
        oHero.m_oRigidbody!.Velocity = Vector2.Zero;
        // Under the middle of the ship, so that a missile sent back up meets it.
        oHero.Owner.Position = new Vector3(0f, fY + 1f, 0f);
        // Landing is what starts the lift; this test never calls ActiveElevator itself.
        GameSceneRun.RunUntil(() => oLift.m_bActiveElevator, 120, "the hero to land on the boss lift");

        // The first missile comes down at the hero; a shot into it sends it back up into the ship.
        GameSceneRun.RunUntil(() => Flying(WEAPON.MISSILE_BOSS).Any(m => m.m_bEnemyBullet && m.Owner.Position.Y < oBoss.Owner.Position.Y - 3f),
            15 * 60, "a boss missile on its way");
        // Keeps hold of this one missile. Once turned it stops being an enemy bullet, and this
        // search would no longer find it.
        var oMissile = Flying(WEAPON.MISSILE_BOSS).First(m => m.m_bEnemyBullet);
        var vFrom = oHero.Owner.Position + new Vector3(0f, 1f, 0f);
        ObjectFactory.LaunchBullet(vFrom, Vector3.Normalize(oMissile.Owner.Position - vFrom), WEAPON.REVOLVER, false);
        GameSceneRun.RunUntil(() => !oMissile.m_bEnemyBullet, 120, "the shot to meet the missile");
        Assert.True(oMissile.m_vDirection.Y > 0f);
        // Read after the missile has turned and before it arrives, so the difference is the
        // missile's damage alone.
        int iLife = oBoss.m_iLife;
        GameSceneRun.RunUntil(() => oBoss.m_iLife < iLife, 10 * 60, "the missile to hit the boss");
        Assert.Equal(iLife - GetWeaponDamage(WEAPON.MISSILE_BOSS), oBoss.m_iLife);

        // Then shot after shot from the lift, until it sinks.
        int iShots = 0;
        // The cap ends the loop if the boss never dies: 400 shots at 10 frames each is about 67 s
        // of play, and the check after the loop then fails.
        while (!oBoss.m_bDead && iShots++ < 400)
        {
            // Worked out afresh for each shot, because the positions of hero and boss can change
            // between shots.
            var vGun = oHero.Owner.Position + new Vector3(0f, 1f, 0f);
            ObjectFactory.LaunchBullet(vGun, Vector3.Normalize(oBoss.Owner.Position + new Vector3(0f, 0.5f, 0f) - vGun), WEAPON.REVOLVER, false);
            GameSceneRun.Frames(10);
        }
        Assert.True(oBoss.m_bDead);
        // The life ends at exactly 0, not below it.
        Assert.Equal(0, oBoss.m_iLife);

        GameSceneRun.RunUntil(() => !oBoss.m_bIsActive, 5 * 60, "the boss to sink away");
        GameSceneRun.RunUntil(() => oLift.IsEndElevator(), 25 * 60, "the ride to end");
        // One more frame after the ride ends, before the lava is checked for having let go of the
        // platform.
        GameSceneRun.Frames(1);
        Assert.Null(GameSceneRun.TheLava.m_oPlatformMax);
    }
}
