/*
 * Supplies the wording of the video, leaderboard and achievement screens, as Spanish when
 * Helpers.Spanish() is true and English otherwise. The language is checked on each read and no
 * text is cached, so a caller must read again after a language change. Achievement names are tied
 * to the service's ids by position alone, so both lists must keep the same order.
 */
using Vorlix.Services;

namespace Vorlix.Game;

/// <summary>The words of the screens the services draw over the game, in both languages.</summary>
static class ServiceScreensText
{
    public static string VideoCaption => Helpers.Spanish()
        ? "¡Sube por delante de la lava\ny dirige cada salto a tiros!"
        : "Climb ahead of the lava\nand steer every jump with your gun!";

    public static string VideoCountdown(int _iSeconds) =>
        string.Format(Helpers.Spanish() ? "RECOMPENSA EN {0}" : "REWARD IN {0}", _iSeconds);

    public static string LeaderboardTitle => Helpers.Spanish() ? "MEJORES ALTURAS" : "BEST HEIGHTS";
    public static string AchievementsTitle => Helpers.Spanish() ? "LOGROS" : "ACHIEVEMENTS";
    public static string TapToClose => Helpers.Spanish() ? "Toca para cerrar" : "Tap to close";
    public const string NO_SCORE = "-";

    /// <summary>
    /// Adds no thousands separators, unlike the achievement names: 12345 gives "12345M".
    /// </summary>
    public static string Height(long _lMeters) => string.Format("{0}M", _lMeters);

    /// <summary>Each achievement's line, in the order of <see cref="GamesServiceIds.ACHIEVEMENTS"/>.</summary>
    static readonly (string sEnglish, string sSpanish)[] ACHIEVEMENT_NAMES =
    [
        ("Reach 100 m", "Alcanza 100 m"),
        ("Reach 1,000 m", "Alcanza 1.000 m"),
        ("Reach 10,000 m", "Alcanza 10.000 m"),
        ("Climb 100,000 m in all", "Sube 100.000 m en total"),
        ("Climb 1,000,000 m in all", "Sube 1.000.000 m en total"),
        ("Climb 100,000,000 m in all", "Sube 100.000.000 m en total"),
        ("Defeat 10 enemies in a run", "Derrota a 10 enemigos en una partida"),
        ("Defeat 100 enemies in all", "Derrota a 100 enemigos en total"),
        ("Defeat 1,000 enemies in all", "Derrota a 1.000 enemigos en total"),
        ("Blast a fire rock up close", "Revienta una roca de fuego de cerca"),
    ];

    /// <summary>
    /// The index must lie within the table, 0 to 9; anything else throws.
    /// </summary>
    public static string Achievement(int _iIndex) =>
        Helpers.Spanish() ? ACHIEVEMENT_NAMES[_iIndex].sSpanish : ACHIEVEMENT_NAMES[_iIndex].sEnglish;

    /// <summary>
    /// Takes progress on a 0 to 100 scale and rounds down, so 99.9 reads "99%" and "100%" waits for
    /// full completion.
    /// </summary>
    public static string Percent(double _dProgress) => string.Format("{0}%", (int)Math.Floor(_dProgress));
}
