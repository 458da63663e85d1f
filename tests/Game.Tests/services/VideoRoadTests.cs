/*
 * Tests how GameSceneManager finds, plays and settles reward videos from a primary and a fallback
 * service, and that the games service is signed in to once. The tests boot the scene, set the
 * local services' availability where it matters, and step frames so loading can finish before
 * LaunchVideo is called. Results are read from the manager, the counters in PlayerData and the
 * host's message log.
 */
using Vorlix.Engine;
using Vorlix.Game.Tests.run;
using Vorlix.Services;
using static Vorlix.Game.GameSceneManager;

namespace Vorlix.Game.Tests.services;

public class VideoRoadTests
{
    static ServiceHub Hub => ServiceHub.Current!;
    static GameSceneManager Manager => GameSceneManager.Instance!;
    /// <summary>
    /// Counts logged messages by their prefix, so a test can require exactly one callback or none
    /// without matching the rest of the text.
    /// </summary>
    static int Messages(GameSceneRun _oRun, string _sStart) => _oRun.Host.Messages.Count(m => m.Message.StartsWith(_sStart, StringComparison.Ordinal));

    [Theory]
    [InlineData(VideoAvailability.Ready, VideoAvailability.Unready, true)]
    [InlineData(VideoAvailability.Unready, VideoAvailability.Ready, true)]
    [InlineData(VideoAvailability.Unready, VideoAvailability.Unready, false)]
    public void A_video_is_loaded_when_either_service_has_one(VideoAvailability _ePrimary, VideoAvailability _eFallback, bool _bLoaded)
    {
        GameSceneRun.Boot();
        // Availability is set after the boot, and sixty frames then give both services time to
        // answer; Ready on one side is enough.
        Hub.LocalPrimary.Availability = _ePrimary;
        Hub.LocalFallback.Availability = _eFallback;
        GameSceneRun.Frames(60);
        Assert.Equal(_bLoaded, Manager.IsVideoLoaded());
    }

    [Fact]
    public void With_no_video_anywhere_a_launch_only_notes_its_purpose()
    {
        GameSceneRun.Boot();
        Hub.LocalPrimary.Availability = VideoAvailability.Unready;
        Hub.LocalFallback.Availability = VideoAvailability.Unready;
        GameSceneRun.Frames(60);
        // A nonzero count shows whether the launch touched it: it stays 3 here, whereas a launch
        // with a video ready resets it to 0.
        PlayerData.SetData(PlayerData.DATA.TIMES_PLAYED_NO_VIDEO, 3);
        Manager.LaunchVideo(VIDEO_TYPE.MISSION_2);
        GameSceneRun.Frames(2);
        Assert.Equal(VIDEO_TYPE.MISSION_2, m_eVideoType);
        Assert.Equal(3, PlayerData.GetData(PlayerData.DATA.TIMES_PLAYED_NO_VIDEO));
        Assert.Equal(ServiceScreen.None, Hub.Screen);
    }

    [Fact]
    public void A_primary_video_closed_early_earns_nothing_and_a_fresh_ad_is_loaded()
    {
        var oRun = GameSceneRun.Boot();
        GameSceneRun.Frames(60);
        // Kept to prove by reference that closing the video replaces the ad object.
        var oFirst = Manager.rewardedAd;
        PlayerData.SetData(PlayerData.DATA.TIMES_PLAYED_NO_VIDEO, 4);
        Manager.LaunchVideo(VIDEO_TYPE.GAME_OVER);
        Assert.Equal(0, PlayerData.GetData(PlayerData.DATA.TIMES_PLAYED_NO_VIDEO));
        // Half a second is well short of the video's end, so the close button is pressed before a
        // reward is earned.
        GameSceneRun.Frames(30);
        Input.PushDown(5, VideoInterlude.CloseButton.Center);
        GameSceneRun.Frames(1);
        Input.PushUp(5, VideoInterlude.CloseButton.Center);
        GameSceneRun.Frames(2);

        Assert.False(m_bEarnedReward);
        Assert.Equal(1, Messages(oRun, "HandleRewardedAdClosed"));
        Assert.NotSame(oFirst, Manager.rewardedAd);
        GameSceneRun.Frames(40);
        Assert.True(Manager.rewardedAd!.IsLoaded());
    }

    [Fact]
    public void The_fallback_plays_when_the_primary_has_nothing_and_a_skip_gives_nothing()
    {
        var oRun = GameSceneRun.Boot();
        Hub.LocalPrimary.Availability = VideoAvailability.Unready;
        GameSceneRun.Frames(60);
        Manager.LaunchVideo(VIDEO_TYPE.CHECKPOINT);
        GameSceneRun.Frames(2);
        Assert.Equal(ServiceScreen.Video, Hub.Screen);
        Input.PushKey(Key.Escape, true);
        GameSceneRun.Frames(1);
        Input.PushKey(Key.Escape, false);
        GameSceneRun.Frames(2);
        Assert.Equal(1, Messages(oRun, "Skipped rewardedVideo"));
        Assert.Equal(0, Messages(oRun, "FINISHED"));

        GameSceneRun.Frames(40);
        Manager.LaunchVideo(VIDEO_TYPE.CHECKPOINT);
        GameSceneRun.Frames((int)(VideoInterlude.Length * 60) + 5);
        Assert.Equal(1, Messages(oRun, "FINISHED rewardedVideo"));
    }

    [Fact]
    public void After_a_retry_a_finished_fallback_video_still_rewards_once()
    {
        var oRun = GameSceneRun.Boot();
        Hub.LocalPrimary.Availability = VideoAvailability.Unready;
        GameSceneRun.Frames(5);
        // A listener left over from the first load would log FINISHED twice and a lost one not at
        // all, so exactly one message rules out both.
        Scenes.Load(GameScene.NAME);
        GameSceneRun.Frames(60);
        Manager.LaunchVideo(VIDEO_TYPE.CHECKPOINT);
        GameSceneRun.Frames((int)(VideoInterlude.Length * 60) + 5);
        Assert.Equal(1, Messages(oRun, "FINISHED rewardedVideo"));
    }

    [Fact]
    public void The_games_service_is_signed_in_to_once_per_process_however_often_the_scene_loads()
    {
        var oRun = GameSceneRun.Boot();
        GameSceneRun.Frames(5);
        Scenes.Load(GameScene.NAME);
        GameSceneRun.Frames(5);
        // Two scene loads have run by now, yet the sign-in is logged once; the manager must still
        // have its ad.
        Assert.Equal(1, Messages(oRun, "Authenticate: True"));
        Assert.True(Manager.rewardedAd != null);
    }
}
