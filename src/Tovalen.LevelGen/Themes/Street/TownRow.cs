/*
 * Builds and paints the row of houses behind a street. Houses turns a seed into an array of
 * facades, and Paint draws that array from left to right. PaintHouse stacks one house from the
 * back: gable or chimney, wall, cornice, upper windows, the band above the ground floor, then
 * either a shop front or a doorway. Random choices in the painting come from hashing the house's
 * own seed with a fixed number per choice, so a facade looks the same each time it is drawn.
 */
using SkiaSharp;
using Tovalen.LevelGen.Themes.Drawing;

namespace Tovalen.LevelGen.Themes.Street;

/// <summary>The street's background: a row of house fronts and shops, laid out and painted from the seed.</summary>
internal static class TownRow
{
    /// <summary>Where the houses meet the pavement.</summary>
    public const float BASE = 318f;
    /// <summary>
    /// The band, shop front and doorway are measured from BASE - GROUND_FLOOR, which is y 222, so a
    /// change here shifts them together.
    /// </summary>
    public const float GROUND_FLOOR = 96f;
    public const float FLOOR = 76f;

    private static readonly SKColor[] WALLS =
    {
        new(250, 204, 172), new(182, 216, 236), new(250, 230, 164), new(200, 230, 190),
        new(242, 184, 196), new(222, 204, 240), new(242, 240, 232), new(236, 170, 140),
    };

    private static readonly SKColor[] ROOFS = { new(196, 96, 72), new(104, 116, 150), new(70, 130, 110), new(150, 80, 100) };

    private static readonly SKColor[] AWNINGS = { new(230, 70, 80), new(60, 150, 200), new(60, 170, 110), new(250, 170, 50), new(150, 100, 190) };

    /// <summary>
    /// The first house starts 10 to 60 left of the picture and houses follow without gaps until one
    /// passes the right edge at 945. With widths of 124 to 196 that takes five to nine houses.
    /// </summary>
    public static Facade[] Houses(int seed)
    {
        var houses = new List<Facade>();
        var x = -Hash.Range(seed, 0, 10, 60);
        var i = 0;
        while (x < ThemeBase.WIDTH)
        {
            var width = Hash.Range(seed, 10 + i, 124, 196);
            // Each property hashes the seed with its own base number plus i. The bases lie at
            // least 20 apart and i stays below 9, so no two properties share a draw. The wall
            // colour is the exception: one draw for the whole row, then steps of 3. As 3 and 8
            // have no common factor, eight houses in a row all differ, for example 2, 5, 0, 3, 6,
            // 1, 4, 7. The last argument gives each house a separate seed, so equal draw numbers
            // in the painting give different results from house to house.
            houses.Add(new Facade(
                x,
                x + width,
                2 + Hash.Pick(seed, 30 + i, 2),
                Hash.Unit(seed, 50 + i) < 0.55f,
                Hash.Unit(seed, 70 + i) < 0.5f,
                WALLS[(Hash.Pick(seed, 90, WALLS.Length) + i * 3) % WALLS.Length],
                ROOFS[Hash.Pick(seed, 110 + i, ROOFS.Length)],
                AWNINGS[Hash.Pick(seed, 130 + i, AWNINGS.Length)],
                seed + i * 7919));
            x += width;
            i++;
        }

        return houses.ToArray();
    }

    public static void Paint(SKCanvas canvas, Facade[] houses)
    {
        foreach (var house in houses)
        {
            PaintHouse(canvas, house);
        }
    }

    private static void PaintHouse(SKCanvas canvas, in Facade house)
    {
        var top = house.Top;
        // The gable or chimney goes first because the wall and cornice then cover its lower edge.
        // The gable's base, at top + 2, ends up behind the cornice, which runs from top - 2 to top
        // + 6.
        if (house.HasGable)
        {
            using var gable = Shapes.RoundPolygon(3, new SKPoint(house.Left - 4, top + 2), new SKPoint(house.Left + house.Width / 2f, top - 34), new SKPoint(house.Right + 4, top + 2));
            Toon.Body(canvas, gable, house.Roof);
            Toon.Disc(canvas, house.Left + house.Width / 2f, top - 12, 7, Hue.GLASS);
        }
        else
        {
            using var chimney = Shapes.Rect(house.Right - 34, top - 22, house.Right - 20, top);
            Toon.Body(canvas, chimney, ColorMath.Darken(house.Wall, 0.2f));
        }

        using (var wall = Shapes.Rect(house.Left, top, house.Right, BASE))
        {
            Toon.Body(canvas, wall, house.Wall);
        }

        using (var cornice = Shapes.Rect(house.Left - 2, top - 2, house.Right + 2, top + 6))
        {
            Toon.Body(canvas, cornice, ColorMath.Lighten(house.Wall, 0.5f));
        }

        // Starts at 1 because floor 0 is the ground floor, left to PaintShop or PaintDoorway; a
        // house of three floors gets window rows 1 and 2.
        for (var floor = 1; floor < house.Floors; floor++)
        {
            for (var w = 0; w < house.Windows; w++)
            {
                PaintWindow(canvas, house.Window(floor, w), house, floor * 10 + w);
            }
        }

        using (var band = Shapes.Rect(house.Left, BASE - GROUND_FLOOR - 5, house.Right, BASE - GROUND_FLOOR + 1))
        {
            Toon.Body(canvas, band, ColorMath.Lighten(house.Wall, 0.45f));
        }

        if (house.IsShop)
        {
            PaintShop(canvas, house);
        }
        else
        {
            PaintDoorway(canvas, house);
        }
    }

    /// <summary>
    /// The index picks this window's draws, 300 + index for shutters and 320 + index for curtains,
    /// so it must be unique within a house. Upper windows use floor * 10 + w, which holds while a
    /// floor has at most ten windows.
    /// </summary>
    private static void PaintWindow(SKCanvas canvas, SKRect r, in Facade house, int index)
    {
        var shutters = Hash.Unit(house.Seed, 300 + index) < 0.4f;
        if (shutters)
        {
            using var left = Shapes.Rect(r.Left - 11, r.Top, r.Left - 1, r.Bottom);
            using var right = Shapes.Rect(r.Right + 1, r.Top, r.Right + 11, r.Bottom);
            Toon.Body(canvas, left, house.Roof);
            Toon.Body(canvas, right, house.Roof);
        }

        // Painted over the shutters, whose inner edges lie 2 inside the frame, so no gap shows
        // between them.
        using (var frame = Shapes.Round(r.Left - 3, r.Top - 3, r.Right + 3, r.Bottom + 3, 3))
        {
            Toon.Body(canvas, frame, Hue.SNOW);
        }

        Backdrop.Vertical(canvas, r, new SKColor(150, 200, 235), new SKColor(200, 230, 250));
        if (Hash.Unit(house.Seed, 320 + index) < 0.5f)
        {
            using var curtain = new SKPath();
            curtain.MoveTo(r.Left, r.Top);
            curtain.LineTo(r.Left + 10, r.Top);
            curtain.QuadTo(r.Left + 4, r.MidY, r.Left + 8, r.Bottom);
            curtain.LineTo(r.Left, r.Bottom);
            curtain.MoveTo(r.Right, r.Top);
            curtain.LineTo(r.Right - 10, r.Top);
            curtain.QuadTo(r.Right - 4, r.MidY, r.Right - 8, r.Bottom);
            curtain.LineTo(r.Right, r.Bottom);
            Toon.Flat(canvas, curtain, ColorMath.Lighten(house.Awning, 0.35f));
        }

        Toon.Line(canvas, r.MidX, r.Top, r.MidX, r.Bottom, Hue.SNOW, 2.4f);
        Toon.Line(canvas, r.Left, r.MidY, r.Right, r.MidY, Hue.SNOW, 2.4f);
        Toon.Line(canvas, r.Left + 4, r.Top + 12, r.Left + 10, r.Top + 5, ColorMath.Alpha(SKColors.White, 0.8f), 2f);
        using var sill = Shapes.Round(r.Left - 6, r.Bottom + 2, r.Right + 6, r.Bottom + 7, 1.5f);
        Toon.Body(canvas, sill, ColorMath.Lighten(house.Wall, 0.5f));
    }

    private static void PaintShop(SKCanvas canvas, in Facade house)
    {
        var top = BASE - GROUND_FLOOR;
        var window = new SKRect(house.Left + 12, top + 34, house.Right - 48, BASE - 14);
        using (var frame = Shapes.Round(window.Left - 4, window.Top - 4, window.Right + 4, window.Bottom + 4, 3))
        {
            Toon.Body(canvas, frame, ColorMath.Darken(house.Awning, 0.2f));
        }

        Backdrop.Vertical(canvas, window, new SKColor(170, 210, 236), new SKColor(226, 240, 250));
        for (var i = 0; i < 3; i++)
        {
            // Centres one disc in each third of the window: at 15, 45 and 75 in a window 90 wide.
            var x = window.Left + (i + 0.5f) * window.Width / 3f;
            Toon.Disc(canvas, x, window.Bottom - 12, 8, AWNINGS[(house.Seed + i) % AWNINGS.Length]);
        }

        Toon.Line(canvas, window.Left + 6, window.Top + 18, window.Left + 18, window.Top + 6, ColorMath.Alpha(SKColors.White, 0.8f), 3f);
        PaintDoor(canvas, new SKRect(house.Right - 40, top + 30, house.Right - 12, BASE), ColorMath.Darken(house.Awning, 0.2f));

        // A striped awning with a scalloped edge.
        var awning = new SKRect(house.Left + 4, top + 6, house.Right - 4, top + 28);
        // The stripe count is rounded down and the width shared out again, so whole stripes fill
        // the awning exactly. A house 124 wide has an awning of 116, giving 7 stripes of about
        // 16.6; the minimum of 4 matters only below 80.
        var stripes = Math.Max(4, (int)(awning.Width / 16f));
        var step = awning.Width / stripes;
        for (var i = 0; i < stripes; i++)
        {
            using var stripe = new SKPath();
            var l = awning.Left + i * step;
            stripe.MoveTo(l, awning.Top);
            stripe.LineTo(l + step, awning.Top);
            stripe.LineTo(l + step, awning.Bottom);
            // The curve's control point is 9 below the awning but the curve itself sinks only 4.5,
            // to y 254.5. That overlaps the tops of the door and window frame at 252, which is why
            // the awning comes after them.
            stripe.QuadTo(l + step / 2f, awning.Bottom + 9, l, awning.Bottom);
            stripe.Close();
            Toon.Fill(canvas, stripe, i % 2 == 0 ? house.Awning : Hue.SNOW);
        }

        using var edge = Shapes.Rect(awning.Left, awning.Top, awning.Right, awning.Bottom);
        Toon.Outline(canvas, edge, house.Awning);
    }

    private static void PaintDoorway(SKCanvas canvas, in Facade house)
    {
        var top = BASE - GROUND_FLOOR;
        // Door and window take opposite sides, at 28% and 72% of the width. In the narrowest
        // house, 124 wide, the centres are about 54.6 apart; the steps need 22 and a shuttered
        // window 29, so they just fit.
        var doorX = house.Left + house.Width * (Hash.Unit(house.Seed, 400) < 0.5f ? 0.28f : 0.72f);
        using (var steps = Shapes.Rect(doorX - 22, BASE - 8, doorX + 22, BASE))
        {
            Toon.Body(canvas, steps, Hue.STONE);
        }

        PaintDoor(canvas, new SKRect(doorX - 16, top + 24, doorX + 16, BASE - 8), house.Roof);
        var windowX = doorX < house.Left + house.Width / 2f ? house.Left + house.Width * 0.72f : house.Left + house.Width * 0.28f;
        // Index 99 stays clear of the upper windows and gives draws 399 and 419, either side of
        // the 400 that places the door.
        PaintWindow(canvas, new SKRect(windowX - 18, top + 30, windowX + 18, top + 72), house, 99);
    }

    private static void PaintDoor(SKCanvas canvas, SKRect r, SKColor colour)
    {
        using var door = Shapes.Round(r.Left, r.Top, r.Right, r.Bottom, r.Width / 2f, 0);
        Toon.Body(canvas, door, colour);
        using var panel = Shapes.Round(r.Left + 6, r.Top + 10, r.Right - 6, r.MidY, 4);
        Toon.Flat(canvas, panel, Hue.GLASS);
        Toon.Dot(canvas, r.Right - 6, r.MidY + 10, 2.5f, Hue.GOLD);
    }
}
