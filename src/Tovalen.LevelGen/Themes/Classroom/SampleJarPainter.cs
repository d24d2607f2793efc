/*
 * Paints a sample jar in layers: glass, water, shoot, lid, optional label and highlight. The glass
 * colour is opaque, so the contents are drawn over it, not behind it.
 */
using SkiaSharp;
using Tovalen.LevelGen.Scenes;
using Tovalen.LevelGen.Themes.Drawing;

namespace Tovalen.LevelGen.Themes.Classroom;

/// <summary>A tall jar of coloured water with a growing bean, anchor at its foot. Primary is the water. Detail 0: a label.</summary>
internal sealed class SampleJarPainter : PainterBase
{
    public SampleJarPainter(string kind = "jar")
        : base(kind, new SKRect(-18, -48, 18, 3), 1, false)
    {
    }

    public override void Paint(SKCanvas canvas, in SceneItem item)
    {
        using (var glass = Shapes.Round(-15, -40, 15, 0, 4))
        {
            Toon.Body(canvas, glass, Hue.GLASS);
        }

        using (var water = Shapes.Round(-13, -30, 13, -2, 3))
        {
            // At 80 percent opacity some of the glass colour shows through the water.
            Toon.Flat(canvas, water, ColorMath.Alpha(item.Primary, 0.8f));
        }

        // The stalk rises to y -34, 4 units above the water's surface, and the leaf's tip at -38
        // stays below the lid.
        Toon.Line(canvas, 0, -6, 0, -34, new SKColor(60, 150, 70), 2.4f);
        using (var leaf = Shapes.Leaf(new SKPoint(0, -30), new SKPoint(10, -38), 6))
        {
            Toon.Flat(canvas, leaf, new SKColor(90, 180, 90));
        }

        using (var lid = Shapes.Round(-16, -46, 16, -40, 2))
        {
            Toon.Body(canvas, lid, item.Secondary);
        }

        if (Has(item, 0))
        {
            // The label hides the middle of the water and stalk, from y -26 to -10.
            using var label = Shapes.Rect(-14, -26, 14, -10);
            Toon.Body(canvas, label, Hue.CREAM);
            Toon.Line(canvas, -9, -18, 9, -18, Hue.INK, 1.8f);
        }

        // The highlight comes last because it reaches down over the label's top edge.
        Toon.Gloss(canvas, -8, -28, 2.4f, 7);
    }
}
