/*
 * Pins the weapon formulas and tables of PlayerData: fire rate, reload, recoil power, carry time,
 * fixed values and art names. Where a result depends on upgrades, a test boots a fresh save,
 * writes a level with SetWeaponLvl and then reads the value. Boot also puts a hero in play and
 * switches modifiers on, since the favourite weapon and some buffs change the results. The
 * expected numbers include levels below 0 and above 10, which the formulas take without clamping.
 */
using Vorlix.Engine;
using Vorlix.Game.Tests.meta.buffs;
using static Vorlix.Game.Defs;
using static Vorlix.Game.PlayerData;

namespace Vorlix.Game.Tests.core;

public class WeaponTablesTests
{
    /// <summary>
    /// Passed to Boot as the skin to leave out both the manager and the hero. Any buffs passed
    /// along with it are not enabled.
    /// </summary>
    const int NO_HERO = -1;

    /// <summary>A fresh save with a body-less hero in play (or none), wearing the given hero with the given modifiers.</summary>
    static CoreEngine Boot(int skin = (int)SKIN.BARRY, params BUFF_TYPE[] buffs)
    {
        var engine = new CoreEngine();
        Player? hero = null;
        engine.Boot(_ =>
        {
            if (skin == NO_HERO) return;
            var manager = new SceneObject("GameSceneManager").AddComponent<GameSceneManager>();
            hero = manager.m_oPlayer = new SceneObject("Player").AddComponent(new Player());
        });
        // Runs a frame on the new scene before the skin is set and the modifiers are enabled.
        CoreEngine.Frames(1);
        if (hero != null)
        {
            // The skin is set before the modifiers go on, and it decides which weapon counts as
            // the favourite.
            hero.SetCurrentSkin((SKIN)skin);
            Modifiers.Enable(buffs);
        }
        return engine;
    }

    /// <summary>
    /// One step is a twentieth of the weapon's base interval, and the same number of seconds comes
    /// off the reload time. The revolver's 0.25 s gives 0.0125 per level, so level 10 takes 0.125
    /// from both 0.25 and 1.0. Level -1 adds a step and level 12 takes off twelve.
    /// </summary>
    [Theory]
    // weapon, reload level, fire interval, reload time
    [InlineData(WEAPON.REVOLVER, 0, 0.25f, 1.0f)]
    [InlineData(WEAPON.REVOLVER, 10, 0.125f, 0.875f)]
    [InlineData(WEAPON.GATLING, 10, 0.02f, 2.28f)]
    [InlineData(WEAPON.UZI, 1, 0.1045f, 1.2945f)]
    [InlineData(WEAPON.BAZOOKA, 10, 1.0f, 0.8f)]
    [InlineData(WEAPON.ENEMY_BOSS, 0, 0.2f, 0.9f)]
    [InlineData(WEAPON.REVOLVER, -1, 0.2625f, 1.0125f)]
    [InlineData(WEAPON.REVOLVER, 12, 0.1f, 0.85f)]
    public void The_reload_level_shortens_firing_and_reloading_by_one_step(
        WEAPON weapon, int level, float fireInterval, float reloadTime)
    {
        using var engine = Boot();
        SetWeaponLvl(DATA.WEAPON_LVL_RELOAD, weapon, level);
        Assert.Equal(fireInterval, GetTimeFireRate(weapon), 4);
        Assert.Equal(reloadTime, GetReloadTime(weapon), 4);
    }

    /// <summary>
    /// The favourite weapon and STRONG_WEAPONS each multiply the base by 1.25, and together they
    /// stack: Bill's bazooka goes from -1600 to -2500. Each level then adds 5 % of that base for
    /// the revolver and the Uzi, and 10 % for the arcade gun, the bazooka and the shotgun. Shotgun
    /// level 11 gives -450 x 2.1 = -945, and level -1 gives -450 x 0.9 = -405.
    /// </summary>
    [Theory]
    // weapon, power level, hero in play, modifiers on, power before levels, power
    [InlineData(WEAPON.REVOLVER, 0, SKIN.BARRY, false, -260f, -260f)]
    [InlineData(WEAPON.REVOLVER, 10, SKIN.BARRY, false, -260f, -390f)]
    [InlineData(WEAPON.ARCADE_GUN, 10, SKIN.BARRY, false, -260f, -520f)]
    [InlineData(WEAPON.UZI, 0, SKIN.BARRY, false, -150f, -150f)]
    [InlineData(WEAPON.UZI, 10, SKIN.BARRY, false, -150f, -225f)]
    [InlineData(WEAPON.REVOLVER, 0, SKIN.BARRY, true, -325f, -325f)]
    [InlineData(WEAPON.BAZOOKA, 0, SKIN.BILL, true, -2500f, -2500f)]
    [InlineData(WEAPON.BAZOOKA, 10, SKIN.BILL, true, -2500f, -5000f)]
    [InlineData(WEAPON.BAZOOKA, 10, SKIN.BARRY, false, -1600f, -3200f)]
    [InlineData(WEAPON.REVOLVER, 10, SKIN.Brox, false, -325f, -487.5f)]
    [InlineData(WEAPON.EXPLOSION, 0, SKIN.BARRY, false, -200f, -200f)]
    [InlineData(WEAPON.SHOTGUN, 11, SKIN.BARRY, false, -450f, -945f)]
    [InlineData(WEAPON.SHOTGUN, -1, SKIN.BARRY, false, -450f, -405f)]
    public void Recoil_grows_with_the_power_level_the_favourite_weapon_and_strong_weapons(
        WEAPON weapon, int level, SKIN hero, bool strong, float powerBase, float power)
    {
        using var engine = strong ? Boot((int)hero, BUFF_TYPE.STRONG_WEAPONS) : Boot((int)hero);
        SetWeaponLvl(DATA.WEAPON_LVL_POWER, weapon, level);
        // The base already holds the hero and modifier factors but not the level, so a failure
        // here tells a wrong factor from a wrong level step.
        Assert.Equal(powerBase, GetWeaponPowerBase(weapon), 2);
        Assert.Equal(power, GetWeaponPower(weapon), 2);
    }

    [Fact]
    public void Without_a_hero_in_play_no_favourite_factor_applies()
    {
        using var engine = Boot(NO_HERO);
        // The same Uzi gives -150 with Barry in play, which is this -120 x 1.25.
        Assert.Equal(-120f, GetWeaponPowerBase(WEAPON.UZI), 2);
    }

    [Fact]
    public void A_level_bought_between_two_calls_counts_on_the_next_one()
    {
        using var engine = Boot();
        // These reads come before the levels change on purpose: a value cached by them would show
        // up as a stale result below.
        Assert.Equal(0.4f, GetTimeFireRate(WEAPON.GRENADE_LAUNCHER), 4);
        Assert.Equal(-450f, GetWeaponPower(WEAPON.SHOTGUN), 2);
        Assert.Equal(15f, GetWeaponTime(WEAPON.SNIPER, WEAPON.REVOLVER));

        SetWeaponLvl(DATA.WEAPON_LVL_RELOAD, WEAPON.GRENADE_LAUNCHER, 10);
        SetWeaponLvl(DATA.WEAPON_LVL_POWER, WEAPON.SHOTGUN, 10);
        SetWeaponLvl(DATA.WEAPON_LVL_TIME, WEAPON.SNIPER, 10);

        // At level 10 the interval halves, while the shotgun's power and the sniper's time double.
        Assert.Equal(0.2f, GetTimeFireRate(WEAPON.GRENADE_LAUNCHER), 4);
        Assert.Equal(-900f, GetWeaponPower(WEAPON.SHOTGUN), 2);
        Assert.Equal(30f, GetWeaponTime(WEAPON.SNIPER, WEAPON.REVOLVER));
    }

    /// <summary>
    /// The time is 15 s plus 15 s for each full ten levels, so 9 gives 15, 10 and 19 give 30, and
    /// 20 gives 45; level -1 still gives 15. A weapon equal to the hero's initial one returns -1000
    /// whatever its level. TEMPORAL_WEAPONS overrides both rules with a flat 15.
    /// </summary>
    [Theory]
    // weapon, the hero's initial weapon, time level, TEMPORAL_WEAPONS on, weapon time
    [InlineData(WEAPON.REVOLVER, WEAPON.REVOLVER, 10, false, -1000f)]
    [InlineData(WEAPON.REVOLVER, WEAPON.REVOLVER, 10, true, 15f)]
    [InlineData(WEAPON.SHOTGUN, WEAPON.SHOTGUN, 0, false, -1000f)]
    [InlineData(WEAPON.UZI, WEAPON.REVOLVER, 0, false, 15f)]
    [InlineData(WEAPON.UZI, WEAPON.REVOLVER, 9, false, 15f)]
    [InlineData(WEAPON.UZI, WEAPON.REVOLVER, 10, false, 30f)]
    [InlineData(WEAPON.UZI, WEAPON.REVOLVER, 10, true, 15f)]
    [InlineData(WEAPON.GATLING, WEAPON.REVOLVER, -1, false, 15f)]
    [InlineData(WEAPON.SNIPER, WEAPON.REVOLVER, 19, false, 30f)]
    [InlineData(WEAPON.SNIPER, WEAPON.REVOLVER, 20, false, 45f)]
    public void A_picked_up_weapon_lasts_15_s_or_30_at_the_tenth_level_and_the_initial_one_for_ever(
        WEAPON weapon, WEAPON initial, int level, bool temporal, float time)
    {
        using var engine = temporal ? Boot((int)SKIN.BARRY, BUFF_TYPE.TEMPORAL_WEAPONS) : Boot();
        SetWeaponLvl(DATA.WEAPON_LVL_TIME, weapon, level);
        Assert.Equal(time, GetWeaponTime(weapon, initial));
    }

    /// <summary>
    /// The fall-back is 6 rounds, a 0.2 s clank, no shake, shells ejected and 1 damage. An id can
    /// leave it for a single column: ENEMY_PILOT, MISSILE_BOSS and ENEMY_FOLLOW differ just by
    /// ejecting no shells.
    /// </summary>
    [Theory]
    // weapon, magazine, clank interval, shake, ejects shells, damage
    [InlineData(WEAPON.REVOLVER, 6, 0.2f, 0f, true, 1)]
    [InlineData(WEAPON.UZI, 30, 0.2f, 0f, true, 1)]
    [InlineData(WEAPON.BAZOOKA, 1, 0.5f, 0.5f, true, 10)]
    [InlineData(WEAPON.SHOTGUN, 5, 0.2f, 0.1f, true, 1)]
    [InlineData(WEAPON.LASER, 150, 0.2f, 0f, false, 1)]
    [InlineData(WEAPON.SNIPER, 1, 0.5f, 0.1f, true, 1)]
    [InlineData(WEAPON.ARCADE_GUN, 12, 0.2f, 0f, false, 1)]
    [InlineData(WEAPON.GRENADE_LAUNCHER, 6, 0.5f, 0f, true, 1)]
    [InlineData(WEAPON.COUNT, 6, 0.2f, 0f, true, 1)]
    [InlineData(WEAPON.ENEMY_PILOT, 6, 0.2f, 0f, false, 1)]
    [InlineData(WEAPON.MISSILE_BOSS, 6, 0.2f, 0f, false, 1)]
    [InlineData(WEAPON.LASER_ENEMY, 6, 0.2f, 0f, true, 1)]
    [InlineData(WEAPON.ENEMY_FOLLOW, 6, 0.2f, 0f, false, 1)]
    [InlineData(WEAPON.EXPLOSION, 6, 0.2f, 0f, true, 1)]
    public void Fixed_values_of_each_shooter_and_the_fall_back_for_every_other_id(
        WEAPON weapon, int ammo, float clank, float shake, bool shell, int damage)
    {
        Assert.Equal(ammo, GetAmmo(weapon));
        Assert.Equal(clank, GetClankTime(weapon));
        Assert.Equal(shake, GetShakeValue(weapon));
        Assert.Equal(shell, GetWeaponLaunchShell(weapon));
        Assert.Equal(damage, GetWeaponDamage(weapon));
        // The same 18 is expected for each row, so it is no column of the data.
        Assert.Equal(18f, GetMaxPlayerVelocity(weapon));
    }

    /// <summary>
    /// The token is not always the enum name in another case: LASER gives LaserGun and SNIPER gives
    /// SniperRifle. Ids outside the ten guns, COUNT included, fall back to Revolver.
    /// </summary>
    [Theory]
    [InlineData(WEAPON.REVOLVER, "Revolver")]
    [InlineData(WEAPON.UZI, "Uzi")]
    [InlineData(WEAPON.BAZOOKA, "Bazooka")]
    [InlineData(WEAPON.SHOTGUN, "Shotgun")]
    [InlineData(WEAPON.LASER, "LaserGun")]
    [InlineData(WEAPON.SNIPER, "SniperRifle")]
    [InlineData(WEAPON.FLAMETHROWER, "FlameThrower")]
    [InlineData(WEAPON.ARCADE_GUN, "ArcadeGun")]
    [InlineData(WEAPON.GATLING, "Gatling")]
    [InlineData(WEAPON.GRENADE_LAUNCHER, "GrenadeLauncher")]
    [InlineData(WEAPON.COUNT, "Revolver")]
    [InlineData(WEAPON.ENEMY_PILOT, "Revolver")]
    [InlineData(WEAPON.ENEMY_BOSS, "Revolver")]
    [InlineData(WEAPON.MISSILE_BOSS, "Revolver")]
    [InlineData(WEAPON.LASER_ENEMY, "Revolver")]
    [InlineData(WEAPON.ENEMY_FOLLOW, "Revolver")]
    [InlineData(WEAPON.SPIKES_PLATFORM, "Revolver")]
    [InlineData(WEAPON.EXPLOSION, "Revolver")]
    public void Each_weapon_names_its_art_and_every_other_shooter_borrows_the_revolver(WEAPON weapon, string token) =>
        Assert.Equal(token, GetWeaponString(weapon));
}
