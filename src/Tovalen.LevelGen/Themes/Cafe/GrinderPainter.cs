/*
 * Draws a coffee grinder from the hopper down, letting each later part cover the joint with the
 * one before. The body overlaps the hopper's lower end by 2, and the foot hides the body's lower
 * edge. The bounds reach further right than left to leave room for the optional bag.
 */
using SkiaSharp;
using Tovalen.LevelGen.Scenes;
using Tovalen.LevelGen.Themes.Drawing;

namespace Tovalen.LevelGen.Themes.Cafe;

/// <summary>A coffee grinder with a hopper of beans; Primary is the body. Detail: a bag of beans beside it.</summary>
internal sealed class GrinderPainter : PainterBase
{
    public GrinderPainter()
        : base("grinder", new SKRect(-22, -84, 40, 7), 1, true)
    {
    }

    public override void Paint(SKCanvas canvas, in SceneItem item)
    {
        using (var hopper = Shapes.Polygon(new SKPoint(-18, -80), new SKPoint(18, -80), new SKPoint(8, -54), new SKPoint(-8, -54)))
        {
            Toon.Flat(canvas, hopper, ColorMath.Alpha(Hue.GLASS, 0.7f));
            {
                // Seven beans in two rows: i % 4 picks the column and i / 4, a whole-number
                // division, the row. Bean 6 lands at x 3, y -67.
                for (var i = 0; i < 7; i++)
                {
                    using var bean = Shapes.Ellipse(-9 + (i % 4) * 6, -60 - (i / 4) * 7f, 3, 2.2f);
                    Toon.Flat(canvas, bean, new SKColor(90, 50, 30));
                }
            }

            // Outlined after the beans so that the glass edge runs over them.
            Toon.Outline(canvas, hopper, Hue.GLASS);
        }

        using (var body = Shapes.Round(-14, -56, 14, -2, 3))
        {
            Toon.Body(canvas, body, item.Primary);
        }

        using (var foot = Shapes.Round(-18, -6, 18, 0, 2))
        {
            Toon.Body(canvas, foot, Hue.METAL);
        }

        if (Has(item, 0))
        {
            using var bag = Shapes.Round(16, -34, 36, 0, 3);
            Toon.Body(canvas, bag, item.Secondary);
            Toon.Line(canvas, 18, -26, 34, -26, Hue.CREAM, 2.4f);
        }
    }
}
