/*
 * Builds an outdoor market scene from a seed, as painted scenery plus the fixtures, vignettes and
 * placement rules that stand on it. Stalls is the shared source: Fixtures, Rules and PaintScenery
 * each call it with the seed, so it must give the same plan each time or the goods would part from
 * the painted stalls. FlowersLeft likewise settles both the stall order and the side of the light.
 * The zones are laid out round the fountain's fixed place, between the back strip and the
 * foreground.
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
    /// Three heights the layout depends on, with y growing downwards: the line where the paving
    /// starts, the feet of the stalls and the lantern cable.
    /// </summary>
    private const float HORIZON = 290f;
    private const float STALLS = 372f;
    private const float WIRE = 40f;

    public MarketFountainTheme()
        : base("market-fountain", MarketKit.Painters(), MarketKit.PALETTE)
    {
    }

    // The sun stands over the flower stall's side.
    protected override float LightFor(int seed) => FlowersLeft(seed) ? -1f : 1f;

    /// <summary>
    /// LightFor and Stalls both ask here, so a change to the number 11 or the threshold moves the
    /// light and the stalls together.
    /// </summary>
    private static bool FlowersLeft(int seed) => Hash.Unit(seed, 11) < 0.5f;

    private static StallPlan[] Stalls(int seed)
    {
        var left = FlowersLeft(seed);
        var v = MarketPeople.VENDORS;
        // The left flag swaps x 130 and 815 between the two stalls. The flower stall draws vendor
        // entry 0 or 1 and the fish stall 2 or 3, so one entry cannot serve both.
        return
        [
            new(left ? 130 : 815, STALLS, 0.9f, "sign-flower", ["flowerbucket", "honeyjar"], ["flowerbucket"], MarketKit.AWNINGS[5], v[Hash.Pick(seed, 12, 2)]),
            new(left ? 815 : 130, STALLS, 0.9f, "sign-fish", ["fishcrate", "scales"], ["fishcrate", "milkchurn"], MarketKit.AWNINGS[1], v[2 + Hash.Pick(seed, 13, 2)]),
        ];
    }

    /// <summary>
    /// The fountain's foot at (472, 452) sits almost at the centre of the paving ring that
    /// PaintScenery draws; move one and the other must follow.
    /// </summary>
    protected override IReadOnlyList<Fixture> Fixtures(int seed) =>
    [
        new(P("fountain"), new SKPoint(472, 452), 1f) { Layer = 1, Primaries = [new SKColor(214, 206, 196), new SKColor(206, 214, 222), new SKColor(230, 214, 190)] },
        .. Stalls(seed).SelectMany(s => MarketKit.StallFixtures(P, s)),
    ];

    /// <summary>
    /// Chat and family use the same pick, and 1 minus it sends the family to the other side: a pick
    /// of 0 gives Sides[0] to the chat and Sides[1] to the family.
    /// </summary>
    protected override IReadOnlyList<Vignette> Vignettes(int seed) =>
    [
        MarketPeople.Bench(P, new GroundZone(new SKRect(250, STALLS + 14, 320, STALLS + 30), 0.96f, 1f)),
        MarketPeople.Bench(P, new GroundZone(new SKRect(625, STALLS + 14, 695, STALLS + 30), 0.96f, 1f)),
        MarketPeople.Chat(P, Sides[Hash.Pick(seed, 11, 2)], 0.8f),
        MarketPeople.Family(P, Sides[1 - Hash.Pick(seed, 11, 2)], 0.8f),
    ];

    // Either side of the fountain, near the camera, where friends stop to talk and families pass.
    private static readonly GroundZone[] Sides =
    [
        new(new SKRect(70, STALLS + 90, 250, 520), 1.06f, 1.22f),
        new(new SKRect(695, STALLS + 90, WIDTH - 110, 520), 1.06f, 1.22f),
    ];

    protected override IReadOnlyList<KindRule> Rules(int seed)
    {
        // The square is split round the fountain, with a zone on each side and a strip in front
        // that starts at y 488, below the fountain's foot, so that the basin itself is left free.
        var square = new Zone[]
        {
            new GroundZone(new SKRect(30, STALLS + 50, 300, 530), 0.9f, 1.24f),
            new GroundZone(new SKRect(645, STALLS + 50, WIDTH - 30, 530), 0.9f, 1.24f),
            new GroundZone(new SKRect(290, 488, 655, 530), 1.08f, 1.24f),
        };
        // This strip, from y 300 to 350, lies behind the stall feet at 372, hence the smaller
        // scales.
        var back = new Zone[] { new GroundZone(new SKRect(280, HORIZON + 10, 665, HORIZON + 60), 0.66f, 0.76f) };
        var sky = new Zone[] { new AreaZone(new SKRect(80, 40, WIDTH - 80, 150), 0.8f) };
        // The zone starts one unit below the cable, so lanterns, which are drawn down from their
        // tie point, appear to hang from it.
        var wire = new Zone[] { new ShelfZone(WIRE + 1, 60, WIDTH - 60, 0.8f) { Support = ItemSupport.Hanging, IsRow = false } };
        var rules = new List<KindRule>(MarketKit.StallRules(P, Stalls(seed), 0.6f))
        {
            new(P("lantern"), 0.85f, 1f, wire) { MinCount = 3, MaxCount = 6, Weight = 0.6f, Layer = 2, Primaries = [MarketKit.PALETTE[0], MarketKit.PALETTE[1], MarketKit.PALETTE[2], MarketKit.PALETTE[5], MarketKit.PALETTE[7]] },
            new(P("flowerbucket"), 0.56f, 0.62f, back.Concat(square).ToArray()) { MaxCount = 7, Weight = 1f, Cluster = 0.6f, Primaries = [MarketKit.PALETTE[0], MarketKit.PALETTE[5], MarketKit.PALETTE[6], MarketKit.PALETTE[2], MarketKit.PALETTE[8]] },
            new(P("fishcrate"), 0.56f, 0.62f, back.Concat(square).ToArray()) { MaxCount = 6, Weight = 0.8f, Cluster = 0.6f, Primaries = [new SKColor(170, 186, 206), new SKColor(240, 150, 130), new SKColor(120, 150, 190)] },
            new(P("chalkboard"), 0.74f, 0.8f, back) { MaxCount = 2, Weight = 0.4f, Primaries = [Hue.WOOD, MarketKit.PALETTE[4], MarketKit.PALETTE[7]] },
            new(P("pottedplant"), 0.78f, 0.84f, back) { MaxCount = 2, Weight = 0.4f },
            new(P("sack"), 0.74f, 0.8f, back) { MaxCount = 2, Weight = 0.3f, Primaries = [new SKColor(226, 200, 156), new SKColor(206, 176, 130)] },
            new(P("eggbasket"), 0.74f, 0.8f, back) { MaxCount = 2, Weight = 0.3f },
            new(P("applecrate"), 0.74f, 0.8f, back) { MaxCount = 2, Weight = 0.3f, Primaries = [MarketKit.PALETTE[0], MarketKit.PALETTE[3]] },
        };
        rules.AddRange(MarketPeople.Rules(P, square, sky, 0.76f));
        return rules;
    }

    /// <summary>
    /// The order of calls is the depth order: sky, clouds, houses and trees, then the paving, which
    /// comes after the trunks that run 4 units past the horizon, then stalls, cable and ring.
    /// </summary>
    protected override void PaintScenery(SKCanvas canvas, int seed)
    {
        MarketKit.Sky(canvas, HORIZON, seed);
        Backdrop.Cloud(canvas, Hash.Range(seed, 2, 120, 420), 80, 110, seed, SKColors.White);
        Backdrop.Cloud(canvas, Hash.Range(seed, 3, 520, 820), 60, 90, seed + 1, SKColors.White);
        MarketKit.Houses(canvas, HORIZON, 40, 110, seed + 17);

        // A row of clipped plane trees in front of the houses.
        for (var i = 0; i < 6; i++)
        {
            // Trees are 157 apart with up to 20 of drift each way, so neighbours stay at least 117
            // apart. Numbers 60 to 65 serve the positions and 70 to 75 the leaf colours, so the
            // two sets of draws do not share a number.
            var x = 80 + i * 157f + Hash.Range(seed, 60 + i, -20, 20);
            Toon.Stick(canvas, x, HORIZON - 60, x, HORIZON + 4, Hue.BARK, 9f);
            var crown = new[] { new SKPoint3(x - 24, HORIZON - 88, 26), new SKPoint3(x + 20, HORIZON - 92, 28), new SKPoint3(x, HORIZON - 116, 28) };
            Toon.Puffs(canvas, crown, ColorMath.Mix(Hue.LEAF, Hue.LEAF_DARK, Hash.Unit(seed, 70 + i)));
        }

        MarketKit.Cobbles(canvas, HORIZON, seed, ColorMath.Mix(new SKColor(206, 190, 176), new SKColor(190, 190, 200), Hash.Unit(seed, 9)));
        var stalls = Stalls(seed);
        for (var i = 0; i < stalls.Length; i++)
        {
            MarketKit.PaintStall(canvas, P("stallback"), stalls[i], seed, i);
        }


        using (var cable = new SKPath())
        {
            cable.MoveTo(-4, WIRE);
            cable.LineTo(WIDTH + 4, WIRE);
            Toon.Stroke(canvas, cable, new SKColor(90, 76, 70), 2f);
        }

        // The paving ring round the fountain.
        using var ring = Shapes.Ellipse(472, 450, 200, 44);
        // The 0.6 alpha lets the cobbles show through the ring.
        Toon.Flat(canvas, ring, ColorMath.Alpha(new SKColor(246, 238, 226), 0.6f));
    }
}
