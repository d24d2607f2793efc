namespace Tovalen.Game.Host;

/// <summary>How a level pack's download ended.</summary>
public enum PackDownloadResult
{
    /// <summary>The pack is in the cache, checked and unpacked.</summary>
    Downloaded,

    /// <summary>Refused, broken or unreachable: trying again at once would end the same way.</summary>
    Failed,

    /// <summary>The bytes came too slowly (below the least speed, past the deadline, or stalled); what arrived is kept for a retry.</summary>
    TooSlow,
}
