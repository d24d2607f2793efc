/*
 * Records event tokens and ad revenue in call order for tests to read, and ignores the session,
 * sharing and parameter calls. Its questions get fixed answers.
 */
using Tovalen.Game.Host;

namespace Tovalen.Game.Tests.Services.Ads;

/// <summary>Attribution that keeps every event token and revenue report.</summary>
internal sealed class RecordingAttribution : IAttribution
{
    public List<string> Events { get; } = new();

    public List<AttributionAdRevenue> Revenues { get; } = new();

    public void Start(AttributionConfig config)
    {
    }

    public void TrackEvent(string eventToken) => Events.Add(eventToken);

    public void TrackAdRevenue(AttributionAdRevenue adRevenue) => Revenues.Add(adRevenue);

    public void TrackThirdPartySharing(bool isEnabled)
    {
    }

    public void AddSessionCallbackParameter(string key, string value)
    {
    }

    public string? GetAdid() => "attribution-device-id";

    /// <summary>
    /// The task is already complete, so awaiting it continues at once, with no frame or thread
    /// switch needed.
    /// </summary>
    public Task<string> GetGoogleAdIdAsync() => Task.FromResult("");

    public int GetAppTrackingAuthorizationStatus() => -1;

    public Task<int> RequestTrackingAuthorizationAsync() => Task.FromResult(-1);
}
