/*
 * Stacks the car from the roof down: luggage, cabin, windows, body, stripe, lamps and wheels, each
 * overlapping the one before. The body's top at y = -32 covers the lower edges of both cabin and
 * windows, so the pieces join without a visible seam. Wheel is called last so that the tyres stand
 * in front of the body.
 */
using SkiaSharp;
using Tovalen.LevelGen.Scenes;
using Tovalen.LevelGen.Themes.Drawing;

namespace Tovalen.LevelGen.Themes.Street;

/// <summary>A small round car facing right. Details: a racing stripe, luggage on the roof.</summary>
internal sealed class CarPainter : PainterBase
{
    public CarPainter()
        : base("car", new SKRect(-51, -62, 51, 7), 2, true)
    {
    }

    public override void Paint(SKCanvas canvas, in SceneItem item)
    {
        if (Has(item, 1))
        {
            // The bag's bottom at -47 reaches 3 below the cabin's roof at -50, so the cabin
            // painted next hides it and the luggage appears to rest on the roof.
            using var bag = Shapes.Round(-20, -60, 16, -47, 4);
            Toon.Body(canvas, bag, ColorMath.Lighten(item.Secondary, 0.2f));
            Toon.Line(canvas, -2, -60, -2, -47, ColorMath.Outline(item.Secondary), 1.6f);
        }

        using (var cabin = Shapes.RoundPolygon(7, new SKPoint(-32, -28), new SKPoint(-20, -50), new SKPoint(16, -50), new SKPoint(32, -28)))
        {
            Toon.Body(canvas, cabin, item.Primary);
        }

        using (var back = Shapes.RoundPolygon(3, new SKPoint(-26, -29), new SKPoint(-18, -44), new SKPoint(-3, -44), new SKPoint(-3, -29)))
        using (var front = Shapes.RoundPolygon(3, new SKPoint(2, -29), new SKPoint(2, -44), new SKPoint(14, -44), new SKPoint(26, -29)))
        {
            Toon.FlatBody(canvas, back, Hue.GLASS);
            Toon.FlatBody(canvas, front, Hue.GLASS);
        }

        Toon.Gloss(canvas, 9, -39, 3, 4, 0.7f);
        using (var body = Shapes.Round(-48, -32, 48, -9, 10))
        {
            Toon.Body(canvas, body, item.Primary);
        }

        if (Has(item, 0))
        {
            // Kept 1 short of the body at each end, and drawn before the lamps so they stay on top
            // of it.
            using var stripe = Shapes.Rect(-47, -25, 47, -17);
            Toon.Flat(canvas, stripe, item.Secondary);
        }

        Toon.Dot(canvas, 44, -24, 4, Hue.LAMP);
        Toon.Dot(canvas, -45, -24, 3, new SKColor(240, 70, 70));
        Toon.Line(canvas, -2, -30, -2, -11, ColorMath.Outline(item.Primary), 1.4f);
        Wheel(canvas, -27, -9);
        Wheel(canvas, 27, -9);
    }

    /// <summary>
    /// Paints a tyre with a metal hub over it, centred on (x, y). With y = -9 and a radius of 10.5
    /// the tyre ends at 1.5, slightly below the ground line.
    /// </summary>
    private static void Wheel(SKCanvas canvas, float x, float y)
    {
        Toon.Disc(canvas, x, y, 10.5f, new SKColor(56, 52, 66));
        Toon.Disc(canvas, x, y, 4.5f, Hue.METAL);
    }
}
