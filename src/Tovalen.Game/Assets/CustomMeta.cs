using System.Globalization;
using System.Text.Json;

namespace Tovalen.Game.Assets;

/// <summary>The level-pack catalogue "custom-meta.json": {"levelpacks": ["301-400", ...]}, other members ignored.</summary>
internal static class CustomMeta
{
    /// <summary>Far above a catalogue of 100,000 levels in packs of 100; more is not a catalogue.</summary>
    public const int MAX_TEXT_LENGTH = 1024 * 1024;

    private const int MAX_DEPTH = 8;

    /// <summary>
    /// Reads the pack keys (null when there is no array of strings) and the highest level, the number after the
    /// last key's hyphen; false when either is missing, so keys may come back with no highest level.
    /// </summary>
    public static bool TryRead(string text, out string[]? keys, out int maxLevelNum)
    {
        keys = null;
        maxLevelNum = 0;
        if (text.Length > MAX_TEXT_LENGTH)
        {
            return false;
        }

        try
        {
            using var document = JsonDocument.Parse(text, new JsonDocumentOptions { MaxDepth = MAX_DEPTH });
            if (document.RootElement.ValueKind != JsonValueKind.Object
                || !document.RootElement.TryGetProperty("levelpacks", out var packs)
                || packs.ValueKind != JsonValueKind.Array)
            {
                return false;
            }

            var read = new string[packs.GetArrayLength()];
            var i = 0;
            foreach (var key in packs.EnumerateArray())
            {
                if (key.ValueKind != JsonValueKind.String)
                {
                    return false;
                }

                read[i++] = key.GetString()!;
            }

            keys = read;
        }
        catch (JsonException)
        {
            return false;
        }

        return keys.Length > 0 && TryReadLastLevel(keys[^1], out maxLevelNum);
    }

    // "1901-2100" gives 2100: the part after the first hyphen, up to any further one.
    private static bool TryReadLastLevel(string key, out int last)
    {
        last = 0;
        var parts = key.Split('-');
        return parts.Length >= 2 && int.TryParse(parts[1], NumberStyles.None, CultureInfo.InvariantCulture, out last);
    }
}
