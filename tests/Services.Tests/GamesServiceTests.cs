/*
 * Tests the local games service and its screens on a test bed that holds a hub and a witness
 * counting the input that reaches the game. One test reports scores and progress and reads them
 * back through a second bed on the same folder. The others open a screen, close it by touch or
 * Escape, and check the witness counts. Frames must be stepped after a sign-in, a screen request
 * or an input for it to take effect.
 */
using System.Numerics;
using Vorlix.Engine;

namespace Vorlix.Services.Tests;

public class GamesServiceTests
{
    [Fact]
    public void Best_scores_and_progress_are_kept_never_go_back_and_outlive_the_process()
    {
        // A fresh GUID in the path gives each run its own folder, so scores left by an earlier run
        // can't affect the results.
        string folder = Path.Combine(Path.GetTempPath(), "vorlix-services-tests", Guid.NewGuid().ToString("N"));
        var bed = new ServiceTestBed(folder);
        var games = bed.Hub.LocalGames;
        bool? signedIn = null;
        games.Authenticate(ok => signedIn = ok);
        Assert.Null(signedIn); // answered at the next frame, not inside the call
        bed.Frames(1);
        Assert.True(signedIn);

        string board = GamesServiceIds.leaderboard_barry_vorlix;
        // A lower second report must not replace the first: 120 then 80 keeps 120, and 40 then 25
        // keeps 40. Progress is also capped, so 250 is kept as 100.
        games.ReportScore(120, board);
        games.ReportScore(80, board);
        games.ReportProgress(GamesServiceIds.achievement_destroy_a_meteor_near, 40);
        games.ReportProgress(GamesServiceIds.achievement_destroy_a_meteor_near, 25);
        games.ReportProgress(GamesServiceIds.achievement_kill_10_enemies, 250);
        Assert.Null(games.GetBestScore(GamesServiceIds.leaderboard_srbrox));

        // Nothing closes the first bed, so its reports must already be on disk when this one reads
        // the folder.
        var again = new ServiceTestBed(folder).Hub.LocalGames;
        Assert.Equal(120, again.GetBestScore(board));
        Assert.Equal(40, again.GetProgress(GamesServiceIds.achievement_destroy_a_meteor_near));
        Assert.Equal(100, again.GetProgress(GamesServiceIds.achievement_kill_10_enemies));
        Assert.True(File.Exists(Path.Combine(folder, LocalGamesService.FileName)));
    }

    [Theory]
    [InlineData(ServiceScreen.Leaderboard, false)]
    [InlineData(ServiceScreen.Achievements, false)]
    [InlineData(ServiceScreen.Leaderboard, true)]
    public void A_screen_closes_by_a_tap_or_the_back_key_and_the_game_never_hears_it(ServiceScreen screen, bool byBackKey)
    {
        var bed = new ServiceTestBed();
        if (screen == ServiceScreen.Leaderboard) bed.Hub.Games.ShowLeaderboardUI(GamesServiceIds.leaderboard_bride);
        else bed.Hub.Games.ShowAchievementsUI();
        bed.Frames(1);
        Assert.Equal(screen, bed.Hub.Screen);

        if (byBackKey)
        {
            Input.PushKey(Key.Escape, true);
            bed.Frames(1);
            Input.PushKey(Key.Escape, false);
            bed.Frames(1);
        }
        else bed.Tap(new Vector2(100f, 100f));
        Assert.Equal(ServiceScreen.None, bed.Hub.Screen);
        Assert.Equal(0, bed.Witness.Touches);
        Assert.Equal(0, bed.Witness.Escapes);

        bed.Tap(new Vector2(100f, 100f)); // with the screen gone, taps reach the game again
        Assert.True(bed.Witness.Touches > 0);
    }

    [Fact]
    public void A_finger_that_closed_a_screen_stays_hidden_from_the_game_until_it_lifts()
    {
        var bed = new ServiceTestBed();
        bed.Hub.Games.ShowAchievementsUI();
        bed.Frames(1);
        Input.PushDown(3, new Vector2(200f, 300f));
        // The press alone closes the screen. The finger is still down, so its move and lift must
        // stay hidden too.
        bed.Frames(1);
        Assert.Equal(ServiceScreen.None, bed.Hub.Screen);
        Input.PushMove(3, new Vector2(260f, 300f));
        bed.Frames(5);
        Input.PushUp(3, new Vector2(260f, 300f));
        bed.Frames(2);
        Assert.Equal(0, bed.Witness.Touches);
    }
}
