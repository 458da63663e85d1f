/*
 * Drives the hero's two touch sticks and the walking keys through simulated input and checks the
 * state the player object is left in. Each test boots its own scene, feeds it fingers or keys
 * through HeroScene and Input, lets frames run, and then reads the Player, arrow, weapon or body.
 * Raw Input events are followed by HeroScene.Frames before anything is checked, so the number of
 * frames run is part of what is tested. Screen points are in pixels with y growing upwards, so a
 * drag with negative y is a pull down.
 */
using System.Numerics;
using Vorlix.Engine;
using static Vorlix.Game.Defs;

namespace Vorlix.Game.Tests.hero;

public class HeroSticksTests
{
    /// <summary>
    /// Two distinct finger ids. A stick field holds the id of the finger that owns it, or -1 while
    /// the stick is free.
    /// </summary>
    const int First = TouchDriver.FirstFinger, Second = TouchDriver.FirstFinger + 1;

    [Theory]
    // where a finger comes down while RUNNING, and which stick it takes
    [InlineData(360f, 300f, true, false)]   // the middle column goes to the left stick
    [InlineData(361f, 300f, false, true)]
    [InlineData(20f, 1200f, true, false)]   // while running the left half takes the left stick at any height
    [InlineData(700f, 20f, false, true)]
    public void A_finger_takes_the_stick_of_its_half(float x, float y, bool left, bool right)
    {
        using var scene = HeroScene.Boot();
        // The boundary is inclusive on the left: x 360 takes the left stick and 361 the right, and
        // y plays no part.
        HeroScene.Press(First, new Vector2(x, y));
        Assert.Equal(left ? First : -1, scene.Player.m_iFingerIDStickLeft);
        Assert.Equal(right ? First : -1, scene.Player.m_iFingerIDStickRight);
    }

    [Theory]
    // right-stick drag from its first point, in pixels, and whether the trigger is held
    [InlineData(0f, 0f, false)]
    [InlineData(0.1f, 0f, false)]
    [InlineData(0.3f, 0f, true)]
    [InlineData(-40f, -40f, true)]
    public void The_trigger_is_held_only_when_the_right_finger_is_dragged_more_than_0_2_px(float dx, float dy, bool trigger)
    {
        using var scene = HeroScene.Boot();
        // The second point is where the finger is dragged to, so a (0, 0) drag is a press that
        // stays put.
        HeroScene.Press(First, HeroScene.LowerRight, HeroScene.LowerRight + new Vector2(dx, dy));
        Assert.Equal(trigger, scene.Player.m_bCompareShoot);
        // The first point of the right stick sits 0.05 px below the press, hence dy + 0.05. A drag
        // of (0.3, 0) therefore aims at about 9.5 degrees and not 0, and (-40, -40) at about
        // 224.96.
        if (trigger) Assert.Equal(Helpers.GetAngle0_360(MathF.Atan2(dy + 0.05f, dx) * 180f / MathF.PI), scene.Player.m_fAngleJoystick, 0.01f);
        else Assert.Equal(0f, scene.Player.m_fAngleJoystick);
    }

    [Fact]
    public void Two_fingers_on_the_left_half_the_first_takes_the_left_stick_and_the_second_nothing()
    {
        using var scene = HeroScene.Boot();
        Input.PushDown(First, HeroScene.LowerLeft, 0);
        // Both presses are queued before a single frame runs, so the scene has to settle which
        // finger wins from one batch of input.
        Input.PushDown(Second, HeroScene.LowerLeft + new Vector2(40, 40));
        HeroScene.Frames(1);
        Assert.Equal(First, scene.Player.m_iFingerIDStickLeft);
        Assert.Equal(-1, scene.Player.m_iFingerIDStickRight);
    }

    [Fact]
    public void A_finger_keeps_its_stick_across_the_middle_and_the_stick_is_freed_the_step_after_it_ends()
    {
        using var scene = HeroScene.Boot();
        HeroScene.Press(First, HeroScene.LowerLeft, HeroScene.LowerRight);     // the left finger slides to the right half
        HeroScene.Press(Second, HeroScene.LowerRight, HeroScene.LowerLeft);    // the right finger slides to the left half
        // Ownership is decided where a finger comes down, so each keeps its stick although both
        // have now crossed to the other half.
        Assert.Equal(First, scene.Player.m_iFingerIDStickLeft);
        Assert.Equal(Second, scene.Player.m_iFingerIDStickRight);
        Assert.True(scene.Player.m_bCompareShoot);
        // The right finger was dragged straight left, which is 180 degrees. The tolerance leaves
        // room for the 0.05 px offset of the first point.
        Assert.Equal(180f, scene.Player.m_fAngleJoystick, 0.05f);

        Input.PushUp(Second, HeroScene.LowerLeft);
        HeroScene.Frames(1);
        Assert.Equal(Second, scene.Player.m_iFingerIDStickRight);             // the ending touch is still listed
        HeroScene.Frames(1);
        Assert.Equal(-1, scene.Player.m_iFingerIDStickRight);
        Assert.False(scene.Player.m_bCompareShoot);
        // Lifting one finger must free only its own stick.
        Assert.Equal(First, scene.Player.m_iFingerIDStickLeft);

        HeroScene.Press(Second, HeroScene.LowerLeft + new Vector2(0, 200));    // a new finger on the left finds it owned
        Assert.Equal(-1, scene.Player.m_iFingerIDStickRight);
    }

    [Fact]
    public void While_dragging_in_the_run_the_aim_arrow_follows_the_left_drag()
    {
        using var scene = HeroScene.Boot();
        // The hero gets a few frames to settle first, because the crouch checked below belongs to
        // a hero on the floor.
        HeroScene.Frames(5);
        HeroScene.Press(First, HeroScene.LowerLeft, HeroScene.LowerLeft + new Vector2(100, -100));
        // A drag at 315 degrees launches at 135: the arrow, drawn pointing up, turns by 45.
        float power = MathF.Sqrt(100 * 100 + 100.05f * 100.05f) * Player.POWER_DISTANCE_MAX;
        // The expected power is the drag length times POWER_DISTANCE_MAX. The left stick's first
        // point lies 0.05 px above the press, so a pull of 100 down measures 100.05 and the length
        // is about 141.46 px.
        var (angle, scale, _) = scene.ArrowPose;
        Assert.True(scene.Arrow.m_bVisible);
        Assert.Equal(45f, angle, 0.05f);
        Assert.Equal(power, scale, 1e-4f);
        // On the floor the hero crouches into the charge, the weapon lowered with it.
        Assert.Equal(PLAYER_ANIMATION.CHARGUE_JUMP, scene.Player.m_eCurrentAnimation);
        // The weapon's height slides in a straight line from -0.23 at no power to -0.45 at a power
        // of 1.
        Assert.Equal(-0.23f + (-0.45f + 0.23f) * power, scene.Weapon.LocalPosition.Y, 1e-4f);

        // Letting go launches the hero, so the arrow hides, the weapon returns to its resting
        // height and the floor flag drops.
        HeroScene.Release(First, HeroScene.LowerLeft + new Vector2(100, -100));
        Assert.False(scene.Arrow.m_bVisible);
        Assert.Equal(-0.23f, scene.Weapon.LocalPosition.Y, 1e-4f);
        Assert.False(scene.Player.m_bIsOnFloor);
    }

    [Fact]
    public void A_press_on_the_pause_button_disables_the_sticks_until_the_pointer_slides_off_it()
    {
        using var scene = HeroScene.Boot();
        // The two pixel slide stays on the button, so the finger must still be held back from the
        // sticks.
        HeroScene.Press(First, HeroScene.PauseScreen, HeroScene.PauseScreen + new Vector2(-2, -2));
        Assert.False(scene.Player.m_bCheckInput);
        Assert.Equal(-1, scene.Player.m_iFingerIDStickRight);

        // This point is off the button and in the left half (180 is below 360), so the left stick
        // is the one to expect.
        var off = new Vector2(180, 1000);
        Input.PushMove(First, off);
        HeroScene.Frames(1);
        Assert.True(scene.Player.m_bCheckInput);
        Assert.Equal(-1, scene.Player.m_iFingerIDStickLeft);                  // the step it leaves is still skipped
        HeroScene.Frames(1);
        Assert.Equal(First, scene.Player.m_iFingerIDStickLeft);
        // The drag is measured from where the finger was when the stick took it, not from the
        // pause button. Otherwise leaving the button would count as a long pull.
        Assert.Equal(off + new Vector2(0, 0.05f), new Vector2(scene.Player.m_vInitialDirectionJoystickLeft.X, scene.Player.m_vInitialDirectionJoystickLeft.Y));
    }

    [Theory]
    [InlineData(GAME_STATE.START)]
    [InlineData(GAME_STATE.PAUSED)]
    public void No_touch_is_read_in_START_or_PAUSED(GAME_STATE state)
    {
        using var scene = HeroScene.Boot(state);
        // One finger on each half, both with a long drag, so either stick would show an owner if
        // touches were read.
        HeroScene.Press(First, HeroScene.LowerLeft, HeroScene.LowerLeft + new Vector2(0, -100));
        HeroScene.Press(Second, HeroScene.LowerRight, HeroScene.LowerRight + new Vector2(0, -100));
        Assert.Equal((-1, -1), (scene.Player.m_iFingerIDStickLeft, scene.Player.m_iFingerIDStickRight));
    }

    [Fact]
    public void In_START_BUFF_the_first_press_goes_back_to_START_WAIT()
    {
        using var scene = HeroScene.Boot(GAME_STATE.START_BUFF);
        HeroScene.Press(First, HeroScene.UpperLeft);
        // The state lives in the static DataCache and not in the scene object, so it is read from
        // there.
        Assert.Equal(GAME_STATE.START_WAIT, DataCache.GAME_STATE);
    }

    [Theory]
    // key, the last left drag, and the way the hero walks: the key decides, not the drag
    [InlineData(Key.A, 100f, -1, PLAYER_ANIMATION.WALK_LEFT)]
    [InlineData(Key.A, -100f, -1, PLAYER_ANIMATION.WALK_LEFT)]
    [InlineData(Key.D, -100f, 1, PLAYER_ANIMATION.WALK_RIGHT)]
    [InlineData(Key.D, 100f, 1, PLAYER_ANIMATION.WALK_RIGHT)]
    public void Keys_A_and_D_walk_left_and_right_at_2_units_a_second(Key key, float lastDragX, int way, PLAYER_ANIMATION pose)
    {
        using var scene = HeroScene.Boot();
        HeroScene.Press(First, HeroScene.LowerLeft, HeroScene.LowerLeft + new Vector2(lastDragX, 20));  // dragged up: no jump
        HeroScene.Release(First, HeroScene.LowerLeft + new Vector2(lastDragX, 20));
        HeroScene.Frames(5);
        // The start is measured only after the release and five settling frames, so the earlier
        // drag adds nothing to the distance.
        float x = scene.Player.Position.X;

        Input.PushKey(key, true);
        HeroScene.Frames(30);
        // Thirty frames at 60 a second are half a second, so the hero covers half of
        // WALK_VELOCITY, to the left when way is -1.
        Assert.Equal(way * Player.WALK_VELOCITY * 30 / 60f, scene.Player.Position.X - x, 0.02f);
        Assert.Equal(pose, scene.Player.m_eCurrentAnimation);

        Input.PushKey(key, false);
        HeroScene.Frames(2);
        Assert.Equal(PLAYER_ANIMATION.IDLE, scene.Player.m_eCurrentAnimation);
    }

    [Fact]
    public void The_keyboard_walk_does_nothing_while_the_hero_rises()
    {
        using var scene = HeroScene.Boot();
        HeroScene.Frames(5);
        // A pull straight down launches the hero straight up, so any change in x afterwards could
        // only come from the key.
        HeroScene.Sling(new Vector2(0, -200));
        float x = scene.Player.Position.X;
        Input.PushKey(Key.D, true);
        HeroScene.Frames(10);
        // The hero must still be rising after the ten frames, or the unchanged x would say nothing
        // about walking in the air.
        Assert.True(scene.Rigidbody.Velocity.Y > 0f);
        Assert.Equal(x, scene.Player.Position.X, 1e-4f);
    }
}
