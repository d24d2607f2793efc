/*
 * Paints a round bale by laying a long side first and the rolled end over it. The straw lines and
 * the optional band go between the two, so the end covers whatever runs beneath it.
 */
using SkiaSharp;
using Tovalen.LevelGen.Scenes;
using Tovalen.LevelGen.Themes.Drawing;

namespace Tovalen.LevelGen.Themes.Farmyard;

/// <summary>A round hay bale lying on its side, the rolled end to the right. Detail: a net wrap band.</summary>
internal sealed class HayBalePainter : PainterBase
{
    public HayBalePainter()
        : base("haybale", new SKRect(-50, -66, 50, 5), 1, true)
    {
    }

    public override void Paint(SKCanvas canvas, in SceneItem item)
    {
        var hay = item.Primary;
        // Stops at x 26, the centre line of the end ellipse, so its square right edge is hidden
        // later.
        using (var side = Shapes.Round(-46, -62, 26, 0, 12))
        {
            Toon.Body(canvas, side, hay);
        }

        using (var straws = new SKPath())
        {
            for (var y = -52f; y < -4; y += 9f)
            {
                straws.MoveTo(-40, y);
                straws.QuadTo(-6, y + 3, 20, y - 1);
            }

            Toon.Stroke(canvas, straws, ColorMath.Darken(hay, 0.18f), 1.4f);
        }

        if (Has(item, 0))
        {
            using var band = Shapes.Rect(-22, -62, -8, 0);
            // Slightly see-through, so the straw lines still show under the band.
            Toon.Flat(canvas, band, ColorMath.Alpha(item.Secondary, 0.85f));
        }

        using (var end = Shapes.Ellipse(26, -31, 20, 31))
        {
            Toon.Body(canvas, end, ColorMath.Lighten(hay, 0.1f));
        }

        using (var spiral = new SKPath())
        {
            // Both arcs share the end's centre, (26, -31). Each starts its own contour, so they
            // stay two open curves with no line joining them.
            spiral.AddArc(new SKRect(12, -52, 40, -10), 0, 300);
            spiral.AddArc(new SKRect(18, -42, 34, -20), 60, 280);
            Toon.Stroke(canvas, spiral, ColorMath.Darken(hay, 0.22f), 1.6f);
        }
    }
}
