/*
 * Paints a cabbage from back to front, all in shades of item.Primary: optional loose leaves, the
 * round head, light veins and one wrapping leaf. The order carries the look, since the head must
 * cover the inner ends of the loose leaves and the wrap must cover part of the veins.
 */
using SkiaSharp;
using Tovalen.LevelGen.Scenes;
using Tovalen.LevelGen.Themes.Drawing;

namespace Tovalen.LevelGen.Themes.Garden;

/// <summary>A round cabbage in the soil. Detail: its loose outer leaves.</summary>
internal sealed class CabbagePainter : PainterBase
{
    public CabbagePainter()
        : base("cabbage", new SKRect(-36, -44, 36, 5), 1, false)
    {
    }

    public override void Paint(SKCanvas canvas, in SceneItem item)
    {
        var green = item.Primary;
        if (Has(item, 0))
        {
            // Both leaves start at x -4 and 4, well inside the head's half width of 22, so only
            // their outer parts show.
            using var left = Shapes.Leaf(new SKPoint(-4, -2), new SKPoint(-34, -22), 14);
            using var right = Shapes.Leaf(new SKPoint(4, -2), new SKPoint(34, -22), 14);
            Toon.Body(canvas, left, ColorMath.Darken(green, 0.18f));
            Toon.Body(canvas, right, ColorMath.Darken(green, 0.18f));
        }

        using (var head = Shapes.Ellipse(0, -20, 22, 19))
        {
            Toon.Ball(canvas, head, green);
        }

        using (var veins = new SKPath())
        {
            // Each MoveTo starts a new vein, which lets one path and one stroke draw all three.
            veins.MoveTo(0, -4);
            veins.QuadTo(-12, -18, -8, -36);
            veins.MoveTo(0, -4);
            veins.QuadTo(12, -18, 8, -36);
            veins.MoveTo(-18, -10);
            veins.QuadTo(-6, -22, 0, -38);
            Toon.Stroke(canvas, veins, ColorMath.Lighten(green, 0.35f), 1.6f);
        }

        using (var wrap = Shapes.Leaf(new SKPoint(-20, -6), new SKPoint(14, -34), 10))
        {
            Toon.Body(canvas, wrap, ColorMath.Lighten(green, 0.12f));
        }
    }
}
