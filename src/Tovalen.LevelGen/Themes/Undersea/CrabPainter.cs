/*
 * Paints a crab from back to front: legs, claws, eyes on stalks, shell, spots and smile. The shell
 * comes after the limbs and stalks so that it hides where they join. Paint calls Claw once for
 * each side, and only the right one follows the first detail.
 */
using SkiaSharp;
using Tovalen.LevelGen.Scenes;
using Tovalen.LevelGen.Themes.Drawing;

namespace Tovalen.LevelGen.Themes.Undersea;

/// <summary>A crab on the sand. Details: its right claw raised (else down), spots on its shell.</summary>
internal sealed class CrabPainter : PainterBase
{
    public CrabPainter()
        : base("crab", new SKRect(-52, -68, 52, 6), 2, true)
    {
    }

    public override void Paint(SKCanvas canvas, in SceneItem item)
    {
        var c = item.Primary;
        using (var legs = new SKPath())
        {
            for (var i = 0; i < 3; i++)
            {
                // Each pass adds a mirrored pair of legs with a knee and a foot. The feet stand on
                // y 0, at x 32, 35 and 38 on either side.
                legs.MoveTo(-14, -14 + i * 4);
                legs.LineTo(-28 - i * 3, -6 + i * 3);
                legs.LineTo(-32 - i * 3, 0);
                legs.MoveTo(14, -14 + i * 4);
                legs.LineTo(28 + i * 3, -6 + i * 3);
                legs.LineTo(32 + i * 3, 0);
            }

            Toon.Stroke(canvas, legs, ColorMath.Outline(c), 5f);
            Toon.Stroke(canvas, legs, c, 2.6f);
        }

        Claw(canvas, -1, false, c);
        Claw(canvas, 1, Has(item, 0), c);
        Toon.Stick(canvas, -7, -26, -9, -38, c, 2f);
        Toon.Stick(canvas, 7, -26, 9, -38, c, 2f);
        Toon.Disc(canvas, -9, -40, 5, Hue.SNOW);
        Toon.Disc(canvas, 9, -40, 5, Hue.SNOW);
        // The spacing of 18 matches the eye whites at x -9 and 9.
        Toon.Eyes(canvas, 0, -40, 18, 2.6f);
        using var shell = Shapes.Ellipse(0, -16, 22, 14);
        Toon.Ball(canvas, shell, c);
        if (Has(item, 1))
        {
            foreach (var (x, y) in new[] { (-10f, -21f), (8f, -23f), (0f, -13f), (13f, -12f), (-13f, -11f), (0f, -24f) })
            {
                Toon.Dot(canvas, x, y, 5.2f, ColorMath.Lighten(c, 0.5f));
            }
        }

        // The smile comes after the spots, since the one at (0, -13) would otherwise cover part of
        // it.
        Toon.Smile(canvas, 0, -10, 9);
    }

    /// <summary>
    /// Draws an arm and its pincer. The side must be -1 for left or 1 for right, as it multiplies
    /// the x of shoulder and hand.
    /// </summary>
    private static void Claw(SKCanvas canvas, int side, bool raised, SKColor c)
    {
        var shoulder = new SKPoint(side * 18, -20);
        var hand = raised ? new SKPoint(side * 34, -50) : new SKPoint(side * 38, -22);
        // A raised arm stops 8 below the hand point, at the pincer's lower rim; a lowered one runs
        // to the hand point itself.
        Toon.Stick(canvas, shoulder.X, shoulder.Y, hand.X, hand.Y + (raised ? 8 : 0), c, 4f);
        using var pincer = new SKPath();
        pincer.MoveTo(hand.X - 9, hand.Y);
        pincer.CubicTo(hand.X - 10, hand.Y - 14, hand.X + 10, hand.Y - 14, hand.X + 9, hand.Y);
        // These two lines cut inwards from the right edge to form the notch of the pincer.
        pincer.LineTo(hand.X + 2, hand.Y - 4);
        pincer.LineTo(hand.X + 1, hand.Y + 4);
        pincer.CubicTo(hand.X + 8, hand.Y + 10, hand.X - 8, hand.Y + 10, hand.X - 9, hand.Y);
        pincer.Close();
        Toon.Body(canvas, pincer, c);
    }
}
