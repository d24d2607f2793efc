/*
 * Holds the colour sets, the shoal builder and the water effects that the undersea themes call.
 * The painting methods keep no state: they take a seed and draw their variation from Hash under
 * fixed keys, gather their shapes in one path, and paint it in a single call. The colour arrays
 * are shared, so writing to an element would change it for every user.
 */
using SkiaSharp;
using Tovalen.LevelGen.Themes.Drawing;
using Tovalen.LevelGen.Themes.Layout;

namespace Tovalen.LevelGen.Themes.Undersea;

/// <summary>What the undersea layouts share: colours, the shoals fish swim in, and the water's painting.</summary>
internal static class UnderseaKit
{
    /// <summary>
    /// The themes pick colours by position, p[0] to p[10], so add new ones at the end. This field
    /// must stay above WARM and FISH: static initialisers run in textual order, and those two would
    /// otherwise read a null array.
    /// </summary>
    public static readonly SKColor[] PALETTE =
    {
        new(255, 120, 132), new(255, 152, 60), new(255, 216, 72), new(170, 222, 80), new(70, 182, 112),
        new(40, 184, 184), new(112, 202, 242), new(60, 110, 212), new(150, 92, 204), new(222, 82, 172),
        new(250, 250, 244),
    };

    public static readonly SKColor[] WARM = { PALETTE[0], PALETTE[1], PALETTE[2], PALETTE[9] };

    public static readonly SKColor[] FISH = { PALETTE[0], PALETTE[1], PALETTE[2], PALETTE[5], PALETTE[6], PALETTE[8] };

    public static readonly SKColor[] WEED = { new(110, 190, 90), new(70, 160, 100), new(150, 170, 70) };

    public static readonly SKColor[] SAND_ROCK = { new(150, 140, 150), new(130, 130, 150), new(160, 140, 130) };

    /// <summary>A shoal: fish of one kind in a loose wedge, all heading the same way.</summary>
    public static Vignette Shoal(string name, Zone[] water, Scenes.IItemPainter fish, IReadOnlyList<SKColor> colours, int count)
    {
        // The lead fish is at (0, 0) and the others trail to the left. There are seven places, so
        // a larger count still gives seven fish, and a count of 0 gives a group without parts.
        var offsets = new (float X, float Y)[] { (0, 0), (-62, -36), (-60, 34), (-120, -4), (-116, -66), (-124, 60), (-178, 22) };
        var parts = new List<VignettePart>();
        for (var i = 0; i < count && i < offsets.Length; i++)
        {
            parts.Add(new VignettePart(fish, offsets[i].X, offsets[i].Y)
            {
                Support = Scenes.ItemSupport.Floating,
                FacesGroupWay = true,
                CastsShadow = false,
                Scale = i == 0 ? 1f : 0.9f,
                Chance = i < 3 ? 1f : 0.75f,
                Primaries = colours,
            });
        }

        return new Vignette(name, water, parts) { MinCount = 1, MaxCount = 1 };
    }

    /// <summary>The wavy bright underside of the surface at the top of the picture.</summary>
    public static void Surface(SKCanvas canvas, int seed, float depth, SKColor light)
    {
        using var surface = new SKPath();
        surface.MoveTo(0, 0);
        var phase = Hash.Range(seed, 90, 0, 40);
        // Starting up to 40 left of the picture shifts the waves from seed to seed. The loop runs
        // past WIDTH so that the last wave ends beyond the right edge. Each full wave sags 4 below
        // depth at its middle, half the control point's 8.
        for (var x = -phase; x <= ThemeBase.WIDTH + 60; x += 60)
        {
            surface.QuadTo(x + 30, depth + 8, x + 60, depth);
        }

        surface.LineTo(ThemeBase.WIDTH, 0);
        surface.Close();
        Toon.Flat(canvas, surface, light);
    }

    /// <summary>Columns of rising bubbles.</summary>
    public static void Bubbles(SKCanvas canvas, int seed, float bottom, int columns)
    {
        using var rings = new SKPath();
        for (var column = 0; column < columns; column++)
        {
            var x = Hash.Range(seed, 200 + column, 40, 900);
            for (var i = 0; i < 6; i++)
            {
                // Rings are 52 apart with up to 30 of jitter, so neighbours stay 22 to 82 apart
                // and keep their order. Jitter keys advance by 10 a column, enough for six rings;
                // from an eleventh column on, the keys for x would run into them.
                var y = bottom - i * 52 - Hash.Range(seed, 210 + column * 10 + i, 0, 30);
                // The radius grows from 2.5 to 6.5 on the way up, while the sine moves rings up to
                // 8 to either side of the column.
                rings.AddCircle(x + MathF.Sin(i * 1.3f + column) * 8, y, 2.5f + i * 0.8f);
            }
        }

        Toon.Stroke(canvas, rings, new SKColor(255, 255, 255, 140), 1.6f);
    }

    /// <summary>Sand ripples and pebbles across a floor.</summary>
    public static void Ripples(SKCanvas canvas, int seed, float top, SKColor sand)
    {
        using var ripples = new SKPath();
        for (var i = 0; i < 22; i++)
        {
            var x = Hash.Range(seed, 40 + i, 0, ThemeBase.WIDTH);
            var y = Hash.Range(seed, 80 + i, top + 14, ThemeBase.HEIGHT - 6);
            // Ripples widen towards the viewer: the half width is 22.2 at 14 below top and 48 at
            // 100 below.
            var w = 18 + (y - top) * 0.3f;
            ripples.MoveTo(x - w, y);
            ripples.QuadTo(x, y - 5, x + w, y);
        }

        Toon.Stroke(canvas, ripples, ColorMath.Darken(sand, 0.14f), 2f);
    }

    /// <summary>Little fish far off in the haze, for depth.</summary>
    public static void FarFish(SKCanvas canvas, int seed, SKRect area, SKColor colour, int count)
    {
        using var fish = new SKPath();
        // One centre is drawn for the school, then each fish is scattered around it. The insets
        // need an area wider than 120 and taller than 40. The scatter of 70 and 26 is larger than
        // the insets, so fish can stray a little outside the area.
        var cx = Hash.Range(seed, 119, area.Left + 60, area.Right - 60);
        var cy = Hash.Range(seed, 118, area.Top + 20, area.Bottom - 20);
        for (var i = 0; i < count; i++)
        {
            var x = cx + Hash.Range(seed, 120 + i, -70, 70);
            var y = cy + Hash.Range(seed, 140 + i, -26, 26);
            fish.AddOval(SKRect.Create(x - 8, y - 4, 16, 8));
            // The tail is on the left, so these fish face right. It overlaps the body by 2 to
            // leave no gap.
            fish.AddPoly(new[] { new SKPoint(x - 6, y), new SKPoint(x - 13, y - 5), new SKPoint(x - 13, y + 5) });
        }

        Toon.Flat(canvas, fish, colour);
    }
}
