/*
 * Paints two or three kelp fronds rooted at y 0, with height and sway drawn from the item through
 * Vary. The optional third frond stands in the middle, taller and paler, and is painted last, over
 * the other two.
 */
using SkiaSharp;
using Tovalen.LevelGen.Scenes;
using Tovalen.LevelGen.Themes.Drawing;

namespace Tovalen.LevelGen.Themes.Undersea;

/// <summary>Tall swaying fronds of kelp rooted in the sand. Details: a third frond, air bladders along the fronds.</summary>
internal sealed class SeaweedPainter : PainterBase
{
    public SeaweedPainter()
        : base("seaweed", new SKRect(-38, -136, 38, 6), 2, true)
    {
    }

    public override void Paint(SKCanvas canvas, in SceneItem item)
    {
        var fronds = Has(item, 0) ? 3 : 2;
        for (var f = 0; f < fronds; f++)
        {
            var x = f == 0 ? -10f : f == 1 ? 10f : 0f;
            var height = f == 2 ? 128f : 100f + 18f * Vary(item, f);
            // The keys f + 5 differ from the keys used for height, so the two vary separately.
            // Subtracting 0.5 lets a frond lean either way.
            var sway = (Vary(item, f + 5) - 0.5f) * 20f;
            using var frond = new SKPath();
            frond.MoveTo(x - 5, 0);
            frond.CubicTo(x - 18 + sway, -height * 0.35f, x + 14 + sway, -height * 0.65f, x + sway * 0.5f, -height);
            frond.CubicTo(x + 20 + sway, -height * 0.65f, x - 10 + sway, -height * 0.35f, x + 5, 0);
            frond.Close();
            Toon.Body(canvas, frond, f == 2 ? ColorMath.Lighten(item.Primary, 0.25f) : item.Primary);
            if (Has(item, 1))
            {
                for (var k = 1; k <= 3; k++)
                {
                    var t = k / 4f;
                    // Bladders sit at a quarter, half and three quarters of the height, on
                    // alternating sides. With x 0, height 128 and no sway they fall at (-7, -32),
                    // (7, -64) and (-7, -96).
                    Toon.Disc(canvas, x + sway * t + (k % 2 == 0 ? 7 : -7), -height * t, 5.6f, ColorMath.Lighten(item.Secondary, 0.2f));
                }
            }
        }
    }
}
