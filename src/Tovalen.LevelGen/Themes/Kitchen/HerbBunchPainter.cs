/*
 * Draws herbs or garlic hanging from a cord whose upper end is at (0, 0). Paint chooses the kind
 * once and hands it to Bunch for both bunches, so they match. The optional second bunch is painted
 * first, darker and lower, to lie behind the main one; the ribbon goes over both.
 */
using SkiaSharp;
using Tovalen.LevelGen.Scenes;
using Tovalen.LevelGen.Themes.Drawing;

namespace Tovalen.LevelGen.Themes.Kitchen;

/// <summary>A bunch of herbs or a string of garlic hung to dry from a hook, anchored at the hook. Details: a ribbon, a second bunch.</summary>
internal sealed class HerbBunchPainter : PainterBase
{
    public HerbBunchPainter()
        : base("herbbunch", new SKRect(-36, -3, 36, 92), 2, true)
    {
    }

    public override void Paint(SKCanvas canvas, in SceneItem item)
    {
        Toon.Line(canvas, 0, 0, 0, 14, new SKColor(150, 120, 80), 2f);
        var garlic = Pick(item, 0, 2) == 0;
        if (Has(item, 1))
        {
            Bunch(canvas, 16, 22, garlic, ColorMath.Darken(item.Primary, 0.15f));
        }

        Bunch(canvas, -4, 14, garlic, item.Primary);
        if (Has(item, 0))
        {
            using var ribbon = Shapes.Round(-16, 12, 8, 26, 4);
            Toon.Body(canvas, ribbon, item.Secondary);
            using var tail = Shapes.Leaf(new SKPoint(-2, 24), new SKPoint(-14, 44), 5);
            Toon.Body(canvas, tail, item.Secondary);
        }
    }

    private static void Bunch(SKCanvas canvas, float x, float top, bool garlic, SKColor colour)
    {
        if (garlic)
        {
            // Bulbs zigzag 6 units to either side of x, one each 14 units down. For the main bunch
            // they sit at heights 28, 42, 56 and 70, and they are cream whatever colour is passed
            // in.
            for (var i = 0; i < 4; i++)
            {
                Toon.Disc(canvas, x + (i % 2 == 0 ? -6 : 6), top + 14 + (i * 14), 9, Hue.CREAM);
            }

            return;
        }

        for (var i = -2; i <= 2; i++)
        {
            // All five leaves start at one point and fan out to 18 units on either side of x.
            using var leaf = Shapes.Leaf(new SKPoint(x, top), new SKPoint(x + (i * 9), top + 58), 9);
            Toon.Body(canvas, leaf, i % 2 == 0 ? colour : ColorMath.Lighten(colour, 0.15f));
        }
    }
}
