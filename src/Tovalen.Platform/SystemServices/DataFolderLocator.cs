namespace Tovalen.Platform.SystemServices;

/// <summary>
/// Finds the per-user folder the game keeps its data in: the command-line folder if one was given, else
/// <c>TOVALEN_DATA_DIR</c>, else the platform's per-user data folder ($XDG_DATA_HOME or ~/.local/share on
/// Linux, the roaming application data folder elsewhere) with "Tovalen" inside it.
/// </summary>
public sealed class DataFolderLocator
{
    public const string APPLICATION_FOLDER = "Tovalen";
    public const string OVERRIDE_VARIABLE = "TOVALEN_DATA_DIR";

    private const string PROBE_FILE_NAME = ".write-probe";

    private readonly Func<string, string?> environment;
    private readonly bool useXdgLayout;
    private readonly string homeFolder;
    private readonly string applicationDataFolder;

    /// <param name="environment">Reads an environment variable; null or empty when unset.</param>
    /// <param name="useXdgLayout">True on Linux and other freedesktop systems.</param>
    /// <param name="homeFolder">The user's home folder, for the ~/.local/share fallback.</param>
    /// <param name="applicationDataFolder">The per-user application data folder of non-freedesktop systems.</param>
    public DataFolderLocator(Func<string, string?> environment, bool useXdgLayout, string homeFolder, string applicationDataFolder)
    {
        this.environment = environment;
        this.useXdgLayout = useXdgLayout;
        this.homeFolder = homeFolder;
        this.applicationDataFolder = applicationDataFolder;
    }

    /// <summary>The locator for this process, its user and its operating system.</summary>
    public static DataFolderLocator ForCurrentProcess() => new(
        Environment.GetEnvironmentVariable,
        OperatingSystem.IsLinux() || OperatingSystem.IsFreeBSD(),
        Environment.GetFolderPath(Environment.SpecialFolder.UserProfile),
        Environment.GetFolderPath(Environment.SpecialFolder.ApplicationData));

    /// <summary>The full path of the folder to use, without touching the disk.</summary>
    /// <exception cref="DataFolderException">No folder can be worked out (no home folder, relative XDG path).</exception>
    public string Resolve(string? commandLineFolder)
    {
        if (!string.IsNullOrWhiteSpace(commandLineFolder))
        {
            return Path.GetFullPath(commandLineFolder);
        }

        var fromEnvironment = environment(OVERRIDE_VARIABLE);
        if (!string.IsNullOrWhiteSpace(fromEnvironment))
        {
            return Path.GetFullPath(fromEnvironment);
        }

        if (useXdgLayout)
        {
            // The XDG rules say a relative XDG_DATA_HOME is invalid and must be ignored.
            var xdg = environment("XDG_DATA_HOME");
            if (!string.IsNullOrWhiteSpace(xdg) && Path.IsPathRooted(xdg))
            {
                return Path.Combine(xdg, APPLICATION_FOLDER);
            }

            if (string.IsNullOrWhiteSpace(homeFolder))
            {
                throw new DataFolderException("~/.local/share/" + APPLICATION_FOLDER,
                    $"Cannot find the data folder: there is no home folder. Set {OVERRIDE_VARIABLE} or pass --data-dir.");
            }

            return Path.Combine(homeFolder, ".local", "share", APPLICATION_FOLDER);
        }

        if (string.IsNullOrWhiteSpace(applicationDataFolder))
        {
            throw new DataFolderException(APPLICATION_FOLDER,
                $"Cannot find the data folder: the system names no application data folder. Set {OVERRIDE_VARIABLE} or pass --data-dir.");
        }

        return Path.Combine(applicationDataFolder, APPLICATION_FOLDER);
    }

    /// <summary>Resolves the folder, creates it and proves it writable by writing and deleting a probe file.</summary>
    /// <exception cref="DataFolderException">The folder cannot be made or written; the message names it.</exception>
    public string Locate(string? commandLineFolder)
    {
        var folder = Resolve(commandLineFolder);
        try
        {
            Directory.CreateDirectory(folder);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or NotSupportedException or ArgumentException)
        {
            throw new DataFolderException(folder, $"Cannot create the data folder {folder}: {e.Message}", e);
        }

        var probe = Path.Combine(folder, PROBE_FILE_NAME);
        try
        {
            using (var stream = new FileStream(probe, FileMode.Create, FileAccess.Write, FileShare.None))
            {
                stream.WriteByte(1);
                stream.Flush(flushToDisk: true);
            }

            File.Delete(probe);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            throw new DataFolderException(folder, $"The data folder {folder} is not writable: {e.Message}", e);
        }

        return folder;
    }
}
