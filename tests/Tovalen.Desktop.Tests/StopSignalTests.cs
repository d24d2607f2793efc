using System.Diagnostics;
using System.Text.Json.Nodes;

namespace Tovalen.Desktop.Tests;

/// <summary>
/// The real game in a real window (under the display given, or an Xvfb of its own): a stop signal ends it the
/// way closing its window does, with its records whole, in under two seconds.
/// </summary>
public sealed class StopSignalTests
{
    private const int SIGHUP = 1;
    private const int SIGINT = 2;
    private const int SIGTERM = 15;
    private static readonly TimeSpan START_LIMIT = TimeSpan.FromSeconds(90);
    private static readonly TimeSpan STOP_LIMIT = TimeSpan.FromSeconds(2);

    [Theory]
    [InlineData(SIGTERM)]
    [InlineData(SIGINT)]
    [InlineData(SIGHUP)]
    public void A_stop_signal_ends_the_playing_game_within_two_seconds_through_the_window_shutdown(int signal)
    {
        if (!OperatingSystem.IsLinux())
        {
            return;
        }

        var dataFolder = Directory.CreateTempSubdirectory("tovalen-signal-").FullName;
        using var display = TestDisplay.Open();
        using var game = StartGame(dataFolder, display.Name);
        try
        {
            // Playing: the splash is over and the first level's finds are being saved.
            var log = Path.Combine(dataFolder, Program.LOG_FILE_NAME);
            var saveFile = Path.Combine(dataFolder, "sdata", "state.txt");
            var waited = Stopwatch.StartNew();
            while (!(File.Exists(saveFile) && File.Exists(log) && File.ReadAllText(log).Contains("Splash ended", StringComparison.Ordinal)))
            {
                if (game.HasExited)
                {
                    Assert.Fail("the game ended by itself: " + game.StandardError.ReadToEnd());
                }

                Assert.True(waited.Elapsed < START_LIMIT, "the game did not reach its first level");
                Thread.Sleep(100);
            }

            Thread.Sleep(1500);
            var stopping = Stopwatch.StartNew();
            Assert.Equal(0, Kill(game.Id, signal));
            var hasEnded = game.WaitForExit(STOP_LIMIT);
            var took = stopping.Elapsed;
            Assert.True(hasEnded, $"still running {took.TotalSeconds:0.0} s after signal {signal}");
            Assert.Equal(0, game.ExitCode);

            // The window's own shutdown ran: it keeps the window's size for the next start (only a close does).
            var preferences = JsonNode.Parse(File.ReadAllText(Path.Combine(dataFolder, "preferences.json")))!.AsObject();
            Assert.Equal(540, (int)preferences["window.width"]!);
            var record = JsonNode.Parse(File.ReadAllText(saveFile))!.AsObject();
            Assert.True((int)record["levelNum"]! >= 1);
            Assert.Contains("the game saves and ends", File.ReadAllText(log), StringComparison.Ordinal);

            // The terminal stays quiet: analytics and the like are in the log file only.
            Assert.DoesNotContain("Analytics", game.StandardError.ReadToEnd(), StringComparison.Ordinal);
        }
        finally
        {
            if (!game.HasExited)
            {
                game.Kill();
                game.WaitForExit();
            }

            Directory.Delete(dataFolder, recursive: true);
        }
    }

    private static Process StartGame(string dataFolder, string display)
    {
        var start = new ProcessStartInfo(GameExecutable())
        {
            RedirectStandardError = true,
            RedirectStandardOutput = true,
            UseShellExecute = false,
        };

        // No --window: a window the command line sizes is not kept, and keeping it is the close path's mark.
        foreach (var arg in new[] { "--autoplay", "--fixed-step", "--data-dir", dataFolder })
        {
            start.ArgumentList.Add(arg);
        }

        start.Environment["DISPLAY"] = display;
        start.Environment["ALSOFT_DRIVERS"] = "null";
        start.Environment["LP_NUM_THREADS"] = "0";
        start.Environment["TOVALEN_REGION"] = "US";
        return Process.Start(start)!;
    }

    // The desktop project's own output, where the build put the levels beside the game.
    private static string GameExecutable()
    {
        var testOutput = new DirectoryInfo(AppContext.BaseDirectory);
        var framework = testOutput.Name;
        var configuration = testOutput.Parent!.Name;
        var root = testOutput;
        while (root != null && !File.Exists(Path.Combine(root.FullName, "Tovalen.sln")))
        {
            root = root.Parent;
        }

        Assert.NotNull(root);
        var path = Path.Combine(root.FullName, "src", "Tovalen.Desktop", "bin", configuration, framework, "Tovalen");
        Assert.True(File.Exists(path), "build src/Tovalen.Desktop first: " + path);
        return path;
    }

    // The system's kill, as a player's terminal or service manager sends the signal.
    private static int Kill(int pid, int signal)
    {
        using var kill = Process.Start("kill", ["-" + signal.ToString(System.Globalization.CultureInfo.InvariantCulture), pid.ToString(System.Globalization.CultureInfo.InvariantCulture)]);
        kill.WaitForExit();
        return kill.ExitCode;
    }
}
