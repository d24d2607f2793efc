/*
 * Builds the rocket from the back forwards: fins and nozzle, the hull over their inner ends, then
 * the markings clipped to the hull, and last the windows and highlight. The hull path outlives its
 * first use because the clip and the outline need it again.
 */
using SkiaSharp;
using Tovalen.LevelGen.Scenes;
using Tovalen.LevelGen.Themes.Drawing;

namespace Tovalen.LevelGen.Themes.Space;

/// <summary>
/// A tall rocket standing on its pad, anchored at the foot of its fins. Primary is the hull. Details: the
/// cabin windows lit, a band round the middle, a flag painted on the side.
/// </summary>
internal sealed class LaunchRocketPainter : PainterBase
{
    /// <summary>
    /// The 3 matches the detail indexes tested in Paint, 0 to 2.
    /// </summary>
    public LaunchRocketPainter()
        : base("launchrocket", new SKRect(-56, -262, 56, 4), 3, false)
    {
    }

    public override void Paint(SKCanvas canvas, in SceneItem item)
    {
        using (var fins = new SKPath())
        {
            fins.AddPoly(new[] { new SKPoint(-26, -70), new SKPoint(-54, -16), new SKPoint(-52, 0), new SKPoint(-24, -14) });
            fins.AddPoly(new[] { new SKPoint(26, -70), new SKPoint(54, -16), new SKPoint(52, 0), new SKPoint(24, -14) });
            Toon.Body(canvas, fins, item.Secondary);
        }

        using (var nozzle = Shapes.Round(-18, -18, 18, 0, 2, 5))
        {
            Toon.Body(canvas, nozzle, new SKColor(110, 110, 130));
        }

        using var hull = new SKPath();
        hull.MoveTo(0, -260);
        hull.CubicTo(36, -220, 36, -60, 26, -14);
        hull.LineTo(-26, -14);
        // Mirrors the right side with the control points in reverse order, which keeps the hull
        // symmetrical about x = 0.
        hull.CubicTo(-36, -60, -36, -220, 0, -260);
        hull.Close();
        Toon.Body(canvas, hull, item.Primary);
        canvas.Save();
        canvas.ClipPath(hull, antialias: true);
        // The hull is only about 30 wide on either side, so rectangles reaching 40 always cross it
        // and the clip gives them its curved edge.
        using (var nose = Shapes.Rect(-40, -270, 40, -222))
        {
            Toon.Flat(canvas, nose, item.Secondary);
        }

        if (Has(item, 1))
        {
            using var band = Shapes.Rect(-40, -116, 40, -96);
            Toon.Flat(canvas, band, ColorMath.Lighten(item.Secondary, 0.25f));
        }

        if (Has(item, 2))
        {
            using var flag = Shapes.Rect(-14, -80, 14, -60);
            Toon.FlatBody(canvas, flag, new SKColor(240, 80, 80));
            using var star = Shapes.Star(0, -70, 7, 3, 5);
            Toon.Flat(canvas, star, Hue.SNOW);
        }

        canvas.Restore();
        // Comes after Restore, so the clip does not shave the line and the nose and band do not
        // cover it.
        Toon.Outline(canvas, hull, item.Primary);
        var glow = Has(item, 0) ? Hue.LAMP : new SKColor(80, 96, 130);
        foreach (var y in new[] { -196f, -160f })
        {
            Toon.Disc(canvas, 0, y, 12, new SKColor(120, 130, 150));
            using var glass = Shapes.Circle(0, y, 8.5f);
            Toon.Ball(canvas, glass, glow);
        }

        Toon.Gloss(canvas, -14, -170, 3, 40, 0.35f);
    }
}
