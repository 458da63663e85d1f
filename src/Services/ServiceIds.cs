namespace Vorlix.Services;

/// <summary>
/// Every id the services are asked with, in one place. The local services accept any value; these are what a
/// build for a store would replace.
/// </summary>
public static class ServiceIds
{
    public const string PrimaryAppId = "vorlix-local-app";
    public const string PrimaryAdUnitId = "vorlix-local-rewarded";
    public const string FallbackGameId = "vorlix-local-game";
    public const string FallbackPlacementId = "rewardedVideo";

    /// <summary>One leaderboard per hero, by the hero's art name.</summary>
    public static string Leaderboard(string heroArtName) => "board." + heroArtName;

    public const string AchievementHeightPrefix = "achievement.height.";
    public const string AchievementDistancePrefix = "achievement.distance.";
    public const string AchievementKillsPrefix = "achievement.kills.";
    public const string AchievementFireRock = "achievement.firerock";
}
