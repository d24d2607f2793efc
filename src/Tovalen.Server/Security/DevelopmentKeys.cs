using System.Security.Cryptography;

namespace Tovalen.Server.Security;

/// <summary>
/// The keys shipped in appsettings.json for development are public: anyone can sign a token or compute an
/// account id with them. They are known here by their SHA-256 alone, so the server can refuse to use them
/// where others can reach it.
/// </summary>
internal static class DevelopmentKeys
{
    private static readonly HashSet<string> SHIPPED = new(StringComparer.Ordinal)
    {
        "696c1187af6c63a38c4898e80e1ed0e1bd1c652e8abe10668128f7d6c9275df7",
        "82e0fcf4fb2196e9d25be64d663ebe90b5ebe531062ded90f8e421d09c1151bd",
    };

    public static bool IsShipped(byte[] key) => SHIPPED.Contains(Convert.ToHexStringLower(SHA256.HashData(key)));
}
