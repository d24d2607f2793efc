/*
 * Builds the launch pad scene from the seed, with no instance fields of its own. TowerX fixes
 * where the gantry stands, and Rules, Fixtures and PaintScenery each work outwards from that x.
 * Rules says which loose items may appear and where, Vignettes describes small groups on the
 * apron, and PaintScenery draws the sky, land and concrete. Since each method asks Hash for its
 * values again, methods that must agree have to use the same salt, such as 0 for the mood.
 */
using SkiaSharp;
using Tovalen.LevelGen.Differences;
using Tovalen.LevelGen.Themes.Drawing;
using Tovalen.LevelGen.Themes.Layout;

namespace Tovalen.LevelGen.Themes.Space;

/// <summary>A launch pad on a far planet: the rocket in its tower, the ground crew fuelling it, hangars and moons beyond.</summary>
internal sealed class SpaceLaunchPadTheme : ThemeBase
{
    private const float HORIZON = 330f;
    private const float PAD = 392f;

    /// <summary>
    /// Each mood needs at least three sky colours, because PaintScenery reads sky[0] to sky[2] for
    /// the moons and mesas. The flag picks the starry backdrop there and also lets the star items
    /// into Rules.
    /// </summary>
    private static readonly (SKColor[] Sky, SKColor Ground, bool Stars)[] MOODS =
    {
        (new SKColor[] { new(60, 40, 110), new(200, 90, 120), new(255, 170, 110) }, new(196, 140, 110), false),
        (new SKColor[] { new(8, 12, 40), new(30, 40, 90), new(70, 70, 130) }, new(130, 130, 160), true),
        (new SKColor[] { new(50, 120, 150), new(110, 190, 190), new(210, 236, 210) }, new(190, 170, 130), false),
        (new SKColor[] { new(20, 16, 50), new(80, 40, 100), new(190, 100, 120) }, new(160, 120, 130), true),
    };

    /// <summary>
    /// Rules, Vignettes and Fixtures ask for these painters by name through P; SatellitePainter,
    /// for one, gives its base the name "satellite". A new kind needs its painter here as well as a
    /// rule.
    /// </summary>
    public SpaceLaunchPadTheme()
        : base("space-launchpad", new Scenes.IItemPainter[]
        {
            new GantryPainter(), new LaunchRocketPainter(), new FuelTankPainter(), new SpacemanPainter(), new RobotPainter(),
            new RoverPainter(), new FlagPainter(), new DishPainter(), new DomePainter(), new AlienPainter(),
            new UfoPainter(), new SatellitePainter(), new CometPainter(), new StarPainter(), new RocketPainter(),
            new ConsolePainter(), new MoonRockPainter(), new CrystalPainter(),
        }, SpaceSky.PALETTE)
    {
    }

    private static bool TowerLeft(int seed) => Hash.Unit(seed, 1) < 0.5f;

    /// <summary>
    /// The two ranges leave the middle free: a left tower stands between 110 and 200, a right one
    /// between 600 and 680. The rocket goes 128 further right in both cases, so a right tower still
    /// has its rocket to the right.
    /// </summary>
    private static float TowerX(int seed) => TowerLeft(seed) ? Hash.Range(seed, 2, 110, 200) : Hash.Range(seed, 2, 600, 680);

    // The low sun is on the side away from the tower, so the rocket is lit.
    protected override float LightFor(int seed) => TowerLeft(seed) ? 1f : -1f;

    protected override IReadOnlyList<KindRule> Rules(int seed)
    {
        var p = SpaceSky.PALETTE;
        var x = TowerX(seed);
        // The band kept clear for the tower and rocket is 300 wide. With the tower at 150 it runs
        // from 90 to 390, and the rocket at 278 has 112 left on its far side.
        var (clearLeft, clearRight) = (x - 60, x + 240);
        // The sky either side of the tower; a strip too narrow to hold anything is left out.
        var skies = new List<Zone>();
        // The choice comes down to one strip per seed. A left tower gives a clearLeft of 140 at
        // most, so this test fails and the right strip is used; a right tower gives at least 540
        // here, but a clearRight of 840 or more, which fails the test below.
        if (clearLeft - 40 > 120)
        {
            skies.Add(new AreaZone(new SKRect(60, 50, clearLeft - 40, HORIZON - 90)));
        }

        if (885 - (clearRight + 40) > 60)
        {
            skies.Add(new AreaZone(new SKRect(clearRight + 40, 50, 885, HORIZON - 90)));
        }

        var sky = skies.ToArray();
        var far = new List<Zone>();
        if (clearLeft - 70 > 110)
        {
            // The strip itself stops 70 short of the clear band, while Room runs right up to it.
            // The scale pair is the smallest of the ground zones here, and the pairs rise through
            // the back strip to the apron so that nearer things look larger.
            far.Add(new GroundZone(new SKRect(40, HORIZON + 4, clearLeft - 70, HORIZON + 22), 0.56f, 0.62f) { Room = new SKRect(0, 0, clearLeft, HEIGHT) });
        }

        if (WIDTH - 40 - (clearRight + 70) > 110)
        {
            far.Add(new GroundZone(new SKRect(clearRight + 70, HORIZON + 4, WIDTH - 40, HORIZON + 22), 0.56f, 0.62f) { Room = new SKRect(clearRight, 0, WIDTH, HEIGHT) });
        }

        // Between the far hangars and the pad, but never behind the rocket: things there would be drawn over it.
        var back = new List<Zone>();
        if (clearLeft - 40 > 120)
        {
            back.Add(new GroundZone(new SKRect(40, HORIZON + 34, clearLeft - 30, PAD - 4), 0.6f, 0.72f) { Room = new SKRect(0, 0, clearLeft, HEIGHT) });
        }

        if (WIDTH - 40 - clearRight > 120)
        {
            back.Add(new GroundZone(new SKRect(clearRight + 30, HORIZON + 34, WIDTH - 40, PAD - 4), 0.6f, 0.72f) { Room = new SKRect(clearRight, 0, WIDTH, HEIGHT) });
        }

        // The apron spans the full width, even across the tower's band, because it starts 16 below
        // PAD, in front of the gantry and rocket bases.
        var apron = new Zone[] { new GroundZone(new SKRect(30, PAD + 16, 915, 530), 0.84f, 0.96f) };
        var ground = apron.Concat(back).ToArray();
        // Crew members are kept out of the Resized difference. The same Forbid is repeated on the
        // spaceman parts in Vignettes, so any new crew entry needs it too.
        var people = new[] { DifferenceKind.Resized };
        // Indexes into p are positions in SpaceSky.PALETTE, so reordering that array recolours
        // these items. Moon rocks and crystals prefer the back strip and fall back to ground when
        // it is empty, which is then just the apron. The first moon rock colour is the mood's own
        // ground, slightly darkened, so it has to be picked with the same salt 0 as the painted
        // ground.
        var rules = new List<KindRule>
        {
            new(P("dome"), 0.9f, 1f, far) { MaxCount = 3, Weight = 0.5f, IsScenery = true, Primaries = new[] { p[9], new SKColor(220, 226, 240), p[10] } },
            new(P("dish"), 0.85f, 1f, far.Concat(back).ToArray()) { MaxCount = 4, Weight = 0.6f },
            new(P("fueltank"), 0.85f, 0.95f, ground) { MinCount = 2, MaxCount = 5, Weight = 1f, Cluster = 0.6f, Primaries = new[] { p[9], p[6], p[2], p[1] } },
            new(P("spaceman"), 0.9f, 0.96f, ground) { MinCount = 3, MaxCount = 5, Weight = 1f, Primaries = SpaceSky.SUITS, Forbid = people },
            new(P("robot"), 0.9f, 1f, ground) { MaxCount = 3, Weight = 0.8f },
            new(P("rover"), 0.9f, 1f, ground) { MaxCount = 2, Weight = 0.5f, Forbid = new[] { DifferenceKind.Rotated } },
            new(P("flag"), 0.9f, 1f, ground) { MaxCount = 3, Weight = 0.5f, Cluster = 0.6f },
            new(P("console"), 0.88f, 0.94f, apron) { MaxCount = 2, Weight = 0.6f, Primaries = new[] { p[9], p[10], p[6] } },
            new(P("alien"), 0.85f, 0.95f, ground) { MaxCount = 2, Weight = 0.4f, Primaries = new[] { p[4], p[5], p[0], p[8] } },
            new(P("ufo"), 0.6f, 0.7f, sky) { MaxCount = 1, Weight = 0.3f, MaxRotation = 10f },
            new(P("satellite"), 0.65f, 0.8f, sky) { MaxCount = 2, Weight = 0.5f, MaxRotation = 12f, Primaries = new[] { p[7], p[6], p[8] } },
            new(P("comet"), 0.65f, 0.8f, sky) { MaxCount = 1, Weight = 0.5f, MaxRotation = 15f, Primaries = new[] { p[5], p[6], p[3], p[0] } },
            new(P("moonrock"), 0.7f, 0.9f, back.Count > 0 ? back.ToArray() : ground) { MaxCount = 4, Weight = 0.8f, Cluster = 0.6f, Primaries = new[] { ColorMath.Darken(MOODS[Hash.Pick(seed, 0, MOODS.Length)].Ground, 0.1f), p[10], new SKColor(170, 150, 190) } },
            new(P("crystal"), 0.7f, 0.85f, back.Count > 0 ? back.ToArray() : ground) { MaxCount = 3, Weight = 0.6f, Cluster = 0.6f, Primaries = new[] { p[5], p[0], p[8], p[6] } },
            new(P("rocket"), 0.6f, 0.75f, sky) { MaxCount = 1, Weight = 0.4f, MaxRotation = 25f, Primaries = new[] { p[9], p[6], p[3] } },
        };

        // Stars only come out in the dark skies.
        if (MOODS[Hash.Pick(seed, 0, MOODS.Length)].Stars)
        {
            // This is why rules is a list and not a fixed array: two of the four moods have Stars
            // set, and only those get star items.
            rules.Add(new(P("star"), 0.45f, 0.6f, sky) { MinCount = 2, MaxCount = 4, Weight = 0.6f, MaxRotation = 20f, Primaries = new[] { p[3], p[2], SKColors.White } });
        }

        return rules;
    }

    protected override IReadOnlyList<Vignette> Vignettes(int seed)
    {
        // Drawn in from the apron used in Rules, by 60 at each side and 24 at the top, to leave
        // some room for parts that stand beside a group's middle.
        var apron = new Zone[] { new GroundZone(new SKRect(90, PAD + 40, 855, 524), 0.8f, 0.94f) };
        var people = new[] { DifferenceKind.Resized };
        // Part offsets and facing go together: those at a negative offset that set FacesGroupWay
        // have it true, those at a positive offset false, so both look in at the piece at 0. Swap
        // a part to the other side and its flag has to be flipped as well.
        return new[]
        {
            // The fuel crew: a tank, a hose man and a robot checking the gauge.
            new Vignette("fuelling", apron, new[]
            {
                new VignettePart(P("fueltank"), 0) { Primaries = new[] { SpaceSky.PALETTE[9], SpaceSky.PALETTE[2] } },
                new VignettePart(P("spaceman"), 62) { FacesGroupWay = false, Primaries = SpaceSky.SUITS, Forbid = people },
                new VignettePart(P("robot"), -58) { FacesGroupWay = true, Chance = 0.7f },
            }) { MinScale = 0.9f, MaxScale = 0.92f, MinCount = 1 },

            // Mission control's desk out on the apron.
            new Vignette("countdown", apron, new[]
            {
                new VignettePart(P("console"), 0),
                new VignettePart(P("spaceman"), -70) { FacesGroupWay = true, Primaries = SpaceSky.SUITS, Forbid = people, Depth = 6 },
                new VignettePart(P("flag"), 70) { Chance = 0.6f },
            }) { MinScale = 0.9f, MaxScale = 0.92f, Weight = 0.7f },
        };
    }

    protected override IReadOnlyList<Fixture> Fixtures(int seed)
    {
        var p = SpaceSky.PALETTE;
        var x = TowerX(seed);
        var hull = new[] { p[9], new SKColor(236, 236, 244), p[6] };
        // Both stand on PAD. The 128 between gantry and rocket is repeated in PaintScenery for the
        // blast pit, and the clear band in Rules is sized around the pair, so a change to one
        // means changing the others.
        return new[]
        {
            new Fixture(P("gantry"), new SKPoint(x, PAD), 1.33f) { Primaries = new[] { new SKColor(230, 120, 70), new SKColor(200, 200, 214), new SKColor(236, 200, 80) }, Secondaries = new[] { p[10], p[6] } },
            new Fixture(P("launchrocket"), new SKPoint(x + 128, PAD)) { Primaries = hull, Secondaries = new[] { p[1], p[7], p[8] } },
        };
    }

    protected override void PaintScenery(SKCanvas canvas, int seed)
    {
        var mood = MOODS[Hash.Pick(seed, 0, MOODS.Length)];
        // The same salt is used for each colour, so the whole sky is lightened by one amount, 8%
        // at most, and its gradient keeps its shape.
        var sky = mood.Sky.Select(c => ColorMath.Mix(c, new SKColor(255, 255, 255), Hash.Range(seed, 3, 0f, 0.08f))).ToArray();
        if (mood.Stars)
        {
            SpaceSky.Starry(canvas, new SKRect(0, 0, WIDTH, HORIZON + 10), sky, seed, 1, 0.7f);
        }
        else
        {
            Backdrop.Vertical(canvas, new SKRect(0, 0, WIDTH, HORIZON + 10), sky);
        }

        // This must stay opposite the tower to match LightFor, which gives 1 for a left tower,
        // when the sun is on the right.
        var sunX = TowerLeft(seed) ? WIDTH - Hash.Range(seed, 4, 80, 200) : Hash.Range(seed, 4, 80, 200);
        Backdrop.Sun(canvas, sunX, HORIZON - Hash.Range(seed, 5, 30, 90), 26, mood.Stars ? new SKColor(230, 230, 255) : new SKColor(255, 220, 150));

        // Two moons.
        var moonX = Hash.Range(seed, 6, 340, 600);
        using (var moon = Shapes.Circle(moonX, 80, 24))
        {
            Toon.Ball(canvas, moon, ColorMath.Mix(sky[0], new SKColor(240, 230, 250), 0.7f));
        }

        Toon.Disc(canvas, moonX + 70, 120, 11, ColorMath.Mix(sky[1], new SKColor(250, 230, 200), 0.6f));

        var ground = mood.Ground;
        using (var mesas = Backdrop.Hills(WIDTH, HORIZON + 30, HORIZON - 10, 50, 160, seed + 7))
        {
            Backdrop.FillHills(canvas, mesas, ColorMath.Mix(ground, sky[1], 0.5f), ColorMath.Mix(ground, sky[2], 0.35f));
        }

        // The ground starts where the sky rectangle ends, at HORIZON + 10. It is painted after the
        // mesas so that it covers whatever part of them reaches below that line.
        Backdrop.Vertical(canvas, new SKRect(0, HORIZON + 10, WIDTH, HEIGHT), ColorMath.Darken(ground, 0.05f), ColorMath.Lighten(ground, 0.1f));

        // The concrete apron in perspective, with painted lines.
        using (var apron = Shapes.Polygon(new SKPoint(-20, HEIGHT), new SKPoint(120, PAD - 20), new SKPoint(WIDTH - 120, PAD - 20), new SKPoint(WIDTH + 20, HEIGHT)))
        {
            Backdrop.VerticalPath(canvas, apron, PAD - 20, HEIGHT, new SKColor(170, 172, 184), new SKColor(206, 208, 218));
            Toon.Outline(canvas, apron, new SKColor(170, 172, 184), 2f);
        }

        using (var marks = new SKPath())
        {
            // Seven lines fan out from the middle: they are 110 apart at the top of the apron and
            // 230 apart at the bottom, which gives the perspective. The one at i = 0 is upright.
            for (var i = -3; i <= 3; i++)
            {
                marks.MoveTo(WIDTH / 2f + i * 110f, PAD - 14);
                marks.LineTo(WIDTH / 2f + i * 230f, HEIGHT);
            }

            Toon.Stroke(canvas, marks, new SKColor(236, 200, 80, 160), 3f);
        }

        // The blast pit under the rocket.
        var x = TowerX(seed) + 128;
        // Painted last so that it lies over the concrete and its lines; its middle is 2 below the
        // rocket's base.
        using (var pit = Shapes.Ellipse(x, PAD + 2, 80, 12))
        {
            Toon.Flat(canvas, pit, new SKColor(80, 80, 96));
        }
    }
}
