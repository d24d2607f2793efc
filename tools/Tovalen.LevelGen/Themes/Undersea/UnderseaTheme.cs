/*
 * Defines the undersea theme: its painters, the rules for placing their items and the scenery
 * behind them. The constructor hands the painters and the palette to the base class. Rules ties
 * each kind to zones in the water or on the sand, with its scale range, limits and colours.
 * PaintScenery paints the backdrop from back to front, calling PaintFarFish between two layers of
 * rock and PaintBubbles at the end. The two sides meet in FLOOR, and the scenery's variation comes
 * from the seed.
 */
using SkiaSharp;
using Tovalen.LevelGen.Themes.Drawing;
using Tovalen.LevelGen.Themes.Layout;

namespace Tovalen.LevelGen.Themes.Undersea;

/// <summary>A sunlit reef: beams of light through blue water, rocks in the haze, a sandy floor full of sea life.</summary>
internal sealed class UnderseaTheme : ThemeBase
{
    /// <summary>
    /// The height in y where the ground begins, used by the ground zones in Rules and by the
    /// painted sand, so that items keep standing on it. The bottom of the water zone (380), the far
    /// fish and the bubbles have heights of their own and do not follow a change here.
    /// </summary>
    private const float FLOOR = 420f;

    /// <summary>
    /// Rules picks colours from this by position, PALETTE[4] for the turtle for example, so a new
    /// colour belongs at the end; reordering would recolour the kinds.
    /// </summary>
    private static readonly SKColor[] PALETTE =
    {
        new(255, 120, 132), new(255, 152, 60), new(255, 216, 72), new(170, 222, 80), new(70, 182, 112),
        new(40, 184, 184), new(112, 202, 242), new(60, 110, 212), new(150, 92, 204), new(222, 82, 172),
        new(250, 250, 244),
    };

    /// <summary>
    /// Each row is one water gradient, and one row is picked by seed. PaintScenery also tints the
    /// far rocks and fish from entry 1 and the ridge from entry 2, so a row needs at least three
    /// colours.
    /// </summary>
    private static readonly SKColor[][] WATERS =
    {
        new SKColor[] { new(120, 222, 236), new(48, 160, 210), new(24, 90, 160) },
        new SKColor[] { new(130, 230, 220), new(40, 170, 190), new(20, 100, 150) },
        new SKColor[] { new(140, 210, 246), new(60, 140, 220), new(34, 70, 160) },
    };

    public UnderseaTheme()
        : base("undersea", new Scenes.IItemPainter[]
        {
            new FishPainter(), new AngelfishPainter(), new PufferPainter(), new JellyfishPainter(), new OctopusPainter(),
            new CrabPainter(), new StarfishPainter(), new ShellPainter(), new SeaweedPainter(), new CoralPainter(),
            new UrchinPainter(), new TurtlePainter(), new ChestPainter(), new SeahorsePainter(), new AnchorPainter(),
        }, PALETTE)
    {
    }

    protected override IReadOnlyList<KindRule> Rules(int seed)
    {
        var water = new Zone[] { new AreaZone(new SKRect(40, 40, 905, 380)) };
        // The floor zone spans y = 436 to 532 and the back zone 420 to 460, so they overlap by 24.
        // Coral is given both.
        var floor = new Zone[] { new GroundZone(new SKRect(14, FLOOR + 16, 931, 532), 0.84f, 1.04f) };
        var back = new Zone[] { new GroundZone(new SKRect(14, FLOOR, 931, FLOOR + 40), 0.85f, 0.92f) };
        var seaweed = new[] { PALETTE[3], PALETTE[4], new SKColor(60, 150, 90) };
        // The names repeat those the painters pass to their base constructors, such as "chest", so
        // a rename has to be made in both places. The kinds that swim set MaxRotation, while those
        // on the ground leave it unset. Fish alone has a MinCount.
        return new KindRule[]
        {
            new(P("seaweed"), 0.85f, 1f, back) { MaxCount = 5, Weight = 0.6f, IsScenery = true, Cluster = 0.4f, Primaries = seaweed },
            new(P("coral"), 0.85f, 1f, back.Concat(floor).ToArray()) { MaxCount = 5, Weight = 0.7f, Primaries = new[] { PALETTE[0], PALETTE[1], PALETTE[8], PALETTE[9] } },
            new(P("chest"), 0.85f, 0.95f, floor) { MaxCount = 1, Weight = 0.3f, Primaries = new[] { new SKColor(170, 110, 70), new SKColor(140, 90, 60) } },
            new(P("anchor"), 0.85f, 0.95f, floor) { MaxCount = 1, Weight = 0.3f, Primaries = new[] { new SKColor(90, 100, 120), new SKColor(120, 110, 110) } },
            new(P("octopus"), 0.8f, 0.95f, floor) { MaxCount = 3, Weight = 0.7f },
            new(P("crab"), 0.75f, 0.92f, floor) { MaxCount = 5, Weight = 1f, Primaries = new[] { PALETTE[0], PALETTE[1], new SKColor(230, 70, 60) } },
            new(P("starfish"), 0.75f, 0.95f, floor) { MaxCount = 7, Weight = 1.2f, Cluster = 0.3f, Primaries = new[] { PALETTE[0], PALETTE[1], PALETTE[2], PALETTE[8] } },
            new(P("shell"), 0.7f, 0.9f, floor) { MaxCount = 7, Weight = 1.2f, Cluster = 0.4f, Primaries = new[] { PALETTE[0], PALETTE[2], PALETTE[10], new SKColor(250, 200, 170) } },
            new(P("urchin"), 0.7f, 0.88f, floor) { MaxCount = 5, Weight = 0.8f, Primaries = new[] { PALETTE[8], PALETTE[7], new SKColor(90, 60, 130) } },
            new(P("turtle"), 0.8f, 0.95f, water) { MaxCount = 2, Weight = 0.4f, MaxRotation = 10f, Primaries = new[] { new SKColor(110, 160, 80), PALETTE[4], new SKColor(170, 130, 80) } },
            new(P("fish"), 0.7f, 1f, water) { MinCount = 3, MaxCount = 14, Weight = 2.6f, Cluster = 0.5f, MaxRotation = 12f },
            new(P("angelfish"), 0.7f, 0.95f, water) { MaxCount = 8, Weight = 1.3f, Cluster = 0.3f, MaxRotation = 8f },
            new(P("puffer"), 0.7f, 0.9f, water) { MaxCount = 5, Weight = 0.9f, MaxRotation = 10f },
            new(P("jellyfish"), 0.7f, 0.9f, water) { MaxCount = 6, Weight = 1f, Cluster = 0.4f, MaxRotation = 10f, Primaries = new[] { PALETTE[0], PALETTE[6], PALETTE[8], PALETTE[9], new SKColor(250, 180, 220) } },
            new(P("seahorse"), 0.7f, 0.92f, water) { MaxCount = 5, Weight = 0.9f, MaxRotation = 8f },
        };
    }

    /// <summary>
    /// Later layers cover earlier ones, so the order of calls sets the depth. Each random value
    /// uses the seed with an index of its own (0, 1, 40 to 65, 80 to 105, and in the helpers 120
    /// upwards); reusing an index would tie two features together.
    /// </summary>
    protected override void PaintScenery(SKCanvas canvas, int seed)
    {
        var water = WATERS[Hash.Pick(seed, 0, WATERS.Length)];
        Backdrop.Vertical(canvas, new SKRect(0, 0, WIDTH, HEIGHT), water);
        using (var surface = new SKPath())
        {
            surface.MoveTo(0, 0);
            // Each wave ends at x + 60, so the last one passes the right edge before the path
            // returns to the top corner, and no gap is left there.
            for (var x = 0f; x <= WIDTH; x += 60)
            {
                surface.QuadTo(x + 30, 22, x + 60, 14);
            }

            surface.LineTo(WIDTH, 0);
            surface.Close();
            Toon.Flat(canvas, surface, new SKColor(255, 255, 255, 70));
        }

        Backdrop.Rays(canvas, Hash.Range(seed, 1, 200, 745), -60, 560, 7, seed, SKColors.White, 0.16f);
        Sprinkle.Dots(canvas, new SKRect(0, 30, WIDTH, 400), 50, seed + 3, new SKColor(255, 255, 255, 40), 1.5f, 4f);

        // Far reef rocks in the haze, then a nearer ridge.
        using (var far = Backdrop.Hills(WIDTH, FLOOR + 30, 330, 70, 120, seed + 4))
        {
            Backdrop.FillHills(canvas, far, ColorMath.Alpha(ColorMath.Lighten(water[1], 0.25f), 0.8f), ColorMath.Alpha(water[1], 0.8f));
        }

        // Painted here, the fish swim in front of the far rocks and behind the nearer ridge.
        PaintFarFish(canvas, seed, ColorMath.Lighten(water[1], 0.2f));
        using (var ridge = Backdrop.Hills(WIDTH, FLOOR + 30, 384, 40, 150, seed + 5))
        {
            Backdrop.FillHills(canvas, ridge, ColorMath.Mix(water[2], new SKColor(120, 140, 170), 0.35f), ColorMath.Mix(water[2], new SKColor(90, 110, 140), 0.4f));
        }

        using (var sand = Backdrop.Hills(WIDTH, HEIGHT, FLOOR + 12, 16, 260, seed + 6))
        {
            Backdrop.FillHills(canvas, sand, new SKColor(250, 226, 170), new SKColor(232, 196, 140));
        }

        using (var ripples = new SKPath())
        {
            for (var i = 0; i < 26; i++)
            {
                var x = Hash.Range(seed, 40 + i, 0, WIDTH);
                var y = Hash.Range(seed, 80 + i, FLOOR + 30, HEIGHT - 6);
                // Ripples widen towards the viewer: half the width is 29 at y = 450 and 50 at y =
                // 520.
                var w = 20 + (y - FLOOR) * 0.3f;
                ripples.MoveTo(x - w, y);
                ripples.QuadTo(x, y - 5, x + w, y);
            }

            Toon.Stroke(canvas, ripples, new SKColor(214, 176, 120, 170), 2f);
        }

        Sprinkle.Ovals(canvas, new SKRect(0, FLOOR + 20, WIDTH, HEIGHT), 60, seed + 7, new SKColor(200, 170, 130), 2f, 5f);
        PaintBubbles(canvas, seed);
    }

    private static void PaintFarFish(SKCanvas canvas, int seed, SKColor colour)
    {
        for (var i = 0; i < 8; i++)
        {
            var x = Hash.Range(seed, 120 + i, 40, 900);
            var y = Hash.Range(seed, 140 + i, 220, 330);
            using var fish = Shapes.Ellipse(x, y, 9, 4.5f);
            // The tail joins the ellipse's own path, starting inside the body at x - 7, so one
            // fill draws a fish heading right.
            fish.AddPoly(new[] { new SKPoint(x - 7, y), new SKPoint(x - 14, y - 5), new SKPoint(x - 14, y + 5) });
            Toon.Flat(canvas, fish, colour);
        }
    }

    /// <summary>
    /// Gathers four columns of six bubbles into one path and strokes them together as open rings.
    /// </summary>
    private static void PaintBubbles(SKCanvas canvas, int seed)
    {
        using var rings = new SKPath();
        for (var column = 0; column < 4; column++)
        {
            var x = Hash.Range(seed, 200 + column, 40, 900);
            for (var i = 0; i < 6; i++)
            {
                // Bubbles climb 56 at a time with up to 30 of extra lift, too little to overtake
                // the next one. The lowest lies between y = 370 and 400. Ten indexes per column
                // keep the six used by each apart.
                var y = 400 - i * 56 - Hash.Range(seed, 210 + column * 10 + i, 0, 30);
                // The radius grows from 3 at the bottom to 7 at the top.
                var r = 3 + i * 0.8f;
                rings.AddCircle(x + MathF.Sin(i * 1.3f + column) * 8, y, r);
            }
        }

        Toon.Stroke(canvas, rings, new SKColor(255, 255, 255, 150), 1.6f);
    }
}
