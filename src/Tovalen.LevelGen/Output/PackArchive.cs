using System.IO.Compression;
using System.Security.Cryptography;
using System.Text;
using Tovalen.Content;
using Tovalen.LevelGen.Generation;

namespace Tovalen.LevelGen.Output;

/// <summary>
/// A remote level pack for the content server: the folder "RemoteLevels_" + key zipped with entries
/// "RemoteLevels_301-400/N/1.bytes" and so on, and a ".sha256" file in the form sha256sum prints. The
/// same level files always give the same zip: entries sorted, one fixed timestamp, fixed attributes.
/// </summary>
public static class PackArchive
{
    /// <summary>The earliest time a zip can hold; every entry gets it, so the bytes never depend on the clock.</summary>
    public static readonly DateTimeOffset ENTRY_TIME = new(1980, 1, 1, 0, 0, 0, TimeSpan.Zero);

    // A regular file, rw-r--r--, in the upper half as unzip on Unix reads it.
    private const int FILE_ATTRIBUTES = unchecked((int)0x81A40000);

    /// <summary>The pack key of a range: "first-last".</summary>
    public static string KeyOf(LevelRange range) => $"{range.First}-{range.Last}";

    public static string FolderName(LevelRange range) => LevelFolder.RemoteLevelsFolderOf(KeyOf(range));

    /// <summary>Zips the range's level folders from <c>outDir/RemoteLevels_KEY/</c> into <c>outDir/KEY.zip</c>, writes <c>KEY.zip.sha256</c>, and returns the zip's path.</summary>
    public static string Write(string outDir, LevelRange range)
    {
        var folderName = FolderName(range);
        var folder = Path.Combine(outDir, folderName);
        var zipPath = Path.Combine(outDir, KeyOf(range) + ".zip");
        AtomicFile.Write(zipPath, file =>
        {
            using var zip = new ZipArchive(file, ZipArchiveMode.Create, leaveOpen: true, Encoding.UTF8);
            foreach (var level in range.Levels())
            {
                foreach (var name in LevelFolder.FILE_NAMES)
                {
                    AddEntry(zip, $"{folderName}/{level}/{name}", Path.Combine(LevelFolder.PathOf(folder, level), name));
                }
            }
        }, AtomicWriteMode.Rebuildable);

        string digest;
        using (var written = File.OpenRead(zipPath))
        {
            digest = Convert.ToHexStringLower(SHA256.HashData(written));
        }

        AtomicFile.Write(zipPath + ".sha256", Encoding.UTF8.GetBytes($"{digest}  {Path.GetFileName(zipPath)}\n"), AtomicWriteMode.Rebuildable);
        return zipPath;
    }

    private static void AddEntry(ZipArchive zip, string entryName, string source)
    {
        var entry = zip.CreateEntry(entryName, CompressionLevel.Optimal);
        entry.LastWriteTime = ENTRY_TIME;
        entry.ExternalAttributes = FILE_ATTRIBUTES;
        using var input = File.OpenRead(source);
        using var output = entry.Open();
        input.CopyTo(output);
    }
}
