/*
 * Describes one garden scene, a house with patio on the left and a lawn, flower bed and washing
 * line on the right, and paints its backdrop. Rules says which loose items may stand in which
 * zones, Vignettes gives groups placed as a whole, Fixtures gives items at set points, and
 * PaintScenery draws what lies behind them. These halves meet only through coordinates: the zones
 * in Rules must match where PaintHouse, PaintLine and the bed are drawn, which is why both use the
 * same constants. The seed drives the variation, and GardenMood.For(seed) is asked afresh in each
 * method that needs the season or dusk.
 */
using SkiaSharp;
using Tovalen.LevelGen.Differences;
using Tovalen.LevelGen.Scenes;
using Tovalen.LevelGen.Themes.Characters;
using Tovalen.LevelGen.Themes.Drawing;
using Tovalen.LevelGen.Themes.Layout;

namespace Tovalen.LevelGen.Themes.Garden;

/// <summary>The back of the house with a patio, tea laid on the lawn, washing on the line and a bed under the hedge.</summary>
internal sealed class GardenTeaLawnTheme : ThemeBase
{
    /// <summary>
    /// Divides the scene into house side and garden side. The patio's front corner reaches 30
    /// further, to 590, so the bed zone starts at 600 to stay clear of it.
    /// </summary>
    private const float WALL_RIGHT = 560f;
    private const float PATIO_TOP = 300f;
    /// <summary>
    /// The line patio items stand on, between the slabs' back edge at 300 and front edge at 346;
    /// moving either edge means checking this too.
    /// </summary>
    private const float PATIO_ROW = 330f;
    private const float LAWN_TOP = 346f;
    private const float HEDGE_TOP = 236f;
    private const float LINE_Y = 150f;

    /// <summary>
    /// The names given to the PersonPainters here, such as "diner" and "host", are the ones Rules
    /// and Vignettes pass to P, so a rename has to be made on both sides. One painter class serves
    /// several names, each with its own role and pose.
    /// </summary>
    public GardenTeaLawnTheme()
        : base("garden-tea-lawn", new IItemPainter[]
        {
            new Props.TablePainter(), new Props.ChairPainter(), new PersonPainter("diner", PersonRole.Local, PersonPose.Sitting),
            new Props.TeapotPainter(), new Props.CupPainter(), new Props.CakePlatePainter(), new Props.BlanketPainter(),
            new Props.WindowPainter(), new LaundryPainter(), new FlowerPotPainter(), new Props.PottedPlantPainter(), new WateringCanPainter(),
            new LavenderPainter(), new TulipPainter(), new HollyhockPainter(), new BushPainter(), new BirdPainter(), new ButterflyPainter(),
            new Characters.Animals.CatPainter(), new Characters.Animals.DogPainter("sleepydog", true),
            new PersonPainter("child", PersonRole.Child, PersonPose.Waving), new PersonPainter("host", PersonRole.Local, PersonPose.Walking),
            new GnomePainter(), new OverhangPainter(), new MushroomPainter(), new BirdBathPainter(),
        }, GardenPalette.COLOURS)
    {
    }

    /// <summary>
    /// Takes the light side from the same seeded sun that Sky paints, so shading on items agrees
    /// with the backdrop.
    /// </summary>
    protected override float LightFor(int seed) => GardenScenery.Light(seed);

    protected override IReadOnlyList<KindRule> Rules(int seed)
    {
        // Stops at 540, 20 short of the wall's end, so pots don't stand at the corner.
        var patio = new Zone[] { new ShelfZone(PATIO_ROW, 24, WALL_RIGHT - 20, 0.86f) };
        // The row lies at y = 316, inside the soil strip that PaintScenery draws from 302 to 346.
        var bed = new Zone[] { new ShelfZone(HEDGE_TOP + 80, WALL_RIGHT + 40, 921, 0.84f) };
        // Stays 20 inside the poles at 620 and 900. Items hang from this zone instead of standing
        // on it, so it must follow the line drawn by PaintLine.
        var line = new Zone[] { new ShelfZone(LINE_Y, 640, 880, 1f) { Support = ItemSupport.Hanging } };
        var lawn = new Zone[] { new GroundZone(new SKRect(24, 380, 921, 530), 0.86f, 0.98f) };
        var air = new Zone[] { new AreaZone(new SKRect(580, 180, 905, 300)) };
        // Rules out size changes for living figures; the cat adds recolouring to the same list.
        var person = new[] { DifferenceKind.Resized };
        var flowers = new[] { GardenPalette.COLOURS[0], GardenPalette.COLOURS[1], GardenPalette.COLOURS[4], GardenPalette.COLOURS[8], GardenPalette.COLOURS[2] };
        var mood = GardenMood.For(seed);
        // The minimum counts add up to 9 items: 3 laundry, 2 flower pots, 1 potted plant, 2 tulips
        // and 1 butterfly. The other kinds set no minimum and differ by weight and maximum, so
        // raising a minimum here makes every scene fuller.
        return new KindRule[]
        {
            new(P("laundry"), 0.86f, 0.96f, line) { MinCount = 3, MaxCount = 7, Weight = 1.2f, MaxRotation = 4f, CastsShadow = false },
            new(P("flowerpot"), 0.72f, 0.8f, patio) { MinCount = 2, MaxCount = 6, Weight = 1f },
            new(P("pottedplant"), 0.8f, 0.9f, patio) { MinCount = 1, MaxCount = 5, Weight = 0.9f },
            new(P("wateringcan"), 0.76f, 0.84f, patio.Concat(lawn).ToArray()) { MaxCount = 2, Weight = 0.5f },
            new(P("lavender"), 0.8f, 0.9f, patio.Concat(bed).ToArray()) { MaxCount = 4, Weight = 0.8f, Primaries = new[] { new SKColor(150, 110, 210), new SKColor(120, 90, 190) } },
            new(P("tulip"), 0.8f, 0.9f, bed) { MinCount = 2, MaxCount = 8, Weight = 1.4f, Cluster = 0.6f, Primaries = flowers },
            new(P("hollyhock"), 0.86f, 0.94f, bed) { MaxCount = 3, Weight = 0.7f, Primaries = flowers },
            new(P("bush"), 0.8f, 0.9f, bed) { Forbid = [DifferenceKind.Recoloured], MaxCount = 2, Weight = 0.6f, Primaries = mood.Leaves.Take(2).Append(Hue.LEAF_DARK).ToArray() },
            new(P("bird"), 0.62f, 0.72f, lawn) { MaxCount = 5, Weight = 0.8f },
            new(P("mushroom"), 0.5f, 0.62f, lawn) { MaxCount = 4, Weight = 0.7f, Cluster = 0.5f },
            new(P("birdbath"), 0.8f, 0.86f, lawn) { MaxCount = 1, Weight = 0.4f, Primaries = new[] { new SKColor(200, 198, 196), new SKColor(214, 200, 178) }, Secondaries = new[] { new SKColor(140, 200, 240) } },
            new(P("gnome"), 0.76f, 0.84f, lawn) { MaxCount = 1, Weight = 0.3f, Secondaries = new[] { GardenPalette.COLOURS[6], GardenPalette.COLOURS[7], GardenPalette.COLOURS[9] } },
            new(P("cat"), 0.74f, 0.82f, patio.Concat(lawn).ToArray()) { Primaries = GardenPalette.COATS, Secondaries = GardenPalette.COATS, MaxCount = 1, Weight = 0.4f, Forbid = [.. person, DifferenceKind.Recoloured] },
            new(P("child"), 0.86f, 0.9f, lawn) { MaxCount = 1, Weight = 0.4f, Forbid = person },
            new(P("host"), 0.86f, 0.88f, lawn) { MaxCount = 1, Weight = 0.3f, Forbid = person },
            new(P("butterfly"), 0.46f, 0.58f, air) { MinCount = 1, MaxCount = 6, Weight = 0.8f, Layer = 2, MaxRotation = 20f },
        };
    }

    protected override IReadOnlyList<Vignette> Vignettes(int seed)
    {
        // The group's anchor is placed here, and its parts spread up to 94 to each side before
        // scaling, so the area is much narrower than the lawn.
        var spot = new Zone[] { new GroundZone(new SKRect(180, 430, 560, 470), 0.9f, 0.94f) };
        var corner = new Zone[] { new GroundZone(new SKRect(620, 470, 840, 500), 0.9f, 0.92f) };
        // A diner leans on a chair, so moving is ruled out along with resizing; either would part
        // the figure from its seat.
        var person = new[] { DifferenceKind.Resized, DifferenceKind.Moved };
        // Other parts rest or lean on the furniture, so it may not move, change size, vanish or be
        // added: a missing table would leave the teapot in the air. Recolouring stays open.
        var furniture = new[] { DifferenceKind.Moved, DifferenceKind.Resized, DifferenceKind.Removed, DifferenceKind.Added };
        var cloth = new[] { new SKColor(250, 248, 238), new SKColor(236, 110, 110), new SKColor(120, 170, 230), new SKColor(250, 214, 120) };
        var wood = new[] { Hue.WOOD, new SKColor(250, 248, 240), new SKColor(120, 160, 130) };
        var china = new[] { new SKColor(250, 248, 240), new SKColor(120, 170, 230), new SKColor(240, 150, 170), new SKColor(250, 214, 120) };
        // RestsOn and LeansOn are positions in the same part list, counted from 0. In the tea
        // group 0 is the table, 1 and 3 are the chairs, so the second diner leans on 3; in the
        // other group 0 is the blanket. Inserting or reordering parts means renumbering these. The
        // second diner has a chance of 0.8, and when left out its chair stays empty.
        return new[]
        {
            new Vignette("tea on the lawn", spot, new VignettePart[]
            {
                new(P("table"), 0f) { Primaries = wood, Secondaries = cloth, Forbid = furniture },
                new(P("chair"), -94f, -4f) { FacesGroupWay = true, Primaries = wood, Forbid = furniture },
                new(P("diner"), -90f, 0f) { LeansOn = 1, FacesGroupWay = true, Depth = -3f, Forbid = person },
                new(P("chair"), 94f, -4f) { FacesGroupWay = false, Primaries = wood, Forbid = furniture },
                new(P("diner"), 90f, 0f) { LeansOn = 3, FacesGroupWay = false, Depth = -3f, Forbid = person, Chance = 0.8f },
                new(P("teapot"), -26f) { RestsOn = 0, CastsShadow = false, Primaries = china, Scale = 0.8f },
                new(P("cakeslice"), 6f) { RestsOn = 0, CastsShadow = false, Scale = 0.9f },
                new(P("cup"), 32f) { RestsOn = 0, CastsShadow = false, Primaries = china, Scale = 0.9f },
            }) { MinCount = 1 },
            new Vignette("blanket in the shade", corner, new VignettePart[]
            {
                new(P("blanket"), 0f) { Primaries = cloth, Secondaries = cloth, Forbid = furniture, CastsShadow = false },
                new(P("cup"), -22f) { RestsOn = 0, CastsShadow = false, Primaries = china, Scale = 0.85f },
                new(P("cakeslice"), 16f) { RestsOn = 0, CastsShadow = false, Scale = 0.85f, Chance = 0.7f },
                new(P("sleepydog"), 96f, 4f) { Primaries = GardenPalette.COATS, Secondaries = GardenPalette.COATS, Chance = 0.7f, Scale = 0.8f, Forbid = [DifferenceKind.Resized, DifferenceKind.Recoloured] },
            }) { MinCount = 1 },
        };
    }

    protected override IReadOnlyList<Fixture> Fixtures(int seed)
    {
        var mood = GardenMood.For(seed);
        var frames = new[] { new SKColor(250, 248, 240), new SKColor(90, 130, 110), new SKColor(70, 100, 160), new SKColor(200, 90, 80) };
        // Becomes bit 0 of both window masks, so the windows light up together at dusk. Each
        // window's own pick of 0 to 3 is shifted into bits 1 and 2: a pick of 3 gives 6 by day and
        // 7 at dusk.
        var lit = mood.Dusk ? 1 : 0;
        var list = new List<Fixture>
        {
            new(P("window"), new SKPoint(118, 96), 1.3f) { Primaries = frames, DetailMask = lit | (Hash.Pick(seed, 900, 4) << 1) },
            new(P("window"), new SKPoint(436, 96), 1.3f) { Primaries = frames, DetailMask = lit | (Hash.Pick(seed, 901, 4) << 1) },
        };
        // About seven seeds in ten get the overhanging branch.
        if (Hash.Unit(seed, 902) < 0.7f)
        {
            // The scale goes both to At, which works out the position, and to the fixture itself;
            // the two must stay equal. Changeable = false keeps the branch out of the differences.
            list.Add(new Fixture(P("overhang"), OverhangPainter.At(true, 0.9f / OverhangPainter.SIZE), 0.9f / OverhangPainter.SIZE)
            {
                Mirrored = true,
                Primaries = new[] { mood.Leaves[0] },
                Changeable = false,
                Layer = 5,
            });
        }

        return list;
    }

    protected override void PaintScenery(SKCanvas canvas, int seed)
    {
        var mood = GardenMood.For(seed);
        // The sky runs to 260, past the hedge body's top at 248, so no gap shows between them.
        GardenScenery.Sky(canvas, seed, mood, HEDGE_TOP + 20, 70);
        GardenScenery.TreeTops(canvas, seed, mood, HEDGE_TOP + 14, 4);
        GardenScenery.Hedge(canvas, seed, HEDGE_TOP, HEDGE_TOP + 70, ColorMath.Mix(Hue.LEAF_DARK, mood.Hill, 0.1f));
        // Starts 4 above the hedge's lower edge at 306 to cover the join, and ends where the lawn
        // begins.
        using (var soil = Shapes.Rect(WALL_RIGHT, HEDGE_TOP + 66, WIDTH, LAWN_TOP))
        {
            Toon.Flat(canvas, soil, GardenMood.Nudge(new SKColor(140, 100, 72), seed, 910));
        }

        GardenScenery.Lawn(canvas, seed, mood, new SKRect(0, LAWN_TOP, WIDTH, HEIGHT));
        // Goes after sky, hedge and soil because it paints over their left part, and the patio's
        // slanted corner lies on the soil.
        PaintHouse(canvas, seed, mood);
        // Comes after the lawn, since the poles' feet stand 40 units into it.
        PaintLine(canvas, seed);
    }

    private static void PaintHouse(SKCanvas canvas, int seed, GardenMood mood)
    {
        // One of three wall colours, then shifted slightly by seed. The numbers from 900 to 929 in
        // this class are each used for one purpose; reusing one would tie two choices together.
        var render = GardenMood.Nudge(new[] { new SKColor(246, 226, 196), new SKColor(236, 206, 190), new SKColor(226, 230, 220) }[Hash.Pick(seed, 920, 3)], seed, 921);
        using (var wall = Shapes.Rect(0, 24, WALL_RIGHT, PATIO_TOP + 6))
        {
            Backdrop.VerticalPath(canvas, wall, 24, PATIO_TOP, ColorMath.Lighten(render, 0.08f), render);
        }

        using (var eave = Shapes.Rect(-4, 10, WALL_RIGHT + 14, 30))
        {
            Toon.Body(canvas, eave, GardenMood.Nudge(new SKColor(150, 80, 70), seed, 924));
        }

        using (var edge = Shapes.Rect(WALL_RIGHT - 6, 24, WALL_RIGHT + 6, PATIO_TOP + 6))
        {
            Toon.Fill(canvas, edge, ColorMath.Darken(render, 0.12f));
        }

        // Reaches 6 below the patio's back edge, as the wall does; the patio painted later covers
        // that strip and leaves a clean join.
        using (var plinth = Shapes.Rect(0, PATIO_TOP - 24, WALL_RIGHT, PATIO_TOP + 6))
        {
            Toon.Fill(canvas, plinth, GardenMood.Nudge(new SKColor(190, 120, 96), seed, 925));
        }

        // The back door, half glazed.
        using (var door = Shapes.Round(256, 140, 326, PATIO_TOP + 2, 4, 0))
        {
            Toon.Body(canvas, door, GardenMood.Nudge(new[] { new SKColor(70, 110, 90), new SKColor(90, 120, 170), new SKColor(180, 70, 70) }[Hash.Pick(seed, 922, 3)], seed, 926));
        }

        using (var glass = Shapes.Round(266, 152, 316, 206, 3))
        {
            // Takes the lamp colour at dusk, in step with the lit windows in Fixtures.
            Toon.Flat(canvas, glass, mood.Dusk ? Hue.LAMP : GardenMood.Nudge(new SKColor(150, 190, 220), seed, 927));
        }

        Toon.Dot(canvas, 316, 232, 3, Hue.GOLD);
        Toon.Stick(canvas, 540, 30, 540, PATIO_TOP, GardenMood.Nudge(new SKColor(120, 120, 130), seed, 928), 5f);

        // The patio: square slabs in perspective.
        var slab = GardenMood.Nudge(new SKColor(214, 204, 190), seed, 923);
        // The right edge slants from 560 at the back to 590 at the front, which gives the slabs
        // their depth.
        using (var patio = Shapes.Polygon(new SKPoint(0, PATIO_TOP), new SKPoint(WALL_RIGHT, PATIO_TOP), new SKPoint(WALL_RIGHT + 30, LAWN_TOP), new SKPoint(0, LAWN_TOP)))
        {
            Toon.Flat(canvas, patio, slab);
        }

        using (var joints = new SKPath())
        {
            joints.MoveTo(0, (PATIO_TOP + LAWN_TOP) / 2f);
            // Ends at 575, halfway along the slanted edge, because this joint lies halfway down
            // the patio.
            joints.LineTo(WALL_RIGHT + 15, (PATIO_TOP + LAWN_TOP) / 2f);
            for (var x = 40f; x < WALL_RIGHT; x += 60f)
            {
                joints.MoveTo(x, PATIO_TOP);
                // Fans the joints out from x = 280, which stays upright: 40 ends at 11.2 and 520
                // at 548.8.
                joints.LineTo(x + (x - 280) * 0.12f, LAWN_TOP);
            }

            Toon.Stroke(canvas, joints, ColorMath.Darken(slab, 0.15f), 1.6f);
        }

        // Straddles LAWN_TOP by 4 each way to hide the seam between slabs and grass, so it's
        // painted after the patio.
        using (var step = Shapes.Rect(0, LAWN_TOP - 4, WALL_RIGHT + 30, LAWN_TOP + 4))
        {
            Toon.Flat(canvas, step, ColorMath.Darken(slab, 0.1f));
        }
    }

    private static void PaintLine(SKCanvas canvas, int seed)
    {
        var pole = GardenMood.Nudge(new SKColor(170, 170, 180), seed, 929);
        Toon.Stick(canvas, 620, LINE_Y - 14, 620, LAWN_TOP + 40, pole, 5f);
        Toon.Stick(canvas, 900, LINE_Y - 14, 900, LAWN_TOP + 40, pole, 5f);
        // Drawn at y = 142, 8 above the zone the laundry hangs from; change LINE_Y and both move
        // together.
        Toon.Line(canvas, 620, LINE_Y - 8, 900, LINE_Y - 8, new SKColor(90, 90, 100), 1.6f);
    }
}
