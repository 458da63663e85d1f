namespace Vorlix.Services;

/// <summary>
/// The video services' ids, in one place. The local services accept any value; these are what a build for a
/// store would replace.
/// </summary>
public static class ServiceIds
{
    public const string PrimaryAppId = "vorlix-local-app";
    public const string PrimaryAdUnitId = "vorlix-local-rewarded";
    public const string FallbackGameId = "vorlix-local-game";
    public const string FallbackPlacementId = "rewardedVideo";
}
