using System.Globalization;
using System.Security.Cryptography;
using System.Text.Json;
using Tovalen.Content;
using Tovalen.Engine.Logging;

namespace Tovalen.Platform.Assets;

/// <summary>
/// The download cache of level packs in the data folder: "level-packs/RemoteLevels_KEY/N/{1.bytes,2.bytes,data.json}"
/// with a manifest of every file's SHA-256, written last, so a pack counts as cached only when it is whole and
/// unchanged. A pack comes in through <see cref="Install"/> from a checked zip, unpacked into a folder of its
/// own and renamed into place, so a crash never leaves half a pack where the game reads.
/// </summary>
public sealed class LevelPackCache
{
    public const string FOLDER_NAME = "level-packs";
    public const string MANIFEST_FILE_NAME = "pack-manifest.json";
    public const string DOWNLOADS_FOLDER_NAME = ".downloads";
    private const string UNPACK_PREFIX = ".unpack-";
    private const string DISCARD_PREFIX = ".discard-";

    private readonly ILog log;
    private readonly Func<string, long> freeBytesAt;

    /// <param name="freeBytesAt">The free bytes on the disk of a folder; the system's answer when null.</param>
    public LevelPackCache(string dataFolder, ILog log, Func<string, long>? freeBytesAt = null)
    {
        Folder = Path.Combine(dataFolder, FOLDER_NAME);
        this.log = log;
        this.freeBytesAt = freeBytesAt ?? DiskSpace.FreeBytesAt;
    }

    /// <summary>The free bytes on the disk the cache is on.</summary>
    public long FreeBytes() => freeBytesAt(Folder);

    public string Folder { get; }

    /// <summary>Where unfinished downloads wait to go on.</summary>
    public string DownloadsFolder => Path.Combine(Folder, DOWNLOADS_FOLDER_NAME);

    public string PackFolderOf(PackKey key) => Path.Combine(Folder, LevelFolder.RemoteLevelsFolderOf(key.Text));

    /// <summary>Whether the pack is in the cache whole, every file as it was unpacked (read and hashed, so off the main thread).</summary>
    public bool CheckIfComplete(PackKey key)
    {
        var folder = PackFolderOf(key);
        try
        {
            var manifestPath = Path.Combine(folder, MANIFEST_FILE_NAME);
            if (!File.Exists(manifestPath) || new FileInfo(manifestPath).Length > PackZip.MAX_MANIFEST_BYTES)
            {
                return false;
            }

            var files = JsonSerializer.Deserialize<Dictionary<string, string>>(File.ReadAllBytes(manifestPath));
            if (files == null || files.Count != key.LevelCount * LevelFolder.FILE_NAMES.Count)
            {
                return false;
            }

            for (var level = key.First; level <= key.Last; level++)
            {
                foreach (var name in LevelFolder.FILE_NAMES)
                {
                    var relative = string.Create(CultureInfo.InvariantCulture, $"{level}/{name}");
                    if (!files.TryGetValue(relative, out var expected) || expected != HashFile(Path.Combine(folder, level.ToString(CultureInfo.InvariantCulture), name)))
                    {
                        log.Warning($"Level pack {key.Text} in the cache is damaged at {relative}; it will be downloaded again.");
                        return false;
                    }
                }
            }

            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or JsonException)
        {
            log.Warning($"Level pack {key.Text} in the cache cannot be read ({e.Message}); it will be downloaded again.");
            return false;
        }
    }

    /// <summary>Unpacks a zip whose digest was checked into the cache; false with the reason logged when the zip is not a sound pack.</summary>
    public bool Install(PackKey key, string zipPath)
    {
        Directory.CreateDirectory(Folder);
        RemoveLeftovers();
        var unpackFolder = Path.Combine(Folder, UNPACK_PREFIX + key.Text + "-" + Guid.NewGuid().ToString("N"));
        try
        {
            var unpacked = Path.Combine(unpackFolder, LevelFolder.RemoteLevelsFolderOf(key.Text));
            if (!PackZip.TryExtract(zipPath, key, unpacked, FreeBytes(), out var hashes, out var problem))
            {
                log.Error($"Level pack {key.Text} was refused: {problem}.");
                return false;
            }

            File.WriteAllBytes(Path.Combine(unpacked, MANIFEST_FILE_NAME), JsonSerializer.SerializeToUtf8Bytes(hashes));
            var target = PackFolderOf(key);
            if (Directory.Exists(target))
            {
                Directory.Move(target, Path.Combine(Folder, DISCARD_PREFIX + Guid.NewGuid().ToString("N")));
            }

            Directory.Move(unpacked, target);
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            log.Error($"Level pack {key.Text} could not be unpacked: {e.Message}");
            return false;
        }
        finally
        {
            TryDelete(unpackFolder);
            RemoveLeftovers();
        }
    }

    /// <summary>Empties the cache, unfinished downloads included; true when nothing downloaded is left.</summary>
    public bool Clear()
    {
        if (!Directory.Exists(Folder))
        {
            return true;
        }

        try
        {
            Directory.Delete(Folder, recursive: true);
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            log.Warning($"The level-pack cache could not be emptied: {e.Message}");
            return !Directory.Exists(Folder);
        }
    }

    internal static string HashFile(string path)
    {
        using var file = File.OpenRead(path);
        return Convert.ToHexStringLower(SHA256.HashData(file));
    }

    // Unpack and discard folders of a run that ended half way (one install runs at a time).
    private void RemoveLeftovers()
    {
        foreach (var folder in Directory.EnumerateDirectories(Folder))
        {
            var name = Path.GetFileName(folder);
            if (name.StartsWith(DISCARD_PREFIX, StringComparison.Ordinal) || name.StartsWith(UNPACK_PREFIX, StringComparison.Ordinal))
            {
                TryDelete(folder);
            }
        }
    }

    private static void TryDelete(string folder)
    {
        try
        {
            if (Directory.Exists(folder))
            {
                Directory.Delete(folder, recursive: true);
            }
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // Left for the next install to sweep.
        }
    }
}
