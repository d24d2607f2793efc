using SkiaSharp;
using Tovalen.Engine.Logging;
using Tovalen.Engine.Rendering;
using Tovalen.Game.Host;

namespace Tovalen.Platform.Art.Painters;

/// <summary>
/// The mouse that stands for the pinch where there are no fingers: a white cartoon mouse with its wheel in gold
/// and arrows up and down beside it (roll to zoom), and the right button tinted (or hold it and drag).
/// </summary>
internal sealed class WheelMousePainter : IArtPainter
{
    private static readonly SKRect BODY = new(64f, 28f, 176f, 212f);
    private static readonly SKRect WHEEL = new(108f, 52f, 132f, 100f);
    private const float SPLIT_Y = 114f;

    public string Name => ArtNames.WHEEL_MOUSE;

    public int Width => 240;

    public int Height => 240;

    public SpriteBorder Border => default;

    public void Paint(SKCanvas canvas, ILog log)
    {
        using var body = new SKPath();
        body.AddRoundRect(BODY, 56f, 64f);
        ArtShapes.Glove(canvas, body, 5f);

        // The right button, tinted: a drag with it held zooms too.
        using (var right = new SKPath())
        {
            right.MoveTo(120f, BODY.Top + 3.5f);
            right.LineTo(120f, SPLIT_Y);
            right.LineTo(BODY.Right - 3.5f, SPLIT_Y);
            right.LineTo(BODY.Right - 3.5f, BODY.Top + 60f);
            right.ArcTo(new SKRect(120f - 52.5f, BODY.Top + 3.5f, BODY.Right - 3.5f, BODY.Top + 124f), 0f, -90f, false);
            right.Close();
            using var tint = ArtShapes.Fill(ArtPalette.TEAL_LIGHT.WithAlpha(0xC0));
            canvas.Save();
            canvas.ClipPath(body, antialias: true);
            canvas.DrawPath(right, tint);
            canvas.Restore();
        }

        using (var line = ArtShapes.Stroke(ArtPalette.INK, ArtShapes.GLOVE_INK * 0.7f))
        {
            canvas.DrawLine(BODY.Left + 4f, SPLIT_Y, BODY.Right - 4f, SPLIT_Y, line);
            canvas.DrawLine(120f, BODY.Top + 4f, 120f, WHEEL.Top - 4f, line);
            canvas.DrawLine(120f, WHEEL.Bottom + 4f, 120f, SPLIT_Y, line);
        }

        using (var wheel = new SKPath())
        {
            wheel.AddRoundRect(WHEEL, 12f, 12f);
            using var gold = ArtShapes.Fill(ArtPalette.GOLD);
            canvas.DrawPath(wheel, gold);
            using var rim = ArtShapes.Stroke(ArtPalette.INK, 5f);
            canvas.DrawPath(wheel, rim);
            using var groove = ArtShapes.Stroke(ArtPalette.INK, 3f);
            for (var y = WHEEL.Top + 14f; y < WHEEL.Bottom - 8f; y += 10f)
            {
                canvas.DrawLine(WHEEL.Left + 6f, y, WHEEL.Right - 6f, y, groove);
            }
        }

        Arrow(canvas, 204f, 38f, isUp: true);
        Arrow(canvas, 204f, 118f, isUp: false);
    }

    // A short arrow beside the mouse, up or down from (x, y): the wheel's two ways.
    private static void Arrow(SKCanvas canvas, float x, float y, bool isUp)
    {
        var tip = isUp ? y : y + 48f;
        var tail = isUp ? y + 48f : y;
        var back = isUp ? 16f : -16f;
        using var arrow = new SKPath();
        arrow.MoveTo(x, tail);
        arrow.LineTo(x, tip);
        arrow.MoveTo(x - 12f, tip + back);
        arrow.LineTo(x, tip);
        arrow.LineTo(x + 12f, tip + back);
        using (var edge = ArtShapes.Stroke(ArtPalette.INK, 14f))
        {
            canvas.DrawPath(arrow, edge);
        }

        using var paint = ArtShapes.Stroke(ArtPalette.GOLD, 7f);
        canvas.DrawPath(arrow, paint);
    }
}
