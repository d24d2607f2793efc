/*
 * Checks the JSON position format in both directions: WriteText makes compact text from points,
 * and Parse turns UTF-8 bytes into points or throws InvalidDataException. The list of pairs is the
 * first element of an outer array.
 */
using SkiaSharp;
using Tovalen.LevelGen.Output;

namespace Tovalen.LevelGen.Tests.Output;

public sealed class PositionFileTests
{
    [Fact]
    public void Written_file_is_an_array_holding_the_list_of_whole_pixel_pairs()
    {
        var text = PositionFile.WriteText([new SKPoint(100, 200), new SKPoint(500, 40)]);

        Assert.Equal("[[[100,200],[500,40]]]", text);
    }

    /// <summary>
    /// Extra data is skipped: whatever follows the first outer element, and a third number in a
    /// pair, so [1, 2, 3] reads as 1,2. An empty list gives no positions.
    /// </summary>
    [Theory]
    [InlineData("[[[100, 200], [500.5, 40]], 7]", "100,200;500.5,40")]
    [InlineData("[[[1, 2, 3]], {\"x\": 1}]", "1,2")]
    [InlineData("[[]]", "")]
    public void Reads_positions_as_the_game_does(string text, string expected)
    {
        var positions = PositionFile.Parse(System.Text.Encoding.UTF8.GetBytes(text));

        Assert.Equal(expected, string.Join(";", positions.Select(p => FormattableString.Invariant($"{p.X},{p.Y}"))));
    }

    /// <summary>
    /// 1e400 is well-formed JSON but too large for a float or a double.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("{}")]
    [InlineData("[]")]
    [InlineData("[5]")]
    [InlineData("[[[1]]]")]
    [InlineData("[[[\"1\", 2]]]")]
    [InlineData("[[[1e400, 2]]]")]
    [InlineData("[[[1, 2]")]
    [InlineData("[[[[[[[[[[[[[[[[[[[[1]]]]]]]]]]]]]]]]]]]]")]
    public void Refuses_anything_else(string text) =>
        Assert.Throws<InvalidDataException>(() => PositionFile.Parse(System.Text.Encoding.UTF8.GetBytes(text)));

    [Fact]
    public void Refuses_an_oversized_file() =>
        Assert.Throws<InvalidDataException>(() => PositionFile.Parse(new byte[PositionFile.MAX_FILE_BYTES + 1]));
}
