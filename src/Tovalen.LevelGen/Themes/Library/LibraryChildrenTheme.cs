/*
 * Sets up a children's library scene: PaintScenery draws the background, Fixtures gives the wall
 * pieces, Vignettes the groups placed as units, and Rules the single objects with their zones,
 * counts and colours. CASES ties picture and layout together: the bookcases are painted from it
 * and the shelf zones are cut from the same boxes, so moving a case also moves what stands in or
 * on it. The seed settles the background and the side the sign hangs on, while the vignettes and
 * rules here do not depend on it.
 */
using SkiaSharp;
using Tovalen.LevelGen.Scenes;
using Tovalen.LevelGen.Themes.Drawing;
using Tovalen.LevelGen.Themes.Interiors;
using Tovalen.LevelGen.Themes.Layout;

namespace Tovalen.LevelGen.Themes.Library;

/// <summary>The children's corner: low shelves under a painted rainbow, story time on the rug, mobiles overhead.</summary>
internal sealed class LibraryChildrenTheme : LibraryPlace
{
    private const float FLOOR = 376f;
    /// <summary>
    /// Also the height from which the mural's rainbow rises, so changing it shifts the painting
    /// along with the cases.
    /// </summary>
    private const float SHELF_TOP = 262f;

    private static readonly SKColor[] WALLS = { new(252, 236, 170), new(200, 236, 214), new(250, 214, 214), new(206, 226, 250) };

    private static readonly SKRect[] CASES = { new(26, SHELF_TOP, 446, FLOOR - 2), new(500, SHELF_TOP, 920, FLOOR - 2) };

    /// <summary>
    /// The highest index used is 9, so PALETTE needs at least ten colours, or this class fails to
    /// initialise.
    /// </summary>
    private static readonly SKColor[] BRIGHT = { PALETTE[0], PALETTE[3], PALETTE[4], PALETTE[6], PALETTE[9], PALETTE[5], PALETTE[2] };

    /// <summary>
    /// The names after the first are the kinds that the fixtures, vignettes and rules below ask
    /// for; keep both sides in step when adding or dropping one.
    /// </summary>
    public LibraryChildrenTheme()
        : base("library-children", "bookrow", "picturebook", "bear", "blocks", "mobile", "window", "storyteller", "armchair", "chair", "child", "beanbag",
            "childwaving", "childreaching", "parent", "table", "books", "pottedplant", "rug", "sleepingcat", "sign", "globe")
    {
    }

    protected override void PaintScenery(SKCanvas canvas, int seed)
    {
        var wall = Interior.Nudge(WALLS[Hash.Pick(seed, 40, WALLS.Length)], seed, 41);
        Interior.Wall(canvas, new SKRect(0, 0, WIDTH, FLOOR), wall);
        PaintMural(canvas, wall, seed);
        Interior.Carpet(canvas, FLOOR, HEIGHT, Interior.Nudge(new SKColor(120, 170, 210), seed, 42));
        using (var dots = new SKPath())
        {
            for (var y = FLOOR + 20; y < HEIGHT; y += 34)
            {
                // The division keeps its fraction, so rows start in turn at about 65.9 (y 396) and
                // 25.9 (y 430): 40 apart, half the dot spacing, which staggers them.
                for (var x = (y / 34 % 2) * 40f; x < WIDTH; x += 80)
                {
                    dots.AddOval(new SKRect(x - 7, y - 3, x + 7, y + 3));
                }
            }

            Toon.Flat(canvas, dots, ColorMath.Alpha(SKColors.White, 0.25f));
        }

        var paint = Interior.Nudge(new SKColor(246, 246, 240), seed, 43, 0.03f);
        foreach (var c in CASES)
        {
            // The 4 and 2 must match those given to Interior.Compartments in Rules, or objects
            // would stand off the painted shelves.
            Interior.Bookcase(canvas, c, 4, 2, paint);
        }

        Interior.Skirting(canvas, 0, WIDTH, FLOOR, ColorMath.Darken(wall, 0.2f), 8);
    }

    /// <summary>
    /// Takes the wall colour as already nudged by PaintScenery, so the bands and hills are blended
    /// with the very wall they are painted on.
    /// </summary>
    private static void PaintMural(SKCanvas canvas, SKColor wall, int seed)
    {
        var cx = Hash.Range(seed, 44, 380, 560);
        var bands = new[] { new SKColor(240, 110, 110), new SKColor(250, 180, 90), new SKColor(250, 230, 120), new SKColor(140, 210, 130), new SKColor(120, 180, 240) };
        for (var i = 0; i < bands.Length; i++)
        {
            // The radii run 230, 212, 194, 176 and 158; steps of 18 under a stroke of 17 leave a
            // line of wall 1 wide between bands.
            var r = 230f - i * 18f;
            using var arc = new SKPath();
            arc.AddArc(new SKRect(cx - r, SHELF_TOP - r, cx + r, SHELF_TOP + r), 180, 180);
            Toon.Stroke(canvas, arc, ColorMath.Mix(bands[i], wall, 0.35f), 17f);
        }

        // The hills come after the bands so that they cover the rainbow's feet.
        using (var hills = Backdrop.Hills(WIDTH, SHELF_TOP, SHELF_TOP - 30, 26, 130, seed + 45))
        {
            Backdrop.FillHills(canvas, hills, ColorMath.Mix(new SKColor(140, 200, 120), wall, 0.3f), ColorMath.Mix(new SKColor(100, 170, 100), wall, 0.3f));
        }

        // Both clouds are placed from the rainbow's centre, so they shift with it.
        Backdrop.Cloud(canvas, cx - 190, 120, 90, seed, ColorMath.Lighten(wall, 0.6f));
        Backdrop.Cloud(canvas, cx + 200, 96, 70, seed + 1, ColorMath.Lighten(wall, 0.6f));
    }

    protected override IReadOnlyList<Fixture> Fixtures(int seed)
    {
        var frames = new[] { PALETTE[0], PALETTE[4], PALETTE[3], PALETTE[7] };
        // The sign hangs at x 250 or 690, and both places lie between the windows at 90 and 855.
        return new[]
        {
            new Fixture(P("window"), new SKPoint(90, 74), 1.25f) { Primaries = frames },
            new Fixture(P("window"), new SKPoint(855, 74), 1.25f) { Primaries = frames },
            new Fixture(P("sign"), new SKPoint(Hash.Unit(seed, 46) < 0.5f ? 250 : 690, 120), 1.1f) { Primaries = BRIGHT },
        };
    }

    protected override IReadOnlyList<Vignette> Vignettes(int seed)
    {
        // LeansOn counts positions in this list, so inserting or reordering parts means
        // renumbering it. A sitter shares its seat's offset and has Depth 1 to be drawn in front
        // of it, while the rug's -200 puts it behind the rest. The storyteller faces the group's
        // way and the children face back towards the anchor, so they still look at each other when
        // the group is mirrored.
        var story = new Vignette("story time", new Zone[] { new GroundZone(new SKRect(180, 430, 765, 470), 0.95f, 1f) }, new[]
        {
            new VignettePart(P("rug"), 60, 40) { CastsShadow = false, IsScenery = true, Scale = 1.5f, Primaries = BRIGHT, Depth = -200 },
            new VignettePart(P("armchair"), 0) { Forbid = SEATED, FacesGroupWay = true, Primaries = BRIGHT },
            new VignettePart(P("storyteller"), 0) { LeansOn = 1, Forbid = SEATED, Depth = 1, FacesGroupWay = true },
            new VignettePart(P("beanbag"), 110, 18) { Forbid = SEATED, Primaries = BRIGHT },
            new VignettePart(P("child"), 110, 18) { LeansOn = 3, Forbid = SEATED, Depth = 1, FacesGroupWay = false },
            new VignettePart(P("beanbag"), 190, -8) { Forbid = SEATED, Primaries = BRIGHT, Chance = 0.4f },
            new VignettePart(P("child"), 190, -8) { LeansOn = 5, Forbid = SEATED, Depth = 1, FacesGroupWay = false },
            new VignettePart(P("picturebook"), 60, 46) { Scale = 0.7f, Primaries = BRIGHT, Chance = 0.6f },
        }) { MinCount = 1, MayMirror = true };
        // Depths of -2 for the chair and -1 for the child put both behind the table, with the
        // child in front of the chair. The parts with RestsOn = 0 stand on the table, their X
        // measured along its top.
        var table = new Vignette("drawing table", new Zone[] { new GroundZone(new SKRect(90, 470, 855, 500), 0.9f, 0.95f) }, new[]
        {
            new VignettePart(P("table"), 0) { Primaries = BRIGHT, Scale = 0.85f },
            new VignettePart(P("chair"), -58) { Forbid = SEATED, FacesGroupWay = true, Depth = -2, Scale = 0.85f, Primaries = BRIGHT },
            new VignettePart(P("child"), -58) { LeansOn = 1, Forbid = SEATED, Depth = -1, FacesGroupWay = true, Scale = 0.85f },
            new VignettePart(new[] { P("books"), P("picturebook") }, 20) { RestsOn = 0, Scale = 0.7f, Primaries = BRIGHT },
            new VignettePart(P("bear"), -20) { RestsOn = 0, Scale = 0.7f, Chance = 0.6f },
        }) { Weight = 0.8f };
        return new[] { story, table };
    }

    protected override IReadOnlyList<KindRule> Rules(int seed)
    {
        var shelves = new List<Zone>();
        foreach (var c in CASES)
        {
            foreach (var room in Interior.Compartments(c, 4, 2))
            {
                // Anchors keep 14 away from the compartment's sides. The room reaches 8 below the
                // shelf line because outlines dip under their foot: a book row's box goes 3 below
                // it, about 2 at scale 0.7.
                shelves.Add(new ShelfZone(room.Bottom, room.Left + 14, room.Right - 14, 0.7f) { Room = new SKRect(room.Left, room.Top, room.Right, room.Bottom + 8) });
            }
        }

        // Things on top stand at y 254, 8 above the case's box, and their outlines must stay
        // between y 100 and the case top at 262.
        var tops = CASES.Select(c => (Zone)new ShelfZone(c.Top - 8, c.Left + 20, c.Right - 20, 0.85f) { Room = new SKRect(c.Left, 100, c.Right, c.Top) }).ToArray();
        var floor = new GroundZone(new SKRect(40, 392, 905, 525), 0.86f, 1.04f);
        // The front strip of the floor zone, with scales from the upper end of its range; small
        // things go here.
        var near = new GroundZone(new SKRect(60, 492, 885, 525), 1f, 1.04f);
        // A kind may have several rules, each with its own zones, size and limits: bears get up to
        // 3 on the cases and 2 on the near floor. Book rows and picture books share the shelf
        // zones, so raising the count of one leaves less room for the other. Mobiles need Hanging
        // set, as a zone's support is otherwise Standing.
        return new KindRule[]
        {
            new(P("bookrow"), 0.9f, 1f, shelves) { MinCount = 6, MaxCount = 16, Weight = 2f, Primaries = BRIGHT, Secondaries = BRIGHT },
            new(P("picturebook"), 0.75f, 0.8f, shelves) { MinCount = 3, MaxCount = 9, Weight = 1.5f, Primaries = BRIGHT },
            new(P("bear"), 0.66f, 0.72f, tops) { MaxCount = 3, Weight = 0.8f, Primaries = new[] { new SKColor(196, 140, 86), new SKColor(236, 200, 150), PALETTE[9], new SKColor(240, 170, 190) } },
            new(P("blocks"), 0.66f, 0.72f, tops) { MaxCount = 4, Weight = 0.8f, Primaries = BRIGHT },
            new(P("pottedplant"), 0.5f, 0.56f, tops) { MaxCount = 3, Weight = 0.6f },
            new(P("books"), 1f, 1.1f, tops) { MinCount = 0, MaxCount = 6, Weight = 0.6f, Primaries = BRIGHT },
            new(P("mobile"), 0.95f, 1.1f, new Zone[] { new AreaZone(new SKRect(200, 6, 745, 8)) { Support = ItemSupport.Hanging } }) { MinCount = 2, MaxCount = 3, Weight = 1f, MaxRotation = 6f, Primaries = BRIGHT },
            new(P("childreaching"), 0.74f, 0.78f, new Zone[] { new GroundZone(new SKRect(60, 392, 885, 410), 0.86f, 0.9f) }) { MaxCount = 1, Weight = 0.8f, Forbid = PERSON },
            new(P("childwaving"), 0.74f, 0.78f, new Zone[] { floor }) { MaxCount = 1, Weight = 0.8f, Forbid = PERSON },
            new(P("parent"), 0.72f, 0.76f, new Zone[] { floor }) { MinCount = 0, MaxCount = 1, Weight = 0.5f, Forbid = PERSON },
            new(P("blocks"), 0.72f, 0.78f, new Zone[] { near }) { MinCount = 0, MaxCount = 3, Weight = 0.6f, Primaries = BRIGHT },
            new(P("picturebook"), 0.72f, 0.78f, new Zone[] { near }) { MinCount = 0, MaxCount = 4, Weight = 0.6f, Primaries = BRIGHT },
            new(P("bear"), 0.72f, 0.78f, new Zone[] { near }) { MinCount = 0, MaxCount = 2, Weight = 0.4f },
            new(P("beanbag"), 0.95f, 1.05f, new Zone[] { floor }) { MinCount = 0, MaxCount = 3, Weight = 0.4f, Primaries = BRIGHT },
            new(P("sleepingcat"), 0.66f, 0.72f, new Zone[] { near }) { MinCount = 0, MaxCount = 1, Weight = 0.3f },
            new(P("globe"), 0.6f, 0.66f, tops) { MinCount = 0, MaxCount = 1, Weight = 0.4f },
            new(P("pottedplant"), 0.68f, 0.74f, new Zone[] { floor }) { MinCount = 0, MaxCount = 2, Weight = 0.3f },
        };
    }
}
