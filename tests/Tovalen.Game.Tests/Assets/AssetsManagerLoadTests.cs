/*
 * Checks where a level's files come from and what a finished load leaves in the manager. A level
 * number is first mapped to an asset level according to the number of differences, then read from
 * LocalLevels or from the folder of the pack whose key covers it. When no stored key covers a
 * remote level, the catalogue is fetched once and the lookup repeated. The store's requested keys
 * and the scripted packs' calls tell these routes apart.
 */
using System.Numerics;
using Tovalen.Engine.Rendering;
using Tovalen.Game.Assets;

namespace Tovalen.Game.Tests.Assets;

public sealed class AssetsManagerLoadTests
{
    private const string PREFIX = "Assets/_Main/AddressableAssets/";

    [Fact]
    public void Level_300_loads_its_three_files_from_the_local_folder_into_sprites_and_positions()
    {
        using var rig = new AssetsRig(content: c => c.AddLevel(300));

        Assert.True(rig.Load(300));

        var assets = rig.Assets;
        Assert.Equal(new[] { PREFIX + "LocalLevels/300/1.bytes", PREFIX + "LocalLevels/300/2.bytes", PREFIX + "LocalLevels/300/data.json" }, rig.Store.Keys);
        Assert.All(rig.Store.Handles, h => Assert.True(h.IsReleased));
        Assert.False(assets.isLoadingLevelAssets);
        Assert.Equal(300, assets.loadedLevelAssetsNum);
        Assert.Equal(LevelContent.ColourOf(300, 1), AssetsRig.FirstPixel(assets.imageSpriteA!));
        Assert.Equal(LevelContent.ColourOf(300, 2), AssetsRig.FirstPixel(assets.imageSpriteB!));
        // The accepted picture is 945 by 540 pixels, and 100 pixels make one world unit, which
        // gives 9.45 by 5.4.
        Assert.Equal(new Vector2(9.45f, 5.4f), assets.imageSpriteA!.WorldSize);
        Assert.Equal(new Vector2(0.5f, 0.5f), assets.imageSpriteA.Pivot);
        Assert.Equal(LevelContent.DEFAULT_POSITIONS, assets.itemPosList);
        Assert.Null(rig.Alerts.current);
    }

    [Fact]
    public void A_load_from_worker_thread_reads_finishes_on_the_main_thread_only()
    {
        using var rig = new AssetsRig(content: c => c.AddLevel(2), readsOnWorkerThread: true);
        var context = rig.Host.Scene.Context;

        var task = rig.Assets.LoadLevelAssetsAsync(2);
        var waited = System.Diagnostics.Stopwatch.StartNew();
        // Nothing is pumped in this loop, so a finished read can only queue its continuation. The
        // 20 second limit keeps a stuck read from hanging the test.
        while (context.PendingCount == 0 && waited.Elapsed < TimeSpan.FromSeconds(20))
        {
            Thread.Sleep(1);
        }

        // The first file is read, yet nothing of the load has run off the main thread.
        Assert.False(task.IsCompleted);
        Assert.Null(rig.Assets.imageSpriteA);
        Assert.True(rig.Assets.isLoadingLevelAssets);

        Assert.True(rig.Finish(task, 2));
        Assert.Equal(LevelContent.ColourOf(2, 2), AssetsRig.FirstPixel(rig.Assets.imageSpriteB!));
    }

    /// <summary>
    /// Ten-difference play shifts the numbers: levels 1 to 300 add 1700, giving 1701 to 2000, and
    /// later ones subtract 300, so 301 reads asset level 1.
    /// </summary>
    [Theory]
    [InlineData(1, 1701)]
    [InlineData(300, 2000)]
    [InlineData(301, 1)]
    public void With_ten_differences_packaged_levels_load_from_the_local_folder_without_a_download(int levelNum, int assetLevel)
    {
        using var rig = new AssetsRig(numOfDiff: 10, content: c => c.AddLevel(assetLevel));
        // The key 1701-2000 covers two of these asset levels as well, so an empty call list proves
        // that the local folder wins over a pack.
        rig.WithScriptedPacks().WithPackKeys("301-1700", "1701-2000");

        Assert.True(rig.Load(levelNum));

        Assert.Equal(assetLevel, rig.Assets.loadedLevelAssetsNum);
        Assert.Equal($"{PREFIX}LocalLevels/{assetLevel}/1.bytes", rig.Store.Keys[0]);
        Assert.Empty(rig.Packs.Calls);
        Assert.Equal(LevelContent.ColourOf(assetLevel, 1), AssetsRig.FirstPixel(rig.Assets.imageSpriteA!));
    }

    [Fact]
    public void A_stored_ten_difference_level_loads_locally_whatever_num_of_diff_says()
    {
        // Level 1750 is taken as it is, without the 1700 shift, because five differences are set.
        using var rig = new AssetsRig(numOfDiff: 5, content: c => c.AddLevel(1750));
        rig.WithScriptedPacks().WithPackKeys("301-1700", "1701-2000");

        Assert.True(rig.Load(1750));

        Assert.Equal($"{PREFIX}LocalLevels/1750/1.bytes", rig.Store.Keys[0]);
        Assert.Empty(rig.Packs.Calls);
    }

    [Fact]
    public void Level_601_with_ten_differences_is_remote_level_301_in_its_pack_downloaded_once_per_run()
    {
        // 601 - 300 = 301, which is past the first 300 packaged levels and inside pack 301-400.
        using var rig = new AssetsRig(numOfDiff: 10, content: c => c.AddLevel(301, "RemoteLevels_301-400"));
        rig.WithScriptedPacks().WithPackKeys("301-400");

        Assert.True(rig.Load(601));
        Assert.True(rig.Load(601));

        // The first load put the key on the cached list, so the second load skips the pack step.
        Assert.Equal(new[] { "pack 301-400" }, rig.Packs.Calls);
        Assert.Equal(new[] { "301-400" }, rig.Assets.cachedRemoteLevelsKeyList);
        Assert.Equal($"{PREFIX}RemoteLevels_301-400/301/data.json", rig.Store.Keys[2]);
        Assert.Equal(301, rig.Assets.loadedLevelAssetsNum);
        Assert.False(rig.Assets.isDownloadingAssets);
    }

    [Fact]
    public void A_level_beyond_the_last_pack_after_a_fresh_catalogue_completes_and_changes_nothing()
    {
        using var rig = new AssetsRig(content: c => c.AddLevel(1));
        rig.WithScriptedPacks().WithPackKeys("301-400");
        Assert.True(rig.Load(1));
        var (a, b) = (rig.Assets.imageSpriteA, rig.Assets.imageSpriteB);
        rig.Packs.OnCustomMeta = () =>
        {
            Assert.True(rig.Assets.isDownloadingCustomMeta);
            // The catalogue now ends at 500, one short of the wanted level, so the load counts as
            // complete with nothing to show. A level in a gap between packs would fail instead.
            rig.Host.Game.Data.SetRemoteLevelKeysArray(new[] { "301-400", "401-500" });
            return true;
        };

        Assert.True(rig.Load(501));

        Assert.Equal(new[] { "custom-meta" }, rig.Packs.Calls);
        Assert.Same(a, rig.Assets.imageSpriteA);
        Assert.Same(b, rig.Assets.imageSpriteB);
        Assert.Equal(LevelContent.DEFAULT_POSITIONS, rig.Assets.itemPosList);
        Assert.Equal(1, rig.Assets.loadedLevelAssetsNum);
        Assert.False(rig.Assets.isDownloadingCustomMeta);
        Assert.False(rig.Assets.isLoadingLevelAssets);
        // The three keys are level 1's; level 501 asked the store for nothing.
        Assert.Equal(3, rig.Store.Keys.Count);
        Assert.Null(rig.Alerts.current);

        // The pictures on screen are still current, so clearing the old ones must leave them alive.
        rig.Assets.ClearOldLevelAssets();
        Assert.False(((PixelTexture)a!.Texture).IsReleased);
        Assert.False(((PixelTexture)b!.Texture).IsReleased);
    }

    [Fact]
    public void A_key_found_only_in_the_fresh_catalogue_is_used_at_once()
    {
        using var rig = new AssetsRig(content: c => c.AddLevel(350, "RemoteLevels_301-400"));
        rig.WithScriptedPacks();
        // No keys are stored at first; the callback adds one while the load waits, and the same
        // load must pick it up.
        rig.Packs.OnCustomMeta = () =>
        {
            rig.Host.Game.Data.SetRemoteLevelKeysArray(new[] { "301-400" });
            return true;
        };

        Assert.True(rig.Load(350));

        Assert.Equal(new[] { "custom-meta", "pack 301-400" }, rig.Packs.Calls);
        Assert.Equal(350, rig.Assets.loadedLevelAssetsNum);
    }

    [Fact]
    public void Clear_cache_logs_its_outcome()
    {
        using var rig = new AssetsRig();

        rig.Assets.ClearCache();

        Assert.Contains("clear cache success: True", rig.Host.Log.Lines);
        // Minus one is what the percentage reads when no download is running.
        Assert.Equal(-1f, rig.Assets.GetDownloadPercentage());
    }
}
