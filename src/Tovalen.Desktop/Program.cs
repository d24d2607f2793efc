using System.Runtime;
using Tovalen.Engine.Core;
using Tovalen.Engine.Logging;
using Tovalen.Game.Core;
using Tovalen.Game.Host;
using Tovalen.Platform.SystemServices;

namespace Tovalen.Desktop;

internal static class Program
{
    public const int EXIT_OK = 0;
    public const int EXIT_FAILED = 1;
    public const int EXIT_BAD_START = 2;
    public const int EXIT_ALREADY_RUNNING = 3;

    private const string JIT_PROFILE_FILE_NAME = "startup.jitprofile";
    public const string LOG_FILE_NAME = "tovalen.log";

    private static int Main(string[] args)
    {
        NativeHeap.KeepLargeBlocksMapped();

        // Everything that can be wrong with the command line, the settings or the data folder is reported
        // before a window opens, in one line, with exit code 2; the data folder's faults in a window too, since
        // a player who started the game from an icon sees no console.
        DesktopOptions options;
        BuildSettings settings;
        string dataFolder;
        ScreenInfo screen;
        try
        {
            options = DesktopOptions.Parse(args);
            if (options.ShowHelp)
            {
                Console.Out.WriteLine(DesktopOptions.USAGE);
                return EXIT_OK;
            }

            if (options.ShowVersion)
            {
                Console.Out.WriteLine("Tovalen " + DesktopDeviceInfo.ReadVersion());
                return EXIT_OK;
            }

            settings = SettingsFileLoader.Load();
        }
        catch (Exception e) when (e is OptionsException or SettingsException)
        {
            Console.Error.WriteLine("Tovalen: " + e.Message);
            return EXIT_BAD_START;
        }

        var isScripted = options.Frames != null;
        DataFolderLock? folderLock;
        try
        {
            var locator = DataFolderLocator.ForCurrentProcess();
            dataFolder = locator.Resolve(options.DataDir);

            // The lock first: a second game must leave the first one's folder exactly as it is.
            folderLock = DataFolderLock.TryAcquire(dataFolder);
            if (folderLock == null)
            {
                InstanceSignal.Ask(dataFolder);
                StartupMessage.ShowAlreadyRunning(dataFolder, isScripted);
                return EXIT_ALREADY_RUNNING;
            }

            dataFolder = locator.Locate(options.DataDir);
        }
        catch (DataFolderException e)
        {
            StartupMessage.ShowDataFolderFailed(e.Message, isScripted);
            return EXIT_BAD_START;
        }

        using var heldLock = folderLock;

        // The methods the last start compiled are compiled again on spare cores while this one starts.
        ProfileOptimization.SetProfileRoot(dataFolder);
        ProfileOptimization.StartProfile(JIT_PROFILE_FILE_NAME);

        // The terminal gets only what the player needs (warnings and errors); the file gets every line.
        using var fileLog = OpenLogFile(dataFolder);
        ILog log = fileLog == null
            ? new ConsoleLog(infoEnabled: options.Verbose)
            : new TeeLog(fileLog, new ConsoleLog(infoEnabled: options.Verbose));

        // The virtual screen takes its shape from the window, so the kept window is read before it is made.
        var preferences = new JsonFilePreferences(dataFolder, log);
        var kept = options.IsWindowGiven ? null : WindowPlacement.Load(preferences);
        if (kept != null && !options.UseKeptWindowSize(kept.Width, kept.Height))
        {
            kept = null;
        }

        try
        {
            screen = VirtualScreen.Create(options, Environment.GetEnvironmentVariable(VirtualScreen.DPI_VARIABLE), w => Console.Error.WriteLine("Tovalen: " + w));
            foreach (var warning in settings.Warnings)
            {
                Console.Error.WriteLine("Tovalen: " + warning);
            }
        }
        catch (Exception e) when (e is OptionsException or SettingsException or DataFolderException)
        {
            Console.Error.WriteLine("Tovalen: " + e.Message);
            return EXIT_BAD_START;
        }

        try
        {
            using var stopSignals = StopSignals.Listen(log);
            var raiser = new WindowRaiser(log);
            using var signal = InstanceSignal.Listen(dataFolder, log);
            if (signal != null)
            {
                signal.Asked += raiser.Ask;
            }

            using var game = new TovalenGame(options, settings, dataFolder, screen, log, preferences, kept, stopSignals) { WindowRaiser = raiser };
            game.Run();
            return game.ExitCode;
        }
        catch (Exception e)
        {
            log.Error($"The game stopped on an error: {e}");
            return EXIT_FAILED;
        }
    }

    // A data folder that refuses the log still plays; the terminal then says so once.
    private static FileLog? OpenLogFile(string dataFolder)
    {
        try
        {
            return FileLog.Open(Path.Combine(dataFolder, LOG_FILE_NAME));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Console.Error.WriteLine($"Tovalen: no log file in {dataFolder}: {e.Message}");
            return null;
        }
    }
}
