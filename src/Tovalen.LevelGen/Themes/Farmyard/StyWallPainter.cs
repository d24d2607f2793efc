/*
 * Draws a brick wall on the left, from x = -98 to 20, and a barred gate on the right, from 24 to
 * 96. The wall takes the item's primary colour, and the gate takes the secondary colour when the
 * second detail is on. The optional bucket is painted last, standing on the wall's cap.
 */
using SkiaSharp;
using Tovalen.LevelGen.Scenes;
using Tovalen.LevelGen.Themes.Drawing;

namespace Tovalen.LevelGen.Themes.Farmyard;

/// <summary>Half the low brick front wall of a pig pen, ending in a wooden gate on the right, anchored at its middle foot. Details: a bucket on the wall, the gate painted.</summary>
internal sealed class StyWallPainter : PainterBase
{
    public StyWallPainter()
        : base("stywall", new SKRect(-102, -90, 100, 4), 2, true)
    {
    }

    public override void Paint(SKCanvas canvas, in SceneItem item)
    {
        var brick = item.Primary;
        foreach (var (l, r) in new[] { (-98f, 20f) })
        {
            using var wall = Shapes.Rect(l, -40, r, 0);
            Toon.Body(canvas, wall, brick);
            using var cap = Shapes.Round(l - 3, -46, r + 3, -38, 2);
            Toon.Body(canvas, cap, ColorMath.Lighten(brick, 0.2f));
            using var courses = new SKPath();
            // Courses fall at y = -28, -17 and -6, below the cap that ends at -38.
            for (var y = -28f; y < 0; y += 11f)
            {
                courses.MoveTo(l + 2, y);
                courses.LineTo(r - 2, y);
            }

            Toon.Stroke(canvas, courses, ColorMath.Darken(brick, 0.2f), 1.2f);
        }

        var gate = Has(item, 1) ? item.Secondary : new SKColor(170, 124, 84);
        for (var i = 0; i < 4; i++)
        {
            // Bars are 5 high and start 10 apart, which leaves gaps of 5; the lowest ends at -5,
            // clear of the ground.
            using var bar = Shapes.Rect(24, -40 + i * 10, 96, -35 + i * 10);
            Toon.Body(canvas, bar, gate);
        }

        // The brace comes after the bars so that it crosses in front of them.
        Toon.Stick(canvas, 26, -4, 94, -38, gate, 4f);
        if (Has(item, 0))
        {
            using var handle = new SKPath();
            handle.AddArc(new SKRect(-70, -86, -46, -64), 180, 180);
            Toon.Stroke(canvas, handle, new SKColor(100, 100, 110), 1.8f);
            // Drawn after the handle, whose ends at y = -75 meet the rim at -74; the base at -46
            // touches the cap's top.
            using var pail = Shapes.Polygon(new SKPoint(-72, -74), new SKPoint(-44, -74), new SKPoint(-48, -46), new SKPoint(-68, -46));
            Toon.Body(canvas, pail, new SKColor(170, 180, 196));
        }
    }
}
