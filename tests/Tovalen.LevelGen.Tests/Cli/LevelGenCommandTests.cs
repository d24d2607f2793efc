/*
 * Runs the command line tool's verbs through FixtureLevels.Run, which hands back the exit code,
 * standard output and error text. Bad arguments, faults in the levels and failures of the run are
 * told apart by exit code and by where the message goes. Tests that need levels generate them into
 * a temporary folder that is removed when the test ends.
 */
using SkiaSharp;
using Tovalen.Content;
using Tovalen.LevelGen.Cli;
using Tovalen.LevelGen.Output;
using Tovalen.LevelGen.Tests.Fixtures;

namespace Tovalen.LevelGen.Tests.Cli;

public sealed class LevelGenCommandTests
{
    /// <summary>
    /// Limits count both ends of a range: 1-101 is 101 levels, one over the sheet's 100. A --rounds
    /// without a value gets the same message as one out of range.
    /// </summary>
    [Theory]
    [InlineData(new string[0], "no verb given")]
    [InlineData(new[] { "paint" }, "unknown verb 'paint'")]
    [InlineData(new[] { "generate", "out" }, "generate: wrong number of arguments (1)")]
    [InlineData(new[] { "generate", "out", "300-1" }, "'300-1' is not a level range")]
    [InlineData(new[] { "pack", "out", "1-100" }, "pack: remote packs start at level 301, not 1")]
    [InlineData(new[] { "sheet", "dir", "1-101", "x.png" }, "sheet: 101 levels is more than one sheet shows (100)")]
    [InlineData(new[] { "bench", "--rounds", "0" }, "bench: --rounds takes a number of rounds from 1 to 50")]
    [InlineData(new[] { "bench", "--rounds" }, "bench: --rounds takes a number of rounds from 1 to 50")]
    [InlineData(new[] { "bench", "a", "b" }, "bench: wrong number of arguments (2)")]
    public void Wrong_command_lines_print_why_and_the_usage_and_exit_2(string[] args, string why)
    {
        var (code, _, error) = FixtureLevels.Run(args);

        Assert.Equal(LevelGenCommand.EXIT_USAGE, code);
        // The reason comes first and the usage after it, so the cause is the first thing read.
        Assert.StartsWith(why, error, StringComparison.Ordinal);
        Assert.Contains("usage: Tovalen.LevelGen", error, StringComparison.Ordinal);
    }

    [Fact]
    public void Generate_reports_made_then_kept_levels()
    {
        using var folder = new TempFolder();

        var first = FixtureLevels.Run("generate", folder.Path, "1-2,1701");
        // The same folder and list are used again: "1-2,1701" names three levels, all made by the
        // first run, so this one keeps three and makes none.
        var second = FixtureLevels.Run("generate", folder.Path, "1-2,1701");

        Assert.Equal(0, first.Code);
        Assert.Matches(@"^generated 3, kept 0 levels in \d+\.\d\d s$", first.Out.Trim());
        Assert.Matches(@"^generated 0, kept 3 levels in \d+\.\d\d s$", second.Out.Trim());
    }

    [Fact]
    public void Verify_prints_each_fault_and_a_summary_and_fails()
    {
        using var folder = FixtureLevels.Generated("5-6");
        // Removing one picture of level 6 leaves level 5 whole, so exactly one fault is expected,
        // and the summary says "fault" in the singular.
        File.Delete(Path.Combine(LevelFolder.PathOf(folder.Path, 6), LevelFolder.PICTURE_A_FILE));

        var (code, output, _) = FixtureLevels.Run("verify", folder.Path);

        Assert.Equal(LevelGenCommand.EXIT_FAULT, code);
        Assert.Equal(["level 6: 1.bytes is missing", "verified 2 levels: 1 fault"], output.Trim().Split('\n'));
    }

    [Fact]
    public void Verify_of_clean_levels_succeeds()
    {
        using var folder = FixtureLevels.Generated("5-6");

        var (code, output, _) = FixtureLevels.Run("verify", folder.Path);

        Assert.Equal((0, "verified 2 levels: no faults"), (code, output.Trim()));
    }

    [Fact]
    public void Sheet_shows_two_levels_a_row()
    {
        using var folder = FixtureLevels.Generated("1-3");
        var png = Path.Combine(folder.Path, "sheet.png");

        var (code, _, _) = FixtureLevels.Run("sheet", folder.Path, "1-3", png);

        Assert.Equal(0, code);
        using var sheet = SKBitmap.Decode(png);
        // Two levels a row with two pictures each make four thumbnails across; the bounds allow
        // for margins narrower than one more thumbnail.
        Assert.True(sheet.Width > 4 * ContactSheet.THUMB_WIDTH && sheet.Width < 5 * ContactSheet.THUMB_WIDTH);
        // Three levels at two a row need a second row, so the height lies between two and three
        // thumbnails.
        Assert.True(sheet.Height > 2 * ContactSheet.THUMB_HEIGHT && sheet.Height < 3 * ContactSheet.THUMB_HEIGHT);
    }

    [Fact]
    public void Failures_of_the_run_itself_exit_1_with_a_message()
    {
        using var folder = new TempFolder();
        // A plain file where the output folder should go lets the arguments pass and makes the
        // work itself fail, hence exit code 1 and not the usage code.
        var blocker = Path.Combine(folder.Path, "file");
        File.WriteAllText(blocker, "not a folder");

        var (code, _, error) = FixtureLevels.Run("generate", blocker, "1");

        Assert.Equal(LevelGenCommand.EXIT_FAULT, code);
        Assert.StartsWith("error: ", error, StringComparison.Ordinal);
    }
}
