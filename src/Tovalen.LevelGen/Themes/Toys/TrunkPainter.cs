/*
 * Paints a trunk from the ground line at y 0 upwards, with the lid over the body and the straps
 * over both. It also reports a flat line on the lid through TopSurface. That line repeats the
 * lid's top edge in Paint, so the two must be changed together.
 */
using SkiaSharp;
using Tovalen.LevelGen.Scenes;
using Tovalen.LevelGen.Themes.Drawing;

namespace Tovalen.LevelGen.Themes.Toys;

/// <summary>An old travelling trunk in the attic, anchored at its base; toys stand on its lid. Primary is the trunk. Details: brass corners, a travel label.</summary>
internal sealed class TrunkPainter : PainterBase, ISurfacePainter
{
    public TrunkPainter()
        : base("trunk", new SKRect(-62, -72, 62, 4), 2, true)
    {
    }

    /// <summary>
    /// A rectangle of zero height at the lid's top, y -70. It runs from -46 to 46, short of the
    /// lid's sides at -60 and 60, which leaves out the rounded corners.
    /// </summary>
    public SKRect TopSurface => new(-46, -70, 46, -70);

    public override void Paint(SKCanvas canvas, in SceneItem item)
    {
        using (var body = Shapes.Round(-58, -52, 58, 0, 4))
        {
            Toon.Body(canvas, body, item.Primary);
        }

        using (var lid = Shapes.Round(-60, -70, 60, -48, 12, 3))
        {
            Toon.Body(canvas, lid, ColorMath.Lighten(item.Primary, 0.1f));
        }

        foreach (var x in new[] { -30f, 30f })
        {
            using var strap = Shapes.Rect(x - 5, -70, x + 5, 0);
            Toon.Flat(canvas, strap, new SKColor(110, 76, 54));
        }

        Toon.Disc(canvas, 0, -46, 6, Hue.GOLD);
        if (Has(item, 0))
        {
            foreach (var (x, y) in new[] { (-52f, -46f), (52f, -46f), (-52f, -6f), (52f, -6f) })
            {
                using var corner = Shapes.Round(x - 8, y - 8, x + 8, y + 8, 2);
                Toon.Body(canvas, corner, Hue.GOLD);
            }
        }

        if (Has(item, 1))
        {
            // The label fits between the straps, whose inner edges are at x -25 and 25.
            using var label = Shapes.Round(-20, -36, 18, -12, 3);
            Toon.Body(canvas, label, Hue.CREAM);
            Toon.Disc(canvas, -6, -24, 6, new SKColor(90, 150, 220));
        }
    }
}
