/*
 * Draws the dome shell first and then lays the seams, windows, airlock and aerial over it. The
 * item's colours and two detail flags change the colouring of the windows and airlock, while the
 * shapes stay the same.
 */
using SkiaSharp;
using Tovalen.LevelGen.Scenes;
using Tovalen.LevelGen.Themes.Drawing;

namespace Tovalen.LevelGen.Themes.Space;

/// <summary>A moon base dome with round windows and an airlock. Details: the windows lit, the airlock painted a second colour.</summary>
internal sealed class DomePainter : PainterBase
{
    public DomePainter()
        : base("dome", new SKRect(-64, -74, 64, 7), 2, true)
    {
    }

    public override void Paint(SKCanvas canvas, in SceneItem item)
    {
        using (var dome = new SKPath())
        {
            dome.MoveTo(-56, 0);
            // With both control points at -76 the curve peaks at three quarters of that, -57, so
            // the seam arc with its top at -56 stays just inside the shell.
            dome.CubicTo(-56, -76, 56, -76, 56, 0);
            dome.Close();
            Toon.Ball(canvas, dome, item.Primary);
        }

        using (var seams = new SKPath())
        {
            seams.AddArc(new SKRect(-40, -56, 40, 56), 180, 180);
            seams.MoveTo(0, -56);
            seams.LineTo(0, -34);
            Toon.Stroke(canvas, seams, ColorMath.Darken(item.Primary, 0.2f), 1.6f);
        }

        var lit = Has(item, 0);
        foreach (var x in new[] { -34f, 34f, -14f, 14f })
        {
            // The outer pair at 34 sits low at -22 and the inner pair at 14 sits high at -42,
            // following the curve of the dome.
            var y = MathF.Abs(x) > 20 ? -22f : -42f;
            Toon.Disc(canvas, x, y, 7.5f, lit ? Hue.LAMP : new SKColor(90, 110, 150));
        }

        using (var airlock = Shapes.Round(-14, -30, 14, 0, 12, 0))
        {
            Toon.Body(canvas, airlock, Has(item, 1) ? item.Secondary : ColorMath.Lighten(item.Primary, 0.35f));
        }

        Toon.Line(canvas, 0, -28, 0, -2, ColorMath.Darken(item.Secondary, 0.35f), 1.6f);
        Toon.Stick(canvas, 40, -50, 50, -64, new SKColor(150, 150, 170), 2f);
        Toon.Disc(canvas, 51, -66, 4, Hue.SNOW);
    }
}
