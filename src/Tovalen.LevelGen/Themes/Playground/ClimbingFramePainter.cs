/*
 * Draws a frame of bars with a roofed tower at its right end and offers the tower deck as a
 * surface to stand on. Bars come first, then deck and roof, then the optional net, flag and pole.
 * Positions are literals shared by eye between steps, so moving the deck means changing TopSurface
 * as well.
 */
using SkiaSharp;
using Tovalen.LevelGen.Scenes;
using Tovalen.LevelGen.Themes.Drawing;

namespace Tovalen.LevelGen.Themes.Playground;

/// <summary>A climbing frame of bars, a little tower with a deck. Details: a rope net down the left, a flag on the tower, a pole to slide down.</summary>
internal sealed class ClimbingFramePainter : PainterBase, ISurfacePainter
{
    public ClimbingFramePainter()
        : base("climbingframe", new SKRect(-100, -180, 100, 4), 3, true)
    {
    }

    /// <summary>The tower deck, where a child can stand.</summary>
    public SKRect TopSurface => new(44, -86, 76, -86);

    public override void Paint(SKCanvas canvas, in SceneItem item)
    {
        var bar = item.Primary;
        foreach (var x in new[] { -80f, -20f, 40f, 80f })
        {
            Toon.Stick(canvas, x, 0, x, -120, bar, 5f);
        }

        foreach (var y in new[] { -30f, -60f, -90f, -120f })
        {
            // Rungs stop at x = 40, leaving the last bay, 40 to 80, open for the deck and whoever
            // stands on it.
            Toon.Stick(canvas, -80, y, 40, y, ColorMath.Darken(bar, 0.08f), 4f);
        }

        using (var deck = Shapes.Round(38, -86, 82, -78, 2))
        {
            Toon.Body(canvas, deck, item.Secondary);
        }

        using (var roof = Shapes.RoundPolygon(3, new SKPoint(32, -120), new SKPoint(60, -150), new SKPoint(88, -120)))
        {
            Toon.Body(canvas, roof, item.Secondary);
        }

        if (Has(item, 0))
        {
            using var net = new SKPath();
            for (var i = 0; i <= 4; i++)
            {
                net.MoveTo(-80 + i * 4, -120 + i * 0);
                // The ropes fan out towards the ground: they start 4 apart at the top and end 9
                // apart, so the outermost runs from -80 to -98.
                net.LineTo(-98 + i * 9, 0);
            }

            for (var y = -100f; y < 0; y += 20f)
            {
                // t is 0 at the top bar and 1 at the ground, which keeps the left end on the
                // outermost rope: y = -60 gives t = 0.5 and x = -89.
                var t = (y + 120) / 120f;
                net.MoveTo(-80 - 18 * t, y);
                net.LineTo(-64 + 18 * (1 - t), y);
            }

            Toon.Stroke(canvas, net, new SKColor(200, 160, 100), 3f);
        }

        if (Has(item, 1))
        {
            Toon.Stick(canvas, 60, -150, 60, -176, new SKColor(90, 90, 100), 2.4f);
            using var flag = Shapes.Polygon(new SKPoint(62, -176), new SKPoint(88, -168), new SKPoint(62, -160));
            Toon.Body(canvas, flag, new SKColor(230, 70, 70));
        }

        if (Has(item, 2))
        {
            Toon.Stick(canvas, 94, -120, 94, 0, new SKColor(200, 204, 214), 4f);
            // A short bracket ties the pole at 94 back to the tower's last upright at 80.
            Toon.Stick(canvas, 82, -110, 94, -110, new SKColor(200, 204, 214), 4f);
        }
    }
}
