/*
 * Checks the boss ship's fly-by at scene start: on which starts it plays, what the ship, camera,
 * debris and speech bubble do at each stage, and in which language the joke is told. Each test
 * goes through BootPlayed, which stores a play count and loads the scene again, then steps frames
 * until the controller's flags m_bBossIntroStep1 to 3 turn true. They mark the ship stopped, the
 * speech over and the ascent over, and have to be awaited in that order.
 */
using Vorlix.Engine;
using static Vorlix.Game.Tests.run.GameSceneRun;

namespace Vorlix.Game.Tests.run;

public class BossIntroTests
{
    /// <summary>Frames to the end of the fly-by's first wait, the door's wait and a move, with margin.</summary>
    const int FLY_BY_STAGE_FRAMES = 300;

    /// <summary>
    /// The count has to be stored between the boot and the load, because the scene started by Boot
    /// has already read its save. The returned run is the booted one; the language given to it
    /// still holds after the load.
    /// </summary>
    static GameSceneRun BootPlayed(int _iTimesPlayed, string _sLanguage = "en")
    {
        var oRun = GameSceneRun.Boot(_sLanguage: _sLanguage);
        // The save is read at each start-up: a reload starts the scene as the n-th start would.
        PlayerData.SetData(PlayerData.DATA.TIMES_PLAYED, _iTimesPlayed);
        Scenes.Load(GameScene.NAME);
        // The load comes at the end of a frame; a destruction asked for at creation, at the end of the next.
        Frames(2);
        return oRun;
    }

    /// <summary>
    /// Searched by name in the current scene on each call, so it turns null once the ship is gone.
    /// A test that wants to see the destruction itself must keep its own reference.
    /// </summary>
    static SceneObject? Figure() => Runtime.Current.Scene.Find("BossIntro");

    /// <summary>
    /// Counts the active particles of the whole pool, whoever launched them, so tests compare it
    /// with a minimum or an earlier count.
    /// </summary>
    static int BusyDebris() =>
        ObjectFactory.GetPool(ObjectFactory.POOL.PARTICLE_WITH_GRAVITY)!.m_oObjects.Count(p => p.m_bIsActive);

    static bool Shaking => Manager.mainCameraRig!.IsShaking;

    [Theory]
    [InlineData(0, true)]
    [InlineData(10, true)]
    [InlineData(20, true)]
    [InlineData(1, false)]
    [InlineData(9, false)]
    [InlineData(11, false)]
    public void The_fly_by_plays_on_the_first_start_and_every_tenth_and_otherwise_the_figure_is_gone(int _iTimesPlayed, bool _bPlays)
    {
        var oRun = BootPlayed(_iTimesPlayed);

        Assert.Equal(_bPlays, Figure() != null);
        // A routine that is null counts as not running here, so the starts without a fly-by pass
        // whether or not one was created.
        Assert.Equal(_bPlays, Controller.m_oBossIntroRoutine?.IsRunning == true);
        // Only the very first start turns the tutorial on: with 10 or 20 runs played the fly-by
        // comes without it.
        Assert.Equal(_iTimesPlayed == 0, Hero.m_btutorialEnable);
        if (_bPlays)
        {
            var oRig = Figure()!.GetComponent<Rig>()!;
            Assert.Equal("Octopus01Idle", oRig.GetCurrent(0)?.Animation);
            Assert.Equal("ShipIdle", oRig.GetCurrent(1)?.Animation);
            Assert.Equal("WheelsRotate", oRig.GetCurrent(2)?.Animation);
            Assert.False(Controller.m_oBossIntroBubble!.ActiveSelf);
        }
        Assert.Empty(oRun.Errors());
    }

    [Fact]
    public void The_ship_comes_down_shaking_and_chipping_the_walls_jokes_in_silence_then_leaves_and_is_destroyed()
    {
        var oRun = BootPlayed(0);
        var oFigure = Figure()!;
        // The view's top edge is the camera's centre plus half its height.
        float fTop = GameCamera.Position.Y + GameCamera.HalfSizeAt().Y;
        Assert.True(oFigure.Position.Y - 1.1f > fTop, "the ship starts out of sight");

        RunUntil(() => oFigure.Position.Y < 12f, FLY_BY_STAGE_FRAMES, "the descent to be under way");
        Frames(6);
        Assert.True(Shaking, "the descent shakes the camera");
        Assert.True(BusyDebris() >= 2, "the ship knocks chips off both walls");

        RunUntil(() => Controller.m_bBossIntroStep1, FLY_BY_STAGE_FRAMES, "the ship to stop");
        Assert.Equal(6f, oFigure.LocalPosition.Y, 0.001f);
        Assert.True(Controller.m_oBossIntroBubble!.ActiveInHierarchy);
        // Which joke comes up is left open; it only has to be one of the list.
        Assert.Contains(Controller.m_oBossIntroText!.Text, GameSceneController.BOSS_INTRO_JOKES.Select(j => j.sEnglish));
        Assert.Null(oFigure.GetComponent<Rig>()!.GetCurrent(2));

        // The speech: the ship holds still, the camera too, and no new chip falls.
        int iChips = BusyDebris();
        // Chips already falling may expire during these frames, so the count may drop but not
        // grow. The limit follows it down: 4, then 3, then 4 again would fail.
        for (int i = 0; i < 100; i++)
        {
            Frames(1);
            Assert.False(Shaking, $"no shake {i} frames into the speech");
            Assert.Equal(6f, oFigure.LocalPosition.Y, 0.001f);
            Assert.True(BusyDebris() <= iChips, $"a chip fell {i} frames into the speech");
            iChips = BusyDebris();
        }
        RunUntil(() => Controller.m_bBossIntroStep2, FLY_BY_STAGE_FRAMES, "the speech to end");
        Assert.False(Controller.m_oBossIntroBubble.ActiveSelf);
        Assert.Equal("WheelsRotate", oFigure.GetComponent<Rig>()!.GetCurrent(2)?.Animation);

        Frames(12);
        Assert.True(Shaking, "the climb out shakes the camera again");
        Assert.True(oFigure.LocalPosition.Y > 6f);

        RunUntil(() => Controller.m_bBossIntroStep3, FLY_BY_STAGE_FRAMES, "the ascent to end");
        // Ten units above the stop at 6.
        Assert.Equal(16f, oFigure.LocalPosition.Y, 0.001f);
        Assert.False(Shaking);
        // The destruction is carried out at a frame's end, so a few frames pass before the scene
        // is searched again.
        Frames(8);
        Assert.Null(Figure());
        Assert.True(oFigure.IsDestroyed);
        Assert.False(Controller.m_oBossIntroRoutine!.IsRunning);
        Assert.Null(Controller.m_oBossIntro);
        Assert.Empty(oRun.Errors());
    }

    [Theory]
    [InlineData("en", "CAN'T TOUCH THIS!")]
    [InlineData("es", "¡NO TOQUES ESO!")]
    public void The_joke_is_told_in_the_players_language(string _sLanguage, string _sFirstJoke)
    {
        var oRun = BootPlayed(0, _sLanguage);
        // Twice the stage limit, 600 frames, because this one wait spans both the delay before the
        // ship appears and its whole descent.
        RunUntil(() => Controller.m_bBossIntroStep1, 2 * FLY_BY_STAGE_FRAMES, "the ship to stop");

        var oJokes = GameSceneController.BOSS_INTRO_JOKES.Select(j => _sLanguage == "es" ? j.sSpanish : j.sEnglish).ToArray();
        // The literal pins the language: without it the told joke would only be compared with the
        // table it came from.
        Assert.Equal(_sFirstJoke, oJokes[0]);
        Assert.Contains(Controller.m_oBossIntroText!.Text, oJokes);
        Assert.Empty(oRun.Errors());
    }
}
