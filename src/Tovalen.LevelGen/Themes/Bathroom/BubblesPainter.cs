/*
 * Draws four fixed bubbles and up to two optional details around a central anchor. Paint mixes one
 * pale tint for all the bubbles and hands each to Bubble, while the arc keeps the stronger primary
 * colour.
 */
using SkiaSharp;
using Tovalen.LevelGen.Scenes;
using Tovalen.LevelGen.Themes.Drawing;

namespace Tovalen.LevelGen.Themes.Bathroom;

/// <summary>Soap bubbles drifting up, anchored at the middle of the cluster. Primary tints them. Details: one big bubble, a rainbow shine.</summary>
internal sealed class BubblesPainter : PainterBase
{
    public BubblesPainter()
        : base("bubbles", new SKRect(-34, -34, 34, 34), 2, true)
    {
    }

    public override void Paint(SKCanvas canvas, in SceneItem item)
    {
        var tint = ColorMath.Mix(item.Primary, SKColors.White, 0.55f);
        foreach (var (x, y, r) in new[] { (-18f, 12f, 10f), (8f, 20f, 7f), (20f, -2f, 8f), (-4f, -6f, 6f) })
        {
            Bubble(canvas, x, y, r, tint);
        }

        if (Has(item, 0))
        {
            Bubble(canvas, -8, -16, 16, tint);
        }

        if (Has(item, 1))
        {
            using var arc = new SKPath();
            // Angles run clockwise from the right, so 170 to 340 passes over the top. Radius 29
            // plus half the stroke reaches 32, inside the 34 given to the base constructor.
            arc.AddArc(new SKRect(-29, -29, 29, 29), 170, 170);
            Toon.Stroke(canvas, arc, ColorMath.Alpha(item.Primary, 0.85f), 6f);
        }
    }

    private static void Bubble(SKCanvas canvas, float x, float y, float r, SKColor tint)
    {
        // Film, rim and highlight are stacked in that order; the highlight sits up and left and
        // stays within the rim at any radius.
        Toon.Dot(canvas, x, y, r, ColorMath.Alpha(tint, 0.45f));
        using var ring = Shapes.Circle(x, y, r);
        Toon.Stroke(canvas, ring, ColorMath.Darken(tint, 0.2f), 1.8f);
        Toon.Dot(canvas, x - r * 0.35f, y - r * 0.35f, r * 0.25f, SKColors.White);
    }
}
