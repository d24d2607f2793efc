using System.Numerics;
using System.Text.Json;

namespace Tovalen.Content;

/// <summary>
/// "data.json": a JSON array whose first element is the list of difference centres, each an array starting
/// with x and y in picture pixels (origin top left, y down), for example [[[100,200],[500,40]]]. Readers
/// ignore further elements of the outer array and further values of an entry; anything else is damage.
/// </summary>
public static class PositionsFile
{
    /// <summary>A real positions file is tiny; anything bigger is not one.</summary>
    public const int MAX_FILE_BYTES = 64 * 1024;

    /// <summary>The file needs three levels; extra values may nest a little, never deep enough to cost stack.</summary>
    public const int MAX_DEPTH = 16;

    private static ReadOnlySpan<byte> Utf8Bom => [0xEF, 0xBB, 0xBF];

    /// <summary>The file as compact UTF-8 JSON without a byte order mark; whole-pixel centres come out as integers.</summary>
    public static byte[] Write(IReadOnlyList<Vector2> centres)
    {
        using var stream = new MemoryStream();
        using (var writer = new Utf8JsonWriter(stream))
        {
            writer.WriteStartArray();
            writer.WriteStartArray();
            foreach (var c in centres)
            {
                writer.WriteStartArray();
                writer.WriteNumberValue(c.X);
                writer.WriteNumberValue(c.Y);
                writer.WriteEndArray();
            }

            writer.WriteEndArray();
            writer.WriteEndArray();
        }

        return stream.ToArray();
    }

    /// <summary>
    /// Replaces the contents of <paramref name="into"/> with the file's centres, in file order; an empty list
    /// is a well-formed file. False, with the reason, when the file is damaged; <paramref name="into"/> is then
    /// left empty. Reads forward only, so a good file costs no allocation beyond the list's growth.
    /// </summary>
    public static bool TryRead(ReadOnlySpan<byte> utf8, List<Vector2> into, out string problem)
    {
        ArgumentNullException.ThrowIfNull(into);
        into.Clear();
        if (utf8.StartsWith(Utf8Bom))
        {
            utf8 = utf8[Utf8Bom.Length..];
        }

        if (utf8.Length > MAX_FILE_BYTES)
        {
            problem = $"{utf8.Length} bytes, more than a position file can have";
            return false;
        }

        try
        {
            problem = ReadAll(utf8, into);
        }
        catch (JsonException e)
        {
            problem = "not valid JSON: " + e.Message;
        }

        if (problem.Length > 0)
        {
            into.Clear();
            return false;
        }

        return true;
    }

    // "" when the file was read whole; otherwise what is wrong with it.
    private static string ReadAll(ReadOnlySpan<byte> utf8, List<Vector2> into)
    {
        var reader = new Utf8JsonReader(utf8, new JsonReaderOptions { MaxDepth = MAX_DEPTH });
        if (!reader.Read() || reader.TokenType != JsonTokenType.StartArray)
        {
            return "not a JSON array";
        }

        if (!reader.Read() || reader.TokenType != JsonTokenType.StartArray)
        {
            return "the first element is not the list of positions";
        }

        while (true)
        {
            if (!reader.Read())
            {
                return "the list of positions is not closed";
            }

            if (reader.TokenType == JsonTokenType.EndArray)
            {
                break;
            }

            if (reader.TokenType != JsonTokenType.StartArray || !TryReadNumber(ref reader, out var x) || !TryReadNumber(ref reader, out var y))
            {
                return $"position {into.Count + 1} does not start with two numbers";
            }

            if (!ReadToEndOfArray(ref reader))
            {
                return $"position {into.Count + 1} is not closed";
            }

            into.Add(new Vector2(x, y));
        }

        if (!ReadToEndOfArray(ref reader) || reader.CurrentDepth != 0 || reader.Read())
        {
            return "the outer array is not closed";
        }

        return "";
    }

    private static bool TryReadNumber(ref Utf8JsonReader reader, out float value)
    {
        value = 0f;
        return reader.Read() && reader.TokenType == JsonTokenType.Number && reader.TryGetSingle(out value) && float.IsFinite(value);
    }

    // From inside an array, reads up to that array's end, skipping whatever it still holds.
    private static bool ReadToEndOfArray(ref Utf8JsonReader reader)
    {
        while (reader.Read())
        {
            if (reader.TokenType == JsonTokenType.EndArray)
            {
                return true;
            }

            if (reader.TokenType is JsonTokenType.StartArray or JsonTokenType.StartObject)
            {
                reader.Skip();
            }
        }

        return false;
    }
}
