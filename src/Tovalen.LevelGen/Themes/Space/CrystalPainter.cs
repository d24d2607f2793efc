/*
 * Paints the cluster back to front over a soft halo: Paint lays down the glow, then sends each gem
 * to Crystal, which tilts the canvas and draws it. Side gems come first, so the tall middle one
 * overlaps them. Reordering the calls changes which gem is in front.
 */
using SkiaSharp;
using Tovalen.LevelGen.Scenes;
using Tovalen.LevelGen.Themes.Drawing;

namespace Tovalen.LevelGen.Themes.Space;

/// <summary>A cluster of glowing crystals growing from the ground. Detail: a fourth crystal on the right.</summary>
internal sealed class CrystalPainter : PainterBase
{
    public CrystalPainter()
        : base("crystal", new SKRect(-40, -68, 42, 5), 1, true)
    {
    }

    public override void Paint(SKCanvas canvas, in SceneItem item)
    {
        // The matrix squashes the round gradient to 0.85 of its height about its own centre. A
        // radius of 32 becomes about 27 vertically, so the fade ends at the edge of the oval drawn
        // below.
        using (var glow = SKShader.CreateRadialGradient(new SKPoint(0, -26), 32,
            new[] { ColorMath.Alpha(ColorMath.Lighten(item.Primary, 0.3f), 0.45f), ColorMath.Alpha(item.Primary, 0f) }, null, SKShaderTileMode.Clamp,
            SKMatrix.CreateScale(1f, 0.85f, 0, -26)))
        using (var paint = new SKPaint { IsAntialias = true, Shader = glow })
        {
            canvas.DrawOval(new SKRect(-32, -53, 32, 1), paint);
        }

        Crystal(canvas, -14, 0, 9, 40, -18, ColorMath.Darken(item.Primary, 0.1f));
        if (Has(item, 0))
        {
            Crystal(canvas, 20, 0, 9, 40, 22, ColorMath.Lighten(item.Secondary, 0.2f));
        }

        Crystal(canvas, 10, 0, 8, 36, 14, ColorMath.Lighten(item.Primary, 0.15f));
        Crystal(canvas, 0, 0, 11, 58, -3, item.Primary);
    }

    private static void Crystal(SKCanvas canvas, float x, float y, float half, float height, float tilt, SKColor colour)
    {
        canvas.Save();
        // Turning about the middle of the base keeps the foot planted; a positive tilt leans
        // right.
        canvas.RotateDegrees(tilt, x, y);
        // The shoulders sit half a width below the tip: half 11 and height 58 put them at -47 and
        // the tip at -58.
        using var gem = Shapes.Polygon(
            new SKPoint(x - half, y), new SKPoint(x - half, y - height + half), new SKPoint(x, y - height),
            new SKPoint(x + half, y - height + half), new SKPoint(x + half, y));
        Toon.Body(canvas, gem, colour);
        Toon.Line(canvas, x, y - height + 2, x, y - 2, ColorMath.Lighten(colour, 0.5f), 1.6f);
        canvas.Restore();
    }
}
