/*
 * Builds a hayfield scene from a seed: the constructor registers the item painters, Rules bounds
 * the scattered items, Vignettes describes set groups, Fixtures stands the gate in the hedge, and
 * PaintScenery draws the backdrop. The class keeps no state of its own between calls. Fixtures and
 * PaintScenery each ask GateX for the gate's position, so they must be given the same seed for the
 * gate to stand in the hedge gap, where the stubble rows and the track meet. Item names passed to
 * P have to match painters registered in the constructor.
 */
using SkiaSharp;
using Tovalen.LevelGen.Differences;
using Tovalen.LevelGen.Scenes;
using Tovalen.LevelGen.Themes.Characters;
using Tovalen.LevelGen.Themes.Drawing;
using Tovalen.LevelGen.Themes.Garden;
using Tovalen.LevelGen.Themes.Layout;

namespace Tovalen.LevelGen.Themes.Farmyard;

/// <summary>A mown hayfield running back to a hedgerow and a gate: round bales in depth, a scarecrow, a tractor and trailer, crows overhead.</summary>
internal sealed class FarmyardHayfieldTheme : ThemeBase
{
    private const float HORIZON = 246f;
    /// <summary>
    /// Ground line shared by the hedge, the gate, the poppy verge and the top of the stubble. The
    /// field zone in Rules starts at a typed 326, so it does not follow if this value moves.
    /// </summary>
    private const float HEDGE_FOOT = 304f;

    /// <summary>
    /// PersonPainter takes its item name as an argument, which lets one class serve as farmer,
    /// farmhand and child. The tractor, trailer, farmer, blanket, cup, teapot and egg basket are
    /// used only in vignettes, and the gate only as a fixture, so a painter missing from Rules is
    /// not a spare one.
    /// </summary>
    public FarmyardHayfieldTheme()
        : base("farmyard-hayfield", new IItemPainter[]
        {
            new HayBalePainter(), new ScarecrowPainter(), new TractorPainter(), new HayTrailerPainter(), new CrowPainter(),
            new PoppiesPainter(), new FarmGatePainter(), new Forest.RabbitPainter(), new Forest.HedgehogPainter(),
            new GardenToolPainter(), new PailPainter(), new Market.SackPainter(), new Characters.Animals.DogPainter(),
            new ButterflyPainter(), new HenPainter(), new SheafPainter(), new StrawBalePainter(), new BirdPainter(),
            new Props.BlanketPainter(), new Props.CupPainter(), new Props.TeapotPainter(), new Market.EggBasketPainter(),
            new PersonPainter("farmer", PersonRole.Gardener, PersonPose.Standing), new PersonPainter("farmhand", PersonRole.Gardener, PersonPose.Carrying),
            new PersonPainter("child", PersonRole.Child, PersonPose.Waving),
        }, FarmPalette.COLOURS)
    {
    }

    protected override float LightFor(int seed) => GardenScenery.Light(seed);

    /// <summary>
    /// Salt 800 picks the side and salt 801 the spot within it. A roll of 0.3 gives the left band,
    /// 120 to 260, and a roll of 0.5 or more gives the right band, 685 to 825, so the gate keeps
    /// out of the middle.
    /// </summary>
    private static float GateX(int seed) => Hash.Unit(seed, 800) < 0.5f ? Hash.Range(seed, 801, 120, 260) : Hash.Range(seed, 801, 685, 825);

    protected override IReadOnlyList<KindRule> Rules(int seed)
    {
        // The near zone below is the front strip of this same ground: both end at y 530, but near
        // starts at 430 instead of 326. Its scale figures start at 0.86 against 0.56 here, which
        // keeps small things such as pails, hens and hedgehogs from being set far back and tiny.
        var field = new Zone[] { new GroundZone(new SKRect(24, 326, 921, 530), 0.56f, 1.06f) };
        var near = new Zone[] { new GroundZone(new SKRect(24, 430, 921, 530), 0.86f, 1.04f) };
        // Works out at y 312, just in front of the hedge foot at 304.
        var verge = new Zone[] { new ShelfZone(HEDGE_FOOT + 8, 24, 921, 0.62f) };
                // Ends at 200, above the horizon at 246, to keep crows off the land.
                var sky = new Zone[] { new AreaZone(new SKRect(60, 50, 885, 200)) };
        var hay = new[] { new SKColor(236, 196, 100), new SKColor(226, 184, 96), new SKColor(240, 210, 120) };
        // Holds only Resized. Rules that forbid more spread it into a new list with Recoloured, so
        // an edit here reaches rabbits, hedgehogs, dogs and hens as well as the farmhand and
        // child.
        var person = new[] { DifferenceKind.Resized };
        var straw = new[] { new SKColor(240, 210, 120), new SKColor(230, 196, 106) };
        // The seed is not read, so the limits are the same for each scene. Only bales, the
        // scarecrow, poppies and crows set a MinCount; the scarecrow's minimum and maximum are
        // both 1. The other rules give just a ceiling and a weight.
        return new KindRule[]
        {
            new(P("haybale"), 0.78f, 0.86f, field) { Forbid = [DifferenceKind.Recoloured], MinCount = 3, MaxCount = 7, Weight = 1.4f, Primaries = hay, Secondaries = new[] { new SKColor(90, 150, 210), new SKColor(240, 240, 236), new SKColor(120, 180, 90) } },
            new(P("strawbale"), 0.8f, 0.9f, field) { Forbid = [DifferenceKind.Recoloured], MaxCount = 7, Weight = 1.2f, Cluster = 0.5f, Primaries = straw, Secondaries = new[] { new SKColor(60, 120, 200), new SKColor(220, 70, 60) } },
            new(P("sheaf"), 0.8f, 0.9f, field) { Forbid = [DifferenceKind.Recoloured], MaxCount = 7, Weight = 1.2f, Cluster = 0.6f, Primaries = straw, Secondaries = new[] { new SKColor(200, 150, 80), new SKColor(220, 70, 60), new SKColor(60, 120, 200) } },
            new(P("scarecrow"), 0.88f, 0.96f, field) { MinCount = 1, MaxCount = 1, Weight = 0.3f },
            new(P("poppies"), 0.9f, 1f, verge) { MinCount = 3, MaxCount = 9, Weight = 1.4f, Primaries = new[] { new SKColor(230, 50, 40), new SKColor(240, 80, 50) } },
            new(P("crow"), 0.6f, 0.76f, sky) { Forbid = [DifferenceKind.Recoloured], MinCount = 2, MaxCount = 5, Weight = 1f, Layer = 2, MaxRotation = 14f, Primaries = new[] { new SKColor(54, 50, 64), new SKColor(70, 64, 80) } },
            new(P("rabbit"), 0.64f, 0.7f, field) { MaxCount = 3, Weight = 0.6f, Forbid = [.. person, DifferenceKind.Recoloured], Primaries = new[] { new SKColor(170, 130, 100), new SKColor(200, 180, 160), new SKColor(240, 236, 230) } },
            new(P("hedgehog"), 0.6f, 0.66f, near) { MaxCount = 2, Weight = 0.4f, Forbid = [.. person, DifferenceKind.Recoloured], Primaries = new[] { new SKColor(150, 110, 80), new SKColor(130, 100, 76) } },
            new(P("gardentool"), 0.72f, 0.78f, near) { MaxCount = 2, Weight = 0.5f },
            new(P("pail"), 0.7f, 0.76f, near) { MaxCount = 2, Weight = 0.5f, Primaries = new[] { new SKColor(176, 186, 200), new SKColor(150, 170, 190) } },
            new(P("sack"), 0.64f, 0.7f, near) { MaxCount = 3, Weight = 0.5f, Primaries = FarmPalette.SACKS, Secondaries = FarmPalette.FADED },
            new(P("dog"), 0.82f, 0.9f, near) { Primaries = GardenPalette.COATS, Secondaries = GardenPalette.COATS, MaxCount = 2, Weight = 0.5f, Forbid = [.. person, DifferenceKind.Recoloured] },
            new(P("hen"), 0.66f, 0.7f, near) { MaxCount = 3, Weight = 0.4f, Primaries = FarmPalette.HENS, Forbid = [.. person, DifferenceKind.Recoloured] },
            new(P("bird"), 0.5f, 0.6f, field) { MaxCount = 4, Weight = 0.6f },
            new(P("farmhand"), 0.8f, 0.84f, field) { MaxCount = 2, Weight = 0.3f, Forbid = person },
            new(P("child"), 0.8f, 0.84f, near) { MaxCount = 2, Weight = 0.3f, Forbid = person },
            new(P("butterfly"), 0.4f, 0.5f, new Zone[] { new AreaZone(new SKRect(40, 300, 905, 420)) }) { MaxCount = 4, Weight = 0.5f, Layer = 2, MaxRotation = 20f },
        };
    }

    protected override IReadOnlyList<Vignette> Vignettes(int seed)
    {
        var middle = new Zone[] { new GroundZone(new SKRect(110, 360, 700, 420), 0.74f, 0.86f) };
        // Offsets are measured from the trailer at 0. The tractor stands 116 to the right, the
        // side on which HayTrailerPainter draws the tow bar, and the loose bale 100 to the left.
        // In the lunch group, RestsOn = 0 points at the blanket by its place in the list, so the
        // blanket must stay first. It may not be moved, resized, removed or added as a difference,
        // since the other parts sit on it.
        return new[]
        {
            new Vignette("loading the trailer", middle, new[]
            {
                new VignettePart(P("haytrailer"), 0) { FacesGroupWay = true, Primaries = new[] { new SKColor(200, 70, 60), new SKColor(80, 130, 190), new SKColor(120, 160, 90) } },
                new VignettePart(P("tractor"), 116, 0) { Primaries = FarmPalette.TRACTORS, FacesGroupWay = true, Scale = 1.04f },
                new VignettePart(P("haybale"), -100, 14) { Forbid = [DifferenceKind.Recoloured], Chance = 0.8f, Scale = 0.9f, Primaries = new[] { new SKColor(236, 196, 100) } },
                new VignettePart(P("farmer"), -40, 30) { Forbid = [DifferenceKind.Resized], FacesGroupWay = true },
            }) { MinCount = 1, MinScale = 0.9f, MaxScale = 0.96f, MayMirror = false },
            new Vignette("lunch in the field", new Zone[] { new GroundZone(new SKRect(100, 470, 845, 510), 0.98f, 1.04f) }, new VignettePart[]
            {
                new(P("blanket"), 0f) { CastsShadow = false, Forbid = [DifferenceKind.Moved, DifferenceKind.Resized, DifferenceKind.Removed, DifferenceKind.Added] },
                new(P("eggbasket"), -24f) { RestsOn = 0, CastsShadow = false, Scale = 0.7f, Primaries = FarmPalette.WICKER, Secondaries = FarmPalette.FADED },
                new(P("teapot"), 12f) { RestsOn = 0, CastsShadow = false, Scale = 0.62f },
                new(P("cup"), 32f) { RestsOn = 0, CastsShadow = false, Scale = 0.7f, Chance = 0.8f },
            }) { MinCount = 1 },
        };
    }

    protected override IReadOnlyList<Fixture> Fixtures(int seed) => new[]
    {
        new Fixture(P("farmgate"), new SKPoint(GateX(seed), HEDGE_FOOT), 0.8f)
        {
            Primaries = FarmPalette.WOOD, Secondaries = new[] { new SKColor(250, 246, 236), new SKColor(206, 62, 56) }, Layer = 0,
        },
    };

    /// <summary>
    /// Paints from back to front, because later shapes cover earlier ones. The farmhouse has to
    /// come after the far fields, and the rows, track and grass after the stubble they lie on.
    /// </summary>
    protected override void PaintScenery(SKCanvas canvas, int seed)
    {
        var mood = GardenMood.For(seed);
        GardenScenery.Sky(canvas, seed, mood, HORIZON, 80);
        FarmScenery.Fields(canvas, seed, mood, HORIZON, 300);
        PaintFarmhouse(canvas, seed, mood);

        // The hedgerow, broken where the gate stands.
        var gate = GateX(seed);
        var hedge = ColorMath.Mix(Hue.LEAF_DARK, mood.Leaves[0], 0.25f);
        // Draws the full hedge twice with the same seed, each time clipped to one side of a gap
        // 116 wide. With the gate at 200, the clips run from -10 to 142 and from 258 to past the
        // right edge. Without the Restore, the second clip would be intersected with the first and
        // the right side would vanish.
        foreach (var (l, r) in new[] { (-10f, gate - 58), (gate + 58, WIDTH + 10) })
        {
            canvas.Save();
            canvas.ClipRect(new SKRect(l, 0, r, HEIGHT));
            GardenScenery.Hedge(canvas, seed, HEDGE_FOOT - 44, HEDGE_FOOT + 2, hedge);
            canvas.Restore();
        }

        // Stubble in long rows running to the gate, like a field just mown.
        var stubble = GardenMood.Nudge(new SKColor(226, 206, 120), seed, 810);
        // Starts at 304 while the hedge was drawn down to 306, so the stubble trims the hedge to a
        // straight foot.
        Backdrop.Vertical(canvas, new SKRect(0, HEDGE_FOOT, WIDTH, HEIGHT), ColorMath.Darken(stubble, 0.06f), stubble, ColorMath.Lighten(stubble, 0.05f));
        using (var rows = new SKPath())
        {
            // Stepping by 2 leaves an unpainted strip as wide as each painted one. Strips are 30
            // wide at the hedge and 170 at the bottom edge, which makes them fan out from the
            // gate: for i = 2, the strip runs from gate + 60 to gate + 90 at the top and from gate
            // + 340 to gate + 510 at the bottom.
            for (var i = -10; i <= 10; i += 2)
            {
                rows.MoveTo(gate + i * 30, HEDGE_FOOT);
                rows.LineTo(gate + (i + 1) * 30, HEDGE_FOOT);
                rows.LineTo(gate + (i + 1) * 170, HEIGHT);
                rows.LineTo(gate + i * 170, HEIGHT);
                rows.Close();
            }

            Toon.Flat(canvas, rows, ColorMath.Alpha(ColorMath.Darken(stubble, 0.2f), 0.22f));
        }

        using (var track = new SKPath())
        {
            // Widens from 80 at the gate to 230 at the bottom and leans right, ending 2 past the
            // canvas so no edge shows there.
            track.MoveTo(gate - 40, HEDGE_FOOT);
            track.LineTo(gate + 40, HEDGE_FOOT);
            track.LineTo(gate + 220, HEIGHT + 2);
            track.LineTo(gate - 10, HEIGHT + 2);
            track.Close();
            Toon.Flat(canvas, track, ColorMath.Alpha(new SKColor(170, 140, 90), 0.35f));
        }

        Sprinkle.Grass(canvas, new SKRect(0, HEDGE_FOOT + 30, WIDTH, HEIGHT), 90, seed + 811, ColorMath.Darken(stubble, 0.3f), 8f);
    }

    private static void PaintFarmhouse(SKCanvas canvas, int seed, GardenMood mood)
    {
        // The group reaches from x - 40 to x + 78, and its base at y 228 sits above the hedge top
        // at 260. Walls, roof and barn are mixed towards the hill colour so that they recede into
        // the distance.
        var x = Hash.Range(seed, 820, 300, 640);
        var y = HORIZON - 18;
        var wall = ColorMath.Mix(new SKColor(246, 236, 214), mood.Hill, 0.3f);
        using (var house = Shapes.Rect(x - 34, y - 30, x + 34, y))
        {
            Toon.Fill(canvas, house, wall);
        }

        // The eaves lie 2 below the top of the wall, so the roof covers the joint and must be
        // painted after the house.
        using (var roof = Shapes.Polygon(new SKPoint(x - 40, y - 28), new SKPoint(x, y - 52), new SKPoint(x + 40, y - 28)))
        {
            Toon.Fill(canvas, roof, ColorMath.Mix(new SKColor(170, 80, 70), mood.Hill, 0.3f));
        }

        using (var barn = Shapes.Rect(x + 40, y - 22, x + 78, y))
        {
            Toon.Fill(canvas, barn, ColorMath.Mix(new SKColor(200, 60, 54), mood.Hill, 0.35f));
        }

        foreach (var wx in new[] { x - 24f, x + 8f })
        {
            using var window = Shapes.Rect(wx, y - 22, wx + 12, y - 12);
            // At dusk the lamp colour is used unmixed, so the windows stand out from the hazed
            // walls.
            Toon.Flat(canvas, window, mood.Dusk ? Hue.LAMP : ColorMath.Mix(new SKColor(110, 140, 180), mood.Hill, 0.3f));
        }
    }
}
