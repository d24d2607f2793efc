/*
 * Draws an alarm clock by merging legs, bells, knob and body into one silhouette, then painting
 * details onto it. The merged shape gets a single gradient and rim, so the parts read as one
 * object; the seam, gloss, face, marks, hands and pin follow in that order, each on top of the
 * last. Nearly everything is measured from CX and CY, with BODY and FACE as the radii of the case
 * and the dial.
 */
using SkiaSharp;
using Tovalen.Engine.Logging;
using Tovalen.Engine.Rendering;
using Tovalen.Game.Host;

namespace Tovalen.Platform.Art.Painters;

/// <summary>A red alarm clock ringing, both hands at twelve: the time is up.</summary>
internal sealed class ClockIconPainter : IArtPainter
{
    private const float CX = 120f;
    private const float CY = 126f;
    private const float BODY = 84f;
    private const float FACE = 64f;

    public string Name => ArtNames.CLOCK_ICON;

    public int Width => 240;

    public int Height => 240;

    public SpriteBorder Border => default;

    public void Paint(SKCanvas canvas, ILog log)
    {
        using SKPath leftLeg = ArtPaths.Capsule(new SKPoint(CX - 48f, CY + 62f), new SKPoint(CX - 66f, CY + 88f), 18f);
        using SKPath rightLeg = ArtPaths.Capsule(new SKPoint(CX + 48f, CY + 62f), new SKPoint(CX + 66f, CY + 88f), 18f);
        using var leftBell = new SKPath();
        leftBell.AddCircle(CX - 60f, CY - 70f, 30f);
        using var rightBell = new SKPath();
        rightBell.AddCircle(CX + 60f, CY - 70f, 30f);
        using var knob = new SKPath();
        // The knob spans y 20 to 48 and the body's top is at y 42, so they overlap by 6 px and the
        // union leaves no gap between them.
        knob.AddRoundRect(new SKRect(CX - 12f, CY - BODY - 22f, CX + 12f, CY - BODY + 6f), 6f, 6f);
        using var body = new SKPath();
        body.AddCircle(CX, CY, BODY);
        using SKPath silhouette = ArtPaths.Union(leftLeg, rightLeg, leftBell, rightBell, knob, body);

        using (var shader = ArtShapes.VerticalGradient(CY - BODY - 40f, CY + BODY, ArtPalette.RED_LIGHT, ArtPalette.RED_DARK))
        {
            ArtShapes.Sticker(canvas, silhouette, shader, SKColors.White, 10f, 6f);
        }

        // Merging removes the body's edge where the bells overlap it, so this circle draws it back
        // in and separates the bells from the case.
        using (var seam = ArtShapes.Stroke(ArtPalette.RED_DARK.WithAlpha(0xA0), 4f))
        {
            canvas.DrawCircle(CX, CY, BODY - 1f, seam);
        }

        ArtShapes.Gloss(canvas, leftBell, new SKRect(CX - 84f, CY - 98f, CX - 50f, CY - 74f), 0x90);
        ArtShapes.Gloss(canvas, rightBell, new SKRect(CX + 44f, CY - 98f, CX + 78f, CY - 74f), 0x90);

        using (var faceShader = ArtShapes.RadialGradient(CX, CY - 20f, FACE * 1.4f, new[] { SKColors.White, ArtPalette.CREAM }))
        using (var face = ArtShapes.Fill(faceShader))
        {
            canvas.DrawCircle(CX, CY, FACE, face);
        }

        using (var ticks = ArtShapes.Stroke(ArtPalette.INK.WithAlpha(0xC0), 4f))
        {
            for (int i = 0; i < 12; i++)
            {
                // Angles run clockwise from the top because x uses the sine and y subtracts the
                // cosine: i = 0 lands at twelve, i = 3 gives a quarter turn and lands at three.
                // Every third mark is longer and thicker, from radius 44 to 56 instead of 50 to
                // 56.
                float a = i * MathF.Tau / 12f;
                float outer = FACE - 8f;
                float inner = i % 3 == 0 ? FACE - 20f : FACE - 14f;
                ticks.StrokeWidth = i % 3 == 0 ? 6f : 4f;
                canvas.DrawLine(CX + inner * MathF.Sin(a), CY - inner * MathF.Cos(a), CX + outer * MathF.Sin(a), CY - outer * MathF.Cos(a), ticks);
            }
        }

        using (var hands = ArtShapes.Stroke(ArtPalette.INK, 9f))
        {
            // The long hand ends at radius 44, exactly where the twelve o'clock mark begins. The
            // short hand lies over it, so it is made thicker to stay visible.
            canvas.DrawLine(CX, CY, CX, CY - 44f, hands);
            hands.StrokeWidth = 12f;
            canvas.DrawLine(CX, CY, CX, CY - 28f, hands);
        }

        using (var pin = ArtShapes.Fill(ArtPalette.RED))
        {
            canvas.DrawCircle(CX, CY, 8f, pin);
        }

        // Ringing: short strokes beside the bells.
        using var ring = ArtShapes.Stroke(ArtPalette.INK.WithAlpha(0xB0), 6f);
        canvas.DrawLine(CX - 98f, CY - 94f, CX - 108f, CY - 106f, ring);
        canvas.DrawLine(CX - 100f, CY - 66f, CX - 112f, CY - 70f, ring);
        canvas.DrawLine(CX + 98f, CY - 94f, CX + 108f, CY - 106f, ring);
        canvas.DrawLine(CX + 100f, CY - 66f, CX + 112f, CY - 70f, ring);
    }
}
