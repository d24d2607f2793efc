using System.Buffers;
using Tovalen.Engine.Logging;
using Tovalen.Game.Host;

namespace Tovalen.Platform.Assets;

/// <summary>
/// The asset store of the packaged content: keys map onto files under the content folder beside the
/// executable (see <see cref="ContentKeyMap"/>), and keys of downloaded packs ("RemoteLevels_KEY/...") onto
/// the level-pack cache when one is given. Files are read into buffers of the store's own pool, so loading
/// level after level allocates no new file buffers.
/// </summary>
public sealed class LocalAssetStore : IAssetStore
{
    /// <summary>The largest asset read; level pictures are far smaller, so anything bigger is not an asset.</summary>
    public const int MAX_ASSET_BYTES = 16 * 1024 * 1024;

    // Two level pictures and a position file are in flight at most; a few spare buffers per size suffice.
    private const int BUFFERS_PER_SIZE = 4;

    private const string PACK_KEY_PREFIX = ContentKeyMap.KEY_PREFIX + Tovalen.Content.LevelFolder.REMOTE_LEVELS_FOLDER_PREFIX;
    private const string LOCAL_LEVELS_KEY_PREFIX = ContentKeyMap.KEY_PREFIX + Tovalen.Content.LevelFolder.LOCAL_LEVELS_FOLDER + "/";

    private readonly ArrayPool<byte> pool = ArrayPool<byte>.Create(MAX_ASSET_BYTES, BUFFERS_PER_SIZE);
    private readonly ILog log;
    private readonly bool readsOnWorkerThread;
    private readonly LevelPackCache? packCache;
    private readonly string? localLevelsRoot;

    /// <param name="readsOnWorkerThread">
    /// True: files are read on a worker thread and the load completes on a later frame, so a slow disk never
    /// holds a frame (the desktop). False: the file is read at once and the load has completed when it returns,
    /// so a run on a manual clock repeats exactly (the headless host).
    /// </param>
    /// <param name="packCache">Where downloaded packs are; without it the store knows only the packaged content.</param>
    /// <param name="localLevelsRoot">The folder holding "LocalLevels/" when it is not the content folder (levels made at the first start).</param>
    public LocalAssetStore(string contentFolder, ILog log, bool readsOnWorkerThread = false, LevelPackCache? packCache = null, string? localLevelsRoot = null)
    {
        this.packCache = packCache;
        this.localLevelsRoot = localLevelsRoot;
        ContentFolder = contentFolder;
        this.log = log;
        this.readsOnWorkerThread = readsOnWorkerThread;
    }

    public string ContentFolder { get; }

    public async Task<IAssetHandle> LoadAsync(string key)
    {
        ArgumentNullException.ThrowIfNull(key);
        var root = packCache != null && key.StartsWith(PACK_KEY_PREFIX, StringComparison.Ordinal) ? packCache.Folder
            : localLevelsRoot != null && key.StartsWith(LOCAL_LEVELS_KEY_PREFIX, StringComparison.Ordinal) ? localLevelsRoot
            : ContentFolder;
        if (!ContentKeyMap.TryMap(root, key, out var path, out var problem))
        {
            log.Warning($"Asset {key} not found: {problem}.");
            return LocalAssetHandle.Failed(key);
        }

        var name = ContentKeyMap.AssetNameOf(key);
        var read = readsOnWorkerThread ? await Task.Run(() => Read(key, name, path)) : Read(key, name, path);
        if (read.Handle == null)
        {
            log.Warning($"Asset {key} could not be read: {read.Problem}.");
            return LocalAssetHandle.Failed(key);
        }

        return read.Handle;
    }

    /// <summary>Empties the level-pack cache; true at once when the store has none.</summary>
    public bool ClearCache() => packCache?.Clear() ?? true;

    private (LocalAssetHandle? Handle, string Problem) Read(string key, string name, string path)
    {
        byte[]? buffer = null;
        try
        {
            using var file = File.OpenHandle(path, FileMode.Open, FileAccess.Read, FileShare.Read, FileOptions.SequentialScan);
            var size = RandomAccess.GetLength(file);
            if (size > MAX_ASSET_BYTES)
            {
                return (null, $"{size} bytes, more than {MAX_ASSET_BYTES}");
            }

            var length = (int)size;
            buffer = pool.Rent(Math.Max(length, 1));
            var done = 0;
            while (done < length)
            {
                var n = RandomAccess.Read(file, buffer.AsSpan(done, length - done), done);
                if (n == 0)
                {
                    break;
                }

                done += n;
            }

            if (done != length)
            {
                pool.Return(buffer);
                return (null, "the file shrank while it was read");
            }

            return (LocalAssetHandle.Loaded(key, name, buffer, length, pool), "");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or NotSupportedException)
        {
            if (buffer != null)
            {
                pool.Return(buffer);
            }

            return (null, e is FileNotFoundException or DirectoryNotFoundException ? "no such file" : e.Message);
        }
    }
}
