using System.Numerics;
using Vorlix.Engine;
using Vorlix.Game.Tests.meta.daily;
using Vorlix.Game.Tests.run;
using static Vorlix.Game.Tests.hud.MenuScreen;
using HUD_WINDOW = Vorlix.Game.HudManager.HUD_WINDOW;

namespace Vorlix.Game.Tests.hud;

public class MenuHubTests
{
    static Vector3[] ButtonPositions() =>
        [Hub.m_oButtonWeapons!.LocalPosition, Hub.m_oButtonSkins!.LocalPosition, Hub.m_oButtonOptions!.LocalPosition, Hub.m_oButtonMissions!.LocalPosition];

    Vector3[] At(float _fSideY, float _fMiddleY, float _fMissionsY) =>
    [
        new(Hub.BUTTON_X_WEAPON, _fSideY, 2f), new(Hub.BUTTON_X_SKIN, _fSideY, 2f), new(0f, _fMiddleY, 2f), new(Hub.BUTTON_X_WEAPON, _fMissionsY, 2f),
    ];

    /// <summary>The game scene loaded over a save holding these values, two frames in.</summary>
    static void LoadMenuWith(params (PlayerData.DATA eSlot, int iValue)[] _oSaved)
    {
        GameSceneRun.Boot();
        foreach (var (eSlot, iValue) in _oSaved) PlayerData.SetData(eSlot, iValue);
        Scenes.Load(GameScene.NAME);
        GameSceneRun.Frames(2);
    }

    [Fact]
    public void The_logo_drops_in_then_the_buttons_rise_to_rest()
    {
        // A start that is not a tenth one: no fly-by comes first.
        GameSceneRun.Boot();
        PlayerData.SetData(PlayerData.DATA.TIMES_PLAYED, 1);
        Scenes.Load(GameScene.NAME);
        GameSceneRun.Frames(1);
        Assert.Equal(At(-1f, -1f, 1f), ButtonPositions());
        Assert.Equal(HudManager.LOGO_RAISED, Hub.m_oLogo!.Owner.LocalPosition);
        // Frozen from the scene's start.
        GameSceneRun.Frames(1);
        Assert.Equal(0f, Hub.m_oLogo.TimeScale);

        // The first wait, then the logo's drop with its spawn: the buttons have not moved yet.
        GameSceneRun.Frames(90 + 1);
        Assert.Equal(1f, Hub.m_oLogo.TimeScale);
        Assert.Equal(HudManager.LOGO_SPAWN, Hub.m_oLogo.GetCurrent(0)?.Animation);
        GameSceneRun.Frames(28);
        Assert.Equal(HudManager.LOGO_REST, Hub.m_oLogo.Owner.LocalPosition);
        Assert.Equal(At(-1f, -1f, 1f), ButtonPositions());
        // The spawn plays once, then the idle loops.
        GameSceneRun.RunUntil(() => Hub.m_oLogo.GetCurrent(0)?.Animation == HudManager.LOGO_IDLE, 60, "the logo's idle");
        Assert.True(Hub.m_oLogo.GetCurrent(0)!.Loop);

        GameSceneRun.Frames(60 * 2);
        Assert.Equal(At(Hub.BUTTON_Y, Hub.BUTTON_Y_CENTRAL, -Hub.BUTTON_Y), ButtonPositions());
        // The in-run corner groups wait off the screen until the run.
        Assert.True(Hub.m_oHUDUpperLeft!.Position.X < -CameraSetups.HudHalfHeight);
        Assert.True(Hub.m_oHUDUpperRight!.Position.X > CameraSetups.HudHalfHeight);
    }

    [Fact]
    public void The_GO_bubble_floats_under_the_logos_lava_line()
    {
        meta.buffs.OfferScene.Boot();
        GameSceneRun.Frames(60 * 4);
        var oHudCamera = GameSceneRun.Manager.hudCamera!;
        float ScreenY(Vector3 _vWorld) => oHudCamera.WorldToScreen(_vWorld).Y;
        var oLogo = Hub.m_oLogo!;
        Assert.True(Hub.m_oHudBuffManager!.m_oHudNoBuffButton!.m_oBackground!.TryGetWorldBounds(out var oBubble));
        Assert.True(ScreenY(oBubble.Max) < ScreenY(oLogo.FindBone("Drip")!.WorldPosition), "the GO bubble reaches the logo's lava line");
    }

    [Fact]
    public void The_open_window_presses_its_button_and_taps_are_dropped_while_it_moves()
    {
        Boot();
        TouchDriver.TapObject("ButtonOptions");
        Assert.Equal(HUD_WINDOW.OPTIONS, Hub.m_oHUDWindowEnable);
        Assert.True(Hub.m_bActionEnabled);
        // A second press on the way in neither closes it nor stops its coming.
        TouchDriver.TapObject("ButtonOptions");
        GameSceneRun.RunUntil(() => Options.m_bActiveEnd, 120, "the options window to open");
        GameSceneRun.Frames(30);
        Assert.Equal(At(Hub.BUTTON_Y, -0.1f, -Hub.BUTTON_Y), ButtonPositions());
        Assert.True(IsOpen);
    }

    [Theory]
    [InlineData("ButtonOptions")]
    [InlineData("ButtonSkins")]
    public void A_menu_button_pressed_while_GO_sends_the_buttons_away_opens_nothing_and_they_still_go(string _sButton)
    {
        Boot();
        GameSceneRun.TapGo();
        GameSceneRun.Frames(3);
        TouchDriver.TapObject(_sButton);
        GameSceneRun.Frames(40);
        Assert.Equal(HUD_WINDOW.NONE, Hub.m_oHUDWindowEnable);
        // Left on the screen, the options button would lie over the end-of-run screen's retry button.
        Assert.All([Hub.m_oButtonWeapons, Hub.m_oButtonSkins, Hub.m_oButtonOptions, Hub.m_oButtonMissions], o => Assert.False(o!.ActiveSelf));
    }

    [Fact]
    public void Buttons_GO_sent_away_stay_away_when_a_late_intro_step_raises_the_menu()
    {
        Boot();
        GameSceneRun.TapGo();
        GameSceneRun.Frames(3);
        // A menu intro held up by the calendar or a window ends with this raise, which may come after GO.
        Hub.ShowAll();
        GameSceneRun.Frames(40);
        Assert.All([Hub.m_oButtonWeapons, Hub.m_oButtonSkins, Hub.m_oButtonOptions, Hub.m_oButtonMissions], o => Assert.False(o!.ActiveSelf));
    }

    [Theory]
    [InlineData(40)]
    [InlineData(60)]
    [InlineData(70)]
    [InlineData(88)]
    public void A_window_opened_and_closed_before_the_calendar_comes_leaves_the_menu_answering_once_the_calendar_goes(int _iCloseAt)
    {
        var oCalendar = DailyCalendar.Boot();
        oCalendar.Host.Now = DailyCalendar.FIRST_DAY;
        Scenes.Load(GameScene.NAME);
        GameSceneRun.Frames(2);
        TouchDriver.TapObject("ButtonOptions");
        // Closed at moments either side of the calendar's coming, and while its close is still under way.
        GameSceneRun.Frames(_iCloseAt);
        TouchDriver.Key(Key.Escape);
        GameSceneRun.RunUntil(() => DailyCalendar.Daily.m_bActiveEnd, 60 * 10, "the calendar");
        DailyCalendar.TapCollect();
        DailyCalendar.UntilClosed();
        GameSceneRun.Frames(60 * 4);
        // GO takes taps again and so do the menu's buttons.
        Assert.True(Hub.m_oHudBuffManager!.m_bEnable);
        Assert.False(Hub.m_bActionEnabled);
    }

    [Fact]
    public void GO_tapped_while_an_early_window_holds_the_intro_up_lets_the_modifier_pages_lead_to_the_launch()
    {
        // Due both the modifier pages (at GO) and the store's tutorial (at the intro's end).
        LoadMenuWith((PlayerData.DATA.TIMES_PLAYED, 6), (PlayerData.DATA.TUTORIAL_SHOP, 0), (PlayerData.DATA.TUTORIAL_BUFFS, 0));
        TouchDriver.TapObject("ButtonOptions");
        GameSceneRun.RunUntil(() => Options.m_bActiveEnd, 240, "the options window to open");
        TouchDriver.Key(Key.Escape);
        GameSceneRun.TapGo();
        // The pages wait unread while the intro's last step comes due.
        GameSceneRun.Frames(60 * 4);
        GameSceneRun.ReadPagesUntilLaunch();
        Assert.Equal(Defs.GAME_STATE.START_WAIT, GameSceneRun.State);
    }

    /// <summary>
    /// The calendar's close and the fly-by's end start the intro again; after GO there is no menu left to bring in,
    /// and the missions tutorial it would start would take over the modifier pages and hold the run in TUTORIAL.
    /// </summary>
    [Fact]
    public void An_intro_asked_for_after_GO_neither_raises_the_menu_nor_replaces_the_modifier_pages()
    {
        LoadMenuWith((PlayerData.DATA.TIMES_PLAYED, 6), (PlayerData.DATA.TUTORIAL_BUFFS, 0), (PlayerData.DATA.TUTORIAL_MISSION, 0));
        Hub.m_oNotificationMission!.SetActive(true);
        GameSceneRun.TapGo();
        Assert.Equal(Defs.GAME_STATE.TUTORIAL, GameSceneRun.State);
        int iPage = Hub.m_oHudTutorial!.m_iStep;

        Hub.ShowLogo(false);
        GameSceneRun.Frames(60 * 4);
        Assert.Equal(iPage, Hub.m_oHudTutorial.m_iStep);
        Assert.All([Hub.m_oButtonWeapons, Hub.m_oButtonSkins, Hub.m_oButtonOptions, Hub.m_oButtonMissions], o => Assert.False(o!.ActiveSelf));
        GameSceneRun.ReadPagesUntilLaunch();
        Assert.Equal(Defs.GAME_STATE.START_WAIT, GameSceneRun.State);
    }

    [Fact]
    public void The_run_start_sends_the_menu_away_and_brings_the_run_hud_in()
    {
        Boot();
        var vLeftHome = Hub.m_oHUDUpperLeft!.LocalPosition + new Vector3(6f, 0f, 0f);
        var vRightHome = Hub.m_oHUDUpperRight!.LocalPosition - new Vector3(6f, 0f, 0f);
        GameSceneRun.Launch();
        GameSceneRun.Frames(40);
        Assert.Equal(Defs.GAME_STATE.RUNNING, GameSceneRun.State);
        Assert.Null(Hub.m_oLogo);
        Assert.All([Hub.m_oButtonWeapons, Hub.m_oButtonSkins, Hub.m_oButtonOptions, Hub.m_oButtonMissions], o => Assert.False(o!.ActiveSelf));
        Assert.InRange(Vector3.Distance(vLeftHome, Hub.m_oHUDUpperLeft.LocalPosition), 0f, 1e-4f);
        Assert.InRange(Vector3.Distance(vRightHome, Hub.m_oHUDUpperRight.LocalPosition), 0f, 1e-4f);
    }

    /// <summary>A run launched while the logo is still to come ends the menu's intro: no buttons, no menu tutorial.</summary>
    [Fact]
    public void A_run_launched_during_the_menus_intro_ends_it()
    {
        // A player who would get the missions tutorial at the intro's end.
        LoadMenuWith((PlayerData.DATA.TIMES_PLAYED, 1), (PlayerData.DATA.TUTORIAL_MISSION, 0));
        Hub.m_oNotificationMission!.SetActive(true);
        GameSceneRun.Frames(30);
        GameSceneRun.Launch();
        Assert.Equal(Defs.GAME_STATE.RUNNING, GameSceneRun.State);

        GameSceneRun.Frames(60 * 4);
        Assert.False(Hub.m_oHudTutorial!.Owner.ActiveSelf);
        Assert.All([Hub.m_oButtonWeapons, Hub.m_oButtonSkins, Hub.m_oButtonOptions, Hub.m_oButtonMissions], o => Assert.False(o!.ActiveSelf));
        Assert.Null(Hub.m_oLogo);
    }
}
