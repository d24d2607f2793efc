/*
 * Draws a stick, the packet over its top 4 units, a cream label inside the packet, and one of two
 * pictures on the label. Detail 0 chooses the picture, so one is shown either way; detail 1 adds
 * the band below.
 */
using SkiaSharp;
using Tovalen.LevelGen.Scenes;
using Tovalen.LevelGen.Themes.Drawing;

namespace Tovalen.LevelGen.Themes.Garden;

/// <summary>A seed packet on a stick marking the end of a row. Details: the packet's picture (a flower, else a carrot), a coloured band.</summary>
internal sealed class SeedMarkerPainter : PainterBase
{
    public SeedMarkerPainter()
        : base("seedmarker", new SKRect(-25, -90, 25, 5), 2, false)
    {
    }

    public override void Paint(SKCanvas canvas, in SceneItem item)
    {
        Toon.Stick(canvas, 0, -34, 0, 0, Hue.WOOD_LIGHT, 3f);
        using (var packet = Shapes.Round(-22, -88, 22, -30, 3))
        {
            Toon.Body(canvas, packet, item.Primary);
        }

        using (var label = Shapes.Round(-17, -82, 17, -42, 2))
        {
            Toon.Flat(canvas, label, Hue.CREAM);
        }

        if (Has(item, 0))
        {
            for (var i = 0; i < 5; i++)
            {
                // Five petals at 72 degree steps close the full circle: -90, -18, 54, 126 and 198.
                using var petal = Shapes.Petal(0, -62, i * 72f - 90f, 2f, 12, 9);
                Toon.Flat(canvas, petal, item.Secondary);
            }

            Toon.Dot(canvas, 0, -62, 4, Hue.GOLD);
        }
        else
        {
            // Both leaf lines start from the flat top at -72; the point at -46 stays above the
            // label's lower edge at -42.
            using var carrot = Shapes.Polygon(new SKPoint(-9, -72), new SKPoint(9, -72), new SKPoint(0, -46));
            Toon.Flat(canvas, carrot, new SKColor(255, 140, 40));
            Toon.Line(canvas, 0, -72, -4, -80, Hue.LEAF, 2.5f);
            Toon.Line(canvas, 0, -72, 4, -80, Hue.LEAF, 2.5f);
        }

        if (Has(item, 1))
        {
            using var band = Shapes.Rect(-22, -40, 22, -30);
            Toon.Flat(canvas, band, item.Secondary);
        }
    }
}
