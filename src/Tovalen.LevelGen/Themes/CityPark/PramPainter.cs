/*
 * Draws a pram around an origin at ground level, painting the handle, body, optional hood and
 * blanket, and then the wheels. Later parts hide the joins of earlier ones, so the order of the
 * steps counts.
 */
using SkiaSharp;
using Tovalen.LevelGen.Scenes;
using Tovalen.LevelGen.Themes.Drawing;

namespace Tovalen.LevelGen.Themes.CityPark;

/// <summary>A big-wheeled pram, its handle to the left. Primary is the body. Details: the hood up, a bright blanket tucked over the top.</summary>
internal sealed class PramPainter : PainterBase
{
    public PramPainter()
        : base("pram", new SKRect(-52, -77, 40, 3), 2, true)
    {
    }

    public override void Paint(SKCanvas canvas, in SceneItem item)
    {
        // The handle's lower end lies inside the body, which is painted over it.
        Toon.Line(canvas, -24, -40, -42, -66, new SKColor(80, 80, 90), 3f);
        Toon.Line(canvas, -48, -66, -36, -66, new SKColor(80, 80, 90), 4f);
        using (var body = new SKPath())
        {
            body.MoveTo(-30, -44);
            body.LineTo(34, -44);
            body.QuadTo(32, -14, 0, -14);
            body.QuadTo(-28, -14, -30, -44);
            body.Close();
            Toon.Body(canvas, body, item.Primary);
        }

        if (Has(item, 0))
        {
            // Rises from the body's top edge at -44 in a darker shade of Primary, so recolouring
            // the body recolours the hood too.
            using var hood = new SKPath();
            hood.MoveTo(6, -44);
            hood.QuadTo(8, -74, 36, -70);
            hood.LineTo(36, -44);
            hood.Close();
            Toon.Body(canvas, hood, ColorMath.Darken(item.Primary, 0.15f));
        }

        if (Has(item, 1))
        {
            // Covers -48 to -34, so it overlaps the hood's lower edge and must come after it. It
            // alone uses Secondary.
            using var blanket = Shapes.Round(-31, -48, 34, -34, 5);
            Toon.Body(canvas, blanket, item.Secondary);
        }

        foreach (var x in new[] { -18f, 20f })
        {
            // Struts start half as far out as their wheel, for example from 10 to 20, so they
            // splay outwards. The tyre's outer edge ends at y 1, within the bounds.
            Toon.Stick(canvas, x * 0.5f, -18, x, -12, new SKColor(80, 80, 90), 2.4f);
            using var wheel = Shapes.Circle(x, -11, 10);
            Toon.Stroke(canvas, wheel, new SKColor(56, 52, 66), 4f);
            Toon.Disc(canvas, x, -11, 2.5f, Hue.METAL);
        }
    }
}
