/*
 * Paints the desk from back to front: leg, school bag, drawers, sticker and at last the top, whose
 * board closes off the upper ends of the parts below it.
 */
using SkiaSharp;
using Tovalen.LevelGen.Scenes;
using Tovalen.LevelGen.Themes.Drawing;

namespace Tovalen.LevelGen.Themes.Bedroom;

/// <summary>A small desk with a drawer unit, anchored at the middle of its feet. Primary is the drawers. Details: a sticker on the drawers, a school bag on the hook.</summary>
internal sealed class DeskPainter : PainterBase, ISurfacePainter
{
    public DeskPainter()
        : base("desk", new SKRect(-72, -82, 72, 4), 2, true)
    {
    }

    /// <summary>
    /// A line rather than an area, as top and bottom are both -78. It lies 2 below the board's
    /// upper edge and stops 10 short of each end.
    /// </summary>
    public SKRect TopSurface => new(-60, -78, 60, -78);

    public override void Paint(SKCanvas canvas, in SceneItem item)
    {
        var wood = Hue.WOOD_LIGHT;
        Toon.Stick(canvas, -60, -70, -60, -2, ColorMath.Darken(wood, 0.15f), 7f);
        if (Has(item, 1))
        {
            Toon.Line(canvas, -40, -66, -40, -58, new SKColor(90, 70, 60), 3f);
            using var bag = Shapes.Round(-56, -58, -22, -22, 8);
            Toon.Body(canvas, bag, item.Secondary);
            using var flap = Shapes.Round(-56, -58, -22, -44, 8, 3);
            Toon.Body(canvas, flap, ColorMath.Darken(item.Secondary, 0.15f));
        }

        using (var drawers = Shapes.Round(10, -70, 64, 0, 3))
        {
            Toon.Body(canvas, drawers, item.Primary);
        }

        // Each front is 18 high around its knob, and the 22 step leaves gaps of 4.
        foreach (var y in new[] { -60f, -38f, -16f })
        {
            using var line = Shapes.Round(16, y - 8, 58, y + 10, 3);
            Toon.Outline(canvas, line, item.Primary, 1.6f);
            Toon.Disc(canvas, 37, y + 1, 3.5f, Hue.METAL);
        }

        if (Has(item, 0))
        {
            // Sits over the middle drawer and its knob, so it has to follow the loop.
            using var star = Shapes.Star(37, -38, 16, 8, 5);
            Toon.Body(canvas, star, Hue.GOLD);
        }

        using var top = Shapes.Round(-70, -80, 70, -70, 3);
        Toon.Body(canvas, top, wood);
    }
}
