/*
 * Paints a stall's counter and tells the layout where goods may stand on it. Paint works in sketch
 * units under a canvas scaled by SIZE, whereas the bounds and TopSurface are multiplied by SIZE by
 * hand, so the two must change together.
 */
using SkiaSharp;
using Tovalen.LevelGen.Scenes;
using Tovalen.LevelGen.Themes.Drawing;

namespace Tovalen.LevelGen.Themes.Fairground;

/// <summary>The front counter of a fair stall, drawn in front of its vendor; goods stand on its top. Details: a painted star on the front, a striped skirt.</summary>
internal sealed class StallCounterPainter : PainterBase, ISurfacePainter
{
    private const float SIZE = StallPainter.SIZE;

    public StallCounterPainter()
        : base("stallcounter", new SKRect(-94 * SIZE, -82 * SIZE, 94 * SIZE, 6 * SIZE), 2, false)
    {
    }

    /// <summary>
    /// A flat line with no height, so goods share one level. It stops at 70 either side, short of
    /// the board's 90, which keeps goods off the ends.
    /// </summary>
    public SKRect TopSurface => new(-70 * SIZE, StallPainter.COUNTER * SIZE, 70 * SIZE, StallPainter.COUNTER * SIZE);

    public override void Paint(SKCanvas canvas, in SceneItem item)
    {
        canvas.Save();
        canvas.Scale(SIZE);
        using (var front = Shapes.Rect(-84, StallPainter.COUNTER, 84, 0))
        {
            Toon.Body(canvas, front, item.Primary);
        }

        if (Has(item, 1))
        {
            using var skirt = new SKPath();
            // Seven stripes, from -80 to 76, stay within the front's edges at 84.
            for (var x = -80; x < 84; x += 24)
            {
                skirt.AddRect(new SKRect(x, -34, x + 12, 0));
            }

            Toon.Flat(canvas, skirt, item.Secondary);
        }

        using (var top = Shapes.Round(-90, StallPainter.COUNTER - 8, 90, StallPainter.COUNTER + 4, 3))
        {
            Toon.Body(canvas, top, Hue.WOOD_LIGHT);
        }

        if (Has(item, 0))
        {
            // The star overlaps the top of the skirt at -34, so it is painted afterwards to stay
            // whole.
            using var star = Shapes.Star(0, -38, 26, 11, 5);
            Toon.FlatBody(canvas, star, Hue.GOLD);
        }

        canvas.Restore();
    }
}
