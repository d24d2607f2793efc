/*
 * Fixed strings that identify where an ad is shown; AdsManager logs the placement returned with
 * it.
 */
namespace Tovalen.Game.Services.Ads;

/// <summary>Placement names reported with interstitial and rewarded advertisements.</summary>
internal static class AdPlacements
{
    /// <summary>
    /// AdsManager compares a displayed interstitial's placement with this and logs the loaded level
    /// minus one, so 8 becomes 7.
    /// </summary>
    public const string ADS_IN_PLACEMENT_PUZZLE_COMPLETE = "PUZZLE_COMPLETE";
    public const string ADS_IN_PLACEMENT_START_OVER = "START_OVER";
    public const string ADS_RV_PLACEMENT_DAILY_REWARD = "DAILY_REWARD";
    public const string ADS_RV_PLACEMENT_GET_MORE_HEARTS = "GET_MORE_HEARTS";
    public const string ADS_RV_PLACEMENT_MORE_TIME = "MORE_TIME";
    public const string ADS_RV_PLACEMENT_REVEAL_SPOT = "REVEAL_SPOT";
    public const string ADS_RV_PLACEMENT_CUSTOM_MESSAGE = "CUSTOM_MESSAGE";
}
