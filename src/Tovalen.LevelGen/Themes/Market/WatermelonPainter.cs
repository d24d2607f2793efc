/*
 * Paints a round melon, its stripes clipped to the rind, a highlight, and on request a cut slice
 * over the lower right. The clip lives only between the save and the restore, so the slice can
 * stick out past the melon.
 */
using SkiaSharp;
using Tovalen.LevelGen.Scenes;
using Tovalen.LevelGen.Themes.Drawing;

namespace Tovalen.LevelGen.Themes.Market;

/// <summary>A striped watermelon. Detail: a juicy slice lying in front.</summary>
internal sealed class WatermelonPainter : PainterBase
{
    public WatermelonPainter()
        : base("watermelon", new SKRect(-40, -48, 40, 6), 1, true)
    {
    }

    public override void Paint(SKCanvas canvas, in SceneItem item)
    {
        using var melon = Shapes.Ellipse(-4, -22, 32, 22);
        Toon.Ball(canvas, melon, item.Primary);
        canvas.Save();
        canvas.ClipPath(melon, antialias: true);
        using (var stripes = new SKPath())
        {
            for (var i = -3; i <= 3; i++)
            {
                // Stripes bulge more the further they are from the middle: for i = 3 the ends sit
                // at x 26 and the control points at 35, while i = 0 stays straight. Their ends at
                // -46 and 2 overshoot the melon's -44 to 0, and the clip trims them.
                stripes.MoveTo(-4 + i * 10, -46);
                stripes.CubicTo(-4 + i * 13, -30, -4 + i * 13, -14, -4 + i * 10, 2);
            }

            Toon.Stroke(canvas, stripes, ColorMath.Darken(item.Primary, 0.35f), 4f);
        }

        // Without this the slice, which reaches x 38, would be cut off at the melon's edge at 28.
        canvas.Restore();
        Toon.Gloss(canvas, -16, -32, 8, 4, 0.35f);
        if (Has(item, 0))
        {
            using var slice = new SKPath();
            slice.MoveTo(4, -2);
            slice.LineTo(38, -2);
            slice.QuadTo(36, -34, 21, -36);
            slice.Close();
            Toon.Body(canvas, slice, new SKColor(250, 90, 100));
            Toon.Line(canvas, 6, -3, 37, -3, new SKColor(90, 170, 80), 4f);
            foreach (var (x, y) in new[] { (22f, -24f), (28f, -14f), (17f, -12f) })
            {
                using var seed = Shapes.Ellipse(x, y, 1.6f, 2.6f);
                Toon.Flat(canvas, seed, Hue.INK);
            }
        }
    }
}
