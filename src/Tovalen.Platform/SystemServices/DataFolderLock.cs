namespace Tovalen.Platform.SystemServices;

/// <summary>
/// The one game that may use a data folder: an exclusive lock on a file in it, held for the whole run and let go
/// by the system when the process ends however it ends, so two games never write over each other's save. A
/// second game finds the lock held and leaves the folder as it is.
/// </summary>
public sealed class DataFolderLock : IDisposable
{
    public const string FILE_NAME = ".tovalen-lock";

    private readonly FileStream file;

    private DataFolderLock(FileStream file) => this.file = file;

    /// <summary>
    /// Takes the folder's lock, making the folder when it is missing; null when another game holds it (nothing is
    /// then written). Throws <see cref="DataFolderException"/> when the folder or its lock file cannot be made.
    /// </summary>
    public static DataFolderLock? TryAcquire(string folder)
    {
        var path = Path.Combine(folder, FILE_NAME);
        var existed = File.Exists(path);
        try
        {
            if (!existed)
            {
                Directory.CreateDirectory(folder);
            }

            // FileShare.None is an exclusive lock on the file (flock on Unix, a share mode on Windows).
            return new DataFolderLock(new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None, 1, FileOptions.None));
        }
        catch (IOException) when (existed && File.Exists(path) && !IsFolderUnwritable(folder))
        {
            return null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or NotSupportedException or ArgumentException)
        {
            throw new DataFolderException(folder, $"The data folder {folder} is not writable: {e.Message}", e);
        }
    }

    public void Dispose() => file.Dispose();

    // A lock file that is there but cannot be opened for writing, in a folder that refuses writes, is no other game's.
    private static bool IsFolderUnwritable(string folder)
    {
        try
        {
            return (File.GetAttributes(folder) & FileAttributes.ReadOnly) != 0
                || (!OperatingSystem.IsWindows() && (File.GetUnixFileMode(folder) & UnixFileMode.UserWrite) == 0);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return true;
        }
    }
}
