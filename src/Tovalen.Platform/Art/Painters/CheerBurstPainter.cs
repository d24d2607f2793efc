/*
 * Paints a 280 px badge from back to front: starburst body, dashed ring, gloss, then the tick's
 * shadow and the tick itself. Coordinates hang off C, half the canvas size, with the burst and
 * ring centred 4 px above it. Later steps paint over earlier ones, so the order inside Paint
 * decides what shows.
 */
using SkiaSharp;
using Tovalen.Engine.Logging;
using Tovalen.Engine.Rendering;
using Tovalen.Game.Host;

namespace Tovalen.Platform.Art.Painters;

/// <summary>A pink-to-orange starburst badge on a white rim with a big white tick: a cheer.</summary>
internal sealed class CheerBurstPainter : IArtPainter
{
    private const float C = 140f;

    public string Name => ArtNames.CHEER_BURST;

    public int Width => 280;

    public int Height => 280;

    public SpriteBorder Border => default;

    public void Paint(SKCanvas canvas, ILog log)
    {
        using SKPath burst = ArtPaths.Star(C, C - 4f, 124f, 100f, 14, 8f);
        using (var shader = ArtShapes.VerticalGradient(C - 124f, C + 120f, ArtPalette.PINK, ArtPalette.ORANGE))
        {
            ArtShapes.Sticker(canvas, burst, shader, SKColors.White, 12f, 7f);
        }

        using (var dashes = SKPathEffect.CreateDash(new[] { 14f, 10f }, 0f))
        using (var ring = ArtShapes.Stroke(SKColors.White.WithAlpha(0x90), 5f))
        {
            ring.PathEffect = dashes;
            canvas.DrawCircle(C, C - 4f, 82f, ring);
        }

        ArtShapes.Gloss(canvas, burst, new SKRect(C - 90f, C - 124f, C + 90f, C - 30f), 0x70);

        using var tick = new SKPath();
        tick.MoveTo(C - 44f, C - 4f);
        tick.LineTo(C - 12f, C + 28f);
        tick.LineTo(C + 48f, C - 36f);
        // The shadow reuses the tick path, 4 px wider and moved 6 px down, so it shows as a soft
        // edge below the white. Save and Restore keep that shift off the tick drawn next.
        using (var shadow = ArtShapes.Stroke(ArtPalette.RED_DARK.WithAlpha(0x90), 30f))
        {
            shadow.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 2f);
            canvas.Save();
            canvas.Translate(0f, 6f);
            canvas.DrawPath(tick, shadow);
            canvas.Restore();
        }

        using var paint = ArtShapes.Stroke(SKColors.White, 26f);
        canvas.DrawPath(tick, paint);
    }
}
