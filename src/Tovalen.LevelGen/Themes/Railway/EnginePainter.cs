/*
 * Draws the engine at full size inside a canvas scale, so that it matches a train drawn with the
 * same TRAIN_SIZE. Paint saves, scales and restores the canvas around PaintFull, which holds the
 * drawing in unscaled coordinates. The hull comes first, and roof, band, grilles, cab, driver,
 * nose panel, lamp and wheels are laid over it in that order. The body colour also sets the grille
 * shades, so they follow a recoloured engine.
 */
using SkiaSharp;
using Tovalen.LevelGen.Scenes;
using Tovalen.LevelGen.Themes.Drawing;

namespace Tovalen.LevelGen.Themes.Railway;

/// <summary>
/// The train's engine side on, its nose to the right, anchored at the rail. Primary is the body. Details:
/// the driver in the cab, the headlamp lit, a yellow warning panel on the nose.
/// </summary>
internal sealed class EnginePainter : PainterBase
{
    /// <summary>
    /// The bounds describe the scaled result: the hull runs to 132 in PaintFull but to less than
    /// 108 here, so they depend on TRAIN_SIZE.
    /// </summary>
    public EnginePainter()
        : base("engine", new SKRect(-108, -90, 108, 3), 3, true)
    {
    }

    public override void Paint(SKCanvas canvas, in SceneItem item)
    {
        canvas.Save();
        canvas.Scale(RailwayKinds.TRAIN_SIZE);
        PaintFull(canvas, item);
        canvas.Restore();
    }

    private static void PaintFull(SKCanvas canvas, in SceneItem item)
    {
        var body = item.Primary;
        using (var hull = new SKPath())
        {
            hull.MoveTo(-132, -100);
            hull.LineTo(70, -100);
            hull.QuadTo(120, -98, 132, -40);
            hull.LineTo(132, -16);
            hull.LineTo(-132, -16);
            hull.Close();
            Toon.Body(canvas, hull, body);
        }

        // The roof stops at x = 66, just before the hull's top edge begins to curve down to the
        // nose at 70.
        using (var roof = Shapes.Round(-126, -110, 66, -98, 6))
        {
            Toon.Body(canvas, roof, new SKColor(120, 124, 136));
        }

        using (var band = Shapes.Rect(-131, -46, 131, -36))
        {
            Toon.Flat(canvas, band, item.Secondary);
        }

        foreach (var x in new[] { -110f, -60f, -10f })
        {
            using var grille = Shapes.Round(x, -84, x + 36, -60, 3);
            Toon.FlatBody(canvas, grille, ColorMath.Darken(body, 0.25f));
            // Slats fall at x + 6, 13, 20 and 27; the next, x + 34, fails the test, which keeps
            // them inside the 36-wide grille.
            for (var gx = x + 6; gx < x + 34; gx += 7)
            {
                Toon.Line(canvas, gx, -80, gx, -64, ColorMath.Darken(body, 0.45f), 1.6f);
            }
        }

        using (var cab = new SKPath())
        {
            cab.MoveTo(62, -90);
            cab.LineTo(92, -90);
            cab.QuadTo(112, -86, 118, -60);
            cab.LineTo(62, -60);
            cab.Close();
            Toon.FlatBody(canvas, cab, Hue.GLASS);
        }

        if (Has(item, 0))
        {
            Toon.Disc(canvas, 82, -72, 12, Hue.SKIN);
            // The cap goes over the head, and the shoulders end at -60, level with the cab
            // window's lower edge.
            using var cap = Shapes.Round(69, -88, 95, -78, 6, 1);
            Toon.Flat(canvas, cap, new SKColor(40, 50, 90));
            using var shoulders = Shapes.Round(66, -64, 98, -60, 6, 0);
            Toon.Flat(canvas, shoulders, new SKColor(40, 50, 90));
        }

        if (Has(item, 2))
        {
            // Painted after the band, so it covers the band's front end, and before the lamp,
            // which sits on top of it.
            using var panel = new SKPath();
            panel.MoveTo(112, -58);
            panel.LineTo(131, -58);
            panel.LineTo(131, -18);
            panel.LineTo(102, -18);
            panel.Close();
            Toon.Flat(canvas, panel, new SKColor(250, 210, 50));
        }

        if (Has(item, 1))
        {
            // The gradient radius equals the circle's radius of 20, so the glow has faded to
            // nothing at the rim and shows no hard edge; at 12 units it still has 0.6 opacity.
            using var glow = SKShader.CreateRadialGradient(new SKPoint(114, -28), 20, new[] { ColorMath.Alpha(Hue.LAMP, 0.95f), ColorMath.Alpha(Hue.LAMP, 0.6f), ColorMath.Alpha(Hue.LAMP, 0f) }, new[] { 0f, 0.6f, 1f }, SKShaderTileMode.Clamp);
            using var paint = new SKPaint { IsAntialias = true, Shader = glow };
            canvas.DrawCircle(114, -28, 20, paint);
            Toon.Disc(canvas, 124, -28, 9, Hue.LAMP);
        }
        else
        {
            Toon.Disc(canvas, 124, -28, 5, new SKColor(200, 200, 190));
        }

        foreach (var x in new[] { -92f, 86f })
        {
            using var bogie = Shapes.Round(x - 30, -18, x + 30, -8, 4);
            Toon.Body(canvas, bogie, new SKColor(58, 56, 66));
            Toon.Disc(canvas, x - 16, -6, 7.5f, new SKColor(50, 48, 58));
            Toon.Disc(canvas, x + 16, -6, 7.5f, new SKColor(50, 48, 58));
        }
    }
}
