/*
 * Draws a ladybird upward from an origin near its lower end, where negative y is up. Paint depends
 * on order: legs and head go down first so the shell hides their inner parts, then the seam, spots
 * and gloss lie on the shell.
 */
using SkiaSharp;
using Tovalen.LevelGen.Scenes;
using Tovalen.LevelGen.Themes.Drawing;

namespace Tovalen.LevelGen.Themes.Garden;

/// <summary>A ladybird seen from above. Detail: its spots.</summary>
internal sealed class LadybugPainter : PainterBase
{
    public LadybugPainter()
        : base("ladybug", new SKRect(-28, -50, 28, 5), 1, false)
    {
    }

    public override void Paint(SKCanvas canvas, in SceneItem item)
    {
        var ink = new SKColor(50, 40, 52);
        for (var side = -1; side <= 1; side += 2)
        {
            for (var i = 0; i < 3; i++)
            {
                // The sign of side mirrors each leg: for i = 2 the right one runs from (10, -28)
                // to (24, -28), the left from (-10, -28) to (-24, -28).
                Toon.Line(canvas, side * 10, -12 - i * 8, side * 24, -8 - i * 10, ink, 2f);
            }
        }

        Toon.Disc(canvas, 0, -38, 9, ink);
        Toon.Eyes(canvas, 0, -41, 8, 2f);
        using (var shell = Shapes.Ellipse(0, -20, 20, 18))
        {
            Toon.Ball(canvas, shell, item.Primary);
        }

        Toon.Line(canvas, 0, -37, 0, -3, ColorMath.Outline(item.Primary), 2f);
        if (Has(item, 0))
        {
            Toon.Dot(canvas, -9, -27, 5.2f, ink);
            Toon.Dot(canvas, 9, -27, 5.2f, ink);
            Toon.Dot(canvas, -11, -14, 4.8f, ink);
            Toon.Dot(canvas, 11, -14, 4.8f, ink);
            Toon.Dot(canvas, -5, -6, 3.6f, ink);
            Toon.Dot(canvas, 5, -6, 3.6f, ink);
        }

        Toon.Gloss(canvas, -8, -30, 5, 3, 0.5f);
    }
}
