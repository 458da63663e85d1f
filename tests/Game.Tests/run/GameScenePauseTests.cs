/*
 * Drives the booted game scene through pauses and checks the run state, the time scale and which
 * pause controls show. Each test boots, lets two frames pass, fits the controls by hand, launches,
 * and then mixes controller calls with batches of frames, because the state changes within the
 * call while the freeze arrives some frames later. Boot has to come first: it resets the shared
 * statics and builds the manager that Manager, Controller and Hero read from.
 */
using Vorlix.Engine;
using static Vorlix.Game.Defs;
using static Vorlix.Game.Tests.run.GameSceneRun;

namespace Vorlix.Game.Tests.run;

public class GameScenePauseTests
{
    /// <summary>Frames enough for any pause or resume animation to have played out.</summary>
    const int SETTLE_FRAMES = 60;
    /// <summary>Well inside the pause's coming in (or the resume's going out).</summary>
    const int EARLY_FRAMES = 12;

    /// <summary>
    /// What interrupts a pause that is still coming in. The theory switches on this twice, once to
    /// act and once to check, so a new value needs a case in both switches and a data row.
    /// </summary>
    public enum FOLLOWER { RESUME, PAUSE_AGAIN, DEATH, RETRY }

    /// <summary>
    /// Fills the manager's pause fields with bare scene objects and returns the three that show
    /// only during a pause. The title must stay last, as a test reads it by index 2. The pause
    /// button is not returned because it goes the other way: hidden while paused.
    /// </summary>
    static SceneObject[] AddPauseControls()
    {
        var oManager = Manager;
        oManager.pauseButton = new SceneObject("PauseButton");
        oManager.resumeButton = new SceneObject("ResumeButton");
        oManager.retryButton = new SceneObject("RetryButton");
        oManager.m_oPauseTitle = new SceneObject("PauseTitle");
        // They begin inactive, so finding them active later proves that a pause showed them.
        foreach (var oControl in new[] { oManager.resumeButton, oManager.retryButton, oManager.m_oPauseTitle }) oControl.SetActive(false);
        return [oManager.resumeButton, oManager.retryButton, oManager.m_oPauseTitle];
    }

    [Fact]
    public void A_pause_waits_for_the_first_push_then_stops_time_once_its_title_is_in_and_a_resume_restarts_it()
    {
        var oRun = GameSceneRun.Boot();
        Frames(2);
        var oControls = AddPauseControls();
        Launch();
        // Still inside the first push, so the call has to be ignored and the run goes on.
        Controller.Pause();
        Assert.Equal(GAME_STATE.RUNNING, State);

        RunUntil(() => !Hero.m_bInitialPush, PushFrames, "the first push to end");
        Controller.Pause();
        Assert.Equal(GAME_STATE.PAUSED, State);
        // The state has already flipped, but time runs on until the title is in.
        Assert.Equal(1f, Time.TimeScale);
        Assert.False(Manager.pauseButton!.ActiveSelf);
        Assert.All(oControls, o => Assert.True(o.ActiveSelf));
        RunUntil(() => Time.TimeScale == 0f, SETTLE_FRAMES, "the pause to stop time");
        // Reaching 0 once is not enough; the freeze must hold for another 60 frames.
        Frames(SETTLE_FRAMES);
        Assert.Equal(0f, Time.TimeScale);

        Controller.Resume();
        Assert.Equal(GAME_STATE.RUNNING, State);
        Assert.Equal(1f, Time.TimeScale);
        Assert.True(Manager.pauseButton.ActiveSelf);
        RunUntil(() => !oControls[2].ActiveSelf, SETTLE_FRAMES, "the pause controls to go");
        Assert.All(oControls, o => Assert.False(o.ActiveSelf));
        Assert.Empty(oRun.Errors());
    }

    [Theory]
    [InlineData(FOLLOWER.RESUME)]
    [InlineData(FOLLOWER.PAUSE_AGAIN)]
    [InlineData(FOLLOWER.DEATH)]
    [InlineData(FOLLOWER.RETRY)]
    public void Whatever_follows_a_pause_coming_in_cancels_its_freeze(FOLLOWER _eFollower)
    {
        var oRun = GameSceneRun.Boot();
        Frames(2);
        var oControls = AddPauseControls();
        LaunchAndClimb();
        Controller.Pause();
        Frames(EARLY_FRAMES);

        switch (_eFollower)
        {
            case FOLLOWER.RESUME:
                Controller.Resume();
                break;
            case FOLLOWER.PAUSE_AGAIN:
                // A resume and a new pause at once: only the new pause's own freeze counts, and it comes in full.
                Controller.Resume();
                Controller.Pause();
                Frames(EARLY_FRAMES);
                // By now 24 frames have passed since the first pause but only 12 since the second,
                // so a leftover freeze falling due in between would show here as 0.
                Assert.Equal(1f, Time.TimeScale);
                break;
            case FOLLOWER.DEATH:
                Controller.GameOver(DEAD_TYPE.ITEM, true);
                break;
            case FOLLOWER.RETRY:
                Controller.Retry();
                Frames(1);
                break;
        }
        // Long enough for a freeze that was not cancelled to land, so a scale of 1 afterwards
        // means cancelled, not late.
        Frames(SETTLE_FRAMES);

        switch (_eFollower)
        {
            case FOLLOWER.RESUME:
                Assert.Equal(1f, Time.TimeScale);
                Assert.Equal(GAME_STATE.RUNNING, State);
                Assert.All(oControls, o => Assert.False(o.ActiveSelf));
                break;
            case FOLLOWER.PAUSE_AGAIN:
                Assert.Equal(0f, Time.TimeScale);
                Assert.Equal(GAME_STATE.PAUSED, State);
                Assert.All(oControls, o => Assert.True(o.ActiveSelf));
                break;
            case FOLLOWER.DEATH:
                // The death takes the pause away: no freeze, no controls, no backdrop.
                Assert.Equal(1f, Time.TimeScale);
                Assert.Equal(GAME_STATE.END, State);
                Assert.False(Controller.IsPauseControlsPending);
                Assert.False(Controller.m_bBackgroundEnable);
                Assert.All(oControls, o => Assert.False(o.ActiveSelf));
                // A resume must not bring a finished run back: the state stays END.
                Controller.Resume();
                Assert.Equal(GAME_STATE.END, State);
                break;
            case FOLLOWER.RETRY:
                Assert.Equal(1f, Time.TimeScale);
                Assert.Equal(GAME_STATE.START, State);
                break;
        }
        Assert.Empty(oRun.Errors());
    }

    /// <summary>
    /// Pauses again 12 frames into the resume's exit, while the hiding of the controls is still
    /// due. After 60 more frames that hiding would have struck, so active controls show it was
    /// dropped.
    /// </summary>
    [Fact]
    public void A_resume_going_out_does_not_hide_the_controls_of_a_pause_that_follows()
    {
        var oRun = GameSceneRun.Boot();
        Frames(2);
        var oControls = AddPauseControls();
        LaunchAndClimb();
        Controller.Pause();
        RunUntil(() => Time.TimeScale == 0f, SETTLE_FRAMES, "the pause to stop time");
        Controller.Resume();
        Frames(EARLY_FRAMES);
        Controller.Pause();
        Frames(SETTLE_FRAMES);

        Assert.Equal(GAME_STATE.PAUSED, State);
        Assert.Equal(0f, Time.TimeScale);
        Assert.All(oControls, o => Assert.True(o.ActiveSelf));
        Assert.Empty(oRun.Errors());
    }
}
