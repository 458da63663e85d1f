/*
 * Throws pieces of debris (wall chips, cartridge cases, coin pieces, weapon box parts) into a
 * booted scene and checks their fading, speed cap, removal and slot reuse. Each test boots the
 * scene, sets DataCache.GAME_STATE where ageing or movement depends on it, throws through the
 * Throw helper and then steps frames. Frame counts are lives in seconds times 60. Reuse tests free
 * a piece before throwing again, so that the same object comes back and any setting left over from
 * its former kind would show.
 */
using System.Numerics;
using Vorlix.Engine;
using Vorlix.Game.Tests.meta.buffs;
using Vorlix.Game.Tests.run;
using static Vorlix.Game.Defs;
using static Vorlix.Game.Tests.actors.effects.EffectScene;

namespace Vorlix.Game.Tests.actors.effects;

public class ParticleWithGravityTests
{
    /// <summary>
    /// Puts the arguments in the order the tests read best and defaults the value to 0, which only
    /// the weapon box kinds here replace. The null-forgiving mark means a throw with no free slot
    /// fails at the first use of the result.
    /// </summary>
    static ParticleWithGravity Throw(PARTICLE_WITH_GRAVITY_TYPE _eType, Vector3 _vAt, Vector2 _vForce, float _fLife, int _iValue = 0) =>
        ObjectFactory.LaunchParticleWithGravity(_eType, _iValue, _vAt, _vForce, _fLife)!;

    [Theory]
    [InlineData(GAME_STATE.START, true)]
    [InlineData(GAME_STATE.RUNNING, false)]
    [InlineData(GAME_STATE.END, false)]
    public void A_wall_chip_fades_over_its_life_only_on_the_menu(GAME_STATE state, bool ages)
    {
        Boot();
        // Set before the throw and after Boot, so the piece lives its whole life under the state
        // being tested.
        DataCache.GAME_STATE = state;
        // Thrown up from the middle of the view, it stays in view for the whole of its short life.
        var oChip = Throw(PARTICLE_WITH_GRAVITY_TYPE.WALL, ViewCentre, new Vector2(0f, 12f), 0.5f);
        Assert.True(oChip.m_oBoxCollider!.Enabled);
        Assert.Equal(ParticleWithGravity.LAYER_PARTICLE_GRAVITY, Layers.LayerToName(oChip.Owner.Layer));
        Assert.Equal(6f, oChip.m_oRigidBody!.Mass);
        Assert.StartsWith("WallParticle0", oChip.m_oSprite!.SpriteName);

        GameSceneRun.Frames(15);
        // 15 frames are 0.25 s, half of the 0.5 s life, so alpha should be 0.5. One frame changes
        // it by about 0.033, which the tolerance of 0.04 lets through.
        Assert.Equal(ages ? 0.5f : 1f, oChip.m_oSprite.Color.A, 0.04f);
        GameSceneRun.Frames(16);
        // 31 frames have now run, one more than the 30 that make up the life; a chip that does not
        // age is still there at full alpha.
        Assert.Equal(!ages, oChip.m_bIsActive);
        if (!ages) Assert.Equal(1f, oChip.m_oSprite.Color.A);
    }

    [Fact]
    public void A_cartridge_case_never_goes_faster_than_5_on_either_axis_while_it_bounces_off_the_level()
    {
        Boot();
        DataCache.GAME_STATE = GAME_STATE.RUNNING;
        // The push is far above the cap on both axes and negative on X, which is why the speeds
        // below are compared as absolute values.
        var oShell = Throw(PARTICLE_WITH_GRAVITY_TYPE.GUN_SHELL_SHOTGUN, ViewCentre, new Vector2(-40f, 60f), 3f);
        float fFastestX = 0f, fFastestY = 0f;
        for (int i = 0; i < 120 && oShell.m_bIsActive; i++)
        {
            GameSceneRun.Frames(1);
            var vVelocity = oShell.m_oRigidBody!.Velocity;
            fFastestX = MathF.Max(fFastestX, MathF.Abs(vVelocity.X));
            fFastestY = MathF.Max(fFastestY, MathF.Abs(vVelocity.Y));
        }
        // Equality asks for two things at once: the cap is never exceeded at the end of a frame,
        // and it is really reached, so the test cannot pass with a slow case.
        Assert.Equal(ParticleWithGravity.X_VEL, fFastestX, 3);
        Assert.Equal(ParticleWithGravity.Y_VEL, fFastestY, 3);
    }

    [Fact]
    public void A_coin_piece_falls_through_the_level_half_faded_at_half_its_life_and_gone_at_its_end()
    {
        Boot();
        DataCache.GAME_STATE = GAME_STATE.RUNNING;
        // The slot last held a heavy wall chip: a kind with no mass of its own does not inherit it.
        var oChip = Throw(PARTICLE_WITH_GRAVITY_TYPE.WALL, ViewCentre, Vector2.Zero, 1f);
        oChip.KillAndDisable();
        var oPiece = Throw(PARTICLE_WITH_GRAVITY_TYPE.PARTICLE_COIN_2, ViewCentre, new Vector2(1f, 3f), 1f);
        Assert.Same(oChip, oPiece);
        Assert.False(oPiece.m_oBoxCollider!.Enabled);
        Assert.Equal("CoinPart0102", oPiece.m_oSprite!.SpriteName);
        Assert.Equal(ParticleWithGravity.DEFAULT_MASS, oPiece.m_oRigidBody!.Mass);

        GameSceneRun.Frames(30);
        // Half of a 1 s life after 30 frames. A single frame is worth about 0.017 of alpha, just
        // inside the tolerance.
        Assert.Equal(0.5f, oPiece.m_oSprite.Color.A, 0.02f);
        Assert.True(oPiece.m_bIsActive);
        // Brings the total to 61 frames, one past the end of the life.
        GameSceneRun.Frames(31);
        Assert.False(oPiece.m_bIsActive);
    }

    [Fact]
    public void A_piece_no_camera_saw_goes_once_it_is_below_the_view_but_not_while_above_it()
    {
        Boot();
        DataCache.GAME_STATE = GAME_STATE.RUNNING;
        // Both pieces start outside the view and unseen; only the side they start on differs. The
        // WALL kind does not age while RUNNING, so their 1 s life plays no part in what happens to
        // them.
        var oBelow = Throw(PARTICLE_WITH_GRAVITY_TYPE.WALL, new Vector3(0f, ViewBottom - 3f, 0f), Vector2.Zero, 1f);
        var oAbove = Throw(PARTICLE_WITH_GRAVITY_TYPE.WALL, new Vector3(0f, ViewTop + 4f, 0f), Vector2.Zero, 1f);
        GameSceneRun.Frames(2);
        Assert.False(oBelow.m_bIsActive);
        Assert.True(oAbove.m_bIsActive);
        Assert.False(oAbove.m_bSeen);

        // The one above falls into the view, is seen, and goes when the view leaves it.
        GameSceneRun.RunUntil(() => oAbove.m_bSeen, 120, "the piece to fall into view");
        Assert.True(oAbove.m_bIsActive);
        // The piece has been seen by now, so leaving the view is enough to remove it, whichever
        // side it leaves by.
        LeaveWithTheCamera(40f);
        GameSceneRun.Frames(2);
        Assert.False(oAbove.m_bIsActive);
    }

    /// <summary>
    /// REVOLVER shares the pieces of UZI, and with the RANDOM_WEAPONS modifier on, the weapon no
    /// longer matters: SNIPER then gives the random box.
    /// </summary>
    [Theory]
    [InlineData(WEAPON.SNIPER, false, "WeaponBoxSniperPart0")]
    [InlineData(WEAPON.REVOLVER, false, "WeaponBoxUziPart0")]
    [InlineData(WEAPON.UZI, false, "WeaponBoxUziPart0")]
    [InlineData(WEAPON.GRENADE_LAUNCHER, false, "WeaponBoxGrenadeLauncherPart0")]
    [InlineData(WEAPON.SNIPER, true, "WeaponBoxRandomPart0")]
    public void A_weapon_box_breaks_into_its_weapons_pieces_at_a_quarter_of_the_sprite_scale(WEAPON weapon, bool randomWeapons, string prefix)
    {
        Boot();
        if (randomWeapons) Modifiers.Enable(BUFF_TYPE.RANDOM_WEAPONS);
        // The weapon travels as the integer value of the throw, while the kind picks the piece
        // number that ends the sprite name. The names are read with no frame run, so the modifier
        // has to be on before this.
        var oOne = Throw(PARTICLE_WITH_GRAVITY_TYPE.WEAPON_BOX_1, ViewCentre, Vector2.Zero, 1f, (int)weapon);
        var oTwo = Throw(PARTICLE_WITH_GRAVITY_TYPE.WEAPON_BOX_2, ViewCentre, Vector2.Zero, 1f, (int)weapon);
        Assert.Equal((prefix + "1", prefix + "2"), (oOne.m_oSprite!.SpriteName, oTwo.m_oSprite!.SpriteName));
        Assert.Equal(new Vector2(0.25f), oOne.m_oSprite.Scale);

        // The same slot thrown again as a plain kind is back at the common scale and mass.
        oOne.KillAndDisable();
        var oAgain = Throw(PARTICLE_WITH_GRAVITY_TYPE.PARTICLE_LASER, ViewCentre, Vector2.Zero, 1f);
        Assert.Same(oOne, oAgain);
        Assert.Equal(new Vector2(0.5f), oAgain.m_oSprite!.Scale);
        Assert.Equal(ParticleWithGravity.DEFAULT_MASS, oAgain.m_oRigidBody!.Mass);
    }
}
