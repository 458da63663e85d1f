/*
 * Runs the real game scene to check the hero's laser ray and the arc of an electric platform.
 * Every test boots through WeaponRun, which clears the level's platforms and sets the game
 * running. The laser tests then equip the laser, hang the hero in the air and hold the trigger, in
 * that order, before they step frames and read the ray. The platform test lets the hero fall
 * instead, so it leaves his gravity alone.
 */
using System.Numerics;
using Vorlix.Game.Tests.run;
using static Vorlix.Game.Defs;
using static Vorlix.Game.Tests.hero.weapons.WeaponRun;

namespace Vorlix.Game.Tests.hero.weapons;

public class LaserTests
{
    [Theory]
    [InlineData(1f, 0f)]
    [InlineData(-1f, 0f)]
    public void The_heros_ray_reaches_the_wall_it_aims_at_and_goes_out_a_moment_after_the_last_shot(float _fX, float _fY)
    {
        var oRun = Boot();
        Hero.SetCurrentWeapon(WEAPON.LASER, false);
        HangHero(new Vector3(0f, 4f, 0f));
        var oLaser = Hero.m_oLaser!;
        var vAim = new Vector2(_fX, _fY);
        HoldTrigger(vAim);
        GameSceneRun.Frames(20);

        Assert.True(oLaser.IsOn);
        // The end's x is multiplied by the aim's sign, so one range serves both walls: an end at
        // -3.7 with aim -1 gives 3.7.
        var vEnd = oLaser.GetEndPoint();
        // The end image overlaps the wall a little, where its sparks fly.
        Assert.InRange(vEnd.X * _fX, 3.65f, 3.85f);
        Assert.InRange(vEnd.Y, 3f, 5.5f);

        ReleaseTrigger(vAim);
        // ReleaseTrigger has already stepped two frames, so the 3 to 8 counted here come on top of
        // those.
        int iFrames = GameSceneRun.RunUntil(() => !oLaser.IsOn, 30, "the ray to go out");
        Assert.InRange(iFrames, 3, 8);
        Assert.Empty(oRun.Errors());
    }

    [Fact]
    public void The_heros_ray_goes_out_at_once_when_the_empty_laser_gun_starts_its_reload()
    {
        var oRun = Boot();
        Hero.SetCurrentWeapon(WEAPON.LASER, false);
        HangHero(new Vector3(0f, 4f, 0f));
        var oLaser = Hero.m_oLaser!;
        HoldTrigger(new Vector2(1f, 0f));
        bool bWasOn = false, bOn = false;
        GameSceneRun.RunUntil(() =>
        {
            // Shifting the last reading before taking a new one leaves bWasOn with the check
            // before the reload and bOn with the reload's own.
            bWasOn = bOn;
            bOn = oLaser.IsOn;
            return Hero.m_bReloading;
        }, 600, "the magazine to empty");
        // Lit until the last cartridge, out in the frame its reload starts, though the ray had 0.1 s to go.
        Assert.True(bWasOn);
        Assert.False(oLaser.IsOn);
        Assert.Empty(oRun.Errors());
    }

    [Fact]
    public void With_no_wall_ahead_the_ray_is_its_full_reach_long()
    {
        var oRun = Boot();
        Hero.SetCurrentWeapon(WEAPON.LASER, false);
        HangHero(new Vector3(0f, 4f, 0f));
        // Straight up there is nothing to hit once the platforms are cleared, while a sideways aim
        // would end at a wall.
        HoldTrigger(new Vector2(0f, 1f));
        GameSceneRun.Frames(10);
        var oLaser = Hero.m_oLaser!;
        float fLength = Vector3.Distance(oLaser.m_oLaserRay!.Position, oLaser.GetEndPoint());
        Assert.Equal(0.34f + 0.98f * (LaserWeapon.HERO_REACH - 0.17f), fLength, 0.05f);
        Assert.Empty(oRun.Errors());
    }

    [Fact]
    public void An_electric_deck_shocks_the_hero_who_lands_on_it_and_its_arc_stays_live()
    {
        var oRun = Boot();
        var oDeck = Platform(PLATFORM_TYPE.ELECTRIC, 0f, 4f);
        Hero.Position = new Vector3(0f, 5.5f, 0f);
        int iLife = Hero.m_iLife;
        GameSceneRun.RunUntil(() => Hero.m_iLife < iLife, 120, "the arc to shock the hero");
        Assert.Equal(PLAYER_ANIMATION.ELECTROCUTION, Hero.m_eCurrentAnimation);
        // These further frames show that the shock does not use the arc up.
        GameSceneRun.Frames(30);
        Assert.True(oDeck.m_oElectricBullet!.m_bIsActive && oDeck.m_oElectric.ActiveSelf);
        Assert.Empty(oRun.Errors());
    }
}
