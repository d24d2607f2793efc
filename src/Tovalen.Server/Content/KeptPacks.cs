using System.Security.Cryptography;
using Tovalen.Content;

namespace Tovalen.Server.Content;

/// <summary>
/// The zips kept in the packs folder, each with its SHA-256 beside it: their sizes, when each was last used, and
/// which were checked against their digest in this process. They stay within a disk budget: past it the least
/// recently used go, since the same levels always make the same bytes again. The order survives a restart through
/// the digest file's time.
/// </summary>
internal sealed class KeptPacks
{
    /// <summary>Folders of generations under way start with this; any found at start were left by a stopped process.</summary>
    public const string WORK_PREFIX = ".making-";

    // How often at most a use of one pack is written to its digest file's time.
    private static readonly TimeSpan TOUCH_INTERVAL = TimeSpan.FromMinutes(1);

    private readonly Lock gate = new();
    private readonly Dictionary<string, Kept> kept = new(StringComparer.Ordinal);
    private readonly long budget;
    private readonly TimeProvider time;
    private readonly ILogger log;
    private bool scanned;

    public KeptPacks(string folder, long budget, TimeProvider time, ILogger log)
    {
        Folder = folder;
        this.budget = budget;
        this.time = time;
        this.log = log;
    }

    public string Folder { get; }

    /// <summary>Bytes the kept packs take now.</summary>
    public long Bytes
    {
        get
        {
            lock (gate)
            {
                Scan();
                return kept.Values.Sum(k => k.Size);
            }
        }
    }

    public string ZipPath(string key) => Path.Combine(Folder, key + ".zip");

    /// <summary>The pack when it is kept and was checked in this process; its use is noted.</summary>
    public PackFile? TryGetChecked(string key)
    {
        lock (gate)
        {
            Scan();
            if (kept.TryGetValue(key, out var entry) && entry.Checked != null && File.Exists(entry.Checked.Path))
            {
                Use(entry);
                return entry.Checked;
            }

            return null;
        }
    }

    /// <summary>Whether a zip of the pack is on disk, checked or not.</summary>
    public bool IsOnDisk(string key)
    {
        lock (gate)
        {
            Scan();
            return kept.ContainsKey(key);
        }
    }

    /// <summary>Reads the kept zip against its digest: the pack when they match, null (and the zip gone) when not.</summary>
    public PackFile? Check(string key)
    {
        var file = TryRead(key);
        lock (gate)
        {
            if (file == null)
            {
                kept.Remove(key);
            }
            else
            {
                Use(kept[key] = new Kept(file.Size, time.GetUtcNow()) { Checked = file });
            }
        }

        return file;
    }

    /// <summary>Takes a zip and its digest file just made elsewhere into the folder, checked.</summary>
    public PackFile Adopt(string key, string zip)
    {
        File.Move(zip + ".sha256", ZipPath(key) + ".sha256", overwrite: true);
        File.Move(zip, ZipPath(key), overwrite: true);
        return Check(key) ?? throw new IOException("pack " + key + " was written but cannot be read back");
    }

    /// <summary>
    /// Lets the least recently used packs go until the kept ones fit the budget; the packs in <paramref name="keep"/>
    /// (being made, checked or just made) stay. A pack being sent goes from the folder at once, and its bytes once its
    /// download is over.
    /// </summary>
    public void MakeRoom(IReadOnlySet<string> keep)
    {
        lock (gate)
        {
            var total = kept.Values.Sum(k => k.Size);
            foreach (var (key, entry) in kept.OrderBy(p => p.Value.LastUsed).ToList())
            {
                if (total <= budget)
                {
                    break;
                }

                if (keep.Contains(key))
                {
                    continue;
                }

                try
                {
                    File.Delete(ZipPath(key));
                    File.Delete(ZipPath(key) + ".sha256");
                }
                catch (Exception e) when (e is IOException or UnauthorizedAccessException)
                {
                    log.LogWarning("Pack {Key} could not be let go to keep within the disk budget: {Reason}", key, e.Message);
                    continue;
                }

                kept.Remove(key);
                total -= entry.Size;
                log.LogInformation("Let pack {Key} go to keep the packs within {Budget} bytes; it is made again when asked for.", key, budget);
            }
        }
    }

    public void TryDeleteFolder(string folder)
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
            log.LogWarning("The work folder {Folder} could not be removed: {Reason}", folder, e.Message);
        }
    }

    private void Use(Kept entry)
    {
        var now = time.GetUtcNow();
        entry.LastUsed = now;
        if (entry.Checked != null && now - entry.Touched >= TOUCH_INTERVAL)
        {
            entry.Touched = now;
            try
            {
                File.SetLastWriteTimeUtc(entry.Checked.Path + ".sha256", now.UtcDateTime);
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
            }
        }
    }

    // Once per process: the packs on disk with their sizes and last use, and what a stopped process left behind.
    private void Scan()
    {
        if (scanned)
        {
            return;
        }

        scanned = true;
        if (!Directory.Exists(Folder))
        {
            return;
        }

        foreach (var digest in Directory.EnumerateFiles(Folder, "*.zip.sha256"))
        {
            var zip = digest[..^".sha256".Length];
            if (File.Exists(zip))
            {
                var used = File.GetLastWriteTimeUtc(digest);
                kept[Path.GetFileNameWithoutExtension(zip)] = new Kept(new FileInfo(zip).Length, used) { Touched = used };
            }
        }

        foreach (var leftover in Directory.EnumerateDirectories(Folder, WORK_PREFIX + "*"))
        {
            TryDeleteFolder(leftover);
        }

        foreach (var leftover in Directory.EnumerateFiles(Folder, "*" + AtomicFile.TEMPORARY_SUFFIX))
        {
            File.Delete(leftover);
        }
    }

    // A kept zip counts only when its bytes still give the digest written beside it.
    private PackFile? TryRead(string key)
    {
        var zipPath = ZipPath(key);
        var digestPath = zipPath + ".sha256";
        if (!File.Exists(zipPath) || !File.Exists(digestPath))
        {
            return null;
        }

        var written = File.ReadAllText(digestPath).Split(' ', 2)[0].Trim();
        string actual;
        long size;
        using (var zip = File.OpenRead(zipPath))
        {
            size = zip.Length;
            actual = Convert.ToHexStringLower(SHA256.HashData(zip));
        }

        if (actual != written)
        {
            log.LogWarning("Pack {Key} on disk does not match its digest; it is made again.", key);
            File.Delete(zipPath);
            File.Delete(digestPath);
            return null;
        }

        return new PackFile(key, zipPath, size, actual);
    }

    private sealed class Kept(long size, DateTimeOffset lastUsed)
    {
        public long Size { get; } = size;

        public DateTimeOffset LastUsed { get; set; } = lastUsed;

        public DateTimeOffset Touched { get; set; }

        /// <summary>The zip once its bytes were checked against its digest in this process.</summary>
        public PackFile? Checked { get; init; }
    }
}
