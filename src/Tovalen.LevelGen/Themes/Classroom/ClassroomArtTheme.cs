/*
 * Paints the art room's wall, cork board and low bookcase, and declares the items that may fill
 * it. The rectangles CORK and LOW tie the two halves together: PaintScenery draws them, and
 * Fixtures and Rules derive positions from them, so items stay on what is drawn. Variation in the
 * painting comes from hashing the seed with fixed numbers, so one seed repeats the same wall,
 * splashes and floor. Fixtures gives set positions, Vignettes groups arranged around an easel or a
 * table, and Rules loose items with counts, scales and zones.
 */
using SkiaSharp;
using Tovalen.LevelGen.Scenes;
using Tovalen.LevelGen.Themes.Drawing;
using Tovalen.LevelGen.Themes.Interiors;
using Tovalen.LevelGen.Themes.Layout;

namespace Tovalen.LevelGen.Themes.Classroom;

/// <summary>The art room: a cork board full of drawings, children at easels, paint pots on the tables.</summary>
internal sealed class ClassroomArtTheme : ClassroomPlace
{
    private const float FLOOR = 336f;
    private const float SHELF_TOP = 262f;

    /// <summary>
    /// The cork surface without its frame, which adds 10 units on each side. Drawings take it as
    /// their Room, so moving it moves them too.
    /// </summary>
    private static readonly SKRect CORK = new(250, 44, 695, 226);

    private static readonly SKRect LOW = new(60, SHELF_TOP, 885, FLOOR - 2);

    private static readonly SKColor[] WALLS = { new(250, 240, 214), new(226, 240, 236), new(240, 228, 246), new(252, 232, 214) };

    /// <summary>
    /// Each name must have an arm in ClassroomPlace.Make, or construction throws. The methods below
    /// look kinds up by these same names, so a new item needs its name added here as well.
    /// </summary>
    public ClassroomArtTheme()
        : base("classroom-art", "drawing", "window", "wallclock", "easel", "pupilreaching", "table", "paintpots", "jar", "vase", "pottedplant",
            "teachercarrying", "pupilstanding", "pupilwaving", "stool", "books", "schoolbag", "cat")
    {
    }

    protected override void PaintScenery(SKCanvas canvas, int seed)
    {
        var wall = Interior.Nudge(WALLS[Hash.Pick(seed, 60, WALLS.Length)], seed, 61);
        Interior.Wall(canvas, new SKRect(0, 0, WIDTH, FLOOR), wall);

        // Splashes of paint on the wall tell what the room is for.
        for (var i = 0; i < 7; i++)
        {
            // Centres lie at y 236 to 250 with radii of 3 to 7, so a splash reaches down to 257 at
            // most and clears the bookcase top at 262. One that runs up past 236 goes behind the
            // cork frame, which is painted later.
            using var splash = Shapes.Circle(Hash.Range(seed, 62 + i, 20, 925), Hash.Range(seed, 70 + i, 236, 250), Hash.Range(seed, 80 + i, 3, 7));
            Toon.Flat(canvas, splash, ColorMath.Alpha(BRIGHT[Hash.Pick(seed, 90 + i, BRIGHT.Length)], 0.5f));
        }

        Interior.Tiles(canvas, FLOOR, HEIGHT, Interior.Nudge(new SKColor(236, 232, 220), seed, 63), Interior.Nudge(new SKColor(220, 120, 110), seed, 64), Hash.Range(seed, 65, 300, 640));
        Interior.Skirting(canvas, 0, WIDTH, FLOOR, ColorMath.Darken(wall, 0.25f), 8);
        using (var frame = Shapes.Round(CORK.Left - 10, CORK.Top - 10, CORK.Right + 10, CORK.Bottom + 10, 4))
        {
            Toon.Body(canvas, frame, Hue.WOOD);
        }

        var cork = Interior.Nudge(new SKColor(206, 160, 110), seed, 66, 0.05f);
        Backdrop.Vertical(canvas, CORK, ColorMath.Lighten(cork, 0.08f), cork);
        Sprinkle.Dots(canvas, CORK, 60, seed, ColorMath.Darken(cork, 0.12f), 1f, 2f);
        // The 5 and 1 must match the Compartments call in Rules, or bags and books would be placed
        // by a grid other than the one drawn.
        Interior.Bookcase(canvas, LOW, 5, 1, Interior.Nudge(new SKColor(120, 170, 210), seed, 67, 0.05f));
    }

    protected override IReadOnlyList<Fixture> Fixtures(int seed)
    {
        var frames = new[] { PALETTE[7], PALETTE[0], PALETTE[3], PALETTE[2] };
        // The window positions add up to 945, twice the cork board's middle of 472.5, so they sit
        // evenly on either side of it. The clock hangs from y 2 at half scale because the cork
        // frame already begins at 34.
        return new[]
        {
            new Fixture(P("window"), new SKPoint(126, 40), 1.5f) { Primaries = frames },
            new Fixture(P("window"), new SKPoint(819, 40), 1.5f) { Primaries = frames },
            new Fixture(P("wallclock"), new SKPoint(CORK.MidX, 2), 0.5f) { Primaries = BRIGHT },
        };
    }

    protected override IReadOnlyList<Vignette> Vignettes(int seed)
    {
        var floor = new GroundZone(new SKRect(90, 380, 855, 500), 0.86f, 1f);
        // The pupil stands 62 to the left of the easel and faces the group's way, toward the
        // picture. Depth 1 keeps the reaching arm in front of the easel.
        var easel = new Vignette("painting at the easel", new Zone[] { floor }, new[]
        {
            new VignettePart(P("easel"), 0) { Primaries = new[] { PALETTE[9], PALETTE[2], PALETTE[1], PALETTE[5] }, Secondaries = new[] { PALETTE[3], PALETTE[4] } },
            new VignettePart(P("pupilreaching"), -62, -2) { Forbid = PERSON, FacesGroupWay = true, Depth = 1 },
            new VignettePart(P("paintpots"), 40) { Chance = 0.6f, Scale = 0.9f, Primaries = BRIGHT },
        }) { MinCount = 2, MaxCount = 3, MinScale = 0.86f, MaxScale = 0.9f };
        // RestsOn = 0 is an index into this array and means the table, so the table must stay
        // first. The pupil is on the right, hence FacesGroupWay false to look back at the table,
        // and the negative Depth puts the pupil behind it.
        var table = new Vignette("art table", new Zone[] { new GroundZone(new SKRect(200, 440, 745, 500), 0.94f, 1f) }, new[]
        {
            new VignettePart(P("table"), 0) { Primaries = WOODS, Secondaries = BRIGHT },
            new VignettePart(P("paintpots"), -26) { RestsOn = 0, Scale = 0.8f, Primaries = BRIGHT },
            new VignettePart(new[] { P("jar"), P("vase") }, 26) { RestsOn = 0, Scale = 0.75f, Primaries = BRIGHT },
            new VignettePart(P("pupilstanding"), 86, -12) { Forbid = PERSON, FacesGroupWay = false, Depth = -14, Chance = 0.7f },
        }) { MinCount = 1, MinScale = 0.9f, MaxScale = 0.94f };
        return new[] { easel, table };
    }

    protected override IReadOnlyList<KindRule> Rules(int seed)
    {
        // Anchors are pins, and a drawing hangs below its pin. The lowest pin is at 226 - 96 =
        // 130, and a full-size drawing's bounds reach 88 further, to 218, which is still on the
        // cork.
        var board = new AreaZone(new SKRect(CORK.Left + 34, CORK.Top + 6, CORK.Right - 34, CORK.Bottom - 96)) { Support = ItemSupport.Hanging, Room = CORK };
        var top = new ShelfZone(SHELF_TOP - 6, LOW.Left + 20, LOW.Right - 20, 1.1f) { Room = new SKRect(LOW.Left - 10, 150, LOW.Right + 10, SHELF_TOP + 4) };
        // One zone for each compartment: items stand on its bottom edge, 26 in from either side,
        // and Room follows the compartment so they stay within its walls.
        var cubbies = Interior.Compartments(LOW, 5, 1).Select(r => (Zone)new ShelfZone(r.Bottom, r.Left + 26, r.Right - 26, 0.86f) { Room = new SKRect(r.Left, r.Top, r.Right, r.Bottom + 8) }).ToArray();
        var floor = new GroundZone(new SKRect(40, 360, 905, 525), 0.84f, 1.04f);
        // The near strip of the floor, with scales that agree with the whole: on a straight line
        // from 0.84 at y 360 to 1.04 at 525, y 490 gives about 1.
        var front = new GroundZone(new SKRect(40, 490, 905, 525), 1f, 1.04f);
        // A kind may have several rules. Paint pots are about 0.7 on the distant bookcase but 1 to
        // 1.1 on the near floor.
        return new KindRule[]
        {
            new(P("drawing"), 0.9f, 1f, new Zone[] { board }) { MinCount = 4, MaxCount = 10, Weight = 2f, MaxRotation = 7f, Primaries = PAPERS, Secondaries = BRIGHT },
            new(P("paintpots"), 0.66f, 0.72f, new Zone[] { top }) { MaxCount = 9, Weight = 1f, Primaries = BRIGHT },
            new(P("jar"), 0.66f, 0.72f, new Zone[] { top }) { MaxCount = 7, Weight = 0.8f, Primaries = BRIGHT },
            new(P("vase"), 0.66f, 0.72f, new Zone[] { top }) { MaxCount = 4, Weight = 0.6f },
            new(P("pottedplant"), 0.46f, 0.5f, new Zone[] { top }) { MaxCount = 4, Weight = 0.6f },
            new(P("books"), 1f, 1.1f, cubbies) { MinCount = 3, MaxCount = 10, Weight = 1f, Primaries = BRIGHT },
            new(P("schoolbag"), 0.72f, 0.78f, cubbies) { MinCount = 1, MaxCount = 8, Weight = 1f, Primaries = BRIGHT },
            new(P("teachercarrying"), 0.74f, 0.78f, new Zone[] { floor }) { MinCount = 1, MaxCount = 1, Forbid = PERSON },
            new(P("pupilwaving"), 0.76f, 0.8f, new Zone[] { floor }) { MinCount = 0, MaxCount = 2, Weight = 0.4f, Forbid = PERSON },
            new(P("stool"), 0.75f, 0.8f, new Zone[] { floor }) { MinCount = 0, MaxCount = 5, Weight = 0.5f, Primaries = BRIGHT },
            new(P("easel"), 0.8f, 0.86f, new Zone[] { floor }) { MinCount = 0, MaxCount = 4, Weight = 0.4f, Primaries = new[] { PALETTE[9], PALETTE[1], PALETTE[5] }, Secondaries = new[] { PALETTE[3], PALETTE[4] } },
            new(P("paintpots"), 1f, 1.1f, new Zone[] { front }) { MinCount = 0, MaxCount = 5, Weight = 0.4f, Primaries = BRIGHT },
            new(P("pottedplant"), 0.66f, 0.72f, new Zone[] { front }) { MinCount = 0, MaxCount = 4, Weight = 0.3f },
            new(P("cat"), 0.55f, 0.6f, new Zone[] { front }) { MinCount = 0, MaxCount = 1, Weight = 0.2f },
        };
    }
}
