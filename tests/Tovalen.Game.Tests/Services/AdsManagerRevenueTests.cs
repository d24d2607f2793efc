/*
 * Checks that revenue from the four ad formats reaches both attribution and analytics, and that
 * unusable figures reach neither. A shared set-up starts every format and answers its bids; one
 * helper then raises the revenue report of the chosen format, and the tests read what the
 * recording services received.
 */
using Tovalen.Game.Host;
using Tovalen.Game.Tests.Services.Ads;

namespace Tovalen.Game.Tests.Services;

public sealed class AdsManagerRevenueTests
{
    public static TheoryData<string> Formats => new() { AdFormatNames.APP_OPEN, AdFormatNames.BANNER, AdFormatNames.INTERSTITIAL, AdFormatNames.REWARDED };

    private static AdsRig EveryFormatSetUp()
    {
        var rig = new AdsRig().Started();
        rig.Ads.InitAppOpenAds(false);
        rig.Ads.InitAndShowBannerAds();
        rig.Ads.InitAndLoadInterstitialAds();
        rig.Ads.InitAndLoadRewardedAds();
        // The count is read again on each pass, so a request raised by an earlier answer would be
        // answered too. Banner and interstitial ask for bids, and without an answer their set-up
        // would stop there.
        for (var i = 0; i < rig.Network.Bidding.Requests.Count; i++)
        {
            rig.Network.Bidding.AnswerWithBid(i);
        }

        return rig;
    }

    /// <summary>
    /// Raises a paid impression on the recorder for the given format. A name that matches no case
    /// falls through to the banner, so a new format needs its own case here.
    /// </summary>
    private static void PayImpression(AdsRig rig, string format, double revenue)
    {
        var mediation = rig.Mediation;
        switch (format)
        {
            case AdFormatNames.APP_OPEN:
                mediation.AppOpenAds.ReportRevenue(revenue);
                break;
            case AdFormatNames.INTERSTITIAL:
                mediation.InterstitialAds.ReportRevenue(revenue);
                break;
            case AdFormatNames.REWARDED:
                mediation.RewardedAds.ReportRevenue(revenue);
                break;
            default:
                // The banner recorder takes the whole ad info, so the network name checked by the
                // tests is spelled out here and must match theirs.
                mediation.BannerAds.ReportRevenue(new AdInfo(rig.Ads.adUnitIDBanner, AdFormatNames.BANNER, "Sunbeam Ads", "", revenue));
                break;
        }
    }

    [Theory]
    [MemberData(nameof(Formats))]
    public void A_paid_impression_goes_to_attribution_and_to_analytics_with_its_six_parameters(string format)
    {
        using var rig = EveryFormatSetUp();

        PayImpression(rig, format, 0.012);

        var revenue = Assert.Single(rig.Attribution.Revenues);
        Assert.Equal((rig.Setting("ADJUST_AD_REVENUE_SOURCE"), 0.012, "USD", "Sunbeam Ads"), (revenue.Source, revenue.Revenue, revenue.Currency, revenue.AdNetwork));
        var (_, parameters) = Assert.Single(rig.Analytics.Named("ad_impression"));
        // Analytics takes the parameters as an ordered list, so a change of order fails as well as
        // a change of value.
        Assert.Equal(
            new[]
            {
                new AnalyticsParameter("ad_platform", rig.Setting("ANALYTICS_AD_PLATFORM")),
                new AnalyticsParameter("ad_source", "Sunbeam Ads"),
                new AnalyticsParameter("ad_unit_name", revenue.AdUnit),
                new AnalyticsParameter("ad_format", format),
                new AnalyticsParameter("value", 0.012),
                new AnalyticsParameter("currency", "USD"),
            },
            parameters);
        // The ad unit above was compared with the one sent to attribution, which would also hold
        // if both were blank, so it is checked here on its own.
        Assert.False(string.IsNullOrEmpty(revenue.AdUnit));
    }

    /// <summary>
    /// The unknown marker is tried on each format, and a negative amount and NaN on one each. NaN
    /// is worth its own row because every ordered comparison with it is false, so a check such as
    /// revenue &lt; 0 would let it through.
    /// </summary>
    [Theory]
    [InlineData(AdFormatNames.APP_OPEN, AdInfo.UNKNOWN_REVENUE)]
    [InlineData(AdFormatNames.BANNER, AdInfo.UNKNOWN_REVENUE)]
    [InlineData(AdFormatNames.INTERSTITIAL, AdInfo.UNKNOWN_REVENUE)]
    [InlineData(AdFormatNames.REWARDED, AdInfo.UNKNOWN_REVENUE)]
    [InlineData(AdFormatNames.REWARDED, -0.5)]
    [InlineData(AdFormatNames.INTERSTITIAL, double.NaN)]
    public void An_impression_whose_revenue_is_unknown_or_not_a_figure_is_not_reported(string format, double revenue)
    {
        using var rig = EveryFormatSetUp();

        PayImpression(rig, format, revenue);

        Assert.Empty(rig.Attribution.Revenues);
        Assert.Empty(rig.Analytics.Named("ad_impression"));
    }

    [Fact]
    public void Setting_a_format_up_twice_still_reports_each_impression_once()
    {
        using var rig = EveryFormatSetUp();
        // A second set-up must not add a second revenue handler, or the 0.02 below would be
        // reported twice.
        rig.Ads.InitAndLoadRewardedAds();

        PayImpression(rig, AdFormatNames.REWARDED, 0.02);

        Assert.Single(rig.Attribution.Revenues);
        Assert.Single(rig.Analytics.Named("ad_impression"));
    }
}
