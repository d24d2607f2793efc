namespace Tovalen.Game.Host;

/// <summary>
/// A header bid for a slot, to be attached to a mediated ad unit as its "amazon_ad_response" parameter;
/// the price is in US dollars per thousand impressions.
/// </summary>
public sealed record HeaderBid(HeaderBidRequest Request, string BidId, double PricePerMille)
{
    /// <summary>The local extra parameter of the ad unit that carries a bid.</summary>
    public const string RESPONSE_PARAMETER = "amazon_ad_response";
}
