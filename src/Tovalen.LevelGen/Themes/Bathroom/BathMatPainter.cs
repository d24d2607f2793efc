/*
 * Paints a floor mat as a trapezium, wider at the front to suggest depth, with the fringe beneath
 * it and the stripes on top.
 */
using SkiaSharp;
using Tovalen.LevelGen.Scenes;
using Tovalen.LevelGen.Themes.Drawing;

namespace Tovalen.LevelGen.Themes.Bathroom;

/// <summary>A bath mat lying on the floor, anchored at its centre. Primary is the mat. Details: broad stripes, a fringe.</summary>
internal sealed class BathMatPainter : PainterBase
{
    public BathMatPainter()
        : base("bathmat", new SKRect(-64, -16, 64, 16), 2, false)
    {
    }

    public override void Paint(SKCanvas canvas, in SceneItem item)
    {
        if (Has(item, 1))
        {
            using var fringe = new SKPath();
            // Steps of 3 from -9 to 9 give seven threads at each end of the mat.
            for (var y = -9f; y <= 9f; y += 3f)
            {
                fringe.MoveTo(-52, y);
                fringe.LineTo(-62, y);
                fringe.MoveTo(52, y);
                fringe.LineTo(62, y);
            }

            Toon.Stroke(canvas, fringe, ColorMath.Lighten(item.Primary, 0.3f), 2.4f);
        }

        using var mat = Shapes.Polygon(new SKPoint(-46, -12), new SKPoint(46, -12), new SKPoint(54, 12), new SKPoint(-54, 12));
        Toon.Fill(canvas, mat, item.Primary);
        if (Has(item, 0))
        {
            canvas.Save();
            // The stripes are plain rectangles wider than the mat, and the clip cuts them to its
            // slanted sides.
            canvas.ClipPath(mat, antialias: true);
            using var stripes = new SKPath();
            stripes.AddRect(new SKRect(-60, -6, 60, -1));
            stripes.AddRect(new SKRect(-60, 4, 60, 9));
            Toon.Flat(canvas, stripes, item.Secondary);
            canvas.Restore();
        }

        // The outline is kept apart from the fill and drawn after the clip is lifted, so the
        // stripes can't cover it and the clip can't trim its outer half.
        Toon.Outline(canvas, mat, item.Primary);
    }
}
