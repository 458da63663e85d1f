namespace Vorlix.Services;

/// <summary>The primary rewarded-video service: one ad object per video, loaded, shown, then replaced.</summary>
public interface IRewardedAdService
{
    /// <summary>Whether the app is paused while the video has the screen.</summary>
    void SetAppPauseOnBackground(bool pause);

    void Initialize(string appId);

    IRewardedAd CreateRewardedAd(string adUnitId);
}

/// <summary>One rewarded ad. Its events arrive on the main thread, at the start of a frame.</summary>
public interface IRewardedAd
{
    event Action? Loaded;
    event Action<string>? FailedToLoad;
    event Action? Opening;
    event Action<string>? FailedToShow;
    /// <summary>The reward's amount and type.</summary>
    event Action<double, string>? EarnedReward;
    event Action? Closed;

    void Load();

    bool IsLoaded();

    void Show();
}
