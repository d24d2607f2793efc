/*
 * Lays out and paints a cafe front with three fixed table places under parasols. The parasols are
 * painted as scenery, while the tables come from CafeKit.Table with its own parasol switched off.
 * Since placed items are drawn over scenery, Rules keeps people and sill goods out of the
 * stretches behind the canopies. SLOTS, FRONT and TABLES tie the zones to the painting, so a
 * change to one of them moves both, but the windows and some zone edges are plain numbers to be
 * adjusted by hand.
 */
using SkiaSharp;
using Tovalen.LevelGen.Scenes;
using Tovalen.LevelGen.Themes.Drawing;
using Tovalen.LevelGen.Themes.Layout;
using Tovalen.LevelGen.Themes.Market;

namespace Tovalen.LevelGen.Themes.Cafe;

/// <summary>The cafe's terrace on the pavement: tables under parasols, a waiter with a tray, planters along the kerb.</summary>
internal sealed class CafeTerraceTheme : ThemeBase
{
    /// <summary>
    /// The foot of the shop front, where the paving begins.
    /// </summary>
    private const float FRONT = 318f;
    /// <summary>
    /// The ground line of the tables; the parasols stand 4 behind it.
    /// </summary>
    private const float TABLES = 440f;
    private const float PARASOL_SCALE = 0.86f;
    /// <summary>
    /// The x of each table place, read by Vignettes, Rules and PaintScenery. Their order matters,
    /// because Rules takes the gaps between neighbours.
    /// </summary>
    private static readonly float[] SLOTS = [150f, 472f, 794f];

    private static readonly SKColor[] CANVAS = [new(200, 70, 70), new(70, 130, 110), new(240, 200, 110), new(90, 150, 200), new(236, 236, 226)];

    /// <summary>
    /// The parasol is registered although no rule or vignette places it, because PaintScenery looks
    /// up its painter through P.
    /// </summary>
    public CafeTerraceTheme()
        : base("cafe-terrace", CafeKit.Painters(
            "parasol", "cafetable", "chair", "cup", "teapot", "cakeslice", "vase", "croissants", "cupcakes", "guest", "reader", "visitor",
            "waiter", "passer-by", "walker", "child", "dog", "sparrow", "planter", "menuboard", "pottedplant", "sign-cup"), CafeKit.PALETTE)
    {
    }

    protected override float LightFor(int seed) => Hash.Unit(seed, 2) < 0.5f ? -1f : 1f;

    protected override IReadOnlyList<Fixture> Fixtures(int seed) =>
    [
        new(P("sign-cup"), new SKPoint(Hash.Unit(seed, 3) < 0.5f ? 300 : 645, 60), 1.1f) { Layer = 0, Primaries = MarketKit.BOARDS },
    ];

    protected override IReadOnlyList<Vignette> Vignettes(int seed) =>
        SLOTS.Select((x, i) => CafeKit.Table(P, "terrace" + i, [new GroundZone(new SKRect(x - 6, TABLES - 2, x + 6, TABLES + 2), 1f, 1f)], ["cakeslice", "teapot", "vase", "croissants", "cupcakes"], false, 0.74f, 1)).ToArray();

    protected override IReadOnlyList<KindRule> Rules(int seed)
    {
        // People along the shop front walk between the parasols: drawn over a canopy they would seem to stand on it.
        var pavement = new Zone[]
        {
            new GroundZone(new SKRect(SLOTS[0] + 84, FRONT + 16, SLOTS[1] - 84, FRONT + 54), 0.8f, 0.86f),
            new GroundZone(new SKRect(SLOTS[1] + 84, FRONT + 16, SLOTS[2] - 84, FRONT + 54), 0.8f, 0.86f),
        };
        // In front of the tables: its nearest line to them is 486, against their 440.
        var near = new Zone[] { new GroundZone(new SKRect(30, 486, WIDTH - 30, 500), 1f, 1.02f) };
        // 528 lies on the kerb stone, which is painted from 524 down.
        var kerb = new Zone[] { new ShelfZone(528f, 40, WIDTH - 40, 1f) };
        // Only the stretches of sill between the canopies: anything behind one would seem to sit on it.
        var sills = new Zone[] { new ShelfZone(FRONT - 14, SLOTS[0] + 80, 380, 0.9f), new ShelfZone(FRONT - 14, 565, SLOTS[2] - 80, 0.9f) };
        // A strip from 448 to 470, between the tables and the near zone.
        var gaps = new Zone[] { new GroundZone(new SKRect(30, TABLES + 8, WIDTH - 30, TABLES + 30), 0.95f, 1f) };
        return
        [
            new(P("planter"), 0.66f, 0.72f, kerb) { MinCount = 2, MaxCount = 5, Weight = 0.5f, Layer = 2 },
            new(P("menuboard"), 0.6f, 0.64f, pavement) { MinCount = 1, MaxCount = 1, Weight = 0.1f, Primaries = CafeKit.WOOD },
            new(P("pottedplant"), 0.6f, 0.66f, pavement) { MaxCount = 3, Weight = 0.3f },
            new(P("vase"), 0.5f, 0.55f, sills) { MinCount = 1, MaxCount = 4, Weight = 0.6f, Primaries = CafeKit.CROCKERY },
            new(P("cupcakes"), 0.5f, 0.55f, sills) { MaxCount = 3, Weight = 0.5f },
            new(P("croissants"), 0.5f, 0.55f, sills) { MaxCount = 3, Weight = 0.5f },
            new(P("passer-by"), 0.64f, 0.68f, pavement) { MinCount = 1, MaxCount = 3, Weight = 0.4f, Forbid = CafeKit.PERSON },
            new(P("walker"), 0.64f, 0.68f, pavement) { MaxCount = 2, Weight = 0.4f, Forbid = CafeKit.PERSON },
            new(P("waiter"), 0.86f, 0.9f, near) { MinCount = 1, MaxCount = 1, Weight = 0.2f, Forbid = CafeKit.PERSON },
            new(P("child"), 0.86f, 0.9f, near) { MaxCount = 1, Weight = 0.3f, Forbid = CafeKit.PERSON },
            new(P("dog"), 0.62f, 0.66f, gaps.Concat(near).ToArray()) { MaxCount = 1, Weight = 0.3f, Forbid = CafeKit.PERSON, Primaries = CafeKit.FUR },
            new(P("sparrow"), 0.5f, 0.55f, gaps) { MaxCount = 4, Weight = 0.4f, Forbid = CafeKit.PERSON },
            new(P("guest"), 1f, 1f, MarketKit.Nowhere) { MinCount = 0, MaxCount = 3, Weight = 0f },
            new(P("reader"), 1f, 1f, MarketKit.Nowhere) { MinCount = 0, MaxCount = 3, Weight = 0f },
            new(P("visitor"), 1f, 1f, MarketKit.Nowhere) { MinCount = 0, MaxCount = 3, Weight = 0f },
        ];
    }

    protected override void PaintScenery(SKCanvas canvas, int seed)
    {
        // Painted first; the facade then covers everything from 20 down to FRONT, leaving sky
        // along the top edge.
        MarketKit.Sky(canvas, 120, seed);
        var front = ColorMath.Mix(new SKColor(240, 226, 200), new SKColor(214, 226, 236), Hash.Unit(seed, 5));
        using (var facade = Shapes.Rect(0, 20, WIDTH, FRONT))
        {
            Toon.Fill(canvas, facade, front);
        }

        var trim = ColorMath.Mix(new SKColor(60, 90, 80), new SKColor(120, 50, 60), Hash.Unit(seed, 6));
        // Tall shop windows with the cafe's warm inside and a door between them.
        foreach (var (l, r) in new[] { (40f, 400f), (545f, 905f) })
        {
            using var glass = Shapes.Rect(l, 130, r, FRONT - 12);
            // Both windows read the same hash, so the light inside matches.
            var warm = Hash.Unit(seed, 12);
            Backdrop.VerticalPath(canvas, glass, 130, FRONT, ColorMath.Mix(new SKColor(250, 226, 170), new SKColor(236, 232, 220), warm), ColorMath.Mix(new SKColor(220, 170, 120), new SKColor(190, 170, 160), warm));
            Toon.Outline(canvas, glass, trim, 8f);
            // Panes of 90: the left window gets bars at 130, 220 and 310. The next would fall on
            // 400, the frame itself, and the strict comparison leaves it out.
            for (var x = l + 90; x < r; x += 90)
            {
                Toon.Line(canvas, x, 130, x, FRONT - 12, trim, 4f);
            }
        }

        using (var door = Shapes.Rect(420, 140, 525, FRONT))
        {
            Toon.Body(canvas, door, trim);
            using var pane = Shapes.Rect(434, 156, 511, 250);
            Toon.Flat(canvas, pane, new SKColor(250, 220, 160));
        }

        // The long awning.
        var awning = CANVAS[Hash.Pick(seed, 7, CANVAS.Length)];
        // Eighteen stripes of 54 reach from -10 to 962, even ones coloured and odd ones white.
        // Each sags in the middle to 124, halfway to the curve's control point at 130, and so
        // stays clear of the windows.
        for (var i = 0; i < 18; i++)
        {
            var l = -10 + i * 54f;
            using var stripe = new SKPath();
            stripe.MoveTo(l, 84);
            stripe.LineTo(l + 54, 84);
            stripe.LineTo(l + 54, 118);
            stripe.QuadTo(l + 27, 130, l, 118);
            stripe.Close();
            Toon.Fill(canvas, stripe, i % 2 == 0 ? awning : Hue.SNOW);
        }

        var slab = ColorMath.Mix(new SKColor(214, 204, 190), new SKColor(196, 200, 210), Hash.Unit(seed, 8));
        Floors.Perspective(canvas, FRONT, slab, ColorMath.Darken(slab, 0.14f), WIDTH / 2f, 16, 6);
        // Painted after the paving so that it covers the front edge.
        using (var kerbStone = Shapes.Rect(0, 524, WIDTH, HEIGHT))
        {
            Toon.Flat(canvas, kerbStone, ColorMath.Darken(slab, 0.25f));
        }

        // The parasols stand over the table places.
        for (var i = 0; i < SLOTS.Length; i++)
        {
            // Stepping on from one picked colour gives neighbours different ones: a pick of 4
            // yields 4, 0 and 1. This holds while CANVAS has at least as many colours as there are
            // places.
            var colour = CANVAS[(Hash.Pick(seed, 9, CANVAS.Length) + i) % CANVAS.Length];
            // Built by hand because nothing places the parasol. Adding i to the seed and to the
            // hash number lets the three differ in more than colour.
            var item = new SceneItem("parasol", new SKPoint(SLOTS[i], TABLES - 4), PARASOL_SCALE, 0f, false, colour, Hue.SNOW, seed + i, Hash.Pick(seed, 20 + i, 8), 0);
            ScenePainter.PaintItem(canvas, P("parasol"), item);
        }
    }
}
