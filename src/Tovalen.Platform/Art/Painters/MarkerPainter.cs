using SkiaSharp;
using Tovalen.Engine.Logging;
using Tovalen.Engine.Rendering;
using Tovalen.Game.Host;

namespace Tovalen.Platform.Art.Painters;

/// <summary>
/// The marks on the pictures, each a different shape so they read without colour: a solid green ring (found), a
/// red cross (wrong) and a dashed golden ring (hint). White edges and a soft glow keep them clear on any picture.
/// The found ring leaves the difference itself visible in its middle. The bold found and hint rings keep their
/// shapes with a band nearly twice as thick, deeper colours and a dark outline round the white edge, so they hold
/// against a pale picture as well as a dark one.
/// </summary>
internal sealed class MarkerPainter : IArtPainter
{
    private const float C = 70f;
    private const float RING = 52f;
    private const float BAND = 11f;
    private const float EDGE = 5f;
    private const int DASHES = 8;

    // Bold: a smaller radius makes room for the thicker band and the outline inside the 140 pixels.
    private const float BOLD_RING = 47f;
    private const float BOLD_BAND = 20f;
    private const float OUTLINE = 4f;

    // Fewer, wider-spaced dashes: the thicker edges would otherwise close the gaps that make the hint ring dashed.
    private const int BOLD_DASHES = 6;
    private const float BOLD_DASH_SHARE = 0.42f;
    private static readonly SKColor OUTLINE_COLOR = new(0x1A, 0x1A, 0x22);

    private readonly SKColor light;
    private readonly SKColor tone;
    private readonly SKColor dark;
    private readonly bool isBold;

    public MarkerPainter(string name)
    {
        Name = name;
        (light, tone, dark, isBold) = name switch
        {
            ArtNames.MARKER_CORRECT => (ArtPalette.GREEN_LIGHT, ArtPalette.GREEN, ArtPalette.GREEN_DARK, false),
            ArtNames.MARKER_WRONG => (ArtPalette.RED_LIGHT, ArtPalette.RED, ArtPalette.RED_DARK, false),
            ArtNames.MARKER_HINT => (ArtPalette.GOLD_LIGHT, ArtPalette.GOLD, ArtPalette.GOLD_DARK, false),
            ArtNames.MARKER_CORRECT_BOLD => (ArtPalette.GREEN, ArtPalette.GREEN_DARK, ArtPalette.GREEN_DARK, true),
            ArtNames.MARKER_HINT_BOLD => (ArtPalette.GOLD, ArtPalette.GOLD_DARK, ArtPalette.GOLD_DARK, true),
            _ => throw new ArgumentException($"There is no marker named \"{name}\".", nameof(name)),
        };
    }

    public string Name { get; }

    public int Width => 140;

    public int Height => 140;

    public SpriteBorder Border => default;

    public void Paint(SKCanvas canvas, ILog log)
    {
        var ring = isBold ? BOLD_RING : RING;
        var band = isBold ? BOLD_BAND : BAND;
        using SKPath shape = Name switch
        {
            ArtNames.MARKER_WRONG => Cross(),
            ArtNames.MARKER_HINT => DashedRing(ring, band, DASHES, 0.56f),
            ArtNames.MARKER_HINT_BOLD => DashedRing(ring, band, BOLD_DASHES, BOLD_DASH_SHARE),
            _ => Ring(ring, band),
        };

        // Fill and stroke are drawn apart: stroke-and-fill would fill the ring's hole.
        using (var glow = ArtShapes.Shadow(tone.WithAlpha(isBold ? (byte)0xC0 : (byte)0x90), 5f))
        {
            canvas.DrawPath(shape, glow);
            glow.Style = SKPaintStyle.Stroke;
            glow.StrokeWidth = EDGE * 2f + 4f;
            glow.StrokeJoin = SKStrokeJoin.Round;
            canvas.DrawPath(shape, glow);
        }

        if (isBold)
        {
            using var outline = ArtShapes.Stroke(OUTLINE_COLOR, (EDGE + OUTLINE) * 2f);
            canvas.DrawPath(shape, outline);
        }

        using (var edge = ArtShapes.Stroke(SKColors.White, EDGE * 2f))
        {
            canvas.DrawPath(shape, edge);
        }

        using var shader = ArtShapes.VerticalGradient(C - ring, C + ring, light, dark);
        using var fill = ArtShapes.Fill(shader);
        canvas.DrawPath(shape, fill);
    }

    private static SKPath Ring(float ring, float band)
    {
        var path = new SKPath { FillType = SKPathFillType.EvenOdd };
        path.AddCircle(C, C, ring + band * 0.5f);
        path.AddCircle(C, C, ring - band * 0.5f);
        return path;
    }

    private static SKPath Cross()
    {
        const float arm = 36f;
        const float thickness = 24f;
        using SKPath a = ArtPaths.Capsule(new SKPoint(C - arm, C - arm), new SKPoint(C + arm, C + arm), thickness);
        using SKPath b = ArtPaths.Capsule(new SKPoint(C + arm, C - arm), new SKPoint(C - arm, C + arm), thickness);
        return ArtPaths.Union(a, b);
    }

    private static SKPath DashedRing(float ring, float band, int dashes, float share)
    {
        var path = new SKPath();
        float step = 360f / dashes;
        for (int i = 0; i < dashes; i++)
        {
            using SKPath dash = ArtPaths.Arc(C, C, ring + band * 0.5f, ring - band * 0.5f, -90f + i * step + step * (1f - share) * 0.5f, step * share);
            using SKPath rounded = ArtPaths.Rounded(dash, 4f);
            path.AddPath(rounded);
        }

        return path;
    }
}
