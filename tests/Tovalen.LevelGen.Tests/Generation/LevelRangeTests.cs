/*
 * Pins the text form of level ranges: what Parse accepts and refuses, and how lists are expanded
 * and formatted.
 */
using Tovalen.LevelGen.Generation;

namespace Tovalen.LevelGen.Tests.Generation;

public sealed class LevelRangeTests
{
    [Theory]
    [InlineData("1-300", 1, 300)]
    [InlineData("301-400", 301, 400)]
    [InlineData(" 7 ", 7, 7)]
    [InlineData("5-5", 5, 5)]
    public void Parses_ranges(string text, int first, int last) =>
        Assert.Equal(new LevelRange(first, last), LevelRange.Parse(text));

    /// <summary>
    /// Refused are a start below 1, a reversed pair, extra parts, signs, non-digits, a number too
    /// large for int, and 100000, which fits an int but is still out of range.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("0-10")]
    [InlineData("10-5")]
    [InlineData("1-2-3")]
    [InlineData("-5")]
    [InlineData("+5")]
    [InlineData("a-b")]
    [InlineData("1-99999999999")]
    [InlineData("1-100000")]
    public void Rejects_what_is_not_a_range(string text) =>
        Assert.Throws<FormatException>(() => LevelRange.Parse(text));

    [Fact]
    public void A_list_expands_to_each_level_once_in_order()
    {
        var ranges = LevelRange.ParseList("5-7,1-2,6-8");

        // Levels 6 and 7 occur in two ranges but come out once. Format keeps the ranges as given,
        // unsorted and unmerged.
        Assert.Equal([1, 2, 5, 6, 7, 8], LevelRange.Expand(ranges));
        Assert.Equal("5-7,1-2,6-8", LevelRange.Format(ranges));
    }

    [Fact]
    public void An_empty_list_is_refused() =>
        Assert.Throws<FormatException>(() => LevelRange.ParseList(","));
}
