/*
 * Paints a cheese as a side band with an ellipse laid over its top edge, then holes and an
 * optional wedge in front.
 */
using SkiaSharp;
using Tovalen.LevelGen.Scenes;
using Tovalen.LevelGen.Themes.Drawing;

namespace Tovalen.LevelGen.Themes.Market;

/// <summary>A wheel of cheese. Details: a wedge cut off in front, a coloured wax rind.</summary>
internal sealed class CheesePainter : PainterBase
{
    public CheesePainter()
        : base("cheese", new SKRect(-40, -46, 40, 6), 2, true)
    {
    }

    public override void Paint(SKCanvas canvas, in SceneItem item)
    {
        // The rind takes Secondary only with detail 1; otherwise it is a lighter Primary, so the
        // side still stands apart from the top.
        var rind = Has(item, 1) ? ColorMath.Darken(item.Secondary, 0.1f) : ColorMath.Lighten(item.Primary, 0.2f);
        using (var side = Shapes.Round(-34, -26, 30, -2, 3, 10))
        {
            Toon.Body(canvas, side, rind);
        }

        using (var top = Shapes.Ellipse(-2, -28, 32, 11))
        {
            Toon.Body(canvas, top, item.Primary);
        }

        foreach (var (x, y, r) in new[] { (-14f, -30f, 3.5f), (6f, -26f, 2.6f), (12f, -32f, 2f) })
        {
            // Each hole is 0.6 as high as it is wide, so it looks foreshortened like the top it
            // lies on.
            using var hole = Shapes.Ellipse(x, y, r, r * 0.6f);
            Toon.Flat(canvas, hole, ColorMath.Darken(item.Primary, 0.2f));
        }

        if (Has(item, 0))
        {
            using var wedge = Shapes.RoundPolygon(2, new SKPoint(12, -2), new SKPoint(38, -2), new SKPoint(38, -20), new SKPoint(12, -12));
            Toon.Body(canvas, wedge, ColorMath.Lighten(item.Primary, 0.1f));
            Toon.Dot(canvas, 28, -9, 3, ColorMath.Darken(item.Primary, 0.2f));
        }
    }
}
