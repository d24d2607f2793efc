/*
 * Stands in for the header bidder in the ad tests. A request only joins a list, and nothing comes
 * back until a test picks it by index and answers it. The answer runs the stored callback
 * synchronously, so the game's direct reaction has happened by the time the call returns.
 */
using Tovalen.Game.Host;

namespace Tovalen.Game.Tests.Services.Ads;

/// <summary>A header bidder that keeps each request until the test answers it with a bid or an error.</summary>
internal sealed class ScriptedHeaderBidding : IHeaderBidding
{
    public bool IsInitialized { get; private set; }

    public bool IsMediatedByAdMediation { get; private set; }

    public string AppId { get; private set; } = "";

    public List<(HeaderBidRequest Request, Action<HeaderBid> OnBid, Action<HeaderBidError> OnError)> Requests { get; } = new();

    public void Initialize(string appId)
    {
        AppId = appId;
        IsInitialized = true;
    }

    public void SetMediatedByAdMediation() => IsMediatedByAdMediation = true;

    public void RequestBid(HeaderBidRequest request, Action<HeaderBid> onBid, Action<HeaderBidError> onError)
        => Requests.Add((request, onBid, onError));

    public HeaderBid AnswerWithBid(int index, double pricePerMille = 10)
    {
        // The entry stays in the list, so indexes never shift; an index with no request behind it
        // throws.
        var (request, onBid, _) = Requests[index];
        var bid = new HeaderBid(request, "bid" + index, pricePerMille);
        onBid(bid);
        return bid;
    }

    public HeaderBidError AnswerWithError(int index)
    {
        var (request, _, onError) = Requests[index];
        var error = new HeaderBidError(request, 204, "No bid");
        onError(error);
        return error;
    }
}
