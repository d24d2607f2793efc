/*
 * Paints a standing gull from back to front inside one scaled Save and Restore pair: legs, body,
 * wing, head, beak, then the optional parts and the eye. The body covers the tops of the legs, and
 * the head covers the neck end of the body.
 */
using SkiaSharp;
using Tovalen.LevelGen.Scenes;
using Tovalen.LevelGen.Themes.Drawing;

namespace Tovalen.LevelGen.Themes.Beach;

/// <summary>A gull standing on a rail or a rock, facing right. Details: a dark back, a chip in its beak.</summary>
internal sealed class PerchedGullPainter : PainterBase
{
    public PerchedGullPainter()
        : base("perchedgull", new SKRect(-50, -84, 58, 6), 2, true)
    {
    }

    public override void Paint(SKCanvas canvas, in SceneItem item)
    {
        canvas.Save();
        // Coordinates below are multiplied by 1.4, but the bounds given to the base are not. Scale
        // a new shape before checking it against them: the chip's right edge at 39 lands at 54.6,
        // within 58.
        canvas.Scale(1.4f);
        var legs = new SKColor(240, 170, 80);
        Toon.Stick(canvas, -4, 0, -2, -16, legs, 2.4f);
        Toon.Stick(canvas, 6, 0, 4, -16, legs, 2.4f);
        using (var body = new SKPath())
        {
            body.MoveTo(-32, -28);
            body.CubicTo(-20, -14, 4, -10, 16, -20);
            body.CubicTo(24, -28, 22, -40, 12, -42);
            body.CubicTo(0, -40, -14, -34, -32, -28);
            body.Close();
            Toon.Body(canvas, body, item.Primary);
        }

        using (var wing = new SKPath())
        {
            wing.MoveTo(-30, -29);
            wing.CubicTo(-16, -24, 0, -26, 8, -34);
            wing.CubicTo(-4, -38, -18, -36, -30, -29);
            wing.Close();
            // The first detail acts twice, darkening the wing here and adding a red spot to the
            // beak below.
            Toon.Body(canvas, wing, Has(item, 0) ? new SKColor(70, 74, 88) : new SKColor(170, 178, 192));
        }

        using (var head = Shapes.Circle(16, -44, 10))
        {
            Toon.Body(canvas, head, item.Primary);
        }

        using (var beak = Shapes.Polygon(new SKPoint(24, -47), new SKPoint(34, -43), new SKPoint(24, -40)))
        {
            Toon.FlatBody(canvas, beak, Hue.GOLD);
        }

        if (Has(item, 0))
        {
            Toon.Dot(canvas, 29, -43, 2.6f, new SKColor(220, 50, 50));
        }

        if (Has(item, 1))
        {
            // Painted after the beak, whose tip at x 34 it covers, so the chip looks held in
            // front.
            using var chip = Shapes.Round(27, -46, 39, -26, 2);
            Toon.FlatBody(canvas, chip, new SKColor(250, 210, 110));
        }

        Toon.Eye(canvas, 18, -46, 2.2f);
        canvas.Restore();
    }
}
