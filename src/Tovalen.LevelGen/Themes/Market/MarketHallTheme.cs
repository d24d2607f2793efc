/*
 * Builds an indoor market scene from a seed. PaintScenery draws the hall and then the stalls in
 * it, while Fixtures, Vignettes and Rules describe what else is placed. Stalls is worked out
 * afresh by PaintScenery, Fixtures and Rules, so it has to depend on the seed alone or goods would
 * part from their counters. The floor and beam zones are measured from FLOOR and BEAM, which
 * PaintHall also uses, so moving either constant shifts the drawing and the placement together.
 */
using SkiaSharp;
using Tovalen.LevelGen.Scenes;
using Tovalen.LevelGen.Themes.Drawing;
using Tovalen.LevelGen.Themes.Layout;

namespace Tovalen.LevelGen.Themes.Market;

/// <summary>A covered market hall: iron arches and tall windows over a row of stalls, lamps on the tie beam, shoppers on the tiles.</summary>
internal sealed class MarketHallTheme : ThemeBase
{
    private const float FLOOR = 322f;
    private const float BEAM = 52f;

    public MarketHallTheme()
        : base("market-hall", MarketKit.Painters(), MarketKit.PALETTE)
    {
    }

    // The hall is lit through the tall windows on the left side.
    protected override float LightFor(int seed) => -1f;

    private static StallPlan[] Stalls(int seed)
    {
        // The seed picks where in the palette the awnings start, and the remainder in Awning wraps
        // past its end. With six entries and a start of 5, the offsets 0, 2 and 4 would give
        // entries 5, 1 and 3.
        var first = Hash.Pick(seed, 1, MarketKit.AWNINGS.Length);
        SKColor Awning(int i) => MarketKit.AWNINGS[(first + i) % MarketKit.AWNINGS.Length];
        // Swaps the fruit and cheese stalls between x 120 and 590; the vegetable stall at 355 and
        // the fish stall at 825 keep their places, so the four stay 235 apart either way.
        var order = Hash.Unit(seed, 3) < 0.5f;
        var v = MarketPeople.VENDORS;
        // Stalls stand 16 below the line where the wall meets the floor, at y 338, so that they
        // rest on the tiles.
        const float foot = FLOOR + 16;
        return
        [
            new(order ? 120 : 590, foot, 0.8f, "sign-fruit", ["grapes", "bananas", "pineapple", "applecrate"], ["watermelon", "pumpkin"], Awning(0), v[0]),
            new(355, foot, 0.8f, "sign-veg", ["carrots", "pumpkin", "eggbasket", "scales"], ["sack", "applecrate"], Awning(2), v[1]),
            new(order ? 590 : 120, foot, 0.8f, "sign-cheese", ["cheese", "honeyjar", "eggbasket"], ["milkchurn", "sack"], Awning(4), v[2]),
            new(825, foot, 0.8f, "sign-fish", ["fishcrate", "scales"], ["fishcrate", "sack"], new SKColor(60, 150, 210), v[3]),
        ];
    }

    // Shoppers in the aisle grow towards the camera; groups keep to its front half, on the same depth scaling.
    private static GroundZone Aisle => new(new SKRect(50, FLOOR + 96, WIDTH - 50, 530), 0.9f, 1.3f);

    /// <summary>
    /// The scales must match Aisle at the same heights. Its range of 0.9 to 1.3 over y 418 to 530
    /// gives about 0.98 at 440 and 1.26 at 520, so groups and single shoppers side by side have the
    /// same size.
    /// </summary>
    private static GroundZone AisleFront => new(new SKRect(60, FLOOR + 118, WIDTH - 60, 520), 0.98f, 1.26f);

    protected override IReadOnlyList<Vignette> Vignettes(int seed) =>
        [MarketPeople.Chat(P, AisleFront, 0.8f), MarketPeople.Family(P, AisleFront, 0.8f)];

    protected override IReadOnlyList<Fixture> Fixtures(int seed) => Stalls(seed).SelectMany(s => MarketKit.StallFixtures(P, s)).ToArray();

    protected override IReadOnlyList<KindRule> Rules(int seed)
    {
        var aisle = new Zone[] { Aisle };
        // A thin strip at y 388 to 402, between the stall feet at 338 and the aisle from 418,
        // keeps floor props in front of the stalls and behind the shoppers.
        var front = new Zone[] { new GroundZone(new SKRect(20, FLOOR + 66, WIDTH - 20, FLOOR + 80), 0.9f, 0.92f) };
        // BEAM + 8 is the lower edge of the beam as PaintHall draws it; if the two differed, the
        // lanterns would float below it or start inside it.
        var beam = new Zone[] { new ShelfZone(BEAM + 8, 40, WIDTH - 40, 0.8f) { Support = ItemSupport.Hanging, IsRow = false } };
        var air = new Zone[] { new AreaZone(new SKRect(80, 40, WIDTH - 80, 80), 0.7f) };
        // The list opens with the rules for the goods of these same stalls; people are appended at
        // the end and use the aisle and the air zone.
        var rules = new List<KindRule>(MarketKit.StallRules(P, Stalls(seed), 0.54f))
        {
            new(P("lantern"), 0.9f, 1f, beam) { MinCount = 4, MaxCount = 6, Weight = 0.8f, Layer = 2, Primaries = [MarketKit.PALETTE[0], MarketKit.PALETTE[2], MarketKit.PALETTE[7], MarketKit.PALETTE[8]] },
            new(P("chalkboard"), 0.56f, 0.62f, front) { MaxCount = 2, Weight = 0.4f, Primaries = [Hue.WOOD, MarketKit.PALETTE[4], MarketKit.PALETTE[7]] },
            new(P("flowerbucket"), 0.56f, 0.62f, front) { MaxCount = 2, Weight = 0.4f, Primaries = [MarketKit.PALETTE[0], MarketKit.PALETTE[5], MarketKit.PALETTE[6], MarketKit.PALETTE[2]] },
        };
        rules.AddRange(MarketPeople.Rules(P, aisle, air, 0.78f));
        return rules;
    }

    protected override void PaintScenery(SKCanvas canvas, int seed)
    {
        // The hall fills the background, so it has to be painted before the stalls.
        PaintHall(canvas, seed);
        var stalls = Stalls(seed);
        for (var i = 0; i < stalls.Length; i++)
        {
            MarketKit.PaintStall(canvas, P("stallback"), stalls[i], seed, i);
        }
    }

    private static void PaintHall(SKCanvas canvas, int seed)
    {
        // A draw below 0.3 makes it dusk, which changes only the colours of the glass.
        var evening = Hash.Unit(seed, 5) < 0.3f;
        var wall = ColorMath.Mix(new SKColor(236, 216, 190), new SKColor(214, 222, 226), Hash.Unit(seed, 6));
        var iron = ColorMath.Mix(new SKColor(60, 110, 96), new SKColor(70, 90, 120), Hash.Unit(seed, 7));
        Backdrop.Vertical(canvas, new SKRect(0, 0, WIDTH, FLOOR), ColorMath.Lighten(wall, 0.1f), wall);

        // Tall arched windows between the columns; dusk shows a deep sky.
        var glassTop = evening ? new SKColor(70, 80, 150) : new SKColor(150, 206, 240);
        var glassLow = evening ? new SKColor(240, 150, 120) : new SKColor(214, 236, 248);
        for (var i = 0; i < 5; i++)
        {
            // Centres fall midway between the columns, which stand at multiples of 189: the first
            // window is at 94, between 0 and 189. With a half width of 62 it leaves 23 to the edge
            // of a column.
            var cx = 94 + i * 189f;
            using var window = Shapes.Round(cx - 62, 14, cx + 62, 214, 62, 2);
            Backdrop.VerticalPath(canvas, window, 24, 200, glassTop, glassLow);
            Toon.Outline(canvas, window, iron, 5f);
            using var bars = new SKPath();
            bars.MoveTo(cx, 24);
            bars.LineTo(cx, 200);
            bars.MoveTo(cx - 62, 120);
            bars.LineTo(cx + 62, 120);
            // The side bars start lower than the middle one because the arch is lower there: 31
            // from the centre its edge is at about y 22, against 14 at the crown.
            bars.MoveTo(cx - 31, 36);
            bars.LineTo(cx - 31, 200);
            bars.MoveTo(cx + 31, 36);
            bars.LineTo(cx + 31, 200);
            Toon.Stroke(canvas, bars, iron, 2.4f);
        }

        using (var beam = Shapes.Rect(0, BEAM - 4, WIDTH, BEAM + 8))
        {
            Toon.Body(canvas, beam, iron);
        }

        // Columns come after the beam and so pass in front of it; six of them frame the five
        // windows.
        for (var i = 0; i < 6; i++)
        {
            var x = i * 189f;
            using var column = Shapes.Rect(x - 9, 0, x + 9, FLOOR);
            Toon.Body(canvas, column, iron);
            using var foot = Shapes.Round(x - 14, FLOOR - 16, x + 14, FLOOR, 2);
            Toon.Body(canvas, foot, ColorMath.Darken(iron, 0.15f));
        }

        using (var wainscot = Shapes.Rect(0, 226, WIDTH, FLOOR))
        {
            Toon.Flat(canvas, wainscot, ColorMath.Darken(wall, 0.12f));
        }

        var tile = ColorMath.Mix(new SKColor(226, 206, 186), new SKColor(206, 214, 222), Hash.Unit(seed, 8));
        // The joints converge on the middle of the picture at y 62, 260 above the floor line. Row
        // gaps grow by 7, giving joints at 330, 345, 367 and so on, and stop early if they reach
        // the picture's foot.
        Floors.Perspective(canvas, FLOOR, tile, ColorMath.Darken(tile, 0.18f), WIDTH / 2f, 22, 9);
    }
}
