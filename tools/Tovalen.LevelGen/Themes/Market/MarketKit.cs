/*
 * Supplies the market themes with painters, shared colours, a ready-made stall group and painted
 * sky, houses and cobbles. It keeps no state beyond its tables; variation comes from the seed
 * combined with a salt for each draw. Stall turns names into painters through the lookup it is
 * handed and returns a Vignette whose parts refer to one another by list index. Sky, Houses and
 * Cobbles paint over what is already there, so a theme calls them in that order, from back to
 * front.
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
    /// Themes pick these colours by index, so add new ones at the end; inserting one earlier would
    /// recolour their items.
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
    /// Given as Forbid to the stall's back and counter: goods, vendor and sign are placed against
    /// them, so these changes would pull the group apart.
    /// </summary>
    public static readonly DifferenceKind[] STILL = [DifferenceKind.Removed, DifferenceKind.Moved, DifferenceKind.Resized, DifferenceKind.Mirrored, DifferenceKind.Swapped];

    public static readonly DifferenceKind[] PERSON = [DifferenceKind.Resized];

    /// <summary>For kinds that only come with the stalls: their rule sets a cap and never places one itself.</summary>
    public static readonly Zone[] Nowhere = [new ShelfZone(-1000f, 0f, 0f)];

    /// <summary>
    /// Builds new painters on each call. The sign names given here are the ones themes pass to
    /// Stall, so both sides must spell them alike.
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
    /// A stall as one group: its back and awning, the vendor, the counter with goods on it, its sign, and a
    /// crate or two on the ground in front.
    /// </summary>
    public static Vignette Stall(string name, Zone zone, Func<string, IItemPainter> p, string sign, string[] goods, string[] ground, SKColor awning, IItemPainter[] vendors)
    {
        // Every counter spot receives this whole array, so the number of goods need not match the
        // four spots. A name listed twice stays in it twice.
        var onCounter = goods.Select(p).ToArray();
        var inFront = ground.Select(p).ToArray();
        // Order matters: RestsOn = 1 means the counter, at index 1 in this list. The goods' x
        // values, -58 to 58, lie within the counter's top surface of -78 to 78. The sign repeats
        // the back's -22 so that it follows the awning.
        var parts = new List<VignettePart>
        {
            new(p("stallback"), 0, -22) { IsScenery = true, Forbid = STILL, Primaries = [awning], CastsShadow = false },
            new(p("stallcounter"), 0, 0) { Forbid = STILL },
            new(onCounter, -58) { RestsOn = 1 },
            new(onCounter, -20) { RestsOn = 1 },
            new(onCounter, 20) { RestsOn = 1 },
            new(onCounter, 58) { RestsOn = 1, Chance = 0.8f },
            new(p(sign), 0, -22 + StallBackPainter.AWNING - 4) { Depth = 400, Support = ItemSupport.Hanging, Primaries = BOARDS, CastsShadow = false, Forbid = [DifferenceKind.Removed, DifferenceKind.Moved] },
            new(inFront, -64, 16) { Chance = 0.7f },
            new(inFront, 70, 18) { Chance = 0.5f },
        };
        if (vendors.Length > 0)
        {
            // The vendor goes in between the back and the counter, which pushes the counter from
            // index 1 to 2.
            parts.Insert(1, new VignettePart(vendors, 16, -12) { Forbid = PERSON, FacesGroupWay = false });
            // Repairs the indexes after the insert: goods that rested on 1 now rest on 2, and
            // negative values are left alone. Adding one throughout works because no part rests on
            // the back at index 0, which did not move.
            for (var i = 2; i < parts.Count; i++)
            {
                if (parts[i].RestsOn >= 0)
                {
                    parts[i] = parts[i] with { RestsOn = parts[i].RestsOn + 1 };
                }
            }
        }

        // Exactly one of each stall, and never mirrored as a group.
        return new Vignette(name, [zone], parts) { MinCount = 1, MaxCount = 1, MayMirror = false };
    }

    /// <summary>A sky for the time of day: 0 morning, 1 noon, 2 late afternoon.</summary>
    public static void Sky(SKCanvas canvas, float bottom, int seed)
    {
        var mood = Hash.Pick(seed, 40, 3);
        var tint = Hash.Range(seed, 41, -0.06f, 0.06f);
        var (top, mid, low) = mood switch
        {
            0 => (new SKColor(120, 190, 240), new SKColor(190, 226, 248), new SKColor(246, 236, 220)),
            1 => (new SKColor(90, 170, 236), new SKColor(160, 210, 246), new SKColor(226, 238, 246)),
            _ => (new SKColor(120, 150, 210), new SKColor(240, 190, 170), new SKColor(252, 220, 160)),
        };
        // The sign of the tint picks the call, so either one gets an amount of zero or more: -0.04
        // darkens by 0.04. Only the top colour shifts.
        top = tint > 0 ? ColorMath.Lighten(top, tint) : ColorMath.Darken(top, -tint);
        Backdrop.Vertical(canvas, new SKRect(0, 0, ThemeBase.WIDTH, bottom), top, mid, low);
    }

    /// <summary>A row of town houses along the back of the square, with lit windows at the day's end.</summary>
    public static void Houses(SKCanvas canvas, float bottom, float minTop, float maxTop, int seed)
    {
        // The same draw as the mood in Sky, so with an equal seed the windows light up only under
        // the late afternoon sky.
        var late = Hash.Pick(seed, 40, 3) == 2;
        var x = -10f;
        // Starts left of the picture and adds houses until the right edge is passed. Salts come in
        // bands at least 20 apart; a house with index 20 would begin to share draws with the
        // first, since 180 + 20 is 200.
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

            // The roof dips 1 into the wall to hide the seam and peaks 28 above it, so minTop
            // needs at least that much room.
            using (var roof = Shapes.Polygon(new SKPoint(x - 4, top + 1), new SKPoint(x + w / 2f, top - 28), new SKPoint(x + w + 4, top + 1)))
            {
                Toon.Flat(canvas, roof, ColorMath.Mix(new SKColor(200, 120, 96), new SKColor(110, 110, 130), Hash.Unit(seed, 220 + i)));
            }

            for (var wy = top + 16; wy < bottom - 30; wy += 40)
            {
                // The limits keep windows inside the wall: a house 70 wide gets columns at 12 and
                // 38, one 120 wide also at 64 and 90.
                for (var wx = x + 12; wx < x + w - 22; wx += 26)
                {
                    using var window = Shapes.Round(wx, wy, wx + 13, wy + 22, 5, 0);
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
            // Grows from near 0 at the top to 1 at the bottom edge, taking stones from about 5 by
            // 14 to 19 by 44. The loop condition ensures the divisor is above zero.
            var t = (y - top) / (ThemeBase.HEIGHT - top);
            var h = 5 + t * 14;
            var w = 14 + t * 30;
            // Odd rows start half a stone further right, so the joints are staggered. Starting
            // left of the picture and ending beyond it leaves no bare edges.
            for (var x = (row % 2) * w * 0.5f - w; x < ThemeBase.WIDTH + w; x += w + 3)
            {
                using var cobble = Shapes.Round(x, y, x + w, y + h, h * 0.45f);
                Toon.Flat(canvas, cobble, ColorMath.Mix(stone, ColorMath.Lighten(stone, 0.12f), Hash.Unit(seed, row * 131 + (int)x)));
            }

            y += h + 3;
        }
    }
}
