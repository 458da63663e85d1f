using Vorlix.Engine;
using Vorlix.Services;

namespace Vorlix.Game;

/// <summary>Drives the fallback video service: its listener, and the one placement the game shows.</summary>
public class RewardedAds : Component, IVideoAdsListener
{
    public string gameId = ServiceIds.FallbackGameId;
    public string myPlacementId = ServiceIds.FallbackPlacementId;

    static IVideoAdsService? Service => ServiceHub.Current?.Fallback;

    protected override void OnStart()
    {
        if (Service == null) return;
        Service.AddListener(this);
        Service.Initialize(gameId, true);
    }

    /// <summary>A scene that is gone hears no more: each video's reward is handed out once, by the scene of the moment.</summary>
    protected override void OnDestroyed() => Service?.RemoveListener(this);

    public bool IsReady() => Service?.IsReady(myPlacementId) == true;

    public void ShowRewardedVideo() => Service?.Show(myPlacementId);

    public void OnVideoAdsReady(string _sPlacementId)
    {
        if (_sPlacementId == myPlacementId) Log.Info("READY " + _sPlacementId);
    }

    public void OnVideoAdsDidError(string _sMessage) { }

    public void OnVideoAdsDidStart(string _sPlacementId) { }

    public void OnVideoAdsDidFinish(string _sPlacementId, ShowResult _eResult)
    {
        switch (_eResult)
        {
            case ShowResult.Failed:
                Log.Warning("The ad did not finish due to an error.");
                break;
            case ShowResult.Skipped:
                Log.Info("Skipped " + _sPlacementId);
                break;
            case ShowResult.Finished:
                Log.Info("FINISHED " + _sPlacementId);
                GameSceneManager.Instance?.VideoComplete(true);
                break;
        }
    }
}
