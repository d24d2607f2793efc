/*
 * Paints the backdrop of one seeded winter level and lists the rules for the items that may stand
 * on it. PaintScenery picks a mood from the seed and works from back to front: sky with sun or
 * moon, mountains, village, then the snowfield with falling flakes. Each step covers part of the
 * one before, so the order of calls is part of the picture. The mood number is handed down to
 * every step and has to mean the same in all of them. Values come from the seed plus a slot
 * number, so two uses that share a slot also share their value.
 */
using SkiaSharp;
using Tovalen.LevelGen.Themes.Drawing;
using Tovalen.LevelGen.Themes.Layout;

namespace Tovalen.LevelGen.Themes.Winter;

/// <summary>A snowy village under the mountains, by day, at dusk or at night, with cottages, snowmen and sledges.</summary>
internal sealed class WinterTheme : ThemeBase
{
    /// <summary>
    /// Sets where the sky ends, where items may stand, how wide drifts get and where the tracks
    /// stop. The mountains and the village use their own literal heights (250, 272, 282, 286), so
    /// moving this line alone pulls them apart from the snow.
    /// </summary>
    private const float SNOWLINE = 292f;

    /// <summary>
    /// Rules picks colours from here by index, so reordering or inserting an entry recolours items.
    /// New colours are best added at the end.
    /// </summary>
    private static readonly SKColor[] PALETTE =
    {
        new(220, 50, 60), new(250, 150, 60), new(250, 210, 80), new(60, 150, 90), new(30, 100, 70),
        new(150, 210, 240), new(60, 110, 200), new(40, 50, 110), new(140, 90, 180), new(240, 150, 180),
        new(250, 250, 255), new(150, 100, 70),
    };

    // Day, dusk, night: sky from top to horizon, and whether windows and lamps glow.
    private static readonly SKColor[][] SKIES =
    {
        new SKColor[] { new(110, 176, 236), new(180, 214, 244), new(226, 238, 250) },
        new SKColor[] { new(90, 90, 170), new(200, 130, 180), new(250, 190, 170) },
        new SKColor[] { new(20, 30, 80), new(50, 60, 130), new(110, 110, 170) },
    };

    /// <summary>
    /// The painters created here draw the kinds that Rules describes. The name ties the two
    /// together: WoodpilePainter gives its base "woodpile", and the woodpile rule uses the same
    /// text.
    /// </summary>
    public WinterTheme()
        : base("winter", new Scenes.IItemPainter[]
        {
            new CottagePainter(), new SnowPinePainter(), new SnowLampPainter(), new SnowmanPainter(), new SledPainter(),
            new PresentPainter(), new PenguinPainter(), new RobinPainter(), new SnowballsPainter(), new SkisPainter(),
            new LanternPainter(), new WoodpilePainter(), new BirdFeederPainter(), new ReindeerPainter(), new SkatesPainter(),
        }, PALETTE)
    {
    }

    /// <summary>
    /// The seed isn't used: every level of this theme gets the same rules, and only the painted
    /// scenery here varies with it.
    /// </summary>
    protected override IReadOnlyList<KindRule> Rules(int seed)
    {
        // This strip runs from y 298 to 336 and the ground zone below starts at 322, so the two
        // share a band 14 units high. Cottages and pines use only this far strip; the lamps,
        // though also scenery, use the ground.
        var back = new Zone[] { new GroundZone(new SKRect(50, SNOWLINE + 6, 895, SNOWLINE + 44), 0.85f, 0.95f) };
        var ground = new Zone[] { new GroundZone(new SKRect(14, SNOWLINE + 30, 931, 532), 0.76f, 1.04f) };
        var walls = new[] { new SKColor(230, 110, 90), new SKColor(240, 200, 120), new SKColor(130, 170, 210), new SKColor(170, 210, 160), new SKColor(220, 160, 190) };
        var roofs = new[] { new SKColor(170, 70, 70), new SKColor(90, 100, 140), new SKColor(90, 130, 100) };
        var bright = new[] { PALETTE[0], PALETTE[1], PALETTE[2], PALETTE[3], PALETTE[6], PALETTE[8], PALETTE[9] };
        return new KindRule[]
        {
            new(P("cottage"), 0.85f, 0.95f, back) { MinCount = 1, MaxCount = 3, Weight = 0.3f, IsScenery = true, Primaries = walls, Secondaries = roofs },
            new(P("snowpine"), 0.85f, 1f, back) { MaxCount = 3, Weight = 0.3f, IsScenery = true, Primaries = new[] { PALETTE[3], PALETTE[4], new SKColor(50, 130, 90) } },
            new(P("snowlamp"), 0.85f, 0.95f, ground) { MaxCount = 2, Weight = 0.3f, IsScenery = true, Primaries = new[] { PALETTE[7], PALETTE[4], new SKColor(50, 50, 60) } },
            new(P("snowman"), 0.76f, 0.86f, ground) { MinCount = 1, MaxCount = 6, Weight = 1f, Primaries = bright },
            new(P("sled"), 0.8f, 0.95f, ground) { MaxCount = 5, Weight = 0.8f, Primaries = new[] { PALETTE[0], PALETTE[11], PALETTE[6], PALETTE[3] } },
            new(P("present"), 0.75f, 0.95f, ground) { MaxCount = 9, Weight = 1.4f, Cluster = 0.5f, Primaries = bright },
            new(P("penguin"), 0.75f, 0.92f, ground) { MaxCount = 8, Weight = 1.1f, Cluster = 0.3f, Primaries = bright },
            new(P("robin"), 0.7f, 0.9f, ground) { MaxCount = 8, Weight = 1f, Primaries = new[] { new SKColor(150, 110, 80), new SKColor(120, 100, 90) } },
            new(P("snowballs"), 0.75f, 0.92f, ground) { MaxCount = 6, Weight = 0.8f, Primaries = new[] { PALETTE[10], new SKColor(236, 244, 252) } },
            new(P("skis"), 0.76f, 0.86f, ground) { MaxCount = 5, Weight = 0.7f, Primaries = bright },
            new(P("candlelantern"), 0.75f, 0.92f, ground) { MaxCount = 8, Weight = 0.9f, Cluster = 0.4f, Primaries = new[] { PALETTE[7], PALETTE[0], PALETTE[4], new SKColor(60, 60, 70) } },
            new(P("woodpile"), 0.8f, 0.95f, ground) { MaxCount = 4, Weight = 0.6f, Primaries = new[] { PALETTE[11], new SKColor(130, 90, 60) } },
            new(P("birdfeeder"), 0.8f, 0.92f, ground) { MaxCount = 4, Weight = 0.6f, Primaries = new[] { PALETTE[0], PALETTE[3], PALETTE[6] } },
            new(P("reindeer"), 0.8f, 0.95f, ground) { MaxCount = 4, Weight = 0.6f, Primaries = new[] { new SKColor(170, 120, 80), new SKColor(150, 100, 70) } },
            new(P("skates"), 0.75f, 0.92f, ground) { MaxCount = 6, Weight = 0.7f, Primaries = new[] { PALETTE[10], PALETTE[9], PALETTE[5] } },
        };
    }

    protected override void PaintScenery(SKCanvas canvas, int seed)
    {
        // The mood is an index into SKIES, and the painting steps test it as 1 for dusk and 2 for
        // night. A fourth sky would need its own branches: mood 3 would get daytime tints but lit
        // windows, because the glow test is mood > 0.
        var mood = Hash.Pick(seed, 0, SKIES.Length);
        var sky = SKIES[mood];
        // The sky runs 10 units past the snowline, so the wavy top of the snow, painted later, has
        // sky behind it and not bare canvas.
        Backdrop.Vertical(canvas, new SKRect(0, 0, WIDTH, SNOWLINE + 10), sky);
        if (mood == 2)
        {
            // Stars come before the moon so that the moon's discs cover them. Each sprinkle and
            // hill line gets its own seed offset, which keeps their patterns from repeating one
            // another.
            Sprinkle.Dots(canvas, new SKRect(0, 0, WIDTH, 200), 120, seed + 1, new SKColor(255, 255, 255, 200), 0.6f, 1.5f);
            var mx = Hash.Range(seed, 2, 100, 845);
            Toon.Dot(canvas, mx, 64, 26, new SKColor(250, 246, 220));
            // A second disc in the top sky colour bites into the moon and leaves a crescent. Its
            // centre is about 14.4 units up and to the right, so with radii 26 and 24 the lit part
            // is about 16.4 units at its thickest, at the lower left.
            Toon.Dot(canvas, mx + 12, 56, 24, sky[0]);
        }
        else
        {
            // The sun takes the same slot and range as the moon, and sinks from y 60 by day to 170
            // at dusk.
            Backdrop.Sun(canvas, Hash.Range(seed, 2, 100, 845), mood == 1 ? 170 : 60, 26, mood == 1 ? new SKColor(255, 190, 140) : new SKColor(255, 244, 200));
        }

        PaintMountains(canvas, seed, mood);
        PaintVillage(canvas, seed, mood);
        PaintSnow(canvas, seed, mood);
    }

    private static void PaintMountains(SKCanvas canvas, int seed, int mood)
    {
        var tint = mood == 2 ? new SKColor(90, 100, 150) : mood == 1 ? new SKColor(200, 170, 210) : new SKColor(190, 210, 236);
        // Layer 0 is the far range: it is painted first, lighter and 22 units higher, so the
        // nearer one overlaps it.
        for (var layer = 0; layer < 2; layer++)
        {
            var colour = layer == 0 ? ColorMath.Lighten(tint, 0.2f) : tint;
            var baseY = 250f + layer * 22;
            var x = -80f + Hash.Range(seed, 10 + layer, 0, 80);
            // The loop ends on x, not on i, which only numbers the slots. Widths and heights get
            // 20 slots per layer (20, 40, 60 and 80 upwards), so they stay distinct while a layer
            // has at most 20 mountains. The 80 units of margin let mountains run off both edges.
            for (var i = 0; x < WIDTH + 80; i++)
            {
                var w = Hash.Range(seed, 20 + layer * 20 + i, 150, 240);
                // The near range is 30 lower, which gives heights of 60 to 120 against 90 to 150.
                // Far peaks then lie at y 100 to 160 and near ones at 152 to 212, so the far range
                // shows above.
                var h = Hash.Range(seed, 60 + layer * 20 + i, 90, 150) - layer * 30;
                var peak = new SKPoint(x + w / 2f, baseY - h);
                using var mountain = Shapes.RoundPolygon(10, new SKPoint(x, baseY), peak, new SKPoint(x + w, baseY));
                Toon.Flat(canvas, mountain, colour);
                // At 30% of the way down, a straight slope is 0.15 w from the middle. The cap
                // reaches 0.16 w to cover it fully: for w 200 and h 100 that is 32 against 30. The
                // last three points make the jagged lower edge.
                using var cap = Shapes.RoundPolygon(4, new SKPoint(peak.X - w * 0.16f, peak.Y + h * 0.3f), peak, new SKPoint(peak.X + w * 0.16f, peak.Y + h * 0.3f), new SKPoint(peak.X + w * 0.06f, peak.Y + h * 0.22f), new SKPoint(peak.X, peak.Y + h * 0.32f), new SKPoint(peak.X - w * 0.07f, peak.Y + h * 0.24f));
                Toon.Flat(canvas, cap, new SKColor(250, 252, 255));
                // Moving on by only 70% of the width makes neighbours overlap, so no gaps open
                // between their feet.
                x += w * 0.7f;
            }
        }
    }

    private static void PaintVillage(SKCanvas canvas, int seed, int mood)
    {
        var hill = mood == 2 ? new SKColor(170, 180, 220) : new SKColor(226, 234, 248);
        using (var ridge = Backdrop.Hills(WIDTH, SNOWLINE + 20, 286, 16, 200, seed + 3))
        {
            Toon.Flat(canvas, ridge, hill);
        }

        var glow = mood > 0;
        // Slots are spaced ten apart (100, 110, 120, 130, then 140 in PaintSnow), so more than ten
        // buildings would begin to reuse each other's values.
        for (var i = 0; i < 9; i++)
        {
            var x = Hash.Range(seed, 100 + i, 20, 925);
            var y = 282 + Hash.Range(seed, 110 + i, -4, 6);
            var w = Hash.Range(seed, 120 + i, 16, 26);
            // Values under 0.4 give a tree in place of a house. The width is simply left unused
            // then, and later buildings don't shift because each has its own slots.
            if (Hash.Unit(seed, 130 + i) < 0.4f)
            {
                using var tree = Shapes.Polygon(new SKPoint(x - 7, y), new SKPoint(x, y - 22), new SKPoint(x + 7, y));
                Toon.Flat(canvas, tree, mood == 2 ? new SKColor(70, 100, 110) : new SKColor(110, 150, 140));
                continue;
            }

            using var house = Shapes.Rect(x - w / 2f, y - 14, x + w / 2f, y);
            Toon.Flat(canvas, house, mood == 2 ? new SKColor(110, 110, 150) : new SKColor(200, 190, 200));
            // The eaves stick out 3 units on each side, and the roof starts 1 unit below the top
            // of the wall so that no seam shows between them.
            using var roof = Shapes.Polygon(new SKPoint(x - w / 2f - 3, y - 13), new SKPoint(x, y - 24), new SKPoint(x + w / 2f + 3, y - 13));
            Toon.Flat(canvas, roof, Hue.SNOW);
            Toon.Dot(canvas, x, y - 7, 2.4f, glow ? Hue.LAMP : new SKColor(150, 160, 190));
        }
    }

    private static void PaintSnow(SKCanvas canvas, int seed, int mood)
    {
        var shade = mood == 2 ? new SKColor(170, 180, 220) : mood == 1 ? new SKColor(230, 210, 230) : new SKColor(206, 224, 244);
        using (var field = Backdrop.Hills(WIDTH, HEIGHT, SNOWLINE + 6, 10, 220, seed + 4))
        {
            Backdrop.FillHills(canvas, field, new SKColor(250, 252, 255), shade);
        }

        for (var i = 0; i < 5; i++)
        {
            var x = Hash.Range(seed, 140 + i, 0, WIDTH);
            var y = Hash.Range(seed, 150 + i, 360, 520);
            // Drifts lower on the canvas look nearer, so they are wider: the half width is 87.2 at
            // y 360 and 151.2 at y 520.
            var rx = 60 + (y - SNOWLINE) * 0.4f;
            using var drift = new SKPath();
            // Skia measures angles clockwise from the right, so 190 to 350 degrees is the upper
            // edge of the oval, stopping 10 degrees short of each end. Only the crest is drawn.
            drift.AddArc(new SKRect(x - rx, y - rx * 0.14f, x + rx, y + rx * 0.14f), 190, 160);
            Toon.Stroke(canvas, drift, ColorMath.Darken(shade, 0.05f), 2.4f);
        }

        using (var tracks = new SKPath())
        {
            var x = Hash.Range(seed, 160, 200, 745);
            for (var k = 0; k < 2; k++)
            {
                // The two tracks are 14 units apart at the bottom and, through the halved offset,
                // 7 at the far end, which gives perspective. They start 2 units below the canvas
                // to hide the line ends.
                var dx = k * 14f;
                tracks.MoveTo(x + dx - 140, HEIGHT + 2);
                tracks.CubicTo(x + dx - 60, 460, x + dx + 80, 400, x + dx * 0.5f + 20, SNOWLINE + 30);
            }

            Toon.Stroke(canvas, tracks, ColorMath.Darken(shade, 0.1f), 2.4f);
        }

        Sprinkle.Twinkles(canvas, new SKRect(0, SNOWLINE + 20, WIDTH, HEIGHT), 24, seed + 5, new SKColor(255, 255, 255), 2f, 4.5f);
        // Flakes come last and cover the whole canvas, so they fall in front of mountains and
        // village too.
        Sprinkle.Dots(canvas, new SKRect(0, 0, WIDTH, HEIGHT), 140, seed + 6, new SKColor(255, 255, 255, 190), 1.2f, 3f);
    }
}
