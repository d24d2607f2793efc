using System.Globalization;
using System.Security.Cryptography;
using System.Text;

namespace Tovalen.Server.Pages;

/// <summary>
/// Short-lived signatures over a data request's ids. A link ticket is what the game gets for its signed-in
/// player, after proving the account, and puts in the page's address; a form ticket is what the page puts
/// in its own form, so a post made anywhere else (another site's form) carries none. Both are HMAC-SHA-256
/// under a key derived from the signing key, compared in constant time.
/// </summary>
internal sealed class DataRequestTickets(ServerSettings settings, TimeProvider time)
{
    public const string LINK = "link";
    public const string FORM = "form";
    public static readonly TimeSpan LINK_LIFETIME = TimeSpan.FromMinutes(10);
    public static readonly TimeSpan FORM_LIFETIME = TimeSpan.FromHours(1);

    private readonly byte[] key = HKDF.DeriveKey(HashAlgorithmName.SHA256, settings.IdentitySigningKeyBytes, 32,
        info: Encoding.ASCII.GetBytes("tovalen data-request tickets"));

    /// <summary>A ticket for the ids that holds until now + <paramref name="lifetime"/>: its end (Unix seconds) and its signature.</summary>
    public (long Expires, string Signature) Issue(string purpose, DataRequestIds ids, TimeSpan lifetime)
    {
        var expires = (time.GetUtcNow() + lifetime).ToUnixTimeSeconds();
        return (expires, Base64Url(Sign(purpose, ids, expires)));
    }

    /// <summary>Whether the signature was issued for these ids and this purpose and still holds.</summary>
    public bool Holds(string purpose, DataRequestIds ids, string expires, string signature)
    {
        if (!long.TryParse(expires, NumberStyles.None, CultureInfo.InvariantCulture, out var end)
            || end <= time.GetUtcNow().ToUnixTimeSeconds()
            || signature.Length != 43)
        {
            return false;
        }

        var expected = Encoding.ASCII.GetBytes(Base64Url(Sign(purpose, ids, end)));
        var given = Encoding.UTF8.GetBytes(signature);
        return CryptographicOperations.FixedTimeEquals(expected, given);
    }

    private byte[] Sign(string purpose, DataRequestIds ids, long expires)
    {
        // Each part with its length first, so no two sets of ids write the same message.
        var message = new StringBuilder();
        foreach (var part in new[] { purpose, expires.ToString(CultureInfo.InvariantCulture), ids.AdId, ids.AdvertisingId, ids.UserId, ids.AuthP })
        {
            message.Append(part.Length.ToString(CultureInfo.InvariantCulture)).Append(':').Append(part).Append('\n');
        }

        return HMACSHA256.HashData(key, Encoding.UTF8.GetBytes(message.ToString()));
    }

    private static string Base64Url(byte[] bytes) => Convert.ToBase64String(bytes).TrimEnd('=').Replace('+', '-').Replace('/', '_');
}
