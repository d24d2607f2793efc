/*
 * Paints a pineapple in three steps whose order matters: the crown first, then the body over the
 * leaf bases, then a lattice clipped to the body and an outline on top. The crown keeps a fixed
 * leaf colour, while body, lattice and outline follow the item's primary colour.
 */
using SkiaSharp;
using Tovalen.LevelGen.Scenes;
using Tovalen.LevelGen.Themes.Drawing;

namespace Tovalen.LevelGen.Themes.Market;

/// <summary>A pineapple with a spiky crown. Detail: the crown's taller middle leaves.</summary>
internal sealed class PineapplePainter : PainterBase
{
    public PineapplePainter()
        : base("pineapple", new SKRect(-26, -90, 26, 6), 1, true)
    {
    }

    public override void Paint(SKCanvas canvas, in SceneItem item)
    {
        using (var crown = new SKPath())
        {
            using var a = Shapes.Leaf(new SKPoint(-2, -44), new SKPoint(-20, -62), 9);
            using var b = Shapes.Leaf(new SKPoint(2, -44), new SKPoint(20, -62), 9);
            using var c = Shapes.Leaf(new SKPoint(0, -44), new SKPoint(-8, -68), 9);
            crown.AddPath(a);
            crown.AddPath(b);
            crown.AddPath(c);
            // The extra leaves join the same path, so the crown is painted as one shape. AddPath
            // copies the geometry, which is why d and e may be disposed before the crown is drawn.
            if (Has(item, 0))
            {
                using var d = Shapes.Leaf(new SKPoint(0, -46), new SKPoint(4, -88), 13);
                using var e = Shapes.Leaf(new SKPoint(0, -46), new SKPoint(14, -76), 11);
                crown.AddPath(d);
                crown.AddPath(e);
            }

            Toon.Body(canvas, crown, Hue.LEAF);
        }

        using var body = Shapes.Ellipse(0, -22, 20, 24);
        Toon.Body(canvas, body, item.Primary);
        canvas.Save();
        // The lattice runs past the body on purpose and this clip trims it. Restore must come
        // before the outline, or the outer half of that stroke would be cut off.
        canvas.ClipPath(body, antialias: true);
        using (var grid = new SKPath())
        {
            // Eleven offsets from -40 to 40 in each direction make diamonds over the whole body.
            for (var i = -5; i <= 5; i++)
            {
                grid.MoveTo(-24 + i * 8, -48);
                grid.LineTo(24 + i * 8, 4);
                grid.MoveTo(24 + i * 8, -48);
                grid.LineTo(-24 + i * 8, 4);
            }

            Toon.Stroke(canvas, grid, ColorMath.Darken(item.Primary, 0.3f), 1.6f);
        }

        canvas.Restore();
        Toon.Outline(canvas, body, item.Primary);
    }
}
