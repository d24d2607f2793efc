/*
 * Paints the dog from back to front: tail, legs, body, head, ear, collar and face. The body covers
 * the tail's root and the tops of the legs, and the head overlaps the body's front. The coat
 * colour and one darker shade of it serve all the furry parts except the patch, which takes
 * Secondary.
 */
using SkiaSharp;
using Tovalen.LevelGen.Scenes;
using Tovalen.LevelGen.Themes.Drawing;

namespace Tovalen.LevelGen.Themes.Street;

/// <summary>A little dog standing, facing right. Detail: a patch on its back. Most wear a red collar.</summary>
internal sealed class DogPainter : PainterBase
{
    public DogPainter()
        : base("dog", new SKRect(-38, -56, 38, 6), 1, true)
    {
    }

    public override void Paint(SKCanvas canvas, in SceneItem item)
    {
        var coat = item.Primary;
        var dark = ColorMath.Darken(coat, 0.25f);
        using (var tail = new SKPath())
        {
            tail.MoveTo(-22, -28);
            tail.QuadTo(-34, -34, -32, -48);
            Toon.Stroke(canvas, tail, ColorMath.Outline(coat), 7f);
            Toon.Stroke(canvas, tail, coat, 3.6f);
        }

        foreach (var x in new[] { -18f, -8f, 10f, 20f })
        {
            using var leg = Shapes.Round(x - 4, -16, x + 4, 0, 3.5f);
            // Legs at -8 and 20 take the full coat and those at -18 and 10 the dark shade, which
            // sets one pair farther away. The values are the literals from the loop's array, so
            // the exact float match holds; change both together.
            Toon.Body(canvas, leg, x is -8f or 20f ? coat : dark);
        }

        using (var body = Shapes.Round(-26, -34, 26, -12, 11))
        {
            Toon.Body(canvas, body, coat);
            if (Has(item, 0))
            {
                canvas.Save();
                // The patch is centred at y = -33, almost on the back's edge at -34, so about half
                // of it would float above the dog without the clip.
                canvas.ClipPath(body, antialias: true);
                using var patch = Shapes.Ellipse(-6, -33, 21, 15);
                Toon.Flat(canvas, patch, ColorMath.Lighten(item.Secondary, 0.1f));
                canvas.Restore();
            }
        }

        using (var head = Shapes.Round(12, -54, 36, -30, 10))
        {
            Toon.Body(canvas, head, coat);
        }

        using (var ear = Shapes.Leaf(new SKPoint(18, -52), new SKPoint(12, -32), 11))
        {
            Toon.Body(canvas, ear, dark);
        }

        // The collar hangs on Vary and not on Has, so it isn't among the details counted in the
        // constructor. A value of 0.59 gives a collar, 0.6 does not.
        if (Vary(item, 0) < 0.6f)
        {
            using var collar = Shapes.Round(9, -34, 25, -27, 3);
            Toon.Body(canvas, collar, new SKColor(230, 60, 70));
            Toon.Disc(canvas, 18, -24, 4.5f, Hue.GOLD);
        }

        Toon.Eye(canvas, 27, -45, 2.3f);
        Toon.Dot(canvas, 35, -40, 3.2f, Hue.INK);
        Toon.Dot(canvas, 26, -36, 1.2f, new SKColor(255, 130, 140));
    }
}
