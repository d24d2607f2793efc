/*
 * Composes one fairground scene from a seed: the constructor registers the painters, Rules
 * scatters loose items over bands of sky and ground, Vignettes stages the carousel, tub, cart and
 * bench as groups, Fixtures hangs strings and a cloud overhead, and PaintScenery lays the
 * backdrop. The variations chosen here are Hash draws on the seed, each with its own index, and
 * nothing is stored between calls. A new draw needs an unused index, or it would move in step with
 * an existing one.
 */
using SkiaSharp;
using Tovalen.LevelGen.Scenes;
using Tovalen.LevelGen.Themes.Beach;
using Tovalen.LevelGen.Themes.Characters;
using Tovalen.LevelGen.Themes.Drawing;
using Tovalen.LevelGen.Themes.Layout;
using Tovalen.LevelGen.Themes.Street;
using Tovalen.LevelGen.Themes.Toys;

namespace Tovalen.LevelGen.Themes.Fairground;

/// <summary>
/// The middle of the fair on a bright afternoon: the carousel turning with children aboard, a popcorn cart
/// and a hook-a-duck tub beside it, benches and bins along the trodden path, marquees behind.
/// </summary>
internal sealed class FairgroundCarouselTheme : ThemeBase
{
    /// <summary>
    /// The y where grass meets sky, growing downwards. The zones, marquees and path are measured
    /// from it, but the front edges 530 and 500 are fixed, so moving the horizon down makes those
    /// bands shallower.
    /// </summary>
    private const float BACK = 250f;

    /// <summary>
    /// The names given to P in the methods below have to match painters in this list. PersonPainter
    /// appears six times because role and pose are fixed in its constructor.
    /// </summary>
    public FairgroundCarouselTheme()
        : base("fairground-carousel", new IItemPainter[]
        {
            new CarouselPainter(), new PopcornCartPainter(), new BalloonsPainter(), new Props.BenchPainter(), new TrashBinPainter(),
            new LamppostPainter(), new TicketBoothPainter(), new LightStringPainter(), new BuntingPainter(), new CloudPainter(),
            new DogPainter(), new PigeonPainter(), new DuckTubPainter(), new DuckPainter(), new BalloonPainter(),
            new PlanterPainter(), new PersonPainter("rider", PersonRole.Child, PersonPose.Waving), new PersonPainter("parent", PersonRole.Local, PersonPose.Waving),
            new PersonPainter("child", PersonRole.Child, PersonPose.Standing), new PersonPainter("visitor", PersonRole.Tourist, PersonPose.Walking),
            new PersonPainter("popcornseller", PersonRole.Vendor, PersonPose.Standing), new PersonPainter("sitter", PersonRole.Local, PersonPose.Sitting),
        }, FairgroundKit.PALETTE)
    {
    }

    /// <summary>
    /// Splits the seeds into two layouts on index 0. LightFor uses index 1, so the light's side
    /// does not follow the carousel's.
    /// </summary>
    private static bool CarouselLeft(int seed) => Hash.Unit(seed, 0) < 0.5f;

    protected override float LightFor(int seed) => Hash.Unit(seed, 1) < 0.5f ? -1f : 1f;

    protected override IReadOnlyList<KindRule> Rules(int seed)
    {
        // Three bands that do not overlap: sky from y 60 to 160, back from 256 to 290 and ground
        // from 300 to 530. Benches and bins may land in either of the lower two.
        var sky = new Zone[] { new AreaZone(new SKRect(60, 60, 885, BACK - 90)) };
        var back = new Zone[] { new GroundZone(new SKRect(20, BACK + 6, 925, BACK + 40), 0.7f, 0.78f) };
        var ground = new Zone[] { new GroundZone(new SKRect(20, BACK + 50, 925, 530), 0.8f, 1.04f) };
        var p = FairgroundKit.PALETTE;
        return new KindRule[]
        {
            new(P("lamppost"), 0.62f, 0.66f, back) { MaxCount = 3, Weight = 0.3f, IsScenery = true, Primaries = [new SKColor(60, 70, 110), new SKColor(50, 100, 90)] },
            new(P("bench"), 0.74f, 0.78f, back.Concat(ground).ToArray()) { MaxCount = 4, Weight = 0.6f, Primaries = [p[5], p[3], p[0]] },
            new(P("trashbin"), 0.75f, 0.9f, back.Concat(ground).ToArray()) { MaxCount = 4, Weight = 0.5f },
            new(P("planter"), 0.8f, 0.95f, back) { MaxCount = 4, Weight = 0.5f, Primaries = [new SKColor(196, 140, 86), p[4], p[8]] },
            new(P("balloons"), 0.75f, 0.9f, ground) { MaxCount = 3, Weight = 0.5f },
            new(P("dog"), 0.7f, 0.85f, ground) { MaxCount = 2, Weight = 0.5f, Primaries = [new SKColor(200, 150, 100), new SKColor(240, 236, 226), new SKColor(90, 80, 76)] },
            new(P("pigeon"), 0.7f, 0.85f, ground) { MinCount = 2, MaxCount = 4, Weight = 0.6f, Cluster = 0.5f, Primaries = [new SKColor(170, 170, 190), new SKColor(150, 150, 160)] },
            new(P("balloon"), 0.7f, 0.85f, sky) { MinCount = 1, MaxCount = 6, Weight = 0.8f, MaxRotation = 14f, Primaries = FairgroundKit.BRIGHT, Secondaries = [p[2], p[8]] },
            new(P("visitor"), 0.85f, 0.9f, ground) { MinCount = 1, MaxCount = 2, Weight = 0.6f, Primaries = FairgroundKit.CLOTHES, Secondaries = FairgroundKit.CLOTHES, Forbid = FairgroundKit.PERSON },
            new(P("child"), 0.85f, 0.95f, ground) { MaxCount = 2, Weight = 0.6f, Primaries = FairgroundKit.CLOTHES, Secondaries = FairgroundKit.CLOTHES, Forbid = FairgroundKit.PERSON },
            new(P("popcorncart"), 0.7f, 0.75f, ground) { MaxCount = 1, Weight = 0.4f, Primaries = [p[0], p[5], p[4]], Secondaries = [p[0], p[2]] },
        };
    }

    protected override IReadOnlyList<Vignette> Vignettes(int seed)
    {
        // One flag drives both zones and the offsets below, so the three smaller groups share the
        // side opposite the carousel. When it is true the ride is placed at x 220 to 300 and the
        // rest at 560 to 860.
        var left = CarouselLeft(seed);
        var spot = left ? new SKRect(220, BACK + 120, 300, BACK + 140) : new SKRect(645, BACK + 120, 725, BACK + 140);
        var other = left ? new SKRect(560, BACK + 90, 860, 500) : new SKRect(90, BACK + 90, 380, 500);
        var p = FairgroundKit.PALETTE;
        // The parent and booth are offset towards the middle of the picture, so this group must
        // not be mirrored: with the ride at x 250, the booth stands near 522, but a flip would put
        // it near -22, outside the picture. The scale of 1 / 0.5 = 2 restores the carousel's
        // sketch size. RestsOn = 0 points at the first part, so the carousel has to stay first.
        var ride = new Vignette("carousel", [new GroundZone(spot, 0.98f, 1f)],
        [
            new VignettePart(P("carousel"), 0, 0) { Scale = 1 / CarouselPainter.SIZE, IsScenery = true, Primaries = [p[0], p[5], p[6], p[4]], Secondaries = [p[2], p[7], p[3]] },
            new VignettePart(P("rider"), -90) { RestsOn = 0, Scale = 0.9f, FacesGroupWay = true, Primaries = FairgroundKit.CLOTHES, Secondaries = FairgroundKit.CLOTHES, Forbid = FairgroundKit.PERSON },
            new VignettePart(P("rider"), 40) { RestsOn = 0, Scale = 0.9f, Chance = 0.8f, FacesGroupWay = false, Primaries = FairgroundKit.CLOTHES, Secondaries = FairgroundKit.CLOTHES, Forbid = FairgroundKit.PERSON },
            new VignettePart(P("parent"), left ? 150 : -150, 30) { FacesGroupWay = left, Chance = 0.8f, Primaries = FairgroundKit.CLOTHES, Secondaries = FairgroundKit.CLOTHES, Forbid = FairgroundKit.PERSON },
            new VignettePart(P("ticketbooth"), left ? 272 : -272, 10) { Scale = 1.05f, IsScenery = true, Primaries = [p[0], p[4], p[6]], Secondaries = [p[2], p[8]] },
        ]) { MinCount = 1, MayMirror = false };
        var ducks = new Vignette("hookaduck", [new GroundZone(other, 0.86f, 1f)],
        [
            new VignettePart(P("ducktub"), 0, 0) { Scale = 0.6f, Primaries = [p[5], p[0], p[3]], Secondaries = [p[8], p[2]] },
            new VignettePart(P("duck"), -30) { RestsOn = 0, CastsShadow = false, Scale = 0.3f, Primaries = [p[2]] },
            new VignettePart(P("duck"), 8) { RestsOn = 0, CastsShadow = false, Scale = 0.3f, Primaries = [p[2], p[1]] },
            new VignettePart(P("duck"), 40) { RestsOn = 0, CastsShadow = false, Scale = 0.3f, Chance = 0.7f, Primaries = [p[2], p[7]] },
        ]) { MinCount = 1 };
        var cart = new Vignette("popcorn", [new GroundZone(other, 0.86f, 1f)],
        [
            new VignettePart(P("popcorncart"), 0, 0) { Scale = 0.74f, Primaries = [p[0], p[5], p[4]], Secondaries = [p[0], p[2]] },
            new VignettePart(P("trashbin"), 60, 4) { Scale = 0.85f, Chance = 0.7f },
            new VignettePart(P("popcornseller"), -50, -6) { FacesGroupWay = true, Depth = -10, Primaries = [FairgroundKit.PALETTE[8], FairgroundKit.PALETTE[0]], Secondaries = [FairgroundKit.PALETTE[7], FairgroundKit.PALETTE[4]], Forbid = FairgroundKit.PERSON },
        ]) { MinCount = 1 };
        var rest = new Vignette("rest", [new GroundZone(other, 0.86f, 1f)],
        [
            new VignettePart(P("bench"), 0, 0) { Primaries = [p[5], p[3], p[0]] },
            new VignettePart(P("sitter"), -14, 0) { LeansOn = 0, FacesGroupWay = true, Depth = 1, Primaries = FairgroundKit.CLOTHES, Secondaries = FairgroundKit.CLOTHES, Forbid = FairgroundKit.PERSON },
        ]) { MinCount = 1 };
        return [ride, ducks, cart, rest];
    }

    protected override IReadOnlyList<Fixture> Fixtures(int seed)
    {
        var p = FairgroundKit.PALETTE;
        var list = new List<Fixture>();
        for (var i = 0; i < 3; i++)
        {
            // The strings hang around x 162, 472 and 782, each shifted by at most 4. The middle
            // one is lights and the outer two are bunting, whose heights use indices 14 and 16,
            // clear of the 13 used for the lights.
            var x = 162 + i * 310 + Hash.Range(seed, 10 + i, -4, 4);
            list.Add(i == 1
                ? new Fixture(P("lightstring"), new SKPoint(x, Hash.Range(seed, 13, 10, 16)), 0.95f / LightStringPainter.SIZE) { Layer = 4, Primaries = [p[0], p[4]], Secondaries = [p[3], p[7]] }
                : new Fixture(P("bunting"), new SKPoint(x, Hash.Range(seed, 14 + i, 8, 14)), 0.95f / BuntingPainter.SIZE) { Layer = 4, Primaries = FairgroundKit.BRIGHT, Secondaries = FairgroundKit.BRIGHT, Forbid = [Differences.DifferenceKind.Recoloured] });
        }

        list.Add(new Fixture(P("cloud"), new SKPoint(Hash.Range(seed, 20, 200, 745), Hash.Range(seed, 21, 110, 150)), 0.5f) { Layer = 0, Primaries = [SKColors.White] });
        return list;
    }

    protected override void PaintScenery(SKCanvas canvas, int seed)
    {
        var tint = Hash.Range(seed, 2, 0f, 0.12f);
        // The sky runs 10 below the horizon so that the grass, painted later, overlaps it and
        // leaves no seam. The marquees go in between, which lets the grass cover anything of
        // theirs that reaches below BACK.
        Backdrop.Vertical(canvas, new SKRect(0, 0, WIDTH, BACK + 10), ColorMath.Lighten(new SKColor(80, 160, 236), tint), new SKColor(210, 236, 250));
        FairgroundKit.Marquees(canvas, seed, BACK, 0.9f);
        var grass = ColorMath.Mix(new SKColor(140, 196, 96), new SKColor(160, 200, 100), Hash.Unit(seed, 3));
        Backdrop.Vertical(canvas, new SKRect(0, BACK, WIDTH, HEIGHT), ColorMath.Darken(grass, 0.06f), grass);

        // A trodden sandy path winding to the front.
        using var path = new SKPath();
        // The path widens from 120 at the horizon to 380 at the front, which gives it depth. For
        // x0 = 400 it starts between 340 and 460 and ends between 220 and 600.
        var x0 = Hash.Range(seed, 4, 360, 585);
        path.MoveTo(x0 - 60, BACK);
        path.CubicTo(x0 - 160, BACK + 120, x0 + 80, BACK + 180, x0 - 180, HEIGHT);
        path.LineTo(x0 + 200, HEIGHT);
        path.CubicTo(x0 + 300, BACK + 180, x0 + 60, BACK + 120, x0 + 60, BACK);
        path.Close();
        Toon.Flat(canvas, path, new SKColor(226, 200, 150));
        FairgroundKit.Tufts(canvas, seed, BACK + 20, grass);
    }
}
