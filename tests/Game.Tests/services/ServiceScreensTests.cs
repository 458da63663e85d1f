/*
 * Tests the leaderboard and the video screen as they appear over a booted game scene. Each test
 * opens a screen through ServiceHub.Current, steps frames so it can appear, then reads the scene's
 * ServiceScreens component for what is shown. Scene, hub and input are shared statics, so each
 * test boots its own game first.
 */
using Vorlix.Engine;
using Vorlix.Game.Tests.run;
using Vorlix.Services;
using static Vorlix.Game.Defs;

namespace Vorlix.Game.Tests.services;

public class ServiceScreensTests
{
    static ServiceScreens Screens => Runtime.Current.Scene.FindObjectOfType<ServiceScreens>()!;

    [Fact]
    public void A_launch_drag_that_closes_the_leaderboard_never_launches_the_hero()
    {
        var oRun = GameSceneRun.Boot();
        GameSceneRun.UntilLaunchReady();
        Assert.Equal(GAME_STATE.START_WAIT, GameSceneRun.State);
        ServiceHub.Current!.Games.ShowLeaderboardUI(HUDGameOver.GetLeaderboard(SKIN.BRIDE));
        GameSceneRun.Frames(1);
        Assert.True(Screens.m_oLeaderboardRoot!.ActiveSelf);

        // The drag lands while the leaderboard is open: it may close the screen, but the state
        // must still be START_WAIT thirty frames later.
        GameSceneRun.Launch();
        GameSceneRun.Frames(30);

        Assert.False(Screens.m_oLeaderboardRoot.ActiveSelf);
        Assert.Equal(GAME_STATE.START_WAIT, GameSceneRun.State);
        Assert.Empty(oRun.Errors());

        GameSceneRun.Launch(); // with the screen gone the same drag launches
        Assert.NotEqual(GAME_STATE.START_WAIT, GameSceneRun.State);
    }

    [Fact]
    public void The_video_shows_over_a_still_game_counts_down_and_leaves_the_run_where_it_was()
    {
        var oRun = GameSceneRun.Boot();
        GameSceneRun.LaunchAndClimb();
        var oHub = ServiceHub.Current!;
        var oAd = oHub.Primary.CreateRewardedAd(ServiceIds.PrimaryAdUnitId);
        bool bRewarded = false;
        oAd.EarnedReward += (_, _) => bRewarded = true;
        oAd.Load();
        GameSceneRun.Frames(40);
        var vHeroBefore = GameSceneRun.Hero.Position;
        oAd.Show();
        GameSceneRun.Frames(2);
        Assert.True(Screens.m_oVideoRoot!.ActiveSelf);
        string sFirst = Screens.m_oVideoCountdown!.Text;
        // 120 frames are two seconds at 60 a second, enough for the countdown text to change while
        // the hero's position stays equal.
        GameSceneRun.Frames(120);
        Assert.NotEqual(sFirst, Screens.m_oVideoCountdown.Text);
        Assert.Equal(vHeroBefore, GameSceneRun.Hero.Position);

        // Runs the video's full length on top of the 122 frames already stepped, so it is sure to
        // have ended.
        GameSceneRun.Frames((int)(VideoInterlude.Length * 60));
        Assert.False(Screens.m_oVideoRoot.ActiveSelf);
        Assert.True(bRewarded);
        GameSceneRun.Frames(10);
        Assert.NotEqual(vHeroBefore, GameSceneRun.Hero.Position);
        Assert.Empty(oRun.Errors());
    }

    [Theory]
    [InlineData("en", "BEST HEIGHTS", "REWARD IN")]
    [InlineData("es", "MEJORES ALTURAS", "RECOMPENSA EN")]
    public void The_screens_speak_the_players_language(string _sLanguage, string _sTitle, string _sCountdown)
    {
        GameSceneRun.Boot();
        ((HeadlessHost)Runtime.Current.Host).Language = _sLanguage;
        // The language is switched after the boot, so the screens must follow the host's current
        // setting.
        GameSceneRun.Frames(5);
        ServiceHub.Current!.Games.ShowLeaderboardUI(HUDGameOver.GetLeaderboard(SKIN.BARRY));
        GameSceneRun.Frames(1);
        Assert.Equal(_sTitle, Screens.m_oLeaderboardTitle!.Text);
        // Escape is pressed and released in separate frames to close the leaderboard before the
        // video is opened.
        Input.PushKey(Key.Escape, true);
        GameSceneRun.Frames(1);
        Input.PushKey(Key.Escape, false);
        GameSceneRun.Frames(1);

        var oAd = ServiceHub.Current.Primary.CreateRewardedAd(ServiceIds.PrimaryAdUnitId);
        oAd.Load();
        GameSceneRun.Frames(40);
        oAd.Show();
        GameSceneRun.Frames(2);
        Assert.StartsWith(_sCountdown, Screens.m_oVideoCountdown!.Text);
    }
}
