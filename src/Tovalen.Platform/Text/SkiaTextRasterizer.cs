using SkiaSharp;
using Tovalen.Engine.Logging;
using Tovalen.Engine.Rendering;

namespace Tovalen.Platform.Text;

/// <summary>
/// Shapes text with HarfBuzz and draws it with Skia: Arabic joined right to left, Thai marks stacked,
/// CJK in its own faces. A font's face is the first of its families installed, at its weight, else
/// "Noto Sans", "DejaVu Sans", then Skia's default; a face lighter than the weight asked for is thickened.
/// Characters the face lacks are drawn with the Noto face of their script (ar, th, ja, ko, zh-Hans, from
/// the font's language or the characters), else the font manager's pick. The choice is logged once per
/// font name, on first use. Typefaces and shapers are kept for the life of the rasteriser.
/// Safe to call from several threads; calls are serialised.
/// </summary>
public sealed class SkiaTextRasterizer : ITextRasterizer, IRichTextRasterizer, IDisposable
{
    /// <summary>Transparent pixels around the text on every side, so antialiased edges are not cut.</summary>
    public const int PADDING = 2;

    /// <summary>Distance between baselines as a multiple of a line's height.</summary>
    public const float LINE_SPACING = 1.15f;

    private static readonly FontAsset DEFAULT_FONT = new("default", new[] { "Noto Sans" }, 400);

    private readonly ILog log;
    private readonly FontCatalog catalog = new(SKFontManager.Default);
    private readonly Dictionary<string, ResolvedFont> fonts = new(StringComparer.Ordinal);
    private readonly HashSet<string> describedFonts = new(StringComparer.Ordinal);
    private readonly LineBreaker breaker = new();
    private readonly List<(int Start, int Length)> lineRanges = new();
    private readonly List<ShapedLine> lines = new();
    private readonly object gate = new();
    private bool disposed;

    public SkiaTextRasterizer(ILog log)
    {
        this.log = log;
    }

    /// <summary>
    /// White glyphs, coverage in alpha, premultiplied RGBA rows top down. Lines break at "\n" and, when
    /// <see cref="TextRequest.MaxWidthPx"/> is above 0, wherever needed to keep every line within it.
    /// The bitmap is as wide as the widest line and as high as the lines, plus <see cref="PADDING"/> on each side.
    /// Throws <see cref="ArgumentOutOfRangeException"/> when the size is not a positive number.
    /// </summary>
    public TextBitmap Rasterize(in TextRequest request)
    {
        if (!(request.SizePx > 0f) || float.IsInfinity(request.SizePx))
        {
            throw new ArgumentOutOfRangeException(nameof(request), request.SizePx, "Text size must be a positive number of pixels.");
        }

        string text = (request.Text ?? "")
            .Replace("\r\n", "\n", StringComparison.Ordinal)
            .Replace('\r', '\n')
            .Replace('\t', ' ');
        lock (gate)
        {
            ObjectDisposedException.ThrowIf(disposed, this);
            ResolvedFont font = Resolve(request.Font ?? DEFAULT_FONT);
            using var shaper = new LineShaper(font, request.SizePx, ScriptContext.Of(text, font.Language));
            Layout(text, request.MaxWidthPx, shaper);
            TextBitmap bitmap = Draw(request.Alignment, request.SizePx, shaper);
            if (describedFonts.Add(font.Name))
            {
                log.Info(font.Describe());
            }

            lines.Clear();
            return bitmap;
        }
    }

    /// <summary>
    /// A paragraph of styled stretches (a page's bold words and links), shaped as <see cref="Rasterize(in TextRequest)"/>
    /// shapes, each stretch in its own font and drawn in its own colour. Throws as that does for a bad size.
    /// </summary>
    public RichTextBitmap Rasterize(RichTextRequest request)
    {
        ArgumentNullException.ThrowIfNull(request);
        if (!(request.SizePx > 0f) || float.IsInfinity(request.SizePx))
        {
            throw new ArgumentOutOfRangeException(nameof(request), request.SizePx, "Text size must be a positive number of pixels.");
        }

        // Same length in and out, so the styles' ranges still fit.
        string text = (request.Text ?? "").Replace('\r', '\n').Replace('\t', ' ');
        lock (gate)
        {
            ObjectDisposedException.ThrowIf(disposed, this);
            using var layout = new RichTextLayout(text, request.Styles ?? Array.Empty<RichTextStyle>(), request.SizePx, asset =>
            {
                ResolvedFont font = Resolve(asset ?? DEFAULT_FONT);
                if (describedFonts.Add(font.Name))
                {
                    log.Info(font.Describe());
                }

                return font;
            });
            return layout.Rasterize(request.MaxWidthPx);
        }
    }

    public void Dispose()
    {
        lock (gate)
        {
            if (!disposed)
            {
                disposed = true;
                catalog.Dispose();
            }
        }
    }

    private ResolvedFont Resolve(FontAsset asset)
    {
        // Keyed by content, not by instance, so fonts made afresh for each label still share one resolution.
        string key = string.Join('\u001F', asset.Name, asset.Weight, asset.Language ?? "", string.Join('\u001F', asset.Families));
        if (!fonts.TryGetValue(key, out ResolvedFont? font))
        {
            font = new ResolvedFont(asset, catalog);
            fonts[key] = font;
        }

        return font;
    }

    private void Layout(string text, int maxWidthPx, LineShaper shaper)
    {
        lines.Clear();
        int paragraphStart = 0;
        while (paragraphStart <= text.Length)
        {
            int newline = text.IndexOf('\n', paragraphStart);
            int paragraphEnd = newline < 0 ? text.Length : newline;
            string paragraph = text.Substring(paragraphStart, paragraphEnd - paragraphStart);
            bool rightToLeft = BidiResolver.IsRightToLeftParagraph(paragraph);

            lineRanges.Clear();
            breaker.Break(paragraph, maxWidthPx, rightToLeft, shaper, lineRanges);
            foreach ((int start, int length) in lineRanges)
            {
                lines.Add(shaper.Shape(paragraph, start, length, rightToLeft));
            }

            paragraphStart = paragraphEnd + 1;
        }
    }

    private TextBitmap Draw(TextAlignment alignment, float sizePx, LineShaper shaper)
    {
        float contentWidth = 0f;
        float contentHeight = 0f;
        float gap = shaper.PrimaryLineHeight * (LINE_SPACING - 1f);
        for (int i = 0; i < lines.Count; i++)
        {
            contentWidth = Math.Max(contentWidth, lines[i].Width);
            contentHeight += lines[i].Height + (i > 0 ? gap : 0f);
        }

        int width = (int)MathF.Ceiling(contentWidth) + 2 * PADDING;
        int height = (int)MathF.Ceiling(contentHeight) + 2 * PADDING;
        var info = new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var bitmap = new SKBitmap(info);
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear(SKColors.Transparent);
            using var fill = new SKPaint { Color = SKColors.White, IsAntialias = true, Style = SKPaintStyle.Fill };
            using var thick = new SKPaint
            {
                Color = SKColors.White,
                IsAntialias = true,
                Style = SKPaintStyle.StrokeAndFill,
                StrokeJoin = SKStrokeJoin.Round,
                StrokeCap = SKStrokeCap.Round,
            };

            float top = PADDING;
            foreach (ShapedLine line in lines)
            {
                float x = PADDING + alignment switch
                {
                    TextAlignment.Center => (contentWidth - line.Width) * 0.5f,
                    TextAlignment.Right => contentWidth - line.Width,
                    _ => 0f,
                };
                float baseline = top + line.Ascent;
                foreach (ShapedRun run in line.Runs)
                {
                    DrawRun(canvas, run, x, baseline, sizePx, fill, thick);
                    x += run.Width;
                }

                top += line.Height + gap;
            }
        }

        return new TextBitmap(width, height, bitmap.GetPixelSpan().ToArray());
    }

    internal static void DrawRun(SKCanvas canvas, ShapedRun run, float x, float baseline, float sizePx, SKPaint fill, SKPaint thick)
    {
        if (run.Glyphs.Length == 0)
        {
            return;
        }

        var positions = new SKPoint[run.Positions.Length];
        for (int i = 0; i < positions.Length; i++)
        {
            positions[i] = new SKPoint(x + run.Positions[i].X, baseline + run.Positions[i].Y);
        }

        using var builder = new SKTextBlobBuilder();
        builder.AddPositionedRun(run.Glyphs, run.Font, positions);
        using SKTextBlob? blob = builder.Build();
        if (blob is null)
        {
            return;
        }

        SKPaint paint = fill;
        if (run.Face.StrokeEm > 0f)
        {
            thick.StrokeWidth = run.Face.StrokeEm * sizePx;
            paint = thick;
        }

        canvas.DrawText(blob, 0f, 0f, paint);
    }
}
