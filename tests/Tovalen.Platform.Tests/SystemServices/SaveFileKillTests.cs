using System.Diagnostics;
using System.Globalization;
using Tovalen.Game.Data;
using Tovalen.SaveKillChild;

namespace Tovalen.Platform.Tests.SystemServices;

/// <summary>
/// A program that saves the record through the background writer in a loop is killed (SIGKILL on Linux) at
/// random moments. After every kill the save file must hold one whole record, byte for byte as the game writes
/// it, and never one older than the last save the writer acknowledged before the kill.
/// </summary>
public sealed class SaveFileKillTests : IDisposable
{
    private const int KILLS = 30;
    private const int MAX_KILL_DELAY_MS = 40;
    private static readonly TimeSpan START_LIMIT = TimeSpan.FromSeconds(30);

    private readonly TempFolder folder = new();

    public void Dispose() => folder.Dispose();

    [Fact]
    public void A_kill_at_any_moment_leaves_a_whole_record_no_older_than_the_last_acknowledged_save()
    {
        var path = folder.Combine("sdata", "state.txt");
        var random = new Random(21);
        var onDisk = 0;
        var killsAfterAnAck = 0;
        for (var kill = 0; kill < KILLS; kill++)
        {
            var lastAck = 0;
            using (var child = StartChild(path, onDisk + 1, ack => lastAck = Math.Max(lastAck, ack)))
            {
                Thread.Sleep(random.Next(0, MAX_KILL_DELAY_MS + 1));
                child.Kill();
                child.WaitForExit();
            }

            if (!File.Exists(path))
            {
                Assert.Equal(0, lastAck);
                continue;
            }

            // Whole and one record: the very bytes the game writes for the number it holds.
            var record = LocalDataFile.Read(path);
            var n = record.levelNum;
            Assert.Equal(LocalDataFile.SerializeUtf8(Program.RecordNumbered(n)), File.ReadAllBytes(path));
            Assert.True(n >= lastAck, $"kill {kill + 1}: the file holds save {n}, older than acknowledged save {lastAck}");
            Assert.True(n >= onDisk, $"kill {kill + 1}: the file went back from save {onDisk} to {n}");
            onDisk = n;
            killsAfterAnAck += lastAck > 0 ? 1 : 0;
        }

        // Kills that all landed before the first write would show nothing.
        Assert.True(killsAfterAnAck > 0, "no kill came after an acknowledged save");
    }

    private static Process StartChild(string path, int first, Action<int> onAck)
    {
        var info = new ProcessStartInfo(Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet")
        {
            RedirectStandardOutput = true,
            UseShellExecute = false,
        };
        info.ArgumentList.Add(Path.Combine(AppContext.BaseDirectory, "Tovalen.SaveKillChild.dll"));
        info.ArgumentList.Add(path);
        info.ArgumentList.Add(first.ToString(CultureInfo.InvariantCulture));
        var child = Process.Start(info) ?? throw new InvalidOperationException("The saving program did not start.");
        var ready = new ManualResetEventSlim();
        child.OutputDataReceived += (_, line) =>
        {
            if (line.Data == Program.READY_LINE)
            {
                ready.Set();
            }
            else if (line.Data?.StartsWith(Program.ACK_PREFIX, StringComparison.Ordinal) == true)
            {
                onAck(int.Parse(line.Data.AsSpan(Program.ACK_PREFIX.Length), CultureInfo.InvariantCulture));
            }
        };
        child.BeginOutputReadLine();
        if (!ready.Wait(START_LIMIT))
        {
            child.Kill();
            throw new TimeoutException("The saving program did not get ready.");
        }

        return child;
    }
}
