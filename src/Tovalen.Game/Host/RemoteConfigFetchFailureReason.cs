namespace Tovalen.Game.Host;

/// <summary>Why the last remote-configuration fetch failed.</summary>
public enum RemoteConfigFetchFailureReason
{
    /// <summary>No failure, or none the service can name.</summary>
    Unknown,

    /// <summary>Too many fetches: the server asked the app to wait until <see cref="RemoteConfigInfo.ThrottledEndTime"/>.</summary>
    Throttled,

    /// <summary>The network, the server or its document failed.</summary>
    Error,
}
