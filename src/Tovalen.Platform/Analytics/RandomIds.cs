using System.Security.Cryptography;

namespace Tovalen.Platform.Analytics;

/// <summary>Identifiers drawn from the system's cryptographic generator, so no two installs share one.</summary>
public static class RandomIds
{
    /// <summary>32 random bytes as URL-safe base 64 (43 characters).</summary>
    public static string NewToken()
    {
        Span<byte> bytes = stackalloc byte[32];
        RandomNumberGenerator.Fill(bytes);
        return Convert.ToBase64String(bytes).TrimEnd('=').Replace('+', '-').Replace('/', '_');
    }

    /// <summary>32 lower-case hexadecimal digits.</summary>
    public static string NewHex32() => Guid.NewGuid().ToString("N");

    /// <summary>A random UUID in its 8-4-4-4-12 form, lower case.</summary>
    public static string NewUuid() => Guid.NewGuid().ToString("D");
}
