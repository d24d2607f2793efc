/*
 * Describes one cafe room entirely from a seed: which side the bar is on, what may stand where,
 * and the painted backdrop. CounterLeft decides the side and Bar turns it into x limits, from
 * which Fixtures, Vignettes, Rules and PaintScenery each work out their own positions. They share
 * no stored state, so they agree only because they ask Bar with the same seed. The constants tie
 * the painted floor, shelves and counter to the zones where things are placed.
 */
using SkiaSharp;
using Tovalen.LevelGen.Scenes;
using Tovalen.LevelGen.Themes.Bakery;
using Tovalen.LevelGen.Themes.Drawing;
using Tovalen.LevelGen.Themes.Layout;
using Tovalen.LevelGen.Themes.Market;

namespace Tovalen.LevelGen.Themes.Cafe;

/// <summary>Inside the cafe: the barista at the counter with the coffee machine, guests at little tables across the floor.</summary>
internal sealed class CafeInteriorTheme : ThemeBase
{
    /// <summary>
    /// The y at which wall meets floor, used both for painting and for the corner zone.
    /// </summary>
    private const float FLOOR = 330f;
    /// <summary>
    /// Lies 22 units below the wall's foot, so the counter stands out in the room with space behind
    /// it for the barista.
    /// </summary>
    private const float COUNTER_FOOT = 352f;
    private const float COUNTER_SCALE = 0.5f;
    /// <summary>
    /// Read by both Rules and PaintScenery, so goods and painted boards move together.
    /// </summary>
    private static readonly float[] SHELVES = [118f, 196f];

    /// <summary>
    /// Each name given to P below appears in this list, so a new fixture or rule needs its painter
    /// named here too.
    /// </summary>
    public CafeInteriorTheme()
        : base("cafe-interior", CafeKit.Painters(
            "coffeemachine", "grinder", "syrups", "teatins", "pendantlamp", "counter", "croissants", "cupcakes", "layercake", "cookiejar",
            "donuts", "sign-cup", "cafetable", "chair", "cup", "teapot", "cakeslice", "vase", "pottedplant", "picture", "wallclock",
            "barista", "waiter", "guest", "reader", "visitor", "child", "sleeping-dog", "menuboard"), CafeKit.PALETTE)
    {
    }

    /// <summary>
    /// The second argument of Hash separates the choices: 1 is the side, 3 the counter paint, 4
    /// evening, and 5 to 7 the wall, panel and floor colours. A new choice needs an unused number,
    /// or it will follow an existing one.
    /// </summary>
    private static bool CounterLeft(int seed) => Hash.Unit(seed, 1) < 0.5f;

    /// <summary>
    /// The bar is 460 wide and 20 from the nearer side wall in either layout.
    /// </summary>
    private static (float Left, float Right) Bar(int seed) => CounterLeft(seed) ? (20f, 480f) : (WIDTH - 480f, WIDTH - 20f);

    /// <summary>
    /// Mirrors with the layout, as the window is on the side away from the bar.
    /// </summary>
    protected override float LightFor(int seed) => CounterLeft(seed) ? 1f : -1f;

    protected override IReadOnlyList<Fixture> Fixtures(int seed)
    {
        var (left, _) = Bar(seed);
        var fixtures = new List<Fixture>();
        // Picked once, before the loop, so the four sections match; forbidding Recoloured keeps a
        // difference from breaking that match.
        var paint = BakeryKit.PAINT[Hash.Pick(seed, 3, BakeryKit.PAINT.Length)];
        for (var i = 0; i < 4; i++)
        {
            // With the bar on the left the sections stand at x = 74, 181, 288 and 395.
            fixtures.Add(new Fixture(P("counter"), new SKPoint(left + 54 + i * 107f, COUNTER_FOOT), COUNTER_SCALE) { Layer = 1, Primaries = [paint], Forbid = [Differences.DifferenceKind.Recoloured] });
        }

        var (l, r) = Bar(seed);
        // The middle of the wall beside the bar: from r to the right edge, or from 0 to l.
        var wallX = CounterLeft(seed) ? (r + WIDTH) / 2f : l / 2f;
        fixtures.Add(new Fixture(P("sign-cup"), new SKPoint((l + r) / 2f, 24), 1f) { Layer = 0, Primaries = MarketKit.BOARDS });
        fixtures.Add(new Fixture(P("wallclock"), new SKPoint(wallX, 24), 0.8f) { Layer = 0 });
        return fixtures;
    }

    protected override IReadOnlyList<Vignette> Vignettes(int seed)
    {
        var (l, r) = Bar(seed);
        // The far table keeps 60 units away from the bar, on the guests' side only, while the near
        // zone below spans nearly the full width.
        var back = new GroundZone(new SKRect(CounterLeft(seed) ? r + 60 : 80, 372, CounterLeft(seed) ? WIDTH - 80 : l - 60, 392), 0.86f, 0.9f);
        // The camera stands among the tables: the near ones come up big, the far one by the window is small.
        var front = new GroundZone(new SKRect(110, 462, WIDTH - 110, 506), 1.18f, 1.3f);
        return
        [
            CafeKit.Table(P, "table", [back], ["cakeslice", "teapot", "vase", "cup"], false, 0.9f, 1),
            CafeKit.Table(P, "table", [front], ["cakeslice", "teapot", "vase", "cup"], false, 1f, 3) with { MinCount = 2 },
        ];
    }

    protected override IReadOnlyList<KindRule> Rules(int seed)
    {
        var (l, r) = Bar(seed);
        // The limits are 30 inside the bar, and the painted boards 10, so goods keep clear of the
        // board ends.
        var shelves = SHELVES.Select(y => (Zone)new ShelfZone(y, l + 30, r - 30, 1f)).ToArray();
        // The four lengths of counter end short of the panelling's far side; nothing stands past them.
        var top = new Zone[] { new ShelfZone(COUNTER_FOOT + CounterFrontPainter.TOP * COUNTER_SCALE, l + 10, l + 420, 0.8f) };
        // Feet land at y 310 to 314, behind the counter's foot at 352. The barista has layer 0 and
        // the counter layer 1.
        var behind = new Zone[] { new GroundZone(new SKRect(l + 60, COUNTER_FOOT - 42, r - 60, COUNTER_FOOT - 38), 1f, 1f) };
        // The guests' wall, from 40 past the bar to 40 from the room's edge; the picture zone and
        // the corner zone both use it.
        var wallL = CounterLeft(seed) ? r + 40 : 40;
        var wallR = CounterLeft(seed) ? WIDTH - 40 : l - 40;
        var wall = new Zone[] { new AreaZone(new SKRect(wallL + 30, 80, wallR - 30, 110)) { Support = ItemSupport.Hanging } };
        var ceiling = new Zone[] { new ShelfZone(6f, 60, WIDTH - 60, 0.9f) { Support = ItemSupport.Hanging, IsRow = false } };
        // Starts at 396, just in front of the back table's zone, which ends at 392.
        var floor = new Zone[] { new GroundZone(new SKRect(30, 396, WIDTH - 30, 532), 0.8f, 1.3f) };
        // Covers y 340 to 370, between the wall's foot and the back table's zone.
        var corner = new Zone[] { new GroundZone(new SKRect(wallL, FLOOR + 10, wallR, FLOOR + 40), 0.8f, 0.86f) };
        // Equal MinCount and MaxCount ask for exactly one, as for barista, coffee machine, grinder
        // and waiter. Cookie jars may go on counter or shelves, so their zones are joined. The
        // rules with MarketKit.Nowhere have Weight 0 and no zone from this method; cakeslice, for
        // one, is named by the tables in Vignettes. Layers go from 0 for wall and shelf goods to 1
        // for floor pieces, 2 for counter goods and 3 for lamps.
        return
        [
            new(P("pendantlamp"), 0.8f, 0.9f, ceiling) { MinCount = 2, MaxCount = 3, Weight = 0.2f, Layer = 3, Primaries = CafeKit.ENAMEL },
            new(P("picture"), 0.8f, 0.9f, wall) { MinCount = 1, MaxCount = 2, Weight = 0.3f, Layer = 0 },
            new(P("barista"), 0.74f, 0.74f, behind) { MinCount = 1, MaxCount = 1, Weight = 0f, Layer = 0, Forbid = CafeKit.PERSON },
            new(P("coffeemachine"), 0.62f, 0.66f, top) { MinCount = 1, MaxCount = 1, Weight = 0f, Layer = 2, Primaries = CafeKit.ENAMEL },
            new(P("grinder"), 0.6f, 0.64f, top) { MinCount = 1, MaxCount = 1, Weight = 0.1f, Layer = 2, Primaries = CafeKit.ENAMEL },
            new(P("layercake"), 0.5f, 0.55f, top) { MaxCount = 2, Weight = 0.5f, Layer = 2, Primaries = BakeryKit.ICING },
            new(P("cupcakes"), 0.5f, 0.55f, top) { MaxCount = 2, Weight = 0.5f, Layer = 2, Primaries = BakeryKit.ICING },
            new(P("croissants"), 0.5f, 0.55f, top) { MaxCount = 2, Weight = 0.5f, Layer = 2, Primaries = CafeKit.CROCKERY },
            new(P("donuts"), 0.5f, 0.55f, top) { MaxCount = 1, Weight = 0.4f, Layer = 2, Primaries = BakeryKit.ICING },
            new(P("cookiejar"), 0.5f, 0.55f, top.Concat(shelves).ToArray()) { MaxCount = 2, Weight = 0.4f, Layer = 2 },
            new(P("syrups"), 0.68f, 0.74f, shelves) { MinCount = 1, MaxCount = 3, Weight = 1f, Layer = 0 },
            new(P("teatins"), 0.68f, 0.74f, shelves) { MinCount = 1, MaxCount = 3, Weight = 1f, Layer = 0, Primaries = CafeKit.ENAMEL },
            new(P("teapot"), 0.68f, 0.74f, shelves) { MaxCount = 2, Weight = 0.6f, Layer = 0, Primaries = CafeKit.CROCKERY },
            new(P("cup"), 0.78f, 0.84f, shelves) { MaxCount = 4, Weight = 1f, Cluster = 0.6f, Layer = 0, Primaries = CafeKit.CROCKERY },
            new(P("vase"), 0.68f, 0.74f, shelves) { MaxCount = 2, Weight = 0.4f, Layer = 0 },
            new(P("pottedplant"), 0.66f, 0.72f, corner) { MinCount = 1, MaxCount = 2, Weight = 0.4f, Layer = 1 },
            new(P("menuboard"), 0.62f, 0.66f, corner) { MaxCount = 1, Weight = 0.3f, Layer = 1, Primaries = CafeKit.WOOD },
            new(P("waiter"), 0.98f, 1.02f, floor) { MinCount = 1, MaxCount = 1, Weight = 0.2f, Layer = 1, Forbid = CafeKit.PERSON },
            new(P("child"), 0.98f, 1.02f, floor) { MaxCount = 1, Weight = 0.3f, Layer = 1, Forbid = CafeKit.PERSON },
            new(P("sleeping-dog"), 0.86f, 0.9f, floor) { MaxCount = 1, Weight = 0.3f, Layer = 1, Forbid = CafeKit.PERSON, Primaries = CafeKit.FUR },
            new(P("guest"), 1f, 1f, MarketKit.Nowhere) { MinCount = 0, MaxCount = 3, Weight = 0f },
            new(P("reader"), 1f, 1f, MarketKit.Nowhere) { MinCount = 0, MaxCount = 3, Weight = 0f },
            new(P("visitor"), 1f, 1f, MarketKit.Nowhere) { MinCount = 0, MaxCount = 2, Weight = 0f },
            new(P("cakeslice"), 1f, 1f, MarketKit.Nowhere) { MinCount = 0, MaxCount = 4, Weight = 0f },
            new(P("chair"), 1f, 1f, MarketKit.Nowhere) { MinCount = 0, MaxCount = 8, Weight = 0f },
            new(P("cafetable"), 1f, 1f, MarketKit.Nowhere) { MinCount = 0, MaxCount = 4, Weight = 0f },
        ];
    }

    protected override void PaintScenery(SKCanvas canvas, int seed)
    {
        // True for about a third of seeds; it warms the wall here and changes the window's sky
        // below.
        var evening = Hash.Unit(seed, 4) < 0.35f;
        var wall = ColorMath.Mix(new SKColor(236, 222, 200), new SKColor(210, 226, 222), Hash.Unit(seed, 5));
        if (evening)
        {
            wall = ColorMath.Mix(wall, new SKColor(200, 160, 120), 0.25f);
        }

        Backdrop.Vertical(canvas, new SKRect(0, 0, WIDTH, FLOOR), ColorMath.Lighten(wall, 0.08f), wall);
        var (l, r) = Bar(seed);

        // Dark panelling behind the bar sets it off from the guests' side.
        using (var panel = Shapes.Rect(l - 10, 60, r + 10, FLOOR))
        {
            Toon.Flat(canvas, panel, ColorMath.Mix(new SKColor(120, 84, 66), new SKColor(60, 80, 74), Hash.Unit(seed, 6)));
        }

        foreach (var y in SHELVES)
        {
            // Painted after the panelling, which would otherwise cover the boards.
            BakeryKit.Shelf(canvas, l + 10, r - 10, y, Hue.WOOD_LIGHT);
        }

        // A big window on the guests' side.
        var wx0 = CounterLeft(seed) ? r + 60 : 60;
        var wx1 = CounterLeft(seed) ? WIDTH - 60 : l - 60;
        using (var glass = Shapes.Round(wx0 + 20, 196, wx1 - 20, 300, 4))
        {
            var sky = evening ? new[] { new SKColor(50, 60, 120), new SKColor(230, 140, 110) } : new[] { new SKColor(150, 206, 240), new SKColor(226, 242, 250) };
            // The glass starts at 196, well below the picture zone, which ends at 110. The frame
            // and centre bar follow the sky so that they stay on top.
            Backdrop.VerticalPath(canvas, glass, 196, 300, sky);
            Toon.Outline(canvas, glass, Hue.WOOD, 7f);
            Toon.Line(canvas, (wx0 + wx1) / 2f, 196, (wx0 + wx1) / 2f, 300, Hue.WOOD, 4f);
        }

        var boards = ColorMath.Mix(new SKColor(196, 150, 110), new SKColor(150, 110, 90), Hash.Unit(seed, 7));
        // Boards spread from FLOOR down, with the middle of the room as their centre.
        Floors.Perspective(canvas, FLOOR, boards, ColorMath.Darken(boards, 0.18f), WIDTH / 2f, 20, 0);
        // Comes last so that it runs unbroken across wall and panelling, and takes its colour from
        // the wall after any evening tint.
        using var skirting = Shapes.Rect(0, FLOOR - 8, WIDTH, FLOOR);
        Toon.Flat(canvas, skirting, ColorMath.Darken(wall, 0.3f));
    }
}
