namespace Vorlix.Services;

/// <summary>The games service: sign-in, achievements by progress, one leaderboard per hero, and their two screens.</summary>
public interface IGamesService
{
    void Authenticate(Action<bool> done);

    /// <summary>Progress of an achievement in percent, 0 to 100; it never goes back.</summary>
    void ReportProgress(string achievementId, double percent, Action<bool>? done = null);

    /// <summary>A score on a leaderboard; the board keeps the best.</summary>
    void ReportScore(long score, string leaderboardId, Action<bool>? done = null);

    /// <summary>The leaderboard screen, opened at one board.</summary>
    void ShowLeaderboardUI(string leaderboardId);

    void ShowAchievementsUI();
}
