namespace Tovalen.Game.Host;

/// <summary>
/// The header-bidding network: asked for a bid before a mediated load, it answers with a bid or an error,
/// once per request, on the main thread and never inside the call.
/// </summary>
public interface IHeaderBidding
{
    bool IsInitialized { get; }

    /// <summary>Whether its bids are handed to the ad mediation network rather than shown by itself.</summary>
    bool IsMediatedByAdMediation { get; }

    void Initialize(string appId);

    /// <summary>Tells it that its bids go to the ad mediation network.</summary>
    void SetMediatedByAdMediation();

    void RequestBid(HeaderBidRequest request, Action<HeaderBid> onBid, Action<HeaderBidError> onError);
}
