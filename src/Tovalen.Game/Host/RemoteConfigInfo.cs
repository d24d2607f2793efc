namespace Tovalen.Game.Host;

/// <summary>
/// The remote-configuration service's report on its last fetch. Times are UTC; <see cref="FetchTime"/> is
/// that of the last successful fetch (the Unix epoch when there was none).
/// </summary>
public sealed record RemoteConfigInfo(
    RemoteConfigFetchStatus LastFetchStatus,
    RemoteConfigFetchFailureReason LastFetchFailureReason,
    DateTimeOffset FetchTime,
    DateTimeOffset ThrottledEndTime);
