/*
 * Draws the locker box and then one of two fronts: an open interior with suit and swung door, or
 * vents and a handle on the closed box. The sticker follows either front, so neither covers it.
 */
using SkiaSharp;
using Tovalen.LevelGen.Scenes;
using Tovalen.LevelGen.Themes.Drawing;

namespace Tovalen.LevelGen.Themes.Space;

/// <summary>A crew locker standing on the deck, anchored at its foot. Details: the door open on a spare suit, a mission sticker.</summary>
internal sealed class LockerPainter : PainterBase
{
    public LockerPainter()
        : base("locker", new SKRect(-32, -104, 52, 4), 2, true)
    {
    }

    public override void Paint(SKCanvas canvas, in SceneItem item)
    {
        using (var box = Shapes.Round(-28, -100, 28, 0, 4))
        {
            Toon.Body(canvas, box, item.Primary);
        }

        if (Has(item, 0))
        {
            using (var inside = Shapes.Rect(-22, -94, 22, -6))
            {
                Toon.Flat(canvas, inside, ColorMath.Darken(item.Primary, 0.5f));
            }

            Toon.Disc(canvas, 0, -78, 12, Hue.SNOW);
            using (var suit = Shapes.Round(-13, -66, 13, -24, 6))
            {
                Toon.Body(canvas, suit, Hue.SNOW);
            }

            // The hinge edge at x = 22 is 88 tall and the far edge 78, which makes the door seem
            // to swing away from the frame.
            using var door = Shapes.Polygon(new SKPoint(22, -94), new SKPoint(48, -90), new SKPoint(48, -12), new SKPoint(22, -6));
            Toon.Body(canvas, door, ColorMath.Lighten(item.Primary, 0.15f));
        }
        else
        {
            using var vents = new SKPath();
            // Draws three slits, at -92, -88 and -84; the strict comparison leaves out -80.
            for (var y = -92f; y < -80f; y += 4f)
            {
                vents.MoveTo(-14, y);
                vents.LineTo(14, y);
            }

            Toon.Stroke(canvas, vents, ColorMath.Darken(item.Primary, 0.35f), 2f);
            Toon.Stick(canvas, 16, -58, 16, -44, new SKColor(200, 206, 220), 3f);
        }

        if (Has(item, 1))
        {
            using var badge = Shapes.Star(-8, -40, 18, 9, 5);
            Toon.Body(canvas, badge, item.Secondary);
        }
    }
}
