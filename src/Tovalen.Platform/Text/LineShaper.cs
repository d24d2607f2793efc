using HarfBuzzSharp;
using SkiaSharp;
using SkiaSharp.HarfBuzz;

namespace Tovalen.Platform.Text;

/// <summary>Shapes lines of one request (one font, one size) with HarfBuzz; keeps a sized font per face until disposed.</summary>
internal sealed class LineShaper : ILineMeasure, IDisposable
{
    private readonly ResolvedFont font;
    private readonly float sizePx;
    private readonly ScriptContext context;
    private readonly Dictionary<FontFace, SKFont> sizedFonts = new();
    private readonly List<TextRun> runs = new();

    public LineShaper(ResolvedFont font, float sizePx, ScriptContext context)
    {
        this.font = font;
        this.sizePx = sizePx;
        this.context = context;
    }

    /// <summary>Height of a line in the main face alone; the gap between lines is a share of it.</summary>
    public float PrimaryLineHeight
    {
        get
        {
            float ascent = 0f;
            float descent = 0f;
            MeasureFace(font.Primary, ref ascent, ref descent);
            return ascent + descent;
        }
    }

    public ResolvedFont Font => font;

    public float SizePx => sizePx;

    public ScriptContext Context => context;

    public float Measure(string paragraph, int start, int length, bool rightToLeft) =>
        Shape(paragraph, start, length, rightToLeft).Width;

    public ShapedLine Shape(string paragraph, int start, int length, bool rightToLeft)
    {
        RunItemizer.Itemize(paragraph, start, length, rightToLeft, font, context, runs);
        BidiResolver.ReorderVisually(runs);

        var shaped = new ShapedRun[runs.Count];
        float width = 0f;
        float ascent = 0f;
        float descent = 0f;
        MeasureFace(font.Primary, ref ascent, ref descent);
        for (int i = 0; i < runs.Count; i++)
        {
            shaped[i] = ShapeRun(paragraph, runs[i]);
            width += shaped[i].Width;
            MeasureFace(runs[i].Face, ref ascent, ref descent);
        }

        return new ShapedLine(shaped, width, ascent, descent);
    }

    public void Dispose()
    {
        foreach (SKFont sized in sizedFonts.Values)
        {
            sized.Dispose();
        }

        sizedFonts.Clear();
    }

    /// <summary>One run of a line, shaped in this shaper's size; its face need not be this font's.</summary>
    public ShapedRun ShapeRun(string paragraph, TextRun run)
    {
        SKFont sized = SizedFont(run.Face);
        using var buffer = new HarfBuzzSharp.Buffer();
        buffer.AddUtf16(paragraph, run.Start, run.Length);
        buffer.Direction = run.IsRightToLeft ? Direction.RightToLeft : Direction.LeftToRight;
        string? language = ScriptInfo.LanguageFor(ScriptInfo.CodePointAt(paragraph, run.Start), context);
        if (language is not null)
        {
            buffer.Language = new Language(language);
        }

        buffer.GuessSegmentProperties();
        SKShaper.Result result = run.Face.Shaper.Shape(buffer, 0f, 0f, sized);

        int count = result.Codepoints.Length;
        var glyphs = new ushort[count];
        var positions = new SKPoint[count];
        float stroke = run.Face.StrokeEm * sizePx;

        // A thickened face grows by half the stroke on each side of every glyph: give each cluster that room,
        // except inside right-to-left runs where gaps would break the joins.
        float shift = stroke * 0.5f;
        uint previousCluster = count > 0 ? result.Clusters[0] : 0;
        for (int i = 0; i < count; i++)
        {
            if (stroke > 0f && !run.IsRightToLeft && i > 0 && result.Clusters[i] != previousCluster)
            {
                shift += stroke;
                previousCluster = result.Clusters[i];
            }

            glyphs[i] = (ushort)result.Codepoints[i];
            positions[i] = new SKPoint(result.Points[i].X + shift, result.Points[i].Y);
        }

        float width = result.Width + shift + stroke * 0.5f;
        return new ShapedRun(run.Face, sized, glyphs, positions, width);
    }

    /// <summary>Grows a line's extent above and below the baseline to hold the face at this size.</summary>
    public void MeasureFace(FontFace face, ref float ascent, ref float descent)
    {
        SKFontMetrics metrics = SizedFont(face).Metrics;
        float grow = face.StrokeEm * sizePx * 0.5f;
        ascent = Math.Max(ascent, -metrics.Ascent + grow);
        descent = Math.Max(descent, metrics.Descent + grow);
    }

    private SKFont SizedFont(FontFace face)
    {
        if (!sizedFonts.TryGetValue(face, out SKFont? sized))
        {
            sized = new SKFont(face.Typeface, sizePx)
            {
                Edging = SKFontEdging.Antialias,
                Hinting = SKFontHinting.None,
                Subpixel = true,
                LinearMetrics = true,
            };
            sizedFonts[face] = sized;
        }

        return sized;
    }
}
