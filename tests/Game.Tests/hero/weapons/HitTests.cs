/*
 * Checks what shots, explosions and door spikes do to the things they meet: platforms, walls,
 * items, doors, the hero and each other. A test boots a run, places targets around TARGET_Y in the
 * otherwise empty shaft, launches bullets straight from ObjectFactory without going through a
 * weapon, and runs frames until they are spent or time is up. Results are read from the bullet's
 * active flag, the furthest point it reached, the explosions in the scene and the life of what was
 * hit. The hero and the pools are shared through statics, so Boot comes before any launch. Each
 * test ends by requiring that the run logged no errors.
 */
using System.Numerics;
using Vorlix.Engine;
using Vorlix.Game.Tests.run;
using static Vorlix.Game.Defs;
using static Vorlix.Game.Tests.hero.weapons.WeaponRun;

namespace Vorlix.Game.Tests.hero.weapons;

public class HitTests
{
    /// <summary>
    /// The height at which targets are placed, well above the start floor, whose top is at 0.
    /// </summary>
    const float TARGET_Y = 8f;
    /// <summary>The side walls' inner faces.</summary>
    const float WALL_FACE_X = 3.65f;
    /// <summary>
    /// One and a half seconds at 60 frames a second, the longest a shot is followed.
    /// </summary>
    const int FLIGHT_FRAMES = 90;

    public enum OUTCOME { FLIES_ON, STOPS }

    [Theory]
    [InlineData(PLATFORM_TYPE.NORMAL, WEAPON.REVOLVER, OUTCOME.FLIES_ON)]
    [InlineData(PLATFORM_TYPE.ELECTRIC, WEAPON.UZI, OUTCOME.FLIES_ON)]
    [InlineData(PLATFORM_TYPE.MOVABLE_HORIZONTAL, WEAPON.REVOLVER, OUTCOME.FLIES_ON)]
    [InlineData(PLATFORM_TYPE.SOLID, WEAPON.REVOLVER, OUTCOME.STOPS)]
    [InlineData(PLATFORM_TYPE.SOLID, WEAPON.FLAMETHROWER, OUTCOME.FLIES_ON)]
    [InlineData(PLATFORM_TYPE.DESTROYABLE, WEAPON.SHOTGUN, OUTCOME.STOPS)]
    [InlineData(PLATFORM_TYPE.DOOR_SPIKES, WEAPON.GATLING, OUTCOME.STOPS)]
    [InlineData(PLATFORM_TYPE.SOLID, WEAPON.ENEMY_PILOT, OUTCOME.STOPS)]
    public void A_shot_stops_at_blocks_wooden_decks_doors_and_walls_and_passes_the_other_platforms(PLATFORM_TYPE _eType, WEAPON _eWeapon, OUTCOME _eOutcome)
    {
        var oRun = Boot();
        var oPlatform = Platform(_eType, 0f, TARGET_Y);
        // The door is shot 1.5 to the side of its position, the other platforms in line with
        // theirs.
        float fX = _eType == PLATFORM_TYPE.DOOR_SPIKES ? 1.5f : 0f;
        var oBullet = ObjectFactory.LaunchBullet(new Vector3(fX, TARGET_Y - 1.2f, 0f), Vector3.UnitY, _eWeapon, false)!;

        // The highest point is needed besides the active flag, because a bullet can also go
        // inactive when its time runs out.
        float fHighest = FlyAndTrack(oBullet, FLIGHT_FRAMES);

        if (_eOutcome == OUTCOME.STOPS)
        {
            Assert.False(oBullet.m_bIsActive);
            // The two limits leave a gap around the platform: a stopped shot stays below 8.3 and
            // one that passes must get beyond 8.5.
            Assert.True(fHighest < TARGET_Y + 0.3f, $"the shot reached {fHighest}");
        }
        else Assert.True(fHighest > TARGET_Y + 0.5f, $"the shot stopped at {fHighest}");
        // One bullet takes one life. A deck left with 2 has taken a single hit, in keeping with
        // the test below, where the third shot breaks it.
        if (_eType == PLATFORM_TYPE.DESTROYABLE) Assert.Equal(2, oPlatform.m_iLife);
        Assert.Empty(oRun.Errors());
    }

    [Fact]
    public void A_wooden_deck_breaks_on_the_third_shot_and_a_side_wall_stops_shots_at_its_face()
    {
        var oRun = Boot();
        var oPlatform = Platform(PLATFORM_TYPE.DESTROYABLE, 0f, TARGET_Y);
        for (int i = 0; i < 3; i++)
        {
            ObjectFactory.LaunchBullet(new Vector3(0f, TARGET_Y - 1.2f, 0f), Vector3.UnitY, WEAPON.REVOLVER, false);
            // Each shot has only 1.2 units to go, and the twenty frames let it land before the
            // next is launched.
            GameSceneRun.Frames(20);
        }
        Assert.False(oPlatform.m_bIsActive);

        // This shot starts where the deck was, so the deck has to be gone before it can reach the
        // wall.
        var oBullet = ObjectFactory.LaunchBullet(new Vector3(0f, TARGET_Y, 0f), Vector3.UnitX, WEAPON.SNIPER, false)!;
        float fRightmost = 0f;
        for (int i = 0; i < FLIGHT_FRAMES && oBullet.m_bIsActive; i++)
        {
            GameSceneRun.Frames(1);
            fRightmost = MathF.Max(fRightmost, oBullet.Owner.Position.X);
        }
        Assert.False(oBullet.m_bIsActive);
        // The shot must end between 3.15 and 3.85: it may neither vanish short of the wall nor
        // sink deep into it.
        Assert.InRange(fRightmost, WALL_FACE_X - 0.5f, WALL_FACE_X + 0.2f);
        Assert.Empty(oRun.Errors());
    }

    /// <summary>
    /// Lists the weapons whose shots a block stops. The laser launches no bullets and flames pass
    /// through solid blocks, so both are left out. ENEMY_BOSS is not reached by the loop and is
    /// added by hand.
    /// </summary>
    public static TheoryData<WEAPON> FlyingWeapons()
    {
        var oData = new TheoryData<WEAPON>();
        for (var eWeapon = WEAPON.REVOLVER; eWeapon < WEAPON.COUNT; eWeapon++)
            if (eWeapon is not (WEAPON.LASER or WEAPON.FLAMETHROWER)) oData.Add(eWeapon);
        oData.Add(WEAPON.ENEMY_BOSS);
        return oData;
    }

    /// <summary>The longest direction a hero's shot can fly along once bent by the recoil, which flies faster.</summary>
    const float BENT_SPEED_FACTOR = 1.41f;
    /// <summary>
    /// Height of the thin block. A fast shot covers many times this in one frame, so a check of
    /// positions alone could miss it.
    /// </summary>
    const float THIN = 0.05f;
    /// <summary>
    /// How many shots share out one frame's flight between them.
    /// </summary>
    const int PHASES = 6;

    [Theory]
    [MemberData(nameof(FlyingWeapons))]
    public void No_shot_passes_through_a_thin_block_or_a_side_wall_at_any_weapons_speed(WEAPON _eWeapon)
    {
        var oRun = Boot();
        var oBlock = Platform(PLATFORM_TYPE.SOLID, 0f, TARGET_Y);
        // Only the height changes. The block keeps its width, so all six shots are still in line
        // with it.
        oBlock.m_oBoxCollider2D.Size = oBlock.m_oBoxCollider2D.Size with { Y = THIN };
        // Shots a fraction of a frame's flight apart, so whatever the speed one of them meets the block between two frames.
        float fStep = 25f * BENT_SPEED_FACTOR / 60f;
        // At a speed of 25 times 1.41 a shot covers about 0.59 in a frame, so the six starts lie
        // about 0.1 apart in height: 6.8, 6.7, 6.6 and so on. They also stand 0.3 apart in x, from
        // -1 to 0.5.
        var oUp = Enumerable.Range(0, PHASES).Select(i => ObjectFactory.LaunchBullet(
            new Vector3(-1f + i * 0.3f, TARGET_Y - 1.2f - i * fStep / PHASES, 0f), Vector3.UnitY * BENT_SPEED_FACTOR, _eWeapon, false)!).ToArray();
        // Fired sideways four units below the block, so the wall is the only thing in its way.
        var oSide = ObjectFactory.LaunchBullet(new Vector3(0f, TARGET_Y - 4f, 0f), Vector3.UnitX * BENT_SPEED_FACTOR, _eWeapon, false)!;
        float fHighest = float.MinValue, fRightmost = float.MinValue;
        for (int i = 0; i < FLIGHT_FRAMES; i++)
        {
            GameSceneRun.Frames(1);
            foreach (var oBullet in oUp)
                if (oBullet.m_bIsActive) fHighest = MathF.Max(fHighest, oBullet.Owner.Position.Y);
            if (oSide.m_bIsActive) fRightmost = MathF.Max(fRightmost, oSide.Owner.Position.X);
        }
        Assert.All(oUp, b => Assert.False(b.m_bIsActive));
        Assert.False(oSide.m_bIsActive);
        // A shot that got through would be seen flying above 8.05 in a later frame.
        Assert.True(fHighest < TARGET_Y + THIN, $"a shot went on to {fHighest} past a block at {TARGET_Y}");
        Assert.True(fRightmost < WALL_FACE_X + 0.2f, $"a shot went on to {fRightmost} into the wall");
        Assert.Empty(oRun.Errors());
    }

    /// <summary>An item kind with nothing of its own: only its slot kind, its enable flag and its hit box matter here.</summary>
    sealed class TargetItem : Item;

    [Theory]
    [InlineData(ITEM_TYPE.COIN, true, OUTCOME.FLIES_ON)]
    [InlineData(ITEM_TYPE.SAW, true, OUTCOME.STOPS)]
    [InlineData(ITEM_TYPE.CHECKPOINT, false, OUTCOME.STOPS)]
    public void A_shot_passes_through_a_coins_hit_box_and_stops_at_any_other_items(ITEM_TYPE _eType, bool _bEnable, OUTCOME _eOutcome)
    {
        var oRun = Boot();
        // Builds an item by hand: a parent that carries the item and a child that carries its hit
        // box, linked through m_oParentItem.
        var oItemObject = new SceneObject("TargetItem") { Position = new Vector3(0f, TARGET_Y, 0f) };
        var oItem = oItemObject.AddComponent(new TargetItem { m_eItemType = _eType, m_bEnable = _bEnable });
        var oHitBox = new SceneObject("HitBox", oItemObject);
        // The initializer runs before the outer AddComponent, so both colliders are already on the
        // object when the detector is added.
        var oDetector = oHitBox.AddComponent(new BulletDetector
        {
            m_oParentItem = oItem,
            m_oBoxCollider2D = oHitBox.AddComponent(new BoxCollider { IsTrigger = true }),
            m_oCircleCollider = oHitBox.AddComponent(new CircleCollider { IsTrigger = true }),
        });
        oDetector.InitBoxCollider(new Vector2(0.2f, 0.2f), Vector2.Zero);
        // Setting up the box must switch the circle off. With both on, the shot could stop at the
        // circle and the thin box would go untested.
        Assert.False(oDetector.m_oCircleCollider!.Enabled);
        // Fast enough to step over the thin hit box between two frames.
        var oBullet = ObjectFactory.LaunchBullet(new Vector3(0f, TARGET_Y - 1.2f, 0f), Vector3.UnitY, WEAPON.BAZOOKA, false)!;

        // The checkpoint case is not enabled and still stops the shot, so it is the kind of item
        // that decides and not its enable flag.
        float fHighest = FlyAndTrack(oBullet, FLIGHT_FRAMES);

        if (_eOutcome == OUTCOME.STOPS)
        {
            Assert.False(oBullet.m_bIsActive);
            Assert.True(fHighest < TARGET_Y + 0.3f, $"the shot reached {fHighest}");
            // The rocket must blow exactly once, although it meets the item and is spent in the
            // same hit.
            Assert.Single(Explosions());
        }
        else Assert.True(fHighest > TARGET_Y + 1f, $"the shot stopped at {fHighest}");
        Assert.Empty(oRun.Errors());
    }

    [Fact]
    public void A_shot_from_below_blows_the_door_switch_once_and_the_door_swings_open()
    {
        var oRun = Boot();
        var oDoor = Platform(PLATFORM_TYPE.DOOR_SPIKES, 2f, TARGET_Y);
        var oSwitch = oDoor.m_oInterruptorDetector!;
        // From where a hero climbing beside the wall would stand, straight up.
        var vFrom = new Vector3(3.3f, TARGET_Y - 3f, 0f);
        // The door stands at x 2 and the shot climbs at 3.3, the line on which the switch is met.
        var oBullet = ObjectFactory.LaunchBullet(vFrom, Vector3.UnitY, WEAPON.REVOLVER, false)!;
        FlyAndTrack(oBullet, FLIGHT_FRAMES);

        Assert.False(oBullet.m_bIsActive);
        Assert.True(oDoor.m_bActiveElevator);
        // The switch is turned off by the hit, so it cannot be set off again.
        Assert.False(oSwitch.Owner.ActiveSelf);
        int iBlasts = Explosions().Length;
        Assert.True(iBlasts <= 1);

        GameSceneRun.RunUntil(() => oDoor.m_bEndElevator, 120, "the door to open");
        // The angle is wrapped into 0 to 360 before comparing, so a door turned to -100 reads as
        // 260.
        Assert.Equal(260f, MathUtil.Wrap360(oDoor.Owner.LocalEulerAngles.Z), 0.01f);
        // A second shot on the same line finds no switch, and the open door must keep its angle.
        ObjectFactory.LaunchBullet(vFrom, Vector3.UnitY, WEAPON.REVOLVER, false);
        GameSceneRun.Frames(30);
        Assert.Equal(260f, MathUtil.Wrap360(oDoor.Owner.LocalEulerAngles.Z), 0.01f);
        Assert.Empty(oRun.Errors());
    }

    [Fact]
    public void Closed_doors_bar_the_way_up_their_spikes_hurt_and_never_hit_their_own_door()
    {
        var oRun = Boot();
        var oLeft = Platform(PLATFORM_TYPE.DOOR_SPIKES, -2f, TARGET_Y);
        var oRight = Platform(PLATFORM_TYPE.DOOR_SPIKES, 2f, TARGET_Y);
        // Half a second of waiting shows that the spikes, which are bullets themselves, neither
        // run out nor strike the door they sit on.
        GameSceneRun.Frames(30);
        Assert.True(oLeft.m_oSpikeBullet!.m_bIsActive && oRight.m_oSpikeBullet!.m_bIsActive, "the spikes aged or hit their door");

        // Beside the walls the spikes meet the hero first; in the middle the doors meet, over the floor between them.
        foreach (float fX in (float[])[-2f, 2.5f, 0f, 0.4f])
        {
            // Immunity is cleared for each pass, so that a hit in an earlier one cannot hide the
            // next.
            Hero.m_bInmune = false;
            int iLife = Hero.m_iLife;
            // Each pass restarts the hero three units below the doors with the same upward speed,
            // so only x differs between passes.
            Hero.Position = new Vector3(fX, TARGET_Y - 3f, 0f);
            HeroBody.GravityScale = 1f;
            HeroBody.Velocity = new Vector2(0f, 12f);
            // The hero is moved by hand, so the floor flag has to be cleared by hand as well.
            Hero.SetOnFloor(false);
            float fHighest = float.MinValue;
            for (int i = 0; i < 60; i++)
            {
                GameSceneRun.Frames(1);
                fHighest = MathF.Max(fHighest, Hero.Position.Y);
            }
            // The highest point of the whole second is checked, because the hero may already have
            // fallen back by the end.
            Assert.True(fHighest < TARGET_Y, $"the hero rose to {fHighest} through the doors at x {fX}");
            // Only the passes at -2 and 2.5 run into spikes and cost a life each. Near the middle
            // the hero has to be stopped, but life is not checked.
            if (MathF.Abs(fX) > 1f) Assert.Equal(iLife - 1, Hero.m_iLife);
        }
        // A first hit on the hero switches a door's spikes off; they stay drawn.
        Assert.False(oLeft.m_oSpikeBullet.m_bIsActive || oRight.m_oSpikeBullet.m_bIsActive);
        // Spikes are switched off as a bullet, not as an object, so the two flags have to be read
        // apart.
        Assert.True(oLeft.m_oSpike.ActiveSelf && oRight.m_oSpike.ActiveSelf);
        Assert.Empty(oRun.Errors());
    }

    [Fact]
    public void An_explosion_hurts_the_hero_beside_it_and_an_enemy_shot_hurts_the_hero_and_is_gone()
    {
        var oRun = Boot();
        // The hero is hung in place so that the offsets of the blast and the shots below stay true
        // while frames run.
        HangHero(new Vector3(0f, 4f, 0f));
        int iLife = Hero.m_iLife;
        ObjectFactory.LaunchExplosion(Hero.Position + new Vector3(0.6f, 0.5f, 0f), 1f, true);
        GameSceneRun.Frames(3);
        Assert.Equal(iLife - 1, Hero.m_iLife);

        // The blast has just hurt the hero, and immunity left from it would swallow the next hit.
        Hero.m_bInmune = false;
        // The last argument makes it an enemy's shot. It starts two units to the left, half a unit
        // above the hero's position, and flies right.
        var oShot = ObjectFactory.LaunchBullet(Hero.Position + new Vector3(-2f, 0.5f, 0f), Vector3.UnitX, WEAPON.ENEMY_PILOT, true)!;
        GameSceneRun.RunUntil(() => !oShot.m_bIsActive, 120, "the enemy shot to reach the hero");
        Assert.Equal(iLife - 2, Hero.m_iLife);

        // The hero's own shots pass the hero by.
        Hero.m_bInmune = false;
        // The same line of flight from one unit away, but launched as the hero's own. The twenty
        // frames carry it past, and life must not change.
        ObjectFactory.LaunchBullet(Hero.Position + new Vector3(-1f, 0.5f, 0f), Vector3.UnitX, WEAPON.REVOLVER, false);
        GameSceneRun.Frames(20);
        Assert.Equal(iLife - 2, Hero.m_iLife);
        Assert.Empty(oRun.Errors());
    }

    [Fact]
    public void A_rocket_explodes_where_it_hits_and_where_its_time_runs_out()
    {
        var oRun = Boot();
        Platform(PLATFORM_TYPE.SOLID, 0f, TARGET_Y);
        var oRocket = ObjectFactory.LaunchBullet(new Vector3(0f, TARGET_Y - 1.2f, 0f), Vector3.UnitY, WEAPON.BAZOOKA, false)!;
        GameSceneRun.RunUntil(() => !oRocket.m_bIsActive, 60, "the rocket to hit the block");
        var oBlast = Assert.Single(Explosions());
        // The blast belongs at the underside of the block, between 7.4 and 8, and not where the
        // rocket was launched.
        Assert.InRange(oBlast.Owner.Position.Y, TARGET_Y - 0.6f, TARGET_Y);

        // The first blast has to be over, or the last check would find two.
        GameSceneRun.RunUntil(() => Explosions().Length == 0, 240, "the blast to end");
        // Up the empty shaft it flies its five seconds, then blows.
        var oLost = ObjectFactory.LaunchBullet(new Vector3(-2f, TARGET_Y + 2f, 0f), Vector3.UnitY, WEAPON.BAZOOKA, false)!;
        int iFrames = GameSceneRun.RunUntil(() => !oLost.m_bIsActive, 400, "the rocket's time to run out");
        // Five seconds are 300 frames, with five to spare either way.
        Assert.InRange(iFrames, 295, 305);
        Assert.Single(Explosions());
        Assert.Empty(oRun.Errors());
    }

    [Fact]
    public void A_boss_missile_shot_by_the_hero_turns_back_five_times_faster_and_blows_on_the_block_above()
    {
        var oRun = Boot();
        Platform(PLATFORM_TYPE.SOLID, 0f, TARGET_Y + 3f);
        // The missile flies down from 8 and the revolver shot climbs from 5, so they meet head on
        // below the block at 11.
        var oMissile = ObjectFactory.LaunchBullet(new Vector3(0f, TARGET_Y, 0f), -Vector3.UnitY, WEAPON.MISSILE_BOSS, true)!;
        ObjectFactory.LaunchBullet(new Vector3(0f, TARGET_Y - 3f, 0f), Vector3.UnitY, WEAPON.REVOLVER, false);
        // Being hit does not destroy the missile. It changes sides, and the cleared enemy flag
        // tells that the two have met.
        GameSceneRun.RunUntil(() => !oMissile.m_bEnemyBullet, 60, "the shot to meet the missile");
        Assert.Equal(1f, oMissile.m_vDirection.Y);
        // The speed is 10 after the turn. Five times faster means that it came down at 2.
        Assert.Equal(10f, oMissile.m_fSpeed);
        Assert.Equal(5, oMissile.GetDamage());

        GameSceneRun.RunUntil(() => !oMissile.m_bIsActive, 120, "the missile to meet the block");
        var oBlast = Assert.Single(Explosions());
        // The blast must lie between 10.4 and 11, just under the block, which shows that the
        // missile really flew back up.
        Assert.InRange(oBlast.Owner.Position.Y, TARGET_Y + 2.4f, TARGET_Y + 3f);
        Assert.Empty(oRun.Errors());
    }

    [Fact]
    public void A_grenade_is_thrown_spinning_falls_onto_the_floor_and_blows_when_its_time_is_out()
    {
        var oRun = Boot();
        // The throw goes almost straight up, with a slight lean to the right. The direction is
        // normalised so that the lean does not add speed.
        var oGrenade = ObjectFactory.LaunchBullet(new Vector3(-1f, 2f, 0f), Vector3.Normalize(new Vector3(0.1f, 1f, 0f)), WEAPON.GRENADE_LAUNCHER, false)!;
        // The angle is kept so that the spin can be seen as a difference twenty frames later.
        float fAngle = oGrenade.Owner.EulerAngles.Z;
        GameSceneRun.Frames(20);
        Assert.NotEqual(fAngle, oGrenade.Owner.EulerAngles.Z);
        Assert.True(oGrenade.Owner.Position.X > -0.9f, "the throw carried nothing forward");

        int iFrames = GameSceneRun.RunUntil(() => !oGrenade.m_bIsActive, 240, "the grenade's time to run out");
        // The twenty frames already run are part of the grenade's life: 180 in all, or three
        // seconds, with five to spare either way.
        Assert.InRange(iFrames + 20, 175, 185);
        // It came down on the start floor (its top at 0) and stayed there.
        var oBlast = Assert.Single(Explosions());
        Assert.InRange(oBlast.Owner.Position.Y, -0.1f, 0.6f);
        Assert.Empty(oRun.Errors());
    }

    /// <summary>
    /// Runs frames until the bullet goes inactive or the frames are used up, and returns the
    /// greatest height seen, with the starting height included. The height is read after each
    /// frame, so the one in which the bullet stops counts too. It suits shots fired upwards, since
    /// only y is followed.
    /// </summary>
    static float FlyAndTrack(Bullet _oBullet, int _iFrames)
    {
        float fHighest = _oBullet.Owner.Position.Y;
        for (int i = 0; i < _iFrames && _oBullet.m_bIsActive; i++)
        {
            GameSceneRun.Frames(1);
            fHighest = MathF.Max(fHighest, _oBullet.Owner.Position.Y);
        }
        return fHighest;
    }
}
