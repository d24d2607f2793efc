/*
 * Draws a railway carriage at full size and shrinks it to the size shared with the rest of the
 * train. Paint wraps PaintFull in a saved and restored canvas scale, so the coordinates in
 * PaintFull are unscaled. PaintFull works from back to front: roof, hull, band, windows,
 * passengers, door and wheels. The chosen glass colour is shared by the side windows and the
 * closed door's pane.
 */
using SkiaSharp;
using Tovalen.LevelGen.Scenes;
using Tovalen.LevelGen.Themes.Drawing;

namespace Tovalen.LevelGen.Themes.Railway;

/// <summary>
/// A passenger carriage side on, anchored at the rail under its middle. Primary is the body, Secondary the
/// band under the windows. Details: passengers at two windows, the door open, lights on inside.
/// </summary>
internal sealed class CarriagePainter : PainterBase
{
    /// <summary>
    /// These bounds are in scaled units, while the hull in PaintFull reaches 132 to each side, so a
    /// change to TRAIN_SIZE calls for new bounds too.
    /// </summary>
    public CarriagePainter()
        : base("carriage", new SKRect(-108, -87, 108, 3), 3, true)
    {
    }

    public override void Paint(SKCanvas canvas, in SceneItem item)
    {
        canvas.Save();
        // Scaling about the origin keeps the rail anchor in place, and Restore stops the scale
        // from reaching later drawing.
        canvas.Scale(RailwayKinds.TRAIN_SIZE);
        PaintFull(canvas, item);
        canvas.Restore();
    }

    private static void PaintFull(SKCanvas canvas, in SceneItem item)
    {
        var body = item.Primary;
        using (var roof = Shapes.Round(-128, -106, 128, -92, 7))
        {
            Toon.Body(canvas, roof, new SKColor(120, 124, 136));
        }

        using (var hull = Shapes.Round(-132, -96, 132, -16, 8, 4))
        {
            Toon.Body(canvas, hull, body);
        }

        using (var band = Shapes.Rect(-131, -46, 131, -36))
        {
            Toon.Flat(canvas, band, item.Secondary);
        }

        var glass = Has(item, 2) ? new SKColor(255, 226, 150) : Hue.GLASS;
        // Panes are 28 wide; the gap between -22 and 52 leaves room for the door, which ends at
        // 22.
        foreach (var x in new[] { -118f, -84f, -50f, 52f, 86f })
        {
            using var pane = Shapes.Round(x, -84, x + 28, -54, 4);
            Toon.FlatBody(canvas, pane, glass);
        }

        if (Has(item, 0))
        {
            // Each x is the middle of a pane: -84 + 14 = -70 and 86 + 14 = 100. Move a window and
            // its passenger has to move with it.
            foreach (var (x, coat) in new[] { (-70f, new SKColor(90, 130, 200)), (100f, new SKColor(220, 110, 90)) })
            {
                Toon.Disc(canvas, x, -68, 11, Hue.SKIN);
                using var hair = Shapes.Round(x - 11, -81, x + 11, -70, 7, 1);
                Toon.Flat(canvas, hair, new SKColor(90, 60, 50));
                using var shoulders = Shapes.Round(x - 14, -60, x + 14, -54, 5, 0);
                Toon.Flat(canvas, shoulders, coat);
            }
        }

        using (var door = Shapes.Round(-22, -90, 22, -18, 3))
        {
            Toon.Body(canvas, door, Has(item, 1) ? new SKColor(60, 52, 62) : ColorMath.Darken(body, 0.14f));
        }

        // A closed door has its own pane, while an open one shows a dark doorway and a step that
        // fills the space from its foot at -18 down to -12.
        if (!Has(item, 1))
        {
            using var pane = Shapes.Round(-14, -82, 14, -56, 3);
            Toon.Flat(canvas, pane, glass);
        }
        else
        {
            using var step = Shapes.Rect(-24, -18, 24, -12);
            Toon.Flat(canvas, step, new SKColor(120, 124, 136));
        }

        foreach (var x in new[] { -92f, 92f })
        {
            using var bogie = Shapes.Round(x - 30, -18, x + 30, -8, 4);
            Toon.Body(canvas, bogie, new SKColor(58, 56, 66));
            Toon.Disc(canvas, x - 16, -6, 7.5f, new SKColor(50, 48, 58));
            Toon.Disc(canvas, x + 16, -6, 7.5f, new SKColor(50, 48, 58));
        }
    }
}
