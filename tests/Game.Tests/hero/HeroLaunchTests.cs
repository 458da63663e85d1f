/*
 * Checks how a finger drag becomes a launch of the hero, from the first push of a run to jumps,
 * landings and the edges of the floor. A test boots a HeroScene, usually lets the hero settle,
 * feeds touches through Press, Release or Sling, and reads the results from the player, its body,
 * its collider and the recorded sounds. Boot has to come first, because it resets the static game
 * state and starts the engine that the static touch and frame helpers drive. Expected speeds are
 * computed from the force constants, less the gravity of the one step that runs with the launch.
 */
using System.Numerics;
using Vorlix.Engine;
using Vorlix.Game.Tests.meta.buffs;
using static Vorlix.Game.AudioDefs;
using static Vorlix.Game.Defs;

namespace Vorlix.Game.Tests.hero;

public class HeroLaunchTests
{
    /// <summary>Speed that a force applied for one step gives the hero.</summary>
    static float SpeedOf(float force) => force * PhysicsBody.ForceStep / Player.MASS;
    /// <summary>
    /// Speed that gravity takes in one step at 60 steps a second, about 0.1635.
    /// </summary>
    static readonly float GravityStep = 9.81f / 60f;

    [Theory]
    [InlineData(0f, 0f)]
    [InlineData(30f, -120f)]
    [InlineData(0f, 300f)] // a drag upward starts the run all the same
    public void Releasing_a_touch_on_the_lower_half_in_START_WAIT_starts_the_run_with_the_first_push(float dx, float dy)
    {
        using var scene = HeroScene.Boot(GAME_STATE.START_WAIT);
        // Both counters are read before the touch, so the asserts below check a rise of exactly
        // one rather than a fixed total.
        int played = PlayerData.GetData(PlayerData.DATA.TIMES_PLAYED);
        int playedNoVideo = PlayerData.GetData(PlayerData.DATA.TIMES_PLAYED_NO_VIDEO);

        HeroScene.Sling(new Vector2(dx, dy));

        Assert.Equal(GAME_STATE.RUNNING, DataCache.GAME_STATE);
        Assert.Equal(played + 1, PlayerData.GetData(PlayerData.DATA.TIMES_PLAYED));
        Assert.Equal(playedNoVideo + 1, PlayerData.GetData(PlayerData.DATA.TIMES_PLAYED_NO_VIDEO));
        Assert.True(scene.Player.m_bInitialPush);
        Assert.False(scene.Player.m_bIsOnFloor);
        // Sling ends with two steps: the first sees the finger lift and the second launches, so
        // one step of gravity is already taken off the push.
        Assert.Equal(SpeedOf(Player.PUSH_FORCE) - GravityStep, scene.Rigidbody.Velocity.Y, 0.05f);
        // The push goes straight up even for the drag with 30 px sideways; the drag starts the run
        // but does not steer it.
        Assert.Equal(0f, scene.Rigidbody.Velocity.X, 0.001f);
        Assert.True(scene.Player.m_btutorialEnable);
    }

    [Fact]
    public void The_first_push_lifts_the_speed_limit_for_2_s_then_sets_the_hero_s_fall_factor_and_lands_it_back()
    {
        // A skin other than Boot's default is chosen because the fall factor checked below is
        // worked out from the skin's own mass, while the body keeps Player.MASS.
        using var scene = HeroScene.Boot(GAME_STATE.START_WAIT, SKIN.BRIDE);
        HeroScene.Sling(Vector2.Zero);
        float fastest = 0f;
        HeroScene.RunUntil(() =>
        {
            // The wait condition doubles as a probe: it records the peak speed whenever it is
            // checked, as the speed after the push would no longer show that the limit was passed.
            fastest = MathF.Max(fastest, scene.Rigidbody.Velocity.Y);
            return !scene.Player.m_bInitialPush;
        }, 200, "the push to end");

        Assert.True(fastest > Defs.GetMaxPlayerVelocity(Defs.WEAPON.REVOLVER));
        Assert.Equal(Player.GetMass(SKIN.BRIDE) / 0.8f * 1.15f, scene.Player.m_fFrictionY, 1e-4f);
        Assert.Equal(Player.MASS, scene.Rigidbody.Mass);

        float slowest = 0f;
        HeroScene.RunUntil(() =>
        {
            slowest = MathF.Min(slowest, scene.Rigidbody.Velocity.Y);
            return scene.Player.m_bIsOnFloor;
        }, 900, "the hero to land after the push");
        // The limit holds downward too, so the fall must last long enough to reach it; the wait
        // above allows up to 900 steps, or 15 s.
        Assert.Equal(-Defs.GetMaxPlayerVelocity(Defs.WEAPON.REVOLVER), slowest, 0.01f);
        HeroScene.Frames(30);
        Assert.InRange(scene.Player.Position.Y, HeroScene.FloorTop - 0.02f, HeroScene.FloorTop + 0.02f);
        Assert.Equal(PLAYER_ANIMATION.IDLE, scene.Player.m_eCurrentAnimation);
    }

    [Fact]
    public void In_START_WAIT_a_touch_on_the_upper_half_or_on_the_right_stick_s_side_above_does_nothing()
    {
        using var scene = HeroScene.Boot(GAME_STATE.START_WAIT);
        // The finger goes from y = 1000 to y = 900, so it stays in the upper half of the 1280 px
        // screen while making a drag that would otherwise aim a jump.
        HeroScene.Press(TouchDriver.FirstFinger, HeroScene.UpperLeft, HeroScene.UpperLeft + new Vector2(0, -100));
        Assert.Equal(-1, scene.Player.m_iFingerIDStickLeft);
        HeroScene.Release(TouchDriver.FirstFinger, HeroScene.UpperLeft + new Vector2(0, -100));

        Assert.Equal(GAME_STATE.START_WAIT, DataCache.GAME_STATE);
        Assert.True(scene.Player.m_bIsOnFloor);
        // Comparing with 0 works because Boot resets the player data and gives the scene a save
        // folder of its own.
        Assert.Equal(0, PlayerData.GetData(PlayerData.DATA.TIMES_PLAYED));
    }

    [Fact]
    public void In_START_WAIT_the_aim_arrow_points_straight_down_with_the_drag_s_power_after_the_first_step()
    {
        using var scene = HeroScene.Boot(GAME_STATE.START_WAIT);
        HeroScene.Press(TouchDriver.FirstFinger, HeroScene.LowerLeft);
        // One step with the finger down and not yet moved shows no arrow.
        Assert.False(scene.Arrow.m_bVisible);

        HeroScene.Press(TouchDriver.FirstFinger + 1, HeroScene.LowerRight);  // START_WAIT gives no right stick
        Assert.Equal(-1, scene.Player.m_iFingerIDStickRight);
        Input.PushMove(TouchDriver.FirstFinger, HeroScene.LowerLeft + new Vector2(-90, 120));
        HeroScene.Frames(1);
        // A drag of 270 degrees: the arrow stands straight up, sized by the power.
        var (angle, scale, _) = scene.ArrowPose;
        Assert.True(scene.Arrow.m_bVisible);
        // The cosine is compared because 0 and 360 degrees are the same pose, and a tiny rounding
        // error could turn one into the other.
        Assert.Equal(1f, MathF.Cos(angle * MathUtil.Deg2Rad), 4);
        // The length is measured from a point 0.05 px above the touch, which gives about 149.96 px
        // here. With the power of 0.5 that the jump test expects for 100 px, the scale comes to
        // about 0.75.
        Assert.Equal(Vector2.Distance(new Vector2(-90, 120), new Vector2(0, 0.05f)) * Player.POWER_DISTANCE_MAX, scale, 1e-4f);
    }

    [Theory]
    // drag (px), super jump, expected launch direction and power; the hero flies against the drag
    [InlineData(0f, -100f, false, 0f, 1f, 0.5f)]
    [InlineData(0f, -400f, false, 0f, 1f, 1f)]        // power is cut to 1
    [InlineData(60f, -80f, false, -0.6f, 0.8f, 0.5f)]
    [InlineData(-60f, -80f, false, 0.6f, 0.8f, 0.5f)]
    [InlineData(0f, -100f, true, 0f, 1f, 0.75f)]      // the super jump gives half as much again
    public void A_slingshot_jump_flies_against_the_drag_with_power_from_its_length(float dx, float dy, bool superJump,
        float dirX, float dirY, float power)
    {
        using var scene = HeroScene.Boot();
        if (superJump) Modifiers.Enable(BUFF_TYPE.SUPER_JUMP);
        HeroScene.Frames(10);
        HeroScene.Sling(new Vector2(dx, dy));

        // Direction is the drag reversed and normalised: (60, -80) is 100 px long and gives (-0.6,
        // 0.8). Power grows by 0.5 per 100 px, so 400 px would give 2 and is cut to 1, and the
        // super jump turns 0.5 into 0.75.
        var expected = new Vector2(dirX, dirY) * SpeedOf(power * Player.JUMP_FORCE);
        Assert.False(scene.Player.m_bIsOnFloor);
        Assert.Equal(expected.X, scene.Rigidbody.Velocity.X, 0.05f);
        Assert.Equal(expected.Y - GravityStep, scene.Rigidbody.Velocity.Y, 0.05f);
        Assert.Equal("PlayerSpring", scene.Spring.CurrentClip);
        Assert.Equal(1, scene.Played(FX_SOUND.SFX_JUMP));
    }

    [Theory]
    [InlineData(0f, 100f)]   // dragged up: the launch would point down
    [InlineData(100f, 4f)]   // sideways and a little up
    public void A_drag_that_does_not_point_down_makes_no_jump_and_no_spring(float dx, float dy)
    {
        using var scene = HeroScene.Boot();
        HeroScene.Frames(10);
        // Reversed, the drag (100, 4) gives a direction with y of about -0.04, so even a slight
        // upward part is enough to refuse the jump.
        HeroScene.Sling(new Vector2(dx, dy));
        HeroScene.Frames(5);
        Assert.True(scene.Player.m_bIsOnFloor);
        // The spring does not play on start, so a null clip means that no launch has played it
        // since the scene was built.
        Assert.Null(scene.Spring.CurrentClip);
        Assert.Equal(0, scene.Played(FX_SOUND.SFX_JUMP));
        // The lower bound leaves room for one step of gravity, about -0.16, on a hero at rest.
        Assert.InRange(scene.Rigidbody.Velocity.Y, -0.2f, 0.01f);
    }

    [Fact]
    public void A_tap_without_movement_launches_with_zero_power_and_the_hero_stays_put()
    {
        using var scene = HeroScene.Boot();
        HeroScene.Frames(10);
        HeroScene.Sling(Vector2.Zero);
        // The spring answers the launch itself, not its strength, so it plays here although the
        // hero does not rise.
        Assert.Equal("PlayerSpring", scene.Spring.CurrentClip);
        HeroScene.Frames(2);
        Assert.True(scene.Player.m_bIsOnFloor);
        Assert.InRange(scene.Player.Position.Y, -0.02f, 0.02f);
    }

    [Theory]
    [InlineData(false, false)]
    [InlineData(true, true)]
    public void In_the_air_a_release_jumps_only_with_the_double_jump_and_only_once_until_landing(bool doubleJump, bool jumpsAgain)
    {
        using var scene = HeroScene.Boot();
        if (doubleJump) Modifiers.Enable(BUFF_TYPE.DOUBLE_JUMP);
        HeroScene.Frames(10);
        HeroScene.Sling(new Vector2(0, -200));
        HeroScene.Frames(10);

        float before = scene.Rigidbody.Velocity.Y;
        HeroScene.Sling(new Vector2(0, -200));
        // Sling takes five steps, in which gravity only slows the rise, so a gain of more than 5
        // can come only from a second launch.
        Assert.Equal(jumpsAgain, scene.Rigidbody.Velocity.Y > before + 5f);

        before = scene.Rigidbody.Velocity.Y;
        HeroScene.Sling(new Vector2(0, -200));
        // The third release must add nothing in either case: without the buff there was no air
        // jump to use, and with it the one jump is spent.
        Assert.True(scene.Rigidbody.Velocity.Y < before);

        scene.Land();
        // Landing sets the flag again whether or not the buff is on, so the flag alone does not
        // allow a jump in the air.
        Assert.True(scene.Player.m_bDoubleJump);
    }

    [Fact]
    public void A_stunned_hero_cannot_jump()
    {
        using var scene = HeroScene.Boot();
        HeroScene.Frames(10);
        scene.Player.SetCurrentAnimation(PLAYER_ANIMATION.STUN);
        Assert.False(scene.Player.AvailableToLaunch());
        // The stun clip lasts 0.25 s, or 15 steps, and Sling needs five, so the release comes
        // within the length of the clip.
        HeroScene.Sling(new Vector2(0, -200));
        Assert.True(scene.Player.m_bIsOnFloor);
        Assert.Null(scene.Spring.CurrentClip);
    }

    [Theory]
    [InlineData(0.3f)]
    [InlineData(1f)]
    public void A_jump_lands_back_on_the_floor_without_sinking_into_it(float power)
    {
        using var scene = HeroScene.Boot();
        HeroScene.Frames(10);
        // Dividing by the power per pixel turns the wanted power back into a drag length: 0.3
        // becomes 60 px.
        HeroScene.Sling(new Vector2(0, -power / Player.POWER_DISTANCE_MAX));
        Assert.False(scene.Player.m_bIsOnFloor);
        scene.Land();

        // Landing clears the air time and the stored fall speed, so the next landing is not judged
        // by this one.
        Assert.Equal(0f, scene.Player.m_fAirTime);
        Assert.Equal(0f, scene.Player.m_fVelocityYBeforeLand);
        HeroScene.Frames(30);
        Assert.True(scene.Player.m_bIsOnFloor);
        Assert.InRange(scene.Player.Position.Y, HeroScene.FloorTop - 0.02f, HeroScene.FloorTop + 0.02f);
        // On the floor the collider offset is back at the 0.5 it was built with; in the air it
        // goes up to 0.65.
        Assert.Equal(0.5f, scene.Box.Offset.Y);
        Assert.Equal(PLAYER_ANIMATION.IDLE, scene.Player.m_eCurrentAnimation);
    }

    [Theory]
    // jump power, and the landing sound: none after a touch shorter than 0.2 s in the air, heavy below -8
    [InlineData(0f, null)]
    [InlineData(0.4f, FX_SOUND.SFX_LAND)]
    [InlineData(1f, FX_SOUND.SFX_LAND_H)]
    public void The_landing_sound_follows_the_speed_of_the_fall(float power, FX_SOUND? sound)
    {
        using var scene = HeroScene.Boot();
        HeroScene.Frames(10);
        // The extra 0.01 px keeps the drag pointing down when the power is 0. A drag of exactly
        // zero length would have no direction of its own.
        HeroScene.Sling(new Vector2(0, -power / Player.POWER_DISTANCE_MAX - 0.01f));
        // Sounds made up to the launch are dropped, so the counts below cover only the landing.
        scene.ForgetSounds();
        scene.Land();
        // A null sound matches neither comparison, so both counts are then expected to be 0.
        Assert.Equal(sound == FX_SOUND.SFX_LAND ? 1 : 0, scene.Played(FX_SOUND.SFX_LAND));
        Assert.Equal(sound == FX_SOUND.SFX_LAND_H ? 1 : 0, scene.Played(FX_SOUND.SFX_LAND_H));
        Assert.Equal(PLAYER_ANIMATION.IDLE, scene.Player.m_eCurrentAnimation);
    }

    [Fact]
    public void A_fall_at_the_speed_limit_from_high_up_lands_on_the_floor()
    {
        using var scene = HeroScene.Boot();
        HeroScene.Frames(10);
        // PlaceInAir also clears the on-floor flag; without that, Land would return at once on the
        // old value.
        scene.PlaceInAir(new Vector3(0, 40, 0));
        scene.Land();
        // Right after a fast landing the hero may be up to 0.2 deep in the floor; 30 steps later
        // it must be within 0.02 of the top.
        Assert.InRange(scene.Player.Position.Y, HeroScene.FloorTop - 0.2f, HeroScene.FloorTop + 0.02f);
        HeroScene.Frames(30);
        Assert.True(scene.Player.m_bIsOnFloor);
        Assert.InRange(scene.Player.Position.Y, HeroScene.FloorTop - 0.02f, HeroScene.FloorTop + 0.02f);
    }

    [Theory]
    // hero x past the floor's left or right end (its ends at ±3.65), pose, the slide it stops
    [InlineData(0f, PLAYER_ANIMATION.IDLE, 0f)]
    [InlineData(-3.85f, PLAYER_ANIMATION.BALANCE_LEFT, -2f)]
    [InlineData(3.85f, PLAYER_ANIMATION.BALANCE_RIGHT, 2f)]
    public void Standing_on_an_edge_ray_balances_and_stops_the_slide_off_the_edge(float x, PLAYER_ANIMATION pose, float slide)
    {
        using var scene = HeroScene.Boot();
        // The hero's box is 0.5 wide, so at x = 3.85 its inner side is at 3.60 and only 0.05 of it
        // still rests on the floor, which ends at 3.65.
        scene.Player.Position = new Vector3(x, 0, 0);
        HeroScene.Frames(10);
        Assert.Equal(pose, scene.Player.m_eCurrentAnimation);

        // The slide points outward, off the nearer end, and a single step has to stop it.
        scene.Rigidbody.Velocity = new Vector2(slide, 0);
        HeroScene.Frames(1);
        Assert.Equal(0f, scene.Rigidbody.Velocity.X);
        Assert.True(scene.Player.m_bIsOnFloor);
    }

    [Fact]
    public void Walking_off_the_floor_leaves_it_and_raises_the_collider_to_its_air_height()
    {
        using var scene = HeroScene.Boot();
        // At 4.2 the inner side of the box is at 3.95, clear of the floor's end at 3.65, so
        // nothing holds the hero up.
        scene.Player.Position = new Vector3(4.2f, 0, 0);
        HeroScene.Frames(2);
        Assert.False(scene.Player.m_bIsOnFloor);
        // The offset is checked only after half a second in the air, while the on-floor flag has
        // to drop within two steps.
        HeroScene.Frames(30);
        Assert.Equal(0.65f, scene.Box.Offset.Y);
    }
}
