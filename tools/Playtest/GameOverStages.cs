using Vorlix.Engine;
using Vorlix.Game;

namespace Vorlix.Playtest;

/// <summary>The end-of-run screen with its longest figures: the revive offer of a first death and the coin offer after.</summary>
public static class GameOverStages
{
    const int LongHeight = 12345, ManyKills = 987, RichCoins = 123456;
    const int HeightRecord = 23456, KillRecord = 456, ScoreRecord = 31234;

    public static Action<Stager> Screen(bool firstDeath) => s =>
    {
        var screen = Die(s, firstDeath);
        GameStages.RunUntil(s, () => screen.m_oButtonRetry is { ActiveInHierarchy: true, LocalScale.X: >= 1f }, 60 * 12);
        s.Frames(50);
    };

    /// <summary>Halfway up the height's count, coins flying off the award.</summary>
    public static void Counting(Stager s)
    {
        var screen = Die(s, true);
        GameStages.RunUntil(s, () => screen.m_bActive, 60 * 5);
        s.Frames(45);
    }

    static HUDGameOver Die(Stager s, bool firstDeath)
    {
        s.Frames(30);
        GameStages.Launch(s);
        s.Frames(60);
        var manager = GameSceneManager.Instance!;
        var controller = manager.gameSceneController!;
        var skin = manager.m_oPlayer!.m_eActualSkin;
        PlayerData.SetData(PlayerData.DATA.DISTANCE_RECORD + (int)skin, HeightRecord);
        PlayerData.SetData(PlayerData.DATA.ENEMIES_RECORD + (int)skin, KillRecord);
        PlayerData.SetData(PlayerData.DATA.SCORE_RECORD + (int)skin, ScoreRecord);
        controller.SetCoins(RichCoins);
        controller.m_iMaxMeters = LongHeight;
        controller.m_iEnemiesDead = ManyKills;
        controller.GameOver(Defs.DEAD_TYPE.LAVA, firstDeath);
        return manager.m_oHUDGameOver!;
    }
}
