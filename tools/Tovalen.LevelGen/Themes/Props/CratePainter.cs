/*
 * Draws a wooden crate in layers, box, plank lines, brace, corner posts and label, and reports the
 * level edge on which other items can rest.
 */
using SkiaSharp;
using Tovalen.LevelGen.Scenes;
using Tovalen.LevelGen.Themes.Drawing;

namespace Tovalen.LevelGen.Themes.Props;

/// <summary>
/// A wooden crate of planks, anchor at the floor, something to rest things on. Primary is the wood.
/// Details: 0 a painted label, 1 a diagonal brace.
/// </summary>
internal sealed class CratePainter : PainterBase, ISurfacePainter
{
    public CratePainter(string kind = "crate")
        : base(kind, new SKRect(-30, -46, 30, 3), 2, false)
    {
    }

    /// <summary>
    /// Zero height on purpose of a resting line: y -42 is the box's top edge, and x stops 2 short
    /// of the box's sides. Keep it in step with the box in Paint.
    /// </summary>
    public SKRect TopSurface => new(-24, -42, 24, -42);

    public override void Paint(SKCanvas canvas, in SceneItem item)
    {
        var wood = item.Primary;
        var dark = ColorMath.Darken(wood, 0.2f);
        using (var box = Shapes.Rect(-26, -42, 26, -1))
        {
            Toon.Body(canvas, box, wood);
        }

        // Gives lines at y -28 and -14, so the box from -42 to -1 reads as three planks.
        for (var y = -28f; y <= -14f; y += 14)
        {
            Toon.Line(canvas, -25, y, 25, y, dark, 1.6f);
        }

        if (Has(item, 1))
        {
            Toon.Stick(canvas, -20, -6, 20, -37, ColorMath.Lighten(wood, 0.12f), 6);
        }

        // Painted after the brace, so the posts, inner edges at x -18 and 18, cover its ends at
        // -20 and 20.
        foreach (var x in new[] { -22f, 22f })
        {
            using var post = Shapes.Rect(x - 4, -42, x + 4, -1);
            Toon.Body(canvas, post, dark);
        }

        if (Has(item, 0))
        {
            using var label = Shapes.Round(-14, -30, 14, -14, 2.5f);
            Toon.Body(canvas, label, ColorMath.Lighten(item.Secondary, 0.1f));
            Toon.Line(canvas, -8, -22, 8, -22, Hue.SNOW, 2.5f);
        }
    }
}
