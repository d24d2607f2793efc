/*
 * Describes a caravan pitch: Rules gives zones and limits for single items, Vignettes the groups,
 * Fixtures the caravan, and PaintScenery draws the field behind them. The methods keep no state
 * between calls. Whatever they must agree on is derived again from the seed, as the caravan's side
 * is in both Rules and Fixtures. Many vertical positions are offsets from HEDGE, so changing it
 * moves the hedge, the rule zones and the caravan, but not the fixed rectangles of the vignettes
 * or the track.
 */
using SkiaSharp;
using Tovalen.LevelGen.Themes.Drawing;
using Tovalen.LevelGen.Themes.Layout;

namespace Tovalen.LevelGen.Themes.Campsite;

/// <summary>A caravan pitch on a hedged field: the caravan with its awning, a picnic table laid for a meal, bikes and chairs on the grass.</summary>
internal sealed class CampsiteCaravanTheme : CampsitePlace
{
    /// <summary>
    /// The y at the back of the pitch, where the hedge stands; larger y is nearer the viewer.
    /// </summary>
    private const float HEDGE = 300f;

    /// <summary>
    /// The kinds named in the methods below all stand in this list; keep the two in step when
    /// adding or removing one.
    /// </summary>
    public CampsiteCaravanTheme()
        : base("campsite-caravan", new[]
        {
            "caravan", "picnictable", "campchair", "tent", "bicycle", "coolbox", "kettle", "mug", "candlelantern", "backpack",
            "rabbit", "hedgehog", "birch", "foxglove", "rock", "stump", "fern", "camper", "child", "dog", "hiker",
        })
    {
    }

    protected override IReadOnlyList<KindRule> Rules(int seed)
    {
        var back = new Zone[] { new GroundZone(new SKRect(40, HEDGE + 8, 905, HEDGE + 30), 0.7f, 0.75f) };
        // The pitch in front of the caravan, and the open side beside it.
        var left = CaravanLeft(seed);
        // The first zone spans the width from y 410 down; the second adds the strip from 340 to
        // 410 on the side away from the caravan. Its two rectangles mirror each other about x
        // 472.5: 460 to 925 with the caravan on the left, 20 to 485 with it on the right.
        var pitch = new Zone[]
        {
            new GroundZone(new SKRect(20, HEDGE + 110, 925, 532), 0.85f, 1.08f),
            new GroundZone(left ? new SKRect(460, HEDGE + 40, 925, HEDGE + 110) : new SKRect(20, HEDGE + 40, 485, HEDGE + 110), 0.8f, 0.85f),
        };
        return new KindRule[]
        {
            new(P("tent"), 0.85f, 0.9f, back) { MaxCount = 2, Weight = 0.4f, IsScenery = true, Primaries = CANVAS },
            new(P("birch"), 1.1f, 1.2f, back) { MaxCount = 2, Weight = 0.3f, IsScenery = true, Primaries = GREENS, Secondaries = new[] { PALETTE[1], PALETTE[0] } },
            new(P("bicycle"), 0.75f, 0.8f, pitch) { MaxCount = 2, Weight = 0.6f, Primaries = CANVAS },
            new(P("coolbox"), 0.7f, 0.8f, pitch) { MaxCount = 2, Weight = 0.7f, Primaries = new[] { PALETTE[5], PALETTE[0], PALETTE[3] } },
            new(P("backpack"), 0.66f, 0.72f, pitch) { MaxCount = 2, Weight = 0.7f, Primaries = CANVAS, Secondaries = new[] { PALETTE[6], PALETTE[4], PALETTE[2] } },
            new(P("candlelantern"), 0.6f, 0.66f, pitch) { MaxCount = 2, Weight = 0.8f, Primaries = new[] { PALETTE[11], PALETTE[0], PALETTE[4] } },
            new(P("child"), 0.8f, 0.85f, pitch) { MinCount = 1, MaxCount = 4, Weight = 1f, Forbid = PERSON, Primaries = CLOTHES, Secondaries = TROUSERS },
            new(P("hiker"), 0.68f, 0.72f, pitch) { MinCount = 1, MaxCount = 3, Weight = 0.9f, Forbid = PERSON, Primaries = CLOTHES, Secondaries = TROUSERS },
            new(P("dog"), 0.7f, 0.75f, pitch) { MaxCount = 1, Weight = 0.4f, Primaries = DOGS },
            new(P("rabbit"), 0.52f, 0.58f, pitch) { MaxCount = 2, Weight = 0.6f, Primaries = new[] { new SKColor(180, 130, 90), new SKColor(150, 140, 140) } },
            new(P("hedgehog"), 0.52f, 0.58f, pitch) { MaxCount = 2, Weight = 0.6f, Primaries = new[] { new SKColor(150, 110, 80) } },
            new(P("foxglove"), 0.62f, 0.7f, pitch) { MaxCount = 4, Weight = 1f, Cluster = 0.5f, Primaries = new[] { PALETTE[8], PALETTE[7] } },
            new(P("rock"), 0.65f, 0.75f, pitch) { MaxCount = 5, Weight = 0.5f, Primaries = new[] { Hue.STONE, new SKColor(150, 150, 160) } },
            new(P("stump"), 0.7f, 0.8f, pitch) { MaxCount = 2, Weight = 0.4f, Primaries = BARK },
            new(P("fern"), 0.7f, 0.85f, pitch) { MaxCount = 6, Weight = 0.7f, Primaries = GREENS },
        };
    }

    protected override IReadOnlyList<Vignette> Vignettes(int seed)
    {
        var lawn = new Zone[] { new GroundZone(new SKRect(200, 450, 745, 500), 0.98f, 1.04f) };
        var ware = new[] { PALETTE[0], PALETTE[5], PALETTE[2], PALETTE[9] };
        // RestsOn and LeansOn give the position of another part in the parts array, and 0 is the
        // picnic table, so the table has to stay first.
        return new[]
        {
            new Vignette("picnic table", lawn, new VignettePart[]
            {
                new(P("picnictable"), 0) { Primaries = WOODS, Secondaries = new[] { PALETTE[0], PALETTE[6], PALETTE[3] } },
                new(P("kettle"), -30) { RestsOn = 0, Scale = 0.5f, Primaries = ware },
                new(P("mug"), -12) { RestsOn = 0, Scale = 0.5f, Primaries = ware },
                new(new[] { P("mug"), P("candlelantern") }, 28) { RestsOn = 0, Scale = 0.5f, Chance = 0.8f, Primaries = ware },
                // On the bench ends facing in, drawn behind the table so its top and bench come in front of their laps.
                new(P("camper"), -58) { LeansOn = 0, Depth = -1f, FacesGroupWay = true, Forbid = SEATED, Primaries = CLOTHES, Secondaries = TROUSERS },
                new(P("camper"), 58) { LeansOn = 0, Depth = -1f, FacesGroupWay = false, Chance = 0.6f, Forbid = SEATED, Primaries = CLOTHES, Secondaries = TROUSERS },
                new(P("campchair"), 136, 10) { Scale = 1f, FacesGroupWay = false, Chance = 0.7f, Primaries = CANVAS },
                new(P("coolbox"), -118, 8) { Scale = 0.75f, Chance = 0.6f, Primaries = new[] { PALETTE[5], PALETTE[0] } },
            }) { MinCount = 1, MinScale = 0.72f, MaxScale = 0.76f },
            ChairRest(new Zone[] { new GroundZone(new SKRect(60, 430, 885, 525), 0.95f, 1.05f) }),
        };
    }

    protected override IReadOnlyList<Fixture> Fixtures(int seed)
    {
        var left = CaravanLeft(seed);
        // The caravan stands near x 230 or 715, mirror places about 472.5, shifted by up to 20
        // either way. Key 21 keeps the shift apart from the choice of side, which uses key 20.
        var x = (left ? 230 : 715) + Hash.Range(seed, 21, -20, 20);
        return new[]
        {
            new Fixture(P("caravan"), new SKPoint(x, HEDGE + 96), 1.25f) { Mirrored = !left, Layer = 1, Primaries = new[] { PALETTE[5], PALETTE[3], PALETTE[0], PALETTE[6] }, Secondaries = new[] { PALETTE[0], PALETTE[1], PALETTE[6] }, DetailMask = LitAtNight(seed, 7) },
        };
    }

    /// <summary>
    /// The same seed has to give the same side in each call: Rules relies on it to put the open
    /// strip beside the caravan and not under it.
    /// </summary>
    private static bool CaravanLeft(int seed) => Hash.Unit(seed, 20) < 0.5f;

    /// <summary>
    /// Painted from far to near, since later layers cover the foot of earlier ones. The numbers
    /// added to seed give the layers different patterns.
    /// </summary>
    protected override void PaintScenery(SKCanvas canvas, int seed)
    {
        Sky(canvas, seed, HEDGE);
        var trees = TreeLine(seed);
        using (var hills = Backdrop.Hills(WIDTH, HEDGE, HEDGE - 90, 30, 360, seed + 3))
        {
            Toon.Flat(canvas, hills, ColorMath.Lighten(trees, 0.35f));
        }

        Woods(canvas, seed, HEDGE - 30, 40, ColorMath.Lighten(trees, 0.12f));
        var (light, dark) = Grass(seed);
        // Starts 10 above HEDGE so that the hedge, whose solid part runs from y 284 to 306, hides
        // the field's straight top edge at 290.
        using (var field = Shapes.Rect(-4, HEDGE - 10, WIDTH + 4, HEIGHT + 4))
        {
            Backdrop.VerticalPath(canvas, field, HEDGE, HEIGHT, light, dark);
        }

        // A clipped hedge along the back of the pitch, and a gravel track across the front.
        using (var hedge = new SKPath())
        {
            // Circles 34 apart with radius 22 overlap into a bumpy top, each shifted by up to 3,
            // and the rectangle fills in below. Adding 700 keeps the hash keys positive, from 690
            // for x -10, and clear of the keys 20 and 21 used for the caravan.
            for (var x = -10f; x < WIDTH + 30; x += 34)
            {
                hedge.AddCircle(x, HEDGE - 14 + Hash.Range(seed, (int)x + 700, -3, 3), 22);
            }

            hedge.AddRect(new SKRect(-10, HEDGE - 16, WIDTH + 10, HEDGE + 6));
            Toon.Flat(canvas, hedge, ColorMath.Darken(trees, 0.05f));
        }

        using (var track = new SKPath())
        {
            track.MoveTo(-4, 512);
            // The curve can't leave the range of its points, y 500 to 520, and the grass and dots
            // are sprinkled down to 500, so their area stops short of the track.
            track.CubicTo(300, 500, 640, 520, WIDTH + 4, 506);
            track.LineTo(WIDTH + 4, HEIGHT + 4);
            track.LineTo(-4, HEIGHT + 4);
            track.Close();
            Toon.Flat(canvas, track, ColorMath.Mix(new SKColor(210, 196, 170), dark, 0.2f));
        }

        Sprinkle.Grass(canvas, new SKRect(0, HEDGE + 20, WIDTH, 500), 90, seed + 8, ColorMath.Darken(dark, 0.15f).WithAlpha(170), 10f);
        Sprinkle.Dots(canvas, new SKRect(0, HEDGE + 30, WIDTH, 500), 30, seed + 9, new SKColor(250, 246, 230, 220), 1.8f, 3f);
    }
}
