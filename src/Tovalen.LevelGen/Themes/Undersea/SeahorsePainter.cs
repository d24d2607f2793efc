/*
 * Paints a seahorse in layers from back to front, so that later shapes cover the joins of earlier
 * ones: the fin goes under the body, the crest and eye over it. The body path outlives its own
 * painting, because the belly detail clips to it and then outlines it again.
 */
using SkiaSharp;
using Tovalen.LevelGen.Scenes;
using Tovalen.LevelGen.Themes.Drawing;

namespace Tovalen.LevelGen.Themes.Undersea;

/// <summary>A seahorse with a curled tail, facing right, anchored at its middle. Detail: the ridges down its belly.</summary>
internal sealed class SeahorsePainter : PainterBase
{
    public SeahorsePainter()
        : base("seahorse", new SKRect(-26, -44, 30, 44), 1, true)
    {
    }

    public override void Paint(SKCanvas canvas, in SceneItem item)
    {
        var c = item.Primary;
        using (var fin = Shapes.Leaf(new SKPoint(-8, -6), new SKPoint(-22, 6), 12))
        {
            Toon.Body(canvas, fin, item.Secondary);
        }

        using var body = new SKPath();
        body.MoveTo(2, -40);
        body.CubicTo(16, -40, 20, -30, 15, -24);
        body.QuadTo(21, -23, 26, -22);
        body.QuadTo(29, -18, 26, -14);
        body.QuadTo(19, -15, 10, -14);
        body.CubicTo(16, 0, 10, 16, 0, 24);
        body.CubicTo(-6, 30, -4, 40, 6, 38);
        body.CubicTo(12, 36, 10, 30, 6, 30);
        body.CubicTo(-14, 42, -18, 24, -8, 14);
        body.CubicTo(-2, 6, -10, -4, -10, -14);
        body.CubicTo(-12, -30, -6, -40, 2, -40);
        body.Close();
        Toon.Body(canvas, body, c);
        if (Has(item, 0))
        {
            canvas.Save();
            canvas.ClipPath(body, antialias: true);
            using var belly = new SKPath();
            // Five stripes, 4 high and 7 apart, run from y -10 to 22. They are plain rectangles;
            // the clip to the body gives them their curved ends.
            for (var i = 0; i < 5; i++)
            {
                belly.AddRect(new SKRect(0, -10 + i * 7, 20, -6 + i * 7));
            }

            Toon.Flat(canvas, belly, ColorMath.Lighten(c, 0.55f));
            canvas.Restore();
            // The stripes have just covered the inner part of the body's outline, so it is drawn
            // again, after the clip is lifted.
            Toon.Outline(canvas, body, c);
        }

        using (var crest = Shapes.RoundPolygon(1, new SKPoint(-2, -38), new SKPoint(2, -44), new SKPoint(6, -38)))
        {
            Toon.Body(canvas, crest, item.Secondary);
        }

        Toon.Disc(canvas, 6, -30, 4.6f, Hue.SNOW);
        Toon.Eye(canvas, 7, -30, 2.6f);
    }
}
