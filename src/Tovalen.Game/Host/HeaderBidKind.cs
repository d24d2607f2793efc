namespace Tovalen.Game.Host;

/// <summary>The kinds of slot a header bid can be asked for.</summary>
public enum HeaderBidKind
{
    Banner,
    VideoInterstitial,
    DisplayInterstitial,
}
