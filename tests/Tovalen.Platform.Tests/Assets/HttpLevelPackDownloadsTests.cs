/*
 * Drives HttpLevelPackDownloads and LevelPackCache together against test servers, from the size
 * query through download, digest check and unpacking to the cached files. Each test asks for the
 * size before it downloads, then judges the outcome by the result, the log lines, the bytes the
 * server sent and what is left on disk. Most servers are in-process handlers that can cut or stall
 * a reply; the slow cases use a real loopback server. The zip builders at the end make packs of
 * random bytes, of zeros or with one oversized file.
 */
using System.IO.Compression;
using Tovalen.Engine.Logging;
using Tovalen.Game.Host;
using Tovalen.Platform.Assets;

namespace Tovalen.Platform.Tests.Assets;

/// <summary>The size query, the download with its digest check, the unpacking rules and the cache.</summary>
public sealed class HttpLevelPackDownloadsTests : IDisposable
{
    /// <summary>
    /// Has to agree with the level numbers 301 and 302 passed to EntriesOf and PackKey, and with
    /// the folder name RemoteLevels_301-302 in the paths below.
    /// </summary>
    private const string KEY = "301-302";
    /// <summary>
    /// The only place where state outlives a client: two clients made in one test share this
    /// folder, which is how a later one finds an earlier one's partial download.
    /// </summary>
    private readonly string dataFolder = Directory.CreateTempSubdirectory("tovalen-packs-").FullName;
    private readonly MemoryLog log = new();

    /// <summary>
    /// xUnit calls this after each test case, so packs and partial files do not leak into the next
    /// one.
    /// </summary>
    public void Dispose() => Directory.Delete(dataFolder, recursive: true);

    /// <summary>
    /// With freeBytes set, the cache is told that same number for any folder, and it does not
    /// shrink as files are written. With null, no replacement measure is passed. The caller must
    /// dispose the downloads object.
    /// </summary>
    private (HttpLevelPackDownloads Downloads, LevelPackCache Cache) Client(PackServerHandler server, long? freeBytes = null)
    {
        var cache = new LevelPackCache(dataFolder, log, freeBytes is { } free ? _ => free : null);
        return (new HttpLevelPackDownloads(PackServerHandler.BASE_URL, cache, log, server), cache);
    }

    private static PackServerHandler SoundPack() => new(PackServerHandler.ZipOf(PackServerHandler.EntriesOf(KEY, 301, 302)));

    [Fact]
    public async Task A_pack_is_downloaded_checked_and_unpacked_then_its_size_is_0_with_no_request()
    {
        var server = SoundPack();
        var (downloads, cache) = Client(server);
        using var _ = downloads;
        // -1 means that there is no progress to report, both before the first download and after a
        // finished one.
        Assert.Equal(-1f, downloads.GetDownloadPercentage());

        Assert.Equal(server.Zip.Length, await downloads.GetDownloadSizeAsync(KEY));
        Assert.Equal(PackDownloadResult.Downloaded, await downloads.DownloadAsync(KEY));

        Assert.Equal(-1f, downloads.GetDownloadPercentage());
        Assert.StartsWith("content of RemoteLevels_301-302/302/data.json", File.ReadAllText(Path.Combine(cache.Folder, "RemoteLevels_301-302", "302", "data.json")), StringComparison.Ordinal);
        // The zip must be gone once its files are unpacked.
        Assert.Empty(Directory.GetFiles(cache.DownloadsFolder));
        var asked = server.Requests.Count;
        // An unchanged request count shows that the 0 comes from the files on disk and not from
        // the server.
        Assert.Equal(0, await downloads.GetDownloadSizeAsync(KEY));
        Assert.Equal(asked, server.Requests.Count);

        // The store reads the pack's files from the cache and clearing the cache takes them away.
        var store = new LocalAssetStore(Path.Combine(dataFolder, "no-content"), log, packCache: cache);
        // The store's own content folder does not exist, so this load can succeed only through the
        // pack cache.
        var handle = await store.LoadAsync("Assets/_Main/AddressableAssets/RemoteLevels_301-302/301/1.bytes");
        Assert.True(handle.IsSucceeded);
        handle.Release();
        Assert.True(store.ClearCache());
        Assert.False(Directory.Exists(cache.Folder));
        // After clearing, the whole zip counts as missing again, so the earlier 0 was not merely
        // remembered.
        Assert.Equal(server.Zip.Length, await downloads.GetDownloadSizeAsync(KEY));
    }

    [Fact]
    public async Task A_damaged_file_in_the_cache_makes_the_pack_download_again()
    {
        var server = SoundPack();
        var (downloads, cache) = Client(server);
        using var _ = downloads;
        await downloads.GetDownloadSizeAsync(KEY);
        Assert.Equal(PackDownloadResult.Downloaded, await downloads.DownloadAsync(KEY));

        // The file keeps its name and place, so a check for missing files alone would still call
        // the pack complete.
        File.WriteAllText(Path.Combine(cache.Folder, "RemoteLevels_301-302", "301", "2.bytes"), "damaged");

        // One bad file costs the whole zip again, not just that file's bytes.
        Assert.Equal(server.Zip.Length, await downloads.GetDownloadSizeAsync(KEY));
        Assert.Contains(log.Lines, l => l.Contains("damaged at 301/2.bytes", StringComparison.Ordinal));
        Assert.Equal(PackDownloadResult.Downloaded, await downloads.DownloadAsync(KEY));
        Assert.Equal(0, await downloads.GetDownloadSizeAsync(KEY));
    }

    [Fact]
    public async Task A_download_cut_short_goes_on_from_where_it_stopped_in_the_next_run()
    {
        var server = SoundPack();
        var cut = server.Zip.Length / 2;
        server.CutAfter = cut;
        var (first, _) = Client(server);
        // Disposing the first client before the second is made imitates a restart: progress can
        // pass between them only through the data folder.
        using (first)
        {
            await first.GetDownloadSizeAsync(KEY);
            Assert.Equal(PackDownloadResult.Failed, await first.DownloadAsync(KEY));
            // Despite its name, the value is a fraction from 0 to 1, and it stays where the failed
            // download stopped, here at about 0.5.
            Assert.Equal(cut / (float)server.Zip.Length, first.GetDownloadPercentage(), 3);
        }

        server.CutAfter = null;
        // Cleared so that the request looked for below can only be one made by the second client.
        server.Requests.Clear();
        var (second, cache) = Client(server);
        using var _ = second;
        // The size is still that of the whole zip, even though half of it is already on disk.
        Assert.Equal(server.Zip.Length, await second.GetDownloadSizeAsync(KEY));
        Assert.Equal(PackDownloadResult.Downloaded, await second.DownloadAsync(KEY));

        Assert.Contains($"/content/Addressables-v007/packs/{KEY}.zip from {cut}", server.Requests);
        // The count runs over both clients, so a total of exactly one zip means that no byte was
        // sent twice.
        Assert.Equal(server.Zip.Length, server.BytesSent);
        Assert.True(cache.CheckIfComplete(new PackKey(KEY, 301, 302)));
    }

    [Fact]
    public async Task A_pack_whose_bytes_do_not_give_its_digest_is_not_unpacked()
    {
        var server = SoundPack();
        // Only the announced digest is changed; the zip itself is sound, so the failure has to
        // come from the digest check.
        server.Sha256 = new string('0', 64);
        var (downloads, cache) = Client(server);
        using var _ = downloads;

        await downloads.GetDownloadSizeAsync(KEY);
        Assert.Equal(PackDownloadResult.Failed, await downloads.DownloadAsync(KEY));

        Assert.False(Directory.Exists(Path.Combine(cache.Folder, "RemoteLevels_301-302")));
        Assert.Contains(log.Lines, l => l.Contains("not " + server.Sha256, StringComparison.Ordinal));
        // The rejected bytes are deleted too; if they stayed, a retry would try to continue from
        // them.
        Assert.Empty(Directory.GetFiles(cache.DownloadsFolder));
    }

    /// <summary>
    /// Each row pairs an entry added to a sound pack with a piece of the log line that must explain
    /// the refusal. The words link, big and missing are not entry names but select a special pack
    /// in the test. The others cover paths that climb out, an absolute path, backslashes, a level
    /// outside 301 to 302, an unknown file name and a repeated entry.
    /// </summary>
    public static TheoryData<string, string> UNSOUND_PACKS => new()
    {
        { "../x", "is not a file of pack" },
        { "RemoteLevels_301-302/../x", "is not a file of pack" },
        { "RemoteLevels_301-302/301/../../../x", "is not a file of pack" },
        { "/etc/x", "is not a file of pack" },
        { "RemoteLevels_301-302\\301\\x", "is not a file of pack" },
        { "RemoteLevels_301-302/303/1.bytes", "is not a file of pack" },
        { "RemoteLevels_301-302/301/other.bytes", "is not a file of pack" },
        { "RemoteLevels_301-302/301/1.bytes", "appears twice" },
        { "link", "is a link" },
        { "big", "larger than" },
        { "missing", "level files, not 6" },
    };

    [Theory]
    [MemberData(nameof(UNSOUND_PACKS))]
    public async Task A_zip_with_anything_but_the_packs_files_is_refused_whole(string extra, string reason)
    {
        var entries = PackServerHandler.EntriesOf(KEY, 301, 302).ToList();
        if (extra == "missing")
        {
            // Leaves five of the six files, three for each of the two levels.
            entries.RemoveAt(4);
        }

        var server = new PackServerHandler(PackServerHandler.ZipOf(entries, zip =>
        {
            if (extra == "link")
            {
                var link = zip.CreateEntry("RemoteLevels_301-302/301/evil");
                // The upper 16 bits of the external attributes hold the Unix file mode, and 0xA1FF
                // there marks a symbolic link with permissions 777. The entry's content is then
                // the link's target. The cast needs unchecked because the constant is larger than
                // an int can hold.
                link.ExternalAttributes = unchecked((int)0xA1FF0000);
                using var s = link.Open();
                s.Write("/etc/passwd"u8);
            }
            else if (extra is not "missing" and not "big")
            {
                // An archive in create mode accepts a second entry of the same name, which is what
                // makes the "appears twice" row possible.
                using var s = zip.CreateEntry(extra).Open();
                s.Write("x"u8);
            }
        }));
        if (extra == "big")
        {
            // Replaces the server built above, because this case needs its own pack and not a
            // sound one with an extra entry.
            server = new PackServerHandler(BigPack());
        }

        var (downloads, cache) = Client(server);
        using var _ = downloads;
        await downloads.GetDownloadSizeAsync(KEY);

        Assert.Equal(PackDownloadResult.Failed, await downloads.DownloadAsync(KEY));

        Assert.Contains(log.Lines, l => l.Contains(reason, StringComparison.Ordinal));
        Assert.False(Directory.Exists(Path.Combine(cache.Folder, "RemoteLevels_301-302")));
        Assert.False(File.Exists(Path.Combine(dataFolder, "x")));
        // Only the downloads folder may remain, so a half-filled unpacking folder under any other
        // name would fail here.
        Assert.DoesNotContain(Directory.GetDirectories(cache.Folder), d => !d.EndsWith(".downloads", StringComparison.Ordinal));
    }

    [Fact]
    public async Task A_pack_whose_files_declare_more_than_its_levels_may_take_is_refused_before_a_byte_is_unpacked()
    {
        // Every file as large as an asset may be: a zip of 0.1 MiB that a digest vouches for unpacks to 96 MiB.
        var zip = ZerosPack(PackServerHandler.EntriesOf(KEY, 301, 302), LocalAssetStore.MAX_ASSET_BYTES);
        var server = new PackServerHandler(zip);
        var (downloads, cache) = Client(server);
        using var _ = downloads;
        await downloads.GetDownloadSizeAsync(KEY);

        Assert.Equal(PackDownloadResult.Failed, await downloads.DownloadAsync(KEY));

        // Six files of 16,777,216 bytes declare 100,663,296, while two levels at 4,194,304 each
        // may take 8,388,608. Each file alone is within the asset limit, so only the sum can
        // refuse this pack.
        Assert.Contains(log.Lines, l => l.Contains("declare 100663296 bytes, more than the 8388608 that 2 levels may take", StringComparison.Ordinal));
        Assert.DoesNotContain(Directory.GetDirectories(cache.Folder), d => !d.EndsWith(".downloads", StringComparison.Ordinal));

        // Nothing was written on the way to that answer.
        var folder = Path.Combine(dataFolder, "unpacked");
        File.WriteAllBytes(Path.Combine(dataFolder, "pack.zip"), zip);
        // Calling the extractor directly shows its own answer without the cache around it: false,
        // no hashes, and a target folder that does not exist.
        Assert.False(PackZip.TryExtract(Path.Combine(dataFolder, "pack.zip"), new PackKey(KEY, 301, 302), folder, long.MaxValue, out var hashes, out var problem), problem);
        Assert.Empty(hashes);
        Assert.False(Directory.Exists(folder));
    }

    // Free bytes on the disk beside the pack's sizes: the zip must fit before it comes, its files before they are unpacked.
    public static TheoryData<string, bool, string?> DISKS => new()
    {
        { "room for the files and the reserve", true, null },
        { "room for the zip but not the files", false, "the disk has" },
        { "no room for the zip", false, "it is not downloaded" },
    };

    [Theory]
    [MemberData(nameof(DISKS))]
    public async Task A_pack_is_fetched_and_unpacked_only_while_the_disk_keeps_its_reserve(string disk, bool isInstalled, string? reason)
    {
        var zip = PackServerHandler.ZipOf(PackServerHandler.EntriesOf(KEY, 301, 302));
        var declared = DeclaredBytes(zip);
        // The cases sit right on the limits: exactly the declared bytes above the reserve is
        // enough, and one byte less is not. The middle case also needs declared - 1 to be no less
        // than the zip's length, so the entries must be compressible enough for the zip to be
        // smaller than its files.
        var free = PackZip.FREE_SPACE_RESERVE_BYTES + disk switch
        {
            "room for the files and the reserve" => declared,
            "room for the zip but not the files" => declared - 1,
            _ => zip.Length - 1,
        };
        var server = new PackServerHandler(zip);
        var (downloads, cache) = Client(server, free);
        using var _ = downloads;
        await downloads.GetDownloadSizeAsync(KEY);

        Assert.Equal(isInstalled ? PackDownloadResult.Downloaded : PackDownloadResult.Failed, await downloads.DownloadAsync(KEY));

        Assert.Equal(isInstalled, cache.CheckIfComplete(new PackKey(KEY, 301, 302)));
        // With no room for the zip, nothing of it may be sent; in the other two cases it arrives
        // whole, and the files are judged afterwards.
        Assert.Equal(disk == "no room for the zip" ? 0 : zip.Length, server.BytesSent);
        if (reason != null)
        {
            Assert.Contains(log.Lines, l => l.Contains(reason, StringComparison.Ordinal));
        }
    }

    /// <summary>
    /// Adds up the unpacked sizes recorded in the archive's directory, without unpacking anything.
    /// </summary>
    private static long DeclaredBytes(byte[] zip)
    {
        using var archive = new ZipArchive(new MemoryStream(zip), ZipArchiveMode.Read);
        return archive.Entries.Sum(e => e.Length);
    }

    private static byte[] ZerosPack(IEnumerable<string> entryNames, int bytesEach)
    {
        var zeros = new byte[bytesEach];
        using var memory = new MemoryStream();
        // The inner using must end before ToArray is called, because the archive writes its
        // directory when it is disposed; without that the bytes are not a readable zip.
        using (var zip = new ZipArchive(memory, ZipArchiveMode.Create, leaveOpen: true))
        {
            foreach (var name in entryNames)
            {
                using var s = zip.CreateEntry(name, CompressionLevel.Fastest).Open();
                s.Write(zeros);
            }
        }

        return memory.ToArray();
    }

    // A content server on loopback that sends the zip as the test says: slowly, never, or at once.
    public static TheoryData<string, string> SLOW_SERVERS => new()
    {
        { "a byte now and then", "fewer than 200 bytes a second came over 1 s" },
        { "steady but too long", "it was not done within 2 s" },
        { "no answer after the request", "no bytes came for 0.6 s" },
    };

    [Theory]
    [MemberData(nameof(SLOW_SERVERS))]
    public async Task A_download_too_slow_to_finish_ends_as_too_slow_and_a_retry_gets_the_pack(string server, string reason)
    {
        var zip = RandomPack();
        var info = $"{{\"key\":\"{KEY}\",\"size\":{zip.Length},\"sha256\":\"{Convert.ToHexStringLower(System.Security.Cryptography.SHA256.HashData(zip))}\"}}";
        // Captured by the server's lambda, so setting it to false later changes how the same
        // server answers the retry.
        var isSlow = true;
        // The JSON reply with size and digest is always quick; only the zip is slowed, so the
        // limits are tested on the download alone.
        using var content = new Analytics.LocalHttpServer(path =>
            path.EndsWith(".json", StringComparison.Ordinal) ? new Analytics.LocalHttpServer.Reply(200, info)
            : !isSlow ? new Analytics.LocalHttpServer.Reply(200, "", Bytes: zip)
            : server switch
            {
                "a byte now and then" => new Analytics.LocalHttpServer.Reply(200, "", Bytes: zip, TrickleEvery: TimeSpan.FromMilliseconds(150)),
                "steady but too long" => new Analytics.LocalHttpServer.Reply(200, "", Bytes: zip, TrickleEvery: TimeSpan.FromMilliseconds(1)),
                _ => new Analytics.LocalHttpServer.Reply(200, "", Hang: true),
            });
        // The limits are 2 s in all, a least rate measured over 1 s, and 0.6 s without a byte. A
        // trickle every 150 ms stays inside the 0.6 s but falls below 200 bytes a second. The
        // steady case lowers the rate to 20 so that the total time ends it, and a hanging reply
        // meets the 0.6 s limit first.
        var limits = new PackDownloadLimits(TimeSpan.FromSeconds(2), LeastBytesPerSecond: server == "steady but too long" ? 20 : 200, TimeSpan.FromSeconds(1), TimeSpan.FromSeconds(0.6));
        var cache = new LevelPackCache(dataFolder, log);
        using var downloads = new HttpLevelPackDownloads(content.BaseAddress, cache, log, limits: limits);
        Assert.Equal(zip.Length, await downloads.GetDownloadSizeAsync(KEY));

        Assert.Equal(PackDownloadResult.TooSlow, await downloads.DownloadAsync(KEY));

        Assert.Contains(log.Lines, l => l.Contains("coming too slowly: " + reason, StringComparison.Ordinal));
        Assert.False(cache.CheckIfComplete(new PackKey(KEY, 301, 302)));
        isSlow = false;
        Assert.Equal(PackDownloadResult.Downloaded, await downloads.DownloadAsync(KEY));
        Assert.True(cache.CheckIfComplete(new PackKey(KEY, 301, 302)));
    }

    [Fact]
    public async Task A_retry_after_a_stall_asks_only_for_the_bytes_still_missing()
    {
        var server = new PackServerHandler(RandomPack());
        var half = server.Zip.Length / 2;
        server.StallAfter = half;
        var cache = new LevelPackCache(dataFolder, log);
        // The other limits are set to 30 s, so only the half second without bytes can end this
        // download.
        var limits = new PackDownloadLimits(TimeSpan.FromSeconds(30), 1, TimeSpan.FromSeconds(30), TimeSpan.FromSeconds(0.5));
        using var downloads = new HttpLevelPackDownloads(PackServerHandler.BASE_URL, cache, log, server, limits);
        await downloads.GetDownloadSizeAsync(KEY);

        Assert.Equal(PackDownloadResult.TooSlow, await downloads.DownloadAsync(KEY));
        Assert.Equal(half / (float)server.Zip.Length, downloads.GetDownloadPercentage(), 3);

        server.StallAfter = null;
        Assert.Equal(PackDownloadResult.Downloaded, await downloads.DownloadAsync(KEY));
        // The retry comes from the same client, unlike the one after a restart, and its last
        // request must start at the first missing byte.
        Assert.Equal($"/content/Addressables-v007/packs/{KEY}.zip from {half}", server.Requests[^1]);
        Assert.Equal(server.Zip.Length, server.BytesSent);
        Assert.True(cache.CheckIfComplete(new PackKey(KEY, 301, 302)));
    }

    // Level files of random bytes, so the zip is as large as its files (20 KiB) and takes a while to drip.
    private static byte[] RandomPack()
    {
        // The fixed seed gives the same bytes for every call, and random bytes hardly compress:
        // six files of 3500 bytes make 21,000 bytes of content.
        var random = new Random(7);
        using var memory = new MemoryStream();
        using (var zip = new ZipArchive(memory, ZipArchiveMode.Create, leaveOpen: true))
        {
            foreach (var name in PackServerHandler.EntriesOf(KEY, 301, 302))
            {
                var bytes = new byte[3500];
                random.NextBytes(bytes);
                using var s = zip.CreateEntry(name).Open();
                s.Write(bytes);
            }
        }

        return memory.ToArray();
    }

    // One level file that unpacks past the largest asset (it compresses to almost nothing).
    private static byte[] BigPack()
    {
        using var memory = new MemoryStream();
        using (var zip = new ZipArchive(memory, ZipArchiveMode.Create, leaveOpen: true))
        {
            using var s = zip.CreateEntry("RemoteLevels_301-302/301/1.bytes").Open();
            var zeros = new byte[1024 * 1024];
            // The <= writes one block more than the limit holds: 16 MiB in 1 MiB blocks gives 17
            // rounds, so the file ends 1 MiB too large. The pack also lacks its other five files,
            // yet the size is the reason the test expects.
            for (var i = 0; i <= LocalAssetStore.MAX_ASSET_BYTES / zeros.Length; i++)
            {
                s.Write(zeros);
            }
        }

        return memory.ToArray();
    }
}
