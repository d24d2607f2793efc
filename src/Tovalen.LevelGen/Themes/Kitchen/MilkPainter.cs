/*
 * Draws a milk carton standing on y = 0 in the canvas's current coordinates, with height as
 * negative y. Paint lays the shapes from back to front, so each later one hides the seam of the
 * one before.
 */
using SkiaSharp;
using Tovalen.LevelGen.Scenes;
using Tovalen.LevelGen.Themes.Drawing;

namespace Tovalen.LevelGen.Themes.Kitchen;

/// <summary>A milk carton with a gable top. Detail: a white drop badge.</summary>
internal sealed class MilkPainter : PainterBase
{
    public MilkPainter()
        : base("milk", new SKRect(-20, -70, 20, 6), 1, false)
    {
    }

    public override void Paint(SKCanvas canvas, in SceneItem item)
    {
        using (var gable = Shapes.Polygon(new SKPoint(-16, -46), new SKPoint(-10, -60), new SKPoint(10, -60), new SKPoint(16, -46)))
        {
            Toon.Body(canvas, gable, Hue.SNOW);
        }

        using (var crest = Shapes.Rect(-10, -66, 10, -59))
        {
            Toon.Body(canvas, crest, Hue.SNOW);
        }

        // The top edge at -47 reaches one unit past the gable's foot at -46, so no gap shows
        // between them.
        using (var body = Shapes.Rect(-16, -47, 16, 0))
        {
            Toon.Body(canvas, body, item.Primary);
        }

        using (var band = Shapes.Rect(-16, -47, 16, -40))
        {
            Toon.Flat(canvas, band, Hue.SNOW);
        }

        // The outline runs from the tip down the right side, across the bottom and back up the
        // left, mirrored about x = 0.
        if (Has(item, 0))
        {
            using var drop = new SKPath();
            drop.MoveTo(0, -36);
            drop.CubicTo(4, -30, 12, -22, 10, -16);
            drop.CubicTo(8, -8, -8, -8, -10, -16);
            drop.CubicTo(-12, -22, -4, -30, 0, -36);
            drop.Close();
            Toon.FlatBody(canvas, drop, Hue.SNOW);
        }

        Toon.Gloss(canvas, -10, -20, 2, 10, 0.35f);
    }
}
