/*
 * Builds the market scene: which painters it offers, where their items may stand, and the
 * background behind them. Stalls derives the stall layout from the seed, and both Rules and
 * PaintScenery call it. Rules turns the stalls into placement zones and PaintScenery draws them,
 * so both must get the same stalls for one seed, or items would miss their counters. The heights
 * come from the constants in Stall, which tie the zones to the painted boards in the same way.
 */
using SkiaSharp;
using Tovalen.LevelGen.Themes.Drawing;
using Tovalen.LevelGen.Themes.Layout;

namespace Tovalen.LevelGen.Themes.Market;

/// <summary>A farmers' market in an old town square: striped stalls heaped with produce above a cobbled street.</summary>
internal sealed class MarketTheme : ThemeBase
{
    /// <summary>
    /// Rules picks entries by position, such as PALETTE[6] for the purple grapes, so inserting or
    /// reordering colours changes the items; append new ones at the end.
    /// </summary>
    private static readonly SKColor[] PALETTE =
    {
        new(232, 60, 64), new(250, 140, 50), new(252, 210, 60), new(180, 220, 80), new(70, 160, 80),
        new(240, 150, 180), new(150, 90, 170), new(80, 140, 210), new(250, 244, 226), new(170, 110, 70),
        new(90, 60, 50),
    };

    /// <summary>
    /// The length of six matters to the colour steps in Stalls.
    /// </summary>
    private static readonly SKColor[] AWNINGS = { new(226, 64, 72), new(60, 150, 210), new(70, 170, 100), new(250, 170, 50), new(150, 100, 190), new(240, 120, 160) };

    public MarketTheme()
        : base("market", new Scenes.IItemPainter[]
        {
            new AppleCratePainter(), new EggBasketPainter(), new WatermelonPainter(), new PumpkinPainter(), new CheesePainter(),
            new HoneyJarPainter(), new FlowerBucketPainter(), new ScalesPainter(), new ChalkboardPainter(), new BananasPainter(),
            new GrapesPainter(), new CarrotsPainter(), new SackPainter(), new PineapplePainter(), new MilkChurnPainter(),
            new LanternPainter(),
        }, PALETTE)
    {
    }

    /// <summary>
    /// Lays out the stalls from the seed alone. Each draw passes its own number to Hash (0, 1 and
    /// 10 + i), so a new draw needs an unused number to leave the others as they are.
    /// </summary>
    public static Stall[] Stalls(int seed)
    {
        var count = 3;
        var stalls = new Stall[count];
        var gap = Hash.Range(seed, 0, 14, 30);
        // Three stalls have four gaps, one at each end and two between, and share the width that
        // is left.
        var width = (WIDTH - gap * (count + 1)) / count;
        var first = Hash.Pick(seed, 1, AWNINGS.Length);
        for (var i = 0; i < count; i++)
        {
            var left = gap + i * (width + gap);
            // Steps of 2 with an offset of 3 use each of the six colours once. With first = 0 the
            // awnings take 0, 2 and 4 and the cloths 3, 5 and 1, so a stall's awning and cloth
            // differ.
            var awning = AWNINGS[(first + i * 2) % AWNINGS.Length];
            var cloth = AWNINGS[(first + i * 2 + 3) % AWNINGS.Length];
            stalls[i] = new Stall(left, left + width, awning, ColorMath.Lighten(cloth, 0.25f), Hash.Unit(seed, 10 + i) < 0.75f);
        }

        return stalls;
    }

    /// <summary>
    /// Collects zones per stall, then joins them into wider groups for the rules to share. Shelves
    /// may stay empty when no stall has one, but the counters keep the table group filled.
    /// </summary>
    protected override IReadOnlyList<KindRule> Rules(int seed)
    {
        var counters = new List<Zone>();
        var shelves = new List<Zone>();
        var hooks = new List<Zone>();
        foreach (var stall in Stalls(seed))
        {
            // The hook height of 180 lies between the awning's lower edge at 176 and the lowest
            // point of its scallops at 183. The inset of 30 keeps anchors clear of the poles,
            // whose inner sides are 16 in from the stall's ends.
            hooks.Add(new ShelfZone(Stall.AWNING_BOTTOM + 4, stall.Left + 30, stall.Right - 30, 0.8f));
            counters.Add(new ShelfZone(Stall.COUNTER + 2, stall.Left + 30, stall.Right - 30, 0.82f));
            if (stall.HasShelf)
            {
                // The board is inset by 20, so an inset of 34 keeps anchors at least 14 from its
                // ends.
                shelves.Add(new ShelfZone(Stall.SHELF, stall.Left + 34, stall.Right - 34, 0.66f));
            }
        }

        var ground = new Zone[] { new GroundZone(new SKRect(14, Stall.GROUND + 18, 931, 532), 0.84f, 1.04f) };
        var table = counters.Concat(shelves).ToArray();
        var anywhere = table.Concat(ground).ToArray();
        var wood = new[] { new SKColor(196, 140, 86), new SKColor(150, 100, 70), PALETTE[4], PALETTE[7] };
        // The string given to P has to equal the name a painter passes to its base constructor, as
        // with "lantern". The zone group decides where a kind may go: lanterns only on hooks,
        // scales only on counters, sacks only on the ground.
        return new KindRule[]
        {
            new(P("lantern"), 0.8f, 1f, hooks.ToArray()) { MaxCount = 6, Weight = 0.9f, Layer = 0, Primaries = new[] { PALETTE[0], PALETTE[1], PALETTE[2], PALETTE[5], PALETTE[7] } },
            new(P("chalkboard"), 0.85f, 0.95f, ground) { MaxCount = 3, Weight = 0.4f, Primaries = wood },
            new(P("milkchurn"), 0.8f, 0.95f, ground) { MaxCount = 4, Weight = 0.6f, Primaries = new[] { new SKColor(190, 200, 214), PALETTE[7], PALETTE[0] } },
            new(P("sack"), 0.8f, 0.95f, ground) { MaxCount = 5, Weight = 0.8f, Cluster = 0.4f, Primaries = new[] { new SKColor(226, 200, 156), new SKColor(206, 176, 130), new SKColor(240, 226, 196) } },
            new(P("applecrate"), 0.8f, 0.95f, anywhere) { MaxCount = 8, Weight = 1.4f, Cluster = 0.4f, Primaries = new[] { PALETTE[0], PALETTE[3], PALETTE[2], new SKColor(200, 40, 50) } },
            new(P("eggbasket"), 0.8f, 0.95f, anywhere) { MaxCount = 5, Weight = 1f, Primaries = new[] { new SKColor(200, 150, 90), new SKColor(170, 120, 70) } },
            new(P("watermelon"), 0.8f, 0.95f, anywhere) { MaxCount = 5, Weight = 0.9f, Primaries = new[] { PALETTE[4], new SKColor(60, 130, 70), PALETTE[3] } },
            new(P("pumpkin"), 0.8f, 0.95f, anywhere) { MaxCount = 6, Weight = 1f, Cluster = 0.4f, Primaries = new[] { PALETTE[1], PALETTE[2], new SKColor(230, 110, 40) } },
            new(P("cheese"), 0.8f, 0.95f, table) { MaxCount = 5, Weight = 0.9f, Primaries = new[] { PALETTE[2], new SKColor(250, 230, 150), PALETTE[1] } },
            new(P("honeyjar"), 0.8f, 1f, table) { MaxCount = 7, Weight = 1.1f, Cluster = 0.5f, Primaries = new[] { new SKColor(240, 170, 50), PALETTE[1], PALETTE[2] } },
            new(P("flowerbucket"), 0.8f, 0.95f, anywhere) { MaxCount = 6, Weight = 1f, Cluster = 0.4f, Primaries = new[] { PALETTE[0], PALETTE[5], PALETTE[6], PALETTE[2], PALETTE[8] } },
            new(P("scales"), 0.85f, 0.95f, counters.ToArray()) { MaxCount = 3, Weight = 0.5f, Primaries = new[] { PALETTE[0], PALETTE[7], PALETTE[4] } },
            new(P("bananas"), 0.8f, 0.95f, table) { MaxCount = 5, Weight = 0.9f, Primaries = new[] { PALETTE[2], new SKColor(250, 226, 100), PALETTE[3] } },
            new(P("grapes"), 0.8f, 0.95f, table) { MaxCount = 6, Weight = 1f, Primaries = new[] { PALETTE[6], PALETTE[3], new SKColor(110, 60, 130) } },
            new(P("carrots"), 0.8f, 0.95f, table) { MaxCount = 6, Weight = 1f, Primaries = new[] { PALETTE[1], new SKColor(240, 120, 40) } },
            new(P("pineapple"), 0.8f, 0.95f, anywhere) { MaxCount = 5, Weight = 0.8f, Primaries = new[] { new SKColor(240, 180, 60), PALETTE[2] } },
        };
    }

    /// <summary>
    /// Paints from far to near. The cobbles go before the stalls because poles reach 6 below the
    /// ground line, and the bunting goes last because each string overlaps the two stalls it joins.
    /// </summary>
    protected override void PaintScenery(SKCanvas canvas, int seed)
    {
        Backdrop.Vertical(canvas, new SKRect(0, 0, WIDTH, Stall.GROUND), new SKColor(110, 186, 240), new SKColor(186, 224, 248), new SKColor(240, 236, 220));
        Backdrop.Cloud(canvas, Hash.Range(seed, 2, 100, 400), 60, 120, seed, SKColors.White);
        Backdrop.Cloud(canvas, Hash.Range(seed, 3, 550, 850), 44, 100, seed + 1, SKColors.White);
        PaintTown(canvas, seed);
        PaintCobbles(canvas, seed);
        var stalls = Stalls(seed);
        foreach (var stall in stalls)
        {
            PaintStall(canvas, stall, seed);
        }

        PaintBunting(canvas, stalls, seed);
    }

    private static void PaintTown(SKCanvas canvas, int seed)
    {
        // Starts left of the canvas so that the first house is cut by the edge, and goes on until
        // the row has passed the right edge.
        var x = -10f;
        for (var i = 0; x < WIDTH; i++)
        {
            var w = Hash.Range(seed, 100 + i, 60, 110);
            var top = Hash.Range(seed, 140 + i, 90, 150);
            var wall = ColorMath.Mix(new SKColor(246, 226, 200), new SKColor(226, 210, 230), Hash.Unit(seed, 180 + i));
            using var house = Shapes.Rect(x, top, x + w, Stall.GROUND);
            Toon.Flat(canvas, house, wall);
            using var roof = Shapes.Polygon(new SKPoint(x - 4, top), new SKPoint(x + w / 2f, top - 26), new SKPoint(x + w + 4, top));
            Toon.Flat(canvas, roof, new SKColor(214, 140, 110));
            // The bound leaves at least 6 between the last window and the wall's end: a house 60
            // wide gets windows at 12 and 34, one 110 wide gets four.
            for (var wx = x + 12; wx < x + w - 16; wx += 22)
            {
                using var window = Shapes.Round(wx, top + 14, wx + 10, top + 30, 5, 0);
                Toon.Flat(canvas, window, new SKColor(170, 196, 220));
            }

            x += w;
        }

        // A church tower somewhere behind.
        var tx = Hash.Range(seed, 190, 150, 800);
        // The foot at y = 160 lies below the lowest house top of 150, so the tower meets a wall
        // wherever it lands.
        using (var tower = Shapes.Rect(tx - 18, 40, tx + 18, 160))
        {
            Toon.Flat(canvas, tower, new SKColor(236, 220, 200));
        }

        using var spire = Shapes.Polygon(new SKPoint(tx - 22, 42), new SKPoint(tx, 2), new SKPoint(tx + 22, 42));
        Toon.Flat(canvas, spire, new SKColor(120, 150, 170));
        Toon.Dot(canvas, tx, 70, 9, new SKColor(250, 246, 236));
        // A wash with alpha 70 of 255 pales the lower town, so that the stalls stand out against
        // it; it must follow the houses and tower.
        using var shade = Shapes.Rect(0, 150, WIDTH, Stall.GROUND);
        Toon.Flat(canvas, shade, new SKColor(255, 250, 240, 70));
    }

    private static void PaintCobbles(SKCanvas canvas, int seed)
    {
        Backdrop.Vertical(canvas, new SKRect(0, Stall.GROUND, WIDTH, HEIGHT), new SKColor(200, 190, 180), new SKColor(176, 164, 154));
        var stone = new SKColor(214, 204, 194);
        for (var row = 0; row < 9; row++)
        {
            var t = row / 8f;
            // Row spacing grows towards the viewer: row 0 lies at 410, row 1 at 422.2 and row 8 at
            // 630.8, while stones grow from 16 by 6 to 40 by 16.
            var y = Stall.GROUND + 6 + row * (10 + row * 2.2f);
            var h = 6 + t * 10;
            var w = 16 + t * 24;
            // Odd rows start half a stone further right, which staggers the joints, and starting
            // at a negative x leaves no bare strip at the left edge.
            for (var x = (row % 2) * w * 0.5f - w; x < WIDTH + w; x += w + 3)
            {
                using var cobble = Shapes.Round(x, y, x + w, y + h, h * 0.45f);
                Toon.Flat(canvas, cobble, ColorMath.Mix(stone, new SKColor(226, 214, 200), Hash.Unit(seed, row * 100 + (int)x)));
            }
        }
    }

    /// <summary>
    /// Paints one stall from back to front: back wall, shelf, poles, counter and skirt, then the
    /// awning, which covers the pole tops, and finally the sign.
    /// </summary>
    private static void PaintStall(SKCanvas canvas, in Stall stall, int seed)
    {
        var post = ColorMath.Darken(Hue.WOOD, 0.15f);
        using (var back = Shapes.Rect(stall.Left + 10, Stall.AWNING_BOTTOM, stall.Right - 10, Stall.COUNTER))
        {
            Toon.Body(canvas, back, new SKColor(214, 170, 120));
        }

        using (var planks = new SKPath())
        {
            for (var x = stall.Left + 30; x < stall.Right - 14; x += 22)
            {
                planks.MoveTo(x, Stall.AWNING_BOTTOM);
                planks.LineTo(x, Stall.COUNTER);
            }

            Toon.Stroke(canvas, planks, new SKColor(186, 140, 96), 1.6f);
        }

        if (stall.HasShelf)
        {
            using var shelf = Shapes.Round(stall.Left + 20, Stall.SHELF, stall.Right - 20, Stall.SHELF + 9, 2);
            Toon.Body(canvas, shelf, Hue.WOOD);
        }

        foreach (var x in new[] { stall.Left + 4, stall.Right - 16 })
        {
            using var pole = Shapes.Rect(x, Stall.AWNING_TOP, x + 12, Stall.GROUND + 6);
            Toon.Body(canvas, pole, post);
        }

        // The counter with a scalloped cloth skirt.
        using (var top = Shapes.Round(stall.Left - 4, Stall.COUNTER, stall.Right + 4, Stall.COUNTER + 10, 3))
        {
            Toon.Body(canvas, top, Hue.WOOD_LIGHT);
        }

        using (var skirt = new SKPath())
        {
            skirt.MoveTo(stall.Left, Stall.COUNTER + 10);
            skirt.LineTo(stall.Right, Stall.COUNTER + 10);
            skirt.LineTo(stall.Right, Stall.GROUND - 8);
            // Rounding down and then dividing the width again makes whole scallops fill the skirt
            // exactly: a width of 260 gives 9 scallops of about 28.9.
            var scallops = (int)(stall.Width / 28f);
            var step = stall.Width / scallops;
            for (var i = 0; i < scallops; i++)
            {
                // Runs from right to left because the path has just come down the right side. The
                // last scallop ends at stall.Left, and Close draws the left side.
                var x = stall.Right - i * step;
                skirt.QuadTo(x - step / 2f, Stall.GROUND + 6, x - step, Stall.GROUND - 8);
            }

            skirt.Close();
            Toon.Body(canvas, skirt, stall.Cloth);
            Toon.Line(canvas, stall.Left + 2, Stall.COUNTER + 22, stall.Right - 2, Stall.COUNTER + 22, ColorMath.Lighten(stall.Cloth, 0.6f), 4f);
        }

        // The striped awning.
        var stripes = (int)(stall.Width / 26f);
        // The extra 24 lets the lower edge overhang the stall by 12 on each side; a width of 260
        // gives 10 stripes of 28.4.
        var w = (stall.Width + 24) / stripes;
        for (var i = 0; i < stripes; i++)
        {
            var l = stall.Left - 12 + i * w;
            using var stripe = new SKPath();
            stripe.MoveTo(l + 4, Stall.AWNING_TOP);
            stripe.LineTo(l + w + 4, Stall.AWNING_TOP);
            stripe.LineTo(l + w, Stall.AWNING_BOTTOM);
            stripe.QuadTo(l + w / 2f, Stall.AWNING_BOTTOM + 14, l, Stall.AWNING_BOTTOM);
            stripe.Close();
            Toon.Fill(canvas, stripe, i % 2 == 0 ? stall.Awning : Hue.SNOW);
        }

        using var edge = Shapes.Rect(stall.Left - 8, Stall.AWNING_TOP - 8, stall.Right + 8, Stall.AWNING_TOP + 4);
        Toon.Body(canvas, edge, ColorMath.Darken(stall.Awning, 0.1f));
        using var sign = Shapes.Round(stall.Left + stall.Width * 0.3f, Stall.AWNING_TOP - 30, stall.Right - stall.Width * 0.3f, Stall.AWNING_TOP - 6, 6);
        Toon.Body(canvas, sign, Hue.CREAM);
        Toon.Disc(canvas, stall.Left + stall.Width / 2f, Stall.AWNING_TOP - 18, 7, stall.Awning);
        // This line and the next mirror each other around the disc. Each is 0.2 of the stall's
        // width less 22 long, or 30 for a width of 260, so a stall must be wider than 110.
        Toon.Line(canvas, stall.Left + stall.Width * 0.3f + 10, Stall.AWNING_TOP - 18, stall.Left + stall.Width / 2f - 12, Stall.AWNING_TOP - 18, ColorMath.Darken(Hue.CREAM, 0.4f), 2.4f);
        Toon.Line(canvas, stall.Left + stall.Width / 2f + 12, Stall.AWNING_TOP - 18, stall.Right - stall.Width * 0.3f - 10, Stall.AWNING_TOP - 18, ColorMath.Darken(Hue.CREAM, 0.4f), 2.4f);
    }

    private static void PaintBunting(SKCanvas canvas, Stall[] stalls, int seed)
    {
        var colours = new[] { new SKColor(240, 80, 90), new SKColor(250, 200, 60), new SKColor(80, 170, 230), new SKColor(120, 200, 110), new SKColor(240, 140, 190) };
        // One string hangs in each gap between neighbours, so three stalls get two strings, and
        // fewer than two stalls get none.
        for (var i = 0; i + 1 < stalls.Length; i++)
        {
            var x0 = stalls[i].Right - 10;
            var x1 = stalls[i + 1].Left + 10;
            const float y = 120f;
            using var line = new SKPath();
            line.MoveTo(x0, y);
            line.QuadTo((x0 + x1) / 2f, y + 26, x1, y);
            Toon.Stroke(canvas, line, new SKColor(120, 100, 90), 1.4f);
            const int flags = 4;
            for (var f = 1; f <= flags; f++)
            {
                var t = f / (flags + 1f);
                var fx = x0 + (x1 - x0) * t;
                // This is the height of the quadratic curve above at t, so flags hang on the
                // string: at t = 0.2 and 0.8 it sags 8.32, at 0.4 and 0.6 it sags 12.48. The plain
                // x step fits because the control point lies midway.
                var fy = y + 26 * 2 * t * (1 - t);
                using var flag = Shapes.Polygon(new SKPoint(fx - 5, fy), new SKPoint(fx + 5, fy), new SKPoint(fx, fy + 12));
                // Four flags draw on five colours, so none repeats within a string, and adding i
                // shifts the next string by one colour.
                Toon.Flat(canvas, flag, colours[(f + i + Hash.Pick(seed, 300, colours.Length)) % colours.Length]);
            }
        }
    }
}
