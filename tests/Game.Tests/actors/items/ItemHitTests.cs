/*
 * Shoots real bullets at coins, traps and the checkpoint TV and checks what breaks, what pays and
 * whether the bullet goes on. BootStanding starts the scene and lets it settle, LaunchItem places
 * the target, and Shoot sends a bullet up from below. RunUntil then steps frames until the hit
 * shows in the target's or the bullet's fields. Coins are compared with the total read before the
 * shot, so coins already held do not matter.
 */
using System.Numerics;
using Vorlix.Game.Tests.run;
using static Vorlix.Game.Defs;
using static Vorlix.Game.Tests.actors.items.ItemRun;
using static Vorlix.Game.Tests.run.GameSceneRun;

namespace Vorlix.Game.Tests.actors.items;

/// <summary>Real bullets flown at the items high above the hero, where nothing else is in their way.</summary>
public class ItemHitTests
{
    const float SHOT_Y = 6f;
    static readonly Vector3 Target = new(0f, SHOT_Y, 0f);

    static void BootStanding()
    {
        GameSceneRun.Boot();
        Frames(10);
    }

    /// <summary>A hero bullet from below the target, flying up at it.</summary>
    static Bullet Shoot(Vector3 _vAt, WEAPON _eWeapon = WEAPON.REVOLVER)
    {
        // The bullet starts 1.5 under the given point with no sideways part, so it passes through
        // that point if nothing stops it earlier. The last argument marks it as the hero's.
        var oBullet = ObjectFactory.LaunchBullet(_vAt - new Vector3(0f, 1.5f, 0f), Vector3.UnitY, _eWeapon, false);
        Assert.NotNull(oBullet);
        return oBullet;
    }

    [Fact]
    public void A_shot_coin_pays_once_and_the_bullet_flies_on()
    {
        BootStanding();
        int iCoins = Controller.GetCoins();
        var oCoin = LaunchItem(Target, ITEM_TYPE.COIN);
        var oBullet = Shoot(Target);

        RunUntil(() => !oCoin.m_bIsActive, 60, "the coin to be shot");
        // Two further frames with the bullet still overlapping or leaving the coin would reveal a
        // second payment.
        Frames(2);

        Assert.Equal(iCoins + 1, Controller.GetCoins());
        Assert.False(oCoin.m_bEnable);
        Assert.True(oBullet.m_bIsActive, "a shot passes through coins");
        Assert.True(oBullet.Position.Y > SHOT_Y);
    }

    [Theory]
    [InlineData(ITEM_TYPE.SAW)]
    [InlineData(ITEM_TYPE.METEOR)]
    public void A_shot_breaks_a_saw_or_a_fire_rock_and_stops_the_bullet(ITEM_TYPE _eType)
    {
        BootStanding();
        var oTrap = LaunchItem(Target, _eType);
        // A rock comes in high: bring it down to the shot, which meets it as it falls.
        oTrap.Owner.Position = Target;
        // Aimed at the trap's position after the move; the launch position would miss a rock that
        // came in higher.
        var oBullet = Shoot(oTrap.Position);

        RunUntil(() => !oTrap.m_bIsActive, 60, $"the {_eType} to be shot");

        Assert.False(oTrap.m_bEnable);
        Assert.False(oTrap.m_bAvailable);
        Assert.False(oBullet.m_bIsActive, "the bullet stops at the trap");
    }

    [Fact]
    public void A_shot_laser_trap_breaks_for_good_and_stays_in_place()
    {
        BootStanding();
        var oLaser = LaunchItem(Target, ITEM_TYPE.LASER);
        // The trap is hit through its bullet detector, so the shot is aimed at that part and not
        // at the trap's own position.
        Shoot(oLaser.m_oSpriteDecoration02BulletDetector.Position);

        RunUntil(() => !oLaser.m_bEnable, 60, "the laser trap to be shot");
        // Five seconds of waiting, so that a ray that was only switched off for a while would have
        // come back.
        Frames(300);

        Assert.True(oLaser.m_bIsActive, "the broken trap stays, smoking");
        Assert.Equal(0, oLaser.m_iLife);
        Assert.False(oLaser.m_oBoxCollider.Enabled, "the ray never lights again");
        Assert.Equal(0f, oLaser.m_oSprite.Scale.Y);
    }

    [Fact]
    public void A_laser_trap_broken_by_the_heros_touch_breaks_again_at_the_first_shot_only()
    {
        BootStanding();
        var oLaser = LaunchItem(new(0f, 0.5f, 0f), ITEM_TYPE.LASER);
        // Holds each explosion object once, however many frames it stays active. It is emptied
        // before every stage, so the counts belong to one shot only.
        var oBlasts = new HashSet<Explosion>();
        void Watch(int _iFrames)
        {
            // The pool is sampled on every frame, because a blast may begin and end inside the
            // watched time.
            for (int i = 0; i < _iFrames; i++)
            {
                Frames(1);
                oBlasts.UnionWith(Busy<Explosion>(ObjectFactory.POOL.EXPLOSION));
            }
        }

        // The hero's touch takes the life to zero but leaves m_bEnable set. That difference is why
        // the trap can still be shot once more.
        RunUntil(() => oLaser.m_iLife == 0, 60, "the hero to break the trap");
        Watch(60);
        // Its own blasts at the emitters do not count as shots.
        Assert.Equal(2, oBlasts.Count);
        Assert.True(oLaser.m_bEnable);
        // Kept so that it can be told apart from the routine that replaces it when the trap is
        // shot.
        var oFirstSmoke = oLaser.m_oSmokeRoutine;

        oBlasts.Clear();
        Shoot(oLaser.m_oSpriteDecoration02BulletDetector.Position);
        RunUntil(() => !oLaser.m_bEnable, 60, "the broken trap to be shot");
        Watch(60);
        Assert.Equal(2, oBlasts.Count);
        // One smoke rises from the trap, started afresh.
        Assert.False(oFirstSmoke!.IsRunning);
        Assert.True(oLaser.m_oSmokeRoutine!.IsRunning);

        oBlasts.Clear();
        // The shot goes to the other detector, to show that the whole trap is finished and not
        // just the side already hit.
        Shoot(oLaser.m_oSpriteDecoration01BulletDetector.Position);
        Watch(60);
        Assert.Empty(oBlasts);
    }

    /// <summary>
    /// Each hit pays one coin and breaking the TV pays 20 more: four revolver shots give 24, two
    /// sniper shots 22. 8.9 and 9 above the hero lie on either side of the reach, and a TV 4 below
    /// him takes no shots either.
    /// </summary>
    [Theory]
    [InlineData(2f, WEAPON.REVOLVER, 4, 4 + 20)]
    [InlineData(2f, WEAPON.SNIPER, 2, 2 + 20)]
    [InlineData(8.9f, WEAPON.REVOLVER, 4, 4 + 20)]
    [InlineData(9f, WEAPON.REVOLVER, 4, 0)]
    [InlineData(-4f, WEAPON.REVOLVER, 4, 0)]
    public void A_checkpoint_tv_takes_shots_only_near_the_hero_and_pays_when_it_breaks(float _fAboveHero, WEAPON _eWeapon, int _iShots, int _iCoins)
    {
        BootStanding();
        // With no video to grant the checkpoint, a broken TV pays its coins at once.
        Vorlix.Services.ServiceHub.Current!.LocalPrimary.Availability = Vorlix.Services.VideoAvailability.Unready;
        Vorlix.Services.ServiceHub.Current!.LocalFallback.Availability = Vorlix.Services.VideoAvailability.Unready;
        // The hero held in the air, so shots from below meet nothing but the TV.
        var oBody = Hero.Owner.GetComponent<Vorlix.Engine.PhysicsBody>()!;
        oBody.GravityScale = 0f;
        HeroAt(new(0f, 12f, 0f));
        int iCoins = Controller.GetCoins();
        var oTv = LaunchItem(new(2f, 12f + _fAboveHero, 0f), ITEM_TYPE.CHECKPOINT);
        for (int i = 0; i < _iShots; i++)
        {
            // Shoot takes off another 1.5, so the bullet starts 1.8 below the TV.
            var oBullet = Shoot(oTv.Position + new Vector3(0f, -0.3f, 0f), _eWeapon);
            // The bullet ends its flight in every row, by hitting the TV or otherwise, so this
            // wait also serves the rows where the TV must stay whole.
            RunUntil(() => !oBullet.m_bIsActive, 60, "the shot to reach the TV");
            // The picture follows the damage: three revolver shots show levels 1, 2 and 3, while
            // one sniper shot goes straight to 3. The last shot is left out, since it breaks the
            // TV, and so are the rows out of reach.
            if (i < _iShots - 1 && _iCoins > 0) Assert.Equal(_eWeapon == WEAPON.SNIPER ? "CheckpointTVDestroyLv03" : $"CheckpointTVDestroyLv0{i + 1}", oTv.m_oCheckpointDecoration.SpriteName);
        }

        Assert.Equal(iCoins + _iCoins, Controller.GetCoins());
        Assert.Equal(_iCoins == 0, oTv.m_bIsActive);
    }
}
