/*
 * Paints the same boot twice from an offset x, finishing one completely before starting the next.
 * The boots overlap, since the first spans -38 to 8 and the second starts at -4, so the right one
 * stands in front.
 */
using SkiaSharp;
using Tovalen.LevelGen.Scenes;
using Tovalen.LevelGen.Themes.Drawing;

namespace Tovalen.LevelGen.Themes.Bedroom;

/// <summary>A pair of ankle boots, anchored between them on the floor. Primary is the leather. Detail: laces and a coloured toe cap.</summary>
internal sealed class ShoesPainter : PainterBase
{
    public ShoesPainter()
        : base("shoes", new SKRect(-42, -52, 46, 3), 1, true)
    {
    }

    public override void Paint(SKCanvas canvas, in SceneItem item)
    {
        foreach (var x in new[] { -22f, 12f })
        {
            using var boot = new SKPath();
            boot.MoveTo(x - 16, 0);
            boot.LineTo(x - 16, -46);
            boot.LineTo(x + 2, -46);
            boot.LineTo(x + 4, -20);
            boot.QuadTo(x + 30, -18, x + 30, -4);
            boot.LineTo(x + 30, 0);
            boot.Close();
            Toon.Body(canvas, boot, item.Primary);
            using var sole = Shapes.Rect(x - 17, -5, x + 31, 0);
            Toon.Flat(canvas, sole, ColorMath.Darken(item.Primary, 0.5f));
            // Tested inside the loop with the same index, so both boots get cap and laces or
            // neither does. The cap ends at -5, where the sole begins.
            if (Has(item, 0))
            {
                using var toe = Shapes.Round(x + 6, -20, x + 30, -5, 8);
                Toon.Body(canvas, toe, item.Secondary);
                Toon.Line(canvas, x - 4, -40, x + 4, -36, Hue.SNOW, 2.2f);
                Toon.Line(canvas, x - 4, -32, x + 4, -28, Hue.SNOW, 2.2f);
            }
        }
    }
}
