/*
 * Lays out the reading room from a seed: painted scenery, fixed wall items, furniture groups and
 * rules for loose items. One hash of the seed puts the window on the left or the right, and the
 * bookcase, fire, light and browsing strip are worked out from that same choice. Nothing is stored
 * between calls; each method recomputes the geometry through the small helpers, so the painted
 * shelves, sill and mantel line up with the zones that items are placed in. A change to a helper
 * therefore moves the picture and its zones together.
 */
using SkiaSharp;
using Tovalen.LevelGen.Scenes;
using Tovalen.LevelGen.Themes.Drawing;
using Tovalen.LevelGen.Themes.Interiors;
using Tovalen.LevelGen.Themes.Layout;

namespace Tovalen.LevelGen.Themes.Library;

/// <summary>A reading room: a tall window, a fireplace, a bookcase, and readers deep in armchairs under their lamps.</summary>
internal sealed class LibraryReadingTheme : LibraryPlace
{
    /// <summary>
    /// Height where wall meets floor. Y grows downwards, so wall things have smaller values and
    /// floor zones start below it, at 382 or more.
    /// </summary>
    private const float FLOOR = 372f;
    /// <summary>
    /// Top of the wainscot: wallpaper stripes stop here and panelling fills the 104 units down to
    /// FLOOR.
    /// </summary>
    private const float DADO = 268f;
    /// <summary>
    /// Top face of the mantelpiece, used both to paint it and as the height of the zone its
    /// ornaments stand on.
    /// </summary>
    private const float MANTEL = 232f;

    private static readonly SKColor[] FRAMES = { new(200, 160, 70), new(110, 72, 48), new(60, 50, 46) };

    private static readonly SKColor[] PAPERS = { new(120, 40, 56), new(46, 84, 70), new(60, 70, 110), new(150, 110, 70) };

    /// <summary>
    /// Each kind that the methods below ask P for is named in this list; add a name here when a
    /// rule or group starts using a new kind.
    /// </summary>
    public LibraryReadingTheme()
        : base("library-reading", "bookrow", "books", "vase", "pottedplant", "armchair", "reader", "floorlamp", "stool", "cup", "teapot",
            "rug", "sleepingcat", "picture", "wallclock", "browser", "porter", "trolley", "pendant", "candle", "globe", "catalogue", "visitor", "table", "chair")
    {
    }

    /// <summary>
    /// The one left or right choice of the room. It depends on the seed alone, so callers agree
    /// without sharing state. The 30 keeps this draw apart from the other draws here, which use 31
    /// to 37.
    /// </summary>
    private static bool WindowLeft(int seed) => Hash.Unit(seed, 30) < 0.5f;

    /// <summary>
    /// The two positions mirror each other: 70 and 875 add up to 945, as do 230 and 715. Keep that
    /// sum when moving one side.
    /// </summary>
    private static SKRect Window(int seed) => WindowLeft(seed) ? new SKRect(70, 52, 230, 236) : new SKRect(715, 52, 875, 236);

    /// <summary>
    /// Stands on the side away from the window, mirrored about the same line (19 + 926 = 945), and
    /// ends 4 above the floor line.
    /// </summary>
    private static SKRect Case(int seed) => WindowLeft(seed) ? new SKRect(624, 40, 926, FLOOR - 4) : new SKRect(19, 40, 321, FLOOR - 4);

    /// <summary>
    /// Off centre towards the window, to leave room for the wide bookcase. At 430 the mantel spans
    /// 306 to 554, between a window ending at 230 and a case starting at 624.
    /// </summary>
    private static float FireX(int seed) => WindowLeft(seed) ? 430f : 515f;

    /// <summary>
    /// The sign follows the window: -1 when it is on the left, 1 when on the right.
    /// </summary>
    protected override float LightFor(int seed) => WindowLeft(seed) ? -1f : 1f;

    /// <summary>
    /// Painted back to front, so the order matters: wall, stripes, panelling and floor first, then
    /// the window, fireplace and bookcase over them.
    /// </summary>
    protected override void PaintScenery(SKCanvas canvas, int seed)
    {
        // Worked out once and passed to both window and fireplace, so the view outside and the
        // strength of the fire match.
        var mood = Interior.MoodOf(seed, 0.3f, 0.3f);
        var paper = Interior.Nudge(PAPERS[Hash.Pick(seed, 31, PAPERS.Length)], seed, 32);
        var wood = Interior.Nudge(WOODS[Hash.Pick(seed, 33, WOODS.Length)], seed, 34, 0.05f);
        Interior.Wall(canvas, new SKRect(0, 0, WIDTH, FLOOR), paper);
        Interior.Stripes(canvas, new SKRect(0, 0, WIDTH, DADO), ColorMath.Lighten(paper, 0.08f), 34);
        Interior.Wainscot(canvas, 0, WIDTH, DADO, FLOOR, wood);
        Interior.Carpet(canvas, FLOOR, HEIGHT, Interior.Nudge(new SKColor(150, 70, 60), seed, 35));
        Interior.Skirting(canvas, 0, WIDTH, FLOOR, ColorMath.Darken(wood, 0.15f), 8);
        Interior.Window(canvas, Window(seed), mood, seed, Interior.Nudge(new SKColor(236, 230, 214), seed, 36), arched: true);
        PaintFireplace(canvas, FireX(seed), mood, seed);
        // The 3 and 4 must equal those given to Compartments in Rules, or books would be placed
        // off the painted shelves.
        Interior.Bookcase(canvas, Case(seed), 3, 4, wood);
        if (mood != Mood.Day)
        {
            // Lamplight evening: the room dims a little away from the fire.
            using var dim = new SKPaint { Color = ColorMath.Alpha(new SKColor(30, 20, 50), mood == Mood.Night ? 0.18f : 0.08f) };
            // Drawn last, so it tints all the scenery, fire included: alpha 0.18 at night and 0.08
            // in the other mood that is not day.
            canvas.DrawRect(new SKRect(0, 0, WIDTH, HEIGHT), dim);
        }
    }

    /// <summary>
    /// Everything is measured from the centre x, from MANTEL down to FLOOR. The layers run
    /// surround, hearth, logs, flames, then mantel, each covering part of what came before.
    /// </summary>
    private static void PaintFireplace(SKCanvas canvas, float x, Mood mood, int seed)
    {
        var stone = Interior.Nudge(new SKColor(214, 200, 184), seed, 37);
        using (var surround = Shapes.Round(x - 110, MANTEL + 8, x + 110, FLOOR, 3))
        {
            Toon.Body(canvas, surround, stone);
        }

        using (var hearth = Interior.Arch(x - 62, MANTEL + 40, x + 62, FLOOR - 6))
        {
            Toon.Flat(canvas, hearth, new SKColor(40, 28, 30));
        }

        // The fire is partly see-through by day and solid otherwise.
        var flame = mood == Mood.Day ? 0.7f : 1f;
        using (var logs = Shapes.Round(x - 40, FLOOR - 24, x + 40, FLOOR - 12, 5))
        {
            Toon.Body(canvas, logs, Hue.BARK);
        }

        // Each entry is a circle as x, y and radius, joined into one blaze. The middle one is
        // centred at 326 with radius 16, so it peaks at 310, well under the top of the hearth at
        // 272.
        Span<SKPoint3> fire = stackalloc SKPoint3[] { new(x - 18, FLOOR - 34, 12), new(x, FLOOR - 46, 16), new(x + 18, FLOOR - 34, 12) };
        using (var blaze = Shapes.Circles(fire))
        {
            Toon.Flat(canvas, blaze, ColorMath.Alpha(new SKColor(250, 140, 50), flame));
        }

        Toon.Dot(canvas, x, FLOOR - 36, 9, ColorMath.Alpha(new SKColor(255, 220, 90), flame));
        // Painted after the surround because it overlaps the top 4 units of it (232 to 244 against
        // a start of 240) and hides that edge.
        using var mantel = Shapes.Round(x - 124, MANTEL, x + 124, MANTEL + 12, 2);
        Toon.Body(canvas, mantel, ColorMath.Darken(stone, 0.1f));
    }

    protected override IReadOnlyList<Fixture> Fixtures(int seed)
    {
        // The clock and pictures hang from the fire's centre, so they shift with it: at 430 the
        // pictures are at 312 and 548, the right one mirrored to pair with the left.
        var x = FireX(seed);
        return new[]
        {
            new Fixture(P("wallclock"), new SKPoint(x, 120), 1.05f) { Primaries = WOODS },
            new Fixture(P("picture"), new SKPoint(x - 118, 70), 1.3f) { Primaries = FRAMES },
            new Fixture(P("picture"), new SKPoint(x + 118, 70), 1.3f) { Primaries = FRAMES, Mirrored = true },
        };
    }

    /// <summary>
    /// RestsOn and LeansOn give the position of another part in the same array, so inserting or
    /// reordering parts means renumbering them.
    /// </summary>
    protected override IReadOnlyList<Vignette> Vignettes(int seed)
    {
        var floor = new GroundZone(new SKRect(70, 410, 875, 512), 0.86f, 1.04f);
        // Part 3 is the stool, which carries the cup, teapot or books. The reader leans on part 0,
        // the armchair, at the same offset and with the same Forbid list, so the two stay matched.
        var nook = new Vignette("armchair and lamp", new Zone[] { floor }, new[]
        {
            new VignettePart(P("armchair"), 0) { Forbid = SEATED },
            new VignettePart(P("reader"), 0) { LeansOn = 0, Forbid = SEATED, Depth = 1, FacesGroupWay = true },
            new VignettePart(P("floorlamp"), -74) { Depth = -8, Scale = 0.9f, Primaries = new[] { PALETTE[3], PALETTE[7], PALETTE[2] } },
            new VignettePart(P("stool"), 80) { Depth = -2, Primaries = WOODS, Chance = 0.8f },
            new VignettePart(new[] { P("cup"), P("teapot"), P("books") }, 0) { RestsOn = 3 },
        }) { MinCount = 2, MaxCount = 2, MayMirror = true, MinScale = 0.78f, MaxScale = 0.82f };
        var rug = new Vignette("cat on the rug", new Zone[] { new GroundZone(new SKRect(300, 470, 645, 520), 1f, 1.05f) }, new[]
        {
            new VignettePart(P("rug"), 0) { CastsShadow = false, IsScenery = true },
            new VignettePart(P("sleepingcat"), 0) { RestsOn = 0, Scale = 0.8f, CastsShadow = false },
            new VignettePart(P("books"), 34) { RestsOn = 0, Scale = 1.1f, Chance = 0.5f, Primaries = SPINES },
        }) { MinCount = 1, MinScale = 0.78f, MaxScale = 0.8f };
        // The left chair and its reader share the offset -64, with the reader one step of Depth
        // ahead. The chair at 64 has no reader of its own.
        var table = new Vignette("reading table", new Zone[] { new GroundZone(new SKRect(200, 400, 745, 430), 0.84f, 0.88f) }, new[]
        {
            new VignettePart(P("table"), 0) { Primaries = WOODS },
            new VignettePart(P("chair"), -64) { FacesGroupWay = true, Forbid = SEATED, Depth = -2, Primaries = WOODS },
            new VignettePart(P("reader"), -64) { LeansOn = 1, FacesGroupWay = true, Forbid = SEATED, Depth = -1 },
            new VignettePart(P("chair"), 64) { FacesGroupWay = false, Forbid = SEATED, Primaries = WOODS, Chance = 0.5f },
            new VignettePart(P("globe"), 24) { RestsOn = 0, Scale = 0.75f, Chance = 0.6f },
            new VignettePart(P("books"), -22) { RestsOn = 0, Scale = 1.2f, Primaries = SPINES },
        }) { Weight = 0.7f, MinScale = 0.9f, MaxScale = 0.95f };
        return new[] { nook, rug, table };
    }

    protected override IReadOnlyList<KindRule> Rules(int seed)
    {
        var shelves = new List<Zone>();
        foreach (var room in Interior.Compartments(Case(seed), 3, 4))
        {
            // The standing line is pulled in 18 at each side, while Room keeps the full width of
            // the compartment and reaches 9 below its bottom.
            shelves.Add(new ShelfZone(room.Bottom, room.Left + 18, room.Right - 18, 0.72f) { Room = new SKRect(room.Left, room.Top, room.Right, room.Bottom + 9) });
        }

        var w = Window(seed);
        // Sits 6 below the window and 4 wider on each side: y 242, from x 66 to 234 when the
        // window is on the left.
        var sill = new ShelfZone(w.Bottom + 6, w.Left - 4, w.Right + 4, 0.8f);
        var x = FireX(seed);
        // The standing line ends 16 short of the painted mantel at either end, so ornaments keep
        // off its tips.
        var mantel = new ShelfZone(MANTEL, x - 108, x + 108, 0.85f) { Room = new SKRect(x - 124, 100, x + 124, MANTEL + 10) };
        var aisle = new GroundZone(new SKRect(40, 382, 905, 520), 0.82f, 1.04f);
        // A shallow strip of floor before the bookcase, switched with it, so that the browser
        // reaches towards shelves and not a bare wall.
        var byCase = WindowLeft(seed) ? new SKRect(600, 384, 905, 404) : new SKRect(40, 384, 345, 404);
        // A kind may have several rules, one per sort of place, each with its own numbers:
        // pottedplant has 0.46 to 0.5 on shelves, 0.5 to 0.56 on the sill and 0.68 to 0.74 on the
        // floor. Counts belong to the single rule, so limiting a kind in the whole room means
        // checking each of its rules and the groups above.
        return new KindRule[]
        {
            new(P("bookrow"), 0.9f, 1f, shelves) { MinCount = 9, MaxCount = 16, Weight = 2.5f, Primaries = SPINES, Secondaries = SPINES },
            new(P("books"), 1.05f, 1.15f, shelves) { MinCount = 2, MaxCount = 12, Primaries = SPINES },
            new(P("vase"), 0.85f, 0.95f, shelves) { MinCount = 0, MaxCount = 3, Weight = 0.5f },
            new(P("pottedplant"), 0.46f, 0.5f, shelves) { MinCount = 0, MaxCount = 4, Weight = 0.5f },
            new(P("candle"), 0.9f, 1f, shelves) { MinCount = 0, MaxCount = 3, Weight = 0.4f },
            new(P("vase"), 0.85f, 0.95f, new Zone[] { sill, mantel }) { MaxCount = 4, Weight = 0.8f },
            new(P("candle"), 1.05f, 1.15f, new Zone[] { mantel }) { MinCount = 0, MaxCount = 3, Weight = 0.6f },
            new(P("pottedplant"), 0.5f, 0.56f, new Zone[] { sill }) { MaxCount = 6, Weight = 0.8f },
            new(P("teapot"), 1.05f, 1.15f, new Zone[] { mantel }) { MinCount = 0, MaxCount = 3, Weight = 0.5f },
            new(P("pendant"), 0.95f, 1.05f, new Zone[] { new AreaZone(new SKRect(340, 6, 600, 8)) { Support = ItemSupport.Hanging } }) { MinCount = 0, MaxCount = 2, Weight = 0.3f, Primaries = new[] { PALETTE[3], PALETTE[2] } },
            new(P("browser"), 0.76f, 0.8f, new Zone[] { new GroundZone(byCase, 0.8f, 0.84f) }) { MaxCount = 1, Weight = 0.8f, Forbid = PERSON },
            new(P("porter"), 0.72f, 0.75f, new Zone[] { aisle }) { MinCount = 0, MaxCount = 1, Weight = 0.4f, Forbid = PERSON },
            new(P("visitor"), 0.72f, 0.75f, new Zone[] { aisle }) { MinCount = 0, MaxCount = 2, Weight = 0.4f, Forbid = PERSON },
            new(P("globe"), 0.6f, 0.66f, shelves) { MinCount = 0, MaxCount = 2, Weight = 0.4f },
            new(P("catalogue"), 0.95f, 1.05f, new Zone[] { aisle }) { MinCount = 0, MaxCount = 1, Weight = 0.4f },
            new(P("trolley"), 0.85f, 0.95f, new Zone[] { aisle }) { MinCount = 0, MaxCount = 1, Weight = 0.4f },
            new(P("pottedplant"), 0.68f, 0.74f, new Zone[] { aisle }) { MinCount = 0, MaxCount = 4, Weight = 0.4f },
            new(P("books"), 1.15f, 1.3f, new Zone[] { aisle }) { MinCount = 0, MaxCount = 8, Weight = 0.6f, Primaries = SPINES },
            new(P("stool"), 0.85f, 0.95f, new Zone[] { aisle }) { MinCount = 0, MaxCount = 4, Weight = 0.3f, Primaries = WOODS },
        };
    }
}
