/*
 * Flies pooled bullets through a live scene and checks what they do to the hero, the flying and
 * walking enemies, the lift's pilot and the boss. Each test starts the scene with
 * EnemyScene.Running, places its targets relative to the hero, then steps frames with
 * GameSceneRun.RunUntil, whose number is a frame limit and whose text names what was awaited. Hits
 * are observed through the targets' life and death fields. Enemy shots are found again in the
 * bullet pool through Flying, since the enemies launch them on their own.
 */
using System.Numerics;
using Vorlix.Game.Tests.run;
using static Vorlix.Game.Defs;

namespace Vorlix.Game.Tests.actors.enemies;

/// <summary>Real bullets, both ways: the enemies' shots at the hero and the hero's at them.</summary>
public class ShotTests
{
    /// <summary>
    /// Takes a fresh snapshot of the pool at each call, so a RunUntil condition must call it again
    /// on every frame rather than keep the array. Active bullets are filtered by weapon, which
    /// separates the shooters but not the sides: a missile turned back still carries its weapon.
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
        // The shooting clock starts from zero here. 2.5 s are 150 frames, so the 180 allowed below
        // leave room for one shot but not for a second interval.
        oOvni.m_fTimeSparkle = 0f;
        int iLife = oHero.GetLife();

        GameSceneRun.RunUntil(() => Flying(WEAPON.ENEMY_FOLLOW).Length > 0, 3 * 60, "the saucer to shoot");
        var oShot = Flying(WEAPON.ENEMY_FOLLOW)[0];
        Assert.True(oShot.m_bEnemyBullet);
        // The saucer hangs 4 above the hero, so an aimed shot has to go down.
        Assert.True(oShot.m_vDirection.Y < 0f);
        GameSceneRun.RunUntil(() => oHero.GetLife() < iLife, 4 * 60, "the shot to hit the hero");
        Assert.Equal(iLife - 1, oHero.GetLife());
    }

    [Fact]
    public void The_pilot_shoots_down_its_cannon_once_armed_and_its_side_lasers_burn_from_the_launch()
    {
        EnemyScene.Running();
        float fY = GameSceneRun.Hero.Owner.Position.Y + 4f;
        EnemyScene.ClearLevelAround(fY);
        var oLift = ObjectFactory.LaunchPlatform2d(new Vector3(0f, fY, 0f), PLATFORM_TYPE.ELEVATOR, false)!;
        var oPilot = oLift.m_oEnemyElevator!;
        GameSceneRun.Frames(2);
        // The lift has not been activated yet, so the lasers do not depend on that step.
        Assert.True(oPilot.m_oLaserLeft!.IsOn && oPilot.m_oLaserRight!.IsOn);
        Assert.True(oPilot.m_oLaserLeft.GetEndPoint().X < -3f && oPilot.m_oLaserRight.GetEndPoint().X > 3f);

        oPilot.m_fTimeSparkle = 0f;
        // 240 frames is longer than the wait allowed for the first shot once armed, so silence
        // here shows that time alone does not arm the pilot. ActiveElevator does.
        GameSceneRun.Frames(4 * 60);
        Assert.Empty(Flying(WEAPON.ENEMY_PILOT));

        oLift.ActiveElevator();
        GameSceneRun.RunUntil(() => Flying(WEAPON.ENEMY_PILOT).Length > 0, 3 * 60, "the armed pilot to shoot");
        Assert.True(Flying(WEAPON.ENEMY_PILOT)[0].m_vDirection.Y < -0.4f);
    }

    [Theory]
    [InlineData(ENEMY_TYPE.JUMPER, FXSprite.FX_TYPE.PIXEL_ENEMY_JUMPER, 24)]
    [InlineData(ENEMY_TYPE.INK, FXSprite.FX_TYPE.PIXEL_ENEMY_INK, 24)]
    [InlineData(ENEMY_TYPE.EXPLOSIVE, FXSprite.FX_TYPE.PIXEL_ENEMY_EXPLOSIVE, 24)]
    [InlineData(ENEMY_TYPE.SPIKY, FXSprite.FX_TYPE.PIXEL_ENEMY_SPIKES, 24)]
    [InlineData(ENEMY_TYPE.OVNI, FXSprite.FX_TYPE.PIXEL_ENEMY_OVNI, 46)]
    [InlineData(ENEMY_TYPE.ELEVATOR, FXSprite.FX_TYPE.PIXEL_ENEMY_PILOT, 42)]
    public void An_arcade_gun_kill_shatters_the_enemy_into_every_piece_of_its_pixel_set(ENEMY_TYPE _eLook, FXSprite.FX_TYPE _ePixels, int _iPieces)
    {
        EnemyScene.Running();
        var vAt = GameSceneRun.Hero.Owner.Position + new Vector3(0f, 8f, 0f);
        // The saucer and the pilot are launched through their item types; the remaining looks
        // share one octopus launcher that takes the look as an argument.
        var oEnemy = _eLook switch
        {
            ENEMY_TYPE.OVNI => EnemyScene.Launch(ITEM_TYPE.ENEMY_FOLLOW, vAt),
            ENEMY_TYPE.ELEVATOR => EnemyScene.Launch(ITEM_TYPE.ENEMY_ELEVATOR, vAt),
            _ => EnemyScene.Octopus(_eLook, vAt),
        };
        // One point of life left, so a single arcade shot is the killing one whatever life the
        // enemy was launched with.
        oEnemy.m_iValue = 1;
        ObjectFactory.LaunchBullet(vAt + new Vector3(-2.5f, 0f, 0f), Vector3.UnitX, WEAPON.ARCADE_GUN, false);
        GameSceneRun.RunUntil(() => oEnemy.m_bDead, 60, "the arcade shot to hit");

        // Gathers the sprite names of all active effects into a set, so other effects on screen
        // and repeated pieces do not disturb the check.
        var oShown = ObjectFactory.GetPool(ObjectFactory.POOL.FX_SPRITE)!.m_oObjects.Cast<FXSprite>()
            .Where(f => f.m_bIsActive).Select(f => f.m_oSprite!.SpriteName).ToHashSet();
        // Pieces are numbered from 1. For a set of 24, names 1 to 24 must be showing and name 25
        // must not, which pins the size of the set from both sides.
        for (int i = 1; i <= _iPieces; i++) Assert.Contains(FXSprite.GetPixelSprite(_ePixels, i), oShown);
        Assert.DoesNotContain(FXSprite.GetPixelSprite(_ePixels, _iPieces + 1), oShown);
        // The saucer still falls away into the wall; the others are gone at once.
        if (_eLook == ENEMY_TYPE.OVNI) GameSceneRun.RunUntil(() => !oEnemy.m_bIsActive, 300, "the saucer to fall away");
        Assert.False(oEnemy.m_bIsActive);
    }

    [Theory]
    // the shots come from below, shots it takes
    [InlineData(false, 5)]
    [InlineData(true, 3)]
    public void Five_shots_from_the_side_or_three_from_below_bring_a_saucer_down(bool _bFromBelow, int _iShots)
    {
        EnemyScene.Running();
        var vHero = GameSceneRun.Hero.Owner.Position;
        EnemyScene.HoldHero(vHero);
        var oOvni = EnemyScene.Launch(ITEM_TYPE.ENEMY_FOLLOW, vHero + new Vector3(2f, 25f, 0f));
        // From below, the shot's steps meet the saucer's box under the saucer's own height.
        var vShot = _bFromBelow ? new Vector3(0f, -2.4f, 0f) : new Vector3(-3f, 0.5f, 0f);
        // vShot is the start of the bullet relative to the saucer, and its negated unit vector is
        // the flight direction back to it. From the side, (-3, 0.5) gives a direction of about
        // (0.99, -0.16).
        for (int i = 0; i < _iShots; i++)
        {
            // Checked before each shot, so the saucer must survive all but the last: four hits
            // from the side, two from below.
            Assert.False(oOvni.m_bDead);
            // The next shot waits until the hit state is over, so each one is launched at a saucer
            // that is ready to be hit again.
            GameSceneRun.RunUntil(() => !oOvni.m_bHit, 120, "the saucer's hit clip to end");
            // Life is read just before the launch, and the drop below it is what proves that this
            // shot landed. The saucer's position is read again too, since it may have moved.
            int iLife = oOvni.m_iValue;
            ObjectFactory.LaunchBullet(oOvni.Owner.Position + vShot, -Vector3.Normalize(vShot), WEAPON.REVOLVER, false);
            GameSceneRun.RunUntil(() => oOvni.m_iValue < iLife, 60, "the shot to hit the saucer");
        }
        Assert.True(oOvni.m_bDead);
    }

    [Fact]
    public void A_hero_shot_kills_an_octopus()
    {
        EnemyScene.Running();
        var vHero = GameSceneRun.Hero.Owner.Position;
        EnemyScene.HoldHero(vHero);
        var oOctopus = EnemyScene.Octopus(ENEMY_TYPE.SPIKY, vHero + new Vector3(-2f, 8f, 0f));
        ObjectFactory.LaunchBullet(oOctopus.Owner.Position + new Vector3(3f, 0f, 0f), -Vector3.UnitX, WEAPON.REVOLVER, false);
        GameSceneRun.RunUntil(() => oOctopus.m_bDead, 60, "the shot to kill the octopus");
        // The kill is counted at death, before the death clip has finished and the object has gone
        // back to inactive.
        Assert.Equal(1, GameSceneRun.Controller.GetTotalEnemiesDead());
        GameSceneRun.RunUntil(() => !oOctopus.m_bIsActive, 120, "the octopus's death to play out");
    }

    [Fact]
    public void A_boss_fight_from_the_lifts_start_to_the_bosss_death_with_real_shots_and_a_missile_turned_back_then_the_ride_ends()
    {
        EnemyScene.Running();
        var oHero = GameSceneRun.Hero;
        // The fight runs for many seconds under the boss's fire; the large life keeps the hero
        // from dying before the boss does. Maximum and current life are raised together.
        oHero.m_iLife = oHero.m_iMaxLife = 1000;
        float fY = oHero.Owner.Position.Y + 3f;
        // The lift alone under the hero: nothing the climb placed stands in between.
        ObjectFactory.DisableAllPlatforms2d();
        ObjectFactory.DisableAllItems();
        var oLift = ObjectFactory.LaunchPlatform2d(new Vector3(0f, fY, 0f), PLATFORM_TYPE.ELEVATOR, true)!;
        var oBoss = oLift.m_oEnemyBoss!;
        // Stops any motion left from the start of the run, so the hero drops straight onto the
        // lift from the spot set below. Landing is what activates the lift.
        oHero.m_oRigidbody!.Velocity = Vector2.Zero;
        // Under the middle of the ship, so that a missile sent back up meets it.
        oHero.Owner.Position = new Vector3(0f, fY + 1f, 0f);
        GameSceneRun.RunUntil(() => oLift.m_bActiveElevator, 120, "the hero to land on the boss lift");

        // The first missile comes down at the hero; a shot into it sends it back up into the ship.
        GameSceneRun.RunUntil(() => Flying(WEAPON.MISSILE_BOSS).Any(m => m.m_bEnemyBullet && m.Owner.Position.Y < oBoss.Owner.Position.Y - 3f),
            15 * 60, "a boss missile on its way");
        // The wait above ends on an enemy missile at least 3 below the boss, which leaves the
        // hero's shot room to meet it clear of the ship.
        var oMissile = Flying(WEAPON.MISSILE_BOSS).First(m => m.m_bEnemyBullet);
        // One unit above the hero's position, so the shot starts over the hero; the aim is the
        // missile's position at this moment.
        var vFrom = oHero.Owner.Position + new Vector3(0f, 1f, 0f);
        ObjectFactory.LaunchBullet(vFrom, Vector3.Normalize(oMissile.Owner.Position - vFrom), WEAPON.REVOLVER, false);
        // The missile stays the same object when it is turned: its m_bEnemyBullet flag is cleared
        // and its direction changes to upward.
        GameSceneRun.RunUntil(() => !oMissile.m_bEnemyBullet, 120, "the shot to meet the missile");
        Assert.True(oMissile.m_vDirection.Y > 0f);
        // Read only after the missile has been turned, so the exact difference checked below is
        // the damage of that one hit.
        int iLife = oBoss.m_iLife;
        GameSceneRun.RunUntil(() => oBoss.m_iLife < iLife, 10 * 60, "the missile to hit the boss");
        Assert.Equal(iLife - GetWeaponDamage(WEAPON.MISSILE_BOSS), oBoss.m_iLife);

        // Then shot after shot from the lift, until it sinks.
        int iShots = 0;
        // The limit makes a boss that cannot be killed fail the assertion after the loop instead
        // of hanging the run. At 10 frames a shot, 400 shots are 4000 frames, about 67 s of play.
        while (!oBoss.m_bDead && iShots++ < 400)
        {
            // Gun and target are both read again for each shot, because the lift carries the hero
            // and the boss moves. The aim is half a unit above the boss's own position.
            var vGun = oHero.Owner.Position + new Vector3(0f, 1f, 0f);
            ObjectFactory.LaunchBullet(vGun, Vector3.Normalize(oBoss.Owner.Position + new Vector3(0f, 0.5f, 0f) - vGun), WEAPON.REVOLVER, false);
            GameSceneRun.Frames(10);
        }
        Assert.True(oBoss.m_bDead);
        // The last shot may be worth more than the life left, yet life has to end at exactly zero.
        Assert.Equal(0, oBoss.m_iLife);

        GameSceneRun.RunUntil(() => !oBoss.m_bIsActive, 5 * 60, "the boss to sink away");
        GameSceneRun.RunUntil(() => oLift.IsEndElevator(), 25 * 60, "the ride to end");
        // The lava lets go of its platform limit in a frame step, so one more frame is run after
        // the lift reports its end.
        GameSceneRun.Frames(1);
        Assert.Null(GameSceneRun.TheLava.m_oPlatformMax);
    }
}
