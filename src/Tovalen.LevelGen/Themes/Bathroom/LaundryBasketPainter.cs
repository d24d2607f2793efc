/*
 * Builds a basket in layers from back to front: washing, wall, weave, rim and handles. The order
 * matters because the wall and rim hide the bottom of the heap, making it look as if it lies
 * inside.
 */
using SkiaSharp;
using Tovalen.LevelGen.Scenes;
using Tovalen.LevelGen.Themes.Drawing;

namespace Tovalen.LevelGen.Themes.Bathroom;

/// <summary>A woven laundry basket, anchored at its base. Primary is the basket. Details: washing heaped over the top, rope handles.</summary>
internal sealed class LaundryBasketPainter : PainterBase
{
    public LaundryBasketPainter()
        : base("laundrybasket", new SKRect(-57, -80, 57, 4), 2, true)
    {
    }

    public override void Paint(SKCanvas canvas, in SceneItem item)
    {
        if (Has(item, 0))
        {
            // The heap spans -70 to -38, and the basket painted later covers it from -54 down.
            using var heap = Shapes.Ellipse(0, -54, 38, 16);
            Toon.Body(canvas, heap, item.Secondary);
            using var shirt = Shapes.Round(-30, -72, 4, -50, 6);
            Toon.Body(canvas, shirt, ColorMath.Lighten(item.Secondary, 0.45f));
            using var sleeve = Shapes.Round(16, -66, 44, -56, 4);
            Toon.Body(canvas, sleeve, new SKColor(240, 110, 110));
        }

        using var basket = Shapes.Polygon(new SKPoint(-44, -54), new SKPoint(44, -54), new SKPoint(36, 0), new SKPoint(-36, 0));
        Toon.Body(canvas, basket, item.Primary);
        using (var weave = new SKPath())
        {
            // Gives five lines, from -44 to -4. They are 42 wide on each side while the basket
            // narrows to 36, so the clip trims them to its slanted sides.
            for (var y = -44f; y < 0f; y += 10f)
            {
                weave.MoveTo(-42, y);
                weave.LineTo(42, y);
            }

            canvas.Save();
            canvas.ClipPath(basket, antialias: true);
            Toon.Stroke(canvas, weave, ColorMath.Darken(item.Primary, 0.2f), 2f);
            canvas.Restore();
        }

        using (var rim = Shapes.Round(-48, -58, 48, -50, 4))
        {
            Toon.Body(canvas, rim, ColorMath.Lighten(item.Primary, 0.15f));
        }

        if (Has(item, 1))
        {
            foreach (var side in new[] { -1f, 1f })
            {
                using var rope = new SKPath();
                // Both arcs sweep 180 clockwise, the left from bottom to top and the right from
                // top to bottom, so each bulges outwards from the basket.
                rope.AddArc(new SKRect(side * 40 - 12, -48, side * 40 + 12, -24), side < 0 ? 90 : -90, 180);
                Toon.Stroke(canvas, rope, new SKColor(140, 100, 70), 5f);
            }
        }
    }
}
