/*
 * Draws a roundabout from the deck upwards, each later piece covering the joints of the one
 * before. Its TopSurface is a flat line through the deck's centre, kept narrower than the deck so
 * that riders stay off the edge.
 */
using SkiaSharp;
using Tovalen.LevelGen.Scenes;
using Tovalen.LevelGen.Themes.Drawing;

namespace Tovalen.LevelGen.Themes.Playground;

/// <summary>A roundabout: a low spinning disc with hand rails to a centre post. Details: coloured segments on the deck, a cap on the post.</summary>
internal sealed class RoundaboutPainter : PainterBase, ISurfacePainter
{
    public RoundaboutPainter()
        : base("roundabout", new SKRect(-66, -74, 66, 4), 2, false)
    {
    }

    /// <summary>The deck riders stand on.</summary>
    public SKRect TopSurface => new(-48, -14, 48, -14);

    public override void Paint(SKCanvas canvas, in SceneItem item)
    {
        var rail = new SKColor(200, 204, 214);
        using (var deck = Shapes.Ellipse(0, -14, 62, 14))
        {
            Toon.Body(canvas, deck, item.Primary);
            if (Has(item, 0))
            {
                canvas.Save();
                // The two wedges meet at the deck's centre and run out to 70, past its edge at 62,
                // so the clip trims them to the ellipse.
                canvas.ClipPath(deck, antialias: true);
                using var right = Shapes.Polygon(new SKPoint(0, -14), new SKPoint(70, -30), new SKPoint(70, 4), new SKPoint(20, 4));
                Toon.Flat(canvas, right, item.Secondary);
                using var left = Shapes.Polygon(new SKPoint(0, -14), new SKPoint(-70, 2), new SKPoint(-70, -34), new SKPoint(-20, -34));
                Toon.Flat(canvas, left, item.Secondary);

                canvas.Restore();
            }
        }

        using (var rim = Shapes.Round(-62, -16, 62, -6, 5))
        {
            Toon.Body(canvas, rim, ColorMath.Darken(item.Primary, 0.15f));
        }

        Toon.Stick(canvas, 0, -14, 0, -60, rail, 4f);
        // Four rails rise from the rim and bend in to meet the post at -54. Each is stroked twice,
        // 5 wide in the outline colour and then 3 wide, which leaves an edge of 1 on both sides.
        foreach (var x in new[] { -54f, -28f, 28f, 54f })
        {
            using var bar = new SKPath();
            bar.MoveTo(x, -12);
            bar.QuadTo(x, -50, 0, -54);
            Toon.Stroke(canvas, bar, ColorMath.Outline(rail), 5f);
            Toon.Stroke(canvas, bar, rail, 3f);
        }

        if (Has(item, 1))
        {
            // The cap spans -72 to -52, so it hides both the post's end at -60 and the joint of
            // the rails.
            Toon.Disc(canvas, 0, -62, 10, item.Secondary);
        }
    }
}
