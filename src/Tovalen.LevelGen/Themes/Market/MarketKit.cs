/*
 * Turns StallPlan values into the drawing, fixtures and placement rules of market stalls, and
 * paints the sky, houses and cobbles round them. One stall is spread over three methods that must
 * be given the same plan to line up: PaintStall puts its back into the backdrop, StallFixtures
 * adds the counter and sign, and StallRules says where the vendor, goods, crates and buyers may
 * stand. Kind names in the plans become painters through the lookup p, so they must match names
 * registered by Painters. Variation comes from the seed through Hash with fixed salts; Sky and
 * Houses share salt 40 and so agree on the time of day.
 */
using SkiaSharp;
using Tovalen.LevelGen.Differences;
using Tovalen.LevelGen.Scenes;
using Tovalen.LevelGen.Themes.Drawing;
using Tovalen.LevelGen.Themes.Layout;

namespace Tovalen.LevelGen.Themes.Market;

/// <summary>What the market's layouts share: their painters, palette, stalls and the square's pieces.</summary>
internal static class MarketKit
{
    /// <summary>
    /// Order matters: MarketStallsTheme picks its lantern and chalkboard colours by index, such as
    /// 0, 5 and 7, so new colours belong at the end.
    /// </summary>
    public static readonly SKColor[] PALETTE =
    {
        new(232, 60, 64), new(250, 140, 50), new(252, 210, 60), new(180, 220, 80), new(70, 160, 80),
        new(240, 150, 180), new(150, 90, 170), new(80, 140, 210), new(250, 244, 226), new(170, 110, 70),
        new(90, 60, 50),
    };

    public static readonly SKColor[] AWNINGS = { new(226, 64, 72), new(60, 150, 210), new(70, 170, 100), new(250, 170, 50), new(150, 100, 190), new(240, 120, 160) };

    public static readonly SKColor[] BOARDS = { Hue.CREAM, new(250, 230, 170), new(214, 236, 246), new(236, 220, 196) };

    /// <summary>
    /// Recoloured and Added are not in this list, so using it as a Forbid leaves those two open.
    /// </summary>
    public static readonly DifferenceKind[] STILL = [DifferenceKind.Removed, DifferenceKind.Moved, DifferenceKind.Resized, DifferenceKind.Mirrored, DifferenceKind.Swapped];

    /// <summary>
    /// Forbids resizing for vendors and buyers. MarketPeople holds its own list with the same
    /// content, so a change here does not reach the shoppers there.
    /// </summary>
    public static readonly DifferenceKind[] PERSON = [DifferenceKind.Resized];

    /// <summary>For kinds that only come with the stalls: their rule sets a cap and never places one itself.</summary>
    public static readonly Zone[] Nowhere = [new ShelfZone(-1000f, 0f, 0f)];

    /// <summary>
    /// Builds new painters on each call. The sign painters share one class and are told apart by
    /// name, which is the string a plan gives as its Sign; the people are spread in from
    /// MarketPeople.
    /// </summary>
    public static IItemPainter[] Painters() =>
    [
        new AppleCratePainter(), new EggBasketPainter(), new WatermelonPainter(), new PumpkinPainter(), new CheesePainter(),
        new HoneyJarPainter(), new FlowerBucketPainter(), new ScalesPainter(), new ChalkboardPainter(), new BananasPainter(),
        new GrapesPainter(), new CarrotsPainter(), new SackPainter(), new PineapplePainter(), new MilkChurnPainter(),
        new LanternPainter(), new StallBackPainter(), new StallCounterPainter(), new FishCratePainter(), new FountainPainter(),
        new StallSignPainter("sign-fruit", Picture.Apple), new StallSignPainter("sign-fish", Picture.Fish),
        new StallSignPainter("sign-flower", Picture.Flower), new StallSignPainter("sign-cheese", Picture.Cheese),
        new StallSignPainter("sign-veg", Picture.Carrot), .. MarketPeople.Painters(),
    ];

    /// <summary>
    /// A stall: its back and awning are painted with the backdrop, its counter and sign are fixtures, and the
    /// vendor, the goods, the crates in front and a buyer stand in zones laid round it, all at the stall's scale.
    /// </summary>
    public static void PaintStall(SKCanvas canvas, IItemPainter back, StallPlan stall, int seed, int index)
    {
        // The salts for variant, mask and cloth lie 20 apart, so stalls with an index below 20
        // never share one. Index 3 uses 303, 323 and 343.
        var variant = Hash.Pick(seed, 300 + index, 100000);
        var mask = Hash.Pick(seed, 320 + index, 8);
        var cloth = AWNINGS[Hash.Pick(seed, 340 + index, AWNINGS.Length)];
        // The back's origin sits 22 units above the foot at stall scale. StallFixtures starts from
        // the same -22 to hang the sign, so the two must change together.
        var item = new SceneItem("stallback", new SKPoint(stall.X, stall.Foot - 22 * stall.Scale), stall.Scale, 0f, false, stall.Awning, cloth, variant, mask, 0);
        ScenePainter.PaintItem(canvas, back, item);
    }

    public static IEnumerable<Fixture> StallFixtures(Func<string, IItemPainter> p, StallPlan stall)
    {
        var s = stall.Scale;
        // Layer 1 puts the counter between the vendor and sign on layer 0 and the goods and buyers
        // on layer 2. Its colours are mixed from the plan's awning colour, which ties it to the
        // back painted with the same plan.
        yield return new Fixture(p("stallcounter"), new SKPoint(stall.X, stall.Foot), s) { Layer = 1, Primaries = [ColorMath.Lighten(stall.Awning, 0.1f), Hue.CREAM, ColorMath.Darken(stall.Awning, 0.1f)], Forbid = [DifferenceKind.Recoloured] };
        // The height follows the awning rail: from the back's origin at -22, down to the rail in
        // the back's own units times K, then 4 more, all multiplied by the stall's scale.
        yield return new Fixture(p(stall.Sign), new SKPoint(stall.X, stall.Foot + (-22 + (StallBackPainter.RAIL * StallBackPainter.K) + 4) * s), s * 1.1f) { Layer = 0, Primaries = BOARDS };
    }

    /// <summary>The vendor behind each counter, the goods on it either side of them, crates and a buyer in front.</summary>
    public static IEnumerable<KindRule> StallRules(Func<string, IItemPainter> p, IReadOnlyList<StallPlan> stalls, float goodsScale)
    {
        // Zones are pooled by kind over all stalls, so a kind sold at two stalls gets one goods
        // rule with four shelf zones and not two rules. The dictionaries are complete only once
        // the stall loop has ended, which is why goods, ground and buyer rules are yielded after
        // the vendors.
        var goods = new Dictionary<string, List<Zone>>();
        var ground = new Dictionary<string, List<Zone>>();
        var buyers = new List<Zone>();
        foreach (var stall in stalls)
        {
            var s = stall.Scale;
            var top = stall.Foot + StallCounterPainter.TOP * StallCounterPainter.K * s;
            var half = 76 * StallCounterPainter.K * s;
            // Leaves a gap of 30 scaled units either side of the centre so that goods do not hide
            // the vendor. At X 118 and scale 0.85 the stretch from 92.5 to 143.5 stays empty.
            var sides = new Zone[] { new ShelfZone(top, stall.X - half, stall.X - 30 * s), new ShelfZone(top, stall.X + 30 * s, stall.X + half) };
            foreach (var kind in stall.Goods)
            {
                (goods.TryGetValue(kind, out var list) ? list : goods[kind] = []).AddRange(sides);
            }

            // Only the width follows the stall's scale; the depth is a fixed band 8 to 16 units
            // below the foot.
            var front = new GroundZone(new SKRect(stall.X - 80 * s, stall.Foot + 8, stall.X + 80 * s, stall.Foot + 16), 0.94f, 1f);
            foreach (var kind in stall.Ground)
            {
                (ground.TryGetValue(kind, out var list) ? list : ground[kind] = []).Add(front);
            }

            // Buyers stand off to either side, never square in front of the vendor they are talking to.
            buyers.Add(new GroundZone(new SKRect(stall.X - 110 * s, stall.Foot + 30, stall.X - 60 * s, stall.Foot + 40), 1f, 1f));
            // At X 118 and scale 0.85 this side runs from 169 to 211.5, and the left one mirrors
            // it from 24.5 to 67.
            buyers.Add(new GroundZone(new SKRect(stall.X + 60 * s, stall.Foot + 30, stall.X + 110 * s, stall.Foot + 40), 1f, 1f));
            // The zone is only 8 by 2 units, which pins the vendor behind the middle of the
            // counter. Its scale is s at both ends, so at 0.85 the vendor is drawn at 0.76 * 0.85,
            // about 0.65.
            yield return new KindRule(p(stall.Vendor), 0.76f, 0.76f, [new GroundZone(new SKRect(stall.X - 4, stall.Foot - 34, stall.X + 4, stall.Foot - 32), s, s)])
            {
                MinCount = 1, MaxCount = 1, Weight = 0f, Layer = 0, Forbid = PERSON, MayMirror = true,
            };
        }

        foreach (var (kind, zones) in goods)
        {
            // The cap of 5 covers the kind over all its stalls together, not each stall.
            yield return new KindRule(p(kind), goodsScale * 0.92f, goodsScale, zones.ToArray()) { MinCount = 1, MaxCount = 5, Weight = 1.2f, Layer = 2 };
        }

        foreach (var (kind, zones) in ground)
        {
            // A kind listed under both Goods and Ground also has a rule here, with its own sizes,
            // and MinCount 0 lets the ground in front stay empty.
            yield return new KindRule(p(kind), 0.56f, 0.62f, zones.ToArray()) { MinCount = 0, MaxCount = 3, Weight = 0.5f, Layer = 2 };
        }

        yield return new KindRule(p("buyer"), 0.72f, 0.74f, buyers.ToArray()) { MinCount = 1, MaxCount = 2, Weight = 0.3f, Layer = 2, Forbid = PERSON };
    }

    /// <summary>A sky for the time of day: 0 morning, 1 noon, 2 late afternoon.</summary>
    public static void Sky(SKCanvas canvas, float bottom, int seed)
    {
        // Houses repeats this exact pick to decide whether windows are lit, so the salt and the
        // count of 3 must stay the same in both.
        var mood = Hash.Pick(seed, 40, 3);
        var tint = Hash.Range(seed, 41, -0.06f, 0.06f);
        var (top, mid, low) = mood switch
        {
            0 => (new SKColor(120, 190, 240), new SKColor(190, 226, 248), new SKColor(246, 236, 220)),
            1 => (new SKColor(90, 170, 236), new SKColor(160, 210, 246), new SKColor(226, 238, 246)),
            _ => (new SKColor(120, 150, 210), new SKColor(240, 190, 170), new SKColor(252, 220, 160)),
        };
        // The sign of tint chooses the direction, and negating it keeps the amount passed to
        // Darken at zero or above.
        SKColor Tint(SKColor c) => tint > 0 ? ColorMath.Lighten(c, tint) : ColorMath.Darken(c, -tint);
        (top, mid, low) = (Tint(top), Tint(mid), Tint(low));
        Backdrop.Vertical(canvas, new SKRect(0, 0, ThemeBase.WIDTH, bottom), top, mid, low);
    }

    /// <summary>A row of town houses along the back of the square, with lit windows at the day's end.</summary>
    public static void Houses(SKCanvas canvas, float bottom, float minTop, float maxTop, int seed)
    {
        var late = Hash.Pick(seed, 40, 3) == 2;
        var x = -10f;
        // Starts 10 units off the left edge and adds houses 70 to 120 wide until one passes the
        // right edge, so the row has no gap whatever the widths.
        for (var i = 0; x < ThemeBase.WIDTH; i++)
        {
            var w = Hash.Range(seed, 100 + i, 70, 120);
            var top = Hash.Range(seed, 140 + i, minTop, maxTop);
            var wall = ColorMath.Mix(new SKColor(246, 222, 196), new SKColor(214, 204, 230), Hash.Unit(seed, 180 + i));
            if (Hash.Unit(seed, 200 + i) < 0.3f)
            {
                wall = ColorMath.Mix(wall, new SKColor(236, 170, 140), 0.5f);
            }

            using (var house = Shapes.Rect(x, top, x + w, bottom))
            {
                Toon.Flat(canvas, house, wall);
            }

            // The eaves reach 4 units past each wall and 1 unit below its top, so no sky shows
            // between roof and wall.
            using (var roof = Shapes.Polygon(new SKPoint(x - 4, top + 1), new SKPoint(x + w / 2f, top - 28), new SKPoint(x + w + 4, top + 1)))
            {
                Toon.Flat(canvas, roof, ColorMath.Mix(new SKColor(200, 120, 96), new SKColor(110, 110, 130), Hash.Unit(seed, 220 + i)));
            }

            for (var wy = top + 16; wy < bottom - 30; wy += 40)
            {
                // The limit keeps a window, 13 wide, at least 9 units from the right wall. A house
                // 100 wide gets windows at 12, 38 and 64 from its left side.
                for (var wx = x + 12; wx < x + w - 22; wx += 26)
                {
                    using var window = Shapes.Round(wx, wy, wx + 13, wy + 22, 5, 0);
                    // Keyed by the window's position, so each window keeps its state for a given
                    // seed; about 40 percent are lit in the late mood.
                    var lit = late && Hash.Unit(seed, (int)(wx * 7 + wy)) < 0.4f;
                    Toon.Flat(canvas, window, lit ? Hue.LAMP : new SKColor(150, 180, 210));
                }
            }

            x += w;
        }
    }

    /// <summary>Cobbles in rows that grow towards the viewer from <paramref name="top"/>.</summary>
    public static void Cobbles(SKCanvas canvas, float top, int seed, SKColor tone)
    {
        Backdrop.Vertical(canvas, new SKRect(0, top, ThemeBase.WIDTH, ThemeBase.HEIGHT), ColorMath.Lighten(tone, 0.08f), ColorMath.Darken(tone, 0.08f));
        var stone = ColorMath.Lighten(tone, 0.16f);
        var y = top + 4;
        for (var row = 0; y < ThemeBase.HEIGHT; row++)
        {
            // Runs from near 0 at the back towards 1 at the bottom edge. Halfway down, a stone is
            // 12 high and 29 wide. The loop only runs while top lies more than 4 above the bottom,
            // so the divisor is never zero.
            var t = (y - top) / (ThemeBase.HEIGHT - top);
            var h = 5 + t * 14;
            var w = 14 + t * 30;
            // Odd rows shift by half a stone so the joints do not line up, and starting one width
            // to the left keeps the edge covered in both cases.
            for (var x = (row % 2) * w * 0.5f - w; x < ThemeBase.WIDTH + w; x += w + 3)
            {
                using var cobble = Shapes.Round(x, y, x + w, y + h, h * 0.45f);
                Toon.Flat(canvas, cobble, ColorMath.Mix(stone, ColorMath.Lighten(stone, 0.12f), Hash.Unit(seed, row * 131 + (int)x)));
            }

            y += h + 3;
        }
    }
}
