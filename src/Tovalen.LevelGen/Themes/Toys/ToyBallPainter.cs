/*
 * Paints a toy ball in local coordinates, layer over layer: the shaded circle, an optional band,
 * then the star and the gloss on top of both.
 */
using SkiaSharp;
using Tovalen.LevelGen.Scenes;
using Tovalen.LevelGen.Themes.Drawing;

namespace Tovalen.LevelGen.Themes.Toys;

/// <summary>A bouncy ball with a star on it, resting on its foot. Detail: a broad band round its middle.</summary>
internal sealed class ToyBallPainter : PainterBase
{
    public ToyBallPainter()
        : base("ball", new SKRect(-28, -56, 28, 5), 1, false)
    {
    }

    public override void Paint(SKCanvas canvas, in SceneItem item)
    {
        using var ball = Shapes.Circle(0, -26, 25);
        Toon.Ball(canvas, ball, item.Primary);
        if (Has(item, 0))
        {
            canvas.Save();
            canvas.ClipPath(ball, antialias: true);
            // The band reaches 26 either side of a ball of radius 25, so the clip trims its ends
            // to the curve.
            using var band = Shapes.Rect(-26, -33, 26, -19);
            Toon.Flat(canvas, band, ColorMath.Lighten(item.Secondary, 0.1f));
            canvas.Restore();
            // Drawn after Restore, as the clip would cut off any of the line that falls outside
            // the circle.
            Toon.Outline(canvas, ball, item.Primary);
        }

        using (var star = Shapes.Star(0, -26, 9, 4, 5))
        {
            Toon.FlatBody(canvas, star, Hue.SNOW);
        }

        Toon.Gloss(canvas, -10, -38, 6, 4, 0.55f);
    }
}
