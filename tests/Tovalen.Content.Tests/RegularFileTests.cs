/*
 * Checks that RegularFile.ReadAllBytes returns a whole file within a byte cap and reports failures
 * by kind. InvalidDataException marks something that should not be read, such as an oversized file
 * or a folder, while missing and locked files raise other exceptions that callers can tell apart.
 */
using System.Diagnostics;
using Tovalen.Content;

namespace Tovalen.Content.Tests;

public sealed class RegularFileTests
{
    [Fact]
    public void A_regular_file_within_the_cap_is_read_whole()
    {
        using var folder = new TempFolder();
        var path = folder.Combine("state.txt");
        File.WriteAllText(path, "{\"levelNum\":3}");

        // The text is exactly 14 bytes, so a file that just fills the cap is still accepted.
        Assert.Equal("{\"levelNum\":3}"u8.ToArray(), RegularFile.ReadAllBytes(path, 14));
    }

    [Fact]
    public void A_file_over_the_cap_a_folder_or_a_missing_file_are_told_apart()
    {
        using var folder = new TempFolder();
        var big = folder.Combine("big");
        File.WriteAllBytes(big, new byte[101]);
        Directory.CreateDirectory(folder.Combine("dir"));

        Assert.Throws<InvalidDataException>(() => RegularFile.ReadAllBytes(big, 100));
        Assert.Throws<InvalidDataException>(() => RegularFile.ReadAllBytes(folder.Combine("dir"), 100));
        Assert.Throws<FileNotFoundException>(() => RegularFile.ReadAllBytes(folder.Combine("none"), 100));
    }

    [Fact]
    public void A_file_another_writer_holds_locked_is_a_passing_failure_not_damage()
    {
        using var folder = new TempFolder();
        var path = folder.Combine("state.txt");
        File.WriteAllText(path, "{}");
        // Kept open with no sharing until the test ends, so the read below meets a locked file.
        using var held = new FileStream(path, FileMode.Open, FileAccess.ReadWrite, FileShare.None);

        var e = Assert.ThrowsAny<IOException>(() => RegularFile.ReadAllBytes(path, 100));
        Assert.IsNotType<InvalidDataException>(e);
    }

    [Fact]
    public async Task A_fifo_in_place_of_a_file_is_refused_at_once_instead_of_blocking()
    {
        // Windows has no mkfifo command, so the test passes there without checking anything.
        if (OperatingSystem.IsWindows())
        {
            return;
        }

        using var folder = new TempFolder();
        var path = folder.Combine("state.txt");
        using (var mkfifo = Process.Start("mkfifo", path))
        {
            await mkfifo.WaitForExitAsync();
        }

        // Opening a FIFO for reading normally blocks until a writer appears. The read therefore
        // runs on another thread and races a five-second delay, so a hang becomes a failed
        // assertion.
        var read = Task.Run(() => RegularFile.ReadAllBytes(path, 100));
        var finished = await Task.WhenAny(read, Task.Delay(TimeSpan.FromSeconds(5)));

        if (finished != read)
        {
            // Unblock the stuck reader so the test run can end.
            await File.WriteAllTextAsync(path, "x");
        }

        // Checked before the await below, because a read that was released late could still end
        // with the expected exception.
        Assert.Same(read, finished);
        await Assert.ThrowsAsync<InvalidDataException>(() => read);
    }
}
