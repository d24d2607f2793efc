/*
 * Draws a signpost around an origin at its foot, with heights as negative y. The post is painted
 * first, then the arms over it, then the optional parts that Has reports for the item. The origin
 * and bounds must keep matching the drawing.
 */
using SkiaSharp;
using Tovalen.LevelGen.Scenes;
using Tovalen.LevelGen.Themes.Drawing;

namespace Tovalen.LevelGen.Themes.CityPark;

/// <summary>A wooden fingerpost at a fork of the paths. Primary is the arms. Details: a third arm, a small bird box on top.</summary>
internal sealed class ParkSignPainter : PainterBase
{
    /// <summary>
    /// The bird box reaches y -112 and the arm tips x 46, so these bounds leave a small margin
    /// around the tallest and widest form.
    /// </summary>
    public ParkSignPainter()
        : base("fingerpost", new SKRect(-48, -116, 48, 3), 2, true)
    {
    }

    public override void Paint(SKCanvas canvas, in SceneItem item)
    {
        using (var post = Shapes.Rect(-4, -96, 4, 0))
        {
            Toon.Body(canvas, post, Hue.WOOD);
        }

        // Arms are 16 tall and begin 22 apart, at -90, -68 and -46, so the optional third fits
        // below without touching.
        using (var right = Shapes.Polygon(new SKPoint(2, -90), new SKPoint(36, -90), new SKPoint(46, -82), new SKPoint(36, -74), new SKPoint(2, -74)))
        {
            Toon.Body(canvas, right, item.Primary);
        }

        using (var left = Shapes.Polygon(new SKPoint(-2, -68), new SKPoint(-36, -68), new SKPoint(-46, -60), new SKPoint(-36, -52), new SKPoint(-2, -52)))
        {
            Toon.Body(canvas, left, item.Primary);
        }

        Toon.Line(canvas, 8, -82, 30, -82, Hue.SNOW, 2.4f);
        Toon.Line(canvas, -30, -60, -8, -60, Hue.SNOW, 2.4f);
        // The third arm is the only part that uses Secondary; without this detail a change to that
        // colour would not show.
        if (Has(item, 0))
        {
            using var third = Shapes.Polygon(new SKPoint(2, -46), new SKPoint(36, -46), new SKPoint(46, -38), new SKPoint(36, -30), new SKPoint(2, -30));
            Toon.Body(canvas, third, item.Secondary);
            Toon.Line(canvas, 8, -38, 30, -38, Hue.SNOW, 2.4f);
        }

        if (Has(item, 1))
        {
            using var box = Shapes.Round(-11, -112, 11, -94, 2);
            Toon.Body(canvas, box, Hue.WOOD_LIGHT);
            Toon.Disc(canvas, 0, -103, 4, new SKColor(60, 40, 30));
        }
        else
        {
            // The box would cover the post's top, so the pointed cap is drawn only when there is
            // no box.
            using var cap = Shapes.Polygon(new SKPoint(-6, -96), new SKPoint(0, -102), new SKPoint(6, -96));
            Toon.Body(canvas, cap, Hue.WOOD);
        }
    }
}
