using System.Buffers;
using System.Globalization;
using System.Text.Json;
using Tovalen.Engine.Logging;
using Tovalen.Engine.Time;

namespace Tovalen.Platform.Analytics;

/// <summary>
/// A file of JSON objects, one a line, appended to. Each record starts with its UTC "time"; a write that
/// fails is logged and the record dropped, so a full or read-only disk never stops the game.
/// </summary>
public sealed class JsonLinesFile
{
    private readonly object gate = new();
    private readonly ArrayBufferWriter<byte> buffer = new(512);
    private readonly Utf8JsonWriter writer;
    private readonly IWallClock clock;
    private readonly ILog log;

    /// <summary>Opens the file at <paramref name="path"/>, creating it (and its folder) empty when missing.</summary>
    public JsonLinesFile(string path, IWallClock clock, ILog log)
    {
        FilePath = path;
        this.clock = clock;
        this.log = log;
        writer = new Utf8JsonWriter(buffer);
        try
        {
            var folder = Path.GetDirectoryName(path);
            if (!string.IsNullOrEmpty(folder))
            {
                Directory.CreateDirectory(folder);
            }

            using var stream = new FileStream(path, FileMode.Append, FileAccess.Write, FileShare.ReadWrite);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            log.Warning($"Could not open {path}: {e.Message}");
        }
    }

    public string FilePath { get; }

    /// <summary>Writes one record: "time", then what <paramref name="writeMembers"/> writes, as one line.</summary>
    public void Append<TState>(TState state, Action<Utf8JsonWriter, TState> writeMembers)
    {
        lock (gate)
        {
            buffer.ResetWrittenCount();
            writer.Reset(buffer);
            try
            {
                writer.WriteStartObject();
                writer.WriteString("time", FormatTime(clock.UtcNow));
                writeMembers(writer, state);
                writer.WriteEndObject();
                writer.Flush();
            }
            catch (Exception e) when (e is InvalidOperationException or ArgumentException)
            {
                log.Warning($"A record for {FilePath} could not be written as JSON and was dropped: {e.Message}");
                return;
            }

            buffer.Write("\n"u8);
            try
            {
                using var stream = new FileStream(FilePath, FileMode.Append, FileAccess.Write, FileShare.ReadWrite);
                stream.Write(buffer.WrittenSpan);
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                log.Warning($"Could not append to {FilePath}: {e.Message}");
            }
        }
    }

    /// <summary>UTC with milliseconds, e.g. 2026-06-01T12:00:00.000Z.</summary>
    public static string FormatTime(DateTimeOffset time)
        => time.UtcDateTime.ToString("yyyy-MM-dd'T'HH:mm:ss.fff'Z'", CultureInfo.InvariantCulture);
}
