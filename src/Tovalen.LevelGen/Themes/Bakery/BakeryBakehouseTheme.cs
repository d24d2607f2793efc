/*
 * Describes and paints the bakehouse. PaintScenery draws the backdrop; Fixtures, Vignettes and
 * Rules draw nothing and only describe the fixed pieces, the group at the work table, and the
 * loose objects with the zones they may stand in. Both halves meet in FLOOR, RACKS and LEDGE and
 * in x limits written out in each, so a shelf moved in one must move in the other. Choices made
 * here hash the seed with a slot number of their own, so one choice can change without disturbing
 * the rest.
 */
using SkiaSharp;
using Tovalen.LevelGen.Scenes;
using Tovalen.LevelGen.Themes.Drawing;
using Tovalen.LevelGen.Themes.Layout;
using Tovalen.LevelGen.Themes.Market;

namespace Tovalen.LevelGen.Themes.Bakery;

/// <summary>The bakehouse behind the shop: two brick ovens, the baker kneading at the work table, trays of rolls on the racks.</summary>
internal sealed class BakeryBakehouseTheme : ThemeBase
{
    /// <summary>
    /// The line where wall meets floor. The ovens stand 10 pixels below it and the loose floor
    /// objects start 20 below, at y = 392.
    /// </summary>
    private const float FLOOR = 372f;
    private static readonly float[] RACKS = [150f, 240f];
    private const float LEDGE = 196f;

    /// <summary>
    /// A kind used in this layout has to be named here: BakeryKit.Painters keeps just the painters
    /// whose Kind is in the list and drops a misspelt name without an error.
    /// </summary>
    public BakeryBakehouseTheme()
        : base("bakery-bakehouse", BakeryKit.Painters("pendantlamp", "rolls", "loaf", "baguettes", "croissants", "pie", "cookiejar", "mixingbowl", "floursack", "layercake", "oven", "worktable", "kneader", "apprentice", "sleeping-cat", "child", "wallclock", "cupcakes", "donuts"), BakeryKit.PALETTE)
    {
    }

    // The fires light the room from the oven on the left.
    protected override float LightFor(int seed) => -1f;

    protected override IReadOnlyList<Fixture> Fixtures(int seed)
    {
        var bricks = new[] { new SKColor(196, 100, 76), new SKColor(210, 130, 90), new SKColor(180, 110, 96), new SKColor(170, 120, 110), new SKColor(214, 150, 110) };
        // Slides both ovens by the same amount in opposite directions, which keeps the room
        // symmetric: a shift of 10 in a 945-pixel picture puts them at x = 136 and 809.
        var shift = Hash.Range(seed, 9, -16, 16);
        return
        [
            new(P("oven"), new SKPoint(126 + shift, FLOOR + 10), 1f) { Layer = 0, Primaries = bricks },
            new(P("oven"), new SKPoint(WIDTH - 126 - shift, FLOOR + 10), 1f) { Layer = 0, Primaries = bricks, Mirrored = true },
            new(P("wallclock"), new SKPoint(Hash.Unit(seed, 8) < 0.5f ? 130 : WIDTH - 130, 30), 0.9f) { Layer = 0 },
        ];
    }

    protected override IReadOnlyList<Vignette> Vignettes(int seed)
    {
        // The work table stands near the camera, so the baker at it is the largest thing in the room.
        var bench = new GroundZone(new SKRect(360, FLOOR + 118, 585, FLOOR + 130), 1.26f, 1.3f);
        var onTable = new[] { P("mixingbowl"), P("loaf"), P("rolls"), P("croissants"), P("pie") };
        // RestsOn = 0 refers to the first member, the work table, so the table has to stay first
        // in the list or the bowl and the baked goods lose their support. Those two sit 62 to
        // either side of its middle. MinCount and MaxCount of 1 ask for exactly one such group.
        return
        [
            new Vignette("kneading", [bench],
            [
                new(P("worktable"), 0, 0) { Forbid = MarketKit.STILL, Primaries = [Hue.WOOD, new SKColor(150, 100, 70)] },
                new(P("mixingbowl"), -62) { RestsOn = 0, Primaries = BakeryKit.PAINT, Scale = 0.8f },
                new(onTable, 62) { RestsOn = 0, Primaries = BakeryKit.CRUST, Scale = 0.8f },
                new(P("floursack"), 128, 6) { Primaries = BakeryKit.CLOTH, Chance = 0.8f, Scale = 0.85f },
                BakeryPeople.Kneader(P),
                new(P("child"), -124, -4) { FacesGroupWay = true, Forbid = [Differences.DifferenceKind.Resized, Differences.DifferenceKind.Moved], Chance = 0.6f, Scale = 0.95f },
            ]) { MinCount = 1, MaxCount = 1 },
        ];
    }

    protected override IReadOnlyList<KindRule> Rules(int seed)
    {
        // The zones reuse the heights of the painted boards, so goods stand on the wood. Each zone
        // ends 10 pixels short of its board at both sides: the rack boards start at x = 262 and
        // their zones at 272, the left ledge runs from 30 to 230 and its zone from 40 to 220.
        var racks = RACKS.Select(y => (Zone)new ShelfZone(y, 272, WIDTH - 272, 0.8f)).Concat([new ShelfZone(LEDGE, 40, 220, 0.8f), new ShelfZone(LEDGE, WIDTH - 220, WIDTH - 40, 0.8f)]).ToArray();
        var floor = new Zone[] { new GroundZone(new SKRect(30, FLOOR + 20, WIDTH - 30, 532), 0.8f, 1.32f) };
        // A shelf zone turned into a ceiling line: the lamps hang from y = 6, and IsRow is off
        // because they do not form a row of goods.
        var hooks = new Zone[] { new ShelfZone(6f, 280, WIDTH - 280, 0.9f) { Support = ItemSupport.Hanging, IsRow = false } };
        // Lamps and rack goods are on layer 0 and flour sacks on layer 1. Lower layers are drawn
        // first, so a sack on the floor covers what is behind it.
        var rules = new List<KindRule>
        {
            new(P("pendantlamp"), 0.9f, 1f, hooks) { MinCount = 1, MaxCount = 2, Weight = 0.2f, Layer = 0, Primaries = [BakeryKit.PALETTE[5], BakeryKit.PALETTE[3], BakeryKit.PALETTE[7]] },
            new(P("rolls"), 0.8f, 0.95f, racks) { MinCount = 2, MaxCount = 6, Weight = 1.4f, Layer = 0, Primaries = BakeryKit.CRUST },
            new(P("loaf"), 0.8f, 0.95f, racks) { MinCount = 2, MaxCount = 7, Weight = 1.4f, Cluster = 0.5f, Layer = 0, Primaries = BakeryKit.CRUST },
            new(P("baguettes"), 0.8f, 0.95f, racks) { MaxCount = 3, Weight = 0.6f, Layer = 0, Primaries = [new SKColor(190, 140, 80), new SKColor(160, 110, 60)] },
            new(P("croissants"), 0.8f, 0.95f, racks) { MaxCount = 3, Weight = 0.6f, Layer = 0, Primaries = BakeryKit.PAINT },
            new(P("pie"), 0.8f, 0.95f, racks) { MaxCount = 3, Weight = 0.6f, Layer = 0, Primaries = BakeryKit.FILLING },
            new(P("cookiejar"), 0.8f, 0.95f, racks) { MaxCount = 2, Weight = 0.4f, Layer = 0 },
            new(P("mixingbowl"), 0.8f, 0.95f, racks) { MaxCount = 3, Weight = 0.4f, Layer = 0, Primaries = BakeryKit.PAINT },
            new(P("floursack"), 0.78f, 0.84f, floor) { MinCount = 2, MaxCount = 5, Weight = 1f, Cluster = 0.6f, Layer = 1, Primaries = BakeryKit.CLOTH },
            new(P("layercake"), 0.8f, 0.9f, racks) { MaxCount = 1, Weight = 0.2f, Layer = 0, Primaries = BakeryKit.ICING },
            new(P("cupcakes"), 0.8f, 0.9f, racks) { MaxCount = 3, Weight = 0.5f, Layer = 0, Primaries = BakeryKit.ICING },
            new(P("donuts"), 0.8f, 0.9f, racks) { MaxCount = 3, Weight = 0.5f, Layer = 0, Primaries = BakeryKit.ICING },
        };
        rules.AddRange(BakeryPeople.BakehouseRules(P, floor));
        return rules;
    }

    protected override void PaintScenery(SKCanvas canvas, int seed)
    {
        // One choice drives the wall's darkening, the sky colours and the moon, so they agree. A
        // value of 0.3 gives night, 0.4 already gives dawn.
        var night = Hash.Unit(seed, 4) < 0.4f;
        var wall = ColorMath.Mix(new SKColor(236, 220, 196), new SKColor(226, 214, 204), Hash.Unit(seed, 5));
        if (night)
        {
            wall = ColorMath.Darken(wall, 0.12f);
        }

        Backdrop.Vertical(canvas, new SKRect(0, 0, WIDTH, FLOOR), ColorMath.Darken(wall, 0.08f), wall);

        // Whitewashed bricks show through in places.
        var brick = ColorMath.Mix(wall, new SKColor(200, 130, 100), 0.35f);
        // The slots run from 20 to 33 for x and from 40 to 53 for y. With more than 20 bricks the
        // two ranges would overlap and tie some positions together.
        for (var i = 0; i < 14; i++)
        {
            var x = Hash.Range(seed, 20 + i, 20, WIDTH - 60);
            var y = Hash.Range(seed, 40 + i, 20, FLOOR - 60);
            using var b = Shapes.Round(x, y, x + 26, y + 11, 2);
            Toon.Flat(canvas, b, brick);
        }

        // A small high window shows the hour: dawn light or night.
        using (var window = Shapes.Round(WIDTH / 2f - 70, 18, WIDTH / 2f + 70, 92, 36, 2))
        {
            var sky = night ? new[] { new SKColor(30, 40, 90), new SKColor(70, 70, 130) } : new[] { new SKColor(250, 200, 150), new SKColor(170, 210, 240) };
            // The gradient's 18 and 92 repeat the window's top and bottom, so the sky spans the
            // whole pane.
            Backdrop.VerticalPath(canvas, window, 18, 92, sky);
            Toon.Outline(canvas, window, Hue.WOOD, 6f);
            Toon.Line(canvas, WIDTH / 2f, 18, WIDTH / 2f, 92, Hue.WOOD, 4f);
            if (night)
            {
                Toon.Disc(canvas, WIDTH / 2f + 36, 44, 9, new SKColor(250, 246, 220));
            }
        }

        // The rack between the ovens.
        var rack = ColorMath.Mix(new SKColor(150, 156, 170), new SKColor(170, 130, 100), Hash.Unit(seed, 13));
        foreach (var x in new[] { 262f, WIDTH - 268f })
        {
            using var post = Shapes.Rect(x, 100, x + 6, FLOOR + 6);
            Toon.Body(canvas, post, rack);
        }

        foreach (var y in RACKS)
        {
            // The boards come after the posts and cross in front of them; y is the board's top,
            // where the goods stand.
            using var shelf = Shapes.Rect(262, y, WIDTH - 262, y + 6);
            Toon.Body(canvas, shelf, rack);
        }

        BakeryKit.Shelf(canvas, 30, 230, LEDGE, Hue.WOOD);
        BakeryKit.Shelf(canvas, WIDTH - 230, WIDTH - 30, LEDGE, Hue.WOOD);
        var tile = ColorMath.Mix(new SKColor(190, 120, 96), new SKColor(170, 150, 130), Hash.Unit(seed, 6));
        // Painted after the posts because their feet run 6 pixels past FLOOR, and the floor goes
        // over those ends.
        Floors.Perspective(canvas, FLOOR, tile, ColorMath.Darken(tile, 0.22f), WIDTH / 2f, 26, 10);
    }
}
