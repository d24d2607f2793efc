/*
 * Layers a balloon so that joins are hidden: string, knot, rubber, then the optional star and bow,
 * with the highlight last. The outline is fixed; the item supplies the colours and the two
 * details.
 */
using SkiaSharp;
using Tovalen.LevelGen.Scenes;
using Tovalen.LevelGen.Themes.Drawing;

namespace Tovalen.LevelGen.Themes.Party;

/// <summary>A balloon drifting on its string, anchored at its middle; Primary is the rubber. Details: a printed star, a ribbon bow at the knot.</summary>
internal sealed class BalloonPainter : PainterBase
{
    public BalloonPainter()
        : base("balloon", new SKRect(-24, -30, 24, 62), 2, false)
    {
    }

    public override void Paint(SKCanvas canvas, in SceneItem item)
    {
        using (var str = new SKPath())
        {
            // Starts at y = 26, behind the knot, and curves down to y = 60, just inside the bottom
            // bound of 62.
            str.MoveTo(0, 26);
            str.QuadTo(8, 40, -2, 60);
            Toon.Stroke(canvas, str, new SKColor(120, 110, 120), 1.3f);
        }

        // The triangle's tip at y = 22 tucks under the rubber, whose lowest point is -2 + 25 = 23.
        using (var knot = Shapes.Polygon(new SKPoint(-4, 28), new SKPoint(4, 28), new SKPoint(0, 22)))
        {
            Toon.FlatBody(canvas, knot, item.Primary);
        }

        using var rubber = Shapes.Ellipse(0, -2, 21, 25);
        Toon.Ball(canvas, rubber, item.Primary);
        if (Has(item, 0))
        {
            using var star = Shapes.Star(0, 0, 18, 8.5f, 5);
            Toon.Flat(canvas, star, ColorMath.Alpha(Hue.SNOW, 0.85f));
        }

        if (Has(item, 1))
        {
            // Two loops with a gap of 2 at the centre, sharing one path so a single call paints
            // both.
            using var bow = new SKPath();
            bow.AddOval(new SKRect(-17, 26, -1, 40));
            bow.AddOval(new SKRect(1, 26, 17, 40));
            Toon.FlatBody(canvas, bow, item.Secondary);
        }

        // Kept after the star so the shine lies over the print as well.
        Toon.Gloss(canvas, -8, -12, 5, 8, 0.6f);
    }
}
