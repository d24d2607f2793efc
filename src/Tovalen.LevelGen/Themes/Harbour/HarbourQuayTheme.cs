/*
 * Builds a harbour scene from a seed: which things may appear, where they may stand, and the
 * backdrop behind them. The constructor hands the painters to the base, and the rules, vignettes
 * and fixtures refer to them by kind name through P. PaintScenery draws the backdrop in horizontal
 * bands whose heights come from SHORE, EDGE and QUAY, and the zones are placed to match, so boats
 * sit on water and people on stone. The mood is worked out from the same seed in both Fixtures and
 * PaintScenery, which keeps the lighthouse lamp in step with the sky and the town's windows.
 */
using SkiaSharp;
using Tovalen.LevelGen.Differences;
using Tovalen.LevelGen.Scenes;
using Tovalen.LevelGen.Themes.Drawing;
using Tovalen.LevelGen.Themes.Layout;
using Tovalen.LevelGen.Themes.Outdoor;
using Tovalen.LevelGen.Themes.Street;

namespace Tovalen.LevelGen.Themes.Harbour;

/// <summary>
/// The fishing quay: boats moored in rows on the harbour water, the town's tall houses across it, and the
/// stone quay in front with its bollards, crates, nets and pots.
/// </summary>
internal sealed class HarbourQuayTheme : ThemeBase
{
    /// <summary>
    /// Band heights, with y growing downwards: sky above SHORE, water from SHORE + 6 to EDGE, the
    /// quay wall from EDGE to QUAY, and the stone top below QUAY. The water rows in Rules are
    /// literal numbers, so moving SHORE or EDGE means moving those rows as well.
    /// </summary>
    private const float SHORE = 236f;
    private const float EDGE = 402f;
    private const float QUAY = 420f;

    /// <summary>
    /// Daylight wall colours; PaintScenery passes the chosen one through OutdoorSky.Lit, so the
    /// town shifts with the mood.
    /// </summary>
    private static readonly SKColor[] HOUSES =
    {
        new(240, 200, 160), new(180, 210, 230), new(240, 226, 160), new(220, 170, 170), new(200, 220, 190), new(244, 240, 230),
    };

    /// <summary>
    /// The kind a painter gives its own base, such as "netpile" or "lifebuoy", is the name P is
    /// asked for below, so the two must change together.
    /// </summary>
    public HarbourQuayTheme()
        : base("harbour-quay", HarbourKinds.With(
            new FishingBoatPainter(), new RowingBoatPainter(), new SailboatPainter(), new BuoyPainter(), new NetPilePainter(),
            new LifebuoyPostPainter(), new LighthousePainter(), new Characters.Animals.CatPainter()), HarbourKinds.PALETTE)
    {
    }

    protected override float LightFor(int seed) => OutdoorSky.Light(seed);

    protected override IReadOnlyList<KindRule> Rules(int seed)
    {
        // Three thin rows across the water give depth: the last two numbers grow from about 0.5 in
        // the far row to 0.92 in the near one. The near row stops just short of the wall: a rowing
        // boat's bounds reach 8 below its anchor, so at y 394 and scale 0.92 it ends near 401.4,
        // above EDGE at 402.
        var far = new GroundZone(new SKRect(40, 268, 905, 276), 0.5f, 0.52f) { Room = new SKRect(0, 150, WIDTH, 300) };
        var middle = new GroundZone(new SKRect(40, 326, 905, 334), 0.7f, 0.72f);
        var near = new GroundZone(new SKRect(60, 386, 885, 394), 0.9f, 0.92f);
        var sky = new AreaZone(new SKRect(60, 50, 885, 190), 0.8f);
        // Sits 2 above the wall's foot line at QUAY, so bollards and the life ring stand along the
        // brink, while the quay zone starts 24 below it and keeps crates and people clear of them.
        var edge = new ShelfZone(QUAY - 2, 30, 915, 0.86f) { IsRow = false };
        var quay = new GroundZone(new SKRect(24, QUAY + 24, 921, 532), 0.88f, 1.04f);
        // Hulls are drawn with a level ripple at the waterline and sized to their row, so a turned
        // or resized boat would look wrong against the water; these two kinds of difference are
        // ruled out for whatever floats.
        var afloat = new[] { DifferenceKind.Rotated, DifferenceKind.Resized };
        return new KindRule[]
        {
            new(P("fishingboat"), 0.98f, 1.02f, new Zone[] { near, middle }) { MinCount = 2, MaxCount = 4, Weight = 0.8f, Primaries = HarbourKinds.HULLS, CastsShadow = false, Forbid = afloat },
            new(P("sailboat"), 0.98f, 1.02f, new Zone[] { far, middle }) { MinCount = 1, MaxCount = 4, Weight = 0.7f, Primaries = HarbourKinds.HULLS, CastsShadow = false, Forbid = afloat },
            new(P("rowboat"), 0.98f, 1.02f, new Zone[] { near, middle }) { MaxCount = 3, Weight = 0.6f, Primaries = HarbourKinds.HULLS, CastsShadow = false, Forbid = afloat },
            new(P("buoy"), 0.9f, 1f, new Zone[] { middle, far }) { MaxCount = 3, Weight = 0.5f, Primaries = new[] { HarbourKinds.PALETTE[0], HarbourKinds.PALETTE[3], HarbourKinds.PALETTE[2] }, CastsShadow = false, Forbid = afloat },
            new(P("gullflying"), 0.6f, 1f, new Zone[] { sky }) { MinCount = 1, MaxCount = 5, Weight = 0.9f, Primaries = HarbourKinds.WINGS, MaxRotation = 12f, Forbid = [DifferenceKind.Recoloured] },
            new(P("gull"), 0.8f, 0.95f, new Zone[] { edge, quay }) { MaxCount = 5, Weight = 0.8f, Primaries = HarbourKinds.WINGS, Forbid = [DifferenceKind.Recoloured] },
            new(P("bollard"), 0.86f, 0.9f, new Zone[] { edge }) { MaxCount = 4, Weight = 0.6f, Primaries = new[] { new SKColor(50, 50, 60), new SKColor(40, 70, 110), new SKColor(140, 40, 40) } },
            new(P("lifebuoy"), 0.86f, 0.9f, new Zone[] { edge }) { MaxCount = 1, Weight = 0.4f, Primaries = new[] { HarbourKinds.PALETTE[0], HarbourKinds.PALETTE[1] } },
            new(P("fishcrate"), 0.88f, 1f, new Zone[] { quay }) { MinCount = 1, MaxCount = 5, Weight = 1f, Cluster = 0.6f, Primaries = HarbourKinds.WOODS },
            new(P("barrel"), 0.88f, 1f, new Zone[] { quay }) { MaxCount = 3, Weight = 0.6f, Primaries = HarbourKinds.WOODS },
            new(P("netpile"), 0.88f, 1f, new Zone[] { quay }) { MaxCount = 3, Weight = 0.6f, Primaries = HarbourKinds.NETS },
            new(P("lobsterpot"), 0.88f, 1f, new Zone[] { quay }) { MaxCount = 3, Weight = 0.7f, Cluster = 0.6f, Primaries = HarbourKinds.WOODS, Secondaries = new[] { HarbourKinds.PALETTE[0], HarbourKinds.PALETTE[1], HarbourKinds.PALETTE[2] } },
            new(P("crate"), 0.88f, 1f, new Zone[] { quay }) { MaxCount = 4, Weight = 0.7f, Cluster = 0.5f, Primaries = HarbourKinds.WOODS },
            new(P("fisher"), 0.95f, 1f, new Zone[] { quay }) { MinCount = 1, MaxCount = 3, Weight = 0.7f, Primaries = HarbourKinds.CLOTHES, Forbid = HarbourKinds.UPRIGHT },
            new(P("walker"), 0.95f, 1f, new Zone[] { quay }) { MinCount = 1, MaxCount = 3, Weight = 0.8f, Primaries = HarbourKinds.CLOTHES, Forbid = HarbourKinds.UPRIGHT },
            new(P("tourist"), 0.95f, 1f, new Zone[] { quay }) { MaxCount = 2, Weight = 0.6f, Primaries = HarbourKinds.CLOTHES, Forbid = HarbourKinds.UPRIGHT },
            new(P("child"), 0.95f, 1f, new Zone[] { quay }) { MaxCount = 2, Weight = 0.5f, Primaries = HarbourKinds.CLOTHES, Forbid = HarbourKinds.UPRIGHT },
            new(P("cat"), 0.8f, 0.9f, new Zone[] { quay }) { MaxCount = 2, Weight = 0.4f, Primaries = StreetKinds.FUR, Forbid = [DifferenceKind.Resized, DifferenceKind.Recoloured] },
        };
    }

    /// <summary>
    /// Pairs a bollard with a gull on top. RestsOn = 0 is an index into this parts array, so the
    /// bollard must stay first. The zone is 10 narrower at each end than the edge zone in Rules.
    /// </summary>
    protected override IReadOnlyList<Vignette> Vignettes(int seed)
    {
        var edge = new ShelfZone(QUAY - 2, 40, 905, 0.88f) { IsRow = false };
        return new[]
        {
            new Vignette("perched gull", new Zone[] { edge }, new[]
            {
                new VignettePart(P("bollard"), 0) { Primaries = new[] { new SKColor(50, 50, 60), new SKColor(40, 70, 110) } },
                new VignettePart(P("gull"), 0) { RestsOn = 0, Scale = 0.9f, Primaries = HarbourKinds.WINGS, CastsShadow = false },
            }) { MinCount = 1, MaxCount = 2, Weight = 0.6f },
        };
    }

    protected override IReadOnlyList<Fixture> Fixtures(int seed)
    {
        var list = new List<Fixture>(StreetKinds.Clouds(P("cloud"), seed, 40, 110, 3));
        // One hash value picks the side and a second the place within it, so the lighthouse stands
        // near the left or right border and leaves the middle of the town open.
        var x = Hash.Unit(seed, 200) < 0.5f ? Hash.Range(seed, 201, 60, 140) : Hash.Range(seed, 201, 805, 885);
        // The painter already shrinks itself by SIZE, so dividing by it here cancels that: 0.42 /
        // 0.75 = 0.56, and 0.56 × 0.75 brings the drawing back to 0.42 of its design size. At dusk
        // the mask sets all three details, which includes the lit lamp; otherwise it is left null.
        list.Add(new Fixture(P("lighthouse"), new SKPoint(x, SHORE + 4), 0.42f / LighthousePainter.SIZE)
        {
            Primaries = new[] { new SKColor(210, 50, 50), new SKColor(40, 80, 150) },
            DetailMask = OutdoorSky.MoodOf(seed) == Mood.Dusk ? 0b111 : null,
        });
        return list;
    }

    /// <summary>
    /// Paints from back to front, and the order matters because each layer covers the foot of the
    /// one behind: hills, houses, far quay, water, wall, ladder, then the quay top.
    /// </summary>
    protected override void PaintScenery(SKCanvas canvas, int seed)
    {
        var mood = OutdoorSky.MoodOf(seed);
        OutdoorSky.Paint(canvas, new SKRect(0, 0, WIDTH, SHORE), seed);
        using (var hills = Backdrop.Hills(WIDTH, SHORE, 170, 50, 200, seed + 2))
        {
            Backdrop.FillHills(canvas, hills, OutdoorSky.Lit(new SKColor(150, 190, 140), mood), OutdoorSky.Lit(new SKColor(120, 170, 120), mood));
        }

        // The town across the water: narrow tall houses shoulder to shoulder along the far quay.
        var x = Hash.Range(seed, 210, -40, 0);
        // The row starts up to 40 left of the picture so that it does not begin with a neat house
        // edge, and each house begins where the last one ended. Widths are drawn from 34 to 56, so
        // x keeps growing and the loop ends once it passes WIDTH.
        for (var i = 0; x < WIDTH; i++)
        {
            var w = Hash.Range(seed, 220 + i, 34, 56);
            var h = Hash.Range(seed, 260 + i, 40, 76);
            var wall = OutdoorSky.Lit(HOUSES[Hash.Pick(seed, 300 + i, HOUSES.Length)], mood);
            using (var house = Shapes.Rect(x, SHORE - h, x + w, SHORE))
            {
                Toon.Body(canvas, house, wall);
            }

            // The eaves overhang the wall by 2 on each side, so the next house, painted later,
            // overlaps this roof's right tip.
            using (var roof = Shapes.Polygon(new SKPoint(x - 2, SHORE - h), new SKPoint(x + w / 2f, SHORE - h - 16), new SKPoint(x + w + 2, SHORE - h)))
            {
                Toon.Body(canvas, roof, OutdoorSky.Lit(new SKColor(170, 80, 64), mood));
            }

            var lit = mood == Mood.Dusk;
            // Taller houses get more storeys. With h = 60 the panes start at 186 and 204; 222
            // fails the test against SHORE - 14, which keeps glass off the ground floor.
            for (var wy = SHORE - h + 10; wy < SHORE - 14; wy += 18)
            {
                using var pane = Shapes.Rect(x + w / 2f - 5, wy, x + w / 2f + 5, wy + 9);
                // The hash is consulted only at dusk, keyed by pane height and house number, so
                // the same windows glow each time a seed is painted.
                Toon.Flat(canvas, pane, lit && Hash.Unit(seed, (int)wy + i * 31) < 0.6f ? new SKColor(255, 220, 130) : new SKColor(90, 120, 150));
            }

            x += w;
        }

        // Covers the feet of the houses and ends at SHORE + 6, exactly where the water begins, so
        // no gap shows between them.
        using (var farQuay = Shapes.Rect(0, SHORE - 4, WIDTH, SHORE + 6))
        {
            Toon.Flat(canvas, farQuay, OutdoorSky.Lit(new SKColor(170, 160, 150), mood));
        }

        HarbourKinds.PaintWater(canvas, new SKRect(0, SHORE + 6, WIDTH, EDGE), mood, seed);

        // The quay wall, its coping, a ladder down to the water, and the worn stone top.
        var stone = OutdoorSky.Lit(new SKColor(170, 160, 150), mood);
        Backdrop.Vertical(canvas, new SKRect(0, EDGE, WIDTH, QUAY), ColorMath.Darken(stone, 0.1f), stone);
        using (var blocks = new SKPath())
        {
            for (var bx = 0f; bx < WIDTH; bx += 40)
            {
                blocks.MoveTo(bx, EDGE);
                blocks.LineTo(bx, QUAY);
            }

            Toon.Stroke(canvas, blocks, ColorMath.Darken(stone, 0.2f), 1.2f);
        }

        var ladder = Hash.Range(seed, 230, 100, 845);
        Toon.Line(canvas, ladder - 10, EDGE - 20, ladder - 10, QUAY, new SKColor(80, 80, 90), 2.4f);
        Toon.Line(canvas, ladder + 10, EDGE - 20, ladder + 10, QUAY, new SKColor(80, 80, 90), 2.4f);
        // Rungs fall at 388, 396, 404 and 412; 420 is excluded because it equals QUAY, where the
        // stone top takes over.
        for (var ly = EDGE - 14f; ly < QUAY; ly += 8)
        {
            Toon.Line(canvas, ladder - 10, ly, ladder + 10, ly, new SKColor(80, 80, 90), 2f);
        }

        var top = OutdoorSky.Lit(new SKColor(200, 192, 180), mood);
        Backdrop.Vertical(canvas, new SKRect(0, QUAY, WIDTH, HEIGHT), ColorMath.Lighten(top, 0.1f), top);
        using (var coping = Shapes.Rect(0, QUAY, WIDTH, QUAY + 8))
        {
            Toon.Flat(canvas, coping, ColorMath.Lighten(top, 0.25f));
        }

        using var setts = new SKPath();
        // Each gap is a tenth wider than the one before, which makes the paving seem to come
        // closer: lines fall at 442, then 464.2, then about 488.6.
        for (var y = QUAY + 22f; y < HEIGHT; y += 20 + (y - QUAY) * 0.1f)
        {
            setts.MoveTo(0, y);
            setts.LineTo(WIDTH, y);
        }

        Toon.Stroke(canvas, setts, ColorMath.Darken(top, 0.08f), 1.2f);
    }
}
