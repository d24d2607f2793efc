/*
 * Turns the kept remote-configuration state into JSON and back. Load reads a size-limited file,
 * parses it and fills a new instance field by field, while ToJson writes the same property names
 * from the same fields, so the two must change together. ReadValues and WriteValues are the
 * matching pair for the two value tables. Writing the text to disk is left to the caller.
 */
using Tovalen.Content;
using System.Text;
using System.Text.Json;
using Tovalen.Engine.Logging;
using Tovalen.Game.Host;

namespace Tovalen.Platform.Analytics;

/// <summary>
/// What remote configuration keeps across runs: the values of the last successful fetch and its time, the
/// activated values, and the throttling the server asked for. Times are Unix milliseconds in the file.
/// </summary>
internal sealed class RemoteConfigState
{
    /// <summary>
    /// Null means nothing fetched is kept, which differs from an empty table: ToJson omits the
    /// property for null but writes {} for an empty table, and Load restores each as it was.
    /// </summary>
    public Dictionary<string, RemoteConfigValue>? fetched;
    public DateTimeOffset fetchTime = DateTimeOffset.UnixEpoch;
    public Dictionary<string, RemoteConfigValue> activated = new(StringComparer.Ordinal);
    public DateTimeOffset activatedFetchTime = DateTimeOffset.UnixEpoch;
    public DateTimeOffset throttledUntil = DateTimeOffset.UnixEpoch;
    public int throttleCount;

    /// <summary>The kept state, or a fresh one (with a log line) when the file is missing or unreadable.</summary>
    public static RemoteConfigState Load(string path, ILog log)
    {
        var state = new RemoteConfigState();
        string? text;
        try
        {
            // A missing file gives null instead of an exception, so it ends in a fresh state
            // without a warning.
            text = File.Exists(path) ? Encoding.UTF8.GetString(RegularFile.ReadAllBytes(path, HttpRemoteConfig.MAX_DOCUMENT_BYTES * 4)) : null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or InvalidDataException)
        {
            log.Warning($"Could not read the remote-configuration cache {path}: {e.Message}; starting without it.");
            return state;
        }

        if (text == null)
        {
            return state;
        }

        try
        {
            // ToJson nests objects only two deep, so 8 leaves room; deeper input raises a
            // JsonException, caught below.
            using var doc = JsonDocument.Parse(text, new JsonDocumentOptions { MaxDepth = 8 });
            var root = doc.RootElement;
            if (root.ValueKind != JsonValueKind.Object)
            {
                throw new FormatException("not a JSON object");
            }

            state.fetchTime = ReadTime(root, "fetchTime");
            state.fetched = root.TryGetProperty("fetched", out var f) && f.ValueKind == JsonValueKind.Object ? ReadValues(f) : null;
            state.activatedFetchTime = ReadTime(root, "activatedFetchTime");
            state.activated = root.TryGetProperty("activated", out var a) && a.ValueKind == JsonValueKind.Object ? ReadValues(a) : new(StringComparer.Ordinal);
            state.throttledUntil = ReadTime(root, "throttledUntil");
            // A missing, negative, fractional or too large count becomes 0, so -3 loads as 0. A
            // count of another JSON type, such as "3" in quotes, makes TryGetInt32 throw, and the
            // whole cache is dropped.
            state.throttleCount = root.TryGetProperty("throttleCount", out var c) && c.TryGetInt32(out var n) && n >= 0 ? n : 0;
            return state;
        }
        catch (Exception e) when (e is JsonException or FormatException or InvalidOperationException or ArgumentOutOfRangeException)
        {
            log.Warning($"The remote-configuration cache {path} is unreadable ({e.Message}); starting without it.");
            // The instance above may be half filled by now, so a new one is returned instead of a
            // mix of old and default values.
            return new RemoteConfigState();
        }
    }

    public string ToJson()
    {
        using var buffer = new MemoryStream();
        // Disposing the writer flushes its pending bytes into the buffer, so this block must end
        // before the buffer is read.
        using (var writer = new Utf8JsonWriter(buffer))
        {
            writer.WriteStartObject();
            writer.WriteNumber("fetchTime", fetchTime.ToUnixTimeMilliseconds());
            if (fetched != null)
            {
                WriteValues(writer, "fetched", fetched);
            }

            writer.WriteNumber("activatedFetchTime", activatedFetchTime.ToUnixTimeMilliseconds());
            WriteValues(writer, "activated", activated);
            writer.WriteNumber("throttledUntil", throttledUntil.ToUnixTimeMilliseconds());
            writer.WriteNumber("throttleCount", throttleCount);
            writer.WriteEndObject();
        }

        return System.Text.Encoding.UTF8.GetString(buffer.ToArray());
    }

    /// <summary>
    /// A missing or fractional time reads as the epoch, and 1000 as one second after it. A number
    /// beyond what DateTimeOffset can hold throws ArgumentOutOfRangeException, which Load catches.
    /// </summary>
    private static DateTimeOffset ReadTime(JsonElement root, string name)
        => root.TryGetProperty(name, out var t) && t.TryGetInt64(out var ms) ? DateTimeOffset.FromUnixTimeMilliseconds(ms) : DateTimeOffset.UnixEpoch;

    private static Dictionary<string, RemoteConfigValue> ReadValues(JsonElement values)
    {
        var result = new Dictionary<string, RemoteConfigValue>(StringComparer.Ordinal);
        foreach (var p in values.EnumerateObject())
        {
            // A fraction such as 1.5, or a number beyond 64 bits, fails here and reaches the throw
            // below, so one bad entry rejects the whole file.
            if (p.Value.ValueKind == JsonValueKind.Number && p.Value.TryGetInt64(out var n))
            {
                result[p.Name] = RemoteConfigValue.Remote(n);
            }
            else if (p.Value.ValueKind == JsonValueKind.String)
            {
                result[p.Name] = RemoteConfigValue.Remote(p.Value.GetString()!);
            }
            else
            {
                throw new FormatException($"value of \"{p.Name}\" is neither a whole number nor a text");
            }
        }

        return result;
    }

    private static void WriteValues(Utf8JsonWriter writer, string name, Dictionary<string, RemoteConfigValue> values)
    {
        writer.WriteStartObject(name);
        foreach (var (key, value) in values)
        {
            // The JSON type carries the kind of the value: 5 comes back as a number and "5" as a
            // text.
            if (value.IsWholeNumber)
            {
                writer.WriteNumber(key, value.LongValue);
            }
            else
            {
                writer.WriteString(key, value.Text);
            }
        }

        writer.WriteEndObject();
    }
}
