/*
 * Draws a pavement chalkboard around its foot point, with y 0 at the ground and upward parts at
 * negative y. Paint works back to front, so the legs must come before the board and the board
 * before the chalk. The two optional details are tested through Has with indexes 0 and 1, matching
 * the 2 given to the base constructor.
 */
using SkiaSharp;
using Tovalen.LevelGen.Scenes;
using Tovalen.LevelGen.Themes.Drawing;

namespace Tovalen.LevelGen.Themes.Street;

/// <summary>A cafe's folding chalkboard on the pavement. Primary is the frame. Details: a chalked cup, a price list.</summary>
internal sealed class MenuBoardPainter : PainterBase
{
    public MenuBoardPainter()
        : base("menuboard", new SKRect(-30, -76, 30, 4), 2, false)
    {
    }

    public override void Paint(SKCanvas canvas, in SceneItem item)
    {
        using (var legs = new SKPath())
        {
            legs.MoveTo(-18, -70);
            legs.LineTo(-27, 0);
            legs.MoveTo(18, -70);
            legs.LineTo(27, 0);
            // The same path is stroked at 7 and then at 4, which leaves a dark rim 1.5 wide on
            // each side.
            Toon.Stroke(canvas, legs, ColorMath.Outline(item.Primary), 7f);
            Toon.Stroke(canvas, legs, item.Primary, 4f);
        }

        using (var board = Shapes.RoundPolygon(3, new SKPoint(-18, -72), new SKPoint(18, -72), new SKPoint(24, -12), new SKPoint(-24, -12)))
        {
            Toon.Body(canvas, board, new SKColor(52, 62, 58));
        }

        var chalk = new SKColor(240, 240, 230);
        if (Has(item, 0))
        {
            using var cup = Shapes.Round(-11, -62, 9, -44, 1, 7);
            Toon.Flat(canvas, cup, ColorMath.Alpha(item.Secondary, 0.9f));
            Toon.Stroke(canvas, cup, chalk, 2.4f);
            using var handle = Shapes.Circle(11, -56, 4);
            Toon.Stroke(canvas, handle, chalk, 2f);
            Toon.Line(canvas, -5, -66, -3, -72, chalk, 2f);
            Toon.Line(canvas, 2, -66, 4, -72, chalk, 2f);
        }

        if (Has(item, 1))
        {
            using var band = Shapes.Round(-20, -42, 20, -33, 2);
            Toon.Flat(canvas, band, item.Secondary);
            for (var i = 0; i < 2; i++)
            {
                // Rows land at y -26 and -18, clear of the board's lower edge at -12.
                var y = -26 + i * 8;
                Toon.Line(canvas, -18 - i, y, 6, y, chalk, 2.6f);
                Toon.Dot(canvas, 12 + i, y, 2.4f, chalk);
            }
        }
    }
}
