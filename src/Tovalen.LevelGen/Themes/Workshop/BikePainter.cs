using SkiaSharp;
using Tovalen.LevelGen.Scenes;
using Tovalen.LevelGen.Themes.Drawing;

namespace Tovalen.LevelGen.Themes.Workshop;

/// <summary>
/// A bicycle in for repair, side on and facing right, anchor at the floor between its wheels. Primary is the
/// frame. Details: 0 a basket on the handlebars, 1 mudguards over both wheels, 2 a child seat behind the saddle.
/// </summary>
internal sealed class BikePainter : PainterBase
{
    public BikePainter(string kind = "bike")
        : base(kind, new SKRect(-60, -70, 60, 4), 3, true)
    {
    }

    public override void Paint(SKCanvas canvas, in SceneItem item)
    {
        var frame = item.Primary;
        foreach (var x in new[] { -30f, 30f })
        {
            using var tyre = Shapes.Circle(x, -20, 19);
            Toon.Stroke(canvas, tyre, new SKColor(40, 40, 46), 5f);
            using var spokes = new SKPath();
            for (var a = 0; a < 6; a++)
            {
                var t = a * MathF.PI / 3f;
                spokes.MoveTo(x, -20);
                spokes.LineTo(x + 16 * MathF.Cos(t), -20 + 16 * MathF.Sin(t));
            }

            Toon.Stroke(canvas, spokes, Hue.METAL, 1.2f);
            if (Has(item, 1))
            {
                using var guard = new SKPath();
                guard.AddArc(new SKRect(x - 24, -44, x + 24, 4), 200, 120);
                Toon.Stroke(canvas, guard, ColorMath.Lighten(frame, 0.3f), 6.5f);
            }
        }

        using (var tubes = new SKPath())
        {
            tubes.MoveTo(-30, -20);
            tubes.LineTo(-6, -20);
            tubes.LineTo(22, -46);
            tubes.LineTo(-14, -46);
            tubes.LineTo(-30, -20);
            tubes.MoveTo(-6, -20);
            tubes.LineTo(-16, -52);
            tubes.MoveTo(30, -20);
            tubes.LineTo(20, -54);
            Toon.Stroke(canvas, tubes, ColorMath.Outline(frame), 7f);
            Toon.Stroke(canvas, tubes, frame, 4f);
        }

        using (var saddle = Shapes.Round(-26, -57, -8, -51, 3))
        {
            Toon.Body(canvas, saddle, new SKColor(60, 44, 40));
        }

        Toon.Stick(canvas, 14, -58, 26, -56, new SKColor(60, 60, 70), 3);
        if (Has(item, 0))
        {
            using var basket = Shapes.Round(26, -64, 48, -46, 2, 5);
            Toon.Body(canvas, basket, new SKColor(200, 160, 100));
            Toon.Line(canvas, 28, -55, 46, -55, new SKColor(150, 110, 70), 1.6f);
        }

        if (Has(item, 2))
        {
            using var seat = Shapes.Round(-48, -64, -26, -44, 4);
            Toon.Body(canvas, seat, item.Secondary);
            Toon.Stick(canvas, -37, -44, -34, -30, new SKColor(60, 60, 70), 2.4f);
        }
    }
}
