using System.Security.Cryptography;
using System.Text;

namespace Tovalen.Content;

/// <summary>
/// A content server's leave to make a pack no player is known to be near: an HMAC-SHA256 of the pack key under a
/// key the server and its one trusted client share, sent in <see cref="HEADER"/>. The desktop game makes such a
/// key for each run of its embedded server, so its own player gets every pack while nobody else can ask for one.
/// </summary>
public static class LevelPackGrant
{
    public const string HEADER = "X-Tovalen-Pack-Grant";

    /// <summary>The shortest key that counts.</summary>
    public const int MIN_KEY_BYTES = 32;

    public static string Sign(ReadOnlySpan<byte> key, string packKey)
        => Convert.ToHexStringLower(HMACSHA256.HashData(key, Encoding.UTF8.GetBytes("level-pack:" + packKey)));

    public static bool IsValid(ReadOnlySpan<byte> key, string packKey, string? grant)
    {
        if (key.Length < MIN_KEY_BYTES || grant is not { Length: 64 })
        {
            return false;
        }

        var expected = Encoding.ASCII.GetBytes(Sign(key, packKey));
        var given = Encoding.ASCII.GetBytes(grant);
        return CryptographicOperations.FixedTimeEquals(expected, given);
    }
}
