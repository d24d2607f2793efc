/*
 * Carries a rate limiter's yes or no as an immutable lease: a grant is the one shared GRANTED, a
 * refusal is a new object from Refused that holds its own wait.
 */
using System.Threading.RateLimiting;

namespace Tovalen.Server.Hosting;

/// <summary>A window's answer: granted, or refused with the time left until the window ends.</summary>
internal sealed class WindowLease : RateLimitLease
{
    public static readonly WindowLease GRANTED = new(true, null);

    private readonly TimeSpan? retryAfter;

    private WindowLease(bool isAcquired, TimeSpan? retryAfter)
    {
        IsAcquired = isAcquired;
        this.retryAfter = retryAfter;
    }

    public static WindowLease Refused(TimeSpan retryAfter) => new(false, retryAfter);

    public override bool IsAcquired { get; }

    public override IEnumerable<string> MetadataNames => retryAfter is null ? [] : [MetadataName.RetryAfter.Name];

    /// <summary>
    /// The wait is known only under the RetryAfter name and only on a refusal; GRANTED holds null,
    /// so it gives false for that name too.
    /// </summary>
    public override bool TryGetMetadata(string metadataName, out object? metadata)
    {
        if (retryAfter is { } wait && metadataName == MetadataName.RetryAfter.Name)
        {
            metadata = wait;
            return true;
        }

        metadata = null;
        return false;
    }
}
