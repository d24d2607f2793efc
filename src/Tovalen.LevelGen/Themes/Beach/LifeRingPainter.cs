/*
 * Paints a ring as two concentric circles, then lays clipped colour wedges, the rope and a
 * highlight over it in that order.
 */
using SkiaSharp;
using Tovalen.LevelGen.Scenes;
using Tovalen.LevelGen.Themes.Drawing;

namespace Tovalen.LevelGen.Themes.Beach;

/// <summary>A life ring leaning on the sand with a rope round it. Detail: its red quarters (else all white).</summary>
internal sealed class LifeRingPainter : PainterBase
{
    public LifeRingPainter()
        : base("lifering", new SKRect(-34, -66, 34, 5), 1, false)
    {
    }

    public override void Paint(SKCanvas canvas, in SceneItem item)
    {
        using var ring = new SKPath();
        ring.AddCircle(0, -31, 29);
        ring.AddCircle(0, -31, 14);
        // Even-odd filling turns the inner circle into a hole. It must be set before the path is
        // used, since the clip below relies on the same hole.
        ring.FillType = SKPathFillType.EvenOdd;
        Toon.Body(canvas, ring, Hue.SNOW);
        if (Has(item, 0))
        {
            canvas.Save();
            canvas.ClipPath(ring, antialias: true);
            using var quarters = new SKPath();
            for (var i = 0; i < 4; i++)
            {
                // The wedges start at 20, 110, 200 and 290 degrees and sweep 50, leaving white
                // gaps of 40. Their radius of 40 exceeds the ring's 29, so the clip shapes both
                // curved edges.
                quarters.MoveTo(0, -31);
                quarters.ArcTo(new SKRect(-40, -71, 40, 9), i * 90f + 20f, 50f, false);
                quarters.Close();
            }

            Toon.Flat(canvas, quarters, item.Primary);
            canvas.Restore();
            Toon.Outline(canvas, ring, item.Primary);
        }

        using var rope = new SKPath();
        // Skia measures angles clockwise from the right, so these arcs run over the top and the
        // bottom and leave the sides bare.
        rope.AddArc(new SKRect(-24, -55, 24, -7), 200, 140);
        rope.AddArc(new SKRect(-24, -55, 24, -7), 20, 140);
        Toon.Stroke(canvas, rope, new SKColor(226, 196, 140), 2.2f);
        Toon.Gloss(canvas, -14, -48, 6, 3, 0.5f);
    }
}
