/*
 * Checks that AtomicFile.Write replaces a file completely or leaves the old one in place, and that
 * its temporary file does not stay behind after success or an ordinary failure. Tests that take a
 * mode run once for each value from Modes. Each works in its own TempFolder, whose file listing
 * reveals leftovers.
 */
using System.Text;
using Tovalen.Content;

namespace Tovalen.Content.Tests;

public sealed class AtomicFileTests
{
    public static TheoryData<AtomicWriteMode> Modes() => new() { AtomicWriteMode.Durable, AtomicWriteMode.Rebuildable };

    [Theory]
    [MemberData(nameof(Modes))]
    public void A_rewrite_replaces_a_longer_file_whole_makes_the_missing_folder_and_leaves_nothing_beside_it(AtomicWriteMode mode)
    {
        using var folder = new TempFolder();
        var path = folder.Combine("sdata", "state.txt");

        // The first text is 5000 bytes and the second 3, so writing over the old file without
        // truncating it would leave a tail of x.
        AtomicFile.Write(path, Encoding.UTF8.GetBytes(new string('x', 5000)), mode);
        AtomicFile.Write(path, "new"u8.ToArray(), mode);

        Assert.Equal("new", File.ReadAllText(path));
        Assert.Equal(new[] { Path.Combine("sdata", "state.txt") }, folder.Files());
    }

    [Theory]
    [MemberData(nameof(Modes))]
    public void A_write_that_fails_part_way_keeps_the_old_file_and_removes_its_temporary_file(AtomicWriteMode mode)
    {
        using var folder = new TempFolder();
        var path = folder.Combine("state.txt");
        File.WriteAllText(path, "old");

        // The callback fails after some bytes have reached the stream, so a temporary file with
        // partial content has to be cleaned up. The callback's own exception must reach the
        // caller.
        var thrown = Assert.Throws<IOException>(() => AtomicFile.Write(path, stream =>
        {
            stream.Write("half of the n"u8);
            throw new IOException("disk full");
        }, mode));

        Assert.Equal("disk full", thrown.Message);
        Assert.Equal("old", File.ReadAllText(path));
        Assert.Equal(new[] { "state.txt" }, folder.Files());
    }

    [Theory]
    [MemberData(nameof(Modes))]
    public void A_rename_that_fails_removes_the_temporary_file(AtomicWriteMode mode)
    {
        using var folder = new TempFolder();
        var path = folder.Combine("state.txt");
        // A folder with a file in it occupies the target path, so the content can be written but
        // the final rename cannot succeed.
        Directory.CreateDirectory(path);
        File.WriteAllText(Path.Combine(path, "inside"), "kept");

        Assert.ThrowsAny<IOException>(() => AtomicFile.Write(path, "new"u8.ToArray(), mode));

        Assert.Equal(new[] { Path.Combine("state.txt", "inside") }, folder.Files());
    }

    [Fact]
    public void A_durable_write_takes_over_the_temporary_file_a_killed_write_left_and_is_refused_when_it_cannot()
    {
        using var folder = new TempFolder();
        var path = folder.Combine("state.txt");
        File.WriteAllText(path, "old");
        // The planted leftover is longer than the new content, so reusing it without truncation
        // would show in the result.
        File.WriteAllText(path + AtomicFile.TEMPORARY_SUFFIX, "a longer torn write from a killed process");

        AtomicFile.Write(path, "new"u8.ToArray());

        Assert.Equal("new", File.ReadAllText(path));
        Assert.Equal(new[] { "state.txt" }, folder.Files());

        // Something that is not a file in the temporary file's place: the old file is not touched, and what is there stays.
        Directory.CreateDirectory(path + AtomicFile.TEMPORARY_SUFFIX);
        Assert.ThrowsAny<Exception>(() => AtomicFile.Write(path, "newer"u8.ToArray()));
        Assert.Equal("new", File.ReadAllText(path));
        Assert.True(Directory.Exists(path + AtomicFile.TEMPORARY_SUFFIX));
    }

    [Theory]
    [MemberData(nameof(Modes))]
    public async Task A_reader_during_rewrites_always_sees_one_whole_version(AtomicWriteMode mode)
    {
        using var folder = new TempFolder();
        var path = folder.Combine("state.txt");
        // The versions differ in both length and fill byte, so a mixture of the two or a cut-off
        // file matches neither.
        var versions = new[] { new byte[64 * 1024], new byte[48 * 1024] };
        Array.Fill(versions[0], (byte)'a');
        Array.Fill(versions[1], (byte)'b');
        AtomicFile.Write(path, versions[0], mode);

        var writer = Task.Run(() =>
        {
            // Starts at 1 because version 0 is already in place, so each write changes the
            // content.
            for (var i = 1; i <= 100; i++)
            {
                AtomicFile.Write(path, versions[i % 2], mode);
            }
        });

        var reads = 0;
        // The second condition forces at least one read even if the writer finishes first.
        while (!writer.IsCompleted || reads == 0)
        {
            byte[] seen;
            // Sharing Delete lets the writer replace the file on Windows while this handle is
            // open.
            using (var stream = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete))
            {
                seen = new byte[stream.Length];
                stream.ReadExactly(seen);
            }

            Assert.True(seen.AsSpan().SequenceEqual(versions[0]) || seen.AsSpan().SequenceEqual(versions[1]), $"read {reads}: a torn file of {seen.Length} bytes");
            reads++;
        }

        // Rethrows a failure from the writer, which the loop sees only as completion.
        await writer;
        Assert.Equal(new[] { "state.txt" }, folder.Files());
    }
}
