/*
 * Shows a rewarded video and pays out whatever the player asked it for. OnStart sets up the
 * primary service and preloads an ad; LaunchVideo notes the requester in a static field and shows
 * the first service that is ready. When the primary ad closes, its handler passes the earned flag
 * to VideoComplete, which picks the reward by the noted requester, and then loads the next ad.
 */
using Vorlix.Engine;
using Vorlix.Services;

namespace Vorlix.Game;

/// <summary>
/// The game's one road to rewarded videos: the primary service first, the fallback second, and one callback that
/// hands the reward to whoever asked. Also signs in to the games service, once per process.
/// </summary>
public partial class GameSceneManager
{
    /// <summary>
    /// Who asked for the video, and so which reward VideoComplete gives; NONE has no case there, so
    /// it pays nothing.
    /// </summary>
    public enum VIDEO_TYPE
    {
        NONE = 0,
        GAME_OVER = 1,
        CHECKPOINT = 2,
        BUFF = 3,
        MISSION_1 = 4,
        MISSION_2 = 5,
        MISSION_3 = 6,
        COIN_100_SKIN = 7,
        COIN_100_WEAPON = 8,
    }

    public static bool bGamesServiceInit;
    /// <summary>
    /// Static like the earned flag below, so a video that closes after its scene's manager was
    /// replaced still finds its requester.
    /// </summary>
    public static VIDEO_TYPE m_eVideoType;
    public static bool m_bEarnedReward;

    public RewardedAds? m_oRewardAds;
    public IRewardedAd? rewardedAd;

    /// <summary>
    /// The door opens before the hub check, so it opens even without any services. The primary
    /// service is initialized before its first ad is created.
    /// </summary>
    protected override void OnStart()
    {
        m_oDoorIntro?.SetOpen();
        var oHub = ServiceHub.Current;
        if (oHub == null) return;
        oHub.Primary.SetAppPauseOnBackground(true);
        oHub.Primary.Initialize(ServiceIds.PrimaryAppId);
        CreateAndLoadRewardedAd();
    }

    /// <summary>
    /// Subscribes the handlers before calling Load, so no event raised during loading is missed.
    /// Called again after each close, it replaces rewardedAd with a new ad.
    /// </summary>
    public void CreateAndLoadRewardedAd()
    {
        var oHub = ServiceHub.Current;
        if (oHub == null) return;
        var oAd = rewardedAd = oHub.Primary.CreateRewardedAd(ServiceIds.PrimaryAdUnitId);
        oAd.Loaded += () => Log.Info("HandleRewardedAdLoaded event received");
        oAd.FailedToLoad += _sMessage => Log.Info("HandleRewardedAdFailedToLoad event received with message: " + _sMessage);
        oAd.Opening += () => Log.Info("HandleRewardedAdOpening event received");
        oAd.FailedToShow += _sMessage => Log.Info("HandleRewardedAdFailedToShow event received with message: " + _sMessage);
        oAd.EarnedReward += (_dAmount, _sType) =>
        {
            Log.Info("HandleRewardedAdRewarded event received for " + _dAmount + " " + _sType);
            m_bEarnedReward = true;
        };
        // Reads the flag that EarnedReward set; if that event has not come by now, VideoComplete
        // gets false and pays nothing.
        oAd.Closed += () =>
        {
            Log.Info("HandleRewardedAdClosed event received");
            // A closed video belongs to a scene that may be gone; its reward goes to the manager of the moment.
            var oManager = Instance ?? this;
            oManager.VideoComplete(m_bEarnedReward);
            oManager.CreateAndLoadRewardedAd();
        };
        oAd.Load();

        if (bGamesServiceInit) return;
        // Set before the answer arrives, so a failed sign-in is not tried again in this process.
        bGamesServiceInit = true;
        oHub.Games.Authenticate(_bSuccess => Log.Info("Authenticate: " + (_bSuccess ? "True" : "False")));
    }

    public bool IsVideoLoaded()
    {
        if (rewardedAd?.IsLoaded() == true) return true;
        return m_oRewardAds != null && m_oRewardAds.IsReady();
    }

    public void LaunchVideo(VIDEO_TYPE _eVideoType)
    {
        // Noted before anything is shown, because VideoComplete has only this field to tell who
        // gets the reward.
        m_eVideoType = _eVideoType;
        if (rewardedAd?.IsLoaded() == true)
        {
            // Cleared before each showing, so a video closed early cannot pay out on the flag left
            // by the one before.
            m_bEarnedReward = false;
            rewardedAd.Show();
            PlayerData.SetData(PlayerData.DATA.TIMES_PLAYED_NO_VIDEO, 0);
        }
        else if (m_oRewardAds != null && m_oRewardAds.IsReady())
        {
            PlayerData.SetData(PlayerData.DATA.TIMES_PLAYED_NO_VIDEO, 0);
            m_oRewardAds.ShowRewardedVideo();
        }
    }

    /// <summary>The reward callback of both services: the reward goes to the part that asked for the video.</summary>
    public void VideoComplete(bool _bReward)
    {
        if (!_bReward) return;
        switch (m_eVideoType)
        {
            case VIDEO_TYPE.GAME_OVER:
                m_oHUDGameOver?.CompleteVideo();
                break;
            case VIDEO_TYPE.CHECKPOINT:
                Item.EndVideoCheckpoint();
                break;
            case VIDEO_TYPE.BUFF:
                hudManager?.m_oHudBuffManager?.m_oBuffVideo?.ClickEnable();
                break;
            // Missions are passed on counted from zero: MISSION_1 asks for index 0, MISSION_3 for
            // index 2.
            case VIDEO_TYPE.MISSION_1:
                hudManager?.m_oHudMissionManager?.NewVideoMission(0);
                break;
            case VIDEO_TYPE.MISSION_2:
                hudManager?.m_oHudMissionManager?.NewVideoMission(1);
                break;
            case VIDEO_TYPE.MISSION_3:
                hudManager?.m_oHudMissionManager?.NewVideoMission(2);
                break;
            case VIDEO_TYPE.COIN_100_WEAPON:
                hudManager?.m_oHUDStore?.AddCoinVideo();
                break;
            case VIDEO_TYPE.COIN_100_SKIN:
                hudManager?.m_oHUDSkin?.AddCoinVideo();
                break;
        }
    }
}
