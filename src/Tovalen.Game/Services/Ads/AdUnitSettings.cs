/*
 * Keys with which AdIdentifiers.ForPlatform reads BuildSettings, taking the iOS set only when the
 * platform name is exactly "iOS" and the Android set otherwise.
 */
namespace Tovalen.Game.Services.Ads;

/// <summary>Names of the build settings that hold the ad identifiers.</summary>
internal static class AdUnitSettings
{
    public const string AD_UNIT_APPOPEN_ANDROID = "AD_UNIT_APPOPEN_ANDROID";
    public const string AD_UNIT_BANNER_ANDROID = "AD_UNIT_BANNER_ANDROID";
    public const string AD_UNIT_INTERSTITIAL_ANDROID = "AD_UNIT_INTERSTITIAL_ANDROID";
    public const string AD_UNIT_REWARDED_ANDROID = "AD_UNIT_REWARDED_ANDROID";
    public const string AD_UNIT_APPOPEN_IOS = "AD_UNIT_APPOPEN_IOS";
    public const string AD_UNIT_BANNER_IOS = "AD_UNIT_BANNER_IOS";
    public const string AD_UNIT_INTERSTITIAL_IOS = "AD_UNIT_INTERSTITIAL_IOS";
    public const string AD_UNIT_REWARDED_IOS = "AD_UNIT_REWARDED_IOS";
    /// <summary>
    /// Read into the id that initializes the header bidder, once the mediation network reports it
    /// has started.
    /// </summary>
    public const string AMAZON_APP_ID_ANDROID = "AMAZON_APP_ID_ANDROID";
    public const string AMAZON_BANNER_ID_ANDROID = "AMAZON_BANNER_ID_ANDROID";
    /// <summary>
    /// One slot serves both the video bid and the display bid requested if that fails.
    /// </summary>
    public const string AMAZON_INTERSTITIAL_ID_ANDROID = "AMAZON_INTERSTITIAL_ID_ANDROID";
    public const string AMAZON_APP_ID_IOS = "AMAZON_APP_ID_IOS";
    public const string AMAZON_BANNER_ID_IOS = "AMAZON_BANNER_ID_IOS";
    public const string AMAZON_INTERSTITIAL_ID_IOS = "AMAZON_INTERSTITIAL_ID_IOS";
}
