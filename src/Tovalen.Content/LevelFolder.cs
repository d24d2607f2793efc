using System.Globalization;

namespace Tovalen.Content;

/// <summary>
/// Where a level's files live. A content folder holds "LocalLevels/N/" for the levels packaged with the game
/// and "RemoteLevels_KEY/N/" for each downloaded pack (KEY is "first-last", e.g. "301-400"); a level's folder N
/// (decimal, no leading zeros) holds picture A, picture B and the positions file.
/// </summary>
public static class LevelFolder
{
    public const string PICTURE_A_FILE = "1.bytes";
    public const string PICTURE_B_FILE = "2.bytes";
    public const string POSITIONS_FILE = "data.json";

    public const string LOCAL_LEVELS_FOLDER = "LocalLevels";
    public const string REMOTE_LEVELS_FOLDER_PREFIX = "RemoteLevels_";

    /// <summary>The three files of a level, in the order the game loads them.</summary>
    public static readonly IReadOnlyList<string> FILE_NAMES = Array.AsReadOnly([PICTURE_A_FILE, PICTURE_B_FILE, POSITIONS_FILE]);

    /// <summary>The folder of a downloaded pack, by its key: "RemoteLevels_301-400".</summary>
    public static string RemoteLevelsFolderOf(string packKey) => REMOTE_LEVELS_FOLDER_PREFIX + packKey;

    /// <summary>Level <paramref name="level"/>'s folder in a folder of levels (LocalLevels, a pack's folder, the generator's output).</summary>
    public static string PathOf(string levelsFolder, int level) => Path.Combine(levelsFolder, level.ToString(CultureInfo.InvariantCulture));

    /// <summary>Level <paramref name="level"/>'s folder among the levels packaged in a content folder.</summary>
    public static string LocalPathOf(string contentFolder, int level) => PathOf(Path.Combine(contentFolder, LOCAL_LEVELS_FOLDER), level);

    /// <summary>The level a folder name stands for: a positive decimal number written without sign or leading zeros.</summary>
    public static bool TryParseLevel(string? folderName, out int level)
    {
        level = 0;
        if (!int.TryParse(folderName, NumberStyles.None, CultureInfo.InvariantCulture, out var n)
            || n <= 0 || n.ToString(CultureInfo.InvariantCulture) != folderName)
        {
            return false;
        }

        level = n;
        return true;
    }
}
