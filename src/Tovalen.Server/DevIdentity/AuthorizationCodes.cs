using System.Collections.Concurrent;
using System.Security.Cryptography;

namespace Tovalen.Server.DevIdentity;

/// <summary>
/// The codes handed out and not yet redeemed. They live in this process only: the development provider
/// runs on one machine, and a restart just means signing in again.
/// </summary>
internal sealed class AuthorizationCodes(TimeProvider time)
{
    public const int MAX_PENDING = 10_000;
    public static readonly TimeSpan LIFETIME = TimeSpan.FromMinutes(2);

    private readonly ConcurrentDictionary<string, PendingSignIn> pending = new(StringComparer.Ordinal);

    public DateTimeOffset Now => time.GetUtcNow();

    /// <summary>A new code for the sign-in, or null when too many are waiting.</summary>
    public string? Add(PendingSignIn signIn)
    {
        if (pending.Count >= MAX_PENDING)
        {
            var now = Now;
            foreach (var (code, old) in pending)
            {
                if (old.ExpiresAt <= now)
                {
                    pending.TryRemove(code, out _);
                }
            }

            if (pending.Count >= MAX_PENDING)
            {
                return null;
            }
        }

        var fresh = Base64Url(RandomNumberGenerator.GetBytes(32));
        pending[fresh] = signIn;
        return fresh;
    }

    /// <summary>The sign-in behind the code, at most once, and only while it is fresh.</summary>
    public PendingSignIn? Redeem(string code)
        => pending.TryRemove(code, out var signIn) && signIn.ExpiresAt > Now ? signIn : null;

    public static string Base64Url(ReadOnlySpan<byte> bytes)
        => Convert.ToBase64String(bytes).TrimEnd('=').Replace('+', '-').Replace('/', '_');
}
