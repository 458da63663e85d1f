/*
 * Runs the whole game scene through GameSceneRun and checks what the run controller does in its
 * per-frame step. One test moves the hero past height goals and reads the progress from the local
 * games service; the other pushes a tilt into Input and follows the lean of the logo and the
 * background. Both end by checking that no errors were logged.
 */
using System.Numerics;
using Vorlix.Engine;
using Vorlix.Services;
using static Vorlix.Game.Tests.run.GameSceneRun;

namespace Vorlix.Game.Tests.run;

public class RunControllerStepTests
{
    static LocalGamesService Games => ServiceHub.Current!.LocalGames;

    /// <summary>
    /// A goal is reported only when the step crosses it. From 950 to 1000.2 only the 1000 m goal is
    /// reported, as 100 m was already behind; from 50 to 2150.7 both are reported in one frame.
    /// </summary>
    [Theory]
    // highest metres so far, the hero's new height, the progress then reported for 100 m, 1000 m and 10000 m
    [InlineData(99, 100.5f, 100, 0, 0)]
    [InlineData(950, 1000.2f, 0, 100, 0)]
    [InlineData(50, 2150.7f, 100, 100, 0)]
    [InlineData(100, 180.3f, 0, 0, 0)]
    public void Passing_a_height_goal_reports_it_in_the_frame_it_is_passed(
        int _iMaxMeters, float _fHeight, double _d100, double _d1000, double _d10000)
    {
        var oRun = GameSceneRun.Boot();
        Frames(2);
        Controller.m_iMaxMeters = _iMaxMeters;
        Hero.Owner.Position = new Vector3(0f, _fHeight, 0f);
        Frames(1);

        Assert.Equal((int)_fHeight, Controller.m_iMaxMeters);
        Assert.Equal(_d100, Games.GetProgress(GamesServiceIds.achievement_100_m));
        Assert.Equal(_d1000, Games.GetProgress(GamesServiceIds.achievement_1000_m));
        Assert.Equal(_d10000, Games.GetProgress(GamesServiceIds.achievement_10000_m));
        Assert.Empty(oRun.Errors());
    }

    [Theory]
    [InlineData(1f)]
    [InlineData(-1f)]
    public void The_menu_logo_and_the_background_lean_with_the_tilt_as_far_as_a_fifth_of_a_unit(float _fTilt)
    {
        var oRun = GameSceneRun.Boot();
        var oLogo = Manager.hudManager!.m_oLogo!.Owner;
        Input.PushTilt(_fTilt);
        // Checked early, while the lean is still under way, then again after 1800 more frames,
        // when it has settled. An immediate jump to 0.2 would fail here.
        Frames(120);
        float fEarly = oLogo.LocalPosition.X;
        Assert.True(fEarly * _fTilt > 0f, "the logo has started to lean the tilt's way");
        Assert.True(MathF.Abs(fEarly) < 0.2f, "it eases over, it does not jump");

        Frames(1800);
        Assert.Equal(0.2f * _fTilt, oLogo.LocalPosition.X, 3);
        Assert.Equal(Controller.m_fXBackgroundScenarioPartAccelerometerPos, ScenarioPart.m_fBackgroundSway);
        Assert.Equal(0.2f * _fTilt, ScenarioPart.m_fBackgroundSway, 2);

        // Level again: the lean eases back to the middle.
        Input.PushTilt(0f);
        Frames(1800);
        Assert.Equal(0f, oLogo.LocalPosition.X, 1);
        Assert.Empty(oRun.Errors());
    }
}
