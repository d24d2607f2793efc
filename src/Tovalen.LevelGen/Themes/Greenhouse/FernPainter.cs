/*
 * Draws a fan of fronds from a single root, each with its vein, then the pot over that root and
 * the optional band on the pot.
 */
using SkiaSharp;
using Tovalen.LevelGen.Scenes;
using Tovalen.LevelGen.Themes.Drawing;

namespace Tovalen.LevelGen.Themes.Greenhouse;

/// <summary>A fern arching out of a glazed pot. Details: a second pair of fronds, a painted band on the pot.</summary>
internal sealed class FernPainter : PainterBase
{
    public FernPainter()
        : base("fern", new SKRect(-50, -74, 50, 4), 2, true)
    {
    }

    public override void Paint(SKCanvas canvas, in SceneItem item)
    {
        // The detail respaces the whole fan over the same arc: fronds stand 35 degrees apart with
        // 5, about 23.3 with 7.
        var fronds = Has(item, 0) ? 7 : 5;
        for (var i = 0; i < fronds; i++)
        {
            // Dividing by fronds - 1 puts a frond at both ends, -70 and 70 degrees, so the count
            // must stay above 1. The middle tip is (0, -70).
            var a = (-70f + i * 140f / (fronds - 1)) * MathF.PI / 180f;
            var tip = new SKPoint(MathF.Sin(a) * 46, -30 - MathF.Cos(a) * 40);
            using var frond = Shapes.Leaf(new SKPoint(0, -28), tip, 9);
            Toon.Body(canvas, frond, i % 2 == 0 ? Hue.LEAF : Hue.LEAF_DARK);
            using var vein = new SKPath();
            vein.MoveTo(0, -28);
            vein.LineTo(tip);
            Toon.Stroke(canvas, vein, ColorMath.Lighten(Hue.LEAF, 0.3f), 1.2f);
        }

        using var pot = Shapes.Round(-20, -30, 20, 0, 4, 8);
        Toon.Body(canvas, pot, item.Primary);
        if (Has(item, 1))
        {
            using var band = Shapes.Rect(-20, -22, 20, -12);
            Toon.Flat(canvas, band, item.Secondary);
        }
    }
}
