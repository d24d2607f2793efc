/*
 * Checks how a paragraph is cut into lines that fit a pixel width, using real shaping with an
 * installed font. Each test goes through the Break helper, which shapes, breaks and then measures
 * every line again with the same shaper. The tests compare the joined lines with the source, so
 * lost or repeated characters show up, and compare the widths with the limit.
 */
using SkiaSharp;
using Tovalen.Engine.Rendering;
using Tovalen.Platform.Text;

namespace Tovalen.Platform.Tests.Text;

public sealed class LineBreakerTests : IDisposable
{
    private readonly FontCatalog catalog = new(SKFontManager.Default);
    /// <summary>
    /// Resolved through the catalog, so it is built after it and used only until Dispose.
    /// </summary>
    private readonly ResolvedFont font;

    public LineBreakerTests()
    {
        font = new ResolvedFont(new FontAsset("sans", new[] { "Noto Sans" }, 400), catalog);
    }

    public void Dispose() => catalog.Dispose();

    private List<string> Break(string text, float maxWidth, out List<float> widths)
    {
        using var shaper = new LineShaper(font, 32f, ScriptContext.Of(text, null));
        var ranges = new List<(int Start, int Length)>();
        // The breaker fills ranges with start and length pairs into the text; characters between
        // two ranges, such as dropped spaces, belong to no line.
        new LineBreaker().Break(text, maxWidth, false, shaper, ranges);
        widths = ranges.Select(r => shaper.Measure(text, r.Start, r.Length, false)).ToList();
        return ranges.Select(r => text.Substring(r.Start, r.Length)).ToList();
    }

    [Fact]
    public void Lines_break_at_spaces_and_drop_them()
    {
        List<string> lines = Break("one two three four five six seven", 150f, out List<float> widths);

        Assert.True(lines.Count > 1);
        // Joining with one space restores the source only if each break consumed exactly one
        // space.
        Assert.Equal("one two three four five six seven", string.Join(" ", lines));
        Assert.All(lines, l => Assert.False(l.StartsWith(' ') || l.EndsWith(' '), $"\"{l}\""));
        Assert.All(widths, w => Assert.True(w <= 150f, $"{w} px"));
    }

    [Fact]
    public void Japanese_fills_lines_between_characters_but_keeps_closing_marks_with_their_word()
    {
        const string text = "今日はいい天気ですね。公園に行きましょう、みんなで。";

        List<string> lines = Break(text, 130f, out List<float> widths);

        Assert.True(lines.Count >= 3, string.Join("|", lines));
        Assert.Equal(text, string.Concat(lines));
        Assert.All(lines, l => Assert.DoesNotContain(l[0], "、。"));
        Assert.All(widths, w => Assert.True(w <= 130f, $"{w} px"));
    }

    [Fact]
    public void A_word_longer_than_the_line_is_cut_between_graphemes()
    {
        const string text = "Thai สวัสดีครับยินดีต้อนรับ";

        List<string> lines = Break(text, 90f, out List<float> widths);

        Assert.Equal("Thai", lines[0]);
        // The space after "Thai" is dropped at the break, so the remaining lines join without a
        // separator.
        Assert.Equal("สวัสดีครับยินดีต้อนรับ", string.Concat(lines.Skip(1)));
        Assert.All(widths, w => Assert.True(w <= 90f, $"{w} px"));
        // No line may start with a combining vowel or tone mark torn from its consonant.
        Assert.All(lines, l => Assert.NotEqual(System.Globalization.UnicodeCategory.NonSpacingMark, char.GetUnicodeCategory(l[0])));
    }

    [Theory]
    [InlineData("", 1)]
    [InlineData("   ", 1)]
    [InlineData("single", 1)]
    public void Every_paragraph_gives_at_least_one_line(string text, int expected)
    {
        // Empty and blank texts still yield one range, so a blank paragraph keeps its place among
        // the lines.
        Assert.Equal(expected, Break(text, 100f, out _).Count);
    }
}
