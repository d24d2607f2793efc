using System.Globalization;
using System.Text;

namespace Tovalen.Engine.Logging;

/// <summary>
/// Every log line, with its time and level, in a file of its own; the last run's file is kept beside it under
/// <see cref="PREVIOUS_SUFFIX"/>, so a crash's lines survive the next start. Each line is flushed as it is
/// written, so a killed process leaves its log whole.
/// </summary>
public sealed class FileLog : ILog, IDisposable
{
    public const string PREVIOUS_SUFFIX = ".previous";

    private readonly object gate = new();
    private readonly StreamWriter writer;
    private readonly TimeProvider time;
    private bool isDisposed;

    private FileLog(StreamWriter writer, string path, TimeProvider time)
    {
        this.writer = writer;
        this.time = time;
        Path = path;
    }

    public string Path { get; }

    /// <summary>Opens a new log at <paramref name="path"/>, moving the old one aside; throws IOException or UnauthorizedAccessException when the folder refuses it.</summary>
    public static FileLog Open(string path, TimeProvider? time = null)
    {
        if (File.Exists(path))
        {
            File.Move(path, path + PREVIOUS_SUFFIX, overwrite: true);
        }

        var stream = new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.Read);
        return new FileLog(new StreamWriter(stream, new UTF8Encoding(false)) { AutoFlush = true }, path, time ?? TimeProvider.System);
    }

    public void Info(string line) => Write("info", line);

    public void Warning(string line) => Write("warn", line);

    public void Error(string line) => Write("error", line);

    private void Write(string level, string line)
    {
        lock (gate)
        {
            if (isDisposed)
            {
                return;
            }

            try
            {
                writer.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{time.GetUtcNow():HH:mm:ss.fff} [{level}] {line}"));
            }
            catch (IOException)
            {
                // A full disk loses log lines, never the game.
            }
        }
    }

    public void Dispose()
    {
        lock (gate)
        {
            if (!isDisposed)
            {
                isDisposed = true;
                writer.Dispose();
            }
        }
    }
}
