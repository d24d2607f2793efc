/*
 * Builds one seafront picture from a seed. Rules gives the kinds of thing that may be scattered
 * and where, Vignettes the groups set out together, Fixtures the things placed singly, and
 * PaintScenery the backdrop. No state is kept between these methods: each works out what it needs
 * of Mood and KioskLeft again from the seed, which keeps the sun, colours and kiosk side in
 * agreement. The second argument to Hash tells one draw from another, so reusing a number ties two
 * choices together.
 */
using SkiaSharp;
using Tovalen.LevelGen.Differences;
using Tovalen.LevelGen.Scenes;
using Tovalen.LevelGen.Themes.Characters;
using Tovalen.LevelGen.Themes.Drawing;
using Tovalen.LevelGen.Themes.Layout;
using Tovalen.LevelGen.Themes.Street;

namespace Tovalen.LevelGen.Themes.Beach;

/// <summary>
/// The seafront promenade: the bay beyond a railing, gulls on the rail, an ice-cream kiosk with its queue,
/// benches and lamps along the paving under strings of bunting.
/// </summary>
internal sealed class BeachPromenadeTheme : ThemeBase
{
    /// <summary>
    /// The y values grow downwards and split the picture into bands: sky above 136, sea to 204, far
    /// sand to the rail at 252, paving from 292. Zones and scenery both read them, so a change here
    /// moves both.
    /// </summary>
    private const float HORIZON = 136f;
    private const float FAR_SAND = 204f;
    private const float RAIL = 252f;
    private const float WALL = 292f;

    private static readonly SKColor[] IRON = { new(60, 90, 120), new(50, 110, 100), new(70, 70, 90) };

    /// <summary>
    /// The names asked for through P in the methods below are the ones these painters carry; a
    /// PersonPainter gets its name here, so one class serves five kinds of people.
    /// </summary>
    public BeachPromenadeTheme()
        : base("beach-promenade", new IItemPainter[]
        {
            new KioskPainter(), new KioskCounterPainter(), new IceCreamPainter(), new MenuBoardPainter(), new Props.BenchPainter(),
            new LamppostPainter(), new TrashBinPainter(), new BicyclePainter(), new DogPainter(), new BalloonsPainter(),
            new PlanterPainter(), new PerchedGullPainter(), new SeagullPainter(), new KitePainter(), new YachtPainter(),
            new UmbrellaPainter(), new CloudPainter(), new BuntingPainter(), new TelescopePainter(), new SurfboardPainter(),
            new LifeRingPainter(), new WindbreakPainter(), new DeckchairPainter(),
            new PersonPainter("vendor", PersonRole.Vendor, PersonPose.Reaching), new PersonPainter("child", PersonRole.Child, PersonPose.Standing),
            new PersonPainter("stroller", PersonRole.Shopper, PersonPose.Walking), new PersonPainter("sitter", PersonRole.Local, PersonPose.Sitting),
            new PersonPainter("tourist", PersonRole.Tourist, PersonPose.Standing),
        }, BeachKit.PALETTE)
    {
    }

    /// <summary>
    /// Gives 0, 1 or 2. PaintScenery treats 1 as a sky without a sun and 2 as one with a low, warm
    /// sun; 0 is a clear blue day.
    /// </summary>
    private static int Mood(int seed) => Hash.Pick(seed, 0, 3);

    private static bool KioskLeft(int seed) => Hash.Unit(seed, 1) < 0.5f;

    /// <summary>
    /// The sign is the side the light comes from, and PaintScenery puts the sun by it. With the
    /// kiosk on the left, mood 0 gives -1 and a sun at x = 120, on the kiosk's side, while mood 2
    /// gives 1 and x = 820, across from it. Mood 1 paints no sun but still has a direction.
    /// </summary>
    protected override float LightFor(int seed) => Mood(seed) == 2 ? (KioskLeft(seed) ? 1f : -1f) : (KioskLeft(seed) ? -1f : 1f);

    protected override IReadOnlyList<KindRule> Rules(int seed)
    {
        var sky = new Zone[] { new AreaZone(new SKRect(60, 30, 885, HORIZON - 40)) };
        var sea = new Zone[] { new GroundZone(new SKRect(60, HORIZON + 16, 885, FAR_SAND - 12), 0.36f, 0.5f) };
        var farSand = new Zone[] { new GroundZone(new SKRect(40, FAR_SAND + 10, 905, RAIL - 6), 0.3f, 0.38f) };
        // The shelf lies at RAIL, the middle of the top rail painted from 249 to 255.
        var rail = new Zone[] { new ShelfZone(RAIL, 40, 905, 0.85f) { IsRow = false } };
        var paving = new Zone[] { new GroundZone(new SKRect(20, WALL + 20, 925, 532), 0.74f, 1f) };
        var back = new Zone[] { new GroundZone(new SKRect(20, WALL + 8, 925, WALL + 40), 0.78f, 0.84f) };
        var bright = BeachKit.BRIGHT;
        return new KindRule[]
        {
            new(P("stroller"), 0.9f, 0.95f, paving) { MinCount = 1, MaxCount = 2, Weight = 0.6f, Primaries = BeachKit.CLOTHES, Secondaries = BeachKit.CLOTHES, Forbid = BeachKit.PERSON },
            new(P("tourist"), 0.9f, 0.95f, paving) { MaxCount = 1, Weight = 0.4f, Primaries = BeachKit.CLOTHES, Secondaries = BeachKit.CLOTHES, Forbid = BeachKit.PERSON },
            new(P("lamppost"), 0.8f, 0.9f, back) { MaxCount = 3, Weight = 0.3f, IsScenery = true, Primaries = IRON },
            new(P("bench"), 0.78f, 0.85f, back.Concat(paving).ToArray()) { MaxCount = 4, Weight = 0.6f, Primaries = [BeachKit.PALETTE[6], BeachKit.PALETTE[4], new SKColor(196, 140, 86)] },
            new(P("trashbin"), 0.75f, 0.9f, paving) { MaxCount = 3, Weight = 0.5f },
            new(P("bicycle"), 0.8f, 0.95f, paving) { MaxCount = 4, Weight = 0.6f },
            new(P("dog"), 0.7f, 0.85f, paving) { MaxCount = 2, Weight = 0.6f, Primaries = [new SKColor(200, 150, 100), new SKColor(240, 236, 226), new SKColor(90, 80, 76)] },
            new(P("balloons"), 0.75f, 0.9f, paving) { MaxCount = 2, Weight = 0.4f },
            new(P("planter"), 0.8f, 0.95f, back.Concat(paving).ToArray()) { MaxCount = 5, Weight = 0.6f, Primaries = [new SKColor(196, 140, 86), BeachKit.PALETTE[4], BeachKit.PALETTE[9]] },
            new(P("telescope"), 0.8f, 0.9f, back) { MaxCount = 2, Weight = 0.5f, Primaries = IRON, MayMirror = false },
            new(P("menuboard"), 0.75f, 0.9f, paving) { MaxCount = 2, Weight = 0.5f, Primaries = bright },
            new(P("surfboard"), 0.7f, 0.8f, back) { MaxCount = 2, Weight = 0.4f, Primaries = bright },
            new(P("perchedgull"), 0.55f, 0.6f, rail) { MinCount = 1, MaxCount = 3, Weight = 0.6f, Primaries = BeachKit.GULL },
            new(P("seagull"), 0.5f, 0.7f, sky) { MinCount = 2, MaxCount = 4, Weight = 0.9f, MaxRotation = 10f, Primaries = BeachKit.GULL },
            new(P("kite"), 0.55f, 0.7f, sky) { MaxCount = 2, Weight = 0.5f, MaxRotation = 10f, Primaries = bright },
            new(P("yacht"), 0.9f, 1f, sea) { MinCount = 2, MaxCount = 6, Weight = 0.8f, Primaries = bright, Forbid = [DifferenceKind.Rotated] },
            new(P("windbreak"), 0.9f, 1f, farSand) { MaxCount = 3, Weight = 0.5f, Primaries = bright },
            new(P("deckchair"), 0.9f, 1f, farSand) { MaxCount = 3, Weight = 0.5f, Primaries = bright },
            new(P("umbrella"), 0.9f, 1f, farSand) { MinCount = 3, MaxCount = 8, Weight = 1f, Primaries = bright },
        };
    }

    protected override IReadOnlyList<Vignette> Vignettes(int seed)
    {
        var left = KioskLeft(seed);
        // The two spots mirror each other about x = 472.5 (110 + 835 = 300 + 645). The side also
        // flips the offsets below, so the board and queue stretch towards the middle: the child
        // stands at +80 from a kiosk on the left and at -80 from one on the right.
        var spot = left ? new SKRect(110, WALL + 70, 300, WALL + 110) : new SKRect(645, WALL + 70, 835, WALL + 110);
        // RestsOn = 2 is the counter's position in this list, so a part put in before it shifts
        // what the ice creams stand on. Kiosk and counter share one scale expression to stay
        // fitted together. The vendor may not be moved or removed as a difference, besides the ban
        // on resizing that the other people have. Mirroring is off because the offsets are already
        // turned by side.
        var kiosk = new Vignette("kiosk", [new GroundZone(spot, 0.95f, 1f)],
        [
            new VignettePart(P("kiosk"), 0, 0) { Scale = 1 / KioskPainter.SIZE, IsScenery = true, Primaries = [BeachKit.PALETTE[8], BeachKit.PALETTE[4], BeachKit.PALETTE[0], BeachKit.PALETTE[5]], Secondaries = BeachKit.ICE },
            new VignettePart(P("vendor"), 0, -30) { Scale = 0.85f, Depth = 40, FacesGroupWay = !left, Primaries = [BeachKit.PALETTE[9], BeachKit.PALETTE[5]], Secondaries = [BeachKit.PALETTE[8], BeachKit.PALETTE[4]], Forbid = [DifferenceKind.Resized, DifferenceKind.Moved, DifferenceKind.Removed] },
            new VignettePart(P("kioskcounter"), 0, 0) { Scale = 1 / KioskPainter.SIZE, Depth = 20, Primaries = [BeachKit.PALETTE[9], BeachKit.PALETTE[2], BeachKit.PALETTE[5]], Secondaries = BeachKit.ICE, CastsShadow = false },
            new VignettePart(P("icecream"), -30) { RestsOn = 2, CastsShadow = false, Scale = 0.7f, Primaries = BeachKit.ICE },
            new VignettePart(P("icecream"), 30) { RestsOn = 2, CastsShadow = false, Scale = 0.7f, Chance = 0.7f, Primaries = BeachKit.ICE },
            new VignettePart(P("menuboard"), left ? 118 : -118, 16) { Scale = 0.9f, Primaries = BeachKit.BRIGHT },
            new VignettePart(P("child"), left ? 80 : -80, 30) { FacesGroupWay = !left, Primaries = BeachKit.CLOTHES, Secondaries = BeachKit.CLOTHES, Forbid = BeachKit.PERSON },
            new VignettePart(P("stroller"), left ? 150 : -150, 40) { FacesGroupWay = !left, Chance = 0.7f, Primaries = BeachKit.CLOTHES, Secondaries = BeachKit.CLOTHES, Forbid = BeachKit.PERSON },
        ]) { MinCount = 1, MayMirror = false };
        // LeansOn = 0 points at the bench, so it has to stay first in the list.
        var seat = new Vignette("seat", [new GroundZone(new SKRect(60, WALL + 50, 885, 500), 0.8f, 0.95f)],
        [
            new VignettePart(P("bench"), 0, 0) { Scale = 0.9f, Primaries = [BeachKit.PALETTE[6], BeachKit.PALETTE[4], new SKColor(196, 140, 86)] },
            new VignettePart(P("sitter"), -14, 0) { LeansOn = 0, FacesGroupWay = true, Depth = 1, Chance = 0.85f, Primaries = BeachKit.CLOTHES, Secondaries = BeachKit.CLOTHES, Forbid = BeachKit.PERSON },
            new VignettePart(P("trashbin"), 70, 4) { Chance = 0.6f },
            new VignettePart(P("planter"), -72, 4) { Chance = 0.6f, Primaries = [new SKColor(196, 140, 86), BeachKit.PALETTE[9]] },
        ]) { MinCount = 1, MaxCount = 2, Weight = 0.6f };
        return [kiosk, seat];
    }

    protected override IReadOnlyList<Fixture> Fixtures(int seed)
    {
        // The pair starts further right when the kiosk is on the left. The anchors are 294 apart
        // before a shift of up to 12 each, so 270 to 318 in the end. Both read draw 28 for the
        // height and so hang level.
        var list = new List<Fixture>
        {
            new(P("bunting"), new SKPoint((KioskLeft(seed) ? 480 : 170) + Hash.Range(seed, 27, -12, 12), Hash.Range(seed, 28, 8, 14)), 0.96f / BuntingPainter.SIZE) { Layer = 3, Forbid = [DifferenceKind.Recoloured], Primaries = BeachKit.BRIGHT, Secondaries = BeachKit.BRIGHT },
            new(P("bunting"), new SKPoint((KioskLeft(seed) ? 774 : 464) + Hash.Range(seed, 29, -12, 12), Hash.Range(seed, 28, 8, 14)), 0.96f / BuntingPainter.SIZE) { Layer = 3, Forbid = [DifferenceKind.Recoloured], Primaries = BeachKit.BRIGHT, Secondaries = BeachKit.BRIGHT },
        };
        for (var i = 0; i < 2; i++)
        {
            // Cloud 0 falls between x 120 and 400, cloud 1 between 540 and 820, so their anchors
            // stay at least 140 apart. The draws are numbered 20, 22 and 24 plus i; a third cloud
            // would reuse 22, the first cloud's height, for its x.
            list.Add(new Fixture(P("cloud"), new SKPoint(Hash.Range(seed, 20 + i, 120 + i * 420, 400 + i * 420), Hash.Range(seed, 22 + i, 70, 100)), Hash.Range(seed, 24 + i, 0.55f, 0.7f))
            {
                Layer = 0,
                Primaries = Mood(seed) == 2 ? [new SKColor(255, 210, 200)] : [SKColors.White],
            });
        }

        // Life rings hang on the railing posts.
        var ringX = Hash.Range(seed, 26, 140, 800);
        list.Add(new Fixture(P("lifering"), new SKPoint(ringX, RAIL + 40), 0.6f) { Layer = 0, Primaries = [BeachKit.PALETTE[0], BeachKit.PALETTE[1]], Forbid = [DifferenceKind.Recoloured] });
        return list;
    }

    protected override void PaintScenery(SKCanvas canvas, int seed)
    {
        var mood = Mood(seed);
        var tint = Hash.Range(seed, 2, -0.05f, 0.05f);
        var (top, low) = mood switch
        {
            0 => (new SKColor(70, 160, 236), new SKColor(200, 234, 250)),
            1 => (new SKColor(120, 170, 220), new SKColor(226, 232, 236)),
            _ => (new SKColor(110, 120, 200), new SKColor(255, 190, 150)),
        };
        top = ColorMath.Lighten(top, 0.1f + tint);
        Backdrop.Vertical(canvas, new SKRect(0, 0, WIDTH, HORIZON), top, low);
        if (mood != 1)
        {
            var sunX = LightFor(seed) < 0 ? 120f : 820f;
            // In mood 2 the centre is at 112, exactly its size of 24 above the horizon, so the sun
            // seems to sit on the water.
            Backdrop.Sun(canvas, sunX, mood == 2 ? HORIZON - 24 : 50, 24, mood == 2 ? new SKColor(255, 170, 90) : new SKColor(255, 230, 110));
        }

        // The sea runs 4 units past FAR_SAND so that the beach, painted over it, leaves no gap
        // along its uneven edge.
        Backdrop.Vertical(canvas, new SKRect(0, HORIZON, WIDTH, FAR_SAND + 4), mood == 2 ? new SKColor(80, 110, 170) : new SKColor(40, 120, 196), new SKColor(70, 180, 206));
        using (var waves = new SKPath())
        {
            for (var row = 0; row < 4; row++)
            {
                var y = HORIZON + 10 + row * 14f;
                // Rows nearer the viewer have wider waves set further apart: 16 units long every
                // 70 in row 0, 28 every 100 in row 3. The random start keeps the rows from lining
                // up.
                for (var x = Hash.Range(seed, 30 + row, 0, 50); x < WIDTH; x += 70 + row * 10)
                {
                    waves.MoveTo(x, y);
                    waves.QuadTo(x + 8 + row * 2, y - 3, x + 16 + row * 4, y);
                }
            }

            Toon.Stroke(canvas, waves, new SKColor(255, 255, 255, 110), 1.6f);
        }

        var sand = ColorMath.Mix(BeachKit.SAND[Hash.Pick(seed, 3, 3)], mood == 2 ? new SKColor(255, 170, 120) : SKColors.White, 0.1f);
        using (var beach = Backdrop.Hills(WIDTH, RAIL + 10, FAR_SAND, 3, 200, seed))
        {
            Backdrop.FillHills(canvas, beach, ColorMath.Darken(sand, 0.08f), sand);
        }

        // The same 3, 200 and seed as the beach make the foam follow its edge, one unit higher.
        using (var foam = Backdrop.Hills(WIDTH, FAR_SAND + 4, FAR_SAND - 1, 3, 200, seed))
        {
            Toon.Stroke(canvas, foam, new SKColor(255, 255, 255, 200), 3f);
        }

        // The sea wall, its railing and the paving in perspective.
        var stone = ColorMath.Mix(new SKColor(214, 200, 180), new SKColor(190, 196, 204), Hash.Unit(seed, 4));
        using (var wall = Shapes.Rect(0, RAIL + 14, WIDTH, WALL))
        {
            Toon.Flat(canvas, wall, ColorMath.Darken(stone, 0.15f));
        }

        using (var coping = Shapes.Rect(0, WALL - 8, WIDTH, WALL))
        {
            Toon.Flat(canvas, coping, ColorMath.Lighten(stone, 0.2f));
        }

        var rail = IRON[Hash.Pick(seed, 5, IRON.Length)];
        using (var bars = new SKPath())
        {
            for (var x = 20f; x < WIDTH; x += 46)
            {
                // The posts end at 284, where the coping begins; the top rail is painted later and
                // covers their upper ends.
                bars.AddRect(new SKRect(x - 2, RAIL, x + 2, WALL - 8));
            }

            bars.AddRect(new SKRect(0, RAIL + 16, WIDTH, RAIL + 19));
            Toon.Flat(canvas, bars, rail);
        }

        using (var topRail = Shapes.Rect(0, RAIL - 3, WIDTH, RAIL + 3))
        {
            Toon.FlatBody(canvas, topRail, ColorMath.Lighten(rail, 0.2f));
        }

        var paving = ColorMath.Mix(new SKColor(226, 206, 178), new SKColor(210, 190, 190), Hash.Unit(seed, 6));
        if (mood == 2)
        {
            paving = ColorMath.Mix(paving, new SKColor(240, 170, 140), 0.15f);
        }

        Backdrop.Vertical(canvas, new SKRect(0, WALL, WIDTH, HEIGHT), ColorMath.Darken(paving, 0.05f), paving);
        using var joints = new SKPath();
        for (var row = 0; row < 6; row++)
        {
            // The squared term widens the gaps towards the viewer: rows fall at 306, 327, 362,
            // 411, 474 and 551, so the gaps are 21, 35, 49, 63 and 77.
            var y = WALL + 14 + row * row * 7f + row * 14;
            joints.MoveTo(0, y);
            joints.LineTo(WIDTH, y);
        }

        for (var i = -12; i <= 12; i++)
        {
            // The 25 lines are 40 apart at the wall and 120 apart at the bottom edge, so they fan
            // out from one point above the wall, in the middle of the picture.
            joints.MoveTo(WIDTH / 2 + i * 40, WALL);
            joints.LineTo(WIDTH / 2 + i * 120, HEIGHT);
        }

        Toon.Stroke(canvas, joints, ColorMath.Darken(paving, 0.12f), 1.5f);
    }
}
