/*
 * Draws a window box from back to front: upright leaves and flowers, then the box, then the ivy.
 * The box hides the lower ends of the leaves, so moving it earlier would leave them standing in
 * front of it.
 */
using SkiaSharp;
using Tovalen.LevelGen.Scenes;
using Tovalen.LevelGen.Themes.Drawing;

namespace Tovalen.LevelGen.Themes.Street;

/// <summary>A long window box. Details: a row of flowers, ivy trailing over the front.</summary>
internal sealed class PlanterPainter : PainterBase
{
    public PlanterPainter()
        : base("planter", new SKRect(-38, -42, 38, 14), 2, false)
    {
    }

    public override void Paint(SKCanvas canvas, in SceneItem item)
    {
        for (var i = 0; i < 6; i++)
        {
            var x = -28 + i * 11.2f;
            // Even leaves lean left by 6 and odd ones right by 6; their roots at y -16 sit below
            // the box's top edge at -18.
            using var leaf = Shapes.Leaf(new SKPoint(x, -16), new SKPoint(x + (i % 2 == 0 ? -6 : 6), -32), 9);
            Toon.Body(canvas, leaf, i % 2 == 0 ? Hue.LEAF : Hue.LEAF_DARK);
        }

        if (Has(item, 0))
        {
            for (var i = 0; i < 4; i++)
            {
                var x = -24 + i * 16;
                for (var p = 0; p < 5; p++)
                {
                    // Five petals turned 72 degrees apart close a full circle round the flower's
                    // centre.
                    using var petal = Shapes.Petal(x, -30, p * 72f, 1.5f, 6.5f, 6);
                    Toon.Flat(canvas, petal, i % 2 == 0 ? item.Secondary : ColorMath.Lighten(item.Secondary, 0.45f));
                }

                Toon.Dot(canvas, x, -30, 2.4f, Hue.GOLD);
            }
        }

        using (var box = Shapes.Round(-34, -18, 34, 0, 3))
        {
            Toon.Body(canvas, box, item.Primary);
        }

        if (Has(item, 1))
        {
            using var ivy = new SKPath();
            for (var i = 0; i < 4; i++)
            {
                var x = -26 + i * 17;
                using var leaf = Shapes.Leaf(new SKPoint(x, -4), new SKPoint(x + 3, 10), 9);
                // AddPath copies the outline, so the leaf can be disposed on each pass and the
                // gathered path painted once afterwards.
                ivy.AddPath(leaf);
            }

            Toon.Body(canvas, ivy, Hue.LEAF_DARK);
        }
    }
}
