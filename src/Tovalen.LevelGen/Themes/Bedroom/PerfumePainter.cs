/*
 * Works from the back forwards: tube and bulb, neck, cap, glass body, label and highlight. The
 * neck and cap cover the start of the tube, and the body overlaps the foot of the neck. Secondary
 * colours only the bulb, so it is unseen without detail 1.
 */
using SkiaSharp;
using Tovalen.LevelGen.Scenes;
using Tovalen.LevelGen.Themes.Drawing;

namespace Tovalen.LevelGen.Themes.Bedroom;

/// <summary>A scent bottle, anchored at its base. Primary is the glass. Details: a label, a squeeze bulb with its tube.</summary>
internal sealed class PerfumePainter : PainterBase
{
    public PerfumePainter()
        : base("perfume", new SKRect(-24, -62, 40, 3), 2, true)
    {
    }

    public override void Paint(SKCanvas canvas, in SceneItem item)
    {
        if (Has(item, 1))
        {
            using var tube = new SKPath();
            tube.MoveTo(4, -50);
            tube.QuadTo(22, -56, 26, -40);
            Toon.Stroke(canvas, tube, new SKColor(90, 70, 80), 3f);
            using var bulb = Shapes.Ellipse(28, -30, 10, 13);
            Toon.Body(canvas, bulb, item.Secondary);
        }

        using (var neck = Shapes.Rect(-5, -52, 5, -40))
        {
            Toon.Body(canvas, neck, Hue.GOLD);
        }

        using (var cap = Shapes.Round(-8, -60, 8, -50, 3))
        {
            Toon.Body(canvas, cap, Hue.GOLD);
        }

        using (var body = Shapes.Round(-20, -42, 20, 0, 12, 6))
        {
            // Fill and outline are separate calls because the glass is partly see-through at 0.85
            // alpha while its edge keeps the full colour.
            Toon.Fill(canvas, body, ColorMath.Alpha(item.Primary, 0.85f));
            Toon.Outline(canvas, body, item.Primary);
        }

        if (Has(item, 0))
        {
            using var label = Shapes.Round(-13, -28, 13, -10, 3);
            Toon.Body(canvas, label, Hue.CREAM);
            // Sits at -19, the middle of the label's height from -28 to -10.
            Toon.Line(canvas, -7, -19, 7, -19, ColorMath.Darken(item.Primary, 0.3f), 2f);
        }

        // Comes after the label so that the shine also crosses its upper left corner.
        Toon.Gloss(canvas, -10, -26, 3, 9, 0.5f);
    }
}
