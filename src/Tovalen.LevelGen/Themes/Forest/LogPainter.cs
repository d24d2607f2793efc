/*
 * Draws a lying log from back to front: bark, grain, cut face, then the optional growths. It also
 * offers a resting surface through ISurfacePainter, which must be kept in step with the bark's top
 * edge by hand.
 */
using SkiaSharp;
using Tovalen.LevelGen.Scenes;
using Tovalen.LevelGen.Themes.Drawing;

namespace Tovalen.LevelGen.Themes.Forest;

/// <summary>A fallen log lying across, its cut end to the right. Details: shelf fungi, a tuft of moss.</summary>
internal sealed class LogPainter : PainterBase, ISurfacePainter
{
    public LogPainter()
        : base("log", new SKRect(-54, -48, 54, 6), 2, true)
    {
    }

    /// <summary>
    /// Top and bottom are equal, so this is a line of zero height on the bark's upper edge. The
    /// bark's corners of 14 leave that edge flat from x = -36 to 24, and the line stays 2 inside at
    /// both ends.
    /// </summary>
    public SKRect TopSurface => new(-34, -30, 22, -30);

    public override void Paint(SKCanvas canvas, in SceneItem item)
    {
        using (var bark = Shapes.Round(-50, -30, 38, 0, 14))
        {
            Toon.Body(canvas, bark, item.Primary);
        }

        using (var grain = new SKPath())
        {
            grain.MoveTo(-40, -20);
            grain.LineTo(20, -20);
            grain.MoveTo(-30, -10);
            grain.LineTo(28, -10);
            Toon.Stroke(canvas, grain, ColorMath.Darken(item.Primary, 0.3f), 1.6f);
        }

        // Painted after the grain, because the lower grain line runs to x = 28 and the face,
        // starting near 26.7 at that height, hides its tip.
        using (var end = Shapes.Ellipse(38, -15, 12, 15))
        {
            Toon.Body(canvas, end, Hue.WOOD_LIGHT);
        }

        using (var rings = new SKPath())
        {
            rings.AddOval(new SKRect(31, -24, 45, -6));
            rings.AddOval(new SKRect(35, -19, 41, -11));
            Toon.Stroke(canvas, rings, ColorMath.Darken(Hue.WOOD_LIGHT, 0.3f), 1.4f);
        }

        if (Has(item, 0))
        {
            foreach (var (x, y, w) in new[] { (-30f, -30f, 11f), (-12f, -32f, 13f), (6f, -29f, 10f) })
            {
                using var fungus = new SKPath();
                fungus.MoveTo(x - w, y);
                // Control points 14 above the base lift the cap by only three quarters of that,
                // 10.5, so the middle fungus peaks at y = -42.5.
                fungus.CubicTo(x - w, y - 14, x + w, y - 14, x + w, y);
                fungus.Close();
                Toon.Body(canvas, fungus, new SKColor(246, 190, 110));
            }
        }

        if (Has(item, 1))
        {
            Toon.Puffs(canvas, stackalloc SKPoint3[] { new SKPoint3(-44, -22, 8), new SKPoint3(-36, -28, 8), new SKPoint3(-44, -12, 7) }, Hue.LEAF_LIGHT);
        }
    }
}
