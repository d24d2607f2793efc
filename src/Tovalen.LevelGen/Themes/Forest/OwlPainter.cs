/*
 * Draws a front-facing owl in layers: tufts behind the body, belly markings clipped to it, then
 * wings, face and feet on top. The body path is both painted and used as the clip, so it lives
 * until Paint ends. Shades come from item.Primary, while the face and feet have fixed colours.
 */
using SkiaSharp;
using Tovalen.LevelGen.Scenes;
using Tovalen.LevelGen.Themes.Drawing;

namespace Tovalen.LevelGen.Themes.Forest;

/// <summary>A round owl with big eyes. Details: a pale speckled belly, ear tufts.</summary>
internal sealed class OwlPainter : PainterBase
{
    public OwlPainter()
        : base("owl", new SKRect(-30, -74, 30, 5), 2, false)
    {
    }

    public override void Paint(SKCanvas canvas, in SceneItem item)
    {
        var c = item.Primary;
        // Tested before index 0 because the tufts must lie behind the body, which covers their
        // lower corners and leaves the tips at y = -73 showing.
        if (Has(item, 1))
        {
            using var tufts = new SKPath();
            tufts.AddPoly(new[] { new SKPoint(-22, -52), new SKPoint(-26, -73), new SKPoint(-4, -60) });
            tufts.AddPoly(new[] { new SKPoint(22, -52), new SKPoint(26, -73), new SKPoint(4, -60) });
            Toon.Body(canvas, tufts, ColorMath.Darken(c, 0.15f));
        }

        using var body = new SKPath();
        body.MoveTo(-20, -2);
        body.CubicTo(-30, -30, -24, -64, 0, -64);
        body.CubicTo(24, -64, 30, -30, 20, -2);
        body.Close();
        Toon.Body(canvas, body, c);
        if (Has(item, 0))
        {
            canvas.Save();
            // The belly reaches y = 1 but the body ends at -2, so the clip trims the overhang.
            // Restore must run before the later parts: the feet lie below the body and would
            // vanish under this clip.
            canvas.ClipPath(body, antialias: true);
            using var belly = Shapes.Ellipse(0, -16, 15, 17);
            Toon.Flat(canvas, belly, ColorMath.Lighten(c, 0.55f));
            using var chevrons = new SKPath();
            for (var row = 0; row < 3; row++)
            {
                for (var k = -1; k <= 1; k++)
                {
                    // Odd rows move 4 right, half the spacing of 8, to stagger the marks: row 0
                    // gives x = -10, -2, 6 and row 1 gives -6, 2, 10.
                    var x = k * 8f + (row % 2) * 4f - 2f;
                    var y = -24 + row * 8f;
                    chevrons.MoveTo(x - 3, y);
                    chevrons.LineTo(x, y + 3);
                    chevrons.LineTo(x + 3, y);
                }
            }

            Toon.Stroke(canvas, chevrons, ColorMath.Darken(c, 0.2f), 1.4f);
            canvas.Restore();
        }

        using (var wings = new SKPath())
        {
            using var left = Shapes.Leaf(new SKPoint(-18, -40), new SKPoint(-20, -8), 12);
            using var right = Shapes.Leaf(new SKPoint(18, -40), new SKPoint(20, -8), 12);
            wings.AddPath(left);
            wings.AddPath(right);
            Toon.Body(canvas, wings, ColorMath.Darken(c, 0.15f));
        }

        Toon.Disc(canvas, -9, -46, 9, Hue.SNOW);
        Toon.Disc(canvas, 9, -46, 9, Hue.SNOW);
        // Both eyes sit 1 to the right of their white discs, which turns the gaze that way.
        Toon.Eye(canvas, -8, -46, 4.4f);
        Toon.Eye(canvas, 10, -46, 4.4f);
        using (var beak = Shapes.Polygon(new SKPoint(-3.5f, -38), new SKPoint(3.5f, -38), new SKPoint(0, -31)))
        {
            Toon.Flat(canvas, beak, new SKColor(250, 170, 50));
        }

        Toon.Line(canvas, -6, -1, -6, 2, new SKColor(250, 170, 50), 3f);
        Toon.Line(canvas, 6, -1, 6, 2, new SKColor(250, 170, 50), 3f);
    }
}
