/*
 * Builds a station platform picture from a seed, looking from under the canopy across the track to
 * the fields. Rules, Vignettes and Fixtures describe what is placed, and PaintScenery paints the
 * land, track and paving, ending with PaintCanopy over the top. The height constants tie the two
 * halves together, as do shared Hash slots: slot 71 gives columns and canopy the same iron colour.
 * Pillars fixes the column positions, and the baskets, clock and signs in Fixtures are all placed
 * from them.
 */
using SkiaSharp;
using Tovalen.LevelGen.Differences;
using Tovalen.LevelGen.Themes.Drawing;
using Tovalen.LevelGen.Themes.Layout;
using Tovalen.LevelGen.Themes.Outdoor;
using Tovalen.LevelGen.Themes.Street;

namespace Tovalen.LevelGen.Themes.Railway;

/// <summary>
/// On the platform under its canopy, looking across the line: a train standing at the platform, the
/// countryside beyond, iron columns, a hanging clock and signs, passengers with their luggage.
/// </summary>
internal sealed class RailwayPlatformTheme : ThemeBase
{
    /// <summary>
    /// Y of the canopy's lower edge. The roof ends at 58, the valance's points reach 76, and
    /// hanging things are fixed at 70, behind or within the valance.
    /// </summary>
    private const float EAVE = 72f;
    /// <summary>
    /// Y where the countryside ends and the ballast begins; hills, trees and fence are measured
    /// upwards from it and the far track downwards.
    /// </summary>
    private const float FAR_FENCE = 262f;
    /// <summary>
    /// Y on which the train stands, between the sleepers' top at 328 and the platform edge. The
    /// near rail is drawn one above it.
    /// </summary>
    private const float RAIL = 344f;
    /// <summary>
    /// Y of the platform's stone edge. It must stay below RAIL + 2, the sleepers' lower end, as the
    /// stone is painted over what lies above it.
    /// </summary>
    private const float EDGE = 352f;
    /// <summary>
    /// Y where the columns stand; the zones for people and luggage start just in front of it.
    /// </summary>
    private const float BACK = 372f;

    public RailwayPlatformTheme()
        : base("railway-platform", RailwayKinds.With(
            new EnginePainter(), new CarriagePainter(), new PillarPainter(), new StationClockPainter(), new PlatformSignPainter(),
            new TicketMachinePainter(), new CloudPainter(), new PlanterPainter(), new Props.CratePainter(), new ChurnPainter(), new Greenhouse.HangingBasketPainter()), RailwayKinds.PALETTE)
    {
    }

    protected override float LightFor(int seed) => OutdoorSky.Light(seed);

    /// <summary>
    /// Three columns 330 apart, the first between x 60 and 200, so the last falls between 720 and
    /// 860. Fixtures relies on there being three, in rising order.
    /// </summary>
    private static float[] Pillars(int seed)
    {
        var first = Hash.Range(seed, 70, 60, 200);
        return [first, first + 330, first + 660];
    }

    protected override IReadOnlyList<KindRule> Rules(int seed)
    {
        // Covers y 394 to 532, the open paving, with things growing larger towards the viewer.
        var platform = new GroundZone(new SKRect(24, BACK + 22, 921, 532), 0.8f, 1.04f);
        // A strip only 8 high, y 378 to 386, close behind the main zone. Ticket machines use it
        // alone, so they stay out of the foreground.
        var back = new GroundZone(new SKRect(24, BACK + 6, 921, BACK + 14), 0.78f, 0.8f);
        // The far track's bed, y 276 to 302. Only pigeons are allowed there, and the low numbers
        // keep them small at that distance.
        var ballast = new GroundZone(new SKRect(30, FAR_FENCE + 14, 915, FAR_FENCE + 40), 0.56f, 0.64f);
        var p = RailwayKinds.PALETTE;
        // The shared people join at 1.1 times their weight, so a commuter's 0.9 becomes 0.99,
        // against 0.45 at the halt. Birds get the gap between canopy and fence, y 112 to 192.
        return new KindRule[]
        {
            new(P("ticketmachine"), 0.92f, 1f, new Zone[] { back }) { MaxCount = 2, Weight = 0.4f, Primaries = new[] { p[0], p[5], p[2], p[3] } },
            new(P("bench"), 0.92f, 1f, new Zone[] { platform, back }) { MaxCount = 3, Weight = 0.6f, Primaries = new[] { p[3], p[6], Hue.WOOD } },
            new(P("trashbin"), 0.92f, 1f, new Zone[] { platform, back }) { MaxCount = 3, Weight = 0.4f, Primaries = new[] { p[3], p[6], p[9] } },
            new(P("trolley"), 0.92f, 1f, new Zone[] { platform }) { MaxCount = 3, Weight = 0.5f, Primaries = new[] { p[9], p[5], p[0] }, Secondaries = RailwayKinds.CASES, Forbid = [DifferenceKind.Rotated] },
            new(P("suitcase"), 0.92f, 1f, new Zone[] { platform }) { MinCount = 1, MaxCount = 5, Weight = 1f, Cluster = 0.4f, Primaries = RailwayKinds.CASES },
            new(P("planter"), 0.92f, 1f, new Zone[] { back, platform }) { MaxCount = 3, Weight = 0.5f, Primaries = new[] { Hue.WOOD, p[4], p[9] } },
            new(P("crate"), 0.92f, 1f, new Zone[] { platform }) { MaxCount = 4, Weight = 0.6f, Cluster = 0.6f },
            new(P("churn"), 0.95f, 1f, new Zone[] { platform, back }) { MaxCount = 3, Weight = 0.5f, Cluster = 0.5f, Primaries = new[] { p[0], p[5], p[3] } },
            new(P("dog"), 0.92f, 1f, new Zone[] { platform }) { MaxCount = 2, Weight = 0.5f, Primaries = StreetKinds.FUR, Forbid = [DifferenceKind.Resized, DifferenceKind.Recoloured] },
            new(P("pigeon"), 0.8f, 0.9f, new Zone[] { platform, ballast }) { MinCount = 2, MaxCount = 5, Weight = 1f, Cluster = 0.4f, Primaries = StreetKinds.GREYS, Forbid = [DifferenceKind.Recoloured] },
        }.Concat(RailwayKinds.People(P, new Zone[] { platform, back }, 1.1f, new AreaZone(new SKRect(40, EAVE + 40, 905, FAR_FENCE - 70)))).ToArray();
    }

    /// <summary>
    /// Uses the shared groups as they are. The zone is set in further than the one in Rules, x 60
    /// to 885 and y 412 to 520, because a group spreads out around its anchor.
    /// </summary>
    protected override IReadOnlyList<Vignette> Vignettes(int seed) =>
        RailwayKinds.Groups(P, new GroundZone(new SKRect(60, BACK + 40, 885, 520), 0.86f, 1f)).ToList();

    protected override IReadOnlyList<Fixture> Fixtures(int seed)
    {
        var list = new List<Fixture>(StreetKinds.Clouds(P("cloud"), seed, 110, 150, 3));
        // Dividing by TRAIN_SIZE cancels the factor inside Train, so each vehicle takes 270 * 1.1
        // = 297 of width. On an empty line this adds nothing.
        list.AddRange(RailwayKinds.Train(P, seed, RAIL, 1.1f / RailwayKinds.TRAIN_SIZE, 1));
        // Slot 71 is read again in PaintCanopy; both must keep the same slot and list or the
        // columns stop matching the roof.
        var iron = new[] { RailwayKinds.IRON[Hash.Pick(seed, 71, RailwayKinds.IRON.Length)] };
        var pillars = Pillars(seed);
        foreach (var x in pillars)
        {
            // Columns carry the rest of the layout, so they are marked as not changeable.
            list.Add(new Fixture(P("pillar"), new SKPoint(x, BACK), PillarPainter.PLACED) { Layer = 1, Primaries = iron, Changeable = false });

            // A country station hangs flower baskets from the canopy beside its columns.
            var side = x - 46 < 70 ? 1f : x + 46 > WIDTH - 70 ? -1f : Hash.Unit(seed, 73 + (int)x) < 0.5f ? -1f : 1f;
            // The basket hangs 46 to one side. A column left of x 116 sends it right and one
            // within 116 of the right edge sends it left; otherwise a slot built from the column's
            // own x decides, so each column chooses separately. For a column at 100 the basket
            // hangs at 146.
            list.Add(new Fixture(P("hangingbasket"), new SKPoint(x + side * 46, EAVE - 2), 0.88f)
            {
                Layer = 2,
                Primaries = Greenhouse.GreenhousePalette.BASKET_BLOOMS,
                Secondaries = Greenhouse.GreenhousePalette.BASKET_BLOOMS,
                DetailMask = Hash.Unit(seed, 74 + (int)x) < 0.5f ? 1 : 0,
            });
        }

        // Middle of the gap between the first two columns. For columns at 100, 430 and 760 it is
        // 265, and the other gap's middle is 595.
        var between = (pillars[0] + pillars[1]) / 2f;
        list.Add(new Fixture(P("stationclock"), new SKPoint(Hash.Unit(seed, 72) < 0.5f ? between : (pillars[1] + pillars[2]) / 2f, EAVE - 2), 0.9f) { Layer = 2, Primaries = new[] { RailwayKinds.PALETTE[9], RailwayKinds.PALETTE[6], new SKColor(180, 60, 50) } });
        // Repeats the clock's test on slot 72 with the results swapped, so clock and sign never
        // share a gap. Changing one test means changing the other.
        var sign = Hash.Unit(seed, 72) < 0.5f ? (pillars[1] + pillars[2]) / 2f : between;
        list.Add(new Fixture(P("platformsign"), new SKPoint(sign, EAVE - 2), 0.9f) { Layer = 2, Primaries = new[] { RailwayKinds.PALETTE[6], RailwayKinds.PALETTE[3], RailwayKinds.PALETTE[0] } });
        // A second, smaller sign only when the space left of the first column is wide enough. A
        // column at 180 puts it at x 100.
        if (pillars[0] > 150)
        {
            list.Add(new Fixture(P("platformsign"), new SKPoint(pillars[0] / 2f + 10, EAVE - 2), 0.8f) { Layer = 2, Primaries = new[] { RailwayKinds.PALETTE[6], RailwayKinds.PALETTE[3] } });
        }

        return list;
    }

    /// <summary>
    /// Paints from the horizon towards the viewer and finishes with the canopy, which must come
    /// last to cover the sky behind it. The train and the columns are fixtures and are not drawn
    /// here.
    /// </summary>
    protected override void PaintScenery(SKCanvas canvas, int seed)
    {
        var mood = OutdoorSky.MoodOf(seed);
        OutdoorSky.Paint(canvas, new SKRect(0, 0, WIDTH, FAR_FENCE), seed);
        using (var hills = Backdrop.Hills(WIDTH, FAR_FENCE, 200, 40, 170, seed + 3))
        {
            Backdrop.FillHills(canvas, hills, OutdoorSky.Lit(new SKColor(150, 200, 130), mood), OutdoorSky.Lit(new SKColor(120, 176, 110), mood));
        }

        using (var near = Backdrop.Hills(WIDTH, FAR_FENCE, 236, 20, 90, seed + 4))
        {
            Backdrop.FillHills(canvas, near, OutdoorSky.Lit(new SKColor(110, 170, 96), mood), OutdoorSky.Lit(new SKColor(96, 150, 86), mood));
        }

        // Each tree takes its place from slots 80 to 84 and its crown size from 90 to 94. Even the
        // smallest crown, radius 14, reaches below the trunk's top, so no gap shows.
        for (var i = 0; i < 5; i++)
        {
            var x = Hash.Range(seed, 80 + i, 20, 925);
            Toon.Stick(canvas, x, FAR_FENCE - 6, x, FAR_FENCE - 26, Hue.BARK, 4f);
            Toon.Disc(canvas, x, FAR_FENCE - 36, Hash.Range(seed, 90 + i, 14, 22), OutdoorSky.Lit(Hue.LEAF_DARK, mood));
        }

        // A post-and-wire fence along the far side.
        using (var fence = new SKPath())
        {
            for (var x = 8f; x < WIDTH; x += 36)
            {
                fence.MoveTo(x, FAR_FENCE);
                fence.LineTo(x, FAR_FENCE - 18);
            }

            fence.MoveTo(0, FAR_FENCE - 14);
            fence.LineTo(WIDTH, FAR_FENCE - 14);
            fence.MoveTo(0, FAR_FENCE - 6);
            fence.LineTo(WIDTH, FAR_FENCE - 6);
            Toon.Stroke(canvas, fence, OutdoorSky.Lit(new SKColor(120, 100, 80), mood), 2f);
        }

        var ballast = OutdoorSky.Lit(new SKColor(150, 140, 132), mood);
        Backdrop.Vertical(canvas, new SKRect(0, FAR_FENCE, WIDTH, EDGE), ColorMath.Lighten(ballast, 0.1f), ballast);
        using (var sleepers = new SKPath())
        {
            for (var x = 4f; x < WIDTH; x += 26)
            {
                // Sleepers run from y 328 to 346 and are filled before the rails at 332 and 343
                // are laid over them.
                sleepers.AddRect(new SKRect(x, RAIL - 16, x + 14, RAIL + 2));
            }

            Toon.Flat(canvas, sleepers, OutdoorSky.Lit(new SKColor(110, 86, 66), mood));
        }

        var steel = OutdoorSky.Lit(new SKColor(190, 194, 204), mood);
        Toon.Line(canvas, 0, RAIL - 12, WIDTH, RAIL - 12, steel, 3f);
        Toon.Line(canvas, 0, RAIL - 1, WIDTH, RAIL - 1, steel, 3.4f);
        // The far track is two thin, darker lines at y 286 and 294, without sleepers, which keeps
        // it in the distance.
        using (var far = new SKPath())
        {
            far.MoveTo(0, FAR_FENCE + 24);
            far.LineTo(WIDTH, FAR_FENCE + 24);
            far.MoveTo(0, FAR_FENCE + 32);
            far.LineTo(WIDTH, FAR_FENCE + 32);
            Toon.Stroke(canvas, far, ColorMath.Darken(steel, 0.15f), 2f);
        }

        // The platform's stone edge, its yellow line and the paving.
        var stone = OutdoorSky.Lit(new SKColor(226, 220, 206), mood);
        Backdrop.Vertical(canvas, new SKRect(0, EDGE, WIDTH, EDGE + 8), ColorMath.Lighten(stone, 0.2f), stone);
        // A dark band, y 360 to 366, between the stone edge and the paving makes the edge stand
        // out.
        Backdrop.Vertical(canvas, new SKRect(0, EDGE + 8, WIDTH, EDGE + 14), ColorMath.Darken(stone, 0.4f), ColorMath.Darken(stone, 0.3f));
        var paving = OutdoorSky.Lit(new SKColor(206, 198, 188), mood);
        Backdrop.Vertical(canvas, new SKRect(0, EDGE + 14, WIDTH, HEIGHT), ColorMath.Darken(paving, 0.06f), paving);
        using (var yellow = Shapes.Rect(0, EDGE + 20, WIDTH, EDGE + 26))
        {
            Toon.Flat(canvas, yellow, new SKColor(248, 210, 60));
        }

        using (var joints = new SKPath())
        {
            // The gap between cross joints grows with the distance from the edge, for a floor in
            // perspective: the first lie at y 396, 426.4 and about 459.8.
            for (var y = EDGE + 44f; y < HEIGHT; y += 26 + (y - EDGE) * 0.1f)
            {
                joints.MoveTo(0, y);
                joints.LineTo(WIDTH, y);
            }

            for (var x = -200f; x < WIDTH + 200; x += 70)
            {
                joints.MoveTo(x, EDGE + 26);
                // Joints fan out from the picture's middle. One that starts 100 right of the
                // centre ends 150 right of it, and one at the centre runs straight down.
                joints.LineTo(x + (x - WIDTH / 2f) * 0.5f, HEIGHT);
            }

            Toon.Stroke(canvas, joints, ColorMath.Darken(paving, 0.1f), 1.2f);
        }

        PaintCanopy(canvas, seed, mood);
    }

    /// <summary>
    /// Draws the roof underside, its ribs and the valance, in that order, so the valance hides
    /// where roof and ribs end.
    /// </summary>
    private static void PaintCanopy(SKCanvas canvas, int seed, Mood mood)
    {
        var roof = OutdoorSky.Lit(RailwayKinds.IRON[Hash.Pick(seed, 71, RailwayKinds.IRON.Length)], mood);
        Backdrop.Vertical(canvas, new SKRect(0, 0, WIDTH, EAVE - 14), ColorMath.Darken(roof, 0.3f), roof);
        using (var ribs = new SKPath())
        {
            for (var x = 20f; x < WIDTH; x += 60)
            {
                ribs.MoveTo(x, 0);
                // Each rib leans 12 to the right on its way down to the roof's lower edge.
                ribs.LineTo(x + 12, EAVE - 14);
            }

            Toon.Stroke(canvas, ribs, ColorMath.Lighten(roof, 0.2f), 2f);
        }

        // The canopy's wooden valance, cut in a row of points.
        var valance = OutdoorSky.Lit(Hash.Unit(seed, 73) < 0.5f ? new SKColor(240, 232, 214) : new SKColor(120, 170, 140), mood);
        using var edge = new SKPath();
        // Starts 2 above the roof's lower edge at 58, so that no sky shows between roof and
        // valance.
        edge.MoveTo(0, EAVE - 16);
        edge.LineTo(WIDTH, EAVE - 16);
        // The outline has already gone left to right along the top, so the points are added from
        // right to left to close it without crossing. Each tooth is 18 wide, from a notch at y 68
        // to a tip at 76.
        for (var x = WIDTH; x > 0; x -= 18)
        {
            edge.LineTo(x, EAVE - 4);
            edge.LineTo(x - 9, EAVE + 4);
        }

        // Ends on the left edge whatever the last tooth's position, since the width need not be a
        // multiple of 18.
        edge.LineTo(0, EAVE - 4);
        edge.Close();
        Toon.Body(canvas, edge, valance);
    }
}
