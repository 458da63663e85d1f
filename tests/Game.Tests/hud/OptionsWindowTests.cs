/*
 * Works the options window through taps and the back key, and checks the volume steps, the service
 * screens, the hit areas and the closing. The tests start from MenuScreen's Boot, which plays the
 * menu's intro out, and mostly go on with OpenOptions, which returns once the window is fully in.
 * That wait matters because input that would close the window is dropped while it moves. Results
 * are read from the audio controller, the service hub and the menu hub, whose m_oHUDWindowEnable
 * names the open window and whose m_bActionEnabled is true while one is moving.
 */
using System.Numerics;
using Vorlix.Engine;
using Vorlix.Game.Tests.run;
using Vorlix.Services;
using static Vorlix.Game.Tests.hud.MenuScreen;
using HUD_WINDOW = Vorlix.Game.HudManager.HUD_WINDOW;

namespace Vorlix.Game.Tests.hud;

public class OptionsWindowTests
{
    /// <summary>
    /// Each name serves both to find the object in the window and as the answer expected from
    /// WindowTap.Pick.
    /// </summary>
    static readonly string[] BUTTONS =
        [HUDOption.BUTTON_SOUND, HUDOption.BUTTON_FX, HUDOption.BUTTON_RANKING, HUDOption.BUTTON_ACHIEVES, HUDOption.BUTTON_CREDITS, HUDOption.EXIT];

    [Fact]
    public void The_volume_buttons_step_round_from_full_and_show_the_step()
    {
        Boot();
        OpenOptions();
        var oSteps = new List<(int, int, string, string)>();
        for (int i = 0; i < 4; i++)
        {
            TouchDriver.TapObject(HUDOption.BUTTON_SOUND);
            oSteps.Add((AudioController.AMBIENT_PERCENT, AudioController.FX_PERCENT, Options.m_oSoundVolume!.SpriteName, Options.m_oFXVolume!.SpriteName));
        }
        // Steps run from 0 to 3 and the sprite's number is the step plus one. Sound starts at 3,
        // so the first tap wraps to 0 and the fourth is back at 3, while the effects step stays at
        // 3 throughout.
        Assert.Equal([(0, 3, "HUDVolume01", "HUDVolume04"), (1, 3, "HUDVolume02", "HUDVolume04"), (2, 3, "HUDVolume03", "HUDVolume04"),
            (3, 3, "HUDVolume04", "HUDVolume04")], oSteps);

        TouchDriver.TapObject(HUDOption.BUTTON_FX);
        Assert.Equal(0, AudioController.FX_PERCENT);
        Assert.Equal("HUDVolume01", Options.m_oFXVolume!.SpriteName);
        var oMixer = Runtime.Current.Mixer;
        // The one effects step drives two buses, so both must carry the volume of step 0.
        Assert.Equal(AudioController.GetVolumeOfStep(0), oMixer.GetBus(AudioController.BUS_SFX).Volume);
        Assert.Equal(AudioController.GetVolumeOfStep(0), oMixer.GetBus(AudioController.BUS_LAVA).Volume);
        Assert.True(IsOpen);
    }

    [Theory]
    [InlineData(HUDOption.BUTTON_RANKING)]
    [InlineData(HUDOption.BUTTON_ACHIEVES)]
    [InlineData(HUDOption.BUTTON_CREDITS)]
    public void The_service_buttons_open_their_screens_and_leave_the_window_open(string _sButton)
    {
        var oRun = Boot();
        OpenOptions();
        TouchDriver.TapObject(_sButton);
        var oHub = ServiceHub.Current!;
        switch (_sButton)
        {
            case HUDOption.BUTTON_RANKING:
                Assert.Equal(ServiceScreen.Leaderboard, oHub.Screen);
                break;
            case HUDOption.BUTTON_ACHIEVES:
                Assert.Equal(ServiceScreen.Achievements, oHub.Screen);
                break;
            default:
                // The credits are a local page handed to the host rather than a service screen.
                // Single fails if the tap opened nothing or opened it twice.
                string sAddress = Assert.Single(oRun.Host.Opened);
                var oUri = new Uri(sAddress);
                Assert.True(oUri.IsFile);
                // Backslashes are turned round so the ending also matches a Windows path.
                Assert.EndsWith(HudManager.CREDITS_PAGE, oUri.LocalPath.Replace('\\', '/'));
                Assert.True(File.Exists(oUri.LocalPath), $"no credits page at {oUri.LocalPath}");
                break;
        }
        Assert.True(IsOpen);
        Assert.Equal(HUD_WINDOW.OPTIONS, Hub.m_oHUDWindowEnable);
    }

    /// <summary>Wherever the sway has the window, each button takes a tap anywhere on its face.</summary>
    [Theory]
    [InlineData(0f)]
    [InlineData(1f)]
    [InlineData(2f)]
    [InlineData(3f)]
    [InlineData(4f)]
    public void Every_button_is_hit_where_it_is_drawn_across_the_sway(float _fSwayTime)
    {
        Boot();
        OpenOptions();
        // The sway's clock is set by hand, and one frame is run so the window's rotation follows
        // it.
        Options.m_oSway.m_fTimeRotation = _fSwayTime;
        GameSceneRun.Frames(1);
        float fYaw = Options.Owner.LocalEulerAngles.Y;
        // The yaw goes from -3 to 3 degrees over four seconds, so time 1 gives -1.5, which may be
        // read as 358.5 and is brought back below zero first. The extra frame adds only about
        // 0.025 degrees, well within the tolerance.
        Assert.Equal(MathUtil.Lerp(-3f, 3f, _fSwayTime / 4f), fYaw > 180f ? fYaw - 360f : fYaw, 0.1f);

        foreach (string sButton in BUTTONS)
        {
            var oButton = Part(sButton);
            var oSprite = oButton.RequireComponent<SpriteRenderer>();
            // Inside the round face, towards each corner of the drawing.
            var vReach = oSprite.DrawSize * 0.3f;
            // The centre and four diagonal spots. Each of the four is about 0.42 of a square
            // sprite's side from the centre, just inside a circle of radius 0.5.
            foreach (var vSpot in (ReadOnlySpan<Vector2>)[Vector2.Zero, vReach, -vReach, new(vReach.X, -vReach.Y), new(-vReach.X, vReach.Y)])
                Assert.Equal(sButton, WindowTap.Pick(WindowCamera, ScreenOf(oButton, vSpot)));
        }
    }

    [Fact]
    public void A_tap_on_the_panel_between_buttons_presses_nothing_and_keeps_the_window()
    {
        Boot();
        OpenOptions();
        var oPanel = Part(HUDOption.BLOCK_EXIT);
        var oRanking = Part(HUDOption.BUTTON_RANKING);
        var oSound = Part(HUDOption.BUTTON_SOUND);
        var oFX = Part(HUDOption.BUTTON_FX);
        // Taking the panel's position from a button's gives the offset from the panel's centre
        // that ScreenOf is called with.
        var vPanel = oPanel.Position;
        // Right under a button, the way up from the tap runs into it: the panel must take the tap first.
        var oBlanks = new[]
        {
            ScreenOf(oPanel, new Vector2(oRanking.Position.X - vPanel.X, oRanking.Position.Y - vPanel.Y - 1.75f)),
            ScreenOf(oPanel, new Vector2(oSound.Position.X - vPanel.X, (oSound.Position.Y + oFX.Position.Y) / 2f - vPanel.Y)),
            ScreenOf(oPanel, new Vector2(oFX.Position.X - vPanel.X, oFX.Position.Y - vPanel.Y - 1.2f)),
        };
        foreach (var vBlank in oBlanks)
        {
            Tap(vBlank);
            GameSceneRun.Frames(10);
        }
        // Both volumes start at full, so a stray press on either button would have wrapped its
        // step to 0.
        Assert.Equal(3, AudioController.AMBIENT_PERCENT);
        Assert.Equal(3, AudioController.FX_PERCENT);
        Assert.Equal(ServiceScreen.None, ServiceHub.Current!.Screen);
        Assert.True(Options.m_bActiveEnd);
    }

    [Theory]
    [InlineData("outside")]
    [InlineData(HUDOption.EXIT)]
    [InlineData("back key")]
    [InlineData("ButtonOptions")]
    public void The_window_closes_to_the_menu_and_the_logo_and_camera_come_back(string _sHow)
    {
        Boot();
        OpenOptions();
        Assert.Equal(HudManager.LOGO_RAISED, Hub.m_oLogo!.Owner.LocalPosition);
        // Gives the camera a second to reach its menu distance before it is read.
        GameSceneRun.Frames(60);
        Assert.Equal(Defs.CAMERA_Y_MENU, GameSceneRun.Controller.m_YCameraDistance);

        switch (_sHow)
        {
            case "outside": Tap(new Vector2(360, 1270)); break;
            case "back key": TouchDriver.Key(Key.Escape); break;
            // The remaining cases are names of objects, the window's exit and the menu's own
            // options button, so the name itself is tapped.
            default: TouchDriver.TapObject(_sHow); break;
        }
        // The close must be under way as soon as the input returns, before any further frame is
        // run here.
        Assert.True(Hub.m_bActionEnabled);
        UntilMenuIdle();
        Assert.False(IsOpen);
        Assert.Equal(HudManager.LOGO_REST, Hub.m_oLogo.Owner.LocalPosition);
        Assert.Equal(Defs.CAMERA_Y_NORMAL, GameSceneRun.Controller.m_YCameraDistance);
        // No tap on the way launched the hero; the next launch gesture does.
        Assert.NotEqual(Defs.GAME_STATE.RUNNING, GameSceneRun.State);
        GameSceneRun.Launch();
        Assert.Equal(Defs.GAME_STATE.RUNNING, GameSceneRun.State);
    }

    [Fact]
    public void Closing_waits_for_the_window_to_be_in()
    {
        Boot();
        // Tapped directly, since OpenOptions would wait until the window was in and leave no
        // movement to test.
        TouchDriver.TapObject("ButtonOptions");
        Assert.True(Hub.m_bActionEnabled);
        TouchDriver.Key(Key.Escape);
        Tap(new Vector2(360, 1270));
        GameSceneRun.RunUntil(() => Options.m_bActiveEnd, 120, "the options window to open");
        // Both closing inputs came during the movement. They must be dropped, not kept for later,
        // so the window is still open once it has arrived.
        Assert.True(IsOpen);
        Assert.False(Hub.m_bActionEnabled);
    }
}
