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

    private const string JIT_PROFILE_FILE_NAME = "startup.jitprofile";
    public const string LOG_FILE_NAME = "tovalen.log";

    private static int Main(string[] args)
    {
        NativeHeap.KeepLargeBlocksMapped();

        // Everything that can be wrong with the command line, the settings or the data folder is reported
        // before a window opens, in one line, with exit code 2.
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
            dataFolder = DataFolderLocator.ForCurrentProcess().Locate(options.DataDir);
        }
        catch (Exception e) when (e is OptionsException or SettingsException or DataFolderException)
        {
            Console.Error.WriteLine("Tovalen: " + e.Message);
            return EXIT_BAD_START;
        }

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
            using var game = new TovalenGame(options, settings, dataFolder, screen, log, preferences, kept, stopSignals);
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
