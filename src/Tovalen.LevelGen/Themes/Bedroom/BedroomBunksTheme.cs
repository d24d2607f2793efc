/*
 * Lays out and paints a bedroom whose seed decides which end holds the bunks. The small seed
 * helpers at the top give the mood, the side and the spans; Rules, Vignettes, Fixtures and
 * PaintScenery call them again rather than store the results, so the painted shelves and the
 * places for things agree. Rules describes loose items, Vignettes describes groups, Fixtures
 * places the window and the lamp, and PaintScenery draws the room behind them. Palette, walls,
 * shelves, floor and the play rug come from BedroomRoom.
 */
using SkiaSharp;
using Tovalen.LevelGen.Differences;
using Tovalen.LevelGen.Scenes;
using Tovalen.LevelGen.Themes.Characters;
using Tovalen.LevelGen.Themes.Characters.Animals;
using Tovalen.LevelGen.Themes.Drawing;
using Tovalen.LevelGen.Themes.Layout;
using Tovalen.LevelGen.Themes.Toys;

namespace Tovalen.LevelGen.Themes.Bedroom;

/// <summary>A shared room for two: bunk beds at one end, a wall of toy shelves under a small window at the other.</summary>
internal sealed class BedroomBunksTheme : ThemeBase
{
    /// <summary>
    /// The y of the line where wall meets floor; the ground zones are offsets from it or lie below
    /// it.
    /// </summary>
    private const float FLOOR = 392f;
    /// <summary>
    /// Heights of the two shelf boards. Rules places toys on them and PaintScenery draws them, so
    /// both must read this array.
    /// </summary>
    private static readonly float[] SHELVES = { 212f, 302f };

    private static readonly SKColor[] WALLS = { new(206, 232, 214), new(212, 222, 246), new(250, 226, 206), new(236, 222, 246) };

    /// <summary>
    /// PersonPainter is registered twice under different names, so that rules and vignettes can ask
    /// for a waving or a carrying child by name.
    /// </summary>
    public BedroomBunksTheme()
        : base("bedroom-bunks", new IItemPainter[]
        {
            new BunkBedPainter(), new TeddyPainter(), new CushionPainter(), new DuckPainter(), new ToyBallPainter(),
            new BlocksPainter(), new DinoPainter(), new ToyCarPainter(), new TrainPainter(), new StackerPainter(),
            new SpinTopPainter(), new DrumPainter(), new BooksPainter(), new JackBoxPainter(), new SoldierPainter(),
            new SailboatPainter(), new ToyBoxPainter(), new BedRugPainter(), new PicturePainter(), new CeilingLampPainter(),
            new BedWindowPainter(), new SlippersPainter(), new AlarmClockPainter(), new GlobePainter(),
            new PersonPainter("child", PersonRole.Child, PersonPose.Waving), new PersonPainter("child-playing", PersonRole.Child, PersonPose.Carrying),
            new DogPainter("dog"), new CatPainter("cat", sleeping: true),
        }, BedroomRoom.PALETTE)
    {
    }

    /// <summary>
    /// Gives 0, 1 or 2. It picks the sky in Fixtures, and 2 also darkens the floor. The second
    /// argument of each Hash call is a separate number per choice in this class; reusing one would
    /// tie two choices together.
    /// </summary>
    private static int Mood(int seed) => Hash.Pick(seed, 0, 3);

    /// <summary>
    /// The choice that everything else follows: the wall span, the light and the lamp all go by it,
    /// so the answer must depend on the seed alone.
    /// </summary>
    private static bool BunksLeft(int seed) => Hash.Unit(seed, 1) < 0.5f;

    /// <summary>
    /// The two ranges mirror each other about x = 472.5, as do the two spans in Wall: 150 pairs
    /// with 795, and 330 with 615.
    /// </summary>
    private static float BunksX(int seed) => BunksLeft(seed) ? Hash.Range(seed, 2, 150, 175) : Hash.Range(seed, 2, 770, 795);

    // The shelves and the window fill the wall away from the bunks.
    private static (float Left, float Right) Wall(int seed) => BunksLeft(seed) ? (330f, 915f) : (30f, 615f);

    /// <summary>
    /// The sign points to the side with the window, which is opposite the bunks.
    /// </summary>
    protected override float LightFor(int seed) => BunksLeft(seed) ? 1f : -1f;

    protected override IReadOnlyList<KindRule> Rules(int seed)
    {
        var p = BedroomRoom.PALETTE;
        var (left, right) = Wall(seed);
        // With bunks on the left the wall runs from 330 to 915 and mid is 622.5. The upright takes
        // 6 units each side of it, and the shelf zones stop 22 short, leaving the same 16 units of
        // clearance as at the outer ends.
        var mid = (left + right) / 2f;

        // Each shelf is split in two by the upright in the middle, so nothing stands across it.
        var shelves = SHELVES.SelectMany(y => new Zone[]
        {
            new ShelfZone(y, left + 16, mid - 22, 0.84f) { Room = new SKRect(left, y - 90, mid - 6, y + 16) },
            new ShelfZone(y, mid + 22, right - 16, 0.84f) { Room = new SKRect(mid + 6, y - 90, right, y + 16) },
        }).ToArray();
        var bunks = BunksX(seed);
        // Pictures hang over the bunks, in a strip that follows their x. The room rectangle ends
        // at y = 150.
        var hooks = new Zone[]
        {
            new AreaZone(new SKRect(bunks - 90, 22, bunks + 90, 30)) { Support = ItemSupport.Hanging, Room = new SKRect(bunks - 140, 10, bunks + 140, 150) },
        };
        // Starts 56 units below the wall line, at y = 448, so loose things stand in front of the
        // bunks at about 410.
        var floor = new Zone[] { new GroundZone(new SKRect(30, FLOOR + 56, 915, 530), 0.9f, 1f) };
        var toys = new[] { p[0], p[1], p[2], p[3], p[5], p[7], p[8] };
        var everywhere = shelves.Concat(floor).ToArray();
        // Small toys go to the shelves, larger ones and people to the floor. The two child poses
        // have a rule each with MaxCount 1, and both forbid Resized differences.
        return new KindRule[]
        {
            new(P("picture"), 0.8f, 0.85f, hooks) { MaxCount = 2, Weight = 0.4f, Layer = 0, CastsShadow = false, Primaries = new[] { p[0], p[6], p[2], p[10] } },
            new(P("child"), 0.84f, 0.86f, floor) { MaxCount = 1, Weight = 0.3f, Forbid = new[] { DifferenceKind.Resized }, Primaries = toys },
            new(P("child-playing"), 0.84f, 0.86f, floor) { MaxCount = 1, Weight = 0.3f, Forbid = new[] { DifferenceKind.Resized }, Primaries = toys },
            new(P("dog"), 0.8f, 0.9f, floor) { MaxCount = 1, Weight = 0.3f, Primaries = new[] { new SKColor(200, 150, 100), new SKColor(240, 236, 226), new SKColor(90, 70, 60) } },
            new(P("toybox"), 0.85f, 0.95f, floor) { MaxCount = 1, Weight = 0.3f },
            new(P("teddy"), 0.7f, 0.8f, shelves) { MaxCount = 3, Weight = 0.8f, Primaries = new[] { new SKColor(196, 140, 86), new SKColor(226, 180, 120), p[8] } },
            new(P("books"), 0.7f, 0.8f, shelves) { MinCount = 2, MaxCount = 7, Weight = 1f },
            new(P("soldier"), 0.6f, 0.7f, shelves) { MaxCount = 5, Weight = 0.9f, Cluster = 0.7f, Primaries = new[] { p[0], p[6], p[4] } },
            new(P("sailboat"), 0.65f, 0.75f, shelves) { MaxCount = 2, Weight = 0.6f },
            new(P("jackbox"), 0.65f, 0.75f, shelves) { MaxCount = 2, Weight = 0.6f },
            new(P("globe"), 0.7f, 0.8f, shelves) { MaxCount = 1, Weight = 0.4f, Primaries = new[] { p[0], p[6], p[10] } },
            new(P("alarmclock"), 0.6f, 0.7f, shelves) { MaxCount = 1, Weight = 0.4f, Primaries = new[] { p[0], p[5], p[3] } },
            new(P("duck"), 0.6f, 0.75f, shelves) { MaxCount = 4, Weight = 0.7f, Primaries = new[] { p[2], p[1], p[8] } },
            new(P("dino"), 0.7f, 0.8f, shelves) { MaxCount = 3, Weight = 0.8f, Primaries = new[] { p[3], p[4], p[7], p[1] } },
            new(P("blocks"), 0.7f, 0.8f, shelves) { MaxCount = 3, Weight = 0.9f },
            new(P("stacker"), 0.7f, 0.8f, shelves) { MaxCount = 3, Weight = 0.7f },
            new(P("spintop"), 0.7f, 0.8f, shelves) { MaxCount = 3, Weight = 0.7f, Primaries = toys },
            new(P("drum"), 0.8f, 0.9f, floor) { MaxCount = 1, Weight = 0.3f },
            new(P("ball"), 0.8f, 0.9f, floor) { MaxCount = 2, Weight = 0.3f, Primaries = toys },
            new(P("toycar"), 0.8f, 0.9f, floor) { MaxCount = 2, Weight = 0.3f, Primaries = toys },
            new(P("train"), 0.8f, 0.9f, floor) { MaxCount = 1, Weight = 0.2f },
            new(P("slippers"), 0.8f, 0.9f, floor) { MaxCount = 1, Weight = 0.3f, Primaries = new[] { p[8], p[5], p[7], p[0] } },
            new(P("cushion"), 0.8f, 0.9f, floor) { MaxCount = 2, Weight = 0.2f, Primaries = toys },
        };
    }

    protected override IReadOnlyList<Vignette> Vignettes(int seed)
    {
        var p = BedroomRoom.PALETTE;
        var x = BunksX(seed);
        // Only 8 by 4 units, so the bunks hardly move from x and stay under the pictures, which
        // Rules centres on the same x.
        var spot = new Zone[] { new GroundZone(new SKRect(x - 4, FLOOR + 16, x + 4, FLOOR + 20), 1f, 1f) };
        var duvets = new[] { p[0], p[5], p[3], p[7], p[8], p[1], p[4] };
        var (left, right) = Wall(seed);
        var toySpot = new Zone[] { new GroundZone(new SKRect(90, 460, 855, 520), 0.94f, 1f) };
        // Inset 140 units from both ends of the shelf wall, which keeps the rug on the side away
        // from the bunks: x runs from 470 to 775 when they are on the left.
        var playSpot = new Zone[] { new GroundZone(new SKRect(left + 140, 470, right - 140, 490), 0.98f, 1f) };
        // RestsOn = 0 is a position in the group's own array, here the bunk bed, so putting a part
        // in front of it would shift the reference. The bunks and the play rug have MinCount 1;
        // the toy box group has only a weight.
        return new[]
        {
            new Vignette("bunks", spot, new[]
            {
                new VignettePart(P("bunkbed"), 0) { FacesGroupWay = true, IsScenery = true, Primaries = duvets, Secondaries = duvets, Forbid = new[] { DifferenceKind.Recoloured } },
                new VignettePart(new[] { P("teddy"), P("dino"), P("cat") }, 10) { RestsOn = 0, Scale = 0.55f },
                new VignettePart(P("cushion"), -36) { RestsOn = 0, Scale = 0.55f, Chance = 0.7f, Primaries = duvets },
                new VignettePart(new[] { P("slippers"), P("ball") }, 20, 30) { Scale = 0.75f, Chance = 0.7f },
            }) { MinCount = 1, MinScale = 1.32f, MaxScale = 1.34f, MayMirror = false },

            // The toy box with its lid up and what came out of it.
            new Vignette("toybox", toySpot, new[]
            {
                new VignettePart(P("toybox"), 0) { FacesGroupWay = true },
                new VignettePart(new[] { P("teddy"), P("drum"), P("jackbox") }, 62, 6) { Scale = 0.8f },
                new VignettePart(new[] { P("dog"), P("ball") }, -70, 10) { Scale = 0.85f, Chance = 0.6f },
            }) { Weight = 0.8f },

            new Vignette("play-rug", playSpot, BedroomRoom.PlayRug(P, p, "child-playing", "child")) { MinCount = 1, MinScale = 1f, MaxScale = 1.04f },
        };
    }

    protected override IReadOnlyList<Fixture> Fixtures(int seed)
    {
        var p = BedroomRoom.PALETTE;
        var mood = Mood(seed);
        var (left, right) = Wall(seed);
        // The window's Secondary is the sky for this mood, and BedWindowPainter reads night or day
        // from that colour. The lamp keeps to the stretch beside the bunks, and its detail mask is
        // 1 only for mood 2.
        return new[]
        {
            new Fixture(P("bedwindow"), new SKPoint((left + right) / 2f + Hash.Range(seed, 3, -20, 20), 14), 0.86f) { Primaries = new[] { p[6], p[0], p[4], p[8] }, Secondaries = new[] { BedroomRoom.Sky(mood) } },
            new Fixture(P("ceilinglamp"), new SKPoint(BunksLeft(seed) ? Hash.Range(seed, 4, 330, 400) : Hash.Range(seed, 4, 545, 615), 6), 0.8f) { Layer = 2, Primaries = new[] { p[2], p[5], p[3] }, DetailMask = mood == 2 ? 1 : 0 },
        };
    }

    /// <summary>
    /// Paints from back to front: wall, band, upright, shelves, then floor. The spans come from the
    /// same helpers as the zones in Rules.
    /// </summary>
    protected override void PaintScenery(SKCanvas canvas, int seed)
    {
        var mood = Mood(seed);
        var wall = WALLS[Hash.Pick(seed, 5, WALLS.Length)];
        BedroomRoom.Wall(canvas, FLOOR, wall, Hash.Pick(seed, 6, 3), mood == 2, seed);

        // A painted band round the room at the height of the top bunk.
        using (var band = Shapes.Rect(0, 176, WIDTH, 186))
        {
            Toon.Flat(canvas, band, ColorMath.Darken(wall, 0.18f));
        }

        var (left, right) = Wall(seed);
        var mid = (left + right) / 2f;
        // Runs from y = 124 to 312, from above the upper shelf to just below the lower one. It
        // comes before the boards, so they cross over it.
        using (var upright = Shapes.Rect(mid - 6, SHELVES[0] - 88, mid + 6, SHELVES[1] + 10))
        {
            Toon.Body(canvas, upright, Hue.WOOD);
        }

        foreach (var y in SHELVES)
        {
            BedroomRoom.Shelf(canvas, left, right, y);
        }

        var carpet = new[] { new SKColor(150, 180, 210), new SKColor(200, 170, 140), new SKColor(170, 200, 150) }[Hash.Pick(seed, 7, 3)];
        // Mood 2 darkens the carpet by a quarter, along with the flag passed to Wall for the same
        // mood.
        BedroomRoom.Floor(canvas, FLOOR, mood == 2 ? ColorMath.Darken(carpet, 0.25f) : carpet, false, seed);
    }
}
