using Tovalen.Content;
using Tovalen.Game.Host;

namespace Tovalen.Game.Tests.Data;

/// <summary>A save writer whose disk answers only when the test says: the writes wait, then go through or fail.</summary>
internal sealed class HeldSaveWriter : ISaveFileWriter
{
    private readonly List<(string Path, byte[] Bytes, TaskCompletionSource Done)> held = new();

    public int HeldCount => held.Count;

    public Task Write(string path, byte[] bytes)
    {
        var done = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
        held.Add((path, bytes, done));
        return done.Task;
    }

    /// <summary>Every held write reaches the disk, in order.</summary>
    public void WriteAll()
    {
        foreach (var (path, bytes, done) in held)
        {
            AtomicFile.Write(path, bytes);
            done.SetResult();
        }

        held.Clear();
    }

    /// <summary>Every held write fails with <paramref name="failure"/>; the file stays as it was.</summary>
    public void FailAll(Exception failure)
    {
        foreach (var (_, _, done) in held)
        {
            done.SetException(failure);
        }

        held.Clear();
    }
}
