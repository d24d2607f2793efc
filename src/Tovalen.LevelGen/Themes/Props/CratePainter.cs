/*
 * Paints a front view of a crate in layers: the box, the seams between its planks, the corner
 * posts, then the optional straps and label. The order matters because the posts cover the seams'
 * ends, and the straps in turn run across the posts.
 */
using SkiaSharp;
using Tovalen.LevelGen.Scenes;
using Tovalen.LevelGen.Themes.Drawing;

namespace Tovalen.LevelGen.Themes.Props;

/// <summary>
/// A wooden crate of planks, anchor at the floor, something to rest things on. Primary is the wood.
/// Details: 0 a painted label, 1 two iron straps.
/// </summary>
internal sealed class CratePainter : PainterBase, ISurfacePainter
{
    public CratePainter(string kind = "crate")
        : base(kind, new SKRect(-30, -46, 30, 3), 2, false)
    {
    }

    /// <summary>
    /// The box's upper edge, drawn in by two units at each end.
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

        // Runs for y = -28 and -14 only, which splits the box into three planks of nearly equal
        // height.
        for (var y = -28f; y <= -14f; y += 14)
        {
            Toon.Line(canvas, -25, y, 25, y, dark, 1.6f);
        }

        foreach (var x in new[] { -22f, 22f })
        {
            using var post = Shapes.Rect(x - 4, -42, x + 4, -1);
            Toon.Body(canvas, post, dark);
        }

        if (Has(item, 1))
        {
            // The straps cover y = -38 to -33 and -9 to -4, which leaves the label's space from
            // -30 to -14 free when both details are set.
            foreach (var y in new[] { -38f, -9f })
            {
                using var strap = Shapes.Rect(-27, y, 27, y + 5);
                Toon.Body(canvas, strap, new SKColor(96, 100, 112));
            }
        }

        if (Has(item, 0))
        {
            using var label = Shapes.Round(-14, -30, 14, -14, 2.5f);
            Toon.Body(canvas, label, ColorMath.Lighten(item.Secondary, 0.1f));
            Toon.Line(canvas, -8, -22, 8, -22, Hue.SNOW, 2.5f);
        }
    }
}
