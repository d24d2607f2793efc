/*
 * Paints a front view of a table from the back forward: the stretcher bar if wanted, the legs, the
 * apron, the top and last the cloth. Each part overlaps the next a little so that no gaps show
 * between them.
 */
using SkiaSharp;
using Tovalen.LevelGen.Scenes;
using Tovalen.LevelGen.Themes.Drawing;

namespace Tovalen.LevelGen.Themes.Props;

/// <summary>
/// A rectangular table seen from the front, anchor at the floor. Primary is the wood. Details: 0 a cloth in
/// Secondary hanging over the front, 1 a stretcher bar between the legs.
/// </summary>
internal sealed class TablePainter : PainterBase, ISurfacePainter
{
    public TablePainter(string kind = "table")
        : base(kind, new SKRect(-56, -66, 56, 3), 2, false)
    {
    }

    public SKRect TopSurface => new(-48, -62, 48, -62);

    public override void Paint(SKCanvas canvas, in SceneItem item)
    {
        var wood = item.Primary;
        var legs = ColorMath.Darken(wood, 0.12f);
        if (Has(item, 1))
        {
            // Painted before the legs, which span 42 to 50 on each side and so cover the bar's
            // ends at 44.
            using var bar = Shapes.Rect(-44, -22, 44, -16);
            Toon.Body(canvas, bar, legs);
        }

        foreach (var x in new[] { -46f, 46f })
        {
            using var leg = Shapes.Round(x - 4, -56, x + 4, -1, 2);
            Toon.Body(canvas, leg, legs);
        }

        using (var apron = Shapes.Rect(-48, -56, 48, -49))
        using (var top = Shapes.Round(-53, -62, 53, -55, 2.5f))
        {
            Toon.Body(canvas, apron, legs);
            Toon.Body(canvas, top, wood);
        }

        if (Has(item, 0))
        {
            var cloth = item.Secondary;
            // Slightly larger than the table top on three sides, so the top's edge does not show
            // round the cloth.
            using var drape = Shapes.Round(-54, -62.5f, 54, -38, 2, 5);
            Toon.Body(canvas, drape, cloth);
            // Six steps, x = -44 to 36, each add an upper square and a lower one shifted by 8,
            // giving a staggered check. The last lower square ends at x = 52, inside the cloth's
            // edge at 54.
            for (var x = -44f; x <= 44f; x += 16)
            {
                using var check = Shapes.Rect(x, -58, x + 8, -50);
                Toon.Flat(canvas, check, ColorMath.Lighten(cloth, 0.55f));
                using var low = Shapes.Rect(x + 8, -50, x + 16 > 52 ? 52 : x + 16, -42);
                Toon.Flat(canvas, low, ColorMath.Lighten(cloth, 0.55f));
            }
        }
    }
}
