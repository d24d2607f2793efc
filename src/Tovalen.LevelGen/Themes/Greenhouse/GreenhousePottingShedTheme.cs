/*
 * Describes the inside of a potting shed to ThemeBase: painters in the constructor, then rules,
 * groups, fixtures and the painted background through the overrides. The table, rail, shelf and
 * floor constants are read by Rules and PaintScenery alike, so the zones follow the furniture when
 * one of them changes. GardenMood.For(seed) is asked in both Fixtures and PaintScenery, so the
 * window and the wall agree on whether it is dusk. The wall goes down first, then the rail and
 * shelves, the floorboards, and last the table that stands in front of them.
 */
using SkiaSharp;
using Tovalen.LevelGen.Differences;
using Tovalen.LevelGen.Scenes;
using Tovalen.LevelGen.Themes.Characters;
using Tovalen.LevelGen.Themes.Drawing;
using Tovalen.LevelGen.Themes.Garden;
using Tovalen.LevelGen.Themes.Layout;

namespace Tovalen.LevelGen.Themes.Greenhouse;

/// <summary>Inside a potting shed: the potting table under the window, hand tools hung on a rail, shelves of pots, sacks on the boards.</summary>
internal sealed class GreenhousePottingShedTheme : ThemeBase
{
    private const float TABLE = 356f;
    private const float TABLE_RIGHT = 640f;
    /// <summary>
    /// Lower edge of the rail, painted from 86 to 92, and the line from which the hanging zone
    /// places the tools.
    /// </summary>
    private const float RAIL = 92f;
    private const float SHELF_LEFT = 670f;
    /// <summary>
    /// Top surface of each shelf. Rules makes one zone and PaintScenery one board per entry, so a
    /// further height adds a shelf that is both drawn and filled.
    /// </summary>
    private static readonly float[] SHELVES = { 150f, 246f };
    private const float FLOOR = 400f;

    /// <summary>
    /// The second CatPainter gets an id of its own, so the vignette can ask for "sleepycat" while
    /// Rules places the plain "cat".
    /// </summary>
    public GreenhousePottingShedTheme()
        : base("greenhouse-potting-shed", new IItemPainter[]
        {
            new SeedTrayPainter(), new FlowerPotPainter(), new GeraniumPainter(), new CactusPainter(), new SprayerPainter(), new TomatoPlantPainter(),
            new HangingToolPainter(), new Props.WindowPainter(), new Props.WallClockPainter(), new ThermometerPainter(), new WateringCanPainter(),
            new Market.SackPainter(), new Props.CratePainter(), new Characters.Animals.CatPainter(), new Characters.Animals.CatPainter("sleepycat", true),
            new PersonPainter("gardener", PersonRole.Gardener, PersonPose.Reaching), new PersonPainter("helper", PersonRole.Child, PersonPose.Carrying),
            new WheelbarrowPainter(), new Props.PottedPlantPainter(), new Props.StoolPainter(), new SnailPainter(),
        }, GreenhousePalette.COLOURS)
    {
    }

    // The window is on the left wall, so the light comes from there.
    protected override float LightFor(int seed) => -1f;

    protected override IReadOnlyList<KindRule> Rules(int seed)
    {
        // Ends at 624, 16 short of the table's right end, which leaves a margin there.
        var table = new Zone[] { new ShelfZone(TABLE, 40, TABLE_RIGHT - 16, 0.9f) };
        var shelves = SHELVES.Select(y => (Zone)new ShelfZone(y, SHELF_LEFT + 14, 908, 0.76f)).ToArray();
        // Reaches from 300 to 620, 10 in from both ends of the painted rail, so tools aren't hung
        // at its very tips.
        var rail = new Zone[] { new ShelfZone(RAIL, 300, 620, 0.9f) { Support = ItemSupport.Hanging } };
        // Begins 40 below the floor line, at 440, close to the 444 where the table legs end, so
        // floor items are placed no further back than about the front of the table.
        var floor = new Zone[] { new GroundZone(new SKRect(24, FLOOR + 40, 921, 530), 0.86f, 0.96f) };
        var person = new[] { DifferenceKind.Resized };
        var sacks = new[] { new SKColor(120, 90, 70), new SKColor(90, 130, 80), new SKColor(226, 206, 166) };
        // Seed trays, flower pots and hand tools set a MinCount, 2 + 3 + 3 = 8 items; the others
        // have only a ceiling. Flower pots may go on the table, the shelves or the floor, and are
        // given the highest MaxCount, 12. The seed isn't read, so the rules are the same for each
        // level.
        return new KindRule[]
        {
            new(P("seedtray"), 0.86f, 0.94f, table.Concat(shelves).ToArray()) { MinCount = 2, MaxCount = 8, Weight = 1.4f, Primaries = new[] { new SKColor(60, 60, 70), new SKColor(200, 110, 76), new SKColor(70, 130, 90) }, Secondaries = GreenhousePalette.BLOOMS },
            new(P("flowerpot"), 0.7f, 0.8f, table.Concat(shelves).Concat(floor).ToArray()) { MinCount = 3, MaxCount = 12, Weight = 1.6f, Cluster = 0.5f },
            new(P("geranium"), 0.8f, 0.9f, table.Concat(shelves).ToArray()) { MaxCount = 7, Weight = 1f, Primaries = GreenhousePalette.BLOOMS, Secondaries = GreenhousePalette.CLAY },
            new(P("cactus"), 0.8f, 0.9f, shelves) { Forbid = [DifferenceKind.Recoloured], MaxCount = 5, Weight = 0.9f, Primaries = GreenhousePalette.GREENS, Secondaries = GreenhousePalette.BLOOMS },
            new(P("pottedplant"), 0.74f, 0.84f, shelves.Concat(floor).ToArray()) { MaxCount = 5, Weight = 0.8f },
            new(P("tomato"), 0.8f, 0.86f, table) { Forbid = [DifferenceKind.Recoloured], MaxCount = 2, Weight = 0.5f, Primaries = GreenhousePalette.CLAY, Secondaries = new[] { new SKColor(226, 50, 40) } },
            new(P("sprayer"), 0.76f, 0.84f, table.Concat(shelves).ToArray()) { MaxCount = 3, Weight = 0.5f, Primaries = new[] { new SKColor(90, 150, 210), new SKColor(220, 80, 80), new SKColor(90, 170, 110) } },
            new(P("handtool"), 0.9f, 1f, rail) { MinCount = 3, MaxCount = 7, Weight = 1.2f, MaxRotation = 6f, Primaries = GreenhousePalette.BLOOMS },
            new(P("wateringcan"), 0.76f, 0.84f, floor) { MaxCount = 3, Weight = 0.6f },
            new(P("sack"), 0.7f, 0.78f, floor) { MaxCount = 4, Weight = 0.7f, Cluster = 0.6f, Primaries = sacks, Secondaries = Farmyard.FarmPalette.FADED },
            new(P("crate"), 0.8f, 0.88f, floor) { MaxCount = 3, Weight = 0.6f, Primaries = new[] { Hue.WOOD, Hue.WOOD_LIGHT } },
            new(P("wheelbarrow"), 0.8f, 0.86f, floor) { MaxCount = 1, Weight = 0.3f },
            new(P("snail"), 0.44f, 0.5f, floor.Concat(table).ToArray()) { MaxCount = 3, Weight = 0.3f },
            new(P("cat"), 0.72f, 0.8f, floor.Concat(table).ToArray()) { Primaries = GardenPalette.COATS, Secondaries = GardenPalette.COATS, MaxCount = 1, Weight = 0.4f, Forbid = [.. person, DifferenceKind.Recoloured] },
            new(P("helper"), 0.76f, 0.8f, floor) { MaxCount = 1, Weight = 0.4f, Forbid = person },
        };
    }

    protected override IReadOnlyList<Vignette> Vignettes(int seed)
    {
        var person = new[] { DifferenceKind.Resized, DifferenceKind.Moved };
        // A narrow spot, 684 to 700, just past the table's end at 640 and level with its feet, so
        // the gardener stands beside the table and not in front of it.
        var atTable = new Zone[] { new GroundZone(new SKRect(TABLE_RIGHT + 44, 440, TABLE_RIGHT + 60, 452), 0.9f, 0.92f) };
        // Lower and further right than the gardener's spot, which keeps the two groups apart.
        var corner = new Zone[] { new GroundZone(new SKRect(760, 486, 860, 512), 0.9f, 0.94f) };
        return new[]
        {
            new Vignette("potting up", atTable, new[]
            {
                new VignettePart(P("gardener"), 0) { Forbid = person, FacesGroupWay = false },
                new VignettePart(P("stool"), 64, -4) { Chance = 0.6f, Primaries = new[] { Hue.WOOD, new SKColor(120, 160, 130) } },
            }) { MinCount = 1, MayMirror = false },
            new Vignette("cat asleep on a sack", corner, new[]
            {
                new VignettePart(P("sack"), 0) { Primaries = new[] { new SKColor(226, 206, 166) }, Secondaries = Farmyard.FarmPalette.FADED, Scale = 0.8f },
                new VignettePart(P("sleepycat"), 52, 4) { Primaries = GardenPalette.COATS, Secondaries = GardenPalette.COATS, Scale = 0.8f, Forbid = [DifferenceKind.Resized, DifferenceKind.Recoloured] },
            }) { MinCount = 1, Weight = 0.5f },
        };
    }

    protected override IReadOnlyList<Fixture> Fixtures(int seed)
    {
        var mood = GardenMood.For(seed);
        // DetailMask packs two facts: bit 0 is set at dusk, and a pick from 0 to 3 is shifted into
        // bits 1 and 2. Dusk with pick 3 gives 1 | 6 = 7, and daylight with pick 2 gives 4. The
        // thermometer at 640 sits between the rail's end at 630 and the shelves at 670.
        return new[]
        {
            new Fixture(P("window"), new SKPoint(170, 104), 2.2f) { Primaries = new[] { new SKColor(250, 248, 240), new SKColor(120, 160, 130), new SKColor(90, 120, 170) }.Select((c, i) => GardenMood.Nudge(c, seed, 1016 + i)).ToArray(), DetailMask = (mood.Dusk ? 1 : 0) | (Hash.Pick(seed, 1010, 4) << 1), Layer = 0 },
            new Fixture(P("wallclock"), new SKPoint(Hash.Range(seed, 1011, 700, 860), 28), 0.9f) { Layer = 0 },
            new Fixture(P("thermometer"), new SKPoint(640, 150), 0.76f) { Primaries = new[] { new SKColor(250, 248, 240), new SKColor(220, 200, 150) }, Layer = 0 },
        };
    }

    protected override void PaintScenery(SKCanvas canvas, int seed)
    {
        var mood = GardenMood.For(seed);
        // The index must stay below the array's length, so the 3 given to Hash.Pick has to change
        // along with the number of colours.
        var plank = GardenMood.Nudge(new[] { new SKColor(196, 150, 104), new SKColor(170, 130, 96), new SKColor(150, 170, 150) }[Hash.Pick(seed, 1012, 3)], seed, 1013);
        // Done before anything is painted, because the wall, seams, dots and rail all derive from
        // plank and so take the dusk tint together. The shelves, floor and table have tints of
        // their own and are not mixed.
        if (mood.Dusk)
        {
            plank = ColorMath.Mix(plank, new SKColor(120, 90, 120), 0.25f);
        }

        // Goes 6 past FLOOR; the floor painted over it later hides the extra and leaves no gap.
        Backdrop.Vertical(canvas, new SKRect(0, 0, WIDTH, FLOOR + 6), ColorMath.Darken(plank, 0.1f), plank);
        using (var seams = new SKPath())
        {
            for (var x = 0f; x < WIDTH; x += 42f)
            {
                seams.MoveTo(x, 0);
                seams.LineTo(x, FLOOR);
            }

            Toon.Stroke(canvas, seams, ColorMath.Darken(plank, 0.2f), 1.6f);
        }

        // Salts 1020 to 1033 give x and 1040 to 1053 give y. More than 20 dots would make the x
        // salts run into the y salts, tying one dot's x draw to another's y draw.
        for (var i = 0; i < 14; i++)
        {
            var x = Hash.Range(seed, 1020 + i, 10, 930);
            var y = Hash.Range(seed, 1040 + i, 20, 380);
            Toon.Dot(canvas, x, y, 2.4f, ColorMath.Darken(plank, 0.3f));
        }

        // The rail the hand tools hang from.
        using (var rail = Shapes.Rect(290, RAIL - 6, 630, RAIL))
        {
            Toon.Body(canvas, rail, ColorMath.Darken(plank, 0.25f));
        }

        var shelfWood = GardenMood.Nudge(Hue.WOOD_LIGHT, seed, 1015);
        // Each board is 10 thick and hangs down from y, so items placed at y rest on its top edge.
        // For the first shelf the board spans 150 to 160 and its brackets 160 to 180.
        foreach (var y in SHELVES)
        {
            using var shelf = Shapes.Rect(SHELF_LEFT, y, WIDTH - 12, y + 10);
            Toon.Body(canvas, shelf, shelfWood);
            foreach (var bx in new[] { SHELF_LEFT + 20, WIDTH - 40 })
            {
                using var bracket = Shapes.Polygon(new SKPoint(bx, y + 10), new SKPoint(bx + 14, y + 10), new SKPoint(bx, y + 30));
                Toon.Body(canvas, bracket, ColorMath.Darken(shelfWood, 0.2f));
            }
        }

        // Floorboards.
        var board = GardenMood.Nudge(new SKColor(160, 116, 80), seed, 1014);
        Backdrop.Vertical(canvas, new SKRect(0, FLOOR, WIDTH, HEIGHT), ColorMath.Darken(board, 0.1f), board);
        using (var lines = new SKPath())
        {
            // The 25 lines spread from 50 apart at the wall to 110 apart at the bottom, which
            // gives the boards depth: the line for i = 2 moves from 100 to 220 right of the
            // middle.
            for (var i = -12; i <= 12; i++)
            {
                lines.MoveTo(WIDTH / 2 + i * 50, FLOOR);
                lines.LineTo(WIDTH / 2 + i * 110, HEIGHT);
            }

            Toon.Stroke(canvas, lines, ColorMath.Darken(board, 0.25f), 1.4f);
        }

        // The potting table: a thick top, a soil-dusted front board, legs.
        var wood = GardenMood.Nudge(new SKColor(150, 104, 70), seed, 1016);
        using (var legs = new SKPath())
        {
            // Legs are 14 wide, centred on 48, 330 and 620, and reach 44 below the floor line so
            // that the table stands out from the wall.
            foreach (var x in new[] { 48f, 330f, TABLE_RIGHT - 20 })
            {
                legs.AddRect(new SKRect(x - 7, TABLE, x + 7, FLOOR + 44));
            }

            Toon.Body(canvas, legs, ColorMath.Darken(wood, 0.15f));
        }

        // Covers the upper ends of the legs. Its edge is 3 above TABLE, so pots standing at TABLE
        // overlap the wood a little.
        using (var top = Shapes.Rect(28, TABLE - 3, TABLE_RIGHT, TABLE + 16))
        {
            Toon.Body(canvas, top, wood);
        }

        // Soil is scattered in a band only 4 high around the standing line, 354 to 358, so it must
        // come after the top or it would be painted over.
        Sprinkle.Dots(canvas, new SKRect(40, TABLE - 2, TABLE_RIGHT - 10, TABLE + 2), 30, seed + 1015, new SKColor(100, 70, 50), 1.5f, 3f);
        // A low board from 420 to 428, painted after the legs so that it passes in front of them;
        // its right end, 626, falls on the last leg, which spans 613 to 627.
        using (var shelfUnder = Shapes.Rect(40, FLOOR + 20, TABLE_RIGHT - 14, FLOOR + 28))
        {
            Toon.Body(canvas, shelfUnder, ColorMath.Darken(wood, 0.1f));
        }
    }
}
