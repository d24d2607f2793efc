using System.Buffers.Binary;
using System.Security.Cryptography;
using System.Text;

namespace Tovalen.LevelGen.Generation;

/// <summary>
/// Seeds derived from the level number by SHA-256 with a fixed salt, so they never depend on the runtime
/// (string.GetHashCode is randomised per process).
/// </summary>
public static class LevelSeed
{
    private const string SALT = "tovalen-levelgen/1";

    /// <summary>The seed of one purpose ("compose", "differences") for a level and its recomposition attempt.</summary>
    public static int For(int level, int attempt, string purpose)
    {
        var text = string.Create(System.Globalization.CultureInfo.InvariantCulture, $"{SALT}|{level}|{attempt}|{purpose}");
        Span<byte> hash = stackalloc byte[32];
        SHA256.HashData(Encoding.UTF8.GetBytes(text), hash);
        return BinaryPrimitives.ReadInt32LittleEndian(hash) & int.MaxValue;
    }
}
