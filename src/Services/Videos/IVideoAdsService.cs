namespace Vorlix.Services;

/// <summary>The fallback rewarded-video service: placements by id, one listener told of every step.</summary>
public interface IVideoAdsService
{
    void AddListener(IVideoAdsListener listener);

    /// <summary>Stops telling a listener; a scene's listener leaves with its scene.</summary>
    void RemoveListener(IVideoAdsListener listener);

    void Initialize(string gameId, bool testMode);

    bool IsReady(string placementId);

    void Show(string placementId);
}

public enum ShowResult
{
    Failed,
    Skipped,
    Finished,
}

/// <summary>Hears the fallback service, on the main thread at the start of a frame.</summary>
public interface IVideoAdsListener
{
    void OnVideoAdsReady(string placementId);

    void OnVideoAdsDidError(string message);

    void OnVideoAdsDidStart(string placementId);

    void OnVideoAdsDidFinish(string placementId, ShowResult result);
}
