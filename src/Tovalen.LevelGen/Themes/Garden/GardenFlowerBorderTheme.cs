/*
 * Describes a garden scene with a flower border, a tall fence and a lawn. PaintScenery draws the
 * fixed backdrop straight to the canvas, while Fixtures sets out the fence panels and an
 * overhanging branch, and Rules and Vignettes say which items may appear where. All of them share
 * the row constants, so the zones for the items line up with the painted soil and grass. Random
 * choices come from hashing the seed with an index, which lets separate methods reach the same
 * mood and wood colour without storing either.
 */
using SkiaSharp;
using Tovalen.LevelGen.Differences;
using Tovalen.LevelGen.Scenes;
using Tovalen.LevelGen.Themes.Characters;
using Tovalen.LevelGen.Themes.Drawing;
using Tovalen.LevelGen.Themes.Layout;

namespace Tovalen.LevelGen.Themes.Garden;

/// <summary>A flower border along a tall board fence, a lawn in front with a bird bath; birds and a cat on the fence.</summary>
internal sealed class GardenFlowerBorderTheme : ThemeBase
{
    private const float FENCE_FOOT = 300f;
    private const float PANEL_SCALE = 0.94f;
    /// <summary>
    /// A panel is 140 units wide between post centres, and 140 * 0.94 = 131.6, so neighbours meet
    /// with their posts on the same spot. Change this together with PANEL_SCALE or
    /// FencePanelPainter.HALF.
    /// </summary>
    private const float PANEL_STEP = 131.6f;
    /// <summary>
    /// The tallest boards rise 170 units in FencePanelPainter (TALL less 6), which puts their tops
    /// at 300 - 159.8 = 140.2 here.
    /// </summary>
    private const float FENCE_TOP = FENCE_FOOT - 170f * PANEL_SCALE;
    private const float BORDER_ROW = 318f;
    private const float EDGE_ROW = 344f;

    /// <summary>
    /// The names asked for through P in the methods below belong to painters in this list; the
    /// person painters receive theirs as an argument, so one class can serve as both gardener and
    /// sitter.
    /// </summary>
    public GardenFlowerBorderTheme()
        : base("garden-flower-border", new IItemPainter[]
        {
            new FencePanelPainter(), new HollyhockPainter(), new SunflowerPainter(), new BushPainter(), new LavenderPainter(),
            new TulipPainter(), new FlowerPotPainter(), new BirdBathPainter(), new GnomePainter(), new WateringCanPainter(),
            new SnailPainter(), new LadybugPainter(), new BirdPainter(), new ButterflyPainter(), new MushroomPainter(),
            new Characters.Animals.CatPainter(), new GardenToolPainter(), new OverhangPainter(), new BirdhousePainter(),
            new PersonPainter("gardener", PersonRole.Gardener, PersonPose.Standing), new PersonPainter("sitter", PersonRole.Local, PersonPose.Sitting),
            new Props.BenchPainter(), new Characters.Animals.DogPainter("sleepydog", true),
        }, GardenPalette.COLOURS)
    {
    }

    protected override float LightFor(int seed) => GardenScenery.Light(seed);

    protected override IReadOnlyList<KindRule> Rules(int seed)
    {
        // The border row lies 18 below the fence foot and the edge row 26 below that, which keeps
        // both on the soil, above the brick edging at 354. The lawn zone starts at 380, clear of
        // the bricks.
        var border = new Zone[] { new ShelfZone(BORDER_ROW, 24, 921, 0.8f) };
        var edge = new Zone[] { new ShelfZone(EDGE_ROW, 24, 921, 0.84f) };
        var fenceTop = new Zone[] { new ShelfZone(FENCE_TOP + 12, 30, 915, 0.74f) };
        var lawn = new Zone[] { new GroundZone(new SKRect(24, 380, 921, 530), 0.84f, 0.96f) };
        var air = new Zone[] { new AreaZone(new SKRect(40, 150, 905, 330)) };
        // Hollyhocks and tulips share this list, so a change here recolours both.
        var flowers = new[] { GardenPalette.COLOURS[0], GardenPalette.COLOURS[1], GardenPalette.COLOURS[4], GardenPalette.COLOURS[8], GardenPalette.COLOURS[2] };
        // Only the bushes use the mood: they take its first two leaf colours plus LEAF_DARK. In
        // spring that leaves out the pink third colour.
        var mood = GardenMood.For(seed);
        // A kind that may stand in several places gets joined zones, such as birds and the cat on
        // the fence top or the lawn. Butterflies have Layer 2, between the panels' 0 and the
        // overhang's 5.
        return new KindRule[]
        {
            new(P("hollyhock"), 0.8f, 0.88f, border) { MinCount = 2, MaxCount = 6, Weight = 1.2f, Primaries = flowers },
            new(P("sunflower"), 0.86f, 0.94f, border) { MaxCount = 3, Weight = 0.8f, Primaries = new[] { GardenPalette.COLOURS[3], GardenPalette.COLOURS[2] }, Secondaries = new[] { GardenPalette.COLOURS[2], GardenPalette.COLOURS[3], GardenPalette.COLOURS[0] } },
            new(P("bush"), 0.8f, 0.9f, border) { Forbid = [DifferenceKind.Recoloured], MaxCount = 4, Weight = 1f, Primaries = mood.Leaves.Take(2).Append(Hue.LEAF_DARK).ToArray() },
            new(P("birdhouse"), 0.8f, 0.84f, border) { MaxCount = 1, Weight = 0.3f, IsScenery = true },
            new(P("lavender"), 0.8f, 0.9f, edge) { MinCount = 2, MaxCount = 6, Weight = 1.2f, Primaries = new[] { new SKColor(150, 110, 210), new SKColor(120, 90, 190), new SKColor(190, 140, 220) } },
            new(P("tulip"), 0.8f, 0.9f, edge.Concat(border).ToArray()) { MinCount = 3, MaxCount = 10, Weight = 1.6f, Cluster = 0.6f, Primaries = flowers },
            new(P("flowerpot"), 0.72f, 0.82f, edge.Concat(lawn).ToArray()) { MaxCount = 5, Cluster = 0.5f, Weight = 0.7f },
            new(P("gnome"), 0.8f, 0.9f, lawn) { MaxCount = 2, Weight = 0.5f, Secondaries = new[] { GardenPalette.COLOURS[6], GardenPalette.COLOURS[7], GardenPalette.COLOURS[9] } },
            new(P("wateringcan"), 0.8f, 0.9f, lawn) { MaxCount = 2, Weight = 0.6f },
            new(P("gardentool"), 0.76f, 0.82f, lawn) { MaxCount = 2, Weight = 0.4f },
            new(P("mushroom"), 0.55f, 0.7f, lawn) { MaxCount = 4, Weight = 0.6f, Cluster = 0.5f },
            new(P("snail"), 0.48f, 0.58f, lawn.Concat(edge).ToArray()) { MaxCount = 3, Weight = 0.7f },
            new(P("ladybug"), 0.4f, 0.48f, lawn) { MaxCount = 2, Weight = 0.5f, Primaries = new[] { GardenPalette.COLOURS[0], GardenPalette.COLOURS[2] } },
            new(P("bird"), 0.66f, 0.76f, fenceTop.Concat(lawn).ToArray()) { MinCount = 2, MaxCount = 6, Weight = 1f },
            new(P("cat"), 0.8f, 0.9f, fenceTop.Concat(lawn).ToArray()) { Primaries = GardenPalette.COATS, Secondaries = GardenPalette.COATS, MaxCount = 1, Weight = 0.5f, Forbid = [DifferenceKind.Resized, DifferenceKind.Recoloured] },
            new(P("gardener"), 0.78f, 0.8f, lawn) { MinCount = 1, MaxCount = 1, Weight = 0.3f, Forbid = [DifferenceKind.Resized] },
            new(P("butterfly"), 0.48f, 0.62f, air) { MinCount = 2, MaxCount = 7, Weight = 1f, Layer = 2, MaxRotation = 20f },
        };
    }

    protected override IReadOnlyList<Vignette> Vignettes(int seed)
    {
        var middle = new Zone[] { new GroundZone(new SKRect(200, 430, 745, 500), 0.86f, 0.9f) };
        // Part positions are offsets within the group, with the bath or bench at 0. The sitter's
        // LeansOn = 0 matches the bench's place as first part, so check it when reordering. Both
        // bench and sitter forbid Moved and Resized, since shifting or scaling one alone would
        // break the seated pose.
        return new[]
        {
            new Vignette("bird bath", middle, new[]
            {
                new VignettePart(P("birdbath"), 0) { Primaries = new[] { new SKColor(200, 198, 196), new SKColor(214, 200, 178), new SKColor(180, 190, 196) }, Secondaries = new[] { new SKColor(140, 200, 240), new SKColor(120, 186, 230) } },
                new VignettePart(P("bird"), 44, 10) { Chance = 0.7f, Scale = 0.8f },
                new VignettePart(P("bird"), -46, 6) { Chance = 0.5f, Scale = 0.8f },
            }) { MinCount = 1 },
            new Vignette("a rest on the bench", new Zone[] { new GroundZone(new SKRect(90, 404, 855, 440), 0.84f, 0.86f) }, new[]
            {
                new VignettePart(P("bench"), 0) { Forbid = [DifferenceKind.Moved, DifferenceKind.Removed, DifferenceKind.Added, DifferenceKind.Resized], Primaries = new[] { Hue.WOOD, new SKColor(90, 130, 110), new SKColor(250, 248, 240) } },
                new VignettePart(P("sitter"), -18, 0) { LeansOn = 0, Depth = 2f, FacesGroupWay = true, Forbid = [DifferenceKind.Resized, DifferenceKind.Moved] },
                new VignettePart(P("sleepydog"), 76, 10) { Primaries = GardenPalette.COATS, Secondaries = GardenPalette.COATS, Chance = 0.6f, Scale = 0.8f, Forbid = [DifferenceKind.Resized, DifferenceKind.Recoloured] },
            }) { MinCount = 1 },
        };
    }

    protected override IReadOnlyList<Fixture> Fixtures(int seed)
    {
        var mood = GardenMood.For(seed);
        var wood = FenceWood(seed);
        var list = new List<Fixture>();
        for (var i = 0; i < 7; i++)
        {
            // The first centre is 79.3: a margin of 6 plus the panel's half bounds of 78 at scale
            // 0.94, about 73.3. The seventh lands at 868.9.
            var x = 6 + 73.3f + i * PANEL_STEP;
            // Bits 1, 2 and 4 line up with the panel's details 0, 1 and 2: rose, knot hole and
            // painted board. Draws of 0.1, 0.5 and 0.1 give 1 | 0 | 4 = 5, a rose and a painted
            // board. The index blocks are 10 apart, so more than ten panels would start to reuse
            // draws.
            var mask = (Hash.Unit(seed, 500 + i) < 0.35f ? 1 : 0) | (Hash.Unit(seed, 510 + i) < 0.22f ? 2 : 0) | (Hash.Unit(seed, 520 + i) < 0.2f ? 4 : 0);
            list.Add(new Fixture(P("fencepanel"), new SKPoint(x, FENCE_FOOT), PANEL_SCALE)
            {
                Primaries = new[] { wood },
                Secondaries = new[] { new SKColor(76, 104, 140), new SKColor(176, 76, 64), new SKColor(116, 156, 116) },
                DetailMask = mask,
                Layer = 0,
            });
        }

        if (Hash.Unit(seed, 530) < 0.7f)
        {
            // One draw sets both the side and the mirroring, so the branch always faces the way
            // its position needs.
            var right = Hash.Unit(seed, 531) < 0.5f;
            // The same 1 / SIZE goes to the position and to the scale; the two must stay equal.
            list.Add(new Fixture(P("overhang"), OverhangPainter.At(right, 1f / OverhangPainter.SIZE), 1f / OverhangPainter.SIZE)
            {
                Mirrored = right,
                Primaries = new[] { mood.Leaves[0] },
                Changeable = false,
                Layer = 5,
            });
        }

        return list;
    }

    /// <summary>
    /// Layers go on from far to near, each overlapping the one behind. The neighbour's wall runs to
    /// 30 below FENCE_TOP and is hidden by the backing boards, which start 8 below it, so the
    /// backing has to come after the house and trees.
    /// </summary>
    protected override void PaintScenery(SKCanvas canvas, int seed)
    {
        var mood = GardenMood.For(seed);
        GardenScenery.Sky(canvas, seed, mood, FENCE_TOP + 20, 60);
        PaintNeighbour(canvas, seed, mood);
        GardenScenery.TreeTops(canvas, seed, mood, FENCE_TOP + 26, 5);

        // Behind the panels: the same boards, so the joins never show sky.
        using (var boards = Shapes.Rect(0, FENCE_TOP + 8, WIDTH, FENCE_FOOT))
        {
            Toon.Flat(canvas, boards, ColorMath.Darken(FenceWood(seed), 0.1f));
        }

        var soil = GardenMood.Nudge(new SKColor(130, 92, 66), seed, 70);
        // The bed starts 4 above the fence foot to cover the lower edge of the backing boards.
        using (var bed = Shapes.Rect(0, FENCE_FOOT - 4, WIDTH, 360))
        {
            Backdrop.VerticalPath(canvas, bed, FENCE_FOOT, 360, ColorMath.Darken(soil, 0.1f), soil);
        }

        // The specks stop at 352, just short of the bricks at 354.
        Sprinkle.Ovals(canvas, new SKRect(0, FENCE_FOOT + 4, WIDTH, 352), 50, seed + 71, ColorMath.Darken(soil, 0.2f), 2f, 4f);
        GardenScenery.Lawn(canvas, seed, mood, new SKRect(0, 360, WIDTH, HEIGHT));

        // A scalloped brick edging between the bed and the lawn.
        for (var x = -10f; x < WIDTH + 10; x += 22f)
        {
            // Bricks are 20 wide at a step of 22, leaving gaps of 2. They span 354 to 366 across
            // the seam at 360 where soil meets grass, so they must be painted after both.
            using var brick = Shapes.Round(x, 354, x + 20, 366, 5, 2);
            Toon.Body(canvas, brick, GardenMood.Nudge(new SKColor(200, 110, 80), seed, 72));
        }

        // Stepping stones across the lawn.
        var start = Hash.Range(seed, 80, 260, 680);
        for (var i = 0; i < 5; i++)
        {
            // t goes from 0 to 1 in quarters, making stones larger, lower and further right as
            // they come nearer. For i = 2, y is 455 and r is 28, flattened to a half height of
            // about 10; with a draw of 0.5, x is start + 40.
            var t = i / 4f;
            var x = start + (Hash.Unit(seed, 81 + i) - 0.5f) * 60 + t * 80;
            var y = 390 + t * 130;
            var r = 18 + 20 * t;
            using var stone = Shapes.Ellipse(x, y, r, r * 0.36f);
            Toon.FlatBody(canvas, stone, new SKColor(214, 208, 200));
        }
    }

    /// <summary>
    /// Depends on the seed alone, so the panels from Fixtures and the backing in PaintScenery get
    /// the same wood. The 4 passed to Pick must match the number of colours in the array.
    /// </summary>
    private static SKColor FenceWood(int seed) =>
        GardenMood.Nudge(new[] { new SKColor(196, 150, 104), new SKColor(168, 122, 86), new SKColor(150, 180, 170), new SKColor(214, 190, 150) }[Hash.Pick(seed, 540, 4)], seed, 541);

    // The roof and chimney of next door, above the fence, so the sky is not empty.
    private static void PaintNeighbour(SKCanvas canvas, int seed, GardenMood mood)
    {
        var x = Hash.Range(seed, 550, 180, 760);
        var brick = GardenMood.Nudge(new SKColor(200, 150, 130), seed, 551);
        using (var wall = Shapes.Rect(x - 120, FENCE_TOP - 40, x + 120, FENCE_TOP + 30))
        {
            // Mixing in mood.Hill tints the house towards the background, so it sits back behind
            // the fence and follows the mood.
            Toon.Fill(canvas, wall, ColorMath.Mix(brick, mood.Hill, 0.3f));
        }

        // The eaves come 4 below the top of the wall, so no sky shows between them.
        using (var roof = Shapes.Polygon(new SKPoint(x - 140, FENCE_TOP - 36), new SKPoint(x - 70, FENCE_TOP - 96), new SKPoint(x + 70, FENCE_TOP - 96), new SKPoint(x + 140, FENCE_TOP - 36)))
        {
            Toon.Fill(canvas, roof, GardenMood.Nudge(ColorMath.Mix(new SKColor(150, 80, 70), mood.Hill, 0.3f), seed, 552));
        }

        // Painted after the roof: the lower 16 units overlap it, and the chimney stands 24 above
        // the ridge.
        using (var chimney = Shapes.Rect(x + 40, FENCE_TOP - 120, x + 62, FENCE_TOP - 80))
        {
            Toon.Fill(canvas, chimney, ColorMath.Mix(brick, mood.Hill, 0.2f));
        }

        foreach (var wx in new[] { x - 80f, x + 40f })
        {
            using var window = Shapes.Rect(wx, FENCE_TOP - 26, wx + 36, FENCE_TOP);
            // The windows take the lamp colour only in a mood with Dusk set; otherwise they are a
            // dull blue.
            Toon.Flat(canvas, window, mood.Dusk ? ColorMath.Mix(Hue.LAMP, mood.Hill, 0.2f) : ColorMath.Mix(new SKColor(120, 150, 190), mood.Hill, 0.3f));
        }
    }
}
