/*
 * Maps a hero's skin to the id of the board that Report posts the run's metres to.
 */
using Vorlix.Services;
using static Vorlix.Game.Defs;

namespace Vorlix.Game;

/// <summary>Each hero's leaderboard on the games service.</summary>
public partial class HUDGameOver
{
    /// <summary>
    /// Skins without an arm of their own, BARRY among them, take the last one, so a newly added
    /// skin shares that board until it is listed here.
    /// </summary>
    public static string GetLeaderboard(SKIN _eSkin) => _eSkin switch
    {
        SKIN.Brox => GamesServiceIds.leaderboard_srbrox,
        SKIN.BILL => GamesServiceIds.leaderboard_bill_vorlix,
        SKIN.BRIDE => GamesServiceIds.leaderboard_bride,
        SKIN.BUZZ => GamesServiceIds.leaderboard_buzz_vorlix,
        SKIN.BARBARA => GamesServiceIds.leaderboard_barbara_vorlix,
        SKIN.REDSHORTS => GamesServiceIds.leaderboard_redshorts,
        SKIN.MADRIDER => GamesServiceIds.leaderboard_madrider,
        SKIN.UNKNOWN => GamesServiceIds.leaderboard_unknown,
        SKIN.HALVEK => GamesServiceIds.leaderboard_halvek,
        _ => GamesServiceIds.leaderboard_barry_vorlix,
    };
}
