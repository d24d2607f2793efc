namespace Tovalen.Server.Hosting;

/// <summary>
/// How many connections the server holds at once, in all and from one client address, and how long one may
/// sit without sending a request. The total stays below the process's file limit with room to spare for the
/// database, the packs being sent or made and the runtime's own files, so a flood of idle sockets is refused
/// instead of taking the process to the limit, where it can no longer open anything and dies.
/// </summary>
internal sealed record ConnectionLimits(int Total, int PerAddress, TimeSpan Idle, int? FileLimit)
{
    /// <summary>
    /// Files kept free for everything but held connections: half the limit and this many more, and never fewer than
    /// <see cref="MIN_RESERVED_FILES"/>. The runtime alone holds about 200 at start, and every refused connection
    /// holds its socket until the thread pool gets to it: on a busy machine a burst of them is hundreds at once.
    /// </summary>
    public const int EXTRA_RESERVED_FILES = 128;

    public const int MIN_RESERVED_FILES = 512;

    public static ConnectionLimits From(ServerSettings settings, int? fileLimit)
    {
        var total = settings.MaxConnections;
        if (fileLimit is { } limit)
        {
            var reserved = Math.Max(MIN_RESERVED_FILES, limit / 2 + EXTRA_RESERVED_FILES);
            total = Math.Min(total, Math.Max(1, limit - reserved));
        }

        return new ConnectionLimits(total, Math.Min(settings.MaxConnectionsPerAddress, total), TimeSpan.FromSeconds(settings.IdleConnectionSeconds), fileLimit);
    }
}
