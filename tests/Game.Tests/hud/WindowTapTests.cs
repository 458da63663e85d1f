/*
 * Presses the options window and the end-of-run screen with pointers other than the primary one,
 * and checks that nothing answers. OtherPress puts such a press down and LiftAll ends it; the two
 * go in pairs, so that no finger stays down into the next press. A last test projects spots on the
 * end-of-run buttons to the screen and asks WindowTap which button each one meets.
 */
using System.Numerics;
using Vorlix.Engine;
using Vorlix.Game.Tests.run;
using Vorlix.Services;
using static Vorlix.Game.Tests.hud.GameOverScreen;

namespace Vorlix.Game.Tests.hud;

/// <summary>Which presses the perspective windows take: the primary pointer's alone, where their buttons are drawn.</summary>
public class WindowTapTests
{
    const int OTHER_FINGER = TouchDriver.FirstFinger + 1;
    /// <summary>
    /// Passed as the last argument of PushDown, to say which pointer makes the press.
    /// </summary>
    const int PRIMARY = 0, SECOND_THUMB = 1, TOUCH = -1;

    /// <summary>A press that is not the primary pointer's: the second thumb, or a finger beside one already down.</summary>
    static void OtherPress(Vector2 _vAt, bool _bSecondThumb, Vector2 _vPrimaryAt)
    {
        // The second thumb needs no other finger down, so _vPrimaryAt goes unused in this case.
        if (_bSecondThumb)
        {
            Input.PushDown(OTHER_FINGER, _vAt, SECOND_THUMB);
            GameSceneRun.Frames(1);
            return;
        }
        // The first finger goes down a frame ahead, so that it is already the primary pointer when
        // the other one lands on the target.
        Input.PushDown(TouchDriver.FirstFinger, _vPrimaryAt, PRIMARY);
        GameSceneRun.Frames(1);
        Input.PushDown(OTHER_FINGER, _vAt, TOUCH);
        GameSceneRun.Frames(1);
    }

    static void LiftAll(Vector2 _vAt)
    {
        // Both fingers are lifted in either case, though the second thumb's press put only
        // OTHER_FINGER down.
        Input.PushUp(OTHER_FINGER, _vAt);
        Input.PushUp(TouchDriver.FirstFinger, _vAt);
        GameSceneRun.Frames(2);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_options_window_takes_only_the_primary_pointer(bool _bSecondThumb)
    {
        var oRun = MenuScreen.Boot();
        MenuScreen.OpenOptions();
        var vSound = TouchDriver.ScreenPointOf(HUDOption.BUTTON_SOUND);
        // The primary finger rests on the panel, which does nothing.
        var vPanel = MenuScreen.ScreenOf(MenuScreen.Part(HUDOption.BLOCK_EXIT), new Vector2(0f, -3.9f));

        OtherPress(vSound, _bSecondThumb, vPanel);
        LiftAll(vSound);
        OtherPress(new Vector2(360, 1270), _bSecondThumb, vPanel);
        LiftAll(vPanel);
        Assert.Equal(AudioController.VOLUME_STEP_MAX, AudioController.AMBIENT_PERCENT);
        Assert.True(MenuScreen.Options.m_bActiveEnd);

        // The same press by the primary pointer is the window's.
        TouchDriver.Tap(vSound);
        // One step past the maximum wraps to 0. This also proves that vSound lies on the button,
        // so the refused presses were not simply misses.
        Assert.Equal(0, AudioController.AMBIENT_PERCENT);
        Assert.Empty(oRun.Errors());
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_end_of_run_screen_takes_only_the_primary_pointer(bool _bSecondThumb)
    {
        var oRun = Start(VideoAvailability.Ready);
        Die(600, 4);
        UntilCounting();
        // The second thumb held through the count does not run it at once.
        var vBlank = new Vector2(360, 700);
        // Always the second thumb, whichever case is running: a first finger on the screen would
        // be a primary press and could end the count.
        OtherPress(vBlank, true, vBlank);
        GameSceneRun.Frames(5);
        Assert.True(Screen.m_bActive);
        // A count run to its end would stand at the full 600 metres given to Die.
        Assert.True(Screen.m_iDistanceTemp < 600, $"the count stands at {Screen.m_iDistanceTemp}");
        LiftAll(vBlank);
        UntilButtons();

        var oScene = Runtime.Current.Scene;
        foreach (string sButton in (ReadOnlySpan<string>)[HUDGameOver.BUTTON_VIDEO, HUDGameOver.BUTTON_RETRY])
        {
            var vButton = TouchDriver.ScreenPointOf(sButton);
            OtherPress(vButton, _bSecondThumb, vBlank);
            LiftAll(vButton);
        }
        GameSceneRun.Frames(60);
        // A retry would have loaded another scene and a video would have opened a service screen;
        // sixty frames leave time for either to show.
        Assert.Same(oScene, Runtime.Current.Scene);
        Assert.True(Screen.m_bUpdateEnable);
        Assert.Equal(ServiceScreen.None, Hub.Screen);
        Assert.True(Shown(Screen.m_oButtonVideo));
        Assert.Empty(oRun.Errors());
    }

    /// <summary>Wherever the sway has the end-of-run screen, both buttons take a tap anywhere on their faces.</summary>
    [Theory]
    [InlineData(0f)]
    [InlineData(1f)]
    [InlineData(2f)]
    [InlineData(3f)]
    [InlineData(4f)]
    public void The_end_of_run_buttons_are_hit_where_they_are_drawn_across_the_sway(float _fSwayTime)
    {
        var oRun = Start(VideoAvailability.Ready);
        Die(60, 0);
        UntilButtons();
        Screen.m_oSway.m_fTimeRotation = _fSwayTime;
        // The sway time is only a field until a frame turns it into the screen's rotation.
        GameSceneRun.Frames(1);
        // The angle is brought into 0 to 360 and then lowered by a full turn, so a yaw of 346
        // reads as -14.
        float fYaw = Helpers.GetAngle0_360(Screen.Owner.LocalEulerAngles.Y) - 360f;
        // Times 0, 2 and 4 give yaws of -17, -14 and -11 degrees; the tolerance of 0.1 leaves room
        // for the frame just stepped.
        Assert.Equal(MathUtil.Lerp(-3f, 3f, _fSwayTime / 4f) - 14f, fYaw, 0.1f);

        var oCamera = GameSceneRun.Manager.windowCamera!;
        foreach (var oButton in new[] { Screen.m_oButtonVideo!, Screen.m_oButtonRetry! })
        {
            // Reaching 0.35 of the size each way from the centre puts the four outer spots near
            // the corners but still inside the drawn face.
            var vReach = oButton.RequireComponent<SpriteRenderer>().DrawSize * 0.35f;
            foreach (var vSpot in (ReadOnlySpan<Vector2>)[Vector2.Zero, vReach, -vReach, new(vReach.X, -vReach.Y), new(-vReach.X, vReach.Y)])
            {
                // The spot goes through the button's own transform and then the window camera, so
                // the sway and the perspective are both in the point tested.
                var vScreen = oCamera.WorldToScreen(oButton.TransformPoint(new Vector3(vSpot, 0f)));
                Assert.Equal(oButton.Name, WindowTap.Pick(oCamera, new Vector2(vScreen.X, vScreen.Y)));
            }
        }
        Assert.Empty(oRun.Errors());
    }
}
