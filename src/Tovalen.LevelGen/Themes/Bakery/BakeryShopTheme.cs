/*
 * Lays out and paints the shop interior from a seed. One draw decides which side the window is on,
 * and the shelves, sign, clock, sill and light direction all follow from it through WindowLeft,
 * Wall and Window. Fixtures places the counter and wall pieces, Rules says what may stand in which
 * zone, and PaintScenery draws the empty room behind them. The three share no stored state. They
 * agree because they compute the same geometry from the same seed and constants, so a shelf moved
 * in one place must move in the others.
 */
using SkiaSharp;
using Tovalen.LevelGen.Scenes;
using Tovalen.LevelGen.Themes.Drawing;
using Tovalen.LevelGen.Themes.Layout;
using Tovalen.LevelGen.Themes.Market;

namespace Tovalen.LevelGen.Themes.Bakery;

/// <summary>Inside the baker's shop: bread on three wall shelves, the baker behind the counter, customers in front.</summary>
internal sealed class BakeryShopTheme : ThemeBase
{
    /// <summary>
    /// Height where the wall ends and the floorboards begin. The counter's foot lies 10 lower, at
    /// 462, so it stands on the floor a little in front of the wall.
    /// </summary>
    private const float FLOOR = 452f;
    private const float COUNTER_FOOT = 462f;
    /// <summary>
    /// Scales the counter painter's own measurements. Its top at -96 becomes -53.76, which puts the
    /// counter top at 462 - 53.76 = 408.24. Rules uses the same product, so goods stay on the
    /// counter when this changes.
    /// </summary>
    private const float COUNTER_SCALE = 0.56f;
    /// <summary>
    /// Heights of the three wall shelves, read both by Rules for the zones and by PaintScenery for
    /// the boards, so goods and boards move together.
    /// </summary>
    private static readonly float[] SHELVES = [138f, 222f, 304f];

    /// <summary>
    /// The names cover what Fixtures, Rules and BakeryPeople.ShopRules look up through P. A new
    /// rule or fixture needs its painter's name added here too.
    /// </summary>
    public BakeryShopTheme()
        : base("bakery-shop", BakeryKit.Painters("counter", "sign-bread", "wallclock", "pendantlamp", "loaf", "baguettes", "rolls", "cookiejar", "croissants", "layercake", "cupcakes", "pie", "donuts", "till", "floursack", "baker", "baker-serving", "customer", "passer-by", "child", "cat"), BakeryKit.PALETTE)
    {
    }

    /// <summary>
    /// The number after the seed keeps the draws apart: 1 is the window side, 3 the counter paint,
    /// 4 the evening, and so on. Reusing a number would tie two choices together. The layout relies
    /// on the same seed and number giving the same answer on each call.
    /// </summary>
    private static bool WindowLeft(int seed) => Hash.Unit(seed, 1) < 0.5f;

    /// <summary>
    /// Left and right ends of the wall that is free for shelves. The window reaches 204 from its
    /// side and the shelves start at 236, which leaves a gap of 32 for the frame and the sill's
    /// overhang.
    /// </summary>
    private static (float Left, float Right) Wall(int seed) => WindowLeft(seed) ? (236f, WIDTH - 30f) : (30f, WIDTH - 236f);

    /// <summary>
    /// The same 170 by 210 window, set 34 in from whichever side was drawn. Wall must use the same
    /// side, or the shelves would run across the glass.
    /// </summary>
    private static SKRect Window(int seed) => WindowLeft(seed) ? new SKRect(34, 90, 204, 300) : new SKRect(WIDTH - 204, 90, WIDTH - 34, 300);

    // Daylight comes in through the shop window.
    protected override float LightFor(int seed) => WindowLeft(seed) ? -1f : 1f;

    protected override IReadOnlyList<Fixture> Fixtures(int seed)
    {
        var fixtures = new List<Fixture>();
        // Eight lengths side by side. A length is 2 * 107 * 0.56 = 119.84 wide and the step is
        // 116.5, so neighbours overlap by about 3 and no gap shows. The centres run from 64 to
        // 879.5.
        for (var i = 0; i < 8; i++)
        {
            // The paint is drawn from the seed and not from i, so all eight lengths match.
            // Recolouring is forbidden because one odd length would break the look of a single
            // counter. Layer 1 falls between the bakers on layer 0 and the customers on layer 2.
            fixtures.Add(new Fixture(P("counter"), new SKPoint(64 + i * 116.5f, COUNTER_FOOT), COUNTER_SCALE) { Layer = 1, Primaries = [BakeryKit.PAINT[Hash.Pick(seed, 3, BakeryKit.PAINT.Length)]], Forbid = [Differences.DifferenceKind.Recoloured] });
        }

        var (left, right) = Wall(seed);
        fixtures.Add(new Fixture(P("sign-bread"), new SKPoint((left + right) / 2f, 14), 1f) { Layer = 0, Primaries = MarketKit.BOARDS });
        // Moves the clock 230 from the middle of the free wall, away from the window: right when
        // the window is on the left, left when it is on the right. The sign keeps the middle.
        fixtures.Add(new Fixture(P("wallclock"), new SKPoint((left + right) / 2f + (WindowLeft(seed) ? 230f : -230f), 22), 0.9f) { Layer = 0 });
        return fixtures;
    }

    protected override IReadOnlyList<KindRule> Rules(int seed)
    {
        var (left, right) = Wall(seed);
        // The 20 taken off at both ends keeps goods clear of the board ends. With the window on
        // the left, the zones start at 256. The cast makes this a Zone[], the type the rules and
        // the Concat calls below work with.
        var shelves = SHELVES.Select(y => (Zone)new ShelfZone(y, left + 20, right - 20, 0.78f)).ToArray();
        var top = new Zone[] { new ShelfZone(COUNTER_FOOT + CounterFrontPainter.TOP * COUNTER_SCALE, 50, WIDTH - 50, 0.86f) };
        var window = Window(seed);
        // Stands goods 4 below the glass edge, at 304, within the sill that PaintScenery draws
        // from 300 to 310.
        var sill = new Zone[] { new ShelfZone(window.Bottom + 4, window.Left + 24, window.Right - 24, 0.8f) };
        // The baker stands tall behind the counter, so the cakes set on it never hide them.
        var behind = new Zone[] { new GroundZone(new SKRect(90, 416, WIDTH - 90, 419), 0.86f, 0.88f) };
        // Starts at 482, below the counter's foot at 462, so shoppers and flour sacks stand in
        // front of the counter.
        var shop = new Zone[] { new GroundZone(new SKRect(40, 482, WIDTH - 40, 532), 1f, 1.24f) };
        var ceiling = new Zone[] { new ShelfZone(6f, 60, WIDTH - 60, 0.9f) { Support = ItemSupport.Hanging, IsRow = false } };
        var rules = new List<KindRule>
        {
            new(P("pendantlamp"), 0.9f, 1f, ceiling) { MinCount = 2, MaxCount = 3, Weight = 0.2f, Layer = 3, Primaries = [BakeryKit.PALETTE[3], BakeryKit.PALETTE[4], BakeryKit.PALETTE[0], BakeryKit.PALETTE[7]] },
            new(P("loaf"), 0.8f, 0.95f, shelves) { MinCount = 3, MaxCount = 10, Weight = 2f, Cluster = 0.6f, Layer = 0, Primaries = BakeryKit.CRUST },
            new(P("baguettes"), 0.8f, 0.95f, shelves) { MaxCount = 4, Weight = 0.8f, Layer = 0, Primaries = [new SKColor(190, 140, 80), new SKColor(160, 110, 60)] },
            new(P("rolls"), 0.8f, 0.95f, shelves) { MaxCount = 6, Weight = 1.2f, Cluster = 0.4f, Layer = 0, Primaries = BakeryKit.CRUST },
            new(P("cookiejar"), 0.8f, 0.95f, shelves.Concat(sill).Concat(top).ToArray()) { MaxCount = 4, Weight = 0.7f, Layer = 0 },
            new(P("croissants"), 0.8f, 0.95f, top.Concat(shelves).ToArray()) { MaxCount = 4, Weight = 0.9f, Layer = 2, Primaries = BakeryKit.PAINT },
            new(P("layercake"), 0.8f, 0.92f, top) { MaxCount = 3, Weight = 0.8f, Layer = 2, Primaries = BakeryKit.ICING },
            new(P("cupcakes"), 0.8f, 0.95f, top.Concat(sill).ToArray()) { MaxCount = 4, Weight = 0.8f, Layer = 2, Primaries = BakeryKit.ICING },
            new(P("pie"), 0.8f, 0.95f, top.Concat(shelves).ToArray()) { MaxCount = 3, Weight = 0.7f, Layer = 2, Primaries = BakeryKit.FILLING },
            new(P("donuts"), 0.8f, 0.95f, top) { MaxCount = 3, Weight = 0.6f, Layer = 2, Primaries = BakeryKit.ICING },
            new(P("till"), 0.85f, 0.9f, top) { MinCount = 1, MaxCount = 1, Weight = 0f, Layer = 2, Primaries = [BakeryKit.PALETTE[0], BakeryKit.PALETTE[4], BakeryKit.PALETTE[8]] },
            new(P("floursack"), 0.6f, 0.66f, shop) { MaxCount = 2, Weight = 0.3f, Layer = 2, Primaries = BakeryKit.CLOTH },
        };
        // The bakers use the zone at 416 to 419, below the counter top at 408.24, so the counter
        // front covers their feet. Both zones are passed in because BakeryPeople knows nothing of
        // this room's measurements.
        rules.AddRange(BakeryPeople.ShopRules(P, behind, shop));
        return rules;
    }

    protected override void PaintScenery(SKCanvas canvas, int seed)
    {
        var evening = Hash.Unit(seed, 4) < 0.3f;
        var wall = ColorMath.Mix(new SKColor(250, 234, 206), new SKColor(232, 240, 230), Hash.Unit(seed, 5));
        if (evening)
        {
            // Tints the wall before anything is painted, because the backdrop and the tiles both
            // derive their colours from it. Tinting later would leave them in daylight colours.
            wall = ColorMath.Mix(wall, new SKColor(240, 200, 150), 0.3f);
        }

        Backdrop.Vertical(canvas, new SKRect(0, 0, WIDTH, FLOOR), ColorMath.Lighten(wall, 0.1f), wall, ColorMath.Darken(wall, 0.06f));

        // Wainscot tiles behind the counter.
        using (var tiles = Shapes.Rect(0, 330, WIDTH, FLOOR))
        {
            Toon.Flat(canvas, tiles, ColorMath.Mix(wall, new SKColor(190, 220, 226), 0.5f));
        }

        using (var grid = new SKPath())
        {
            for (var x = 0f; x <= WIDTH; x += 26)
            {
                grid.MoveTo(x, 330);
                grid.LineTo(x, FLOOR);
            }

            // Horizontal joints fall at 330, 356, 382, 408 and 434. The test is strict, so no
            // joint is drawn on the floor line itself.
            for (var y = 330f; y < FLOOR; y += 26)
            {
                grid.MoveTo(0, y);
                grid.LineTo(WIDTH, y);
            }

            Toon.Stroke(canvas, grid, ColorMath.Alpha(SKColors.White, 0.6f), 1.4f);
        }

        var window = Window(seed);
        using (var glass = Shapes.Round(window.Left, window.Top, window.Right, window.Bottom, 6))
        {
            var sky = evening ? new[] { new SKColor(60, 70, 130), new SKColor(240, 150, 110) } : new[] { new SKColor(140, 200, 240), new SKColor(220, 240, 250) };
            Backdrop.VerticalPath(canvas, glass, window.Top, window.Bottom, sky);
            using var houses = Shapes.Rect(window.Left, window.Bottom - 70, window.Right, window.Bottom);
            // The houses fill a plain rectangle over the lowest 70 of the window, so they are
            // clipped to the glass to keep its rounded corners. Restore has to come before the
            // frame is drawn, or the clip would cut off the outer half of its stroke.
            canvas.Save();
            canvas.ClipPath(glass, antialias: true);
            Toon.Flat(canvas, houses, evening ? new SKColor(90, 80, 110) : new SKColor(226, 200, 180));
            canvas.Restore();
            Toon.Outline(canvas, glass, Hue.WOOD, 8f);
            Toon.Line(canvas, window.MidX, window.Top, window.MidX, window.Bottom, Hue.WOOD, 5f);
            Toon.Line(canvas, window.Left, window.MidY, window.Right, window.MidY, Hue.WOOD, 5f);
        }

        using (var sill = Shapes.Round(window.Left - 10, window.Bottom, window.Right + 10, window.Bottom + 10, 2))
        {
            Toon.Body(canvas, sill, Hue.WOOD_LIGHT);
        }

        var (left, right) = Wall(seed);
        foreach (var y in SHELVES)
        {
            BakeryKit.Shelf(canvas, left, right, y, Hue.WOOD);
        }

        var board = ColorMath.Mix(new SKColor(200, 150, 100), new SKColor(170, 120, 90), Hash.Unit(seed, 6));
        // Painted from the floor line down, with its horizontal centre shifted by up to 200 either
        // way, so the boards differ from seed to seed.
        Floors.Perspective(canvas, FLOOR, board, ColorMath.Darken(board, 0.2f), WIDTH / 2f + Hash.Range(seed, 7, -200, 200), 18, 0);
    }
}
