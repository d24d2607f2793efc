using SkiaSharp;
using Tovalen.Engine.Logging;
using Tovalen.Engine.Rendering;
using Tovalen.Game.Host;

namespace Tovalen.Platform.Art.Painters;

/// <summary>
/// The cursor the pad and the arrow keys move: an open white ring with a dark rim and a small dot at its
/// centre, so the spot it taps stays visible and it reads on any picture.
/// </summary>
internal sealed class PadCursorPainter : IArtPainter
{
    private const float C = 48f;
    private const float RING = 30f;

    public string Name => ArtNames.PAD_CURSOR;

    public int Width => 96;

    public int Height => 96;

    public SpriteBorder Border => default;

    public void Paint(SKCanvas canvas, ILog log)
    {
        using (var glow = ArtShapes.Shadow(new SKColor(0, 0, 0, 0x70), 4f))
        {
            glow.Style = SKPaintStyle.Stroke;
            glow.StrokeWidth = 12f;
            canvas.DrawCircle(C, C, RING, glow);
        }

        using (var rim = ArtShapes.Stroke(ArtPalette.INK, 11f))
        {
            canvas.DrawCircle(C, C, RING, rim);
        }

        using (var ring = ArtShapes.Stroke(SKColors.White, 6f))
        {
            canvas.DrawCircle(C, C, RING, ring);
        }

        using (var dotRim = ArtShapes.Fill(ArtPalette.INK))
        {
            canvas.DrawCircle(C, C, 6f, dotRim);
        }

        using var dot = ArtShapes.Fill(SKColors.White);
        canvas.DrawCircle(C, C, 3.5f, dot);
    }
}
