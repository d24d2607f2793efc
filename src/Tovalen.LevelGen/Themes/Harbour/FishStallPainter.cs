/*
 * Draws a market stall and tells the layout, through TopSurface, where goods can stand on it.
 * Paint works from back to front: poles, awning, optional sign, then the counter, which covers the
 * lower part of the poles' space. TopSurface and the counter in Paint carry the same height, -58,
 * as separate numbers and have to be changed together.
 */
using SkiaSharp;
using Tovalen.LevelGen.Scenes;
using Tovalen.LevelGen.Themes.Drawing;

namespace Tovalen.LevelGen.Themes.Harbour;

/// <summary>
/// A fish market stall: a slanted counter of ice under a striped awning on poles. Primary is the awning.
/// Goods stand on the counter top. Details: a scalloped edge on the awning, a fish-shaped sign on top.
/// </summary>
internal sealed class FishStallPainter : PainterBase, ISurfacePainter
{
    public FishStallPainter()
        : base("fishstall", new SKRect(-92, -178, 96, 3), 2, false)
    {
    }

    /// <summary>
    /// Top and bottom are equal because this is a line, not an area. It stops 6 short of the
    /// counter's ends at -76 and 76.
    /// </summary>
    public SKRect TopSurface => new(-70, -58, 70, -58);

    public override void Paint(SKCanvas canvas, in SceneItem item)
    {
        Toon.Stick(canvas, -80, -140, -80, 0, new SKColor(120, 100, 80), 4f);
        Toon.Stick(canvas, 80, -140, 80, 0, new SKColor(120, 100, 80), 4f);
        for (var i = 0; i < 9; i++)
        {
            // Each stripe is a parallelogram 19.5 wide with its top edge pushed 6 to the right.
            // The bottom edges run from -88 to 87.5, and with nine stripes the first and last both
            // get the primary colour.
            var l = -88 + i * 19.5f;
            using var stripe = new SKPath();
            stripe.MoveTo(l + 6, -152);
            stripe.LineTo(l + 25.5f, -152);
            stripe.LineTo(l + 19.5f, -130);
            stripe.LineTo(l, -130);
            stripe.Close();
            Toon.Fill(canvas, stripe, i % 2 == 0 ? item.Primary : Hue.SNOW);
            if (Has(item, 0))
            {
                // The radius is half a stripe, so neighbouring scallops just touch, and the upper
                // half merges with the stripe of the same colour.
                using var scallop = Shapes.Ellipse(l + 9.75f, -130, 9.75f, 7);
                Toon.Fill(canvas, scallop, i % 2 == 0 ? item.Primary : Hue.SNOW);
            }
        }

        using (var edge = Shapes.Rect(-82, -152, 94, -130))
        {
            Toon.Outline(canvas, edge, item.Primary);
        }

        if (Has(item, 1))
        {
            using var fish = Shapes.Ellipse(0, -164, 24, 10);
            Toon.Body(canvas, fish, new SKColor(100, 170, 220));
            using var tail = Shapes.Polygon(new SKPoint(-22, -164), new SKPoint(-34, -174), new SKPoint(-34, -154));
            Toon.Body(canvas, tail, new SKColor(100, 170, 220));
            Toon.Dot(canvas, 14, -166, 2f, Hue.INK);
        }

        using (var counter = Shapes.Round(-76, -58, 76, 0, 3))
        {
            Toon.Body(canvas, counter, new SKColor(200, 200, 206));
        }

        using (var ice = Shapes.Rect(-74, -58, 74, -48))
        {
            Toon.Flat(canvas, ice, new SKColor(236, 246, 252));
        }

        using var panel = Shapes.Round(-64, -40, 64, -10, 3);
        Toon.Body(canvas, panel, ColorMath.Lighten(item.Primary, 0.55f));
    }
}
