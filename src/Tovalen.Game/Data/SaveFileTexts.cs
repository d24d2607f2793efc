/*
 * Turns a failed read or write into a short phrase and builds whole sentences around such phrases.
 * PlainReason yields a lower-case fragment with no full stop, which fits the brackets of the
 * message builders. Its overload with a path looks at the disk before the exception, since .NET
 * can report a folder opened as a file as UnauthorizedAccessException, which alone would read as a
 * refusal of access. A failure matching no case becomes "a disk error". No state is kept.
 */
namespace Tovalen.Game.Data;

/// <summary>What the player and the log are told when the save file cannot be read or written.</summary>
internal static class SaveFileTexts
{
    public const string ERROR_TITLE = "Error";
    public const string OK = "OK";
    /// <summary>
    /// Ends with the opening bracket that the suffix closes, so the two belong together: "the disk
    /// is full" gives "...right now (the disk is full). It is kept...".
    /// </summary>
    public const string UNREADABLE_PREFIX = "Your saved progress cannot be read right now (";
    public const string UNREADABLE_SUFFIX = "). It is kept as it is and nothing is saved over it until it can be read. Try restarting the app. If issue persists, contact support.";
    public const string SAVE_FAILED_PREFIX = "Your progress cannot be saved (";
    public const string SAVE_FAILED_SUFFIX = "). The game will keep trying each time your progress changes. If issue persists, contact support.";

    public static string UnreadableMessage(string reason) => UNREADABLE_PREFIX + reason + UNREADABLE_SUFFIX;

    public static string SaveFailedMessage(string reason) => SAVE_FAILED_PREFIX + reason + SAVE_FAILED_SUFFIX;

    public static string KeptAsideLog(string keptPath) => "The unreadable save file was kept as " + keptPath + "; a new record replaces it.";

    public static string SaveHeldLog(string reason) => "SaveLocalData postponed: the save file cannot be read yet (" + reason + ").";

    public static string ReadAgainLog(int levelNum) => "The save file can be read again; its record (level " + levelNum + ") is taken up and saved.";

    /// <summary>A failure to write the file at <paramref name="path"/> in plain words; a folder in the way is named first.</summary>
    public static string PlainReason(Exception e, string path)
        => Directory.Exists(path) || Directory.Exists(path + Tovalen.Content.AtomicFile.TEMPORARY_SUFFIX) ? FOLDER_IN_THE_WAY : PlainReason(e);

    /// <summary>A failure in plain words: a full disk, a folder that refuses writing, something in the way.</summary>
    public static string PlainReason(Exception e) => e switch
    {
        UnauthorizedAccessException => "the data folder does not allow it",
        IOException io when (io.HResult & 0xFFFF) == ENOSPC || io.HResult == WIN_DISK_FULL || io.HResult == WIN_HANDLE_DISK_FULL => "the disk is full",
        IOException io when (io.HResult & 0xFFFF) == EROFS => "the disk is read-only",
        IOException io when (io.HResult & 0xFFFF) is EISDIR or EEXIST or ENOTDIR => FOLDER_IN_THE_WAY,
        IOException io when io.Message.Contains("held by another", StringComparison.Ordinal) => "another program holds the file",
        IOException io when io.HResult == WIN_SHARING_VIOLATION || io.HResult == WIN_LOCK_VIOLATION => "another program holds the file",
        _ => "a disk error",
    };

    private const string FOLDER_IN_THE_WAY = "a folder stands where the save file must go";
    /// <summary>
    /// Unix error numbers, compared with the low 16 bits of HResult, where .NET on Unix puts the
    /// raw errno.
    /// </summary>
    private const int ENOTDIR = 20;
    private const int EISDIR = 21;
    private const int EEXIST = 17;
    private const int ENOSPC = 28;
    private const int EROFS = 30;
    /// <summary>
    /// Windows codes are compared whole: 0x80070070 has low bits 0x70, or 112, which matches none
    /// of the Unix numbers above. The literal exceeds int.MaxValue, so the constant cast needs
    /// unchecked to compile.
    /// </summary>
    private const int WIN_DISK_FULL = unchecked((int)0x80070070);
    private const int WIN_HANDLE_DISK_FULL = unchecked((int)0x80070027);
    private const int WIN_SHARING_VIOLATION = unchecked((int)0x80070020);
    private const int WIN_LOCK_VIOLATION = unchecked((int)0x80070021);
}
