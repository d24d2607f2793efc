/*
 * Draws a tractor from back to front: exhaust, optional smoke and cab, seat and steering wheel,
 * then the body, grille, wheels and mudguard. The body hides the lower ends of the parts that rise
 * from it, so those have to be painted first. The primary colour covers the body and, darkened,
 * the mudguard; the secondary is used for the optional roof and stripe.
 */
using SkiaSharp;
using Tovalen.LevelGen.Scenes;
using Tovalen.LevelGen.Themes.Drawing;

namespace Tovalen.LevelGen.Themes.Farmyard;

/// <summary>A little farm tractor facing right. Details: a puff from the exhaust, a cab roof, a stripe on the bonnet.</summary>
internal sealed class TractorPainter : PainterBase
{
    public TractorPainter()
        : base("tractor", new SKRect(-62, -108, 56, 5), 3, true)
    {
    }

    public override void Paint(SKCanvas canvas, in SceneItem item)
    {
        var paint = item.Primary;
        var tyre = new SKColor(56, 52, 62);
        Toon.Stick(canvas, 20, -52, 20, -82, new SKColor(90, 90, 100), 4f);
        if (Has(item, 0))
        {
            Toon.Disc(canvas, 22, -88, 9, new SKColor(220, 220, 226));
            Toon.Disc(canvas, 34, -96, 8, new SKColor(230, 230, 236));
        }

        if (Has(item, 1))
        {
            // The posts run from y = -46, under the body's top at -50, up to -84, where the roof's
            // lower edge at -82 covers their ends.
            Toon.Stick(canvas, -40, -46, -40, -84, new SKColor(80, 80, 90), 3f);
            Toon.Stick(canvas, -6, -46, -6, -84, new SKColor(80, 80, 90), 3f);
            using var roof = Shapes.Round(-48, -92, 2, -82, 3);
            Toon.Body(canvas, roof, item.Secondary);
        }

        using (var seat = Shapes.Round(-36, -58, -14, -50, 3))
        {
            Toon.Body(canvas, seat, new SKColor(60, 56, 64));
        }

        Toon.Stick(canvas, -10, -48, -2, -64, new SKColor(70, 70, 80), 2.4f);
        Toon.Line(canvas, -8, -66, 4, -62, new SKColor(70, 70, 80), 3f);
        using (var body = Shapes.RoundPolygon(5, new SKPoint(-44, -50), new SKPoint(-8, -50), new SKPoint(-4, -56), new SKPoint(44, -56), new SKPoint(48, -24), new SKPoint(-44, -24)))
        {
            Toon.Body(canvas, body, paint);
        }

        if (Has(item, 2))
        {
            using var stripe = Shapes.Rect(-2, -50, 44, -38);
            Toon.Flat(canvas, stripe, item.Secondary);
        }

        // Comes after the stripe and covers its front end, from x = 42 to 44.
        using (var grille = Shapes.Round(42, -52, 50, -28, 2))
        {
            Toon.Body(canvas, grille, new SKColor(200, 200, 210));
        }

        // Both wheels come down to about y = 0: the rear to -26 + 25 = -1, the front to -14 + 14 =
        // 0.
        Toon.Disc(canvas, -28, -26, 25, tyre);
        Toon.Disc(canvas, -28, -26, 12, Hue.GOLD);
        Toon.Disc(canvas, 32, -14, 14, tyre);
        Toon.Disc(canvas, 32, -14, 6.5f, Hue.GOLD);
        using (var guard = new SKPath())
        {
            // The arc runs clockwise from 190 to 330 degrees, over the top at 270. Its radius of
            // 28 keeps it just outside the tyre's 25.
            guard.AddArc(new SKRect(-56, -56, 0, 0), 190, 140);
            Toon.Stroke(canvas, guard, ColorMath.Darken(paint, 0.2f), 5f);
        }
    }
}
