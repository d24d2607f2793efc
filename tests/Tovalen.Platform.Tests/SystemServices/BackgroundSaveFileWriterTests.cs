/*
 * Checks BackgroundSaveFileWriter, which takes a path and its bytes, writes them away from the
 * caller and reports the outcome through a task. Most tests pass in GatedWrites as the disk: it
 * signals when a write starts and holds it until the test opens the gate, which makes the overlaps
 * repeatable. What waits for a path is replaced by newer content, and Flush and Dispose wait for
 * the work still outstanding.
 */
using System.Text;
using Tovalen.Content;
using Tovalen.Engine.Logging;
using Tovalen.Platform.SystemServices;

namespace Tovalen.Platform.Tests.SystemServices;

public sealed class BackgroundSaveFileWriterTests : IDisposable
{
    /// <summary>
    /// Upper limit for each wait, so a writer that hangs fails the test and does not block the run.
    /// </summary>
    private static readonly TimeSpan WAIT = TimeSpan.FromSeconds(10);

    /// <summary>
    /// xUnit creates a new instance for each test, so folder and log are not shared between them.
    /// </summary>
    private readonly TempFolder folder = new();
    private readonly MemoryLog log = new();

    public void Dispose() => folder.Dispose();

    private static byte[] Bytes(string text) => Encoding.UTF8.GetBytes(text);

    // A whole-file write that waits at the gate before each write, so a test decides when the disk answers.
    private sealed class GatedWrites
    {
        /// <summary>
        /// Starts closed; each release lets one write through, so the number released is the number
        /// of writes a test expects.
        /// </summary>
        public SemaphoreSlim Gate { get; } = new(0);

        public SemaphoreSlim Started { get; } = new(0);

        public List<string> Written { get; } = new();

        public Exception? FailNext { get; set; }

        public void Write(string path, byte[] bytes)
        {
            // Signals before waiting. The other way round, a test that waits for the start before
            // opening the gate would never get there.
            Started.Release();
            Assert.True(Gate.Wait(WAIT), "the test never opened the gate");
            if (FailNext is { } failure)
            {
                // Cleared before throwing, so just one write fails and the next goes through.
                FailNext = null;
                throw failure;
            }

            AtomicFile.Write(path, bytes);
            lock (Written)
            {
                // Reached only after the file was written, so a failed write leaves no entry.
                Written.Add(Encoding.UTF8.GetString(bytes));
            }
        }
    }

    [Fact]
    public async Task Records_handed_over_while_a_write_is_out_collapse_into_the_newest_and_share_its_outcome()
    {
        var gated = new GatedWrites();
        using var writer = new BackgroundSaveFileWriter(log, gated.Write);
        var path = folder.Combine("sdata", "state.txt");

        var first = writer.Write(path, Bytes("1"));
        // The first write must be out before the others are handed over; otherwise they could
        // replace it while it still waits.
        Assert.True(gated.Started.Wait(WAIT));
        var second = writer.Write(path, Bytes("2"));
        var third = writer.Write(path, Bytes("3"));

        // The game went on while the disk held the first write: nothing is acknowledged yet.
        Assert.Same(second, third);
        Assert.False(first.IsCompleted);
        Assert.False(second.IsCompleted);

        // Two permits are enough for three records: one for "1" and one for "3", which took the
        // place of "2". The task handed out for "2" completes with that later write.
        gated.Gate.Release(2);
        await second.WaitAsync(WAIT);
        Assert.True(first.IsCompletedSuccessfully);
        Assert.Equal(["1", "3"], gated.Written);
        Assert.Equal("3", File.ReadAllText(path));
    }

    [Fact]
    public async Task A_failed_write_faults_its_task_keeps_the_old_file_and_the_next_write_goes_through()
    {
        var gated = new GatedWrites();
        using var writer = new BackgroundSaveFileWriter(log, gated.Write);
        var path = folder.Combine("state.txt");
        gated.Gate.Release();
        await writer.Write(path, Bytes("old")).WaitAsync(WAIT);

        // Set before the record is handed over, as the write may start at once and looks at it
        // after passing the gate.
        gated.FailNext = new IOException("disk full", 28);
        gated.Gate.Release();
        var failed = writer.Write(path, Bytes("lost"));
        // The error comes out of the task and not out of the call to Write.
        var failure = await Assert.ThrowsAsync<IOException>(() => failed.WaitAsync(WAIT));
        Assert.Equal("disk full", failure.Message);
        Assert.Equal("old", File.ReadAllText(path));

        gated.Gate.Release();
        await writer.Write(path, Bytes("new")).WaitAsync(WAIT);
        Assert.Equal("new", File.ReadAllText(path));
    }

    [Fact]
    public async Task Two_files_are_each_written_and_never_mistaken_for_one()
    {
        using var writer = new BackgroundSaveFileWriter(log);
        var a = folder.Combine("a.txt");
        var b = folder.Combine("b.txt");

        // Whether A1 reaches the disk or is replaced by A2 first depends on timing. Either way all
        // three tasks complete and A2 is what remains.
        var writes = new[] { writer.Write(a, Bytes("A1")), writer.Write(b, Bytes("B1")), writer.Write(a, Bytes("A2")) };

        await Task.WhenAll(writes).WaitAsync(WAIT);
        Assert.Equal(("A2", "B1"), (File.ReadAllText(a), File.ReadAllText(b)));
    }

    [Fact]
    public async Task Disposing_writes_what_waits_and_later_hand_overs_fail_at_once()
    {
        var gated = new GatedWrites();
        var writer = new BackgroundSaveFileWriter(log, gated.Write);
        var path = folder.Combine("state.txt");
        var first = writer.Write(path, Bytes("1"));
        Assert.True(gated.Started.Wait(WAIT));
        var last = writer.Write(path, Bytes("2"));

        // The game's exit: the writer is disposed while a write is out and another waits.
        gated.Gate.Release(2);
        // The gate was opened first because Dispose waits for both writes. The asserts that follow
        // do not wait, so the tasks must be complete when it returns.
        writer.Dispose();

        Assert.True(first.IsCompletedSuccessfully && last.IsCompletedSuccessfully);
        Assert.Equal("2", File.ReadAllText(path));
        // After disposal Write returns a faulted task and does not throw; the task wraps the error
        // in an AggregateException, hence the inner one.
        Assert.IsType<ObjectDisposedException>(writer.Write(path, Bytes("3")).Exception?.InnerException);
        Assert.Equal("2", File.ReadAllText(path));
    }

    [Fact]
    public async Task A_flush_that_runs_out_of_time_says_so()
    {
        var gated = new GatedWrites();
        using var writer = new BackgroundSaveFileWriter(log, gated.Write);
        var write = writer.Write(folder.Combine("state.txt"), Bytes("1"));
        Assert.True(gated.Started.Wait(WAIT));

        // The write is held at the gate, so 50 milliseconds cannot be enough. Running out of time
        // must not drop the record: the later Flush succeeds and the task completes.
        Assert.False(writer.Flush(TimeSpan.FromMilliseconds(50)));

        gated.Gate.Release();
        Assert.True(writer.Flush(WAIT));
        Assert.True(write.IsCompletedSuccessfully);
    }
}
