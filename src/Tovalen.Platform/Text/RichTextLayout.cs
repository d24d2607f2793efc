/*
 * Turns one styled text into a premultiplied RGBA bitmap, with a box for each stretch of a style
 * so a caller can tell where it landed. The constructor gives each UTF-16 unit a style index and
 * each style a shaper; Rasterize then splits the text at newlines, breaks each paragraph into
 * lines, shapes them and draws. Breaking and shaping cut the text at the same style changes, so
 * the widths the breaker tests are those drawn. Lines and scratch lists are instance state
 * refilled by each Rasterize, which must come before Dispose because the shapers own the sized
 * fonts.
 */
using SkiaSharp;
using Tovalen.Engine.Rendering;

namespace Tovalen.Platform.Text;

/// <summary>
/// Lays out and draws one rich paragraph with the game's own shaping: the same line breaker, bidi levels,
/// face fallback and HarfBuzz runs as plain texts, with each style's stretch shaped in its own font. A line
/// is itemised style by style, then all its runs are put in visual order together, so a bold word or a
/// link inside right-to-left text lands where it reads.
/// </summary>
internal sealed class RichTextLayout : IDisposable
{
    private const float UNDERLINE_OFFSET_EM = 0.12f;
    private const float UNDERLINE_THICKNESS_EM = 0.06f;

    private readonly string text;
    private readonly RichTextStyle[] styles;
    /// <summary>
    /// Style index per UTF-16 unit of the whole text, so paragraph positions need the paragraph's
    /// offset added before a look-up.
    /// </summary>
    private readonly int[] styleOf;
    /// <summary>
    /// Parallel to styles; several entries may be the same shaper.
    /// </summary>
    private readonly LineShaper[] shapers;
    private readonly List<Line> lines = new();
    private readonly List<TextRun> runs = new();
    private readonly List<TextRun> pieceRuns = new();
    private readonly List<(int Start, int Length)> lineRanges = new();
    private readonly LineBreaker breaker = new();

    /// <summary>
    /// Styles may overlap or leave gaps: a later one overwrites an earlier one, and units no style
    /// covers keep index 0. With no styles at all, one white style without a font covers the text,
    /// so resolve has to accept null.
    /// </summary>
    public RichTextLayout(string text, IReadOnlyList<RichTextStyle> requestStyles, float sizePx, Func<FontAsset?, ResolvedFont> resolve)
    {
        this.text = text;
        styles = requestStyles.Count > 0 ? requestStyles.ToArray() : new[] { new RichTextStyle(0, text.Length, null, Color.WHITE, false) };
        styleOf = new int[text.Length];
        for (var i = 0; i < styles.Length; i++)
        {
            var start = Math.Clamp(styles[i].Start, 0, text.Length);
            // The end is counted from the unclamped start, so a style from -2 with length 5 covers
            // units 0 to 2, and in a text of 10 a style from 8 with length 5 covers only 8 and 9.
            var end = Math.Clamp(styles[i].Start + Math.Max(0, styles[i].Length), start, text.Length);
            Array.Fill(styleOf, i, start, end - start);
        }

        // One shaper per style, sharing those whose fonts are the same.
        shapers = new LineShaper[styles.Length];
        var byFont = new Dictionary<ResolvedFont, LineShaper>();
        for (var i = 0; i < styles.Length; i++)
        {
            var font = resolve(styles[i].Font);
            if (!byFont.TryGetValue(font, out var shaper))
            {
                shaper = new LineShaper(font, sizePx, ScriptContext.Of(text, font.Language));
                byFont[font] = shaper;
            }

            shapers[i] = shaper;
        }

        SizePx = sizePx;
    }

    public float SizePx { get; }

    public void Dispose()
    {
        // Distinct keeps a shaper shared by several styles from being disposed more than once.
        foreach (var shaper in shapers.Distinct())
        {
            shaper.Dispose();
        }
    }

    public RichTextBitmap Rasterize(int maxWidthPx)
    {
        Layout(maxWidthPx);
        var contentWidth = 0f;
        var contentHeight = 0f;
        var anyRightToLeft = false;
        // The gap comes from the first style's main face for all lines, so spacing stays even when
        // other lines hold other fonts.
        var gap = shapers[0].PrimaryLineHeight * (SkiaTextRasterizer.LINE_SPACING - 1f);
        for (var i = 0; i < lines.Count; i++)
        {
            contentWidth = Math.Max(contentWidth, lines[i].Width);
            contentHeight += lines[i].Height + (i > 0 ? gap : 0f);
            anyRightToLeft |= lines[i].IsRightToLeft;
        }

        if (anyRightToLeft && maxWidthPx > 0)
        {
            contentWidth = Math.Max(contentWidth, maxWidthPx);
        }

        if (text.Length == 0 || contentWidth <= 0f)
        {
            return new RichTextBitmap(0, 0, Array.Empty<byte>(), Array.Empty<RichTextBox>());
        }

        var pad = SkiaTextRasterizer.PADDING;
        var width = (int)MathF.Ceiling(contentWidth) + 2 * pad;
        var height = (int)MathF.Ceiling(contentHeight) + 2 * pad;
        var boxes = new List<RichTextBox>();
        var info = new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var bitmap = new SKBitmap(info);
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear(SKColors.Transparent);
            using var fill = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Fill };
            using var thick = new SKPaint { IsAntialias = true, Style = SKPaintStyle.StrokeAndFill, StrokeJoin = SKStrokeJoin.Round, StrokeCap = SKStrokeCap.Round };
            float top = pad;
            foreach (var line in lines)
            {
                float x = pad + (line.IsRightToLeft ? contentWidth - line.Width : 0f);
                float baseline = top + line.Ascent;
                foreach (var (run, style) in line.Runs)
                {
                    var look = styles[style];
                    var colour = new SKColor(look.Color.R, look.Color.G, look.Color.B, look.Color.A);
                    fill.Color = colour;
                    thick.Color = colour;
                    SkiaTextRasterizer.DrawRun(canvas, run, x, baseline, SizePx, fill, thick);
                    if (look.IsUnderlined && run.Width > 0f)
                    {
                        var y = baseline + SizePx * UNDERLINE_OFFSET_EM;
                        // At least one pixel thick: size 10 would give 0.6 and is raised to 1,
                        // while size 32 gives 1.92.
                        canvas.DrawRect(x, y, run.Width, Math.Max(1f, SizePx * UNDERLINE_THICKNESS_EM), fill);
                    }

                    AddBox(boxes, new RichTextBox(style, x, top, run.Width, line.Height));
                    x += run.Width;
                }

                top += line.Height + gap;
            }
        }

        // The pixels are copied out because the bitmap is disposed on return; the direction
        // reported is the first line's.
        return new RichTextBitmap(width, height, bitmap.GetPixelSpan().ToArray(), boxes, lines.Count > 0 && lines[0].IsRightToLeft);
    }

    // Neighbouring pieces of one style on one line make one box.
    private static void AddBox(List<RichTextBox> boxes, RichTextBox box)
    {
        if (box.Width <= 0f)
        {
            return;
        }

        if (boxes.Count > 0)
        {
            var last = boxes[^1];
            // Runs arrive left to right and share the exact top of their line, so Y can be
            // compared for equality; X is a running float sum and gets half a pixel of tolerance.
            if (last.StyleIndex == box.StyleIndex && last.Y == box.Y && MathF.Abs(last.X + last.Width - box.X) < 0.5f)
            {
                boxes[^1] = last with { Width = box.X + box.Width - last.X };
                return;
            }
        }

        boxes.Add(box);
    }

    private void Layout(int maxWidthPx)
    {
        lines.Clear();
        var measure = new StyledMeasure(this);
        var paragraphStart = 0;
        // Running up to and including the length gives an empty text, or one ending in a newline,
        // a last empty paragraph, for which the breaker still adds a line.
        while (paragraphStart <= text.Length)
        {
            var newline = text.IndexOf('\n', paragraphStart);
            var paragraphEnd = newline < 0 ? text.Length : newline;
            var paragraph = text[paragraphStart..paragraphEnd];
            var rightToLeft = BidiResolver.IsRightToLeftParagraph(paragraph);
            // Must be set before Break, which passes positions relative to the paragraph.
            measure.Offset = paragraphStart;
            lineRanges.Clear();
            breaker.Break(paragraph, maxWidthPx, rightToLeft, measure, lineRanges);
            foreach (var (start, length) in lineRanges)
            {
                lines.Add(ShapeLine(paragraph, paragraphStart, start, length, rightToLeft));
            }

            paragraphStart = paragraphEnd + 1;
        }
    }

    private Line ShapeLine(string paragraph, int offset, int start, int length, bool rightToLeft)
    {
        runs.Clear();
        var end = start + length;
        var i = start;
        while (i < end)
        {
            var style = styleOf[offset + i];
            var pieceEnd = i + 1;
            while (pieceEnd < end && styleOf[offset + pieceEnd] == style)
            {
                pieceEnd++;
            }

            var shaper = shapers[style];
            RunItemizer.Itemize(paragraph, i, pieceEnd - i, rightToLeft, shaper.Font, shaper.Context, pieceRuns);
            runs.AddRange(pieceRuns);
            i = pieceEnd;
        }

        // Reordering waits until the runs of all styles are collected; done per style, the styles
        // themselves would stay in logical order in right-to-left text.
        BidiResolver.ReorderVisually(runs);
        var shaped = new List<(ShapedRun Run, int Style)>(runs.Count);
        float width = 0f;
        float ascent = 0f;
        float descent = 0f;
        // Starting from the first style's main face gives an empty line its height.
        shapers[0].MeasureFace(shapers[0].Font.Primary, ref ascent, ref descent);
        foreach (var run in runs)
        {
            // Reordering lost the link to the pieces, but each run came from a single style's
            // piece, so its first unit tells the style.
            var style = styleOf[offset + run.Start];
            var shaper = shapers[style];
            var one = shaper.ShapeRun(paragraph, run);
            shaped.Add((one, style));
            width += one.Width;
            shaper.MeasureFace(run.Face, ref ascent, ref descent);
        }

        return new Line(shaped, width, ascent, descent, rightToLeft);
    }

    private sealed record Line(List<(ShapedRun Run, int Style)> Runs, float Width, float Ascent, float Descent, bool IsRightToLeft)
    {
        public float Height => Ascent + Descent;
    }

    // Measures a stretch as the sum of its styles' pieces, each in its own font.
    private sealed class StyledMeasure : ILineMeasure
    {
        private readonly RichTextLayout layout;

        public StyledMeasure(RichTextLayout layout) => this.layout = layout;

        public int Offset { get; set; }

        /// <summary>
        /// Splits exactly as ShapeLine does; if one changes alone, lines may be drawn wider than
        /// the limit they were broken for.
        /// </summary>
        public float Measure(string paragraph, int start, int length, bool rightToLeft)
        {
            var width = 0f;
            var end = start + length;
            var i = start;
            while (i < end)
            {
                var style = layout.styleOf[Offset + i];
                var pieceEnd = i + 1;
                while (pieceEnd < end && layout.styleOf[Offset + pieceEnd] == style)
                {
                    pieceEnd++;
                }

                width += layout.shapers[style].Measure(paragraph, i, pieceEnd - i, rightToLeft);
                i = pieceEnd;
            }

            return width;
        }
    }
}
