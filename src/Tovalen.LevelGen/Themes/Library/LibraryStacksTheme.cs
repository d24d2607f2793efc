/*
 * Lays out a library hall with three bookcases across the back wall and an open floor in front.
 * The seed chooses colours and which side the sign and clock take, while the cases, zones and
 * groups keep fixed positions. PaintScenery draws the room, Fixtures hangs the two wall items,
 * Vignettes describes the furniture groups, and Rules covers the loose items. CASES ties these
 * together: it is painted as scenery and also cut into the shelf zones that books are placed on.
 */
using SkiaSharp;
using Tovalen.LevelGen.Scenes;
using Tovalen.LevelGen.Themes.Drawing;
using Tovalen.LevelGen.Themes.Interiors;
using Tovalen.LevelGen.Themes.Layout;

namespace Tovalen.LevelGen.Themes.Library;

/// <summary>A wall of tall bookcases, the librarian at her counter, readers at a long table and people browsing.</summary>
internal sealed class LibraryStacksTheme : LibraryPlace
{
    /// <summary>
    /// Line where wall meets floor, with y growing downwards. The cases end 6 above it and the
    /// floor zones begin below it, so moving it means checking the zone rectangles, which are
    /// written as plain numbers.
    /// </summary>
    private const float FLOOR = 338f;

    /// <summary>
    /// Three equal cases, each 288 wide with gaps of 22 between them (306 to 328, 616 to 638).
    /// Fixtures relies on the centres of the outer two.
    /// </summary>
    private static readonly SKRect[] CASES =
    {
        new(18, 72, 306, FLOOR - 6), new(328, 72, 616, FLOOR - 6), new(638, 72, 926, FLOOR - 6),
    };

    private static readonly SKColor[] WALLS = { new(230, 214, 184), new(196, 214, 196), new(214, 190, 190), new(200, 206, 226) };

    /// <summary>
    /// Names each kind used through P in the methods below; a kind new to a group or rule must be
    /// added here as well.
    /// </summary>
    public LibraryStacksTheme()
        : base("library-stacks", "bookrow", "books", "vase", "pottedplant", "counter", "librarian", "desklamp", "cup", "table", "chair",
            "reader", "browser", "visitor", "porter", "trolley", "catalogue", "sleepingcat", "stool", "sign", "wallclock", "bear", "pendant", "childreaching", "globe")
    {
    }

    /// <summary>
    /// Runs from back to front: wall and cornice, floorboards and skirting, then the cases over the
    /// wall, and last the runner over the boards.
    /// </summary>
    protected override void PaintScenery(SKCanvas canvas, int seed)
    {
        // The number after the seed keeps draws apart: 1 picks the wall colour, 2 nudges it, 3 and
        // 4 do the same for the wood. Reusing one would tie two choices together.
        var wall = Interior.Nudge(WALLS[Hash.Pick(seed, 1, WALLS.Length)], seed, 2);
        var wood = Interior.Nudge(WOODS[Hash.Pick(seed, 3, WOODS.Length)], seed, 4, 0.05f);
        Interior.Wall(canvas, new SKRect(0, 0, WIDTH, FLOOR), wall);
        using (var cornice = Shapes.Rect(0, 0, WIDTH, 14))
        {
            Toon.Flat(canvas, cornice, ColorMath.Lighten(wall, 0.3f));
        }

        Interior.Boards(canvas, FLOOR, HEIGHT, Interior.Nudge(new SKColor(188, 134, 84), seed, 5), Hash.Range(seed, 6, 300, 640));
        Interior.Skirting(canvas, 0, WIDTH, FLOOR, ColorMath.Darken(wood, 0.1f), 8);
        foreach (var c in CASES)
        {
            // The 2 and 3 must match the Compartments call in Rules, otherwise the shelf zones
            // drift from the painted shelves.
            Interior.Bookcase(canvas, c, 2, 3, wood);
        }

        // A runner down the middle of the room leads the eye to the counter.
        using var runner = Shapes.Polygon(new SKPoint(400, FLOOR + 4), new SKPoint(545, FLOOR + 4), new SKPoint(640, HEIGHT), new SKPoint(305, HEIGHT));
        // Picks among the first three palette colours and lays them at 0.55 alpha so the boards
        // show through. The shape widens from 145 at the wall to 335 at the front, which gives it
        // depth.
        Toon.Flat(canvas, runner, ColorMath.Alpha(PALETTE[Hash.Pick(seed, 7, 3)], 0.55f));
    }

    protected override IReadOnlyList<Fixture> Fixtures(int seed)
    {
        // One draw serves both items, so they land on opposite sides. The two x values are the
        // centres of the outer cases: (18 + 306) / 2 = 162 and (638 + 926) / 2 = 782.
        var left = Hash.Unit(seed, 20) < 0.5f;
        return new[]
        {
            new Fixture(P("sign"), new SKPoint(left ? 162 : 782, 8), 1.1f) { Primaries = new[] { PALETTE[1], PALETTE[2], PALETTE[0] } },
            new Fixture(P("wallclock"), new SKPoint(left ? 782 : 162, 6), 0.86f) { Primaries = WOODS },
        };
    }

    /// <summary>
    /// Numbers in RestsOn and LeansOn are positions in the group's own part array and must be
    /// updated when parts are inserted or reordered.
    /// </summary>
    protected override IReadOnlyList<Vignette> Vignettes(int seed)
    {
        var floor = new GroundZone(new SKRect(90, 380, 855, 500), 0.8f, 0.98f);
        // The librarian is set back by -18 and has Depth -20, which puts her behind the counter.
        // The lamp, books and cup rest on part 0, the counter, at separate offsets so that they
        // stand side by side.
        var counter = new Vignette("counter", new Zone[] { new GroundZone(new SKRect(130, 372, 815, 410), 0.8f, 0.86f) }, new[]
        {
            new VignettePart(P("counter"), 0) { IsScenery = true, Primaries = WOODS },
            new VignettePart(P("librarian"), 52, -18) { Depth = -20, FacesGroupWay = false, Forbid = PERSON },
            new VignettePart(P("desklamp"), -48) { RestsOn = 0, Scale = 1.3f, Primaries = new[] { PALETTE[2], PALETTE[2], PALETTE[0] } },
            new VignettePart(P("books"), 2) { RestsOn = 0, Scale = 1.3f, Primaries = SPINES, Chance = 0.8f },
            new VignettePart(P("cup"), 22) { RestsOn = 0, Chance = 0.7f },
        }) { MinCount = 1, MinScale = 0.85f, MaxScale = 0.88f };
        // Each reader leans on the chair at its own offset: part 2 on part 1 at -66, part 4 on
        // part 3 at 66. Both have Depth -1 against the chairs' -2, so a sitter comes in front of
        // the seat.
        var table = new Vignette("reading table", new Zone[] { floor }, new[]
        {
            new VignettePart(P("table"), 0) { Primaries = WOODS },
            new VignettePart(P("chair"), -66) { FacesGroupWay = true, Forbid = SEATED, Depth = -2, Primaries = WOODS },
            new VignettePart(P("reader"), -66) { LeansOn = 1, FacesGroupWay = true, Forbid = SEATED, Depth = -1 },
            new VignettePart(P("chair"), 66) { FacesGroupWay = false, Forbid = SEATED, Depth = -2, Primaries = WOODS, Chance = 0.4f },
            new VignettePart(P("reader"), 66) { LeansOn = 3, FacesGroupWay = false, Forbid = SEATED, Depth = -1, Chance = 0.8f },
            new VignettePart(P("desklamp"), 0) { RestsOn = 0, Scale = 1.3f, Primaries = new[] { PALETTE[2], PALETTE[0] } },
            new VignettePart(P("books"), -38) { RestsOn = 0, Scale = 1.3f, Primaries = SPINES },
            new VignettePart(P("bookrow"), 40) { RestsOn = 0, Primaries = SPINES, Scale = 0.8f, Chance = 0.6f },
        }) { MinCount = 1, MaxCount = 1, MinScale = 0.82f, MaxScale = 0.86f };
        // The second part lists three kinds as choices for the top of the cabinet, so the group
        // varies between scenes.
        var catalogue = new Vignette("catalogue", new Zone[] { floor }, new[]
        {
            new VignettePart(P("catalogue"), 0) { Primaries = WOODS },
            new VignettePart(new[] { P("pottedplant"), P("vase"), P("bear") }, 0) { RestsOn = 0, Scale = 0.7f },
        }) { Weight = 0.8f };
        return new[] { counter, table, catalogue };
    }

    protected override IReadOnlyList<KindRule> Rules(int seed)
    {
        var shelves = new List<Zone>();
        foreach (var c in CASES)
        {
            foreach (var room in Interior.Compartments(c, 2, 3))
            {
                // Items stand on the compartment's bottom, kept 22 from each side, while Room
                // spans its full width and 10 below it.
                shelves.Add(new ShelfZone(room.Bottom, room.Left + 22, room.Right - 22, 0.88f) { Room = new SKRect(room.Left, room.Top, room.Right, room.Bottom + 10) });
            }
        }

        var aisle = new GroundZone(new SKRect(40, 352, 905, 520), 0.74f, 1f);
        // Nearer part of the floor, from y 440, with a narrower scale range than the aisle (0.9 to
        // 1 against 0.74 to 1). The cat, loose books and floor plants use it, which keeps them
        // away from the foot of the cases.
        var front = new GroundZone(new SKRect(40, 440, 905, 525), 0.9f, 1f);
        // The rows of books have the highest minimum and weight, since they are what fills the
        // cases. The browser and childreaching share one strip, y 352 to 372, close under the
        // cases so that their reach meets the shelves. Counts are per rule: books have one rule
        // for shelves and another for the floor.
        return new KindRule[]
        {
            new(P("bookrow"), 0.9f, 1f, shelves) { MinCount = 12, MaxCount = 20, Weight = 3f, Primaries = SPINES, Secondaries = SPINES },
            new(P("bear"), 0.85f, 0.95f, shelves) { MinCount = 0, MaxCount = 1, Weight = 0.3f },
            new(P("pendant"), 0.95f, 1.05f, new Zone[] { new AreaZone(new SKRect(120, 6, 825, 8)) { Support = ItemSupport.Hanging } }) { MinCount = 2, MaxCount = 3, Weight = 0.5f, Primaries = new[] { PALETTE[2], PALETTE[0], PALETTE[3], PALETTE[1] } },
            new(P("childreaching"), 0.8f, 0.84f, new Zone[] { new GroundZone(new SKRect(60, 352, 885, 372), 0.76f, 0.8f) }) { MinCount = 0, MaxCount = 1, Weight = 0.5f, Forbid = PERSON },
            new(P("pottedplant"), 0.68f, 0.74f, new Zone[] { front }) { MinCount = 0, MaxCount = 3, Weight = 0.5f },
            new(P("globe"), 0.6f, 0.66f, shelves) { MinCount = 0, MaxCount = 1, Weight = 0.3f },
                        new(P("books"), 1.15f, 1.25f, shelves) { MinCount = 2, MaxCount = 10, Weight = 1f, Primaries = SPINES },
            new(P("vase"), 0.9f, 1f, shelves) { MaxCount = 3, Weight = 0.4f },
            new(P("pottedplant"), 0.48f, 0.52f, shelves) { MaxCount = 3, Weight = 0.4f },
            new(P("browser"), 0.74f, 0.78f, new Zone[] { new GroundZone(new SKRect(60, 352, 885, 372), 0.76f, 0.8f) }) { MaxCount = 2, Weight = 0.8f, Forbid = PERSON },
            new(P("visitor"), 0.7f, 0.74f, new Zone[] { aisle }) { MaxCount = 2, Weight = 0.6f, Forbid = PERSON },
            new(P("porter"), 0.7f, 0.74f, new Zone[] { aisle }) { MaxCount = 1, Weight = 0.4f, Forbid = PERSON },
            new(P("trolley"), 0.8f, 0.9f, new Zone[] { aisle }) { MaxCount = 1, Weight = 0.5f },
            new(P("stool"), 0.75f, 0.85f, new Zone[] { aisle }) { MaxCount = 3, Weight = 0.5f },
            new(P("sleepingcat"), 0.62f, 0.68f, new Zone[] { front }) { MinCount = 0, MaxCount = 1, Weight = 0.4f },
            new(P("books"), 1.2f, 1.3f, new Zone[] { front }) { MinCount = 0, MaxCount = 6, Weight = 0.4f, Primaries = SPINES },
        };
    }
}
