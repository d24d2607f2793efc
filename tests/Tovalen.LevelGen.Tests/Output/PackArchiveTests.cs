/*
 * Runs the generator's pack command into a temporary folder through FixtureLevels, then inspects
 * the zip and the .sha256 file it leaves beside the level folders. One test opens the archive and
 * checks its entries, times, content and checksum; the other packs the same range twice and
 * compares the two zips byte for byte.
 */
using System.IO.Compression;
using System.Security.Cryptography;
using Tovalen.LevelGen.Output;
using Tovalen.LevelGen.Tests.Fixtures;

namespace Tovalen.LevelGen.Tests.Output;

public sealed class PackArchiveTests
{
    [Fact]
    public void Pack_zips_the_remote_folder_in_order_with_fixed_times_and_a_sha256sum_line()
    {
        using var folder = new TempFolder();

        var (code, _, error) = FixtureLevels.Run("pack", folder.Path, "301-302");

        Assert.True(code == 0, error);
        var zipPath = Path.Combine(folder.Path, "301-302.zip");
        using (var zip = ZipFile.OpenRead(zipPath))
        {
            Assert.Equal(
                [
                    "RemoteLevels_301-302/301/1.bytes", "RemoteLevels_301-302/301/2.bytes", "RemoteLevels_301-302/301/data.json",
                    "RemoteLevels_301-302/302/1.bytes", "RemoteLevels_301-302/302/2.bytes", "RemoteLevels_301-302/302/data.json",
                ],
                zip.Entries.Select(e => e.FullName));
            // 1 January 1980 is the earliest date the zip format can store. Comparing DateTime
            // instead of DateTimeOffset keeps the machine's time zone out of the result.
            Assert.All(zip.Entries, e => Assert.Equal(new DateTime(1980, 1, 1), e.LastWriteTime.DateTime));
            var entry = zip.GetEntry("RemoteLevels_301-302/302/data.json")!;
            using var reader = new StreamReader(entry.Open());
            Assert.Equal(File.ReadAllText(Path.Combine(folder.Path, "RemoteLevels_301-302", "302", "data.json")), reader.ReadToEnd());
        }

        // sha256sum writes lowercase hex, two spaces, the bare file name and a newline, so the
        // folder must not appear in the line.
        var digest = Convert.ToHexStringLower(SHA256.HashData(File.ReadAllBytes(zipPath)));
        Assert.Equal($"{digest}  301-302.zip\n", File.ReadAllText(zipPath + ".sha256"));
    }

    [Fact]
    public void Packing_again_gives_the_same_zip()
    {
        using var folder = new TempFolder();
        FixtureLevels.Run("pack", folder.Path, "305-306");
        var first = File.ReadAllBytes(Path.Combine(folder.Path, "305-306.zip"));
        // Gives one packed file a new timestamp, so a zip that took its entry times from disk
        // could not match the first one.
        File.SetLastWriteTimeUtc(Path.Combine(folder.Path, "RemoteLevels_305-306", "305", "1.bytes"), new DateTime(2001, 2, 3));

        FixtureLevels.Run("pack", folder.Path, "305-306");

        Assert.Equal(first, File.ReadAllBytes(Path.Combine(folder.Path, "305-306.zip")));
    }
}
