namespace Tovalen.Platform.Assets;

/// <summary>
/// Watches a download's byte count once per speed window from <see cref="Start"/> on, and cancels its token when
/// a window brought fewer bytes than the least speed allows: a server that drips a byte now and then never trips
/// a stall limit, but it trips this.
/// </summary>
internal sealed class DownloadSpeedGuard : IDisposable
{
    private readonly PackDownloadLimits limits;
    private readonly Func<long> bytesSoFar;
    private readonly CancellationTokenSource tooSlow = new();
    private Timer? timer;
    private long markedBytes;

    public DownloadSpeedGuard(PackDownloadLimits limits, Func<long> bytesSoFar)
    {
        this.limits = limits;
        this.bytesSoFar = bytesSoFar;
    }

    /// <summary>Cancelled once a window fell below the least speed.</summary>
    public CancellationToken Token => tooSlow.Token;

    public void Start()
    {
        markedBytes = bytesSoFar();
        timer ??= new Timer(_ => Check(), null, limits.SpeedWindow, limits.SpeedWindow);
    }

    public void Dispose()
    {
        // Dispose waits for a running check, so the token is never cancelled after it is gone.
        using (var done = new ManualResetEvent(false))
        {
            if (timer != null && timer.Dispose(done))
            {
                done.WaitOne();
            }
        }

        tooSlow.Dispose();
    }

    private void Check()
    {
        var now = bytesSoFar();
        var least = limits.LeastBytesPerSecond * limits.SpeedWindow.TotalSeconds;
        if (now - markedBytes < least)
        {
            timer?.Change(Timeout.Infinite, Timeout.Infinite);
            tooSlow.Cancel();
            return;
        }

        markedBytes = now;
    }
}
