using System.Globalization;

namespace Tovalen.Game.Data;

/// <summary>
/// Moves a save file that cannot be read out of the way before a new record is written, under a name with the
/// time ("state.txt.unreadable-20261225T233000Z"), so its bytes are never lost; the newest few copies are kept.
/// </summary>
internal static class SaveFileQuarantine
{
    public const string KEPT_PREFIX = SaveFileNames.LOCAL_DATA_FILE_NAME + ".unreadable-";
    public const int KEPT_COPIES = 5;

    /// <summary>Moves the file (or the folder in its place) aside and returns where it went; throws when the move failed.</summary>
    public static string MoveAside(string path, DateTimeOffset now)
    {
        var folder = Path.GetDirectoryName(path)!;
        var stamp = now.UtcDateTime.ToString("yyyyMMdd'T'HHmmss'Z'", CultureInfo.InvariantCulture);
        var kept = Path.Combine(folder, KEPT_PREFIX + stamp);
        for (var n = 2; File.Exists(kept) || Directory.Exists(kept); n++)
        {
            kept = Path.Combine(folder, KEPT_PREFIX + stamp + "-" + n.ToString(CultureInfo.InvariantCulture));
        }

        if (Directory.Exists(path))
        {
            Directory.Move(path, kept);
        }
        else
        {
            File.Move(path, kept);
        }

        DropOldCopies(folder, kept);
        return kept;
    }

    // The stamp sorts by time; the copy just made always stays.
    private static void DropOldCopies(string folder, string justKept)
    {
        var copies = Directory.GetFileSystemEntries(folder, KEPT_PREFIX + "*")
            .Where(c => c != justKept)
            .Order(StringComparer.Ordinal)
            .ToList();
        for (var i = 0; i < copies.Count - (KEPT_COPIES - 1); i++)
        {
            try
            {
                if (Directory.Exists(copies[i]))
                {
                    Directory.Delete(copies[i], recursive: true);
                }
                else
                {
                    File.Delete(copies[i]);
                }
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                // An old copy that will not go costs a little space, nothing else.
            }
        }
    }
}
