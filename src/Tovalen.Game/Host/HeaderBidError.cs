namespace Tovalen.Game.Host;

/// <summary>Why a header-bid request brought no bid; attached to the ad unit as its "amazon_ad_error" parameter.</summary>
public sealed record HeaderBidError(HeaderBidRequest Request, int Code, string Message)
{
    /// <summary>The local extra parameter of the ad unit that carries a failed bid request.</summary>
    public const string ERROR_PARAMETER = "amazon_ad_error";
}
