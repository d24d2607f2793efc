/*
 * Paints a rock slab, then a spiral shell stroked in a darker shade of the same rock. Detail 0
 * lays a paler disc with a ring over the lower right, hiding part of the spiral.
 */
using SkiaSharp;
using Tovalen.LevelGen.Scenes;
using Tovalen.LevelGen.Themes.Drawing;

namespace Tovalen.LevelGen.Themes.Museum;

/// <summary>A slab of rock with a coiled shell fossil, propped up, anchor at its foot. Primary is the rock. Detail 0: a second small shell.</summary>
internal sealed class FossilPainter : PainterBase
{
    public FossilPainter(string kind = "fossil")
        : base(kind, new SKRect(-28, -50, 28, 3), 1, false)
    {
    }

    public override void Paint(SKCanvas canvas, in SceneItem item)
    {
        using (var slab = Shapes.RoundPolygon(5, new SKPoint(-24, 0), new SKPoint(-20, -44), new SKPoint(18, -48), new SKPoint(25, 0)))
        {
            Toon.Body(canvas, slab, item.Primary);
        }

        var shell = ColorMath.Darken(item.Primary, 0.3f);
        using (var coil = new SKPath())
        {
            var cx = -2f;
            var cy = -24f;
            coil.MoveTo(cx, cy);
            // The radius grows by 1.2 per radian, so neighbouring turns lie about 7.5 apart. The
            // curve stops after 2.1 turns at a radius near 15.6, which keeps it on the slab; steps
            // of 0.2 make the short lines look round.
            for (var t = 0f; t < 4.2f * MathF.PI; t += 0.2f)
            {
                var r = 1.2f * t;
                coil.LineTo(cx + r * MathF.Cos(t), cy + r * MathF.Sin(t));
            }

            Toon.Stroke(canvas, coil, shell, 2.6f);
        }

        if (Has(item, 0))
        {
            Toon.Disc(canvas, 12, -13, 13f, ColorMath.Lighten(item.Primary, 0.25f));
            using var ridges = new SKPath();
            ridges.AddCircle(12, -13, 6f);
            Toon.Stroke(canvas, ridges, shell, 1.8f);
        }
    }
}
