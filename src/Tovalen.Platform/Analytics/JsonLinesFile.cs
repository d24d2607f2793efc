using System.Buffers;
using System.Diagnostics;
using System.Globalization;
using System.Text.Json;
using System.Threading.Channels;
using Tovalen.Engine.Logging;
using Tovalen.Engine.Time;

namespace Tovalen.Platform.Analytics;

/// <summary>
/// A file of JSON objects, one a line, appended to. Each record starts with its UTC "time". Records are
/// formed on the caller's thread and written in order by a background writer, so the game's frame never
/// waits for the disk; <see cref="Flush"/> waits for what was appended so far. A write that fails is logged
/// and the record dropped, so a full or read-only disk never stops the game.
/// </summary>
public sealed class JsonLinesFile : IDisposable
{
    /// <summary>How long <see cref="Flush"/> and <see cref="Dispose"/> wait for the disk at most.</summary>
    public static readonly TimeSpan FLUSH_TIMEOUT = TimeSpan.FromSeconds(5);

    private readonly object gate = new();
    private readonly object writtenGate = new();
    private readonly ArrayBufferWriter<byte> buffer = new(512);
    private readonly Utf8JsonWriter writer;
    private readonly IWallClock clock;
    private readonly ILog log;
    // Records travel in buffers rented from the shared pool, given back once on disk, so an event makes no garbage.
    private readonly Channel<(byte[] Bytes, int Length)> pending = Channel.CreateUnbounded<(byte[] Bytes, int Length)>(new UnboundedChannelOptions { SingleReader = true });
    // Set when the background writer has written its last record and stopped.
    private readonly ManualResetEventSlim drained = new(false);
    private long appended;
    private long written;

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

        _ = Task.Run(DrainAsync);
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
                Span<char> time = stackalloc char[TIME_LENGTH];
                writer.WriteString("time", time[..FormatTime(clock.UtcNow, time)]);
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
            var record = buffer.WrittenSpan;
            var rented = ArrayPool<byte>.Shared.Rent(record.Length);
            record.CopyTo(rented);
            if (pending.Writer.TryWrite((rented, record.Length)))
            {
                appended++;
            }
            else
            {
                ArrayPool<byte>.Shared.Return(rented);
            }
        }
    }

    /// <summary>Waits until every record appended so far is on disk (or dropped), at most <see cref="FLUSH_TIMEOUT"/>.</summary>
    public void Flush()
    {
        long target;
        lock (gate)
        {
            target = appended;
        }

        var started = Stopwatch.GetTimestamp();
        lock (writtenGate)
        {
            while (written < target)
            {
                var left = FLUSH_TIMEOUT - Stopwatch.GetElapsedTime(started);
                if (left <= TimeSpan.Zero || !Monitor.Wait(writtenGate, left))
                {
                    log.Warning($"Records for {FilePath} are still waiting for the disk.");
                    return;
                }
            }
        }
    }

    /// <summary>Writes what is waiting and stops the background writer; later appends are dropped.</summary>
    public void Dispose()
    {
        pending.Writer.TryComplete();
        if (!drained.Wait(FLUSH_TIMEOUT))
        {
            log.Warning($"Records for {FilePath} are still waiting for the disk.");
        }
    }

    // Writes records in the order appended, opening the file once per burst.
    private async Task DrainAsync()
    {
        try
        {
            await WriteWhatArrivesAsync().ConfigureAwait(false);
        }
        finally
        {
            drained.Set();
        }
    }

    private async Task WriteWhatArrivesAsync()
    {
        var reader = pending.Reader;
        while (await reader.WaitToReadAsync().ConfigureAwait(false))
        {
            var count = 0;
            try
            {
                using var stream = new FileStream(FilePath, FileMode.Append, FileAccess.Write, FileShare.ReadWrite);
                while (reader.TryRead(out var record))
                {
                    count++;
                    try
                    {
                        stream.Write(record.Bytes, 0, record.Length);
                    }
                    finally
                    {
                        ArrayPool<byte>.Shared.Return(record.Bytes);
                    }
                }
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                log.Warning($"Could not append to {FilePath}: {e.Message}");
                while (reader.TryRead(out var record))
                {
                    count++;
                    ArrayPool<byte>.Shared.Return(record.Bytes);
                }
            }

            lock (writtenGate)
            {
                written += count;
                Monitor.PulseAll(writtenGate);
            }
        }
    }

    /// <summary>UTC with milliseconds, e.g. 2026-06-01T12:00:00.000Z.</summary>
    public static string FormatTime(DateTimeOffset time)
        => time.UtcDateTime.ToString(TIME_FORMAT, CultureInfo.InvariantCulture);

    private const string TIME_FORMAT = "yyyy-MM-dd'T'HH:mm:ss.fff'Z'";

    // "2026-01-31T12:34:56.789Z", with room to spare.
    private const int TIME_LENGTH = 32;

    /// <summary>The same text as <see cref="FormatTime(DateTimeOffset)"/>, written into <paramref name="into"/>; its length.</summary>
    private static int FormatTime(DateTimeOffset time, Span<char> into)
        => time.UtcDateTime.TryFormat(into, out var written, TIME_FORMAT, CultureInfo.InvariantCulture) ? written : 0;
}
