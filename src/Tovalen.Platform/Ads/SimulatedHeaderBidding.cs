/*
 * Answers header-bid requests with a draw from the market, delayed on the network's scheduler.
 * Each accepted request schedules one callback that calls either onBid or onError. Initialize
 * takes effect at once.
 */
using Tovalen.Game.Host;

namespace Tovalen.Platform.Ads;

/// <summary>The simulated header bidder: answers each request, a little later, with a bid or an error.</summary>
internal sealed class SimulatedHeaderBidding : IHeaderBidding
{
    private readonly SimulatedAdNetwork network;

    public SimulatedHeaderBidding(SimulatedAdNetwork network) => this.network = network;

    public bool IsInitialized { get; private set; }

    public bool IsMediatedByAdMediation { get; private set; }

    public string AppId { get; private set; } = "";

    public void Initialize(string appId)
    {
        AppId = appId;
        IsInitialized = true;
    }

    public void SetMediatedByAdMediation() => IsMediatedByAdMediation = true;

    public void RequestBid(HeaderBidRequest request, Action<HeaderBid> onBid, Action<HeaderBidError> onError)
    {
        ArgumentNullException.ThrowIfNull(request);
        ArgumentNullException.ThrowIfNull(onBid);
        ArgumentNullException.ThrowIfNull(onError);
        network.Scheduler.After(network.Market.BidSeconds(), () =>
        {
            // IsInitialized is read when the answer is drawn, so an Initialize call made while the
            // request is waiting still counts.
            var bid = network.Market.DrawBid(request, IsInitialized, out var error);
            if (bid != null)
            {
                onBid(bid);
            }
            else
            {
                // DrawBid sets the error on each path that returns null, so it is present here.
                onError(error!);
            }
        });
    }
}
