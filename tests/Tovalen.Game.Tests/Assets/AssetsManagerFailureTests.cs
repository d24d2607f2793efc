/*
 * Drives level loads that go wrong and checks what is left behind: the alert, the log, the sprites
 * and positions, and the loading flags. Two tests load level 1 first and then break a file of
 * level 2, so what is kept from the good load can be told from what is new. The others ask for
 * levels beyond the packaged ones and fail at the catalogue, the key or the download. Each test
 * owns an AssetsRig, whose Load returns once the task has ended, and after each failure the game
 * still counts as loading.
 */
using System.Text;
using Tovalen.Engine.Rendering;
using Tovalen.Game.Services;

namespace Tovalen.Game.Tests.Assets;

public sealed class AssetsManagerFailureTests
{
    private const string SUPPORT = " If issue persists, contact support.";

    /// <summary>
    /// Each row replaces one file of level 2 and leaves the others good. Pictures fail by content
    /// that does not decode, by being empty or by size: 944x540 and 945x541 are one pixel off
    /// 945x540. Positions fail by broken or wrongly shaped JSON, by a point outside the picture (x
    /// = 946, y = -0.5) or by six points where the rig sets five.
    /// </summary>
    public static TheoryData<string, byte[]> DamagedFiles() => new()
    {
        { "1.bytes", Encoding.ASCII.GetBytes("RIFF not really a picture") },
        { "2.bytes", HalfOf(LevelContent.SolidWebP(LevelContent.ColourOf(2, 2))) },
        { "2.bytes", Array.Empty<byte>() },
        { "data.json", Encoding.UTF8.GetBytes("[[[100, 200], [500.5") },
        { "data.json", Encoding.UTF8.GetBytes("{\"positions\": []}") },
        { "1.bytes", LevelContent.SolidWebP(LevelContent.ColourOf(2, 1), 944, 540) },
        { "2.bytes", LevelContent.SolidWebP(LevelContent.ColourOf(2, 2), 945, 541) },
        { "2.bytes", LevelContent.SolidWebP(LevelContent.ColourOf(2, 2), 4, 4) },
        { "data.json", Encoding.UTF8.GetBytes("[[[100,200],[946,40],[300,100],[600,300],[800,500]]]") },
        { "data.json", Encoding.UTF8.GetBytes("[[[100,200],[500,-0.5],[300,100],[600,300],[800,500]]]") },
        { "data.json", Encoding.UTF8.GetBytes("[[[100,200],[500,40],[300,100],[600,300],[800,500],[900,520]]]") },
    };

    private static byte[] HalfOf(byte[] bytes) => bytes[..(bytes.Length / 2)];

    [Fact]
    public void A_failed_second_file_keeps_the_new_picture_a_and_the_old_b_and_positions_and_stays_loading()
    {
        // Level 2 gets positions of its own, so the kept defaults of level 1 can be told from
        // freshly loaded ones.
        using var rig = new AssetsRig(content: c => c.AddLevel(1).AddLevel(2, positions: new[] { new System.Numerics.Vector2(1, 2) }));
        Assert.True(rig.Load(1));
        var oldB = rig.Assets.imageSpriteB;
        rig.Content.Delete(2, "2.bytes");

        Assert.False(rig.Load(2));

        var assets = rig.Assets;
        Assert.Equal(LevelContent.ColourOf(2, 1), AssetsRig.FirstPixel(assets.imageSpriteA!));
        Assert.Same(oldB, assets.imageSpriteB);
        Assert.Equal(LevelContent.DEFAULT_POSITIONS, assets.itemPosList);
        Assert.True(assets.isLoadingLevelAssets);
        Assert.Equal(1, assets.loadedLevelAssetsNum);
        Assert.Contains("failed to load level asset: 2.bytes", rig.Host.Log.Lines);
        Assert.Equal(new AlertRequest("Error", "There was an error loading assets for level 2 (file: 2.bytes)." + SUPPORT, "OK"), rig.Alerts.current);
        // Three files of level 1 and two of level 2: after 2.bytes fails, data.json is no longer
        // asked for.
        Assert.Equal(5, rig.Store.Keys.Count);
        Assert.All(rig.Store.Handles, h => Assert.True(h.IsReleased));

        // Picture B is still the one on screen: clearing the old pictures drops only the replaced A.
        var oldA = assets.oldImageSpriteA!;
        assets.ClearOldLevelAssets();
        Assert.True(((PixelTexture)oldA.Texture).IsReleased);
        Assert.False(((PixelTexture)oldB!.Texture).IsReleased);
    }

    [Theory]
    [MemberData(nameof(DamagedFiles))]
    public void A_damaged_file_shows_the_error_naming_it_and_leaves_the_game_loading(string fileName, byte[] contents)
    {
        using var rig = new AssetsRig(content: c => c.AddLevel(1).AddLevel(2));
        Assert.True(rig.Load(1));
        rig.Content.Overwrite(2, fileName, contents);

        Assert.False(rig.Load(2));

        Assert.True(rig.Assets.isLoadingLevelAssets);
        Assert.Equal(1, rig.Assets.loadedLevelAssetsNum);
        Assert.Equal(LevelContent.DEFAULT_POSITIONS, rig.Assets.itemPosList);
        Assert.Equal($"There was an error loading assets for level 2 (file: {fileName}).{SUPPORT}", rig.Alerts.current!.Message);
        // Only the start of the line is compared, since the reason after the colon differs with
        // the damage.
        Assert.Contains(rig.Host.Log.Lines, l => l.StartsWith($"level asset {fileName} is damaged: ", StringComparison.Ordinal));
        Assert.All(rig.Store.Handles, h => Assert.True(h.IsReleased));
        // The alert shown is the only one: a damaged file must not queue a second.
        Assert.Equal(0, rig.Alerts.waitingCount);
    }

    [Fact]
    public void Without_stored_keys_a_remote_level_fails_the_catalogue_check_with_its_alert()
    {
        using var rig = new AssetsRig();

        Assert.False(rig.Load(350));

        Assert.Contains("error: unable to check for new levels (350)", rig.Host.Log.Lines);
        var alert = rig.Alerts.current!;
        Assert.Equal(
            ("Unable to check for new levels", "[350] Tovalen was unable to check if new levels are available. Check your internet connection and try restarting the app." + SUPPORT, "Retry"),
            (alert.Title, alert.Message, alert.ButtonTitle));
        Assert.True(rig.Assets.isLoadingLevelAssets);
        Assert.False(rig.Assets.isDownloadingCustomMeta);
        Assert.Equal(-1, rig.Assets.loadedLevelAssetsNum);
        // The load fails before any file is asked for.
        Assert.Empty(rig.Store.Keys);
    }

    [Fact]
    public void A_catalogue_that_still_has_no_pack_for_the_level_ends_with_the_key_error()
    {
        using var rig = new AssetsRig();
        // 450 falls in the gap between the two packs, so the catalogue is asked for. The call
        // reports success yet adds no key, and the load must give up after that one call.
        rig.WithScriptedPacks().WithPackKeys("301-400", "501-600");
        rig.Packs.OnCustomMeta = () => true;

        Assert.False(rig.Load(450));

        Assert.Equal(new[] { "custom-meta" }, rig.Packs.Calls);
        Assert.Equal(new AlertRequest("Error", "Error while checking for new levels, could not retrieve a valid level key." + SUPPORT, "OK"), rig.Alerts.current);
        Assert.True(rig.Assets.isLoadingLevelAssets);
    }

    [Fact]
    public void A_pack_this_build_cannot_download_shows_the_invalid_key_alert_without_a_button()
    {
        using var rig = new AssetsRig();
        // Here 350 has a key, 301-400, so no catalogue check is needed; the load fails at the
        // download, as the rig keeps its packaged-levels-only source.
        rig.WithPackKeys("301-400");

        Assert.False(rig.Load(350));

        Assert.Equal(new AlertRequest(
            "Error",
            "Unable to download new levels. Reason: invalid key '301-400'. This may be a temporary issue related to caching." + SUPPORT,
            null), rig.Alerts.current);
        Assert.Empty(rig.Assets.cachedRemoteLevelsKeyList);
        Assert.False(rig.Assets.isDownloadingAssets);
        Assert.True(rig.Assets.isLoadingLevelAssets);
        Assert.Empty(rig.Store.Keys);
    }
}
