/*
 * Paints two flattened pads, then the optional flower on the left one and the frog on the right
 * one. Both extras use fixed coordinates that match the pads' centres, so moving a pad means
 * moving what sits on it.
 */
using SkiaSharp;
using Tovalen.LevelGen.Scenes;
using Tovalen.LevelGen.Themes.Drawing;

namespace Tovalen.LevelGen.Themes.CityPark;

/// <summary>Lily pads lying flat on the pond, anchored at their middle. Primary is the leaves. Details: a pink flower, a frog sitting on one.</summary>
internal sealed class LilyPadPainter : PainterBase
{
    public LilyPadPainter()
        : base("lilypad", new SKRect(-40, -30, 40, 12), 2, true)
    {
    }

    public override void Paint(SKCanvas canvas, in SceneItem item)
    {
        // Each tuple is a centre and a half width; the height is 0.4 of that, so the 18-wide pad
        // reaches only 7.2 up and down and looks flat.
        foreach (var (x, y, r) in new[] { (-14f, 2f, 18f), (16f, 4f, 14f) })
        {
            using var pad = new SKPath();
            pad.AddOval(new SKRect(x - r, y - r * 0.4f, x + r, y + r * 0.4f));
            Toon.Body(canvas, pad, item.Primary);
            Toon.Line(canvas, x, y, x + r * 0.8f, y - r * 0.2f, ColorMath.Darken(item.Primary, 0.3f), 1.6f);
        }

        if (Has(item, 0))
        {
            for (var i = 0; i < 5; i++)
            {
                // The five angles run from -150 to -30 in steps of 30, an even fan about -90; the
                // yellow disc then covers the point where the petals meet.
                using var petal = Shapes.Petal(-14, -2, -150 + i * 30, 2, 14, 8);
                Toon.Body(canvas, petal, new SKColor(250, 170, 200));
            }

            Toon.Disc(canvas, -14, -3, 3.5f, new SKColor(255, 220, 90));
        }

        if (Has(item, 1))
        {
            using var frog = Shapes.Ellipse(18, -6, 11, 8);
            Toon.Body(canvas, frog, new SKColor(110, 190, 80));
            Toon.Disc(canvas, 13, -14, 4, new SKColor(110, 190, 80));
            Toon.Disc(canvas, 23, -14, 4, new SKColor(110, 190, 80));
            Toon.Dot(canvas, 13, -14, 1.6f, Hue.INK);
            Toon.Dot(canvas, 23, -14, 1.6f, Hue.INK);
        }
    }
}
