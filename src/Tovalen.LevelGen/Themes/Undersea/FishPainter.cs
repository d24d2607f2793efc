/*
 * Paints a fish in sketch units under a scale of 1.12, with tail and fin behind the body and the
 * face on top. Two saved canvas states are nested: the outer one holds the scale, the inner one
 * the clip for stripes and belly. The inner one must be restored before the outline and face are
 * drawn, the outer one at the very end.
 */
using SkiaSharp;
using Tovalen.LevelGen.Scenes;
using Tovalen.LevelGen.Themes.Drawing;

namespace Tovalen.LevelGen.Themes.Undersea;

/// <summary>A round little fish swimming right, anchored at its middle. Details: two stripes, a pale belly.</summary>
internal sealed class FishPainter : PainterBase
{
    public FishPainter()
        : base("fish", new SKRect(-43, -32, 41, 30), 2, true)
    {
    }

    public override void Paint(SKCanvas canvas, in SceneItem item)
    {
        canvas.Save();
        // The bounds given to the constructor are in scaled units: the tail tip at -36 lands at
        // about -40.3, inside -43.
        canvas.Scale(1.12f);
        var c = item.Primary;
        using (var tail = Shapes.RoundPolygon(3, new SKPoint(-18, 0), new SKPoint(-36, -16), new SKPoint(-32, 0), new SKPoint(-36, 16)))
        {
            Toon.Body(canvas, tail, ColorMath.Darken(c, 0.1f));
        }

        using (var fin = new SKPath())
        {
            fin.MoveTo(-10, -16);
            fin.QuadTo(0, -30, 14, -16);
            fin.Close();
            Toon.Body(canvas, fin, ColorMath.Darken(c, 0.15f));
        }

        using var body = Shapes.Ellipse(2, 0, 26, 19);
        Toon.Body(canvas, body, c);
        canvas.Save();
        canvas.ClipPath(body, antialias: true);
        if (Has(item, 0))
        {
            using var stripes = new SKPath();
            stripes.AddRoundRect(new SKRect(-13, -22, -3, 22), 3, 3);
            stripes.AddRoundRect(new SKRect(5, -22, 14, 22), 3, 3);
            Toon.Flat(canvas, stripes, item.Secondary);
        }

        if (Has(item, 1))
        {
            // This ellipse hangs below the body, so the clip leaves only its upper part, from y 7
            // down. It also covers the lower ends of the stripes.
            using var belly = Shapes.Ellipse(4, 17, 27, 10);
            Toon.Flat(canvas, belly, ColorMath.Lighten(c, 0.6f));
        }

        canvas.Restore();
        // Stripes and belly paint over the inner half of the body's outline, so it is drawn again.
        Toon.Outline(canvas, body, c);
        Toon.Disc(canvas, 17, -5, 6, Hue.SNOW);
        Toon.Eye(canvas, 18, -5, 3.2f);
        Toon.Smile(canvas, 21, 6, 6, 1.4f);
        Toon.Gloss(canvas, -2, -10, 7, 3, 0.4f);
        canvas.Restore();
    }
}
