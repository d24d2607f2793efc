/*
 * Draws the cool box from back to front, with the bottle before the box and lid so that they hide
 * its base.
 */
using SkiaSharp;
using Tovalen.LevelGen.Scenes;
using Tovalen.LevelGen.Themes.Drawing;

namespace Tovalen.LevelGen.Themes.Beach;

/// <summary>A picnic cool box with a white lid. Details: a white band round it, a bottle on top.</summary>
internal sealed class CoolboxPainter : PainterBase
{
    public CoolboxPainter()
        : base("coolbox", new SKRect(-36, -76, 36, 5), 2, true)
    {
    }

    public override void Paint(SKCanvas canvas, in SceneItem item)
    {
        // Detail 1 is handled before detail 0 because of this layering: the lid's top at -46 cuts
        // off the bottle, which extends down to -40.
        if (Has(item, 1))
        {
            using var bottle = Shapes.Round(5, -68, 23, -40, 5);
            Toon.Body(canvas, bottle, new SKColor(120, 200, 130));
            using var cap = Shapes.Rect(9, -73, 19, -66);
            Toon.Body(canvas, cap, new SKColor(230, 60, 60));
        }

        using (var box = Shapes.Round(-30, -40, 30, 0, 5))
        {
            Toon.Body(canvas, box, item.Primary);
        }

        if (Has(item, 0))
        {
            // Stops 1 short of the box on each side, leaving the outline visible.
            using var band = Shapes.Rect(-29, -26, 29, -14);
            Toon.Flat(canvas, band, Hue.SNOW);
        }

        // Overhangs the box by 2 on each side and hides its top edge.
        using (var lid = Shapes.Round(-32, -46, 32, -36, 4))
        {
            Toon.Body(canvas, lid, Hue.SNOW);
        }

        using var handle = Shapes.Round(-12, -50, 12, -45, 2);
        Toon.Body(canvas, handle, ColorMath.Darken(item.Primary, 0.2f));
    }
}
