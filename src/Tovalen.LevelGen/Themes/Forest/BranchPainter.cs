/*
 * Works on a grid of its own, with the origin near the bough's root, and maps it to the centred
 * bounds by a shift and a scale. The bough is painted first, the twigs over it and the leaves
 * last, so the leaves cover the joints. Save and Restore enclose it all, which gives the caller's
 * canvas its transform back.
 */
using SkiaSharp;
using Tovalen.LevelGen.Scenes;
using Tovalen.LevelGen.Themes.Drawing;

namespace Tovalen.LevelGen.Themes.Forest;

/// <summary>A leafy bough reaching in from the top left corner, anchored at its middle, framing the picture from in front.</summary>
internal sealed class BranchPainter : PainterBase
{
    public BranchPainter()
        : base("branch", new SKRect(-137, -43, 137, 43), 0, true)
    {
    }

    public override void Paint(SKCanvas canvas, in SceneItem item)
    {
        // Drawn on a larger grid, then shrunk to fit the bounds.
        canvas.Save();
        canvas.Translate(-135, -41);
        // Grid point (360, 60) lands at -135 + 0.68 * 360 = 109.8 and -41 + 0.68 * 60 = -0.2.
        // Stroke widths shrink too, 4 to 2.72.
        canvas.Scale(0.68f);
        using (var bough = new SKPath())
        {
            bough.MoveTo(-2, -2);
            bough.LineTo(-2, 34);
            bough.CubicTo(90, 22, 200, 30, 330, 52);
            bough.LineTo(334, 44);
            bough.CubicTo(220, 14, 120, 4, 60, -2);
            bough.Close();
            Toon.Body(canvas, bough, Hue.BARK);
        }

        using (var twig = new SKPath())
        {
            twig.MoveTo(150, 22);
            twig.QuadTo(190, 40, 210, 78);
            twig.MoveTo(250, 36);
            twig.QuadTo(300, 30, 360, 60);
            Toon.Stroke(canvas, twig, ColorMath.Darken(Hue.BARK, 0.2f), 4f);
        }

        var leaf = item.Primary;
        foreach (var (x, y, a, l) in new[]
        {
            (40f, 20f, 70f, 34f), (80f, 22f, 110f, 30f), (110f, 18f, 60f, 36f), (150f, 24f, 95f, 32f), (190f, 44f, 70f, 34f),
            (210f, 78f, 90f, 30f), (206f, 70f, 40f, 28f), (260f, 40f, 100f, 32f), (300f, 42f, 60f, 34f), (330f, 52f, 90f, 36f),
            (360f, 60f, 30f, 30f), (358f, 60f, 120f, 30f), (20f, 28f, 120f, 30f), (236f, 34f, 20f, 28f),
        })
        {
            var rad = a * MathF.PI / 180f;
            // The angle turns downwards because y grows down: (40, 20, 70, 34) puts the tip 11.6
            // right of its root and 31.9 below it.
            using var blade = Shapes.Leaf(new SKPoint(x, y), new SKPoint(x + l * MathF.Cos(rad), y + l * MathF.Sin(rad)), l * 0.45f);
            // Whole-number division: x 150 gives 15 and the lighter tint, x 40 gives 4 and the
            // plain one.
            Toon.Body(canvas, blade, ((int)x / 10) % 3 == 0 ? ColorMath.Lighten(leaf, 0.15f) : leaf);
        }

        canvas.Restore();
    }
}
