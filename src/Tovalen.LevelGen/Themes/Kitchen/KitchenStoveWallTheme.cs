/*
 * Describes and paints the cooker wall layout. Rules turns the plan into zones for the worktops,
 * hob, shelves, cupboard tops, rail and sill; Fixtures places the stove, sink, cupboards and
 * clock; PaintScenery draws what lies behind them. The methods share no fields and each calls
 * StoveWallPlan.For with the seed, so they agree only if one seed gives one plan. The height
 * constants are used both for placing items and for painting, which keeps items on their surfaces.
 */
using SkiaSharp;
using Tovalen.LevelGen.Differences;
using Tovalen.LevelGen.Scenes;
using Tovalen.LevelGen.Themes.Drawing;
using Tovalen.LevelGen.Themes.Layout;

namespace Tovalen.LevelGen.Themes.Kitchen;

/// <summary>
/// The working wall of a kitchen: a cooker under its hood, the sink under the window, wall cupboards, open
/// shelves of jars and a rail of pans and ladles, and the worktop busy with the morning's cooking.
/// </summary>
internal sealed class KitchenStoveWallTheme : ThemeBase
{
    /// <summary>
    /// Height of the worktop line. The hob, the hood, the stove and sink, the tiles' lower edge and
    /// the painted counter are all worked out from it, so changing it moves them together.
    /// </summary>
    private const float COUNTER = 404f;
    private const float RAIL = 196f;
    private const float CUPBOARD_TOP = 66f;
    private const float SHELF_1 = 132f;
    /// <summary>
    /// The lower shelf's plank fills 246 to 257, and the worktop zones' Room starts at 260, just
    /// under it. A thicker shelf or a lower one needs those offsets of 14 checked.
    /// </summary>
    private const float SHELF_2 = 246f;

    public KitchenStoveWallTheme()
        : base("kitchen-stove", KitchenKinds.StoveWall(), KitchenLook.PALETTE)
    {
    }

    /// <summary>
    /// Builds the zones, then the rules that use them. Keys passed to P must be among those in
    /// KitchenKinds.StoveWall.
    /// </summary>
    protected override IReadOnlyList<KindRule> Rules(int seed)
    {
        var plan = StoveWallPlan.For(seed);
        var counters = new List<Zone>();
        foreach (var (left, right) in plan.Worktops())
        {
            // Items keep 26 away from either end of the stretch, while Room spans its full width,
            // from 260 down to 414.
            counters.Add(new ShelfZone(COUNTER, left + 26, right - 26, 0.92f) { IsRow = false, Room = new SKRect(left, SHELF_2 + 14, right, COUNTER + 10) });
        }

        // Sits 6 above the worktop line, at 398. Its Room is 86 to either side of the cooker, the
        // same half-width as the hood's canopy, and starts at 260, below the hood's lower edge at
        // 254.
        var hob = new ShelfZone(COUNTER - 6, plan.StoveX - 50, plan.StoveX + 50, 0.9f) { IsRow = false, Room = new SKRect(plan.StoveX - 86, SHELF_2 + 14, plan.StoveX + 86, COUNTER + 4) };
        // Upper and lower shelf. The lower one's Room starts at 146, clear of the upper plank,
        // which ends at 143.
        var shelves = new Zone[]
        {
            new ShelfZone(SHELF_1, plan.ShelfLeft + 24, plan.ShelfRight - 24, 0.66f) { Room = new SKRect(plan.ShelfLeft, 40, plan.ShelfRight, SHELF_1 + 6) },
            new ShelfZone(SHELF_2, plan.ShelfLeft + 24, plan.ShelfRight - 24, 0.7f) { Room = new SKRect(plan.ShelfLeft, SHELF_1 + 14, plan.ShelfRight, SHELF_2 + 6) },
        };
        var tops = plan.Cupboards.Select(x => (Zone)new ShelfZone(CUPBOARD_TOP, x - 40, x + 40, 0.5f) { Room = new SKRect(x - 62, 6, x + 62, CUPBOARD_TOP + 4) }).ToArray();
        // The bar is painted at 192, 4 above RAIL, and Room starts there too. It ends at 304, so
        // pans and ladles stop 100 short of the worktop.
        var rail = new ShelfZone(RAIL, plan.RailLeft + 20, plan.RailRight - 20, 0.8f)
        {
            Support = ItemSupport.Hanging, IsRow = false, Room = new SKRect(plan.RailLeft, RAIL - 4, plan.RailRight, COUNTER - 100),
        };
        var sill = new ShelfZone(plan.Pane.Bottom + 10, plan.Pane.Left + 20, plan.Pane.Right - 20, 0.62f) { Room = new SKRect(plan.Pane.Left, plan.Pane.Top, plan.Pane.Right, plan.Pane.Bottom + 14) };
        var worktops = counters.ToArray();
        // A stretch must be wider than 160 to count, and then loses 50 at both ends: one of 200
        // leaves 100 to stand in, and one of exactly 160 is dropped. The result may be empty,
        // which is why the chef's rule is added separately below.
        var front = plan.Worktops().Where(w => w.Right - w.Left > 160).Select(w => (Zone)new GroundZone(new SKRect(w.Left + 50, 520, w.Right - 50, 524), 1.2f, 1.22f)).ToArray();
        // Mugs, teapots and bottles may stand on worktops and shelves alike; jars may use the
        // cupboard tops as well.
        var stand = worktops.Concat(shelves).ToArray();
        var crockery = KitchenLook.CROCKERY;
        var jars = new[] { KitchenLook.PALETTE[0], KitchenLook.PALETTE[1], KitchenLook.PALETTE[2], KitchenLook.PALETTE[7], new SKColor(150, 40, 80) };
        var noResize = new[] { DifferenceKind.Resized };
        var fur = new[] { new SKColor(250, 170, 70), new SKColor(90, 80, 84), new SKColor(240, 236, 228), new SKColor(180, 130, 90) };
        var rules = new List<KindRule>
        {
            new(P("saucepan"), 0.8f, 0.9f, new Zone[] { hob }) { MinCount = 1, MaxCount = 2, Weight = 0.5f },
            new(P("kettle"), 0.8f, 0.9f, new Zone[] { hob }.Concat(worktops).ToArray()) { MaxCount = 1, Weight = 0.4f, Primaries = KitchenLook.ENAMEL },
            new(P("toaster"), 0.85f, 0.95f, worktops) { MaxCount = 1, Weight = 0.4f, Primaries = KitchenLook.ENAMEL },
            new(P("bread"), 0.8f, 0.95f, worktops) { MaxCount = 2, Weight = 0.5f, Primaries = new[] { new SKColor(196, 140, 86), new SKColor(226, 180, 120) } },
            new(P("fruitbowl"), 0.8f, 0.95f, worktops) { MaxCount = 1, Weight = 0.5f },
            new(P("cake"), 0.8f, 0.9f, worktops) { MaxCount = 1, Weight = 0.4f, Primaries = new[] { new SKColor(240, 200, 150), new SKColor(130, 84, 70), new SKColor(250, 160, 190) } },
            new(P("cupcake"), 0.7f, 0.85f, worktops) { MaxCount = 4, Weight = 0.6f, Cluster = 0.6f },
            new(P("milk"), 0.75f, 0.9f, worktops) { MaxCount = 2, Weight = 0.5f, Primaries = new[] { KitchenLook.PALETTE[0], KitchenLook.PALETTE[3], KitchenLook.PALETTE[5], KitchenLook.PALETTE[6] } },
            new(P("teapot"), 0.75f, 0.9f, stand) { MaxCount = 2, Weight = 0.6f, Primaries = crockery },
            new(P("mug"), 0.75f, 0.95f, stand) { MaxCount = 7, Weight = 1.2f, Cluster = 0.5f, Primaries = crockery },
            new(P("jar"), 0.75f, 1f, stand.Concat(tops).ToArray()) { MinCount = 3, MaxCount = 11, Weight = 1.8f, Cluster = 0.5f, Primaries = jars },
            new(P("bottle"), 0.75f, 0.95f, stand) { MaxCount = 6, Weight = 1f, Cluster = 0.4f, Primaries = new[] { KitchenLook.PALETTE[3], KitchenLook.PALETTE[4], KitchenLook.PALETTE[5], KitchenLook.PALETTE[1], new SKColor(150, 40, 80) } },
            new(P("tin"), 0.75f, 0.9f, shelves.Concat(tops).ToArray()) { MaxCount = 6, Weight = 1f, Cluster = 0.5f, Primaries = new[] { KitchenLook.PALETTE[0], KitchenLook.PALETTE[2], KitchenLook.PALETTE[3], KitchenLook.PALETTE[5], KitchenLook.PALETTE[8] } },
            new(P("platestack"), 0.75f, 0.9f, shelves) { MaxCount = 3, Weight = 0.8f, Primaries = crockery },
            new(P("herbpot"), 0.7f, 0.9f, new Zone[] { sill }.Concat(shelves).ToArray()) { MinCount = 1, MaxCount = 4, Weight = 0.8f },
            new(P("sack"), 0.6f, 0.7f, tops) { MaxCount = 1, Weight = 0.3f, Primaries = new[] { new SKColor(214, 190, 150), new SKColor(190, 160, 120) } },
            new(P("utensil"), 0.9f, 1f, new Zone[] { rail }) { MinCount = 2, MaxCount = 7, Weight = 1.2f, Cluster = 0.7f, Layer = 0, Primaries = new[] { KitchenLook.PALETTE[0], KitchenLook.PALETTE[4], KitchenLook.PALETTE[6], KitchenLook.PALETTE[10] } },
            new(P("hangingpan"), 0.8f, 0.9f, new Zone[] { rail }) { MinCount = 1, MaxCount = 3, Weight = 0.8f, Layer = 0, Primaries = new[] { new SKColor(70, 66, 76), new SKColor(200, 110, 70), KitchenLook.PALETTE[0] } },
            new(P("cat"), 0.7f, 0.8f, worktops) { MaxCount = 1, Weight = 0.2f, Forbid = noResize, Primaries = fur },
        };

        // The cook stands at the worktop in front, on a stretch clear of the sink and the cooker.
        if (front.Length > 0)
        {
            // With MinCount and MaxCount both 1, this asks for exactly one chef. When no stretch
            // is wide enough the rule is left out altogether, so the picture has no chef.
            rules.Add(new(P("chef"), 1f, 1f, front) { MinCount = 1, MaxCount = 1, Weight = 0.1f, Layer = 2, Forbid = noResize });
        }

        return rules;
    }

    protected override IReadOnlyList<Fixture> Fixtures(int seed)
    {
        var plan = StoveWallPlan.For(seed);
        var look = KitchenLook.For(seed);
        // Colours for the wall cupboards, taken from the same look as the painted counter so that
        // the two can match.
        var units = new[] { look.Unit, ColorMath.Lighten(look.Unit, 0.2f), Hue.WOOD };
        // The stove and sink stand on the COUNTER line at the plan's positions. They and the
        // cupboards forbid Recoloured, so a colour change is not offered as a difference on them;
        // the clock carries no such limit.
        var list = new List<Fixture>
        {
            new(P("stove"), new SKPoint(plan.StoveX, COUNTER)) { Primaries = KitchenLook.ENAMEL, Forbid = [DifferenceKind.Recoloured] },
            new(P("sink"), new SKPoint(plan.SinkX, COUNTER)) { Forbid = [DifferenceKind.Recoloured] },
        };
        foreach (var x in plan.Cupboards)
        {
            // The cupboard's x, cut to a whole number, is the salt for its mirroring: 240.7 uses
            // 240. Cupboards at different places therefore draw separately, and moving one in the
            // plan may flip it.
            list.Add(new Fixture(P("wallcupboard"), new SKPoint(x, CUPBOARD_TOP), 0.92f) { Primaries = units, Mirrored = Hash.Unit(seed, (int)x) < 0.5f, Forbid = [DifferenceKind.Recoloured] });
        }

        // Height 96 falls on the hood's chimney, which PaintScenery draws down to 214 at the same
        // x.
        list.Add(new Fixture(P("clock"), new SKPoint(plan.StoveX, 96), 0.8f));
        return list;
    }

    /// <summary>
    /// Gives -1 for a window centred in the left half and 1 otherwise, so the light agrees with the
    /// painted window.
    /// </summary>
    protected override float LightFor(int seed)
    {
        var plan = StoveWallPlan.For(seed);
        return plan.Pane.MidX < WIDTH / 2f ? -1f : 1f;
    }

    /// <summary>
    /// Order matters because later calls cover earlier ones. The tiles start at 266, and the lower
    /// shelf's brackets reach 276, so the shelf must follow the tiles. The counter comes last: it
    /// starts at 398 and hides the tiles' lower edge at 404.
    /// </summary>
    protected override void PaintScenery(SKCanvas canvas, int seed)
    {
        var plan = StoveWallPlan.For(seed);
        var look = KitchenLook.For(seed);
        Backdrop.Vertical(canvas, new SKRect(0, 0, WIDTH, COUNTER), ColorMath.Lighten(look.Wall, 0.25f), look.Wall);
        KitchenWalls.Tiles(canvas, new SKRect(0, SHELF_2 + 20, WIDTH, COUNTER), look.Tile, seed, 30f);
        KitchenWalls.Window(canvas, plan.Pane, look, seed);
        KitchenWalls.Hood(canvas, plan.StoveX, COUNTER - 150, look.Unit);
        KitchenWalls.Shelf(canvas, plan.ShelfLeft, plan.ShelfRight, SHELF_1);
        KitchenWalls.Shelf(canvas, plan.ShelfLeft, plan.ShelfRight, SHELF_2);
        KitchenWalls.Rail(canvas, plan.RailLeft, plan.RailRight, RAIL);
        KitchenWalls.Counter(canvas, COUNTER, look.Unit, seed);
    }
}
