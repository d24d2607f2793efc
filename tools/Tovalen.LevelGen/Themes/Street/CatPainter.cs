/*
 * Draws a sitting cat from simple curves, back to front: tail, body with its markings, ears, head,
 * then face. Joins are hidden by overlap, as each part's root lies under the part painted after
 * it, so moving a block can expose them. The markings alone are drawn under a clip.
 */
using SkiaSharp;
using Tovalen.LevelGen.Scenes;
using Tovalen.LevelGen.Themes.Drawing;

namespace Tovalen.LevelGen.Themes.Street;

/// <summary>A cat sitting, its tail curled round to the right. Details: tabby stripes, a white bib.</summary>
internal sealed class CatPainter : PainterBase
{
    public CatPainter()
        : base("cat", new SKRect(-30, -64, 36, 6), 2, true)
    {
    }

    public override void Paint(SKCanvas canvas, in SceneItem item)
    {
        var coat = item.Primary;
        using (var tail = new SKPath())
        {
            tail.MoveTo(10, -4);
            tail.CubicTo(34, -2, 36, -22, 26, -30);
            // Two strokes of one path make an outlined tail: the wider one shows (8 - 4.6) / 2 =
            // 1.7 on each side of the coat colour.
            Toon.Stroke(canvas, tail, ColorMath.Outline(coat), 8f);
            Toon.Stroke(canvas, tail, coat, 4.6f);
        }

        using (var body = new SKPath())
        {
            body.MoveTo(-18, 0);
            body.CubicTo(-24, -18, -14, -38, 0, -38);
            body.CubicTo(14, -38, 24, -18, 18, 0);
            body.Close();
            Toon.Body(canvas, body, coat);
            canvas.Save();
            // The markings are plain shapes that run past the body, and the clip trims them to its
            // curve. The Restore below must come before the ears and head, which lie mostly
            // outside the body and would otherwise be cut away.
            canvas.ClipPath(body, antialias: true);
            if (Has(item, 0))
            {
                using var stripes = new SKPath();
                stripes.AddRect(new SKRect(-24, -33, -7, -25));
                stripes.AddRect(new SKRect(-24, -21, -6, -13));
                stripes.AddRect(new SKRect(-24, -9, -7, -1));
                stripes.AddRect(new SKRect(7, -33, 24, -25));
                stripes.AddRect(new SKRect(6, -21, 24, -13));
                stripes.AddRect(new SKRect(7, -9, 24, -1));
                Toon.Flat(canvas, stripes, ColorMath.Darken(coat, 0.35f));
            }

            if (Has(item, 1))
            {
                // Painted after the stripes, so the bib, 9 wide on each side, covers their inner
                // ends at x 6 and 7.
                using var bib = Shapes.Ellipse(0, -18, 9, 16);
                Toon.Flat(canvas, bib, Hue.SNOW);
            }

            canvas.Restore();
        }

        using (var ears = new SKPath())
        {
            // Both lower corners of each ear lie inside the head's ellipse, so the head hides the
            // base and leaves the tips, at y -63, above its top at -59.
            ears.AddPoly(new[] { new SKPoint(-15, -50), new SKPoint(-14, -63), new SKPoint(-4, -56) });
            ears.AddPoly(new[] { new SKPoint(15, -50), new SKPoint(14, -63), new SKPoint(4, -56) });
            Toon.Body(canvas, ears, coat);
        }

        using (var head = Shapes.Ellipse(0, -46, 16, 13))
        {
            Toon.Body(canvas, head, coat);
        }

        Toon.Eyes(canvas, 0, -48, 11, 2.4f);
        Toon.Dot(canvas, 0, -43, 2, new SKColor(255, 130, 150));
        using var whiskers = new SKPath();
        // Each MoveTo starts a separate line, so one stroke draws four whiskers with nothing
        // joining them. They end 2 beyond the head's sides at 16.
        whiskers.MoveTo(-6, -42);
        whiskers.LineTo(-18, -44);
        whiskers.MoveTo(-6, -41);
        whiskers.LineTo(-18, -38);
        whiskers.MoveTo(6, -42);
        whiskers.LineTo(18, -44);
        whiskers.MoveTo(6, -41);
        whiskers.LineTo(18, -38);
        Toon.Stroke(canvas, whiskers, ColorMath.Darken(coat, 0.5f), 0.9f);
    }
}
