/*
 * Paints the fixed parts of a kitchen onto a canvas for the themes' PaintScenery methods. The
 * methods are independent and keep no state; what varies comes from the colours and, in some, from
 * a seed. Within a method the shapes go from back to front, so reordering the calls changes what
 * is covered. The heights passed in are reference lines that the themes also use to place items,
 * so a changed offset here can leave items floating or sunk.
 */
using SkiaSharp;
using Tovalen.LevelGen.Themes.Drawing;

namespace Tovalen.LevelGen.Themes.Kitchen;

/// <summary>The painted, unchanging parts of the kitchens: tiles, windows, shelves, the hood, rails, the worktop and units.</summary>
internal static class KitchenWalls
{
    /// <summary>
    /// Shared with the pantry's unit, so its boards are as thick as the shelves here.
    /// </summary>
    public const float SHELF_THICKNESS = 11f;

    public static void Tiles(SKCanvas canvas, SKRect area, SKColor tile, int seed, float size)
    {
        Backdrop.Vertical(canvas, area, tile, ColorMath.Darken(tile, 0.05f));
        using (var grout = new SKPath())
        {
            // Shifts the upright grout lines by up to one tile, so the pattern doesn't start at
            // the same point for every seed. The first line may fall left of the area.
            var offset = Hash.Range(seed, 210, 0, size);
            for (var x = area.Left - offset; x < area.Right; x += size)
            {
                grout.MoveTo(x, area.Top);
                grout.LineTo(x, area.Bottom);
            }

            // Starts one tile down, so no grout line runs along the top edge.
            for (var y = area.Top + size; y < area.Bottom; y += size)
            {
                grout.MoveTo(area.Left, y);
                grout.LineTo(area.Right, y);
            }

            Toon.Stroke(canvas, grout, ColorMath.Darken(tile, 0.12f), 1.4f);
        }

        var columns = (int)(area.Width / size);
        // Counts whole rows only: an area 138 high with tiles of 30 has 4, and the part row at the
        // bottom gets no flowers. The minimum of 1 gives Pick a row to choose from when the area
        // is lower than one tile.
        var rows = Math.Max(1, (int)(area.Height / size));
        var pattern = ColorMath.Darken(tile, 0.28f);
        for (var i = 0; i < 7; i++)
        {
            // Salt 210 is used again on purpose: it yields the same offset as the grout, so
            // flowers stay centred in their tiles. With size 30, offset 12 and column 2 the tile
            // starts at 48 and the flower sits at 63, between lines at 48 and 78. Two of the seven
            // may land on the same tile.
            var x = area.Left - Hash.Range(seed, 210, 0, size) + (Hash.Pick(seed, 211 + i, columns) * size);
            var y = area.Top + (Hash.Pick(seed, 230 + i, rows) * size);
            using var flower = Shapes.Star(x + (size / 2f), y + (size / 2f), size * 0.3f, size * 0.13f, 4, 45);
            Toon.Flat(canvas, flower, pattern);
        }
    }

    /// <summary>
    /// Draws the frame as a solid shape 10 larger than the pane, then the view over it, so only a
    /// border remains. The glazing bars must follow the view or it would hide them.
    /// </summary>
    public static void Window(SKCanvas canvas, SKRect pane, KitchenLook look, int seed)
    {
        using (var frame = Shapes.Round(pane.Left - 10, pane.Top - 10, pane.Right + 10, pane.Bottom + 10, 6))
        {
            Toon.Body(canvas, frame, Hue.SNOW);
        }

        look.PaintView(canvas, pane, seed);
        Toon.Line(canvas, pane.MidX, pane.Top, pane.MidX, pane.Bottom, Hue.SNOW, 6);
        Toon.Line(canvas, pane.Left, pane.MidY - 14, pane.Right, pane.MidY - 14, Hue.SNOW, 6);
        // Spans 6 to 16 below the pane, overlapping the frame's lower edge. The themes stand sill
        // items at 10 below, so the two must move together.
        using var sill = Shapes.Round(pane.Left - 18, pane.Bottom + 6, pane.Right + 18, pane.Bottom + 16, 3);
        Toon.Body(canvas, sill, Hue.SNOW);
    }

    /// <summary>
    /// The y given is the plank's upper edge, where the themes' shelf zones stand their items.
    /// Brackets and shadow are drawn first, so the plank covers the brackets' tops.
    /// </summary>
    public static void Shelf(SKCanvas canvas, float left, float right, float y)
    {
        foreach (var x in new[] { left + 24, right - 24 })
        {
            using var bracket = Shapes.Polygon(new SKPoint(x - 5, y), new SKPoint(x + 5, y), new SKPoint(x + 5, y + 30), new SKPoint(x - 5, y + 14));
            Toon.Body(canvas, bracket, ColorMath.Darken(Hue.WOOD, 0.2f));
        }

        using (var shadow = Shapes.Rect(left + 4, y + SHELF_THICKNESS, right - 4, y + SHELF_THICKNESS + 5))
        {
            Toon.Flat(canvas, shadow, new SKColor(0, 0, 0, 26));
        }

        using var plank = Shapes.Round(left, y, right, y + SHELF_THICKNESS, 3);
        Toon.Body(canvas, plank, Hue.WOOD);
        Toon.Line(canvas, left + 4, y + 3, right - 4, y + 3, Hue.WOOD_LIGHT, 1.6f);
    }

    /// <summary>A cooker hood whose canopy's lower edge is at <paramref name="bottom"/>, its chimney up to the ceiling.</summary>
    public static void Hood(SKCanvas canvas, float x, float bottom, SKColor unit)
    {
        var steel = ColorMath.Mix(Hue.METAL, unit, 0.15f);
        // The three parts overlap to leave no gaps. For a bottom of 254 the chimney ends at 214,
        // the canopy runs from 210 to 246 and the lip from 244 to 254. The chimney starts at -4,
        // so its top edge is outside the picture.
        using (var chimney = Shapes.Rect(x - 34, -4, x + 34, bottom - 40))
        {
            Toon.Body(canvas, chimney, steel);
        }

        using (var canopy = Shapes.Polygon(new SKPoint(x - 34, bottom - 44), new SKPoint(x + 34, bottom - 44), new SKPoint(x + 86, bottom - 8), new SKPoint(x - 86, bottom - 8)))
        {
            Toon.Body(canvas, canopy, steel);
        }

        using var lip = Shapes.Round(x - 88, bottom - 10, x + 88, bottom, 3);
        Toon.Body(canvas, lip, ColorMath.Darken(steel, 0.1f));
    }

    /// <summary>
    /// The bar is centred 4 above the given y, so items hung at y start just below its middle.
    /// </summary>
    public static void Rail(SKCanvas canvas, float left, float right, float y)
    {
        Toon.Stick(canvas, left, y - 4, right, y - 4, Hue.METAL, 4f);
        Toon.Disc(canvas, left, y - 4, 5, Hue.METAL);
        Toon.Disc(canvas, right, y - 4, 5, Hue.METAL);
    }

    /// <summary>The worktop at <paramref name="top"/> and the units below it to the bottom of the picture.</summary>
    public static void Counter(SKCanvas canvas, float top, SKColor unit, int seed)
    {
        var worktop = Hash.Unit(seed, 240) < 0.5f ? new SKColor(236, 226, 214) : new SKColor(120, 110, 118);
        Backdrop.Vertical(canvas, new SKRect(0, top - 6, ThemeBase.WIDTH, top + 10), ColorMath.Lighten(worktop, 0.1f), worktop);
        // Runs 4 past the picture on both sides to keep its ends out of sight. For a top of 404 it
        // fills 412 to 418, covering the join between the worktop band, which ends at 414, and the
        // fronts, which begin at 418.
        using (var edge = Shapes.Rect(-4, top + 8, ThemeBase.WIDTH + 4, top + 14))
        {
            Toon.Body(canvas, edge, ColorMath.Darken(worktop, 0.2f));
        }

        var front = new SKRect(0, top + 14, ThemeBase.WIDTH, ThemeBase.HEIGHT);
        Backdrop.Vertical(canvas, front, unit, ColorMath.Darken(unit, 0.15f));
        // Pick with 2 gives 0 or 1, so there are six or seven units across the picture.
        var doors = 6 + Hash.Pick(seed, 241, 2);
        var w = ThemeBase.WIDTH / doors;
        for (var i = 0; i < doors; i++)
        {
            var l = (i * w) + 8;
            var r = ((i + 1) * w) - 8;
            using var drawer = Shapes.Round(l, front.Top + 8, r, front.Top + 36, 5);
            Toon.Body(canvas, drawer, ColorMath.Lighten(unit, 0.12f));
            using var handle = Shapes.Round(((l + r) / 2f) - 16, front.Top + 19, ((l + r) / 2f) + 16, front.Top + 25, 3);
            Toon.Body(canvas, handle, Hue.METAL);
            // Extends 10 below the picture, so the door's rounded lower corners are not seen.
            using var door = Shapes.Round(l, front.Top + 46, r, ThemeBase.HEIGHT + 10, 6);
            Toon.Body(canvas, door, ColorMath.Lighten(unit, 0.08f));
            // Even doors have the knob on the right and odd ones on the left, so doors 0 and 1
            // open as a pair. With seven doors the last has no partner.
            Toon.Disc(canvas, i % 2 == 0 ? r - 16 : l + 16, front.Top + 70, 5, Hue.METAL);
        }
    }

    /// <summary>Floorboards running away from the viewer: they narrow and darken towards the wall.</summary>
    public static void Boards(SKCanvas canvas, SKRect area, SKColor wood, int seed)
    {
        Backdrop.Vertical(canvas, area, ColorMath.Darken(wood, 0.12f), wood);
        using var seams = new SKPath();
        // The point where the seams would meet lies 700 above the floor's far edge, near the
        // middle of the picture. Bringing it closer would make the boards converge more sharply.
        var vanish = new SKPoint(ThemeBase.WIDTH / 2f + Hash.Range(seed, 520, -120f, 120f), area.Top - 700f);
        // The lower ends run from -1044 to 1188, well past the left edge, since seams leaning
        // inwards must still fill the corners.
        for (var i = -12; i <= 24; i++)
        {
            var xBottom = (i * 62f) - 300f;
            // Share of the way from the vanishing point at which a seam crosses the far edge. For
            // an area 100 deep it is 700 / 800 = 0.875, so a seam ending at 500 below, with the
            // point at x 400, starts at 487.5.
            var t = (area.Top - vanish.Y) / (area.Bottom - vanish.Y);
            var xTop = vanish.X + ((xBottom - vanish.X) * t);
            seams.MoveTo(xTop, area.Top);
            seams.LineTo(xBottom, area.Bottom);
        }

        Toon.Stroke(canvas, seams, ColorMath.Darken(wood, 0.22f), 1.6f);
        using var skirting = Shapes.Rect(0, area.Top - 8, ThemeBase.WIDTH, area.Top + 2);
        Toon.Body(canvas, skirting, ColorMath.Darken(wood, 0.3f));
    }

    /// <summary>A run of low units against the back wall, its worktop at <paramref name="top"/>, standing on the floor at <paramref name="foot"/>.</summary>
    public static void BackCounter(SKCanvas canvas, float left, float right, float top, float foot, SKColor unit)
    {
        // Starts at top + 8, exactly where the worktop ends, so the two meet without a gap.
        using (var body = Shapes.Rect(left, top + 8, right, foot))
        {
            Backdrop.VerticalPath(canvas, body, top + 8, foot, unit, ColorMath.Darken(unit, 0.15f));
        }

        using (var worktop = Shapes.Round(left - 6, top - 4, right + 6, top + 8, 3))
        {
            Toon.Body(canvas, worktop, new SKColor(236, 226, 214));
        }

        // Roughly one door per 90 of width, rounded down but at least two: 200 wide gives 2 doors
        // of 100, and 300 gives 3. The minimum also keeps the next division from dividing by zero
        // on a narrow run.
        var doors = Math.Max(2, (int)((right - left) / 90f));
        var w = (right - left) / doors;
        for (var i = 0; i < doors; i++)
        {
            using var door = Shapes.Round(left + (i * w) + 5, top + 14, left + ((i + 1) * w) - 5, foot - 5, 4);
            Toon.Body(canvas, door, ColorMath.Lighten(unit, 0.08f));
            // Knobs alternate as on the main counter, so neighbouring doors form pairs.
            Toon.Disc(canvas, i % 2 == 0 ? left + ((i + 1) * w) - 14 : left + (i * w) + 14, top + 30, 3.5f, Hue.METAL);
        }
    }
}
