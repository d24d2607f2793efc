/*
 * Paints a loaded trailer: tow bar, bed, wheels, then bales from the bottom row up and a rope on
 * top. Detail 0 adds a third row and detail 1 the rope, whose height depends on the row count.
 */
using SkiaSharp;
using Tovalen.LevelGen.Scenes;
using Tovalen.LevelGen.Themes.Drawing;

namespace Tovalen.LevelGen.Themes.Farmyard;

/// <summary>A flat farm trailer stacked with square bales, tow bar to the right. Details: a top row of bales, a rope over the load.</summary>
internal sealed class HayTrailerPainter : PainterBase
{
    /// <summary>
    /// The top at -92 leaves room for the third row, which reaches -90, whether or not it is drawn.
    /// </summary>
    public HayTrailerPainter()
        : base("haytrailer", new SKRect(-58, -92, 70, 5), 2, true)
    {
    }

    public override void Paint(SKCanvas canvas, in SceneItem item)
    {
        var hay = new SKColor(236, 200, 110);
        Toon.Stick(canvas, 50, -22, 64, -16, new SKColor(80, 80, 90), 3f);
        using (var bed = Shapes.Round(-56, -34, 52, -22, 2))
        {
            Toon.Body(canvas, bed, item.Primary);
        }

        Toon.Disc(canvas, -30, -14, 13, new SKColor(56, 52, 62));
        Toon.Disc(canvas, -30, -14, 5, Hue.METAL);
        Toon.Disc(canvas, 26, -14, 13, new SKColor(56, 52, 62));
        Toon.Disc(canvas, 26, -14, 5, Hue.METAL);
        var rows = Has(item, 0) ? 3 : 2;
        for (var r = 0; r < rows; r++)
        {
            // The third row has two bales, shifted by 17, half the spacing of 34, so each sits
            // over a joint. They start at -33 and 1, against -50, -16 and 18 below.
            var count = r == 2 ? 2 : 3;
            for (var i = 0; i < count; i++)
            {
                var w = 32f;
                var x0 = -50 + i * 34 + (r == 2 ? 17 : 0);
                // Rows are 19 apart and bales 18 high, leaving a gap of 1.
                var y1 = -34 - r * 19;
                using var bale = Shapes.Round(x0, y1 - 18, x0 + w, y1, 3);
                Toon.Body(canvas, bale, r % 2 == 0 ? hay : ColorMath.Darken(hay, 0.05f));
                Toon.Line(canvas, x0 + 10, y1 - 17, x0 + 10, y1 - 1, ColorMath.Darken(hay, 0.3f), 1.4f);
                Toon.Line(canvas, x0 + 22, y1 - 17, x0 + 22, y1 - 1, ColorMath.Darken(hay, 0.3f), 1.4f);
            }
        }

        if (Has(item, 1))
        {
            using var rope = new SKPath();
            rope.MoveTo(-54, -34);
            // Follows the top of the load: two rows end at -71 and three at -90.
            rope.LineTo(-30, rows == 3 ? -90 : -72);
            rope.LineTo(26, rows == 3 ? -90 : -72);
            rope.LineTo(50, -34);
            Toon.Stroke(canvas, rope, item.Secondary, 3f);
        }
    }
}
