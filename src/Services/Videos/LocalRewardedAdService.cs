/*
 * Makes ad objects that each play at most once, with the hub's event queue for their answers and
 * its interlude for the playing. Load queues a wait, Show starts the interlude, and the
 * interlude's end queues the reward and closing events. The ads read Availability from the service
 * at the moment they need it, so a change also affects ads already created.
 */
namespace Vorlix.Services;

/// <summary>The primary video service as it runs here: an ad loads after a moment and plays as the interlude.</summary>
public sealed class LocalRewardedAdService(ServiceHub hub) : IRewardedAdService
{
    public const float LoadSeconds = 0.5f;
    public const double RewardAmount = 1;
    public const string RewardType = "reward";

    public VideoAvailability Availability { get; set; } = VideoAvailability.Ready;
    public bool Initialized { get; private set; }
    public bool PausesOnBackground { get; private set; }

    public void SetAppPauseOnBackground(bool pause) => PausesOnBackground = pause;

    public void Initialize(string appId) => Initialized = true;

    public IRewardedAd CreateRewardedAd(string adUnitId) => new LocalRewardedAd(this, hub);

    sealed class LocalRewardedAd(LocalRewardedAdService service, ServiceHub hub) : IRewardedAd
    {
        bool _loading, _loaded, _shown;

        public event Action? Loaded;
        public event Action<string>? FailedToLoad;
        public event Action? Opening;
        public event Action<string>? FailedToShow;
        public event Action<double, string>? EarnedReward;
        public event Action? Closed;

        public void Load()
        {
            // One load at a time, and none once the ad is loaded or shown.
            if (_loading || _loaded || _shown) return;
            _loading = true;
            hub.Events.After(LoadSeconds, () =>
            {
                // Cleared before the outcome is known, so an ad that failed to load may be loaded
                // again.
                _loading = false;
                if (service.Availability == VideoAvailability.Unready)
                {
                    FailedToLoad?.Invoke("no video to show");
                    return;
                }
                _loaded = true;
                Loaded?.Invoke();
            });
        }

        public bool IsLoaded() => _loaded;

        public void Show()
        {
            // A refused Show leaves _loaded as it was, so a loaded ad can be tried again later.
            if (!_loaded || service.Availability == VideoAvailability.Failing || hub.Screen != ServiceScreen.None)
            {
                hub.Events.After(0f, () => FailedToShow?.Invoke(_loaded ? "the video could not be shown" : "no video loaded"));
                return;
            }
            // An ad plays once: the caller makes a new one for the next video.
            _loaded = false;
            _shown = true;
            hub.Events.After(0f, () => Opening?.Invoke());
            // The interlude calls back from inside its own End, so the events are queued once
            // more. After an early close they run in the same BeginFrame, since input is handled
            // before Events.Tick; after a full countdown they run in the next one.
            hub.Interlude.Play(watched => hub.Events.After(0f, () =>
            {
                // The reward comes before Closed, so a handler of Closed already knows whether it
                // was earned.
                if (watched) EarnedReward?.Invoke(RewardAmount, RewardType);
                Closed?.Invoke();
            }));
        }
    }
}
