/*
 * Checks the banner's path from header bid to screen, using the scripted bidder and recorded
 * mediation calls of the ads rig. The banner is created only after the bid is answered, and a
 * failed bid still leads to a shown banner.
 */
using Tovalen.Game.Host;
using Tovalen.Game.Tests.Services.Ads;

namespace Tovalen.Game.Tests.Services;

public sealed class AdsManagerBannerTests
{
    [Theory]
    [InlineData(false, true, 320, 50)]
    [InlineData(true, true, 728, 90)]
    [InlineData(false, false, 320, 50)]
    public void The_banner_is_bid_for_then_created_at_the_bottom_on_black_and_shown(bool isTablet, bool withBid, int width, int height)
    {
        using var rig = new AdsRig().Started();
        rig.Mediation.IsTablet = isTablet;
        var banner = rig.Mediation.BannerAds;
        var unit = rig.Ads.adUnitIDBanner;

        rig.Ads.InitAndShowBannerAds();
        var request = Assert.Single(rig.Network.Bidding.Requests).Request;
        Assert.Equal(new HeaderBidRequest(HeaderBidKind.Banner, rig.Ads.amazonBannerID, width, height), request);
        // Creating the banner waits for the bidder: with the request still open, no mediation call
        // may have been made.
        Assert.Empty(banner.Calls);

        var answer = withBid ? (object)rig.Network.Bidding.AnswerWithBid(0) : rig.Network.Bidding.AnswerWithError(0);

        var key = withBid ? HeaderBid.RESPONSE_PARAMETER : HeaderBidError.ERROR_PARAMETER;
        // The extra must come before the create call, and the banner is shown last; the array
        // comparison pins that order.
        Assert.Equal(new[] { $"Extra {unit} {key}", $"Create {unit} BottomCenter", $"Background {unit} 0,0,0,255", $"Show {unit}" }, banner.Calls);
        Assert.Same(answer, banner.Extras.Single().Value);
    }

    [Fact]
    public void The_adaptive_height_is_the_networks()
    {
        using var rig = new AdsRig();
        rig.Mediation.AdaptiveBannerHeight = 90f;

        Assert.Equal(90f, rig.Ads.GetAdaptiveBannerHeight());
    }
}
