/*
 * Draws an oval rug centred on the origin as stacked flat shapes: fringe (flag 1), rug, ring (flag
 * 0) and a lighter middle. The fringe comes first so that the rug lies over it where they meet.
 */
using SkiaSharp;
using Tovalen.LevelGen.Scenes;
using Tovalen.LevelGen.Themes.Drawing;

namespace Tovalen.LevelGen.Themes.Bedroom;

/// <summary>An oval rag rug lying flat, anchored at its centre. Primary is the rug. Details: a ring in a second colour, a fringe.</summary>
internal sealed class BedRugPainter : PainterBase
{
    public BedRugPainter()
        : base("bedrug", new SKRect(-98, -20, 98, 20), 2, false)
    {
    }

    public override void Paint(SKCanvas canvas, in SceneItem item)
    {
        if (Has(item, 1))
        {
            using var fringe = new SKPath();
            // Seven threads a side, at y = -9, -6 and so on to 9; they are gathered in one path
            // and stroked once.
            for (var y = -9f; y <= 9f; y += 3f)
            {
                fringe.MoveTo(-80, y);
                fringe.LineTo(-95, y);
                fringe.MoveTo(80, y);
                fringe.LineTo(95, y);
            }

            Toon.Stroke(canvas, fringe, ColorMath.Lighten(item.Primary, 0.4f), 2.4f);
        }

        using (var rug = Shapes.Ellipse(0, 0, 82, 17))
        {
            Toon.FlatBody(canvas, rug, item.Primary);
        }

        if (Has(item, 0))
        {
            // Lies between the middle's radii (30 by 5.5) and the rug's (82 by 17), so both
            // colours stay visible around it.
            using var ring = Shapes.Ellipse(0, 0, 58, 11);
            Toon.Stroke(canvas, ring, item.Secondary, 6f);
        }

        using var middle = Shapes.Ellipse(0, 0, 30, 5.5f);
        Toon.Flat(canvas, middle, ColorMath.Lighten(item.Primary, 0.3f));
    }
}
