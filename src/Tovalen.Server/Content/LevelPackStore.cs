using System.Security.Cryptography;
using Tovalen.Content;
using Tovalen.LevelGen.Generation;
using Tovalen.LevelGen.Output;
using Tovalen.LevelGen.Themes;

namespace Tovalen.Server.Content;

/// <summary>
/// The packs on disk under "packs/" in the data folder: each made by the level generator when a client may have it
/// made, checked by the same verify as the packaged levels, zipped (the same levels always give the same bytes) and
/// kept with its SHA-256. Concurrent askers of one pack share one generation, and a generation nobody waits for any
/// more is stopped; packs are made one at a time, as each already uses every core. The kept packs stay within a disk
/// budget: past it the least recently used go, since they can always be made again.
/// </summary>
internal sealed class LevelPackStore(ServerSettings settings, TimeProvider time, ILogger<LevelPackStore> log)
{
    public const string FOLDER_NAME = "packs";

    private const string WORK_PREFIX = ".making-";

    // The kept order survives a restart through the digest file's time, written at most this often per pack.
    private static readonly TimeSpan TOUCH_INTERVAL = TimeSpan.FromMinutes(1);

    private readonly Lock gate = new();
    private readonly Dictionary<string, Kept> kept = new(StringComparer.Ordinal);
    private readonly Dictionary<string, Job> jobs = new(StringComparer.Ordinal);
    private readonly SemaphoreSlim generating = new(1, 1);
    private bool scanned;
    private int generations;
    private int stopped;

    public string Folder => System.IO.Path.Combine(settings.DataDir, FOLDER_NAME, LevelPackCatalogue.FOLDER_NAME);

    /// <summary>How many packs this process has generated (the others were on disk already).</summary>
    public int Generations => Volatile.Read(ref generations);

    /// <summary>How many generations were stopped because every request waiting for them had gone.</summary>
    public int Stopped => Volatile.Read(ref stopped);

    /// <summary>Bytes the kept packs take now.</summary>
    public long KeptBytes
    {
        get
        {
            lock (gate)
            {
                return kept.Values.Sum(k => k.Size);
            }
        }
    }

    /// <summary>
    /// The pack's zip. When it is not on disk it is made only if <paramref name="mayMake"/>, else the answer is null.
    /// <paramref name="waiting"/> is the asker's: when every asker of a generation has gone, the generation stops.
    /// </summary>
    public async Task<PackFile?> GetAsync(string key, LevelRange range, bool mayMake, CancellationToken waiting)
    {
        // A kept zip that fails its check is gone, and the pack is made afresh on the next turn.
        for (var turn = 0; turn < 2; turn++)
        {
            Job job;
            lock (gate)
            {
                Scan();
                if (kept.TryGetValue(key, out var entry) && entry.Checked != null && File.Exists(entry.Checked.Path))
                {
                    Use(entry);
                    return entry.Checked;
                }

                if (jobs.TryGetValue(key, out var running))
                {
                    job = running;
                    job.Waiters++;
                }
                else
                {
                    var onDisk = entry != null;
                    if (!onDisk && !mayMake)
                    {
                        return null;
                    }

                    job = new Job { Waiters = 1 };
                    jobs[key] = job;
                    job.Work = Task.Run(() => onDisk ? CheckKeptAsync(key, job) : MakeAsync(key, range, job));
                }
            }

            try
            {
                var file = await job.Work.WaitAsync(waiting);
                if (file != null)
                {
                    return file;
                }
            }
            catch (OperationCanceledException) when (waiting.IsCancellationRequested)
            {
                Leave(key, job);
                throw;
            }
            finally
            {
                if (!waiting.IsCancellationRequested)
                {
                    lock (gate)
                    {
                        job.Waiters--;
                    }
                }
            }
        }

        return mayMake ? throw new IOException("pack " + key + " could not be kept") : null;
    }

    private void Leave(string key, Job job)
    {
        lock (gate)
        {
            log.LogDebug("A request for pack {Key} left; {Waiters} wait still.", key, job.Waiters - 1);
            job.Waiters--;
            if (job.Waiters > 0 || job.Work.IsCompleted)
            {
                return;
            }

            // Nobody waits any more: the next asker starts afresh instead of joining a generation being stopped.
            if (jobs.TryGetValue(key, out var current) && current == job)
            {
                jobs.Remove(key);
            }

            job.Stop.Cancel();
        }
    }

    private Task<PackFile?> CheckKeptAsync(string key, Job job)
    {
        try
        {
            var zipPath = ZipPath(key);
            var file = TryReadKept(key, zipPath);
            lock (gate)
            {
                if (file == null)
                {
                    kept.Remove(key);
                }
                else
                {
                    var entry = kept[key] = new Kept(file.Size, time.GetUtcNow()) { Checked = file };
                    Use(entry);
                }
            }

            return Task.FromResult(file);
        }
        finally
        {
            Finish(key, job);
        }
    }

    private async Task<PackFile?> MakeAsync(string key, LevelRange range, Job job)
    {
        try
        {
            await generating.WaitAsync(job.Stop.Token);
        }
        catch (OperationCanceledException)
        {
            Interlocked.Increment(ref stopped);
            log.LogInformation("Pack {Key} is not made: every request for it left while it waited its turn.", key);
            Finish(key, job);
            throw;
        }

        // Each generation works in a folder of its own, so one being stopped never meets the next of the same pack.
        var work = System.IO.Path.Combine(Folder, WORK_PREFIX + Guid.NewGuid().ToString("N"));
        var halted = false;
        var folder = System.IO.Path.Combine(work, PackArchive.FolderName(range));
        try
        {
            Directory.CreateDirectory(work);
            var clock = System.Diagnostics.Stopwatch.StartNew();
            var batch = new BatchGenerator(ThemeCatalog.NewGenerator(), GeneratorStamp.CurrentVersion());
            // Two cores stay with the requests, so the server answers (and hears a client leave) while a pack is made.
            batch.Run(folder, [range], Math.Max(1, Environment.ProcessorCount - 2), cancellationToken: job.Stop.Token);
            var report = ContentVerifier.Verify(folder);
            if (!report.IsClean || report.LevelsChecked != range.Count)
            {
                log.LogError("Pack {Key} failed its check: {Faults}", key, string.Join("; ", report.Faults.Take(5)));
                throw new InvalidDataException("pack " + key + " failed its check");
            }

            var zip = PackArchive.Write(work, range);
            File.Move(zip + ".sha256", ZipPath(key) + ".sha256", overwrite: true);
            File.Move(zip, ZipPath(key), overwrite: true);
            Interlocked.Increment(ref generations);
            var made = TryReadKept(key, ZipPath(key)) ?? throw new IOException("pack " + key + " was written but cannot be read back");
            lock (gate)
            {
                Use(kept[key] = new Kept(made.Size, time.GetUtcNow()) { Checked = made });
            }

            MakeRoom(except: key);
            log.LogInformation("Made pack {Key}: {Levels} levels, {Bytes} bytes, {Seconds:F1} s.", key, range.Count, made.Size, clock.Elapsed.TotalSeconds);
            return made;
        }
        catch (OperationCanceledException)
        {
            halted = true;
            throw;
        }
        finally
        {
            TryDeleteFolder(work);
            generating.Release();
            Finish(key, job);
            if (halted)
            {
                // Counted once its work folder is gone, so the count means nothing is left of it.
                Interlocked.Increment(ref stopped);
                log.LogInformation("Pack {Key} was stopped half made: every request for it had left.", key);
            }
        }
    }

    private void Finish(string key, Job job)
    {
        lock (gate)
        {
            if (jobs.TryGetValue(key, out var current) && current == job)
            {
                jobs.Remove(key);
            }
        }
    }

    // Lets the least recently used packs go until the kept ones fit the budget (while a pack is made, the disk holds
    // it twice over for a moment). Packs being made or checked stay; a pack being sent goes from the listing at
    // once, and its bytes once its download is over.
    private void MakeRoom(string except)
    {
        lock (gate)
        {
            var total = kept.Values.Sum(k => k.Size);
            foreach (var (key, entry) in kept.OrderBy(p => p.Value.LastUsed).ToList())
            {
                if (total <= settings.PackDiskBudgetBytes)
                {
                    break;
                }

                if (key == except || jobs.ContainsKey(key))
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
                log.LogInformation("Let pack {Key} go to keep the packs within {Budget} bytes; it is made again when asked for.", key, settings.PackDiskBudgetBytes);
            }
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

    // Once per process: the packs on disk with their sizes and last use, and what a stopped run left behind.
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
                var key = System.IO.Path.GetFileNameWithoutExtension(zip);
                kept[key] = new Kept(new FileInfo(zip).Length, File.GetLastWriteTimeUtc(digest)) { Touched = File.GetLastWriteTimeUtc(digest) };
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

    private void TryDeleteFolder(string folder)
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

    private string ZipPath(string key) => System.IO.Path.Combine(Folder, key + ".zip");

    // A kept zip counts only when its bytes still give the digest written beside it.
    private PackFile? TryReadKept(string key, string zipPath)
    {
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

    private sealed class Job
    {
        public CancellationTokenSource Stop { get; } = new();

        public Task<PackFile?> Work { get; set; } = Task.FromResult<PackFile?>(null);

        public int Waiters { get; set; }
    }
}
