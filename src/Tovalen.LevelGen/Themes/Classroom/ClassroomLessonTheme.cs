/*
 * Builds a lesson in one of two mirrored layouts, chosen by a single hash of the seed. BoardLeft
 * makes the choice, and BoardX, Case, Cupboard and LightFor turn it into positions for the board,
 * bookcase, cupboard and light. Scenery, fixtures, groups and loose items each ask these helpers
 * again instead of storing the answer, which works because the same seed gives the same side. A
 * position written without them would be right in only one of the layouts.
 */
using SkiaSharp;
using Tovalen.LevelGen.Scenes;
using Tovalen.LevelGen.Themes.Drawing;
using Tovalen.LevelGen.Themes.Interiors;
using Tovalen.LevelGen.Themes.Layout;

namespace Tovalen.LevelGen.Themes.Classroom;

/// <summary>A lesson: the teacher at the blackboard, rows of pupils at their desks facing her, windows along the side.</summary>
internal sealed class ClassroomLessonTheme : ClassroomPlace
{
    private const float FLOOR = 318f;
    private const float CUPBOARD = 258f;

    private static readonly SKColor[] WALLS = { new(236, 226, 200), new(206, 228, 214), new(214, 224, 240), new(246, 222, 206) };

    public ClassroomLessonTheme()
        : base("classroom-lesson", "blackboard", "window", "wallclock", "map", "drawing", "teacher", "teacherpointing", "table", "globe",
            "books", "cup", "desk", "chair", "pupil", "schoolbag", "abacus", "pottedplant", "jar", "pupilwaving", "pupilwalking", "stool", "vase", "pupilreaching", "bookrow")
    {
    }

    /// <summary>
    /// The number 50 belongs to this choice. Changing it, or the threshold, would swap the sides of
    /// existing seeds.
    /// </summary>
    private static bool BoardLeft(int seed) => Hash.Unit(seed, 50) < 0.5f;

    /// <summary>
    /// The two values add up to 945, as do the paired edges in Case and Cupboard, so one layout is
    /// the reflection of the other: 296 on the left becomes 945 - 296 = 649 on the right.
    /// </summary>
    private static float BoardX(int seed) => BoardLeft(seed) ? 296f : 649f;

    /// <summary>
    /// The tall bookcase stands on the board's side, in the outer corner. At scale 1.5 the board's
    /// bounds start near 296 - 151 = 145, which leaves it clear of the case ending at 126.
    /// </summary>
    private static SKRect Case(int seed) => BoardLeft(seed) ? new SKRect(18, 92, 126, FLOOR - 2) : new SKRect(819, 92, 927, FLOOR - 2);

    // The windows are on the side away from the board, and the light comes in through them.
    protected override float LightFor(int seed) => BoardLeft(seed) ? 1f : -1f;

    /// <summary>
    /// The low cupboard fills the side away from the board, under the windows and the map, whose
    /// positions are worked out from this span.
    /// </summary>
    private static (float Left, float Right) Cupboard(int seed) => BoardLeft(seed) ? (470f, 925f) : (20f, 475f);

    protected override void PaintScenery(SKCanvas canvas, int seed)
    {
        var wall = Interior.Nudge(WALLS[Hash.Pick(seed, 51, WALLS.Length)], seed, 52);
        Interior.Wall(canvas, new SKRect(0, 0, WIDTH, FLOOR), wall);
        Interior.Wainscot(canvas, 0, WIDTH, 226, FLOOR, Interior.Nudge(new SKColor(150, 180, 170), seed, 53));
        // Only one of the two floors is painted, so both can use 55 for their main tint.
        if (Hash.Unit(seed, 54) < 0.5f)
        {
            Interior.Boards(canvas, FLOOR, HEIGHT, Interior.Nudge(new SKColor(200, 150, 96), seed, 55), BoardX(seed));
        }
        else
        {
            Interior.Tiles(canvas, FLOOR, HEIGHT, Interior.Nudge(new SKColor(220, 214, 200), seed, 55), Interior.Nudge(new SKColor(150, 170, 190), seed, 56), BoardX(seed));
        }

        Interior.Skirting(canvas, 0, WIDTH, FLOOR, new SKColor(90, 110, 110), 8);
        var (left, right) = Cupboard(seed);
        var wood = Interior.Nudge(new SKColor(200, 160, 110), seed, 57, 0.05f);
        using (var body = Shapes.Round(left, CUPBOARD, right, FLOOR - 2, 3))
        {
            Toon.Body(canvas, body, wood);
        }

        // Doors are 64 wide and start every 74, leaving gaps of 10. For a cupboard from 470 to 925
        // they start at 480, 554, 628, 702, 776 and 850; the last ends at 914, and the next start,
        // 924, fails the test.
        for (var x = left + 10; x + 60 < right; x += 74)
        {
            using var door = Shapes.Round(x, CUPBOARD + 16, x + 64, FLOOR - 10, 3);
            Toon.Outline(canvas, door, wood, 1.6f);
            Toon.Dot(canvas, x + 56, CUPBOARD + 34, 2.4f, Hue.METAL);
        }

        // Painted after the body so that it covers the upper edge. Its own top is at CUPBOARD - 4,
        // the height where the shelf zone in Rules stands its items.
        using var top = Shapes.Round(left - 6, CUPBOARD - 4, right + 6, CUPBOARD + 8, 2);
        Toon.Body(canvas, top, ColorMath.Darken(wood, 0.12f));
        Interior.Bookcase(canvas, Case(seed), 1, 3, wood);
    }

    protected override IReadOnlyList<Fixture> Fixtures(int seed)
    {
        var boardLeft = BoardLeft(seed);
        var x = BoardX(seed);
        var (left, right) = Cupboard(seed);
        var frames = new[] { PALETTE[7], PALETTE[2], PALETTE[3] };
        // The blackboard painter draws at two thirds, so the scale of 1.5 brings it back to its
        // laid-out size, 300 wide. Windows sit at a fifth and four fifths of the cupboard's span,
        // 561 and 834 when it starts at 470, with the map midway. The clock's 72 or 873 is the
        // middle of the bookcase below it.
        var list = new List<Fixture>
        {
            new(P("blackboard"), new SKPoint(x, 80), 1.5f) { Primaries = WOODS },
            new(P("window"), new SKPoint(left + (right - left) * 0.2f, 54), 1.45f) { Primaries = frames },
            new(P("window"), new SKPoint(left + (right - left) * 0.8f, 54), 1.45f) { Primaries = frames },
            new(P("map"), new SKPoint((left + right) / 2f, 40), 0.95f) { Primaries = new[] { new SKColor(140, 200, 236), new SKColor(170, 214, 230) } },
            new(P("wallclock"), new SKPoint(boardLeft ? 72 : 873, 12), 0.9f) { Primaries = new[] { PALETTE[0], PALETTE[6], PALETTE[8] } },
        };
        return list;
    }

    protected override IReadOnlyList<Vignette> Vignettes(int seed)
    {
        var boardLeft = BoardLeft(seed);
        var x = BoardX(seed);
        var teacherZone = new GroundZone(new SKRect(x - 120, 334, x + 120, 350), 0.84f, 0.86f);
        // RestsOn = 1 points at the table, the second part, so inserting a part before it would
        // put the globe and books on the wrong thing. The table's offset is toward the middle of
        // the room. MayMirror is false because the directions already follow the board, and a flip
        // would turn the teacher away from it.
        var teacher = new Vignette("teacher at the board", new Zone[] { teacherZone }, new[]
        {
            new VignettePart(new[] { P("teacherpointing"), P("teacher") }, 0) { Forbid = PERSON, FacesGroupWay = !boardLeft },
            new VignettePart(P("table"), boardLeft ? 130 : -130, 10) { Primaries = WOODS },
            new VignettePart(P("globe"), 26) { RestsOn = 1, Scale = 0.75f, Chance = 0.7f },
            new VignettePart(P("books"), -24) { RestsOn = 1, Scale = 1.2f, Primaries = BRIGHT },
            new VignettePart(new[] { P("cup"), P("vase") }, 4) { RestsOn = 1, Chance = 0.7f },
        }) { MinCount = 1, MayMirror = false, MinScale = 0.86f, MaxScale = 0.9f };

        // Pupils face the board, wherever it is.
        var rows = new GroundZone(new SKRect(boardLeft ? 330 : 90, 392, boardLeft ? 855 : 615, 520), 0.84f, 1.02f);
        // Depth orders the group from back to front: chair -8, pupil -7, then the desk. LeansOn =
        // 1 is the chair's index in this array. Chair and pupil share the offset, the facing and
        // the SEATED list, so they must be changed together.
        var desk = new Vignette("pupil at a desk", new Zone[] { rows }, new[]
        {
            new VignettePart(P("desk"), 0) { Primaries = WOODS },
            // Sat a little behind the desk, so the desk hides the legs and the body shows above it.
            new VignettePart(P("chair"), 0, -14) { Depth = -8, Forbid = SEATED, FacesGroupWay = !boardLeft, Primaries = WOODS },
            new VignettePart(P("pupil"), 0, -14) { LeansOn = 1, Depth = -7, Forbid = SEATED, FacesGroupWay = !boardLeft },
            new VignettePart(P("schoolbag"), boardLeft ? 50 : -50) { Chance = 0.4f, Scale = 0.62f, Primaries = BRIGHT },
        }) { MinCount = 3, MaxCount = 4, MayMirror = false, MinScale = 0.8f, MaxScale = 0.84f };
        return new[] { teacher, desk };
    }

    protected override IReadOnlyList<KindRule> Rules(int seed)
    {
        var (left, right) = Cupboard(seed);
        var shelf = new ShelfZone(CUPBOARD - 4, left + 20, right - 20, 0.82f) { Room = new SKRect(left - 10, 150, right + 10, CUPBOARD + 6) };
        var x = BoardX(seed);
        // A narrow strip above the blackboard. At the largest scale, 0.64, a drawing reaches about
        // 56 below its pin, so from y 12 it ends near 68, inside the Room's 76 and above the
        // board's top at 80.
        var line = new AreaZone(new SKRect(x - 120, 10, x + 120, 12)) { Support = ItemSupport.Hanging, Room = new SKRect(x - 150, 4, x + 150, 76) };
        var floor = new GroundZone(new SKRect(40, 380, 905, 525), 0.84f, 1.04f);
        // The 1 and 3 must match the Bookcase call in PaintScenery, and the rules below index
        // cases[0] to cases[2], so fewer than three compartments would throw. The case is 108
        // wide, so the insets of 30 leave at most 48 for anchors.
        var cases = Interior.Compartments(Case(seed), 1, 3).Select(r => (Zone)new ShelfZone(r.Bottom, r.Left + 30, r.Right - 30, 0.75f) { Room = new SKRect(r.Left, r.Top, r.Right, r.Bottom + 8) }).ToArray();
        var front = new GroundZone(new SKRect(40, 480, 905, 525), 0.98f, 1.04f);
        // The reaching pupil gets a zone of its own, within 110 of the board's middle and just
        // below the wall, so the gesture lands on the blackboard.
        return new KindRule[]
        {
            new(P("bookrow"), 0.9f, 1f, cases) { MinCount = 2, MaxCount = 3, Weight = 1f, Primaries = BRIGHT, Secondaries = BRIGHT },
            new(P("globe"), 0.6f, 0.66f, new Zone[] { shelf }) { MinCount = 0, MaxCount = 1, Weight = 0.5f },
            new(P("pottedplant"), 0.46f, 0.52f, new Zone[] { shelf }) { MaxCount = 7, Weight = 0.8f },
            new(P("jar"), 0.66f, 0.72f, new Zone[] { shelf, cases[0], cases[1] }) { MaxCount = 6, Weight = 0.8f, Primaries = BRIGHT },
            new(P("books"), 1.1f, 1.2f, new Zone[] { shelf, cases[0], cases[1], cases[2] }) { MaxCount = 12, Weight = 0.8f, Primaries = BRIGHT },
            new(P("abacus"), 0.66f, 0.72f, new Zone[] { shelf }) { MinCount = 0, MaxCount = 1, Weight = 0.4f, Primaries = BRIGHT },
            new(P("vase"), 0.62f, 0.68f, new Zone[] { shelf }) { MinCount = 0, MaxCount = 2, Weight = 0.4f },
            new(P("drawing"), 0.6f, 0.64f, new Zone[] { line }) { MinCount = 2, MaxCount = 4, Weight = 0.8f, MaxRotation = 6f, Primaries = PAPERS, Secondaries = BRIGHT },
            new(P("schoolbag"), 0.6f, 0.64f, new Zone[] { floor }) { MinCount = 0, MaxCount = 7, Weight = 0.6f, Primaries = BRIGHT },
            new(P("pupilwaving"), 0.76f, 0.8f, new Zone[] { floor }) { MinCount = 0, MaxCount = 2, Weight = 0.4f, Forbid = PERSON },
            new(P("pupilwalking"), 0.76f, 0.8f, new Zone[] { floor }) { MinCount = 0, MaxCount = 2, Weight = 0.4f, Forbid = PERSON },
            new(P("pottedplant"), 0.66f, 0.72f, new Zone[] { front }) { MinCount = 0, MaxCount = 3, Weight = 0.3f },
            new(P("pupilreaching"), 0.76f, 0.8f, new Zone[] { new GroundZone(new SKRect(x - 110, 330, x + 110, 340), 0.84f, 0.86f) }) { MinCount = 0, MaxCount = 1, Weight = 0.5f, Forbid = PERSON },
            new(P("stool"), 0.7f, 0.75f, new Zone[] { floor }) { MinCount = 0, MaxCount = 3, Weight = 0.3f, Primaries = BRIGHT },
            new(P("books"), 0.95f, 1f, new Zone[] { front }) { MinCount = 0, MaxCount = 8, Weight = 0.3f, Primaries = BRIGHT },
        };
    }
}
