/*
 * Builds the fold from two overlapping panels: a darker back one, then a longer front one set 2
 * units left and lower, so the back shows along the right and top. The stripes go between the
 * front's fill and its outline, which keeps the edge unbroken over their ends.
 */
using SkiaSharp;
using Tovalen.LevelGen.Scenes;
using Tovalen.LevelGen.Themes.Drawing;

namespace Tovalen.LevelGen.Themes.Bathroom;

/// <summary>A towel folded over a rail or a hook (the anchor at the top). Primary is the towel. Details: two stripes, a fringe.</summary>
internal sealed class TowelPainter : PainterBase
{
    public TowelPainter()
        : base("towel", new SKRect(-30, -4, 30, 97), 2, true)
    {
    }

    public override void Paint(SKCanvas canvas, in SceneItem item)
    {
        using (var back = Shapes.Round(-24, 0, 24, 60, 4))
        {
            Toon.Body(canvas, back, ColorMath.Darken(item.Primary, 0.15f));
        }

        using var front = Shapes.Round(-26, 2, 22, 82, 4);
        Toon.Fill(canvas, front, item.Primary);
        if (Has(item, 0))
        {
            using var stripes = new SKPath();
            stripes.AddRect(new SKRect(-26, 56, 22, 62));
            stripes.AddRect(new SKRect(-26, 66, 22, 72));
            Toon.Flat(canvas, stripes, item.Secondary);
        }

        Toon.Outline(canvas, front, item.Primary);
        if (Has(item, 1))
        {
            using var fringe = new SKPath();
            // From -24 to 20 in steps of 4 gives 12 threads, each starting at 83, just under the
            // front panel's edge at 82.
            for (var x = -24f; x <= 20f; x += 4f)
            {
                fringe.MoveTo(x, 83);
                fringe.LineTo(x, 94);
            }

            Toon.Stroke(canvas, fringe, ColorMath.Darken(item.Primary, 0.2f), 2.4f);
        }

        Toon.Line(canvas, -28, 1, 26, 1, ColorMath.Darken(item.Primary, 0.3f), 2f);
    }
}
