namespace Vorlix.Services;

/// <summary>What a service shows over the game, if anything.</summary>
public enum ServiceScreen
{
    None,
    Video,
    Leaderboard,
    Achievements,
}
