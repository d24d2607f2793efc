/*
 * Starts the simulated network with ads turned off and asks for each kind of ad once. Requests
 * must still be answered, with errors, so that a caller waiting for a reply is not left hanging,
 * and nothing may appear on screen.
 */
using Tovalen.Game.Host;
using Tovalen.Platform.Ads;

namespace Tovalen.Platform.Tests.Ads;

public sealed class SimulatedAdsOffTests
{
    [Fact]
    public void With_ads_off_the_network_still_starts_but_nothing_is_ever_ready_or_shown()
    {
        var rig = new AdNetworkRig(SimulatedAdSettings.OFF).Started();
        var mediation = rig.Mediation;
        var formats = new[] { mediation.AppOpen, mediation.Interstitial, mediation.Rewarded };
        var reports = formats.Select(f => new AdReports(f)).ToArray();
        var bidErrors = new List<int>();

        foreach (var format in formats)
        {
            format.Load("unit");
        }

        mediation.Banner.Create("banner", BannerPosition.BottomCenter);
        mediation.Banner.Show("banner");
        rig.Bidding.Initialize("app");
        // A successful bid would add 0, so the one-element list expected below proves a single
        // answer and that it was the error.
        rig.Bidding.RequestBid(new HeaderBidRequest(HeaderBidKind.Banner, "slot", 320, 50), _ => bidErrors.Add(0), e => bidErrors.Add(e.Code));
        rig.StepSeconds(1);
        foreach (var format in formats)
        {
            Assert.False(format.IsReady("unit"));
            // Showing without a ready ad must raise DisplayFailed with NOT_READY.
            format.Show("unit", "REVEAL_SPOT");
        }

        rig.StepSeconds(1);

        // The whole list is compared, so an extra Displayed, Hidden or RewardReceived would fail
        // too.
        Assert.All(reports, r => Assert.Equal(new[] { "LoadFailed:" + SimulatedAdErrors.ADS_TURNED_OFF, "DisplayFailed:" + SimulatedAdErrors.NOT_READY }, r.List));
        Assert.Equal(new[] { SimulatedAdErrors.ADS_TURNED_OFF }, bidErrors);
        Assert.False(rig.IsShown(SimulatedAdNames.BANNER_PATH));
        Assert.False(rig.Network.IsShowingFullScreenAd);
        Assert.Equal(0f, mediation.GetAdaptiveBannerHeight());
    }
}
