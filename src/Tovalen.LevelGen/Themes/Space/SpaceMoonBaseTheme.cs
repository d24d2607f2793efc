/*
 * Builds the moon base scene from the seed, with the sun's side as the choice that ties it
 * together. LightFor picks that side, and Fixtures and PaintScenery both ask it again to spread
 * the sun, the home planet and the ringed planet across the sky. Rules shares the loose items
 * between a sky, a far rim and a near plain, while Vignettes sets up small working groups on that
 * plain. The ground colour is drawn with salt 1 in both Rules and PaintScenery, so that rocks can
 * match the land.
 */
using SkiaSharp;
using Tovalen.LevelGen.Differences;
using Tovalen.LevelGen.Themes.Drawing;
using Tovalen.LevelGen.Themes.Layout;

namespace Tovalen.LevelGen.Themes.Space;

/// <summary>A moon base: domes along the far crater rim, the crew at work on the grey plain, the home planet overhead.</summary>
internal sealed class SpaceMoonBaseTheme : ThemeBase
{
    private const float HORIZON = 292f;

    /// <summary>
    /// Colours run from the top of the sky down. Each set needs three, because PaintScenery mixes
    /// sky[1] and sky[2] into the far hills.
    /// </summary>
    private static readonly SKColor[][] SKIES =
    {
        new SKColor[] { new(6, 8, 30), new(20, 22, 64), new(44, 40, 96) },
        new SKColor[] { new(4, 12, 34), new(16, 40, 80), new(40, 80, 120) },
        new SKColor[] { new(16, 8, 34), new(46, 20, 70), new(100, 50, 110) },
    };

    private static readonly SKColor[] GROUNDS = { new(192, 190, 206), new(210, 200, 192), new(180, 190, 206) };

    /// <summary>
    /// A kind named through P below needs its painter in this list. Some painters serve more than
    /// one use: "planet" is both a small sky item in Rules and the large fixture.
    /// </summary>
    public SpaceMoonBaseTheme()
        : base("space-moonbase", new Scenes.IItemPainter[]
        {
            new DomePainter(), new RoverPainter(), new SpacemanPainter(), new FlagPainter(), new MoonRockPainter(),
            new CrystalPainter(), new RobotPainter(), new DishPainter(), new AlienPainter(), new FuelTankPainter(),
            new RocketPainter(), new UfoPainter(), new SatellitePainter(), new CometPainter(), new StarPainter(),
            new RingPlanetPainter(), new Props.CratePainter(), new HelmetPainter(), new PlantPodPainter(),
        }, SpaceSky.PALETTE)
    {
    }

    // The sun sits in the top corner the light comes from.
    protected override float LightFor(int seed) => Hash.Unit(seed, 3) < 0.5f ? -1f : 1f;

    protected override IReadOnlyList<KindRule> Rules(int seed)
    {
        var p = SpaceSky.PALETTE;
        // The sky zone ends at 222, well above the rim at 298 to 322, and the plain runs from 362
        // to 532. The gap between rim and plain leaves a bare slope, and the scale pairs jump from
        // about 0.6 to 0.8 across it to suggest distance.
        var sky = new Zone[] { new AreaZone(new SKRect(60, 50, 885, HORIZON - 70)) };
        var rim = new Zone[] { new GroundZone(new SKRect(40, HORIZON + 6, 905, HORIZON + 30), 0.6f, 0.68f) };
        var plain = new Zone[] { new GroundZone(new SKRect(30, HORIZON + 70, 915, 532), 0.8f, 0.98f) };
        // The first colour is the very ground that PaintScenery starts from, which makes some
        // rocks blend in; the other two stand out a little more.
        var rock = new[] { GROUNDS[Hash.Pick(seed, 1, GROUNDS.Length)], p[10], new SKColor(170, 150, 190) };
        var people = new[] { DifferenceKind.Resized };
        // Star items are listed without a condition, since all the SKIES are dark. The indexes
        // into p are positions in the shared palette. Forbid keeps crew from being resized and
        // rovers from being rotated, and it is repeated on the matching parts in Vignettes.
        return new KindRule[]
        {
            new(P("dome"), 0.9f, 1f, rim) { MinCount = 2, MaxCount = 4, Weight = 0.4f, IsScenery = true, Primaries = new[] { p[9], new SKColor(220, 226, 240) } },
            new(P("dish"), 0.9f, 1f, rim.Concat(plain).ToArray()) { MaxCount = 3, Weight = 0.4f },
            new(P("rover"), 0.9f, 1f, plain) { MaxCount = 2, Weight = 0.4f, Forbid = new[] { DifferenceKind.Rotated } },
            new(P("spaceman"), 0.92f, 0.96f, plain) { MinCount = 2, MaxCount = 5, Weight = 0.6f, Primaries = SpaceSky.SUITS, Forbid = people },
            new(P("robot"), 0.9f, 1f, plain) { MaxCount = 2, Weight = 0.4f },
            new(P("alien"), 0.85f, 0.95f, plain) { MaxCount = 2, Weight = 0.3f, Primaries = new[] { p[4], p[5], p[0], p[8] } },
            new(P("flag"), 0.9f, 1f, plain) { MaxCount = 2, Weight = 0.4f },
            new(P("fueltank"), 0.85f, 0.95f, plain) { MaxCount = 4, Weight = 0.5f, Cluster = 0.6f, Primaries = new[] { p[9], p[6], p[2], p[10] } },
            new(P("crate"), 0.9f, 1f, plain) { MaxCount = 3, Weight = 0.5f, Cluster = 0.6f, Primaries = new[] { p[9], p[10], new SKColor(200, 204, 214) } },
            new(P("helmet"), 0.75f, 0.8f, plain) { MaxCount = 3, Weight = 0.4f, Primaries = SpaceSky.SUITS },
            new(P("plantpod"), 0.85f, 0.95f, plain) { MaxCount = 3, Weight = 0.4f, Cluster = 0.8f },
            new(P("moonrock"), 0.7f, 0.95f, plain) { MinCount = 3, MaxCount = 8, Weight = 1.6f, Cluster = 0.7f, Primaries = rock },
            new(P("crystal"), 0.7f, 0.9f, plain) { MaxCount = 6, Weight = 1.3f, Cluster = 0.7f, Primaries = new[] { p[5], p[0], p[8], p[6] } },
            new(P("rocket"), 0.6f, 0.7f, sky) { MaxCount = 1, Weight = 0.3f, MaxRotation = 25f, Primaries = new[] { p[9], p[6], p[3] } },
            new(P("ufo"), 0.6f, 0.7f, sky) { MaxCount = 1, Weight = 0.3f, MaxRotation = 10f },
            new(P("satellite"), 0.65f, 0.8f, sky) { MaxCount = 2, Weight = 0.5f, MaxRotation = 12f, Primaries = new[] { p[7], p[6], p[8] }, Secondaries = new[] { p[3], p[2], p[10] } },
            new(P("comet"), 0.7f, 0.8f, sky) { MaxCount = 1, Weight = 0.4f, MaxRotation = 15f, Primaries = new[] { p[5], p[6], p[3], p[0] } },
            new(P("planet"), 0.5f, 0.65f, sky) { MaxCount = 2, Weight = 0.4f, MaxRotation = 10f, Primaries = new[] { p[4], p[7], p[1], p[8] } },
            new(P("star"), 0.45f, 0.6f, sky) { MinCount = 2, MaxCount = 5, Weight = 0.6f, MaxRotation = 20f, Primaries = new[] { p[3], p[2], SKColors.White } },
        };
    }

    protected override IReadOnlyList<Vignette> Vignettes(int seed)
    {
        var p = SpaceSky.PALETTE;
        // Smaller than the plain in Rules by 60 at each side, 20 at the top and 12 at the bottom,
        // because a group reaches out from its middle; the rock in "rock-run" stands 118 away.
        var plain = new Zone[] { new GroundZone(new SKRect(90, HORIZON + 90, 855, 520), 0.82f, 0.96f) };
        var people = new[] { DifferenceKind.Resized };
        // Order matters inside a group where RestsOn is used: in "kit-crate" the helmet's RestsOn
        // = 0 points at the first part, the crate, so nothing may be put in front of it in the
        // array. In "garden" the pods stand 46 apart with small shifts of -6 and 2, so that they
        // don't form a straight row. Figures that turn towards the middle have FacesGroupWay true
        // at a negative offset and false at a positive one.
        return new[]
        {
            // Planting the flag by a fresh sample.
            new Vignette("flag-planting", plain, new[]
            {
                new VignettePart(P("flag"), 0),
                new VignettePart(P("spaceman"), -44) { FacesGroupWay = true, Primaries = SpaceSky.SUITS, Forbid = people },
                new VignettePart(P("moonrock"), 56) { Scale = 0.7f, Chance = 0.7f },
            }) { MinScale = 0.9f, MaxScale = 0.92f, Weight = 0.8f },

            // A rover out collecting rocks, its driver beside it.
            new Vignette("rock-run", plain, new[]
            {
                new VignettePart(P("rover"), 0) { Forbid = new[] { DifferenceKind.Rotated } },
                new VignettePart(P("spaceman"), 72) { FacesGroupWay = false, Primaries = SpaceSky.SUITS, Forbid = people },
                new VignettePart(new[] { P("moonrock"), P("crystal") }, 118) { Scale = 0.7f },
            }) { MinScale = 0.9f, MaxScale = 0.92f },

            // A robot helping to dig out crystals.
            new Vignette("dig", plain, new[]
            {
                new VignettePart(P("crystal"), 0) { Scale = 0.85f, Primaries = new[] { p[5], p[0], p[8], p[6] } },
                new VignettePart(P("robot"), -60) { FacesGroupWay = true },
                new VignettePart(P("spaceman"), 62) { FacesGroupWay = false, Primaries = SpaceSky.SUITS, Forbid = people, Chance = 0.6f },
            }) { MinScale = 0.9f, MaxScale = 0.92f, Weight = 0.7f },

            // Kit unpacked from a crate: a spare helmet on the lid, a tank beside it, an astronaut checking it over.
            new Vignette("kit-crate", plain, new[]
            {
                new VignettePart(P("crate"), 0) { Primaries = new[] { p[9], p[10], new SKColor(200, 204, 214) } },
                new VignettePart(P("helmet"), 0) { RestsOn = 0, Scale = 0.7f, Primaries = SpaceSky.SUITS },
                new VignettePart(P("fueltank"), 58, -4) { Scale = 0.8f, Chance = 0.8f, Primaries = new[] { p[9], p[6], p[2], p[10] } },
                new VignettePart(P("spaceman"), -62, 6) { FacesGroupWay = true, Depth = 2, Primaries = SpaceSky.SUITS, Forbid = people },
            }) { MinCount = 1, MinScale = 0.9f, MaxScale = 0.94f },

            // The crew's garden of seedlings under glass, a robot tending it.
            new Vignette("garden", plain, new[]
            {
                new VignettePart(P("plantpod"), 0),
                new VignettePart(P("plantpod"), 46, -6) { Scale = 0.9f },
                new VignettePart(P("plantpod"), 92, 2) { Chance = 0.6f },
                new VignettePart(P("robot"), -56, 4) { FacesGroupWay = true, Chance = 0.8f },
            }) { Weight = 0.7f, MinScale = 0.9f, MaxScale = 0.92f },
        };
    }

    protected override IReadOnlyList<Fixture> Fixtures(int seed)
    {
        var sunLeft = LightFor(seed) < 0;
        // The ringed planet takes the side away from the sun. With the sun on the left at 70, the
        // home planet lies between 240 and 420 and this one between 560 and 800, so their middles
        // are at least 140 apart.
        var x = sunLeft ? Hash.Range(seed, 4, 560, 800) : Hash.Range(seed, 4, 150, 380);
        return new[]
        {
            new Fixture(P("planet"), new SKPoint(x, Hash.Range(seed, 5, 90, 150)), 1.1f),
        };
    }

    protected override void PaintScenery(SKCanvas canvas, int seed)
    {
        var sky = SKIES[Hash.Pick(seed, 0, SKIES.Length)];
        // The sky reaches 20 below the horizon so that no gap opens behind the uneven tops of the
        // far hills painted over it.
        SpaceSky.Starry(canvas, new SKRect(0, 0, WIDTH, HORIZON + 20), sky, seed, 2);
        var sunLeft = LightFor(seed) < 0;
        // The side comes from LightFor and not from a draw of its own; otherwise the painted sun
        // could disagree with the light on the items.
        Backdrop.Sun(canvas, sunLeft ? 70 : WIDTH - 70, 60, 22, new SKColor(255, 246, 210));
        var home = Hash.Range(seed, 6, 40, 56);
        // Placed between the sun and the ringed planet on either side. Its radius is 56 at most,
        // so even at 420 its disc ends at 476, well short of the fixture's nearest middle at 560.
        SpaceSky.HomePlanet(canvas, sunLeft ? Hash.Range(seed, 7, 240, 420) : Hash.Range(seed, 7, 520, 700), Hash.Range(seed, 8, 150, 200), home, seed);

        var ground = GROUNDS[Hash.Pick(seed, 1, GROUNDS.Length)];
        // The land is three bands painted from far to near, set around 286, 316 and 348, so each
        // one covers the foot of the one behind. Each takes its own seed offset to keep the
        // outlines from repeating. This first band is mixed with the sky colours, which makes it
        // look hazy and distant.
        using (var far = Backdrop.Hills(WIDTH, HORIZON + 40, HORIZON - 6, 40, 130, seed + 3))
        {
            Backdrop.FillHills(canvas, far, ColorMath.Mix(ground, sky[2], 0.55f), ColorMath.Mix(ground, sky[1], 0.45f));
        }

        using (var rim = Backdrop.Hills(WIDTH, HORIZON + 70, HORIZON + 24, 10, 220, seed + 4))
        {
            Backdrop.FillHills(canvas, rim, ColorMath.Darken(ground, 0.05f), ColorMath.Darken(ground, 0.14f));
        }

        // This band goes down to HEIGHT and so fills the rest of the canvas. It has to come before
        // the craters and tracks, which lie on it.
        using (var plain = Backdrop.Hills(WIDTH, HEIGHT, HORIZON + 56, 8, 260, seed + 5))
        {
            Backdrop.FillHills(canvas, plain, ColorMath.Lighten(ground, 0.12f), ColorMath.Darken(ground, 0.08f));
        }

        // The craters start at 372, below the upper edge of the plain, so none of them lands on
        // the rim.
        SpaceSky.Craters(canvas, HORIZON + 80, HEIGHT - 20, 8, ground, seed);

        // Boot and wheel tracks lead back to the base.
        using var tracks = new SKPath();
        var start = Hash.Range(seed, 9, 200, 745);
        tracks.MoveTo(start, HEIGHT);
        // The control points pull first right, then left, for a winding path. The end is shifted
        // by up to 120 either way and lies at 332, among the rim hills.
        tracks.CubicTo(start + 120, 460, start - 160, 400, start + Hash.Range(seed, 10, -120, 120), HORIZON + 40);
        Toon.Stroke(canvas, tracks, ColorMath.Darken(ground, 0.12f), 5f);
        using var second = new SKPath();
        second.MoveTo(start + 26, HEIGHT);
        // The second track draws closer to the first with distance: 26 apart at the bottom, 20 at
        // the control points and 8 at the end. Both must use salt 10 for the end shift. With a
        // start of 400 and a shift of 50, the first ends at 450 and the second at 458.
        second.CubicTo(start + 140, 460, start - 140, 400, start + Hash.Range(seed, 10, -120, 120) + 8, HORIZON + 40);
        Toon.Stroke(canvas, second, ColorMath.Darken(ground, 0.12f), 5f);
    }
}
