/*
 * Feeds the progress reporter from parallel workers and checks the lines it writes.
 */
using Tovalen.LevelGen.Cli;

namespace Tovalen.LevelGen.Tests.Cli;

public sealed class GenerateProgressTests
{
    [Fact]
    public void Progress_says_how_many_levels_it_will_make_then_a_line_every_tenth_however_the_workers_report()
    {
        var output = new StringWriter();
        var report = GenerateVerb.Progress(output);

        report(0, 600);
        // The upper bound is exclusive, so 1 to 600 are reported, in no fixed order.
        Parallel.For(1, 601, made => report(made, 600));

        var lines = output.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);
        Assert.Equal("making 600 levels (a minute or so on first build)...", lines[0]);
        Assert.Equal("levels made: 600 of 600", lines[^1]);
        // One heading and ten tenths make 11 at most; a high count arriving early can skip tenths.
        Assert.InRange(lines.Length, 2, 11);
        Assert.All(lines.Skip(1), l => Assert.StartsWith("levels made: ", l));
    }
}
