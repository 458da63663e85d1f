/*
 * Checks the HUD's weapon panel and the screen flash against the hero's own state. One theory
 * walks a single booted run through the initial weapon, a new weapon in hand, its running time, a
 * first shot and a reload. The steps build on each other: the full count is read before any shot,
 * and the flash is seen off before it is seen on.
 */
using System.Numerics;
using Vorlix.Game.Tests.run;
using static Vorlix.Game.Defs;
using static Vorlix.Game.Tests.hero.weapons.WeaponRun;

namespace Vorlix.Game.Tests.hero.weapons;

public class WeaponPanelTests
{
    static HudWeaponManager Panel => GameSceneRun.Manager.hudManager!.m_oHudWeaponManager!;
    static string AmmoText => Panel.m_oHudTextAmmo!.Text;
    static string TimeText => Panel.m_oHudTextAmmoTotal!.Text;

    [Theory]
    [InlineData(WEAPON.UZI)]
    [InlineData(WEAPON.BAZOOKA)]
    [InlineData(WEAPON.LASER)]
    public void The_weapon_panel_follows_the_weapon_in_hand_its_cartridges_and_its_time_and_every_shot_flashes(WEAPON _eWeapon)
    {
        var oRun = Boot();
        Assert.Equal("HUDEquipedWeapon" + GetWeaponString(Hero.m_eInitialWeapon), Panel.m_oHudSpriteWeapon!.SpriteName);
        Assert.True(Panel.m_oInfiniite!.Owner.ActiveSelf, "the initial weapon shows the endless sign");

        Hero.SetCurrentWeapon(_eWeapon, false);
        Assert.Equal("HUDEquipedWeapon" + GetWeaponString(_eWeapon), Panel.m_oHudSpriteWeapon.SpriteName);
        Assert.False(Panel.m_oInfiniite.Owner.ActiveSelf);
        Assert.Equal(GetAmmo(_eWeapon).ToString(), AmmoText);

        // The box weapon's time runs down on the panel.
        string sTimeBefore = TimeText;
        GameSceneRun.Frames(70);
        Assert.NotEqual(sTimeBefore, TimeText);
        // The cast drops the fraction, so 12.9 seconds left reads as 12.
        Assert.Equal($" {(int)Hero.m_fTimeWeapon} S", TimeText);

        var oFlash = GameSceneRun.Manager.flashManager!;
        Assert.False(oFlash.Owner.ActiveSelf);
        HangHero(new Vector3(0f, 4f, 0f));
        HoldTrigger(new Vector2(0.3f, 1f));
        // Either sign shows that a shot was fired: a count below the full magazine, or a reload
        // already under way.
        GameSceneRun.RunUntil(() => Hero.m_iAmmo < GetAmmo(_eWeapon) || Hero.m_bReloading, 200, "the first shot");
        Assert.Equal(Hero.m_iAmmo.ToString(), AmmoText);
        Assert.True(oFlash.Owner.ActiveSelf, "a shot flashes the screen");
        Assert.InRange(oFlash.m_oSprite!.Color.A, 0.01f, 0.1f);

        // A reload fills the panel's count again.
        ReleaseTrigger(new Vector2(0.3f, 1f));
        // The trigger is let go first, as a held one could fire from the refilled magazine and
        // take the count below full again.
        Hero.Reload();
        GameSceneRun.RunUntil(() => !Hero.m_bReloading && Hero.m_iAmmo == GetAmmo(_eWeapon), 200, "the magazine to fill");
        Assert.Equal(GetAmmo(_eWeapon).ToString(), AmmoText);
        Assert.Empty(oRun.Errors());
    }
}
