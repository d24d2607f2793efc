/*
 * Draws one or two straw bales with the shared Bale method, which gives a box a front, a top and a
 * right side. Shades of one straw colour suggest the light: top lighter, side darker. Paint draws
 * the lower bale first, so an optional upper one rests over it.
 */
using SkiaSharp;
using Tovalen.LevelGen.Scenes;
using Tovalen.LevelGen.Themes.Drawing;

namespace Tovalen.LevelGen.Themes.Farmyard;

/// <summary>A small square bale of straw tied with two strings, seen end on. Detail: a second bale stacked on top.</summary>
internal sealed class StrawBalePainter : PainterBase
{
    public StrawBalePainter()
        : base("strawbale", new SKRect(-36, -70, 42, 5), 1, true)
    {
    }

    public override void Paint(SKCanvas canvas, in SceneItem item)
    {
        Bale(canvas, -32, 0, item.Primary, item.Secondary);
        if (Has(item, 0))
        {
            // A bottom of -30 puts this bale on the front edge of the lower one, which is 30 high,
            // and it sits 6 further right. Its right side ends at -26 + 64 = 38 and its top at
            // -66, within the declared bounds.
            Bale(canvas, -26, -30, ColorMath.Lighten(item.Primary, 0.06f), item.Secondary);
        }
    }

    /// <summary>
    /// The left and bottom values give the lower left corner of the front face, which is 54 wide
    /// and 30 high. Depth is an offset of 10 right and 6 up.
    /// </summary>
    private static void Bale(SKCanvas canvas, float left, float bottom, SKColor straw, SKColor twine)
    {
        using (var top = Shapes.Polygon(new SKPoint(left, bottom - 30), new SKPoint(left + 10, bottom - 36), new SKPoint(left + 64, bottom - 36), new SKPoint(left + 54, bottom - 30)))
        {
            Toon.Body(canvas, top, ColorMath.Lighten(straw, 0.12f));
        }

        using (var side = Shapes.Polygon(new SKPoint(left + 54, bottom - 30), new SKPoint(left + 64, bottom - 36), new SKPoint(left + 64, bottom - 6), new SKPoint(left + 54, bottom)))
        {
            Toon.Body(canvas, side, ColorMath.Darken(straw, 0.12f));
        }

        using (var face = Shapes.Round(left, bottom - 30, left + 54, bottom, 3))
        {
            Toon.Body(canvas, face, straw);
        }

        using (var strands = new SKPath())
        {
            // Four strands result; with bottom = 0 they start at y = -24, -18, -12 and -6, and
            // each drops 1 towards the right.
            for (var y = bottom - 24; y < bottom - 2; y += 6)
            {
                strands.MoveTo(left + 4, y);
                strands.LineTo(left + 50, y + 1);
            }

            Toon.Stroke(canvas, strands, ColorMath.Darken(straw, 0.2f), 1.1f);
        }

        Toon.Line(canvas, left + 16, bottom - 30, left + 16, bottom, twine, 2.4f);
        Toon.Line(canvas, left + 38, bottom - 30, left + 38, bottom, twine, 2.4f);
    }
}
