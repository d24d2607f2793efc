/*
 * Sets up the playroom: which toys exist, where each may stand, and the room behind them. Rules
 * turns the bookcase's cubbies and the floor into zones, and PaintScenery draws the wall, floor
 * and bookcase. Both ask Bookcase.For with the same seed, and that keeps the zones in line with
 * the painted shelves, so a change to one side must be matched on the other.
 */
using SkiaSharp;
using Tovalen.LevelGen.Themes.Drawing;
using Tovalen.LevelGen.Themes.Layout;

namespace Tovalen.LevelGen.Themes.Toys;

/// <summary>A playroom: a big bookcase of colourful cubbies full of toys, and more toys on the rug in front.</summary>
internal sealed class ToysTheme : ThemeBase
{
    /// <summary>
    /// Rules picks from this array by position, for example PALETTE[8] for a pink teddy, so
    /// reordering it changes the colours of certain toys as well as what the base class receives.
    /// </summary>
    private static readonly SKColor[] PALETTE =
    {
        new(236, 64, 80), new(252, 146, 60), new(252, 214, 70), new(130, 206, 90), new(50, 170, 130),
        new(80, 190, 236), new(60, 100, 200), new(160, 110, 220), new(250, 150, 200), new(250, 248, 240),
        new(150, 100, 70),
    };

    private static readonly SKColor[] CUBBIES = { new(255, 236, 214), new(222, 240, 250), new(236, 226, 250), new(226, 246, 222), new(255, 228, 236) };

    private static readonly SKColor[] WALLS = { new(196, 226, 246), new(250, 222, 230), new(230, 240, 206) };

    /// <summary>
    /// A toy needs its painter here and a rule that asks for it by the name the painter gives its
    /// base constructor, which can differ from the class name: ToyBallPainter is "ball".
    /// </summary>
    public ToysTheme()
        : base("toys", new Scenes.IItemPainter[]
        {
            new TeddyPainter(), new SoldierPainter(), new ToyCarPainter(), new ToyBallPainter(), new BlocksPainter(),
            new TrainPainter(), new DuckPainter(), new SpinTopPainter(), new DrumPainter(), new BooksPainter(),
            new SailboatPainter(), new DinoPainter(), new JackBoxPainter(), new StackerPainter(), new RockingHorsePainter(),
        }, PALETTE)
    {
    }

    protected override IReadOnlyList<KindRule> Rules(int seed)
    {
        var bookcase = Bookcase.For(seed);
        var shelves = new List<Zone>();
        foreach (var y in Bookcase.Shelves)
        {
            foreach (var (left, right) in bookcase.Columns())
            {
                // One zone per cubby, pulled in by 18 units on each side to stay off the dividers:
                // a cubby from x = 100 to 260 gives a zone from 118 to 242.
                shelves.Add(new ShelfZone(y, left + 18, right - 18, 0.82f));
            }
        }

        var floor = new Zone[] { new GroundZone(new SKRect(14, Bookcase.BOTTOM + 24, 931, 532), 0.92f, 1.04f) };
        var onShelf = shelves.ToArray();
        var anywhere = onShelf.Concat(floor).ToArray();
        // Three sets of zones are in use: the rocking horse gets only the floor, soldiers, books,
        // sailboats and jack-in-the-boxes only the shelves, and the rest both. Rules with
        // Primaries limit the toy to colours that suit it; the others leave that property unset.
        return new KindRule[]
        {
            new(P("rockinghorse"), 0.85f, 0.95f, floor) { MaxCount = 1, Weight = 0.3f, IsScenery = true, Primaries = new[] { PALETTE[9], new SKColor(196, 140, 86), PALETTE[8] } },
            new(P("teddy"), 0.8f, 0.95f, anywhere) { MaxCount = 5, Weight = 1f, Primaries = new[] { new SKColor(196, 140, 86), new SKColor(226, 180, 120), new SKColor(150, 100, 70), PALETTE[8] } },
            new(P("soldier"), 0.8f, 0.92f, onShelf) { MaxCount = 6, Weight = 1f, Cluster = 0.6f, Primaries = new[] { PALETTE[0], PALETTE[6], PALETTE[4] } },
            new(P("toycar"), 0.8f, 0.95f, anywhere) { MaxCount = 6, Weight = 1f },
            new(P("ball"), 0.75f, 0.95f, anywhere) { MaxCount = 7, Weight = 1.1f },
            new(P("blocks"), 0.8f, 0.95f, anywhere) { MaxCount = 7, Weight = 1.1f },
            new(P("train"), 0.8f, 0.95f, anywhere) { MaxCount = 3, Weight = 0.6f },
            new(P("duck"), 0.75f, 0.92f, anywhere) { MaxCount = 6, Weight = 1f, Cluster = 0.4f, Primaries = new[] { PALETTE[2], PALETTE[1], PALETTE[8], PALETTE[5] } },
            new(P("spintop"), 0.75f, 0.92f, anywhere) { MaxCount = 5, Weight = 0.8f },
            new(P("drum"), 0.8f, 0.95f, anywhere) { MaxCount = 4, Weight = 0.7f },
            new(P("books"), 0.8f, 0.95f, onShelf) { MaxCount = 7, Weight = 1.2f },
            new(P("sailboat"), 0.8f, 0.9f, onShelf) { MaxCount = 4, Weight = 0.7f },
            new(P("dino"), 0.8f, 0.95f, anywhere) { MaxCount = 5, Weight = 0.9f, Primaries = new[] { PALETTE[3], PALETTE[4], PALETTE[7], PALETTE[1] } },
            new(P("jackbox"), 0.8f, 0.9f, onShelf) { MaxCount = 4, Weight = 0.7f },
            new(P("stacker"), 0.8f, 0.92f, anywhere) { MaxCount = 4, Weight = 0.7f },
        };
    }

    protected override void PaintScenery(SKCanvas canvas, int seed)
    {
        var wall = WALLS[Hash.Pick(seed, 0, WALLS.Length)];
        Backdrop.Vertical(canvas, new SKRect(0, 0, WIDTH, Bookcase.BOTTOM), ColorMath.Lighten(wall, 0.3f), wall);
        using (var stars = new SKPath())
        {
            // Rows are 40 apart, and y / 40 % 2 is 0.3 at y = 12 and 1.3 at y = 52, so rows start
            // at x = 6 and x = 26 in turn. That half-step shift staggers the stars.
            for (var y = 12f; y < Bookcase.BOTTOM; y += 40)
            {
                for (var x = (y / 40 % 2) * 20f; x < WIDTH; x += 40)
                {
                    using var star = Shapes.Star(x, y, 5, 2.4f, 5);
                    // AddPath copies the outline, so each star can be disposed at once and the
                    // whole pattern filled in a single call.
                    stars.AddPath(star);
                }
            }

            Toon.Flat(canvas, stars, ColorMath.Lighten(wall, 0.55f));
        }

        PaintFloor(canvas, seed);
        // The bookcase comes after the floor because its shadow falls on the floor's first 10
        // units.
        PaintBookcase(canvas, Bookcase.For(seed), seed);
    }

    private static void PaintFloor(SKCanvas canvas, int seed)
    {
        Backdrop.Vertical(canvas, new SKRect(0, Bookcase.BOTTOM, WIDTH, HEIGHT), new SKColor(214, 164, 112), new SKColor(196, 140, 90));
        using (var planks = new SKPath())
        {
            for (var i = 0; i < 5; i++)
            {
                // The lines fall 10, 28, 58, 100 and 154 units below the bookcase. The widening
                // gaps make the floor seem to come nearer.
                var y = Bookcase.BOTTOM + 10 + i * (12 + i * 6);
                planks.MoveTo(0, y);
                planks.LineTo(WIDTH, y);
            }

            for (var x = 60f; x < WIDTH; x += 140)
            {
                // Both ends use the same Hash arguments and so the same shift, which keeps the
                // joint upright. Using x as the key gives each joint its own shift.
                planks.MoveTo(x + Hash.Range(seed, (int)x, -30, 30), Bookcase.BOTTOM + 10);
                planks.LineTo(x + Hash.Range(seed, (int)x, -30, 30), Bookcase.BOTTOM + 22);
            }

            Toon.Stroke(canvas, planks, new SKColor(170, 118, 76), 1.6f);
        }

        var cx = Hash.Range(seed, 20, 300, 645);
        var colours = new[] { new SKColor(120, 190, 230), new SKColor(250, 200, 90), new SKColor(240, 120, 140), new SKColor(150, 210, 120) };
        var first = Hash.Pick(seed, 21, colours.Length);
        for (var i = 0; i < 4; i++)
        {
            // The radii run 330, 260, 190, 120, largest first, so each ring leaves a border of the
            // one beneath. Starting at a hashed colour and wrapping round uses each of the four
            // once: first = 3 gives 3, 0, 1, 2.
            var rx = 330 - i * 70f;
            using var ring = Shapes.Ellipse(cx, 492, rx, rx * 0.17f + 6);
            Toon.FlatBody(canvas, ring, colours[(first + i) % colours.Length]);
        }
    }

    private static void PaintBookcase(SKCanvas canvas, Bookcase bookcase, int seed)
    {
        var wood = new SKColor(222, 170, 112);
        using (var shadow = Shapes.Rect(Bookcase.LEFT + 8, Bookcase.BOTTOM, Bookcase.RIGHT - 8, Bookcase.BOTTOM + 10))
        {
            Toon.Flat(canvas, shadow, new SKColor(0, 0, 0, 40));
        }

        using (var frame = Shapes.Round(Bookcase.LEFT, Bookcase.TOP, Bookcase.RIGHT, Bookcase.BOTTOM, 6))
        {
            Toon.Body(canvas, frame, wood);
        }

        // Holds the upper edge of the current row of cubbies and moves to just below each board
        // once it is drawn. This relies on Bookcase.Shelves running from top to bottom.
        var top = Bookcase.TOP + Bookcase.BOARD;
        var row = 0;
        foreach (var shelf in Bookcase.Shelves)
        {
            var column = 0;
            foreach (var (left, right) in bookcase.Columns())
            {
                // The key separates the cubbies as long as a row has at most ten: row 1, column 2
                // gives 52, but an eleventh in row 0 would share key 50 with the first in row 1.
                var back = CUBBIES[Hash.Pick(seed, 40 + row * 10 + column, CUBBIES.Length)];
                var cubby = new SKRect(left, top, right, shelf);
                Backdrop.Vertical(canvas, cubby, ColorMath.Darken(back, 0.12f), back);
                // A faint 8-unit strip that reads as the shade of the board above.
                using var inner = Shapes.Rect(cubby.Left, cubby.Top, cubby.Right, cubby.Top + 8);
                Toon.Flat(canvas, inner, new SKColor(0, 0, 0, 30));
                column++;
            }

            using var board = Shapes.Rect(Bookcase.LEFT + 4, shelf, Bookcase.RIGHT - 4, shelf + Bookcase.BOARD);
            Toon.Body(canvas, board, ColorMath.Lighten(wood, 0.1f));
            top = shelf + Bookcase.BOARD;
            row++;
        }

        foreach (var d in bookcase.Dividers)
        {
            // Centred on d and drawn over the boards, from under the top of the frame down to the
            // last shelf. It needs at least one shelf, as the index from the end fails on an empty
            // list.
            using var divider = Shapes.Rect(d - Bookcase.BOARD / 2f, Bookcase.TOP + Bookcase.BOARD, d + Bookcase.BOARD / 2f, Bookcase.Shelves[^1]);
            Toon.Body(canvas, divider, wood);
        }

        // Bunting along the top of the bookcase.
        var colours = new[] { new SKColor(240, 80, 90), new SKColor(250, 200, 60), new SKColor(80, 170, 230), new SKColor(120, 200, 110) };
        // Flags are 18 wide at steps of 26, leaving gaps of 8. Each step raises x / 26 by one, so
        // neighbours take successive colours.
        for (var x = Bookcase.LEFT + 20; x < Bookcase.RIGHT - 20; x += 26)
        {
            using var flag = Shapes.Polygon(new SKPoint(x, Bookcase.TOP + 3), new SKPoint(x + 18, Bookcase.TOP + 3), new SKPoint(x + 9, Bookcase.TOP + 11));
            Toon.Flat(canvas, flag, colours[(int)(x / 26) % colours.Length]);
        }
    }
}
