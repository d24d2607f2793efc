/*
 * Builds a street-crossing picture from a seed: Rules says what may be scattered where, Vignettes
 * sets out a bench with a sitter, Fixtures places clouds and two traffic lights, and PaintScenery
 * draws the backdrop. Nothing is stored between them. Rules, Fixtures and PaintScenery each work
 * out the crossing's left edge from Zebra, and Rules and PaintScenery each work out the houses, so
 * the results line up only while they use the same seed and formulas. The constants cut the
 * picture into level bands, from the houses' foot at FAR_BASE down to the cobbles in front.
 */
using SkiaSharp;
using Tovalen.LevelGen.Differences;
using Tovalen.LevelGen.Themes.Drawing;
using Tovalen.LevelGen.Themes.Layout;
using Tovalen.LevelGen.Themes.Outdoor;

namespace Tovalen.LevelGen.Themes.Street;

/// <summary>
/// A zebra crossing seen from a first-floor window: the far side's houses small under a big sky, two lanes
/// of cars stopped either side of the crossing, traffic lights at both kerbs and a cobbled square in front.
/// </summary>
internal sealed class StreetCrossingTheme : ThemeBase
{
    /// <summary>
    /// Shrinks the house rows. Rows, Y and PaintScenery all apply it, so a house's painted windows
    /// and the sills computed for it move together only if this one constant is changed.
    /// </summary>
    private const float ROW = 0.7f;
    /// <summary>
    /// The heights from here to NEAR_KERB must keep rising, because each band is painted as a
    /// rectangle from one to the next and the zones in Rules are offsets from them.
    /// </summary>
    private const float FAR_BASE = 236f;
    private const float FAR_KERB = 262f;
    private const float ROAD_TOP = 268f;
    private const float MIDDLE = 334f;
    private const float ROAD_BOTTOM = 404f;
    private const float NEAR_KERB = 412f;

    public StreetCrossingTheme()
        : base("street-crossing", StreetKinds.With(
            new TrafficLightPainter(), new ConePainter(), new ScooterPainter(), new MailboxPainter(), new Props.BenchPainter(),
            new StreetTreePainter(), new BalloonsPainter(), new HydrantPainter(),
            new Characters.PersonPainter("sitter", Characters.PersonRole.Librarian, Characters.PersonPose.Sitting),
            new Characters.PersonPainter("shopper", Characters.PersonRole.Shopper, Characters.PersonPose.Carrying),
            new Characters.PersonPainter("tourist", Characters.PersonRole.Tourist, Characters.PersonPose.Walking)), StreetKinds.PALETTE)
    {
    }

    protected override float LightFor(int seed) => OutdoorSky.Light(seed);

    /// <summary>
    /// Left edge of the crossing, between 330 and 470. With ZEBRA_WIDTH added, the right edge falls
    /// between 480 and 620, which leaves the side zones in Rules at least 205 wide: at 470 the
    /// right one runs from 680 to 885.
    /// </summary>
    private static float Zebra(int seed) => Hash.Range(seed, 50, 330, 470);

    private const float ZEBRA_WIDTH = 150f;

    protected override IReadOnlyList<KindRule> Rules(int seed)
    {
        var zebra = Zebra(seed);
        // The last two numbers of the zones follow depth: 0.44 to 0.48 on the far pavement, about
        // 0.7 in the far lane, about 0.85 in the near lane and up to 1.04 on the square. A zone
        // moved up or down needs them changed to match.
        var far = new GroundZone(new SKRect(20, FAR_BASE + 6, 925, FAR_KERB - 4), 0.44f, 0.48f);
        // The lane zones stop 60 short of the crossing on both sides, beyond the stop lines that
        // PaintScenery draws 40 to 46 away. They are only 6 to 8 high, so vehicles stand nearly
        // level.
        var farLeft = new GroundZone(new SKRect(60, 300, zebra - 60, 306), 0.7f, 0.72f);
        var farRight = new GroundZone(new SKRect(zebra + ZEBRA_WIDTH + 60, 300, 885, 306), 0.7f, 0.72f);
        var nearLeft = new GroundZone(new SKRect(60, 384, zebra - 60, 392), 0.84f, 0.86f);
        var nearRight = new GroundZone(new SKRect(zebra + ZEBRA_WIDTH + 60, 384, 885, 392), 0.84f, 0.86f);
        var square = new GroundZone(new SKRect(20, NEAR_KERB + 30, 925, 532), 0.86f, 1.04f);
        var farKerb = new ShelfZone(FAR_KERB, 30, 915, 0.5f) { IsRow = false };
        var nearKerb = new ShelfZone(NEAR_KERB + 6, 30, 915, 0.84f) { IsRow = false };
        var sills = new List<Zone>();
        foreach (var (house, dx) in Rows(seed))
        {
            // Starts at 1 because the ground floor gets no sills; a house with a single floor adds
            // none.
            for (var floor = 1; floor < house.Floors; floor++)
            {
                for (var w = 0; w < house.Windows; w++)
                {
                    var r = house.Window(floor, w);
                    // The window is in the row's own full-size coordinates. Height goes through Y,
                    // and x is scaled by ROW and then shifted by dx, matching the transform in
                    // PaintScenery. The inset of 4 is added after scaling, so it is in picture
                    // units.
                    sills.Add(new ShelfZone(Y(r.Bottom + 3), dx + r.Left * ROW + 4, dx + r.Right * ROW - 4, 0.38f));
                }
            }
        }

        var walks = new Zone[] { far, square };
        // Kept 16 inside the crossing's sides, and its depth numbers span those of both lanes, so
        // people part-way over fit the vehicles beside them.
        var crossing = new GroundZone(new SKRect(zebra + 16, ROAD_TOP + 30, zebra + ZEBRA_WIDTH - 16, ROAD_BOTTOM - 4), 0.7f, 0.86f);
        var p = StreetKinds.PALETTE;
        var stopped = new[] { DifferenceKind.Rotated };
        // Used for cars and scooters together with MayMirror = false: the first keeps a difference
        // from turning a vehicle round, the second keeps it from being placed that way, so traffic
        // in a lane faces one way.
        var oneWay = new[] { DifferenceKind.Rotated, DifferenceKind.Mirrored };
        return new KindRule[]
        {
            new(P("lamppost"), 0.98f, 1f, new Zone[] { nearKerb }) { MaxCount = 2, Weight = 0.3f, IsScenery = true, Primaries = StreetKinds.IRON },
            new(P("streettree"), 0.95f, 1f, new Zone[] { farKerb }) { MaxCount = 2, Weight = 0.3f, IsScenery = true, Primaries = StreetKinds.GREENS, Forbid = [DifferenceKind.Recoloured] },
            new(P("car"), 0.98f, 1.02f, new Zone[] { farLeft, farRight }) { MinCount = 2, MaxCount = 4, Weight = 0.8f, Primaries = StreetKinds.CARS, Forbid = oneWay, MayMirror = false },
            new(P("scooter"), 0.98f, 1.02f, new Zone[] { nearLeft, nearRight }) { MinCount = 1, MaxCount = 2, Weight = 0.6f, Forbid = oneWay, MayMirror = false },
            new(P("bicycle"), 0.95f, 1f, new Zone[] { square }) { MaxCount = 2, Weight = 0.6f, Forbid = stopped },
            new(P("bench"), 0.86f, 1f, new Zone[] { square }) { MaxCount = 3, Weight = 0.5f, Primaries = new[] { p[3], p[5], Hue.WOOD } },
            new(P("mailbox"), 0.92f, 1f, walks) { MaxCount = 2, Weight = 0.4f, Primaries = new[] { p[0], p[5], p[2] } },
            new(P("hydrant"), 0.9f, 1f, new Zone[] { farKerb, nearKerb }) { MaxCount = 1, Weight = 0.4f, Primaries = new[] { p[0], p[2], p[1] } },
            new(P("cone"), 0.85f, 0.95f, new Zone[] { nearLeft, nearRight }) { MaxCount = 3, Weight = 0.5f, Cluster = 0.6f, Primaries = new[] { p[1], p[0] } },
            new(P("trashbin"), 0.92f, 1f, walks) { MaxCount = 3, Weight = 0.5f },
            new(P("planter"), 0.92f, 1f, walks) { MaxCount = 5, Weight = 0.7f, Primaries = new[] { Hue.WOOD, p[4], p[10], p[9] } },
            new(P("balloons"), 0.86f, 0.95f, new Zone[] { square }) { MaxCount = 1, Weight = 0.3f },
            new(P("dog"), 0.85f, 0.95f, walks) { MaxCount = 2, Weight = 0.6f, Primaries = StreetKinds.FUR, Forbid = [DifferenceKind.Resized, DifferenceKind.Recoloured] },
            new(P("cat"), 0.9f, 1f, sills.Append(square).ToArray()) { MaxCount = 2, Weight = 0.8f, Primaries = StreetKinds.FUR, Forbid = [DifferenceKind.Resized, DifferenceKind.Recoloured] },
            new(P("pigeon"), 0.8f, 0.9f, sills.Concat(walks).ToArray()) { MinCount = 2, MaxCount = 5, Weight = 1.2f, Cluster = 0.4f, Primaries = StreetKinds.GREYS, Forbid = [DifferenceKind.Recoloured] },
            new(P("passerby"), 0.95f, 1f, new Zone[] { crossing, far, square }) { MinCount = 2, MaxCount = 5, Weight = 1f, Primaries = StreetKinds.CLOTHES, Forbid = StreetKinds.UPRIGHT },
            new(P("walker"), 0.95f, 1f, new Zone[] { crossing, far, square }) { MinCount = 1, MaxCount = 4, Weight = 0.9f, Primaries = StreetKinds.CLOTHES, Forbid = StreetKinds.UPRIGHT },
            new(P("tourist"), 0.95f, 1f, new Zone[] { crossing, square }) { MaxCount = 2, Weight = 0.6f, Primaries = StreetKinds.CLOTHES, Forbid = StreetKinds.UPRIGHT },
            new(P("shopper"), 0.95f, 1f, new Zone[] { crossing, far, square }) { MaxCount = 3, Weight = 0.6f, Primaries = StreetKinds.CLOTHES, Forbid = StreetKinds.UPRIGHT },
            new(P("child"), 0.95f, 1f, new Zone[] { crossing, square }) { MaxCount = 2, Weight = 0.5f, Primaries = StreetKinds.CLOTHES, Forbid = StreetKinds.UPRIGHT },
        };
    }

    protected override IReadOnlyList<Vignette> Vignettes(int seed)
    {
        var square = new GroundZone(new SKRect(80, NEAR_KERB + 50, 865, 520), 0.9f, 1f);
        // The sitter leans on the bench, so a difference that moved, resized or removed the bench
        // would leave the sitter out of place. Recolouring it is still open.
        var furniture = new[] { DifferenceKind.Moved, DifferenceKind.Resized, DifferenceKind.Removed, DifferenceKind.Added };
        return
        [
            new Vignette("bench", new Zone[] { square }, new VignettePart[]
            {
                new(P("bench"), 0f) { Primaries = new[] { StreetKinds.PALETTE[3], StreetKinds.PALETTE[5], Hue.WOOD }, Forbid = furniture },
                new(P("sitter"), -14f, 0f) { LeansOn = 0, Depth = 2f, Primaries = StreetKinds.CLOTHES, Forbid = StreetKinds.SEATED },
            }) { MinCount = 1, MaxCount = 1 },
        ];
    }

    protected override IReadOnlyList<Fixture> Fixtures(int seed)
    {
        var zebra = Zebra(seed);
        var list = new List<Fixture>(StreetKinds.Clouds(P("cloud"), seed, 36, 90, 4));
        var housings = new[] { new SKColor(60, 64, 76), new SKColor(230, 200, 60), new SKColor(50, 90, 70) };
        // The far light is smaller and stands left of the crossing, the near one larger, mirrored
        // and to the right. With the crossing at 400 they stand at x 382 and 572.
        list.Add(new Fixture(P("trafficlight"), new SKPoint(zebra - 18, FAR_KERB), 0.62f) { Layer = 1, Primaries = housings, IsScenery = false });
        list.Add(new Fixture(P("trafficlight"), new SKPoint(zebra + ZEBRA_WIDTH + 22, NEAR_KERB + 6), 0.86f) { Layer = 1, Primaries = housings, IsScenery = false, Mirrored = true });
        return list;
    }

    // The far side is two rows of houses side by side, painted small.
    private static IEnumerable<(Facade House, float Dx)> Rows(int seed)
    {
        foreach (var house in TownRow.Houses(seed))
        {
            yield return (house, 0f);
        }

        // Seed + 1 gives the second row different houses. PaintScenery must paint the rows with
        // the same two seeds in the same order, or cats and pigeons would sit on sills that are
        // not there. The offset is where the first row ends once shrunk.
        foreach (var house in TownRow.Houses(seed + 1))
        {
            yield return (house, WIDTH * ROW);
        }
    }

    /// <summary>
    /// Turns a height in the row's coordinates into a picture height, keeping the houses' foot on
    /// FAR_BASE. A point 100 above TownRow.BASE lands 70 above it, at 166.
    /// </summary>
    private static float Y(float rowY) => FAR_BASE - (TownRow.BASE - rowY) * ROW;

    /// <summary>
    /// Paints from back to front, so each later band covers the edge of the one before. The order
    /// of the calls is the depth order.
    /// </summary>
    protected override void PaintScenery(SKCanvas canvas, int seed)
    {
        var mood = OutdoorSky.MoodOf(seed);
        OutdoorSky.Paint(canvas, new SKRect(0, 0, WIDTH, FAR_BASE), seed);
        using (var hills = Backdrop.Hills(WIDTH, FAR_BASE, 150, 30, 140, seed + 5))
        {
            Backdrop.FillHills(canvas, hills, OutdoorSky.Lit(new SKColor(170, 206, 170), mood), OutdoorSky.Lit(new SKColor(150, 190, 160), mood));
        }

        for (var row = 0; row < 2; row++)
        {
            canvas.Save();
            // Canvas calls apply to what is drawn after them, so the shift is in picture units and
            // the scale acts on the row only. Save and Restore keep the second pass from adding to
            // the first.
            canvas.Translate(row * WIDTH * ROW, FAR_BASE - TownRow.BASE * ROW);
            canvas.Scale(ROW);
            TownRow.Paint(canvas, TownRow.Houses(seed + row));
            canvas.Restore();
        }

        // The tint stops at FAR_BASE, so the paving, kerbs, tarmac and cobbles below take the mood
        // through Lit instead. It has to follow the houses to cover them.
        OutdoorSky.Tint(canvas, new SKRect(0, 0, WIDTH, FAR_BASE), mood);
        var paving = OutdoorSky.Lit(new SKColor(214, 210, 206), mood);
        Backdrop.Vertical(canvas, new SKRect(0, FAR_BASE, WIDTH, FAR_KERB), ColorMath.Darken(paving, 0.08f), paving);
        var kerb = OutdoorSky.Lit(new SKColor(236, 234, 230), mood);
        Backdrop.Vertical(canvas, new SKRect(0, FAR_KERB, WIDTH, ROAD_TOP), kerb, ColorMath.Darken(kerb, 0.25f));
        var tarmac = OutdoorSky.Lit(new SKColor(100, 104, 120), mood);
        Backdrop.Vertical(canvas, new SKRect(0, ROAD_TOP, WIDTH, ROAD_BOTTOM), ColorMath.Darken(tarmac, 0.12f), tarmac);
        var zebra = Zebra(seed);
        using (var dashes = new SKPath())
        {
            for (var x = 10f; x < WIDTH; x += 64)
            {
                // Keeps a dash only if it lies wholly outside the crossing plus a margin of 10.
                // With the crossing at 400, the dash at 330 ends at 366 and stays, those at 394,
                // 458 and 522 are dropped, and 586 is the next one drawn.
                if (x + 36 < zebra - 10 || x > zebra + ZEBRA_WIDTH + 10)
                {
                    dashes.AddRoundRect(new SKRect(x, MIDDLE - 2, x + 36, MIDDLE + 3), 2, 2);
                }
            }

            Toon.Flat(canvas, dashes, new SKColor(250, 236, 170));
        }

        // The crossing's bars run along the road; they widen towards the viewer.
        using (var bars = new SKPath())
        {
            // Height, sideways spread and step all grow with distance from ROAD_TOP, and the step
            // grows faster than the height, so bars never touch. The first is 5.3 high with the
            // next 10.48 lower; nine fit before the limit.
            for (var y = ROAD_TOP + 6f; y < ROAD_BOTTOM - 8; y += 10 + (y - ROAD_TOP) * 0.08f)
            {
                var h = 5 + (y - ROAD_TOP) * 0.05f;
                var spread = (y - ROAD_TOP) * 0.12f;
                bars.AddRect(new SKRect(zebra - spread, y, zebra + ZEBRA_WIDTH + spread, y + h));
            }

            Toon.Flat(canvas, bars, new SKColor(244, 244, 238, 230));
        }

        using (var stops = new SKPath())
        {
            // Each line covers one lane only: the near lane on the crossing's left and the far
            // lane on its right, the sides from which the two directions arrive.
            stops.AddRect(new SKRect(zebra - 46, MIDDLE + 4, zebra - 40, ROAD_BOTTOM - 4));
            stops.AddRect(new SKRect(zebra + ZEBRA_WIDTH + 40, ROAD_TOP + 4, zebra + ZEBRA_WIDTH + 46, MIDDLE - 4));
            Toon.Flat(canvas, stops, new SKColor(244, 244, 238, 200));
        }

        Backdrop.Vertical(canvas, new SKRect(0, ROAD_BOTTOM, WIDTH, NEAR_KERB + 10), kerb, ColorMath.Darken(kerb, 0.2f));
        var cobble = OutdoorSky.Lit(new SKColor(206, 196, 184), mood);
        Backdrop.Vertical(canvas, new SKRect(0, NEAR_KERB + 10, WIDTH, HEIGHT), ColorMath.Darken(cobble, 0.06f), cobble);
        using var stones = new SKPath();
        var rowIndex = 0;
        for (var y = NEAR_KERB + 18f; y < HEIGHT; y += 12 + (y - NEAR_KERB) * 0.06f, rowIndex++)
        {
            var w = 22 + (y - NEAR_KERB) * 0.2f;
            // Odd rows begin half a stone later than even ones, so the joints are staggered.
            // Starting at or left of zero leaves no gap at the left edge. In the first row a
            // stone's pitch is 25.6, less 2 on each side for the joint.
            for (var x = (rowIndex % 2) * w / 2f - w; x < WIDTH; x += w)
            {
                stones.AddRoundRect(new SKRect(x + 2, y, x + w - 2, y + 8 + (y - NEAR_KERB) * 0.04f), 3, 3);
            }
        }

        Toon.Flat(canvas, stones, ColorMath.Lighten(cobble, 0.18f));
    }
}
