using System.Text;
using System.Text.Json;
using SkiaSharp;

namespace Tovalen.LevelGen.Output;

/// <summary>
/// "data.json": a JSON array whose first element is the list of difference positions, each an [x, y]
/// array in picture pixels (origin top left, y down), for example [[[100,200],[500,40]]].
/// </summary>
public static class PositionFile
{
    /// <summary>A position file of a real level is tiny; reading stops well before anything large.</summary>
    public const int MAX_FILE_BYTES = 64 * 1024;

    /// <summary>The file as compact UTF-8 JSON; whole-pixel positions are written as integers.</summary>
    public static byte[] Write(IReadOnlyList<SKPoint> positions)
    {
        using var stream = new MemoryStream();
        using (var writer = new Utf8JsonWriter(stream))
        {
            writer.WriteStartArray();
            writer.WriteStartArray();
            foreach (var p in positions)
            {
                writer.WriteStartArray();
                writer.WriteNumberValue(p.X);
                writer.WriteNumberValue(p.Y);
                writer.WriteEndArray();
            }

            writer.WriteEndArray();
            writer.WriteEndArray();
        }

        return stream.ToArray();
    }

    /// <summary>Reads the positions as the game does: the outer array's first element; further elements, and further numbers of an entry, ignored. Throws <see cref="InvalidDataException"/> on anything else.</summary>
    public static IReadOnlyList<SKPoint> Parse(ReadOnlySpan<byte> utf8)
    {
        if (utf8.Length > MAX_FILE_BYTES)
        {
            throw new InvalidDataException($"the position file has {utf8.Length} bytes, more than a level's positions can");
        }

        try
        {
            var reader = new Utf8JsonReader(utf8, new JsonReaderOptions { MaxDepth = 16 });
            using var document = JsonDocument.ParseValue(ref reader);
            var root = document.RootElement;
            if (root.ValueKind != JsonValueKind.Array || root.GetArrayLength() == 0 || root[0].ValueKind != JsonValueKind.Array)
            {
                throw new InvalidDataException("the position file is not an array whose first element is the list of positions");
            }

            var positions = new List<SKPoint>();
            foreach (var entry in root[0].EnumerateArray())
            {
                if (entry.ValueKind != JsonValueKind.Array || entry.GetArrayLength() < 2
                    || !TryFinite(entry[0], out var x) || !TryFinite(entry[1], out var y))
                {
                    throw new InvalidDataException($"position {positions.Count + 1} is not an [x, y] pair of numbers");
                }

                positions.Add(new SKPoint(x, y));
            }

            return positions;
        }
        catch (JsonException e)
        {
            throw new InvalidDataException($"the position file is not valid JSON: {e.Message}", e);
        }
    }

    /// <summary>The file's text, for messages and tests.</summary>
    public static string WriteText(IReadOnlyList<SKPoint> positions) => Encoding.UTF8.GetString(Write(positions));

    private static bool TryFinite(JsonElement element, out float value)
    {
        value = 0f;
        return element.ValueKind == JsonValueKind.Number && element.TryGetSingle(out value) && float.IsFinite(value);
    }
}
