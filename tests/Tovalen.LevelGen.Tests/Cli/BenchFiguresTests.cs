/*
 * Checks how benchmark figures travel as a line of text between runs, and how the report words its
 * verdict.
 */
using Tovalen.LevelGen.Cli;

namespace Tovalen.LevelGen.Tests.Cli;

public sealed class BenchFiguresTests
{
    [Fact]
    public void A_pinned_run_s_line_reads_back_as_its_figures()
    {
        var figures = new BenchVerb.Figures(57.25, 70.5, Pinned: false);

        // Parse must find the figures line among other output, and the line must keep both
        // decimals of 57.25 for the values to compare equal.
        Assert.Equal(figures, BenchVerb.Figures.Parse("some warning\n" + figures.ToLine() + "\n"));
    }

    /// <summary>
    /// A missing, non-numeric, zero or NaN figure makes the whole result null.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("bench-figures 57.2")]
    [InlineData("bench-figures x 70")]
    [InlineData("bench-figures 0 70")]
    [InlineData("bench-figures NaN 70")]
    public void A_run_that_printed_no_usable_figures_gives_none(string output)
    {
        Assert.Null(BenchVerb.Figures.Parse(output));
    }

    [Theory]
    [InlineData(8, 52.0, "goal at least 50 levels/s: met")]
    [InlineData(8, 41.0, "goal at least 50 levels/s: not met")]
    public void The_eight_core_line_says_whether_the_goal_is_met(int cores, double generation, string verdict)
    {
        var line = BenchVerb.Describe(cores, new BenchVerb.Figures(generation, 68.4, Pinned: true));

        Assert.Contains("on 8 cores (taskset)", line, StringComparison.Ordinal);
        Assert.EndsWith(verdict, line, StringComparison.Ordinal);
    }
}
