using System.Diagnostics;
using Tovalen.Content;
using Tovalen.Engine.Logging;
using Tovalen.Game.Host;

namespace Tovalen.Platform.SystemServices;

/// <summary>
/// Writes save files on a thread of its own, each through <see cref="AtomicFile"/> (a temporary file, flushed to
/// disk, renamed over the old one), so the frame never waits for the disk and a kill never tears the file. Bytes
/// handed over while an earlier write of the same file still waits replace it: one write then carries both, and
/// both tasks complete with it. <see cref="Flush"/> and <see cref="Dispose"/> wait for what was handed over.
/// </summary>
public sealed class BackgroundSaveFileWriter : ISaveFileWriter, IDisposable
{
    /// <summary>How long <see cref="Dispose"/> waits for the disk at most.</summary>
    public static readonly TimeSpan FLUSH_TIMEOUT = TimeSpan.FromSeconds(5);

    private readonly object gate = new();
    private readonly List<Pending> queue = new();
    private readonly ILog log;
    private readonly Action<string, byte[]> writeWhole;
    private readonly Thread thread;
    private bool isWriting;
    private bool isStopping;

    public BackgroundSaveFileWriter(ILog log)
        : this(log, static (path, bytes) => AtomicFile.Write(path, bytes))
    {
    }

    /// <summary>With another whole-file write in place of <see cref="AtomicFile"/>'s, for tests that hold or fail it.</summary>
    internal BackgroundSaveFileWriter(ILog log, Action<string, byte[]> writeWhole)
    {
        this.log = log;
        this.writeWhole = writeWhole;
        thread = new Thread(WriteLoop) { IsBackground = true, Name = "Save file writer" };
        thread.Start();
    }

    public Task Write(string path, byte[] bytes)
    {
        ArgumentException.ThrowIfNullOrEmpty(path);
        ArgumentNullException.ThrowIfNull(bytes);
        lock (gate)
        {
            if (isStopping)
            {
                return Task.FromException(new ObjectDisposedException(nameof(BackgroundSaveFileWriter)));
            }

            foreach (var waiting in queue)
            {
                if (waiting.Path == path)
                {
                    waiting.Bytes = bytes;
                    return waiting.Done.Task;
                }
            }

            var pending = new Pending(path, bytes);
            queue.Add(pending);
            Monitor.PulseAll(gate);
            return pending.Done.Task;
        }
    }

    /// <summary>Waits until everything handed over so far is written (or failed); false when the time ran out first.</summary>
    public bool Flush(TimeSpan timeout)
    {
        var watch = Stopwatch.StartNew();
        lock (gate)
        {
            while (queue.Count > 0 || isWriting)
            {
                var left = timeout - watch.Elapsed;
                if (left <= TimeSpan.Zero || !Monitor.Wait(gate, left))
                {
                    return queue.Count == 0 && !isWriting;
                }
            }

            return true;
        }
    }

    /// <summary>Writes what waits, then stops the thread; later writes fail at once.</summary>
    public void Dispose()
    {
        if (!Flush(FLUSH_TIMEOUT))
        {
            log.Warning("The save file is still waiting for the disk as the game ends.");
        }

        lock (gate)
        {
            isStopping = true;
            Monitor.PulseAll(gate);
        }

        thread.Join(FLUSH_TIMEOUT);
    }

    private void WriteLoop()
    {
        while (true)
        {
            Pending next;
            lock (gate)
            {
                while (queue.Count == 0 && !isStopping)
                {
                    Monitor.Wait(gate);
                }

                if (queue.Count == 0)
                {
                    return;
                }

                next = queue[0];
                queue.RemoveAt(0);
                isWriting = true;
            }

            // Taken out of the queue under the lock, so no newer bytes can join this write any more.
            Exception? failure = null;
            try
            {
                writeWhole(next.Path, next.Bytes);
            }
            catch (Exception e)
            {
                failure = e;
            }

            // Acknowledged before a flush may return, so a flushed write's task has completed too.
            if (failure == null)
            {
                next.Done.SetResult();
            }
            else
            {
                next.Done.SetException(failure);
            }

            lock (gate)
            {
                isWriting = false;
                Monitor.PulseAll(gate);
            }
        }
    }

    private sealed class Pending(string path, byte[] bytes)
    {
        public string Path { get; } = path;

        public byte[] Bytes { get; set; } = bytes;

        // Continuations never run on the writer's thread.
        public TaskCompletionSource Done { get; } = new(TaskCreationOptions.RunContinuationsAsynchronously);
    }
}
