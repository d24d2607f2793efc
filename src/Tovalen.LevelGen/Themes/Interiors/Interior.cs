using SkiaSharp;
using Tovalen.LevelGen.Themes.Drawing;

namespace Tovalen.LevelGen.Themes.Interiors;

/// <summary>The time of day a room is seen at; it tints the view through its windows and the lamps.</summary>
internal enum Mood
{
    Day,
    Dusk,
    Night,
}

/// <summary>Walls, floors, windows and shelving the indoor places paint their backdrops from.</summary>
internal static class Interior
{
    public static Mood MoodOf(int seed, float dusk = 0.2f, float night = 0.15f)
    {
        var u = Hash.Unit(seed, 4001);
        return u < night ? Mood.Night : u < night + dusk ? Mood.Dusk : Mood.Day;
    }

    /// <summary>A colour nudged a little lighter or darker by the seed, so two levels of a layout differ.</summary>
    public static SKColor Nudge(SKColor c, int seed, int index, float amount = 0.08f)
    {
        var t = Hash.Range(seed, index, -amount, amount);
        return t < 0 ? ColorMath.Darken(c, -t) : ColorMath.Lighten(c, t);
    }

    public static void Wall(SKCanvas canvas, SKRect r, SKColor colour) =>
        Backdrop.Vertical(canvas, r, ColorMath.Lighten(colour, 0.12f), colour, ColorMath.Darken(colour, 0.06f));

    /// <summary>Vertical wallpaper stripes, faint.</summary>
    public static void Stripes(SKCanvas canvas, SKRect r, SKColor colour, float pitch)
    {
        using var path = new SKPath();
        for (var x = r.Left + pitch / 2f; x < r.Right; x += pitch)
        {
            path.AddRect(new SKRect(x, r.Top, x + pitch * 0.3f, r.Bottom));
        }

        Toon.Flat(canvas, path, colour);
    }

    /// <summary>A wooden panel dado from <paramref name="top"/> to <paramref name="bottom"/>.</summary>
    public static void Wainscot(SKCanvas canvas, float left, float right, float top, float bottom, SKColor wood)
    {
        Backdrop.Vertical(canvas, new SKRect(left, top, right, bottom), ColorMath.Lighten(wood, 0.08f), ColorMath.Darken(wood, 0.1f));
        for (var x = left + 14; x + 60 < right; x += 74)
        {
            using var panel = Shapes.Round(x, top + 10, x + 60, bottom - 10, 3);
            Toon.Outline(canvas, panel, wood, 1.6f);
        }

        using var rail = Shapes.Rect(left, top - 4, right, top + 3);
        Toon.Flat(canvas, rail, ColorMath.Darken(wood, 0.2f));
    }

    /// <summary>A skirting board along the foot of a wall.</summary>
    public static void Skirting(SKCanvas canvas, float left, float right, float y, SKColor colour, float height = 10f)
    {
        using var board = Shapes.Rect(left, y - height, right, y);
        Toon.Flat(canvas, board, colour);
        Toon.Line(canvas, left, y - height, right, y - height, ColorMath.Darken(colour, 0.25f), 1.5f);
    }

    /// <summary>A plank floor in perspective: boards run towards a vanishing point above the picture.</summary>
    public static void Boards(SKCanvas canvas, float top, float bottom, SKColor wood, float vanishX = 472f)
    {
        var r = new SKRect(0, top, ThemeBase.WIDTH, bottom);
        Backdrop.Vertical(canvas, r, ColorMath.Darken(wood, 0.12f), wood, ColorMath.Lighten(wood, 0.06f));
        using var seams = new SKPath();
        var vy = top - 420f;
        for (var x = -1200f; x < 2200f; x += 70f)
        {
            var t = (top - vy) / (bottom - vy);
            seams.MoveTo(vanishX + (x - vanishX) * t, top);
            seams.LineTo(x, bottom);
        }

        canvas.Save();
        canvas.ClipRect(r);
        Toon.Stroke(canvas, seams, ColorMath.Darken(wood, 0.2f), 1.4f);
        canvas.Restore();
    }

    /// <summary>A chequered tile floor in perspective.</summary>
    public static void Tiles(SKCanvas canvas, float top, float bottom, SKColor light, SKColor dark, float vanishX = 472f)
    {
        var r = new SKRect(0, top, ThemeBase.WIDTH, bottom);
        Backdrop.Vertical(canvas, r, ColorMath.Darken(light, 0.08f), light);
        canvas.Save();
        canvas.ClipRect(r);
        var vy = top - 500f;
        float Row(int k) => top + (bottom - top) * (1f - MathF.Pow(0.78f, k));
        using var path = new SKPath();
        for (var k = 0; k < 14; k++)
        {
            var y0 = Row(k);
            var y1 = Row(k + 1);
            var t0 = (y0 - vy) / (bottom - vy);
            var t1 = (y1 - vy) / (bottom - vy);
            for (var i = -16; i < 16; i++)
            {
                if (((i + k) & 1) != 0)
                {
                    continue;
                }

                var x0 = vanishX + i * 80f;
                var x1 = x0 + 80f;
                path.MoveTo(vanishX + (x0 - vanishX) * t0, y0);
                path.LineTo(vanishX + (x1 - vanishX) * t0, y0);
                path.LineTo(vanishX + (x1 - vanishX) * t1, y1);
                path.LineTo(vanishX + (x0 - vanishX) * t1, y1);
                path.Close();
            }
        }

        Toon.Flat(canvas, path, dark);
        canvas.Restore();
    }

    /// <summary>A carpet: a flat field with a faint woven border.</summary>
    public static void Carpet(SKCanvas canvas, float top, float bottom, SKColor colour)
    {
        Backdrop.Vertical(canvas, new SKRect(0, top, ThemeBase.WIDTH, bottom), ColorMath.Darken(colour, 0.1f), colour);
    }

    /// <summary>The sky seen through a window at a time of day.</summary>
    public static (SKColor Top, SKColor Bottom) Sky(Mood mood) => mood switch
    {
        Mood.Dusk => (new SKColor(120, 100, 170), new SKColor(250, 170, 120)),
        Mood.Night => (new SKColor(24, 30, 70), new SKColor(60, 70, 120)),
        _ => (new SKColor(110, 180, 236), new SKColor(206, 234, 250)),
    };

    /// <summary>The sky at a time of day, shaded a little by the seed so two levels never share it exactly.</summary>
    public static (SKColor Top, SKColor Bottom) Sky(Mood mood, int seed)
    {
        var (top, bottom) = Sky(mood);
        return (Nudge(top, seed, 4002, 0.06f), Nudge(bottom, seed, 4003, 0.06f));
    }

    /// <summary>A window with a view of trees and roofs, its frame and sill; <paramref name="arched"/> rounds the top.</summary>
    public static void Window(SKCanvas canvas, SKRect r, Mood mood, int seed, SKColor frame, bool arched = false, int bars = 2)
    {
        using var outer = arched ? Arch(r.Left - 9, r.Top - 9, r.Right + 9, r.Bottom + 9) : Shapes.Round(r.Left - 9, r.Top - 9, r.Right + 9, r.Bottom + 9, 4);
        Toon.Body(canvas, outer, frame);
        using var glass = arched ? Arch(r.Left, r.Top, r.Right, r.Bottom) : Shapes.Rect(r.Left, r.Top, r.Right, r.Bottom);
        canvas.Save();
        canvas.ClipPath(glass, SKClipOperation.Intersect, true);
        var (top, bottom) = Sky(mood, seed);
        Backdrop.Vertical(canvas, r, top, bottom);
        if (mood == Mood.Night)
        {
            Sprinkle.Twinkles(canvas, new SKRect(r.Left, r.Top, r.Right, r.MidY), 6, seed, new SKColor(255, 250, 220), 1.2f, 2.4f);
            Toon.Disc(canvas, r.Left + r.Width * Hash.Range(seed, 71, 0.25f, 0.75f), r.Top + r.Height * 0.25f, 9, new SKColor(250, 246, 220));
        }
        else
        {
            Backdrop.Cloud(canvas, r.Left + r.Width * Hash.Range(seed, 72, 0.2f, 0.8f), r.Top + r.Height * 0.35f, r.Width * 0.5f, seed, ColorMath.Alpha(SKColors.White, mood == Mood.Dusk ? 0.6f : 0.95f));
        }

        var ground = Nudge(mood == Mood.Night ? new SKColor(40, 60, 70) : mood == Mood.Dusk ? new SKColor(110, 120, 90) : new SKColor(120, 186, 100), seed, 4004);
        using (var hills = Backdrop.Hills(ThemeBase.WIDTH, r.Bottom, r.Bottom - r.Height * 0.22f, r.Height * 0.12f, 70, seed + 11))
        {
            Backdrop.FillHills(canvas, hills, ColorMath.Lighten(ground, 0.1f), ground);
        }

        var tx = r.Left + r.Width * Hash.Range(seed, 73, 0.2f, 0.8f);
        // A tree seen beyond the glass, kept small so a wide window does not fill with it.
        var crown = MathF.Min(r.Width * 0.14f, 24f);
        Toon.Stick(canvas, tx, r.Bottom, tx, r.Bottom - r.Height * 0.2f, Hue.BARK, 4);
        Toon.Disc(canvas, tx, r.Bottom - r.Height * 0.2f - crown * 0.8f, crown, ColorMath.Darken(ground, 0.1f));
        canvas.Restore();
        for (var i = 1; i < bars; i++)
        {
            var x = r.Left + r.Width * i / bars;
            Toon.Line(canvas, x, r.Top, x, r.Bottom, frame, 5);
        }

        Toon.Line(canvas, r.Left, r.Top + r.Height * 0.45f, r.Right, r.Top + r.Height * 0.45f, frame, 5);
        using var sill = Shapes.Round(r.Left - 16, r.Bottom + 6, r.Right + 16, r.Bottom + 16, 3);
        Toon.Body(canvas, sill, ColorMath.Lighten(frame, 0.1f));
    }

    public static SKPath Arch(float left, float top, float right, float bottom)
    {
        var path = new SKPath();
        var rad = (right - left) / 2f;
        path.MoveTo(left, bottom);
        path.LineTo(left, top + rad);
        path.ArcTo(new SKRect(left, top, right, top + 2 * rad), 180, 180, false);
        path.LineTo(right, bottom);
        path.Close();
        return path;
    }

    /// <summary>
    /// A bookcase's carcass: sides, a top and shelves, with dark backs in each compartment. The compartments
    /// it returns (inside, above each shelf) are where objects stand.
    /// </summary>
    public static void Bookcase(SKCanvas canvas, SKRect r, int columns, int rows, SKColor wood)
    {
        using (var carcass = Shapes.Round(r.Left, r.Top, r.Right, r.Bottom, 3))
        {
            Toon.Body(canvas, carcass, wood);
        }

        foreach (var c in Compartments(r, columns, rows))
        {
            Backdrop.Vertical(canvas, c, ColorMath.Darken(wood, 0.55f), ColorMath.Darken(wood, 0.4f));
            using var shelf = Shapes.Rect(c.Left - 2, c.Bottom, c.Right + 2, c.Bottom + SHELF);
            Toon.Flat(canvas, shelf, ColorMath.Lighten(wood, 0.12f));
        }

        using var crown = Shapes.Round(r.Left - 6, r.Top - 8, r.Right + 6, r.Top + 4, 2);
        Toon.Body(canvas, crown, ColorMath.Darken(wood, 0.08f));
    }

    public const float SHELF = 6f;
    private const float SIDE = 9f;

    /// <summary>The open compartments of a bookcase, left to right then top to bottom; each bottom is its shelf's top.</summary>
    public static SKRect[] Compartments(SKRect r, int columns, int rows)
    {
        var result = new SKRect[columns * rows];
        var w = (r.Width - SIDE * (columns + 1)) / columns;
        var h = (r.Height - SIDE - SHELF * rows - 8f) / rows;
        for (var row = 0; row < rows; row++)
        {
            for (var col = 0; col < columns; col++)
            {
                var left = r.Left + SIDE + col * (w + SIDE);
                var top = r.Top + SIDE + row * (h + SHELF);
                result[row * columns + col] = new SKRect(left, top, left + w, top + h);
            }
        }

        return result;
    }
}
