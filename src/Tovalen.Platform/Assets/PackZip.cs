using System.Globalization;
using System.IO.Compression;
using System.Security.Cryptography;
using Tovalen.Content;

namespace Tovalen.Platform.Assets;

/// <summary>
/// Unpacks a level pack's zip, taking only what a pack holds: entries "RemoteLevels_KEY/N/1.bytes", "2.bytes"
/// and "data.json" for the key's levels, each once, regular files no larger than an asset may be. Anything else
/// (a path outside the pack folder, an absolute path, a link, an oversize entry, a missing file) refuses the
/// whole pack.
/// </summary>
internal static class PackZip
{
    public const long MAX_ENTRY_BYTES = LocalAssetStore.MAX_ASSET_BYTES;
    public const int MAX_MANIFEST_BYTES = 1024 * 1024;

    /// <summary>
    /// The most a level's three files may unpack to: two pictures as large as their raw pixels (no lossless
    /// picture needs more) and a little for the positions. A made level takes about 0.5 MiB.
    /// </summary>
    public const long MAX_LEVEL_BYTES = 4L * 1024 * 1024;

    /// <summary>Room left on the disk after a pack is unpacked, so the save file and the rest can still be written.</summary>
    public const long FREE_SPACE_RESERVE_BYTES = 64L * 1024 * 1024;

    /// <summary>The most a pack of this many levels may unpack to.</summary>
    public static long MaxPackBytes(int levelCount) => levelCount * MAX_LEVEL_BYTES;

    // Unix file type bits in the upper half of the external attributes.
    private const int UNIX_TYPE_MASK = 0xF000;
    private const int UNIX_REGULAR_FILE = 0x8000;

    /// <summary>
    /// Extracts into <paramref name="folder"/>; the hashes are "N/name" → lower-case hex SHA-256. Before anything
    /// is written, the sizes the zip declares must add up to no more than the pack's cap for its level count and
    /// leave <see cref="FREE_SPACE_RESERVE_BYTES"/> of <paramref name="freeBytes"/>; while writing, an entry that
    /// gives more than it declared stops the unpacking.
    /// </summary>
    public static bool TryExtract(string zipPath, PackKey key, string folder, long freeBytes, out Dictionary<string, string> hashes, out string problem)
    {
        hashes = new Dictionary<string, string>(StringComparer.Ordinal);
        try
        {
            using var zip = ZipFile.OpenRead(zipPath);
            var prefix = LevelFolder.RemoteLevelsFolderOf(key.Text) + "/";
            var places = new List<(ZipArchiveEntry Entry, string Relative)>(zip.Entries.Count);
            var seen = new HashSet<string>(StringComparer.Ordinal);
            long declared = 0;
            foreach (var entry in zip.Entries)
            {
                if (!TryPlace(entry, prefix, key, out var relative, out problem))
                {
                    return false;
                }

                if (relative.Length == 0)
                {
                    continue;
                }

                if (!seen.Add(relative))
                {
                    problem = "entry '" + entry.FullName + "' appears twice";
                    return false;
                }

                places.Add((entry, relative));
                declared += entry.Length;
            }

            if (!CheckRoom(declared, key, freeBytes, out problem))
            {
                return false;
            }

            foreach (var (entry, relative) in places)
            {
                var target = Path.Combine(folder, relative.Replace('/', Path.DirectorySeparatorChar));
                Directory.CreateDirectory(Path.GetDirectoryName(target)!);
                if (!TryCopy(entry, target, out var hash))
                {
                    problem = "entry '" + entry.FullName + "' unpacks to more than the " + entry.Length.ToString(CultureInfo.InvariantCulture) + " bytes it declares";
                    return false;
                }

                hashes[relative] = hash;
            }
        }
        catch (Exception e) when (e is InvalidDataException or IOException or UnauthorizedAccessException)
        {
            problem = "the zip cannot be read (" + e.Message + ")";
            return false;
        }

        if (hashes.Count != key.LevelCount * LevelFolder.FILE_NAMES.Count)
        {
            problem = "the zip holds " + hashes.Count.ToString(CultureInfo.InvariantCulture) + " level files, not " + (key.LevelCount * LevelFolder.FILE_NAMES.Count).ToString(CultureInfo.InvariantCulture);
            return false;
        }

        problem = "";
        return true;
    }

    // "N/name" for a level file, "" for a folder entry of the pack, false for anything else.
    private static bool TryPlace(ZipArchiveEntry entry, string prefix, PackKey key, out string relative, out string problem)
    {
        relative = "";
        problem = "entry '" + entry.FullName + "' is not a file of pack " + key.Text;
        var name = entry.FullName;
        if (!name.StartsWith(prefix, StringComparison.Ordinal) || name.Contains('\\', StringComparison.Ordinal) || name.Contains(':', StringComparison.Ordinal))
        {
            return false;
        }

        var type = (entry.ExternalAttributes >> 16) & UNIX_TYPE_MASK;
        if (type != 0 && type != UNIX_REGULAR_FILE && !name.EndsWith('/'))
        {
            problem = "entry '" + name + "' is a link or a special file";
            return false;
        }

        var parts = name[prefix.Length..].Split('/');
        if (parts.Length == 1 && parts[0].Length == 0)
        {
            return true;
        }

        if (!LevelFolder.TryParseLevel(parts[0], out var level) || level < key.First || level > key.Last)
        {
            return false;
        }

        if (parts.Length == 2 && parts[1].Length == 0)
        {
            return true;
        }

        if (parts.Length != 2 || !LevelFolder.FILE_NAMES.Contains(parts[1]) || entry.Length > MAX_ENTRY_BYTES)
        {
            if (entry.Length > MAX_ENTRY_BYTES)
            {
                problem = "entry '" + name + "' is larger than " + MAX_ENTRY_BYTES.ToString(CultureInfo.InvariantCulture) + " bytes";
            }

            return false;
        }

        relative = parts[0] + "/" + parts[1];
        return true;
    }

    // Whether the declared sizes fit the pack's cap and the disk, with the reserve left over.
    private static bool CheckRoom(long declared, PackKey key, long freeBytes, out string problem)
    {
        var cap = MaxPackBytes(key.LevelCount);
        if (declared > cap)
        {
            problem = string.Create(CultureInfo.InvariantCulture, $"its files declare {declared} bytes, more than the {cap} that {key.LevelCount} levels may take");
            return false;
        }

        if (declared > freeBytes - FREE_SPACE_RESERVE_BYTES)
        {
            problem = string.Create(CultureInfo.InvariantCulture, $"its files declare {declared} bytes and the disk has {freeBytes} free, less than that and {FREE_SPACE_RESERVE_BYTES} to spare");
            return false;
        }

        problem = "";
        return true;
    }

    // The declared length may lie: the copy stops as soon as the entry gives more than it declared, so the
    // checked total holds whatever the entries say.
    private static bool TryCopy(ZipArchiveEntry entry, string target, out string hash)
    {
        hash = "";
        using var input = entry.Open();
        using var output = new FileStream(target, FileMode.CreateNew, FileAccess.Write);
        using var sha = IncrementalHash.CreateHash(HashAlgorithmName.SHA256);
        var buffer = new byte[81920];
        var limit = Math.Min(entry.Length, MAX_ENTRY_BYTES);
        long total = 0;
        int n;
        while ((n = input.Read(buffer)) > 0)
        {
            total += n;
            if (total > limit)
            {
                return false;
            }

            output.Write(buffer, 0, n);
            sha.AppendData(buffer, 0, n);
        }

        output.Flush(flushToDisk: true);
        hash = Convert.ToHexStringLower(sha.GetHashAndReset());
        return true;
    }
}
