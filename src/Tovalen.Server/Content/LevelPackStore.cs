using System.Collections.Concurrent;
using System.Security.Cryptography;
using Tovalen.LevelGen.Generation;
using Tovalen.LevelGen.Output;
using Tovalen.LevelGen.Themes;
using Tovalen.Server.Operations;

namespace Tovalen.Server.Content;

/// <summary>
/// The packs on disk under "packs/" in the data folder: each made by the level generator the first time any
/// client asks for it, checked by the same verify as the packaged levels, zipped (the same levels always give
/// the same bytes) and kept with its SHA-256. Concurrent askers of one pack share one generation; packs are
/// made one at a time, as each already uses every core.
/// </summary>
internal sealed class LevelPackStore(ServerSettings settings, PackShelf shelf, ServerMetrics metrics, ILogger<LevelPackStore> log)
{
    public const string FOLDER_NAME = "packs";

    private readonly ConcurrentDictionary<string, Lazy<Task<PackFile>>> packs = new(StringComparer.Ordinal);
    private readonly SemaphoreSlim generating = new(1, 1);
    private int generations;

    public string Folder => System.IO.Path.Combine(settings.DataDir, FOLDER_NAME, LevelPackCatalogue.FOLDER_NAME);

    /// <summary>How many packs this process has generated (the others were on disk already).</summary>
    public int Generations => Volatile.Read(ref generations);

    /// <summary>The pack's zip, made first when it is not on disk. A failed attempt is forgotten, so the next ask tries again.</summary>
    public async Task<PackFile> GetAsync(string key, LevelRange range)
    {
        var lazy = packs.GetOrAdd(key, k => new Lazy<Task<PackFile>>(() => Task.Run(() => LoadOrMakeAsync(k, range))));
        try
        {
            return await lazy.Value;
        }
        catch
        {
            packs.TryRemove(new KeyValuePair<string, Lazy<Task<PackFile>>>(key, lazy));
            throw;
        }
    }

    private async Task<PackFile> LoadOrMakeAsync(string key, LevelRange range)
    {
        Directory.CreateDirectory(Folder);
        var zipPath = System.IO.Path.Combine(Folder, key + ".zip");
        if (TryReadKept(key, zipPath) is { } kept)
        {
            return kept;
        }

        if (await FetchFromShelfAsync(key, zipPath) is { } shared)
        {
            return shared;
        }

        await generating.WaitAsync();
        System.Diagnostics.Stopwatch? clock = System.Diagnostics.Stopwatch.StartNew();
        var made = false;
        try
        {
            await using var turn = await shelf.TakeTurnAsync(key, CancellationToken.None);
            // Another node may have made it while this one waited for its turn.
            if (await FetchFromShelfAsync(key, zipPath) is { } madeElsewhere)
            {
                clock = null;
                return madeElsewhere;
            }

            var folder = System.IO.Path.Combine(Folder, PackArchive.FolderName(range));
            var batch = new BatchGenerator(ThemeCatalog.NewGenerator(), GeneratorStamp.CurrentVersion());
            batch.Run(folder, [range]);
            var report = ContentVerifier.Verify(folder);
            if (!report.IsClean || report.LevelsChecked != range.Count)
            {
                log.LogError("Pack {Key} failed its check: {Faults}", key, string.Join("; ", report.Faults.Take(5)));
                throw new InvalidDataException("pack " + key + " failed its check");
            }

            PackArchive.Write(Folder, range);
            Directory.Delete(folder, recursive: true);
            Interlocked.Increment(ref generations);
            var pack = TryReadKept(key, zipPath) ?? throw new IOException("pack " + key + " was written but cannot be read back");
            await turn.PublishAsync(key, zipPath, pack.Sha256, CancellationToken.None);
            made = true;
            log.LogInformation("Made pack {Key}: {Levels} levels, {Bytes} bytes, {Seconds:F1} s.", key, range.Count, pack.Size, clock.Elapsed.TotalSeconds);
            return pack;
        }
        finally
        {
            if (clock != null)
            {
                metrics.PackGenerated(made, clock.Elapsed);
            }

            generating.Release();
        }
    }

    private async Task<PackFile?> FetchFromShelfAsync(string key, string zipPath)
        => await shelf.TryFetchAsync(key, zipPath, CancellationToken.None) ? TryReadKept(key, zipPath) : null;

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
}
