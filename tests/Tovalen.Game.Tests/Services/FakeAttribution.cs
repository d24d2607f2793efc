/*
 * Stands in for the attribution service in tests, noting calls in order as short strings and
 * completing its asynchronous answers at once.
 */
using Tovalen.Game.Host;

namespace Tovalen.Game.Tests.Services;

/// <summary>Attribution that answers the app-tracking request with the status the test sets and records the rest.</summary>
internal sealed class FakeAttribution : IAttribution
{
    /// <summary>
    /// Read at call time by both the status getter and the permission request, so a change takes
    /// effect on the next call. Neither of the two is noted in Calls.
    /// </summary>
    public int TrackingStatus { get; set; } = -1;

    public List<string> Calls { get; } = new();

    public void Start(AttributionConfig config) => Calls.Add("start");

    public void TrackEvent(string eventToken) => Calls.Add("event " + eventToken);

    public void TrackAdRevenue(AttributionAdRevenue adRevenue) => Calls.Add("revenue");

    public void TrackThirdPartySharing(bool isEnabled) => Calls.Add("sharing");

    public void AddSessionCallbackParameter(string key, string value) => Calls.Add("parameter " + key);

    public string? GetAdid() => null;

    public Task<string> GetGoogleAdIdAsync() => Task.FromResult("");

    public int GetAppTrackingAuthorizationStatus() => TrackingStatus;

    public Task<int> RequestTrackingAuthorizationAsync() => Task.FromResult(TrackingStatus);
}
