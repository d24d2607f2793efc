/*
 * Runs the game's server and its client in one process, sharing a temporary folder, a random
 * signing key and one pack cache. Run reads the arguments and blocks on RunAsync, whose steps
 * depend on their order: the server is asked for each pack first, so the client's download time
 * leaves out the making, and the download fills the cache that the later loads read.
 * MedianLoadAsync then times a pack level and a packaged level with the same loop, so the two
 * medians can be compared. The exit code is 2 without a content folder, 1 when the download fails
 * and 0 otherwise; other failures surface as exceptions.
 */
using System.Diagnostics;
using System.Globalization;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting.Server;
using Microsoft.AspNetCore.Hosting.Server.Features;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.Logging;
using Tovalen.Content;
using Tovalen.Engine.Logging;
using Tovalen.Game.Assets;
using Tovalen.Game.Host;
using Tovalen.Platform.Assets;
using Tovalen.Server;

namespace Tovalen.Bench;

/// <summary>
/// The level packs end to end: the game's server on loopback over an empty data folder makes packs on demand
/// (seconds per pack and per level), then the client downloads, checks and unpacks one (seconds and bytes), checks
/// the cached copy as a new run does, and loads one of its levels (read and both pictures decoded), against the
/// same for a packaged level of the desktop build (median of many loads).
/// </summary>
internal static class LevelPacksBench
{
    private const int DEFAULT_PACKS = 2;
    private const int DEFAULT_LEVELS_PER_PACK = 100;
    /// <summary>
    /// Counts only the loads that enter the median; MedianLoadAsync runs three more before them.
    /// </summary>
    private const int LOADS = 30;

    /// <summary>
    /// Takes the number of packs, then the levels per pack, by position. At least one pack is
    /// needed, because the client part works on the first key.
    /// </summary>
    public static int Run(string[] args)
    {
        var packs = args.Length > 0 ? int.Parse(args[0], CultureInfo.InvariantCulture) : DEFAULT_PACKS;
        var perPack = args.Length > 1 ? int.Parse(args[1], CultureInfo.InvariantCulture) : DEFAULT_LEVELS_PER_PACK;
        var content = DesktopContent.Find();
        if (content == null)
        {
            Console.Error.WriteLine("No content folder: build src/Tovalen.Desktop first.");
            return 2;
        }

        // GetResult rethrows a failure as it was thrown, not wrapped in an AggregateException.
        return RunAsync(packs, perPack, content).GetAwaiter().GetResult();
    }

    private static async Task<int> RunAsync(int packs, int perPack, string content)
    {
        var root = Directory.CreateTempSubdirectory("tovalen-bench-packs-").FullName;

        // The bench asks for packs no player is near, so it signs its requests as the desktop does for its own server.
        var grantKey = System.Security.Cryptography.RandomNumberGenerator.GetBytes(LevelPackGrant.MIN_KEY_BYTES);
        try
        {
            // Port 0 lets the system pick a free port. The server gets the same key bytes the
            // requests below are signed with, and the pack size given here must match the ranges
            // in the keys.
            var app = TovalenServer.Build(new TovalenServerOptions
            {
                Args = ["--urls", "http://127.0.0.1:0", "--data-dir", Path.Combine(root, "server")],
                Settings = new Dictionary<string, string?>
                {
                    ["Tovalen:PackLevels"] = perPack.ToString(CultureInfo.InvariantCulture),
                    ["Tovalen:PackGrantKey"] = Convert.ToBase64String(grantKey),
                },
                ConfigureLogging = logging => logging.ClearProviders(),
            });
            await app.StartAsync();
            // The port that was picked is known only once the server has started; Single throws
            // unless exactly one address is bound.
            var origin = app.Services.GetRequiredService<IServer>().Features.Get<IServerAddressesFeature>()!.Addresses.Single();
            var baseUrl = origin.TrimEnd('/') + "/content";
            using var http = new HttpClient();
            Console.WriteLine($"level-packs: {Environment.ProcessorCount} cores, packs of {perPack} levels");

            // Each key is an inclusive level range, starting at 301 and leaving no gaps: with 100
            // levels per pack, the first two are 301-400 and 401-500.
            var keys = Enumerable.Range(0, packs).Select(i => $"{301 + (i * perPack)}-{300 + ((i + 1) * perPack)}").ToArray();
            foreach (var key in keys)
            {
                var clock = Stopwatch.StartNew();
                using var query = new HttpRequestMessage(HttpMethod.Get, $"{baseUrl}/Addressables-v007/packs/{key}.json");
                // The signature covers this one key, so it is made anew for each request.
                query.Headers.Add(LevelPackGrant.HEADER, LevelPackGrant.Sign(grantKey, key));
                using var answer = await http.SendAsync(query);
                var info = await answer.EnsureSuccessStatusCode().Content.ReadAsStringAsync();
                // Read after the whole answer has arrived. At 100 levels, 5 s would print as 50 ms
                // a level.
                var seconds = clock.Elapsed.TotalSeconds;
                Console.WriteLine($"server: pack {key} made in {seconds:F2} s ({seconds / perPack * 1000:F0} ms a level): {info}");
            }

            var log = new MemoryLog();
            var cache = new LevelPackCache(Path.Combine(root, "client"), log);
            using (var downloads = new HttpLevelPackDownloads(baseUrl, cache, log, grantKey: grantKey))
            {
                var clock = Stopwatch.StartNew();
                // The size query falls inside the timed span, so the printed seconds and MB/s
                // include it.
                var size = await downloads.GetDownloadSizeAsync(keys[0]);
                var isDownloaded = await downloads.DownloadAsync(keys[0]) == Tovalen.Game.Host.PackDownloadResult.Downloaded;
                var seconds = clock.Elapsed.TotalSeconds;
                if (!isDownloaded)
                {
                    Console.Error.WriteLine("The download failed:\n" + string.Join("\n", log.Lines));
                    return 1;
                }

                Console.WriteLine($"client: pack {keys[0]} downloaded, checked and unpacked in {seconds:F2} s ({size / 1e6:F1} MB, {size / 1e6 / seconds:F0} MB/s)");
                clock.Restart();
                var cachedSize = await downloads.GetDownloadSizeAsync(keys[0]);
                Console.WriteLine($"client: the cached pack checked again (first use in a run) in {clock.Elapsed.TotalSeconds:F2} s, size {cachedSize}");
            }

            // Given the cache object the download used, this store can find the unpacked levels;
            // the packaged one below goes without it.
            var packed = new LocalAssetStore(content, log, packCache: cache);
            // 301 is the first level of keys[0], so it has to change together with the start of
            // the ranges above.
            var remote = await MedianLoadAsync(packed, LevelFolder.RemoteLevelsFolderOf(keys[0]), 301);
            var local = await MedianLoadAsync(new LocalAssetStore(content, log), LevelFolder.LOCAL_LEVELS_FOLDER, 1);
            Console.WriteLine($"client: loading a level (3 files, both pictures decoded), median of {LOADS}: from the pack {remote:F1} ms, packaged {local:F1} ms");

            await app.StopAsync();
            await app.DisposeAsync();
            return 0;
        }
        finally
        {
            // Runs on failures too, and takes the server's data and the client's cache with it.
            Directory.Delete(root, recursive: true);
        }
    }

    private static async Task<double> MedianLoadAsync(IAssetStore store, string folder, int level)
    {
        var decoder = new SkiaPictureDecoder();
        // One buffer serves all the decodes, so its allocation stays out of the times.
        var buffer = new byte[AssetsManager.BYTE_POOL_SIZE];
        var times = new List<double>();
        for (var i = 0; i < LOADS + 3; i++)
        {
            var clock = Stopwatch.StartNew();
            foreach (var file in LevelFolder.FILE_NAMES)
            {
                var handle = await store.LoadAsync(LevelAssetKeys.KeyOf(folder, level, file));
                if (!handle.IsSucceeded)
                {
                    throw new InvalidOperationException("level " + level + " file " + file + " did not load");
                }

                // The positions file is only read; the other files must also decode.
                if (file != LevelFolder.POSITIONS_FILE && !decoder.Decode(handle.Bytes, buffer).IsDecoded)
                {
                    throw new InvalidOperationException("level " + level + " file " + file + " did not decode");
                }

                // Released only after the decode, which reads the handle's bytes.
                handle.Release();
            }

            // The first three passes are warm-up and are not recorded.
            if (i >= 3)
            {
                times.Add(clock.Elapsed.TotalMilliseconds);
            }
        }

        times.Sort();
        // With 30 times this is index 15, the upper of the two middle values, not their average.
        return times[times.Count / 2];
    }
}
