/*
 * Describes a toy shop scene from a single seed: a shelving unit divided into compartments, a
 * counter group at the other end, and loose toys and customers on the floor. The unit's geometry
 * passes from Unit to Dividers to Columns, and both Rules and PaintUnit read it from there, so the
 * toys' zones fall inside the painted compartments. No layout is kept between calls; the helpers
 * must go on giving the same answer for the same seed.
 */
using SkiaSharp;
using Tovalen.LevelGen.Differences;
using Tovalen.LevelGen.Scenes;
using Tovalen.LevelGen.Themes.Characters;
using Tovalen.LevelGen.Themes.Drawing;
using Tovalen.LevelGen.Themes.Layout;

namespace Tovalen.LevelGen.Themes.Toys;

/// <summary>A toy shop: a wall of cubby shelves full of toys, the shopkeeper at the counter, customers choosing on the shop floor.</summary>
internal sealed class ToysShopTheme : ThemeBase
{
    /// <summary>
    /// FLOOR is where wall and floor meet, TOP the upper edge of the shelving unit, and BOARD the
    /// thickness of its boards and posts.
    /// </summary>
    private const float FLOOR = 404f;
    private const float TOP = 36f;
    private const float BOARD = 10f;
    /// <summary>
    /// Upper edges of the boards, where toys stand. They must run from the top down, because Rules
    /// and PaintUnit both take the space above a shelf to start under the one before.
    /// </summary>
    private static readonly float[] SHELVES = { 150f, 268f, 386f };

    private static readonly SKColor[] WALLS = { new(250, 226, 200), new(214, 232, 246), new(236, 226, 246), new(226, 242, 214) };
    private static readonly SKColor[] CUBBIES = { new(255, 240, 222), new(226, 242, 252), new(240, 232, 252), new(232, 248, 228), new(255, 232, 240) };

    public ToysShopTheme()
        : base("toys-shop", new IItemPainter[]
        {
            new TeddyPainter(), new SoldierPainter(), new ToyCarPainter(), new ToyBallPainter(), new BlocksPainter(),
            new TrainPainter(), new DuckPainter(), new SpinTopPainter(), new DrumPainter(), new SailboatPainter(),
            new DinoPainter(), new JackBoxPainter(), new StackerPainter(), new RockingHorsePainter(), new DollPainter(),
            new CounterPainter(), new TillPainter(),
            new PersonPainter("shopkeeper", PersonRole.Vendor, PersonPose.Standing),
            new PersonPainter("shopper", PersonRole.Shopper, PersonPose.Reaching),
            new PersonPainter("child", PersonRole.Child, PersonPose.Waving),
        }, ToysPalette.PALETTE)
    {
    }

    /// <summary>
    /// An even choice of the counter's side. The shelving, the light, the counter group and the
    /// sign all follow it.
    /// </summary>
    private static bool CounterRight(int seed) => Hash.Unit(seed, 1) < 0.5f;

    // The shelving fills the wall away from the counter.
    private static (float Left, float Right) Unit(int seed) => CounterRight(seed) ? (24f, 660f) : (285f, 921f);

    /// <summary>
    /// Gives the centre lines of the posts, from left to right. Each has its own hash key, 4 to 7,
    /// and a fifth post would reach key 8, which Vignettes uses to place the counter.
    /// </summary>
    private static float[] Dividers(int seed)
    {
        var (left, right) = Unit(seed);
        var count = 3 + Hash.Pick(seed, 2, 2);
        var step = (right - left) / (count + 1);
        // Four posts in a width of 636 stand 127.2 apart. With each shifted by up to 16,
        // neighbours still keep at least 95.2 between them, so they stay in order and no
        // compartment closes up.
        return Enumerable.Range(1, count).Select(i => left + step * i + Hash.Range(seed, 3 + i, -16, 16)).ToArray();
    }

    /// <summary>
    /// Yields the clear openings between posts, one more than there are posts. Each opening ends
    /// half a board short of a centre line and the next starts half a board beyond it; the outer
    /// two are inset by a whole board for the unit's sides. Callers run through it again for each
    /// shelf and get the same columns.
    /// </summary>
    private static IEnumerable<(float Left, float Right)> Columns(int seed)
    {
        var (left, right) = Unit(seed);
        var edge = left + BOARD;
        foreach (var d in Dividers(seed))
        {
            yield return (edge, d - BOARD / 2f);
            edge = d + BOARD / 2f;
        }

        yield return (edge, right - BOARD);
    }

    protected override float LightFor(int seed) => CounterRight(seed) ? 1f : -1f;

    protected override IReadOnlyList<KindRule> Rules(int seed)
    {
        var p = ToysPalette.PALETTE;
        var cubbies = new List<Zone>();
        // The first row starts under the unit's top board, at y 46. After each shelf, top drops to
        // the underside of that board, so the rows open at 46, 160 and 278.
        var top = TOP + BOARD;
        foreach (var y in SHELVES)
        {
            foreach (var (left, right) in Columns(seed))
            {
                // Each compartment is a room of its own, so nothing crosses a post or a shelf.
                cubbies.Add(new ShelfZone(y, left + 12, right - 12, 0.78f) { Room = new SKRect(left, top, right, y + 16) });
            }

            top = y + BOARD;
        }

        var shelf = cubbies.ToArray();
        var floor = new Zone[] { new GroundZone(new SKRect(30, FLOOR + 24, 915, 530), 0.8f, 0.98f) };
        var people = new[] { DifferenceKind.Resized };
        // For toys that may stand either in a compartment or on the shop floor.
        var both = shelf.Concat(floor).ToArray();
        return new KindRule[]
        {
            new(P("rockinghorse"), 0.85f, 0.9f, floor) { MaxCount = 1, Weight = 0.3f, IsScenery = true, Primaries = new[] { p[9], new SKColor(196, 140, 86), p[8] } },
            new(P("shopper"), 0.8f, 0.82f, floor) { MinCount = 1, MaxCount = 1, Weight = 0.3f, Forbid = people, Primaries = new[] { p[0], p[4], p[6], p[7] } },
            new(P("child"), 0.86f, 0.88f, floor) { MinCount = 1, MaxCount = 2, Weight = 0.4f, Forbid = people, Primaries = new[] { p[1], p[3], p[5], p[8] } },
            new(P("teddy"), 0.7f, 0.85f, shelf) { MaxCount = 5, Weight = 1f, Primaries = new[] { new SKColor(196, 140, 86), new SKColor(226, 180, 120), new SKColor(150, 100, 70), p[8] } },
            new(P("doll"), 0.7f, 0.85f, shelf) { MaxCount = 4, Weight = 0.9f, Primaries = new[] { p[0], p[5], p[7], p[3] } },
            new(P("soldier"), 0.6f, 0.7f, shelf) { MaxCount = 6, Weight = 1f, Cluster = 0.7f, Primaries = new[] { p[0], p[6], p[4] } },
            new(P("toycar"), 0.7f, 0.85f, both) { MaxCount = 5, Weight = 1f },
            new(P("ball"), 0.7f, 0.85f, both) { MaxCount = 5, Weight = 0.9f },
            new(P("blocks"), 0.7f, 0.85f, both) { MaxCount = 5, Weight = 1f },
            new(P("train"), 0.7f, 0.85f, both) { MaxCount = 3, Weight = 0.6f },
            new(P("duck"), 0.65f, 0.8f, shelf) { MaxCount = 5, Weight = 0.8f, Cluster = 0.5f, Primaries = new[] { p[2], p[1], p[8], p[5] } },
            new(P("spintop"), 0.7f, 0.85f, shelf) { MaxCount = 4, Weight = 0.7f },
            new(P("drum"), 0.7f, 0.85f, both) { MaxCount = 3, Weight = 0.6f },
            new(P("sailboat"), 0.65f, 0.75f, shelf) { MaxCount = 3, Weight = 0.6f },
            new(P("dino"), 0.7f, 0.85f, both) { MaxCount = 4, Weight = 0.8f, Primaries = new[] { p[3], p[4], p[7], p[1] } },
            new(P("jackbox"), 0.65f, 0.75f, shelf) { MaxCount = 3, Weight = 0.6f },
            new(P("stacker"), 0.7f, 0.8f, shelf) { MaxCount = 3, Weight = 0.6f },
        };
    }

    protected override IReadOnlyList<Vignette> Vignettes(int seed)
    {
        var p = ToysPalette.PALETTE;
        var right = CounterRight(seed);
        // The counter goes in the part of the shop the shelving leaves free: past 660 when it is
        // on the right, before 285 when it is on the left.
        var x = right ? Hash.Range(seed, 8, 780, 800) : Hash.Range(seed, 8, 145, 165);
        // Only 4 wide and 2 deep, which all but fixes the spot; the seed's choice of x does the
        // real placing.
        var spot = new Zone[] { new GroundZone(new SKRect(x - 2, FLOOR + 56, x + 2, FLOOR + 58), 1f, 1f) };
        // MayMirror is off because the arrangement is already turned here: the sideways offsets
        // and facings change with right, so the till sits at 50 or -50 and the toy on the opposite
        // half. RestsOn = 0 is the counter, which has to stay first. The shopkeeper's offset of
        // -34 sets the figure back from it.
        return new[]
        {
            new Vignette("counter", spot, new[]
            {
                new VignettePart(P("counter"), 0) { FacesGroupWay = true, IsScenery = true, Primaries = new[] { p[0], p[4], p[6], p[7] } },
                new VignettePart(P("till"), right ? 50 : -50) { RestsOn = 0, FacesGroupWay = !right, Scale = 0.85f, Primaries = new[] { p[1], p[4], p[10] } },
                new VignettePart(new[] { P("teddy"), P("doll"), P("jackbox") }, right ? -40 : 40) { RestsOn = 0, Scale = 0.62f },
                new VignettePart(P("shopkeeper"), right ? 6 : -6, -34) { FacesGroupWay = !right, Scale = 0.78f, Depth = -40, CastsShadow = false, Forbid = new[] { DifferenceKind.Resized, DifferenceKind.Moved }, Primaries = new[] { p[0], p[4], p[6] } },
            }) { MinCount = 1, MinScale = 1.12f, MaxScale = 1.14f, MayMirror = false },
        };
    }

    protected override void PaintScenery(SKCanvas canvas, int seed)
    {
        var wall = WALLS[Hash.Pick(seed, 0, WALLS.Length)];
        wall = ColorMath.Mix(wall, SKColors.White, Hash.Range(seed, 9, -0.05f, 0.08f));
        Backdrop.Vertical(canvas, new SKRect(0, 0, WIDTH, FLOOR), ColorMath.Lighten(wall, 0.2f), wall);

        // A sign over the counter end of the shop.
        var signX = CounterRight(seed) ? 800f : 145f;
        using (var sign = Shapes.Round(signX - 100, 60, signX + 100, 120, 10))
        {
            Toon.Body(canvas, sign, new SKColor(240, 90, 90));
        }

        using (var stars = new SKPath())
        {
            foreach (var dx in new[] { -70f, -35f, 0f, 35f, 70f })
            {
                using var star = Shapes.Star(signX + dx, 90, 12, 5.5f, 5);
                // AddPath copies the outline, so each star can be disposed of at the end of its
                // pass and the whole row is filled in one go afterwards.
                stars.AddPath(star);
            }

            Toon.Flat(canvas, stars, Hue.GOLD);
        }

        // Bunting across the top.
        var colours = new[] { new SKColor(240, 80, 90), new SKColor(250, 200, 60), new SKColor(80, 170, 230), new SKColor(120, 200, 110) };
        for (var x = 10f; x < WIDTH; x += 30)
        {
            using var flag = Shapes.Polygon(new SKPoint(x, 8), new SKPoint(x + 20, 8), new SKPoint(x + 10, 24));
            // Flags start 30 apart, so x / 30 cut to a whole number counts them: 10 gives 0, 40
            // gives 1, and 130 gives 4, which wraps to the first colour.
            Toon.Flat(canvas, flag, colours[(int)(x / 30) % colours.Length]);
        }

        // The floor boards.
        Backdrop.Vertical(canvas, new SKRect(0, FLOOR, WIDTH, HEIGHT), new SKColor(196, 140, 90), new SKColor(222, 170, 116));
        using (var boards = new SKPath())
        {
            // The lines are 58 apart at the back and 124 apart at the front, fanning out from x
            // 472 to give depth; the first one right of the middle runs from 530 to 596.
            for (var i = -10; i <= 10; i++)
            {
                boards.MoveTo(472 + i * 58f, FLOOR);
                boards.LineTo(472 + i * 124f, HEIGHT);
            }

            Toon.Stroke(canvas, boards, new SKColor(170, 118, 76), 1.6f);
        }

        // Comes after the floor because the unit's frame reaches 6 below FLOOR and would lose its
        // foot.
        PaintUnit(canvas, seed);
    }

    /// <summary>
    /// Builds the unit in layers: a solid wooden frame, a coloured back over it for each
    /// compartment, a board under each row, and the posts last.
    /// </summary>
    private static void PaintUnit(SKCanvas canvas, int seed)
    {
        var (left, right) = Unit(seed);
        var wood = new SKColor(222, 170, 112);
        using (var frame = Shapes.Round(left, TOP, right, FLOOR + 6, 6))
        {
            Toon.Body(canvas, frame, wood);
        }

        var top = TOP + BOARD;
        var row = 0;
        foreach (var shelf in SHELVES)
        {
            var column = 0;
            foreach (var (l, r) in Columns(seed))
            {
                // The key is made from the row and column, so each compartment has its own colour
                // choice: row 1, column 2 uses 52. Rows stay apart as long as a row has no more
                // than ten columns.
                var back = CUBBIES[Hash.Pick(seed, 40 + row * 10 + column, CUBBIES.Length)];
                Backdrop.Vertical(canvas, new SKRect(l, top, r, shelf), ColorMath.Darken(back, 0.1f), back);
                column++;
            }

            using var board = Shapes.Rect(left + 4, shelf, right - 4, shelf + BOARD);
            Toon.Body(canvas, board, ColorMath.Lighten(wood, 0.1f));
            top = shelf + BOARD;
            row++;
        }

        foreach (var d in Dividers(seed))
        {
            // The posts fill the gaps Columns leaves between openings. Painted after the boards,
            // they run unbroken from under the top board to the upper edge of the lowest shelf.
            using var post = Shapes.Rect(d - BOARD / 2f, TOP + BOARD, d + BOARD / 2f, SHELVES[^1]);
            Toon.Body(canvas, post, wood);
        }
    }
}
