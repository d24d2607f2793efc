/*
 * Describes a park scene built from a seed: PaintScenery paints the backdrop, Fixtures pins single
 * items, Vignettes sets up small groups, and Rules scatters the rest over zones. The methods share
 * no fields; they agree because each derives its choices from the same seed. FrameLeft is the main
 * one, setting the side for the frame, its safety mat, the tree and the overhang, with the
 * roundabout opposite. Painters are registered in the constructor and fetched by name through P,
 * so a name such as "climber" has to match in both places.
 */
using SkiaSharp;
using Tovalen.LevelGen.Differences;
using Tovalen.LevelGen.Scenes;
using Tovalen.LevelGen.Themes.Characters;
using Tovalen.LevelGen.Themes.Drawing;
using Tovalen.LevelGen.Themes.Garden;
using Tovalen.LevelGen.Themes.Layout;

namespace Tovalen.LevelGen.Themes.Playground;

/// <summary>Under the park trees: a climbing frame with a child up on the tower, a roundabout spinning with riders, parents watching from the path.</summary>
internal sealed class PlaygroundClimbingFrameTheme : ThemeBase
{
    /// <summary>
    /// The lawn starts 14 below this and the edge planting stands 26 below it, so moving the
    /// horizon carries both along; the grass and air zones are fixed numbers and do not follow.
    /// </summary>
    private const float HORIZON = 270f;

    /// <summary>
    /// A painter has to be listed here before the methods below can ask P for it; the palette is
    /// handed to the base class beside the list.
    /// </summary>
    public PlaygroundClimbingFrameTheme()
        : base("playground-climbing-frame", new IItemPainter[]
        {
            new ClimbingFramePainter(), new RoundaboutPainter(), new PersonPainter("climber", PersonRole.Child, PersonPose.Waving),
            new PersonPainter("rider", PersonRole.Child, PersonPose.Standing), new PersonPainter("runner", PersonRole.Child, PersonPose.Walking),
            new PersonPainter("kid", PersonRole.Child, PersonPose.Carrying), new PersonPainter("mum", PersonRole.Shopper, PersonPose.Standing),
            new PersonPainter("dad", PersonRole.Local, PersonPose.Walking), new SeesawPainter(), new SpringRiderPainter(), new PlayBallPainter(),
            new PramPainter(), new LitterBinPainter(), new Characters.Animals.DogPainter(), new Characters.Animals.BirdPainter(),
            new Characters.Animals.BirdPainter("flyingbird", true), new BushPainter(), new TulipPainter(), new ButterflyPainter(), new Forest.HedgehogPainter(), new OverhangPainter(), new SandBucketPainter(),
            new AppleTreePainter(),
        }, PlaygroundPalette.COLOURS)
    {
    }

    protected override float LightFor(int seed) => GardenScenery.Light(seed);

    /// <summary>
    /// Half the range of Unit means left. Vignettes, Fixtures and PaintScenery each call this again
    /// instead of storing the answer, so the salt 1400 must stay in this one place or the frame
    /// could part from its mat.
    /// </summary>
    private static bool FrameLeft(int seed) => Hash.Unit(seed, 1400) < 0.5f;

    /// <summary>
    /// Holds only the freely scattered kinds. The climbing frame, roundabout, climber, riders and
    /// mum come from Vignettes, and the apple tree and overhang from Fixtures.
    /// </summary>
    protected override IReadOnlyList<KindRule> Rules(int seed)
    {
        var grass = new Zone[] { new GroundZone(new SKRect(24, 330, 921, 530), 0.76f, 0.96f) };
        // This line at y = 296 lies 12 below the lawn's top edge at 284, so bushes and tulips root
        // in grass and not in the hills.
        var edge = new Zone[] { new ShelfZone(HORIZON + 26, 24, 921, 0.7f) };
        var air = new Zone[] { new AreaZone(new SKRect(200, 60, 885, 220)) };
        // Here people lose only the Resized difference; the list of the same name in Vignettes
        // also bars Moved, since people there belong to a group.
        var person = new[] { DifferenceKind.Resized };
        var mood = GardenMood.For(seed);
        // The dog and hedgehog add Recoloured to what people forbid, and the bush forbids it
        // alone. Flying birds and butterflies take Layer 2 and a little rotation, as they do not
        // stand on anything.
        return new KindRule[]
        {
            new(P("seesaw"), 0.78f, 0.84f, grass) { MaxCount = 1, Weight = 0.4f, Primaries = PlaygroundPalette.PAINT, Secondaries = PlaygroundPalette.PAINT },
            new(P("springrider"), 0.74f, 0.82f, grass) { MaxCount = 4, Weight = 0.8f, Primaries = PlaygroundPalette.PAINT, Secondaries = PlaygroundPalette.PAINT },
            new(P("runner"), 0.76f, 0.8f, grass) { MaxCount = 2, Weight = 0.6f, Forbid = person },
            new(P("kid"), 0.76f, 0.8f, grass) { MaxCount = 1, Weight = 0.5f, Forbid = person },
            new(P("dad"), 0.8f, 0.84f, grass) { MaxCount = 1, Weight = 0.4f, Forbid = person },
            new(P("playball"), 0.6f, 0.7f, grass) { MaxCount = 6, Weight = 0.8f, Primaries = PlaygroundPalette.PAINT },
            new(P("sandbucket"), 0.58f, 0.64f, grass) { MaxCount = 4, Weight = 0.5f, Primaries = PlaygroundPalette.PAINT, Secondaries = PlaygroundPalette.PAINT },
            new(P("pram"), 0.8f, 0.86f, grass) { MaxCount = 1, Weight = 0.4f, Primaries = PlaygroundPalette.PAINT, Secondaries = PlaygroundPalette.PAINT },
            new(P("litterbin"), 0.8f, 0.86f, grass) { MaxCount = 2, Weight = 0.5f, Primaries = new[] { new SKColor(60, 110, 80), new SKColor(70, 80, 110) } },
            new(P("dog"), 0.8f, 0.86f, grass) { Primaries = GardenPalette.COATS, Secondaries = GardenPalette.COATS, MaxCount = 1, Weight = 0.5f, Forbid = [.. person, DifferenceKind.Recoloured] },
            new(P("hedgehog"), 0.44f, 0.5f, grass) { MaxCount = 1, Weight = 0.3f, Forbid = [.. person, DifferenceKind.Recoloured], Primaries = new[] { new SKColor(150, 110, 80) } },
            new(P("bird"), 0.7f, 0.8f, grass.Concat(edge).ToArray()) { MaxCount = 8, Weight = 1f, Primaries = new[] { new SKColor(140, 130, 130), new SKColor(170, 120, 90), new SKColor(90, 110, 160) } },
            new(P("flyingbird"), 0.7f, 0.8f, air) { MaxCount = 5, Weight = 0.7f, Layer = 2, MaxRotation = 14f, Primaries = new[] { new SKColor(140, 130, 130), new SKColor(90, 110, 160) } },
            new(P("tulip"), 0.72f, 0.8f, edge.Concat(grass).ToArray()) { MinCount = 3, MaxCount = 12, Weight = 1.4f, Cluster = 0.6f, Primaries = PlaygroundPalette.PAINT },
            new(P("butterfly"), 0.4f, 0.5f, new Zone[] { new AreaZone(new SKRect(60, 230, 885, 330)) }) { MaxCount = 5, Weight = 0.8f, Layer = 2, MaxRotation = 20f },
            new(P("bush"), 0.74f, 0.84f, edge) { Forbid = [DifferenceKind.Recoloured], MinCount = 3, MaxCount = 10, Weight = 1.4f, Primaries = mood.Leaves.Append(Hue.LEAF_DARK).ToArray() },
        };
    }

    protected override IReadOnlyList<Vignette> Vignettes(int seed)
    {
        var left = FrameLeft(seed);
        // The two rectangles mirror each other across a width of 945: 945 - 260 = 685 and 945 -
        // 220 = 725. Their centres, 240 and 705, are also the centres of the mats in PaintScenery,
        // so change both together.
        var frame = new Zone[] { new GroundZone(left ? new SKRect(220, 420, 260, 428) : new SKRect(685, 420, 725, 428), 0.9f, 0.92f) };
        // The roundabout always takes the side the frame has left free.
        var spin = new Zone[] { new GroundZone(left ? new SKRect(600, 470, 760, 490) : new SKRect(185, 470, 345, 490), 0.72f, 0.74f) };
        var person = new[] { DifferenceKind.Resized, DifferenceKind.Moved };
        // Others stand on these pieces, so moving, resizing or removing one would leave its riders
        // behind. Recoloured is absent from the list and stays possible.
        var furniture = new[] { DifferenceKind.Moved, DifferenceKind.Resized, DifferenceKind.Removed, DifferenceKind.Added };
        // RestsOn = 0 points to the first part of the group, so the frame and the roundabout must
        // stay first in their arrays. The climber's offset of 62 falls inside the deck's
        // TopSurface span, 44 to 76; a change to the deck needs a new offset here.
        return new[]
        {
            new Vignette("up the climbing frame", frame, new VignettePart[]
            {
                new(P("climbingframe"), 0f) { Forbid = furniture, IsScenery = true, Primaries = PlaygroundPalette.PAINT, Secondaries = PlaygroundPalette.PAINT },
                new(P("climber"), 62f) { RestsOn = 0, Scale = 0.8f, Forbid = person, CastsShadow = false },
                new(P("mum"), 150f, 16f) { Scale = 0.84f, Forbid = [DifferenceKind.Resized], FacesGroupWay = false, Chance = 0.8f },
            }) { MinCount = 1, MayMirror = false },
            new Vignette("round and round", spin, new VignettePart[]
            {
                new(P("roundabout"), 0f) { Forbid = furniture, Primaries = PlaygroundPalette.PAINT, Secondaries = PlaygroundPalette.PAINT },
                new(P("rider"), -30f) { RestsOn = 0, Scale = 1.04f, Forbid = person, CastsShadow = false },
                new(P("rider"), 30f) { RestsOn = 0, Scale = 1.04f, Forbid = person, CastsShadow = false, Chance = 0.7f },
            }) { MinCount = 1 },
        };
    }

    protected override IReadOnlyList<Fixture> Fixtures(int seed)
    {
        var mood = GardenMood.For(seed);
        var left = FrameLeft(seed);
        // The tree stands on the side away from the frame. The overhang passes the same 1 / SIZE
        // to At and to the fixture, so its position is worked out for the scale it is drawn at,
        // and Changeable = false keeps it out of the differences.
        return new[]
        {
            new Fixture(P("appletree"), new SKPoint(left ? 560 : 385, 318), 0.84f) { Forbid = [DifferenceKind.Recoloured], Primaries = mood.Leaves, Secondaries = new[] { new SKColor(230, 60, 60) }, Layer = 0 },
            new Fixture(P("overhang"), OverhangPainter.At(left, 1f / OverhangPainter.SIZE), 1f / OverhangPainter.SIZE) { Mirrored = left, Primaries = new[] { mood.Leaves[0] }, Changeable = false, Layer = 5 },
        };
    }

    /// <summary>
    /// Paints from far to near, each layer covering the lower edge of the one before. Salts 1400 to
    /// 1406 each serve one choice in this class; a new choice needs its own number, or it will
    /// follow an existing one.
    /// </summary>
    protected override void PaintScenery(SKCanvas canvas, int seed)
    {
        var mood = GardenMood.For(seed);
        GardenScenery.Sky(canvas, seed, mood, HORIZON, 80);
        GardenScenery.Hills(canvas, seed, mood, HORIZON, 50);
        GardenScenery.TreeTops(canvas, seed, mood, HORIZON + 10, 8);
        GardenScenery.Lawn(canvas, seed, mood, new SKRect(0, HORIZON + 14, WIDTH, HEIGHT));

        // Fallen leaves in autumn, daisies otherwise.
        var dots = mood.Name == "autumn" ? mood.Leaves[1] : SKColors.White;
        // The dots go down before the path and the mat, which then cover any that fall beneath
        // them.
        Sprinkle.Dots(canvas, new SKRect(0, HORIZON + 30, WIDTH, HEIGHT), 70, seed + 1401, dots, 2f, 3.5f);
        var left = FrameLeft(seed);
        PlaygroundScenery.Path(canvas, seed, Hash.Range(seed, 1402, 430, 520), HORIZON + 14, Hash.Range(seed, 1403, 420, 520), GardenMood.Nudge(new SKColor(196, 180, 150), seed, 1404));
        var mat = PlaygroundPalette.RUBBER[Hash.Pick(seed, 1405, PlaygroundPalette.RUBBER.Length)];
        // The mat reaches 180 to either side of the frame zone's centre, and its depth, 380 to
        // 450, takes in the zone's 420 to 428.
        PlaygroundScenery.SafetyMat(canvas, left ? new SKRect(60, 380, 420, 450) : new SKRect(525, 380, 885, 450), GardenMood.Nudge(mat, seed, 1406));
    }
}
