/*
 * Checks the plain-text rasterizer from request to pixels: bitmap size, padding, wrapping,
 * alignment, font choice and refused sizes. Most tests call Draw, which uses a new rasterizer and
 * log each time; those that look at the log or compare fonts build their own, because font choices
 * are logged per rasterizer. Pixels are read through TextBitmaps. Expected sizes are mostly ranges
 * or comparisons between two drawings, so they don't depend on exact glyph metrics.
 */
using Tovalen.Engine.Logging;
using Tovalen.Engine.Rendering;
using Tovalen.Platform.Text;

namespace Tovalen.Platform.Tests.Text;

public sealed class SkiaTextRasterizerTests
{
    /// <summary>
    /// Present on both sides of each axis, so tests subtract 2 * PAD to get the size of the text
    /// itself.
    /// </summary>
    private const int PAD = SkiaTextRasterizer.PADDING;
    private const string SENTENCE = "Find every difference between the two pictures before the time runs out";

    private static readonly FontAsset SANS = new("sans", new[] { "Noto Sans" }, 400);

    /// <summary>
    /// A static field can't be a default argument, so a null font stands for SANS. A maxWidth of 0
    /// sets no wrap limit.
    /// </summary>
    private static TextBitmap Draw(string text, FontAsset? font = null, float size = 40f, int maxWidth = 0, TextAlignment alignment = TextAlignment.Left)
    {
        using var rasterizer = new SkiaTextRasterizer(new MemoryLog());
        return rasterizer.Rasterize(new TextRequest(text, font ?? SANS, size, maxWidth, alignment));
    }

    [Fact]
    public void A_latin_line_is_white_premultiplied_ink_inside_the_padding()
    {
        TextBitmap bitmap = Draw("Tovalen 123");

        Assert.True(bitmap.Width > 100 && bitmap.Height > 30, $"{bitmap.Width}x{bitmap.Height}");
        Assert.Equal(bitmap.Width * bitmap.Height * 4, bitmap.Rgba.Length);
        Assert.True(TextBitmaps.InkPixels(bitmap) > 200);
        for (int i = 0; i < bitmap.Rgba.Length; i += 4)
        {
            byte a = bitmap.Rgba[i + 3];
            // Premultiplied white has all four bytes equal: half coverage is 128, 128, 128, 128
            // rather than 255, 255, 255, 128.
            Assert.True(bitmap.Rgba[i] == a && bitmap.Rgba[i + 1] == a && bitmap.Rgba[i + 2] == a, $"pixel {i / 4} is not premultiplied white");
        }

        for (int x = 0; x < bitmap.Width; x++)
        {
            // The top and bottom rows lie in the padding and must stay clear, or the glyphs were
            // cut off or misplaced.
            Assert.Equal(0, TextBitmaps.Alpha(bitmap, x, 0));
            Assert.Equal(0, TextBitmaps.Alpha(bitmap, x, bitmap.Height - 1));
        }
    }

    [Fact]
    public void Height_is_the_lines_and_width_the_widest_line_not_the_wrap_width()
    {
        TextBitmap one = Draw("Hello");
        TextBitmap three = Draw("Hello\nHello\nHello");
        TextBitmap roomy = Draw("Hello", maxWidth: 2000);

        int lineHeight = one.Height - 2 * PAD;
        // Each further line adds 1.1 to 1.2 times the height of the first: with a line of 50 px,
        // three lines take 160 to 170 px.
        Assert.InRange(three.Height - 2 * PAD, lineHeight * (1 + 2 * 1.1f), lineHeight * (1 + 2 * 1.2f));
        Assert.Equal(one.Width, three.Width);
        // A limit wider than the text leaves the bitmap as narrow as with no limit.
        Assert.Equal(one.Width, roomy.Width);
    }

    /// <summary>
    /// The samples cover breaks at spaces, one word too long for its line, and Japanese and Thai,
    /// which are written without spaces between words.
    /// </summary>
    [Theory]
    [InlineData(SENTENCE, 500)]
    [InlineData(SENTENCE, 180)]
    [InlineData("Supercalifragilisticexpialidocious", 200)]
    [InlineData("こんにちは、間違い探しの世界へようこそ。全部見つけられるかな？", 300)]
    [InlineData("สวัสดีครับยินดีต้อนรับสู่เกมจับผิดภาพ", 220)]
    public void Wrapping_adds_lines_and_never_exceeds_the_width(string text, int maxWidth)
    {
        TextBitmap single = Draw(text);
        TextBitmap wrapped = Draw(text, maxWidth: maxWidth);

        Assert.True(single.Width - 2 * PAD > maxWidth, "the sample must be too wide for one line");
        Assert.True(wrapped.Width - 2 * PAD <= maxWidth, $"wrapped to {wrapped.Width - 2 * PAD} px, limit {maxWidth}");
        // Two lines share one pair of paddings: twice the single height counts the padding twice,
        // so one pair is taken off.
        Assert.True(wrapped.Height >= 2 * single.Height - 2 * PAD, $"{wrapped.Height} vs one line {single.Height}");
        // Spaces dropped at breaks carry no ink, so the total stays close to the single line's;
        // the 0.9 leaves room for small differences in coverage.
        Assert.True(TextBitmaps.TotalAlpha(wrapped) > TextBitmaps.TotalAlpha(single) * 0.9, "text was lost in wrapping");
    }

    /// <summary>
    /// The asset lists only Noto Sans, so these faces come from fallback. Han characters alone are
    /// ambiguous: "你好" gets the SC face without a language and the JP face with "ja", while kana in
    /// "漢字とかな" lead to JP without any language.
    /// </summary>
    [Theory]
    [InlineData("مرحبا", null, "Arabic")]
    [InlineData("สวัสดี", null, "Thai")]
    [InlineData("こんにちは", null, "CJK JP")]
    [InlineData("안녕하세요", null, "CJK KR")]
    [InlineData("你好", null, "CJK SC")]
    [InlineData("你好", "ja", "CJK JP")]
    [InlineData("漢字とかな", null, "CJK JP")]
    public void Each_script_gets_its_own_face_and_visible_glyphs(string text, string? language, string faceFragment)
    {
        var log = new MemoryLog();
        using var rasterizer = new SkiaTextRasterizer(log);
        var font = new FontAsset("latin", new[] { "Noto Sans" }, 400, language);

        TextBitmap bitmap = rasterizer.Rasterize(new TextRequest(text, font, 48f, 0, TextAlignment.Left));

        Assert.True(TextBitmaps.InkPixels(bitmap) > 150, $"{TextBitmaps.InkPixels(bitmap)} ink pixels");
        string line = Assert.Single(log.Lines);
        Assert.Contains(faceFragment, line, StringComparison.Ordinal);
    }

    [Fact]
    public void Arabic_is_shaped_into_joined_forms()
    {
        // Joined letters are narrower than the same letters standing alone, separated by joiner-breaking spaces.
        TextBitmap joined = Draw("مرحبا");
        // U+200C, the zero-width non-joiner, adds no width of its own, so the difference comes
        // from the letter forms.
        TextBitmap isolated = Draw("م\u200Cر\u200Cح\u200Cب\u200Cا");

        Assert.True(joined.Width < isolated.Width, $"joined {joined.Width} px, isolated {isolated.Width} px");
    }

    [Fact]
    public void The_font_choice_is_logged_once_per_font_name()
    {
        var log = new MemoryLog();
        using var rasterizer = new SkiaTextRasterizer(log);
        var title = new FontAsset("Title", new[] { "No Such Family", "DejaVu Sans" }, 700);
        var body = new FontAsset("Body", new[] { "Noto Sans" }, 400);

        rasterizer.Rasterize(new TextRequest("One", title, 30f, 0, TextAlignment.Left));
        rasterizer.Rasterize(new TextRequest("Two", title, 50f, 300, TextAlignment.Center));
        rasterizer.Rasterize(new TextRequest("Three", body, 30f, 0, TextAlignment.Left));
        // The Arabic word needs a fallback face, yet "Body" has already been logged, so no third
        // line appears. Size, wrap width and alignment don't cause a new line either.
        rasterizer.Rasterize(new TextRequest("Four مرحبا", body, 30f, 0, TextAlignment.Left));

        Assert.Equal(2, log.Lines.Count);
        // Lines follow the order of first use, and missing families are listed beside the one
        // chosen.
        Assert.Contains("\"Title\"", log.Lines[0], StringComparison.Ordinal);
        Assert.Contains("DejaVu Sans", log.Lines[0], StringComparison.Ordinal);
        Assert.Contains("not installed: No Such Family", log.Lines[0], StringComparison.Ordinal);
        Assert.Contains("\"Body\"", log.Lines[1], StringComparison.Ordinal);
        Assert.Contains("Noto Sans", log.Lines[1], StringComparison.Ordinal);
    }

    [Fact]
    public void Unknown_families_fall_back_to_noto_sans()
    {
        var log = new MemoryLog();
        using var rasterizer = new SkiaTextRasterizer(log);

        TextBitmap bitmap = rasterizer.Rasterize(new TextRequest("Hello", new FontAsset("odd", new[] { "Nope One", "Nope Two" }, 400), 40f, 0, TextAlignment.Left));

        Assert.True(TextBitmaps.InkPixels(bitmap) > 100);
        // The missing families appear in the order in which the asset lists them, after the face
        // and weight in use.
        Assert.Contains(": Noto Sans 400; not installed: Nope One, Nope Two", Assert.Single(log.Lines), StringComparison.Ordinal);
    }

    [Fact]
    public void A_weight_heavier_than_installed_is_drawn_thicker()
    {
        var log = new MemoryLog();
        using var rasterizer = new SkiaTextRasterizer(log);
        var bold = new FontAsset("bold", new[] { "Noto Sans" }, 700);
        var black = new FontAsset("black", new[] { "Noto Sans" }, 1000);

        TextBitmap boldText = rasterizer.Rasterize(new TextRequest("Heavy", bold, 60f, 0, TextAlignment.Left));
        TextBitmap blackText = rasterizer.Rasterize(new TextRequest("Heavy", black, 60f, 0, TextAlignment.Left));

        Assert.True(TextBitmaps.TotalAlpha(blackText) > TextBitmaps.TotalAlpha(boldText) * 1.1, "no extra weight");
        // Thickening must also widen the advances or the bitmap, otherwise the heavier strokes
        // would run together or be clipped.
        Assert.True(blackText.Width > boldText.Width, "thickened letters need room");
        Assert.Contains("thickened", log.Lines[1], StringComparison.Ordinal);
    }

    [Theory]
    [InlineData(TextAlignment.Left)]
    [InlineData(TextAlignment.Center)]
    [InlineData(TextAlignment.Right)]
    public void Short_lines_sit_where_the_alignment_puts_them(TextAlignment alignment)
    {
        TextBitmap bitmap = Draw("A much longer first line\nab", alignment: alignment);
        // Only rows from 4 px below the middle are read, so the columns found belong to "ab" and
        // not to the long first line.
        int half = bitmap.Height / 2;
        (int left, int right) = TextBitmaps.InkColumns(bitmap, half + 4, bitmap.Height);
        int leftGap = left;
        // Columns count from 0, so ink ending at column 396 of a 400 px bitmap leaves a gap of 3.
        int rightGap = bitmap.Width - 1 - right;

        switch (alignment)
        {
            case TextAlignment.Left:
                Assert.True(leftGap < 8 && rightGap > bitmap.Width / 2, $"{leftGap} | {rightGap}");
                break;
            case TextAlignment.Center:
                // Centring may be a few pixels off, through rounding and the blank space beside
                // each glyph.
                Assert.InRange(leftGap - rightGap, -6, 6);
                break;
            default:
                Assert.True(rightGap < 8 && leftGap > bitmap.Width / 2, $"{leftGap} | {rightGap}");
                break;
        }
    }

    [Fact]
    public void Empty_text_gives_a_blank_padded_line()
    {
        TextBitmap bitmap = Draw("");

        Assert.Equal(2 * PAD, bitmap.Width);
        // The line keeps its height without any glyphs, so empty text still takes up a line in a
        // layout.
        Assert.True(bitmap.Height > 2 * PAD);
        Assert.Equal(0, TextBitmaps.TotalAlpha(bitmap));
    }

    /// <summary>
    /// NaN needs its own case because every ordered comparison with it is false, so a test for size
    /// &lt;= 0 alone would let it through.
    /// </summary>
    [Theory]
    [InlineData(0f)]
    [InlineData(-4f)]
    [InlineData(float.NaN)]
    public void Sizes_that_are_not_positive_are_refused(float size)
    {
        using var rasterizer = new SkiaTextRasterizer(new MemoryLog());

        Assert.Throws<ArgumentOutOfRangeException>(() => rasterizer.Rasterize(new TextRequest("x", SANS, size, 0, TextAlignment.Left)));
    }
}
