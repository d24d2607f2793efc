/*
 * Paints a sack standing on y = 0: the gathered top, the body, and then the tie over the seam
 * between them. With the detail on, a badge and wheat ear follow in shades of the secondary
 * colour, the sack itself using the primary.
 */
using SkiaSharp;
using Tovalen.LevelGen.Scenes;
using Tovalen.LevelGen.Themes.Drawing;

namespace Tovalen.LevelGen.Themes.Market;

/// <summary>A plump sack of flour tied at the neck. Detail: a printed wheat badge.</summary>
internal sealed class SackPainter : PainterBase
{
    public SackPainter()
        : base("sack", new SKRect(-34, -66, 34, 6), 1, false)
    {
    }

    public override void Paint(SKCanvas canvas, in SceneItem item)
    {
        using (var top = new SKPath())
        {
            top.MoveTo(-14, -50);
            top.LineTo(-20, -62);
            top.LineTo(-6, -56);
            top.LineTo(0, -64);
            top.LineTo(6, -56);
            top.LineTo(20, -62);
            top.LineTo(14, -50);
            top.Close();
            Toon.Body(canvas, top, item.Primary);
        }

        using (var sack = new SKPath())
        {
            sack.MoveTo(-14, -50);
            sack.CubicTo(-38, -40, -34, 0, -20, 0);
            sack.LineTo(20, 0);
            sack.CubicTo(34, 0, 38, -40, 14, -50);
            sack.Close();
            Toon.Body(canvas, sack, item.Primary);
        }

        // Both shapes meet along y = -50 from -14 to 14, so a line one unit longer at each end
        // hides the join.
        Toon.Line(canvas, -15, -50, 15, -50, new SKColor(150, 110, 70), 3.4f);
        if (Has(item, 0))
        {
            Toon.Dot(canvas, 0, -22, 13, ColorMath.Lighten(item.Secondary, 0.2f));
            using var wheat = new SKPath();
            wheat.MoveTo(0, -12);
            wheat.LineTo(0, -32);
            // Three pairs of grains start at -17, -22 and -27 and rise 4 units outwards. The
            // highest tips, at -31, stay inside the badge, whose top is at -35.
            for (var i = 0; i < 3; i++)
            {
                wheat.MoveTo(0, -17 - i * 5);
                wheat.LineTo(-5, -21 - i * 5);
                wheat.MoveTo(0, -17 - i * 5);
                wheat.LineTo(5, -21 - i * 5);
            }

            Toon.Stroke(canvas, wheat, ColorMath.Darken(item.Secondary, 0.4f), 2f);
        }
    }
}
