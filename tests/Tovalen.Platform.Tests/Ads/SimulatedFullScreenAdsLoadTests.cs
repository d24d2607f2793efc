/*
 * Checks how the simulated ad network answers load requests: the timing, the error codes, the
 * sharing of one answer between overlapping loads, header bids and the spread of revenue. A test
 * builds an AdNetworkRig from settings for enabled, fill rate, set time and failure rate, attaches
 * an AdReports to one ad format, and then steps frames by hand. AdReports keeps event names in
 * List, with failures written as name:code, and the reported ads in Ads. It has to be attached
 * before the load, or the answer would go unrecorded.
 */
using Tovalen.Game.Host;
using Tovalen.Platform.Ads;

namespace Tovalen.Platform.Tests.Ads;

public sealed class SimulatedFullScreenAdsLoadTests
{
    private const string UNIT = "a6306ccae78cc299";

    [Fact]
    public void A_load_is_answered_in_a_later_frame_after_about_the_set_time()
    {
        var rig = new AdNetworkRig(new SimulatedAdSettings(true, 1, 1.0, 0)).Started();
        var ads = rig.Mediation.Interstitial;
        var reports = new AdReports(ads);

        var start = rig.Now;
        ads.Load(UNIT);
        Assert.Empty(reports.List);
        Assert.False(ads.IsReady(UNIT));

        // The three-second bound ends the loop when no answer comes, so the assertions below fail
        // instead of the test hanging.
        while (reports.List.Count == 0 && rig.Now - start < 3)
        {
            rig.Step();
        }

        var took = rig.Now - start;
        // The set time is 1.0 second and half a second either way is accepted; the extra frame is
        // there because an answer is only noticed after a whole Step.
        Assert.InRange(took, 0.5, 1.5 + AdNetworkRig.FRAME);
        Assert.Equal(new[] { "Loaded" }, reports.List);
        Assert.True(ads.IsReady(UNIT));
        var ad = reports.Ads[0];
        Assert.Equal((UNIT, AdFormatNames.INTERSTITIAL, ""), (ad.AdUnitIdentifier, ad.AdFormat, ad.Placement));
        Assert.False(string.IsNullOrEmpty(ad.NetworkName));
    }

    /// <summary>
    /// The second row has full fill as well as certain failure, so a network error must win over
    /// fill. The third has full fill but ads turned off.
    /// </summary>
    [Theory]
    [InlineData(true, 0.0, 0.0, SimulatedAdErrors.NO_FILL)]
    [InlineData(true, 1.0, 1.0, SimulatedAdErrors.NETWORK_ERROR)]
    [InlineData(false, 1.0, 0.0, SimulatedAdErrors.ADS_TURNED_OFF)]
    public void A_load_fails_as_the_settings_say(bool enabled, double fillRate, double failureRate, int code)
    {
        var rig = new AdNetworkRig(new SimulatedAdSettings(enabled, fillRate, 0, failureRate)).Started();
        var ads = rig.Mediation.Rewarded;
        var reports = new AdReports(ads);

        ads.Load(UNIT);
        rig.Step(2);

        Assert.Equal(new[] { "LoadFailed:" + code }, reports.List);
        Assert.False(ads.IsReady(UNIT));
    }

    [Fact]
    public void A_load_before_the_network_has_started_fails()
    {
        var rig = new AdNetworkRig(SimulatedAdSettings.ALWAYS_FILL);
        var reports = new AdReports(rig.Mediation.AppOpen);

        rig.Mediation.AppOpen.Load(UNIT);
        rig.Step(2);

        Assert.Equal(new[] { "LoadFailed:" + SimulatedAdErrors.NOT_INITIALIZED }, reports.List);
    }

    [Fact]
    public void Loads_asked_for_while_one_is_in_flight_share_its_one_answer()
    {
        var rig = new AdNetworkRig(new SimulatedAdSettings(true, 1, 0.5, 0)).Started();
        var ads = rig.Mediation.Interstitial;
        var reports = new AdReports(ads);

        ads.Load(UNIT);
        rig.Step(3);
        // Only three frames of the half-second set time have passed, so both loads land on a
        // pending one. The two seconds that follow leave room for surplus answers to show up.
        ads.Load(UNIT);
        ads.Load(UNIT);
        rig.StepSeconds(2);

        Assert.Equal(new[] { "Loaded" }, reports.List);
    }

    [Fact]
    public void An_attached_header_bid_fills_the_next_load_even_without_fill_and_pays_its_price_once()
    {
        // With a fill rate of 0, only the bid can make a load succeed.
        var rig = new AdNetworkRig(new SimulatedAdSettings(true, 0, 0, 0)).Started();
        var ads = rig.Mediation.Interstitial;
        var reports = new AdReports(ads);
        var bid = new HeaderBid(new HeaderBidRequest(HeaderBidKind.VideoInterstitial, "slot", 320, 480), "b1", 12.5);

        ads.SetLocalExtraParameter(UNIT, HeaderBid.RESPONSE_PARAMETER, bid);
        ads.Load(UNIT);
        rig.Step(2);
        ads.Show(UNIT, "START_OVER");
        rig.Step(2);
        rig.Tap(SimulatedAdNames.FULL_SCREEN_CLOSE_PATH);
        // The parameter isn't set again, so NO_FILL here proves that the first load used the bid
        // up.
        ads.Load(UNIT);
        rig.Step(2);

        Assert.Equal(new[] { "Loaded", "Displayed", "RevenuePaid", "Hidden", "LoadFailed:" + SimulatedAdErrors.NO_FILL }, reports.List);
        Assert.Equal(SimulatedAdMarket.HEADER_BIDDER_NETWORK, reports.Ads[0].NetworkName);
        // The bid is priced per thousand impressions: 12.5 / 1000 = 0.0125 for one.
        Assert.Equal(0.0125, reports.Ads[0].Revenue, 9);
    }

    [Fact]
    public void Most_impressions_disclose_their_revenue_and_a_few_report_it_unknown()
    {
        var rig = new AdNetworkRig(SimulatedAdSettings.ALWAYS_FILL, seed: 11).Started();
        var ads = rig.Mediation.Rewarded;
        var reports = new AdReports(ads);

        for (var i = 0; i < 200; i++)
        {
            // Separate units are needed because overlapping loads of one unit share a single
            // answer.
            ads.Load("unit" + i);
        }

        rig.Step(2);

        Assert.Equal(200, reports.Count("Loaded"));
        var unknown = reports.Ads.Where(a => a.Revenue == AdInfo.UNKNOWN_REVENUE).ToList();
        // The fixed seed makes the count repeatable; the range allows 2.5% to 20% of the 200 ads.
        Assert.InRange(unknown.Count, 5, 40);
        Assert.All(unknown, a => Assert.Equal(SimulatedAdMarket.UNDISCLOSED_NETWORK, a.NetworkName));
        Assert.All(reports.Ads.Except(unknown), a => Assert.InRange(a.Revenue, 0.01, 0.035));
    }
}
