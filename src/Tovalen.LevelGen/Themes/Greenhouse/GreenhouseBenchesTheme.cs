/*
 * Describes one greenhouse scene to ThemeBase: the constructor registers the painters, and the
 * overrides hand back placement rules, small groups, fixtures and the painted background. The same
 * bench, beam and aisle constants feed both the zones in Rules and the shapes in PaintScenery, so
 * what is placed lines up with what is drawn. Zones and counts are fixed, while the seed varies
 * fixture positions, the view outside and the tints through numbered salts. PaintScenery works
 * from far to near: view, glass, wall, floor, then the two benches through Bench.
 */
using SkiaSharp;
using Tovalen.LevelGen.Differences;
using Tovalen.LevelGen.Scenes;
using Tovalen.LevelGen.Themes.Characters;
using Tovalen.LevelGen.Themes.Drawing;
using Tovalen.LevelGen.Themes.Garden;
using Tovalen.LevelGen.Themes.Layout;

namespace Tovalen.LevelGen.Themes.Greenhouse;

/// <summary>Inside a glasshouse: a long staging bench along the back glass, a front bench of pots, baskets hung from the roof beam, an aisle.</summary>
internal sealed class GreenhouseBenchesTheme : ThemeBase
{
    /// <summary>
    /// Lower edge of the beam: it is painted from BEAM - 8 to BEAM, 56 to 64, and the hanging zone
    /// in Rules uses the same 64, so baskets meet its underside.
    /// </summary>
    private const float BEAM = 64f;
    private const float BACK_BENCH = 300f;
    private const float FRONT_BENCH = 428f;
    /// <summary>
    /// Right end of the front bench. The front, under and aisle zones and the slanted tile edge are
    /// all measured from it, so they shift together when it changes.
    /// </summary>
    private const float FRONT_RIGHT = 560f;
    /// <summary>
    /// Standing height below the front bench, whose legs end at UNDER + 4, or 512, so things here
    /// stand 4 above the feet of the legs.
    /// </summary>
    private const float UNDER = 508f;

    /// <summary>
    /// The ids given to the PersonPainters are the strings that Rules and Vignettes pass to P, so a
    /// rename has to be made in both places.
    /// </summary>
    public GreenhouseBenchesTheme()
        : base("greenhouse-benches", new IItemPainter[]
        {
            new SeedTrayPainter(), new TomatoPlantPainter(), new CactusPainter(), new GeraniumPainter(), new FernPainter(),
            new FlowerPotPainter(), new Props.PottedPlantPainter(), new SprayerPainter(), new WateringCanPainter(), new Market.SackPainter(),
            new HangingBasketPainter(), new ThermometerPainter(), new VentPanelPainter(), new Props.CratePainter(), new LadybugPainter(),
            new ButterflyPainter(), new Characters.Animals.CatPainter(), new PersonPainter("gardener", PersonRole.Gardener, PersonPose.Reaching),
            new PersonPainter("helper", PersonRole.Gardener, PersonPose.Carrying), new PersonPainter("child", PersonRole.Child, PersonPose.Waving),
            new SnailPainter(),
        }, GreenhousePalette.COLOURS)
    {
    }

    protected override float LightFor(int seed) => GardenScenery.Light(seed);

    protected override IReadOnlyList<KindRule> Rules(int seed)
    {
        var back = new Zone[] { new ShelfZone(BACK_BENCH, 36, 909, 0.74f) };
        var front = new Zone[] { new ShelfZone(FRONT_BENCH, 36, FRONT_RIGHT - 20, 0.86f) };
        var benches = back.Concat(front).ToArray();
        var under = new Zone[] { new ShelfZone(UNDER, 40, FRONT_RIGHT - 24, 0.78f) };
        var beam = new Zone[] { new ShelfZone(BEAM, 60, 885, 0.8f) { Support = ItemSupport.Hanging } };
        // Starts at 590, 30 clear of the bench end, so aisle items stand on the tiles and not
        // against the bench.
        var aisle = new Zone[] { new GroundZone(new SKRect(FRONT_RIGHT + 30, 400, 921, 530), 0.84f, 0.94f) };
        var air = new Zone[] { new AreaZone(new SKRect(120, 150, 860, 250)) };
        var person = new[] { DifferenceKind.Resized };
        // Only seed trays, geraniums and hanging baskets set a MinCount, 3 + 2 + 2 = 7 items; the
        // other rules give just a ceiling. The ladybug takes COLOURS[0], the red (226, 60, 70), so
        // reordering that palette would change it. The cat's Forbid spreads person and adds one
        // value, giving Resized and Recoloured.
        return new KindRule[]
        {
            new(P("seedtray"), 0.86f, 0.94f, benches) { MinCount = 3, MaxCount = 10, Weight = 1.6f, Primaries = new[] { new SKColor(60, 60, 70), new SKColor(200, 110, 76), new SKColor(70, 130, 90) }, Secondaries = GreenhousePalette.BLOOMS },
            new(P("tomato"), 0.86f, 0.94f, back) { Forbid = [DifferenceKind.Recoloured], MaxCount = 5, Weight = 1f, Primaries = GreenhousePalette.CLAY, Secondaries = new[] { new SKColor(226, 50, 40), new SKColor(240, 90, 40) } },
            new(P("cactus"), 0.8f, 0.9f, benches) { Forbid = [DifferenceKind.Recoloured], MaxCount = 5, Weight = 1f, Primaries = GreenhousePalette.GREENS, Secondaries = GreenhousePalette.BLOOMS },
            new(P("geranium"), 0.86f, 0.94f, benches) { MinCount = 2, MaxCount = 7, Weight = 1.2f, Primaries = GreenhousePalette.BLOOMS, Secondaries = GreenhousePalette.CLAY },
            new(P("fern"), 0.76f, 0.84f, benches) { Forbid = [DifferenceKind.Recoloured], MaxCount = 4, Weight = 0.8f, Primaries = GreenhousePalette.GLAZES, Secondaries = GreenhousePalette.COLOURS },
            new(P("flowerpot"), 0.72f, 0.82f, benches.Concat(under).ToArray()) { MaxCount = 9, Weight = 1f, Cluster = 0.5f },
            new(P("pottedplant"), 0.8f, 0.9f, benches) { MaxCount = 5, Weight = 0.8f },
            new(P("sprayer"), 0.76f, 0.84f, benches) { MaxCount = 2, Weight = 0.5f, Primaries = new[] { new SKColor(90, 150, 210), new SKColor(220, 80, 80), new SKColor(90, 170, 110) } },
            new(P("wateringcan"), 0.72f, 0.8f, under.Concat(aisle).ToArray()) { MaxCount = 2, Weight = 0.6f },
            new(P("sack"), 0.66f, 0.74f, under.Concat(aisle).ToArray()) { MaxCount = 4, Weight = 0.6f, Primaries = new[] { new SKColor(120, 90, 70), new SKColor(90, 130, 80), new SKColor(226, 206, 166) }, Secondaries = Farmyard.FarmPalette.FADED },
            new(P("crate"), 0.76f, 0.84f, under.Concat(aisle).ToArray()) { MaxCount = 2, Weight = 0.5f, Primaries = new[] { Hue.WOOD, Hue.WOOD_LIGHT } },
            new(P("hangingbasket"), 0.8f, 0.9f, beam) { MinCount = 2, MaxCount = 6, Weight = 1f, MaxRotation = 5f, Primaries = GreenhousePalette.BASKET_BLOOMS, Secondaries = GreenhousePalette.BASKET_BLOOMS },
            new(P("ladybug"), 0.4f, 0.46f, benches) { MaxCount = 2, Weight = 0.4f, Primaries = new[] { GreenhousePalette.COLOURS[0] } },
            new(P("snail"), 0.46f, 0.52f, under.Concat(benches).ToArray()) { MaxCount = 2, Weight = 0.4f },
            new(P("butterfly"), 0.44f, 0.54f, air) { MaxCount = 6, Weight = 0.6f, Layer = 2, MaxRotation = 20f },
            new(P("cat"), 0.7f, 0.76f, aisle) { Primaries = GardenPalette.COATS, Secondaries = GardenPalette.COATS, MaxCount = 1, Weight = 0.4f, Forbid = [.. person, DifferenceKind.Recoloured] },
            new(P("child"), 0.78f, 0.82f, aisle) { MaxCount = 1, Weight = 0.4f, Forbid = person },
        };
    }

    protected override IReadOnlyList<Vignette> Vignettes(int seed)
    {
        // Narrower than the aisle in Rules, 620 to 780, so the watering can set 70 to the side
        // still falls inside that aisle: 780 + 70 = 850, short of 921.
        var aisle = new Zone[] { new GroundZone(new SKRect(FRONT_RIGHT + 60, 470, 780, 500), 0.86f, 0.9f) };
        var person = new[] { DifferenceKind.Resized, DifferenceKind.Moved };
        return new[]
        {
            new Vignette("tending the bench", aisle, new[]
            {
                new VignettePart(new[] { P("gardener"), P("helper") }, 0) { Forbid = person, FacesGroupWay = false },
                new VignettePart(P("wateringcan"), 70, 8) { Chance = 0.6f, Scale = 0.84f },
            }) { MinCount = 1, MayMirror = false },
        };
    }

    protected override IReadOnlyList<Fixture> Fixtures(int seed)
    {
        // Each fixture draws its x with its own salt from a separate span, 180 to 380, 420 to 520
        // and 560 to 760, so the thermometer's position falls between the two vents for any seed.
        var paint = new[] { new SKColor(250, 248, 242), new SKColor(120, 160, 130), new SKColor(90, 110, 120) };
        return new[]
        {
            new Fixture(P("vent"), new SKPoint(Hash.Range(seed, 980, 180, 380), 6), 0.9f) { Primaries = paint, Layer = 0 },
            new Fixture(P("vent"), new SKPoint(Hash.Range(seed, 981, 560, 760), 6), 0.9f) { Primaries = paint, Layer = 0 },
            new Fixture(P("thermometer"), new SKPoint(Hash.Range(seed, 982, 420, 520), 120), 0.8f) { Primaries = new[] { new SKColor(250, 248, 240), new SKColor(220, 200, 150) }, Layer = 0 },
        };
    }

    protected override void PaintScenery(SKCanvas canvas, int seed)
    {
        var mood = GardenMood.For(seed);
        // One tint serves the bars, the beam and the sill, so the whole frame matches.
        var paint = GardenMood.Nudge(new SKColor(236, 240, 236), seed, 993);
        // The view goes first because the bars and glints must lie over it. The horizon of 190 is
        // also the height of the lower transom, so that bar runs along the line where the lawn
        // begins.
        GreenhouseGlass.Outside(canvas, seed, mood, new SKRect(0, 0, WIDTH, 260), 190);
        GreenhouseGlass.Bars(canvas, new SKRect(0, 0, WIDTH, 262), 118, stackalloc float[] { 84, 190 }, paint, 7f);
        GreenhouseGlass.Glints(canvas, seed, new SKRect(0, 0, WIDTH, 260), 5);
        using (var beam = Shapes.Rect(0, BEAM - 8, WIDTH, BEAM))
        {
            Toon.Body(canvas, beam, paint);
        }

        // The low brick wall the glass stands on.
        var brick = GardenMood.Nudge(new SKColor(196, 120, 96), seed, 990);
        // Begins at 256, above the lower ends of the glass and bars, so no gap shows between glass
        // and brick; the sill then hides the join.
        using (var wall = Shapes.Rect(0, 256, WIDTH, 380))
        {
            Toon.Fill(canvas, wall, brick);
            using var courses = new SKPath();
            // Gives lines at 268, 280 and so on to 376. The floor painted later starts at 370, so
            // the last one is covered and 364 is the lowest that shows.
            for (var y = 268f; y < 380; y += 12)
            {
                courses.MoveTo(0, y);
                courses.LineTo(WIDTH, y);
            }

            Toon.Stroke(canvas, courses, ColorMath.Darken(brick, 0.18f), 1.2f);
        }

        using (var sill = Shapes.Rect(0, 250, WIDTH, 262))
        {
            Toon.Body(canvas, sill, paint);
        }

        // Floor: quarry tiles down the aisle, gravel under the benches.
        var tile = GardenMood.Nudge(new SKColor(190, 120, 90), seed, 991);
        Backdrop.Vertical(canvas, new SKRect(0, 370, WIDTH, HEIGHT), GardenMood.Nudge(new SKColor(150, 140, 130), seed, 994), GardenMood.Nudge(new SKColor(176, 166, 150), seed, 995));
        // The left edge slants from 570 at the top to 520 at the bottom.
        using (var tiles = Shapes.Polygon(new SKPoint(FRONT_RIGHT + 10, 370), new SKPoint(WIDTH, 370), new SKPoint(WIDTH, HEIGHT), new SKPoint(FRONT_RIGHT - 40, HEIGHT)))
        {
            Toon.Flat(canvas, tiles, tile);
            using var joints = new SKPath();
            for (var y = 390f; y < HEIGHT; y += 26)
            {
                joints.MoveTo(FRONT_RIGHT, y);
                joints.LineTo(WIDTH, y);
            }

            // The joints start at 560, left of the slanted edge near its top, so the clip trims
            // them. Restore must follow, or the gravel and benches would be cut to the tiles as
            // well.
            canvas.Save();
            canvas.ClipPath(tiles);
            Toon.Stroke(canvas, joints, ColorMath.Darken(tile, 0.2f), 1.4f);
            canvas.Restore();
        }

        // The area stops at 520, the furthest left the tile edge reaches, which keeps the gravel
        // off the aisle.
        Sprinkle.Ovals(canvas, new SKRect(0, 380, FRONT_RIGHT - 40, HEIGHT), 70, seed + 992, new SKColor(130, 120, 112), 2f, 4f);
        var wood = GardenMood.Nudge(new SKColor(176, 128, 86), seed, 996);
        // The back bench stands on the floor line at 370 and is painted before the front one, so
        // the nearer bench covers it where they overlap.
        Bench(canvas, 24, WIDTH - 24, BACK_BENCH, 370, 0.8f, wood);
        Bench(canvas, 22, FRONT_RIGHT, FRONT_BENCH, UNDER + 4, 1f, wood);
    }

    // A slatted wooden staging: the top the pots stand on, a front rail and legs.
    private static void Bench(SKCanvas canvas, float left, float right, float top, float foot, float scale, SKColor wood)
    {
        using (var legs = new SKPath())
        {
            // Legs are 150 * scale apart, starting 14 in from the left. For the front bench, 22 to
            // 560 at scale 1, that gives x = 36, 186, 336 and 486; the next, 636, is past the
            // limit of 550.
            for (var x = left + 14; x <= right - 10; x += 150 * scale)
            {
                legs.AddRect(new SKRect(x - 5 * scale, top, x + 5 * scale, foot));
            }

            // The front rail shares the path with the legs, so both are painted as one body with
            // one colour.
            legs.AddRect(new SKRect(left + 8, foot - 14 * scale, right - 8, foot - 8 * scale));
            Toon.Body(canvas, legs, ColorMath.Darken(wood, 0.12f));
        }

        // Painted after the legs to cover their upper ends. It begins 2 above top, so an item
        // standing at top overlaps the slab slightly instead of floating over it.
        using (var slab = Shapes.Rect(left, top - 2, right, top + 12 * scale))
        {
            Toon.Body(canvas, slab, wood);
        }

        Toon.Line(canvas, left + 2, top + 5 * scale, right - 2, top + 5 * scale, ColorMath.Darken(wood, 0.2f), 1.2f);
    }
}
