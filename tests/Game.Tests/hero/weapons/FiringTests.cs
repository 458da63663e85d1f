/*
 * Checks when the hero's weapons fire, reload, run out and give way to another, by playing a
 * booted run frame by frame. Each test boots a run, sets the weapon, places the hero hanging or
 * standing, and then watches the hero's ammo, timers and body between frames. Shots are not
 * reported by the game here but deduced from ammo that changes from one frame to the next. Hero,
 * HeroBody and the object pools are reached statically and belong to the current run, so Boot has
 * to come first. Each test ends by requiring that the run logged no errors.
 */
using System.Numerics;
using Vorlix.Engine;
using Vorlix.Game.Tests.meta.buffs;
using Vorlix.Game.Tests.run;
using static Vorlix.Game.Defs;
using static Vorlix.Game.Tests.hero.weapons.WeaponRun;

namespace Vorlix.Game.Tests.hero.weapons;

public class FiringTests
{
    /// <summary>
    /// Seconds per frame. Dividing a time by it turns seconds into frames.
    /// </summary>
    const float FRAME = 1f / 60f;
    static readonly Vector2 DOWN = new(0f, -1f);

    /// <summary>
    /// Pairs each weapon from REVOLVER up to, but not including, COUNT with levels 0 and 10, so a
    /// weapon added before COUNT is tested without a change here.
    /// </summary>
    public static TheoryData<WEAPON, int> WeaponsAndLevels()
    {
        var oData = new TheoryData<WEAPON, int>();
        for (var eWeapon = WEAPON.REVOLVER; eWeapon < WEAPON.COUNT; eWeapon++)
            foreach (int iLevel in (int[])[0, 10])
                oData.Add(eWeapon, iLevel);
        return oData;
    }

    /// <summary>One shot seen in a frame: the frame, the bullets it launched, and the hero's change of speed.</summary>
    readonly record struct Shot(int iFrame, int iBullets, Vector2 vKick);

    [Theory]
    [MemberData(nameof(WeaponsAndLevels))]
    public void A_held_right_drag_in_the_air_empties_the_magazine_at_the_fire_interval_then_reloads_with_recoil_against_the_aim(WEAPON _eWeapon, int _iLevel)
    {
        var oRun = Boot(_iLevel);
        Hero.SetCurrentWeapon(_eWeapon, false);
        // The hero hangs in the air because a standing hero has the magazine topped up after a
        // shot and would not empty it.
        HangHero(new Vector3(0f, 4f, 0f));
        HoldTrigger(DOWN);

        int iMagazine = GetAmmo(_eWeapon);
        var oShots = new List<Shot>();
        var oFlying = new HashSet<Bullet>(FlyingBullets());
        // Time for the whole magazine, one reload and two seconds to spare. Six cartridges half a
        // second apart with a one second reload would give about 360 frames.
        int iMaxFrames = (int)((iMagazine * GetTimeFireRate(_eWeapon) + GetReloadTime(_eWeapon) + 2f) / FRAME);
        // Stops at one shot more than the magazine holds, so that the shot after the reload is
        // captured too.
        for (int iFrame = 0; iFrame < iMaxFrames && oShots.Count <= iMagazine; iFrame++)
        {
            // Ammo and speed are noted before the frame and compared after it. A drop in ammo is a
            // shot, while a reload raises ammo and is not counted.
            int iAmmo = Hero.m_iAmmo;
            var vBefore = HeroBody.Velocity;
            GameSceneRun.Frames(1);
            var oNow = FlyingBullets();
            int iNew = oNow.Count(b => !oFlying.Contains(b));
            // The set is replaced, not added to, so a bullet object that goes out and is launched
            // again later counts as new.
            oFlying = [.. oNow];
            if (Hero.m_iAmmo < iAmmo)
                oShots.Add(new Shot(iFrame, iNew, HeroBody.Velocity - vBefore));
        }

        // The count is checked first because oShots[iMagazine] is read further down.
        Assert.True(oShots.Count == iMagazine + 1, $"{oShots.Count} shots seen for a magazine of {iMagazine}");
        // A shotgun shot launches five bullets. The laser launches none, so its beam is checked
        // instead.
        int iPellets = _eWeapon switch { WEAPON.SHOTGUN => 5, WEAPON.LASER => 0, _ => 1 };
        Assert.All(oShots, s => Assert.Equal(iPellets, s.iBullets));
        if (_eWeapon == WEAPON.LASER) Assert.True(Hero.m_oLaser!.IsOn);

        // Between two shots of one magazine: the fire interval, to the frame.
        int iInterval = (int)MathF.Ceiling(GetTimeFireRate(_eWeapon) / FRAME - 1e-3f);
        // The interval is rounded up to whole frames, less 0.001 so that rounding noise cannot add
        // one: 0.1 s gives 6 frames, not 7. The loop stops before the shot that follows the
        // reload, whose gap is longer.
        for (int i = 1; i < iMagazine; i++)
            Assert.InRange(oShots[i].iFrame - oShots[i - 1].iFrame, iInterval, iInterval + 1);
        // The last cartridge starts the reload: the next shot waits for it.
        int iReload = (int)(GetReloadTime(_eWeapon) / FRAME);
        // Only a lower bound, with one frame of slack. The longer of reload and fire interval
        // counts, since a quick reload does not let the weapon fire sooner than its interval.
        Assert.True(oShots[iMagazine].iFrame - oShots[iMagazine - 1].iFrame >= Math.Max(iReload, iInterval) - 1,
            $"the shot after the reload came {oShots[iMagazine].iFrame - oShots[iMagazine - 1].iFrame} frames after the last");

        // Straight down, every shot pushes the hero straight up by its weapon's power.
        float fKick = -GetWeaponPower(_eWeapon) * 0.2f * PhysicsBody.ForceStep / Player.MASS;
        Assert.Equal(0f, oShots[0].vKick.X, 1e-3f);
        // The expected change of speed is force times the physics step over mass. The measured one
        // spans a whole frame, so anything else that altered the speed in that frame would show up
        // here as well.
        Assert.Equal(fKick, oShots[0].vKick.Y, 1e-2f);
        Assert.Empty(oRun.Errors());
    }

    [Theory]
    [InlineData(WEAPON.REVOLVER, false)]
    [InlineData(WEAPON.SNIPER, true)]
    [InlineData(WEAPON.BAZOOKA, true)]
    public void Standing_the_magazine_is_topped_up_after_every_shot_so_only_a_one_cartridge_weapon_reloads(WEAPON _eWeapon, bool _bReloads)
    {
        var oRun = Boot();
        Hero.SetCurrentWeapon(_eWeapon, false);
        RunUntilStanding();
        // Aimed up and to the side: no recoil, and the shots fly off into the empty shaft.
        HoldTrigger(new Vector2(0.3f, 1f));

        bool bReloaded = false;
        int iShots = 0;
        for (int iFrame = 0; iFrame < 240; iFrame++)
        {
            int iAmmo = Hero.m_iAmmo;
            GameSceneRun.Frames(1);
            if (Hero.m_iAmmo != iAmmo) iShots++;
            // The flag is gathered over all 240 frames, because a reload may begin and end before
            // the loop does.
            bReloaded |= Hero.m_bReloading;
        }
        // The top-up rule holds for a standing hero, so the result means nothing if the shots
        // lifted the hero off the floor.
        Assert.True(Hero.m_bIsOnFloor);
        Assert.Equal(_bReloads, bReloaded);
        if (!_bReloads) Assert.Equal(GetAmmo(_eWeapon), Hero.m_iAmmo);
        Assert.Empty(oRun.Errors());
    }

    [Fact]
    public void A_weapon_from_a_box_runs_out_and_gives_way_to_the_initial_weapon_which_starts_empty_and_reloads()
    {
        var oRun = Boot(9);
        Hero.SetCurrentWeapon(WEAPON.UZI, false);
        Assert.Equal(15f, Hero.m_fTimeWeapon);
        RunUntilStanding();
        // The limit is the weapon's fifteen seconds, about 900 frames, plus ten to spare.
        GameSceneRun.RunUntil(() => Hero.m_eCurrentWeapon == Hero.m_eInitialWeapon, (int)(15f / FRAME) + 10, "the uzi to run out");
        // A negative time marks a weapon without a time limit.
        Assert.True(Hero.m_fTimeWeapon < 0f, "the initial weapon never runs out");
        Assert.True(Hero.m_bReloading);
        Assert.Equal(0, Hero.m_iAmmo);
        GameSceneRun.RunUntil(() => !Hero.m_bReloading, (int)(GetReloadTime(Hero.m_eInitialWeapon) / FRAME) + 5, "the reload");
        Assert.Equal(GetAmmo(Hero.m_eInitialWeapon), Hero.m_iAmmo);
        Assert.Empty(oRun.Errors());
    }

    [Fact]
    public void Holding_the_trigger_of_an_empty_bazooka_shows_a_clank_every_half_second_and_fires_nothing()
    {
        var oRun = Boot();
        Hero.SetCurrentWeapon(WEAPON.BAZOOKA, false);
        RunUntilStanding();
        HoldTrigger(new Vector2(1f, 0.2f));
        // The single rocket has to be gone first, so that the frames below fall inside the reload.
        GameSceneRun.RunUntil(() => Hero.m_iAmmo == 0, 200, "the rocket to leave");
        var oWords = ObjectFactory.GetPool(ObjectFactory.POOL.ONOMATOPEIA)!.m_oObjects;
        int iClanks = 0, iShots = 0;
        bool bWasShowing = false;
        // Starting from the current value means that only words shown from here on are counted.
        float fLast = Hero.m_fClankTime;
        for (int i = 0; i < 100; i++)
        {
            int iAmmo = Hero.m_iAmmo;
            GameSceneRun.Frames(1);
            // The timer rises only when a new word restarts it, so each rise is one clank. The 100
            // frames last 1.67 s, shorter than the reload, and fit words at about 0, 0.5, 1 and
            // 1.5 s.
            if (Hero.m_fClankTime > fLast) iClanks++;
            fLast = Hero.m_fClankTime;
            if (Hero.m_iAmmo < iAmmo) iShots++;
            // The pool holds words for the whole scene, so only active ones attached to the hero
            // count.
            bWasShowing |= oWords.Any(w => w.m_bIsActive && w.Owner.Parent == Hero.Owner);
        }
        // 100 frames of a 1.8 s reload: a word at once, then one each half second.
        Assert.Equal(4, iClanks);
        Assert.Equal(0, iShots);
        Assert.True(bWasShowing, "no CLANK word showed beside the hero");
        Assert.Empty(oRun.Errors());
    }

    [Fact]
    public void Under_temporal_weapons_even_the_initial_weapon_gets_fifteen_seconds_and_a_box_weapon_gives_way_to_another()
    {
        var oRun = Boot();
        // The buff is enabled before the weapon is set, because the time a weapon gets is given at
        // that moment.
        Modifiers.Enable(BUFF_TYPE.TEMPORAL_WEAPONS);
        Hero.SetCurrentWeapon(Hero.m_eInitialWeapon, false);
        Assert.Equal(15f, Hero.m_fTimeWeapon);
        GameSceneRun.Frames(120);
        // Two seconds of frames have passed and the time left has not moved from fifteen.
        Assert.Equal(15f, Hero.m_fTimeWeapon);

        Hero.SetCurrentWeapon(WEAPON.GATLING, false);
        int iFrames = GameSceneRun.RunUntil(() => Hero.m_eCurrentWeapon != WEAPON.GATLING, 15 * 60, "the gatling to give way");
        // The change comes after fourteen seconds, 840 frames give or take two, and not after the
        // full fifteen.
        Assert.InRange(iFrames, 14 * 60 - 2, 14 * 60 + 2);
        // Which weapon follows is left open. It only has to be a valid one, and the wait above has
        // ruled out the gatling.
        Assert.InRange((int)Hero.m_eCurrentWeapon, 0, (int)WEAPON.COUNT - 1);
        Assert.Empty(oRun.Errors());
    }

    /// <summary>
    /// Sets the hero just above the floor, whose top is at 0, and waits for the landing. The floor
    /// flag comes from the running game and is not set by hand, and two more frames let the landing
    /// settle.
    /// </summary>
    static void RunUntilStanding()
    {
        Hero.Position = new Vector3(0f, 0.05f, 0f);
        GameSceneRun.RunUntil(() => Hero.m_bIsOnFloor, 120, "the hero to stand");
        GameSceneRun.Frames(2);
    }
}
