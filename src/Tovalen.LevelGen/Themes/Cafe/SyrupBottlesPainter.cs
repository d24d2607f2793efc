/*
 * Paints three bottles of one shape at x -20, 0 and 20, each from the pump down to the label, then
 * a small one if detail 1 is set. The labels share detail 0, so they come and go together.
 */
using SkiaSharp;
using Tovalen.LevelGen.Scenes;
using Tovalen.LevelGen.Themes.Drawing;

namespace Tovalen.LevelGen.Themes.Cafe;

/// <summary>Three syrup bottles with pump tops; Primary colours the middle one. Details: labels, a fourth small bottle.</summary>
internal sealed class SyrupBottlesPainter : PainterBase
{
    public SyrupBottlesPainter()
        : base("syrups", new SKRect(-34, -74, 36, 7), 2, false)
    {
    }

    public override void Paint(SKCanvas canvas, in SceneItem item)
    {
        var colours = new[] { new SKColor(190, 90, 50), item.Primary, new SKColor(120, 60, 110) };
        for (var i = 0; i < 3; i++)
        {
            var x = -20 + i * 20f;
            Toon.Stick(canvas, x, -70, x, -56, new SKColor(40, 36, 44), 3f);
            Toon.Line(canvas, x, -70, x + 6, -70, new SKColor(40, 36, 44), 3f);
            // The neck runs to y -46 and the bottle starts at -48, so the two overlap and no gap
            // shows.
            using var neck = Shapes.Rect(x - 3, -58, x + 3, -46);
            Toon.Body(canvas, neck, colours[i]);
            using var bottle = Shapes.Round(x - 8, -48, x + 8, 0, 4);
            Toon.Body(canvas, bottle, colours[i]);
            if (Has(item, 0))
            {
                using var label = Shapes.Rect(x - 6, -32, x + 6, -18);
                Toon.Flat(canvas, label, Hue.CREAM);
            }
        }

        if (Has(item, 1))
        {
            // Spans x 21 to 35 and so overlaps the right bottle, which ends at 28; painted last,
            // it stands in front.
            using var small = Shapes.Round(21, -34, 35, 0, 3);
            Toon.Body(canvas, small, item.Secondary);
        }
    }
}
