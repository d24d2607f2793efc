/*
 * Describes and paints the pantry layout. Rules says which items may go in which zones, Fixtures
 * places the clock, LightFor gives the side the light comes from, and PaintScenery draws the room
 * behind them. None of them keeps state: each asks PantryPlan.For again with the seed, so items
 * line up with the painted shelves as long as one seed gives one plan. Some heights, such as the
 * rail's, are written out in more than one method and must be changed together.
 */
using SkiaSharp;
using Tovalen.LevelGen.Differences;
using Tovalen.LevelGen.Scenes;
using Tovalen.LevelGen.Themes.Drawing;
using Tovalen.LevelGen.Themes.Layout;

namespace Tovalen.LevelGen.Themes.Kitchen;

/// <summary>
/// A kitchen's pantry: a tall shelving unit whose compartments hold the jars, tins and bottles, sacks and
/// baskets of vegetables on the tiled floor, herbs drying from a rail by the little window.
/// </summary>
internal sealed class KitchenPantryTheme : ThemeBase
{
    public KitchenPantryTheme()
        : base("kitchen-pantry", KitchenKinds.Pantry(), KitchenLook.PALETTE)
    {
    }

    /// <summary>
    /// Turns the plan into zones first, then ties each kind of item to the zones it may occupy. The
    /// keys passed to P must be among those in KitchenKinds.Pantry.
    /// </summary>
    protected override IReadOnlyList<KindRule> Rules(int seed)
    {
        var plan = PantryPlan.For(seed);
        // One zone per compartment, drawn in by 22 on both sides to keep items off the posts: a
        // compartment from 100 to 300 gives a zone from 122 to 278. Room keeps the compartment's
        // own bounds.
        var cells = plan.Compartments()
            .Select(c => (Zone)new ShelfZone(c.Y, c.Left + 22, c.Right - 22, 0.86f) { Room = c.Room })
            .ToArray();
        var floor = new GroundZone(new SKRect(30, PantryPlan.FLOOR + 30, WIDTH - 30, 528), 1f, 1.25f);
        // The same depth of floor as above, but limited to the stretch under the rail, less 20 at
        // either end. The cook and the saucepan use this zone, while sacks, baskets and crates may
        // use the wider one.
        var freeFloor = new GroundZone(new SKRect(plan.RailLeft + 20, PantryPlan.FLOOR + 30, plan.RailRight - 20, 528), 1f, 1.2f);
        // The height 190 must match the one PaintScenery passes to KitchenWalls.Rail. That method
        // draws the bar 4 higher, at 186, which is where Room begins. Support is set to Hanging
        // because herbs hang from this line instead of standing on it.
        var rail = new ShelfZone(190, plan.RailLeft + 16, plan.RailRight - 16, 0.9f)
        {
            Support = ItemSupport.Hanging, IsRow = false, Room = new SKRect(plan.RailLeft, 186, plan.RailRight, PantryPlan.FLOOR + 4),
        };
        // KitchenWalls.Window paints the sill from 6 to 16 below the pane, so a line at 10 below
        // stands the herb pots on the sill itself.
        var sill = new ShelfZone(plan.Pane.Bottom + 10, plan.Pane.Left + 16, plan.Pane.Right - 16, 0.6f) { Room = new SKRect(plan.Pane.Left - 10, plan.Pane.Top, plan.Pane.Right + 10, plan.Pane.Bottom + 14) };
        var crockery = KitchenLook.CROCKERY;
        var jars = new[] { KitchenLook.PALETTE[0], KitchenLook.PALETTE[1], KitchenLook.PALETTE[2], KitchenLook.PALETTE[7], new SKColor(150, 40, 80) };
        var labels = new[] { KitchenLook.PALETTE[0], KitchenLook.PALETTE[2], KitchenLook.PALETTE[3], KitchenLook.PALETTE[5], KitchenLook.PALETTE[8] };
        var sacking = new[] { new SKColor(214, 190, 150), new SKColor(190, 160, 120), new SKColor(236, 226, 200) };
        var wicker = new[] { new SKColor(200, 150, 90), new SKColor(170, 120, 70), new SKColor(220, 180, 120) };
        // Equal MinCount and MaxCount, as on the cook, fix the number at one. The people and the
        // cat forbid Resized, so a change of size is not offered as a difference on them. Layer is
        // 0 for the hanging herbs and 2 for the people.
        return new KindRule[]
        {
            new(P("jar"), 0.85f, 1f, cells) { MinCount = 4, MaxCount = 9, Weight = 2f, Cluster = 0.6f, Primaries = jars },
            new(P("tin"), 0.85f, 1f, cells) { MinCount = 3, MaxCount = 8, Weight = 1.8f, Cluster = 0.6f, Primaries = labels },
            new(P("bottle"), 0.8f, 0.95f, cells) { MaxCount = 6, Weight = 1.2f, Cluster = 0.5f, Primaries = new[] { KitchenLook.PALETTE[3], KitchenLook.PALETTE[4], KitchenLook.PALETTE[5], new SKColor(150, 40, 80) } },
            new(P("milk"), 0.8f, 0.95f, cells) { MaxCount = 3, Weight = 0.6f, Primaries = new[] { KitchenLook.PALETTE[0], KitchenLook.PALETTE[3], KitchenLook.PALETTE[5], KitchenLook.PALETTE[6] } },
            new(P("platestack"), 0.8f, 0.95f, cells) { MaxCount = 3, Weight = 0.7f, Primaries = crockery },
            new(P("teapot"), 0.75f, 0.9f, cells) { MaxCount = 2, Weight = 0.5f, Primaries = crockery },
            new(P("mug"), 0.8f, 0.95f, cells) { MaxCount = 4, Weight = 0.8f, Cluster = 0.5f, Primaries = crockery },
            new(P("bread"), 0.8f, 0.9f, cells) { MaxCount = 2, Weight = 0.5f, Primaries = new[] { new SKColor(196, 140, 86), new SKColor(226, 180, 120) } },
            new(P("cake"), 0.75f, 0.85f, cells) { MaxCount = 1, Weight = 0.3f, Primaries = new[] { new SKColor(240, 200, 150), new SKColor(130, 84, 70), new SKColor(250, 160, 190) } },
            new(P("herbpot"), 0.75f, 0.9f, new Zone[] { sill }) { MinCount = 1, MaxCount = 3, Weight = 0.7f },
            new(P("sack"), 0.85f, 1f, new Zone[] { floor }) { MinCount = 1, MaxCount = 3, Weight = 1f, Primaries = sacking },
            new(P("vegbasket"), 0.85f, 1f, new Zone[] { floor }) { MinCount = 1, MaxCount = 3, Weight = 1f, Primaries = wicker },
            new(P("fruitbowl"), 0.8f, 0.9f, cells) { MaxCount = 1, Weight = 0.3f },
            new(P("herbbunch"), 0.85f, 1f, new Zone[] { rail }) { MinCount = 2, MaxCount = 5, Weight = 1f, Layer = 0, Primaries = new[] { Hue.LEAF, Hue.LEAF_DARK, new SKColor(120, 160, 90) } },
            new(P("saucepan"), 0.8f, 0.95f, new Zone[] { freeFloor }) { MaxCount = 1, Weight = 0.2f },
            new(P("cook"), 1.25f, 1.3f, new Zone[] { freeFloor }) { MinCount = 1, MaxCount = 1, Weight = 0.1f, Layer = 2, Forbid = [DifferenceKind.Resized] },
            new(P("helper"), 1.2f, 1.25f, new Zone[] { floor }) { MaxCount = 1, Weight = 0.3f, Layer = 2, Forbid = [DifferenceKind.Resized] },
            new(P("cat"), 1f, 1.1f, new Zone[] { floor }) { MaxCount = 1, Weight = 0.4f, Forbid = [DifferenceKind.Resized], Primaries = new[] { new SKColor(250, 170, 70), new SKColor(90, 80, 84), new SKColor(240, 236, 228) } },
            new(P("crate"), 1f, 1.2f, new Zone[] { floor }) { MaxCount = 2, Weight = 0.6f, Primaries = wicker },
        };
    }

    /// <summary>
    /// The clock hangs midway between the rail's ends at height 290, which is 100 below the rail
    /// line. Moving the rail in the plan moves the clock with it.
    /// </summary>
    protected override IReadOnlyList<Fixture> Fixtures(int seed)
    {
        var plan = PantryPlan.For(seed);
        return [new Fixture(P("clock"), new SKPoint((plan.RailLeft + plan.RailRight) / 2f, 290), 0.75f)];
    }

    /// <summary>
    /// The sign follows the window: -1 when the pane's centre is in the left half of the picture,
    /// otherwise 1. A pane centred exactly on the middle gives 1.
    /// </summary>
    protected override float LightFor(int seed)
    {
        var plan = PantryPlan.For(seed);
        return plan.Pane.MidX < WIDTH / 2f ? -1f : 1f;
    }

    /// <summary>
    /// Later calls paint over earlier ones, so the order runs from the wall and floor to the
    /// window, the rail and finally the shelving unit, whose posts reach slightly over the floor.
    /// </summary>
    protected override void PaintScenery(SKCanvas canvas, int seed)
    {
        var plan = PantryPlan.For(seed);
        var look = KitchenLook.For(seed);
        var wall = ColorMath.Mix(look.Wall, look.Tile, 0.35f);
        Backdrop.Vertical(canvas, new SKRect(0, 0, WIDTH, PantryPlan.FLOOR), ColorMath.Lighten(wall, 0.2f), wall);
        PaintFloor(canvas, look.Floor, seed);
        KitchenWalls.Window(canvas, plan.Pane, look, seed);
        KitchenWalls.Rail(canvas, plan.RailLeft, plan.RailRight, 190);
        PaintUnit(canvas, plan, ColorMath.Mix(Hue.WOOD, look.Unit, 0.25f));
    }

    private static void PaintFloor(SKCanvas canvas, SKColor floor, int seed)
    {
        var area = new SKRect(0, PantryPlan.FLOOR, WIDTH, HEIGHT);
        Backdrop.Vertical(canvas, area, ColorMath.Darken(floor, 0.08f), floor);
        var light = ColorMath.Lighten(floor, 0.18f);
        using var checks = new SKPath();
        var size = 44f + Hash.Range(seed, 410, 0, 12);
        // Four rows, 38 deep, cover the first 152 below the wall line.
        for (var row = 0; row < 4; row++)
        {
            var y0 = PantryPlan.FLOOR + (row * 38f);
            var y1 = y0 + 38f;
            // Odd rows start one check further right, which makes the chequer. With size 50, row 0
            // has light checks at -50, 50 and 150, and row 1 at 0, 100 and 200. Starting at or
            // left of zero and running past WIDTH leaves no gap at the sides.
            for (var x = (row % 2 * size) - size; x < WIDTH + size; x += size * 2)
            {
                // The lower edge is shifted 8 to the right, which slants the checks. They are
                // gathered in one path and filled together after the loop.
                checks.AddPoly(new[] { new SKPoint(x, y0), new SKPoint(x + size, y0), new SKPoint(x + size + 8, y1), new SKPoint(x + 8, y1) });
            }
        }

        Toon.Flat(canvas, checks, light);
        using var skirting = Shapes.Rect(0, PantryPlan.FLOOR - 10, WIDTH, PantryPlan.FLOOR);
        Toon.Body(canvas, skirting, ColorMath.Darken(floor, 0.2f));
    }

    /// <summary>
    /// Works from back to front: the dark back panel, then the boards, the top and the posts. The
    /// posts come last so that they cover the boards where the two cross.
    /// </summary>
    private static void PaintUnit(SKCanvas canvas, PantryPlan plan, SKColor wood)
    {
        using (var back = Shapes.Rect(plan.UnitLeft, PantryPlan.UNIT_TOP, plan.UnitRight, PantryPlan.FLOOR))
        {
            Backdrop.VerticalPath(canvas, back, PantryPlan.UNIT_TOP, PantryPlan.FLOOR, ColorMath.Darken(wood, 0.35f), ColorMath.Darken(wood, 0.45f));
        }

        // A plan's y is a board's upper edge, and the plank extends SHELF_THICKNESS below it.
        foreach (var y in plan.Boards)
        {
            using var plank = Shapes.Round(plan.UnitLeft, y, plan.UnitRight, y + KitchenWalls.SHELF_THICKNESS, 2);
            Toon.Body(canvas, plank, wood);
        }

        using (var top = Shapes.Round(plan.UnitLeft - 6, PantryPlan.UNIT_TOP - 4, plan.UnitRight + 6, PantryPlan.UNIT_TOP + PantryPlan.POST, 3))
        {
            Toon.Body(canvas, top, wood);
        }

        // A plan's x is a post's left edge. The extra 2 at the foot overlaps the floor, so no line
        // of wall shows beneath the unit.
        foreach (var x in plan.Posts)
        {
            using var post = Shapes.Round(x, PantryPlan.UNIT_TOP, x + PantryPlan.POST, PantryPlan.FLOOR + 2, 2);
            Toon.Body(canvas, post, ColorMath.Darken(wood, 0.08f));
        }
    }
}
