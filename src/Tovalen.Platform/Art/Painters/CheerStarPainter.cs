/*
 * Draws a star with a face from the bottom layer up: golden body, gloss, cheeks, eyes with glints,
 * mouth, and finally loose sparkles. Body and face are placed from CX and CY, so they move
 * together, while the sparkles sit at fixed canvas points. The eyes must precede the glints, which
 * would otherwise be hidden.
 */
using SkiaSharp;
using Tovalen.Engine.Logging;
using Tovalen.Engine.Rendering;
using Tovalen.Game.Host;

namespace Tovalen.Platform.Art.Painters;

/// <summary>A plump golden star with a happy face, rosy cheeks and a few sparkles: a cheer.</summary>
internal sealed class CheerStarPainter : IArtPainter
{
    private const float CX = 140f;
    private const float CY = 150f;

    public string Name => ArtNames.CHEER_STAR;

    public int Width => 280;

    public int Height => 280;

    public SpriteBorder Border => default;

    public void Paint(SKCanvas canvas, ILog log)
    {
        using SKPath star = ArtPaths.Star(CX, CY, 122f, 64f, 5, 22f);
        // The tight bounds follow the curve itself rather than its control points, so the gold
        // gradient starts and ends on the rounded outline.
        SKRect bounds = star.TightBounds;
        using (var shader = SKShader.CreateLinearGradient(
            new SKPoint(0f, bounds.Top),
            new SKPoint(0f, bounds.Bottom),
            new[] { ArtPalette.GOLD_LIGHT, ArtPalette.GOLD, ArtPalette.GOLD_DARK },
            new[] { 0f, 0.5f, 1f },
            SKShaderTileMode.Clamp))
        {
            ArtShapes.Sticker(canvas, star, shader, SKColors.White, 12f, 7f);
        }

        ArtShapes.Gloss(canvas, star, new SKRect(CX - 70f, bounds.Top + 10f, CX + 10f, CY - 10f), 0xA0);

        using (var cheek = ArtShapes.Shadow(ArtPalette.PINK.WithAlpha(0xB0), 4f))
        {
            canvas.DrawOval(new SKRect(CX - 58f, CY + 12f, CX - 32f, CY + 28f), cheek);
            canvas.DrawOval(new SKRect(CX + 32f, CY + 12f, CX + 58f, CY + 28f), cheek);
        }

        using (var ink = ArtShapes.Fill(ArtPalette.INK))
        {
            canvas.DrawOval(new SKRect(CX - 34f, CY - 20f, CX - 16f, CY + 6f), ink);
            canvas.DrawOval(new SKRect(CX + 16f, CY - 20f, CX + 34f, CY + 6f), ink);
        }

        using (var glint = ArtShapes.Fill(SKColors.White))
        {
            // Both glints sit 3 px left of and 6 px above their eye's centre, as if lit from one
            // side; mirroring them would break that.
            canvas.DrawCircle(CX - 28f, CY - 13f, 4f, glint);
            canvas.DrawCircle(CX + 22f, CY - 13f, 4f, glint);
        }

        using (var smile = ArtShapes.Stroke(ArtPalette.INK, 7f))
        {
            using var mouth = new SKPath();
            mouth.MoveTo(CX - 20f, CY + 16f);
            // A quadratic curve passes halfway to its control point: ends at CY + 16 and control
            // at CY + 36 put the lowest point at CY + 26, y = 176.
            mouth.QuadTo(CX, CY + 36f, CX + 20f, CY + 16f);
            canvas.DrawPath(mouth, smile);
        }

        using var sparkle = ArtShapes.Fill(SKColors.White);
        using SKPath a = ArtPaths.Sparkle(30f, 54f, 18f);
        using SKPath b = ArtPaths.Sparkle(252f, 236f, 14f);
        using SKPath c = ArtPaths.Sparkle(248f, 40f, 9f);
        canvas.DrawPath(a, sparkle);
        canvas.DrawPath(b, sparkle);
        canvas.DrawPath(c, sparkle);
    }
}
