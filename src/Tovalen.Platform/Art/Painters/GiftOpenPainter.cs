/*
 * Composes an opened box in layers: Burst lays the light at the back, Paint adds the box with its
 * dark mouth, band and label, and Lid and Sparkles finish on top. The box parts share BOX, LABEL
 * and MOUTH_Y, while the helpers use their own coordinates. Each helper takes only the canvas, and
 * Lid restores the canvas state it changes, so the sparkles are placed in plain canvas
 * coordinates.
 */
using SkiaSharp;
using Tovalen.Engine.Logging;
using Tovalen.Engine.Rendering;
using Tovalen.Game.Host;

namespace Tovalen.Platform.Art.Painters;

/// <summary>
/// The chosen gift, open: light bursts from a golden box whose lid floats above it, and a cream label on
/// the box's front carries the amount won.
/// </summary>
internal sealed class GiftOpenPainter : IArtPainter
{
    private static readonly SKRect BOX = new(52f, 128f, 208f, 240f);
    private static readonly SKRect LABEL = new(88f, 152f, 172f, 212f);
    /// <summary>
    /// Equals BOX.Top; the two must move together, or the dark opening and the band leave the box's
    /// upper edge.
    /// </summary>
    private const float MOUTH_Y = 128f;

    public string Name => ArtNames.GIFT_OPEN;

    public int Width => 260;

    public int Height => 260;

    public SpriteBorder Border => default;

    public void Paint(SKCanvas canvas, ILog log)
    {
        Burst(canvas);

        using var box = new SKPath();
        box.AddRoundRect(BOX, 14f, 14f);
        using (var shader = ArtShapes.VerticalGradient(BOX.Top, BOX.Bottom, ArtPalette.GOLD, ArtPalette.GOLD_DARK))
        {
            ArtShapes.Sticker(canvas, box, shader, SKColors.White, 10f, 6f);
        }

        // The dark inside of the box, seen over its front edge.
        using (var inside = ArtShapes.Fill(ArtPalette.ORANGE_DARK))
        {
            canvas.DrawRoundRect(new SKRect(BOX.Left + 6f, MOUTH_Y - 4f, BOX.Right - 6f, MOUTH_Y + 12f), 7f, 7f, inside);
        }

        using (var band = ArtShapes.Fill(ArtPalette.RED))
        {
            canvas.Save();
            canvas.ClipPath(box, SKClipOperation.Intersect, true);
            // The band covers y 138 to 150. It starts 2 px above the end of the dark opening,
            // which hides any seam, and stops 2 px short of the label at y 152.
            canvas.DrawRect(new SKRect(BOX.Left, MOUTH_Y + 10f, BOX.Right, MOUTH_Y + 22f), band);
            canvas.Restore();
        }

        using (var labelShadow = ArtShapes.Fill(ArtPalette.GOLD_DARK))
        {
            // SKRect is a struct, so this is a copy and the offset leaves LABEL untouched. Only
            // the lowest 3 px of the shadow show once the label covers it.
            SKRect below = LABEL;
            below.Offset(0f, 3f);
            canvas.DrawRoundRect(below, 14f, 14f, labelShadow);
        }

        using (var label = ArtShapes.Fill(ArtPalette.CREAM))
        {
            canvas.DrawRoundRect(LABEL, 14f, 14f, label);
        }

        Lid(canvas);
        Sparkles(canvas);
    }

    private static void Burst(SKCanvas canvas)
    {
        const float cx = 130f;
        const float cy = 118f;
        // All stops use the same gold and only the opacity falls, so the glow fades out without
        // shifting in colour.
        using (var shader = ArtShapes.RadialGradient(cx, cy, 118f,
            new[] { ArtPalette.GOLD_LIGHT.WithAlpha(0xF0), ArtPalette.GOLD_LIGHT.WithAlpha(0x80), ArtPalette.GOLD_LIGHT.WithAlpha(0) },
            new[] { 0f, 0.5f, 1f }))
        using (var glow = ArtShapes.Fill(shader))
        {
            canvas.DrawCircle(cx, cy, 118f, glow);
        }

        using var rays = new SKPath();
        const int count = 9;
        for (int i = 0; i < count; i++)
        {
            // Rays fan over the upper half, since y grows downwards: i = 0 points to 190 degrees,
            // i = 4 to 270, straight up, and i = 8 to 350. Each ray is 0.18 radians wide, about 10
            // degrees, on a 20 degree step, so gaps and rays are nearly equal.
            float a = MathF.PI + (i + 0.5f) * MathF.PI / count;
            float half = 0.09f;
            rays.MoveTo(cx, cy);
            rays.LineTo(cx + 124f * MathF.Cos(a - half), cy + 124f * MathF.Sin(a - half));
            rays.LineTo(cx + 124f * MathF.Cos(a + half), cy + 124f * MathF.Sin(a + half));
            rays.Close();
        }

        // The fade ends at 124, the same as the ray length, so the rays have no visible cut-off;
        // change both together.
        using var rayShader = ArtShapes.RadialGradient(cx, cy, 124f, new[] { SKColors.White.WithAlpha(0xE0), SKColors.White.WithAlpha(0) });
        using var rayPaint = ArtShapes.Fill(rayShader);
        canvas.DrawPath(rays, rayPaint);
    }

    private static void Lid(SKCanvas canvas)
    {
        canvas.Save();
        // Moving first and rotating second turns the lid about its own centre, and the rectangle
        // below is centred on (0, 0) for that reason. In the other order the offset itself would
        // be rotated. The negative angle raises the right end.
        canvas.Translate(112f, 58f);
        canvas.RotateDegrees(-16f);
        using var lid = new SKPath();
        var rect = new SKRect(-90f, -20f, 90f, 20f);
        lid.AddRoundRect(rect, 12f, 12f);
        using (var shader = ArtShapes.VerticalGradient(rect.Top, rect.Bottom, ArtPalette.GOLD_LIGHT, ArtPalette.GOLD))
        {
            ArtShapes.Sticker(canvas, lid, shader, SKColors.White, 10f, 5f);
        }

        using (var ribbon = ArtShapes.Fill(ArtPalette.RED))
        {
            // The nested Save limits the clip to the ribbon; its Restore returns to the tilted
            // frame that the gloss still needs.
            canvas.Save();
            canvas.ClipPath(lid, SKClipOperation.Intersect, true);
            canvas.DrawRect(new SKRect(-16f, rect.Top, 16f, rect.Bottom), ribbon);
            canvas.Restore();
        }

        ArtShapes.Gloss(canvas, lid, new SKRect(rect.Left + 6f, rect.Top - 8f, rect.Right - 6f, rect.Top + 14f), 0x90);
        canvas.Restore();
    }

    private static void Sparkles(SKCanvas canvas)
    {
        using var paint = ArtShapes.Fill(SKColors.White);
        (float X, float Y, float R)[] spots = { (34f, 110f, 13f), (228f, 84f, 15f), (206f, 30f, 8f), (30f, 40f, 7f) };
        foreach ((float x, float y, float r) in spots)
        {
            using SKPath sparkle = ArtPaths.Sparkle(x, y, r);
            canvas.DrawPath(sparkle, paint);
        }
    }
}
