/*
 * Plays out touches between the hero and launched items in the running scene, and checks what each
 * one pays, heals, hurts or leaves behind. Every test starts with BootStanding, then launches an
 * item, brings hero and item together and steps frames until the effect shows. Starting values
 * such as coins and life are read or set before the touch, because the checks are on the change.
 * Extra frames after an effect are there to show that it does not happen twice or wear off.
 */
using System.Numerics;
using Vorlix.Engine;
using Vorlix.Game.Tests.meta.buffs;
using Vorlix.Game.Tests.run;
using static Vorlix.Game.Defs;
using static Vorlix.Game.Tests.actors.items.ItemRun;
using static Vorlix.Game.Tests.run.GameSceneRun;

namespace Vorlix.Game.Tests.actors.items;

/// <summary>The hero meets the items on the start floor: it drops onto them or stands in them, as in a climb.</summary>
public class ItemTouchTests
{
    /// <summary>
    /// A point within reach of the hero standing where BootStanding leaves it: an item launched
    /// here is touched within a few frames, without moving the hero.
    /// </summary>
    static readonly Vector3 AtHero = new(0f, 0.5f, 0f);

    /// <summary>
    /// Gives the hero 30 frames to come to rest, and fails at once if it has not landed, so a later
    /// failure concerns the item and not the start.
    /// </summary>
    static void BootStanding()
    {
        GameSceneRun.Boot();
        Frames(30);
        Assert.True(Hero.m_bIsOnFloor);
    }

    [Fact]
    public void A_coin_the_hero_lands_on_pays_one_coin_once_and_goes()
    {
        BootStanding();
        int iCoins = Controller.GetCoins();
        var oCoin = LaunchItem(new(1f, 0.4f, 0f), ITEM_TYPE.COIN);
        HeroAt(new(1f, 3f, 0f));

        RunUntil(() => !oCoin.m_bIsActive, 120, "the coin to be taken");
        // The coin is already gone here; the further frames would let a second payment show up in
        // the count.
        Frames(5);

        Assert.Equal(iCoins + 1, Controller.GetCoins());
        Assert.False(oCoin.m_bAvailable);
        Assert.False(oCoin.Owner.ActiveSelf);
    }

    [Fact]
    public void A_weapon_box_arms_the_hero_at_a_touch_and_goes()
    {
        BootStanding();
        // The shotgun is the only weapon a box can hold: the uzi owned from the start is taken away.
        PlayerData.SetWeaponLvl(PlayerData.DATA.WEAPON_LVL_TIME, WEAPON.UZI, 0);
        // The weapon levels must be set before the launch, since the box has its weapon and its
        // sprite as soon as it is launched.
        PlayerData.SetWeaponLvl(PlayerData.DATA.WEAPON_LVL_TIME, WEAPON.SHOTGUN, 1);
        var oBox = LaunchItem(AtHero, ITEM_TYPE.WEAPON);
        Assert.Equal("WeaponBoxShotgun", oBox.m_oSprite.SpriteName);

        Frames(2);

        Assert.False(oBox.m_bIsActive);
        Assert.Equal(WEAPON.SHOTGUN, Hero.m_eCurrentWeapon);
    }

    [Theory]
    [InlineData(ITEM_TYPE.SAW, DEAD_TYPE.ITEM)]
    [InlineData(ITEM_TYPE.METEOR, DEAD_TYPE.FIRE)]
    [InlineData(ITEM_TYPE.LASER, DEAD_TYPE.LASER)]
    public void A_trap_hurts_the_hero_who_touches_it_and_stays(ITEM_TYPE _eType, DEAD_TYPE _eCause)
    {
        BootStanding();
        int iLife = Hero.GetLife();
        // A fire rock comes in 22 above where it is launched; it falls onto the hero.
        var oTrap = LaunchItem(_eType == ITEM_TYPE.METEOR ? new(0f, -21.5f, 0f) : AtHero, _eType);
        // The launch leaves the rock at about -21.5 + 22 = 0.5, level with the hero. Raising it to
        // 3 gives it a fall to make.
        if (_eType == ITEM_TYPE.METEOR) oTrap.Owner.Position = new(0f, 3f, 0f);

        RunUntil(() => Hero.GetLife() < iLife, 60, $"the {_eType} to hurt the hero");

        // The wait ends on the first frame with less life, so this measures a single hit. The
        // immunity checked next matters because the trap stays where it is.
        Assert.Equal(iLife - 1, Hero.GetLife());
        Assert.True(Hero.m_bInmune);
        // The cause of death is not read from the hero but told by the animation it leads to. The
        // saw's ITEM cause takes the default look.
        var eLook = _eCause switch { DEAD_TYPE.LASER => PLAYER_ANIMATION.ELECTROCUTION, DEAD_TYPE.FIRE => PLAYER_ANIMATION.BURNED, _ => PLAYER_ANIMATION.DAMAGED };
        Assert.Equal(eLook, Hero.m_eCurrentAnimation);
        Assert.True(oTrap.m_bIsActive, "a trap is not taken by a touch");
        // A laser breaks at the touch: its ray is out for good, smoking.
        if (_eType == ITEM_TYPE.LASER)
        {
            Assert.Equal(0, oTrap.m_iLife);
            Assert.False(oTrap.m_oBoxCollider.Enabled);
            Assert.Equal("LaserBroken", oTrap.m_oSpriteDecoration01.SpriteName);
            // Longer than the 240 frames in which the blinking lasers further down are seen to
            // light again, so a collider still off here is not just in a pause.
            Frames(300);
            Assert.False(oTrap.m_oBoxCollider.Enabled);
        }
    }

    [Fact]
    public void A_hot_pepper_heals_one_once_and_stays_eaten()
    {
        BootStanding();
        Hero.m_iLife = 3;
        var oPepper = ObjectFactory.LaunchItemLife(new(-1.5f, 0.65f, 0f), ITEM_TYPE.LIFE_PLATFORM)!;
        // The middle of the touch box in world space: its offset is in local units, so it is
        // scaled before it is added. A negative scale turns the offset to the other side, and the
        // sum still holds.
        var vTouch = oPepper.Position + new Vector3(oPepper.m_oBoxCollider.Offset.X * oPepper.Owner.LocalScale.X, 0f, 0f);
        HeroAt(vTouch with { Y = 2.5f });

        RunUntil(() => !oPepper.m_bAvailable, 120, "the pepper to be eaten");
        Assert.Equal(4, Hero.GetLife());

        // Off and back on: an eaten pepper does nothing more.
        HeroAt(new(2.5f, 0.5f, 0f));
        Frames(20);
        HeroAt(vTouch with { Y = 2.5f });
        Frames(60);
        Assert.Equal(4, Hero.GetLife());
        Assert.True(oPepper.m_bIsActive, "the eaten pepper stays in place");
        Assert.Equal(-1.5f, oPepper.Position.X, 3);
        // The pepper sits 0.33 below its launch height: 0.65 - 0.33 = 0.32. The pig further down
        // is lowered by the same amount, 21.5 to 21.17.
        Assert.Equal(0.32f, oPepper.Position.Y, 3);
    }

    [Fact]
    public void Extra_hot_peppers_throw_the_hero_up_and_still_heal()
    {
        BootStanding();
        Modifiers.Enable(BUFF_TYPE.EXTRA_HOT_PEPPERS);
        Hero.m_iLife = 3;
        var oPepper = ObjectFactory.LaunchItemLife(new(0f, 0.4f, 0f), ITEM_TYPE.LIFE_WALL)!;
        // Launched at x = 0, a wall pepper is moved out to one of the walls. The side is left
        // open, so what follows works from its actual position.
        Assert.Equal(4.2f, MathF.Abs(oPepper.Position.X));
        // The wall pepper's touch box reaches in from the wall; the hero comes to it.
        HeroAt(new(oPepper.Position.X + oPepper.m_oBoxCollider.Offset.X * oPepper.Owner.LocalScale.X, 0.2f, 0f));

        RunUntil(() => !oPepper.m_bAvailable, 30, "the pepper to be eaten");
        // Time for the throw to carry the hero up from 0.2 to beyond the 1.5 checked below.
        Frames(20);

        Assert.Equal(4, Hero.GetLife());
        Assert.True(Hero.Position.Y > 1.5f, $"the hero is thrown up, at {Hero.Position.Y}");
    }

    [Fact]
    public void The_pig_walks_straight_across_pays_fifty_when_caught_and_only_two_run_at_once()
    {
        BootStanding();
        var oPig = ObjectFactory.LaunchItemPig(new(0f, 21.5f, 0f))!;
        Assert.Equal(21.17f, oPig.Position.Y, 3);
        Frames(60);
        Assert.Equal(6f, MathF.Abs(oPig.Position.X), 3);
        // Equal signs mean that the pig is on the side it is heading for, not the one behind it.
        Assert.Equal(MathF.Sign(oPig.m_fVelX), MathF.Sign(oPig.Position.X));

        Assert.NotNull(ObjectFactory.LaunchItemPig(new(0f, 30f, 0f)));
        // Two pigs are out, so the third launch gives null. Catching one makes room, and the same
        // launch succeeds at the end.
        Assert.Null(ObjectFactory.LaunchItemPig(new(0f, 40f, 0f)));

        int iCoins = Controller.GetCoins();
        oPig.Owner.Position = Hero.Position + new Vector3(0f, 0.1f, 0f);
        // Without its speed the pig stays on the hero until the touch is noticed.
        oPig.m_fVelX = 0f;
        Frames(3);

        Assert.Equal(iCoins + 50, Controller.GetCoins());
        Assert.False(oPig.m_bIsActive);
        Assert.NotNull(ObjectFactory.LaunchItemPig(new(0f, 40f, 0f)));
    }

    [Fact]
    public void Items_fallen_far_below_the_lava_give_themselves_back()
    {
        BootStanding();
        float fLava = Manager.lava!.Position.Y;
        // The heights lie on both sides of the limit of 10 below the lava: 10.5 is past it and 9.5
        // is not.
        var oSaw = LaunchItem(new(0f, fLava - 10.5f, 0f), ITEM_TYPE.SAW);
        var oCoin = LaunchItem(new(0f, fLava - 9.5f, 0f), ITEM_TYPE.COIN);
        var oPepper = ObjectFactory.LaunchItemLife(new(0f, fLava - 10.5f, 0f), ITEM_TYPE.LIFE_PLATFORM)!;

        Frames(2);

        Assert.False(oSaw.m_bIsActive);
        Assert.False(oSaw.m_bAvailable);
        Assert.True(oCoin.m_bIsActive, "a coin less than 10 below the lava stays");
        Assert.False(oPepper.m_bIsActive);
    }

    /// <summary>
    /// The coin starts to the right of the hero, so a negative move is towards it. In 10 frames it
    /// drifts 0.5, which is 0.05 a frame: from 2 to 1.5 with the magnet. With both modifiers on the
    /// magnet wins, and at a distance of 3 the coin is out of reach.
    /// </summary>
    [Theory]
    [InlineData(2f, "COIN_MAGNET", -0.5f)]
    [InlineData(2f, "COIN_REPULSER", 0.5f)]
    [InlineData(2f, "COIN_MAGNET COIN_REPULSER", -0.5f)]
    [InlineData(3f, "COIN_MAGNET", 0f)]
    [InlineData(2f, "", 0f)]
    public void Within_reach_a_coin_drifts_to_the_hero_with_the_magnet_or_away_with_the_repeller(float _fDistance, string _sBuffs, float _fMoved)
    {
        BootStanding();
        foreach (var sBuff in _sBuffs.Split(' ', StringSplitOptions.RemoveEmptyEntries)) Modifiers.Enable(Enum.Parse<BUFF_TYPE>(sBuff));
        var vHero = Hero.Position;
        var oCoin = LaunchItem(vHero + new Vector3(_fDistance, 0f, 0f), ITEM_TYPE.COIN);

        Frames(10);

        Assert.Equal(_fDistance + _fMoved, oCoin.Position.X - Hero.Position.X, 2);
    }

    [Fact]
    public void With_exploding_coins_a_coin_taken_blows_up_where_it_was()
    {
        BootStanding();
        Modifiers.Enable(BUFF_TYPE.EXPLODING_COINS);
        // Slightly off AtHero, so that a blast placed at that point instead of at the coin would
        // fail the check on X.
        var vAt = AtHero + new Vector3(0.1f, 0f, 0f);
        LaunchItem(vAt, ITEM_TYPE.COIN);

        Frames(2);

        var oBlasts = Busy<Explosion>(ObjectFactory.POOL.EXPLOSION);
        Assert.Single(oBlasts);
        Assert.Equal(vAt.X, oBlasts[0].Position.X, 3);
        Assert.Equal(vAt.Y, oBlasts[0].Position.Y, 3);
    }

    [Fact]
    public void A_laser_trap_is_on_at_once_and_a_blinking_one_lights_again_after_its_pause()
    {
        BootStanding();
        // Hung from 20 to 34 up, away from the hero, because a touch would break a laser for good.
        var oLasers = Enumerable.Range(0, 8).Select(i => LaunchItem(new(0f, 20f + 2f * i, 0f), ITEM_TYPE.LASER)).ToArray();
        Assert.All(oLasers, o => Assert.True(o.m_oBoxCollider.Enabled));

        var bWentOff = new bool[oLasers.Length];
        var bBackOn = new bool[oLasers.Length];
        for (int f = 0; f < 4 * 60; f++)
        {
            Frames(1);
            for (int i = 0; i < oLasers.Length; i++)
            {
                bool bOn = oLasers[i].m_oBoxCollider.Enabled;
                // Each laser starts lit, so being on counts as coming back only once it has been
                // seen off.
                if (!bOn) bWentOff[i] = true;
                else if (bWentOff[i]) bBackOn[i] = true;
            }
        }

        // The eight must include steady lasers as well as blinking ones. Equal arrays then say
        // that those that went off, and no others, came back within the 240 frames.
        Assert.Contains(false, bWentOff);
        Assert.Contains(true, bWentOff);
        Assert.Equal(bWentOff, bBackOn);
    }

    [Fact]
    public void A_fire_rock_put_away_by_a_clear_out_takes_its_warning_sign_with_it()
    {
        BootStanding();
        DataCache.GAME_STATE = GAME_STATE.RUNNING;
        var oRock = LaunchItem(Hero.Position + new Vector3(0f, 10f, 0f), ITEM_TYPE.METEOR);
        var oSign = oRock.m_oWarning!.Owner;
        Frames(2);
        Assert.True(oSign.ActiveSelf);
        // The sign has no parent, so switching off the rock's own object would not hide it: it has
        // to be put away separately.
        Assert.Null(oSign.Parent);

        ObjectFactory.DisableAllItems();
        Frames(2);

        Assert.False(oSign.ActiveSelf);
    }
}
