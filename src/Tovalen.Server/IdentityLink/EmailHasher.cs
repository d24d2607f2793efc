using System.Security.Cryptography;
using System.Text;

namespace Tovalen.Server.IdentityLink;

/// <summary>
/// The hashed form of an e-mail address handed to attribution: a keyed HMAC-SHA-256 of the normalised
/// address in lower-case hex, so the same address always gives the same value and nobody without the key
/// can test a guess against it.
/// </summary>
public sealed class EmailHasher(byte[] key)
{
    /// <summary>Trimmed, in Unicode's composed form, in lower case: how one address is written only one way.</summary>
    public static string Normalise(string email)
        => email.Trim().Normalize(NormalizationForm.FormC).ToLowerInvariant();

    public string Hash(string email)
        => Convert.ToHexStringLower(HMACSHA256.HashData(key, Encoding.UTF8.GetBytes(Normalise(email))));
}
