namespace Tovalen.Game.Host;

/// <summary>
/// One full-screen format of the ad mediation network (app-open, interstitial or rewarded). Every report
/// arrives on the main thread, and never inside the call that caused it. The first argument of each report
/// is the ad unit id.
/// </summary>
public interface IFullScreenAds
{
    /// <summary>An ad for the unit has loaded and is ready to show.</summary>
    event Action<string, AdInfo>? Loaded;

    event Action<string, AdError>? LoadFailed;

    /// <summary>The ad is on screen.</summary>
    event Action<string, AdInfo>? Displayed;

    /// <summary>A show request could not be carried out; nothing is on screen.</summary>
    event Action<string, AdError, AdInfo>? DisplayFailed;

    /// <summary>The player closed the ad.</summary>
    event Action<string, AdInfo>? Hidden;

    /// <summary>A paid impression; <see cref="AdInfo.Revenue"/> may be <see cref="AdInfo.UNKNOWN_REVENUE"/>.</summary>
    event Action<string, AdInfo>? RevenuePaid;

    /// <summary>
    /// Starts loading an ad for the unit. Every call is answered by one <see cref="Loaded"/> or
    /// <see cref="LoadFailed"/>; a call made while a load is in flight is answered with that load.
    /// </summary>
    void Load(string adUnitId);

    /// <summary>True while the unit holds a loaded ad that has not been shown.</summary>
    bool IsReady(string adUnitId);

    /// <summary>
    /// Shows the unit's loaded ad, reported with the placement: <see cref="Displayed"/> and later
    /// <see cref="Hidden"/>, or <see cref="DisplayFailed"/> (also when nothing was ready).
    /// </summary>
    void Show(string adUnitId, string placement);

    /// <summary>Attaches a value to the unit's next load, such as a header bid under "amazon_ad_response".</summary>
    void SetLocalExtraParameter(string adUnitId, string key, object? value);
}
