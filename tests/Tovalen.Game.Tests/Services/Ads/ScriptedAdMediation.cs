/*
 * Plays the ad mediation SDK under a test's control. The game sees the formats through the
 * interface properties, while the test reaches the same objects through the scripted ones and
 * makes them report. Starting takes two steps: the game calls InitializeSdk, which only counts,
 * and the test later calls ReportInitialized.
 */
using Tovalen.Game.Host;

namespace Tovalen.Game.Tests.Services.Ads;

/// <summary>A mediation network whose start, sizes and formats the test scripts.</summary>
internal sealed class ScriptedAdMediation : IAdMediation
{
    /// <summary>
    /// The clock is passed on as a function and read at each load, so its source may be replaced
    /// after construction.
    /// </summary>
    public ScriptedAdMediation(Func<double> now)
    {
        AppOpenAds = new ScriptedFullScreenAds(AdFormatNames.APP_OPEN, now);
        InterstitialAds = new ScriptedFullScreenAds(AdFormatNames.INTERSTITIAL, now);
        RewardedAds = new ScriptedFullScreenAds(AdFormatNames.REWARDED, now);
    }

    public event Action? SdkInitialized;

    public bool IsInitialized { get; private set; }

    public bool HasUserConsent { get; private set; }

    public bool IsAgeRestrictedUserSet { get; set; }

    public List<bool> AgeRestrictedCalls { get; } = new();

    public bool IsTablet { get; set; }

    public float AdaptiveBannerHeight { get; set; } = 50f;

    public string? SdkKey { get; private set; }

    public string? UserId { get; private set; }

    public int InitializeCalls { get; private set; }

    public ScriptedFullScreenAds AppOpenAds { get; }

    public ScriptedFullScreenAds InterstitialAds { get; }

    public ScriptedFullScreenAds RewardedAds { get; }

    public ScriptedBannerAds BannerAds { get; } = new();

    public IFullScreenAds AppOpen => AppOpenAds;

    public IBannerAds Banner => BannerAds;

    public IFullScreenAds Interstitial => InterstitialAds;

    public IRewardedAds Rewarded => RewardedAds;

    public void SetSdkKey(string sdkKey) => SdkKey = sdkKey;

    public void SetUserId(string userId) => UserId = userId;

    /// <summary>When set, starting the SDK throws this instead of starting.</summary>
    public Exception? InitializeFault { get; set; }

    public void InitializeSdk()
    {
        // Counted before the fault is thrown, so failed starts are included.
        InitializeCalls++;
        if (InitializeFault != null)
        {
            throw InitializeFault;
        }
    }

    public void ReportInitialized()
    {
        // The flag is set before the event, so handlers already see the SDK as initialized.
        IsInitialized = true;
        SdkInitialized?.Invoke();
    }

    public void SetHasUserConsent(bool hasUserConsent) => HasUserConsent = hasUserConsent;

    public void SetIsAgeRestrictedUser(bool isAgeRestrictedUser)
    {
        AgeRestrictedCalls.Add(isAgeRestrictedUser);
        // Marks that an answer was given, even when that answer is false; the answers themselves
        // are in AgeRestrictedCalls.
        IsAgeRestrictedUserSet = true;
    }

    public float GetAdaptiveBannerHeight() => AdaptiveBannerHeight;
}
