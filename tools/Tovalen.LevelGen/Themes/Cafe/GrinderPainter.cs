/*
 * Stacks the grinder from the top down: hopper, body, foot, then the optional cup. Each part
 * overlaps the one before, so the body hides the hopper's neck and the foot hides the body's lower
 * end. The cup comes last to stand in front of both, in the item's second colour.
 */
using SkiaSharp;
using Tovalen.LevelGen.Scenes;
using Tovalen.LevelGen.Themes.Drawing;

namespace Tovalen.LevelGen.Themes.Cafe;

/// <summary>A coffee grinder with a hopper of beans; Primary is the body. Details: beans in the hopper, a cup under the chute.</summary>
internal sealed class GrinderPainter : PainterBase
{
    public GrinderPainter()
        : base("grinder", new SKRect(-22, -84, 24, 7), 2, true)
    {
    }

    public override void Paint(SKCanvas canvas, in SceneItem item)
    {
        using (var hopper = Shapes.Polygon(new SKPoint(-18, -80), new SKPoint(18, -80), new SKPoint(8, -54), new SKPoint(-8, -54)))
        {
            // The glass fill goes under the beans and its outline over them, so the hopper's path
            // has to live until both are drawn.
            Toon.Flat(canvas, hopper, ColorMath.Alpha(Hue.GLASS, 0.7f));
            if (Has(item, 0))
            {
                for (var i = 0; i < 7; i++)
                {
                    // Integer division gives the row and the remainder the column: beans 0 to 3
                    // lie at y = -60 from x = -9 to 9, and beans 4 to 6 lie above them at y = -67.
                    using var bean = Shapes.Ellipse(-9 + (i % 4) * 6, -60 - (i / 4) * 7f, 3, 2.2f);
                    Toon.Flat(canvas, bean, new SKColor(90, 50, 30));
                }
            }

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

        if (Has(item, 1))
        {
            using var cup = Shapes.Round(8, -16, 22, -4, 1, 4);
            Toon.Body(canvas, cup, item.Secondary);
        }
    }
}
