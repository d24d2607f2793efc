/*
 * Defines the kitchen: which items may appear, where they may stand, and the scenery behind them.
 * Rules turns a seed into placement zones and one rule per kind of item, while PaintScenery paints
 * the room for a seed. The two share no state; both ask KitchenLayout.For for the same seed, and
 * that is what keeps the items on the painted shelves, sill and counter. A change to a position in
 * one has to be made in the other, or in KitchenLayout where the number is shared.
 */
using SkiaSharp;
using Tovalen.LevelGen.Themes.Drawing;
using Tovalen.LevelGen.Themes.Layout;

namespace Tovalen.LevelGen.Themes.Kitchen;

/// <summary>A cosy kitchen: a tiled wall with a window onto the garden, shelves of crockery and a busy counter.</summary>
internal sealed class KitchenTheme : ThemeBase
{
    /// <summary>
    /// Rules picks colours from here by position, so inserting or reordering entries would recolour
    /// several kinds. New colours belong at the end.
    /// </summary>
    private static readonly SKColor[] PALETTE =
    {
        new(230, 70, 76), new(250, 150, 60), new(252, 214, 90), new(120, 196, 110), new(60, 150, 120),
        new(90, 170, 230), new(50, 90, 170), new(180, 130, 220), new(250, 160, 190), new(252, 248, 238),
        new(120, 84, 70),
    };

    /// <summary>
    /// PaintScenery indexes this with KitchenLayout.Colours, so adding or removing a scheme also
    /// means changing the count given to Hash.Pick in KitchenLayout.For.
    /// </summary>
    private static readonly (SKColor Wall, SKColor Tile, SKColor Cabinet)[] SCHEMES =
    {
        (new(250, 238, 214), new(206, 232, 236), new(130, 196, 184)),
        (new(236, 244, 250), new(252, 226, 214), new(120, 160, 214)),
        (new(252, 240, 232), new(226, 240, 210), new(244, 196, 110)),
        (new(244, 236, 250), new(250, 236, 200), new(214, 130, 130)),
    };

    /// <summary>
    /// The names that Rules passes to P, such as "jar" or "cake", are the ones the painters give to
    /// their own base constructor, so renaming a painter means changing its rule too.
    /// </summary>
    public KitchenTheme()
        : base("kitchen", new Scenes.IItemPainter[]
        {
            new JarPainter(), new MugPainter(), new TeapotPainter(), new BottlePainter(), new HerbPotPainter(),
            new CakePainter(), new ToasterPainter(), new KettlePainter(), new FruitBowlPainter(), new CupcakePainter(),
            new SaucepanPainter(), new ClockPainter(), new PlateStackPainter(), new BreadPainter(), new MilkPainter(),
            new UtensilPainter(),
        }, PALETTE)
    {
    }

    protected override IReadOnlyList<KindRule> Rules(int seed)
    {
        var layout = KitchenLayout.For(seed);
        // Inset by 20 from each end of the painted plank, which keeps items off its very edge.
        var upper = new ShelfZone(layout.UpperShelfY, layout.UpperLeft + 20, layout.UpperRight - 20, 0.8f);
        var lower = new ShelfZone(KitchenLayout.LOWER_SHELF, 30, WIDTH - 30, 0.85f);
        // Covers y 420 to 434, inside the worktop that PaintCounter draws from 418 down to its
        // wooden edge at 438.
        var counter = new GroundZone(new SKRect(20, KitchenLayout.COUNTER - 4, WIDTH - 20, KitchenLayout.COUNTER + 10), 0.98f, 1.04f);
        // The strip of wall above the upper shelf. A clock centred at the lowest y, 92, reaches
        // down 38 units to 130 at full size, while the shelf is at 160 or lower.
        var wall = new AreaZone(new SKRect(layout.UpperLeft + 40, 56, layout.UpperRight - 40, 92), 0.95f);
        // Bottom + 6 is the top edge of the sill drawn in PaintWindow, so the two offsets must
        // stay equal.
        var sill = new ShelfZone(layout.Window.Bottom + 6, layout.Window.Left, layout.Window.Right, 0.75f);
        var shelves = new Zone[] { upper, lower, sill };
        var all = new Zone[] { upper, lower, counter, sill };
        var top = new Zone[] { counter };
        var crockery = new[] { PALETTE[0], PALETTE[1], PALETTE[2], PALETTE[3], PALETTE[5], PALETTE[6], PALETTE[7], PALETTE[8], PALETTE[9] };
        // The utensils get a line of their own at 284 + 11 + 2 = 297, just below the underside of
        // the lower plank instead of on a shelf. Kinds that use top stay on the counter, plates
        // stay off it, and the smaller things may go to all four places.
        return new KindRule[]
        {
            new(P("utensil"), 0.9f, 1f, new Zone[] { new ShelfZone(KitchenLayout.LOWER_SHELF + KitchenLayout.SHELF_THICKNESS + 2, 60, WIDTH - 60) }) { MaxCount = 8, Weight = 1f, Cluster = 0.7f, Layer = 0, Primaries = new[] { PALETTE[0], PALETTE[4], PALETTE[6], PALETTE[10] } },
            new(P("clock"), 0.9f, 1f, new Zone[] { wall }) { MinCount = 1, MaxCount = 1, Weight = 0.1f, Layer = 0 },
            new(P("cake"), 0.9f, 1f, top) { MaxCount = 3, Weight = 0.5f, Primaries = new[] { new SKColor(240, 200, 150), new SKColor(130, 84, 70), new SKColor(250, 160, 190) } },
            new(P("toaster"), 0.9f, 1f, top) { MaxCount = 1, Weight = 0.4f },
            new(P("kettle"), 0.85f, 0.98f, top) { MaxCount = 3, Weight = 0.5f },
            new(P("fruitbowl"), 0.85f, 1f, top) { MaxCount = 3, Weight = 0.5f },
            new(P("bread"), 0.85f, 1f, top) { MaxCount = 3, Weight = 0.5f, Primaries = new[] { new SKColor(196, 140, 86), new SKColor(226, 180, 120) } },
            new(P("saucepan"), 0.85f, 1f, all) { MaxCount = 5, Weight = 0.8f },
            new(P("teapot"), 0.8f, 0.95f, all) { MaxCount = 5, Weight = 0.9f, Primaries = crockery },
            new(P("platestack"), 0.8f, 0.95f, shelves) { MaxCount = 5, Weight = 0.8f, Primaries = crockery },
            new(P("jar"), 0.8f, 1f, all) { MinCount = 2, MaxCount = 14, Weight = 2f, Cluster = 0.5f, Primaries = new[] { PALETTE[0], PALETTE[1], PALETTE[2], PALETTE[7], new SKColor(150, 40, 80) } },
            new(P("mug"), 0.8f, 1f, all) { MinCount = 2, MaxCount = 12, Weight = 1.6f, Cluster = 0.4f, Primaries = crockery },
            new(P("bottle"), 0.8f, 0.98f, all) { MaxCount = 9, Weight = 1.2f, Cluster = 0.5f, Primaries = new[] { PALETTE[3], PALETTE[4], PALETTE[5], PALETTE[1], new SKColor(150, 40, 80) } },
            new(P("herbpot"), 0.8f, 1f, all) { MaxCount = 8, Weight = 1.2f },
            new(P("cupcake"), 0.8f, 1f, all) { MaxCount = 9, Weight = 1.2f, Cluster = 0.5f },
            new(P("milk"), 0.85f, 1f, all) { MaxCount = 5, Weight = 0.7f, Primaries = new[] { PALETTE[0], PALETTE[3], PALETTE[5], PALETTE[6], PALETTE[2] } },
        };
    }

    protected override void PaintScenery(SKCanvas canvas, int seed)
    {
        var layout = KitchenLayout.For(seed);
        var scheme = SCHEMES[layout.Colours];
        // Painted from back to front: the shelves lie over the wall and its tiles, and the counter
        // comes last because its top at 418 covers the end of the tiles at 424.
        PaintWall(canvas, scheme.Wall, scheme.Tile, seed);
        PaintWindow(canvas, layout.Window, seed);
        PaintShelf(canvas, layout.UpperLeft, layout.UpperRight, layout.UpperShelfY);
        PaintShelf(canvas, 18, WIDTH - 18, KitchenLayout.LOWER_SHELF);
        PaintCounter(canvas, scheme.Cabinet);
    }

    private static void PaintWall(SKCanvas canvas, SKColor wall, SKColor tile, int seed)
    {
        Backdrop.Vertical(canvas, new SKRect(0, 0, WIDTH, KitchenLayout.COUNTER), ColorMath.Lighten(wall, 0.3f), wall);
        using (var dots = new SKPath())
        {
            for (var y = 16f; y < KitchenLayout.LOWER_SHELF; y += 28)
            {
                // Shifts every other row by half a step. For y 16 the row starts at 16 / 28 * 14 =
                // 8, for y 44 at 22, and for y 72 at 8 again.
                for (var x = (y / 28 % 2) * 14f; x < WIDTH; x += 28)
                {
                    dots.AddCircle(x, y, 3);
                }
            }

            Toon.Flat(canvas, dots, ColorMath.Darken(wall, 0.06f));
        }

        // The tiles begin at the underside of the lower shelf, 284 + 11 = 295, and are painted
        // over the wall colour, which runs on down to the counter.
        var tilesTop = KitchenLayout.LOWER_SHELF + KitchenLayout.SHELF_THICKNESS;
        Backdrop.Vertical(canvas, new SKRect(0, tilesTop, WIDTH, KitchenLayout.COUNTER), tile, ColorMath.Darken(tile, 0.05f));
        using (var grout = new SKPath())
        {
            for (var x = 0f; x < WIDTH; x += 30)
            {
                grout.MoveTo(x, tilesTop);
                grout.LineTo(x, KitchenLayout.COUNTER);
            }

            // Gives lines at 325, 355, 385 and 415, so the last row is cut short by the counter.
            for (var y = tilesTop + 30; y < KitchenLayout.COUNTER; y += 30)
            {
                grout.MoveTo(0, y);
                grout.LineTo(WIDTH, y);
            }

            Toon.Stroke(canvas, grout, ColorMath.Darken(tile, 0.12f), 1.4f);
        }

        // A few patterned tiles.
        for (var i = 0; i < 6; i++)
        {
            // Picks a column and one of the top three full rows on the same 30-unit grid as the
            // grout, and the + 15 below centres the flower in its tile. The slots 40 + i and 50 +
            // i stay apart only while there are at most ten flowers. Two flowers may land on the
            // same tile.
            var x = Hash.Pick(seed, 40 + i, 31) * 30f;
            var y = tilesTop + Hash.Pick(seed, 50 + i, 3) * 30f;
            using var flower = Shapes.Star(x + 15, y + 15, 9, 4, 4, 45);
            Toon.Flat(canvas, flower, ColorMath.Darken(tile, 0.25f));
        }
    }

    private static void PaintWindow(SKCanvas canvas, SKRect r, int seed)
    {
        using (var frame = Shapes.Round(r.Left - 10, r.Top - 10, r.Right + 10, r.Bottom + 10, 6))
        {
            Toon.Body(canvas, frame, Hue.SNOW);
        }

        // Keeps the view inside the glass: the hills are built for the full width of the scene,
        // and the cloud and tree may reach past the frame. The clip has to end before the curtains
        // and sill, which lie partly outside r.
        canvas.Save();
        canvas.ClipRect(r);
        Backdrop.Vertical(canvas, r, new SKColor(110, 186, 240), new SKColor(206, 236, 250));
        Backdrop.Cloud(canvas, r.Left + r.Width * Hash.Range(seed, 60, 0.2f, 0.8f), r.Top + 40, 80, seed, SKColors.White);
        using (var hills = Backdrop.Hills(ThemeBase.WIDTH, r.Bottom, r.Bottom - 50, 26, 90, seed + 3))
        {
            Backdrop.FillHills(canvas, hills, new SKColor(150, 210, 120), new SKColor(110, 180, 90));
        }

        var treeX = r.Left + r.Width * Hash.Range(seed, 61, 0.2f, 0.8f);
        Toon.Stick(canvas, treeX, r.Bottom, treeX, r.Bottom - 50, Hue.BARK, 5);
        Toon.Disc(canvas, treeX, r.Bottom - 66, 26, new SKColor(90, 170, 80));
        canvas.Restore();
        Toon.Line(canvas, r.MidX, r.Top, r.MidX, r.Bottom, Hue.SNOW, 6);
        Toon.Line(canvas, r.Left, r.MidY - 10, r.Right, r.MidY - 10, Hue.SNOW, 6);

        // Curtains gathered to the sides, and a sill.
        var curtain = new SKColor(240, 120, 120);
        // side mirrors one curtain shape, and subtracting side times a distance moves inwards from
        // the outer edge on both sides. With r.Left at 80 the left curtain's edge is 66; it
        // reaches 112 at the top, is drawn in at the middle and ends at 92.
        foreach (var side in new[] { -1, 1 })
        {
            var edge = side < 0 ? r.Left - 14 : r.Right + 14;
            using var path = new SKPath();
            path.MoveTo(edge, r.Top - 18);
            path.LineTo(edge - side * 46, r.Top - 18);
            path.QuadTo(edge - side * 12, r.MidY, edge - side * 26, r.Bottom + 6);
            path.LineTo(edge, r.Bottom + 6);
            path.Close();
            Toon.Body(canvas, path, curtain);
            using var stripes = new SKPath();
            stripes.MoveTo(edge - side * 14, r.Top - 16);
            stripes.QuadTo(edge - side * 6, r.MidY, edge - side * 10, r.Bottom + 4);
            stripes.MoveTo(edge - side * 30, r.Top - 16);
            stripes.QuadTo(edge - side * 10, r.MidY, edge - side * 18, r.Bottom + 2);
            Toon.Stroke(canvas, stripes, ColorMath.Lighten(curtain, 0.4f), 2.2f);
        }

        // Painted after the curtains so that it covers their top edges, which start 2 units above
        // its lower side.
        using var rail = Shapes.Round(r.Left - 24, r.Top - 24, r.Right + 24, r.Top - 16, 4);
        Toon.Body(canvas, rail, Hue.WOOD);
        using var sill = Shapes.Round(r.Left - 18, r.Bottom + 6, r.Right + 18, r.Bottom + 16, 3);
        Toon.Body(canvas, sill, Hue.SNOW);
    }

    /// <summary>
    /// y is the upper face of the plank, the same value that the shelf zones in Rules use.
    /// </summary>
    private static void PaintShelf(SKCanvas canvas, float left, float right, float y)
    {
        // The brackets start at y, behind the plank, so the plank painted later hides their upper
        // 11 units.
        foreach (var x in new[] { left + 24, right - 24 })
        {
            using var bracket = Shapes.Polygon(new SKPoint(x - 5, y), new SKPoint(x + 5, y), new SKPoint(x + 5, y + 30), new SKPoint(x - 5, y + 14));
            Toon.Body(canvas, bracket, ColorMath.Darken(Hue.WOOD, 0.2f));
        }

        using (var shadow = Shapes.Rect(left + 4, y + KitchenLayout.SHELF_THICKNESS, right - 4, y + KitchenLayout.SHELF_THICKNESS + 5))
        {
            Toon.Flat(canvas, shadow, new SKColor(0, 0, 0, 26));
        }

        using var plank = Shapes.Round(left, y, right, y + KitchenLayout.SHELF_THICKNESS, 3);
        Toon.Body(canvas, plank, Hue.WOOD);
        Toon.Line(canvas, left + 4, y + 3, right - 4, y + 3, Hue.WOOD_LIGHT, 1.6f);
    }

    private static void PaintCounter(SKCanvas canvas, SKColor cabinet)
    {
        // Starts 6 above COUNTER, so it overlaps the foot of the wall, and its 22 units run 2
        // under the wooden edge.
        var top = KitchenLayout.COUNTER - 6;
        Backdrop.Vertical(canvas, new SKRect(0, top, WIDTH, top + 22), new SKColor(236, 226, 214), new SKColor(214, 200, 186));
        using (var edge = Shapes.Rect(-4, top + 20, WIDTH + 4, top + 28))
        {
            Toon.Body(canvas, edge, Hue.WOOD);
        }

        var front = new SKRect(0, top + 28, WIDTH, HEIGHT);
        Backdrop.Vertical(canvas, front, cabinet, ColorMath.Darken(cabinet, 0.15f));
        const int doors = 6;
        var w = WIDTH / doors;
        for (var i = 0; i < doors; i++)
        {
            // The 8 units taken off on both sides leave 16 between neighbouring doors.
            var l = i * w + 8;
            var r = (i + 1) * w - 8;
            using var drawer = Shapes.Round(l, front.Top + 10, r, front.Top + 44, 5);
            Toon.Body(canvas, drawer, ColorMath.Lighten(cabinet, 0.12f));
            using var handle = Shapes.Round((l + r) / 2f - 16, front.Top + 24, (l + r) / 2f + 16, front.Top + 30, 3);
            Toon.Body(canvas, handle, Hue.METAL);
            // Runs 10 past the bottom of the scene, so the lower rounded corners fall outside the
            // picture.
            using var door = Shapes.Round(l, front.Top + 54, r, HEIGHT + 10, 6);
            Toon.Body(canvas, door, ColorMath.Lighten(cabinet, 0.08f));
            using var panel = Shapes.Round(l + 12, front.Top + 66, r - 12, HEIGHT + 10, 5);
            Toon.Outline(canvas, panel, cabinet, 1.6f);
            // Even doors have the knob on the right and odd ones on the left, so the doors open in
            // pairs: the knobs of 0 and 1 face each other. This needs an even number of doors.
            Toon.Disc(canvas, i % 2 == 0 ? r - 16 : l + 16, front.Top + 80, 5, Hue.METAL);
        }
    }
}
