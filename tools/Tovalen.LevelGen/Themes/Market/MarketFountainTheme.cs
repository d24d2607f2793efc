/*
 * Lays out a market square for one seed: a fountain near the middle, a flower stall and a fish
 * stall on either side, loose goods around them, and painted sky, houses, trees and cobbles
 * behind. The theme holds no state of its own, so overrides that must agree repeat the same seeded
 * draw. MarketKit supplies the stalls, palette and shared scenery, while the zones and counts are
 * set here. The fountain, its paving ring and the gap between the ground zones are placed by
 * separate numbers and have to move together.
 */
using SkiaSharp;
using Tovalen.LevelGen.Scenes;
using Tovalen.LevelGen.Themes.Drawing;
using Tovalen.LevelGen.Themes.Layout;

namespace Tovalen.LevelGen.Themes.Market;

/// <summary>The flower and fish market round the fountain: a flower stall on one side, the fishmonger on the other.</summary>
internal sealed class MarketFountainTheme : ThemeBase
{
    /// <summary>
    /// Sky and houses end at this line and the cobbles start from it; the back zone is measured
    /// from it too.
    /// </summary>
    private const float HORIZON = 290f;
    private const float STALLS = 372f;

    public MarketFountainTheme()
        : base("market-fountain", MarketKit.Painters(), MarketKit.PALETTE)
    {
    }

    // The sun stands over the flower stall's side.
    protected override float LightFor(int seed) => FlowersLeft(seed) ? -1f : 1f;

    /// <summary>
    /// LightFor and Vignettes both ask here, which keeps the light on the flower side. A draw of
    /// 0.3 gives true: flowers at x 140, fish at 805, light -1.
    /// </summary>
    private static bool FlowersLeft(int seed) => Hash.Unit(seed, 11) < 0.5f;

    protected override IReadOnlyList<Fixture> Fixtures(int seed) =>
    [
        new(P("fountain"), new SKPoint(472, 452), 1f) { Layer = 1, Primaries = [new SKColor(214, 206, 196), new SKColor(206, 214, 222), new SKColor(230, 214, 190)] },
    ];

    protected override IReadOnlyList<Vignette> Vignettes(int seed)
    {
        var left = FlowersLeft(seed);
        // A slot is only 20 wide and 8 deep, so a stall barely shifts: x 140 gives 130 to 150, at
        // y 368 to 376.
        Zone Slot(float x) => new GroundZone(new SKRect(x - 10, STALLS - 4, x + 10, STALLS + 4), 0.94f, 0.98f);
        var vendors = MarketPeople.Vendors(P);
        return
        [
            MarketKit.Stall("flowers", Slot(left ? 140 : 805), P, "sign-flower", ["flowerbucket", "flowerbucket", "honeyjar", "flowerbucket"], ["flowerbucket", "flowerbucket"], MarketKit.AWNINGS[5], vendors),
            MarketKit.Stall("fish", Slot(left ? 805 : 140), P, "sign-fish", ["fishcrate", "scales", "fishcrate"], ["fishcrate", "milkchurn"], MarketKit.AWNINGS[1], vendors),
        ];
    }

    protected override IReadOnlyList<KindRule> Rules(int seed)
    {
        // Two patches at y 422 to 530 that leave x 300 to 645 open for the fountain at 472.
        var square = new Zone[]
        {
            new GroundZone(new SKRect(30, STALLS + 50, 300, 530), 0.9f, 1.08f),
            new GroundZone(new SKRect(645, STALLS + 50, WIDTH - 30, 530), 0.9f, 1.08f),
        };
        // This strip lies behind the fountain at y 300 to 350; its smaller scale makes goods look
        // further off than those in the square.
        var back = new Zone[] { new GroundZone(new SKRect(280, HORIZON + 10, 665, HORIZON + 60), 0.66f, 0.76f) };
        var sky = new Zone[] { new AreaZone(new SKRect(80, 40, WIDTH - 80, 150), 0.8f) };
        // Every good named by the two stalls has a rule here, so keep the two lists in step when a
        // stall gains a new kind.
        var rules = new List<KindRule>
        {
            new(P("flowerbucket"), 0.75f, 0.9f, back.Concat(square).ToArray()) { MaxCount = 8, Weight = 1f, Cluster = 0.6f, Primaries = [MarketKit.PALETTE[0], MarketKit.PALETTE[5], MarketKit.PALETTE[6], MarketKit.PALETTE[2], MarketKit.PALETTE[8]] },
            new(P("fishcrate"), 0.75f, 0.9f, back.Concat(square).ToArray()) { MaxCount = 6, Weight = 0.8f, Cluster = 0.6f, Primaries = [new SKColor(170, 186, 206), new SKColor(240, 150, 130), new SKColor(120, 150, 190)] },
            new(P("milkchurn"), 0.75f, 0.9f, back) { MaxCount = 2, Weight = 0.3f, Primaries = [new SKColor(190, 200, 214), MarketKit.PALETTE[7]] },
            new(P("chalkboard"), 0.75f, 0.9f, back) { MaxCount = 2, Weight = 0.4f, Primaries = [Hue.WOOD, MarketKit.PALETTE[4], MarketKit.PALETTE[7]] },
            new(P("sack"), 0.75f, 0.9f, back) { MaxCount = 2, Weight = 0.3f, Primaries = [new SKColor(226, 200, 156), new SKColor(206, 176, 130)] },
            new(P("eggbasket"), 0.75f, 0.9f, back) { MaxCount = 2, Weight = 0.3f },
            new(P("applecrate"), 0.75f, 0.9f, back) { MaxCount = 2, Weight = 0.3f, Primaries = [MarketKit.PALETTE[0], MarketKit.PALETTE[3]] },
            new(P("honeyjar"), 0.8f, 0.95f, MarketKit.Nowhere) { MinCount = 0, MaxCount = 4, Weight = 0f },
            new(P("scales"), 0.8f, 0.95f, MarketKit.Nowhere) { MinCount = 0, MaxCount = 2, Weight = 0f },
        };
        rules.AddRange(MarketPeople.Rules(P, square, sky));
        return rules;
    }

    protected override void PaintScenery(SKCanvas canvas, int seed)
    {
        MarketKit.Sky(canvas, HORIZON, seed);
        Backdrop.Cloud(canvas, Hash.Range(seed, 2, 120, 420), 80, 110, seed, SKColors.White);
        Backdrop.Cloud(canvas, Hash.Range(seed, 3, 520, 820), 60, 90, seed + 1, SKColors.White);
        MarketKit.Houses(canvas, HORIZON, 40, 110, seed + 17);

        // A row of clipped plane trees in front of the houses.
        for (var i = 0; i < 6; i++)
        {
            // Trunks stand 157 apart and drift up to 20 either way, so neighbours stay at least
            // 117 apart.
            var x = 80 + i * 157f + Hash.Range(seed, 60 + i, -20, 20);
            // The trunk runs 4 below the horizon, and the cobbles painted afterwards cover that
            // end, so no gap shows at its foot.
            Toon.Stick(canvas, x, HORIZON - 60, x, HORIZON + 4, Hue.BARK, 9f);
            var crown = new[] { new SKPoint3(x - 24, HORIZON - 88, 26), new SKPoint3(x + 20, HORIZON - 92, 28), new SKPoint3(x, HORIZON - 116, 28) };
            Toon.Puffs(canvas, crown, ColorMath.Mix(Hue.LEAF, Hue.LEAF_DARK, Hash.Unit(seed, 70 + i)));
        }

        MarketKit.Cobbles(canvas, HORIZON, seed, ColorMath.Mix(new SKColor(206, 190, 176), new SKColor(190, 190, 200), Hash.Unit(seed, 9)));

        // The paving ring round the fountain.
        using var ring = Shapes.Ellipse(472, 450, 200, 44);
        // The see-through ring must follow the cobbles to let them show. It spans x 272 to 672 and
        // y 406 to 494, round the fountain's point at (472, 452).
        Toon.Flat(canvas, ring, ColorMath.Alpha(new SKColor(246, 238, 226), 0.6f));
    }
}
