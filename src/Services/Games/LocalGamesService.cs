using Vorlix.Engine;

namespace Vorlix.Services;

/// <summary>
/// The games service as it runs here: achievements and best scores kept in a file beside the save, written as
/// safely as the save, and shown on the two service screens.
/// </summary>
public sealed class LocalGamesService(ServiceHub hub, string folder) : IGamesService
{
    public const string FileName = "games.json";
    const string ACHIEVEMENT_KEY = "achievement:";
    const string SCORE_KEY = "score:";
    /// <summary>Progress is kept in hundredths of a percent.</summary>
    const double PROGRESS_STEPS = 100;

    readonly SaveStore _store = new(folder, fileName: FileName);

    public bool SignedIn { get; private set; }

    public void Authenticate(Action<bool> done) => hub.Events.After(0f, () =>
    {
        SignedIn = true;
        done(true);
    });

    public void ReportProgress(string achievementId, double percent, Action<bool>? done = null)
    {
        if (string.IsNullOrEmpty(achievementId) || double.IsNaN(percent)) { Answer(done, false); return; }
        int hundredths = (int)Math.Round(Math.Clamp(percent, 0, 100) * PROGRESS_STEPS);
        string key = ACHIEVEMENT_KEY + achievementId;
        if (hundredths > Read(key)) Write(key, hundredths);
        Answer(done, true);
    }

    public void ReportScore(long score, string leaderboardId, Action<bool>? done = null)
    {
        if (string.IsNullOrEmpty(leaderboardId)) { Answer(done, false); return; }
        int value = (int)Math.Clamp(score, 0, int.MaxValue);
        string key = SCORE_KEY + leaderboardId;
        if (value > Read(key) || !_store.HasKey(key)) Write(key, value);
        Answer(done, true);
    }

    /// <summary>An achievement's progress in percent, 0 when never reported.</summary>
    public double GetProgress(string achievementId) => Read(ACHIEVEMENT_KEY + achievementId) / PROGRESS_STEPS;

    /// <summary>A leaderboard's best score, or none when nothing was reported to it.</summary>
    public long? GetBestScore(string leaderboardId) =>
        _store.HasKey(SCORE_KEY + leaderboardId) ? Read(SCORE_KEY + leaderboardId) : null;

    /// <summary>The board the leaderboard screen was last opened at.</summary>
    public string? ShownLeaderboard { get; private set; }

    public void ShowLeaderboardUI(string leaderboardId)
    {
        if (hub.Screen != ServiceScreen.None) return;
        ShownLeaderboard = leaderboardId;
        hub.Open(ServiceScreen.Leaderboard);
    }

    public void ShowAchievementsUI() => hub.Open(ServiceScreen.Achievements);

    int Read(string key) => _store.LoadInts(key) is [var value, ..] ? value : 0;

    void Write(string key, int value)
    {
        _store.SaveInts(key, [value]);
        _store.Flush();
    }

    void Answer(Action<bool>? done, bool ok)
    {
        if (done != null) hub.Events.After(0f, () => done(ok));
    }
}
