using SkiaSharp;
using Tovalen.LevelGen.Scenes;
using Tovalen.LevelGen.Themes.Drawing;

namespace Tovalen.LevelGen.Themes.Party;

/// <summary>A plate of little triangle sandwiches; Primary is the plate. Detail: flags on sticks.</summary>
internal sealed class SandwichPlatePainter : PainterBase
{
    public SandwichPlatePainter()
        : base("sandwiches", new SKRect(-38, -56, 38, 7), 1, false)
    {
    }

    public override void Paint(SKCanvas canvas, in SceneItem item)
    {
        // The plate first, seen from a little above, so the sandwiches sit on it rather than in it.
        using (var plate = Shapes.Ellipse(0, -5, 36, 6))
        {
            Toon.Body(canvas, plate, item.Primary);
        }

        using (var well = Shapes.Ellipse(0, -5.5f, 26, 3.2f))
        {
            Toon.Flat(canvas, well, ColorMath.Mix(item.Primary, Hue.SNOW, 0.55f));
        }

        var bread = new SKColor(252, 240, 210);
        var crust = new SKColor(200, 140, 80);
        foreach (var x in new[] { -17f, 0f, 17f })
        {
            // Wide, low halves cut corner to corner, with the crust and the filling showing.
            using var sandwich = Shapes.RoundPolygon(2, new SKPoint(x - 13, -6), new SKPoint(x + 13, -6), new SKPoint(x, -28));
            Toon.Fill(canvas, sandwich, bread);
            canvas.Save();
            canvas.ClipPath(sandwich, antialias: true);
            Toon.Line(canvas, x - 14, -12, x + 14, -12, new SKColor(120, 190, 90), 3f);
            Toon.Line(canvas, x - 14, -15.5f, x + 14, -15.5f, new SKColor(240, 140, 150), 3f);
            canvas.Restore();
            Toon.Line(canvas, x - 12, -7, x - 0.8f, -26.5f, crust, 2.6f);
            Toon.Line(canvas, x + 12, -7, x + 0.8f, -26.5f, crust, 2.6f);
            Toon.Outline(canvas, sandwich, bread);
            if (Has(item, 0))
            {
                // A cocktail stick with a small swallow-tailed flag near its top, like the ones on party food.
                var colour = x < 0 ? new SKColor(230, 60, 70) : new SKColor(70, 140, 220);
                Toon.Line(canvas, x, -22, x, -50, Hue.WOOD, 2f);
                using var flag = Shapes.Polygon(new SKPoint(x + 1, -50), new SKPoint(x + 16, -50), new SKPoint(x + 12, -45.5f), new SKPoint(x + 16, -41), new SKPoint(x + 1, -41));
                Toon.FlatBody(canvas, flag, colour);
                Toon.Dot(canvas, x, -51, 2f, Hue.WOOD);
            }
        }
    }
}
