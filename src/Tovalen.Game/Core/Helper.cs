using System.Security.Cryptography;
using System.Text;
using Tovalen.Engine.Time;

namespace Tovalen.Game.Core;

/// <summary>Small utilities shared by the game.</summary>
internal static class Helper
{
    /// <summary>Whole seconds since 1970-01-01T00:00:00 UTC on the given clock.</summary>
    public static long GetUnixTimeSeconds(IWallClock clock) => clock.UtcNow.ToUnixTimeSeconds();

    /// <summary>"Android", "iOS", or the empty text on every other platform (the desktop included).</summary>
    public static string GetPlatformName() =>
        OperatingSystem.IsAndroid() ? "Android" : OperatingSystem.IsIOS() ? "iOS" : "";

    /// <summary>SHA-256 of the UTF-8 bytes of the text, as 64 lower-case hexadecimal digits.</summary>
    public static string SHA256Hash(string value)
    {
        Span<byte> digest = stackalloc byte[32];
        SHA256.HashData(Encoding.UTF8.GetBytes(value), digest);
        return Convert.ToHexStringLower(digest);
    }
}
