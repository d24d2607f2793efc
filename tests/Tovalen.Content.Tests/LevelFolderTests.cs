/*
 * Checks which folder names LevelFolder.TryParseLevel accepts as level numbers; 0 in a row means
 * refusal.
 */
using Tovalen.Content;

namespace Tovalen.Content.Tests;

public sealed class LevelFolderTests
{
    [Theory]
    [InlineData("1", 1)]
    [InlineData("2000", 2000)]
    [InlineData("2147483647", int.MaxValue)]
    [InlineData("0", 0)]
    [InlineData("012", 0)]
    [InlineData("+12", 0)]
    [InlineData("-12", 0)]
    [InlineData(" 12", 0)]
    [InlineData("12 ", 0)]
    [InlineData("1e3", 0)]
    [InlineData("12.bytes", 0)]
    [InlineData("2147483648", 0)]
    [InlineData("", 0)]
    [InlineData(null, 0)]
    public void Only_a_plain_positive_decimal_name_is_a_level_folder(string? name, int expected)
    {
        // Both results are checked, so a refused name must also set level to 0. 2147483648 is
        // refused as one more than int.MaxValue.
        Assert.Equal(expected != 0, LevelFolder.TryParseLevel(name, out var level));
        Assert.Equal(expected, level);
    }
}
