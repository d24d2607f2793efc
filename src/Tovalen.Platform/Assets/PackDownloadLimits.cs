namespace Tovalen.Platform.Assets;

/// <summary>
/// How long a level pack may take to come: an overall deadline, a least speed measured over a window, and the
/// longest wait for any bytes at all. A download that breaks one of them ends as too slow.
/// </summary>
public sealed record PackDownloadLimits(TimeSpan Deadline, long LeastBytesPerSecond, TimeSpan SpeedWindow, TimeSpan Stall)
{
    /// <summary>
    /// A 30 MB pack in half an hour needs about 17 KB/s; below 16 KiB/s for half a minute it would not make it
    /// in time, so the player is asked at once rather than at the deadline.
    /// </summary>
    public static readonly PackDownloadLimits DEFAULT = new(TimeSpan.FromMinutes(30), 16 * 1024, TimeSpan.FromSeconds(30), TimeSpan.FromSeconds(30));
}
