/*
 * Describes a master bedroom to the level generator and paints its fixed background, with the
 * choices made here drawn from the seed through Hash. Spots places the big furniture from left to
 * right, and Rules, Vignettes and Fixtures all build on it, so loose items, grouped items and
 * fixed pieces agree about where things stand. PaintScenery draws the wall, panelling, shelves and
 * floor with BedroomRoom at the same heights the item zones use. No state is kept between calls:
 * Mood and WardrobeLeft are worked out again from the seed wherever they are needed, and each
 * random choice here has its own number, 0 to 7, as the second Hash argument.
 */
using SkiaSharp;
using Tovalen.LevelGen.Differences;
using Tovalen.LevelGen.Scenes;
using Tovalen.LevelGen.Themes.Characters;
using Tovalen.LevelGen.Themes.Characters.Animals;
using Tovalen.LevelGen.Themes.Drawing;
using Tovalen.LevelGen.Themes.Props;
using Tovalen.LevelGen.Themes.Layout;
using Tovalen.LevelGen.Themes.Toys;

namespace Tovalen.LevelGen.Themes.Bedroom;

/// <summary>A grown-up bedroom: a double bed under the window, a wardrobe at one end, a dressing table at the other, a panelled wall.</summary>
internal sealed class BedroomMasterTheme : ThemeBase
{
    /// <summary>
    /// Heights are canvas y values, growing downwards: the panelling runs from DADO to FLOOR, 90
    /// units, and the shelves are 66 apart. The zones and the painting both read these constants,
    /// so moving one moves the drawn plank and the items on it together.
    /// </summary>
    private const float FLOOR = 316f;
    private const float DADO = 226f;
    private const float SHELF = 150f;
    private const float TOP_SHELF = 84f;

    /// <summary>
    /// Wall, panel and floor colours are picked as one row so that they stay matched. These are the
    /// daytime colours; night is mixed in while painting.
    /// </summary>
    private static readonly (SKColor Wall, SKColor Panel, SKColor Floor)[] SCHEMES =
    {
        (new(236, 222, 240), new(214, 196, 222), new(176, 120, 90)),
        (new(214, 232, 226), new(180, 210, 200), new(196, 150, 104)),
        (new(250, 232, 208), new(228, 200, 170), new(150, 110, 86)),
        (new(220, 226, 246), new(190, 200, 232), new(206, 170, 130)),
    };

    /// <summary>
    /// The strings passed to P elsewhere have to match the keys these painters carry. Bed,
    /// nightstand, desk lamp, dresser, chair and the sitting grown-up are placed only through
    /// Vignettes, and wardrobe, window and ceiling lamp only through Fixtures. PersonPainter
    /// appears twice under two keys because the pose is set when it is built.
    /// </summary>
    public BedroomMasterTheme()
        : base("bedroom-master", new IItemPainter[]
        {
            new BedPainter(), new NightstandPainter(), new AlarmClockPainter(), new DeskLampPainter(), new WardrobePainter(),
            new DresserPainter(), new PerfumePainter(), new JewelBoxPainter(), new PhotoFramePainter(), new FlowerVasePainter(),
            new HatBoxPainter(), new SuitcasePainter(), new SlippersPainter(), new ShoesPainter(), new CushionPainter(),
            new BedRugPainter(), new BooksPainter(), new PicturePainter(), new RobePainter(), new CeilingLampPainter(),
            new BedWindowPainter(), new TeddyPainter(),
            new PersonPainter("grownup", PersonRole.Local, PersonPose.Walking), new PersonPainter("grownup-sitting", PersonRole.Local, PersonPose.Sitting),
            new CatPainter("cat", sleeping: true), new ChairPainter(), new PottedPlantPainter(),
        }, BedroomRoom.PALETTE)
    {
    }

    /// <summary>
    /// The result indexes BedroomRoom.SKIES, so 0 is day, 1 evening and 2 night. Fixtures and
    /// PaintScenery both ask here, which keeps the sky, the lamp and the dimmed walls in step.
    /// </summary>
    private static int Mood(int seed) => Hash.Pick(seed, 0, 3);

    /// <summary>
    /// Decides which end of the room the wardrobe takes; the dressing table gets the other. Hooks,
    /// shelves and furniture all follow this answer.
    /// </summary>
    private static bool WardrobeLeft(int seed) => Hash.Unit(seed, 1) < 0.5f;

    // Where the wardrobe, the bed, the dressing table and the window stand, from left to right.
    private static (float Wardrobe, float Bed, float Dresser, float Window) Spots(int seed)
    {
        // One shift of up to 14 units is added to all four positions, so the distances between the
        // pieces stay the same and the window stays centred over the bed.
        var jiggle = Hash.Range(seed, 2, -14, 14);
        return WardrobeLeft(seed)
            ? (100 + jiggle, 470 + jiggle, 800 + jiggle, 470 + jiggle)
            : (845 + jiggle, 470 + jiggle, 130 + jiggle, 470 + jiggle);
    }

    /// <summary>
    /// Gives only -1 or 1, never a value between them.
    /// </summary>
    protected override float LightFor(int seed) => Hash.Unit(seed, 3) < 0.5f ? -1f : 1f;

    protected override IReadOnlyList<KindRule> Rules(int seed)
    {
        var p = BedroomRoom.PALETTE;
        var s = Spots(seed);
        // The bare wall between wardrobe and bed. The two spans mirror each other on the 945 wide
        // canvas: 945 - 365 = 580 and 945 - 200 = 745. They don't follow the jiggle from Spots.
        var (wallLeft, wallRight) = WardrobeLeft(seed) ? (200f, 365f) : (580f, 745f);
        // The shelves hang on the dressing table's side. PaintScenery repeats these numbers when
        // it draws the planks, so both places must change together or items will float beside
        // their shelf.
        var shelfSpan = WardrobeLeft(seed) ? (left: 590f, right: 910f) : (left: 35f, right: 350f);
        // Items keep 14 units in from each plank end, for example 604 to 896 on the 590 to 910
        // plank.
        var shelf = new Zone[]
        {
            new ShelfZone(SHELF, shelfSpan.left + 14, shelfSpan.right - 14, 0.7f),
            new ShelfZone(TOP_SHELF, shelfSpan.left + 14, shelfSpan.right - 14, 0.7f) { Room = new SKRect(shelfSpan.left, 6, shelfSpan.right, TOP_SHELF + 12) },
        };
        // The picture and the robe share this one zone, 40 units in from each side of the bare
        // wall, so x runs from 240 to 325 when the wardrobe is on the left.
        var hooks = new Zone[]
        {
            new AreaZone(new SKRect(wallLeft + 40, 50, wallRight - 40, 120)) { Support = ItemSupport.Hanging, Room = new SKRect(wallLeft, 40, wallRight, FLOOR - 10) },
        };
        // Starts at y 426, well below the floor line at 316, which leaves the strip in front of
        // the wall to the bed, dressing table and wardrobe.
        var floor = new Zone[] { new GroundZone(new SKRect(30, FLOOR + 110, 915, 530), 0.92f, 1f) };
        var small = shelf;
        return new KindRule[]
        {
            new(P("bedrug"), 1.05f, 1.1f, new Zone[] { new GroundZone(new SKRect(s.Bed - 60, 432, s.Bed + 60, 444), 1f, 1f) }) { MaxCount = 1, Weight = 0.2f, Layer = 0, CastsShadow = false, IsScenery = true, MayMirror = false, Primaries = new[] { p[4], p[7], p[0], p[6] } },
            new(P("picture"), 0.85f, 0.9f, hooks) { MaxCount = 1, Weight = 0.4f, Layer = 0, CastsShadow = false, Primaries = new[] { p[10], Hue.GOLD, p[9] } },
            new(P("robe"), 0.72f, 0.76f, hooks) { MaxCount = 1, Weight = 0.3f, Layer = 0, CastsShadow = false, Primaries = new[] { p[0], p[5], p[7], p[8] } },
            new(P("grownup"), 0.78f, 0.8f, floor) { MaxCount = 1, Weight = 0.3f, Forbid = new[] { DifferenceKind.Resized } },
            new(P("pottedplant"), 0.85f, 0.95f, floor) { MaxCount = 2, Weight = 0.4f, Primaries = new[] { new SKColor(220, 120, 80), p[9], p[4], p[6] } },
            new(P("cat"), 0.85f, 0.9f, floor) { MaxCount = 1, Weight = 0.3f, Primaries = new[] { new SKColor(240, 160, 80), new SKColor(90, 80, 90), new SKColor(230, 230, 236) } },
            new(P("suitcase"), 0.85f, 0.95f, floor) { MaxCount = 1, Weight = 0.3f, Primaries = new[] { p[0], p[4], p[10], p[6] } },
            new(P("hatbox"), 0.6f, 0.7f, small) { MaxCount = 3, Weight = 0.6f, Primaries = new[] { p[8], p[5], p[2], p[7] } },
            new(P("shoes"), 0.8f, 0.9f, floor) { MaxCount = 2, Weight = 0.3f, Primaries = new[] { p[10], p[0], p[11], p[6] } },
            new(P("slippers"), 0.8f, 0.9f, floor) { MaxCount = 2, Weight = 0.3f, Primaries = new[] { p[8], p[5], p[7] } },
            new(P("cushion"), 0.85f, 1f, floor) { MaxCount = 2, Weight = 0.2f, Primaries = new[] { p[0], p[3], p[5], p[7], p[2] } },
            new(P("books"), 0.7f, 0.8f, small) { MinCount = 2, MaxCount = 7, Weight = 1.3f },
            new(P("photoframe"), 0.7f, 0.8f, small) { MaxCount = 3, Weight = 1f, Primaries = new[] { Hue.GOLD, p[10], p[9], p[6] } },
            new(P("flowervase"), 0.75f, 0.85f, small) { MaxCount = 3, Weight = 1f, Primaries = new[] { p[5], p[9], p[4], p[8] }, Secondaries = new[] { p[0], p[2], p[7], p[8] } },
            new(P("perfume"), 0.75f, 0.85f, small) { MaxCount = 4, Weight = 1f, Primaries = new[] { p[8], p[7], p[5], p[3] } },
            new(P("jewelbox"), 0.75f, 0.85f, small) { MaxCount = 3, Weight = 0.7f, Primaries = new[] { p[0], p[6], p[7], p[4] } },
            new(P("teddy"), 0.6f, 0.7f, small) { MaxCount = 1, Weight = 0.4f, Primaries = new[] { new SKColor(196, 140, 86), new SKColor(226, 180, 120) } },
            new(P("alarmclock"), 0.65f, 0.75f, small) { MaxCount = 2, Weight = 0.5f, Primaries = new[] { p[0], p[5], p[3] } },
        };
    }

    protected override IReadOnlyList<Vignette> Vignettes(int seed)
    {
        // p is indexed by position here and in the other methods, up to p[11] for the shoes, so
        // palette entries can't be removed or reordered without changing or breaking these lists.
        var p = BedroomRoom.PALETTE;
        var s = Spots(seed);
        var floor = new Zone[] { new GroundZone(new SKRect(60, FLOOR + 130, 885, 520), 0.92f, 1f) };
        // Narrow zones pin the two main groups near their spots: the bed may stray 20 units
        // sideways and 12 in depth, the dressing table 8 and 4.
        var bedSpot = new Zone[] { new GroundZone(new SKRect(s.Bed - 20, FLOOR + 52, s.Bed + 20, FLOOR + 64), 1f, 1f) };
        var dresserSpot = new Zone[] { new GroundZone(new SKRect(s.Dresser - 8, FLOOR + 26, s.Dresser + 8, FLOOR + 30), 1f, 1f) };
        // The bed and its cushions draw on the same list of cover colours.
        var covers = new[] { p[9], p[5], p[4], p[7], p[0], p[8] };
        // RestsOn and LeansOn are positions in the group's own array, counted from 0: in made-bed
        // 0 is the bed and 3 the nightstand, and in dressing-table 4 is the chair under the
        // sitting grown-up. Inserting or reordering parts means renumbering them. Bed and dressing
        // table have MinCount 1, while packing has only a weight.
        return new[]
        {
            new Vignette("made-bed", bedSpot, new[]
            {
                new VignettePart(P("bed"), 0) { FacesGroupWay = true, IsScenery = true, Primaries = covers, Forbid = new[] { DifferenceKind.Recoloured } },
                new VignettePart(P("cushion"), -10) { RestsOn = 0, Scale = 0.6f, Primaries = covers },
                new VignettePart(new[] { P("cushion"), P("cat") }, 40) { RestsOn = 0, Scale = 0.6f, Chance = 0.7f, Primaries = covers },
                new VignettePart(P("nightstand"), -152, -14) { Scale = 0.86f, Primaries = new[] { p[9], Hue.WOOD, p[10] } },
                new VignettePart(new[] { P("desklamp"), P("alarmclock"), P("photoframe") }, -10) { RestsOn = 3, Scale = 0.55f },
                new VignettePart(P("books"), 18) { RestsOn = 3, Scale = 0.5f, Chance = 0.6f },
                new VignettePart(P("slippers"), 30, 44) { Scale = 0.7f, Chance = 0.6f, Primaries = new[] { p[8], p[5], p[7] } },
            }) { MinCount = 1, MinScale = 1.24f, MaxScale = 1.28f, MayMirror = false },

            new Vignette("dressing-table", dresserSpot, new[]
            {
                new VignettePart(P("dresser"), 0) { FacesGroupWay = true, IsScenery = true, Primaries = new[] { p[9], Hue.WOOD, p[10], p[8] } },
                new VignettePart(P("perfume"), -48) { RestsOn = 0, Scale = 0.7f, Primaries = new[] { p[8], p[7], p[5] } },
                new VignettePart(P("jewelbox"), 2) { RestsOn = 0, Scale = 0.65f, Chance = 0.8f },
                new VignettePart(new[] { P("flowervase"), P("perfume") }, 50) { RestsOn = 0, Scale = 0.65f },
                // Side-on at the near end of the table, looking into the mirror.
                new VignettePart(P("chair"), -92, 8) { FacesGroupWay = true, Scale = 0.95f, Primaries = new[] { p[9], Hue.WOOD, p[8] } },
                new VignettePart(P("grownup-sitting"), -88, 8) { LeansOn = 4, FacesGroupWay = true, Scale = 0.8f, Depth = 1, Chance = 0.85f, Forbid = new[] { DifferenceKind.Resized, DifferenceKind.Moved } },
            }) { MinCount = 1, MinScale = 1f, MaxScale = 1f, MayMirror = false },

            // Packing for a trip: the case, its hat box and the shoes to go in.
            new Vignette("packing", floor, new[]
            {
                new VignettePart(P("suitcase"), 0) { Primaries = new[] { p[0], p[4], p[10], p[6] } },
                new VignettePart(P("hatbox"), 66, 4) { Scale = 0.8f, Primaries = new[] { p[8], p[5], p[2], p[7] } },
                new VignettePart(new[] { P("shoes"), P("slippers") }, 30, 26) { Scale = 0.8f, Chance = 0.8f },
            }) { Weight = 0.8f },
        };
    }

    protected override IReadOnlyList<Fixture> Fixtures(int seed)
    {
        var p = BedroomRoom.PALETTE;
        var mood = Mood(seed);
        var s = Spots(seed);
        // The wardrobe is mirrored when it stands on the left. The lamp hangs within 30 units of
        // the window's centre, and at night its DetailMask of 1 sets detail 0, which
        // CeilingLampPainter draws as the light on.
        return new[]
        {
            new Fixture(P("wardrobe"), new SKPoint(s.Wardrobe, FLOOR + 34), 1.39f) { Mirrored = WardrobeLeft(seed), Primaries = new[] { Hue.WOOD, p[9], new SKColor(170, 120, 90), p[4] } },
            new Fixture(P("bedwindow"), new SKPoint(s.Window, 30), 1.1f) { Primaries = new[] { p[7], p[4], p[0], p[6], p[2] }, Secondaries = new[] { BedroomRoom.Sky(mood) } },
            new Fixture(P("ceilinglamp"), new SKPoint(s.Window + Hash.Range(seed, 4, -30, 30), 6), 0.85f) { Layer = 2, Primaries = new[] { p[9], p[2], p[8] }, DetailMask = mood == 2 ? 1 : 0 },
        };
    }

    protected override void PaintScenery(SKCanvas canvas, int seed)
    {
        // The background is painted from back to front: panelling over the lower wall, then the
        // shelves, and the floor last because its skirting board covers the line where wall and
        // floor meet.
        var mood = Mood(seed);
        var scheme = SCHEMES[Hash.Pick(seed, 5, SCHEMES.Length)];
        var night = mood == 2;
        // Wall dims its colour itself at night, so it gets the plain scheme colour. Picking from 2
        // gives pattern 0 or 1, stripes or dots.
        BedroomRoom.Wall(canvas, FLOOR, scheme.Wall, Hash.Pick(seed, 6, 2), night, seed);
        // Panelling knows nothing of night, so the same 35% blue mix that Wall uses is applied
        // here to keep the two matched.
        BedroomRoom.Panelling(canvas, DADO, FLOOR, night ? ColorMath.Mix(scheme.Panel, new SKColor(60, 60, 120), 0.35f) : scheme.Panel);
        var shelfSpan = WardrobeLeft(seed) ? (590f, 910f) : (35f, 350f);
        BedroomRoom.Shelf(canvas, shelfSpan.Item1, shelfSpan.Item2, SHELF);
        BedroomRoom.Shelf(canvas, shelfSpan.Item1, shelfSpan.Item2, TOP_SHELF);
        BedroomRoom.Floor(canvas, FLOOR, night ? ColorMath.Darken(scheme.Floor, 0.25f) : scheme.Floor, Hash.Unit(seed, 7) < 0.6f, seed);
    }
}
