/*
 * Defines a breakfast kitchen: what may stand where, the group at the table, what hangs on the
 * wall, and the painted room behind it all. Each method derives its layout anew from the seed
 * through BreakfastPlan and keeps no state of its own. Zones, fixtures and scenery therefore agree
 * only as long as they use the same plan and the shared height constants. The table group and the
 * rug follow the lamp's position, while shelf, counter and cook follow the stretch of wall beside
 * the window.
 */
using SkiaSharp;
using Tovalen.LevelGen.Differences;
using Tovalen.LevelGen.Scenes;
using Tovalen.LevelGen.Themes.Characters;
using Tovalen.LevelGen.Themes.Drawing;
using Tovalen.LevelGen.Themes.Layout;

namespace Tovalen.LevelGen.Themes.Kitchen;

/// <summary>
/// Breakfast by the window: a laid table under a hanging lamp with the family at it, the cook at the
/// counter along the back wall, a shelf of crockery, and the cat and the dog on the floorboards.
/// </summary>
internal sealed class KitchenBreakfastTheme : ThemeBase
{
    /// <summary>
    /// The y where wall meets floorboards. The dado, the counter's foot and the floor zone are
    /// measured from it.
    /// </summary>
    private const float WALL_FOOT = 326f;
    /// <summary>
    /// The y on which counter items stand. It serves both the zone in Rules and the painted
    /// counter, so changing it moves both together.
    /// </summary>
    private const float BACK_COUNTER = 300f;
    private const float SHELF = 164f;

    public KitchenBreakfastTheme()
        : base("kitchen-breakfast", KitchenKinds.Breakfast(), KitchenLook.PALETTE)
    {
    }

    /// <summary>
    /// Names given to P match those that the painters pass to their base constructor, so
    /// FlourSackPainter is asked for as "sack".
    /// </summary>
    protected override IReadOnlyList<KindRule> Rules(int seed)
    {
        var plan = BreakfastPlan.For(seed);
        // The zone begins at y = 376, just below the counter's painted foot at 372, so floor items
        // stand in front of the counter.
        var floor = new GroundZone(new SKRect(40, WALL_FOOT + 50, WIDTH - 40, 530), 1f, 1.4f);
        // Items are kept 24 units from the counter's ends. With a left-hand window whose pane ends
        // at x = 330, the counter starts at 390 and its zone at 414. The room starts at y = 180,
        // 10 below the end of the shelf's room at 170, so the two do not overlap.
        var counter = new ShelfZone(BACK_COUNTER, plan.CounterLeft + 24, plan.CounterRight - 24, 0.92f) { IsRow = false, Room = new SKRect(plan.CounterLeft, SHELF + 16, plan.CounterRight, BACK_COUNTER + 8) };
        var shelf = new ShelfZone(SHELF, plan.CounterLeft + 30, plan.CounterRight - 30, 0.78f) { Room = new SKRect(plan.CounterLeft, 30, plan.CounterRight, SHELF + 6) };
        var sill = new ShelfZone(plan.Pane.Bottom + 10, plan.Pane.Left + 20, plan.Pane.Right - 20, 0.6f) { Room = new SKRect(plan.Pane.Left - 10, plan.Pane.Top, plan.Pane.Right + 10, plan.Pane.Bottom + 14) };
        // This narrow band, y = 362 to 370, lies above the floor zone's start at 376, which keeps
        // the cook by the counter and apart from the floor items.
        var cook = new GroundZone(new SKRect(plan.CounterLeft + 60, BACK_COUNTER + 62, plan.CounterRight - 60, BACK_COUNTER + 70), 1.05f, 1.08f);
        var crockery = KitchenLook.CROCKERY;
        // Shared by cook, cat, dog and child, so none of them can be the subject of a size
        // difference.
        var person = new[] { DifferenceKind.Resized };
        var fur = new[] { new SKColor(250, 170, 70), new SKColor(90, 80, 84), new SKColor(240, 236, 228), new SKColor(180, 130, 90), new SKColor(150, 150, 160) };
        // The minimum counts ensure that a cook, two jars, a plate stack and a herb pot are asked
        // for; the other kinds set no minimum here. Kinds on the floor are limited to one each.
        return new KindRule[]
        {
            new(P("cook"), 0.95f, 1f, new Zone[] { cook }) { MinCount = 1, MaxCount = 1, Weight = 0.1f, Forbid = person },
            new(P("kettle"), 0.8f, 0.9f, new Zone[] { counter }) { MaxCount = 1, Weight = 0.5f, Primaries = KitchenLook.ENAMEL },
            new(P("toaster"), 0.8f, 0.9f, new Zone[] { counter }) { MaxCount = 1, Weight = 0.5f, Primaries = KitchenLook.ENAMEL },
            new(P("bread"), 0.75f, 0.9f, new Zone[] { counter }) { MaxCount = 1, Weight = 0.4f, Primaries = new[] { new SKColor(196, 140, 86), new SKColor(226, 180, 120) } },
            new(P("jar"), 0.75f, 0.95f, new Zone[] { counter, shelf }) { MinCount = 2, MaxCount = 9, Weight = 1.4f, Cluster = 0.5f },
            new(P("platestack"), 0.75f, 0.9f, new Zone[] { shelf }) { MinCount = 1, MaxCount = 4, Weight = 0.8f, Primaries = crockery },
            new(P("mug"), 0.75f, 0.9f, new Zone[] { shelf, counter }) { MaxCount = 6, Weight = 1f, Cluster = 0.5f, Primaries = crockery },
            new(P("teapot"), 0.7f, 0.85f, new Zone[] { shelf }) { MaxCount = 1, Weight = 0.5f, Primaries = crockery },
            new(P("bottle"), 0.7f, 0.9f, new Zone[] { shelf, counter }) { MaxCount = 4, Weight = 0.6f },
            new(P("tin"), 0.7f, 0.85f, new Zone[] { shelf, counter }) { MaxCount = 5, Weight = 0.8f, Cluster = 0.5f },
            new(P("books"), 0.8f, 0.95f, new Zone[] { shelf }) { MaxCount = 2, Weight = 0.4f },
            new(P("vase"), 0.75f, 0.9f, new Zone[] { shelf, counter, sill }) { MaxCount = 1, Weight = 0.4f },
            new(P("cupcake"), 0.7f, 0.85f, new Zone[] { counter }) { MaxCount = 3, Weight = 0.6f, Cluster = 0.5f },
            new(P("herbpot"), 0.7f, 0.85f, new Zone[] { sill }) { MinCount = 1, MaxCount = 3, Weight = 0.8f },
            new(P("cat"), 0.85f, 1f, new Zone[] { floor }) { MaxCount = 1, Weight = 0.5f, Forbid = person, Primaries = fur },
            new(P("sleepingdog"), 0.85f, 1f, new Zone[] { floor }) { MaxCount = 1, Weight = 0.4f, Forbid = person, Primaries = fur },
            new(P("vegbasket"), 0.85f, 1f, new Zone[] { floor }) { MaxCount = 1, Weight = 0.5f, Primaries = new[] { new SKColor(200, 150, 90), new SKColor(170, 120, 70) } },
            new(P("sack"), 0.85f, 1f, new Zone[] { floor }) { MaxCount = 1, Weight = 0.4f, Primaries = new[] { new SKColor(214, 190, 150), new SKColor(190, 160, 120) } },
            new(P("plant"), 0.9f, 1.05f, new Zone[] { floor }) { MaxCount = 1, Weight = 0.5f },
            new(P("child"), 0.95f, 1f, new Zone[] { floor }) { MaxCount = 1, Weight = 0.3f, Forbid = person },
        };
    }

    protected override IReadOnlyList<Vignette> Vignettes(int seed)
    {
        var plan = BreakfastPlan.For(seed);
        // The zone is centred on the lamp and 60 units wide, so the table stays within 30 units of
        // the lamp's x.
        var spot = new GroundZone(new SKRect(plan.LampX - 30, 470, plan.LampX + 30, 486), 1.45f, 1.5f);
        var cloth = new[] { new SKColor(250, 248, 238), new SKColor(236, 110, 110), new SKColor(120, 170, 230), new SKColor(250, 214, 120) };
        var wood = new[] { Hue.WOOD, new SKColor(160, 110, 70), new SKColor(230, 200, 160) };
        // Seated people may not be moved either, unlike those in Rules, because their place
        // depends on a chair.
        var person = new[] { DifferenceKind.Resized, DifferenceKind.Moved };
        // Table and chairs are closed to all four of these kinds of difference, since people and
        // tableware are placed in relation to them.
        var fixedFurniture = new[] { DifferenceKind.Moved, DifferenceKind.Resized, DifferenceKind.Removed, DifferenceKind.Added };
        // The rug may stray only 6 units from the lamp's x, which keeps it under the table group.
        var rug = new GroundZone(new SKRect(plan.LampX - 6, 500, plan.LampX + 6, 504), 1.9f, 1.9f);
        // LeansOn and RestsOn are positions in the parts array: 0 is the table, 1 and 3 are the
        // chairs. Inserting or reordering parts means renumbering them, or a diner would lean on
        // the wrong part.
        return
        [
            new Vignette("rug", new Zone[] { rug }, new VignettePart[] { new(P("rug"), 0f) { CastsShadow = false, IsScenery = true } }) { MinCount = 1, Layer = 0, MayMirror = false },
            new Vignette("breakfast", new Zone[] { spot }, new VignettePart[]
            {
                new(P("table"), 0f) { Primaries = cloth, Forbid = fixedFurniture },
                new(P("chair"), -78f, -4f) { FacesGroupWay = true, Primaries = wood, Forbid = fixedFurniture },
                new(new[] { P("diner"), P("reader") }, -74f, 0f) { LeansOn = 1, FacesGroupWay = true, Depth = -3f, Forbid = person, Chance = 0.9f },
                new(P("chair"), 78f, -4f) { FacesGroupWay = false, Primaries = wood, Forbid = fixedFurniture },
                new(new[] { P("diner"), P("reader") }, 74f, 0f) { LeansOn = 3, FacesGroupWay = false, Depth = -3f, Forbid = person, Chance = 0.7f },
                new(new[] { P("teapot"), P("milk") }, -28f) { RestsOn = 0, Primaries = KitchenLook.CROCKERY, Scale = 0.7f },
                new(new[] { P("cake"), P("fruitbowl"), P("bread") }, 6f) { RestsOn = 0, Scale = 0.66f },
                new(new[] { P("mug"), P("cup") }, 32f) { RestsOn = 0, Primaries = KitchenLook.CROCKERY, Scale = 0.75f },
            }) { MinCount = 1, MaxCount = 1 },
        ];
    }

    protected override IReadOnlyList<Fixture> Fixtures(int seed)
    {
        var plan = BreakfastPlan.For(seed);
        // The look decides the lamp's mask. An evening gives 3, which is bits 0 and 1, and any
        // other time gives 2, which leaves bit 0 clear.
        var look = KitchenLook.For(seed);
        return
        [
            new Fixture(P("pendantlamp"), new SKPoint(plan.LampX, 4), 1.25f) { DetailMask = look.IsEvening ? 3 : 2 },
            new Fixture(P("picture"), new SKPoint(plan.PictureX, 70), 1.1f),
            new Fixture(P("clock"), new SKPoint(plan.ClockX, 96), 0.8f),
        ];
    }

    /// <summary>
    /// The sign tells which half of the picture holds the middle of the window: -1 for the left, 1
    /// for the right.
    /// </summary>
    protected override float LightFor(int seed) => BreakfastPlan.For(seed).Pane.MidX < WIDTH / 2f ? -1f : 1f;

    /// <summary>
    /// Paints from back to front. The order matters where areas meet: the window goes over the
    /// finished wall, and the counter comes last because it covers the wall's foot and the first 46
    /// units of the floorboards.
    /// </summary>
    protected override void PaintScenery(SKCanvas canvas, int seed)
    {
        var plan = BreakfastPlan.For(seed);
        var look = KitchenLook.For(seed);
        Backdrop.Vertical(canvas, new SKRect(0, 0, WIDTH, WALL_FOOT), ColorMath.Lighten(look.Wall, 0.2f), look.Wall);
        // The tiled strip is the lowest 90 units of the wall, y = 236 to 326, and a darker line
        // then marks its upper edge.
        using (var dado = Shapes.Rect(0, WALL_FOOT - 90, WIDTH, WALL_FOOT))
        {
            Backdrop.VerticalPath(canvas, dado, WALL_FOOT - 90, WALL_FOOT, look.Tile, ColorMath.Darken(look.Tile, 0.08f));
        }

        Toon.Line(canvas, 0, WALL_FOOT - 90, WIDTH, WALL_FOOT - 90, ColorMath.Darken(look.Tile, 0.25f), 3f);
        KitchenWalls.Boards(canvas, new SKRect(0, WALL_FOOT, WIDTH, HEIGHT), look.Floor, seed);
        KitchenWalls.Window(canvas, plan.Pane, look, seed);
        KitchenWalls.Shelf(canvas, plan.CounterLeft, plan.CounterRight, SHELF);
        KitchenWalls.BackCounter(canvas, plan.CounterLeft, plan.CounterRight, BACK_COUNTER, WALL_FOOT + 46, look.Unit);
    }
}
