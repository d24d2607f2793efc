/*
 * Draws one garment hanging down from y = 0, the height of the line, so positive y is below it.
 * Paint picks an outline, fills it, then adds stripes, pocket and pegs in that order, each over
 * the last.
 */
using SkiaSharp;
using Tovalen.LevelGen.Scenes;
using Tovalen.LevelGen.Themes.Drawing;

namespace Tovalen.LevelGen.Themes.Garden;

/// <summary>Washing pegged on the line (a shirt, a towel or a dress, from the variant), anchored at the line. Details: stripes, a pocket.</summary>
internal sealed class LaundryPainter : PainterBase
{
    public LaundryPainter()
        : base("laundry", new SKRect(-34, -6, 34, 68), 2, false)
    {
    }

    public override void Paint(SKCanvas canvas, in SceneItem item)
    {
        var cloth = item.Primary;
        SKPath shape = Pick(item, 0, 3) switch
        {
            0 => Shapes.RoundPolygon(3, new SKPoint(-14, 0), new SKPoint(14, 0), new SKPoint(32, 14), new SKPoint(24, 24), new SKPoint(16, 18), new SKPoint(16, 62), new SKPoint(-16, 62), new SKPoint(-16, 18), new SKPoint(-24, 24), new SKPoint(-32, 14)),
            1 => Shapes.Round(-26, 0, 26, 56, 3),
            _ => Shapes.RoundPolygon(4, new SKPoint(-12, 0), new SKPoint(12, 0), new SKPoint(14, 20), new SKPoint(28, 64), new SKPoint(-28, 64), new SKPoint(-14, 20)),
        };
        // Each switch arm builds a new path, and this block owns whichever was chosen until the
        // stripes no longer need it as a clip.
        using (shape)
        {
            Toon.Body(canvas, shape, cloth);
            if (Has(item, 0))
            {
                canvas.Save();
                // The stripes are 68 wide to span the broadest garment, and the clip trims them to
                // its outline. Four are drawn, at y = 10, 24, 38 and 52; on the towel, which ends
                // at 56, the last loses its lower 2 units.
                canvas.ClipPath(shape, antialias: true);
                for (var y = 10f; y < 66f; y += 14f)
                {
                    using var stripe = Shapes.Rect(-34, y, 34, y + 6);
                    Toon.Flat(canvas, stripe, item.Secondary);
                }

                canvas.Restore();
            }
        }

        if (Has(item, 1))
        {
            using var pocket = Shapes.Round(-10, 28, 10, 46, 2);
            Toon.Body(canvas, pocket, ColorMath.Lighten(cloth, 0.35f));
        }

        var peg = new SKColor(230, 200, 150);
        foreach (var x in new[] { -10f, 10f })
        {
            using var clip = Shapes.Round(x - 2.5f, -5, x + 2.5f, 8, 1.5f);
            Toon.Body(canvas, clip, peg);
        }
    }
}
