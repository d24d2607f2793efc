/*
 * Lays out a row of three stalls by day or evening, with people and small things on the ground in
 * front. The constructor registers the painters, and the other methods refer to them by name
 * through P. Slots and Slot decide where the stall groups stand; Vignettes builds those groups,
 * Rules describes the loose items, Fixtures hangs the bulbs and PaintScenery paints what lies
 * behind. These methods keep no state between them: they agree because they work from the same
 * seed, from ROW and from a slot spacing of about 312.
 */
using SkiaSharp;
using Tovalen.LevelGen.Differences;
using Tovalen.LevelGen.Scenes;
using Tovalen.LevelGen.Themes.Characters;
using Tovalen.LevelGen.Themes.Drawing;
using Tovalen.LevelGen.Themes.Layout;
using Tovalen.LevelGen.Themes.Street;
using Tovalen.LevelGen.Themes.Toys;

namespace Tovalen.LevelGen.Themes.Fairground;

/// <summary>
/// The sideshow row: a candy-floss stall, a hoopla stall with its prizes and a ticket booth side by side
/// under strings of bulbs, their vendors serving, the queue and the crowd on the trodden ground in front.
/// </summary>
internal sealed class FairgroundStallsTheme : ThemeBase
{
    /// <summary>
    /// The line where the fence ends and the ground begins. Stalls, lampposts, ground zones and
    /// marquees are placed relative to it, while the sky zone and the light strings use fixed
    /// heights and would not follow a change.
    /// </summary>
    private const float ROW = 318f;

    /// <summary>
    /// PersonPainter is registered seven times, under names that fix a role and a pose, so that
    /// rules and vignettes can pick a figure by name. Renaming one here means changing the P calls
    /// that use it.
    /// </summary>
    public FairgroundStallsTheme()
        : base("fairground-stalls", new IItemPainter[]
        {
            new StallPainter("flossstall", false), new StallPainter("hooplastall", true), new StallCounterPainter(), new CandyFlossPainter(), new TeddyPainter(),
            new DuckPainter(), new TicketBoothPainter(), new LightStringPainter(), new BalloonsPainter(), new TrashBinPainter(),
            new Props.BenchPainter(), new PigeonPainter(), new DogPainter(), new PopcornCartPainter(), new BalloonPainter(),
            new LamppostPainter(), new PersonPainter("flossseller", PersonRole.Vendor, PersonPose.Reaching), new PersonPainter("hooplaman", PersonRole.Vendor, PersonPose.Waving),
            new PersonPainter("child", PersonRole.Child, PersonPose.Standing), new PersonPainter("customer", PersonRole.Shopper, PersonPose.Reaching), new PersonPainter("visitor", PersonRole.Tourist, PersonPose.Walking),
            new PersonPainter("friend", PersonRole.Local, PersonPose.Waving), new PersonPainter("sitter", PersonRole.Local, PersonPose.Sitting),
        }, FairgroundKit.PALETTE)
    {
    }

    // Which of the three slots along the row holds the floss stall, the hoopla and the booth.
    private static int[] Slots(int seed) => Hash.Pick(seed, 0, 6) switch
    {
        0 => [0, 1, 2],
        1 => [0, 2, 1],
        2 => [1, 0, 2],
        3 => [1, 2, 0],
        4 => [2, 0, 1],
        _ => [2, 1, 0],
    };

    /// <summary>
    /// The left edge is 160, 472 or 784 before a shift of up to 16. The 4 by 4 box leaves a group
    /// almost no room to wander, and the shift belongs to the slot, not to the stall that fills it.
    /// When Slots gives [1, 2, 0], floss stands near 472, hoopla near 784 and the booth near 160.
    /// </summary>
    private static SKRect Slot(int slot, int seed) =>
        SKRect.Create(160 + slot * 312 + Hash.Range(seed, 1 + slot, -16, 16), ROW, 4, 4);

    protected override float LightFor(int seed) => Hash.Unit(seed, 5) < 0.5f ? -1f : 1f;

    protected override IReadOnlyList<KindRule> Rules(int seed)
    {
        var sky = new Zone[] { new AreaZone(new SKRect(60, 110, 885, 150)) };
        var gaps = new List<Zone>();
        for (var i = 0; i < 2; i++)
        {
            // Midway between neighbouring slots: 316 lies between 160 and 472, and 628 between 472
            // and 784. Lampposts are limited to these strips so that they come up between the
            // stalls, and a change to the slot spacing must be repeated here.
            var x = 316 + i * 312;
            gaps.Add(new GroundZone(new SKRect(x - 14, ROW - 6, x + 14, ROW + 4), 0.8f, 0.82f));
        }

        var ground = new Zone[] { new GroundZone(new SKRect(20, ROW + 40, 925, 530), 0.78f, 0.9f) };
        var p = FairgroundKit.PALETTE;
        return new KindRule[]
        {
            new(P("lamppost"), 0.62f, 0.66f, gaps) { MaxCount = 2, Weight = 0.4f, IsScenery = true, Primaries = [new SKColor(60, 70, 110), new SKColor(50, 100, 90)] },
            new(P("balloon"), 0.7f, 0.8f, sky) { MaxCount = 5, Weight = 0.6f, MaxRotation = 14f, Primaries = FairgroundKit.BRIGHT, Secondaries = [p[2], p[8]] },
            new(P("balloons"), 0.8f, 0.9f, ground) { MaxCount = 2, Weight = 0.5f },
            new(P("trashbin"), 0.8f, 0.9f, ground) { MaxCount = 3, Weight = 0.6f },
            new(P("pigeon"), 0.7f, 0.85f, ground) { MinCount = 2, MaxCount = 5, Weight = 0.6f, Cluster = 0.5f, Primaries = [new SKColor(170, 170, 190), new SKColor(150, 150, 160)] },
            new(P("dog"), 0.7f, 0.85f, ground) { MaxCount = 2, Weight = 0.5f, Primaries = [new SKColor(200, 150, 100), new SKColor(240, 236, 226), new SKColor(90, 80, 76)] },
            new(P("visitor"), 0.82f, 0.86f, ground) { MinCount = 1, MaxCount = 3, Weight = 0.6f, Primaries = FairgroundKit.CLOTHES, Secondaries = FairgroundKit.CLOTHES, Forbid = FairgroundKit.PERSON },
            new(P("friend"), 0.82f, 0.86f, ground) { MaxCount = 3, Weight = 0.5f, Primaries = FairgroundKit.CLOTHES, Secondaries = FairgroundKit.CLOTHES, Forbid = FairgroundKit.PERSON },
            new(P("child"), 0.9f, 0.95f, ground) { MaxCount = 3, Weight = 0.5f, Primaries = FairgroundKit.CLOTHES, Secondaries = FairgroundKit.CLOTHES, Forbid = FairgroundKit.PERSON },
            new(P("popcorncart"), 0.7f, 0.75f, ground) { MaxCount = 1, Weight = 0.4f, Primaries = [p[0], p[5], p[4]], Secondaries = [p[0], p[2]] },
        };
    }

    protected override IReadOnlyList<Vignette> Vignettes(int seed)
    {
        var slots = Slots(seed);
        var p = FairgroundKit.PALETTE;
        var awnings = new[] { p[0], p[5], p[6], p[4], p[7] };
        // RestsOn is the position of another part in this list: 2 is the counter, which carries
        // the candy floss. Adding or removing a part ahead of it means renumbering. Stall and
        // counter are separate parts so that the vendor can stand between them, and 1 / SIZE
        // cancels the scale the counter's painter applies to its own drawing.
        var floss = new Vignette("floss", [new GroundZone(Slot(slots[0], seed), 1f, 1f)],
        [
            new VignettePart(P("flossstall"), 0, 0) { Scale = 1 / StallPainter.SIZE, IsScenery = true, Primaries = awnings, Secondaries = [p[2], p[8]] },
            new VignettePart(P("flossseller"), 0, -36) { Scale = 0.78f, Depth = 50, FacesGroupWay = true, Primaries = [FairgroundKit.PALETTE[8], FairgroundKit.PALETTE[0]], Secondaries = [FairgroundKit.PALETTE[7], FairgroundKit.PALETTE[4]], Forbid = FairgroundKit.SERVING },
            new VignettePart(P("stallcounter"), 0, 0) { Scale = 1 / StallPainter.SIZE, Depth = 30, CastsShadow = false, Primaries = [p[8], p[2], p[4]], Secondaries = [p[7], p[0]] },
            new VignettePart(P("child"), 70, 40) { Scale = 0.9f, FacesGroupWay = false, Chance = 0.8f, Primaries = FairgroundKit.CLOTHES, Secondaries = FairgroundKit.CLOTHES, Forbid = FairgroundKit.PERSON },
            new VignettePart(P("candyfloss"), -44) { RestsOn = 2, CastsShadow = false, Scale = 0.7f, Primaries = FairgroundKit.FLOSS, Secondaries = FairgroundKit.FLOSS },
            new VignettePart(P("candyfloss"), 30) { RestsOn = 2, CastsShadow = false, Scale = 0.7f, Chance = 0.7f, Primaries = FairgroundKit.FLOSS, Secondaries = FairgroundKit.FLOSS },
        ]) { MinCount = 1, MayMirror = false };
        // The parts count as stall 0, teddies 1 to 3, vendor 4, counter 5 and customer 6. RestsOn
        // 0 therefore puts the teddies on the stall itself, and 5 puts the ducks on the counter.
        var hoopla = new Vignette("hoopla", [new GroundZone(Slot(slots[1], seed), 1f, 1f)],
        [
            new VignettePart(P("hooplastall"), 0, 0) { Scale = 1 / StallPainter.SIZE, IsScenery = true, Primaries = awnings, Secondaries = [p[2], p[8]] },
            new VignettePart(P("teddy"), -36) { RestsOn = 0, CastsShadow = false, Scale = 0.55f, Primaries = [new SKColor(200, 150, 100), p[7], p[4]] },
            new VignettePart(P("teddy"), 36) { RestsOn = 0, CastsShadow = false, Scale = 0.55f, Chance = 0.8f, Primaries = [new SKColor(200, 150, 100), p[7], p[4]] },
            new VignettePart(P("teddy"), 0) { RestsOn = 0, CastsShadow = false, Scale = 0.5f, Chance = 0.7f, Primaries = [p[7], p[4], new SKColor(200, 150, 100)] },
            new VignettePart(P("hooplaman"), -10, -36) { Scale = 0.78f, Depth = 50, FacesGroupWay = true, Primaries = [FairgroundKit.PALETTE[8], FairgroundKit.PALETTE[0]], Secondaries = [FairgroundKit.PALETTE[7], FairgroundKit.PALETTE[4]], Forbid = FairgroundKit.SERVING },
            new VignettePart(P("stallcounter"), 0, 0) { Scale = 1 / StallPainter.SIZE, Depth = 30, CastsShadow = false, Primaries = [p[8], p[2], p[4]], Secondaries = [p[7], p[0]] },
            new VignettePart(P("customer"), -70, 40) { Scale = 0.78f, FacesGroupWay = true, Chance = 0.8f, Primaries = FairgroundKit.CLOTHES, Secondaries = FairgroundKit.CLOTHES, Forbid = FairgroundKit.PERSON },
            new VignettePart(P("duck"), -40) { RestsOn = 5, CastsShadow = false, Scale = 0.5f, Primaries = [p[2]] },
            new VignettePart(P("duck"), 36) { RestsOn = 5, CastsShadow = false, Scale = 0.5f, Chance = 0.7f, Primaries = [p[2], p[1]] },
        ]) { MinCount = 1, MayMirror = false };
        // The queue trails off to the left, 84, 136 and 180 from the booth, while the bin goes to
        // the right. Chance falls along the line: none is set for the visitor in front, then 0.7
        // and 0.6. MayMirror is off, which keeps the queue on that side.
        var booth = new Vignette("booth", [new GroundZone(Slot(slots[2], seed), 1f, 1f)],
        [
            new VignettePart(P("ticketbooth"), 0, 0) { Scale = 1.1f, IsScenery = true, Primaries = [p[0], p[4], p[6]], Secondaries = [p[2], p[8]] },
            new VignettePart(P("trashbin"), 84, 6) { Scale = 0.8f, Chance = 0.5f },
            new VignettePart(P("visitor"), -84, 30) { Scale = 0.78f, FacesGroupWay = true, Primaries = FairgroundKit.CLOTHES, Secondaries = FairgroundKit.CLOTHES, Forbid = FairgroundKit.PERSON },
            new VignettePart(P("child"), -136, 34) { Scale = 0.9f, FacesGroupWay = true, Chance = 0.7f, Primaries = FairgroundKit.CLOTHES, Secondaries = FairgroundKit.CLOTHES, Forbid = FairgroundKit.PERSON },
            new VignettePart(P("friend"), -180, 40) { Scale = 0.78f, FacesGroupWay = true, Chance = 0.6f, Primaries = FairgroundKit.CLOTHES, Secondaries = FairgroundKit.CLOTHES, Forbid = FairgroundKit.PERSON },
        ]) { MinCount = 1, MayMirror = false };

        // Benches out on the ground, someone resting on each with the pigeons hoping for crumbs.
        var ground = new Zone[] { new GroundZone(new SKRect(60, ROW + 90, 885, 510), 0.8f, 0.9f) };
        // The sitter leans on part 0, the bench, and the candy floss rests on the same bench 44
        // further along, clear of the sitter.
        var rest = new Vignette("rest", ground,
        [
            new VignettePart(P("bench"), 0, 0) { Primaries = [p[5], p[3], p[0]] },
            new VignettePart(P("sitter"), -20, 0) { LeansOn = 0, FacesGroupWay = true, Depth = 1, Primaries = FairgroundKit.CLOTHES, Secondaries = FairgroundKit.CLOTHES, Forbid = FairgroundKit.PERSON },
            new VignettePart(P("candyfloss"), 24) { RestsOn = 0, Scale = 0.42f, Chance = 0.6f, Primaries = FairgroundKit.FLOSS, Secondaries = FairgroundKit.FLOSS },
            new VignettePart(P("pigeon"), 70, 14) { Scale = 0.8f, Chance = 0.7f, FacesGroupWay = false, Primaries = [new SKColor(170, 170, 190)] },
        ]) { MinCount = 1, MaxCount = 2, Weight = 0.6f };
        // Together with MinCount 1 above, this asks for exactly one of each stall, since a second
        // would compete for the same tiny slot. The benches keep their own limit of two.
        return [floss with { MaxCount = 1 }, hoopla with { MaxCount = 1 }, booth with { MaxCount = 1 }, rest];
    }

    protected override IReadOnlyList<Fixture> Fixtures(int seed)
    {
        var p = FairgroundKit.PALETTE;
        var list = new List<Fixture>();
        for (var i = 0; i < 3; i++)
        {
            // The strings are centred near 162, 472 and 782, over the slots. Dividing by SIZE
            // undoes the painter's own 0.7, so the 300 wide sketch comes out 285 wide. That still
            // fits when two neighbours shift 4 towards each other, which leaves 302 between their
            // centres.
            list.Add(new Fixture(P("lightstring"), new SKPoint(162 + i * 310 + Hash.Range(seed, 10 + i, -4, 4), Hash.Range(seed, 13 + i, 10, 20)), 0.95f / LightStringPainter.SIZE)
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
        // Settled once, then used for the sky, the light on the tents and the boards. The ground
        // colour does not depend on it.
        var evening = Hash.Unit(seed, 6) < 0.35f;
        var tint = Hash.Range(seed, 7, 0f, 0.1f);
        Backdrop.Vertical(canvas, new SKRect(0, 0, WIDTH, ROW),
            evening ? new SKColor(90, 90, 170) : ColorMath.Lighten(new SKColor(90, 160, 230), tint),
            evening ? new SKColor(250, 170, 150) : new SKColor(220, 238, 250));
        // The tents' feet are at ROW - 90 but the fence begins at ROW - 100, so the fence painted
        // next hides their lowest 10 and no sky shows between. Sky, tents and fence must therefore
        // be painted in this order.
        FairgroundKit.Marquees(canvas, seed, ROW - 90, evening ? 0.8f : 0.95f);

        // A fence of boards behind the stalls.
        var boards = evening ? new SKColor(150, 120, 110) : new SKColor(200, 160, 110);
        using (var fence = Shapes.Rect(0, ROW - 100, WIDTH, ROW))
        {
            Toon.Flat(canvas, fence, boards);
        }

        using (var joints = new SKPath())
        {
            for (var x = 0f; x < WIDTH; x += 22)
            {
                joints.MoveTo(x, ROW - 100);
                joints.LineTo(x, ROW);
            }

            Toon.Stroke(canvas, joints, ColorMath.Darken(boards, 0.2f), 1.6f);
        }

        var ground = ColorMath.Mix(new SKColor(214, 190, 150), new SKColor(196, 180, 150), Hash.Unit(seed, 8));
        Backdrop.Vertical(canvas, new SKRect(0, ROW, WIDTH, HEIGHT), ColorMath.Darken(ground, 0.08f), ground);
        using var marks = new SKPath();
        for (var i = 0; i < 24; i++)
        {
            var x = Hash.Range(seed, 20 + i, 0, WIDTH);
            var y = Hash.Range(seed, 50 + i, ROW + 20, HEIGHT - 6);
            marks.MoveTo(x - 14, y);
            // The control point is 4 above the ends, so the curve rises 2 at its middle: a shallow
            // scuff, not a bump.
            marks.QuadTo(x, y - 4, x + 14, y);
        }

        Toon.Stroke(canvas, marks, ColorMath.Darken(ground, 0.12f), 2f);
    }
}
