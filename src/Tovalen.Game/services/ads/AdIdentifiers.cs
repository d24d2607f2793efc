using Tovalen.Game.Core;

namespace Tovalen.Game.Services.Ads;

/// <summary>The mediation network's four ad unit ids and the header bidder's app and slot ids of one platform.</summary>
public sealed record AdIdentifiers(
    string AppOpenUnit,
    string BannerUnit,
    string InterstitialUnit,
    string RewardedUnit,
    string HeaderBiddingAppId,
    string HeaderBiddingBannerSlot,
    string HeaderBiddingInterstitialSlot)
{
    public const string IOS = "iOS";

    /// <summary>
    /// The iOS set on iOS; the Android set everywhere else. The desktop stands in for the phone and its
    /// simulated network serves real units, so it plays the Android build's ids rather than none.
    /// </summary>
    public static AdIdentifiers ForPlatform(string platformName, BuildSettings settings) => platformName == IOS
        ? new(
            settings[Constants.AD_UNIT_APPOPEN_IOS],
            settings[Constants.AD_UNIT_BANNER_IOS],
            settings[Constants.AD_UNIT_INTERSTITIAL_IOS],
            settings[Constants.AD_UNIT_REWARDED_IOS],
            settings[Constants.AMAZON_APP_ID_IOS],
            settings[Constants.AMAZON_BANNER_ID_IOS],
            settings[Constants.AMAZON_INTERSTITIAL_ID_IOS])
        : new(
            settings[Constants.AD_UNIT_APPOPEN_ANDROID],
            settings[Constants.AD_UNIT_BANNER_ANDROID],
            settings[Constants.AD_UNIT_INTERSTITIAL_ANDROID],
            settings[Constants.AD_UNIT_REWARDED_ANDROID],
            settings[Constants.AMAZON_APP_ID_ANDROID],
            settings[Constants.AMAZON_BANNER_ID_ANDROID],
            settings[Constants.AMAZON_INTERSTITIAL_ID_ANDROID]);
}
