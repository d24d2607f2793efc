/*
 * Paints a butterfly around its body at the origin, running the wing code once per side and
 * mirroring it through the sign of side. The body and feelers follow, so that they lie over the
 * inner edges of the wings. Detail 0 adds spots, while detail 1 only changes the colour of the
 * lower wings.
 */
using SkiaSharp;
using Tovalen.LevelGen.Scenes;
using Tovalen.LevelGen.Themes.Drawing;

namespace Tovalen.LevelGen.Themes.Garden;

/// <summary>A butterfly seen from above, anchored at its body. Details: spots on the wings, pale lower wings.</summary>
internal sealed class ButterflyPainter : PainterBase
{
    public ButterflyPainter()
        : base("butterfly", new SKRect(-36, -34, 36, 32), 2, false)
    {
    }

    public override void Paint(SKCanvas canvas, in SceneItem item)
    {
        // The step of 2 skips 0, so side is just -1 and then 1.
        for (var side = -1; side <= 1; side += 2)
        {
            using (var upper = Shapes.Ellipse(side * 17, -10, 16, 20))
            {
                canvas.Save();
                // Each wing turns about its own centre, with opposite angles left and right to
                // keep the symmetry. The upper wings lean outward at the top; the lower ones,
                // turned the other way, spread at the bottom. Restore stops the turns from adding
                // up.
                canvas.RotateDegrees(side * 30, side * 17, -10);
                Toon.Body(canvas, upper, item.Primary);
                canvas.Restore();
            }

            using (var lower = Shapes.Ellipse(side * 13, 14, 11, 13))
            {
                canvas.Save();
                canvas.RotateDegrees(side * -25, side * 13, 14);
                Toon.Body(canvas, lower, Has(item, 1) ? ColorMath.Lighten(item.Secondary, 0.35f) : ColorMath.Darken(item.Primary, 0.1f));
                canvas.Restore();
            }

            if (Has(item, 0))
            {
                // The spots are placed after Restore, so their positions are in the butterfly's
                // unrotated coordinates.
                Toon.Disc(canvas, side * 19, -14, 6.5f, item.Secondary);
                Toon.Disc(canvas, side * 11, -3, 4, Hue.SNOW);
            }
        }

        using (var body = Shapes.Round(-3.5f, -20, 3.5f, 22, 3.5f))
        {
            Toon.Body(canvas, body, new SKColor(70, 50, 70));
        }

        using var feelers = new SKPath();
        feelers.MoveTo(-1, -19);
        feelers.QuadTo(-4, -28, -10, -30);
        feelers.MoveTo(1, -19);
        feelers.QuadTo(4, -28, 10, -30);
        Toon.Stroke(canvas, feelers, new SKColor(70, 50, 70), 1.6f);
        Toon.Dot(canvas, -10, -30, 2, new SKColor(70, 50, 70));
        Toon.Dot(canvas, 10, -30, 2, new SKColor(70, 50, 70));
    }
}
