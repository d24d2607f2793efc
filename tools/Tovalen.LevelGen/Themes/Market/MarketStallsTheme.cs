/*
 * Lays out an outdoor row of three stalls for one seed, with lanterns on a wire overhead, loose
 * goods between and in front of the stalls, and a town square painted behind. Vignettes builds the
 * stalls through MarketKit.Stall, Rules gives each loose kind its zone and limits, and
 * PaintScenery draws the backdrop and the wire. The item zones and the painting are both measured
 * from FOOT and WIRE, which keeps stalls on the ground and lanterns on the wire when either value
 * changes.
 */
using SkiaSharp;
using Tovalen.LevelGen.Scenes;
using Tovalen.LevelGen.Themes.Drawing;
using Tovalen.LevelGen.Themes.Layout;

namespace Tovalen.LevelGen.Themes.Market;

/// <summary>A row of three stalls along the old town square, each with its vendor and sign, shoppers in front.</summary>
internal sealed class MarketStallsTheme : ThemeBase
{
    /// <summary>
    /// The stalls' ground line; the sky and houses also end here.
    /// </summary>
    private const float FOOT = 352f;
    private const float WIRE = 36f;

    public MarketStallsTheme()
        : base("market-stalls", MarketKit.Painters(), MarketKit.PALETTE)
    {
    }

    /// <summary>
    /// The light side is an even draw of its own and does not affect where the stalls stand.
    /// </summary>
    protected override float LightFor(int seed) => Hash.Unit(seed, 2) < 0.5f ? -1f : 1f;

    protected override IReadOnlyList<Vignette> Vignettes(int seed)
    {
        var first = Hash.Pick(seed, 1, MarketKit.AWNINGS.Length);
        // Steps of two keep the three awnings different among six colours. With first at 5 they
        // are 5, 1 and 3, as 7 and 9 wrap round.
        SKColor Awning(int i) => MarketKit.AWNINGS[(first + i * 2) % MarketKit.AWNINGS.Length];
        // Allows 14 of sideways drift. With stalls about 307 apart, two neighbours can close in by
        // 28 at the most.
        Zone Slot(float x) => new GroundZone(new SKRect(x - 14, FOOT - 4, x + 14, FOOT + 4), 0.98f, 1.02f);
        var vendors = MarketPeople.Vendors(P);
        return
        [
            MarketKit.Stall("fruit", Slot(165), P, "sign-fruit", ["grapes", "bananas", "pineapple", "honeyjar"], ["applecrate", "watermelon"], Awning(0), vendors),
            MarketKit.Stall("veg", Slot(472), P, "sign-veg", ["carrots", "cheese", "eggbasket", "scales"], ["sack", "pumpkin"], Awning(1), vendors),
            MarketKit.Stall("cheese", Slot(780), P, "sign-cheese", ["cheese", "honeyjar", "eggbasket", "scales"], ["milkchurn", "flowerbucket"], Awning(2), vendors),
        ];
    }

    protected override IReadOnlyList<KindRule> Rules(int seed)
    {
        // The open square, y 412 to 528, is handed only to MarketPeople.Rules; loose goods stay in
        // the strip below.
        var square = new Zone[] { new GroundZone(new SKRect(40, FOOT + 60, WIDTH - 40, 528), 0.9f, 1.08f) };
        // A strip at y 360 to 402, just in front of the stalls' ground line, with items kept
        // smaller than those the square allows.
        var gaps = new Zone[] { new GroundZone(new SKRect(20, FOOT + 8, WIDTH - 20, FOOT + 50), 0.8f, 0.88f) };
        // The wire is painted 2 thick round WIRE, so WIRE + 1 is its lower edge, where the
        // lanterns hang.
        var wire = new Zone[] { new ShelfZone(WIRE + 1, 40, WIDTH - 40, 0.8f) { Support = ItemSupport.Hanging, IsRow = false } };
        var sky = new Zone[] { new AreaZone(new SKRect(60, 70, WIDTH - 60, 110), 0.8f) };
        // Every good the three stalls name also has a rule here. Kinds that use Nowhere carry
        // weight 0 and serve only to cap the number.
        var rules = new List<KindRule>
        {
            new(P("lantern"), 0.85f, 1f, wire) { MinCount = 3, MaxCount = 5, Weight = 0.6f, Layer = 2, Primaries = [MarketKit.PALETTE[0], MarketKit.PALETTE[1], MarketKit.PALETTE[2], MarketKit.PALETTE[5], MarketKit.PALETTE[7]] },
            new(P("chalkboard"), 0.8f, 0.9f, gaps) { MaxCount = 1, Weight = 0.4f, Primaries = [Hue.WOOD, MarketKit.PALETTE[4], MarketKit.PALETTE[7]] },
            new(P("milkchurn"), 0.8f, 0.9f, gaps) { MaxCount = 2, Weight = 0.4f, Primaries = [new SKColor(190, 200, 214), MarketKit.PALETTE[7], MarketKit.PALETTE[0]] },
            new(P("sack"), 0.8f, 0.9f, gaps) { MaxCount = 3, Weight = 0.6f, Cluster = 0.4f, Primaries = [new SKColor(226, 200, 156), new SKColor(206, 176, 130)] },
            new(P("applecrate"), 0.8f, 0.9f, gaps) { MaxCount = 3, Weight = 0.7f, Cluster = 0.4f, Primaries = [MarketKit.PALETTE[0], MarketKit.PALETTE[3], MarketKit.PALETTE[2]] },
            new(P("pumpkin"), 0.8f, 0.9f, gaps) { MaxCount = 3, Weight = 0.6f, Cluster = 0.5f, Primaries = [MarketKit.PALETTE[1], MarketKit.PALETTE[2]] },
            new(P("watermelon"), 0.8f, 0.9f, gaps) { MaxCount = 2, Weight = 0.4f, Primaries = [MarketKit.PALETTE[4], MarketKit.PALETTE[3]] },
            new(P("flowerbucket"), 0.8f, 0.9f, gaps) { MaxCount = 3, Weight = 0.6f, Cluster = 0.4f, Primaries = [MarketKit.PALETTE[0], MarketKit.PALETTE[5], MarketKit.PALETTE[6], MarketKit.PALETTE[2]] },
            new(P("eggbasket"), 0.8f, 0.9f, gaps) { MaxCount = 3, Weight = 0.3f },
            new(P("grapes"), 0.8f, 0.95f, MarketKit.Nowhere) { MinCount = 0, MaxCount = 3, Weight = 0f },
            new(P("bananas"), 0.8f, 0.95f, MarketKit.Nowhere) { MinCount = 0, MaxCount = 3, Weight = 0f },
            new(P("carrots"), 0.8f, 0.95f, MarketKit.Nowhere) { MinCount = 0, MaxCount = 3, Weight = 0f },
            new(P("cheese"), 0.8f, 0.95f, MarketKit.Nowhere) { MinCount = 0, MaxCount = 4, Weight = 0f },
            new(P("honeyjar"), 0.8f, 0.95f, MarketKit.Nowhere) { MinCount = 0, MaxCount = 4, Weight = 0f },
            new(P("pineapple"), 0.8f, 0.95f, MarketKit.Nowhere) { MinCount = 0, MaxCount = 3, Weight = 0f },
            new(P("scales"), 0.8f, 0.95f, MarketKit.Nowhere) { MinCount = 0, MaxCount = 2, Weight = 0f },
        };
        rules.AddRange(MarketPeople.Rules(P, square, sky));
        return rules;
    }

    protected override void PaintScenery(SKCanvas canvas, int seed)
    {
        MarketKit.Sky(canvas, FOOT, seed);
        // The ranges, 100 to 400 and 550 to 850, keep the two clouds' positions at least 150
        // apart.
        Backdrop.Cloud(canvas, Hash.Range(seed, 2, 100, 400), 110, 120, seed, SKColors.White);
        Backdrop.Cloud(canvas, Hash.Range(seed, 3, 550, 850), 90, 100, seed + 1, SKColors.White);
        // Takes the same seed as Sky, so lit windows appear only with the late afternoon colours.
        MarketKit.Houses(canvas, FOOT, 150, 210, seed);
        // Begins 6 above FOOT, over the lower edge of the sky and houses, so no seam shows between
        // them and the ground.
        MarketKit.Cobbles(canvas, FOOT - 6, seed, ColorMath.Mix(new SKColor(196, 184, 172), new SKColor(184, 180, 190), Hash.Unit(seed, 9)));
        using var wire = new SKPath();
        // Both ends lie 4 outside the picture, so the wire seems to run on past it.
        wire.MoveTo(-4, WIRE);
        wire.LineTo(WIDTH + 4, WIRE);
        Toon.Stroke(canvas, wire, new SKColor(90, 76, 70), 2f);
    }
}
