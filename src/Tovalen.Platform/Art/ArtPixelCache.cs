using System.Buffers.Binary;
using System.Security.Cryptography;
using System.Text;
using SkiaSharp;
using Tovalen.Engine.Logging;

namespace Tovalen.Platform.Art;

/// <summary>
/// The painted artwork kept in the data folder, one file per piece under a folder named after the art's
/// version, so a later start takes the pixels from disk instead of painting them. A file is used only when
/// its size and hash agree with its header; anything else is painted again and written anew.
/// </summary>
internal sealed class ArtPixelCache
{
    // "TVA1", then width, height and pixel length as little-endian ints, then the pixels' SHA-256.
    private const int MAGIC = 0x31415654;
    private const int HEADER_LENGTH = 16 + 32;
    private const string EXTENSION = ".rgba";

    private readonly string root;
    private readonly string folder;
    private readonly ILog log;
    private int oldVersionsSwept;

    public ArtPixelCache(string root, string version, ILog log)
    {
        this.root = root;
        this.log = log;
        Version = version;
        folder = Path.Combine(root, version);
    }

    /// <summary>The version the files are kept under.</summary>
    public string Version { get; }

    /// <summary>
    /// A hash of everything a piece's pixels follow: this assembly's build (the painters and the palette are
    /// its code and constants), Skia's version, and each piece's name, type, size, border and pivot.
    /// </summary>
    public static string VersionOf(IEnumerable<IArtPainter> painters)
    {
        var recipe = new StringBuilder();
        recipe.Append(typeof(ArtPixelCache).Assembly.ManifestModule.ModuleVersionId).Append('|');
        recipe.Append(typeof(SKCanvas).Assembly.GetName().Version).Append('|').Append(SkiaSharpVersion.Native).Append('|');
        foreach (var p in painters)
        {
            recipe.Append(p.Name).Append(',').Append(p.GetType().FullName).Append(',').Append(p.Width).Append('x').Append(p.Height)
                .Append(',').Append(p.Border).Append(',').Append(p.Pivot.X).Append(';').Append(p.Pivot.Y).Append('|');
        }

        return Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(recipe.ToString())).AsSpan(0, 16));
    }

    /// <summary>The kept pixels of a piece, or null when there are none or they do not check out.</summary>
    public byte[]? TryRead(IArtPainter painter)
    {
        var path = PathOf(painter.Name);
        if (path == null || !File.Exists(path))
        {
            return null;
        }

        try
        {
            var bytes = File.ReadAllBytes(path);
            var expected = checked(painter.Width * painter.Height * 4);
            if (bytes.Length != HEADER_LENGTH + expected
                || BinaryPrimitives.ReadInt32LittleEndian(bytes) != MAGIC
                || BinaryPrimitives.ReadInt32LittleEndian(bytes.AsSpan(4)) != painter.Width
                || BinaryPrimitives.ReadInt32LittleEndian(bytes.AsSpan(8)) != painter.Height
                || BinaryPrimitives.ReadInt32LittleEndian(bytes.AsSpan(12)) != expected)
            {
                log.Warning($"The kept artwork \"{painter.Name}\" has the wrong size; it is painted again.");
                return null;
            }

            var pixels = bytes.AsSpan(HEADER_LENGTH).ToArray();
            if (!SHA256.HashData(pixels).AsSpan().SequenceEqual(bytes.AsSpan(16, 32)))
            {
                log.Warning($"The kept artwork \"{painter.Name}\" does not match its hash; it is painted again.");
                return null;
            }

            return pixels;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            log.Warning($"The kept artwork \"{painter.Name}\" could not be read ({e.Message}); it is painted again.");
            return null;
        }
    }

    /// <summary>Keeps a piece's pixels on a worker thread: written beside, then moved over, so a reader never sees half a file.</summary>
    public Task WriteAsync(IArtPainter painter, byte[] pixels) => Task.Run(() => Write(painter, pixels));

    private void Write(IArtPainter painter, byte[] pixels)
    {
        var path = PathOf(painter.Name);
        if (path == null)
        {
            return;
        }

        var temporary = path + "." + Guid.NewGuid().ToString("N") + ".tmp";
        try
        {
            Directory.CreateDirectory(folder);
            SweepOldVersions();
            var header = new byte[HEADER_LENGTH];
            BinaryPrimitives.WriteInt32LittleEndian(header, MAGIC);
            BinaryPrimitives.WriteInt32LittleEndian(header.AsSpan(4), painter.Width);
            BinaryPrimitives.WriteInt32LittleEndian(header.AsSpan(8), painter.Height);
            BinaryPrimitives.WriteInt32LittleEndian(header.AsSpan(12), pixels.Length);
            SHA256.HashData(pixels).CopyTo(header.AsSpan(16));
            using (var stream = new FileStream(temporary, FileMode.CreateNew, FileAccess.Write, FileShare.None))
            {
                stream.Write(header);
                stream.Write(pixels);
                stream.Flush(flushToDisk: true);
            }

            File.Move(temporary, path, overwrite: true);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            log.Warning($"The artwork \"{painter.Name}\" could not be kept ({e.Message}); it is painted at the next start too.");
            TryDelete(temporary);
        }
    }

    // Files of an older art version are never read again.
    private void SweepOldVersions()
    {
        if (Interlocked.Exchange(ref oldVersionsSwept, 1) != 0)
        {
            return;
        }

        foreach (var old in Directory.EnumerateDirectories(root))
        {
            if (!string.Equals(Path.GetFileName(old), Version, StringComparison.Ordinal))
            {
                try
                {
                    Directory.Delete(old, recursive: true);
                }
                catch (Exception e) when (e is IOException or UnauthorizedAccessException)
                {
                    log.Warning($"Old kept artwork could not be removed ({e.Message}).");
                }
            }
        }
    }

    // Names are the game's own, but only plain ones become file names.
    private string? PathOf(string name) =>
        name.Length > 0 && name.All(static c => char.IsAsciiLetterOrDigit(c) || c is '_' or '-') ? Path.Combine(folder, name + EXTENSION) : null;

    private static void TryDelete(string path)
    {
        try
        {
            File.Delete(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // A leftover temporary file is harmless.
        }
    }
}
