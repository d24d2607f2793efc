/*
 * Checks the choice of ad identifiers against the shipped settings: the platform name selects a
 * suffix, and an empty name falls to the Android set.
 */
using Tovalen.Game.Services.Ads;
using Tovalen.Platform.Headless;

namespace Tovalen.Game.Tests.Services.Ads;

public sealed class AdIdentifiersTests
{
    [Theory]
    [InlineData("iOS", "_IOS")]
    [InlineData("Android", "_ANDROID")]
    [InlineData("", "_ANDROID")]
    public void Each_platform_gets_its_own_set_and_every_other_platform_the_android_one(string platform, string suffix)
    {
        var settings = HeadlessHost.LoadShippedSettings();

        var ids = AdIdentifiers.ForPlatform(platform, settings);

        // Both arrays must keep the same order, since each setting is compared with the property
        // at its position.
        Assert.Equal(
            new[] { "AD_UNIT_APPOPEN", "AD_UNIT_BANNER", "AD_UNIT_INTERSTITIAL", "AD_UNIT_REWARDED", "AMAZON_APP_ID", "AMAZON_BANNER_ID", "AMAZON_INTERSTITIAL_ID" }
                .Select(name => settings[name + suffix]),
            new[] { ids.AppOpenUnit, ids.BannerUnit, ids.InterstitialUnit, ids.RewardedUnit, ids.HeaderBiddingAppId, ids.HeaderBiddingBannerSlot, ids.HeaderBiddingInterstitialSlot });
    }
}
