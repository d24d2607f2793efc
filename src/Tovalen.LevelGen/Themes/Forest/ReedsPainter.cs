/*
 * Draws a clump of blades, then two bulrushes, then an optional dragonfly and iris in front.
 * Blades and stalks start close to x = 0 and spread as they rise, which makes them read as one
 * plant.
 */
using SkiaSharp;
using Tovalen.LevelGen.Scenes;
using Tovalen.LevelGen.Themes.Drawing;

namespace Tovalen.LevelGen.Themes.Forest;

/// <summary>A clump of reeds with bulrush heads. Details: a dragonfly resting, a yellow iris.</summary>
internal sealed class ReedsPainter : PainterBase
{
    public ReedsPainter()
        : base("reeds", new SKRect(-40, -98, 40, 5), 2, true)
    {
    }

    public override void Paint(SKCanvas canvas, in SceneItem item)
    {
        using (var blades = new SKPath())
        {
            foreach (var (x, tip, lean) in new[] { (-20f, -62f, -14f), (-8f, -84f, -4f), (4f, -70f, 10f), (14f, -56f, 18f), (-14f, -50f, -22f) })
            {
                // Halving x pulls the roots together while lean pushes the tips apart: (-20, -62,
                // -14) grows from x = -10 to a tip at (-34, -62).
                using var leaf = Shapes.Leaf(new SKPoint(x * 0.5f, 0), new SKPoint(x + lean, tip), 7);
                blades.AddPath(leaf);
            }

            Toon.Body(canvas, blades, item.Primary);
        }

        foreach (var (x, y) in new[] { (-6f, -88f), (8f, -74f) })
        {
            Toon.Stick(canvas, x * 0.4f, 0, x, y, ColorMath.Darken(item.Primary, 0.2f), 2f);
            // The head runs from 4 above the stalk's end to 18 below it, so painting it second
            // hides the tip.
            using var head = Shapes.Round(x - 4, y - 4, x + 4, y + 18, 4);
            Toon.Body(canvas, head, new SKColor(130, 84, 50));
        }

        if (Has(item, 0))
        {
            using var wings = new SKPath();
            wings.AddOval(new SKRect(2, -52, 20, -45));
            wings.AddOval(new SKRect(2, -44, 18, -38));
            wings.AddOval(new SKRect(-18, -52, 0, -45));
            wings.AddOval(new SKRect(-16, -44, 0, -38));
            Toon.Body(canvas, wings, new SKColor(200, 236, 250, 220));
            // Drawn after the wings, the body covers the gap between the left and right pairs, x =
            // 0 to 2.
            Toon.Stick(canvas, 0, -54, 0, -26, item.Secondary, 3.4f);
        }

        if (Has(item, 1))
        {
            Toon.Stick(canvas, 22, 0, 26, -40, Hue.STEM, 2f);
            // Steps of 120 space the three petals evenly round the flower's centre.
            foreach (var a in new[] { -150f, -30f, 90f })
            {
                using var petal = Shapes.Petal(26, -44, a, 2, 12, 9);
                Toon.Body(canvas, petal, new SKColor(250, 212, 60));
            }
        }
    }
}
