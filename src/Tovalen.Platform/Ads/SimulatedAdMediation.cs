/*
 * Holds the simulated mediation SDK's start state, consent flags and identifiers, and builds one
 * ad object per format around the same network. InitializeSdk schedules the start on the network's
 * scheduler; when the callback runs, IsInitialized turns true and SdkInitialized is raised.
 * Full-screen loads that finish before that moment are refused.
 */
using Tovalen.Game.Host;

namespace Tovalen.Platform.Ads;

/// <summary>The simulated mediation network's start, consent and sizes; its formats do the rest.</summary>
internal sealed class SimulatedAdMediation : IAdMediation
{
    private readonly SimulatedAdNetwork network;
    /// <summary>
    /// Set by the first InitializeSdk call and never cleared, so a repeated call cannot schedule a
    /// second start.
    /// </summary>
    private bool isStarting;

    public SimulatedAdMediation(SimulatedAdNetwork network)
    {
        this.network = network;
        AppOpen = new SimulatedFullScreenAds(network, AdFormatNames.APP_OPEN);
        Interstitial = new SimulatedFullScreenAds(network, AdFormatNames.INTERSTITIAL);
        RewardedAds = new SimulatedFullScreenAds(network, AdFormatNames.REWARDED);
        BannerAds = new SimulatedBannerAds(network);
    }

    public event Action? SdkInitialized;

    public bool IsInitialized { get; private set; }

    public bool HasUserConsent { get; private set; }

    /// <summary>
    /// Tells an explicit answer of false from no answer yet, since IsAgeRestrictedUser is false in
    /// both cases.
    /// </summary>
    public bool IsAgeRestrictedUserSet { get; private set; }

    public bool IsAgeRestrictedUser { get; private set; }

    public bool IsTablet => network.IsTablet;

    public string SdkKey { get; private set; } = "";

    public string UserId { get; private set; } = "";

    public IFullScreenAds AppOpen { get; }

    public IBannerAds Banner => BannerAds;

    public IFullScreenAds Interstitial { get; }

    public IRewardedAds Rewarded => RewardedAds;

    internal SimulatedFullScreenAds RewardedAds { get; }

    internal SimulatedBannerAds BannerAds { get; }

    public void SetSdkKey(string sdkKey) => SdkKey = sdkKey;

    public void SetUserId(string userId) => UserId = userId;

    public void InitializeSdk()
    {
        if (isStarting)
        {
            return;
        }

        // Even with ads turned off the network starts, so nothing waits for it in vain.
        isStarting = true;
        // The shorter time wins: a LoadSeconds of 2 gives 0.25 s, one of 0.1 gives 0.1 s. The flag
        // is set before the event so that handlers already see the network as started.
        network.Scheduler.After(Math.Min(SimulatedAdNetwork.SDK_START_SECONDS, network.Market.Settings.LoadSeconds), () =>
        {
            IsInitialized = true;
            SdkInitialized?.Invoke();
        });
    }

    public void SetHasUserConsent(bool hasUserConsent) => HasUserConsent = hasUserConsent;

    public void SetIsAgeRestrictedUser(bool isAgeRestrictedUser)
    {
        IsAgeRestrictedUser = isAgeRestrictedUser;
        IsAgeRestrictedUserSet = true;
    }

    /// <summary>
    /// In dp, not pixels. Zero while ads are off; CreateBannerStrip then falls back to the phone
    /// height.
    /// </summary>
    public float GetAdaptiveBannerHeight()
        => !network.Market.Settings.Enabled ? 0f
            : IsTablet ? SimulatedAdLayout.TABLET_BANNER_HEIGHT_DP
            : SimulatedAdLayout.PHONE_BANNER_HEIGHT_DP;
}
