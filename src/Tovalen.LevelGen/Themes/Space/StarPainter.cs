/*
 * Draws the star in up to three layers, all placed around the anchor at (0, 0): the body, the
 * optional inner star, then the gloss, which must come last to shine over both.
 */
using SkiaSharp;
using Tovalen.LevelGen.Scenes;
using Tovalen.LevelGen.Themes.Drawing;

namespace Tovalen.LevelGen.Themes.Space;

/// <summary>A plump twinkling star, anchored at its middle. Detail: a bright inner star.</summary>
internal sealed class StarPainter : PainterBase
{
    public StarPainter()
        : base("star", new SKRect(-30, -30, 30, 28), 1, false)
    {
    }

    public override void Paint(SKCanvas canvas, in SceneItem item)
    {
        using var star = Shapes.Star(0, 0, 28, 13, 5);
        Toon.Ball(canvas, star, item.Primary);
        if (Has(item, 0))
        {
            // Smaller than the body (20 and 10 against 28 and 13), so a rim of Primary stays
            // visible.
            using var inner = Shapes.Star(0, 1, 20, 10, 5);
            Toon.Flat(canvas, inner, ColorMath.Lighten(item.Secondary, 0.35f));
        }

        Toon.Gloss(canvas, -6, -8, 4, 3, 0.6f);
    }
}
