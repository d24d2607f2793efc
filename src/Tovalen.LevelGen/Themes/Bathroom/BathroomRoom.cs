/*
 * Supplies colours and drawing helpers to the bathroom scenes. Each helper paints straight onto
 * the caller's canvas in the caller's coordinates and keeps nothing afterwards, so the order of
 * calls alone decides what covers what. Tiles and Floor fill their whole area first and therefore
 * belong before anything standing in front of them.
 */
using SkiaSharp;
using Tovalen.LevelGen.Themes.Drawing;

namespace Tovalen.LevelGen.Themes.Bathroom;

/// <summary>The palette and the tiles, floors, shelves and rails the bathroom layouts share.</summary>
internal static class BathroomRoom
{
    /// <summary>
    /// Callers index this array directly, so add colours at the end rather than in between. The
    /// array is shared, and writing to an element would change it for every reader.
    /// </summary>
    public static readonly SKColor[] PALETTE =
    {
        new(240, 90, 100), new(252, 160, 80), new(252, 222, 90), new(130, 206, 120), new(70, 190, 180),
        new(110, 190, 240), new(60, 110, 200), new(176, 130, 226), new(250, 170, 200), new(252, 250, 246),
        new(120, 96, 90), new(50, 60, 80),
    };

    /// <summary>Tiles over a rectangle: square, offset like bricks, or square with a few patterned ones.</summary>
    public static void Tiles(SKCanvas canvas, SKRect area, SKColor tile, float size, int style, int seed)
    {
        Backdrop.Vertical(canvas, area, ColorMath.Lighten(tile, 0.1f), tile);
        using var grout = new SKPath();
        // Rounded up so a cut row still gets its joints: a height of 138 with size 30 gives 5
        // rows. Size must be above zero, being both the divisor here and the step across.
        var rows = (int)MathF.Ceiling(area.Height / size);
        for (var r = 0; r <= rows; r++)
        {
            var y = area.Top + r * size;
            grout.MoveTo(area.Left, y);
            grout.LineTo(area.Right, y);
            // With style 1 and size 30, bricks are 48 wide and 30 high, and odd rows start 15
            // further right.
            var shift = style == 1 && r % 2 == 1 ? size * 0.5f : 0f;
            for (var x = area.Left + shift; x <= area.Right; x += style == 1 ? size * 1.6f : size)
            {
                grout.MoveTo(x, y);
                grout.LineTo(x, MathF.Min(y + size, area.Bottom));
            }
        }

        canvas.Save();
        // Cuts off grout and flowers that run past the area, such as the closing line at 150 in a
        // height of 138. The Restore below lifts the clip for later drawing.
        canvas.ClipRect(area);
        Toon.Stroke(canvas, grout, ColorMath.Darken(tile, 0.14f), 1.5f);
        if (style == 2)
        {
            // Ten picks may land on the same tile, so fewer flowers can show. The numbers 60 to 69
            // choose columns and 80 to 89 rows; more than twenty flowers would make the two ranges
            // overlap.
            for (var i = 0; i < 10; i++)
            {
                var cols = (int)(area.Width / size);
                var x = area.Left + Hash.Pick(seed, 60 + i, cols) * size + size / 2f;
                var y = area.Top + Hash.Pick(seed, 80 + i, Math.Max(1, rows)) * size + size / 2f;
                using var flower = Shapes.Star(x, y, size * 0.32f, size * 0.14f, 4, 45);
                Toon.Flat(canvas, flower, ColorMath.Darken(tile, 0.28f));
            }
        }

        canvas.Restore();
    }

    /// <summary>A floor of chequered or plain tiles running away from us.</summary>
    public static void Floor(SKCanvas canvas, float top, SKColor a, SKColor b, bool chequered)
    {
        Backdrop.Vertical(canvas, new SKRect(0, top, 945, 540), ColorMath.Darken(a, 0.08f), a);
        if (!chequered)
        {
            return;
        }

        // Rows get deeper towards us; columns fan out from a point above the middle.
        var rowTops = new List<float>();
        // Row edges fall at 0, 16, 37.6 and about 66.8 below top. The added 16 is what gets the
        // loop moving, because the first distance is zero.
        for (var y = top; y < 540f; y += (y - top) * 0.35f + 16f)
        {
            rowTops.Add(y);
        }

        // Closes the last row at the bottom edge, wherever the steps ended.
        rowTops.Add(540f);
        for (var r = 0; r < rowTops.Count - 1; r++)
        {
            for (var c = -10; c < 10; c++)
            {
                // Skipped cells show the gradient of the first colour. Comparing with zero also
                // works for negative columns, where an odd sum leaves -1.
                if ((r + c) % 2 == 0)
                {
                    continue;
                }

                // Edges are straight lines in y, so tiles meet from row to row. Column 1 is at 522
                // at the top and at 577 a hundred lower; the edges would meet about 91 above top.
                float X(float y, int k) => 472f + k * (50f + (y - top) * 0.55f);
                using var quad = Shapes.Polygon(
                    new SKPoint(X(rowTops[r], c), rowTops[r]), new SKPoint(X(rowTops[r], c + 1), rowTops[r]),
                    new SKPoint(X(rowTops[r + 1], c + 1), rowTops[r + 1]), new SKPoint(X(rowTops[r + 1], c), rowTops[r + 1]));
                Toon.Flat(canvas, quad, b);
            }
        }
    }

    /// <summary>A glass shelf on chrome brackets.</summary>
    public static void GlassShelf(SKCanvas canvas, float left, float right, float y)
    {
        // The brackets go first and end 7 below the glass, whose slight transparency lets their
        // upper part show through. The given y is the surface items stand on.
        foreach (var x in new[] { left + 14, right - 14 })
        {
            Toon.Stick(canvas, x, y + 2, x, y + 14, Hue.METAL, 4f);
        }

        using var glass = Shapes.Round(left, y, right, y + 7, 3);
        Toon.Fill(canvas, glass, new SKColor(190, 230, 240, 220));
        Toon.Outline(canvas, glass, new SKColor(150, 200, 215), 1.6f);
    }

    /// <summary>A chrome towel rail with its two wall posts.</summary>
    public static void Rail(SKCanvas canvas, float left, float right, float y)
    {
        // The posts come first so that the bar crosses over them, overhanging each by 6.
        Toon.Stick(canvas, left, y - 8, left, y + 2, Hue.METAL, 5f);
        Toon.Stick(canvas, right, y - 8, right, y + 2, Hue.METAL, 5f);
        Toon.Stick(canvas, left - 6, y, right + 6, y, Hue.METAL, 5f);
    }
}
