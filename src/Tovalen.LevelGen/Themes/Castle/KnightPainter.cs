/*
 * Paint stacks the figure from back to front, so later parts hide the joints of earlier ones. The
 * spear goes down before the limbs and the shield after everything else, which puts one behind the
 * hand and the other in front of the body. Primary and Secondary are reused across the surcoat,
 * its bar, the plume and the shield, so the equipment matches its bearer.
 */
using SkiaSharp;
using Tovalen.LevelGen.Scenes;
using Tovalen.LevelGen.Themes.Drawing;

namespace Tovalen.LevelGen.Themes.Castle;

/// <summary>
/// A knight in armour standing guard, facing right, anchor at the feet. Primary is the surcoat. Details:
/// 0 a plume on the helmet, 1 a shield on the arm, 2 a spear held upright.
/// </summary>
internal sealed class KnightPainter : PainterBase
{
    public KnightPainter(string kind = "knight")
        : base(kind, new SKRect(-34, -124, 40, 3), 3, true)
    {
    }

    public override void Paint(SKCanvas canvas, in SceneItem item)
    {
        var steel = new SKColor(176, 184, 198);
        var coat = item.Primary;
        if (Has(item, 2))
        {
            // Drawn before the arm, whose end at x 24 with width 6 then laps over the shaft at x
            // 26 like a grip. The tip's base at -110 covers the shaft's end at -112, and its point
            // at -124 touches the top bound.
            Toon.Stick(canvas, 26, -2, 26, -112, Hue.WOOD, 3.4f);
            using var tip = Shapes.Polygon(new SKPoint(26, -124), new SKPoint(32, -110), new SKPoint(20, -110));
            Toon.Body(canvas, tip, steel);
        }

        foreach (var x in new[] { -8f, 8f })
        {
            using var leg = Shapes.Round(x - 5, -40, x + 5, -2, 3);
            Toon.Body(canvas, leg, steel);
            // The boot reaches 9 units forward but 6 back, which turns the feet to the right.
            using var boot = Shapes.Round(x - 6, -8, x + 9, 0, 3);
            Toon.Body(canvas, boot, ColorMath.Darken(steel, 0.3f));
        }

        using (var body = Shapes.Round(-16, -78, 16, -34, 6))
        {
            Toon.Body(canvas, body, coat);
        }

        using (var belt = Shapes.Rect(-16, -46, 16, -41))
        {
            Toon.Flat(canvas, belt, new SKColor(90, 60, 40));
        }

        using (var cross = Shapes.Rect(-3, -74, 3, -50))
        {
            Toon.Flat(canvas, cross, item.Secondary);
        }

        Toon.Stick(canvas, 12, -72, 24, -52, steel, 6);
        using (var helmet = Shapes.Round(-12, -102, 12, -78, 9, 3))
        {
            Toon.Body(canvas, helmet, steel);
        }

        Toon.Line(canvas, -2, -91, 11, -91, Hue.INK, 2.4f);
        if (Has(item, 0))
        {
            Span<SKPoint3> plume = stackalloc SKPoint3[] { new(-3, -106, 7.5f), new(-10, -111, 7.5f), new(-17, -106, 6.5f) };
            Toon.Puffs(canvas, plume, item.Secondary);
        }

        if (Has(item, 1))
        {
            // The outline stops at x -6, leaving the surcoat's bar from -3 to 3 visible. Its two
            // curves meet in a point at (-18, -32), and the band is centred on that same x.
            using var shield = new SKPath();
            shield.MoveTo(-30, -72);
            shield.LineTo(-6, -72);
            shield.LineTo(-6, -52);
            shield.QuadTo(-8, -38, -18, -32);
            shield.QuadTo(-28, -38, -30, -52);
            shield.Close();
            Toon.Body(canvas, shield, item.Secondary);
            using var band = Shapes.Rect(-21, -70, -15, -36);
            Toon.Flat(canvas, band, coat);
        }
    }
}
