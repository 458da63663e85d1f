/*
 * Tracks one ready flag for a single placement and tells its listeners of each step through the
 * hub's event queue. Initialize starts the first wait, Show spends the flag, and the end of the
 * video or a failed showing starts the next wait.
 */
namespace Vorlix.Services;

/// <summary>The fallback video service as it runs here: one placement, ready a moment after start-up and after each show.</summary>
public sealed class LocalVideoAdsService(ServiceHub hub) : IVideoAdsService
{
    public const float ReadySeconds = 0.5f;

    readonly List<IVideoAdsListener> _listeners = [];
    bool _ready, _initialized;

    public VideoAvailability Availability { get; set; } = VideoAvailability.Ready;
    public bool TestMode { get; private set; }

    public void AddListener(IVideoAdsListener listener)
    {
        if (!_listeners.Contains(listener)) _listeners.Add(listener);
    }

    public void RemoveListener(IVideoAdsListener listener) => _listeners.Remove(listener);

    public void Initialize(string gameId, bool testMode)
    {
        // A second call would queue a second wait, so it is ignored, and TestMode keeps its first
        // value.
        if (_initialized) return;
        _initialized = true;
        TestMode = testMode;
        GetReady();
    }

    /// <summary>
    /// Unready hides the flag without clearing it: set Availability back and a finished wait counts
    /// at once.
    /// </summary>
    public bool IsReady(string placementId) =>
        _ready && placementId == ServiceIds.FallbackPlacementId && Availability != VideoAvailability.Unready;

    public void Show(string placementId)
    {
        // A refusal leaves _ready untouched, so no new wait is started.
        if (!IsReady(placementId) || hub.Screen != ServiceScreen.None)
        {
            Tell(l => l.OnVideoAdsDidError($"placement '{placementId}' is not ready"));
            return;
        }
        _ready = false;
        // A failing show uses up the ready video and is reported as a finish with Failed, not
        // through OnVideoAdsDidError.
        if (Availability == VideoAvailability.Failing)
        {
            Tell(l => l.OnVideoAdsDidFinish(placementId, ShowResult.Failed));
            GetReady();
            return;
        }
        Tell(l => l.OnVideoAdsDidStart(placementId));
        hub.Interlude.Play(watched =>
        {
            Tell(l => l.OnVideoAdsDidFinish(placementId, watched ? ShowResult.Finished : ShowResult.Skipped));
            GetReady();
        });
    }

    void GetReady() => hub.Events.After(ReadySeconds, () =>
    {
        // Set before the listeners are told, so one that calls IsReady or Show in its handler
        // finds the video ready.
        _ready = true;
        if (Availability == VideoAvailability.Unready) return;
        foreach (var listener in _listeners.ToArray()) listener.OnVideoAdsReady(ServiceIds.FallbackPlacementId);
    });

    void Tell(Action<IVideoAdsListener> say) => hub.Events.After(0f, () =>
    {
        // The copy lets a listener add or remove listeners while being told. It is taken when the
        // event runs, so one removed before then hears nothing.
        foreach (var listener in _listeners.ToArray()) say(listener);
    });
}
