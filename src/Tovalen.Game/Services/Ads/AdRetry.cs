namespace Tovalen.Game.Services.Ads;

/// <summary>The wait before a failed interstitial or rewarded load is tried again.</summary>
internal static class AdRetry
{
    /// <summary>Past this many failures the wait stops growing (2^6 = 64 s).</summary>
    public const int MAX_EXPONENT = 6;

    /// <summary>2 to the power min(6, failures) seconds: 2, 4, 8, 16, 32, then 64 s; never negative.</summary>
    public static float DelaySeconds(int consecutiveFailures)
        => MathF.Max(0f, MathF.Pow(2f, Math.Min(MAX_EXPONENT, consecutiveFailures)));
}
