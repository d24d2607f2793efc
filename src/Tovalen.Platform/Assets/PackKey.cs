using System.Globalization;

namespace Tovalen.Platform.Assets;

/// <summary>A pack key "first-last" (decimal, no sign or leading zeros, first ≤ last), the only form that becomes a path or an address.</summary>
public readonly record struct PackKey(string Text, int First, int Last)
{
    /// <summary>Keys above this many levels are not packs this game reads.</summary>
    public const int MAX_LEVELS = 1000;

    public int LevelCount => Last - First + 1;

    public static bool TryParse(string? text, out PackKey key)
    {
        key = default;
        var parts = text?.Split('-');
        if (parts is not { Length: 2 } || !TryReadLevel(parts[0], out var first) || !TryReadLevel(parts[1], out var last)
            || last < first || last - first >= MAX_LEVELS)
        {
            return false;
        }

        key = new PackKey(text!, first, last);
        return true;
    }

    private static bool TryReadLevel(string part, out int level)
        => int.TryParse(part, NumberStyles.None, CultureInfo.InvariantCulture, out level) && level > 0
            && level.ToString(CultureInfo.InvariantCulture) == part;
}
