/*
 * Lays out a fair at dusk or at night around a big wheel that stands near the left or the right
 * edge. WheelLeft makes that choice from the seed, and the sky, sun, booth, stall and light
 * strings are then arranged to suit it. Fixtures places the wheel and the strings, Vignettes the
 * groups, Rules the loose items, and PaintScenery the sky, tents and grass behind them. Nothing is
 * stored: the methods ask WheelLeft and WheelX again with the same seed and rely on getting the
 * same answer.
 */
using SkiaSharp;
using Tovalen.LevelGen.Differences;
using Tovalen.LevelGen.Scenes;
using Tovalen.LevelGen.Themes.Characters;
using Tovalen.LevelGen.Themes.Drawing;
using Tovalen.LevelGen.Themes.Layout;
using Tovalen.LevelGen.Themes.Characters.Animals;
using Tovalen.LevelGen.Themes.Space;
using Tovalen.LevelGen.Themes.Street;
using Tovalen.LevelGen.Themes.Toys;

namespace Tovalen.LevelGen.Themes.Fairground;

/// <summary>
/// The fair at dusk: the big wheel turning against the evening sky with its bulbs lit, a queue at its
/// ticket booth, lamps coming on along the path, a candy-floss stall doing a last trade.
/// </summary>
internal sealed class FairgroundWheelTheme : ThemeBase
{
    /// <summary>
    /// The horizon, where the grass begins and the tents stand. The ground zones, wheel, booth and
    /// stall are set below it by fixed amounts.
    /// </summary>
    private const float BACK = 300f;

    public FairgroundWheelTheme()
        : base("fairground-wheel", new IItemPainter[]
        {
            new BigWheelPainter(), new TicketBoothPainter(), new StallPainter("flossstall", false), new StallCounterPainter(), new CandyFlossPainter(),
            new LightStringPainter(), new LamppostPainter(), new StarPainter(), new BalloonPainter(), new BalloonsPainter(),
            new TrashBinPainter(), new Props.BenchPainter(), new PopcornCartPainter(), new CatPainter(), new DuckTubPainter(),
            new DuckPainter(), new PersonPainter("flossseller", PersonRole.Vendor, PersonPose.Reaching), new PersonPainter("child", PersonRole.Child, PersonPose.Standing),
            new PersonPainter("visitor", PersonRole.Tourist, PersonPose.Walking), new PersonPainter("couple", PersonRole.Local, PersonPose.Waving),
            new PersonPainter("attendant", PersonRole.Guard, PersonPose.Standing),
        }, FairgroundKit.PALETTE)
    {
    }

    /// <summary>
    /// The one source for the wheel's side. Code that depends on the side should call this and not
    /// draw its own number, or the sun, booth and wheel could end up disagreeing.
    /// </summary>
    private static bool WheelLeft(int seed) => Hash.Unit(seed, 0) < 0.5f;

    private static bool Night(int seed) => Hash.Unit(seed, 1) < 0.4f;

    // The sunset glows on the side away from the wheel.
    protected override float LightFor(int seed) => WheelLeft(seed) ? 1f : -1f;

    /// <summary>
    /// The wheel stands 200 to 240 in from the nearer edge: a draw of 220 gives 220 on the left, or
    /// WIDTH - 220 on the right. Fixtures and Vignettes both call this, which keeps the booth
    /// beside the wheel.
    /// </summary>
    private static float WheelX(int seed) => WheelLeft(seed) ? Hash.Range(seed, 2, 200, 240) : WIDTH - Hash.Range(seed, 2, 200, 240);

    protected override IReadOnlyList<KindRule> Rules(int seed)
    {
        var left = WheelLeft(seed);
        // Stars and balloons go on the side away from the wheel. The two boxes mirror each other,
        // as 450 + 495 and 900 + 45 both make 945, so a change to one needs the matching change to
        // the other.
        var sky = new Zone[] { new AreaZone(left ? new SKRect(450, 40, 900, BACK - 120) : new SKRect(45, 40, 495, BACK - 120)) };
        // A strip just below the horizon, kept apart from the ground zone by a gap of 10.
        // Lampposts use this strip alone; bins and benches may use either.
        var back = new Zone[] { new GroundZone(new SKRect(20, BACK + 10, 925, BACK + 40), 0.74f, 0.8f) };
        var ground = new Zone[] { new GroundZone(new SKRect(20, BACK + 50, 925, 530), 0.84f, 1.04f) };
        var p = FairgroundKit.PALETTE;
        return new KindRule[]
        {
            new(P("lamppost"), 0.56f, 0.6f, back) { MinCount = 2, MaxCount = 3, Weight = 0.4f, IsScenery = true, Primaries = [new SKColor(60, 70, 110), new SKColor(50, 100, 90)] },
            new(P("star"), 0.45f, 0.6f, sky) { MinCount = 3, MaxCount = 6, Weight = 1f, MaxRotation = 20f, Primaries = [new SKColor(255, 240, 170), new SKColor(255, 250, 220)] },
            new(P("balloon"), 0.7f, 0.8f, sky) { MaxCount = 4, Weight = 0.6f, MaxRotation = 14f, Primaries = FairgroundKit.BRIGHT, Secondaries = [p[2], p[8]] },
            new(P("balloons"), 0.8f, 0.9f, ground) { MaxCount = 3, Weight = 0.5f },
            new(P("trashbin"), 0.8f, 0.9f, back.Concat(ground).ToArray()) { MaxCount = 3, Weight = 0.6f },
            new(P("bench"), 0.72f, 0.76f, back.Concat(ground).ToArray()) { MaxCount = 3, Weight = 0.5f, Primaries = [p[5], p[3], p[0]] },
            new(P("cat"), 0.5f, 0.6f, ground) { MaxCount = 1, Weight = 0.5f, Primaries = [new SKColor(90, 80, 90), new SKColor(230, 160, 90), new SKColor(240, 236, 226)] },
            new(P("visitor"), 0.9f, 0.95f, ground) { MinCount = 1, MaxCount = 2, Weight = 0.6f, Primaries = FairgroundKit.CLOTHES, Secondaries = FairgroundKit.CLOTHES, Forbid = FairgroundKit.PERSON },
            new(P("couple"), 0.9f, 0.95f, ground) { MaxCount = 3, Weight = 0.5f, Primaries = FairgroundKit.CLOTHES, Secondaries = FairgroundKit.CLOTHES, Forbid = FairgroundKit.PERSON },
            new(P("popcorncart"), 0.7f, 0.75f, ground) { MaxCount = 1, Weight = 0.4f, Primaries = [p[0], p[5], p[4]], Secondaries = [p[0], p[2]] },
        };
    }

    protected override IReadOnlyList<Vignette> Vignettes(int seed)
    {
        var left = WheelLeft(seed);
        var wheelX = WheelX(seed);
        var p = FairgroundKit.PALETTE;
        // The booth goes 200 from the wheel's centre towards the middle of the picture. With the
        // wheel at 220 on the left, this box runs from 420 to 440.
        var boothSpot = SKRect.Create(wheelX + (left ? 200 : -200), BACK + 60, 20, 20);
        // The floss stall takes the side away from the wheel, in boxes that mirror each other like
        // those of the sky.
        var stallSpot = left ? new SKRect(700, BACK + 20, 760, BACK + 40) : new SKRect(185, BACK + 20, 245, BACK + 40);
        // The offsets change sign with the wheel's side, so the line of attendant, child and
        // visitor runs from the booth back towards the wheel and the lamppost stands on the other
        // side. Mirroring is switched off because it would undo that choice.
        var booth = new Vignette("booth", [new GroundZone(boothSpot, 0.9f, 0.92f)],
        [
            new VignettePart(P("ticketbooth"), 0, 0) { Scale = 1.1f, IsScenery = true, Primaries = [p[0], p[4], p[6]], Secondaries = [p[2], p[8]] },
            new VignettePart(P("lamppost"), left ? 74 : -74, -4) { Scale = 0.66f, IsScenery = true, Primaries = [new SKColor(60, 70, 110)] },
            new VignettePart(P("attendant"), left ? -80 : 80, 4) { FacesGroupWay = !left, Primaries = FairgroundKit.CLOTHES, Secondaries = FairgroundKit.CLOTHES, Forbid = FairgroundKit.PERSON },
            new VignettePart(P("child"), left ? -122 : 122, 20) { FacesGroupWay = !left, Primaries = FairgroundKit.CLOTHES, Secondaries = FairgroundKit.CLOTHES, Forbid = FairgroundKit.PERSON },
            new VignettePart(P("visitor"), left ? -168 : 168, 26) { FacesGroupWay = !left, Chance = 0.7f, Primaries = FairgroundKit.CLOTHES, Secondaries = FairgroundKit.CLOTHES, Forbid = FairgroundKit.PERSON },
        ]) { MinCount = 1, MayMirror = false };
        // RestsOn 2 is the counter, counted from 0 in this list, so the two candy flosses depend
        // on the order of the first three parts.
        var floss = new Vignette("floss", [new GroundZone(stallSpot, 0.86f, 0.88f)],
        [
            new VignettePart(P("flossstall"), 0, 0) { Scale = 1 / StallPainter.SIZE, IsScenery = true, Primaries = [p[7], p[4], p[6]], Secondaries = [p[2], p[8]] },
            new VignettePart(P("flossseller"), 0, -36) { Scale = 0.8f, Depth = 50, FacesGroupWay = true, Primaries = [FairgroundKit.PALETTE[8], FairgroundKit.PALETTE[0]], Secondaries = [FairgroundKit.PALETTE[7], FairgroundKit.PALETTE[4]], Forbid = FairgroundKit.SERVING },
            new VignettePart(P("stallcounter"), 0, 0) { Scale = 1 / StallPainter.SIZE, Depth = 30, CastsShadow = false, Primaries = [p[8], p[2], p[4]], Secondaries = [p[7], p[0]] },
            new VignettePart(P("candyfloss"), -40) { RestsOn = 2, CastsShadow = false, Scale = 0.7f, Primaries = FairgroundKit.FLOSS, Secondaries = FairgroundKit.FLOSS },
            new VignettePart(P("candyfloss"), 34) { RestsOn = 2, CastsShadow = false, Scale = 0.7f, Chance = 0.7f, Primaries = FairgroundKit.FLOSS, Secondaries = FairgroundKit.FLOSS },
        ]) { MinCount = 1, MayMirror = false };
        // The ducks rest on part 0, the tub. The zone from 300 to 645 is its own mirror image
        // (they add up to 945), so it needs no left and right versions. MinCount 0 allows a scene
        // without this group.
        var ducks = new Vignette("hookaduck", [new GroundZone(new SKRect(300, BACK + 110, 645, 500), 0.9f, 1.02f)],
        [
            new VignettePart(P("ducktub"), 0, 0) { Scale = 0.6f, Primaries = [p[5], p[0], p[3]], Secondaries = [p[8], p[2]] },
            new VignettePart(P("duck"), -30) { RestsOn = 0, CastsShadow = false, Scale = 0.3f, Primaries = [p[2]] },
            new VignettePart(P("duck"), 8) { RestsOn = 0, CastsShadow = false, Scale = 0.3f, Primaries = [p[2], p[1]] },
            new VignettePart(P("duck"), 40) { RestsOn = 0, CastsShadow = false, Scale = 0.3f, Chance = 0.7f, Primaries = [p[2], p[7]] },
        ]) { MinCount = 0, Weight = 0.6f };
        return [booth, floss, ducks];
    }

    protected override IReadOnlyList<Fixture> Fixtures(int seed)
    {
        var p = FairgroundKit.PALETTE;
        var left = WheelLeft(seed);
        var list = new List<Fixture>
        {
            new(P("bigwheel"), new SKPoint(WheelX(seed), BACK + 40), 0.62f / BigWheelPainter.SIZE)
            {
                Layer = 0,
                Primaries = [p[0], p[4], p[6], p[3]],
                Secondaries = FairgroundKit.STEEL,
                Forbid = [DifferenceKind.Recoloured],
            },
        };
        for (var i = 0; i < 2; i++)
        {
            // Both strings hang on the side away from the wheel, centred near 520 and 780 or near
            // 160 and 420. At a net scale of 0.9 a string is 270 wide against a step of 260, so
            // neighbours roughly meet end to end.
            var x = left ? 520 + i * 260 : 160 + i * 260;
            list.Add(new Fixture(P("lightstring"), new SKPoint(x + Hash.Range(seed, 10 + i, -10, 10), Hash.Range(seed, 12 + i, 8, 18)), 0.9f / LightStringPainter.SIZE)
            {
                Layer = 4,
                Primaries = [p[0], p[4], p[6]],
                Secondaries = [p[3], p[7], p[2]],
                Forbid = [DifferenceKind.Recoloured],
            });
        }

        return list;
    }

    protected override void PaintScenery(SKCanvas canvas, int seed)
    {
        var night = Night(seed);
        var left = WheelLeft(seed);
        var tint = Hash.Range(seed, 3, -0.05f, 0.05f);
        var top = night ? new SKColor(26, 30, 70) : ColorMath.Lighten(new SKColor(70, 70, 150), tint);
        var mid = night ? new SKColor(50, 50, 110) : new SKColor(190, 110, 160);
        var low = night ? new SKColor(90, 70, 120) : new SKColor(255, 170, 110);
        // The sky runs 10 past the horizon, and the grass painted later covers the surplus, so no
        // seam shows between them.
        Backdrop.Vertical(canvas, new SKRect(0, 0, WIDTH, BACK + 10), top, mid, low);
        if (!night)
        {
            // The sun sits low on the side away from the wheel, matching LightFor. It is painted
            // before the marquees, so a tent standing there covers part of it.
            Backdrop.Sun(canvas, left ? 860 : 85, BACK - 40, 30, new SKColor(255, 150, 90));
        }

        FairgroundKit.Marquees(canvas, seed, BACK, night ? 0.55f : 0.75f);
        // The same colour goes to Tufts below, which darkens it, so the tufts follow the field by
        // night and at dusk.
        var grass = night ? new SKColor(70, 100, 80) : ColorMath.Mix(new SKColor(120, 160, 90), new SKColor(140, 150, 100), Hash.Unit(seed, 4));
        Backdrop.Vertical(canvas, new SKRect(0, BACK, WIDTH, HEIGHT), ColorMath.Darken(grass, 0.08f), grass);
        // The path widens from 140 at the horizon to 520 at the bottom edge, which makes it seem
        // to recede. It goes over the grass but under the tufts, some of which may fall on it.
        using (var path = Shapes.Polygon(new SKPoint(WIDTH / 2 - 70, BACK), new SKPoint(WIDTH / 2 + 70, BACK), new SKPoint(WIDTH / 2 + 260, HEIGHT), new SKPoint(WIDTH / 2 - 260, HEIGHT)))
        {
            Toon.Flat(canvas, path, night ? new SKColor(120, 110, 110) : new SKColor(200, 170, 130));
        }

        FairgroundKit.Tufts(canvas, seed, BACK + 20, grass);
    }
}
