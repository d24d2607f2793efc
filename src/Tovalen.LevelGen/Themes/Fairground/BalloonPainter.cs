/*
 * Paints from back to front, so each piece hides the end of the one before: the string starts
 * inside the knot, and the knot's tip tucks under the balloon. The two details go on top in the
 * item's secondary colour, while balloon and knot share the primary.
 */
using SkiaSharp;
using Tovalen.LevelGen.Scenes;
using Tovalen.LevelGen.Themes.Drawing;

namespace Tovalen.LevelGen.Themes.Fairground;

/// <summary>A single balloon floating away on its string, anchored at its middle. Details: a printed star, a ribbon bow at the knot.</summary>
internal sealed class BalloonPainter : PainterBase
{
    public BalloonPainter()
        : base("balloon", new SKRect(-26, -32, 26, 68), 2, false)
    {
    }

    public override void Paint(SKCanvas canvas, in SceneItem item)
    {
        using (var thread = new SKPath())
        {
            thread.MoveTo(0, 28);
            thread.CubicTo(8, 40, -8, 50, 2, 64);
            Toon.Stroke(canvas, thread, new SKColor(90, 90, 100), 1.6f);
        }

        // The tip at y 24 lies just above the ellipse's lowest point, -2 + 27 = 25, so the balloon
        // closes the join.
        using (var knot = Shapes.Polygon(new SKPoint(-4, 30), new SKPoint(4, 30), new SKPoint(0, 24)))
        {
            Toon.Flat(canvas, knot, ColorMath.Darken(item.Primary, 0.2f));
        }

        using var balloon = Shapes.Ellipse(0, -2, 22, 27);
        Toon.Ball(canvas, balloon, item.Primary);
        if (Has(item, 0))
        {
            using var star = Shapes.Star(0, -2, 17, 8, 5);
            Toon.Flat(canvas, star, item.Secondary);
        }

        if (Has(item, 1))
        {
            using var bow = new SKPath();
            bow.AddOval(new SKRect(-20, 24, -1, 38));
            bow.AddOval(new SKRect(1, 24, 20, 38));
            Toon.FlatBody(canvas, bow, item.Secondary);
        }
    }
}
