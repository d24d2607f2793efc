using SkiaSharp;
using Tovalen.Engine.Logging;
using Tovalen.Engine.Rendering;
using Tovalen.Game.Host;

namespace Tovalen.Platform.Art.Painters;

/// <summary>
/// The three marks on the pictures, each a different shape so they read without colour: a solid green ring
/// (found), a red cross (wrong) and a dashed golden ring (hint). White edges and a soft glow keep them clear
/// on any picture. The found ring leaves the difference itself visible in its middle.
/// </summary>
internal sealed class MarkerPainter : IArtPainter
{
    private const float C = 70f;
    private const float RING = 52f;
    private const float BAND = 11f;
    private const float EDGE = 5f;
    private const int DASHES = 8;

    private readonly SKColor light;
    private readonly SKColor tone;
    private readonly SKColor dark;

    public MarkerPainter(string name)
    {
        Name = name;
        (light, tone, dark) = name switch
        {
            ArtNames.MARKER_CORRECT => (ArtPalette.GREEN_LIGHT, ArtPalette.GREEN, ArtPalette.GREEN_DARK),
            ArtNames.MARKER_WRONG => (ArtPalette.RED_LIGHT, ArtPalette.RED, ArtPalette.RED_DARK),
            ArtNames.MARKER_HINT => (ArtPalette.GOLD_LIGHT, ArtPalette.GOLD, ArtPalette.GOLD_DARK),
            _ => throw new ArgumentException($"There is no marker named \"{name}\".", nameof(name)),
        };
    }

    public string Name { get; }

    public int Width => 140;

    public int Height => 140;

    public SpriteBorder Border => default;

    public void Paint(SKCanvas canvas, ILog log)
    {
        using SKPath shape = Name switch
        {
            ArtNames.MARKER_WRONG => Cross(),
            ArtNames.MARKER_HINT => DashedRing(),
            _ => Ring(),
        };

        // Fill and stroke are drawn apart: stroke-and-fill would fill the ring's hole.
        using (var glow = ArtShapes.Shadow(tone.WithAlpha(0x90), 5f))
        {
            canvas.DrawPath(shape, glow);
            glow.Style = SKPaintStyle.Stroke;
            glow.StrokeWidth = EDGE * 2f + 4f;
            glow.StrokeJoin = SKStrokeJoin.Round;
            canvas.DrawPath(shape, glow);
        }

        using (var edge = ArtShapes.Stroke(SKColors.White, EDGE * 2f))
        {
            canvas.DrawPath(shape, edge);
        }

        using var shader = ArtShapes.VerticalGradient(C - RING, C + RING, light, dark);
        using var fill = ArtShapes.Fill(shader);
        canvas.DrawPath(shape, fill);
    }

    private static SKPath Ring()
    {
        var path = new SKPath { FillType = SKPathFillType.EvenOdd };
        path.AddCircle(C, C, RING + BAND * 0.5f);
        path.AddCircle(C, C, RING - BAND * 0.5f);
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

    private static SKPath DashedRing()
    {
        var path = new SKPath();
        const float step = 360f / DASHES;
        for (int i = 0; i < DASHES; i++)
        {
            using SKPath dash = ArtPaths.Arc(C, C, RING + BAND * 0.5f, RING - BAND * 0.5f, -90f + i * step + step * 0.22f, step * 0.56f);
            using SKPath rounded = ArtPaths.Rounded(dash, 4f);
            path.AddPath(rounded);
        }

        return path;
    }
}
