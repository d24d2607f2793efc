/*
 * Draws a loaf on a board that stands on y = 0, working from back to front: board, loaf, cuts,
 * slices, gloss. Loaf and slices share one crust colour and rest on the board's top edge at y =
 * -8. The primary colour reaches only the board and the dark disc at its right end.
 */
using SkiaSharp;
using Tovalen.LevelGen.Scenes;
using Tovalen.LevelGen.Themes.Drawing;

namespace Tovalen.LevelGen.Themes.Kitchen;

/// <summary>A loaf on a bread board. Details: the cuts in its crust, two slices in front.</summary>
internal sealed class BreadPainter : PainterBase
{
    public BreadPainter()
        : base("bread", new SKRect(-44, -44, 44, 6), 2, true)
    {
    }

    public override void Paint(SKCanvas canvas, in SceneItem item)
    {
        using (var board = Shapes.Round(-42, -8, 40, 0, 3))
        {
            Toon.Body(canvas, board, item.Primary);
        }

        Toon.Disc(canvas, 36, -4, 2, ColorMath.Darken(item.Primary, 0.4f));
        var crust = new SKColor(214, 150, 80);
        using (var loaf = new SKPath())
        {
            loaf.MoveTo(-34, -8);
            loaf.CubicTo(-38, -40, 30, -44, 30, -8);
            loaf.Close();
            Toon.Body(canvas, loaf, crust);
        }

        if (Has(item, 0))
        {
            using var cuts = new SKPath();
            for (var i = 0; i < 3; i++)
            {
                // The cuts are placed around x = -18, -4 and 10, inside the loaf's base, which
                // runs from -34 to 30.
                var x = -18 + i * 14;
                cuts.MoveTo(x - 5, -22);
                cuts.QuadTo(x, -34, x + 7, -30);
            }

            Toon.Stroke(canvas, cuts, new SKColor(250, 220, 160), 6.5f);
        }

        if (Has(item, 1))
        {
            // The order sets the overlap: the slice at 20 covers 12 to 28 and the one at 30 covers
            // 22 to 38, so the second hides 6 units of the first.
            foreach (var x in new[] { 20f, 30f })
            {
                using var slice = Shapes.Round(x - 8, -26, x + 8, -8, 7, 1);
                Toon.Body(canvas, slice, crust);
                using var crumb = Shapes.Round(x - 5.5f, -23, x + 5.5f, -10, 5, 1);
                Toon.Flat(canvas, crumb, new SKColor(252, 230, 180));
            }
        }

        Toon.Gloss(canvas, -12, -30, 9, 3, 0.35f);
    }
}
