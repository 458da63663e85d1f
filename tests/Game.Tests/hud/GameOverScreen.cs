using System.Numerics;
using Vorlix.Engine;
using Vorlix.Game.Tests.run;
using Vorlix.Services;
using static Vorlix.Game.Defs;

namespace Vorlix.Game.Tests.hud;

/// <summary>A run brought to its end-of-run screen with chosen figures, and the taps that answer it.</summary>
static class GameOverScreen
{
    public const int COINS_AT_START = 1000;
    const int MAX_FRAMES = 60 * 12;

    public static HUDGameOver Screen => GameSceneRun.Manager.m_oHUDGameOver!;
    public static ServiceHub Hub => ServiceHub.Current!;

    /// <summary>A booted run under way, with the chosen services ready or not.</summary>
    public static GameSceneRun Start(VideoAvailability _ePrimary, VideoAvailability _eFallback = VideoAvailability.Unready)
    {
        var oRun = GameSceneRun.Boot();
        Hub.LocalPrimary.Availability = _ePrimary;
        Hub.LocalFallback.Availability = _eFallback;
        GameSceneRun.Frames(30);
        GameSceneRun.LaunchAndClimb();
        GameSceneRun.Controller.SetCoins(COINS_AT_START);
        return oRun;
    }

    /// <summary>The run reaches these figures (the height at least) and the hero's last life goes.</summary>
    public static void Die(int _iMeters, int _iKills)
    {
        var oController = GameSceneRun.Controller;
        oController.m_iMaxMeters = Math.Max(_iMeters, oController.m_iMaxMeters);
        oController.m_iEnemiesDead = _iKills;
        GameSceneRun.Hero.Hurt(GameSceneRun.Hero.GetLife(), DEAD_TYPE.ENEMY);
        Assert.Equal(GAME_STATE.END, GameSceneRun.State);
    }

    /// <summary>Frames until the panel has risen and its count begins.</summary>
    public static void UntilCounting() => GameSceneRun.RunUntil(() => Screen.m_bActive, MAX_FRAMES, "the count to start");

    /// <summary>Frames until the count has ended and the retry button has popped in.</summary>
    public static void UntilButtons() =>
        GameSceneRun.RunUntil(() => Screen.m_oButtonRetry is { ActiveInHierarchy: true, LocalScale.X: 1f } && !Screen.m_bActive,
            MAX_FRAMES, "the retry button");

    public static bool Shown(SceneObject? _oButton) => _oButton is { ActiveInHierarchy: true };

    public static Vector3 At(SceneObject? _oButton) => _oButton!.LocalPosition;

    public static void Tap(string _sButton) => TouchDriver.TapObject(_sButton);

    /// <summary>A rewarded video plays to its end and closes.</summary>
    public static void WatchVideo()
    {
        GameSceneRun.RunUntil(() => Hub.Screen == ServiceScreen.Video, 30, "the video to open");
        GameSceneRun.RunUntil(() => Hub.Screen == ServiceScreen.None, (int)(VideoInterlude.Length * 60) + 60, "the video to end");
        GameSceneRun.Frames(3);
    }

    public static int Coins => GameSceneRun.Controller.GetCoins();

    public static int Data(PlayerData.DATA _eSlot) => PlayerData.GetData(_eSlot);

    public static int HeroSlot(PlayerData.DATA _eFirst) => PlayerData.GetData(_eFirst + (int)GameSceneRun.Hero.m_eActualSkin);
}
