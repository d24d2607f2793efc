/*
 * Checks the pure functions of LevelAssetKeys that lead from a player's level to an asset key:
 * mapping the level number, finding the pack whose range holds it, and building the path.
 */
using Tovalen.Game.Assets;

namespace Tovalen.Game.Tests.Assets;

public sealed class LevelAssetKeysTests
{
    /// <summary>
    /// With ten differences, levels 1 to 300 move up by 1700 and later ones down by 300, so 300
    /// gives 2000 and 301 gives 1. Counts of 5 and 9 leave the number as it is.
    /// </summary>
    [Theory]
    [InlineData(1, 5, 1)]
    [InlineData(301, 5, 301)]
    [InlineData(1750, 5, 1750)]
    [InlineData(1, 9, 1)]
    [InlineData(1, 10, 1701)]
    [InlineData(300, 10, 2000)]
    [InlineData(301, 10, 1)]
    [InlineData(600, 10, 300)]
    [InlineData(601, 10, 301)]
    public void Num_of_diff_ten_maps_the_player_level_onto_the_ten_difference_set(int levelNum, long numOfDiff, int expected)
        => Assert.Equal(expected, LevelAssetKeys.MapLevelNum(levelNum, numOfDiff));

    /// <summary>
    /// Both ends of a range belong to it. A level below the first range or in a gap gives an empty
    /// key, as does a malformed key reached before a match, while 350 is found before "401x600"
    /// matters.
    /// </summary>
    [Theory]
    [InlineData(350, new[] { "301-400", "401-600" }, "301-400")]
    [InlineData(600, new[] { "301-400", "401-600" }, "401-600")]
    [InlineData(601, new[] { "301-400", "401-600" }, "end")]
    [InlineData(250, new[] { "301-400", "401-600" }, "")]
    [InlineData(450, new[] { "301-400", "501-600" }, "")]
    [InlineData(350, new[] { "301-400", "401x600" }, "301-400")]
    [InlineData(450, new[] { "301-400", "401x600", "601-700" }, "")]
    [InlineData(750, new[] { "301-400", "401-" }, "")]
    [InlineData(1750, new[] { "301-1700", "1701-2000-extra" }, "1701-2000-extra")]
    [InlineData(301, new string[0], "")]
    public void The_pack_key_is_the_range_holding_the_level_end_past_the_last_or_empty(int levelNum, string[] keys, string expected)
        => Assert.Equal(expected, LevelAssetKeys.FindPackKey(keys, levelNum));

    [Fact]
    public void Keys_name_the_folder_the_level_without_leading_zeros_and_the_file()
    {
        Assert.Equal("Assets/_Main/AddressableAssets/LocalLevels/7/data.json", LevelAssetKeys.KeyOf(LevelAssetKeys.LOCAL_LEVELS_FOLDER, 7, "data.json"));
        Assert.Equal(
            "Assets/_Main/AddressableAssets/RemoteLevels_301-400/350/1.bytes",
            LevelAssetKeys.KeyOf(LevelAssetKeys.RemoteFolderOf("301-400"), 350, "1.bytes"));
    }
}
