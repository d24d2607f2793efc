/*
 * Holds the colours shared by the bedroom themes and draws the parts of the room that don't move.
 * The painting methods keep no state and work straight on the canvas in absolute units, 945 wide
 * with the floor ending at 540, so the caller sets the order: Wall, then Panelling and Shelf over
 * it, then Floor, whose skirting covers the seam. PlayRug stands apart from these and returns the
 * parts of a group for a theme to place.
 */
using SkiaSharp;
using Tovalen.LevelGen.Differences;
using Tovalen.LevelGen.Scenes;
using Tovalen.LevelGen.Themes.Drawing;
using Tovalen.LevelGen.Themes.Layout;

namespace Tovalen.LevelGen.Themes.Bedroom;

/// <summary>The palette, skies and the walls and floors the bedroom layouts share.</summary>
internal static class BedroomRoom
{
    /// <summary>
    /// Themes refer to these colours by index, so the order is part of the contract.
    /// </summary>
    public static readonly SKColor[] PALETTE =
    {
        new(236, 84, 96), new(250, 156, 70), new(252, 216, 96), new(126, 200, 110), new(60, 160, 150),
        new(96, 176, 236), new(70, 96, 190), new(170, 120, 220), new(250, 160, 196), new(252, 248, 240),
        new(140, 96, 74), new(60, 50, 70),
    };

    /// <summary>Skies outside the window: day, evening, night.</summary>
    public static readonly SKColor[] SKIES = { new(120, 190, 245), new(240, 150, 120), new(34, 40, 96) };

    /// <summary>
    /// Takes 0, 1 or 2; any other mood throws an index error.
    /// </summary>
    public static SKColor Sky(int mood) => SKIES[mood];

    /// <summary>A rug on the floor with a child playing at its edge and a few toys out on it.</summary>
    public static VignettePart[] PlayRug(Func<string, IItemPainter> kind, SKColor[] p, params string[] children) => new[]
    {
        new VignettePart(kind("bedrug"), 0) { IsScenery = true, CastsShadow = false, Primaries = new[] { p[5], p[8], p[3], p[2], p[7] }, Forbid = new[] { DifferenceKind.Moved } },
        new VignettePart(new[] { kind("train"), kind("toycar") }, -34, -2) { Scale = 0.8f },
        new VignettePart(new[] { kind("blocks"), kind("stacker") }, 40, -6) { Scale = 0.75f, Chance = 0.9f },
        new VignettePart(new[] { kind("ball"), kind("spintop"), kind("duck") }, 70, 10) { Scale = 0.7f, Chance = 0.7f },
        new VignettePart(children.Select(kind).ToArray(), -118, 8) { FacesGroupWay = true, Scale = 0.86f, Depth = 2, Forbid = new[] { DifferenceKind.Resized } },
    };

    /// <summary>The wall from the top to the floor line, papered in one of a few patterns, dimmed at night.</summary>
    public static void Wall(SKCanvas canvas, float floor, SKColor wall, int pattern, bool night, int seed)
    {
        // Night mixes 35% of a dark blue into the wall before the gradient and pattern colours are
        // derived, so those are dimmed with it.
        var tint = night ? ColorMath.Mix(wall, new SKColor(60, 60, 120), 0.35f) : wall;
        tint = ColorMath.Mix(tint, SKColors.White, Hash.Range(seed, 90, -0.04f, 0.08f));
        Backdrop.Vertical(canvas, new SKRect(0, 0, 945, floor), ColorMath.Lighten(tint, 0.12f), tint);
        var mark = ColorMath.Darken(tint, 0.07f);
        switch (pattern)
        {
            case 0:
                using (var stripes = new SKPath())
                {
                    // Stripes 18 wide with 26 between them; one that crosses the right edge is
                    // simply cut off by the canvas.
                    for (var x = 0f; x < 945f; x += 44f)
                    {
                        stripes.AddRect(new SKRect(x, 0, x + 18, floor));
                    }

                    Toon.Flat(canvas, stripes, mark);
                }

                break;
            case 1:
                using (var dots = new SKPath())
                {
                    for (var y = 20f; y < floor; y += 36f)
                    {
                        // Shifts every other row by half a step. The first row, y 20, gives 20 /
                        // 36 * 18 = 10; the next, y 56, gives 28; the third is back at 10.
                        for (var x = (y / 36 % 2) * 18f; x < 945f; x += 36f)
                        {
                            dots.AddCircle(x, y, 4f);
                        }
                    }

                    Toon.Flat(canvas, dots, mark);
                }

                break;
            default:
                using (var stars = new SKPath())
                {
                    // Stars stop 60 above the floor line and are lighter than the wall, where the
                    // other patterns are darker.
                    for (var y = 24f; y < floor - 60; y += 48f)
                    {
                        for (var x = (y / 48 % 2) * 24f; x < 945f; x += 48f)
                        {
                            using var star = Shapes.Star(x, y, 6, 2.6f, 5);
                            stars.AddPath(star);
                        }
                    }

                    Toon.Flat(canvas, stars, ColorMath.Lighten(tint, 0.35f));
                }

                break;
        }
    }

    /// <summary>A dado rail with panelling below it, for the grown-up room.</summary>
    public static void Panelling(SKCanvas canvas, float top, float floor, SKColor panel)
    {
        Backdrop.Vertical(canvas, new SKRect(0, top, 945, floor), panel, ColorMath.Darken(panel, 0.06f));
        using (var rail = Shapes.Rect(0, top - 4, 945, top + 6))
        {
            Toon.Body(canvas, rail, ColorMath.Lighten(panel, 0.2f));
        }

        // Boxes are 96 wide with gaps of 22. The eighth starts at 846 and ends at 942, just inside
        // the 945 edge.
        for (var x = 20f; x < 945f; x += 118f)
        {
            using var box = Shapes.Round(x, top + 18, x + 96, floor - 18, 4);
            Toon.Outline(canvas, box, panel, 2f);
        }
    }

    /// <summary>A skirting board and a floor of boards running away from us, or a plain carpet.</summary>
    public static void Floor(SKCanvas canvas, float floor, SKColor colour, bool boards, int seed)
    {
        Backdrop.Vertical(canvas, new SKRect(0, floor, 945, 540), ColorMath.Darken(colour, 0.1f), ColorMath.Lighten(colour, 0.06f));
        if (boards)
        {
            using var lines = new SKPath();
            // Board seams fan out from x 472, 52 apart at the wall and 120 at the front, which
            // gives the perspective. Twelve on each side reach past both canvas edges even at the
            // narrow end.
            for (var i = -12; i <= 12; i++)
            {
                lines.MoveTo(472 + i * 52f, floor);
                lines.LineTo(472 + i * 120f, 540);
            }

            // Rows of board ends spread as they come nearer. With the floor at 316 they fall at y
            // 342, 369, 409.5 and 470.25.
            for (var y = floor + 26f; y < 540f; y += (y - floor) * 0.5f + 14f)
            {
                // The row's own y goes into the hash, so the joints of neighbouring rows don't
                // line up by rule.
                var shift = Hash.Range(seed, (int)y, 0, 80);
                for (var x = shift; x < 945f; x += 160f)
                {
                    lines.MoveTo(x, y);
                    lines.LineTo(x, y + 8);
                }
            }

            Toon.Stroke(canvas, lines, ColorMath.Darken(colour, 0.16f), 1.6f);
        }

        // Drawn last, from 14 above the floor line to 2 below it, to hide the seam and the tops of
        // the board lines.
        using var skirting = Shapes.Rect(0, floor - 14, 945, floor + 2);
        Toon.Body(canvas, skirting, new SKColor(250, 248, 242));
    }

    /// <summary>A plank shelf on two brackets.</summary>
    public static void Shelf(SKCanvas canvas, float left, float right, float y)
    {
        // Brackets and shadow come before the plank, which then covers the bracket tops. The
        // plank's upper edge is y itself, the height at which items stand.
        foreach (var x in new[] { left + 20, right - 20 })
        {
            using var bracket = Shapes.Polygon(new SKPoint(x - 5, y), new SKPoint(x + 5, y), new SKPoint(x + 5, y + 26), new SKPoint(x - 5, y + 12));
            Toon.Body(canvas, bracket, ColorMath.Darken(Hue.WOOD, 0.2f));
        }

        using (var shadow = Shapes.Rect(left + 4, y + 10, right - 4, y + 15))
        {
            Toon.Flat(canvas, shadow, new SKColor(0, 0, 0, 26));
        }

        using var plank = Shapes.Round(left, y, right, y + 10, 3);
        Toon.Body(canvas, plank, Hue.WOOD_LIGHT);
    }
}
