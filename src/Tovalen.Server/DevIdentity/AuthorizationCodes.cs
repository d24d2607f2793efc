using System.Security.Cryptography;
using System.Text;
using Tovalen.Server.Storage;

namespace Tovalen.Server.DevIdentity;

/// <summary>
/// The codes handed out and not yet redeemed, kept in the store so a sign-in begun on one node is finished on
/// any other. Only each code's SHA-256 is kept: a copy of the table redeems nothing.
/// </summary>
internal sealed class AuthorizationCodes(ITovalenStore store, TimeProvider time)
{
    public const int MAX_PENDING = 10_000;
    public static readonly TimeSpan LIFETIME = TimeSpan.FromMinutes(2);

    public DateTimeOffset Now => time.GetUtcNow();

    /// <summary>A new code for the sign-in, or null when too many are waiting.</summary>
    public async Task<string?> AddAsync(PendingSignIn signIn, CancellationToken cancellationToken)
    {
        var fresh = Base64Url(RandomNumberGenerator.GetBytes(32));
        return await store.AddAuthorizationCodeAsync(Hash(fresh), signIn, Now, MAX_PENDING, cancellationToken) ? fresh : null;
    }

    /// <summary>The sign-in behind the code, at most once on any node, and only while it is fresh.</summary>
    public async Task<PendingSignIn?> RedeemAsync(string code, CancellationToken cancellationToken)
        => await store.TakeAuthorizationCodeAsync(Hash(code), cancellationToken) is { } signIn && signIn.ExpiresAt > Now ? signIn : null;

    public static string Base64Url(ReadOnlySpan<byte> bytes)
        => Convert.ToBase64String(bytes).TrimEnd('=').Replace('+', '-').Replace('/', '_');

    private static string Hash(string code) => Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(code)));
}
