/*
 * Paints a seal from back to front: tail, body, pale belly, optional spots, flipper, face and,
 * last, the optional fish. The order does the joining, since the body hides the tail's root and
 * the flipper lies over the spots. Colours other than the fish's, the eye's and the nose's are
 * shades of the item's primary colour.
 */
using SkiaSharp;
using Tovalen.LevelGen.Scenes;
using Tovalen.LevelGen.Themes.Drawing;

namespace Tovalen.LevelGen.Themes.Undersea;

/// <summary>A seal gliding right, anchored at its middle. Details: dark spots, a fish held in its mouth.</summary>
internal sealed class SealPainter : PainterBase
{
    public SealPainter()
        : base("seal", new SKRect(-66, -30, 70, 28), 2, true)
    {
    }

    public override void Paint(SKCanvas canvas, in SceneItem item)
    {
        var c = item.Primary;
        using (var tail = Shapes.RoundPolygon(3, new SKPoint(-44, 0), new SKPoint(-64, -14), new SKPoint(-58, 2), new SKPoint(-64, 16)))
        {
            Toon.Body(canvas, tail, ColorMath.Darken(c, 0.15f));
        }

        using var body = new SKPath();
        body.MoveTo(-48, 0);
        body.CubicTo(-30, -22, 20, -26, 44, -12);
        body.CubicTo(58, -6, 58, 8, 44, 10);
        body.CubicTo(16, 20, -30, 18, -48, 0);
        body.Close();
        Toon.Body(canvas, body, c);
        using (var belly = new SKPath())
        {
            belly.MoveTo(-36, 6);
            belly.CubicTo(-10, 18, 26, 16, 44, 8);
            belly.CubicTo(20, 10, -10, 10, -36, 6);
            belly.Close();
            Toon.Flat(canvas, belly, ColorMath.Lighten(c, 0.4f));
        }

        if (Has(item, 0))
        {
            canvas.Save();
            // The spot at (-4, -14) with radius 6 reaches y -20, while the back there is at about
            // -19.5, so without the clip it would spill into the water. Save and Restore keep the
            // clip from cutting off the flipper and face painted next.
            canvas.ClipPath(body, antialias: true);
            using var spots = new SKPath();
            foreach (var (x, y, r) in new[] { (-20f, -8f, 5f), (-4f, -14f, 6f), (12f, -10f, 4.5f), (-32f, -2f, 4f), (26f, -14f, 4f), (2f, -4f, 4f) })
            {
                spots.AddCircle(x, y, r);
            }

            Toon.Flat(canvas, spots, ColorMath.Darken(c, 0.35f));
            canvas.Restore();
        }

        using (var flipper = Shapes.Leaf(new SKPoint(10, 8), new SKPoint(-6, 26), 12))
        {
            Toon.Body(canvas, flipper, ColorMath.Darken(c, 0.1f));
        }

        Toon.Eye(canvas, 42, -8, 3f);
        Toon.Dot(canvas, 54, -1, 2.4f, Hue.INK);
        using (var whiskers = new SKPath())
        {
            whiskers.MoveTo(50, 2);
            whiskers.LineTo(62, 0);
            whiskers.MoveTo(50, 4);
            whiskers.LineTo(61, 7);
            Toon.Stroke(canvas, whiskers, ColorMath.Darken(c, 0.4f), 1.2f);
        }

        if (Has(item, 1))
        {
            using var fish = Shapes.Ellipse(56, 12, 12, 8);
            // The tail starts at x 64, inside the fish's body, and ends at 70, the right edge of
            // the bounds given to the base constructor. A longer fish needs wider bounds.
            fish.AddPoly(new[] { new SKPoint(64, 12), new SKPoint(70, 2), new SKPoint(70, 22) });
            Toon.Body(canvas, fish, new SKColor(250, 170, 80));
        }
    }
}
