using Tovalen.Game.Host;

namespace Tovalen.Game.Services.Ads;

/// <summary>One header-bid request whose answer is attached to a mediated ad unit before the flow goes on.</summary>
internal static class HeaderBids
{
    /// <summary>
    /// Asks for a bid; attaches the bid as <see cref="HeaderBid.RESPONSE_PARAMETER"/> or the error as
    /// <see cref="HeaderBidError.ERROR_PARAMETER"/> through <paramref name="attach"/>, then runs the matching
    /// continuation. An error never stops the flow: it only picks the other way on.
    /// </summary>
    public static void Request(IHeaderBidding bidding, HeaderBidRequest request, Action<string, object> attach, Action afterBid, Action afterError)
        => bidding.RequestBid(
            request,
            bid =>
            {
                attach(HeaderBid.RESPONSE_PARAMETER, bid);
                afterBid();
            },
            error =>
            {
                attach(HeaderBidError.ERROR_PARAMETER, error);
                afterError();
            });
}
