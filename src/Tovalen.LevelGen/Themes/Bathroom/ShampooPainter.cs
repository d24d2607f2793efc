/*
 * Paints a bottle standing on y = 0, beginning with its top so that the body covers the joint. A
 * highlight goes on last, over the label if there is one.
 */
using SkiaSharp;
using Tovalen.LevelGen.Scenes;
using Tovalen.LevelGen.Themes.Drawing;

namespace Tovalen.LevelGen.Themes.Bathroom;

/// <summary>A shampoo or bubble-bath bottle, anchored at its base. Primary is the bottle. Details: a pump top, a label.</summary>
internal sealed class ShampooPainter : PainterBase
{
    public ShampooPainter()
        : base("shampoo", new SKRect(-20, -76, 26, 3), 2, true)
    {
    }

    public override void Paint(SKCanvas canvas, in SceneItem item)
    {
        // The first detail swaps the top instead of adding one, so a bottle without the pump still
        // has a cap. The cap reaches 4 below the body's upper edge, which hides its base.
        if (Has(item, 0))
        {
            Toon.Stick(canvas, 0, -56, 0, -68, Hue.SNOW, 6f);
            using var nozzle = Shapes.Round(-2, -74, 20, -66, 3);
            Toon.Body(canvas, nozzle, Hue.SNOW);
        }
        else
        {
            using var cap = Shapes.Round(-8, -62, 8, -52, 3);
            Toon.Body(canvas, cap, ColorMath.Darken(item.Primary, 0.2f));
        }

        using (var body = Shapes.Round(-16, -56, 16, 0, 10, 5))
        {
            Toon.Body(canvas, body, item.Primary);
        }

        if (Has(item, 1))
        {
            using var label = Shapes.Round(-12, -38, 12, -12, 3);
            Toon.Body(canvas, label, Hue.CREAM);
            // Centred on the label, which spans -38 to -12.
            Toon.Disc(canvas, 0, -25, 6, item.Secondary);
        }

        Toon.Gloss(canvas, -8, -40, 3, 10, 0.45f);
    }
}
