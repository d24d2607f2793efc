/*
 * Collects the balloons in one list, then walks it twice: first to gather all the strings into a
 * single path, then to paint each balloon with its knot. Strings therefore lie behind every
 * balloon, and list order decides which balloon overlaps which. The weight comes last and covers
 * the point where the strings meet.
 */
using SkiaSharp;
using Tovalen.LevelGen.Scenes;
using Tovalen.LevelGen.Themes.Drawing;

namespace Tovalen.LevelGen.Themes.Street;

/// <summary>A bunch of balloons tied to a little weight. Details: a fourth balloon, a heart-shaped one.</summary>
internal sealed class BalloonsPainter : PainterBase
{
    public BalloonsPainter()
        : base("balloons", new SKRect(-36, -100, 36, 6), 2, true)
    {
    }

    public override void Paint(SKCanvas canvas, in SceneItem item)
    {
        var tops = new List<(float X, float Y, SKColor Colour)>
        {
            (-16, -70, item.Primary),
            (14, -76, item.Secondary),
            (-2, -84, ColorMath.Lighten(item.Primary, 0.4f)),
        };
        if (Has(item, 0))
        {
            // Inserted at the front of the list, so the extra balloon is painted first and sits
            // behind the other three.
            tops.Insert(0, (22, -54, ColorMath.Lighten(item.Secondary, 0.35f)));
        }

        using (var strings = new SKPath())
        {
            foreach (var (x, y, _) in tops)
            {
                strings.MoveTo(0, -8);
                // Each string ends at the balloon's lowest point, y + 14. For the one at (-16,
                // -70) it bends through a control point at (-4.8, -39) and ends at (-16, -56),
                // where the knot hides it.
                strings.QuadTo(x * 0.3f, (y - 8) / 2f, x, y + 14);
            }

            if (Has(item, 1))
            {
                strings.MoveTo(0, -8);
                strings.QuadTo(-8, -30, -24, -40);
            }

            Toon.Stroke(canvas, strings, new SKColor(120, 110, 120), 1.1f);
        }

        foreach (var (x, y, colour) in tops)
        {
            using var balloon = Shapes.Ellipse(x, y, 12, 14);
            Toon.Ball(canvas, balloon, colour);
            using var knot = Shapes.Polygon(new SKPoint(x - 2.5f, y + 16), new SKPoint(x + 2.5f, y + 16), new SKPoint(x, y + 13));
            Toon.Flat(canvas, knot, ColorMath.Darken(colour, 0.2f));
        }

        if (Has(item, 1))
        {
            using var heart = Shapes.Heart(-24, -48, 25);
            Toon.Ball(canvas, heart, new SKColor(240, 80, 110));
        }

        using var weight = Shapes.Round(-6, -9, 6, 0, 3);
        Toon.Body(canvas, weight, new SKColor(90, 90, 110));
    }
}
