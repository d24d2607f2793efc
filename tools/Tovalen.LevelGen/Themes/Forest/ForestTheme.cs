/*
 * Defines the forest scene: its painters and palette, the rules for placing items, and the
 * background behind them. Rules ties each of the painters to zones, count limits and colours.
 * PaintScenery draws strictly from back to front, with sky and sun first, then fir rows with
 * trunks between them, sunbeams and the floor, each covering the lower ends of what came before.
 * Random choices come from Hash with the seed plus fixed indices or seed offsets, so the order of
 * the draws does not affect the values.
 */
using SkiaSharp;
using Tovalen.LevelGen.Themes.Drawing;
using Tovalen.LevelGen.Themes.Layout;

namespace Tovalen.LevelGen.Themes.Forest;

/// <summary>A woodland clearing: layers of misty firs, sunbeams, and a mossy floor full of animals and toadstools.</summary>
internal sealed class ForestTheme : ThemeBase
{
    /// <summary>
    /// The y where the wood ends and the floor begins. The fir base lines, the path's control
    /// points and some grass limits are plain literals chosen around it, so moving it means
    /// checking those as well.
    /// </summary>
    private const float CLEARING = 318f;

    /// <summary>
    /// Rules picks from this by index, so inserting or reordering entries recolours items; append
    /// instead.
    /// </summary>
    private static readonly SKColor[] PALETTE =
    {
        new(226, 84, 60), new(246, 150, 60), new(250, 206, 80), new(170, 210, 90), new(80, 160, 80),
        new(40, 110, 80), new(140, 200, 220), new(120, 100, 190), new(236, 140, 170), new(250, 246, 230),
        new(140, 96, 66),
    };

    private static readonly SKColor[] GREENS = { new(70, 150, 90), new(50, 126, 80), new(96, 170, 96) };

    private static readonly SKColor[] FUR = { new(236, 130, 60), new(180, 110, 70), new(150, 140, 140), new(220, 190, 150) };

    /// <summary>
    /// The names Rules passes to P must match those the painters hand to their base constructor,
    /// such as "berrybush" or "ceps".
    /// </summary>
    public ForestTheme()
        : base("forest", new Scenes.IItemPainter[]
        {
            new PinePainter(), new BirchPainter(), new FoxPainter(), new HedgehogPainter(), new OwlPainter(),
            new SquirrelPainter(), new RabbitPainter(), new LogPainter(), new StumpPainter(), new FernPainter(),
            new BerryBushPainter(), new CepsPainter(), new FrogPainter(), new TentPainter(), new PineconePainter(),
        }, PALETTE)
    {
    }

    protected override IReadOnlyList<KindRule> Rules(int seed)
    {
        // The x limits are literals that add up to 945 (14 + 931), as are the back zone's and
        // those of the sun and rays. They do not follow WIDTH.
        var floor = new Zone[] { new GroundZone(new SKRect(14, CLEARING + 14, 931, 532), 0.74f, 1.04f) };
        // A strip only 36 units deep at the far edge of the floor, used for pine and birch, so the
        // tall trees stay behind the rest of the clearing.
        var back = new Zone[] { new GroundZone(new SKRect(50, CLEARING + 4, 895, CLEARING + 40), 0.86f, 0.95f) };
        var bark = new[] { new SKColor(140, 92, 58), new SKColor(120, 84, 60), new SKColor(160, 110, 70) };
        return new KindRule[]
        {
            new(P("pine"), 0.88f, 1f, back) { MaxCount = 2, Weight = 0.2f, IsScenery = true, Primaries = GREENS },
            new(P("birch"), 0.88f, 1f, back) { MaxCount = 2, Weight = 0.2f, IsScenery = true, Primaries = new[] { PALETTE[3], PALETTE[4], PALETTE[2] }, Secondaries = new[] { PALETTE[1], PALETTE[0] } },
            new(P("tent"), 0.85f, 0.95f, floor) { MaxCount = 1, Weight = 0.2f, IsScenery = true, Primaries = new[] { PALETTE[1], PALETTE[0], PALETTE[6], PALETTE[2] } },
            new(P("fox"), 0.8f, 0.95f, floor) { MaxCount = 3, Weight = 0.8f, Primaries = new[] { FUR[0], new SKColor(220, 110, 50) } },
            new(P("hedgehog"), 0.75f, 0.92f, floor) { MaxCount = 4, Weight = 0.9f, Primaries = new[] { new SKColor(150, 110, 80), new SKColor(120, 90, 70) } },
            new(P("owl"), 0.75f, 0.92f, floor) { MaxCount = 4, Weight = 0.8f, Primaries = new[] { new SKColor(170, 120, 80), new SKColor(150, 130, 120), PALETTE[10] } },
            new(P("squirrel"), 0.75f, 0.92f, floor) { MaxCount = 4, Weight = 0.9f, Primaries = new[] { new SKColor(210, 110, 60), new SKColor(170, 100, 60), new SKColor(150, 140, 140) } },
            new(P("rabbit"), 0.75f, 0.92f, floor) { MaxCount = 4, Weight = 0.9f, Primaries = FUR },
            new(P("log"), 0.8f, 0.95f, floor) { MaxCount = 3, Weight = 0.6f, Primaries = bark },
            new(P("stump"), 0.8f, 0.95f, floor) { MaxCount = 4, Weight = 0.7f, Primaries = bark },
            new(P("fern"), 0.75f, 0.95f, floor) { MaxCount = 8, Weight = 1.3f, Cluster = 0.4f, Primaries = GREENS },
            new(P("berrybush"), 0.75f, 0.95f, floor) { MaxCount = 6, Weight = 1f, Primaries = GREENS, Secondaries = new[] { PALETTE[0], PALETTE[7], new SKColor(60, 80, 170) } },
            new(P("ceps"), 0.7f, 0.92f, floor) { MinCount = 2, MaxCount = 9, Weight = 1.5f, Cluster = 0.5f, Primaries = new[] { new SKColor(160, 100, 60), new SKColor(190, 120, 70), PALETTE[0] } },
            new(P("frog"), 0.7f, 0.88f, floor) { MaxCount = 5, Weight = 0.9f, Primaries = new[] { PALETTE[3], PALETTE[4], new SKColor(110, 190, 90) } },
            new(P("pinecone"), 0.7f, 0.9f, floor) { MaxCount = 8, Weight = 1.1f, Cluster = 0.5f, Primaries = bark },
        };
    }

    protected override void PaintScenery(SKCanvas canvas, int seed)
    {
        Backdrop.Vertical(canvas, new SKRect(0, 0, WIDTH, CLEARING + 10), new SKColor(150, 206, 236), new SKColor(206, 236, 232), new SKColor(236, 246, 222));
        Backdrop.Sun(canvas, Hash.Range(seed, 1, 150, 795), 40, 24, new SKColor(255, 236, 150));
        // Each row stands lower, is larger and has a darker green than the one before, which gives
        // the misty depth. The seed offsets keep the rows from repeating one another.
        PaintFirs(canvas, seed, 170, 0.7f, new SKColor(170, 210, 200), 52);
        PaintFirs(canvas, seed + 1, 228, 0.85f, new SKColor(120, 180, 150), 64);
        // Trunks go before the front firs, whose solid base from y = 288 down hides where they
        // end.
        PaintTrunks(canvas, seed);
        PaintFirs(canvas, seed + 2, 290, 1f, new SKColor(76, 146, 104), 80);
        // Rays fall over the wood but under the floor, which is painted next.
        Backdrop.Rays(canvas, Hash.Range(seed, 2, 200, 745), -80, 600, 6, seed, new SKColor(255, 250, 210), 0.22f);
        PaintFloor(canvas, seed);
    }

    // A row of fir silhouettes whose feet run along baseY.
    private static void PaintFirs(SKCanvas canvas, int seed, float baseY, float scale, SKColor colour, float spacing)
    {
        using var firs = new SKPath();
        // The position itself is the hash index, so changing the spacing also changes the tree
        // heights. Spacing must be positive or x never advances. Starting at -20 and running past
        // WIDTH lets trees be cut by both edges.
        for (var x = -20f; x < WIDTH + 30; x += spacing * Hash.Range(seed, (int)x, 0.7f, 1.1f))
        {
            var h = (90 + 50 * Hash.Unit(seed, (int)x + 7)) * scale;
            var w = h * 0.36f;
            for (var tier = 0; tier < 3; tier++)
            {
                // Three overlapping triangles make one fir. For h = 100 they start 0, 26 and 52
                // above the base with half widths 36, 28 and 20, and the top one ends at 102.
                var bottom = baseY - tier * h * 0.26f;
                var half = w * (1 - tier * 0.22f);
                firs.MoveTo(x - half, bottom);
                firs.LineTo(x, bottom - h * 0.5f);
                firs.LineTo(x + half, bottom);
                firs.Close();
            }
        }

        // Fills everything below the row down to just past the clearing line, starting 2 units
        // above the feet so no gap shows between them.
        firs.AddRect(new SKRect(-10, baseY - 2, WIDTH + 10, CLEARING + 10));
        Toon.Flat(canvas, firs, colour);
    }

    private static void PaintTrunks(SKCanvas canvas, int seed)
    {
        for (var i = 0; i < 5; i++)
        {
            // Each trunk's centre keeps to the middle 60 percent of its own fifth of the width, so
            // neighbouring centres are at least 0.4 of a fifth apart.
            var x = (i + 0.2f + 0.6f * Hash.Unit(seed, 30 + i)) * WIDTH / 5f;
            var w = Hash.Range(seed, 40 + i, 16, 26);
            using var trunk = Shapes.Rect(x - w / 2f, -10, x + w / 2f, CLEARING);
            Backdrop.VerticalPath(canvas, trunk, 0, CLEARING, new SKColor(150, 120, 100), new SKColor(120, 90, 70));
            Toon.Line(canvas, x - w * 0.2f, 20, x - w * 0.2f, CLEARING - 10, new SKColor(170, 140, 120), 2f);
        }
    }

    private static void PaintFloor(SKCanvas canvas, int seed)
    {
        // The hills start near the clearing line and cover the lower ends of the trunks, firs and
        // rays.
        using (var ground = Backdrop.Hills(WIDTH, HEIGHT, CLEARING + 8, 12, 240, seed + 5))
        {
            Backdrop.FillHills(canvas, ground, new SKColor(160, 206, 100), new SKColor(96, 160, 70));
        }

        var start = Hash.Range(seed, 60, 250, 695);
        using (var path = new SKPath())
        {
            // The path narrows from 170 wide at the bottom to 20 at the far end, for perspective.
            // Its foot lies 2 below the canvas, so the outline along that edge stays out of the
            // picture.
            path.MoveTo(start - 90, HEIGHT + 2);
            path.CubicTo(start - 70, 440, start + 60, 380, start + 10, CLEARING + 14);
            path.LineTo(start + 30, CLEARING + 14);
            path.CubicTo(start + 90, 380, start + 40, 440, start + 80, HEIGHT + 2);
            path.Close();
            Toon.Flat(canvas, path, new SKColor(200, 170, 120));
            Toon.Stroke(canvas, path, new SKColor(170, 140, 96), 2f);
        }

        for (var i = 0; i < 10; i++)
        {
            // The x values use indices from 70 and the y values from 90, so more than 20 patches
            // would make the two ranges overlap.
            var x = Hash.Range(seed, 70 + i, 20, 925);
            var y = Hash.Range(seed, 90 + i, CLEARING + 30, 520);
            // Patches grow as they come nearer: radius 26 at y = 348 and about 60 at y = 520.
            var r = 20 + (y - CLEARING) * 0.2f;
            using var light = Shapes.Ellipse(x, y, r, r * 0.35f);
            Toon.Flat(canvas, light, new SKColor(255, 255, 210, 60));
        }

        Sprinkle.Dots(canvas, new SKRect(0, CLEARING + 16, WIDTH, 530), 50, seed + 6, new SKColor(250, 170, 60, 200), 1.8f, 3.2f);
        Sprinkle.Dots(canvas, new SKRect(0, CLEARING + 16, WIDTH, 530), 40, seed + 7, new SKColor(236, 110, 60, 200), 1.8f, 3f);
        Sprinkle.Grass(canvas, new SKRect(0, CLEARING + 20, WIDTH, 480), 120, seed + 8, new SKColor(70, 140, 60, 170), 10f);
        // The near grass is taller and opaque, and goes last so that it stands in front of the
        // rest of the floor.
        Sprinkle.Grass(canvas, new SKRect(0, 490, WIDTH, 546), 110, seed + 9, new SKColor(50, 120, 50), 18f);
    }
}
