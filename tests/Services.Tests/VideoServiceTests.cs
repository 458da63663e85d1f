/*
 * Drives the hub's Primary and Fallback video services frame by frame on a headless engine and
 * compares the order of their callbacks with a fixed list. A test builds a ServiceTestBed,
 * attaches a recorder (AdLog or Listener) before it loads or initializes anything, then alternates
 * service calls with runs of frames, since loading and playback need frames to pass. The hub's
 * Screen tells whether a video is up, and the bed's witness counts input that reaches the scene
 * beneath it.
 */
using Vorlix.Engine;

namespace Vorlix.Services.Tests;

/// <summary>
/// The bed boots an engine that is reached through static members such as Runtime.Current and
/// Input, so these tests rely on the assembly attribute that turns parallel runs off.
/// </summary>
public class VideoServiceTests
{
    /// <summary>
    /// Turns an ad's events into plain words in the order they arrive. Messages, reward amount and
    /// type are dropped, so the tests pin the sequence and not the wording.
    /// </summary>
    sealed class AdLog
    {
        public readonly List<string> Events = [];

        public AdLog(IRewardedAd ad)
        {
            ad.Loaded += () => Events.Add("loaded");
            ad.FailedToLoad += m => Events.Add("failed to load");
            ad.Opening += () => Events.Add("opening");
            ad.FailedToShow += m => Events.Add("failed to show");
            ad.EarnedReward += (amount, type) => Events.Add("reward");
            ad.Closed += () => Events.Add("closed");
        }
    }

    /// <summary>
    /// Keeps the placement id of a ready and the result of a finish, because the expected lists
    /// tell Finished, Skipped and Failed apart by that text.
    /// </summary>
    sealed class Listener : IVideoAdsListener
    {
        public readonly List<string> Events = [];
        public void OnVideoAdsReady(string placementId) => Events.Add("ready " + placementId);
        public void OnVideoAdsDidError(string message) => Events.Add("error");
        public void OnVideoAdsDidStart(string placementId) => Events.Add("start");
        public void OnVideoAdsDidFinish(string placementId, ShowResult result) => Events.Add("finish " + result);
    }

    [Fact]
    public void A_primary_video_watched_to_the_end_rewards_then_closes_and_the_game_stands_still_under_it()
    {
        var bed = new ServiceTestBed();
        var ad = bed.Hub.Primary.CreateRewardedAd(ServiceIds.PrimaryAdUnitId);
        var log = new AdLog(ad);
        ad.Load();
        Assert.False(ad.IsLoaded());
        // Seconds rounds up to whole frames at 60 a second and adds one, so 2 s would run 121
        // frames and the wait ends just past the load time.
        bed.Seconds(LocalRewardedAdService.LoadSeconds);
        Assert.True(ad.IsLoaded());

        ad.Show();
        bed.Frames(2);
        Assert.Equal(ServiceScreen.Video, bed.Hub.Screen);
        Assert.Equal(0f, Time.TimeScale);
        bed.Tap(ServiceTestBed.Middle); // not the close button: the video plays on, and the game hears nothing
        Assert.Equal(ServiceScreen.Video, bed.Hub.Screen);
        Assert.Equal(0, bed.Witness.Touches);

        // Four frames of the video have already run (two after Show, two in the tap), so waiting
        // its full length from here passes the end.
        bed.Seconds(VideoInterlude.Length);
        Assert.Equal(ServiceScreen.None, bed.Hub.Screen);
        Assert.Equal(1f, Time.TimeScale);
        // Comparing the whole list also proves that the reward comes once and before the close.
        Assert.Equal(["loaded", "opening", "reward", "closed"], log.Events);
        Assert.False(ad.IsLoaded()); // an ad plays once
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_primary_video_closed_early_closes_without_a_reward(bool byBackKey)
    {
        var bed = new ServiceTestBed();
        var ad = bed.Hub.Primary.CreateRewardedAd(ServiceIds.PrimaryAdUnitId);
        var log = new AdLog(ad);
        ad.Load();
        bed.Seconds(LocalRewardedAdService.LoadSeconds);
        ad.Show();
        bed.Seconds(2f);
        if (byBackKey)
        {
            // The key stays down for one frame before its release, so that a frame gets to see the
            // press.
            Input.PushKey(Key.Escape, true);
            bed.Frames(1);
            Input.PushKey(Key.Escape, false);
            bed.Frames(1);
        }
        else bed.Tap(ServiceTestBed.CloseButton);
        bed.Frames(2);

        Assert.Equal(ServiceScreen.None, bed.Hub.Screen);
        Assert.Equal(["loaded", "opening", "closed"], log.Events);
        // Closing by touch or by key must not leak: the witness would have counted either one had
        // the scene received it.
        Assert.Equal(0, bed.Witness.Touches);
        Assert.Equal(0, bed.Witness.Escapes);
    }

    /// <summary>
    /// Unready fails at the load, so the ad never becomes loaded; Failing loads normally and breaks
    /// only when shown.
    /// </summary>
    [Theory]
    [InlineData(VideoAvailability.Unready, new[] { "failed to load", "failed to show" }, false)]
    [InlineData(VideoAvailability.Failing, new[] { "loaded", "failed to show" }, true)]
    public void A_primary_service_out_of_videos_or_broken_says_so_and_shows_nothing(VideoAvailability availability, string[] expected, bool loaded)
    {
        var bed = new ServiceTestBed();
        bed.Hub.LocalPrimary.Availability = availability;
        var ad = bed.Hub.Primary.CreateRewardedAd(ServiceIds.PrimaryAdUnitId);
        var log = new AdLog(ad);
        ad.Load();
        bed.Seconds(LocalRewardedAdService.LoadSeconds);
        Assert.Equal(loaded, ad.IsLoaded());
        // Show is called even when the load failed, since that call is what produces "failed to
        // show" in the Unready case.
        ad.Show();
        bed.Frames(3);
        Assert.Equal(ServiceScreen.None, bed.Hub.Screen);
        Assert.Equal(expected, log.Events);
    }

    [Fact]
    public void The_fallback_placement_is_ready_after_start_up_and_again_after_each_show()
    {
        var bed = new ServiceTestBed();
        var listener = new Listener();
        // The listener goes in before Initialize so that the first ready is recorded.
        bed.Hub.Fallback.AddListener(listener);
        bed.Hub.Fallback.Initialize(ServiceIds.FallbackGameId, testMode: true);
        Assert.False(bed.Hub.Fallback.IsReady(ServiceIds.FallbackPlacementId));
        bed.Seconds(LocalVideoAdsService.ReadySeconds);
        Assert.True(bed.Hub.Fallback.IsReady(ServiceIds.FallbackPlacementId));
        Assert.False(bed.Hub.Fallback.IsReady("another"));

        bed.Hub.Fallback.Show(ServiceIds.FallbackPlacementId);
        bed.Seconds(VideoInterlude.Length);
        // Playback has just finished and the placement needs ReadySeconds to recover, so this call
        // yields the "error" between "finish Finished" and the second ready.
        bed.Hub.Fallback.Show(ServiceIds.FallbackPlacementId); // not ready again yet
        bed.Seconds(LocalVideoAdsService.ReadySeconds);
        bed.Hub.Fallback.Show(ServiceIds.FallbackPlacementId);
        bed.Seconds(1f);
        bed.Tap(ServiceTestBed.CloseButton);
        bed.Frames(2);

        // Only the first seven events count; a further ready after the skipped show would not fail
        // the test.
        Assert.Equal(
            ["ready rewardedVideo", "start", "finish Finished", "error", "ready rewardedVideo", "start", "finish Skipped"],
            listener.Events.Take(7));
    }

    [Theory]
    [InlineData(VideoAvailability.Unready, new string[0])]
    [InlineData(VideoAvailability.Failing, new[] { "ready rewardedVideo", "finish Failed" })]
    public void A_fallback_service_out_of_videos_or_broken_plays_nothing(VideoAvailability availability, string[] expected)
    {
        var bed = new ServiceTestBed();
        var listener = new Listener();
        bed.Hub.LocalFallback.Availability = availability;
        bed.Hub.Fallback.AddListener(listener);
        bed.Hub.Fallback.Initialize(ServiceIds.FallbackGameId, testMode: true);
        bed.Seconds(LocalVideoAdsService.ReadySeconds);
        // Unready skips the show because the placement never becomes ready; Failing gets through
        // and ends in "finish Failed" with no start.
        if (bed.Hub.Fallback.IsReady(ServiceIds.FallbackPlacementId)) bed.Hub.Fallback.Show(ServiceIds.FallbackPlacementId);
        bed.Frames(3);
        Assert.Equal(ServiceScreen.None, bed.Hub.Screen);
        Assert.Equal(expected, listener.Events.Take(expected.Length));
        // Take cuts the list to the expected length, so this check looks through the full list for
        // a video that started after all.
        Assert.DoesNotContain(listener.Events, e => e == "start");
    }
}
