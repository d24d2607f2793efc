/*
 * Checks two ways in which game processes meet over one data folder. DataFolderLock grants the
 * folder to a single holder and answers null to anyone else, while a folder that cannot be created
 * raises DataFolderException. InstanceSignal lets the holder listen and a later start ask for it,
 * through a file in the folder whose first space-separated part is a loopback port. The tests that
 * use both take the lock before they listen, in a fresh temporary folder per test.
 */
using System.Net;
using System.Net.Sockets;
using Tovalen.Engine.Logging;
using Tovalen.Platform.SystemServices;

namespace Tovalen.Platform.Tests.SystemServices;

public sealed class DataFolderLockTests : IDisposable
{
    private readonly TempFolder folder = new();
    private readonly MemoryLog log = new();

    public void Dispose() => folder.Dispose();

    [Fact]
    public void One_game_at_a_time_holds_a_folder_and_letting_go_frees_it_for_the_next()
    {
        var data = folder.Combine("data");

        using (var first = DataFolderLock.TryAcquire(data))
        {
            Assert.NotNull(first);
            // Two refusals in a row show that a failed attempt does not loosen the first holder's
            // lock.
            Assert.Null(DataFolderLock.TryAcquire(data));
            Assert.Null(DataFolderLock.TryAcquire(data));
        }

        using var next = DataFolderLock.TryAcquire(data);
        Assert.NotNull(next);
    }

    [Fact]
    public void A_folder_that_cannot_be_made_is_a_data_folder_fault_not_another_game()
    {
        // A plain file stands where a parent folder is needed, so "file/data" cannot be created.
        File.WriteAllText(folder.Combine("file"), "in the way");

        var e = Assert.Throws<DataFolderException>(() => DataFolderLock.TryAcquire(folder.Combine("file", "data")));

        Assert.Contains("is not writable", e.Message, StringComparison.Ordinal);
    }

    [Fact]
    public void The_first_game_hears_a_second_one_with_the_token_and_no_one_without_it()
    {
        var data = folder.Combine("data");
        using var held = DataFolderLock.TryAcquire(data);
        using var signal = InstanceSignal.Listen(data, log);
        Assert.NotNull(signal);
        var asked = new SemaphoreSlim(0);
        signal.Asked += () => asked.Release();

        // A stranger on loopback who knows the port but not the token, and one who sends nothing.
        var port = int.Parse(File.ReadAllText(Path.Combine(data, InstanceSignal.FILE_NAME)).Split(' ')[0], System.Globalization.CultureInfo.InvariantCulture);
        using (var stranger = new TcpClient())
        {
            stranger.Connect(IPAddress.Loopback, port);
            stranger.GetStream().Write(new byte[32]);
        }

        using (var silent = new TcpClient())
        {
            silent.Connect(IPAddress.Loopback, port);
        }

        Assert.True(InstanceSignal.Ask(data));

        Assert.True(asked.Wait(TimeSpan.FromSeconds(10)));
        // The semaphore counts each Asked event. The one permit was taken by the wait above, so a
        // second would mean that the stranger or the silent client, both connected earlier, had
        // raised it too.
        Assert.False(asked.Wait(TimeSpan.FromMilliseconds(300)));
        if (!OperatingSystem.IsWindows())
        {
            Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(Path.Combine(data, InstanceSignal.FILE_NAME)));
        }
    }

    [Fact]
    public void Asking_a_folder_whose_game_is_gone_answers_false_at_once()
    {
        var data = folder.Combine("data");
        using (var held = DataFolderLock.TryAcquire(data))
        using (InstanceSignal.Listen(data, log))
        {
        }

        // The folder still exists here, but its listener is disposed; the next call names a folder
        // that was never made.
        Assert.False(InstanceSignal.Ask(data));
        Assert.False(InstanceSignal.Ask(folder.Combine("never-used")));
    }
}
