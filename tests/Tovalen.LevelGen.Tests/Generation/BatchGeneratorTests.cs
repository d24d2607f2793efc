/*
 * Checks when BatchGenerator makes a level again and when it keeps it. Each test runs a batch into
 * a temporary folder, changes the files, the stamp, the version or the ranges, then runs a second
 * batch and reads its Generated and Kept counts. A level is kept when its files are complete and
 * the folder's stamp covers it for the same generator version.
 */
using Tovalen.Content;
using Tovalen.LevelGen.Generation;
using Tovalen.LevelGen.Output;
using Tovalen.LevelGen.Tests.Fixtures;

namespace Tovalen.LevelGen.Tests.Generation;

public sealed class BatchGeneratorTests
{
    /// <summary>
    /// Four levels: 1, 2, 3 and 1701. The expected counts in the tests that use this list add up to
    /// 4.
    /// </summary>
    private static readonly IReadOnlyList<LevelRange> RANGES = LevelRange.ParseList("1-3,1701");

    [Fact]
    public void Second_run_keeps_every_level_and_touches_no_file()
    {
        using var folder = new TempFolder();
        var first = FixtureLevels.NewBatch().Run(folder.Path, RANGES);
        // The write time shows whether the second run rewrote the file, which equal bytes could
        // not show.
        var written = File.GetLastWriteTimeUtc(Path.Combine(LevelFolder.PathOf(folder.Path, 2), LevelFolder.PICTURE_B_FILE));

        var second = FixtureLevels.NewBatch().Run(folder.Path, RANGES);

        Assert.Equal((4, 0), (first.Generated, first.Kept));
        Assert.Equal((0, 4), (second.Generated, second.Kept));
        Assert.Equal(written, File.GetLastWriteTimeUtc(Path.Combine(LevelFolder.PathOf(folder.Path, 2), LevelFolder.PICTURE_B_FILE)));
    }

    [Fact]
    public void A_missing_file_remakes_only_its_level()
    {
        using var folder = new TempFolder();
        FixtureLevels.NewBatch().Run(folder.Path, RANGES);
        File.Delete(Path.Combine(LevelFolder.PathOf(folder.Path, 1701), LevelFolder.POSITIONS_FILE));

        var result = FixtureLevels.NewBatch().Run(folder.Path, RANGES);

        Assert.Equal((1, 3), (result.Generated, result.Kept));
        Assert.True(LevelFiles.IsComplete(folder.Path, 1701));
    }

    /// <summary>
    /// A stamp for another version covers nothing. One for 1-2 still covers two levels, so 3 and
    /// 1701 are remade. Unreadable ranges, a missing version line and an empty stamp count as no
    /// coverage, so all four are remade.
    /// </summary>
    [Theory]
    [InlineData("version fixture-generator-2\nranges 1-3,1701\n", 4)]
    [InlineData("version fixture-generator-1\nranges 1-2\n", 2)]
    [InlineData("version fixture-generator-1\nranges banana\n", 4)]
    [InlineData("ranges 1-3,1701\n", 4)]
    [InlineData("", 4)]
    public void Levels_the_stamp_does_not_cover_for_this_generator_are_made_again(string stamp, int remade)
    {
        using var folder = new TempFolder();
        FixtureLevels.NewBatch().Run(folder.Path, RANGES);
        File.WriteAllText(Path.Combine(folder.Path, GeneratorStamp.FILE_NAME), stamp);

        var result = FixtureLevels.NewBatch().Run(folder.Path, RANGES);

        Assert.Equal((remade, 4 - remade), (result.Generated, result.Kept));
        // Whatever the stamp held before, the run leaves one that names its own version and
        // ranges.
        var written = GeneratorStamp.Read(folder.Path);
        Assert.Equal((FixtureLevels.VERSION, "1-3,1701"), (written?.Version, LevelRange.Format(written!.Ranges)));
    }

    [Fact]
    public void A_new_generator_remakes_everything_and_stamps_itself()
    {
        using var folder = new TempFolder();
        FixtureLevels.NewBatch().Run(folder.Path, RANGES);

        // The theme is unchanged and the files are complete, so the version alone causes the
        // remake.
        var result = FixtureLevels.NewBatch("fixture-generator-2").Run(folder.Path, RANGES);

        Assert.Equal((4, 0), (result.Generated, result.Kept));
        Assert.Equal("fixture-generator-2", GeneratorStamp.Read(folder.Path)?.Version);
    }

    [Fact]
    public void More_ranges_with_the_same_generator_keep_the_old_levels_and_widen_the_stamp()
    {
        using var folder = new TempFolder();
        FixtureLevels.NewBatch().Run(folder.Path, LevelRange.ParseList("1-2"));

        var result = FixtureLevels.NewBatch().Run(folder.Path, LevelRange.ParseList("1-4,1701"));

        // Levels 1 and 2 are kept; 3, 4 and 1701 are new.
        Assert.Equal((3, 2), (result.Generated, result.Kept));
        Assert.Equal("1-4,1701", LevelRange.Format(GeneratorStamp.Read(folder.Path)!.Ranges));
    }

    [Fact]
    public void Real_generator_version_is_the_hash_of_its_assembly()
    {
        var version = GeneratorStamp.CurrentVersion();

        Assert.Matches("^[0-9a-f]{64}$", version);
        Assert.Equal(version, GeneratorStamp.CurrentVersion());
    }
}
