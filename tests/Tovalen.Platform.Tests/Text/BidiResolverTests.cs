/*
 * Checks the bidirectional text steps against hand-worked answers: embedding levels per character,
 * the paragraph's base direction, and the order in which runs are drawn. The levels and direction
 * tests need no font, while the reordering test builds runs by hand with levels already set.
 */
using SkiaSharp;
using Tovalen.Platform.Text;

namespace Tovalen.Platform.Tests.Text;

public sealed class BidiResolverTests
{
    // One digit per character: the expected embedding level.
    [Theory]
    [InlineData("abc def", false, "0000000")]
    [InlineData("مرحبا", true, "11111")]
    [InlineData("مرحبا 123", true, "111111222")]
    [InlineData("Hello مرحبا world", false, "00000011111000000")]
    [InlineData("level 12", false, "00000000")]
    [InlineData("(مرحبا)", true, "1111111")]
    [InlineData("abc مرحبا! x", false, "000011111000")]
    public void Levels_follow_letters_digits_and_their_surroundings(string text, bool rightToLeft, string expected)
    {
        var levels = new byte[text.Length];

        // The levels go into the caller's array, one byte per UTF-16 char, so it is sized from
        // text.Length.
        BidiResolver.ResolveLevels(text, 0, text.Length, rightToLeft, levels);

        Assert.Equal(expected, string.Concat(levels.Select(l => (char)('0' + l))));
    }

    [Theory]
    [InlineData("Hello", false)]
    [InlineData("123 مرحبا", true)]
    [InlineData("  ...", false)]
    [InlineData("«مرحبا» Hello", true)]
    public void The_first_strong_letter_sets_the_paragraph_direction(string text, bool rightToLeft)
    {
        Assert.Equal(rightToLeft, BidiResolver.IsRightToLeftParagraph(text));
    }

    [Fact]
    public void Runs_are_reversed_from_the_highest_level_down()
    {
        using var face = new FontFace(SKTypeface.Default, 0f);
        var runs = new List<TextRun>
        {
            new(0, 1, face, 1),
            new(1, 1, face, 2),
            new(2, 1, face, 2),
            new(3, 1, face, 1),
            new(4, 1, face, 0),
        };

        // Level 2 first swaps runs 1 and 2, giving 0 2 1 3 4; then levels 1 and up reverse the
        // first four, giving 3 1 2 0 4.
        BidiResolver.ReorderVisually(runs);

        Assert.Equal(new[] { 3, 1, 2, 0, 4 }, runs.Select(r => r.Start));
    }
}
