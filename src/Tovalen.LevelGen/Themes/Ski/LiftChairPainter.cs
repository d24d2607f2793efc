/*
 * Paints a chairlift seat hanging below its origin at the grip, so nearly all of it lies at
 * positive y. The back rest goes behind the riders and the seat and safety bar in front of them,
 * which is what makes the riders look seated. Bits 0 and 1 place the left and right rider, and bit
 * 2 lowers the bar.
 */
using SkiaSharp;
using Tovalen.LevelGen.Scenes;
using Tovalen.LevelGen.Themes.Drawing;

namespace Tovalen.LevelGen.Themes.Ski;

/// <summary>A two-seat chair of the chairlift, hanging from its grip on the cable (the anchor). Details: a rider on the left seat, a rider on the right, the safety bar down.</summary>
internal sealed class LiftChairPainter : PainterBase
{
    public LiftChairPainter()
        : base("liftchair", new SKRect(-40, -9, 40, 86), 3, false)
    {
    }

    public override void Paint(SKCanvas canvas, in SceneItem item)
    {
        var steel = new SKColor(70, 74, 86);
        using (var grip = Shapes.Round(-6, -5, 6, 4, 3))
        {
            Toon.Body(canvas, grip, steel);
        }

        using (var hanger = new SKPath())
        {
            hanger.MoveTo(0, 2);
            hanger.LineTo(0, 34);
            hanger.LineTo(-30, 34);
            hanger.LineTo(-30, 70);
            // A second MoveTo starts the right arm from the foot of the stem, so one stroke draws
            // both arms without a line joining their lower ends.
            hanger.MoveTo(0, 34);
            hanger.LineTo(30, 34);
            hanger.LineTo(30, 70);
            Toon.Stroke(canvas, hanger, steel, 3f);
        }

        using (var back = Shapes.Round(-32, 40, 32, 58, 4))
        {
            Toon.Body(canvas, back, item.Primary);
        }

        // The detail bit is paired with the rider's centre, so one body of code draws both: the
        // left spans x -25 to -5 and the right 5 to 25, with no overlap.
        foreach (var (bit, x) in new[] { (0, -15f), (1, 15f) })
        {
            if (!Has(item, bit))
            {
                continue;
            }

            // The item has only two colours to give, so the left rider wears the secondary one and
            // the right a pale tint of the chair's own.
            var coat = bit == 0 ? item.Secondary : ColorMath.Lighten(item.Primary, 0.4f);
            using var body = Shapes.Round(x - 10, 42, x + 10, 66, 6);
            Toon.Body(canvas, body, coat);
            Toon.Disc(canvas, x, 36, 8, Hue.SKIN);
            using var hat = new SKPath();
            // Starting at 180 degrees and sweeping 180 follows the top half of the oval, and Close
            // draws the straight brim.
            hat.AddArc(new SKRect(x - 9, 27, x + 9, 44), 180, 180);
            hat.Close();
            Toon.Body(canvas, hat, bit == 0 ? new SKColor(220, 60, 60) : new SKColor(60, 120, 200));
            Toon.Stick(canvas, x - 2, 66, x + 6, 80, new SKColor(60, 64, 76), 6f);
        }

        // The seat, from 62 to 70, covers the hem of the coats at 66 and the tops of the legs, so
        // it must follow the riders.
        using (var seat = Shapes.Round(-34, 62, 34, 70, 3))
        {
            Toon.Body(canvas, seat, ColorMath.Darken(item.Primary, 0.15f));
        }

        if (Has(item, 2))
        {
            using var bar = new SKPath();
            bar.MoveTo(-30, 38);
            bar.LineTo(-36, 58);
            bar.LineTo(36, 58);
            bar.LineTo(30, 38);
            Toon.Stroke(canvas, bar, new SKColor(250, 200, 60), 3.5f);
        }
    }
}
