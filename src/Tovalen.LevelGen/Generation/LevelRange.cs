using System.Globalization;

namespace Tovalen.LevelGen.Generation;

/// <summary>An inclusive range of level numbers, written "first-last" (or one number for a single level).</summary>
public readonly record struct LevelRange(int First, int Last)
{
    /// <summary>The highest level number a range may name; far above any real pack, it keeps typos from asking for billions.</summary>
    public const int MAX_LEVEL = 99_999;

    public int Count => Last - First + 1;

    public bool Contains(int level) => level >= First && level <= Last;

    public IEnumerable<int> Levels() => Enumerable.Range(First, Count);

    public override string ToString() =>
        First == Last ? First.ToString(CultureInfo.InvariantCulture) : string.Create(CultureInfo.InvariantCulture, $"{First}-{Last}");

    /// <summary>Parses "301-400" or "7"; levels start at 1. Throws <see cref="FormatException"/> with a readable message.</summary>
    public static LevelRange Parse(string text)
    {
        var parts = text.Trim().Split('-');
        if (parts.Length is < 1 or > 2
            || !int.TryParse(parts[0], NumberStyles.None, CultureInfo.InvariantCulture, out var first)
            || (parts.Length == 2 && !int.TryParse(parts[1], NumberStyles.None, CultureInfo.InvariantCulture, out _)))
        {
            throw new FormatException($"'{text}' is not a level range (write e.g. 1-300)");
        }

        var last = parts.Length == 2 ? int.Parse(parts[1], NumberStyles.None, CultureInfo.InvariantCulture) : first;
        if (first < 1 || last < first || last > MAX_LEVEL)
        {
            throw new FormatException($"'{text}' is not a level range: levels run from 1 to {MAX_LEVEL} and the first comes before the last");
        }

        return new LevelRange(first, last);
    }

    /// <summary>Parses a comma-separated list such as "1-300,1701-2000".</summary>
    public static IReadOnlyList<LevelRange> ParseList(string text)
    {
        var ranges = text.Split(',', StringSplitOptions.RemoveEmptyEntries).Select(Parse).ToArray();
        if (ranges.Length == 0)
        {
            throw new FormatException("no level range given (write e.g. 1-300,1701-2000)");
        }

        return ranges;
    }

    /// <summary>Every level of the ranges once, ascending.</summary>
    public static IReadOnlyList<int> Expand(IEnumerable<LevelRange> ranges) =>
        ranges.SelectMany(r => r.Levels()).Distinct().Order().ToArray();

    public static string Format(IEnumerable<LevelRange> ranges) => string.Join(",", ranges);
}
