using System.Globalization;
using System.Text.Json;
using Tovalen.LevelGen.Generation;

namespace Tovalen.Server.Content;

/// <summary>
/// The pack catalogue "custom-meta.json": every pack key from level 301 up to the highest level, in ascending
/// order, with the ten-difference set 1701-2000 as one key of its own. Made once from the settings.
/// </summary>
internal sealed class LevelPackCatalogue
{
    public const string FOLDER_NAME = "Addressables-v007";
    public const string FILE_NAME = "custom-meta.json";
    public const int FIRST_PACK_LEVEL = 301;
    public const int MIN_TD_LEVEL = 1701;
    public const int MAX_TD_LEVEL = 2000;

    private readonly Dictionary<string, LevelRange> rangesByKey = new(StringComparer.Ordinal);
    private readonly Dictionary<string, int> indexByKey = new(StringComparer.Ordinal);
    private readonly List<LevelRange> ranges = [];

    public LevelPackCatalogue(ServerSettings settings)
    {
        var keys = new List<string>();
        void Add(int first, int last)
        {
            var key = string.Create(CultureInfo.InvariantCulture, $"{first}-{last}");
            indexByKey[key] = keys.Count;
            keys.Add(key);
            rangesByKey[key] = new LevelRange(first, last);
            ranges.Add(new LevelRange(first, last));
        }

        for (var first = FIRST_PACK_LEVEL; first < MIN_TD_LEVEL; first += settings.PackLevels)
        {
            Add(first, Math.Min(first + settings.PackLevels - 1, MIN_TD_LEVEL - 1));
        }

        Add(MIN_TD_LEVEL, MAX_TD_LEVEL);
        for (var first = MAX_TD_LEVEL + 1; first <= settings.PackMaxLevel; first += settings.PackLevels)
        {
            Add(first, Math.Min(first + settings.PackLevels - 1, settings.PackMaxLevel));
        }

        Keys = keys;
        Document = JsonSerializer.SerializeToUtf8Bytes(new Dictionary<string, IReadOnlyList<string>> { ["levelpacks"] = keys });
    }

    public IReadOnlyList<string> Keys { get; }

    /// <summary>{"levelpacks": [...]} as served.</summary>
    public byte[] Document { get; }

    /// <summary>The levels of a key the catalogue lists; any other text names no pack.</summary>
    public bool TryGetRange(string key, out LevelRange range) => rangesByKey.TryGetValue(key, out range);

    /// <summary>Where the key stands in the catalogue, or -1 for a key it does not list.</summary>
    public int IndexOfKey(string key) => indexByKey.TryGetValue(key, out var index) ? index : -1;

    /// <summary>Where the pack holding the level stands, or -1 for a level no pack holds.</summary>
    public int IndexOfLevel(long level)
    {
        int low = 0, high = ranges.Count - 1;
        while (low <= high)
        {
            var middle = (low + high) / 2;
            if (level < ranges[middle].First)
            {
                high = middle - 1;
            }
            else if (level > ranges[middle].Last)
            {
                low = middle + 1;
            }
            else
            {
                return middle;
            }
        }

        return -1;
    }
}
