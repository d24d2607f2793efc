/*
 * Draws a brick hut from back to front: wall with brick courses, roof with ribs, then the dark
 * doorway. The optional straw and piglet go on top of the doorway, and the optional name board
 * hangs on the wall to its left. The primary colour paints the bricks and the secondary colour the
 * roof, with darker shades of each for their lines.
 */
using SkiaSharp;
using Tovalen.LevelGen.Scenes;
using Tovalen.LevelGen.Themes.Drawing;

namespace Tovalen.LevelGen.Themes.Farmyard;

/// <summary>A little brick pig hut with a tin roof, its low doorway to the right. Details: straw in the doorway, a name board, a piglet peeping out.</summary>
internal sealed class PigstyPainter : PainterBase
{
    /// <summary>
    /// The 3 matches the detail indexes 0 to 2 tested in Paint, so a new detail needs a higher
    /// count.
    /// </summary>
    public PigstyPainter()
        : base("pigsty", new SKRect(-96, -124, 96, 4), 3, true)
    {
    }

    public override void Paint(SKCanvas canvas, in SceneItem item)
    {
        var brick = item.Primary;
        using (var wall = Shapes.Rect(-84, -84, 84, 0))
        {
            Toon.Body(canvas, wall, brick);
            using var courses = new SKPath();
            // Gives six courses, at y = -72, -60 and so on to -12; the strict comparison leaves
            // out a line along the ground at 0.
            for (var y = -72f; y < 0; y += 12f)
            {
                courses.MoveTo(-82, y);
                courses.LineTo(82, y);
            }

            Toon.Stroke(canvas, courses, ColorMath.Darken(brick, 0.2f), 1.2f);
        }

        using (var roof = Shapes.RoundPolygon(3, new SKPoint(-94, -80), new SKPoint(-70, -120), new SKPoint(70, -120), new SKPoint(94, -80)))
        {
            Toon.Body(canvas, roof, item.Secondary);
            using var ribs = new SKPath();
            for (var x = -80f; x <= 80f; x += 16f)
            {
                // The tops are drawn in by 0.78 to follow the roof's slope: the outer rib runs
                // from 62.4 at the top to 80 at the eaves, inside the roof's corners at 70 and 94.
                ribs.MoveTo(x * 0.78f, -118);
                ribs.LineTo(x, -82);
            }

            Toon.Stroke(canvas, ribs, ColorMath.Darken(item.Secondary, 0.2f), 1.6f);
        }

        using (var door = Shapes.Round(14, -56, 62, 0, 20, 0))
        {
            Toon.Body(canvas, door, new SKColor(50, 36, 40));
        }

        if (Has(item, 0))
        {
            using var straw = Shapes.Round(12, -14, 64, 2, 8, 0);
            Toon.Body(canvas, straw, new SKColor(240, 206, 110));
        }

        // The head's lowest point is -28 + 12 = -16, just above the straw's top at -14, so the
        // piglet looks out over it.
        if (Has(item, 2))
        {
            var pink = new SKColor(255, 186, 192);
            Toon.Disc(canvas, 38, -28, 12, pink);
            using var snout = Shapes.Round(32, -28, 44, -18, 4);
            Toon.Body(canvas, snout, ColorMath.Darken(pink, 0.1f));
            Toon.Eyes(canvas, 38, -34, 9, 1.8f);
            using var ear = Shapes.Polygon(new SKPoint(27, -36), new SKPoint(28, -46), new SKPoint(34, -39));
            Toon.Body(canvas, ear, pink);
        }

        if (Has(item, 1))
        {
            using var board = Shapes.Round(-66, -68, -10, -44, 3);
            Toon.Body(canvas, board, Hue.CREAM);
            // The sign's pig is an ellipse ending at x = -38 + 13 = -25, with a dot at -24 that
            // overlaps it as the head.
            using var pig = Shapes.Ellipse(-38, -56, 13, 7);
            Toon.Flat(canvas, pig, new SKColor(240, 130, 150));
            Toon.Dot(canvas, -24, -58, 4, new SKColor(240, 130, 150));
        }
    }
}
