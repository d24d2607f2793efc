/*
 * Paints the "alien" item in layers around one body outline, which is both filled and used as the
 * clip for the tummy and cap. Feelers and feet go down before the body, which hides where they
 * join, and the face goes on last, after the clip is lifted. Primary colours the body, Secondary
 * the feeler tips and cap.
 */
using SkiaSharp;
using Tovalen.LevelGen.Scenes;
using Tovalen.LevelGen.Themes.Drawing;

namespace Tovalen.LevelGen.Themes.Space;

/// <summary>A round little alien on two stubby feet, with one, two or three eyes. Details: a cap of another colour on its head, a pale tummy.</summary>
internal sealed class AlienPainter : PainterBase
{
    public AlienPainter()
        : base("alien", new SKRect(-30, -70, 30, 6), 2, false)
    {
    }

    public override void Paint(SKCanvas canvas, in SceneItem item)
    {
        var c = item.Primary;
        Toon.Stick(canvas, -8, -50, -14, -62, c, 2.4f);
        Toon.Stick(canvas, 8, -50, 14, -62, c, 2.4f);
        Toon.Disc(canvas, -14, -63, 4.5f, item.Secondary);
        Toon.Disc(canvas, 14, -63, 4.5f, item.Secondary);
        using (var feet = new SKPath())
        {
            feet.AddOval(new SKRect(-18, -8, -4, 0));
            feet.AddOval(new SKRect(4, -8, 18, 0));
            Toon.Body(canvas, feet, ColorMath.Darken(c, 0.15f));
        }

        using var body = new SKPath();
        body.MoveTo(-22, -6);
        body.CubicTo(-28, -72, 28, -72, 22, -6);
        body.Close();
        Toon.Body(canvas, body, c);
        canvas.Save();
        // The clip lets the cap be a plain rectangle: only the part inside the rounded head shows.
        // Restore has to come before the eyes are drawn.
        canvas.ClipPath(body, antialias: true);
        if (Has(item, 1))
        {
            using var tummy = Shapes.Ellipse(0, -10, 16, 13);
            Toon.Flat(canvas, tummy, ColorMath.Lighten(c, 0.5f));
        }

        if (Has(item, 0))
        {
            using var cap = Shapes.Rect(-30, -60, 30, -39);
            Toon.Flat(canvas, cap, ColorMath.Lighten(item.Secondary, 0.15f));
        }

        canvas.Restore();
        var eyes = 1 + Pick(item, 0, 3);
        for (var i = 0; i < eyes; i++)
        {
            // Two eyes land at -9 and 9, three at -9, 0 and 9. A single eye is handled apart
            // because eyes - 1 would be zero and give no usable position.
            var x = eyes == 1 ? 0 : -9 + i * 18f / (eyes - 1);
            Toon.Disc(canvas, x, -32, eyes == 1 ? 8 : 5.5f, Hue.SNOW);
            Toon.Eye(canvas, x + 1, -32, eyes == 1 ? 4.5f : 3f);
        }

        Toon.Smile(canvas, 0, -21, 9);
    }
}
