/*
 * Paints the duck around its waterline at y = 0, working from the duckling behind it to the ripple
 * in front. Later shapes cover earlier ones, so the order of the blocks decides what overlaps
 * what. Body, wing and plain head all derive from Primary, so recolouring the item shifts them
 * together.
 */
using SkiaSharp;
using Tovalen.LevelGen.Scenes;
using Tovalen.LevelGen.Themes.Drawing;

namespace Tovalen.LevelGen.Themes.CityPark;

/// <summary>
/// A duck swimming, facing right, anchored at its waterline. Primary is the body. Details: the drake's green
/// head, a duckling paddling behind.
/// </summary>
internal sealed class DuckPainter : PainterBase
{
    public DuckPainter()
        : base("duck", new SKRect(-50, -42, 37, 6), 2, true)
    {
    }

    public override void Paint(SKCanvas canvas, in SceneItem item)
    {
        // Drawn first so that the duck's own body lies over the duckling wherever the two meet.
        if (Has(item, 1))
        {
            using var chick = Shapes.Ellipse(-38, -7, 10, 7);
            Toon.Body(canvas, chick, new SKColor(250, 220, 90));
            Toon.Disc(canvas, -32, -15, 6, new SKColor(250, 220, 90));
            using var bill = Shapes.Polygon(new SKPoint(-27, -16), new SKPoint(-21, -14), new SKPoint(-27, -12));
            Toon.Flat(canvas, bill, new SKColor(240, 140, 50));
            Toon.Dot(canvas, -31, -16, 1.1f, Hue.INK);
        }

        using (var body = new SKPath())
        {
            body.MoveTo(-24, -14);
            body.QuadTo(-18, -26, 4, -22);
            body.QuadTo(20, -20, 18, -4);
            body.QuadTo(0, 4, -18, 0);
            body.QuadTo(-26, -4, -24, -14);
            body.Close();
            Toon.Body(canvas, body, item.Primary);
        }

        using (var wing = Shapes.Leaf(new SKPoint(-16, -12), new SKPoint(8, -14), 9))
        {
            Toon.Body(canvas, wing, ColorMath.Darken(item.Primary, 0.15f));
        }

        // The drake's green ignores Primary; without that detail the head is Primary lightened by
        // 0.1. Neck and head share the colour so that they read as one piece.
        var head = Has(item, 0) ? new SKColor(40, 130, 80) : ColorMath.Lighten(item.Primary, 0.1f);
        Toon.Stick(canvas, 13, -16, 16, -28, head, 10f);
        Toon.Disc(canvas, 17, -30, 10.5f, head);
        using (var bill = Shapes.RoundPolygon(2, new SKPoint(23, -32), new SKPoint(33, -29), new SKPoint(23, -25)))
        {
            Toon.Body(canvas, bill, new SKColor(250, 170, 50));
        }

        Toon.Eye(canvas, 19, -32, 1.8f);
        // The half-transparent ripple comes last, veiling the lower edge of the body so the duck
        // seems to sit in the water.
        using var ripple = Shapes.Round(-26, 0, 22, 4, 2);
        Toon.Flat(canvas, ripple, new SKColor(255, 255, 255, 110));
    }
}
