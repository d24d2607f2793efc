/*
 * Draws arm, body, ribs, flower and pot, back to front. The column or round form is chosen once,
 * and top then places the ribs and flower to suit it.
 */
using SkiaSharp;
using Tovalen.LevelGen.Scenes;
using Tovalen.LevelGen.Themes.Drawing;

namespace Tovalen.LevelGen.Themes.Greenhouse;

/// <summary>A round cactus or a column with arms (from the variant) in a little pot. Details: a flower on top, an arm on the right.</summary>
internal sealed class CactusPainter : PainterBase
{
    public CactusPainter()
        : base("cactus", new SKRect(-32, -86, 34, 4), 2, false)
    {
    }

    public override void Paint(SKCanvas canvas, in SceneItem item)
    {
        var green = item.Primary;
        var column = Pick(item, 0, 2) == 0;
        // The round body peaks at -50, 4 above its top value, as its centre is -34 and its half
        // height 16. The flower at top - 4 therefore sits right on its edge, but 4 above the
        // column's, at -70.
        var top = column ? -66f : -46f;
        if (Has(item, 1))
        {
            // The arm starts at x = 6, inside the column's right side at 12, so the body drawn
            // next hides the join.
            using var arm = Shapes.Round(6, -54, 30, -38, 8);
            Toon.Body(canvas, arm, green);
            using var up = Shapes.Round(17, -70, 31, -44, 7);
            Toon.Body(canvas, up, green);
        }

        using (var body = column ? Shapes.Round(-12, top, 12, -20, 12) : Shapes.Ellipse(0, -34, 19, 16))
        {
            Toon.Body(canvas, body, green);
        }

        using (var ribs = new SKPath())
        {
            ribs.MoveTo(-5, top + 6);
            ribs.LineTo(-5, -22);
            ribs.MoveTo(5, top + 6);
            ribs.LineTo(5, -22);
            Toon.Stroke(canvas, ribs, ColorMath.Darken(green, 0.2f), 1.4f);
        }

        if (Has(item, 0))
        {
            for (var i = 0; i < 6; i++)
            {
                using var petal = Shapes.Petal(0, top - 4, i * 60f, 2f, 11, 8);
                Toon.Body(canvas, petal, item.Secondary);
            }

            Toon.Dot(canvas, 0, top - 4, 3.5f, Hue.GOLD);
        }

        // Painted last so that its rim at -22 covers the foot of the body.
        using var pot = Shapes.RoundPolygon(2, new SKPoint(-18, -22), new SKPoint(18, -22), new SKPoint(14, 0), new SKPoint(-14, 0));
        Toon.Body(canvas, pot, new SKColor(210, 120, 80));
    }
}
