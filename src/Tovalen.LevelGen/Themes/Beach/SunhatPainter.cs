/*
 * Paints a straw hat by stacking brim, crown and ribbon, with an optional flower on the ribbon's
 * right end.
 */
using SkiaSharp;
using Tovalen.LevelGen.Scenes;
using Tovalen.LevelGen.Themes.Drawing;

namespace Tovalen.LevelGen.Themes.Beach;

/// <summary>A wide straw sun hat lying on the sand. Detail: a flower on its ribbon.</summary>
internal sealed class SunhatPainter : PainterBase
{
    public SunhatPainter()
        : base("sunhat", new SKRect(-42, -40, 42, 5), 1, true)
    {
    }

    public override void Paint(SKCanvas canvas, in SceneItem item)
    {
        var straw = new SKColor(240, 210, 140);
        using (var brim = Shapes.Ellipse(0, -10, 40, 10))
        {
            Toon.Body(canvas, brim, straw);
        }

        using (var crown = new SKPath())
        {
            crown.MoveTo(-20, -12);
            crown.CubicTo(-20, -38, 20, -38, 20, -12);
            crown.Close();
            Toon.Body(canvas, crown, straw);
        }

        // As wide as the crown's base and ending at the same y of -12, so it covers the crown's
        // straight lower edge.
        using (var ribbon = Shapes.Round(-20, -20, 20, -12, 2))
        {
            Toon.Body(canvas, ribbon, item.Primary);
        }

        if (Has(item, 0))
        {
            for (var p = 0; p < 5; p++)
            {
                // Steps of 72 degrees spread five petals over a full turn around one point.
                using var petal = Shapes.Petal(14, -21, p * 72f, 2, 10, 9);
                Toon.FlatBody(canvas, petal, item.Secondary);
            }

            // Drawn after the petals to cover the place where they meet.
            Toon.Dot(canvas, 14, -20, 3.5f, Hue.GOLD);
        }
    }
}
