/*
 * Wraps a box of one of two heights, chosen from the item's Variant, and dresses it in layers.
 * Lid, ribbon, bow, spots and tag are measured from top, so they follow the box whichever height
 * is picked. The ribbon comes after the lid because it crosses both.
 */
using SkiaSharp;
using Tovalen.LevelGen.Scenes;
using Tovalen.LevelGen.Themes.Drawing;

namespace Tovalen.LevelGen.Themes.Party;

/// <summary>A wrapped present; Primary is the paper, Secondary the ribbon. Details: a big bow, spots on the paper, a gift tag.</summary>
internal sealed class GiftPainter : PainterBase
{
    public GiftPainter()
        : base("gift", new SKRect(-32, -76, 40, 7), 3, true)
    {
    }

    public override void Paint(SKCanvas canvas, in SceneItem item)
    {
        // Fixed for the item, so a present keeps its height between paints.
        var tall = Pick(item, 0, 2) == 0;
        var top = tall ? -52f : -38f;
        using var box = Shapes.Round(-26, top, 26, 0, 2);
        Toon.Body(canvas, box, item.Primary);
        if (Has(item, 1))
        {
            canvas.Save();
            // Limits the spots to the box. The Restore after the loop has to come before the lid,
            // which is 3 wider on each side and would be cut off.
            canvas.ClipPath(box, antialias: true);
            for (var i = 0; i < 8; i++)
            {
                // Two rows of four: x is -18, -6, 6, 18 and the rows lie 10 and 28 below top.
                Toon.Dot(canvas, -18 + (i % 4) * 12f, top + 10 + (i / 4) * 18f, 4.8f, ColorMath.Lighten(item.Primary, 0.6f));
            }

            canvas.Restore();
        }

        using (var lid = Shapes.Round(-29, top - 8, 29, top + 4, 2))
        {
            Toon.Body(canvas, lid, ColorMath.Lighten(item.Primary, 0.08f));
        }

        using (var ribbon = new SKPath())
        {
            ribbon.AddRect(new SKRect(-4, top - 8, 4, 0));
            Toon.Flat(canvas, ribbon, item.Secondary);
        }

        if (Has(item, 0))
        {
            using var bow = new SKPath();
            // The loops reach 1 below the ribbon's upper end at top - 8, so they join it.
            bow.AddOval(new SKRect(-18, top - 20, -1, top - 7));
            bow.AddOval(new SKRect(1, top - 20, 18, top - 7));
            Toon.FlatBody(canvas, bow, item.Secondary);
        }

        if (Has(item, 2))
        {
            // Sticks out past the box's right edge at 26, which is why the right bound is wider
            // than the left.
            using var tag = Shapes.Round(14, top + 4, 37, top + 21, 2);
            Toon.FlatBody(canvas, tag, Hue.CREAM);
            Toon.Dot(canvas, 18, top + 12, 1.6f, Hue.INK);
        }
    }
}
