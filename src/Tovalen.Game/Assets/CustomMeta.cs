using System.Text.Json;

namespace Tovalen.Game.Assets;

/// <summary>The level-pack catalogue "custom-meta.json": {"levelpacks": ["301-400", ...]}, other members ignored.</summary>
internal static class CustomMeta
{
    /// <summary>Far above a catalogue of 100,000 levels in packs of 100; more is not a catalogue.</summary>
    public const int MAX_TEXT_LENGTH = 1024 * 1024;

    private const int MAX_DEPTH = 8;

    /// <summary>
    /// Reads the pack keys that <see cref="CatalogueKeys"/> keeps (null when there is no array) and the highest
    /// level, the last kept key's end; false when no key is kept.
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

            var read = new List<string?>(packs.GetArrayLength());
            foreach (var key in packs.EnumerateArray())
            {
                read.Add(key.ValueKind == JsonValueKind.String ? key.GetString() : null);
            }

            keys = CatalogueKeys.Keep(read, out _);
        }
        catch (JsonException)
        {
            return false;
        }

        return keys.Length > 0 && CatalogueKeys.TryReadLast(keys[^1], out maxLevelNum);
    }
}
