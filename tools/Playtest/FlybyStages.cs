using Vorlix.Engine;
using Vorlix.Game;

namespace Vorlix.Playtest;

/// <summary>The boss fly-by of a first start: the ship on its way down the shaft, and stopped with its joke.</summary>
public static class FlybyStages
{
    const int MaxFrames = 60 * 10;

    static GameSceneController Controller => GameSceneManager.Instance!.gameSceneController!;

    /// <summary>Nearly down, shaking the camera and knocking chips off the walls.</summary>
    public static void Descent(Stager s)
    {
        FirstStart(s);
        GameStages.RunUntil(s, () => Controller.m_oBossIntro is { LocalPosition.Y: < 7.5f }, MaxFrames);
    }

    /// <summary>Stopped over the start floor, telling the joke drawn for this start; or the longest, to see it fits.</summary>
    public static Action<Stager> Joke(bool longest) => s =>
    {
        FirstStart(s);
        GameStages.RunUntil(s, () => Controller.m_bBossIntroStep1, MaxFrames);
        if (longest)
            Controller.m_oBossIntroText!.Text = GameSceneController.BOSS_INTRO_JOKES
                .Select(j => Helpers.Spanish() ? j.sSpanish : j.sEnglish).MaxBy(t => t.Length)!;
        s.Frames(20);
    };

    /// <summary>A start with no run played yet, whatever runs the stages before this one saved.</summary>
    static void FirstStart(Stager s)
    {
        PlayerData.SetData(PlayerData.DATA.TIMES_PLAYED, 0);
        Scenes.Load(GameScene.NAME);
        s.Frames(1);
    }
}
