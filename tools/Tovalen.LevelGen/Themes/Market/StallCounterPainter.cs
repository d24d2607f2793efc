/*
 * Draws a stall's counter from back to front, wooden top, cloth skirt, then optional lace, and
 * reports the flat top on which goods can rest. TOP ties the drawing to that surface.
 */
using SkiaSharp;
using Tovalen.LevelGen.Scenes;
using Tovalen.LevelGen.Themes.Drawing;

namespace Tovalen.LevelGen.Themes.Market;

/// <summary>
/// A stall's trestle counter with a cloth skirt in the main colour; goods stand on its top.
/// Detail: a lace band along the skirt.
/// </summary>
internal sealed class StallCounterPainter : PainterBase, ISurfacePainter
{
    public const float TOP = -60f;

    public StallCounterPainter()
        : base("stallcounter", new SKRect(-94, -66, 94, 4), 1, false)
    {
    }

    /// <summary>
    /// A rectangle of no height: goods stand on the line at TOP, kept 14 in from each end of the
    /// board.
    /// </summary>
    public SKRect TopSurface => new(-78, TOP, 78, TOP);

    public override void Paint(SKCanvas canvas, in SceneItem item)
    {
        using (var top = Shapes.Round(-92, TOP - 4, 92, TOP + 6, 3))
        {
            Toon.Body(canvas, top, Hue.WOOD_LIGHT);
        }

        using (var skirt = new SKPath())
        {
            skirt.MoveTo(-88, TOP + 6);
            skirt.LineTo(88, TOP + 6);
            skirt.LineTo(88, -10);
            const int scallops = 7;
            const float step = 176f / scallops;
            for (var i = 0; i < scallops; i++)
            {
                // The outline is at the right corner, so scallops run leftwards, each 176 / 7 or
                // about 25 wide, ending exactly at -88.
                var x = 88 - i * step;
                skirt.QuadTo(x - step / 2f, 2, x - step, -10);
            }

            skirt.Close();
            Toon.Body(canvas, skirt, item.Primary);
        }

        if (Has(item, 0))
        {
            using var lace = new SKPath();
            // Seventeen dots, 10 apart.
            for (var x = -80f; x <= 80; x += 10)
            {
                lace.AddCircle(x, TOP + 16, 3.4f);
            }

            Toon.Flat(canvas, lace, Hue.SNOW);
            Toon.Line(canvas, -86, TOP + 12, 86, TOP + 12, Hue.SNOW, 2.4f);
        }
    }
}
