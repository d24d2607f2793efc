/*
 * Paints the fins and tail first, so that the diamond body covers their roots, and adds the face
 * last. The optional dark bands are cut to the body's shape by a clip. As they run over the body's
 * edge, the outline is drawn again once the clip is gone.
 */
using SkiaSharp;
using Tovalen.LevelGen.Scenes;
using Tovalen.LevelGen.Themes.Drawing;

namespace Tovalen.LevelGen.Themes.Undersea;

/// <summary>A tall angelfish with long fins, swimming right. Detail: its dark bands.</summary>
internal sealed class AngelfishPainter : PainterBase
{
    public AngelfishPainter()
        : base("angelfish", new SKRect(-34, -42, 32, 42), 1, true)
    {
    }

    public override void Paint(SKCanvas canvas, in SceneItem item)
    {
        var c = item.Primary;
        using (var fins = new SKPath())
        {
            fins.MoveTo(-2, -16);
            fins.QuadTo(-8, -38, -26, -40);
            fins.QuadTo(-14, -24, -14, -8);
            fins.Close();
            // The lower fin repeats the upper one with every y negated, so a change to one needs
            // the same change in the other.
            fins.MoveTo(-2, 16);
            fins.QuadTo(-8, 38, -26, 40);
            fins.QuadTo(-14, 24, -14, 8);
            fins.Close();
            Toon.Body(canvas, fins, item.Secondary);
        }

        using (var tail = Shapes.RoundPolygon(2, new SKPoint(-20, 0), new SKPoint(-32, -12), new SKPoint(-32, 12)))
        {
            Toon.Body(canvas, tail, item.Secondary);
        }

        using var body = Shapes.RoundPolygon(8, new SKPoint(28, 0), new SKPoint(0, -26), new SKPoint(-22, 0), new SKPoint(0, 26));
        Toon.Body(canvas, body, c);
        if (Has(item, 0))
        {
            canvas.Save();
            // The bands reach from -30 to 30 while the body's corners lie at -26 and 26, so the
            // clip gives them their slanted ends.
            canvas.ClipPath(body, antialias: true);
            using var bands = new SKPath();
            bands.AddRect(new SKRect(-12, -30, -4, 30));
            bands.AddRect(new SKRect(5, -30, 12, 30));
            Toon.Flat(canvas, bands, ColorMath.Darken(c, 0.45f));
            canvas.Restore();
            Toon.Outline(canvas, body, c);
        }

        // The eye follows the bands because its white overlaps the front one, which ends at x 12.
        Toon.Disc(canvas, 15, -4, 4.6f, Hue.SNOW);
        Toon.Eye(canvas, 16, -4, 2.6f);
        Toon.Gloss(canvas, 2, -10, 5, 3, 0.45f);
    }
}
