using System.Globalization;

namespace Tovalen.Content;

/// <summary>
/// Writes a file whole: the content goes into a temporary file in the same folder, which is renamed over the
/// target, so a crash or a kill at any moment leaves either the old file or the new one, never a torn one.
/// A write that fails leaves the old file as it was and removes the temporary file it made.
/// </summary>
public static class AtomicFile
{
    public const string TEMPORARY_SUFFIX = ".tmp";

    /// <summary>Writes <paramref name="bytes"/> as the whole file, making its folder when missing. Throws when the disk refuses.</summary>
    public static void Write(string path, ReadOnlyMemory<byte> bytes, AtomicWriteMode mode = AtomicWriteMode.Durable)
        => Write(path, stream => stream.Write(bytes.Span), mode);

    /// <summary>
    /// Writes whatever <paramref name="writeContent"/> puts into the stream as the whole file, making its
    /// folder when missing. The stream is closed after the callback returns; when the callback throws, the
    /// old file stays and the exception comes through.
    /// </summary>
    public static void Write(string path, Action<Stream> writeContent, AtomicWriteMode mode = AtomicWriteMode.Durable)
    {
        ArgumentException.ThrowIfNullOrEmpty(path);
        ArgumentNullException.ThrowIfNull(writeContent);
        var folder = Path.GetDirectoryName(path);
        if (!string.IsNullOrEmpty(folder))
        {
            Directory.CreateDirectory(folder);
        }

        var temporary = TemporaryPathOf(path, mode);
        var made = false;
        try
        {
            // A fixed name may be left over from a killed write: take it over. A unique name is new by construction.
            using (var stream = new FileStream(temporary, mode == AtomicWriteMode.Durable ? FileMode.Create : FileMode.CreateNew, FileAccess.Write, FileShare.None))
            {
                made = true;
                writeContent(stream);
                if (mode == AtomicWriteMode.Durable)
                {
                    stream.Flush(flushToDisk: true);
                }
            }

            File.Move(temporary, path, overwrite: true);
        }
        catch
        {
            if (made)
            {
                TryDelete(temporary);
            }

            throw;
        }
    }

    // Fixed for a durable write, unique to this write otherwise.
    private static string TemporaryPathOf(string path, AtomicWriteMode mode) => mode == AtomicWriteMode.Durable
        ? path + TEMPORARY_SUFFIX
        : string.Create(CultureInfo.InvariantCulture, $"{path}.{Environment.ProcessId}.{Guid.NewGuid():N}{TEMPORARY_SUFFIX}");

    private static void TryDelete(string path)
    {
        try
        {
            File.Delete(path);
        }
        catch (IOException)
        {
            // The write already failed and that is what the caller hears; the stray file harms nothing.
        }
        catch (UnauthorizedAccessException)
        {
            // As above.
        }
    }
}
