/*
 * Draws seven leaf blades fanning out from the ground, with heights that vary by the item's
 * variant. The optional bulrushes and dragonfly are painted over the blades, in that order.
 */
using SkiaSharp;
using Tovalen.LevelGen.Scenes;
using Tovalen.LevelGen.Themes.Drawing;

namespace Tovalen.LevelGen.Themes.Farmyard;

/// <summary>A clump of reeds at the water's edge. Details: brown bulrush heads, a dragonfly.</summary>
internal sealed class ReedsPainter : PainterBase
{
    public ReedsPainter()
        : base("reeds", new SKRect(-38, -104, 40, 4), 2, true)
    {
    }

    public override void Paint(SKCanvas canvas, in SceneItem item)
    {
        var green = item.Primary;
        for (var i = 0; i < 7; i++)
        {
            var x = -24 + i * 8f;
            // Height depends on the variant and the blade's index; a hash value of 0.5 gives 60 +
            // 15 = 75.
            var h = 60 + 30 * Hash.Unit(item.Variant, i);
            // The tip leans away from the middle: blade 0 goes from x = -24 to -36, blade 3 stands
            // upright at 0, blade 6 goes from 24 to 36.
            using var blade = Shapes.Leaf(new SKPoint(x, 2), new SKPoint(x + (i - 3) * 4, -h), 5);
            Toon.Body(canvas, blade, i % 2 == 0 ? green : ColorMath.Darken(green, 0.15f));
        }

        if (Has(item, 0))
        {
            foreach (var (x, top) in new[] { (-10f, -96f), (8f, -86f), (20f, -76f) })
            {
                // The stalk starts 2 units above the head's lower end, so the head hides the join.
                Toon.Stick(canvas, x, top + 20, x, 0, Hue.STEM, 2f);
                using var head = Shapes.Round(x - 4.5f, top, x + 4.5f, top + 22, 4.5f);
                Toon.Body(canvas, head, new SKColor(130, 80, 50));
            }
        }

        if (Has(item, 1))
        {
            Toon.Line(canvas, 14, -60, 36, -60, new SKColor(60, 140, 200), 3f);
            // One path holds the four wings, so their overlap between x = 24 and 28 is not filled
            // twice with the translucent colour.
            using var wings = new SKPath();
            wings.AddOval(new SKRect(18, -72, 28, -61));
            wings.AddOval(new SKRect(24, -72, 34, -61));
            wings.AddOval(new SKRect(18, -59, 28, -48));
            wings.AddOval(new SKRect(24, -59, 34, -48));
            Toon.Flat(canvas, wings, ColorMath.Alpha(new SKColor(200, 236, 255), 0.85f));
            Toon.Stroke(canvas, wings, new SKColor(120, 170, 200), 1f);
        }
    }
}
