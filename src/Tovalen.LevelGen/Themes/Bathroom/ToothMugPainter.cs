/*
 * Stacks its shapes from back to front: brushes, mug, then the tube of paste. The brush handles
 * start at y = -20, below the mug's rim at -32, so the mug hides their lower ends and they seem to
 * stand in it. Each detail only adds shapes; the first brush is painted whatever the flags.
 */
using SkiaSharp;
using Tovalen.LevelGen.Scenes;
using Tovalen.LevelGen.Themes.Drawing;

namespace Tovalen.LevelGen.Themes.Bathroom;

/// <summary>A tooth mug with brushes, anchored at its base. Primary is the mug. Details: a second brush, a tube of paste leaning on it.</summary>
internal sealed class ToothMugPainter : PainterBase
{
    public ToothMugPainter()
        : base("toothmug", new SKRect(-34, -64, 24, 3), 2, true)
    {
    }

    public override void Paint(SKCanvas canvas, in SceneItem item)
    {
        Toon.Stick(canvas, -2, -20, -8, -54, new SKColor(90, 180, 240), 4f);
        using (var head = Shapes.Round(-12, -62, -4, -48, 2))
        {
            Toon.Body(canvas, head, Hue.SNOW);
        }

        if (Has(item, 0))
        {
            Toon.Stick(canvas, 4, -20, 12, -52, new SKColor(240, 100, 120), 7f);
            using var head2 = Shapes.Round(6, -64, 20, -44, 3);
            Toon.Body(canvas, head2, Hue.SNOW);
        }

        using (var mug = Shapes.Round(-14, -32, 14, 0, 3, 5))
        {
            Toon.Body(canvas, mug, item.Primary);
        }

        if (Has(item, 1))
        {
            using var tube = Shapes.Polygon(new SKPoint(-16, 0), new SKPoint(-32, -2), new SKPoint(-26, -40), new SKPoint(-16, -40));
            Toon.Body(canvas, tube, Hue.SNOW);
            // The band keeps within the tube's outline by its own corners, since no clip holds it
            // there.
            using var band = Shapes.Polygon(new SKPoint(-17, -14), new SKPoint(-29, -16), new SKPoint(-27, -26), new SKPoint(-17, -26));
            Toon.Flat(canvas, band, new SKColor(60, 140, 220));
        }
    }
}
