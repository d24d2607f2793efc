/*
 * Checks how the ads manager starts the ad network and passes on user id, consent and age
 * settings. Starting has two stages: the request hands over the key and user id, and the network's
 * own report then marks the manager as started and brings up the header bidder. The tests read the
 * values recorded by the rig between and after those stages.
 */
using Tovalen.Game.Core;
using Tovalen.Game.Services.Ads;
using Tovalen.Game.Tests.Services.Ads;

namespace Tovalen.Game.Tests.Services;

public sealed class AdsManagerStartTests
{
    [Fact]
    public void The_network_is_started_with_its_key_and_the_user_id_and_counts_as_started_only_once_it_says_so()
    {
        using var rig = new AdsRig();
        var ads = rig.Ads;

        ads.InitMAX("attribution-device-id");

        // The audience network's data options are recorded before the network reports in, so they
        // belong to the first stage.
        Assert.Equal(new[] { "setDataProcessingOptions([])" }, rig.Host.Game.FbAdSettings.RecordedCalls);
        Assert.Equal(rig.Setting(Tovalen.Game.Services.AdsManager.AD_SDK_KEY_SETTING), rig.Mediation.SdkKey);
        Assert.Equal("attribution-device-id", rig.Mediation.UserId);
        Assert.Equal(1, rig.Mediation.InitializeCalls);
        // Asking for the start is not enough: until the report arrives the manager counts as not
        // started and the bidder is untouched.
        Assert.False(ads.isMAXInitialized);
        Assert.False(rig.Network.Bidding.IsInitialized);

        rig.Mediation.ReportInitialized();

        Assert.True(ads.isMAXInitialized);
        Assert.Equal(rig.Setting(AdUnitSettings.AMAZON_APP_ID_ANDROID), rig.Network.Bidding.AppId);
        Assert.True(rig.Network.Bidding.IsMediatedByAdMediation);
        // With no age flag given beforehand, the manager sets it to false itself, exactly once.
        Assert.Equal(new[] { false }, rig.Mediation.AgeRestrictedCalls);
    }

    [Theory]
    [InlineData("")]
    [InlineData("   ")]
    public void A_blank_user_id_is_not_passed_on(string userId)
    {
        using var rig = new AdsRig();

        rig.Ads.InitMAX(userId);

        // Null means the id was never set. Spaces count as blank too, and the network is still
        // started without an id.
        Assert.Null(rig.Mediation.UserId);
        Assert.Equal(1, rig.Mediation.InitializeCalls);
    }

    [Fact]
    public void An_age_restriction_flag_given_earlier_is_left_alone()
    {
        using var rig = new AdsRig();
        // The flag has to be in place before the start, because that is when the manager decides
        // whether to set its own.
        rig.Mediation.IsAgeRestrictedUserSet = true;

        rig.Started();

        Assert.Empty(rig.Mediation.AgeRestrictedCalls);
    }

    [Theory]
    [InlineData(true, "setAdvertiserTrackingEnabled(true)")]
    [InlineData(false, "setAdvertiserTrackingEnabled(false)")]
    public void Consent_goes_to_the_network_and_to_the_audience_network_settings(bool consent, string recorded)
    {
        using var rig = new AdsRig();

        rig.Ads.SetHasUserConsent(consent);

        Assert.Equal(consent, rig.Mediation.HasUserConsent);
        Assert.Equal(new[] { recorded }, rig.Host.Game.FbAdSettings.RecordedCalls);
    }

    [Fact]
    public void The_desktop_plays_the_android_units()
    {
        using var rig = new AdsRig();
        var ads = rig.Ads;

        // Both arrays are compared position by position, so the setting names and the manager's
        // fields must stay in the same order.
        Assert.Equal(
            new[] { AdUnitSettings.AD_UNIT_APPOPEN_ANDROID, AdUnitSettings.AD_UNIT_BANNER_ANDROID, AdUnitSettings.AD_UNIT_INTERSTITIAL_ANDROID, AdUnitSettings.AD_UNIT_REWARDED_ANDROID, AdUnitSettings.AMAZON_BANNER_ID_ANDROID, AdUnitSettings.AMAZON_INTERSTITIAL_ID_ANDROID }.Select(rig.Setting),
            new[] { ads.adUnitIDAppOpen, ads.adUnitIDBanner, ads.adUnitIDInterstitial, ads.adUnitIDRewarded, ads.amazonBannerID, ads.amazonInterstitialID });
    }
}
