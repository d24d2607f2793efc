using Tovalen.LevelGen.Generation;
using Tovalen.LevelGen.Output;
using Tovalen.LevelGen.Themes;
using Tovalen.Server.Operations;

namespace Tovalen.Server.Content;

/// <summary>
/// The packs on disk under "packs/" in the data folder: each made by the level generator when a client may have it
/// made, checked by the same verify as the packaged levels, zipped (the same levels always give the same bytes) and
/// kept with its SHA-256. Concurrent askers of one pack share one generation, and a generation nobody waits for any
/// more is stopped; packs are made one at a time, as each already uses all cores but two. <see cref="KeptPacks"/>
/// holds the zips made and keeps them within the disk budget. Nodes that share a <see cref="PackShelf"/> take a pack
/// another made from there, and take turns making one.
/// </summary>
internal sealed class LevelPackStore(ServerSettings settings, TimeProvider time, PackShelf shelf, ServerMetrics metrics, ILogger<LevelPackStore> log)
{
    public const string FOLDER_NAME = "packs";

    private readonly KeptPacks kept = new(
        System.IO.Path.Combine(settings.DataDir, FOLDER_NAME, LevelPackCatalogue.FOLDER_NAME), settings.PackDiskBudgetBytes, time, log);

    private readonly Lock gate = new();
    private readonly Dictionary<string, Job> jobs = new(StringComparer.Ordinal);
    private readonly SemaphoreSlim generating = new(1, 1);
    private int generations;
    private int stopped;

    public string Folder => kept.Folder;

    /// <summary>How many packs this process has generated (the others were on disk already).</summary>
    public int Generations => Volatile.Read(ref generations);

    /// <summary>How many generations were stopped because every request waiting for them had gone.</summary>
    public int Stopped => Volatile.Read(ref stopped);

    /// <summary>Bytes the kept packs take now.</summary>
    public long KeptBytes => kept.Bytes;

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
                if (kept.TryGetChecked(key) is { } ready)
                {
                    return ready;
                }

                if (jobs.TryGetValue(key, out var running))
                {
                    job = running;
                    job.Waiters++;
                }
                else
                {
                    var onDisk = kept.IsOnDisk(key);
                    if (!onDisk && !mayMake && !shelf.IsShared)
                    {
                        return null;
                    }

                    job = new Job { Waiters = 1 };
                    jobs[key] = job;
                    job.Work = Task.Run(() => onDisk ? CheckKeptAsync(key, job) : ObtainAsync(key, range, mayMake, job));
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
            return Task.FromResult(kept.Check(key));
        }
        finally
        {
            Finish(key, job);
        }
    }

    // A pack another node made costs no generation and no quota: it is fetched whoever asks.
    private async Task<PackFile?> ObtainAsync(string key, LevelRange range, bool mayMake, Job job)
    {
        try
        {
            if (await FetchFromShelfAsync(key, job.Stop.Token) is { } shared)
            {
                Finish(key, job);
                return shared;
            }
        }
        catch
        {
            Finish(key, job);
            throw;
        }

        if (!mayMake)
        {
            Finish(key, job);
            return null;
        }

        return await MakeAsync(key, range, job);
    }

    private async Task<PackFile?> FetchFromShelfAsync(string key, CancellationToken stop)
    {
        if (!shelf.IsShared)
        {
            return null;
        }

        var work = System.IO.Path.Combine(Folder, KeptPacks.WORK_PREFIX + Guid.NewGuid().ToString("N"));
        try
        {
            Directory.CreateDirectory(work);
            var zip = System.IO.Path.Combine(work, key + ".zip");
            return await shelf.TryFetchAsync(key, zip, stop) ? kept.Adopt(key, zip) : null;
        }
        finally
        {
            kept.TryDeleteFolder(work);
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
        var work = System.IO.Path.Combine(Folder, KeptPacks.WORK_PREFIX + Guid.NewGuid().ToString("N"));
        var halted = false;
        var folder = System.IO.Path.Combine(work, PackArchive.FolderName(range));
        var clock = System.Diagnostics.Stopwatch.StartNew();
        bool? madeHere = null;
        PackTurn? turn = null;
        try
        {
            turn = await shelf.TakeTurnAsync(key, job.Stop.Token);
            // Another node may have made it while this one waited for its turn.
            if (await FetchFromShelfAsync(key, job.Stop.Token) is { } madeElsewhere)
            {
                return madeElsewhere;
            }

            madeHere = false;
            clock.Restart();
            Directory.CreateDirectory(work);
            var batch = new BatchGenerator(ThemeCatalog.NewGenerator(), GeneratorStamp.CurrentVersion());
            // Two cores stay with the requests, so the server answers (and hears a client leave) while a pack is made.
            batch.Run(folder, [range], Math.Max(1, Environment.ProcessorCount - 2), cancellationToken: job.Stop.Token);
            // Checking and zipping a pack take a while too; a pack nobody waits for is not worth them.
            job.Stop.Token.ThrowIfCancellationRequested();
            var report = ContentVerifier.Verify(folder);
            if (!report.IsClean || report.LevelsChecked != range.Count)
            {
                log.LogError("Pack {Key} failed its check: {Faults}", key, string.Join("; ", report.Faults.Take(5)));
                throw new InvalidDataException("pack " + key + " failed its check");
            }

            job.Stop.Token.ThrowIfCancellationRequested();
            var made = kept.Adopt(key, PackArchive.Write(work, range));
            Interlocked.Increment(ref generations);
            // Published before room is made, so the zip is surely still there to read.
            await turn.PublishAsync(key, made.Path, made.Sha256, CancellationToken.None);
            madeHere = true;
            HashSet<string> busy;
            lock (gate)
            {
                busy = [.. jobs.Keys, key];
            }

            kept.MakeRoom(busy);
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
            if (turn != null)
            {
                await turn.DisposeAsync();
            }

            if (madeHere is { } outcome && !halted)
            {
                metrics.PackGenerated(outcome, clock.Elapsed);
            }

            kept.TryDeleteFolder(work);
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

    private sealed class Job
    {
        public CancellationTokenSource Stop { get; } = new();

        public Task<PackFile?> Work { get; set; } = Task.FromResult<PackFile?>(null);

        public int Waiters { get; set; }
    }
}
