/*
 * Draws the wooden frame first, then the fabric back with its optional stripes, and last the seat
 * sling over both.
 */
using SkiaSharp;
using Tovalen.LevelGen.Scenes;
using Tovalen.LevelGen.Themes.Drawing;

namespace Tovalen.LevelGen.Themes.Beach;

/// <summary>A striped deckchair, seen from the side, facing right. Detail: the stripes (else plain canvas).</summary>
internal sealed class DeckchairPainter : PainterBase
{
    public DeckchairPainter()
        : base("deckchair", new SKRect(-40, -74, 42, 6), 1, true)
    {
    }

    public override void Paint(SKCanvas canvas, in SceneItem item)
    {
        var wood = Hue.WOOD;
        Toon.Stick(canvas, -30, 0, 12, -66, wood, 4f);
        Toon.Stick(canvas, 34, 0, -6, -30, wood, 4f);
        Toon.Stick(canvas, -14, -26, 26, -26, wood, 3.4f);
        using var fabric = new SKPath();
        fabric.MoveTo(5, -71);
        fabric.QuadTo(-12, -40, 18, -13);
        fabric.LineTo(33, -22);
        fabric.QuadTo(10, -44, 20, -66);
        fabric.Close();
        Toon.Body(canvas, fabric, item.Primary);
        if (Has(item, 0))
        {
            // The clip trims plain rectangles to the curved fabric; Restore must follow, or the
            // outline and seat would be clipped too.
            canvas.Save();
            canvas.ClipPath(fabric, antialias: true);
            using var stripes = new SKPath();
            // Gives five stripes, at -72, -60, -48, -36 and -24, each 7 high with a gap of 5.
            for (var y = -72f; y < -12; y += 12)
            {
                stripes.AddRect(new SKRect(-14, y, 36, y + 7));
            }

            Toon.Flat(canvas, stripes, item.Secondary);
            canvas.Restore();
            // The stripes paint over the inner part of the fabric's outline, so it is drawn again.
            Toon.Outline(canvas, fabric, item.Primary);
        }

        using var seat = new SKPath();
        seat.MoveTo(-16, -30);
        seat.QuadTo(-4, -18, 24, -28);
        // The stroke of 7 beneath one of 4 leaves a dark edge of 1.5 on each side.
        Toon.Stroke(canvas, seat, ColorMath.Outline(item.Primary), 7f);
        Toon.Stroke(canvas, seat, item.Primary, 4f);
    }
}
