using Tovalen.Game.Core;
using Tovalen.Game.Host;

namespace Tovalen.Game.Services.Ads;

/// <summary>The mediation network's four ad unit ids and the header bidder's app and slot ids of one platform.</summary>
internal sealed record AdIdentifiers(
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
            settings[AdUnitSettings.AD_UNIT_APPOPEN_IOS],
            settings[AdUnitSettings.AD_UNIT_BANNER_IOS],
            settings[AdUnitSettings.AD_UNIT_INTERSTITIAL_IOS],
            settings[AdUnitSettings.AD_UNIT_REWARDED_IOS],
            settings[AdUnitSettings.AMAZON_APP_ID_IOS],
            settings[AdUnitSettings.AMAZON_BANNER_ID_IOS],
            settings[AdUnitSettings.AMAZON_INTERSTITIAL_ID_IOS])
        : new(
            settings[AdUnitSettings.AD_UNIT_APPOPEN_ANDROID],
            settings[AdUnitSettings.AD_UNIT_BANNER_ANDROID],
            settings[AdUnitSettings.AD_UNIT_INTERSTITIAL_ANDROID],
            settings[AdUnitSettings.AD_UNIT_REWARDED_ANDROID],
            settings[AdUnitSettings.AMAZON_APP_ID_ANDROID],
            settings[AdUnitSettings.AMAZON_BANNER_ID_ANDROID],
            settings[AdUnitSettings.AMAZON_INTERSTITIAL_ID_ANDROID]);
}
