namespace Tovalen.Game.Host;

/// <summary>
/// The attribution service. Reports made before <see cref="Start"/>, or with a malformed token, are dropped
/// with a log line; no call throws.
/// </summary>
public interface IAttribution
{
    /// <summary>Starts the service once; later calls are ignored.</summary>
    void Start(AttributionConfig config);

    /// <summary>Tracks one event by its six-character token.</summary>
    void TrackEvent(string eventToken);

    void TrackAdRevenue(AttributionAdRevenue adRevenue);

    /// <summary>Reports whether data may be shared with the service's partners.</summary>
    void TrackThirdPartySharing(bool isEnabled);

    /// <summary>Attaches the pair to every later report of this session (replacing an earlier value of the key).</summary>
    void AddSessionCallbackParameter(string key, string value);

    /// <summary>The service's own id for this device; null until the service has one.</summary>
    string? GetAdid();

    /// <summary>The device's advertising id.</summary>
    Task<string> GetGoogleAdIdAsync();

    /// <summary>The app-tracking authorisation status (the ATT_STATUS_ values of Constants).</summary>
    int GetAppTrackingAuthorizationStatus();

    /// <summary>Asks the user for app-tracking authorisation; the task gives the resulting status.</summary>
    Task<int> RequestTrackingAuthorizationAsync();
}
