/*
 * Lays out an indoor market for one seed: four stalls in a row, lanterns under a beam, goods
 * standing in front, and a painted wall, windows, ironwork and tiled floor. Vignettes places the
 * stalls through MarketKit.Stall, Rules limits and places the loose goods, and PaintScenery draws
 * the hall. They share no fields that change; what ties them together is FLOOR and BEAM, from
 * which both the item zones and the painted shapes are measured. Changing either constant
 * therefore moves the picture and the items along with it.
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
    /// <summary>
    /// The painted beam covers y 48 to 60, from 4 above this value to 8 below it.
    /// </summary>
    private const float BEAM = 52f;

    public MarketHallTheme()
        : base("market-hall", MarketKit.Painters(), MarketKit.PALETTE)
    {
    }

    // The hall is lit through the tall windows on the left side.
    protected override float LightFor(int seed) => -1f;

    protected override IReadOnlyList<Vignette> Vignettes(int seed)
    {
        var first = Hash.Pick(seed, 1, MarketKit.AWNINGS.Length);
        // The offsets used are 0, 2 and 4, which stay distinct among six awnings. With first at 3
        // they give 3, 5 and 1, the last by wrapping 7 round. The fish stall has a fixed colour
        // outside this rotation.
        SKColor Awning(int i) => MarketKit.AWNINGS[(first + i) % MarketKit.AWNINGS.Length];
        // Stalls stand at y 336 to 340, just below the wall, and move at most 8 sideways, which
        // keeps the row even.
        Zone Slot(float x) => new GroundZone(new SKRect(x - 8, FLOOR + 14, x + 8, FLOOR + 18), 0.78f, 0.8f);
        var vendors = MarketPeople.Vendors(P);
        // Swaps the fruit and cheese stalls between x 120 and 590; vegetables and fish keep their
        // places. Both stalls must read the same flag, or they would land on one spot.
        var order = Hash.Unit(seed, 3) < 0.5f;
        return
        [
            MarketKit.Stall("fruit", Slot(order ? 120 : 590), P, "sign-fruit", ["grapes", "bananas", "pineapple", "applecrate"], ["watermelon", "pumpkin"], Awning(0), vendors),
            MarketKit.Stall("veg", Slot(355), P, "sign-veg", ["carrots", "pumpkin", "eggbasket", "scales"], ["sack", "applecrate"], Awning(2), vendors),
            MarketKit.Stall("cheese", Slot(order ? 590 : 120), P, "sign-cheese", ["cheese", "honeyjar", "eggbasket", "scales"], ["milkchurn", "sack"], Awning(4), vendors),
            MarketKit.Stall("fish", Slot(825), P, "sign-fish", ["fishcrate", "scales", "fishcrate"], ["fishcrate", "sack"], new SKColor(60, 150, 210), vendors),
        ];
    }

    protected override IReadOnlyList<KindRule> Rules(int seed)
    {
        // The aisle, y 412 to 530, is passed only to MarketPeople.Rules; the goods below use the
        // front strip at y 346 to 382.
        var aisle = new Zone[] { new GroundZone(new SKRect(50, FLOOR + 90, WIDTH - 50, 530), 0.86f, 1.1f) };
        var front = new Zone[] { new GroundZone(new SKRect(20, FLOOR + 24, WIDTH - 20, FLOOR + 60), 0.78f, 0.86f) };
        // The shelf sits at y 60, the painted beam's lower edge, so hanging lanterns meet the
        // iron. Both use BEAM + 8 and have to change together.
        var beam = new Zone[] { new ShelfZone(BEAM + 8, 40, WIDTH - 40, 0.8f) { Support = ItemSupport.Hanging, IsRow = false } };
        var air = new Zone[] { new AreaZone(new SKRect(80, 40, WIDTH - 80, 80), 0.7f) };
        // Each good the stalls name, on the counter or on the ground, has a rule in this list.
        // Those without a spot of their own use Nowhere with weight 0, so only their cap matters.
        var rules = new List<KindRule>
        {
            new(P("lantern"), 0.9f, 1f, beam) { MinCount = 4, MaxCount = 6, Weight = 0.8f, Layer = 2, Primaries = [MarketKit.PALETTE[0], MarketKit.PALETTE[2], MarketKit.PALETTE[7], MarketKit.PALETTE[8]] },
            new(P("chalkboard"), 0.75f, 0.85f, front) { MaxCount = 2, Weight = 0.5f, Primaries = [Hue.WOOD, MarketKit.PALETTE[4], MarketKit.PALETTE[7]] },
            new(P("milkchurn"), 0.75f, 0.85f, front) { MaxCount = 2, Weight = 0.4f, Primaries = [new SKColor(190, 200, 214), MarketKit.PALETTE[7], MarketKit.PALETTE[0]] },
            new(P("sack"), 0.75f, 0.85f, front) { MaxCount = 4, Weight = 0.8f, Cluster = 0.5f, Primaries = [new SKColor(226, 200, 156), new SKColor(206, 176, 130)] },
            new(P("applecrate"), 0.75f, 0.85f, front) { MaxCount = 4, Weight = 0.8f, Cluster = 0.5f, Primaries = [MarketKit.PALETTE[0], MarketKit.PALETTE[3], MarketKit.PALETTE[2]] },
            new(P("pumpkin"), 0.75f, 0.85f, front) { MaxCount = 4, Weight = 0.6f, Cluster = 0.5f, Primaries = [MarketKit.PALETTE[1], MarketKit.PALETTE[2]] },
            new(P("watermelon"), 0.75f, 0.85f, front) { MaxCount = 3, Weight = 0.4f, Primaries = [MarketKit.PALETTE[4], MarketKit.PALETTE[3]] },
            new(P("flowerbucket"), 0.75f, 0.85f, front) { MaxCount = 3, Weight = 0.6f, Cluster = 0.5f, Primaries = [MarketKit.PALETTE[0], MarketKit.PALETTE[5], MarketKit.PALETTE[6], MarketKit.PALETTE[2]] },
            new(P("fishcrate"), 0.75f, 0.85f, front) { MaxCount = 4, Weight = 0.4f, Primaries = [new SKColor(170, 186, 206), new SKColor(240, 150, 130), new SKColor(120, 150, 190)] },
            new(P("eggbasket"), 0.75f, 0.85f, front) { MaxCount = 3, Weight = 0.3f },
            new(P("grapes"), 0.8f, 0.95f, MarketKit.Nowhere) { MinCount = 0, MaxCount = 3, Weight = 0f },
            new(P("bananas"), 0.8f, 0.95f, MarketKit.Nowhere) { MinCount = 0, MaxCount = 3, Weight = 0f },
            new(P("carrots"), 0.8f, 0.95f, MarketKit.Nowhere) { MinCount = 0, MaxCount = 3, Weight = 0f },
            new(P("cheese"), 0.8f, 0.95f, MarketKit.Nowhere) { MinCount = 0, MaxCount = 4, Weight = 0f },
            new(P("honeyjar"), 0.8f, 0.95f, MarketKit.Nowhere) { MinCount = 0, MaxCount = 4, Weight = 0f },
            new(P("pineapple"), 0.8f, 0.95f, MarketKit.Nowhere) { MinCount = 0, MaxCount = 3, Weight = 0f },
            new(P("scales"), 0.8f, 0.95f, MarketKit.Nowhere) { MinCount = 0, MaxCount = 2, Weight = 0f },
        };
        rules.AddRange(MarketPeople.Rules(P, aisle, air));
        return rules;
    }

    protected override void PaintScenery(SKCanvas canvas, int seed)
    {
        // About three seeds in ten get the dusk glass; the wall and iron colours are drawn
        // separately and do not depend on it.
        var evening = Hash.Unit(seed, 5) < 0.3f;
        var wall = ColorMath.Mix(new SKColor(236, 216, 190), new SKColor(214, 222, 226), Hash.Unit(seed, 6));
        var iron = ColorMath.Mix(new SKColor(60, 110, 96), new SKColor(70, 90, 120), Hash.Unit(seed, 7));
        // Layers go on from back to front: wall, windows, beam, columns, wainscot, floor. Moving
        // one changes what it hides.
        Backdrop.Vertical(canvas, new SKRect(0, 0, WIDTH, FLOOR), ColorMath.Lighten(wall, 0.1f), wall);

        // Tall arched windows between the columns; dusk shows a deep sky.
        var glassTop = evening ? new SKColor(70, 80, 150) : new SKColor(150, 206, 240);
        var glassLow = evening ? new SKColor(240, 150, 120) : new SKColor(214, 236, 248);
        for (var i = 0; i < 5; i++)
        {
            // Columns stand at multiples of 189, so 94 plus the same step centres each window
            // between two of them: the first spans x 32 to 156, between columns at 0 and 189.
            var cx = 94 + i * 189f;
            // The radius of 62 is half the 124 width, so the top closes into a half circle.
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

        // Painted after the windows so that it crosses in front of their arches.
        using (var beam = Shapes.Rect(0, BEAM - 4, WIDTH, BEAM + 8))
        {
            Toon.Body(canvas, beam, iron);
        }

        // Six columns for five windows, the first centred on the left edge of the picture so that
        // only half of it shows. They come after the beam and cover it where they cross.
        for (var i = 0; i < 6; i++)
        {
            var x = i * 189f;
            using var column = Shapes.Rect(x - 9, 0, x + 9, FLOOR);
            Toon.Body(canvas, column, iron);
            using var foot = Shapes.Round(x - 14, FLOOR - 16, x + 14, FLOOR, 2);
            Toon.Body(canvas, foot, ColorMath.Darken(iron, 0.15f));
        }

        // Starts at y 226, leaving 12 of plain wall below the window bottoms at 214.
        using (var wainscot = Shapes.Rect(0, 226, WIDTH, FLOOR))
        {
            Toon.Flat(canvas, wainscot, ColorMath.Darken(wall, 0.12f));
        }

        var tile = ColorMath.Mix(new SKColor(226, 206, 186), new SKColor(206, 214, 222), Hash.Unit(seed, 8));
        Floors.Perspective(canvas, FLOOR, tile, ColorMath.Darken(tile, 0.18f), WIDTH / 2f, 22, 9);
    }
}
