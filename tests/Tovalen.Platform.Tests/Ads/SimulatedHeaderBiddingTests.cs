/*
 * Checks that the simulated header bidder answers a request later, through one of two callbacks: a
 * bid priced for the kind of slot, or an error with a code. The callback that isn't expected fails
 * the test when called. The rigs are not started here, because the bidder depends on its own
 * Initialize call and not on the ad network having started.
 */
using Tovalen.Game.Host;
using Tovalen.Platform.Ads;

namespace Tovalen.Platform.Tests.Ads;

public sealed class SimulatedHeaderBiddingTests
{
    [Theory]
    [InlineData(HeaderBidKind.Banner, 0.2, 1.5)]
    [InlineData(HeaderBidKind.VideoInterstitial, 8.0, 22.0)]
    [InlineData(HeaderBidKind.DisplayInterstitial, 4.0, 12.0)]
    public void An_initialised_bidder_answers_later_with_a_bid_priced_for_the_slot(HeaderBidKind kind, double low, double high)
    {
        var rig = new AdNetworkRig(new SimulatedAdSettings(true, 1, 1, 0));
        var request = new HeaderBidRequest(kind, "5e4a92b8-9b7c-8d32-8fac-25ab064a235b", 320, 50);
        var bids = new List<HeaderBid>();
        rig.Bidding.Initialize("81965d8e-ffa7-cbad-3d25-87554d7b4cb5");

        rig.Bidding.RequestBid(request, bids.Add, e => Assert.Fail(e.Message));
        // The bid must not be handed over inside RequestBid, so callers can rely on the call
        // returning first.
        Assert.Empty(bids);
        rig.StepSeconds(1);

        var bid = Assert.Single(bids);
        Assert.Same(request, bid.Request);
        Assert.InRange(bid.PricePerMille, low, high);
        Assert.Matches("^[0-9a-f]{16}$", bid.BidId);
    }

    /// <summary>
    /// The last row would be certain to fill, so its error can only come from the skipped
    /// Initialize.
    /// </summary>
    [Theory]
    [InlineData(true, 0.0, 0.0, SimulatedAdErrors.NO_FILL)]
    [InlineData(true, 1.0, 1.0, SimulatedAdErrors.NETWORK_ERROR)]
    [InlineData(false, 1.0, 0.0, SimulatedAdErrors.NOT_INITIALIZED)]
    public void Without_a_bid_the_request_is_answered_with_an_error(bool initialise, double fillRate, double failureRate, int code)
    {
        var rig = new AdNetworkRig(new SimulatedAdSettings(true, fillRate, 0, failureRate));
        var request = new HeaderBidRequest(HeaderBidKind.Banner, "slot", 320, 50);
        var errors = new List<HeaderBidError>();
        if (initialise)
        {
            rig.Bidding.Initialize("app");
        }

        rig.Bidding.RequestBid(request, _ => Assert.Fail("no bid expected"), errors.Add);
        rig.Step(2);

        var error = Assert.Single(errors);
        Assert.Equal(code, error.Code);
        // The error carries the very request object that was passed in, which lets a caller match
        // answers to requests.
        Assert.Same(request, error.Request);
    }
}
