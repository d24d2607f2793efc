/*
 * Draws a kettle standing on y = 0. Spout and handle are open strokes painted before the body,
 * which covers the spout's root. The body path is reused for the clip and the second outline when
 * the kettle has a band.
 */
using SkiaSharp;
using Tovalen.LevelGen.Scenes;
using Tovalen.LevelGen.Themes.Drawing;

namespace Tovalen.LevelGen.Themes.Kitchen;

/// <summary>A domed stove kettle, spout to the right. Detail: a painted band.</summary>
internal sealed class KettlePainter : PainterBase
{
    public KettlePainter()
        : base("kettle", new SKRect(-36, -74, 46, 6), 1, true)
    {
    }

    public override void Paint(SKCanvas canvas, in SceneItem item)
    {
        var c = item.Primary;
        using (var spout = new SKPath())
        {
            spout.MoveTo(20, -16);
            spout.LineTo(38, -38);
            // Two strokes along the same path make an outlined tube: 11 under 6.6 leaves an edge
            // of 2.2 on each side. The handle does the same with 10 and 5.6.
            Toon.Stroke(canvas, spout, ColorMath.Outline(c), 11f);
            Toon.Stroke(canvas, spout, c, 6.6f);
        }

        using (var handle = new SKPath())
        {
            handle.MoveTo(-18, -46);
            handle.CubicTo(-20, -72, 20, -72, 18, -46);
            Toon.Stroke(canvas, handle, ColorMath.Outline(c), 10f);
            Toon.Stroke(canvas, handle, new SKColor(70, 66, 80), 5.6f);
        }

        using var body = new SKPath();
        body.MoveTo(-30, 0);
        body.CubicTo(-34, -30, -18, -46, 0, -46);
        body.CubicTo(18, -46, 34, -30, 30, 0);
        body.Close();
        Toon.Body(canvas, body, c);
        if (Has(item, 0))
        {
            canvas.Save();
            // The band is a plain rectangle wider than the body, and the clip gives it the curved
            // sides.
            canvas.ClipPath(body, antialias: true);
            using var band = Shapes.Rect(-34, -22, 34, -9);
            Toon.Flat(canvas, band, ColorMath.Lighten(item.Secondary, 0.15f));
            canvas.Restore();
            // The band paints over the inner part of the body's outline, so the outline is drawn
            // again. This happens after Restore, since the clip would cut off its outer half.
            Toon.Outline(canvas, body, c);
        }

        Toon.Disc(canvas, 0, -48, 5, new SKColor(70, 66, 80));
        Toon.Gloss(canvas, -14, -28, 4, 9, 0.45f);
    }
}
