using System.Threading.RateLimiting;

namespace Tovalen.Server.Hosting;

/// <summary>
/// One client's fixed window: so many requests, then none until the window that began with the first of them
/// ends. A refusal carries the time actually left, which becomes the answer's Retry-After. No queue: a request
/// over the limit is refused at once.
/// </summary>
internal sealed class ClientWindowLimiter(int permits, TimeSpan window, TimeProvider time) : RateLimiter
{
    private readonly Lock gate = new();
    private DateTimeOffset windowEnd = DateTimeOffset.MinValue;
    private int used;

    public override TimeSpan? IdleDuration
    {
        get
        {
            lock (gate)
            {
                var now = time.GetUtcNow();
                return now >= windowEnd ? now - (windowEnd == DateTimeOffset.MinValue ? now : windowEnd) : null;
            }
        }
    }

    public override RateLimiterStatistics? GetStatistics()
    {
        lock (gate)
        {
            return new RateLimiterStatistics { CurrentAvailablePermits = time.GetUtcNow() >= windowEnd ? permits : permits - used };
        }
    }

    protected override RateLimitLease AttemptAcquireCore(int permitCount)
    {
        lock (gate)
        {
            var now = time.GetUtcNow();
            if (now >= windowEnd)
            {
                windowEnd = now + window;
                used = 0;
            }

            if (used + permitCount <= permits)
            {
                used += permitCount;
                return WindowLease.GRANTED;
            }

            return WindowLease.Refused(windowEnd - now);
        }
    }

    protected override ValueTask<RateLimitLease> AcquireAsyncCore(int permitCount, CancellationToken cancellationToken)
        => ValueTask.FromResult(AttemptAcquireCore(permitCount));
}
