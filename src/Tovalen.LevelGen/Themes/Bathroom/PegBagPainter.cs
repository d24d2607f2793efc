/*
 * Hangs a bag from a hook whose curve sits around the anchor, with everything else below it. The
 * dark mouth is painted before the pegs so that they seem to come out of it, and the flower print
 * sits lower on the bag, clear of both.
 */
using SkiaSharp;
using Tovalen.LevelGen.Scenes;
using Tovalen.LevelGen.Themes.Drawing;

namespace Tovalen.LevelGen.Themes.Bathroom;

/// <summary>A peg bag hung on the washing line by its hook (the anchor). Primary is the bag. Details: a flower print, pegs peeping out.</summary>
internal sealed class PegBagPainter : PainterBase
{
    public PegBagPainter()
        : base("pegbag", new SKRect(-30, -4, 30, 70), 2, true)
    {
    }

    public override void Paint(SKCanvas canvas, in SceneItem item)
    {
        using (var hook = new SKPath())
        {
            hook.MoveTo(0, 14);
            hook.LineTo(0, 4);
            // The arc runs from (6, 3) over the top to (-6, 3). Because the last argument is
            // false, a short line first joins it to the stem at (0, 4).
            hook.ArcTo(new SKRect(-6, -2, 6, 8), 0, -180, false);
            Toon.Stroke(canvas, hook, Hue.METAL, 2.5f);
        }

        Toon.Line(canvas, -20, 16, 20, 16, Hue.WOOD, 4f);
        using var bag = Shapes.Round(-26, 18, 26, 68, 6, 12);
        Toon.Body(canvas, bag, item.Primary);
        using (var mouth = Shapes.Ellipse(0, 30, 14, 5))
        {
            Toon.Flat(canvas, mouth, ColorMath.Darken(item.Primary, 0.4f));
        }

        if (Has(item, 1))
        {
            foreach (var x in new[] { -12f, -1f, 10f })
            {
                using var peg = Shapes.Round(x - 4, 12, x + 4, 34, 2);
                Toon.Body(canvas, peg, new SKColor(240, 120, 120));
            }
        }

        if (Has(item, 0))
        {
            foreach (var (x, y) in new[] { (-12f, 50f), (12f, 54f) })
            {
                // Five petals stand 72 degrees apart, 5 from the centre. Their radius of 4 makes
                // neighbours overlap, and the gold dot painted afterwards covers the middle.
                for (var i = 0; i < 5; i++)
                {
                    var a = i * 72f * MathF.PI / 180f;
                    Toon.Dot(canvas, x + 5 * MathF.Cos(a), y + 5 * MathF.Sin(a), 4f, item.Secondary);
                }

                Toon.Dot(canvas, x, y, 2.5f, Hue.GOLD);
            }
        }
    }
}
