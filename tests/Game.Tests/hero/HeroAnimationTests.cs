/*
 * Tests which animation state the hero shows, from direct requests up to what the frame logic
 * picks out of aim, speed, life, lava and touch. Each test boots a HeroScene, sets up one
 * situation, runs frames and reads m_eCurrentAnimation or the clip on track 0. Requests go through
 * SetCurrentAnimation, which can refuse them, so a reaction such as a stun holds until its clip
 * ends. After that the per-frame logic chooses the next state.
 */
using System.Numerics;
using Vorlix.Engine;
using static Vorlix.Game.AudioDefs;
using static Vorlix.Game.Defs;

namespace Vorlix.Game.Tests.hero;

public class HeroAnimationTests
{
    /// <summary>
    /// Stun, damage, eating, burning and electrocution hold against each request tried here, even
    /// another reaction. RESPAWN is weaker: it refuses the air shots up and down but gives way to
    /// FALL.
    /// </summary>
    [Theory]
    // state shown, state asked for, state after
    [InlineData(PLAYER_ANIMATION.STUN, PLAYER_ANIMATION.DAMAGED, PLAYER_ANIMATION.STUN)]
    [InlineData(PLAYER_ANIMATION.DAMAGED, PLAYER_ANIMATION.IDLE, PLAYER_ANIMATION.DAMAGED)]
    [InlineData(PLAYER_ANIMATION.EAT_HEALTH, PLAYER_ANIMATION.FALL, PLAYER_ANIMATION.EAT_HEALTH)]
    [InlineData(PLAYER_ANIMATION.BURNED, PLAYER_ANIMATION.ELECTROCUTION, PLAYER_ANIMATION.BURNED)]
    [InlineData(PLAYER_ANIMATION.ELECTROCUTION, PLAYER_ANIMATION.STUN, PLAYER_ANIMATION.ELECTROCUTION)]
    [InlineData(PLAYER_ANIMATION.RESPAWN, PLAYER_ANIMATION.JUMP_SHOOT_UP, PLAYER_ANIMATION.RESPAWN)]
    [InlineData(PLAYER_ANIMATION.RESPAWN, PLAYER_ANIMATION.JUMP_SHOOT_DOWN, PLAYER_ANIMATION.RESPAWN)]
    [InlineData(PLAYER_ANIMATION.RESPAWN, PLAYER_ANIMATION.FALL, PLAYER_ANIMATION.FALL)]
    [InlineData(PLAYER_ANIMATION.IDLE, PLAYER_ANIMATION.DAMAGED, PLAYER_ANIMATION.DAMAGED)]
    [InlineData(PLAYER_ANIMATION.WALK_LEFT, PLAYER_ANIMATION.STUN, PLAYER_ANIMATION.STUN)]
    public void A_request_is_refused_while_a_reaction_plays_and_air_shots_while_respawning(PLAYER_ANIMATION shown,
        PLAYER_ANIMATION asked, PLAYER_ANIMATION after)
    {
        using var scene = HeroScene.Boot();
        // Starts from idle, because the shown state is set through the same method that may refuse
        // it.
        scene.Player.ForceIdle();
        scene.Player.SetCurrentAnimation(shown);
        scene.Player.SetCurrentAnimation(asked);
        Assert.Equal(after, scene.Player.m_eCurrentAnimation);
    }

    [Fact]
    public void Asking_for_the_state_shown_restarts_nothing()
    {
        using var scene = HeroScene.Boot();
        // Lets the idle clip get under way, so that a restart would replace the track entry
        // compared below.
        HeroScene.Frames(20);
        var playing = scene.Body.GetCurrent(0);
        scene.Player.SetCurrentAnimation(PLAYER_ANIMATION.IDLE);
        Assert.Same(playing, scene.Body.GetCurrent(0));
        Assert.Equal("Idle", playing!.Animation);
    }

    [Fact]
    public void The_stun_clip_plays_to_its_end_through_a_hit_then_the_floor_logic_idles()
    {
        using var scene = HeroScene.Boot();
        HeroScene.Frames(5);
        scene.Player.SetCurrentAnimation(PLAYER_ANIMATION.STUN);
        Assert.Equal("Stun", scene.Clip);
        Assert.Equal(80f, scene.Player.m_oNodeWeapon!.LocalEulerAngles.Z, 0.01f);
        scene.Player.Hurt(1, DEAD_TYPE.BULLET);
        Assert.Equal("Stun", scene.Clip);
        // The hit is refused as an animation but still costs a life, from 4 to 3.
        Assert.Equal(3, scene.Player.m_iLife);

        HeroScene.RunUntil(() => scene.Player.m_eCurrentAnimation != PLAYER_ANIMATION.STUN, 60, "the stun to end");
        // The state that follows the stun is chosen by the frame logic, so it gets a frame to
        // settle on idle.
        HeroScene.Frames(1);
        Assert.Equal(PLAYER_ANIMATION.IDLE, scene.Player.m_eCurrentAnimation);
    }

    [Fact]
    public void A_laser_hit_plays_the_electrocution_five_times_and_its_end_once_and_holds_the_hero_in_the_air()
    {
        using var scene = HeroScene.Boot();
        HeroScene.Frames(5);
        scene.PlaceInAir(new Vector3(0, 6, 0));
        int played = 0;
        // Subscribed before the hit so that the first play is counted.
        scene.Body.Complete += e => { if (e.Animation == "Electrocution") played++; };
        scene.Player.Hurt(1, DEAD_TYPE.LASER);

        HeroScene.RunUntil(() => scene.Player.m_eCurrentAnimation is not (PLAYER_ANIMATION.ELECTROCUTION or PLAYER_ANIMATION.ELECTROCUTION_END),
            200, "the electrocution to end");

        // Five plays plus the ending one, which runs a clip of the same name and so is counted
        // too. The taser sounds once for each of the six, while m_iElectrocution stops at 5.
        Assert.Equal(6, played);
        Assert.Equal(6, scene.Played(FX_SOUND.SFX_TASER));
        Assert.Equal(5, scene.Player.m_iElectrocution);
        Assert.Equal(PLAYER_ANIMATION.NONE, scene.Player.m_eCurrentAnimation);
        // Placed at 6, he may sink by half a unit at most through the whole shock, where a free
        // fall would take him far lower.
        Assert.InRange(scene.Player.Position.Y, 5.5f, 6.01f);
    }

    /// <summary>
    /// Each pose covers a quarter turn that includes its lower edge: 45 up to 135 is up, 135 to 225
    /// right, 225 to 315 down, and the rest, on both sides of 0, is left.
    /// </summary>
    [Theory]
    // aim angle in the air and the pose it gives
    [InlineData(0f, PLAYER_ANIMATION.JUMP_SHOOT_LEFT)]
    [InlineData(44.9f, PLAYER_ANIMATION.JUMP_SHOOT_LEFT)]
    [InlineData(45f, PLAYER_ANIMATION.JUMP_SHOOT_UP)]
    [InlineData(135f, PLAYER_ANIMATION.JUMP_SHOOT_RIGHT)]
    [InlineData(225f, PLAYER_ANIMATION.JUMP_SHOOT_DOWN)]
    [InlineData(315f, PLAYER_ANIMATION.JUMP_SHOOT_LEFT)]
    public void In_the_air_the_aim_angle_chooses_the_pose(float angle, PLAYER_ANIMATION pose)
    {
        using var scene = HeroScene.Boot();
        HeroScene.Frames(5);
        scene.PlaceInAir(new Vector3(0, 20, 0));
        // The angle is written straight to the field, with no finger on the screen.
        scene.Player.m_fAngleJoystick = angle;
        HeroScene.Frames(2);
        Assert.Equal(pose, scene.Player.m_eCurrentAnimation);
    }

    [Fact]
    public void Falling_faster_than_8_shows_the_fall_pose()
    {
        using var scene = HeroScene.Boot();
        HeroScene.Frames(5);
        scene.PlaceInAir(new Vector3(0, 30, 0));
        HeroScene.RunUntil(() => scene.Rigidbody.Velocity.Y < Player.VEL_Y_LAND, 120, "a fast fall");
        // The wait ends once the speed has passed the limit; the pose follows from it in the next
        // frame.
        HeroScene.Frames(1);
        Assert.Equal(PLAYER_ANIMATION.FALL, scene.Player.m_eCurrentAnimation);
    }

    /// <summary>
    /// Either cause is enough: a life of 1, or the lava less than about 5 below, so -4.9 counts and
    /// -5.1 does not. In START neither does, even when both hold.
    /// </summary>
    [Theory]
    // life, lava height, run state, exhausted
    [InlineData(4, -12f, GAME_STATE.RUNNING, false)]
    [InlineData(1, -12f, GAME_STATE.RUNNING, true)]
    [InlineData(4, -4.9f, GAME_STATE.RUNNING, true)]
    [InlineData(4, -5.1f, GAME_STATE.RUNNING, false)]
    [InlineData(1, -4f, GAME_STATE.START, false)]
    public void Little_life_or_the_lava_close_below_idles_exhausted_except_before_the_start(int life, float lava,
        GAME_STATE state, bool exhausted)
    {
        using var scene = HeroScene.Boot(state);
        GameSceneManager.Instance!.lava!.Position = new Vector3(0, lava, 0);
        scene.Player.m_iLife = life;
        scene.Player.ForceIdle();
        HeroScene.Frames(2);
        Assert.Equal(exhausted ? PLAYER_ANIMATION.IDLE_EXHAUSTED : PLAYER_ANIMATION.IDLE, scene.Player.m_eCurrentAnimation);
    }

    [Fact]
    public void A_charged_jump_crouches_by_the_gauge_while_the_sling_is_held_and_lets_go_at_the_jump()
    {
        using var scene = HeroScene.Boot();
        HeroScene.Frames(5);
        var drag = new Vector2(0, -120);
        // The finger goes down and is dragged by way of a midpoint, with no release, so the sling
        // stays drawn for the checks below.
        HeroScene.Press(TouchDriver.FirstFinger, HeroScene.LowerLeft, HeroScene.LowerLeft + drag / 2, HeroScene.LowerLeft + drag);
        HeroScene.Frames(3);
        Assert.Equal(PLAYER_ANIMATION.CHARGUE_JUMP, scene.Player.m_eCurrentAnimation);
        // No clip runs on track 0 during the charge: the crouch comes from the JumpCharge gauge,
        // set by the length of the drag.
        Assert.Null(scene.Body.GetCurrent(0));
        Assert.Equal(120.05f * Player.POWER_DISTANCE_MAX, scene.Body.FindGauge("JumpCharge")!.Percent, 1e-4f);

        HeroScene.Release(TouchDriver.FirstFinger, HeroScene.LowerLeft + drag);
        // The gauge must be back at 0 straight after the release, before the frame that brings the
        // air pose, or the crouch would mix into the jump.
        Assert.Equal(0f, scene.Body.FindGauge("JumpCharge")!.Percent);
        HeroScene.Frames(1);
        Assert.Equal(PLAYER_ANIMATION.JUMP_SHOOT_LEFT, scene.Player.m_eCurrentAnimation);
    }
}
