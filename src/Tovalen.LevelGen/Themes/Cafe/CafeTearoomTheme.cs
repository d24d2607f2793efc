/*
 * Lays out and paints a tea room in which one hash of the seed decides whether the dresser stands
 * left or right, and the bay window, pictures, clock and light follow from that. The placing
 * methods and PaintScenery each work the positions out again from the seed through Dresser and Bay
 * instead of storing them, so they agree as long as they use the same helpers. Fixtures, Vignettes
 * and Rules say what may stand where, while PaintScenery draws the room those places belong to.
 * Several heights appear both in a zone and in the painting, and must be changed together.
 */
using SkiaSharp;
using Tovalen.LevelGen.Scenes;
using Tovalen.LevelGen.Themes.Bakery;
using Tovalen.LevelGen.Themes.Drawing;
using Tovalen.LevelGen.Themes.Layout;
using Tovalen.LevelGen.Themes.Market;

namespace Tovalen.LevelGen.Themes.Cafe;

/// <summary>An old-fashioned tea room: striped paper, a bay window with curtains, cake stands on the tables and a dresser of china.</summary>
internal sealed class CafeTearoomTheme : ThemeBase
{
    /// <summary>
    /// Where wall meets floor: the wallpaper and dado end here and the floorboards begin.
    /// </summary>
    private const float FLOOR = 350f;
    /// <summary>
    /// The top edges of the dresser's boards. Rules makes a shelf at each height and PaintScenery
    /// draws a board from there to 7 below, so china stands on the painted wood.
    /// </summary>
    private static readonly float[] DRESSER = [150f, 230f, 300f];

    /// <summary>
    /// Lists every kind that P is asked for below, including those CafeKit.Table looks up itself,
    /// such as chair and cafetable.
    /// </summary>
    public CafeTearoomTheme()
        : base("cafe-tearoom", CafeKit.Painters(
            "teastand", "teapot", "cup", "vase", "cafetable", "chair", "guest", "reader", "visitor", "waiter", "child", "cat",
            "pendantlamp", "wallclock", "pottedplant", "teatins", "picture", "sparrow", "walker", "sleeping-dog", "layercake", "cupcakes", "cookiejar", "books"), CafeKit.PALETTE)
    {
    }

    /// <summary>
    /// The one choice that mirrors the room. Each use of Hash.Unit here has its own second number,
    /// so the colours and the rain do not hang on this side.
    /// </summary>
    private static bool DresserLeft(int seed) => Hash.Unit(seed, 1) < 0.5f;

    /// <summary>
    /// Both cases are 270 wide and stand 30 from their side of the picture.
    /// </summary>
    private static (float Left, float Right) Dresser(int seed) => DresserLeft(seed) ? (30f, 300f) : (WIDTH - 300f, WIDTH - 30f);

    /// <summary>
    /// Both cases are 360 wide and clear the dresser. With the dresser on the left it ends at 300,
    /// and the curtain rail, which reaches 40 beyond the window, starts at 360.
    /// </summary>
    private static (float Left, float Right) Bay(int seed) => DresserLeft(seed) ? (400f, 760f) : (185f, 545f);

    /// <summary>
    /// The sign flips with the same choice that moves the window, so light and window change sides
    /// together.
    /// </summary>
    protected override float LightFor(int seed) => DresserLeft(seed) ? 1f : -1f;

    protected override IReadOnlyList<Fixture> Fixtures(int seed)
    {
        var (l, r) = Dresser(seed);
        // Centred over the dresser, at 165 when it stands on the left, and anchored above the
        // cornice, which starts at 80.
        return [new(P("wallclock"), new SKPoint((l + r) / 2f, 30), 0.85f) { Layer = 0 }];
    }

    protected override IReadOnlyList<Vignette> Vignettes(int seed)
    {
        // The tables come up close to the camera; the one further back is smaller.
        var floor = new GroundZone(new SKRect(110, 440, WIDTH - 110, 504), 0.9f, 1.12f);
        // No plates are passed because the teastand takes that place on each table. Raising
        // MinCount gives two or three tables.
        return [CafeKit.Table(P, "tea", [floor], [], false, 1f, 3, "teastand") with { MinCount = 2 }];
    }

    protected override IReadOnlyList<KindRule> Rules(int seed)
    {
        var (l, r) = Dresser(seed);
        var (bl, br) = Bay(seed);
        // Inset 24 from the dresser's sides, which keeps china within the boards, themselves inset
        // by 8. On the left that gives 54 to 276.
        var shelves = DRESSER.Select(y => (Zone)new ShelfZone(y, l + 24, r - 24, 1f)).ToArray();
        // 292 is the top of the sill painted in PaintScenery.
        var sill = new Zone[] { new ShelfZone(292f, bl + 30, br - 30, 1f) };
        // The free wall on the window's far side. With the dresser on the left, the curtain rail
        // ends at 800 and the pictures start at 820; otherwise they end at 125 and the rail starts
        // at 145.
        var gallery = DresserLeft(seed) ? new SKRect(820, 90, 890, 200) : new SKRect(55, 90, 125, 200);
        var wall = new Zone[] { new AreaZone(gallery) { Support = ItemSupport.Hanging } };
        var outside = new Zone[] { new ShelfZone(290f, bl + 20, br - 20, 0.8f) { IsRow = false } };
        var ceiling = new Zone[] { new ShelfZone(6f, 60, WIDTH - 60, 0.9f) { Support = ItemSupport.Hanging, IsRow = false } };
        var floor = new Zone[] { new GroundZone(new SKRect(30, 380, WIDTH - 30, 528), 0.8f, 1.28f) };
        return
        [
            new(P("pendantlamp"), 0.8f, 0.86f, ceiling) { MinCount = 1, MaxCount = 3, Weight = 0.2f, Layer = 3, Primaries = [new(240, 200, 200), new(250, 240, 220), new(200, 220, 200)] },
            new(P("picture"), 0.7f, 0.75f, wall) { MinCount = 1, MaxCount = 3, Weight = 0.4f, Layer = 0 },
            new(P("sparrow"), 0.45f, 0.5f, outside) { MaxCount = 3, Weight = 0.3f, Layer = 0 },
            new(P("teapot"), 0.7f, 0.76f, shelves) { MinCount = 2, MaxCount = 5, Weight = 1f, Layer = 0, Primaries = CafeKit.CROCKERY },
            new(P("cup"), 0.8f, 0.86f, shelves) { MinCount = 2, MaxCount = 6, Weight = 1.2f, Cluster = 0.3f, Layer = 0, Primaries = CafeKit.CROCKERY },
            new(P("vase"), 0.7f, 0.76f, shelves.Concat(sill).ToArray()) { MaxCount = 3, Weight = 0.6f, Layer = 0, Primaries = CafeKit.CROCKERY },
            new(P("teatins"), 0.7f, 0.76f, shelves) { MaxCount = 3, Weight = 0.6f, Layer = 0, Primaries = CafeKit.ENAMEL },
            new(P("books"), 0.76f, 0.8f, shelves) { MaxCount = 2, Weight = 0.3f, Layer = 0 },
            new(P("cookiejar"), 0.7f, 0.76f, shelves) { MaxCount = 2, Weight = 0.4f, Layer = 0 },
            new(P("layercake"), 0.7f, 0.76f, sill) { MaxCount = 2, Weight = 0.5f, Layer = 0, Primaries = BakeryKit.ICING },
            new(P("cupcakes"), 0.7f, 0.76f, sill) { MaxCount = 2, Weight = 0.5f, Layer = 0, Primaries = BakeryKit.ICING },
            new(P("pottedplant"), 0.74f, 0.8f, floor) { MaxCount = 3, Weight = 0.3f, Layer = 1 },
            new(P("waiter"), 0.9f, 0.94f, floor) { MinCount = 1, MaxCount = 1, Weight = 0.2f, Layer = 1, Forbid = CafeKit.PERSON },
            new(P("child"), 0.9f, 0.94f, floor) { MaxCount = 1, Weight = 0.3f, Layer = 1, Forbid = CafeKit.PERSON },
            new(P("walker"), 0.9f, 0.94f, floor) { MaxCount = 1, Weight = 0.3f, Layer = 1, Forbid = CafeKit.PERSON },
            new(P("sleeping-dog"), 0.76f, 0.8f, floor) { MaxCount = 1, Weight = 0.3f, Layer = 1, Forbid = CafeKit.PERSON, Primaries = CafeKit.FUR },
            new(P("cat"), 0.76f, 0.8f, floor) { MaxCount = 1, Weight = 0.3f, Layer = 1, Forbid = CafeKit.PERSON, Primaries = CafeKit.FUR },
            new(P("guest"), 1f, 1f, MarketKit.Nowhere) { MinCount = 0, MaxCount = 4, Weight = 0f },
            new(P("reader"), 1f, 1f, MarketKit.Nowhere) { MinCount = 0, MaxCount = 3, Weight = 0f },
            new(P("visitor"), 1f, 1f, MarketKit.Nowhere) { MinCount = 0, MaxCount = 3, Weight = 0f },
            new(P("teastand"), 1f, 1f, MarketKit.Nowhere) { MinCount = 0, MaxCount = 4, Weight = 0f },
        ];
    }

    protected override void PaintScenery(SKCanvas canvas, int seed)
    {
        // Dado and stripes are derived from this one colour, so they match whatever mix the seed
        // gives.
        var paper = ColorMath.Mix(new SKColor(246, 226, 230), new SKColor(226, 240, 226), Hash.Unit(seed, 5));
        var stripe = ColorMath.Darken(paper, 0.07f);
        Backdrop.Vertical(canvas, new SKRect(0, 0, WIDTH, FLOOR), ColorMath.Lighten(paper, 0.1f), paper);
        using (var stripes = new SKPath())
        {
            // Stripes 14 wide every 36, gathered in one path and filled in a single call.
            for (var x = 0f; x < WIDTH; x += 36)
            {
                stripes.AddRect(new SKRect(x, 0, x + 14, FLOOR));
            }

            Toon.Flat(canvas, stripes, stripe);
        }

        using (var dado = Shapes.Rect(0, 300, WIDTH, FLOOR))
        {
            Toon.Flat(canvas, dado, ColorMath.Mix(paper, new SKColor(140, 110, 100), 0.35f));
        }

        Toon.Line(canvas, 0, 300, WIDTH, 300, Hue.WOOD_LIGHT, 6f);

        // The bay window with its curtains tied back.
        var (bl, br) = Bay(seed);
        // Used for both sky and garden, so a grey sky comes with duller green.
        var rain = Hash.Unit(seed, 6) < 0.3f;
        using (var glass = Shapes.Round(bl, 80, br, 292, 10))
        {
            var sky = rain ? new[] { new SKColor(150, 160, 180), new SKColor(200, 206, 214) } : new[] { new SKColor(140, 200, 240), new SKColor(220, 240, 250) };
            Backdrop.VerticalPath(canvas, glass, 80, 292, sky);
            using var garden = Shapes.Ellipse((bl + br) / 2f, 300, (br - bl) * 0.6f, 60);
            // The garden's ellipse is centred at 300, below the glass's lower edge at 292, so it
            // has to be clipped. Restore must come before the frame is outlined, or the clip would
            // also cut the frame and all later painting.
            canvas.Save();
            canvas.ClipPath(glass, antialias: true);
            Toon.Flat(canvas, garden, rain ? new SKColor(110, 150, 110) : Hue.LEAF);
            canvas.Restore();
            Toon.Outline(canvas, glass, Hue.SNOW, 9f);
            // Two bars make three panes. For a window from 400 to 760 they fall at 520 and 640;
            // the margin of 10 keeps rounding from adding a third bar on the frame.
            for (var x = bl + (br - bl) / 3f; x < br - 10; x += (br - bl) / 3f)
            {
                Toon.Line(canvas, x, 80, x, 292, Hue.SNOW, 5f);
            }
        }

        var curtain = ColorMath.Mix(new SKColor(200, 90, 110), new SKColor(90, 130, 170), Hash.Unit(seed, 7));
        // One shape serves both curtains: dir mirrors it about the window's edge. At 400 the left
        // one hangs from 376 to 440 at the rail and narrows to 426 at the foot.
        foreach (var (x, dir) in new[] { (bl, 1f), (br, -1f) })
        {
            using var drape = new SKPath();
            drape.MoveTo(x - 24 * dir, 70);
            drape.LineTo(x + 40 * dir, 70);
            drape.QuadTo(x + 10 * dir, 180, x + 26 * dir, 292);
            drape.LineTo(x - 24 * dir, 296);
            drape.Close();
            Toon.Body(canvas, drape, curtain);
        }

        // Rail and sill come after the curtains so that they cover the cloth's top and bottom
        // edges.
        Toon.Line(canvas, bl - 40, 70, br + 40, 70, Hue.WOOD, 5f);
        using (var sill = Shapes.Round(bl - 10, 292, br + 10, 302, 2))
        {
            Toon.Body(canvas, sill, Hue.SNOW);
        }

        // The dresser against the wall.
        var (l, r) = Dresser(seed);
        var wood = ColorMath.Mix(new SKColor(150, 100, 70), new SKColor(120, 150, 140), Hash.Unit(seed, 8));
        // Runs 6 past FLOOR, and the floor is painted later, so no strip of wall shows under the
        // dresser.
        using (var back = Shapes.Rect(l, 90, r, FLOOR + 6))
        {
            Toon.Body(canvas, back, wood);
        }

        using (var inside = Shapes.Rect(l + 12, 100, r - 12, 300))
        {
            Toon.Flat(canvas, inside, ColorMath.Lighten(wood, 0.3f));
        }

        foreach (var y in DRESSER)
        {
            using var board = Shapes.Rect(l + 8, y, r - 8, y + 7);
            Toon.Body(canvas, board, wood);
        }

        // Overlaps the top of the back, which starts at 90, and juts out 8 on either side.
        using (var cornice = Shapes.Round(l - 8, 80, r + 8, 94, 3))
        {
            Toon.Body(canvas, cornice, ColorMath.Darken(wood, 0.1f));
        }

        var boards = ColorMath.Mix(new SKColor(170, 120, 90), new SKColor(200, 170, 130), Hash.Unit(seed, 9));
        Floors.Perspective(canvas, FLOOR, boards, ColorMath.Darken(boards, 0.18f), WIDTH / 2f, 18, 0);
        // Lies under the band where the tables stand, 440 to 504. It reuses the curtain colour,
        // thin enough for the boards to show through.
        using var rug = Shapes.Ellipse(WIDTH / 2f, 470, 380, 52);
        Toon.Flat(canvas, rug, ColorMath.Alpha(curtain, 0.35f));
    }
}
