/*
 * Builds a playground picture from a seed. The constructor hands the base class the painters,
 * Rules scatters loose items over zones, Vignettes seats people on swings and benches at set
 * offsets, Fixtures puts one apple tree at a set point, and PaintScenery draws the backdrop. These
 * methods share no stored state: those that need the layout ask SwingsLeft again, so they must get
 * the same seed for swings, slide, mats and tree to agree. The two layouts mirror each other, so
 * each left and right pair of x values adds up to 945, and an edit to one side needs the matching
 * edit to the other.
 */
using SkiaSharp;
using Tovalen.LevelGen.Differences;
using Tovalen.LevelGen.Scenes;
using Tovalen.LevelGen.Themes.Characters;
using Tovalen.LevelGen.Themes.Drawing;
using Tovalen.LevelGen.Themes.Garden;
using Tovalen.LevelGen.Themes.Layout;

namespace Tovalen.LevelGen.Themes.Playground;

/// <summary>A park playground: children on the swings over a soft mat, a slide, parents on benches by the path, railings and town beyond.</summary>
internal sealed class PlaygroundSwingsTheme : ThemeBase
{
    /// <summary>
    /// The backdrop hangs on these three heights: roofs stand on HORIZON, the railings run from
    /// RAIL_TOP down to RAIL_FOOT, and both the path and the flower border are placed from
    /// RAIL_FOOT.
    /// </summary>
    private const float HORIZON = 236f;
    private const float RAIL_TOP = 252f;
    private const float RAIL_FOOT = 292f;

    /// <summary>
    /// The names passed to P further down are the kinds registered here, so a rename has to be made
    /// in both places. One class may serve several kinds: PersonPainter is listed six times with
    /// different roles and poses, and BirdPainter twice, so that each kind can have its own rule.
    /// </summary>
    public PlaygroundSwingsTheme()
        : base("playground-swings", new IItemPainter[]
        {
            new SwingSetPainter(), new PersonPainter("swinger", PersonRole.Child, PersonPose.Sitting), new SlidePainter(), new Props.BenchPainter(),
            new PersonPainter("parent", PersonRole.Local, PersonPose.Sitting), new PramPainter(), new PersonPainter("runner", PersonRole.Child, PersonPose.Walking),
            new PersonPainter("kid", PersonRole.Child, PersonPose.Carrying), new PersonPainter("waver", PersonRole.Child, PersonPose.Waving),
            new PersonPainter("walker", PersonRole.Shopper, PersonPose.Walking), new PlayBallPainter(), new Characters.Animals.DogPainter(),
            new Characters.Animals.BirdPainter(), new Characters.Animals.BirdPainter("flyingbird", true), new LitterBinPainter(), new SpringRiderPainter(),
            new TulipPainter(), new BushPainter(), new ButterflyPainter(), new AppleTreePainter(), new SandBucketPainter(),
        }, PlaygroundPalette.COLOURS)
    {
    }

    protected override float LightFor(int seed) => GardenScenery.Light(seed);

    /// <summary>
    /// Slot 1200 decides the side, and a value below 0.5 puts the swings on the left. Callers work
    /// it out anew rather than store it.
    /// </summary>
    private static bool SwingsLeft(int seed) => Hash.Unit(seed, 1200) < 0.5f;

    protected override IReadOnlyList<KindRule> Rules(int seed)
    {
        var left = SwingsLeft(seed);
        var grass = new Zone[] { new GroundZone(new SKRect(24, 320, 921, 530), 0.76f, 0.94f) };
        // The slide takes the side opposite the swings. With swings on the left its x range is 520
        // to 900, around the smaller mat that PaintScenery lays from 560 to 880.
        var far = new Zone[] { new GroundZone(left ? new SKRect(520, 312, 900, 350) : new SKRect(45, 312, 425, 350), 0.74f, 0.8f) };
        // The shelf lies at 292 + 10 = 302, just below the feet of the railings, so tulips and
        // bushes stand in front of them.
        var border = new Zone[] { new ShelfZone(RAIL_FOOT + 10, 24, 921, 0.7f) };
        var air = new Zone[] { new AreaZone(new SKRect(60, 50, 885, 200)) };
        // This band from 230 to 320 overlaps the railings and the border, which keeps butterflies
        // near the flowers, while the air zone ends at 200, above the horizon.
        var low = new Zone[] { new AreaZone(new SKRect(60, 230, 885, 320)) };
        var person = new[] { DifferenceKind.Resized };
        var mood = GardenMood.For(seed);
        // The slide, tulips and bushes alone set a MinCount here, and the slide has 1 for both
        // minimum and maximum. Flying birds and butterflies go on layer 2 and may tilt. Bushes
        // take their colours from the seed's mood, like the trees behind, and may not be
        // recoloured.
        return new KindRule[]
        {
            new(P("slide"), 0.86f, 0.9f, far) { MinCount = 1, MaxCount = 1, Weight = 0.3f, Primaries = PlaygroundPalette.PAINT, Secondaries = PlaygroundPalette.PAINT },
            new(P("springrider"), 0.76f, 0.84f, grass) { MaxCount = 3, Weight = 0.7f, Primaries = PlaygroundPalette.PAINT, Secondaries = PlaygroundPalette.PAINT },
            new(P("runner"), 0.78f, 0.82f, grass) { MaxCount = 2, Weight = 0.6f, Forbid = person },
            new(P("kid"), 0.78f, 0.82f, grass) { MaxCount = 1, Weight = 0.5f, Forbid = person },
            new(P("waver"), 0.78f, 0.82f, grass) { MaxCount = 1, Weight = 0.5f, Forbid = person },
            new(P("walker"), 0.8f, 0.84f, grass) { MaxCount = 1, Weight = 0.4f, Forbid = person },
            new(P("playball"), 0.6f, 0.7f, grass) { MaxCount = 5, Weight = 0.8f, Primaries = PlaygroundPalette.PAINT },
            new(P("sandbucket"), 0.6f, 0.66f, grass) { MaxCount = 4, Weight = 0.6f, Primaries = PlaygroundPalette.PAINT, Secondaries = PlaygroundPalette.PAINT },
            new(P("dog"), 0.8f, 0.86f, grass) { Primaries = GardenPalette.COATS, Secondaries = GardenPalette.COATS, MaxCount = 1, Weight = 0.5f, Forbid = [.. person, DifferenceKind.Recoloured] },
            new(P("bird"), 0.7f, 0.8f, grass.Concat(border).ToArray()) { MaxCount = 7, Weight = 0.9f, Primaries = new[] { new SKColor(140, 130, 130), new SKColor(170, 120, 90), new SKColor(90, 110, 160) } },
            new(P("flyingbird"), 0.7f, 0.8f, air) { MaxCount = 5, Weight = 0.7f, Layer = 2, MaxRotation = 14f, Primaries = new[] { new SKColor(140, 130, 130), new SKColor(90, 110, 160) } },
            new(P("litterbin"), 0.8f, 0.86f, grass) { MaxCount = 2, Weight = 0.5f, Primaries = new[] { new SKColor(60, 110, 80), new SKColor(70, 80, 110) } },
            new(P("tulip"), 0.74f, 0.82f, border) { MinCount = 3, MaxCount = 12, Weight = 1.4f, Cluster = 0.2f, Primaries = PlaygroundPalette.PAINT },
            new(P("bush"), 0.74f, 0.82f, border) { Forbid = [DifferenceKind.Recoloured], MinCount = 2, MaxCount = 6, Weight = 1f, Primaries = mood.Leaves.Take(2).Append(Hue.LEAF_DARK).ToArray() },
            new(P("butterfly"), 0.4f, 0.5f, low) { MaxCount = 5, Weight = 0.6f, Layer = 2, MaxRotation = 20f },
        };
    }

    protected override IReadOnlyList<Vignette> Vignettes(int seed)
    {
        var left = SwingsLeft(seed);
        // The anchor may shift 25 either way around the middle of the large mat: 250 to 300 is
        // centred on 275, as is the mat from 130 to 420. Move the mat and this zone together.
        var swings = new Zone[] { new GroundZone(left ? new SKRect(250, 402, 300, 410) : new SKRect(645, 402, 695, 410), 0.88f, 0.9f) };
        var front = new Zone[] { new GroundZone(new SKRect(90, 488, 855, 510), 0.84f, 0.86f) };
        // Moved is barred here as well as Resized, because a shifted sitter would leave the seat
        // its offset was worked out for.
        var person = new[] { DifferenceKind.Resized, DifferenceKind.Moved };
        var furniture = new[] { DifferenceKind.Moved, DifferenceKind.Resized, DifferenceKind.Removed, DifferenceKind.Added };
        // Puts the sitter's seat line on the top edge of the swing seat, at -40 - 3 = -43. The
        // 0.84 must equal the Scale of the swinger parts, as it shrinks the seat line too. The
        // seat constants can be used as they stand because the swing set's own Scale of 1 / SIZE
        // undoes the shrinking in its painter.
        var seatY = ((SwingSetPainter.SEAT_Y - 3) / 1f) - (PersonPainter.SEAT_LINE * 0.84f);
        // Both swingers sit 8 left of their seats, at -40 - 8 = -48 and 40 - 8 = 32, and the far
        // one is raised by FAR_RISE like its seat. Parents need no height offset, since the bench
        // is built to fit a sitting person.
        return new[]
        {
            new Vignette("on the swings", swings, new[]
            {
                new VignettePart(P("swingset"), 0) { Scale = 1f / SwingSetPainter.SIZE, Forbid = furniture, IsScenery = true, Primaries = PlaygroundPalette.PAINT, Secondaries = PlaygroundPalette.PAINT },
                new VignettePart(P("swinger"), -SwingSetPainter.SEAT_X - 8, seatY) { LeansOn = 0, Depth = 30f, Scale = 0.84f, Forbid = person, CastsShadow = false },
                new VignettePart(P("swinger"), SwingSetPainter.SEAT_X - 8, seatY - SwingSetPainter.FAR_RISE) { LeansOn = 0, Depth = 30f, Scale = 0.84f, Forbid = person, CastsShadow = false, Chance = 0.8f },
                new VignettePart(P("walker"), 150, 10) { Forbid = [DifferenceKind.Resized], Scale = 0.9f, FacesGroupWay = false, Chance = 0.6f },
            }) { MinCount = 1, MayMirror = false },
            new Vignette("a bench by the path", front, new[]
            {
                new VignettePart(P("bench"), 0) { Forbid = furniture, Primaries = new[] { Hue.WOOD, new SKColor(60, 110, 80), new SKColor(70, 80, 110) } },
                new VignettePart(P("parent"), -18, 0) { LeansOn = 0, Depth = 2f, FacesGroupWay = true, Forbid = person },
                new VignettePart(P("parent"), 36, 0) { LeansOn = 0, Depth = 3f, FacesGroupWay = true, Forbid = person, Chance = 0.4f },
                new VignettePart(P("pram"), 118, 4) { Chance = 0.8f, FacesGroupWay = false, Primaries = PlaygroundPalette.PAINT, Secondaries = PlaygroundPalette.PAINT },
            }) { MinCount = 1, MaxCount = 2, Weight = 0.5f },
        };
    }

    protected override IReadOnlyList<Fixture> Fixtures(int seed)
    {
        var mood = GardenMood.For(seed);
        var left = SwingsLeft(seed);
        // The tree shares the slide's side, at 850 or 95, and its foot at 318 lies just above the
        // slide mat's top edge at 322.
        return new[]
        {
            new Fixture(P("appletree"), new SKPoint(left ? 850 : 95, 318), 0.8f) { Forbid = [DifferenceKind.Recoloured], Primaries = mood.Leaves, Secondaries = new[] { new SKColor(230, 60, 60) }, Layer = 0, DetailMask = 4 },
        };
    }

    protected override void PaintScenery(SKCanvas canvas, int seed)
    {
        // Painted from back to front, so each call covers what came before: the railings stand
        // over the lawn, and the mats lie over the path. Every hash draw has its own slot, 1201 to
        // 1207 here, because two draws on one slot would be tied together.
        var mood = GardenMood.For(seed);
        GardenScenery.Sky(canvas, seed, mood, HORIZON, 70);
        PlaygroundScenery.Town(canvas, seed, mood, HORIZON);
        GardenScenery.TreeTops(canvas, seed, mood, HORIZON + 20, 7);
        GardenScenery.Lawn(canvas, seed, mood, new SKRect(0, HORIZON + 12, WIDTH, HEIGHT));
        PlaygroundScenery.Railings(canvas, RAIL_TOP, RAIL_FOOT, GardenMood.Nudge(new[] { new SKColor(60, 110, 80), new SKColor(60, 70, 90), new SKColor(150, 60, 60) }[Hash.Pick(seed, 1201, 3)], seed, 1206));
        var left = SwingsLeft(seed);
        PlaygroundScenery.Path(canvas, seed, Hash.Range(seed, 1202, 420, 520), RAIL_FOOT, Hash.Range(seed, 1203, 380, 560), GardenMood.Nudge(new SKColor(190, 186, 180), seed, 1204));
        var mat = PlaygroundPalette.RUBBER[Hash.Pick(seed, 1205, PlaygroundPalette.RUBBER.Length)];
        mat = GardenMood.Nudge(mat, seed, 1207);
        // Both mats start from one nudged rubber colour, and the farther one under the slide is
        // lightened by 0.2. Their rectangles swap sides with the swings.
        PlaygroundScenery.SafetyMat(canvas, left ? new SKRect(130, 368, 420, 440) : new SKRect(525, 368, 815, 440), mat);
        PlaygroundScenery.SafetyMat(canvas, left ? new SKRect(560, 322, 880, 360) : new SKRect(65, 322, 385, 360), ColorMath.Lighten(mat, 0.2f));
    }
}
