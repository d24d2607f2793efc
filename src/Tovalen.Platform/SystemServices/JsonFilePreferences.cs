/*
 * Keeps the preferences in a dictionary behind one lock and copies them to disk on request. The
 * constructor loads the file once, before the object can be shared, so the loading methods take no
 * lock. Setters and deletes mark the state dirty; saving takes a snapshot under the lock, writes
 * it outside, and marks the state dirty again if the write fails. Bad content is moved aside,
 * while a plain I/O error leaves the file where it is.
 */
using System.Globalization;
using System.Text.Json;
using Tovalen.Content;
using Tovalen.Engine.Logging;
using Tovalen.Engine.Preferences;

namespace Tovalen.Platform.SystemServices;

/// <summary>
/// Preferences kept as one JSON object in the data folder (numbers for integers, text for strings). Changes
/// stay in memory until <see cref="Save"/>, which writes a temporary file, flushes it to disk and renames it
/// over the old one, so a crash mid-write never leaves half a file. A file that cannot be read is moved aside
/// and the game starts with empty preferences.
/// </summary>
public sealed class JsonFilePreferences : IPreferences
{
    public const string FILE_NAME = "preferences.json";

    /// <summary>A few keys; anything far larger is not ours.</summary>
    public const int MAX_FILE_BYTES = 1024 * 1024;

    /// <summary>
    /// Guarded by gate once construction is over. Keys compare ordinally, so "Volume" and "volume"
    /// are two entries.
    /// </summary>
    private readonly Dictionary<string, PreferenceValue> values = new(StringComparer.Ordinal);
    private readonly object gate = new();
    private readonly ILog log;
    /// <summary>
    /// True while there are changes that no Save has picked up. Loading leaves it false, even when
    /// entries were dropped, so a Save without a later change writes nothing.
    /// </summary>
    private bool dirty;

    /// <summary>Opens (or starts) the preferences file in <paramref name="dataFolder"/>.</summary>
    public JsonFilePreferences(string dataFolder, ILog log)
    {
        this.log = log;
        FilePath = Path.Combine(dataFolder, FILE_NAME);
        // Must come last: loading uses both the log and FilePath.
        Load();
    }

    public string FilePath { get; }

    public bool HasKey(string key)
    {
        lock (gate)
        {
            return values.ContainsKey(key);
        }
    }

    public int GetInt(string key, int defaultValue = 0)
    {
        lock (gate)
        {
            if (!values.TryGetValue(key, out var entry))
            {
                return defaultValue;
            }

            // A text entry is parsed on the way out: "42" gives 42 and " -7 " gives -7, while
            // "4.5", "abc" or a number beyond the int range gives defaultValue. The stored entry
            // keeps its kind.
            return entry.IsInt ? entry.Number
                : int.TryParse(entry.Text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var n) ? n : defaultValue;
        }
    }

    public string GetString(string key, string defaultValue = "")
    {
        lock (gate)
        {
            if (!values.TryGetValue(key, out var entry))
            {
                return defaultValue;
            }

            // The invariant culture keeps the text the same on every machine. Text is not null
            // here, since SetString refuses null and Parse stores only JSON strings.
            return entry.IsInt ? entry.Number.ToString(CultureInfo.InvariantCulture) : entry.Text!;
        }
    }

    public void SetInt(string key, int value)
    {
        lock (gate)
        {
            Put(key, new PreferenceValue(true, value, null));
        }
    }

    public void SetString(string key, string value)
    {
        ArgumentNullException.ThrowIfNull(value);
        lock (gate)
        {
            Put(key, new PreferenceValue(false, 0, value));
        }
    }

    public void DeleteKey(string key)
    {
        lock (gate)
        {
            // Remove returns false for an unknown key; the |= keeps an earlier unsaved change
            // marked in that case.
            dirty |= values.Remove(key);
        }
    }

    /// <summary>Writes the preferences if anything changed since the last save. Throws when the disk refuses.</summary>
    public void Save()
    {
        byte[] bytes;
        lock (gate)
        {
            if (!dirty)
            {
                return;
            }

            // The snapshot and the cleared flag belong in the same lock. A change made while the
            // disk is written then sets dirty again and goes out with the next Save, instead of
            // being lost.
            bytes = Serialize();
            dirty = false;
        }

        try
        {
            // Runs outside the lock, so readers and setters do not wait for the disk.
            AtomicFile.Write(FilePath, bytes);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            lock (gate)
            {
                // Lets a later Save try again; it serialises the values of that moment, not this
                // snapshot.
                dirty = true;
            }

            log.Error($"Could not save the preferences to {FilePath}: {e.Message}");
            throw;
        }
    }

    /// <summary>
    /// The caller must hold gate.
    /// </summary>
    private void Put(string key, PreferenceValue entry)
    {
        ArgumentNullException.ThrowIfNull(key);
        // Record equality compares kind and content, so writing the same value again does not
        // cause a save, but replacing the number 5 with the text "5" does.
        if (!values.TryGetValue(key, out var old) || old != entry)
        {
            values[key] = entry;
            dirty = true;
        }
    }

    private void Load()
    {
        byte[] bytes;
        try
        {
            // No file is the normal first start: values stays empty and nothing is logged.
            if (!File.Exists(FilePath))
            {
                return;
            }

            bytes = RegularFile.ReadAllBytes(FilePath, MAX_FILE_BYTES);
        }
        catch (InvalidDataException e)
        {
            // Not a file we could ever read: kept aside like a corrupt one, so nothing is written over it.
            var aside = MoveAside();
            log.Error($"The preferences file {FilePath} cannot be read ({e.Message}); it was kept as {aside} and the game starts with empty preferences.");
            return;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // An I/O or permission error says nothing about the content, so the file is not moved
            // aside as a corrupt one is.
            log.Error($"Could not read the preferences file {FilePath}: {e.Message}; starting with empty preferences.");
            return;
        }

        try
        {
            Parse(bytes);
        }
        catch (Exception e) when (e is JsonException or FormatException or InvalidOperationException)
        {
            // Parse fills values as it goes, and reading a string with a broken escape can throw
            // midway; clearing drops the entries stored before that.
            values.Clear();
            var aside = MoveAside();
            log.Error($"The preferences file {FilePath} is corrupt ({e.Message}); it was kept as {aside} and the game starts with empty preferences.");
        }
    }

    private void Parse(byte[] bytes)
    {
        // Nesting deeper than four levels throws JsonException, which makes the whole file count
        // as corrupt. Shallower nested values only lose their own entry below.
        using var doc = JsonDocument.Parse(bytes, new JsonDocumentOptions { MaxDepth = 4 });
        if (doc.RootElement.ValueKind != JsonValueKind.Object)
        {
            throw new FormatException("the file does not hold a JSON object");
        }

        foreach (var property in doc.RootElement.EnumerateObject())
        {
            var value = property.Value;
            // Numbers that are not whole 32-bit integers, such as 1.5 or 3000000000, fail this
            // test and end in the last branch, dropped. If a name occurs twice, the later usable
            // value wins.
            if (value.ValueKind == JsonValueKind.Number && value.TryGetInt32(out var number))
            {
                values[property.Name] = new PreferenceValue(true, number, null);
            }
            else if (value.ValueKind == JsonValueKind.String)
            {
                values[property.Name] = new PreferenceValue(false, 0, value.GetString()!);
            }
            else
            {
                log.Warning($"Preference {property.Name} in {FilePath} is neither an integer nor a text; it is dropped.");
            }
        }
    }

    /// <summary>
    /// Returns text for the log message: the new path, or the old path with the reason when the
    /// move failed. Earlier copies are kept by trying .corrupt, then .corrupt.1, .corrupt.2 and so
    /// on until a name is free.
    /// </summary>
    private string MoveAside()
    {
        var aside = FilePath + ".corrupt";
        for (var n = 1; File.Exists(aside); n++)
        {
            aside = FilePath + ".corrupt." + n.ToString(CultureInfo.InvariantCulture);
        }

        try
        {
            File.Move(FilePath, aside);
            return aside;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return $"{FilePath} (moving it aside failed: {e.Message})";
        }
    }

    /// <summary>
    /// Enumerates values, so the caller must hold gate.
    /// </summary>
    private byte[] Serialize()
    {
        using var buffer = new MemoryStream();
        // The inner using ends before the line feed is added, because disposing the writer flushes
        // its pending bytes into the buffer.
        using (var writer = new Utf8JsonWriter(buffer, new JsonWriterOptions { Indented = true }))
        {
            writer.WriteStartObject();
            foreach (var (key, entry) in values)
            {
                if (entry.IsInt)
                {
                    writer.WriteNumber(key, entry.Number);
                }
                else
                {
                    writer.WriteString(key, entry.Text);
                }
            }

            writer.WriteEndObject();
        }

        buffer.WriteByte((byte)'\n');
        return buffer.ToArray();
    }
}
