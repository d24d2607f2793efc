/*
 * Checks LocalAssetStore against real files laid out in temporary folders, with a MemoryLog
 * standing by to show why a load failed. A test writes files under a root folder, hands that root
 * to a store, and asks for them by a key whose leading project path has no counterpart on disk.
 * The handle that comes back carries success, name and bytes, and must be released by its holder.
 * Failures arrive as an unsuccessful handle plus a log line, not as an exception.
 */
using Tovalen.Engine.Logging;
using Tovalen.Platform.Assets;
using Tovalen.Platform.Tests.SystemServices;

namespace Tovalen.Platform.Tests.Assets;

public sealed class LocalAssetStoreTests
{
    /// <summary>
    /// Resolves to LocalLevels/3/1.bytes below the store's root, which is where the tests put the
    /// file; its name is then "1", without folder or extension.
    /// </summary>
    private const string KEY = "Assets/_Main/AddressableAssets/LocalLevels/3/1.bytes";

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public async Task A_packaged_file_loads_with_its_bytes_and_name_and_releases_once(bool readsOnWorkerThread)
    {
        using var folder = new TempFolder();
        // The cast wraps at 256, so the pattern repeats 0 to 255 and ends on 111 (69,999 = 273 *
        // 256 + 111). A block read twice or at a wrong offset would show up in the comparison,
        // unless it slipped by a multiple of 256.
        var contents = Enumerable.Range(0, 70_000).Select(i => (byte)i).ToArray();
        Directory.CreateDirectory(folder.Combine("LocalLevels", "3"));
        File.WriteAllBytes(folder.Combine("LocalLevels", "3", "1.bytes"), contents);
        var store = new LocalAssetStore(folder.Path, new MemoryLog(), readsOnWorkerThread);

        var load = store.LoadAsync(KEY);
        if (!readsOnWorkerThread)
        {
            // Inline reads are done when the call returns, which keeps manual-clock runs exact.
            Assert.True(load.IsCompletedSuccessfully);
        }

        var handle = await load;

        Assert.True(handle.IsSucceeded);
        Assert.Equal("1", handle.Name);
        Assert.Equal(KEY, handle.Key);
        Assert.True(handle.Bytes.SequenceEqual(contents));
        handle.Release();
        // A second release has to be harmless, while reading the bytes afterwards has to throw.
        handle.Release();
        Assert.True(handle.IsReleased);
        Assert.Throws<InvalidOperationException>(() => handle.Bytes.Length);
    }

    /// <summary>
    /// The third key only shares its opening letters with LocalLevels, so the store must match the
    /// whole folder name before it turns to the other root.
    /// </summary>
    [Theory]
    [InlineData("Assets/_Main/AddressableAssets/LocalLevels/3/1.bytes", "made")]
    [InlineData("Assets/_Main/AddressableAssets/LocalLanguages/en.json", "packaged")]
    [InlineData("Assets/_Main/AddressableAssets/LocalLevelsOld/3/1.bytes", "packaged")]
    public async Task With_levels_made_elsewhere_only_the_local_levels_are_read_from_there(string key, string expected)
    {
        using var content = new TempFolder();
        using var made = new TempFolder();
        // Cuts the project path off the key, leaving for example LocalLevels, 3 and 1.bytes. Both
        // folders get a file at that same place, so the text alone tells which root was read.
        var relative = key["Assets/_Main/AddressableAssets/".Length..].Split('/');
        foreach (var (folder, text) in new[] { (content, "packaged"), (made, "made") })
        {
            Directory.CreateDirectory(Path.GetDirectoryName(folder.Combine(relative))!);
            File.WriteAllText(folder.Combine(relative), text);
        }

        var store = new LocalAssetStore(content.Path, new MemoryLog(), localLevelsRoot: made.Path);
        var handle = await store.LoadAsync(key);

        Assert.Equal(expected, System.Text.Encoding.UTF8.GetString(handle.Bytes));
    }

    [Fact]
    public async Task Released_buffers_serve_the_next_loads()
    {
        using var folder = new TempFolder();
        Directory.CreateDirectory(folder.Combine("LocalLevels", "3"));
        File.WriteAllBytes(folder.Combine("LocalLevels", "3", "1.bytes"), new byte[] { 1, 2, 3 });
        File.WriteAllBytes(folder.Combine("LocalLevels", "3", "2.bytes"), new byte[] { 4, 5 });
        var store = new LocalAssetStore(folder.Path, new MemoryLog());

        var first = await store.LoadAsync(KEY);
        first.Release();
        // The second file is shorter than the first on purpose: a reused buffer handed out at its
        // old length would give 4, 5, 3.
        var second = await store.LoadAsync(KEY.Replace("1.bytes", "2.bytes", StringComparison.Ordinal));

        Assert.Equal(new byte[] { 4, 5 }, second.Bytes.ToArray());
    }

    [Theory]
    [InlineData("Assets/_Main/AddressableAssets/LocalLevels/4/1.bytes", "no such file")]
    [InlineData("Assets/_Main/AddressableAssets/LocalLevels/../../1.bytes", "not a plain name")]
    [InlineData("Assets/_Main/AddressableAssets/LocalLevels/3", "could not be read")]
    public async Task A_request_that_names_no_readable_file_fails_and_says_why_in_the_log(string key, string logged)
    {
        using var folder = new TempFolder();
        // Makes the third key name an existing directory, so it gets past a missing path and fails
        // at reading. Folder 4 is left out for the first key.
        Directory.CreateDirectory(folder.Combine("LocalLevels", "3"));
        var log = new MemoryLog();
        var store = new LocalAssetStore(folder.Path, log);

        var handle = await store.LoadAsync(key);

        Assert.False(handle.IsSucceeded);
        Assert.Equal("", handle.Name);
        Assert.True(handle.Bytes.IsEmpty);
        // Callers may release without looking at the outcome, so a failed handle must accept it
        // too.
        handle.Release();
        Assert.True(log.Contains(logged));
    }

    [Fact]
    public async Task A_file_larger_than_any_asset_is_refused_unread()
    {
        using var folder = new TempFolder();
        Directory.CreateDirectory(folder.Combine("LocalLevels", "3"));
        using (var big = File.Create(folder.Combine("LocalLevels", "3", "1.bytes")))
        {
            // Sets the length one byte past the limit without writing any contents; the file is
            // refused for its size alone.
            big.SetLength(LocalAssetStore.MAX_ASSET_BYTES + 1L);
        }

        var log = new MemoryLog();
        var handle = await new LocalAssetStore(folder.Path, log).LoadAsync(KEY);

        Assert.False(handle.IsSucceeded);
        Assert.True(log.Contains("more than"));
    }

    [Fact]
    public void The_store_keeps_no_download_cache_so_clearing_it_succeeds()
        => Assert.True(new LocalAssetStore(Path.GetTempPath(), new MemoryLog()).ClearCache());
}
