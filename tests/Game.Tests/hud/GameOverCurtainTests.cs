/*
 * Checks the lava curtain behind the end-of-run screen through its two ways out. A revive by video
 * must let it sink away and switch off, while a retry must fade it in place and load the scene a
 * single time. Both tests reach the screen through GameOverScreen's Start, Die and UntilButtons.
 */
using System.Numerics;
using Vorlix.Engine;
using Vorlix.Game.Tests.run;
using Vorlix.Services;
using static Vorlix.Game.Tests.hud.GameOverScreen;

namespace Vorlix.Game.Tests.hud;

public class GameOverCurtainTests
{
    static readonly Vector3 COVERING = new(0f, 10f, 0f);

    /// <summary>
    /// Looked up afresh on each use, so after a reload it gives the new scene's curtain. The retry
    /// test therefore keeps its own reference to the old one.
    /// </summary>
    static LavaTransition Curtain => GameSceneRun.Manager.hudManager!.m_oLavaTransition!;

    [Fact]
    public void The_end_of_run_screen_stands_on_the_curtain_and_a_revive_lets_it_sink_away()
    {
        var oRun = Start(VideoAvailability.Ready);
        Assert.False(Curtain.Owner.ActiveSelf);
        Die(250, 3);
        UntilButtons();
        Assert.True(Curtain.Owner.ActiveSelf);
        Assert.Equal(COVERING, Curtain.Owner.LocalPosition);

        Tap(HUDGameOver.BUTTON_VIDEO);
        WatchVideo();
        GameSceneRun.Frames(60);
        Assert.False(Curtain.Owner.ActiveSelf);
        Assert.Empty(oRun.Errors());
    }

    [Fact]
    public void The_end_of_run_retry_fades_the_curtain_then_reloads_the_scene_once()
    {
        var oRun = Start(VideoAvailability.Unready);
        Die(120, 0);
        UntilButtons();
        var oOldManager = GameSceneManager.Instance;
        var oOldCurtain = Curtain;
        Tap(HUDGameOver.BUTTON_RETRY);
        // The screen slides away over the covering curtain, then the curtain fades before the reload.
        GameSceneRun.Frames(26);
        Assert.Same(oOldManager, GameSceneManager.Instance);
        Assert.Equal(COVERING, oOldCurtain.Owner.LocalPosition);
        Assert.InRange(oOldCurtain.m_oListBackSprites[0].Color.A, 0.05f, 0.95f);

        int iLoads = 0;
        var oSeen = GameSceneManager.Instance;
        for (int i = 0; i < 120; i++)
        {
            GameSceneRun.Frames(1);
            // Moving oSeen on at each change counts every new manager once, so a second reload
            // would make the count 2.
            if (GameSceneManager.Instance == oSeen) continue;
            oSeen = GameSceneManager.Instance;
            iLoads++;
        }
        Assert.Equal(1, iLoads);
        Assert.Empty(oRun.Errors());
    }
}
