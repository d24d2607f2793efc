/*
 * Draws the satellite from back to front. The connecting bar goes down first, then the two wings,
 * then the body, so the bar shows only in the gaps from 13 to 18 on either side. Both wings come
 * from the same helper, and the two details change the left cells' colour or add the dish last.
 */
using SkiaSharp;
using Tovalen.LevelGen.Scenes;
using Tovalen.LevelGen.Themes.Drawing;

namespace Tovalen.LevelGen.Themes.Space;

/// <summary>A satellite with two solar wings, anchored at its middle. Details: the left wing's cells glowing, a dish.</summary>
internal sealed class SatellitePainter : PainterBase
{
    public SatellitePainter()
        : base("satellite", new SKRect(-52, -38, 52, 28), 2, true)
    {
    }

    public override void Paint(SKCanvas canvas, in SceneItem item)
    {
        Toon.Line(canvas, -42, 0, 42, 0, new SKColor(150, 150, 170), 3f);
        Wing(canvas, -48, item.Primary, Has(item, 0) ? ColorMath.Lighten(item.Primary, 0.55f) : ColorMath.Darken(item.Primary, 0.2f));
        Wing(canvas, 18, item.Primary, ColorMath.Darken(item.Primary, 0.2f));
        using (var body = Shapes.Round(-13, -16, 13, 16, 4))
        {
            Toon.Body(canvas, body, item.Secondary);
        }

        Toon.Line(canvas, -8, -6, 8, -6, ColorMath.Darken(item.Secondary, 0.3f), 1.4f);
        Toon.Line(canvas, -8, 4, 8, 4, ColorMath.Darken(item.Secondary, 0.3f), 1.4f);
        if (Has(item, 1))
        {
            // The mast ends at -24, inside the dish, whose curves run from -33 to -19, so the dish
            // must be painted after it to hide the tip.
            Toon.Line(canvas, 0, -16, 0, -24, new SKColor(150, 150, 170), 2f);
            using var dish = new SKPath();
            dish.MoveTo(-18, -26);
            dish.QuadTo(0, -12, 18, -26);
            dish.QuadTo(0, -40, -18, -26);
            dish.Close();
            Toon.Body(canvas, dish, Hue.SNOW);
            Toon.Dot(canvas, 0, -28, 2.4f, new SKColor(240, 90, 90));
        }
    }

    private static void Wing(SKCanvas canvas, float left, SKColor frame, SKColor cells)
    {
        using var panel = Shapes.Round(left, -12, left + 30, 12, 2);
        Toon.Body(canvas, panel, frame);
        using var grid = new SKPath();
        for (var c = 0; c < 3; c++)
        {
            for (var r = 0; r < 2; r++)
            {
                // Cells are 7 wide at a step of 8.5, so they start 2.5, 11 and 19.5 in from the
                // wing's left edge.
                grid.AddRect(new SKRect(left + 2.5f + c * 8.5f, -9.5f + r * 10, left + 9.5f + c * 8.5f, -1.5f + r * 10));
            }
        }

        Toon.Flat(canvas, grid, cells);
    }
}
