using System.Globalization;
using Tovalen.Content;
using Tovalen.Game.Core;

namespace Tovalen.Game.Assets;

/// <summary>
/// From the player's level number to asset keys: the "num_of_diff" mapping, the local and remote folders,
/// the pack-key lookup over the stored catalogue keys, and the key of each level file.
/// </summary>
internal static class LevelAssetKeys
{
    public const string KEY_PREFIX = "Assets/_Main/AddressableAssets/";
    public const string LOCAL_LEVELS_FOLDER = LevelFolder.LOCAL_LEVELS_FOLDER;
    public const string REMOTE_LEVELS_FOLDER_PREFIX = LevelFolder.REMOTE_LEVELS_FOLDER_PREFIX;

    public const string PICTURE_A_FILE = LevelFolder.PICTURE_A_FILE;
    public const string PICTURE_B_FILE = LevelFolder.PICTURE_B_FILE;
    public const string POSITIONS_FILE = LevelFolder.POSITIONS_FILE;

    public const string PICTURE_A_ASSET = "1";
    public const string PICTURE_B_ASSET = "2";
    public const string POSITIONS_ASSET = "data";

    /// <summary>The pack-key lookup's answer for a level above the last pack.</summary>
    public const string END_KEY = "end";

    /// <summary>The "num_of_diff" value that switches to the ten-difference level set.</summary>
    public const long TEN_DIFFERENCES = 10;

    /// <summary>First and last asset level of the ten-difference set, packaged with the game.</summary>
    public const int MIN_TD_LEVEL = 1701;
    public const int MAX_TD_LEVEL = 2000;

    private const int TD_LEVEL_OFFSET = MIN_TD_LEVEL - 1;

    /// <summary>The three files of a level, in the order they are loaded.</summary>
    public static readonly IReadOnlyList<string> LEVEL_FILE_NAMES = LevelFolder.FILE_NAMES;

    /// <summary>
    /// The asset level of a player level: with ten differences, 1-300 become 1701-2000 and everything above 300
    /// moves down by 300; any other setting keeps the number.
    /// </summary>
    public static int MapLevelNum(int levelNum, long numOfDiff)
    {
        if (numOfDiff != TEN_DIFFERENCES || levelNum < 1)
        {
            return levelNum;
        }

        return levelNum <= LevelPacks.MAX_GAME_LOCAL_LEVEL ? levelNum + TD_LEVEL_OFFSET : levelNum - LevelPacks.MAX_GAME_LOCAL_LEVEL;
    }

    /// <summary>Whether an asset level above 300 is still packaged with the game (the ten-difference set).</summary>
    public static bool IsTenDifferenceLevel(int assetLevelNum) => assetLevelNum >= MIN_TD_LEVEL && assetLevelNum <= MAX_TD_LEVEL;

    /// <summary>The folder of a downloaded pack.</summary>
    public static string RemoteFolderOf(string packKey) => LevelFolder.RemoteLevelsFolderOf(packKey);

    /// <summary>"Assets/_Main/AddressableAssets/{folder}/{level}/{file}", the level in decimal without leading zeros.</summary>
    public static string KeyOf(string folder, int assetLevelNum, string fileName)
        => string.Concat(KEY_PREFIX, folder, "/", assetLevelNum.ToString(CultureInfo.InvariantCulture), "/", fileName);

    /// <summary>
    /// The pack key ("first-last") whose range holds the level, <see cref="END_KEY"/> when the level lies above the
    /// last pack, or "" when no key fits: a level below the first pack or in a gap, no keys, or a malformed key
    /// met before a match (keys after it are not looked at).
    /// </summary>
    public static string FindPackKey(IReadOnlyList<string> packKeys, int levelNum)
    {
        for (var i = 0; i < packKeys.Count; i++)
        {
            var key = packKeys[i];
            if (!TryReadRange(key, out var first, out var last))
            {
                return "";
            }

            if (first <= levelNum && levelNum <= last)
            {
                return key;
            }

            if (i == packKeys.Count - 1 && last < levelNum)
            {
                return END_KEY;
            }
        }

        return "";
    }

    // The first two parts of the key split at '-', as whole decimal numbers.
    private static bool TryReadRange(string? key, out int first, out int last)
    {
        first = 0;
        last = 0;
        if (key == null)
        {
            return false;
        }

        var span = key.AsSpan();
        var hyphen = span.IndexOf('-');
        if (hyphen < 0)
        {
            return false;
        }

        var rest = span[(hyphen + 1)..];
        var next = rest.IndexOf('-');
        if (next >= 0)
        {
            rest = rest[..next];
        }

        return int.TryParse(span[..hyphen], NumberStyles.None, CultureInfo.InvariantCulture, out first)
            && int.TryParse(rest, NumberStyles.None, CultureInfo.InvariantCulture, out last);
    }
}
