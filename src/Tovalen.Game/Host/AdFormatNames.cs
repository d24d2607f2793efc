namespace Tovalen.Game.Host;

/// <summary>The format names the ad network reports in <see cref="AdInfo.AdFormat"/>.</summary>
public static class AdFormatNames
{
    public const string APP_OPEN = "APPOPEN";
    public const string BANNER = "BANNER";
    public const string INTERSTITIAL = "INTER";
    public const string REWARDED = "REWARDED";
}
