/*
 * Holds the ids that name an achievement or a leaderboard to the games service. LocalGamesService
 * puts "achievement:" or "score:" before an id and saves under the result, so once a value here
 * changes, progress or scores saved under the old one are no longer found.
 */
namespace Vorlix.Services;

/// <summary>The games service's achievement and leaderboard ids, in one place.</summary>
public static class GamesServiceIds
{
    /// <summary>
    /// The ids from here to achievement_destroy_a_meteor_near are listed by hand in ACHIEVEMENTS
    /// below; a new one has to be added there too.
    /// </summary>
    public const string achievement_100_m = "achievement.height.100";
    public const string achievement_1000_m = "achievement.height.1000";
    public const string achievement_10000_m = "achievement.height.10000";
    public const string achievement_total_100000m = "achievement.distance.100000";
    public const string achievement_total_1000000m = "achievement.distance.1000000";
    public const string achievement_total_100000000m = "achievement.distance.100000000";
    public const string achievement_kill_10_enemies = "achievement.kills.10";
    public const string achievement_kill_100_enemies_total = "achievement.kills.100";
    public const string achievement_kill_1000_enemies_total = "achievement.kills.1000";
    /// <summary>
    /// Name and value differ here: "achievement.firerock" is what reaches the save key, so renaming
    /// the constant is harmless to saved progress.
    /// </summary>
    public const string achievement_destroy_a_meteor_near = "achievement.firerock";

    /// <summary>Every achievement, in the order its screen lists them.</summary>
    public static readonly string[] ACHIEVEMENTS =
    [
        achievement_100_m, achievement_1000_m, achievement_10000_m,
        achievement_total_100000m, achievement_total_1000000m, achievement_total_100000000m,
        achievement_kill_10_enemies, achievement_kill_100_enemies_total, achievement_kill_1000_enemies_total,
        achievement_destroy_a_meteor_near,
    ];

    /// <summary>
    /// As with the achievements, the value is what gets saved: leaderboard_srbrox stores its best
    /// score under "score:board.brox".
    /// </summary>
    public const string leaderboard_barry_vorlix = "board.barry";
    public const string leaderboard_srbrox = "board.brox";
    public const string leaderboard_bill_vorlix = "board.bill";
    public const string leaderboard_bride = "board.bride";
    public const string leaderboard_buzz_vorlix = "board.buzz";
    public const string leaderboard_barbara_vorlix = "board.barbara";
    public const string leaderboard_redshorts = "board.redshorts";
    public const string leaderboard_madrider = "board.madrider";
    public const string leaderboard_unknown = "board.unknown";
    public const string leaderboard_halvek = "board.halvek";
}
