/*
 * Paints a rucksack from back to front: bag, flap, pocket, then the optional mat and bottle. The
 * flap and pocket are darkened from Primary, so one colour sets the whole bag, and Secondary
 * colours the mat alone.
 */
using SkiaSharp;
using Tovalen.LevelGen.Scenes;
using Tovalen.LevelGen.Themes.Drawing;

namespace Tovalen.LevelGen.Themes.Campsite;

/// <summary>A hiking rucksack set down upright. Details: a rolled mat strapped on top, a side pocket with a bottle.</summary>
internal sealed class BackpackPainter : PainterBase
{
    public BackpackPainter()
        : base("backpack", new SKRect(-36, -74, 36, 5), 2, true)
    {
    }

    public override void Paint(SKCanvas canvas, in SceneItem item)
    {
        using (var bag = Shapes.Round(-20, -56, 20, 0, 12, 6))
        {
            Toon.Body(canvas, bag, item.Primary);
        }

        using (var flap = Shapes.Round(-20, -56, 20, -36, 12, 4))
        {
            Toon.Body(canvas, flap, ColorMath.Darken(item.Primary, 0.15f));
        }

        using (var pocket = Shapes.Round(-12, -26, 12, -6, 4))
        {
            Toon.Body(canvas, pocket, ColorMath.Darken(item.Primary, 0.1f));
        }

        if (Has(item, 0))
        {
            // The mat ends at y -56, where the bag begins, and is 10 wider on each side, so it
            // lies on top without hiding the bag.
            using var mat = Shapes.Round(-30, -72, 30, -56, 8);
            Toon.Body(canvas, mat, item.Secondary);
            Toon.Line(canvas, -10, -72, -10, -56, Hue.INK, 2f);
            Toon.Line(canvas, 10, -72, 10, -56, Hue.INK, 2f);
        }

        if (Has(item, 1))
        {
            // Starts at x 20, the bag's right edge; its cap ends at y -44, where the bottle
            // begins.
            using var bottle = Shapes.Round(20, -44, 32, -4, 4);
            Toon.Body(canvas, bottle, new SKColor(90, 170, 220));
            using var capTop = Shapes.Rect(22, -50, 30, -44);
            Toon.Body(canvas, capTop, Hue.INK);
        }
    }
}
