/*
 * Draws the handle first and the top over its foot, then clips the optional stripe to the top's
 * outline and adds a gloss.
 */
using SkiaSharp;
using Tovalen.LevelGen.Scenes;
using Tovalen.LevelGen.Themes.Drawing;

namespace Tovalen.LevelGen.Themes.Toys;

/// <summary>A spinning top on its point. Detail: a broad stripe round its widest part.</summary>
internal sealed class SpinTopPainter : PainterBase
{
    public SpinTopPainter()
        : base("spintop", new SKRect(-32, -64, 32, 5), 1, false)
    {
    }

    public override void Paint(SKCanvas canvas, in SceneItem item)
    {
        Toon.Stick(canvas, 0, -44, 0, -60, Hue.WOOD, 4f);
        using var top = new SKPath();
        top.MoveTo(0, -1);
        top.LineTo(-28, -28);
        // With controls at y -50 the dome peaks at about -44.5, just over the handle's foot at
        // -44.
        top.CubicTo(-28, -50, 28, -50, 28, -28);
        top.Close();
        Toon.Body(canvas, top, item.Primary);
        if (Has(item, 0))
        {
            canvas.Save();
            canvas.ClipPath(top, antialias: true);
            // Centred on y -28, where the top is widest; it overshoots by 2 on each side for the
            // clip to trim.
            using var stripe = Shapes.Rect(-30, -34, 30, -22);
            Toon.Flat(canvas, stripe, item.Secondary);
            canvas.Restore();
            // Restores the edge that the stripe has painted over.
            Toon.Outline(canvas, top, item.Primary);
        }

        Toon.Gloss(canvas, -12, -38, 7, 3, 0.5f);
    }
}
