/*
 * Draws the drum as a flat shell with cords, then lays an ellipse over each end to make it look
 * round. The ellipses must follow the shell and the cords, because they hide the straight edges
 * and the ends of the zigzag.
 */
using SkiaSharp;
using Tovalen.LevelGen.Scenes;
using Tovalen.LevelGen.Themes.Drawing;

namespace Tovalen.LevelGen.Themes.Toys;

/// <summary>A toy drum with zigzag cords. Detail: two drumsticks crossed on top.</summary>
internal sealed class DrumPainter : PainterBase
{
    public DrumPainter()
        : base("drum", new SKRect(-34, -68, 34, 5), 1, false)
    {
    }

    public override void Paint(SKCanvas canvas, in SceneItem item)
    {
        using (var shell = Shapes.Rect(-26, -36, 26, -6))
        {
            Toon.Body(canvas, shell, item.Primary);
        }

        using (var zigzag = new SKPath())
        {
            zigzag.MoveTo(-24, -32);
            for (var i = 0; i < 6; i++)
            {
                // Each pass goes down and up again in steps of 4: the first reaches x -20 and -16,
                // and the sixth ends at 24, matching the start at -24.
                zigzag.LineTo(-24 + (i * 2 + 1) * 4f, -10);
                zigzag.LineTo(-24 + (i * 2 + 2) * 4f, -32);
            }

            Toon.Stroke(canvas, zigzag, Hue.GOLD, 2.2f);
        }

        using (var bottom = Shapes.Ellipse(0, -6, 27, 6))
        {
            Toon.Body(canvas, bottom, item.Secondary);
        }

        using (var head = Shapes.Ellipse(0, -36, 27, 7))
        {
            Toon.Body(canvas, head, Hue.CREAM);
        }

        if (Has(item, 0))
        {
            // Both sticks come after the head so they lie on it, and they cross at x 0, about y
            // -46.
            Toon.Stick(canvas, -22, -60, 10, -40, Hue.WOOD_LIGHT, 5f);
            Toon.Stick(canvas, 22, -60, -10, -40, Hue.WOOD_LIGHT, 5f);
            Toon.Disc(canvas, -22, -60, 5, Hue.SNOW);
            Toon.Disc(canvas, 22, -60, 5, Hue.SNOW);
        }
    }
}
