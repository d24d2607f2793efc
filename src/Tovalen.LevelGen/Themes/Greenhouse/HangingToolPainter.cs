/*
 * Draws one of three hanging tools below a nail at 0,0. The nail and its loop are common to the
 * three; Pick then selects the tool, and the grip colour chosen beforehand is used in whichever
 * branch runs. Within a branch, parts are laid from the grip downward, with later parts covering
 * the joints of earlier ones.
 */
using SkiaSharp;
using Tovalen.LevelGen.Scenes;
using Tovalen.LevelGen.Themes.Drawing;

namespace Tovalen.LevelGen.Themes.Greenhouse;

/// <summary>A hand tool hung from its nail, anchored at the nail: a trowel, a hand fork or shears, from the variant. Detail: a coloured grip.</summary>
internal sealed class HangingToolPainter : PainterBase
{
    public HangingToolPainter()
        : base("handtool", new SKRect(-18, -4, 18, 80), 1, false)
    {
    }

    public override void Paint(SKCanvas canvas, in SceneItem item)
    {
        var steel = Hue.METAL;
        // Without the detail the grip falls back to plain wood, so item.Primary has no effect on
        // the drawing.
        var grip = Has(item, 0) ? item.Primary : Hue.WOOD;
        Toon.Dot(canvas, 0, 0, 3, new SKColor(90, 90, 100));
        using (var loop = new SKPath())
        {
            // The oval surrounds the nail and reaches y 10, while the grips start at y 8, so the
            // trowel and fork handles cover its lower end.
            loop.AddOval(new SKRect(-5, -1, 5, 10));
            Toon.Stroke(canvas, loop, new SKColor(120, 110, 110), 1.8f);
        }

        switch (Pick(item, 0, 3))
        {
            case 0:
                using (var handle = Shapes.Round(-6, 8, 6, 36, 5))
                {
                    Toon.Body(canvas, handle, grip);
                }

                // The neck bridges the gap between the handle's end at y 36 and the blade's top
                // edge at y 44.
                Toon.Stick(canvas, 0, 36, 0, 44, steel, 3f);
                using (var blade = Shapes.RoundPolygon(4, new SKPoint(-12, 44), new SKPoint(12, 44), new SKPoint(0, 78)))
                {
                    Toon.Body(canvas, blade, steel);
                }

                break;
            case 1:
                using (var handle = Shapes.Round(-6, 8, 6, 36, 5))
                {
                    Toon.Body(canvas, handle, grip);
                }

                // It runs 2 units into the bar, which spans y 44 to 50 and is painted next, so the
                // joint is hidden.
                Toon.Stick(canvas, 0, 36, 0, 46, steel, 3f);
                using (var bar = Shapes.Round(-12, 44, 12, 50, 3))
                {
                    Toon.Body(canvas, bar, steel);
                }

                foreach (var x in new[] { -9f, 0f, 9f })
                {
                    Toon.Stick(canvas, x, 50, x, 76, steel, 2.6f);
                }

                break;
            // Values other than 0 and 1 land here and give the shears.
            default:
                using (var left = Shapes.Round(-14, 8, -4, 40, 5))
                using (var right = Shapes.Round(4, 8, 14, 40, 5))
                {
                    Toon.Body(canvas, left, grip);
                    Toon.Body(canvas, right, grip);
                }

                Toon.Disc(canvas, 0, 46, 4, steel);
                // One tapering shape stands for both closed blades, narrowing from 12 units at y
                // 44 to 4 at y 78.
                using (var blades = Shapes.Polygon(new SKPoint(-6, 44), new SKPoint(6, 44), new SKPoint(2, 78), new SKPoint(-2, 78)))
                {
                    Toon.Body(canvas, blades, steel);
                }

                break;
        }
    }
}
