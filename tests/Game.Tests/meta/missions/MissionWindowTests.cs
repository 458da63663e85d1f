/*
 * Drives the missions window through taps and keys, as a player would, and checks what it pays,
 * saves and opens next. MissionScene.Boot writes the three rows first, then OpenWindow waits out
 * the menu's intro and returns when the window and its rows have stopped moving, so taps land
 * where the rows are drawn. State is read from the live HUD through Hub, Row and Kinds, and from
 * the player data through Slots. Where a result has to outlast the process, Restart reloads the
 * game on the same host and the rows are read again.
 */
using Vorlix.Engine;
using Vorlix.Game.Tests.run;
using Vorlix.Services;
using static Vorlix.Game.Defs;
using static Vorlix.Game.Tests.meta.missions.MissionScene;
using HUD_WINDOW = Vorlix.Game.HudManager.HUD_WINDOW;

namespace Vorlix.Game.Tests.meta.missions;

public class MissionWindowTests
{
    /// <summary>
    /// Looked up on each use and not kept in a field, so it follows the manager that is current
    /// after a restart.
    /// </summary>
    static HudManager Hub => GameSceneRun.Manager.hudManager!;
    static bool Marked => Hub.m_oNotificationMission!.ActiveSelf;

    [Fact]
    public void A_complete_mission_is_claimed_in_the_window_for_its_coins_and_is_not_offered_again_after_a_restart()
    {
        // For a COMPLETE row the second number is the reward in coins, not a multiplier, so this
        // row is worth 150.
        var oRun = MissionScene.Boot([(MISSION_TYPE.COMPLETE, 150, 0), (MISSION_TYPE.KILL_X_ENEMIES, 1, 3), (MISSION_TYPE.NONE, 0, 0)], NOON);
        Assert.True(Marked);
        OpenWindow();
        int iCoins = GameSceneRun.Controller.GetCoins();

        TapRow(0);
        Assert.Equal(iCoins + 150, GameSceneRun.Controller.GetCoins());
        Assert.Equal(MISSION_TYPE.NONE, Row(0).m_eMissionType);
        Assert.False(Marked);
        // A second tap on the emptied row pays nothing.
        GameSceneRun.Frames(10);
        TapRow(0);
        Assert.Equal(iCoins + 150, GameSceneRun.Controller.GetCoins());

        Restart(oRun.Host);
        Assert.Equal(iCoins + 150, GameSceneRun.Controller.GetCoins());
        // The emptied first row goes to the end on the way through the save, so the kill mission
        // is now at index 0 and still has its progress of 3.
        Assert.Equal([MISSION_TYPE.KILL_X_ENEMIES, MISSION_TYPE.NONE, MISSION_TYPE.NONE], Kinds());
        Assert.Equal(3, Row(0).m_iActualValue);
        Assert.False(Marked);
        Assert.Empty(oRun.Errors());
    }

    [Fact]
    public void An_empty_row_offers_a_video_while_one_is_loaded_and_a_watched_video_brings_a_new_mission_at_once()
    {
        MissionScene.Boot([(MISSION_TYPE.X_COINS, 1, 0), (MISSION_TYPE.KILL_X_ENEMIES, 1, 0), (MISSION_TYPE.NONE, 0, 0)], NOON);
        var oServices = ServiceHub.Current!;
        // Either source can supply the video, so both must be unready for the row to have nothing
        // to offer; further down, the fallback alone brings the button back.
        oServices.LocalPrimary.Availability = VideoAvailability.Unready;
        oServices.LocalFallback.Availability = VideoAvailability.Unready;
        OpenWindow();
        var oEmpty = Row(2);
        Assert.False(oEmpty.m_oVideoEnable!.ActiveSelf);
        TapRow(2);
        Assert.Equal(ServiceScreen.None, oServices.Screen);

        oServices.LocalFallback.Availability = VideoAvailability.Ready;
        GameSceneRun.RunUntil(() => oEmpty.m_oVideoEnable.ActiveSelf, 120, "the video button to show");
        TapRow(2);
        Assert.Equal(GameSceneManager.VIDEO_TYPE.MISSION_3, GameSceneManager.m_eVideoType);
        // The length is in seconds and the game steps 60 frames a second; ten more frames let the
        // reward be handed out after the video closes.
        GameSceneRun.Frames((int)(VideoInterlude.Length * 60) + 10);

        Assert.NotEqual(MISSION_TYPE.NONE, oEmpty.m_eMissionType);
        // Three distinct kinds mean that the new mission repeats neither of the two already in the
        // rows.
        Assert.Equal(3, Kinds().Distinct().Count());
        Assert.True(InView(oEmpty));
        Assert.False(oEmpty.m_oVideoEnable.ActiveSelf);
        // Kept only by the next save.
        Assert.Equal(MISSION_TYPE.NONE, PlayerData.GetMissionType(2));
    }

    [Fact]
    public void A_retry_from_the_pause_saves_the_rows_with_the_empty_ones_moved_to_the_end()
    {
        var oRun = MissionScene.Boot([(MISSION_TYPE.NONE, 0, 0), (MISSION_TYPE.KILL_X_ENEMIES, 2, 5), (MISSION_TYPE.X_COINS, 3, 7)], NOON);
        GameSceneRun.LaunchAndClimb();
        TouchDriver.TapObject("ButtonPause");
        GameSceneRun.RunUntil(() => Row(2).m_oTween is { IsRunning: false } && InView(Row(2)), 120, "the pause's overview");
        TouchDriver.TapObject("ButtonRetry");
        // The retry closes the gap without reordering: the second and third rows move up one place
        // with their multipliers and progress, and the empty one comes last.
        Assert.Equal([(MISSION_TYPE.KILL_X_ENEMIES, 2, 5), (MISSION_TYPE.X_COINS, 3, 7), (MISSION_TYPE.NONE, 0, 0)], Slots());

        Restart(oRun.Host);
        Assert.Equal([MISSION_TYPE.KILL_X_ENEMIES, MISSION_TYPE.X_COINS, MISSION_TYPE.NONE], Kinds());
        // With a multiplier of 2 the kill mission's target is 20, and the 5 kills made before the
        // restart still count.
        Assert.Equal((5, 20), (Row(0).m_iActualValue, Row(0).m_iEndValue));
    }

    [Fact]
    public void The_weapons_button_takes_the_open_missions_window_on_to_the_store_with_the_coin_box_kept_in_view()
    {
        MissionScene.Boot([(MISSION_TYPE.X_COINS, 1, 0), (MISSION_TYPE.KILL_X_ENEMIES, 1, 0), (MISSION_TYPE.X_BUMPERS, 1, 0)], NOON);
        OpenWindow();
        var oCoinBox = Hub.m_oHudCoinsManager!.Owner;
        float fShownY = oCoinBox.LocalPosition.Y;

        TouchDriver.TapObject("ButtonWeapons");
        GameSceneRun.RunUntil(() => Hub.m_oHUDStore!.m_bActiveEnd, WINDOW_FRAMES, "the store to open");
        Assert.Equal(HUD_WINDOW.WEAPONS, Hub.m_oHUDWindowEnable);
        Assert.False(Missions.m_bActive);
        Assert.False(Missions.m_oTitleTransform!.ActiveSelf);
        // Compared to three decimals, since the box's position is a float that may have been
        // through a tween.
        Assert.Equal(fShownY, oCoinBox.LocalPosition.Y, 3);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_exit_button_or_the_back_key_closes_the_window_to_a_menu_that_launches_the_hero(bool _bBackKey)
    {
        MissionScene.Boot([(MISSION_TYPE.X_COINS, 1, 0), (MISSION_TYPE.KILL_X_ENEMIES, 1, 0), (MISSION_TYPE.X_BUMPERS, 1, 0)], NOON);
        OpenWindow();
        Assert.Equal(HUD_WINDOW.MISSIONS, Hub.m_oHUDWindowEnable);
        Assert.All(Missions.m_oHudMission, r => Assert.True(InView(r)));

        if (_bBackKey) TouchDriver.Key(Key.Escape);
        else TouchDriver.TapObject("MissionsExit");
        // The window is marked as closed apart from the action flag, so both must be settled
        // before the menu can take the next input.
        GameSceneRun.RunUntil(() => Hub.m_oHUDWindowEnable == HUD_WINDOW.NONE && !Hub.m_bActionEnabled, WINDOW_FRAMES, "the menu to be idle");
        // The rows slide out on their own tweens, and the exact comparison with OUT_LEFT_X below
        // holds only once these have ended.
        GameSceneRun.RunUntil(() => Missions.m_oHudMission.All(r => !r.m_oTween.IsRunning), WINDOW_FRAMES, "the rows to leave");
        Assert.False(Missions.m_bActive);
        Assert.All(Missions.m_oHudMission, r => Assert.Equal(HudMission.OUT_LEFT_X, r.Owner.LocalPosition.X));

        GameSceneRun.Launch();
        Assert.Equal(GAME_STATE.RUNNING, GameSceneRun.State);
    }
}
