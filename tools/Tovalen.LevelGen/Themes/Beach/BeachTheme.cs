/*
 * Supplies the beach's painters, its placement rules and its background, while the shared work is
 * left to ThemeBase. Rules and PaintScenery both measure from HORIZON and SHORE, so moving either
 * constant shifts the painted bands and most placement zones together. The scenery is painted back
 * to front, and its variation comes from the seed through distinct hash numbers and seed offsets.
 */
using SkiaSharp;
using Tovalen.LevelGen.Themes.Drawing;
using Tovalen.LevelGen.Themes.Layout;

namespace Tovalen.LevelGen.Themes.Beach;

/// <summary>A sunny beach: a turquoise sea with boats and islands, surf, and golden sand with holiday things.</summary>
internal sealed class BeachTheme : ThemeBase
{
    private const float HORIZON = 196f;
    private const float SHORE = 296f;

    /// <summary>
    /// Rules picks from this by index, so inserting or reordering colours changes which objects get
    /// them.
    /// </summary>
    private static readonly SKColor[] PALETTE =
    {
        new(255, 108, 108), new(255, 160, 60), new(255, 220, 80), new(170, 222, 80), new(50, 200, 200),
        new(90, 180, 240), new(50, 100, 200), new(160, 110, 220), new(255, 150, 200), new(250, 250, 245),
        new(170, 120, 70),
    };

    /// <summary>
    /// Sandcastles choose among these tints; the ground itself is built from the first.
    /// </summary>
    private static readonly SKColor[] SAND = { new(244, 216, 160), new(236, 204, 150), new(250, 226, 176) };

    public BeachTheme()
        : base("beach", new Scenes.IItemPainter[]
        {
            new UmbrellaPainter(), new BeachBallPainter(), new BucketPainter(), new SandcastlePainter(), new DeckchairPainter(),
            new SurfboardPainter(), new PalmPainter(), new SeagullPainter(), new IceCreamPainter(), new FlipFlopsPainter(),
            new LifeRingPainter(), new SunhatPainter(), new KitePainter(), new YachtPainter(), new CoolboxPainter(),
        }, PALETTE)
    {
    }

    /// <summary>
    /// Ties each kind to its zones, size range, limits and colours. The names must match the Kind
    /// given by the painters listed in the constructor, as "beachball" does.
    /// </summary>
    protected override IReadOnlyList<KindRule> Rules(int seed)
    {
        // The lower edge of 150 stays above the horizon at 196, which keeps kites and seagulls in
        // the sky.
        var sky = new Zone[] { new AreaZone(new SKRect(40, 30, 905, 150)) };
        // With the horizon at 196 and the shore at 296 this runs from y 236 to 286, so yachts stay
        // clear of both lines.
        var sea = new Zone[] { new GroundZone(new SKRect(40, HORIZON + 40, 905, SHORE - 10), 0.55f, 0.75f) };
        var sand = new Zone[] { new GroundZone(new SKRect(14, SHORE + 30, 931, 532), 0.8f, 1.04f) };
        // From y 316 to 366, this strip overlaps the top of the sand zone, which starts at 326.
        // Palms use only this strip, while umbrellas may stand in either.
        var back = new Zone[] { new GroundZone(new SKRect(50, SHORE + 20, 895, SHORE + 70), 0.85f, 0.95f) };
        // Leaves out yellow-green, off-white and brown (indexes 3, 9 and 10).
        var bright = new[] { PALETTE[0], PALETTE[1], PALETTE[2], PALETTE[4], PALETTE[5], PALETTE[6], PALETTE[7], PALETTE[8] };
        return new KindRule[]
        {
            new(P("palm"), 0.85f, 1f, back) { MaxCount = 2, Weight = 0.2f, IsScenery = true, Primaries = new[] { new SKColor(90, 180, 80), new SKColor(70, 160, 90) } },
            new(P("umbrella"), 0.85f, 1f, back.Concat(sand).ToArray()) { MaxCount = 3, Weight = 0.4f, IsScenery = true, Primaries = bright },
            new(P("surfboard"), 0.85f, 1f, sand) { MaxCount = 3, Weight = 0.4f, Primaries = bright },
            new(P("yacht"), 0.8f, 1f, sea) { MinCount = 2, MaxCount = 6, Weight = 0.8f, Primaries = bright },
            new(P("kite"), 0.7f, 0.85f, sky) { MaxCount = 4, Weight = 0.6f, MaxRotation = 10f, Primaries = bright },
            new(P("seagull"), 0.6f, 0.85f, sky) { MaxCount = 7, Weight = 1f, MaxRotation = 10f, Primaries = new[] { new SKColor(200, 206, 220), new SKColor(180, 186, 204) } },
            new(P("deckchair"), 0.85f, 1f, sand) { MaxCount = 4, Weight = 0.6f, Primaries = bright },
            new(P("sandcastle"), 0.8f, 0.95f, sand) { MaxCount = 4, Weight = 0.7f, Primaries = SAND },
            new(P("beachball"), 0.75f, 0.95f, sand) { MaxCount = 8, Weight = 1.1f, Primaries = bright },
            new(P("bucket"), 0.8f, 0.95f, sand) { MaxCount = 8, Weight = 1.1f, Cluster = 0.3f, Primaries = bright },
            new(P("icecream"), 0.8f, 0.95f, sand) { MaxCount = 7, Weight = 0.9f, Primaries = new[] { PALETTE[8], PALETTE[2], PALETTE[3], PALETTE[9], new SKColor(150, 100, 70) } },
            new(P("flipflops"), 0.75f, 0.92f, sand) { MaxCount = 7, Weight = 0.9f, Primaries = bright },
            new(P("lifering"), 0.8f, 0.95f, sand) { MaxCount = 4, Weight = 0.6f, Primaries = new[] { PALETTE[0], PALETTE[1] } },
            new(P("sunhat"), 0.8f, 0.95f, sand) { MaxCount = 6, Weight = 0.8f, Primaries = bright },
            new(P("coolbox"), 0.8f, 0.95f, sand) { MaxCount = 6, Weight = 0.8f, Primaries = bright },
        };
    }

    /// <summary>
    /// Each layer covers part of the one before, so the order of the blocks matters. The second
    /// argument to Hash tells the draws apart: reusing a number would tie two features to the same
    /// value.
    /// </summary>
    protected override void PaintScenery(SKCanvas canvas, int seed)
    {
        Backdrop.Vertical(canvas, new SKRect(0, 0, WIDTH, HORIZON), new SKColor(80, 170, 240), new SKColor(150, 210, 250), new SKColor(220, 240, 250));
        Backdrop.Sun(canvas, Hash.Range(seed, 1, 90, 855), Hash.Range(seed, 2, 46, 80), 28, new SKColor(255, 226, 100));
        for (var i = 0; i < 3; i++)
        {
            // Each cloud keeps to its own third of the width, so they spread out: for a hash from
            // 0 to 1, the first has x from 63 to 252 and the second from 378 to 567.
            Backdrop.Cloud(canvas, (i + 0.2f + 0.6f * Hash.Unit(seed, 10 + i)) * WIDTH / 3f, Hash.Range(seed, 20 + i, 60, 130), Hash.Range(seed, 30 + i, 90, 140), seed + i, SKColors.White);
        }

        // Runs 10 pixels past the shore so that the uneven edge of the sand has water behind it.
        Backdrop.Vertical(canvas, new SKRect(0, HORIZON, WIDTH, SHORE + 10), new SKColor(40, 130, 200), new SKColor(50, 180, 210), new SKColor(110, 220, 220));
        var island = Hash.Range(seed, 40, 80, 860);
        using (var hill = new SKPath())
        {
            // The base sits one pixel below the horizon, overlapping the sea so that no sky shows
            // between them.
            hill.MoveTo(island - 90, HORIZON + 1);
            hill.CubicTo(island - 60, HORIZON - 40, island + 40, HORIZON - 46, island + 90, HORIZON + 1);
            hill.Close();
            Toon.Flat(canvas, hill, new SKColor(110, 170, 150));
        }

        using (var waves = new SKPath())
        {
            for (var row = 0; row < 7; row++)
            {
                // The spacing widens towards the viewer: rows 0, 1 and 4 lie at y 208, 218.4 and
                // 278.4. Rows 5 and 6 fall at 308 and 342.4, beyond the shore, so the sand has to
                // be painted after the waves.
                var y = HORIZON + 12 + row * (8 + row * 2.4f);
                var w = 16 + row * 6f;
                // Each arc is w wide and the step is 4w, so row 0 draws 16 pixels and skips 48.
                // The hashed start keeps the rows from lining up.
                for (var x = Hash.Range(seed, 50 + row, 0, 60); x < WIDTH; x += w * 4)
                {
                    waves.MoveTo(x, y);
                    waves.QuadTo(x + w / 2f, y - 3 - row * 0.4f, x + w, y);
                }
            }

            Toon.Stroke(canvas, waves, new SKColor(255, 255, 255, 130), 2f);
        }

        Sprinkle.Twinkles(canvas, new SKRect(0, HORIZON + 4, WIDTH, SHORE - 20), 20, seed + 3, new SKColor(255, 255, 255, 200), 2f, 4f);
        var sand = SAND[0];
        using (var wet = Backdrop.Hills(WIDTH, HEIGHT, SHORE, 8, 140, seed + 4))
        {
            Backdrop.FillHills(canvas, wet, new SKColor(214, 186, 140), new SKColor(226, 196, 150));
        }

        // Takes the same seed + 4, 8 and 140 as the wet sand so that the foam follows its edge, 2
        // pixels higher; change these in both calls together.
        using (var foam = Backdrop.Hills(WIDTH, SHORE + 6, SHORE - 2, 8, 140, seed + 4))
        {
            Toon.Stroke(canvas, foam, new SKColor(255, 255, 255, 220), 5f);
        }

        // Starts 22 pixels below the shore, which leaves a band of the darker wet sand showing.
        using (var dry = Backdrop.Hills(WIDTH, HEIGHT, SHORE + 22, 10, 200, seed + 5))
        {
            Backdrop.FillHills(canvas, dry, ColorMath.Lighten(sand, 0.3f), ColorMath.Darken(sand, 0.05f));
        }

        using (var ripples = new SKPath())
        {
            for (var i = 0; i < 24; i++)
            {
                // Uses hash numbers 60 to 83 for x and 90 to 113 for y; more than 30 ripples would
                // make the two ranges overlap.
                var x = Hash.Range(seed, 60 + i, 0, WIDTH);
                var y = Hash.Range(seed, 90 + i, SHORE + 40, HEIGHT - 8);
                // Half the ripple's width, growing towards the viewer: 24 at y 336 and 73 at y
                // 532.
                var w = 14 + (y - SHORE) * 0.25f;
                ripples.MoveTo(x - w, y);
                ripples.QuadTo(x, y - 4, x + w, y);
            }

            Toon.Stroke(canvas, ripples, ColorMath.Darken(sand, 0.12f), 2f);
        }

        // Shell and pebble specks come last so that they lie on top of the ripples; their own seed
        // offsets give the two sets different patterns.
        Sprinkle.Ovals(canvas, new SKRect(0, SHORE + 30, WIDTH, HEIGHT), 50, seed + 6, ColorMath.Darken(sand, 0.18f), 1.5f, 3.5f);
        Sprinkle.Dots(canvas, new SKRect(0, SHORE + 30, WIDTH, HEIGHT), 24, seed + 7, new SKColor(255, 190, 200), 2f, 3.5f);
    }
}
