using System.Numerics;
using SkiaSharp;
using Tovalen.Engine.Logging;
using Tovalen.Engine.Rendering;
using Tovalen.Game.Host;

namespace Tovalen.Platform.Art.Painters;

/// <summary>
/// A friendly white cartoon glove pointing its index finger up and to the left. The sprite's pivot is the
/// fingertip, so the tutorial places the hand by the spot it points at and the hand itself stays clear of it.
/// </summary>
internal sealed class TapHandPainter : IArtPainter
{
    private const float TIP_X = 32f;
    private const float TIP_Y = 24f;
    private const float TILT = -28f;

    public string Name => ArtNames.TAP_HAND;

    public int Width => 200;

    public int Height => 240;

    public SpriteBorder Border => default;

    public Vector2 Pivot => new(TIP_X / Width, 1f - TIP_Y / Height);

    public void Paint(SKCanvas canvas, ILog log)
    {
        // Drawn upright with the fingertip at the origin, then tilted about it.
        canvas.Translate(TIP_X, TIP_Y);
        canvas.RotateDegrees(TILT);
        canvas.Translate(0f, 2f);

        using SKPath finger = ArtPaths.Capsule(new SKPoint(0f, 16f), new SKPoint(0f, 92f), 32f);
        using var palm = new SKPath();
        palm.AddRoundRect(new SKRect(-24f, 70f, 72f, 166f), 32f, 32f);
        using SKPath curl1 = ArtPaths.Capsule(new SKPoint(18f, 92f), new SKPoint(70f, 92f), 28f);
        using SKPath curl2 = ArtPaths.Capsule(new SKPoint(18f, 120f), new SKPoint(72f, 120f), 28f);
        using SKPath curl3 = ArtPaths.Capsule(new SKPoint(18f, 147f), new SKPoint(64f, 147f), 26f);
        using var cuff = new SKPath();
        cuff.AddRoundRect(new SKRect(-20f, 158f, 74f, 196f), 12f, 12f);
        using SKPath hand = ArtPaths.Union(finger, palm, curl1, curl2, curl3);

        ArtShapes.Glove(canvas, cuff, 6f);
        ArtShapes.Glove(canvas, hand, 6f);

        using (var crease = ArtShapes.Stroke(ArtPalette.INK, ArtShapes.GLOVE_INK * 0.7f))
        {
            canvas.DrawLine(40f, 106f, 72f, 106f, crease);
            canvas.DrawLine(40f, 133.5f, 70f, 133.5f, crease);
        }

        // The thumb folds across the curled fingers.
        using SKPath thumb = ArtPaths.Capsule(new SKPoint(-18f, 140f), new SKPoint(24f, 124f), 30f);
        ArtShapes.Glove(canvas, thumb, 0f);

        using var band = ArtShapes.Stroke(ArtPalette.GREY, 4f);
        canvas.DrawLine(-10f, 177f, 64f, 177f, band);
    }
}
