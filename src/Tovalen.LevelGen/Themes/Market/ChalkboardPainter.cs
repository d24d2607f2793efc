/*
 * Paints a framed board on two legs and then the chalk marks on it, from back to front. The legs
 * go first so that the frame hides their upper ends, and the optional banner goes last, over the
 * board's top edge.
 */
using SkiaSharp;
using Tovalen.LevelGen.Scenes;
using Tovalen.LevelGen.Themes.Drawing;

namespace Tovalen.LevelGen.Themes.Market;

/// <summary>A standing chalkboard sign with prices chalked on it. Detail: a coloured banner across the top.</summary>
internal sealed class ChalkboardPainter : PainterBase
{
    public ChalkboardPainter()
        : base("chalkboard", new SKRect(-36, -84, 36, 6), 1, false)
    {
    }

    public override void Paint(SKCanvas canvas, in SceneItem item)
    {
        Toon.Stick(canvas, -24, -30, -32, 0, item.Primary, 4f);
        Toon.Stick(canvas, 24, -30, 32, 0, item.Primary, 4f);
        using (var frame = Shapes.Round(-30, -80, 30, -14, 4))
        {
            Toon.Body(canvas, frame, item.Primary);
        }

        using (var board = Shapes.Round(-25, -75, 25, -19, 2))
        {
            Toon.Flat(canvas, board, new SKColor(56, 86, 74));
        }

        var chalk = new SKColor(240, 240, 230, 230);
        using (var writing = new SKPath())
        {
            for (var row = 0; row < 3; row++)
            {
                var y = -50 + row * 10;
                // Vary gives each row its own length for the item; a value of 1 would make 26 and
                // end the line at x 7, clear of the price mark that starts at 12.
                var len = 12 + 14 * Vary(item, row);
                writing.MoveTo(-19, y);
                writing.LineTo(-19 + len, y);
                writing.MoveTo(12, y);
                writing.LineTo(19, y);
            }

            Toon.Stroke(canvas, writing, chalk, 2f);
        }

        using (var apple = Shapes.Circle(-13, -62, 5))
        {
            Toon.Stroke(canvas, apple, new SKColor(250, 140, 150), 1.8f);
        }

        // The banner reaches down to -64 and so covers the top 3 units of the apple, whose circle
        // starts at -67.
        if (Has(item, 0))
        {
            using var banner = Shapes.Round(-26, -76, 26, -64, 2);
            Toon.Flat(canvas, banner, ColorMath.Lighten(item.Secondary, 0.1f));
            Toon.Line(canvas, -16, -70, 16, -70, Hue.SNOW, 2.2f);
        }
    }
}
