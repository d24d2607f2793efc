/*
 * Supplies the parts of a level that are special to the garden: Rules says which kinds of item may
 * appear, in which zones and colours, and PaintScenery paints the backdrop. The scenery is built
 * from far to near, and PaintScenery calls PaintHedge, PaintFence and PaintLawn in that order,
 * because the lawn must cover the 4 units by which hedge and fence run past LAWN_TOP. FENCE_TOP
 * and LAWN_TOP tie the painted picture to the item zones. Variation comes from Hash, called with
 * the seed and a slot number, and from seed offsets handed to Backdrop and Sprinkle.
 */
using SkiaSharp;
using Tovalen.LevelGen.Themes.Drawing;
using Tovalen.LevelGen.Themes.Layout;

namespace Tovalen.LevelGen.Themes.Garden;

/// <summary>A sunny back garden: hills beyond a picket fence, a striped lawn full of flowers and garden things.</summary>
internal sealed class GardenTheme : ThemeBase
{
    /// <summary>
    /// Moving either constant shifts the fence, the lawn edge and the zones in Rules, but the
    /// heights of the hills, distant trees and hedge puffs are plain numbers and have to be moved
    /// by hand.
    /// </summary>
    private const float FENCE_TOP = 236f;
    private const float LAWN_TOP = 294f;

    /// <summary>
    /// Rules picks entries by index, such as 6, 7 and 9 for the gnome's coat, so inserting or
    /// reordering colours changes those kinds as well as the palette passed to the base class.
    /// </summary>
    private static readonly SKColor[] PALETTE =
    {
        new(232, 64, 72), new(255, 140, 170), new(255, 152, 48), new(255, 214, 64), new(176, 130, 230),
        new(110, 70, 170), new(90, 170, 235), new(52, 96, 190), new(250, 244, 230), new(100, 190, 80),
        new(50, 130, 70),
    };

    private static readonly SKColor[] GREENS = { Hue.LEAF, Hue.LEAF_DARK, new(120, 196, 84), new(70, 160, 90) };

    private static readonly SKColor[][] SKIES =
    {
        new SKColor[] { new(96, 176, 240), new(160, 214, 248), new(214, 238, 250) },
        new SKColor[] { new(120, 170, 235), new(200, 214, 240), new(255, 228, 200) },
        new SKColor[] { new(70, 160, 230), new(140, 206, 246), new(230, 246, 240) },
    };

    public GardenTheme()
        : base("garden", new Scenes.IItemPainter[]
        {
            new TulipPainter(), new SunflowerPainter(), new FlowerPotPainter(), new WateringCanPainter(),
            new GnomePainter(), new BirdhousePainter(), new ButterflyPainter(), new SnailPainter(),
            new MushroomPainter(), new BushPainter(), new WheelbarrowPainter(), new BirdPainter(),
            new LadybugPainter(), new AppleTreePainter(),
        }, PALETTE)
    {
    }

    protected override IReadOnlyList<KindRule> Rules(int seed)
    {
        var lawn = new Zone[] { new GroundZone(new SKRect(14, LAWN_TOP + 8, 931, 532), 0.74f, 1.04f) };
        var back = new Zone[] { new GroundZone(new SKRect(70, LAWN_TOP + 4, 875, LAWN_TOP + 40), 0.85f, 0.95f) };
        // The zone ends at y 320, 26 below the top of the lawn, so butterflies can also appear in
        // front of the grass.
        var air = new Zone[] { new AreaZone(new SKRect(30, 40, 915, 320)) };
        // This shelf height, 256, is 2 below the top edge of the upper rail that PaintFence draws
        // at FENCE_TOP + 18.
        var fence = new Zone[] { new ShelfZone(FENCE_TOP + 20, 30, 915, 0.8f) };
        var perch = new Zone[] { lawn[0], fence[0] };
        // The names given to P match the ones the painters pass to their base constructors, so
        // change both together. Only tulips and butterflies set a MinCount.
        return new KindRule[]
        {
            new(P("appletree"), 0.88f, 1f, back) { MaxCount = 2, Weight = 0.15f, IsScenery = true, Primaries = GREENS, Secondaries = new[] { PALETTE[0], PALETTE[2], PALETTE[3] } },
            new(P("birdhouse"), 0.85f, 0.95f, lawn) { MaxCount = 2, Weight = 0.3f, IsScenery = true },
            new(P("sunflower"), 0.8f, 0.92f, lawn) { MaxCount = 5, Weight = 0.8f, Cluster = 0.5f, Primaries = new[] { PALETTE[3], PALETTE[2] } },
            new(P("bush"), 0.8f, 0.95f, lawn) { MaxCount = 5, Weight = 0.8f, Primaries = GREENS },
            new(P("tulip"), 0.8f, 1f, lawn) { MinCount = 3, MaxCount = 14, Weight = 2.4f, Cluster = 0.6f },
            new(P("flowerpot"), 0.8f, 0.98f, lawn) { MaxCount = 5 },
            new(P("wateringcan"), 0.8f, 0.95f, lawn) { MaxCount = 3, Weight = 0.7f },
            new(P("gnome"), 0.82f, 0.94f, lawn) { MaxCount = 3, Weight = 0.7f, Secondaries = new[] { PALETTE[6], PALETTE[7], PALETTE[9] } },
            new(P("wheelbarrow"), 0.8f, 0.92f, lawn) { MaxCount = 2, Weight = 0.4f },
            new(P("mushroom"), 0.7f, 0.9f, lawn) { MaxCount = 7, Weight = 1.2f, Cluster = 0.4f },
            new(P("snail"), 0.7f, 0.88f, lawn) { MaxCount = 4, Weight = 0.8f },
            new(P("ladybug"), 0.65f, 0.8f, lawn) { MaxCount = 5, Weight = 0.9f, Primaries = new[] { PALETTE[0], PALETTE[2], PALETTE[3] } },
            new(P("bird"), 0.75f, 0.92f, perch) { MaxCount = 5, Weight = 1f },
            new(P("butterfly"), 0.6f, 0.8f, air) { MinCount = 2, MaxCount = 6, Weight = 1.2f, Layer = 2, MaxRotation = 20f },
        };
    }

    protected override void PaintScenery(SKCanvas canvas, int seed)
    {
        var sky = SKIES[Hash.Pick(seed, 0, SKIES.Length)];
        Backdrop.Vertical(canvas, new SKRect(0, 0, WIDTH, LAWN_TOP), sky);
        Backdrop.Sun(canvas, Hash.Range(seed, 1, 90, 855), Hash.Range(seed, 2, 52, 86), 28, new SKColor(255, 222, 90));
        // Pick yields an index below its last argument, as the SKIES lookup relies on, so there
        // are 3 to 5 clouds.
        var clouds = 3 + Hash.Pick(seed, 3, 3);
        for (var i = 0; i < clouds; i++)
        {
            // Cuts the width into equal cells, one per cloud, and keeps each cloud near the middle
            // of its cell so they don't bunch up. With 4 clouds, i = 1 and a Unit of 0.5, x is 1.5
            // / 4 of WIDTH.
            var x = (i + 0.2f + 0.6f * Hash.Unit(seed, 10 + i)) * WIDTH / clouds;
            Backdrop.Cloud(canvas, x, Hash.Range(seed, 20 + i, 70, 165), Hash.Range(seed, 30 + i, 90, 150), seed + i, SKColors.White);
        }

        using (var far = Backdrop.Hills(WIDTH, LAWN_TOP, 214, 46, 170, seed + 1))
        {
            Backdrop.FillHills(canvas, far, new SKColor(168, 214, 196), new SKColor(140, 196, 170));
        }

        // Slots 40, 60 and 80 are 20 apart, so the 14 trees draw x, y and size from separate
        // numbers; more than 20 trees would make them overlap.
        for (var i = 0; i < 14; i++)
        {
            var x = Hash.Range(seed, 40 + i, 10, 935);
            var y = Hash.Range(seed, 60 + i, 214, 236);
            var r = Hash.Range(seed, 80 + i, 7, 12);
            // The crown painted next hides the first r units of the trunk: with r = 10 the trunk
            // is 14 long and 4 show.
            Toon.Line(canvas, x, y, x, y + r * 1.4f, new SKColor(120, 110, 100), 2.4f);
            Toon.Dot(canvas, x, y, r, new SKColor(96, 170, 120));
        }

        // Comes after the trees so that the nearer hills can cover the trunks that reach down to
        // them.
        using (var near = Backdrop.Hills(WIDTH, LAWN_TOP, 252, 26, 230, seed + 2))
        {
            Backdrop.FillHills(canvas, near, new SKColor(140, 206, 102), new SKColor(110, 184, 88));
        }

        PaintHedge(canvas, seed);
        PaintFence(canvas);
        PaintLawn(canvas, seed);
    }

    private static void PaintHedge(SKCanvas canvas, int seed)
    {
        // Each point holds a circle, with the radius in Z. The step of 24.5 is less than twice the
        // smallest radius, 16, so neighbours overlap. The count of 40 also fills slots 100 to 139
        // exactly; more puffs would run into the radius slots from 140.
        Span<SKPoint3> puffs = stackalloc SKPoint3[40];
        for (var i = 0; i < puffs.Length; i++)
        {
            puffs[i] = new SKPoint3(i * 24.5f, Hash.Range(seed, 100 + i, 262, 272), Hash.Range(seed, 140 + i, 16, 22));
        }

        using var hedge = Shapes.Circles(puffs);
        // Fills the gaps beneath the puffs down to just below the lawn edge.
        hedge.AddRect(new SKRect(-10, 268, WIDTH + 10, LAWN_TOP + 4));
        // The gradient starts at 240, the highest a puff can reach: centre 262 less radius 22.
        Backdrop.VerticalPath(canvas, hedge, 240, LAWN_TOP, new SKColor(74, 150, 80), new SKColor(46, 112, 64));
    }

    private static void PaintFence(SKCanvas canvas)
    {
        var white = new SKColor(252, 250, 246);
        using var posts = new SKPath();
        // Pickets are 16 wide and 27 apart, which leaves gaps of 11 where the hedge shows through.
        for (var x = 6f; x < WIDTH; x += 27f)
        {
            using var post = Shapes.RoundPolygon(2, new SKPoint(x - 8, FENCE_TOP + 10), new SKPoint(x, FENCE_TOP), new SKPoint(x + 8, FENCE_TOP + 10), new SKPoint(x + 8, LAWN_TOP + 4), new SKPoint(x - 8, LAWN_TOP + 4));
            // AddPath copies the contour, so the picket can be disposed at the end of each turn.
            posts.AddPath(post);
        }

        using var rails = new SKPath();
        rails.AddRect(new SKRect(-4, FENCE_TOP + 18, WIDTH + 4, FENCE_TOP + 26));
        rails.AddRect(new SKRect(-4, FENCE_TOP + 44, WIDTH + 4, FENCE_TOP + 52));
        // The rails are painted before the posts, though built after them, so that the pickets
        // stand in front.
        Toon.Body(canvas, rails, new SKColor(236, 232, 226));
        Toon.Body(canvas, posts, white);
    }

    private static void PaintLawn(SKCanvas canvas, int seed)
    {
        var lawn = new SKRect(0, LAWN_TOP, WIDTH, HEIGHT);
        Backdrop.Vertical(canvas, lawn, new SKColor(150, 214, 100), new SKColor(118, 194, 84), new SKColor(92, 170, 70));

        // Mowing stripes that converge towards the fence.
        using (var stripes = new SKPath())
        {
            // Makes ten stripes, each 40 wide at the fence and 150 at the bottom, with an equal
            // gap between them. For i = 4 the stripe starts at the centre line and ends 40 to its
            // right at the top, 150 at the bottom.
            for (var i = -6; i < 14; i += 2)
            {
                stripes.MoveTo(WIDTH / 2f + (i - 4) * 40f, LAWN_TOP);
                stripes.LineTo(WIDTH / 2f + (i - 3) * 40f, LAWN_TOP);
                stripes.LineTo(WIDTH / 2f + (i - 3) * 150f, HEIGHT);
                stripes.LineTo(WIDTH / 2f + (i - 4) * 150f, HEIGHT);
                stripes.Close();
            }

            Toon.Flat(canvas, stripes, new SKColor(255, 255, 255, 22));
        }

        // Covers the top ends of the stripes; its lower edge, LAWN_TOP + 10, is where the gravel
        // path begins.
        using (var bed = Shapes.Rect(-4, LAWN_TOP, WIDTH + 4, LAWN_TOP + 10))
        {
            Toon.Flat(canvas, bed, new SKColor(140, 100, 70));
        }

        Sprinkle.Dots(canvas, new SKRect(0, LAWN_TOP + 1, WIDTH, LAWN_TOP + 6), 70, seed + 5, new SKColor(255, 120, 150), 2.5f, 4f);
        Sprinkle.Dots(canvas, new SKRect(0, LAWN_TOP + 1, WIDTH, LAWN_TOP + 6), 60, seed + 6, new SKColor(255, 236, 110), 2.5f, 4f);

        // A winding gravel path with stepping stones.
        var start = Hash.Range(seed, 200, 300, 645);
        var end = Hash.Range(seed, 201, 380, 565);
        using (var path = new SKPath())
        {
            // The outline goes up the left side and down the right, narrowing from 140 wide around
            // start to 32 around end. It begins 2 below HEIGHT, which keeps the bottom stroke off
            // the lawn's edge.
            path.MoveTo(start - 70, HEIGHT + 2);
            path.CubicTo(start - 60, 440, end - 90, 380, end - 16, LAWN_TOP + 10);
            path.LineTo(end + 16, LAWN_TOP + 10);
            path.CubicTo(end + 20, 380, start + 80, 440, start + 70, HEIGHT + 2);
            path.Close();
            Toon.Flat(canvas, path, new SKColor(232, 212, 170));
            Toon.Stroke(canvas, path, new SKColor(200, 176, 132), 2f);
        }

        for (var i = 0; i < 8; i++)
        {
            // t runs from 0.0625 at the fence to 0.9375 at the front. Squaring it for y spreads
            // the stones further apart as they come nearer, and r grows from about 7.4 to 26.6.
            var t = (i + 0.5f) / 8f;
            var y = LAWN_TOP + 14 + t * t * (HEIGHT - LAWN_TOP - 10);
            // The squared (1 - t) bends the row from end towards start. With start 400 and end
            // 500, the first stone lies near 488 and the last near 400, before a sideways shift
            // that shrinks with distance.
            var x = start + (end - start) * (1 - t) * (1 - t) + (Hash.Unit(seed, 210 + i) - 0.5f) * 14f * t;
            var r = 6 + 22 * t;
            using var stone = Shapes.Ellipse(x, y, r, r * 0.4f);
            Toon.FlatBody(canvas, stone, new SKColor(214, 208, 200));
        }

        Sprinkle.Grass(canvas, new SKRect(0, LAWN_TOP + 16, WIDTH, 470), 140, seed + 7, new SKColor(80, 150, 60, 160), 9f);
        Sprinkle.Dots(canvas, new SKRect(0, LAWN_TOP + 20, WIDTH, 520), 80, seed + 8, new SKColor(255, 255, 255, 200), 1.6f, 2.6f);
        // Painted last, with longer blades, so the front grass overlaps the path and stones.
        Sprinkle.Grass(canvas, new SKRect(0, 486, WIDTH, 544), 120, seed + 9, new SKColor(62, 134, 52), 16f);
    }
}
