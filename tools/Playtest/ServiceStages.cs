/*
 * Stages the rewarded video, leaderboard and achievements screens for a picture. The methods first
 * run 30 frames on the booted game, then fetch the current service hub, feed it data and open the
 * screen. The frames run last decide the moment at which the screen is left for the caller to
 * draw.
 */
using Vorlix.Game;
using Vorlix.Services;

namespace Vorlix.Playtest;

/// <summary>The screens the services draw over the game, each with something to show.</summary>
public static class ServiceStages
{
    public static void Video(Stager s)
    {
        s.Frames(30);
        var hub = ServiceHub.Current!;
        var ad = hub.Primary.CreateRewardedAd(ServiceIds.PrimaryAdUnitId);
        ad.Load();
        s.Frames(45);
        // The ad is shown only after its load has had 45 frames to go through.
        ad.Show();
        s.Frames(110);
    }

    public static void Leaderboard(Stager s)
    {
        s.Frames(30);
        var games = ServiceHub.Current!.Games;
        games.ReportScore(1234, GamesServiceIds.leaderboard_barry_vorlix);
        games.ReportScore(87654, GamesServiceIds.leaderboard_srbrox);
        games.ReportScore(312, GamesServiceIds.leaderboard_madrider);
        games.ShowLeaderboardUI(GamesServiceIds.leaderboard_barry_vorlix);
        s.Frames(2);
    }

    public static void Achievements(Stager s)
    {
        s.Frames(30);
        var games = ServiceHub.Current!.Games;
        // Progress goes in before the screen opens, at 100, 45 and 12, so the list has differing
        // amounts to show.
        games.ReportProgress(GamesServiceIds.achievement_100_m, 100);
        games.ReportProgress(GamesServiceIds.achievement_1000_m, 45);
        games.ReportProgress(GamesServiceIds.achievement_kill_10_enemies, 100);
        games.ReportProgress(GamesServiceIds.achievement_total_100000m, 12);
        games.ShowAchievementsUI();
        s.Frames(2);
    }
}
