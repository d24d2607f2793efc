/*
 * Paints a turtle from back to front: flippers and their spots, head and face, then the shell,
 * which covers the places where the limbs and neck join. The skin colour is fixed, so the item's
 * primary colour shows on the shell and its secondary colour on the optional plates. The gloss
 * comes last, over shell and plates.
 */
using SkiaSharp;
using Tovalen.LevelGen.Scenes;
using Tovalen.LevelGen.Themes.Drawing;

namespace Tovalen.LevelGen.Themes.Undersea;

/// <summary>A sea turtle gliding right, anchored at its middle. Detail: the plates of its shell.</summary>
internal sealed class TurtlePainter : PainterBase
{
    public TurtlePainter()
        : base("turtle", new SKRect(-48, -34, 50, 32), 1, true)
    {
    }

    public override void Paint(SKCanvas canvas, in SceneItem item)
    {
        var skin = new SKColor(150, 206, 120);
        using (var flippers = new SKPath())
        {
            using var front = Shapes.Leaf(new SKPoint(12, 8), new SKPoint(-2, 30), 14);
            using var back = Shapes.Leaf(new SKPoint(-22, 8), new SKPoint(-40, 22), 11);
            using var top = Shapes.Leaf(new SKPoint(10, -10), new SKPoint(-4, -32), 12);
            // AddPath copies the contours, so the three leaves can be disposed of with the block
            // while one Body call paints them in the same style.
            flippers.AddPath(front);
            flippers.AddPath(back);
            flippers.AddPath(top);
            Toon.Body(canvas, flippers, skin);
        }

        // The spots sit close to the middle of their flippers, for example (4, 20) on the leaf
        // from (12, 8) to (-2, 30). Move them along with the leaves.
        Toon.Dot(canvas, 4, 20, 3.6f, ColorMath.Darken(skin, 0.3f));
        Toon.Dot(canvas, 1, -22, 3.6f, ColorMath.Darken(skin, 0.3f));
        Toon.Dot(canvas, -32, 16, 3f, ColorMath.Darken(skin, 0.3f));
        using (var head = Shapes.Ellipse(34, 0, 13, 10))
        {
            Toon.Body(canvas, head, skin);
        }

        Toon.Eye(canvas, 38, -3, 2.4f);
        Toon.Smile(canvas, 41, 3, 5, 1.3f);
        using var shell = new SKPath();
        shell.MoveTo(-30, 6);
        shell.CubicTo(-30, -26, 26, -26, 26, 6);
        shell.QuadTo(-2, 12, -30, 6);
        shell.Close();
        Toon.Body(canvas, shell, item.Primary);
        if (Has(item, 0))
        {
            canvas.Save();
            // The clip holds the plates to the shell if their corners are moved; Restore lifts it
            // before the gloss.
            canvas.ClipPath(shell, antialias: true);
            using var plates = new SKPath();
            plates.AddPoly(new[] { new SKPoint(-8, -14), new SKPoint(4, -14), new SKPoint(8, -4), new SKPoint(-2, 3), new SKPoint(-12, -4) });
            plates.AddPoly(new[] { new SKPoint(-24, -4), new SKPoint(-16, -10), new SKPoint(-14, 2), new SKPoint(-24, 5) });
            plates.AddPoly(new[] { new SKPoint(12, -10), new SKPoint(20, -4), new SKPoint(21, 5), new SKPoint(12, 3) });
            Toon.Flat(canvas, plates, ColorMath.Lighten(item.Secondary, 0.25f));
            canvas.Restore();
        }

        Toon.Gloss(canvas, -10, -12, 8, 3, 0.4f);
    }
}
