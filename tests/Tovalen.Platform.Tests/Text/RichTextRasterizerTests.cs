/*
 * Checks text drawn with several styles: wrapping, the box reported for each styled stretch,
 * right-to-left placement and the fallback look. Draw makes a rasterizer for each call and passes
 * the styles as ranges of start and length over the text. A box names its style by index in that
 * array, which is how the tests find the link again.
 */
using Tovalen.Engine.Logging;
using Tovalen.Engine.Rendering;
using Tovalen.Platform.Text;

namespace Tovalen.Platform.Tests.Text;

public sealed class RichTextRasterizerTests
{
    private static readonly FontAsset REGULAR = new("sans", new[] { "Noto Sans" }, 400);
    private static readonly FontAsset BOLD = new("sans-bold", new[] { "Noto Sans" }, 700);
    private static readonly Color INK = new(20, 30, 40);
    private static readonly Color LINK = new(0, 0, 255);

    private static RichTextBitmap Draw(string text, int maxWidth, params RichTextStyle[] styles)
    {
        using var rasterizer = new SkiaTextRasterizer(new MemoryLog());
        return rasterizer.Rasterize(new RichTextRequest(text, styles, 40f, maxWidth));
    }

    [Fact]
    public void A_long_paragraph_wraps_within_the_width_and_its_link_is_boxed_where_it_was_drawn()
    {
        const string text = "Read the privacy notice to learn what the game keeps on your computer and on its server, and how to ask for it.";
        var link = text.IndexOf("privacy notice", StringComparison.Ordinal);
        // The three styles cover the text without gaps or overlap; 14 is the length of "privacy
        // notice", and the link is style 1.
        var bitmap = Draw(text, 400,
            new RichTextStyle(0, link, REGULAR, INK, false),
            new RichTextStyle(link, 14, BOLD, LINK, true),
            new RichTextStyle(link + 14, text.Length - link - 14, REGULAR, INK, false));

        Assert.InRange(bitmap.Width, 300, 400 + 2 * SkiaTextRasterizer.PADDING);
        Assert.True(bitmap.Height > 4 * 40, $"height {bitmap.Height}");
        // A link that wraps may have a box on each line, so at least one is expected rather than
        // exactly one.
        var boxes = bitmap.Boxes.Where(b => b.StyleIndex == 1).ToList();
        Assert.NotEmpty(boxes);
        Assert.All(bitmap.Boxes, b => Assert.True(b.X >= 0 && b.X + b.Width <= bitmap.Width && b.Y + b.Height <= bitmap.Height));

        // The link's box holds its own colour: blue ink, the rest dark.
        var box = boxes[0];
        var blue = 0;
        for (var y = (int)box.Y; y < (int)(box.Y + box.Height); y++)
        {
            for (var x = (int)box.X; x < (int)(box.X + box.Width); x++)
            {
                var i = (y * bitmap.Width + x) * 4;
                // Pixels are four bytes, red first and alpha last. Only nearly opaque pixels
                // count, and INK's blue of 40 stays far below the 200 needed.
                if (bitmap.Rgba[i + 3] > 200 && bitmap.Rgba[i + 2] > 200 && bitmap.Rgba[i] < 40)
                {
                    blue++;
                }
            }
        }

        Assert.True(blue > 100, $"{blue} blue pixels in the link's box");
    }

    [Fact]
    public void A_right_to_left_paragraph_sits_against_the_right_edge()
    {
        const string text = "مرحبا بك في اللعبة";
        var bitmap = Draw(text, 800, new RichTextStyle(0, text.Length, REGULAR, INK, false));

        Assert.True(bitmap.IsRightToLeft);
        // The bitmap spans the whole wrap width here, so that the short line has a right edge to
        // sit against.
        Assert.Equal(800 + 2 * SkiaTextRasterizer.PADDING, bitmap.Width);
        var box = Assert.Single(bitmap.Boxes);
        Assert.True(box.X > 300, $"the line starts at {box.X}");
    }

    [Fact]
    public void Text_no_style_covers_takes_the_first_styles_look_and_an_empty_text_draws_nothing()
    {
        // The style covers only "plain"; the next call passes no style at all, and both must still
        // draw.
        Assert.True(Draw("plain words", 0, new RichTextStyle(0, 5, REGULAR, INK, false)).Width > 100);
        Assert.True(Draw("plain words", 0).Width > 100);
        Assert.False(Draw("plain words", 0).IsRightToLeft);
        // Unlike the plain-text rasterizer, which returns a padded blank line, an empty rich text
        // has zero width.
        Assert.Equal(0, Draw("", 300, new RichTextStyle(0, 0, REGULAR, INK, false)).Width);
    }
}
