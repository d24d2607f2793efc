/*
 * Draws a sitting squirrel from back to front: tail, body, ear, head, acorn, paw and feet. The
 * tail stripe and the belly are optional and each is clipped to the shape it marks, inside its own
 * Save and Restore pair. The acorn does not depend on a detail.
 */
using SkiaSharp;
using Tovalen.LevelGen.Scenes;
using Tovalen.LevelGen.Themes.Drawing;

namespace Tovalen.LevelGen.Themes.Forest;

/// <summary>A squirrel sitting up, facing right, its tail curled up behind. Details: a pale belly, a pale stripe along its tail. It holds an acorn.</summary>
internal sealed class SquirrelPainter : PainterBase
{
    public SquirrelPainter()
        : base("squirrel", new SKRect(-40, -70, 32, 5), 2, true)
    {
    }

    public override void Paint(SKCanvas canvas, in SceneItem item)
    {
        var c = item.Primary;
        using (var tail = new SKPath())
        {
            tail.MoveTo(-6, -4);
            tail.CubicTo(-38, -6, -44, -40, -26, -60);
            tail.CubicTo(-14, -70, -2, -60, -10, -50);
            tail.CubicTo(-22, -40, -16, -24, -2, -18);
            tail.Close();
            Toon.Body(canvas, tail, ColorMath.Lighten(c, 0.08f));
            if (Has(item, 1))
            {
                canvas.Save();
                // Keeps the 7-wide stripe inside the tail. Without the Restore below, the body and
                // head would be cut to the tail's outline too.
                canvas.ClipPath(tail, antialias: true);
                using var stripe = new SKPath();
                stripe.MoveTo(-6, -10);
                stripe.CubicTo(-30, -12, -34, -40, -20, -56);
                Toon.Stroke(canvas, stripe, Hue.CREAM, 7f);
                canvas.Restore();
            }
        }

        using var body = Shapes.Ellipse(4, -20, 14, 19);
        Toon.Body(canvas, body, c);
        if (Has(item, 0))
        {
            canvas.Save();
            canvas.ClipPath(body, antialias: true);
            // Set 4 to the right of the body and nearly as wide, so the clip trims its front while
            // a strip of fur colour stays along the back.
            using var belly = Shapes.Ellipse(8, -16, 13, 19);
            Toon.Flat(canvas, belly, Hue.CREAM);
            canvas.Restore();
        }

        using (var ears = new SKPath())
        {
            // Both base corners fall inside the head disc painted next, so only the tip at y = -58
            // stands clear.
            ears.AddPoly(new[] { new SKPoint(4, -48), new SKPoint(6, -58), new SKPoint(12, -50) });
            Toon.Body(canvas, ears, c);
        }

        Toon.Disc(canvas, 12, -42, 11, c);
        Toon.Eye(canvas, 16, -44, 2.4f);
        Toon.Dot(canvas, 23, -40, 2, Hue.INK);
        {
            using var nut = Shapes.Ellipse(21, -22, 8, 10);
            Toon.Body(canvas, nut, new SKColor(190, 130, 70));
            // Covers the nut's top, which reaches y = -32, so it must follow the nut.
            using var cap = Shapes.Round(12, -34, 30, -25, 4);
            Toon.Body(canvas, cap, new SKColor(130, 90, 60));
        }

        // The paw comes after the acorn and overlaps its left edge, which makes the squirrel seem
        // to hold it.
        Toon.Disc(canvas, 15, -24, 4, c);
        using var feet = Shapes.Ellipse(10, -3, 10, 4);
        Toon.Body(canvas, feet, ColorMath.Darken(c, 0.1f));
    }
}
