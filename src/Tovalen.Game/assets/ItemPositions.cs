using System.Numerics;
using System.Text.Json;

namespace Tovalen.Game.Assets;

/// <summary>
/// Reads a level's position file: a JSON array whose first element is the list of positions, each an array
/// starting with x and y in picture pixels. Further elements of the outer array and of each entry are ignored.
/// Reads with a forward-only reader, so parsing allocates nothing.
/// </summary>
public static class ItemPositions
{
    /// <summary>A real position file is tiny; anything bigger is not one.</summary>
    public const int MAX_FILE_BYTES = 64 * 1024;

    public const int MAX_DEPTH = 16;

    private static ReadOnlySpan<byte> Utf8Bom => new byte[] { 0xEF, 0xBB, 0xBF };

    /// <summary>
    /// Replaces the contents of <paramref name="into"/> with the file's positions, in file order. False, with the
    /// reason, when the file is not such an array or lists no position; <paramref name="into"/> is then left empty.
    /// </summary>
    public static bool TryParse(ReadOnlySpan<byte> utf8, List<Vector2> into, out string problem)
    {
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
            problem = Read(utf8, into);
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
    private static string Read(ReadOnlySpan<byte> utf8, List<Vector2> into)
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

        return into.Count == 0 ? "the list holds no position" : "";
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
