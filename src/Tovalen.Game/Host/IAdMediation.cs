namespace Tovalen.Game.Host;

/// <summary>
/// The ad mediation network: its start, the player's consent, and its four formats. Reports arrive on the
/// main thread, never inside the call that caused them.
/// </summary>
public interface IAdMediation
{
    /// <summary>Raised once, after <see cref="InitializeSdk"/>, when the network is ready.</summary>
    event Action? SdkInitialized;

    bool IsInitialized { get; }

    bool HasUserConsent { get; }

    /// <summary>Whether the age-restricted-user flag has been given at all.</summary>
    bool IsAgeRestrictedUserSet { get; }

    /// <summary>Whether the device counts as a tablet for ad sizes.</summary>
    bool IsTablet { get; }

    IFullScreenAds AppOpen { get; }

    IBannerAds Banner { get; }

    IFullScreenAds Interstitial { get; }

    IRewardedAds Rewarded { get; }

    void SetSdkKey(string sdkKey);

    void SetUserId(string userId);

    /// <summary>Starts the network; <see cref="SdkInitialized"/> follows.</summary>
    void InitializeSdk();

    void SetHasUserConsent(bool hasUserConsent);

    void SetIsAgeRestrictedUser(bool isAgeRestrictedUser);

    /// <summary>
    /// The height of an adaptive banner across the full screen width, in density-independent units
    /// (160 to the inch); 0 when the network shows no banners at all.
    /// </summary>
    float GetAdaptiveBannerHeight();
}
