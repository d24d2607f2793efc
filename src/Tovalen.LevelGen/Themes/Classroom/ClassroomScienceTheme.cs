/*
 * Sets up the science corner around a bench across the full width, with windows on one side and a
 * wall shelf on the other. WindowsLeft picks the side from the seed, WindowX turns it into a
 * position, and the other methods test that position against 400 to place the plank, map, clock
 * and shelf zone. BENCH, FLOOR and SHELF are heights shared by the painting and the zones, so
 * changing one moves both the furniture and what stands on it.
 */
using SkiaSharp;
using Tovalen.LevelGen.Scenes;
using Tovalen.LevelGen.Themes.Drawing;
using Tovalen.LevelGen.Themes.Interiors;
using Tovalen.LevelGen.Themes.Layout;

namespace Tovalen.LevelGen.Themes.Classroom;

/// <summary>The science corner: a long bench with the fish tank and microscopes, a shelf of jars, pupils gathered round.</summary>
internal sealed class ClassroomScienceTheme : ClassroomPlace
{
    private const float BENCH = 300f;
    private const float FLOOR = 382f;
    private const float SHELF = 178f;

    private static readonly SKColor[] WALLS = { new(214, 236, 226), new(226, 226, 244), new(244, 238, 214), new(206, 226, 236) };

    public ClassroomScienceTheme()
        : base("classroom-science", "fishtank", "microscope", "jar", "globe", "pottedplant", "books", "abacus", "window", "map", "wallclock",
            "teacherpointing", "pupilreaching", "pupilstanding", "pupilwaving", "table", "stool", "schoolbag", "bookrow", "cup")
    {
    }

    private static bool WindowsLeft(int seed) => Hash.Unit(seed, 100) < 0.5f;

    /// <summary>
    /// The two middles mirror each other about 472.5. They lie far to either side of 400, so
    /// comparing with 400 below is the same as asking WindowsLeft.
    /// </summary>
    private static float WindowX(int seed) => WindowsLeft(seed) ? 150f : 795f;

    /// <summary>
    /// The sign follows the windows: -1 when they are on the left, 1 when they are on the right.
    /// </summary>
    protected override float LightFor(int seed) => WindowsLeft(seed) ? -1f : 1f;

    protected override void PaintScenery(SKCanvas canvas, int seed)
    {
        var wall = Interior.Nudge(WALLS[Hash.Pick(seed, 101, WALLS.Length)], seed, 102);
        Interior.Wall(canvas, new SKRect(0, 0, WIDTH, FLOOR), wall);
        // The lines are gathered into one path first and stroked only after the pale background is
        // filled, or the fill would hide them.
        using (var tiles = new SKPath())
        {
            for (var x = 0f; x < WIDTH; x += 36)
            {
                tiles.MoveTo(x, 196);
                tiles.LineTo(x, BENCH);
            }

            // Rows fall at 196, 222, 248 and 274. The loop stops at 300, where the bench top
            // covers the edge anyway.
            for (var y = 196f; y < BENCH; y += 26)
            {
                tiles.MoveTo(0, y);
                tiles.LineTo(WIDTH, y);
            }

            Backdrop.Vertical(canvas, new SKRect(0, 196, WIDTH, BENCH), ColorMath.Lighten(wall, 0.3f), ColorMath.Lighten(wall, 0.2f));
            Toon.Stroke(canvas, tiles, ColorMath.Darken(wall, 0.08f), 1.2f);
        }

        Interior.Boards(canvas, FLOOR, HEIGHT, Interior.Nudge(new SKColor(190, 150, 110), seed, 103), Hash.Range(seed, 104, 300, 640));
        var cabinet = Interior.Nudge(new SKColor(90, 130, 150), seed, 105, 0.05f);
        // Starts 8 below the bench line; the worktop painted later spans 298 to 309 and hides the
        // gap and the join.
        Backdrop.Vertical(canvas, new SKRect(0, BENCH + 8, WIDTH, FLOOR), cabinet, ColorMath.Darken(cabinet, 0.12f));
        // Doors are 104 wide with gaps of 12. The handle runs from x + 40 to x + 64, centred on
        // the door's middle at x + 52.
        for (var x = 14f; x + 100 < WIDTH; x += 116)
        {
            using var door = Shapes.Round(x, BENCH + 18, x + 104, FLOOR - 8, 4);
            Toon.Outline(canvas, door, cabinet, 1.8f);
            Toon.Stick(canvas, x + 40, BENCH + 30, x + 64, BENCH + 30, Hue.METAL, 3);
        }

        using (var top = Shapes.Rect(0, BENCH - 2, WIDTH, BENCH + 9))
        {
            Toon.Flat(canvas, top, new SKColor(60, 64, 70));
        }

        // The plank keeps to the side without windows: 360 to 905 when they are on the left, 40 to
        // 585 when they are on the right. Rules repeats these ends, so change both together.
        using var plank = Shapes.Round(WindowX(seed) < 400 ? 360 : 40, SHELF, WindowX(seed) < 400 ? 905 : 585, SHELF + 9, 2);
        Toon.Body(canvas, plank, Hue.WOOD);
    }

    protected override IReadOnlyList<Fixture> Fixtures(int seed)
    {
        var x = WindowX(seed);
        var frames = new[] { PALETTE[7], PALETTE[2], PALETTE[3] };
        // The pair of windows is 140 apart around x. The map and clock go above the plank, and
        // their two positions mirror each other: 560 with 385, and 820 with 125.
        return new[]
        {
            new Fixture(P("window"), new SKPoint(x - 70, 44), 1.45f) { Primaries = frames },
            new Fixture(P("window"), new SKPoint(x + 70, 44), 1.45f) { Primaries = frames },
            new Fixture(P("map"), new SKPoint(x < 400 ? 560 : 385, 8), 0.95f) { Primaries = new[] { new SKColor(140, 200, 236), new SKColor(170, 214, 230) } },
            new Fixture(P("wallclock"), new SKPoint(x < 400 ? 820 : 125, 12), 0.8f) { Primaries = BRIGHT },
        };
    }

    protected override IReadOnlyList<Vignette> Vignettes(int seed)
    {
        // Narrower than the bench in Rules, because the group needs space beside its tank: at x 80
        // a pupil 74 to the left is still at 6.
        var bench = new ShelfZone(BENCH, 80, 865, 0.9f);
        // The tank stands on the bench, but the pupil is 96 lower, at 396 before any scaling,
        // which puts the feet on the floor below 382 and the body in front of the cabinets.
        var tank = new Vignette("fish tank", new Zone[] { bench }, new[]
        {
            new VignettePart(P("fishtank"), 0) { Primaries = new[] { PALETTE[4], PALETTE[0], PALETTE[1] } },
            new VignettePart(P("pupilreaching"), -74, 96) { Forbid = PERSON, FacesGroupWay = true, Chance = 0.8f },
        }) { MinCount = 1 };
        // The microscope and its neighbour rest on part 0, the table, so it must stay first. Pupil
        // and teacher stand on opposite sides with opposite facing, so both look at the
        // experiment, and their negative Depth sets them behind the table.
        var table = new Vignette("experiment", new Zone[] { new GroundZone(new SKRect(180, 450, 765, 500), 0.96f, 1f) }, new[]
        {
            new VignettePart(P("table"), 0) { Primaries = WOODS },
            new VignettePart(P("microscope"), -22) { RestsOn = 0, Scale = 0.75f, Primaries = new[] { PALETTE[6], PALETTE[0], PALETTE[7] } },
            new VignettePart(new[] { P("jar"), P("globe"), P("books") }, 28) { RestsOn = 0, Scale = 0.75f, Primaries = BRIGHT },
            new VignettePart(P("pupilreaching"), -92, -10) { Scale = 0.9f, Forbid = PERSON, FacesGroupWay = true, Depth = -12, Chance = 0.7f },
            new VignettePart(P("teacherpointing"), 96, -14) { Scale = 0.86f, Forbid = PERSON, FacesGroupWay = false, Depth = -14 },
        }) { MinCount = 1, MinScale = 0.82f, MaxScale = 0.86f };
        return new[] { tank, table };
    }

    protected override IReadOnlyList<KindRule> Rules(int seed)
    {
        // Room starts at 190, just under the plank's lower edge at 187, so that tall things on the
        // bench do not reach into the shelf.
        var bench = new ShelfZone(BENCH, 40, 905, 0.9f) { Room = new SKRect(0, 190, WIDTH, BENCH + 8) };
        var left = WindowX(seed) < 400;
        // Anchors stay 20 in from each end of the plank, while Room spans its whole length, so
        // wide items do not overhang.
        var shelf = new ShelfZone(SHELF, left ? 380 : 60, left ? 885 : 565, 0.8f) { Room = new SKRect(left ? 360 : 40, 92, left ? 905 : 585, SHELF + 8) };
        var floor = new GroundZone(new SKRect(40, 400, 905, 525), 0.86f, 1.04f);
        // The near part of the floor zone. Its scale of 1 at y 495 agrees with the full floor,
        // where a straight line from 0.86 at 400 to 1.04 at 525 gives about 1.
        var front = new GroundZone(new SKRect(40, 495, 905, 525), 1f, 1.04f);
        // Kinds with two zones share one count between bench and shelf: the 3 to 13 jars are a
        // total, not a number for each.
        return new KindRule[]
        {
            new(P("microscope"), 0.62f, 0.68f, new Zone[] { bench }) { MinCount = 1, MaxCount = 4, Weight = 0.8f, Primaries = new[] { PALETTE[6], PALETTE[0], PALETTE[7] } },
            new(P("jar"), 0.7f, 0.76f, new Zone[] { bench, shelf }) { MinCount = 3, MaxCount = 13, Weight = 2f, Primaries = BRIGHT },
            new(P("pottedplant"), 0.46f, 0.52f, new Zone[] { bench, shelf }) { MinCount = 1, MaxCount = 6, Weight = 1f },
            new(P("globe"), 0.6f, 0.66f, new Zone[] { bench, shelf }) { MinCount = 0, MaxCount = 2, Weight = 0.5f },
            new(P("books"), 0.8f, 0.88f, new Zone[] { bench, shelf }) { MinCount = 1, MaxCount = 11, Weight = 1f, Primaries = BRIGHT },
            new(P("bookrow"), 0.9f, 1f, new Zone[] { shelf }) { MinCount = 1, MaxCount = 3, Weight = 0.8f, Primaries = BRIGHT, Secondaries = BRIGHT },
            new(P("abacus"), 0.66f, 0.72f, new Zone[] { bench }) { MinCount = 0, MaxCount = 1, Weight = 0.4f, Primaries = BRIGHT },
            new(P("cup"), 1.1f, 1.2f, new Zone[] { bench }) { MinCount = 0, MaxCount = 3, Weight = 0.3f },
            new(P("pupilstanding"), 0.76f, 0.8f, new Zone[] { floor }) { MinCount = 1, MaxCount = 3, Weight = 0.5f, Forbid = PERSON },
            new(P("pupilwaving"), 0.76f, 0.8f, new Zone[] { floor }) { MinCount = 0, MaxCount = 2, Weight = 0.4f, Forbid = PERSON },
            new(P("stool"), 0.75f, 0.8f, new Zone[] { floor }) { MinCount = 0, MaxCount = 4, Weight = 0.5f, Primaries = BRIGHT },
            new(P("schoolbag"), 0.6f, 0.64f, new Zone[] { front }) { MinCount = 0, MaxCount = 6, Weight = 0.4f, Primaries = BRIGHT },
            new(P("pottedplant"), 0.66f, 0.72f, new Zone[] { front }) { MinCount = 0, MaxCount = 6, Weight = 0.3f },
        };
    }
}
