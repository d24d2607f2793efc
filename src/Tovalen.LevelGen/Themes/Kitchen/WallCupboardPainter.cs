/*
 * Draws a wall cupboard in local coordinates where y = 0 is the top edge of the box, so the plant
 * on it has negative y. Shapes go down from back to front and later ones cover earlier ones:
 * plant, box, left half, right door, panes, knob. The item's detail bits choose the variant: 0
 * opens the left door, 1 glazes the right one, 2 adds the plant.
 */
using SkiaSharp;
using Tovalen.LevelGen.Scenes;
using Tovalen.LevelGen.Themes.Drawing;

namespace Tovalen.LevelGen.Themes.Kitchen;

/// <summary>
/// A two-door wall cupboard hung from its top edge. Details: the left door standing open on shelves of
/// cups, glass panes in the right door, a plant on top.
/// </summary>
internal sealed class WallCupboardPainter : PainterBase
{
    /// <summary>
    /// The bounds enclose every variant: the open door reaches x = -76 and y = 100, the middle leaf
    /// y = -38. A shape drawn further out needs them widened.
    /// </summary>
    public WallCupboardPainter()
        : base("wallcupboard", new SKRect(-80, -42, 64, 102), 3, true)
    {
    }

    public override void Paint(SKCanvas canvas, in SceneItem item)
    {
        var wood = item.Primary;
        if (Has(item, 2))
        {
            using var pot = Shapes.Round(20, -14, 44, 0, 2, 5);
            Toon.Body(canvas, pot, new SKColor(214, 110, 80));
            using var leaf1 = Shapes.Leaf(new SKPoint(32, -12), new SKPoint(18, -36), 7);
            Toon.Body(canvas, leaf1, Hue.LEAF);
            using var leaf2 = Shapes.Leaf(new SKPoint(32, -12), new SKPoint(46, -34), 7);
            Toon.Body(canvas, leaf2, Hue.LEAF_DARK);
            using var leaf3 = Shapes.Leaf(new SKPoint(32, -12), new SKPoint(32, -38), 6);
            Toon.Body(canvas, leaf3, Hue.LEAF_LIGHT);
        }

        using (var box = Shapes.Round(-60, 0, 60, 96, 4))
        {
            Toon.Body(canvas, box, ColorMath.Darken(wood, 0.1f));
        }

        if (Has(item, 0))
        {
            using var inside = Shapes.Rect(-56, 4, -2, 92);
            Toon.Flat(canvas, inside, new SKColor(250, 244, 232));
            Toon.Line(canvas, -56, 48, -2, 48, Hue.WOOD, 3f);
            // Each pair is a cup's bottom centre: (-44, 44) gives x -51 to -37 and y 28 to 44,
            // just above the shelf line at 48.
            foreach (var (x, y) in new[] { (-44f, 44f), (-24f, 44f), (-40f, 88f), (-16f, 88f) })
            {
                using var cup = Shapes.Round(x - 7, y - 16, x + 7, y, 2, 4);
                Toon.Body(canvas, cup, item.Secondary);
            }

            using var open = Shapes.Polygon(new SKPoint(-60, 2), new SKPoint(-76, -4), new SKPoint(-76, 100), new SKPoint(-60, 94));
            Toon.Body(canvas, open, wood);
        }
        else
        {
            using var left = Shapes.Round(-56, 4, -2, 92, 3);
            Toon.Body(canvas, left, wood);
            Toon.Disc(canvas, -9, 50, 3.5f, Hue.METAL);
        }

        using (var right = Shapes.Round(2, 4, 56, 92, 3))
        {
            Toon.Body(canvas, right, wood);
        }

        if (Has(item, 1))
        {
            using var glass = Shapes.Round(10, 12, 48, 84, 2);
            Toon.Flat(canvas, glass, new SKColor(190, 226, 240));
            Toon.Line(canvas, 29, 12, 29, 84, wood, 3f);
            Toon.Line(canvas, 10, 48, 48, 48, wood, 3f);
            Toon.Line(canvas, 14, 30, 24, 20, SKColors.White, 2f);
        }

        // The knob spans x 5.5 to 12.5 and the pane starts at 10, so it is drawn after the glass
        // to stay whole.
        Toon.Disc(canvas, 9, 50, 3.5f, Hue.METAL);
    }
}
