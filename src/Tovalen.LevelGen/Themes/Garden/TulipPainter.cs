/*
 * Draws the stem and leaves from the ground, then moves the canvas to the stem's tip to draw the
 * bloom, so that the flower follows the lean.
 */
using SkiaSharp;
using Tovalen.LevelGen.Scenes;
using Tovalen.LevelGen.Themes.Drawing;

namespace Tovalen.LevelGen.Themes.Garden;

/// <summary>A tulip on a curved stem. Detail: the second leaf.</summary>
internal sealed class TulipPainter : PainterBase
{
    public TulipPainter()
        : base("tulip", new SKRect(-26, -82, 26, 7), 1, true)
    {
    }

    public override void Paint(SKCanvas canvas, in SceneItem item)
    {
        // A Vary result of 0, 0.5 or 1 gives a lean of -4, 0 or 4.
        var lean = (Vary(item, 0) - 0.5f) * 8f;
        using (var stem = new SKPath())
        {
            stem.MoveTo(0, 0);
            // The control point takes only a fifth of the lean, so the stem leaves the ground
            // nearly upright and bends higher up.
            stem.QuadTo(lean * 0.2f, -26, lean, -50);
            Toon.Stroke(canvas, stem, ColorMath.Outline(Hue.STEM), 7f);
            Toon.Stroke(canvas, stem, Hue.STEM, 3.6f);
        }

        using (var leaf = Shapes.Leaf(new SKPoint(-1, -2), new SKPoint(-20, -46), 17))
        {
            Toon.Body(canvas, leaf, Hue.LEAF);
        }

        if (Has(item, 0))
        {
            using var leaf = Shapes.Leaf(new SKPoint(1, -4), new SKPoint(21, -42), 17);
            Toon.Body(canvas, leaf, Hue.LEAF_LIGHT);
        }

        // From here to Restore, (0, 0) is the stem's tip. Without the pair the shift would carry
        // over into whatever is drawn next on this canvas.
        canvas.Save();
        canvas.Translate(lean, -50);
        using (var bloom = new SKPath())
        {
            bloom.MoveTo(-16, -22);
            bloom.LineTo(-8, -15);
            bloom.LineTo(0, -29);
            bloom.LineTo(8, -15);
            bloom.LineTo(16, -22);
            bloom.CubicTo(19, -6, 11, 2, 0, 2);
            bloom.CubicTo(-11, 2, -19, -6, -16, -22);
            bloom.Close();
            Toon.Body(canvas, bloom, item.Primary);
        }

        using (var fold = new SKPath())
        {
            // Each crease starts at a notch between petals, and both end at (0, -2).
            fold.MoveTo(-8, -15);
            fold.QuadTo(-5, -4, 0, -2);
            fold.MoveTo(8, -15);
            fold.QuadTo(5, -4, 0, -2);
            Toon.Stroke(canvas, fold, ColorMath.Darken(item.Primary, 0.3f), 1.4f);
        }

        Toon.Gloss(canvas, -8, -12, 3, 5, 0.5f);
        canvas.Restore();
    }
}
