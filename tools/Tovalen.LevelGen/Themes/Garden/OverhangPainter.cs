/*
 * Paints a bough, a side twig and two sets of leaves, in that order, so the foliage covers the
 * wood. There are no optional details here: items differ by their main colour, used for the
 * leaves, and by Variant, which feeds the leaf lengths.
 */
using SkiaSharp;
using Tovalen.LevelGen.Scenes;
using Tovalen.LevelGen.Themes.Drawing;

namespace Tovalen.LevelGen.Themes.Garden;

/// <summary>A leafy branch reaching into the picture from its top left corner, anchored there: framing in front of everything.</summary>
internal sealed class OverhangPainter : PainterBase
{
    public OverhangPainter()
        : base("overhang", new SKRect(-2, -2, 300, 130), 0, true)
    {
    }

    public override void Paint(SKCanvas canvas, in SceneItem item)
    {
        using (var bough = new SKPath())
        {
            bough.MoveTo(0, 10);
            bough.CubicTo(80, 20, 170, 30, 290, 70);
            // The lower edge runs back to the corner, so the bough tapers from 24 thick at x = 0
            // to about 6 at its tip.
            bough.LineTo(288, 76);
            bough.CubicTo(170, 42, 80, 36, 0, 34);
            bough.Close();
            Toon.Body(canvas, bough, Hue.BARK);
        }

        Toon.Stick(canvas, 120, 30, 170, 90, Hue.BARK, 4f);
        var leaf = item.Primary;
        for (var i = 0; i < 22; i++)
        {
            // t runs from 0 to exactly 1 over the 22 leaves. Squaring it makes the row droop
            // towards the tip as the bough does, and i % 3 spreads the leaves over three heights.
            var t = i / 21f;
            var x = 8 + t * 270;
            var y = 20 + t * t * 46 + (i % 3) * 10;
            var down = i % 2 == 0 ? 1f : -0.6f;
            var len = 26 + 10 * Hash.Unit(item.Variant, i);
            using var l = Shapes.Leaf(new SKPoint(x, y), new SKPoint(x + len * 0.5f, y + len * down), 11);
            // Multiples of four are also even, so the darker leaves are all among those pointing
            // down.
            Toon.Body(canvas, l, i % 4 == 0 ? ColorMath.Darken(leaf, 0.18f) : leaf);
        }

        for (var i = 0; i < 6; i++)
        {
            // These six follow the side twig, from (128, 40) to (168, 90), turning right and left
            // by turns.
            var x = 128 + i * 8f;
            var y = 40 + i * 10f;
            using var l = Shapes.Leaf(new SKPoint(x, y), new SKPoint(x + (i % 2 == 0 ? 22 : -18), y + 16), 10);
            Toon.Body(canvas, l, ColorMath.Lighten(leaf, 0.1f));
        }
    }
}
