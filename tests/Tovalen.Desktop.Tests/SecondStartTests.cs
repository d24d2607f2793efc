/*
 * Starts the built game as a separate process and checks its exit code, its error output and what
 * it leaves on disk, then checks how StartupMessage.Wrap breaks messages into lines. RunGame does
 * the start for both process tests, and Snapshot records the folder before and after so that a
 * change shows. Each test gets its own root folder, which Dispose deletes once the test's lock and
 * listener are released.
 */
using System.Diagnostics;
using Tovalen.Engine.Logging;
using Tovalen.Platform.SystemServices;

namespace Tovalen.Desktop.Tests;

/// <summary>The game's executable started on a data folder another game holds, or on one it cannot write.</summary>
public sealed class SecondStartTests : IDisposable
{
    private readonly string root = Directory.CreateTempSubdirectory("tovalen-second-").FullName;

    public void Dispose() => Directory.Delete(root, recursive: true);

    // No display, and a frame count: whatever happens, nothing may wait for a click.
    private static (int ExitCode, string Errors) RunGame(string dataFolder)
    {
        var start = new ProcessStartInfo(Path.Combine(AppContext.BaseDirectory, OperatingSystem.IsWindows() ? "Tovalen.exe" : "Tovalen"))
        {
            RedirectStandardError = true,
            RedirectStandardOutput = true,
            UseShellExecute = false,
        };
        start.ArgumentList.Add("--data-dir");
        start.ArgumentList.Add(dataFolder);
        start.ArgumentList.Add("--frames");
        start.ArgumentList.Add("1");
        start.Environment.Remove("DISPLAY");
        start.Environment.Remove("WAYLAND_DISPLAY");
        start.Environment["ALSOFT_DRIVERS"] = "null";
        using var game = Process.Start(start)!;
        // Both pipes are drained while the game runs; a full one would block its writes and keep
        // it from exiting.
        var errors = game.StandardError.ReadToEndAsync();
        _ = game.StandardOutput.ReadToEndAsync();
        if (!game.WaitForExit(TimeSpan.FromSeconds(60)))
        {
            game.Kill(entireProcessTree: true);
            throw new TimeoutException("The second game did not exit.");
        }

        return (game.ExitCode, errors.GetAwaiter().GetResult());
    }

    /// <summary>
    /// Maps each path to its length and write time, with -1 as the length of a folder, so an added,
    /// removed, resized or rewritten entry makes two snapshots differ.
    /// </summary>
    private static Dictionary<string, (long Length, DateTime Written)> Snapshot(string folder)
        => Directory.EnumerateFileSystemEntries(folder, "*", SearchOption.AllDirectories)
            .ToDictionary(p => p, p => (File.Exists(p) ? new FileInfo(p).Length : -1, File.GetLastWriteTimeUtc(p)));

    [Fact]
    public void A_second_game_on_a_held_folder_asks_the_first_to_come_forward_says_so_and_leaves_every_file_as_it_was()
    {
        var data = Path.Combine(root, "data");
        using var held = DataFolderLock.TryAcquire(data);
        using var signal = InstanceSignal.Listen(data, new MemoryLog());
        var asked = new SemaphoreSlim(0);
        signal!.Asked += () => asked.Release();
        Directory.CreateDirectory(Path.Combine(data, "sdata"));
        File.WriteAllText(Path.Combine(data, "sdata", "state.txt"), "{\"levelNum\":7,\"sessionCount\":1}");
        // Taken after the lock, the listener and the save exist, so whatever they wrote belongs to
        // the baseline.
        var before = Snapshot(data);

        var (exitCode, errors) = RunGame(data);

        Assert.Equal(3, exitCode);
        Assert.Contains("Tovalen is already running on the data folder " + data, errors, StringComparison.Ordinal);
        // The request comes in through the listener's event, possibly on another thread, so the
        // test allows it ten seconds.
        Assert.True(asked.Wait(TimeSpan.FromSeconds(10)));
        Assert.Equal(before, Snapshot(data));
    }

    [Fact]
    public void A_data_folder_that_cannot_be_made_stops_the_start_with_its_reason_and_exit_code_2()
    {
        // A plain file sits where a parent folder is needed, so the data folder below it cannot be
        // created.
        File.WriteAllText(Path.Combine(root, "in-the-way"), "a file where the folder would go");

        var (exitCode, errors) = RunGame(Path.Combine(root, "in-the-way", "data"));

        Assert.Equal(2, exitCode);
        Assert.Contains("is not writable", errors, StringComparison.Ordinal);
    }

    [Theory]
    [InlineData("short", "short")]
    [InlineData("one two", "one two")]
    [InlineData("a\n\nb", "a\n\nb")]
    public void A_message_that_fits_keeps_its_lines(string message, string shown)
        => Assert.Equal(shown, StartupMessage.Wrap(message));

    [Fact]
    public void A_long_message_breaks_at_spaces_and_wide_text_at_half_the_characters()
    {
        var latin = string.Join(' ', Enumerable.Repeat("abcdefghi", 20));
        var wide = new string('字', 100);
        var emoji = string.Concat(Enumerable.Repeat("😀", 80));

        Assert.All(StartupMessage.Wrap(latin).Split('\n'), l => Assert.InRange(l.Length, 1, 72));
        Assert.Equal(latin, StartupMessage.Wrap(latin).Replace('\n', ' '));
        // Wide characters count double against the limit of 72, so a line holds 36 of them: 100 =
        // 36 + 36 + 28.
        Assert.Equal([36, 36, 28], StartupMessage.Wrap(wide).Split('\n').Select(l => l.Length));
        // Each emoji is two chars, and a line ending on the first would cut it in half.
        Assert.All(StartupMessage.Wrap(emoji).Split('\n'), l => Assert.False(char.IsHighSurrogate(l[^1])));
    }
}
