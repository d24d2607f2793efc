using System.Globalization;

namespace Tovalen.Game.Assets;

/// <summary>
/// Which pack keys of a catalogue (or of a save file that kept one) the game keeps: "first-last" in plain decimal,
/// past the packaged levels and within <see cref="MAX_LEVEL_NUM"/>, every key starting after the one before it
/// ends, and no more than <see cref="MAX_KEYS"/> of them. The
/// keys are saved with every level won, so a hostile catalogue must not grow the save file or the highest level.
/// </summary>
internal static class CatalogueKeys
{
    /// <summary>Twice the packs a server lists by default (about 1,000 packs of 100 levels up to level 100,000).</summary>
    public const int MAX_KEYS = 2000;

    /// <summary>The highest level a key may reach.</summary>
    public const int MAX_LEVEL_NUM = 1_000_000;

    /// <summary>
    /// The keys to keep, in their order; a key that does not parse, lies outside the bounds or does not come
    /// after the last kept one is left out, and so is every key past <see cref="MAX_KEYS"/>.
    /// </summary>
    public static string[] Keep(IReadOnlyList<string?> keys, out int dropped)
    {
        var kept = new List<string>(Math.Min(keys.Count, MAX_KEYS));
        var lastEnd = LevelPacks.MAX_GAME_LOCAL_LEVEL;
        dropped = 0;
        foreach (var key in keys)
        {
            if (kept.Count < MAX_KEYS && TryParse(key, out var first, out var last) && first > lastEnd)
            {
                kept.Add(key!);
                lastEnd = last;
            }
            else
            {
                dropped++;
            }
        }

        return kept.ToArray();
    }

    /// <summary>The last level of a key that <see cref="Keep"/> would keep on its own.</summary>
    public static bool TryReadLast(string key, out int last) => TryParse(key, out _, out last);

    private static bool TryParse(string? key, out int first, out int last)
    {
        first = 0;
        last = 0;
        if (key == null || key.Length > 15)
        {
            return false;
        }

        var hyphen = key.IndexOf('-', StringComparison.Ordinal);
        return hyphen > 0
            && TryReadLevel(key.AsSpan(0, hyphen), out first)
            && TryReadLevel(key.AsSpan(hyphen + 1), out last)
            && first > LevelPacks.MAX_GAME_LOCAL_LEVEL && first <= last && last <= MAX_LEVEL_NUM;
    }

    // Digits only, no sign, space or leading zero: the one spelling that also names the pack's folder. The digits
    // are checked first, since the number parser lets trailing NULs pass.
    private static bool TryReadLevel(ReadOnlySpan<char> part, out int level)
    {
        level = 0;
        return part.Length > 0 && part[0] != '0' && !part.ContainsAnyExceptInRange('0', '9')
            && int.TryParse(part, NumberStyles.None, CultureInfo.InvariantCulture, out level);
    }
}
