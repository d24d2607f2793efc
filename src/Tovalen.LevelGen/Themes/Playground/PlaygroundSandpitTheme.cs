/*
 * Describes a sandpit scene in front of a hedge, built from a seed. Rules scatters loose items
 * over zones, Vignettes places three groups, and PaintScenery paints the backdrop they stand on.
 * Two choices hold the layout together: Gap sets the opening in the hedge, and with it the path,
 * both mats and the zones on them, while a left or right draw in Vignettes puts the pit on one
 * side and the bench and rug on the other. Nothing is stored between calls, so the methods agree
 * only through the seed.
 */
using SkiaSharp;
using Tovalen.LevelGen.Differences;
using Tovalen.LevelGen.Scenes;
using Tovalen.LevelGen.Themes.Characters;
using Tovalen.LevelGen.Themes.Drawing;
using Tovalen.LevelGen.Themes.Garden;
using Tovalen.LevelGen.Themes.Layout;

namespace Tovalen.LevelGen.Themes.Playground;

/// <summary>Close by a big sandpit: children digging and building castles, a seesaw and spring riders behind, parents on a bench, a clipped hedge.</summary>
internal sealed class PlaygroundSandpitTheme : ThemeBase
{
    private const float HEDGE_TOP = 150f;
    /// <summary>
    /// The lawn, the path and the planting line are measured from here. The mats and ground zones
    /// are plain numbers and must be moved by hand.
    /// </summary>
    private const float HEDGE_FOOT = 300f;

    /// <summary>
    /// The names given here are the ones P looks up below; "parent" and "digger" each serve for two
    /// people in a group.
    /// </summary>
    public PlaygroundSandpitTheme()
        : base("playground-sandpit", new IItemPainter[]
        {
            new SandpitPainter(), new SandcastlePainter(), new SandBucketPainter(), new PersonPainter("digger", PersonRole.Child, PersonPose.Reaching),
            new PersonPainter("waver", PersonRole.Child, PersonPose.Waving), new PersonPainter("kid", PersonRole.Child, PersonPose.Carrying),
            new SeesawPainter(), new RoundaboutPainter(), new SpringRiderPainter(), new Props.BenchPainter(), new PersonPainter("parent", PersonRole.Local, PersonPose.Sitting),
            new PramPainter(), new PlayBallPainter(), new Characters.Animals.BirdPainter(), new Characters.Animals.BirdPainter("flyingbird", true),
            new LitterBinPainter(), new Characters.Animals.DogPainter(), new ButterflyPainter(), new TulipPainter(), new Props.BlanketPainter(), new Props.CupPainter(), new BushPainter(), new SnailPainter(),
        }, PlaygroundPalette.COLOURS)
    {
    }

    protected override float LightFor(int seed) => GardenScenery.Light(seed);

    /// <summary>
    /// Leaves out the sandpit, castles, diggers, bench, parents, pram, rug and cups, which come
    /// only from Vignettes. Balls and buckets appear in both.
    /// </summary>
    protected override IReadOnlyList<KindRule> Rules(int seed)
    {
        // Two mats, one either side of the path through the hedge, so nothing stands on the tarmac.
        var gap = Gap(seed);
        // Each zone keeps 58 inside its mat's inner edge and about 65 inside the outer one. Gap
        // runs from 380 to 560, so the narrowest zones are 96 to 264 on the left and 676 to 850 on
        // the right, and neither can turn inside out.
        var back = new Zone[] { new GroundZone(new SKRect(96, 330, gap - 116, 374), 0.76f, 0.84f), new GroundZone(new SKRect(gap + 116, 330, 850, 374), 0.76f, 0.84f) };
        // Starts at 390, just below the mats' lower edge at 388, so grass items keep off the
        // rubber.
        var grass = new Zone[] { new GroundZone(new SKRect(24, 390, 921, 530), 0.88f, 0.98f) };
        // Plants stand 8 below the hedge's foot, on the lawn and in front of the leaves.
        var hedgeFoot = new Zone[] { new ShelfZone(HEDGE_FOOT + 8, 24, 921, 0.74f) };
        // Ends at 140, above the hedge top at 150, so that birds fly against the sky.
        var air = new Zone[] { new AreaZone(new SKRect(60, 40, 885, 140)) };
        var person = new[] { DifferenceKind.Resized };
        // Seesaw and roundabout may use only the mats, while spring riders, children and balls may
        // use mats or grass. Tulips and bushes carry a MinCount to keep the hedge foot planted.
        return new KindRule[]
        {
            new(P("seesaw"), 0.8f, 0.86f, back) { MaxCount = 1, Weight = 0.5f, Primaries = PlaygroundPalette.PAINT, Secondaries = PlaygroundPalette.PAINT },
            new(P("roundabout"), 0.68f, 0.72f, back) { MaxCount = 1, Weight = 0.5f, Primaries = PlaygroundPalette.PAINT, Secondaries = PlaygroundPalette.PAINT },
            new(P("springrider"), 0.76f, 0.84f, back.Concat(grass).ToArray()) { MaxCount = 4, Weight = 0.8f, Primaries = PlaygroundPalette.PAINT, Secondaries = PlaygroundPalette.PAINT },
            new(P("waver"), 0.76f, 0.8f, back.Concat(grass).ToArray()) { MaxCount = 2, Weight = 0.5f, Forbid = person },
            new(P("kid"), 0.76f, 0.8f, back.Concat(grass).ToArray()) { MaxCount = 2, Weight = 0.5f, Forbid = person },
            new(P("playball"), 0.8f, 0.9f, back.Concat(grass).ToArray()) { MaxCount = 5, Weight = 0.8f, Primaries = PlaygroundPalette.PAINT },
            new(P("sandbucket"), 0.74f, 0.8f, grass) { MaxCount = 7, Weight = 0.8f, Primaries = PlaygroundPalette.PAINT, Secondaries = PlaygroundPalette.PAINT },
            new(P("dog"), 0.8f, 0.86f, grass) { Primaries = GardenPalette.COATS, Secondaries = GardenPalette.COATS, MaxCount = 2, Weight = 0.5f, Forbid = [.. person, DifferenceKind.Recoloured] },
            new(P("bird"), 0.7f, 0.8f, grass.Concat(hedgeFoot).ToArray()) { MaxCount = 7, Weight = 0.9f, Primaries = new[] { new SKColor(140, 130, 130), new SKColor(170, 120, 90), new SKColor(90, 110, 160) } },
            new(P("flyingbird"), 0.7f, 0.8f, air) { MaxCount = 4, Weight = 0.7f, Layer = 2, MaxRotation = 14f, Primaries = new[] { new SKColor(140, 130, 130), new SKColor(90, 110, 160) } },
            new(P("litterbin"), 0.86f, 0.9f, grass) { MaxCount = 2, Weight = 0.5f, Primaries = new[] { new SKColor(60, 110, 80), new SKColor(70, 80, 110) } },
            new(P("tulip"), 0.74f, 0.82f, hedgeFoot) { MinCount = 3, MaxCount = 12, Weight = 1.4f, Cluster = 0.6f, Primaries = PlaygroundPalette.PAINT },
            new(P("bush"), 0.74f, 0.82f, hedgeFoot) { Forbid = [DifferenceKind.Recoloured], MinCount = 2, MaxCount = 6, Weight = 1f, Primaries = GardenMood.For(seed).Leaves.Append(Hue.LEAF_DARK).ToArray() },
            new(P("snail"), 0.44f, 0.5f, grass) { MaxCount = 2, Weight = 0.4f },
            new(P("butterfly"), 0.4f, 0.5f, new Zone[] { new AreaZone(new SKRect(60, 200, 885, 300)) }) { MaxCount = 5, Weight = 0.8f, Layer = 2, MaxRotation = 20f },
        };
    }

    protected override IReadOnlyList<Vignette> Vignettes(int seed)
    {
        // Drawn once here and used for all three zones, so the groups cannot end up on the same
        // side. PaintScenery has no need of it, as the backdrop does not depend on the side.
        var left = Hash.Unit(seed, 1300) < 0.5f;
        // The sides mirror each other across 945: 945 - 300 = 645. The pit zone is small, 50 by 8,
        // so the pit hardly shifts from one seed to the next.
        var pit = new Zone[] { new GroundZone(left ? new SKRect(250, 500, 300, 508) : new SKRect(645, 500, 695, 508), 1.16f, 1.18f) };
        var seat = new Zone[] { new GroundZone(left ? new SKRect(620, 440, 800, 460) : new SKRect(140, 440, 320, 460), 0.84f, 0.86f) };
        // The rug shares the bench's side but lies nearer the viewer, from y = 500 against the
        // bench's 440 to 460.
        var rug = new Zone[] { new GroundZone(left ? new SKRect(560, 500, 720, 516) : new SKRect(220, 500, 380, 516), 0.94f, 0.96f) };
        // Moved is barred as well as Resized, because the diggers and parents have their places on
        // the pit or the bench.
        var person = new[] { DifferenceKind.Resized, DifferenceKind.Moved };
        // Keeps the pit, bench and rug in place under the things that rest on them; a change of
        // colour is still allowed.
        var furniture = new[] { DifferenceKind.Moved, DifferenceKind.Resized, DifferenceKind.Removed, DifferenceKind.Added };
        var toys = PlaygroundPalette.PAINT;
        // RestsOn and LeansOn = 0 refer to the first part, so the pit, bench and rug must each
        // stay first. The diggers sit at -80 and 76 with opposite FacesGroupWay values, which
        // turns them towards each other over the castle. Parts with a Chance may be missing, so
        // nothing else should rest on them.
        return new[]
        {
            new Vignette("digging in the sandpit", pit, new VignettePart[]
            {
                new(P("sandpit"), 0f) { Scale = 1f / SandpitPainter.SIZE, Forbid = furniture, IsScenery = true, CastsShadow = false, Primaries = new[] { Hue.WOOD, new SKColor(90, 150, 200), new SKColor(230, 100, 90) }, Secondaries = toys },
                new(P("digger"), -80f) { RestsOn = 0, CastsShadow = false, Scale = 0.68f, Forbid = person, FacesGroupWay = true },
                new(P("sandcastle"), -20f) { RestsOn = 0, CastsShadow = false, Scale = 0.6f, Primaries = new[] { new SKColor(236, 206, 140) }, Secondaries = toys },
                new(P("sandbucket"), 22f) { RestsOn = 0, CastsShadow = false, Scale = 0.55f, Primaries = toys, Secondaries = toys },
                new(P("digger"), 76f) { RestsOn = 0, CastsShadow = false, Scale = 0.68f, Forbid = person, FacesGroupWay = false, Chance = 0.8f },
                new(P("sandcastle"), 104f) { RestsOn = 0, CastsShadow = false, Scale = 0.5f, Primaries = new[] { new SKColor(236, 206, 140) }, Secondaries = toys, Chance = 0.6f },
            }) { MinCount = 1, MayMirror = false },
            new Vignette("parents on the bench", seat, new[]
            {
                new VignettePart(P("bench"), 0) { Forbid = furniture, Primaries = new[] { Hue.WOOD, new SKColor(60, 110, 80) } },
                new VignettePart(P("parent"), -18, 0) { LeansOn = 0, Depth = 2f, FacesGroupWay = true, Forbid = person },
                new VignettePart(P("parent"), 36, 0) { LeansOn = 0, Depth = 3f, FacesGroupWay = true, Forbid = person, Chance = 0.4f },
                new VignettePart(P("pram"), 118, 4) { Chance = 0.8f, FacesGroupWay = false, Primaries = toys, Secondaries = toys, Scale = 0.94f },
            }) { MinCount = 1 },
            new Vignette("a drink on the rug", rug, new VignettePart[]
            {
                new(P("blanket"), 0f) { Forbid = furniture, CastsShadow = false, Primaries = toys, Secondaries = toys },
                new(P("cup"), -20f) { RestsOn = 0, CastsShadow = false, Scale = 0.9f, Primaries = toys },
                new(P("cup"), 12f) { RestsOn = 0, CastsShadow = false, Scale = 0.9f, Primaries = toys, Chance = 0.6f },
                new(P("playball"), 36f) { RestsOn = 0, CastsShadow = false, Scale = 0.6f, Primaries = toys },
            }) { MinCount = 1 },
        };
    }

    /// <summary>
    /// Paints from far to near: sky, town, trees, hedge, opening, lawn, path, mats. Salts 1300 to
    /// 1308 are each used for one choice across the class, so give any new choice a number of its
    /// own.
    /// </summary>
    protected override void PaintScenery(SKCanvas canvas, int seed)
    {
        var mood = GardenMood.For(seed);
        GardenScenery.Sky(canvas, seed, mood, HEDGE_TOP + 30, 60);
        PlaygroundScenery.Town(canvas, seed, mood, HEDGE_TOP + 10);
        GardenScenery.TreeTops(canvas, seed, mood, HEDGE_TOP + 20, 6);

        // A tall clipped hedge with a flat top and an opening to the path.
        var hedge = GardenMood.Nudge(ColorMath.Mix(Hue.LEAF_DARK, mood.Leaves[0], 0.2f), seed, 1307);
        // The wall runs 10 past each side of the picture and 4 below HEDGE_FOOT, where the lawn
        // painted later covers its lower edge and leaves no seam.
        using (var wall = Shapes.Round(-10, HEDGE_TOP, WIDTH + 10, HEDGE_FOOT + 4, 16, 0))
        {
            // Lighter at the top and darker at the foot, both from the one hedge colour, so a
            // change of mood shifts the whole wall.
            Backdrop.VerticalPath(canvas, wall, HEDGE_TOP, HEDGE_FOOT, ColorMath.Lighten(hedge, 0.12f), ColorMath.Darken(hedge, 0.12f));
        }

        Sprinkle.Dots(canvas, new SKRect(0, HEDGE_TOP + 10, WIDTH, HEDGE_FOOT - 6), 90, seed + 1301, ColorMath.Lighten(hedge, 0.2f), 2f, 4f);
        var gap = Gap(seed);
        // A corner radius of 40 is half the 80 width, which rounds the top into a full arch. The
        // opening is a patch of flat green painted over the hedge and its dots, not a hole in the
        // wall.
        using (var opening = Shapes.Round(gap - 40, HEDGE_TOP + 40, gap + 40, HEDGE_FOOT + 4, 40, 0))
        {
            Toon.Flat(canvas, opening, GardenMood.Nudge(new SKColor(150, 190, 120), seed, 1303));
        }

        GardenScenery.Lawn(canvas, seed, mood, new SKRect(0, HEDGE_FOOT, WIDTH, HEIGHT));
        // Starts at the same gap as the opening, so the path always leads out of the arch.
        PlaygroundScenery.Path(canvas, seed, gap, HEDGE_FOOT, Hash.Range(seed, 1304, 380, 560), GardenMood.Nudge(new SKColor(190, 186, 180), seed, 1305));
        var rubber = GardenMood.Nudge(PlaygroundPalette.RUBBER[Hash.Pick(seed, 1306, PlaygroundPalette.RUBBER.Length)], seed, 1308);
        // Each mat begins 58 from the gap's centre, 18 clear of the opening's edge at 40. Rules
        // builds its back zones from these edges, so adjust the two together.
        PlaygroundScenery.SafetyMat(canvas, new SKRect(30, 308, gap - 58, 388), rubber);
        PlaygroundScenery.SafetyMat(canvas, new SKRect(gap + 58, 308, 915, 388), rubber);
    }

    /// <summary>
    /// Rules and PaintScenery both call this, and the fixed salt gives them the same answer;
    /// widening the range towards 212 or 734 would squeeze one of the back zones in Rules to
    /// nothing.
    /// </summary>
    private static float Gap(int seed) => Hash.Range(seed, 1302, 380, 560);
}
