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
        var bread = new SKColor(250, 232, 190);
        foreach (var x in new[] { -16f, 2f, 20f })
        {
            using var sandwich = Shapes.RoundPolygon(2, new SKPoint(x - 14, -6), new SKPoint(x + 8, -6), new SKPoint(x - 3, -32));
            Toon.Body(canvas, sandwich, bread);
            Toon.Line(canvas, x - 12, -10, x + 6, -10, new SKColor(240, 130, 140), 3f);
            if (Has(item, 0))
            {
                // A cocktail stick with a small swallow-tailed flag near its top, like the ones on party food.
                var colour = x < 0 ? new SKColor(230, 60, 70) : new SKColor(70, 140, 220);
                Toon.Line(canvas, x - 3, -26, x - 3, -52, Hue.WOOD, 2f);
                using var flag = Shapes.Polygon(new SKPoint(x - 2, -52), new SKPoint(x + 14, -52), new SKPoint(x + 10, -47.5f), new SKPoint(x + 14, -43), new SKPoint(x - 2, -43));
                Toon.FlatBody(canvas, flag, colour);
                Toon.Dot(canvas, x - 3, -53, 2f, Hue.WOOD);
            }
        }

        using var plate = Shapes.Ellipse(0, -4, 36, 5);
        Toon.Body(canvas, plate, item.Primary);
    }
}
