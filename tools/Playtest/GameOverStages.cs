using Vorlix.Engine;
using Vorlix.Game;

namespace Vorlix.Playtest;

/// <summary>
/// The end-of-run screen with long figures: the revive offer of a first death and the coin offer after; and the
/// widest figures of all, each a new record.
/// </summary>
public static class GameOverStages
{
    readonly record struct Figures(int Height, int Kills, int Coins, int HeightRecord, int KillRecord, int ScoreRecord);

    static readonly Figures Long = new(12345, 987, 123456, 23456, 456, 31234);
    /// <summary>
    /// A five-digit height and four-digit kills past their records, a six-digit score under a six-digit record, and an
    /// award that takes the coins past a million, the widest count the box may have to write.
    /// </summary>
    static readonly Figures Widest = new(HudStages.WidestHeight, 9999, 990000, 99998, 9998, 999998);

    public static Action<Stager> Screen(bool firstDeath) => s => Settled(s, Die(s, firstDeath, Long));

    /// <summary>The count-up finished on the widest figures, every one a new record.</summary>
    public static void WidestRecords(Stager s) => Settled(s, Die(s, false, Widest));

    static void Settled(Stager s, HUDGameOver screen)
    {
        GameStages.RunUntil(s, () => screen.m_oButtonRetry is { ActiveInHierarchy: true, LocalScale.X: >= 1f }, 60 * 20);
        s.Frames(50);
    }

    /// <summary>Halfway up the height's count, coins flying off the award.</summary>
    public static void Counting(Stager s)
    {
        var screen = Die(s, true, Long);
        GameStages.RunUntil(s, () => screen.m_bActive, 60 * 5);
        s.Frames(45);
    }

    static HUDGameOver Die(Stager s, bool firstDeath, Figures figures)
    {
        s.Frames(30);
        GameStages.Launch(s);
        s.Frames(60);
        var manager = GameSceneManager.Instance!;
        var controller = manager.gameSceneController!;
        var skin = manager.m_oPlayer!.m_eActualSkin;
        PlayerData.SetData(PlayerData.DATA.DISTANCE_RECORD + (int)skin, figures.HeightRecord);
        PlayerData.SetData(PlayerData.DATA.ENEMIES_RECORD + (int)skin, figures.KillRecord);
        PlayerData.SetData(PlayerData.DATA.SCORE_RECORD + (int)skin, figures.ScoreRecord);
        controller.SetCoins(figures.Coins);
        controller.m_iMaxMeters = figures.Height;
        controller.m_iEnemiesDead = figures.Kills;
        // The runs the stages before this one played without a video would force one over the screen.
        PlayerData.SetData(PlayerData.DATA.TIMES_PLAYED_NO_VIDEO, 0);
        controller.GameOver(Defs.DEAD_TYPE.LAVA, firstDeath);
        return manager.m_oHUDGameOver!;
    }
}
