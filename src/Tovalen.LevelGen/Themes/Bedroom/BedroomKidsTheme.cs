/*
 * Lays out and paints a bedroom whose seed decides on which side the window is. The desk follows
 * the window, while the bed and both shelves go to the other side. Rules describes loose items,
 * Vignettes the furniture groups and the play rug, Fixtures the window and the lamp, and
 * PaintScenery the room behind them. They share no stored state: each asks the seed helpers again,
 * so places and painted shelves match only while both use the same spans.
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

/// <summary>A child's bedroom: the bed under a shelf of toys, a desk by the window, toys all over the floor.</summary>
internal sealed class BedroomKidsTheme : ThemeBase
{
    /// <summary>
    /// Wall meets floor at this y. The bed and the desk stand 20 to 50 units below it, and loose
    /// things start 70 below.
    /// </summary>
    private const float FLOOR = 352f;
    private const float SHELF = 196f;
    /// <summary>
    /// The boards are 74 units apart, which is the height left for things on the lower shelf where
    /// the upper one hangs over it.
    /// </summary>
    private const float TOP_SHELF = 122f;

    private static readonly SKColor[] WALLS = { new(196, 226, 246), new(250, 222, 230), new(226, 240, 206), new(250, 236, 200) };

    /// <summary>
    /// Registers the child in two poses under separate names: "child" is for the floor and
    /// "child-sitting" for the chair at the desk.
    /// </summary>
    public BedroomKidsTheme()
        : base("bedroom-kids", new IItemPainter[]
        {
            new BedPainter(), new NightstandPainter(), new AlarmClockPainter(), new DeskLampPainter(), new DeskPainter(),
            new GlobePainter(), new PencilPotPainter(), new BooksPainter(), new TeddyPainter(), new ToyBallPainter(),
            new BlocksPainter(), new DinoPainter(), new ToyCarPainter(), new ToyBoxPainter(), new SlippersPainter(),
            new CushionPainter(), new BedRugPainter(), new PicturePainter(), new CeilingLampPainter(), new BedWindowPainter(),
            new SpinTopPainter(), new StackerPainter(), new TrainPainter(), new DuckPainter(),
            new PersonPainter("child", PersonRole.Child, PersonPose.Reaching), new PersonPainter("child-sitting", PersonRole.Child, PersonPose.Sitting),
            new CatPainter("cat", sleeping: true), new ChairPainter(),
        }, BedroomRoom.PALETTE)
    {
    }

    /// <summary>
    /// Gives 0, 1 or 2; it chooses the sky, and 2 also darkens the floor and sets the lamp's detail
    /// mask.
    /// </summary>
    private static int Mood(int seed) => Hash.Pick(seed, 0, 3);

    /// <summary>
    /// Decides the layout: the window, the shelves, the bed and the light all take their side from
    /// it.
    /// </summary>
    private static bool WindowLeft(int seed) => Hash.Unit(seed, 1) < 0.5f;

    /// <summary>
    /// The ranges mirror each other about x = 472.5: 150 pairs with 795 and 200 with 745. Fixtures
    /// and Vignettes both call this, so the desk stays below the window.
    /// </summary>
    private static float WindowX(int seed) => WindowLeft(seed) ? Hash.Range(seed, 2, 150, 200) : Hash.Range(seed, 2, 745, 795);

    /// <summary>
    /// The sign points towards the window: -1 when it is on the left.
    /// </summary>
    protected override float LightFor(int seed) => WindowLeft(seed) ? -1f : 1f;

    // The shelf hangs on the wall away from the window.
    private static (float Left, float Right) ShelfSpan(int seed) => WindowLeft(seed) ? (360f, 900f) : (45f, 585f);

    // The upper shelf keeps to the far end so the pictures have the wall by the window.
    private static (float Left, float Right) TopShelfSpan(int seed) => WindowLeft(seed) ? (580f, 900f) : (45f, 365f);

    protected override IReadOnlyList<KindRule> Rules(int seed)
    {
        var p = BedroomRoom.PALETTE;
        var (left, right) = ShelfSpan(seed);
        var (topLeft, topRight) = TopShelfSpan(seed);
        // Both room rectangles meet at TOP_SHELF + 12, or y = 134, so things on one shelf don't
        // reach into the space of the other. The zones stop 16 units short of each board's ends.
        var shelf = new Zone[]
        {
            new ShelfZone(SHELF, left + 16, right - 16, 0.78f) { Room = new SKRect(left, TOP_SHELF + 12, right, SHELF + 12) },
            new ShelfZone(TOP_SHELF, topLeft + 16, topRight - 16, 0.78f) { Room = new SKRect(topLeft, 20, topRight, TOP_SHELF + 12) },
        };
        // The part of the lower shelf's span that the upper shelf leaves free, less a gap of 10:
        // 360 to 570 with the window on the left, 375 to 585 otherwise.
        var (hangLeft, hangRight) = WindowLeft(seed) ? (left, topLeft - 10) : (topRight + 10, right);
        // Hanging points are inset 50 units, giving x = 410 to 520 with the window on the left.
        // The room ends at y = 126, which leaves 70 units above the lower shelf.
        var wall = new Zone[]
        {
            new AreaZone(new SKRect(hangLeft + 50, 40, hangRight - 50, 56)) { Support = ItemSupport.Hanging, Room = new SKRect(hangLeft, 30, hangRight, SHELF - 70) },
        };
        // Begins at y = 422, below the bed and desk zones, which end at 392 and 402, so loose
        // things stand in front of the furniture.
        var floor = new Zone[] { new GroundZone(new SKRect(30, FLOOR + 70, 915, 530), 0.9f, 1f) };
        var toys = new[] { p[0], p[1], p[2], p[3], p[5], p[7], p[8] };
        // Toys for the shelf and for the floor have separate rules. A child and two sets of books
        // are the minimum here; the other rules set only upper limits and weights.
        return new KindRule[]
        {
            new(P("picture"), 0.8f, 0.9f, wall) { MaxCount = 2, Weight = 0.4f, Layer = 0, CastsShadow = false, Primaries = new[] { p[10], p[9], p[2], p[6] } },
            new(P("child"), 0.84f, 0.86f, floor) { MinCount = 1, MaxCount = 2, Weight = 0.3f, Forbid = new[] { DifferenceKind.Resized }, Primaries = toys },
            new(P("cat"), 0.85f, 0.9f, floor) { MaxCount = 1, Weight = 0.3f, Primaries = new[] { new SKColor(240, 160, 80), new SKColor(90, 80, 90), new SKColor(230, 230, 236) } },
            new(P("toybox"), 0.85f, 0.95f, floor) { MaxCount = 1, Weight = 0.3f },
            new(P("teddy"), 0.7f, 0.8f, shelf) { MaxCount = 3, Weight = 1f, Primaries = new[] { new SKColor(196, 140, 86), new SKColor(226, 180, 120), p[8] } },
            new(P("books"), 0.7f, 0.8f, shelf) { MinCount = 2, MaxCount = 7, Weight = 1.2f },
            new(P("globe"), 0.7f, 0.8f, shelf) { MaxCount = 2, Weight = 0.4f, Primaries = new[] { p[0], p[6], p[10] } },
            new(P("dino"), 0.7f, 0.8f, shelf) { MaxCount = 3, Weight = 0.9f, Primaries = new[] { p[3], p[4], p[7], p[1] } },
            new(P("blocks"), 0.7f, 0.8f, shelf) { MaxCount = 3, Weight = 1f },
            new(P("ball"), 0.8f, 0.9f, floor) { MaxCount = 2, Weight = 0.3f, Primaries = toys },
            new(P("toycar"), 0.8f, 0.9f, floor) { MaxCount = 2, Weight = 0.3f, Primaries = toys },
            new(P("slippers"), 0.8f, 0.9f, floor) { MaxCount = 1, Weight = 0.2f, Primaries = new[] { p[8], p[5], p[7], p[0] } },
            new(P("alarmclock"), 0.6f, 0.7f, shelf) { MaxCount = 2, Weight = 0.5f, Primaries = new[] { p[0], p[5], p[3], p[2] } },
            new(P("pencils"), 0.8f, 0.9f, shelf) { MaxCount = 3, Weight = 0.5f, Primaries = toys },
            new(P("cushion"), 0.8f, 0.9f, floor) { MaxCount = 2, Weight = 0.2f, Primaries = toys },
            new(P("spintop"), 0.7f, 0.8f, shelf) { MaxCount = 3, Weight = 0.8f, Primaries = toys },
            new(P("stacker"), 0.7f, 0.8f, shelf) { MaxCount = 3, Weight = 0.7f },
            new(P("train"), 0.8f, 0.9f, floor) { MaxCount = 1, Weight = 0.2f },
            new(P("duck"), 0.65f, 0.75f, shelf) { MaxCount = 4, Weight = 0.8f, Cluster = 0.5f, Primaries = new[] { p[2], p[1], p[8], p[5] } },
        };
    }

    protected override IReadOnlyList<Vignette> Vignettes(int seed)
    {
        var p = BedroomRoom.PALETTE;
        var windowLeft = WindowLeft(seed);
        var x = WindowX(seed);

        // The bed stands against the wall under the shelf, the desk in front of the window.
        var bedSpot = new Zone[] { new GroundZone(windowLeft ? new SKRect(560, FLOOR + 20, 700, FLOOR + 40) : new SKRect(245, FLOOR + 20, 385, FLOOR + 40), 0.9f, 0.92f) };
        // Centred on the window's own x with 30 units of play each way, so the desk stays in front
        // of it.
        var deskSpot = new Zone[] { new GroundZone(new SKRect(x - 30, FLOOR + 30, x + 30, FLOOR + 50), 0.9f, 0.92f) };
        var duvets = new[] { p[0], p[5], p[3], p[7], p[8], p[1] };
        // Centred on x = 472.5 and so independent of the window's side; at y = 452 to 476 it lies
        // in front of both furniture groups.
        var playSpot = new Zone[] { new GroundZone(new SKRect(200, 452, 745, 476), 0.98f, 1f) };
        // RestsOn and LeansOn count positions in the group's own array: 0 is the bed or the desk,
        // 3 the nightstand and 4 the chair, so reordering parts breaks them. The sitting child
        // shares the chair's offset of (-52, 4) and forbids Moved and Resized, so that a
        // difference can't part it from its seat. The bed group may be mirrored only when the
        // window is on the left.
        return new[]
        {
            new Vignette("bedtime", bedSpot, new[]
            {
                new VignettePart(P("bed"), 0) { FacesGroupWay = true, IsScenery = true, Primaries = duvets, Forbid = new[] { DifferenceKind.Recoloured } },
                new VignettePart(P("cushion"), 0) { RestsOn = 0, Scale = 0.7f, Primaries = duvets },
                new VignettePart(new[] { P("teddy"), P("dino"), P("cat") }, 50) { RestsOn = 0, Scale = 0.62f, Chance = 0.8f },
                new VignettePart(P("nightstand"), -168, 2) { FacesGroupWay = true, Primaries = new[] { p[9], Hue.WOOD, p[5] } },
                new VignettePart(new[] { P("alarmclock"), P("desklamp") }, 0) { RestsOn = 3, Scale = 0.58f },
                new VignettePart(P("slippers"), 40, 36) { Scale = 0.8f, Chance = 0.6f, Primaries = new[] { p[8], p[5], p[7] } },
            }) { MinCount = 1, MaxScale = 1.15f, MinScale = 1.1f, MayMirror = !windowLeft ? false : true },

            new Vignette("homework", deskSpot, new[]
            {
                new VignettePart(P("desk"), 0) { FacesGroupWay = true, IsScenery = true, Primaries = new[] { p[5], p[3], p[8], p[2] } },
                new VignettePart(P("desklamp"), -44) { RestsOn = 0, Scale = 0.85f, FacesGroupWay = true, Primaries = new[] { p[0], p[4], p[6] } },
                new VignettePart(P("books"), 0) { RestsOn = 0, Scale = 0.6f },
                new VignettePart(P("pencils"), 44) { RestsOn = 0, Scale = 0.75f, Chance = 0.8f },
                new VignettePart(P("chair"), -52, 4) { FacesGroupWay = true, Scale = 0.95f, Primaries = new[] { p[0], p[5], p[3], Hue.WOOD } },
                new VignettePart(P("child-sitting"), -52, 4) { LeansOn = 4, FacesGroupWay = true, Scale = 0.85f, Depth = 1, Chance = 0.8f, Forbid = new[] { DifferenceKind.Resized, DifferenceKind.Moved } },
            }) { MinCount = 1, MinScale = 1.04f, MaxScale = 1.08f },

            new Vignette("play-rug", playSpot, BedroomRoom.PlayRug(P, p, "child")) { MinCount = 1, MinScale = 1f, MaxScale = 1.04f },
        };
    }

    protected override IReadOnlyList<Fixture> Fixtures(int seed)
    {
        var p = BedroomRoom.PALETTE;
        var mood = Mood(seed);
        // BedWindowPainter shrinks itself to 0.8, so the scale of 1.25 brings the window back to
        // its design size (0.8 * 1.25 = 1). Its Secondary is the sky, from which the painter tells
        // night from day. The lamp hangs near the middle, so it needs no choice of side.
        return new[]
        {
            new Fixture(P("bedwindow"), new SKPoint(WindowX(seed), 34), 1.25f) { Primaries = new[] { p[0], p[5], p[3], p[8], p[2] }, Secondaries = new[] { BedroomRoom.Sky(mood) } },
            new Fixture(P("ceilinglamp"), new SKPoint(Hash.Range(seed, 3, 430, 515), 6), 0.9f) { Layer = 2, Primaries = new[] { p[2], p[8], p[5], p[3] }, DetailMask = mood == 2 ? 1 : 0 },
        };
    }

    protected override void PaintScenery(SKCanvas canvas, int seed)
    {
        var mood = Mood(seed);
        var wall = WALLS[Hash.Pick(seed, 4, WALLS.Length)];
        // The numbers 4 and 5 are not used by the other Hash calls in this class, so the wall's
        // colour and its style are picked separately from the layout.
        BedroomRoom.Wall(canvas, FLOOR, wall, Hash.Pick(seed, 5, 3), mood == 2, seed);
        var (left, right) = ShelfSpan(seed);
        BedroomRoom.Shelf(canvas, left, right, SHELF);
        var (topLeft, topRight) = TopShelfSpan(seed);
        // Uses the same span and height as the upper shelf zone in Rules; changing one without the
        // other would leave toys standing on air.
        BedroomRoom.Shelf(canvas, topLeft, topRight, TOP_SHELF);
        var boards = new SKColor(214, 164, 112);
        // The boards lose a quarter of their brightness in mood 2, the same mood that is passed to
        // Wall as a flag.
        BedroomRoom.Floor(canvas, FLOOR, mood == 2 ? ColorMath.Darken(boards, 0.25f) : boards, true, seed);
    }
}
