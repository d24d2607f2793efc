/*
 * Lays out the four-stall square for a seed. Stalls is the shared source: PaintScenery paints the
 * backs from it, Fixtures adds counters and signs, and Rules places vendors, goods and buyers, so
 * it has to return the same plans for the same seed each time. Heights are measured from FOOT,
 * with bands for buyers, gaps, the square and the groups following one another towards the viewer.
 */
using SkiaSharp;
using Tovalen.LevelGen.Scenes;
using Tovalen.LevelGen.Themes.Drawing;
using Tovalen.LevelGen.Themes.Layout;

namespace Tovalen.LevelGen.Themes.Market;

/// <summary>A row of four stalls along the old town square, each with its vendor and sign, shoppers in front.</summary>
internal sealed class MarketStallsTheme : ThemeBase
{
    /// <summary>
    /// The ground line of the stalls; houses end here and the walking zones are offsets from it, so
    /// moving it shifts the whole scene below the sky.
    /// </summary>
    private const float FOOT = 368f;
    private const float WIRE = 36f;

    public MarketStallsTheme()
        : base("market-stalls", MarketKit.Painters(), MarketKit.PALETTE)
    {
    }

    protected override float LightFor(int seed) => Hash.Unit(seed, 2) < 0.5f ? -1f : 1f;

    private static StallPlan[] Stalls(int seed)
    {
        var first = Hash.Pick(seed, 1, MarketKit.AWNINGS.Length);
        // Steps by two through the six awnings so neighbours differ. With first at 1 the stalls
        // take 1, 3, 5 and then 1 again.
        SKColor Awning(int i) => MarketKit.AWNINGS[(first + i * 2) % MarketKit.AWNINGS.Length];
        var v = MarketPeople.VENDORS;
        return
        [
            new(118, FOOT, 0.85f, "sign-fruit", ["grapes", "bananas", "pineapple", "applecrate"], ["applecrate", "watermelon"], Awning(0), v[0]),
            new(354, FOOT, 0.85f, "sign-veg", ["carrots", "pumpkin", "eggbasket", "scales"], ["sack", "pumpkin"], Awning(1), v[1]),
            new(590, FOOT, 0.85f, "sign-cheese", ["cheese", "honeyjar", "eggbasket", "scales"], ["milkchurn", "sack"], Awning(2), v[2]),
            new(826, FOOT, 0.85f, "sign-flower", ["flowerbucket", "honeyjar"], ["flowerbucket"], Awning(3), v[3]),
        ];
    }

    // The camera stands on the square: shoppers near it come up well above the stalls' people, and the far
    // ones start low enough that their heads stay clear of the vendors behind the counters.
    private static GroundZone Square => new(new SKRect(40, FOOT + 80, WIDTH - 40, 528), 0.84f, 1.22f);

    // Groups keep to the front of the square so their heads stay clear of the stalls' vendors; same depth scaling.
    private static GroundZone Front => new(new SKRect(60, FOOT + 104, WIDTH - 60, 520), 1f, 1.2f);

    protected override IReadOnlyList<Vignette> Vignettes(int seed) =>
        [MarketPeople.Chat(P, Front, 0.9f), MarketPeople.Family(P, Front, 0.9f)];

    /// <summary>
    /// Plans are rebuilt from the seed, and match the backs in PaintScenery because nothing else
    /// feeds into them.
    /// </summary>
    protected override IReadOnlyList<Fixture> Fixtures(int seed) => Stalls(seed).SelectMany(s => MarketKit.StallFixtures(P, s)).ToArray();

    protected override IReadOnlyList<KindRule> Rules(int seed)
    {
        var square = new Zone[] { Square };
        // A strip from 412 to 428, between the buyers' zones, which end at 408, and the square,
        // which starts at 448.
        var gaps = new Zone[] { new GroundZone(new SKRect(20, FOOT + 44, WIDTH - 20, FOOT + 60), 0.9f, 0.92f) };
        // The wire is stroked 2 wide round WIRE, so one unit lower is its bottom edge, where the
        // lanterns hang.
        var wire = new Zone[] { new ShelfZone(WIRE + 1, 40, WIDTH - 40, 0.8f) { Support = ItemSupport.Hanging, IsRow = false } };
        var sky = new Zone[] { new AreaZone(new SKRect(60, 70, WIDTH - 60, 110), 0.8f) };
        // The list constructor runs the StallRules iterator to its end, which the pooled goods
        // rules depend on.
        var rules = new List<KindRule>(MarketKit.StallRules(P, Stalls(seed), 0.58f))
        {
            new(P("lantern"), 0.85f, 1f, wire) { MinCount = 3, MaxCount = 5, Weight = 0.6f, Layer = 2, Primaries = [MarketKit.PALETTE[0], MarketKit.PALETTE[1], MarketKit.PALETTE[2], MarketKit.PALETTE[5], MarketKit.PALETTE[7]] },
            new(P("chalkboard"), 0.6f, 0.66f, gaps) { MaxCount = 2, Weight = 0.4f, Primaries = [Hue.WOOD, MarketKit.PALETTE[4], MarketKit.PALETTE[7]] },
            new(P("eggbasket"), 0.56f, 0.62f, gaps) { MaxCount = 2, Weight = 0.3f },
            new(P("pottedplant"), 0.6f, 0.66f, gaps) { MaxCount = 2, Weight = 0.3f },
        };
        rules.AddRange(MarketPeople.Rules(P, square, sky, 0.8f));
        return rules;
    }

    protected override void PaintScenery(SKCanvas canvas, int seed)
    {
        MarketKit.Sky(canvas, FOOT, seed);
        Backdrop.Cloud(canvas, Hash.Range(seed, 2, 100, 400), 110, 120, seed, SKColors.White);
        Backdrop.Cloud(canvas, Hash.Range(seed, 3, 550, 850), 90, 100, seed + 1, SKColors.White);
        MarketKit.Houses(canvas, FOOT, 120, 190, seed);
        // Starts 6 above FOOT to cover the foot of the houses, so it must be painted after them.
        MarketKit.Cobbles(canvas, FOOT - 6, seed, ColorMath.Mix(new SKColor(196, 184, 172), new SKColor(184, 180, 190), Hash.Unit(seed, 9)));
        var stalls = Stalls(seed);
        for (var i = 0; i < stalls.Length; i++)
        {
            MarketKit.PaintStall(canvas, P("stallback"), stalls[i], seed, i);
        }

        // Drawn last so it crosses in front of sky and roofs, with both ends 4 units off the
        // canvas.
        using var wire = new SKPath();
        wire.MoveTo(-4, WIRE);
        wire.LineTo(WIDTH + 4, WIRE);
        Toon.Stroke(canvas, wire, new SKColor(90, 76, 70), 2f);
    }
}
