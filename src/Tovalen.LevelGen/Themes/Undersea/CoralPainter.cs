/*
 * Strokes a set of branches and puts a disc on each tip, both driven by the same list of points.
 * The first detail adds the fifth branch and its disc through one count. The second changes only
 * the disc colour, from a light primary to a light secondary. The rock is painted last to hide the
 * foot of the trunk.
 */
using SkiaSharp;
using Tovalen.LevelGen.Scenes;
using Tovalen.LevelGen.Themes.Drawing;

namespace Tovalen.LevelGen.Themes.Undersea;

/// <summary>A branching coral. Details: an extra branch on the left, round polyps on the tips.</summary>
internal sealed class CoralPainter : PainterBase
{
    public CoralPainter()
        : base("coral", new SKRect(-46, -92, 46, 6), 2, true)
    {
    }

    public override void Paint(SKCanvas canvas, in SceneItem item)
    {
        var c = item.Primary;
        Span<SKPoint> tips = stackalloc SKPoint[5];
        tips[0] = new SKPoint(-4, -84);
        tips[1] = new SKPoint(20, -70);
        tips[2] = new SKPoint(34, -46);
        tips[3] = new SKPoint(-20, -62);
        // The optional tip must stay last, because a count of 4 leaves out just this entry.
        tips[4] = new SKPoint(-38, -44);
        var count = Has(item, 0) ? 5 : 4;
        using (var branches = new SKPath())
        {
            branches.MoveTo(0, 0);
            branches.QuadTo(-2, -40, tips[0].X, tips[0].Y);
            branches.MoveTo(0, -30);
            branches.QuadTo(16, -40, tips[1].X, tips[1].Y);
            branches.MoveTo(2, -14);
            branches.QuadTo(30, -20, tips[2].X, tips[2].Y);
            branches.MoveTo(-2, -36);
            branches.QuadTo(-16, -44, tips[3].X, tips[3].Y);
            if (count == 5)
            {
                branches.MoveTo(-2, -16);
                branches.QuadTo(-30, -22, tips[4].X, tips[4].Y);
            }

            // One path holds all the branches, so the full outline is down before any fill and no
            // dark line crosses a fork.
            Toon.Stroke(canvas, branches, ColorMath.Outline(c), 13f);
            Toon.Stroke(canvas, branches, c, 8.6f);
        }

        for (var i = 0; i < count; i++)
        {
            Toon.Disc(canvas, tips[i].X, tips[i].Y, 7f, Has(item, 1) ? ColorMath.Lighten(item.Secondary, 0.3f) : ColorMath.Lighten(c, 0.2f));
        }

        using var rock = Shapes.Ellipse(0, -2, 18, 6);
        Toon.Body(canvas, rock, Hue.STONE);
    }
}
