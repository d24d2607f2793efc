namespace Tovalen.Game.Host;

/// <summary>How the last remote-configuration fetch went.</summary>
public enum RemoteConfigFetchStatus
{
    /// <summary>No fetch has finished since start, or one is still running.</summary>
    Pending,

    /// <summary>Fresh values were fetched, or the cache was young enough to serve.</summary>
    Success,

    /// <summary>The fetch failed; <see cref="RemoteConfigInfo.LastFetchFailureReason"/> says why.</summary>
    Failure,
}
