/*
 * Checks that FileLog puts lines on disk at once and keeps the previous run's log beside the new
 * one, and that TeeLog lets each target hold to its own level. The first test opens the same path
 * twice, since opening is what moves the old log aside.
 */
using Tovalen.Engine.Logging;

namespace Tovalen.Engine.Tests.Logging;

public sealed class FileLogTests
{
    [Fact]
    public void Each_line_is_on_disk_as_it_is_written_and_the_last_runs_log_is_kept_aside()
    {
        var folder = Directory.CreateTempSubdirectory("tovalen-log-").FullName;
        var path = Path.Combine(folder, "tovalen.log");
        try
        {
            using (var first = FileLog.Open(path))
            {
                first.Info("Analytics event correct_spot");
                first.Error("The game stopped on an error");

                // Read while the log is open, as after a kill: nothing waits in a buffer.
                var lines = ReadShared(path);
                Assert.EndsWith("[info] Analytics event correct_spot", lines[0], StringComparison.Ordinal);
                Assert.EndsWith("[error] The game stopped on an error", lines[1], StringComparison.Ordinal);
            }

            using (var second = FileLog.Open(path))
            {
                second.Warning("next run");
            }

            // The second open started a fresh file, now with one line; the first run's two lines
            // are under PREVIOUS_SUFFIX.
            Assert.Single(ReadShared(path));
            Assert.Equal(2, ReadShared(path + FileLog.PREVIOUS_SUFFIX).Length);
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    [Fact]
    public void The_terminal_half_of_a_tee_can_keep_to_warnings_while_the_file_gets_everything()
    {
        var file = new MemoryLog();
        var terminal = new MemoryLog { IsInfoEnabled = false };
        var log = new TeeLog(file, terminal);

        log.Info("clear cache success: True");
        log.Warning("Could not keep the window's size");

        // One target that takes info is enough for the tee to report it enabled.
        Assert.True(log.IsInfoEnabled);
        Assert.Equal(2, file.Lines.Count);
        Assert.Equal(["Could not keep the window's size"], terminal.Lines);
    }

    private static string[] ReadShared(string path)
    {
        // The log may still hold the file open for writing, so the reader must allow shared writes
        // or its own open can fail.
        using var stream = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
        using var reader = new StreamReader(stream);
        return reader.ReadToEnd().Split('\n', StringSplitOptions.RemoveEmptyEntries);
    }
}
