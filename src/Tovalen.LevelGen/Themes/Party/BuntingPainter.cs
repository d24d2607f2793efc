/*
 * Hangs eight flags from a curved cord and may pin a rosette at its lowest point. Flag corners are
 * computed from the same curve as the cord, so SPAN and SAG move both together. Drawing happens
 * with the left nail as origin, while the bounds and the anchor stay centred between the nails.
 */
using SkiaSharp;
using Tovalen.LevelGen.Scenes;
using Tovalen.LevelGen.Themes.Drawing;

namespace Tovalen.LevelGen.Themes.Party;

/// <summary>
/// A length of bunting sagging between two nails, anchored halfway between them; Primary and Secondary alternate.
/// Details: every third flag in white, a dot on each flag, a rosette at the middle.
/// </summary>
internal sealed class BuntingPainter : PainterBase
{
    public const float SPAN = 200f;
    private const float SAG = 26f;

    public BuntingPainter()
        : base("bunting", new SKRect(-SPAN / 2f - 4, -4, SPAN / 2f + 4, 62), 3, false)
    {
    }

    public override void Paint(SKCanvas canvas, in SceneItem item)
    {
        canvas.Save();
        // Lets x run from 0 to SPAN below; the Restore at the end undoes it for the caller.
        canvas.Translate(-SPAN / 2f, 0);
        using (var cord = new SKPath())
        {
            cord.MoveTo(0, 0);
            // A quadratic curve reaches half its control point's depth, so a control at 2 * SAG
            // makes the middle hang by SAG.
            cord.QuadTo(SPAN / 2f, SAG * 2f, SPAN, 0);
            Toon.Stroke(canvas, cord, new SKColor(110, 96, 100), 1.6f);
        }

        const int flags = 8;
        for (var i = 0; i < flags; i++)
        {
            var t0 = (i + 0.5f) / flags - 0.045f;
            var t1 = (i + 0.5f) / flags + 0.045f;
            // The cord's own equation at t0, with y = 4 * SAG * t * (1 - t). For i = 0, t0 =
            // 0.0175 and t1 = 0.1075, giving x from 3.5 to 21.5 and y from about 1.8 to 10.
            var (x0, y0) = (SPAN * t0, SAG * 2f * 2f * t0 * (1 - t0));
            var (x1, y1) = (SPAN * t1, SAG * 2f * 2f * t1 * (1 - t1));
            var mx = (x0 + x1) / 2f;
            // White takes flags 1, 4 and 7 ahead of the even and odd alternation.
            var colour = Has(item, 0) && i % 3 == 1 ? Hue.SNOW : i % 2 == 0 ? item.Primary : item.Secondary;
            using var flag = Shapes.Polygon(new SKPoint(x0 - 2, y0), new SKPoint(x1 + 2, y1), new SKPoint(mx, (y0 + y1) / 2f + 26));
            Toon.FlatBody(canvas, flag, colour);
            if (Has(item, 1))
            {
                Toon.Dot(canvas, mx, (y0 + y1) / 2f + 8, 5.5f, ColorMath.Lighten(colour, 0.6f));
            }
        }

        if (Has(item, 2))
        {
            using var rosette = Shapes.Star(SPAN / 2f, SAG + 6, 12, 8, 10);
            Toon.FlatBody(canvas, rosette, Hue.GOLD);
            Toon.Dot(canvas, SPAN / 2f, SAG + 6, 5, item.Primary);
        }

        canvas.Restore();
    }
}
