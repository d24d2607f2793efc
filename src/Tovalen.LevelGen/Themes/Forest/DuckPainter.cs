/*
 * Paints the ripple first and the duck over it, with y 0 as the waterline where the body ends. The
 * optional duckling swims behind to the left and is painted before the body. Detail 0 acts in two
 * places: it chooses the head colour before the neck is drawn, and adds the collar and dark tail
 * afterwards.
 */
using SkiaSharp;
using Tovalen.LevelGen.Scenes;
using Tovalen.LevelGen.Themes.Drawing;

namespace Tovalen.LevelGen.Themes.Forest;

/// <summary>A duck swimming right, its anchor on the waterline. Details: a drake's green head, a duckling following.</summary>
internal sealed class DuckPainter : PainterBase
{
    public DuckPainter()
        : base("duck", new SKRect(-64, -50, 40, 6), 2, true)
    {
    }

    public override void Paint(SKCanvas canvas, in SceneItem item)
    {
        using (var ripple = Shapes.Ellipse(-4, 1, 36, 4))
        {
            Toon.Stroke(canvas, ripple, new SKColor(230, 246, 250, 200), 2f);
        }

        if (Has(item, 1))
        {
            using var chick = new SKPath();
            chick.AddOval(new SKRect(-62, -16, -40, 1));
            chick.AddCircle(-44, -20, 7);
            Toon.Body(canvas, chick, new SKColor(250, 214, 90));
            Toon.Eye(canvas, -42, -21, 1.3f);
        }

        using (var body = new SKPath())
        {
            body.MoveTo(-32, -20);
            body.CubicTo(-20, -30, 10, -28, 22, -18);
            body.CubicTo(24, -6, 10, 0, -10, 0);
            body.CubicTo(-26, 0, -32, -8, -32, -20);
            body.Close();
            Toon.Body(canvas, body, item.Primary);
        }

        using (var wing = Shapes.Ellipse(-6, -14, 16, 7))
        {
            Toon.Body(canvas, wing, ColorMath.Darken(item.Primary, 0.2f));
        }

        // The neck and skull share this colour, so the two shapes read as one.
        var head = Has(item, 0) ? new SKColor(30, 120, 70) : ColorMath.Lighten(item.Primary, 0.1f);
        using (var neck = Shapes.Round(8, -40, 22, -16, 7))
        {
            Toon.Body(canvas, neck, head);
        }

        using (var skull = Shapes.Circle(17, -38, 10))
        {
            Toon.Body(canvas, skull, head);
        }

        if (Has(item, 0))
        {
            // Spans the neck's full width, x 8 to 22, and so has to come after it.
            Toon.Line(canvas, 8, -24, 22, -24, Hue.SNOW, 4f);
            using var tail = Shapes.Polygon(new SKPoint(-30, -18), new SKPoint(-44, -26), new SKPoint(-34, -10));
            Toon.Body(canvas, tail, new SKColor(40, 40, 50));
        }

        // Starts at x 24, inside the skull's right edge at 17 + 10 = 27, so no gap shows between
        // them.
        using (var bill = Shapes.Round(24, -38, 38, -32, 3))
        {
            Toon.Body(canvas, bill, new SKColor(246, 180, 60));
        }

        Toon.Eye(canvas, 20, -40, 1.8f);
    }
}
