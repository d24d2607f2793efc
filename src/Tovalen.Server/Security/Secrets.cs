using System.Security.Cryptography;
using System.Text;

namespace Tovalen.Server.Security;

/// <summary>Comparisons of secrets that take the same time whatever the guess.</summary>
public static class Secrets
{
    /// <summary>
    /// True when both texts are the same. Both sides are hashed first, so neither where they differ nor
    /// how long the secret is shows in the time taken.
    /// </summary>
    public static bool AreEqual(ReadOnlySpan<char> given, ReadOnlySpan<char> expected)
    {
        Span<byte> a = stackalloc byte[SHA256.HashSizeInBytes];
        Span<byte> b = stackalloc byte[SHA256.HashSizeInBytes];
        Hash(given, a);
        Hash(expected, b);
        return CryptographicOperations.FixedTimeEquals(a, b);
    }

    private static void Hash(ReadOnlySpan<char> text, Span<byte> into)
    {
        var bytes = new byte[Encoding.UTF8.GetByteCount(text)];
        Encoding.UTF8.GetBytes(text, bytes);
        SHA256.HashData(bytes, into);
        CryptographicOperations.ZeroMemory(bytes);
    }
}
