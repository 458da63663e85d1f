using System.Numerics;
using Vorlix.Engine;
using Vorlix.Services;
using static Vorlix.Game.PlayerData;

namespace Vorlix.Game;

/// <summary>
/// The end of the count: the buttons come up, the records, the award and the lifetime totals are kept and saved,
/// and the games service hears of the run.
/// </summary>
public partial class HUDGameOver
{
    /// <summary>Unrewarded videos wait for this many runs in a row without one.</summary>
    const int RUNS_BEFORE_FORCED_VIDEO = 5;
    const float BUTTON_POP_TIME = 0.3f;

    /// <summary>What of this run the lifetime totals already hold: a revived run adds only what came after.</summary>
    int m_iTotalDistanceCounted, m_iTotalEnemiesCounted;

    void Finish()
    {
        m_bActive = false;
        if (!m_bFirsTime) return;
        m_bFirsTime = false;

        ShowButtons();
        var eSkin = Hero?.m_eActualSkin ?? Defs.SKIN.BARRY;
        KeepRecords(eSkin);
        Controller?.AddCoins(m_iAddCoins, null, false, true);
        GameSceneManager.Instance?.hudManager?.m_oHudMissionManager?.SaveMissionsData();
        AddToTotals();
        SaveData();
        Report(eSkin);
    }

    void ShowButtons()
    {
        SetButtonsScale(Vector3.Zero);
        var oManager = GameSceneManager.Instance;
        bool bVideoLoaded = oManager?.IsVideoLoaded() == true;
        m_bLaunchVideoForce = bVideoLoaded && GetData(DATA.TIMES_PLAYED_NO_VIDEO) >= RUNS_BEFORE_FORCED_VIDEO;

        if (!bVideoLoaded || m_bLaunchVideoForce)
        {
            PopButton(m_oButtonRetry, 0f, 0f, _ =>
            {
                if (m_bLaunchVideoForce) GameSceneManager.Instance?.LaunchVideo(GameSceneManager.VIDEO_TYPE.NONE);
            });
            return;
        }
        PopButton(m_oButtonRetry, -BUTTON_PAIR_X, 0f, null);
        PopButton(m_oButtonVideo, BUTTON_PAIR_X, VIDEO_BUTTON_DELAY, null);
        StopRoutine(m_oParticleRoutine);
        m_oParticleRoutine = StartRoutine(ParticleVideo());
    }

    static void PopButton(SceneObject? _oButton, float _fX, float _fDelay, Action<Tween>? _eDone)
    {
        if (_oButton == null) return;
        _oButton.LocalPosition = new Vector3(_fX, Y_BUTTON, 0f);
        _oButton.SetActive(true);
        Tweens.ScaleTo(_oButton, Vector3.One, BUTTON_POP_TIME, _eDone, EASE_TYPE.Bounce, _fDelay);
    }

    void KeepRecords(Defs.SKIN _eSkin)
    {
        RaiseRecord(DATA.DISTANCE_RECORD + (int)_eSkin, MaxMeters);
        RaiseRecord(DATA.ENEMIES_RECORD + (int)_eSkin, EnemiesDead);
        RaiseRecord(DATA.SCORE_RECORD + (int)_eSkin, Score());
    }

    static void RaiseRecord(DATA _eSlot, int _iValue)
    {
        if (_iValue > GetData(_eSlot)) SetData(_eSlot, _iValue);
    }

    /// <summary>Each metre and kill of a run reaches the totals once, however many times the run ends.</summary>
    void AddToTotals()
    {
        AddData(DATA.TOTAL_DISTANCE, Math.Max(0, MaxMeters - m_iTotalDistanceCounted));
        AddData(DATA.ENEMIES_KILLED, Math.Max(0, EnemiesDead - m_iTotalEnemiesCounted));
        m_iTotalDistanceCounted = Math.Max(m_iTotalDistanceCounted, MaxMeters);
        m_iTotalEnemiesCounted = Math.Max(m_iTotalEnemiesCounted, EnemiesDead);
    }

    static void Report(Defs.SKIN _eSkin)
    {
        var oGames = ServiceHub.Current?.Games;
        if (oGames == null) return;
        int iTotalDistance = GetData(DATA.TOTAL_DISTANCE), iTotalEnemies = GetData(DATA.ENEMIES_KILLED);
        ReadOnlySpan<(string, int, int)> aProgress =
        [
            (GamesServiceIds.achievement_100_m, MaxMeters, 100),
            (GamesServiceIds.achievement_1000_m, MaxMeters, 1000),
            (GamesServiceIds.achievement_10000_m, MaxMeters, 10000),
            (GamesServiceIds.achievement_total_100000m, iTotalDistance, 100000),
            (GamesServiceIds.achievement_total_1000000m, iTotalDistance, 1000000),
            (GamesServiceIds.achievement_total_100000000m, iTotalDistance, 100000000),
            (GamesServiceIds.achievement_kill_10_enemies, EnemiesDead, 10),
            (GamesServiceIds.achievement_kill_100_enemies_total, iTotalEnemies, 100),
            (GamesServiceIds.achievement_kill_1000_enemies_total, iTotalEnemies, 1000),
        ];
        // Whole steps of the goal, as a percentage: a goal passed twice over reports 200.
        foreach (var (sId, iValue, iGoal) in aProgress)
            oGames.ReportProgress(sId, iValue / iGoal * 100, _ => { });
        oGames.ReportScore(MaxMeters, GetLeaderboard(_eSkin), _ => { });
    }
}
