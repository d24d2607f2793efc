/*
 * Paints a diver from the trailing legs forward to the mask, then adds up to three independent
 * details on top. Later shapes cover the joints of earlier ones: fins over the ankles, body over
 * the lower edge of the tank, head over the front of the body. The suit takes the primary colour
 * and the fins the secondary, with darker shades to tell overlapping limbs apart.
 */
using SkiaSharp;
using Tovalen.LevelGen.Scenes;
using Tovalen.LevelGen.Themes.Drawing;

namespace Tovalen.LevelGen.Themes.Undersea;

/// <summary>A scuba diver swimming right, anchored at the middle of the body. Details: a torch in hand, a trail of bubbles, a camera on the belt.</summary>
internal sealed class DiverPainter : PainterBase
{
    public DiverPainter()
        : base("diver", new SKRect(-74, -54, 70, 32), 3, true)
    {
    }

    public override void Paint(SKCanvas canvas, in SceneItem item)
    {
        var suit = item.Primary;
        var fins = item.Secondary;

        // Legs trail behind, fins at the end.
        Toon.Stick(canvas, -14, 2, -46, 8, ColorMath.Darken(suit, 0.1f), 9f);
        Toon.Stick(canvas, -14, 6, -44, 18, ColorMath.Darken(suit, 0.15f), 9f);
        using (var fin = Shapes.RoundPolygon(3, new SKPoint(-46, 2), new SKPoint(-70, -6), new SKPoint(-68, 12), new SKPoint(-46, 14)))
        {
            Toon.Body(canvas, fin, fins);
        }

        using (var fin2 = Shapes.RoundPolygon(3, new SKPoint(-44, 12), new SKPoint(-68, 14), new SKPoint(-62, 28), new SKPoint(-42, 24)))
        {
            Toon.Body(canvas, fin2, ColorMath.Darken(fins, 0.1f));
        }

        // The tank's lower edge at -8 lies behind the body's top at -10, so it looks strapped on.
        using (var tank = Shapes.Round(-22, -22, 18, -8, 7))
        {
            Toon.Body(canvas, tank, Hue.METAL);
        }

        using (var body = Shapes.Round(-20, -10, 30, 12, 10))
        {
            Toon.Body(canvas, body, suit);
        }

        Toon.Stick(canvas, 22, 4, 44, 14, suit, 7f);
        using (var head = Shapes.Circle(38, -4, 12))
        {
            Toon.Body(canvas, head, ColorMath.Darken(suit, 0.2f));
        }

        using (var mask = Shapes.Round(38, -12, 52, -1, 4))
        {
            Toon.FlatBody(canvas, mask, Hue.GLASS);
        }

        // The hose is drawn after both head and tank, because it starts on the back of the head
        // and ends on the tank.
        Toon.Stick(canvas, 28, -8, 8, -18, new SKColor(60, 60, 70), 3f);
        if (Has(item, 0))
        {
            // Covers the end of the arm at (44, 14), so the torch looks held.
            using var torch = Shapes.Round(40, 8, 58, 22, 3);
            Toon.Body(canvas, torch, Hue.GOLD);
            // The beam starts at the torch's front edge, x 58, and widens from 10 to 32 units. It
            // is partly transparent, so what lies behind shows through.
            using var beam = Shapes.Polygon(new SKPoint(58, 10), new SKPoint(66, -2), new SKPoint(66, 30), new SKPoint(58, 20));
            Toon.Flat(canvas, beam, ColorMath.Alpha(Hue.LAMP, 0.7f));
        }

        if (Has(item, 1))
        {
            using var bubbles = new SKPath();
            bubbles.AddCircle(46, -24, 6);
            bubbles.AddCircle(50, -36, 7);
            bubbles.AddCircle(42, -44, 4.5f);
            Toon.Flat(canvas, bubbles, new SKColor(230, 250, 255, 200));
            // The white rim is stroked over the translucent fill to keep the bubbles' edges crisp.
            Toon.Stroke(canvas, bubbles, SKColors.White, 2f);
        }

        if (Has(item, 2))
        {
            using var camera = Shapes.Round(-4, 6, 18, 22, 3);
            Toon.Body(canvas, camera, new SKColor(60, 64, 76));
            // The lens sits at the exact centre of the camera body.
            Toon.Disc(canvas, 7, 14, 5, Hue.GLASS);
        }
    }
}
