/*
 * Paints a cup in layers, with the saucer at the back, then the handle, the cup over the handle's
 * inner half, and the tea on top.
 */
using SkiaSharp;
using Tovalen.LevelGen.Scenes;
using Tovalen.LevelGen.Themes.Drawing;

namespace Tovalen.LevelGen.Themes.Props;

/// <summary>A cup on its saucer, anchor at the saucer's foot. Primary is the cup. Too small for a detail.</summary>
internal sealed class CupPainter : PainterBase
{
    public CupPainter(string kind = "cup")
        : base(kind, new SKRect(-17, -22, 20, 3), 0, true)
    {
    }

    public override void Paint(SKCanvas canvas, in SceneItem item)
    {
        using (var saucer = Shapes.Ellipse(0, -3, 14, 2.6f))
        {
            Toon.Body(canvas, saucer, Hue.CREAM);
        }

        using (var handle = Shapes.Ellipse(10, -12, 5, 4.5f))
        {
            // Two strokes on one path make an outlined ring: the wide dark one shows 1.3 units on
            // each side of the narrow coloured one.
            Toon.Stroke(canvas, handle, ColorMath.Outline(item.Primary), 4.6f);
            Toon.Stroke(canvas, handle, item.Primary, 2f);
        }

        using (var cup = Shapes.Round(-9, -19, 10, -5, 1.5f, 6))
        {
            Toon.Body(canvas, cup, item.Primary);
        }

        // Centred at x = 0.5 because the cup runs from -9 to 10, to leave room for the handle.
        using (var tea = Shapes.Ellipse(0.5f, -18, 8, 1.6f))
        {
            Toon.Flat(canvas, tea, new SKColor(150, 90, 50));
        }
    }
}
