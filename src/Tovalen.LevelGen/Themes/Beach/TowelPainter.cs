/*
 * Draws a flat towel as a slanted four-cornered cloth, with stripes (flag 0) clipped to it and a
 * stroked hem (flag 1) on top. It also offers a surface through ISurfacePainter, for other things
 * to rest on.
 */
using SkiaSharp;
using Tovalen.LevelGen.Scenes;
using Tovalen.LevelGen.Themes.Drawing;

namespace Tovalen.LevelGen.Themes.Beach;

/// <summary>A beach towel spread flat on the sand, seen from the side at a slant. Details: broad stripes, a coloured hem.</summary>
internal sealed class TowelPainter : PainterBase, ISurfacePainter
{
    public TowelPainter()
        : base("towel", new SKRect(-56, -24, 56, 5), 2, true)
    {
    }

    /// <summary>
    /// A level line with no height, halfway between the near edge at y = 0 and the far edge at y =
    /// -18. It is kept to x = -30..30, well inside the slanted ends.
    /// </summary>
    public SKRect TopSurface => new(-30, -9, 30, -9);

    public override void Paint(SKCanvas canvas, in SceneItem item)
    {
        using var cloth = Shapes.RoundPolygon(3, new SKPoint(-50, 0), new SKPoint(38, 0), new SKPoint(52, -18), new SKPoint(-34, -18));
        Toon.Body(canvas, cloth, item.Primary);
        if (Has(item, 0))
        {
            canvas.Save();
            canvas.ClipPath(cloth, antialias: true);
            for (var i = 0; i < 3; i++)
            {
                var x = -30 + i * 30f;
                // Bands centre on -30, 0 and 30 and lean 16 units to the right, like the cloth.
                // They overshoot it by one unit above and below, and the clip trims them.
                using var band = Shapes.Polygon(new SKPoint(x - 9, 1), new SKPoint(x + 9, 1), new SKPoint(x + 25, -19), new SKPoint(x + 7, -19));
                Toon.Flat(canvas, band, item.Secondary);
            }

            canvas.Restore();
        }

        if (Has(item, 1))
        {
            using var hem = Shapes.RoundPolygon(3, new SKPoint(-46, -2), new SKPoint(36, -2), new SKPoint(47, -16), new SKPoint(-32, -16));
            Toon.Stroke(canvas, hem, item.Secondary, 5f);
        }
    }
}
