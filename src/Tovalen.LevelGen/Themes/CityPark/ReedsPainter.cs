/*
 * Draws a clump of reeds rooted on y 0, with five blades first and then the optional bulrush heads
 * and dragonfly on top. Blades and bulrush stems take their colour from Primary, while the heads
 * and the insect keep fixed colours.
 */
using SkiaSharp;
using Tovalen.LevelGen.Scenes;
using Tovalen.LevelGen.Themes.Drawing;

namespace Tovalen.LevelGen.Themes.CityPark;

/// <summary>A clump of reeds at the pond's edge. Primary is the blades. Details: brown bulrush heads, a dragonfly resting on a blade.</summary>
internal sealed class ReedsPainter : PainterBase
{
    public ReedsPainter()
        : base("reeds", new SKRect(-34, -92, 34, 3), 2, true)
    {
    }

    public override void Paint(SKCanvas canvas, in SceneItem item)
    {
        // Top is the tip's height as a negative y, and Lean shifts the tip sideways from the root:
        // the tallest blade runs from x 10 to a tip at 16, -84.
        var blades = new (float X, float Top, float Lean)[] { (-20, -60, -8), (-10, -78, -3), (0, -70, 4), (10, -84, 6), (20, -58, 10) };
        foreach (var (x, top, lean) in blades)
        {
            using var blade = Shapes.Leaf(new SKPoint(x, 0), new SKPoint(x + lean, top), 6);
            Toon.Body(canvas, blade, item.Primary);
        }

        if (Has(item, 0))
        {
            foreach (var (x, y) in new[] { (-6f, -74f), (6f, -80f), (-16f, -60f) })
            {
                // For the head at 6, -80 the stem spans -66 to -50 and the head -88 to -64, so the
                // head, painted second, hides the join.
                Toon.Stick(canvas, x, y + 14, x, y + 30, ColorMath.Darken(item.Primary, 0.2f), 2f);
                using var head = Shapes.Round(x - 4.5f, y - 8, x + 4.5f, y + 16, 4.5f);
                Toon.Body(canvas, head, new SKColor(130, 86, 56));
            }
        }

        if (Has(item, 1))
        {
            using var wings = new SKPath();
            wings.AddOval(new SKRect(10, -56, 32, -48));
            wings.AddOval(new SKRect(10, -46, 32, -38));
            Toon.Flat(canvas, wings, new SKColor(190, 230, 250, 220));
            // The wing pairs leave a gap of 2 around y -47, which this 3.5 wide body fills,
            // joining them.
            Toon.Stick(canvas, 8, -47, 30, -47, new SKColor(40, 140, 200), 3.5f);
        }
    }
}
