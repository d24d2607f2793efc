/*
 * Builds the English wording of level loading's log lines and alerts, from fixed constants and
 * from small methods that put a level number, file name, pack key or exception into a sentence.
 * The methods only return text: showing, logging and deciding what happens next are left to the
 * caller, and no state is kept between calls. Numbers are formatted with the invariant culture, so
 * a line reads the same on every system. Alert texts that the English language table also holds
 * must match it word for word, slots included, so change both together.
 */
using System.Globalization;

namespace Tovalen.Game.Assets;

/// <summary>The log lines and alert texts of level loading, word for word.</summary>
internal static class LevelAssetTexts
{
    public const string OK = "OK";
    public const string ERROR_TITLE = "Error";

    public const string CHECK_FAILED_TITLE = "Unable to check for new levels";
    public const string CHECK_FAILED_LOG_FORMAT = "error: unable to check for new levels ({0})";
    /// <summary>
    /// The slot takes the level number, so level 301 gives a message that starts with "[301]
    /// Tovalen was unable".
    /// </summary>
    public const string CHECK_FAILED_MESSAGE_FORMAT = "[{0}] Tovalen was unable to check if new levels are available. Check your internet connection and try restarting the app. If issue persists, contact support.";

    public const string NO_VALID_KEY_MESSAGE = "Error while checking for new levels, could not retrieve a valid level key. If issue persists, contact support.";

    /// <summary>
    /// Ends in a space because LoadFailedLog appends the file name directly.
    /// </summary>
    public const string LOAD_FAILED_LOG_PREFIX = "failed to load level asset: ";

    public const string SIZE_FAILED_MESSAGE = "Unable to download new levels. Reason: failed to get download size. If issue persists, contact support.";

    public const string DOWNLOAD_FAILED_TITLE = "Unable to download new levels";
    public const string DOWNLOAD_FAILED_MESSAGE = "Tovalen needs to download new levels but was unable to. Check your internet connection and try restarting the app. If issue persists, contact support.";

    /// <summary>The too-slow download's alert where the language tables are not loaded yet; the tables hold it in every language.</summary>
    public const string SLOW_TITLE_ENGLISH = "New levels are coming too slowly";
    public const string SLOW_MESSAGE_ENGLISH = "The download of new levels is too slow to finish. Check your internet connection, then press Retry: it goes on from where it stopped.";
    /// <summary>
    /// LevelCheckRetry.RETRY_TEXT holds the same word separately, so a change here does not reach
    /// that button.
    /// </summary>
    public const string RETRY_ENGLISH = "Retry";

    public const string CLEAR_CACHE_LOG_FORMAT = "clear cache success: {0}";

    public static string CheckFailedLog(int levelNum) => string.Format(CultureInfo.InvariantCulture, CHECK_FAILED_LOG_FORMAT, levelNum);

    public static string CheckFailedMessage(int levelNum) => string.Format(CultureInfo.InvariantCulture, CHECK_FAILED_MESSAGE_FORMAT, levelNum);

    public static string LoadFailedLog(string fileName) => LOAD_FAILED_LOG_PREFIX + fileName;

    public static string LoadFailedMessage(int levelNum, string fileName)
        => "There was an error loading assets for level " + levelNum.ToString(CultureInfo.InvariantCulture) + " (file: " + fileName + "). If issue persists, contact support.";

    /// <summary>A level file that arrived but could not be read, with what is wrong with it.</summary>
    public static string DamagedFileLog(string fileName, string problem) => "level asset " + fileName + " is damaged: " + problem;

    /// <summary>
    /// Both arguments are ints, so swapping them still compiles; the damaged level comes first, and
    /// the caller works out the next one.
    /// </summary>
    public static string SkippedLevelLog(int damagedLevelNum, int nextLevelNum)
        => string.Format(CultureInfo.InvariantCulture, "level {0} cannot be played (its files are missing or damaged); going on with level {1}", damagedLevelNum, nextLevelNum);

    /// <summary>
    /// Keeps only the exception's type name and message, without the stack trace or inner
    /// exceptions.
    /// </summary>
    public static string FaultLog(int levelNum, Exception e)
        => string.Format(CultureInfo.InvariantCulture, "loading level {0} failed: {1}: {2}", levelNum, e.GetType().Name, e.Message);

    /// <summary>
    /// The quotes keep an empty key visible, as in "invalid key ''".
    /// </summary>
    public static string InvalidPackKeyMessage(string packKey)
        => "Unable to download new levels. Reason: invalid key '" + packKey + "'. This may be a temporary issue related to caching. If issue persists, contact support.";

    public static string PackagedWithoutKeyLog(int levelNum)
        => string.Format(CultureInfo.InvariantCulture, "no pack key covers level {0}; it ships with the game, so it loads from the packaged levels", levelNum);

    public static string ClearCacheLog(bool isCleared) => string.Format(CultureInfo.InvariantCulture, CLEAR_CACHE_LOG_FORMAT, isCleared ? "True" : "False");
}
