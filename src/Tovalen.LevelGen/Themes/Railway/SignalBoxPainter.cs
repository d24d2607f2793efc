/*
 * Paints a signal box around a point at the middle of its foot, with y negative upwards. Paint
 * builds it from back to front in the item's primary colour and fixed ones, and asks Has for
 * details 0, 1 and 2 to decide on the signalman, the flower box and the lit lamp.
 */
using SkiaSharp;
using Tovalen.LevelGen.Scenes;
using Tovalen.LevelGen.Themes.Drawing;

namespace Tovalen.LevelGen.Themes.Railway;

/// <summary>
/// A small wooden signal box on a brick base with a glazed upper room and outside stairs. Primary is the
/// timber. Details: the signalman at the window, a flower box, the lamp over the door lit.
/// </summary>
internal sealed class SignalBoxPainter : PainterBase
{
    /// <summary>
    /// The rectangle encloses the drawing with a small margin: the roof peak is at -174 and the
    /// stairs reach x 82. Anything drawn further out needs it widened, and the 3 must match the
    /// details Paint asks for.
    /// </summary>
    public SignalBoxPainter()
        : base("signalbox", new SKRect(-78, -176, 84, 3), 3, true)
    {
    }

    public override void Paint(SKCanvas canvas, in SceneItem item)
    {
        // Stairs and door are darkened from this colour, so they follow it; bricks, roof and glass
        // stay the same.
        var timber = item.Primary;
        using (var bricks = Shapes.Rect(-60, -70, 60, 0))
        {
            Toon.Body(canvas, bricks, new SKColor(186, 96, 76));
        }

        using (var courses = new SKPath())
        {
            for (var y = -60; y < 0; y += 10)
            {
                courses.MoveTo(-60, y);
                courses.LineTo(60, y);
            }

            Toon.Stroke(canvas, courses, new SKColor(150, 74, 60), 1.2f);
        }

        using (var upper = Shapes.Rect(-64, -136, 64, -70))
        {
            Toon.Body(canvas, upper, timber);
        }

        using (var glass = Shapes.Rect(-56, -128, 56, -96))
        {
            Toon.FlatBody(canvas, glass, Hue.GLASS);
        }

        // Bars at -28, 0 and 28 split the 112 wide window into four equal panes.
        for (var x = -28; x <= 28; x += 28)
        {
            Toon.Line(canvas, x, -128, x, -96, Hue.SNOW, 2.4f);
        }

        // Drawn after the glass and bars. The figure fits the pane between -28 and 0, and the coat
        // stops at the sill, y -96.
        if (Has(item, 0))
        {
            Toon.Disc(canvas, -14, -108, 11, Hue.SKIN);
            using var cap = Shapes.Round(-23, -121, -5, -113, 5, 1);
            Toon.Flat(canvas, cap, new SKColor(40, 50, 90));
            using var coat = Shapes.Round(-26, -99, -2, -96, 4, 0);
            Toon.Flat(canvas, coat, new SKColor(40, 50, 90));
        }

        using (var roof = Shapes.Polygon(new SKPoint(-76, -134), new SKPoint(0, -174), new SKPoint(76, -134)))
        {
            Toon.Body(canvas, roof, new SKColor(90, 96, 120));
        }

        if (Has(item, 1))
        {
            using var box = Shapes.Round(-54, -96, 54, -86, 2);
            Toon.Body(canvas, box, Hue.WOOD);
            for (var i = 0; i < 7; i++)
            {
                // Seven blooms, 15 apart from -46 to 44, overlap the box's top edge; even ones are
                // red, so four red and three yellow.
                Toon.Disc(canvas, -46 + i * 15, -98, 5, i % 2 == 0 ? new SKColor(240, 80, 100) : new SKColor(255, 220, 80));
            }
        }

        using (var stairs = new SKPath())
        {
            stairs.MoveTo(60, 0);
            stairs.LineTo(82, 0);
            stairs.LineTo(82, -4);
            stairs.LineTo(66, -72);
            stairs.LineTo(60, -72);
            stairs.Close();
            Toon.Body(canvas, stairs, ColorMath.Darken(timber, 0.2f));
        }

        using (var door = Shapes.Round(-14, -52, 14, 0, 3))
        {
            Toon.Body(canvas, door, ColorMath.Darken(timber, 0.3f));
        }

        var lit = Has(item, 2);
        if (lit)
        {
            // Fades from 0.7 opacity to none at radius 20, the radius of the circle below, so the
            // glow has no visible rim.
            using var glow = SKShader.CreateRadialGradient(new SKPoint(0, -60), 20, new[] { ColorMath.Alpha(Hue.LAMP, 0.7f), ColorMath.Alpha(Hue.LAMP, 0f) }, null, SKShaderTileMode.Clamp);
            using var paint = new SKPaint { IsAntialias = true, Shader = glow };
            canvas.DrawCircle(0, -60, 20, paint);
        }

        // Comes after the glow so the lamp stays crisp on top; unlit, it is still drawn, in grey.
        Toon.Disc(canvas, 0, -60, 5, lit ? Hue.LAMP : new SKColor(180, 180, 170));
    }
}
